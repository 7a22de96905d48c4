/*
 * Checks scenario-specific spawners, weather, item rules and the boat's direction in games started
 * from the menu. A rule is set off by calling its manager or by raising the hub event that leads
 * to it, so no test has to play up to that moment. Order matters in the setup: location and clock
 * come first, then flags and counters the arrival may have touched are put back, and the dice are
 * scripted last so that the setup cannot use up the draws. Results are read from counters, item
 * amounts, storage and the recorded achievements.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.ScenarioSpecific;

namespace Quorvel.Game.Tests.Places;

/// <summary>Each scenario's own spawners and rules, in games started from the menu.</summary>
public sealed class ScenarioLifeTests
{
    /// <summary>
    /// The rows sit on both sides of each limit, as a roll must be below the odds: with 5, a 4
    /// brings the animal and a 5 does not; with the mask's 10, a 9 does and a 10 does not.
    /// </summary>
    [Theory]
    [InlineData(false, 4, true)]
    [InlineData(false, 5, false)]
    [InlineData(true, 9, true)]
    [InlineData(true, 10, false)]
    public void A_salt_lick_draws_its_animal_at_five_in_a_hundred_and_ten_with_the_scent_mask_driving_others_off(bool mask, int roll, bool comes)
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.StandAt(("animalSpawner", 1), ("wolf", 1));
        if (mask) g.Affliction(ScenarioLifeInstaller.ScentMask).ProduceAffliction();
        var elk = g.Counter(ScenarioLifeInstaller.SaltLickAnimal);
        // Both counters are set after the arrival, so nothing it did to them can decide the
        // outcome of the one scripted try.
        elk.SetValue(0);
        g.Counter("wolf").SetValue(1);

        g.Script(roll);
        g.Find<AnimalSpawner>().PossiblySpawnAnimal();
        Assert.Equal(mask ? 10 : 5, g.Find<AnimalSpawner>().oddsOfSpawning);
        Assert.Equal(comes, elk.GetValue() > 0);
        // The wolf leaves exactly when the salt lick's animal comes, with or without the mask; a
        // failed roll leaves it standing.
        Assert.Equal(!comes, g.Counter("wolf").GetValue() > 0);
    }

    [Fact]
    public void The_swamp_tries_for_an_animal_once_a_day_and_not_at_all_on_the_day_the_game_was_loaded_and_still_on_day_150()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var spawner = g.Find<BlackwaterSwampAnimalSpawner>();
        var heron = g.Counter("heronAnimal");
        g.StandAt();
        Assert.True(spawner.triedSpawningAnimalToday);

        // SetClock writes the time without passing any minutes, so the clock is put an hour before
        // the day begins and Pass then carries it over that hour, which clears the flag of the
        // day's try.
        g.SetClock(150, g.clock.dayBeginsHour - 1);
        g.Pass(60);
        Assert.False(spawner.triedSpawningAnimalToday);
        g.Script(9, 0);
        spawner.PossiblySpawnAnimal();
        Assert.Equal(1, heron.GetValue());

        // The day's one try is spent, whatever the dice.
        heron.SetValue(0);
        // Another arrival on the same day must not give the try back. The draws of 0 and 0 are no
        // worse than the 9 and 0 that brought the heron, so the spent try alone keeps it away.
        g.Arrive();
        g.Script(0, 0);
        spawner.PossiblySpawnAnimal();
        Assert.Equal(0, heron.GetValue());
        // A spent try need not roll, so draws still waiting are cleared.
        g.host.runtime.Random.ClearScript();
    }

    /// <summary>
    /// The first two rows differ in the day alone, 3 against 4, at two in the night; the last is on
    /// an early enough day but at noon, so the hour rules it out.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(4, 2, false)]
    [InlineData(2, 12, false)]
    public void A_coconut_falls_on_the_beach_only_in_the_first_three_nights(int day, int hour, bool falls)
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.SetClock(day, hour);
        g.StandAt(("oceanBeach", 1), ("palmTrees", 1));
        var storage = g.Find<StorageManager>();
        var coconut = g.Item("Coconut Template");
        var before = storage.ItemIsInStorage(coconut);
        Assert.False(before);

        g.hub.NOTIFICATION_REST_ENDS.Raise();
        // Things put into storage wait in a queue, so it is flushed before the lookup; without
        // that a fallen coconut could be missed.
        storage.FlushQueues();
        Assert.Equal(falls, storage.ItemIsInStorage(coconut));
    }

    [Fact]
    public void A_monkey_brings_fruit_to_a_survivor_with_the_tribal_mask_and_unlocks_its_award()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.Carry("Tribal Mask Template", good: 1);
        g.StandAt(("monkeyTree", 1), ("monkeyAnimal", 1));
        var monkeys = g.Find<MonkeysBringingFruits>();
        // Cleared after the arrival, so that an offering already marked for today cannot block the
        // one under test.
        monkeys.monkeyBroughtOfferingToday = false;

        g.Script(50);
        g.hub.NOTIFICATION_REST_ENDS.Raise();
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_MASK_WORSHIPPERS, g.achievements);
        Assert.True(monkeys.monkeyBroughtOfferingToday);
        Assert.Equal(0, g.Counter("monkeyAnimal").GetValue());
    }

    [Fact]
    public void On_hard_the_ship_days_first_arrival_may_bring_the_long_rain_and_its_award()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE, difficultyPresses: 1);
        // The ship's day is random, so the game is asked for it and the clock set to match. This
        // comes before the script, as choosing the day may itself use a draw.
        var day = g.survivor.GetShipArrivalDayAndRandomizeIfNeeded();
        g.SetClock(day, 10);
        var rain = g.Find<Quorvel.Game.World.Weather.RainManager>();

        g.Script(24);
        g.Find<StrandedIsleScenarioManager>().LetThereBeRain();
        Assert.Contains(135, g.achievements);
        Assert.True(rain.IsRaining());
    }

    [Fact]
    public void A_new_swamp_game_on_easy_ruins_the_duct_tape_and_the_gun_care_kit_but_keeps_the_repair_tools()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, difficultyPresses: 3);
        var tape = g.Find<SwampDucttapeScenarioManager>();
        tape.ductTape!.SetPoorGoodGreatAmounts(0, 2, 0);
        tape.repairTools!.SetPoorGoodGreatAmounts(0, 1, 0);
        tape.fieldGunCareKit!.SetPoorGoodGreatAmounts(1, 0, 0);
        // The game has already started once from the menu, so the ruined tape is counted from this
        // baseline: the 2 good rolls set above must add exactly 2 when the event is raised again.
        var ruinedTape = tape.ductTapeRuined!.ruinedAmount;

        g.hub.NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED.Raise();
        Assert.Equal(0, tape.ductTape.totalAmount);
        Assert.Equal(ruinedTape + 2, tape.ductTapeRuined.ruinedAmount);
        Assert.Equal(1, tape.repairTools.totalAmount);
        Assert.Equal(0, tape.fieldGunCareKit.totalAmount);
    }

    /// <summary>
    /// The offsets are boat minus survivor. A smaller x lies EAST and a smaller y NORTH, so (-3,
    /// -2) reads NORTH-EAST and (0, 4) reads SOUTH; mind this direction of x when adding rows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Boat is here")]
    [InlineData(-3, -2, "Boat is NORTH-EAST from here")]
    [InlineData(0, 4, "Boat is SOUTH from here")]
    public void The_boat_card_says_which_way_the_found_boat_lies(int dx, int dy, string text)
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var boat = g.Find<BlackwaterSwampBoatLocationManager>();
        var at = g.Find<Quorvel.Game.World.Locations.LocationManager>();
        // The boat's position goes first and the survivor's second; swapped, the directions would
        // turn round.
        Assert.Equal(text, boat.BoatText(at.currentX + dx, at.currentY + dy, at.currentX, at.currentY));
        Assert.Equal(text, boat.EnglishBoatText(at.currentX + dx, at.currentY + dy, at.currentX, at.currentY));
    }
}
