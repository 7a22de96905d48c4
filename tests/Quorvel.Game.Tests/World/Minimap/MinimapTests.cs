/*
 * Checks which sprite and colour the minimap shows for the cells around the player. Each test
 * starts a game from the menu, changes cells, the hour or the predator, calls UpdateMinimap to
 * redraw, and reads a slot's image back through Slot. Slots are addressed by their offset from
 * playerCoordinates, so (0, 0) is the player's own cell.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Minimap;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.World.Minimap.MinimapSprites;

namespace Quorvel.Game.Tests.World.Minimap;

/// <summary>The heads-up minimap in games started from the menu, its cells set up by the test.</summary>
public class MinimapTests
{
    /// <summary>
    /// Stands in one cell at a time; the default (-1, -1) matches no cell of the grid, so the
    /// predator is absent until a test places it.
    /// </summary>
    private sealed class Predator : IApexPredatorOnMap
    {
        public (int x, int y) cell = (-1, -1);
        public bool PredatorPossiblyInTheArea(int x, int y) => (x, y) == cell;
        public Color32 apexPredatorIconColor => new(200, 40, 40);
    }

    private static string Slot(HeadlessHost host, int dx, int dy) => host.Find(MinimapUi.SlotName(dx, dy))!.GetComponent<Image>()!.sprite;

    [Fact]
    public void Cells_left_of_the_start_and_beyond_the_grid_show_blocked_and_nothing_is_made_by_looking()
    {
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var map = host.Find<InfiniteWorldCreator>()!;
        // Confirms that the start is the west edge; otherwise the slots to its left would show
        // real cells.
        Assert.Equal(0, host.Find<LocationManager>()!.currentX);
        Assert.Equal(Blocked, Slot(host, -1, 0));
        Assert.Equal(Blocked, Slot(host, -2, 0));
        // The lake is a strip one cell high.
        Assert.Equal(Blocked, Slot(host, 0, 1));
        Assert.Equal(Blocked, Slot(host, 1, -1));

        var minimap = host.Find<MinimapHUDManager>()!;
        // GetArea makes a missing cell when it is read, so an unchanged count shows that drawing
        // does not create cells.
        var cells = map.areaList.Count;
        // Moves the minimap's view to the last column without moving the player, so offsets 1 and
        // 2 fall beyond the east edge.
        minimap.playerCoordinates = (map.GetMapWidth() - 1, 0);
        minimap.UpdateMinimap();
        Assert.Equal(Blocked, Slot(host, 1, 0));
        Assert.Equal(Blocked, Slot(host, 2, 0));
        Assert.Equal(cells, map.areaList.Count);
        // Reading outside the grid through GetArea logs an error, so the minimap has to test the
        // bounds before it asks for a cell.
        Assert.DoesNotContain(host.log.Errors, e => e.message.Contains("outside", StringComparison.Ordinal));
    }

    [Fact]
    public void The_predator_is_marked_by_day_over_everything_but_treasure_and_never_at_night()
    {
        var predator = new Predator();
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, ctx => ctx.Replace<IApexPredatorOnMap>(predator));
        var minimap = host.Find<MinimapHUDManager>()!;
        var map = host.Find<InfiniteWorldCreator>()!;
        var (x, y) = (minimap.playerCoordinates.x, minimap.playerCoordinates.y);
        // This is the player's own cell, the same one the predator stands in, so treasure and
        // predator compete for slot (0, 0).
        var neighbour = map.GetArea(x, y)!;
        predator.cell = (x, y);
        var clock = host.Find<GameTimeManager>()!;

        clock.currentHour = 12;
        minimap.UpdateMinimap();
        Assert.Equal(ApexPredator, Slot(host, 0, 0));
        Assert.Equal(new Color32(200, 40, 40), host.Find(MinimapUi.SlotName(0, 0))!.GetComponent<Image>()!.color);

        neighbour.SetCampsiteResourceValue(AreaData.PIRATE_TREASURE_AT_PALM_TREE, 1);
        minimap.UpdateMinimap();
        Assert.Equal(PirateTreasure, Slot(host, 0, 0));
        // Removed before the night check; left in place, the treasure would hide the predator
        // whatever the hour.
        neighbour.SetCampsiteResourceValue(AreaData.PIRATE_TREASURE_AT_PALM_TREE, 0);

        clock.currentHour = 2;
        minimap.UpdateMinimap();
        Assert.NotEqual(ApexPredator, Slot(host, 0, 0));
        // The tint must go back to white with the marker, or the next sprite in the slot would
        // keep the predator's colour.
        Assert.Equal(Color32.White, host.Find(MinimapUi.SlotName(0, 0))!.GetComponent<Image>()!.color);
    }

    [Fact]
    public void An_unvisited_cell_shows_ocean_over_a_frozen_lake_and_a_visited_one_shows_its_feature()
    {
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        var minimap = host.Find<MinimapHUDManager>()!;
        var map = host.Find<InfiniteWorldCreator>()!;
        var cell = (x: 3, y: 3);
        var area = map.GetArea(cell.x, cell.y)!;
        area.hasVisited = false;
        // The generated cell may be blocked ground, so that counter is cleared to let the lake
        // decide what is shown.
        area.SetCampsiteResourceValue(AreaData.IMPOSSIBLE_TO_TRAVEL_TERRAIN, 0);
        area.SetCampsiteResourceValue(AreaData.FROZEN_LAKE, 1);
        minimap.playerCoordinates = (cell.x, cell.y);
        minimap.UpdateMinimap();
        Assert.Equal(FrozenLake, Slot(host, 0, 0));
        // The frozen lake stays set, so the result shows that ocean takes precedence over it.
        area.SetCampsiteResourceValue(AreaData.OCEAN, 1);
        minimap.UpdateMinimap();
        Assert.Equal(Ocean, Slot(host, 0, 0));

        area.hasVisited = true;
        // Only the ocean is removed. The lake is still there, so the cave showing means a visited
        // cell's feature comes before it.
        area.SetCampsiteResourceValue(AreaData.OCEAN, 0);
        area.SetCampsiteResourceValue(AreaData.CAVE_01, 1);
        minimap.UpdateMinimap();
        Assert.Equal(Cave, Slot(host, 0, 0));
    }

    [Fact]
    public void The_real_beast_is_marked_where_it_stands_in_its_colour_and_no_more_once_it_is_gone()
    {
        using var host = PresentationGames.Started(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        var minimap = host.Find<MinimapHUDManager>()!;
        var beast = host.Find<Quorvel.Game.Activities.ApexPredators.ApexPredatorManager>()!;
        var (x, y) = (minimap.playerCoordinates.x, minimap.playerCoordinates.y);
        host.Find<GameTimeManager>()!.currentHour = 12;

        beast.SpawnApexPredator(x, y);
        minimap.UpdateMinimap();
        Assert.Equal(ApexPredator, Slot(host, 0, 0));
        Assert.Equal(beast.apexPredatorIconColor, host.Find(MinimapUi.SlotName(0, 0))!.GetComponent<Image>()!.color);

        // Setting the count to zero is enough to clear the marker, even though the test leaves the
        // beast's position alone.
        beast.predatorCount = 0;
        minimap.UpdateMinimap();
        Assert.NotEqual(ApexPredator, Slot(host, 0, 0));
    }
}
