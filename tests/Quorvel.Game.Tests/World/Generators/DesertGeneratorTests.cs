using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Generators;

namespace Quorvel.Game.Tests.World.Generators;

public sealed class DesertGeneratorTests
{
    private sealed class Panel : IDesertZonePanel
    {
        public bool shown;
        /// <summary>
        /// Starts at -1 in each part, so a panel that was never filled cannot pass for one filled
        /// with zone 0.
        /// </summary>
        public (int zone, int hours, int miles) filled = (-1, -1, -1);
        public void PopulateDesertZoneUI(DesertZone zone, int travelHours, int distanceMiles) => filled = (zone.zoneId, travelHours, distanceMiles);
        public void SetShown(bool value) => shown = value;
    }

    /// <summary>
    /// Holds the affliction as a plain flag that a test can set beforehand, to start with or
    /// without red dust.
    /// </summary>
    private sealed class Affliction : IProducibleAffliction
    {
        public bool has;
        public bool SurvivorHasAffliction() => has;
        public void ProduceAffliction() => has = true;
        public void RemoveAffliction() => has = false;
    }

    /// <summary>
    /// Counts calls instead of acting on them, so a test can tell one footstep sound or screen
    /// close from none or several.
    /// </summary>
    private sealed class Screen : IFootstepsPlayer, IDesertTravelCanvas
    {
        public int footsteps;
        public int closed;
        public void PlayFootStepsAudio() => footsteps++;
        public void CloseDesertTravel() => closed++;
    }

    private sealed class Desert : IDisposable
    {
        public readonly Panel[] panels = { new(), new(), new(), new() };
        public readonly Affliction redDust = new();
        public readonly Screen screen = new();
        public readonly WorldFixture world;

        public Desert(int seed = 7, int difficulty = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR)
        {
            world = new WorldFixture(ctx =>
            {
                var keys = new[] { GeneratorLinkKeys.DesertPanelA, GeneratorLinkKeys.DesertPanelB, GeneratorLinkKeys.DesertPanelC, GeneratorLinkKeys.DesertPanelD };
                // Panels share one interface and are told apart by key alone; index 0 to 3 stands
                // for choice A to D throughout the tests.
                for (var i = 0; i < 4; i++) ctx.Replace<IDesertZonePanel>(panels[i], keys[i]);
                ctx.Replace<IProducibleAffliction>(redDust, GeneratorLinkKeys.RedDust);
                ctx.Replace<IFootstepsPlayer>(screen);
                ctx.Replace<IDesertTravelCanvas>(screen);
            });
            world.host.Find<DifficultyManager>()!.SetDifficulty(difficulty);
            world.NewGame(7, seed);
        }

        public DesertGenerator generator => world.host.Find<DesertGenerator>()!;
        public Quorvel.Game.World.Locations.AreaData cell => world.creator.GetArea(0, 0)!;

        public void Dispose() => world.Dispose();
    }

    [Fact]
    public void A_new_game_starts_in_the_starting_zone_with_the_cell_filled_from_its_table_and_the_choices_shown()
    {
        using var desert = new Desert();
        var generator = desert.generator;
        var zone = generator.currentZone!;

        Assert.Same(generator.startingDesertZone, zone);
        Assert.Equal(0, generator.GetMilesTraveled());
        // Everything the zone may write: its random resources, its possible animals, and the two
        // ids 1917 and 1918, which are allowed in addition to the table. A positive value in the
        // cell outside this set fails the test.
        var written = zone.zone.randomResources.Select(r => r.campsiteResource).Concat(zone.zone.possibleAnimals).Append("1917").Append("1918").ToHashSet();
        Assert.All(desert.cell.campsiteResources.Where(kv => kv.Value > 0), kv => Assert.Contains(kv.Key, written));
        Assert.Equal(1, desert.cell.Value("2402")); // sand: certain in the starting zone
        Assert.Equal(1, desert.world.Counter("2402").currentValue);
        // The starting zone offers three next zones, so panel D stays hidden.
        Assert.Equal((true, true, true, false), (desert.panels[0].shown, desert.panels[1].shown, desert.panels[2].shown, desert.panels[3].shown));
        Assert.Equal((generator.nextZoneIdA, generator.travelTimeHoursToNextZoneA, generator.distanceToNextZoneA), desert.panels[0].filled);
        Assert.Empty(desert.world.Errors);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(6, true, true)]
    public void A_zone_offers_its_number_of_next_zones(int offers, bool third, bool fourth)
    {
        using var desert = new Desert();
        var generator = desert.generator;
        // Changes the current zone's own record, so the number takes effect only once
        // RandomizeNextZones runs again, and the panels follow only after UpdateTravelPanels.
        generator.currentZone!.zone.numberOfNextZones = offers;

        generator.RandomizeNextZones();
        generator.UpdateTravelPanels();

        Assert.Equal((true, true, third, fourth), (desert.panels[0].shown, desert.panels[1].shown, desert.panels[2].shown, desert.panels[3].shown));
        Assert.Equal(third, generator.nextZoneC != generator.nothingZone);
        Assert.Equal(fourth, generator.nextZoneD != generator.nothingZone);
    }

