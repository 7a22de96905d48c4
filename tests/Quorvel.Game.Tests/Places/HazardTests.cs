/*
 * Checks three hazards against clock, place and gear: sunburn on the island, biting cold in the
 * mountains and falls into the swamp's bog. Sunburn and cold are decided as game hours pass, so
 * tests set the clock just before an hour and then let 60 minutes go by. Where chance decides,
 * scripted draws fix the result, and the number left over shows whether a roll was made; the bog
 * arrivals use real luck and a range instead.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Survivor.Hazards;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Places;

/// <summary>The sun, the biting cold and the deep bog in games started from the menu.</summary>
public sealed class HazardTests
{
    [Fact]
    public void Island_daylight_burns_from_the_next_hour_without_hat_scarf_or_shelter_and_stops_at_night_or_with_a_hat()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        // Carry without amounts leaves the survivor with no hat or scarf, either of which would
        // keep the sun off.
        g.Carry("Sun Hat Template");
        g.Carry("Scarf Template");
        var sunburn = g.Affliction("sunburn");
        sunburn.RemoveAffliction();
        g.SetClock(2, 10);
        // A step without a full hour passing must not burn; only the hour that follows does.
        g.host.Step();
        Assert.False(sunburn.SurvivorHasAffliction());

        g.Pass(60);
        Assert.True(sunburn.SurvivorHasAffliction());

        var clock = g.clock;
        // The clock stands one hour before night, so passing 60 minutes crosses into the first
        // night hour, which takes the burn away.
        g.SetClock(2, clock.nightBeginsHour - 1);
        g.Pass(60);
        Assert.False(sunburn.SurvivorHasAffliction());

        g.SetClock(3, 10);
        g.Pass(60);
        Assert.True(sunburn.SurvivorHasAffliction());
        g.Carry("Sun Hat Template", good: 1);
        g.Pass(60);
        Assert.False(sunburn.SurvivorHasAffliction());
    }

    [Fact]
    public void The_vault_takes_the_sunburn_off_at_once_and_leaving_it_by_day_gives_it_back()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.Carry("Sun Hat Template");
        g.Carry("Scarf Template");
        g.SetClock(2, 11);
        g.StandAt(("strandedBunkerJammedHatchDoor", 1), ("strandedBunkerJammedHatchDoorHasBeenOpened", 1));
        var sunburn = g.Affliction("sunburn");
        sunburn.ProduceAffliction();

        // No game hour is passed here, so the burn must go on entering and return on leaving,
        // without waiting for the hourly check.
        g.Press(PlaceActionsUi.BunkerHatchButton);
        Assert.False(sunburn.SurvivorHasAffliction());
        g.host.Advance(3);
        g.Press(InteriorScreenUi.BunkerExitButton);
        Assert.True(sunburn.SurvivorHasAffliction());
    }

    [Fact]
    public void In_the_mountains_on_day_25_biting_cold_is_19_in_99_rolled_at_the_nights_first_hour_and_held_all_night()
    {
        // Odds of 20 mean that a roll below 20 bites: of the rolls 1 to 99, those from 1 to 19,
        // hence 19 in 99.
        Assert.Equal(20, ColdNightManager.OddsOfBitingCold(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, 25));
        using var g = new PlacesGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        var night = g.Find<ColdNightManager>();
        var cold = g.Affliction("biting_cold");
        g.SetClock(25, night.gameTimeManager!.nightBeginsHour - 1);
        g.host.Step();
        // The hour's other listeners (the wind, the rain, the torch) draw too; only the night's roll hears the hour
        // here, so the scripted draws are the ones it makes.
        var hour = g.hub.NOTIFICATION_GAMETIME_HOUR_PASSED;
        hour.Clear();
        hour.Add(night.OnHourPassed);

        // 19 is the highest roll that bites; the next hours roll nothing and the cold holds.
        g.Script(19);
        g.Pass(60);
        // Nothing left in the script proves that the night's first hour made the roll.
        Assert.Equal(0, g.host.runtime.Random.scriptedRemaining);
        Assert.True(night.IsBitingCold());
        Assert.True(cold.SurvivorHasAffliction());
        g.Pass(120);
        Assert.True(night.IsBitingCold());

        // Day forgets the night.
        g.SetClock(26, night.gameTimeManager.dayBeginsHour - 1);
        g.Pass(60);
        Assert.False(night.IsBitingCold());
        g.SetClock(26, night.gameTimeManager.nightBeginsHour - 1);
        // 20 is the lowest roll that does not bite, the other side of the limit tested with 19.
        g.Script(20);
        g.Pass(60);
        Assert.Equal(0, g.host.runtime.Random.scriptedRemaining);
        Assert.False(night.IsBitingCold());
    }

    [Fact]
    public void On_easy_the_cold_never_bites()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, difficultyPresses: 3);
        Assert.True(g.Find<DifficultyManager>().IsEasyDifficulty());
        var night = g.Find<ColdNightManager>();
        g.SetClock(40, night.gameTimeManager!.nightBeginsHour - 1);
        var hour = g.hub.NOTIFICATION_GAMETIME_HOUR_PASSED;
        hour.Clear();
        hour.Add(night.OnHourPassed);
        // A roll of 1 would bite on any other difficulty; easy never rolls for it.
        g.Script(1);
        g.Pass(60);
        // The scripted 1 is still waiting, so the cold stayed away because no roll was made, not
        // because of a lucky one.
        Assert.Equal(1, g.host.runtime.Random.scriptedRemaining);
        Assert.False(night.IsBitingCold());
        Assert.False(g.Affliction("biting_cold").SurvivorHasAffliction());
    }

    [Fact]
    public void With_no_stamina_at_night_about_four_arrivals_in_five_end_in_the_bog_and_with_stamina_only_the_bog_affliction_comes()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var bog = g.Find<DeepWaterBogManager>();
        g.SetClock(3, bog.gameTimeManager!.nightBeginsHour + 1);
        var wet = g.Affliction("wet_clothes");
        // Wet clothes are cleared first, so the check below shows that arriving with stamina
        // causes no fall.
        wet.RemoveAffliction();
        g.StandAt(("deepWaterBog", 1));
        Assert.True(g.Affliction("deep_bog").SurvivorHasAffliction());
        Assert.False(wet.SurvivorHasAffliction());
        Assert.Equal(20, bog.OddsOfAvoidingFall());

        g.survivor.stamina.SetCurrentValue(0);
        // Arrivals in the same second, each with its own luck: about four in five end in the bog.
        for (var i = 0; i < 100; i++) g.Arrive();
        var falls = g.messages.Count(m => m == HazardTexts.FELL_INTO_BOG);
        // With 20 in 100 avoiding the fall, about 80 of 100 arrivals should end in the bog; the
        // range allows ten either way.
        Assert.InRange(falls, 70, 90);
        Assert.Contains(Quorvel.Game.Core.StaticAchievementsManager.ACHIEVEMENT_LAUNDRY_DAY, g.achievements);
    }

    [Fact]
    public void A_fall_ruins_one_poor_listed_gear_and_nothing_when_the_picked_gear_is_not_poor()
    {
        using var g = new PlacesGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var bog = g.Find<DeepWaterBogManager>();
        var first = bog.gearThatMightGetRuined[0];
        first.SetPoorGoodGreatAmounts(0, 1, 0);
        // The scripted draws make the first gear in the list the picked one. It has only a good
        // piece, so nothing is ruined.
        g.Script(20, 0);
        bog.TestForRuiningGear();
        Assert.Equal(1, first.goodAmount);
        Assert.Equal(0, first.decayProduces!.ruinedAmount);

        first.SetPoorGoodGreatAmounts(1, 1, 0);
        g.Script(20, 0);
        bog.TestForRuiningGear();
        // With one poor and one good piece, the poor one is lost and counted as ruined in the item
        // it decays into, while the good one stays.
        Assert.Equal((0, 1), (first.poorAmount, first.goodAmount));
        Assert.Equal(1, first.decayProduces.ruinedAmount);
    }
}
