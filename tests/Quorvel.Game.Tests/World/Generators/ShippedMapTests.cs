/*
 * Starts whole new games by scenario id and seed and checks the maps that come out: 3 is the
 * swamp, 4 the mountains, 5 the island, 6 the creek and 7 the desert. Most tests loop over a range
 * of seeds and build a fresh world for each, so no state carries over from one map to the next.
 * Services are replaced in the WorldFixture constructor and the difficulty is set before NewGame,
 * because generation already depends on both.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Tests.World.Generators;

/// <summary>The shipped generators on the shipped data: repeatable, inside the grid, and every map playable.</summary>
public sealed class ShippedMapTests
{
    /// <summary>
    /// System.Text.Json skips fields by default; without this, desert data held in fields would
    /// drop out of the comparison and differing saves could look equal.
    /// </summary>
    private static readonly System.Text.Json.JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The looping tests run seeds 1 to this number, and each seed costs a full map generation.
    /// </summary>
    private const int Seeds = 30;

    // Features each map must hold somewhere the survivor can walk to from the start.
    public static TheoryData<int, string[]> RequiredFeatures => new()
    {
        { 3, new[] { "1716", "1751", "1750", "1721", "1711", "1723", "1308" } },
        { 4, new[] { "2103", "2112", "2117", "2110", "2115", "2142", "1915" } },
        { 5, new[] { "2253", "2211", "2218", "2219", "2236", "1514", "2249", "1915" } },
        { 6, new[] { "2304", "2302", "2303", "2305", "2306", "2307", "1915" } },
    };

    /// <summary>
    /// Records where a spawn was asked for, so a test can check both the cell and the number of
    /// spawns.
    /// </summary>
    private sealed class Predator : IApexPredatorSpawner
    {
        public readonly List<(int x, int y)> spawned = new();
        public void SpawnApexPredator(int x, int y) => spawned.Add((x, y));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void One_seed_gives_one_map(int scenarioId)
    {
        // Builds in a world of its own on each call, so equal results come from the seed and not
        // from shared state. The text joins the grid's snapshot with the desert's save data, which
        // the snapshot does not cover.
        string Build(int seed, out int mapSeed)
        {
            using var world = new WorldFixture();
            world.NewGame(scenarioId, seed);
            mapSeed = world.creator.mapSeed;
            var desert = world.host.Find<DesertGenerator>()!.CreateDesertSaveData();
            return MapCells.Snapshot(world.creator) + System.Text.Json.JsonSerializer.Serialize(desert, WithFields);
        }

        var first = Build(99, out var seedA);
        var again = Build(99, out var seedB);
        var other = Build(100, out var seedC);

        Assert.Equal(first, again);
        Assert.Equal(seedA, seedB);
        Assert.NotEqual(seedA, seedC);
        // Scenario 7 is exempt: its grid is one cell with the fixed seed 9999, so another map seed
        // need not change the text.
        if (scenarioId != 7) Assert.NotEqual(first, other);
    }

    [Theory]
    [MemberData(nameof(RequiredFeatures))]
    public void Every_map_lies_in_its_grid_starts_on_an_open_special_cell_and_reaches_its_features(int scenarioId, string[] features)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var world = new WorldFixture();
            world.NewGame(scenarioId, seed);
            var creator = world.creator;
            var scenario = world.scenarios.GetCurrentScenario()!;
            var at = $"scenario {scenarioId} seed {seed}";

            Assert.True(world.Errors.ToList() is [], at + ": " + string.Join(" | ", world.Errors));
            // The two sizes follow different rules: the width is one more than mapWidthMax, while
            // the height equals mapHeightMax.
            Assert.Equal((scenario.mapWidthMax + 1, scenario.mapHeightMax), (creator.mapWidth, creator.mapHeight));
            Assert.Equal(creator.mapWidth * creator.mapHeight, creator.areaList.Count);
            // The list and the array must share the same objects; with separate copies, a change
            // made through one would not show in the other.
            Assert.All(creator.areaList, cell => Assert.Same(cell, creator.areas![cell.x, cell.y]));
            // Catches a generator writing a counter id that the game's counters do not know.
            Assert.All(creator.areaList, cell => Assert.All(cell.campsiteResources.Keys, id => Assert.True(world.counters.IsAllowedKey(id), at + " writes " + id)));

            var start = world.locations.currentArea!;
            Assert.Same(creator.currentArea, start);
            Assert.True(start.IsPossibleToTravel() && start.IsSpecialLocation(), at + " start " + start);

            // A flood fill from the start, so a feature on a cell cut off by blocked ground does
            // not count. One reachable cell with a positive value is enough for each id.
            var reachable = MapCells.Reachable(creator, start.x, start.y);
            foreach (var id in features)
                Assert.True(creator.areaList.Any(c => c.Value(id) > 0 && reachable.Contains((c.x, c.y))), at + " has no reachable " + id);
        }
    }

    [Fact]
    public void Swamp_is_open_everywhere_with_its_start_near_the_middle_and_a_region_in_each_quarter()
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var world = new WorldFixture();
            world.NewGame(3, seed);
            var cells = MapCells.All(world.creator).ToList();
            var start = world.locations.currentArea!;
            var tuning = world.scenarios.GetCurrentScenario()!.tuning;
            var populator = world.host.Find<BlackwaterRegionPopulator>()!;

            Assert.All(cells, c => Assert.True(c.IsPossibleToTravel()));
            Assert.InRange(start.x, 9, 11);
            Assert.InRange(start.y, 9, 11);
            Assert.Equal((start.x, start.y), (tuning.boatLocationX, tuning.boatLocationY));
            Assert.Equal(1, start.Value("1716"));
            var near = Assert.Single(cells, c => c.locationName == populator.somethingInterestingNearStart.locationName);
            // Zero is missing from both lists, so the place lies one or two cells off on each axis
            // and never in the start's own row or column.
            Assert.Contains(near.x - start.x, new[] { -2, -1, 1, 2 });
            Assert.Contains(near.y - start.y, new[] { -2, -1, 1, 2 });
            // The regions may be dealt their quarters in any order, so the ids are sorted before
            // comparing; a quarter used twice would show as a repeated id.
            Assert.Equal(new[] { 1, 2, 3, 4 }, populator.swampRegions.Select(r => r.placementId).Order());

            // Deep bog keeps off each region's end row and column and off special places.
            foreach (var bog in cells.Where(c => c.Value("1744") > 0))
            {
                Assert.False(bog.IsSpecialLocation());
                Assert.Contains(populator.swampRegions, r =>
                    bog.x >= r.regionStartX && bog.x < r.regionEndX && bog.y >= r.regionStartY && bog.y < r.regionEndY);
            }
        }
    }

    [Fact]
    public void Mountains_start_in_the_north_on_an_open_row_and_snow_lies_on_every_open_cell_only()
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var world = new WorldFixture();
            world.NewGame(4, seed);
            var creator = world.creator;
            var start = world.locations.currentArea!;

            Assert.InRange(start.y, 75, 84);
            // Begins at column 1, so nothing is promised about column 0 of the start row.
            for (var x = 1; x < creator.mapWidth; x++) Assert.True(creator.GetArea(x, start.y)!.IsPossibleToTravel(), $"seed {seed} column {x}");
            foreach (var cell in MapCells.All(creator))
            {
                Assert.Contains(cell.Value("1916"), new[] { 0, 1000 });
                // An open cell holds exactly 1 of "2101" and 3 or 4 of "2102"; a blocked one holds
                // neither.
                if (cell.IsPossibleToTravel()) Assert.Equal((1, true), (cell.Value("2101"), cell.Value("2102") is 3 or 4));
                else Assert.Equal((0, 0), (cell.Value("2101"), cell.Value("2102")));
            }
            // The loop above would also pass on a map without blocked cells, so this and the next
            // check make sure that both blocked and high open ground exist.
            Assert.Contains(MapCells.All(creator), c => c.IsNotPossibleToTravel());
            Assert.Contains(MapCells.All(creator), c => c.IsPossibleToTravel() && c.GetIsHighAltitude());
        }
    }

    [Fact]
    public void Island_has_beaches_round_its_coast_ships_off_the_south_one_dive_secret_and_no_bamboo_among_saplings()
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var predator = new Predator();
            using var world = new WorldFixture(ctx => ctx.Replace<IApexPredatorSpawner>(predator));
            world.host.Find<DifficultyManager>()!.SetDifficulty(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR);
            world.NewGame(5, seed);
            var creator = world.creator;
            var start = world.locations.currentArea!;

            Assert.Equal((5, 10), (start.x, start.y));
            // Comparing the whole list checks the number of spawns as well as the place: exactly
            // one, at (5, 0).
            Assert.Equal(new[] { (5, 0) }, predator.spawned);
            Assert.True(creator.ApexPredatorCanMoveToArea(5, 0));
            foreach (var cell in MapCells.All(creator))
            {
                Assert.Equal(cell.HasOcean(), cell.IsNotPossibleToTravel());
                // A neighbour off the grid counts as ocean, so land on the map's edge is coast
                // too. The bounds test has to come first, because GetArea returns null outside the
                // grid and reports an error.
                var byOcean = new[] { (cell.x - 1, cell.y), (cell.x + 1, cell.y), (cell.x, cell.y - 1), (cell.x, cell.y + 1) }
                    .Any(n => !creator.IsInsideGrid(n.Item1, n.Item2) || creator.GetArea(n.Item1, n.Item2)!.HasOcean());
                // The start is made special after the beaches; a zone's place may have been there before it.
                var beach = cell == start ? cell.HasBeach()
                    : !cell.HasOcean() && byOcean && !cell.HasVolcano() && !cell.HasLagoon() && !cell.IsSpecialLocation();
                Assert.True(beach == cell.HasBeach(), $"seed {seed} beach at {cell}");
                // Only beaches in rows 0 and 1 carry "2218": a beach at y = 1 has 1, a beach at y
                // = 2 has 0.
                Assert.Equal(beach && cell.y < 2 ? 1 : 0, cell.Value("2218"));
                if (beach) Assert.Equal((0, 0), (cell.Value("2210"), cell.Value("2202")));
                Assert.False(cell.Value("1211") > 0 && cell.Value("1502") > 0, $"seed {seed} bamboo among saplings at {cell}");
            }
            // Single fails on none as well as on two, so each island has exactly one such cell.
            var secret = Assert.Single(MapCells.All(creator), c => c.Value("2219") > 0);
            Assert.True(secret.HasBeach());
        }
    }

    [Fact]
    public void On_easy_no_apex_predator_waits_on_a_new_island()
    {
        var predator = new Predator();
        using var world = new WorldFixture(ctx => ctx.Replace<IApexPredatorSpawner>(predator));
        world.host.Find<DifficultyManager>()!.SetDifficulty(DifficultyManager.DIFFICULTY_EASY_CAMPER);
        // Apart from the difficulty, the set-up matches the island test above, where a spawn is
        // recorded, so the empty list comes from the easy setting.
        world.NewGame(5);

        Assert.Empty(predator.spawned);
    }

    [Fact]
    public void Creek_is_open_everywhere_and_starts_near_the_middle()
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var world = new WorldFixture();
            world.NewGame(6, seed);
            var start = world.locations.currentArea!;

            Assert.All(MapCells.All(world.creator), c => Assert.True(c.IsPossibleToTravel()));
            Assert.InRange(start.x, 10, 14);
            Assert.InRange(start.y, 5, 6);
            // No flood fill is needed here: with every cell open, wherever this lies it can be
            // walked to.
            Assert.Contains(MapCells.All(world.creator), c => c.Value("1234") > 0);
        }
    }
}