    [Fact]
    public void The_same_miles_or_hours_twice_in_a_row_are_drawn_once_more()
    {
        using var desert = new Desert();
        var generator = desert.generator;
        // A: the default zone on a roll of 10, 5 miles, 5 hours; B: the first likely zone, 5 miles again and 5 hours again.
        desert.world.host.runtime.Random.Script(0, 5, 5, 0, 5, 6, 5, 4);
        // No draw gives -1, so A's first miles and hours cannot count as repeats of values left
        // over from the new game.
        generator.previousRollMiles = generator.previousRollHours = -1;

        generator.RandomizeNextZones();

        Assert.Same(generator.desertZoneDefault, generator.nextZoneA);
        // Miles and hours are each compared with their own previous roll, so 5 hours right after 5
        // miles is no repeat.
        Assert.Equal((5, 5), (generator.distanceToNextZoneA, generator.travelTimeHoursToNextZoneA));
        Assert.Equal((6, 4), (generator.distanceToNextZoneB, generator.travelTimeHoursToNextZoneB));
    }

    [Fact]
    public void A_walk_passes_its_hours_and_its_miles_count_before_the_arrival_is_heard_so_safety_is_reached_on_that_walk()
    {
        using var desert = new Desert();
        var generator = desert.generator;
        var distance = desert.world.scenarios.GetFinalLocationMiles();
        // Leaves exactly the length of walk A to go, so this walk ends on the final distance and
        // not beyond it.
        generator.desertMilesTraveled = distance - generator.distanceToNextZoneA;
        // The walk draws new offers, so the target and its hours are kept before moving.
        var target = generator.nextZoneA;
        var hours = generator.travelTimeHoursToNextZoneA;
        // Minutes may already be queued by the new game; only the difference after the walk
        // belongs to the walk.
        var queued = desert.world.clock.targetMinutesToAdd;
        desert.world.Counter("1001").SetValue(300);
        var heard = new List<(int miles, bool safe)>();
        // The listener reads miles and safety at the moment of arrival. If the miles were added
        // after the notification, it would record a smaller distance and false, although the state
        // after the walk would look right.
        NotificationManager.Instance!.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() =>
            heard.Add((generator.GetMilesTraveled(), desert.world.locations.HasReachedFinalLocation())));

        generator.MoveToNextZoneA();

