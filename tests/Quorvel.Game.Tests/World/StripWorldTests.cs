/*
 * Tests the worlds that are a single row of miles, from one creation rule up to the shipped
 * strips. Most tests lay an empty strip, attach one rule to it and run a single spawning step or
 * the whole of Populate, then read the counter values stored in the cells. Seeds and scripted
 * draws make the random steps exact, so adding, dropping or reordering a draw in the rules can
 * break these tests. The last group starts new games with scenarios 1 and 2 and checks the
 * finished strips.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Tests.World;

public sealed class StripWorldTests
{
    /// <summary>
    /// The size has to be set before the map is initialised, and the areas are created after that,
    /// one per mile from 0 to width - 1.
    /// </summary>
    private static void MakeStrip(WorldFixture world, int width)
    {
        world.creator.SetMapWidthAndHeight(width, 1);
        world.creator.InitializeMap();
        for (var x = 0; x < width; x++) world.creator.CreateEmptyArea(x, 0, x + 1);
    }

    /// <summary>
    /// Wires a rule to the map and counters by hand. The counters are keyed by unique id, and
    /// ToDictionary throws if two share one.
    /// </summary>
    private static WorldCreationRules Rule(WorldFixture world, WorldCreationRulesRecord rules) =>
        world.host.scene.CreateObject("RuleUnderTest").AddComponent(new WorldCreationRules
        {
            rules = rules,
            mapCreator = world.creator,
            counters = world.counters.campsiteResources.ToDictionary(c => c.uniqueId),
        });

    /// <summary>
    /// Gives 0 both for a stored zero and for an id the cell does not hold. A mile outside the
    /// strip has no area and makes the test fail with an exception.
    /// </summary>
    private static int Value(WorldFixture world, int x, string id) =>
        world.creator.GetArea(x, 0)!.campsiteResources.GetValueOrDefault(id);

    [Fact]
    public void A_stretch_longer_than_the_strip_fills_only_the_strip()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 8);
        // The region runs to mile 10 but the strip ends at mile 7. Miles 0 to 7 are filled, no
        // cells are added, and this overrun is not an error.
        Rule(world, new WorldCreationRulesRecord { regionMilesStart = 0, regionMilesEnd = 10, ground = { "1201" }, background = "1229" }).Populate();

        Assert.All(Enumerable.Range(0, 8), x => Assert.Equal((1, 1), (Value(world, x, "1201"), Value(world, x, "1229"))));
        Assert.Equal(8, world.creator.areaList.Count);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Sure_bushes_and_trees_give_every_cell_one_animal_and_still_draw_the_tree_animal_roll()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 5);
        // Odds of 100 make every roll succeed, so the outcome does not depend on the seed. The
        // bush comes first and takes the cell's one place for an animal, so 1102 by the trees is
        // never placed.
        var rule = Rule(world, new WorldCreationRulesRecord
        {
            regionMilesStart = 0, regionMilesEnd = 4, ground = { "1201" },
            oddsOfBush = 100, bush = { "1204" }, oddsOfAnimalNearBush = 100, animalNearBush = { "1107" },
            oddsOfTrees = 100, trees = { "1207" }, oddsOfAnimalNearTrees = 100, animalNearTrees = { "1102" },
        });
        // Seeded after the strip is laid, so that both generators start level just before the step
        // under test.
        world.host.runtime.Random.InitState(21);
        var reference = new RandomService();
        reference.InitState(21);

        rule.SpawnEnvironment();

        foreach (var x in Enumerable.Range(0, 5))
        {
            var cell = world.creator.GetArea(x, 0)!;
            Assert.Equal((1, 1, 1, 0), (Value(world, x, "1204"), Value(world, x, "1207"), Value(world, x, "1107"), Value(world, x, "1102")));
            Assert.Same(world.Counter("1107"), cell.animalResource);
        }
        // Per cell: ground, bush roll and pick, animal roll and pick, tree roll and pick, and the tree animal roll.
        for (var i = 0; i < 5 * 8; i++) reference.NextUInt();
        // After 5 cells of 8 draws, 40 in all, the next numbers must agree. A skipped roll for the
        // tree animal would leave the game's generator five draws behind and change everything
        // generated later from the same seed.
        Assert.Equal(reference.NextUInt(), world.host.runtime.Random.NextUInt());
    }

    [Fact]
    public void Odds_of_minus_one_never_place_a_bush_or_a_tree()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 6);
        // The odds are not given, so the record's defaults apply. Both pools do hold an id, which
        // shows that the odds and not an empty pool keep the cells bare.
        Rule(world, new WorldCreationRulesRecord { regionMilesStart = 0, regionMilesEnd = 5, ground = { "1201" }, bush = { "1204" }, trees = { "1207" } })
            .SpawnEnvironment();

        Assert.All(Enumerable.Range(0, 6), x => Assert.Equal((0, 0), (Value(world, x, "1204"), Value(world, x, "1207"))));
    }

    [Fact]
    public void Small_thorny_bushes_set_one_counter_and_big_ones_both()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 6);
        var rule = Rule(world, new WorldCreationRulesRecord
        {
            regionMilesStart = 0, regionMilesEnd = 5, thornyBush = "1205", thornyBushFar = "1206", howManyThornyBush = 3,
        });
        // Three bushes take three pairs of draws: amount 2 at mile 1, 4 at mile 3 and 5 at mile 3.
        world.host.runtime.Random.Script(2, 1, 4, 3, 5, 3); // amount, mile; the last draw overwrites mile 3

        rule.SpawnThornyBush();

        Assert.Equal((2, 0), (Value(world, 1, "1205"), Value(world, 1, "1206")));
        // The last bush replaces the one before it, giving 5 and not 9. An amount of 5 also sets
        // the far counter, which an amount of 2 leaves at 0.
        Assert.Equal((5, 5), (Value(world, 3, "1205"), Value(world, 3, "1206")));
    }

    [Fact]
    public void A_river_and_a_continuous_resource_cover_their_drawn_stretch_and_an_end_before_the_start_writes_nothing()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 12);
        // The river starts at 10 but ends at 8 or 9, so it has no cells. The continuous resource
        // has both end bounds at 5, which fixes its stretch to miles 2 to 5, both included.
        var rule = Rule(world, new WorldCreationRulesRecord
        {
            spawnWaterResource = true, waterResource = "1401", waterResourceStartMiles = 10, waterResourceEndMilesMin = 8, waterResourceEndMilesMax = 9,
            spawnContinuousResource = true, continuousResource = "1211", continuousResourceStartMiles = 2,
            continuousResourceEndMilesMin = 5, continuousResourceEndMilesMax = 5,
        });

        rule.SpawnRiverOrStream();
        rule.SpawnContinuousResource();

        Assert.All(Enumerable.Range(0, 12), x => Assert.Equal(0, Value(world, x, "1401")));
        Assert.Equal(new[] { 0, 0, 1, 1, 1, 1, 0 }, Enumerable.Range(0, 7).Select(x => Value(world, x, "1211")));
        // The end is still drawn and stored even though no river cell is written.
        Assert.InRange(rule.rules.waterResourceEndMiles, 8, 9);
    }

    [Fact]
    public void A_second_special_location_for_an_occupied_mile_is_skipped()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 6);
        // Equal bounds pin both locations to mile 4. The first one listed takes the cell and the
        // second leaves no trace there.
        SpecialLocationSpawnerRecord Spawner(string id) => new()
        {
            milesMin = 4, milesMax = 4, specialLocation = new SpecialLocationRecord { campsiteResources = { new() { campsiteResource = id, amount = 1 } } },
        };
        Rule(world, new WorldCreationRulesRecord { specialLocationSpawners = { Spawner("1302"), Spawner("1308") } }).SpawnSpecialLocations();

        var cell = world.creator.GetArea(4, 0)!;
        Assert.Equal((1, 0, true), (Value(world, 4, "1302"), Value(world, 4, "1308"), cell.IsSpecialLocation()));
        Assert.Equal("", cell.locationName);
    }

    [Fact]
    public void Rules_reaching_past_the_strip_write_nothing_outside_it_and_each_step_reports_once()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 10);
        // Nearly every step here has something outside miles 0 to 9: the region, the river's end
        // and the special location, while the continuous resource has a start of -1.
        var rule = Rule(world, new WorldCreationRulesRecord
        {
            regionMilesStart = -2, regionMilesEnd = 40, ground = { "1201" }, thornyBush = "1205", howManyThornyBush = 30,
            spawnWaterResource = true, waterResource = "1401", waterResourceStartMiles = 5, waterResourceEndMilesMin = 50, waterResourceEndMilesMax = 50,
            spawnContinuousResource = true, continuousResource = "1211", continuousResourceStartMiles = -1,
            specialLocationSpawners = { new() { milesMin = 20, milesMax = 25, specialLocation = new() { campsiteResources = { new() { campsiteResource = "1302" } } } } },
        });

        rule.Populate();

        Assert.Equal(10, world.creator.areaList.Count);
        // The part of the river that fits, miles 5 to 9, is still written.
        Assert.All(Enumerable.Range(5, 5), x => Assert.Equal(1, Value(world, x, "1401")));
        // Reports are counted per step and not per cell, so a long overrun cannot flood the log.
        Assert.Equal(6, world.Errors.Count()); // one per step: background, environment, thorny bush, river, continuous resource, special location
        Assert.Contains("continuous resource start miles cannot be -1 when spawnContinuousResource is set to true", world.Errors);
        Assert.Single(world.Errors, e => e.Contains(" river cells lie outside the map", StringComparison.Ordinal));
    }

    [Fact]
    public void The_same_draws_build_the_same_strip()
    {
        // Builds a whole game from the seed and turns it into text, one line per cell. Zero values
        // are dropped and ids sorted, so neither leftover zeros nor the dictionary's order can
        // make equal strips look different.
        string Snapshot()
        {
            using var world = new WorldFixture();
            world.NewGame(2, seed: 4242);
            return string.Join("\n", world.creator.areaList.Select(c =>
                $"{c.x},{c.y},{c.areaSeed}:" + string.Join(";", c.campsiteResources.Where(kv => kv.Value != 0).OrderBy(kv => kv.Key, StringComparer.Ordinal)
                    .Select(kv => kv.Key + "=" + kv.Value))));
        }

        var first = Snapshot();
        Assert.Equal(first, Snapshot());
        // One line for each of the 80 miles, which also rules out two equal but empty snapshots.
        Assert.Equal(80, first.Split('\n').Length);
    }

    /// <summary>
    /// Scenario 1 is 30 miles long and scenario 2 is 80, whatever the seed.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 1)]
    [InlineData(1, 30, 2)]
    [InlineData(2, 80, 1)]
    [InlineData(2, 80, 3)]
    public void The_shipped_strips_fill_every_mile_by_their_rules_without_a_fault(int scenarioId, int width, int seed)
    {
        using var world = new WorldFixture();
        world.NewGame(scenarioId, seed);
        var rules = world.scenarios.GetCurrentScenario()!.worldCreationRules.Select(r => r.rules).ToList();

        Assert.Equal((width, 1, width), (world.creator.mapWidth, world.creator.mapHeight, world.creator.areaList.Count));
        foreach (var cell in world.creator.areaList)
        {
            // Single throws when no rule or more than one covers a mile, so the shipped regions
            // may neither leave gaps nor overlap.
            var rule = rules.Single(r => r.regionMilesStart <= cell.x && cell.x <= r.regionMilesEnd);
            // Exactly one ground from the rule's pool may be set in a cell.
            Assert.Single(rule.ground, id => cell.campsiteResources.GetValueOrDefault(id) > 0);
            Assert.True(cell.campsiteResources.GetValueOrDefault(rule.background) > 0, "background at " + cell.x);
        }
        // The game starts at mile 0 on a special location, 1301 in scenario 1 and 1310 in scenario
        // 2. Its value must stand both in the cell and in the live counter, which shows that the
        // area was loaded and not just created.
        var start = world.locations.currentArea!;
        Assert.Equal((0, 0, true), (start.x, start.y, start.IsSpecialLocation()));
        Assert.Equal(1, start.campsiteResources[scenarioId == 1 ? "1301" : "1310"]);
        Assert.Equal(1, world.Counter(scenarioId == 1 ? "1301" : "1310").currentValue);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_strip_cell_holding_an_id_no_counter_carries_is_reported_and_keeps_it()
    {
        using var world = new WorldFixture();
        MakeStrip(world, 1);
        var cell = world.creator.GetArea(0, 0)!;
        cell.SetCampsiteResourceValue("8888", 3);

        world.locations.MakeSureAreaKeyDataIsValid(cell);

        // The unknown id is only reported; its value of 3 stays in the cell and is not thrown
        // away.
        Assert.Equal(new[] { "resource key is not allowed:8888" }, world.Errors);
        Assert.Equal(3, cell.campsiteResources["8888"]);
    }

    [Fact]
    public void A_resource_generator_draws_its_amount_with_both_bounds_and_nothing_from_an_empty_pool()
    {
        using var world = new WorldFixture();
        var generator = new ResourceGenerator { valueMin = 2, valueMax = 3 };
        var amounts = new HashSet<int>();
        // Fifty draws between two values make it all but certain that both turn up, so a maximum
        // that was excluded would be noticed.
        for (var i = 0; i < 50; i++) amounts.Add(generator.GetRandomResourceValue());

        Assert.Null(generator.GetRandomResource());
        Assert.Null(generator.GetRandomResource());
        Assert.Equal(new[] { 2, 3 }, amounts.Order());
        // Two requests to the empty pool both give null but log one error between them.
        Assert.Single(world.Errors);
        // The pool is read at each request, so an id added after the failures is found.
        generator.resources.Add("1222");
        Assert.Equal("1222", generator.GetRandomResource());
    }
}
