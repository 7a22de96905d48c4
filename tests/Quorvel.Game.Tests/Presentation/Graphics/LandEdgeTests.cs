/*
 * Compares the three land edge pieces of the campsite view with the cells around the survivor. The
 * first test starts a whole swamp game and takes the expected edges from LocationManager, while
 * the second lays out the cells by hand and moves between them. An edge is expected where the
 * neighbour exists, can be entered and has a dry land value above 0.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Tests.Core.StartUp;
using Quorvel.Game.Tests.World.Travel;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Graphics;

/// <summary>The edges of dry land west, east and north of the survivor, as the campsite view shows them.</summary>
public sealed class LandEdgeTests
{
    /// <summary>
    /// The id under which a cell's dry land is stored; the second test uses both 1 and 2 as land
    /// and 0 as none.
    /// </summary>
    private const string DryLand = "1702";

    /// <summary>
    /// Reads each piece's own flag, so the result does not depend on whether its parent scenery is
    /// shown.
    /// </summary>
    private static (bool west, bool east, bool north) Edges(HeadlessHost host) => (
        host.Find(GraphicsInstaller.WestLandEdgePiece)!.activeSelfFlag,
        host.Find(GraphicsInstaller.EastLandEdgePiece)!.activeSelfFlag,
        host.Find(GraphicsInstaller.NorthLandEdgePiece)!.activeSelfFlag);

    [Fact]
    public void The_land_edges_are_drawn_pictures_of_the_swamps_scenery_and_match_the_neighbours_when_the_game_starts()
    {
        using var run = GameStartRun.NewGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, 1).UntilStarted();
        var host = run.host;
        host.Step(3);
        var locations = host.Find<LocationManager>()!;

        Assert.True(host.IsActive("Scenery_swamp"));
        Assert.Equal((locations.WestHasLand(), locations.EastHasLand(), locations.NorthHasLand()), Edges(host));
        foreach (var (piece, sprite) in new[] { ("WestLandEdge", "land_edge_west"), ("EastLandEdge", "land_edge_east"), ("NorthLandEdge", "land_edge_north") })
        {
            var obj = host.Find(piece)!;
            Assert.Equal("Scenery_swamp", obj.parent!.name);
            // Single throws unless the piece and its descendants hold exactly one SpriteRenderer,
            // so a doubled picture fails as well.
            Assert.Equal(sprite, obj.SelfAndDescendants().Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().Single().sprite);
        }
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Each_arrival_shows_the_edges_of_the_neighbours_that_can_be_entered_and_hold_dry_land()
    {
        using var g = new TravelGame(scenarioId: ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        // Around (2, 2): land west and north; around (3, 2): land east, but the land north of it cannot be entered.
        g.Cell(1, 2).SetCampsiteResourceValue(DryLand, 1);
        g.Cell(2, 3).SetCampsiteResourceValue(DryLand, 1);
        g.Cell(4, 2).SetCampsiteResourceValue(DryLand, 2);
        g.Cell(3, 3).SetCampsiteResourceValue(DryLand, 1);
        // The cell keeps its dry land and is only closed to travel, so the missing north edge at
        // (3, 2) can come from nothing else.
        g.Cell(3, 3).SetIsNotPossibleToTravel();

        g.locations.MoveToArea(2, 2);
        Assert.Equal((true, false, true), Edges(g.host));

        // This move goes through the travel screen instead of MoveToArea, so both ways of arriving
        // have to refresh the edges.
        g.screen.OpenTravelMenu();
        Assert.True(g.host.Press(Quorvel.Game.World.Travel.TravelScreenUi.ButtonName(Quorvel.Game.World.Travel.Direction.East)));
        Assert.Equal((3, 2), g.locations.GetSurvivorCurrentCoordinatesXY());
        Assert.Equal((false, true, false), Edges(g.host));

        // At the map's western edge there is no neighbour to show.
        g.Cell(1, 2).SetCampsiteResourceValue(DryLand, 0);
        g.Cell(0, 1).SetCampsiteResourceValue(DryLand, 1);
        // North adds one to y, so (0, 1) is the northern neighbour of (0, 0) and the only one with
        // land.
        g.locations.MoveToArea(0, 0);
        Assert.Equal((false, false, true), Edges(g.host));
    }
}