        // Comparing the whole list also proves that arrival is announced once.
        Assert.Equal(new[] { (distance, true) }, heard);
        Assert.Equal(hours * 60, desert.world.clock.targetMinutesToAdd - queued);
        Assert.Same(target, generator.currentZone);
        Assert.Equal(0, desert.world.Counter("1001").currentValue); // nothing made in the last zone comes along
        Assert.Equal((1, 1), (desert.screen.footsteps, desert.screen.closed));
        // A walk changes the zone but not the map position, and no unvisited notice is given for
        // the cell.
        Assert.Equal((0, 0), (desert.world.locations.currentX, desert.world.locations.currentY));
        Assert.DoesNotContain("unvisited", desert.world.heard);
    }

    [Fact]
    public void The_nothing_zone_cannot_be_walked_to()
    {
        using var desert = new Desert();
        var generator = desert.generator;
        var before = generator.CreateDesertSaveData();

        generator.MoveToNextZone(generator.nothingZone, 5, 5);

        // Comparing the whole save data shows that the refused walk changed no saved value: zone,
        // miles and offers stay as they were.
        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(before, Json), System.Text.Json.JsonSerializer.Serialize(generator.CreateDesertSaveData(), Json));
        Assert.Contains("cannot walk to a desert zone that is not on offer", desert.world.Errors);
    }

    /// <summary>
    /// System.Text.Json leaves out public fields by default. Without IncludeFields, values held in
    /// fields would be missing from both strings and a difference in them would go unnoticed.
    /// </summary>
    private static readonly System.Text.Json.JsonSerializerOptions Json = new() { IncludeFields = true };

    [Fact]
    public void A_continue_offers_the_same_zones_miles_and_hours_as_were_saved()
    {
        DesertSaveData saved;
        // The first world is disposed before the second one starts, and only the save data passes
        // between them.
        using (var first = new Desert(seed: 11))
        {
            first.generator.MoveToNextZoneB();
            saved = first.generator.CreateDesertSaveData();
        }
        // A different seed gives this world its own offers, so equality afterwards has to come
        // from the saved data and not from repeated draws.
        using var again = new Desert(seed: 12);

        again.generator.GenerateDesertAreasOnContinueGame(saved);

        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(saved, Json), System.Text.Json.JsonSerializer.Serialize(again.generator.CreateDesertSaveData(), Json));
        Assert.Equal(saved.currentZoneId, again.generator.currentZone!.zoneId);
        Assert.Equal((saved.nextZoneIdB, saved.travelTimeHoursB, saved.distanceToB), again.panels[1].filled);
    }

    [Fact]
    public void A_continue_finds_the_starting_and_default_zones_even_outside_the_pool_and_unknown_ids_as_no_choice()
    {
        using var desert = new Desert();
        var generator = desert.generator;
        // With both zones out of the pool, a lookup in desertZones alone would miss them; the
        // generator also has to check its starting and default zone fields.
        generator.desertZones.Remove(generator.startingDesertZone!);
        generator.desertZones.Remove(generator.desertZoneDefault!);
        var saved = new DesertSaveData
        {
            currentZoneId = generator.startingDesertZone!.zoneId, nextZoneIdA = generator.desertZoneDefault!.zoneId,
            nextZoneIdB = generator.desertZones[0].zoneId, nextZoneIdC = 77, nextZoneIdD = 0, desertMiles = 31,
        };

        generator.GenerateDesertAreasOnContinueGame(saved);

        Assert.Same(generator.startingDesertZone, generator.currentZone);
        Assert.Same(generator.desertZoneDefault, generator.nextZoneA);
        Assert.Same(generator.nothingZone, generator.nextZoneC);
        Assert.Equal((0, false, false), (generator.nextZoneIdC, desert.panels[2].shown, desert.panels[3].shown));
        Assert.Equal(31, generator.GetMilesTraveled());
    }

    // Red dust comes with the days from day 15 (never on easy): produced on a draw below the day, taken away on one at or above it.
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 40, false, 0, false, 1)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 14, false, 0, false, 1)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 20, false, 19, true, 0)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 20, false, 20, false, 1)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 20, true, 20, false, 0)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 20, true, 5, true, 1)]
    public void Red_dust_grows_likelier_with_the_days(int difficulty, int day, bool had, int draw, bool has, int threat)
    {
        using var desert = new Desert(difficulty: difficulty);
        desert.world.clock.currentDay = day;
        desert.redDust.has = had;
        // The threat is held in the counter and in the cell, and both must be cleared together;
        // the test sets both to 1 to see that.
        desert.world.Counter("2401").SetValue(1);
        desert.cell.SetCampsiteResourceValue("2401", 1);
        desert.world.host.runtime.Random.Script(draw);

        desert.generator.UpdateRedDust();

        Assert.Equal(has, desert.redDust.has);
        Assert.Equal((threat, threat), (desert.world.Counter("2401").currentValue, desert.cell.Value("2401")));
    }

    [Fact]
    public void Far_enough_on_a_walk_finds_each_building_once_and_the_next_only_after_more_miles()
    {
        using var desert = new Desert();
        var generator = desert.generator;
        var random = desert.world.host.runtime.Random;
        var gasStation = generator.desertBuildings[1];

        // 14 miles is too short for a first building.
        generator.desertMilesTraveled = 14;
        generator.PossiblyPlaceBuilding();
        Assert.False(generator.hasDesertBuilding);

        generator.desertMilesTraveled = 20;
        // The 49 passes the chance roll, 1 picks the building at index 1, the gas station, and 12
        // is added to the 20 miles walked, so the next building needs at least 32.
        random.Script(49, 1, 12);
        generator.PossiblyPlaceBuilding();
        Assert.Same(gasStation, generator.currentDesertBuilding);
        Assert.Equal((1, 32), (desert.cell.Value("2411"), generator.nextBuildingMinimumMiles));

        generator.desertMilesTraveled = 40;
        // Emptied by hand, so that a second placement of the gas station would show as a 1.
        desert.cell.SetCampsiteResourceValue("2411", 0);
        // 40 miles is past the minimum of 32 and the roll of 0 passes, but index 1 picks the gas
        // station again. It is already in generatedBuildingsList, so nothing is placed and no
        // third draw is taken for a new minimum.
        random.Script(0, 1);
        generator.PossiblyPlaceBuilding();
        Assert.True(generator.hasDesertBuilding);
        Assert.Equal((0, 32, 0), (desert.cell.Value("2411"), generator.nextBuildingMinimumMiles, random.scriptedRemaining));
        Assert.Equal(new[] { gasStation.buildingId }, generator.generatedBuildingsList);
    }

    [Fact]
    public void A_building_found_on_a_walk_shows_in_the_location_s_counters()
    {
        using var desert = new Desert();
        var generator = desert.generator;
        generator.nextBuildingMinimumMiles = 0;

        // Finding a building is a matter of chance, so up to 20 walks are tried, ending with the
        // first find. The counters are therefore checked right after the walk that placed it,
        // before another walk replaces the cell's contents.
        for (var walk = 0; walk < 20 && generator.currentDesertBuilding == null; walk++) generator.MoveToNextZoneA();

        var building = generator.currentDesertBuilding!;
        var id = building.building.resources[0].campsiteResource;
        // The counter has to match the cell at once; a building written to the cell after the
        // counters were filled would leave the counter at 0.
        Assert.Equal((1, 1), (desert.cell.Value(id), desert.world.Counter(id).currentValue));
    }
}
