/*
 * Checks the grid behind every map: its size, the making of cells on demand, reads outside it, and
 * rebuilding it from a save. Cells are made lazily, so GetArea on a missing cell inside the grid
 * creates it and adds it to areaList, and several tests count that list or call GetArea just to
 * make a cell. The size must be set before InitializeMap, which builds the areas array from it.
 * The loading tests feed in an in-memory save instead of a file.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Tests.World;

public sealed class MapGridTests
{
    /// <summary>
    /// An in-memory save whose two lists stand for the two formats of location data; a test may
    /// fill either or both.
    /// </summary>
    private sealed class Save : ISavedMap
    {
        public int width;
        public int height;
        public List<SavedCell> first = new();
        public List<SavedCell> second = new();

        public int GetLoadedMapWidth() => width;
        public int GetLoadedMapHeight() => height;
        public IEnumerable<SavedCell> GetLoadedLocationsData() => first;
        public IEnumerable<SavedCell> GetLoadedLocationsDataV2() => second;
    }

    /// <summary>
    /// By default a visited cell with seed 5, last visited at minute 120 and without counters, so a
    /// test spells out just what matters to it.
    /// </summary>
    private static SavedCell Row(int x, int y, int seed = 5, bool visited = true, string[]? keys = null, int[]? values = null) =>
        new(x, y, seed, visited, 120, keys ?? Array.Empty<string>(), values ?? Array.Empty<int>());

    [Theory]
    [InlineData(0, 0, 100, 1)]
    [InlineData(-3, -2, 100, 1)]
    [InlineData(20, 13, 20, 13)]
    public void A_grid_without_a_size_gets_one_hundred_by_one(int width, int height, int expectedWidth, int expectedHeight)
    {
        using var world = new WorldFixture();
        var creator = world.creator;
        // Sizes of zero or below fall back to 100 by 1, while 20 by 13 is kept.
        creator.SetMapWidthAndHeight(width, height);
        creator.InitializeMap();

        Assert.Equal((expectedWidth, expectedHeight), (creator.mapWidth, creator.mapHeight));
        Assert.Equal((expectedWidth, expectedHeight), (creator.areas!.GetLength(0), creator.areas.GetLength(1)));
    }

    [Fact]
    public void Cells_are_made_on_first_read_and_listed_once_however_often_they_are_made()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(4, 2);
        var creator = world.creator;
        // Counted after the set-up, which may already have made cells, so the checks below measure
        // just the one new cell.
        var listed = creator.areaList.Count;

        var cell = creator.GetArea(3, 1)!;
        Assert.InRange(cell.areaSeed, 0, 9999);
        Assert.Same(cell, creator.GetArea(3, 1));
        Assert.Equal(listed + 1, creator.areaList.Count);

        cell.SetCampsiteResourceValue("1208", 40);
        cell.SetSpecialLocation("CAVE");
        cell.hasTrees = true;
        cell.LeaveLocation(300);
        // Making an existing cell again resets that same object instead of replacing it. Counters
        // and the visit survive (40 of "1208", minute 300), the seed becomes 77, and the name,
        // special mark and trees are cleared. A new object would leave the old one in areaList as
        // a duplicate.
        Assert.Same(cell, creator.CreateEmptyArea(3, 1, 77));

        Assert.Equal(listed + 1, creator.areaList.Count);
        Assert.Equal((40, true, 300, 77), (cell.campsiteResources["1208"], cell.hasVisited, cell.lastVisitOccurredAtMinutes, cell.areaSeed));
        Assert.Equal(("", false, false), (cell.locationName, cell.IsSpecialLocation(), cell.hasTrees));
        Assert.Equal(creator.areaList.Count, creator.areaList.Distinct().Count());
    }

    [Fact]
    public void Reading_an_id_a_cell_lacks_gives_zero_and_adds_it()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(2, 1);
        var cell = world.creator.GetArea(1, 0)!;
        var before = cell.campsiteResources.Count;

        Assert.Equal(0, cell.GetCampsiteResourceValue("1405"));
        Assert.False(cell.HasTrap());

        // Reads are not free of side effects: the first adds the one id asked for, and HasTrap
        // adds the fifteen it looks through. Code that must not change a cell has to read the
        // dictionary without these methods.
        Assert.Equal(before + 1 + 15, cell.campsiteResources.Count);
        Assert.True(cell.IsPossibleToTravel());
        cell.SetIsNotPossibleToTravel();
        Assert.True(cell.IsNotPossibleToTravel());
        cell.SetIsHighAltitude();
        Assert.Equal((1000, true), (cell.GetAltitude(), cell.GetIsHighAltitude()));
    }

    [Fact]
    public void Reads_and_placements_outside_the_grid_give_nothing_draw_nothing_and_are_reported()
    {
        using var world = new WorldFixture();
        var creator = world.creator;
        Assert.Null(creator.GetArea(0, 0)); // no grid yet
        world.PlaceOnGrid(3, 2, 1, 1);
        var start = world.locations.currentArea;
        // Drops what the set-up and the read before it logged, so the count below covers just the
        // six calls that follow: three reads, one creation and two placements.
        world.log.Clear();
        world.host.runtime.Random.InitState(3);
        // A second generator with the same seed. If the rejected calls had drawn a number, the two
        // would be out of step and their next values could differ.
        var reference = new RandomService();
        reference.InitState(3);

        Assert.Null(creator.GetArea(-1, 0));
        Assert.Null(creator.GetArea(3, 0));
        Assert.Null(creator.GetArea(0, 2));
        Assert.Null(creator.CreateEmptyArea(5, 5, 1));
        creator.SetStartingLocation(9, 0);
        world.locations.SetCurrentAreaByXY(-1, -1);

        Assert.Equal(6, world.log.Errors.Count());
        Assert.Equal(reference.Range(0, 1000), world.host.runtime.Random.Range(0, 1000));
        Assert.Same(start, world.locations.currentArea);
        Assert.Equal((1, 1), (world.locations.currentX, world.locations.currentY));
        Assert.False(creator.AreaExists(3, 0));
        Assert.False(creator.ApexPredatorCanMoveToArea(-1, 0));
        Assert.False(creator.IsSpecialArea(7, 7));
    }

    [Fact]
    public void The_apex_predator_keeps_off_the_ocean_and_mountains_and_specials_are_seen_next_door()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(3, 3);
        var creator = world.creator;
        // Called for its side effect: the cell must exist before the predator may enter it, which
        // is why (0, 2), never read, is refused below.
        creator.GetArea(1, 1);
        creator.GetArea(2, 1)!.SetCampsiteResourceValue("1405", 1);
        creator.GetArea(1, 2)!.SetIsSpecialLocation();

        Assert.True(creator.ApexPredatorCanMoveToArea(1, 1));
        Assert.False(creator.ApexPredatorCanMoveToArea(2, 1));
        Assert.False(creator.ApexPredatorCanMoveToArea(0, 2)); // not made yet
        Assert.True(creator.AreaHasSpecialNeighbours(creator.GetArea(1, 1)!));
        // The special cell (1, 2) touches (1, 1) but lies two rows away from (2, 0).
        Assert.False(creator.AreaHasSpecialNeighbours(creator.GetArea(2, 0)!));
    }

    [Fact]
    public void The_desert_starts_in_a_passable_cell_at_the_origin_with_seed_9999()
    {
        using var world = new WorldFixture();
        world.NewGame(7);

        var cell = world.locations.currentArea!;
        Assert.Same(world.creator.GetArea(0, 0), cell);
        // The desert's seed is fixed at 9999, the top of the 0 to 9999 range that ordinary cells
        // draw from.
        Assert.Equal((0, 0, 9999), (cell.x, cell.y, cell.areaSeed));
        Assert.True(cell.IsPossibleToTravel());
        Assert.Equal((1, 1), (world.creator.mapWidth, world.creator.mapHeight));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_saved_map_is_rebuilt_within_a_capped_size_with_rows_outside_it_skipped()
    {
        using var world = new WorldFixture();
        // Width 5000 is cut to 1000, so (4000, 0) falls outside, as do (-1, 0) and (0, 2); that
        // makes the three skipped rows. What remains is (0, 0), present in both lists, and (4, 1),
        // hence two cells.
        var save = new Save
        {
            width = 5000,
            height = 2,
            first = { Row(0, 0, keys: new[] { "1208", "1201", "1036" }, values: new[] { 40, 3 }), Row(-1, 0), Row(0, 2) },
            second = { Row(0, 0, seed: 9, keys: new[] { "1036" }, values: new[] { 1 }), Row(4, 1, visited: false), Row(4000, 0) },
        };

        world.creator.LoadExistingMap(save);

        var creator = world.creator;
        Assert.Equal((1000, 2), (creator.mapWidth, creator.mapHeight));
        Assert.Equal(2, creator.areaList.Count);
        var origin = creator.GetArea(0, 0)!;
        // Rows for the same cell merge, the second list being applied over the first: seed 9
        // replaces 5, "1208" and "1201" stay, and "1036" comes from the second row, since it had
        // no value in the first.
        Assert.Equal((9, 40, 3, 1), (origin.areaSeed, origin.campsiteResources["1208"], origin.campsiteResources["1201"], origin.campsiteResources["1036"]));
        Assert.Equal((true, 120), (origin.hasVisited, origin.lastVisitOccurredAtMinutes));
        Assert.Contains("saved map width 5000 is more than 1000; the map is cut to 1000", world.Errors);
        Assert.Contains("3 saved map cells lay outside the 1000x2 map and were skipped", world.Errors);
        Assert.Contains("map cell (0, 0) has 3 counter ids but 2 values; only the pairs are kept", world.Errors);
    }

    [Fact]
    public void A_loaded_cell_saved_as_unvisited_raises_the_unvisited_arrival()
    {
        using var world = new WorldFixture();
        world.scenarios.SetCurrentScenarioById(4);
        // The position is set before loading, and the save has a row for that cell.
        world.locations.currentX = 0;
        world.locations.currentY = 0;
        WorldMapStartup.LoadSavedMap(world.scenarios, world.creator, world.strip, world.locations,
            new Save { width = 3, height = 1, second = { Row(0, 0), Row(1, 0, visited: false), Row(2, 0) } });
        world.locations.PopulateCampsiteUsingStoredValues();

        world.locations.MoveEast();
        world.locations.MoveEast();

        // Both moves arrive at loaded cells, but just (1, 0) was saved as unvisited, so the event
        // is heard once. The count of three cells below shows that walking made no new ones.
        Assert.Equal(1, world.heard.Count(h => h == "unvisited"));
        Assert.Equal(3, world.creator.areaList.Count);
        Assert.Empty(world.Errors);
    }
}
