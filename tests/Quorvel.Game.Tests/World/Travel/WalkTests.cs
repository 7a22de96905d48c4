/*
 * Follows walks through TravelManager, both whole and by their separate steps. When a Travel call
 * goes ahead, the survivor moves, the arrival events fire and the costs are taken before the call
 * returns; only the clock waits for FinishAction to run the progress bar out. Other tests call
 * HandleLegInjury, HandleBootDecay or HandleSurvivorAttributesLoss directly, without a walk around
 * them. Chance is fixed by Script, whose draws are used in order, so a roll added or moved in the
 * travel code shifts the meaning of the later ones.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>A walk from start to end: its checks, its time on the clock, the move, and what it costs.</summary>
public sealed class WalkTests
{
    [Fact]
    public void A_day_walk_passes_its_minutes_moves_once_and_raises_each_arrival_event_once()
    {
        using var g = new TravelGame();
        g.travel.TravelEast();
        Assert.Equal((3, 2), g.locations.GetSurvivorCurrentCoordinatesXY());
        Assert.Equal(new[] { "before", "after", "unvisited", "populated" }, g.heard);
        Assert.Equal(Loca.Translate(TravelTexts.text_walking), g.host.LabelText("ProgressTitleText"));
        Assert.Equal((4900, 4900, 4900), (g.game.calories.GetValue(), g.game.stamina.GetValue(), g.game.hydration.GetValue()));
        g.FinishAction();
        Assert.Equal((1, 13, 0), (g.game.clock.currentDay, g.game.clock.currentHour, g.game.clock.currentMinute));
        // Checked a second time because the end of the progress bar must not raise the arrival
        // again.
        Assert.Equal(new[] { "before", "after", "unvisited", "populated" }, g.heard);
        Assert.Equal(new[] { 1 }, g.recorders.blisterHours);
    }

    [Theory]
    [InlineData("north", 2, 3)]
    [InlineData("south", 2, 1)]
    [InlineData("west", 1, 2)]
    public void Each_direction_leads_to_its_neighbour(string direction, int x, int y)
    {
        using var g = new TravelGame();
        if (direction == "north") g.travel.TravelNorth();
        else if (direction == "south") g.travel.TravelSouth();
        else g.travel.TravelWest();
        Assert.Equal((x, y), g.locations.GetSurvivorCurrentCoordinatesXY());
    }

    [Theory]
    [InlineData("too much gear")]
    [InlineData("edge of the map")]
    [InlineData("impassable")]
    public void A_refused_walk_passes_no_time_and_costs_nothing(string reason)
    {
        // On a grid five wide, x = 4 is the last column, so a step east leaves the map.
        using var g = new TravelGame(x: reason == "edge of the map" ? 4 : 2);
        if (reason == "too much gear") g.Carry("Softwood Template", poor: 25);
        if (reason == "impassable") g.Cell(3, 2).SetCampsiteResourceValue("1917", 1);
        var before = g.Minutes;
        g.travel.TravelEast();
        // Time is run on although nothing should have started, so that a walk begun by mistake
        // would show on the clock.
        g.FinishAction();
        var key = reason == "too much gear" ? TravelTexts.text_too_much_gear : TravelTexts.text_no_passage_that_way;
        Assert.Equal(Loca.Translate(key), g.messages.Single());
        Assert.Equal(before, g.Minutes);
        Assert.Empty(g.heard);
        Assert.Equal(5000, g.game.calories.GetValue());
        Assert.Empty(g.recorders.blisterHours);
    }

    [Fact]
    public void Gear_dropped_in_the_same_frame_counts_before_setting_off()
    {
        using var g = new TravelGame();
        var wood = g.Carry("Softwood Template", poor: 25);
        Assert.True(g.travel.IsCarryingTooMuchToWalk());
        // The limit lies between 24 and 25 pieces. The arguments run poor, good, great, so this
        // leaves 24 poor ones, and the cached lists are refreshed by hand because no frame passes
        // before the next check.
        wood.SetPoorGoodGreatAmounts(24, 0, 0);
        g.game.Find<Quorvel.Game.Items.Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        Assert.False(g.travel.IsCarryingTooMuchToWalk());
        g.travel.TravelEast();
        Assert.Equal((3, 2), g.locations.GetSurvivorCurrentCoordinatesXY());
    }

    [Fact]
    public void A_night_walk_can_sprain_an_ankle_with_its_warning_sound_and_award()
    {
        using var g = new TravelGame();
        g.game.SetClock(1, 22);
        // At normal difficulty the odds are 1, so a first draw of 0 is a hit, and the second draw,
        // 30, becomes the sprain's severity in hours.
        g.Script(0, 30);
        g.travel.TravelEast();
        g.ClearScript();
        Assert.True(g.game.Affliction("sprained_ankle").SurvivorHasAffliction());
        Assert.Equal(30, g.game.Affliction("sprained_ankle").GetAfflictionSeverityHours());
        Assert.Equal(Loca.Translate(TravelTexts.text_sprained_ankle), g.warnings.Single());
        // The sprain's award, then the first step that the scene's first arrival earns.
        var awards = new[] { TravelManager.ACHIEVEMENT_OVERLOADED, StaticAchievementsManager.ACHIEVEMENT_FIRST_STEP };
        Assert.Equal(awards, g.recorders.unlocked);
        Assert.True(g.host.Find("TravelDamage")!.GetComponent<AudioSource>()!.isPlaying);

        g.game.Affliction("sprained_ankle").SetSeverity(0);
        // A draw of 1 is not below the odds of 1, so this walk misses, which pins the comparison
        // as strictly less.
        g.Script(1);
        g.travel.TravelWest();
        g.ClearScript();
        Assert.False(g.game.Affliction("sprained_ankle").SurvivorHasAffliction());
        Assert.Equal(awards, g.recorders.unlocked);
    }

    /// <summary>
    /// Normal difficulty starts at 1, hard at 4 and very hard at 7; being worn out or encumbered
    /// adds 6 each, and boots take 6 off. Worn out, encumbered and booted is thus 1 + 6 + 6 - 6 =
    /// 7, and boots alone give -5, since the odds are not held at zero. Easy gives 0 even with both
    /// burdens.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, "", 1)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, "worn out", 7)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, "worn out, encumbered", 13)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, "worn out, encumbered, boots", 7)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, "boots", -5)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, "", 4)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, "worn out", 13)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, "worn out, encumbered", 0)]
    public void Night_injury_odds_follow_strength_load_boots_and_difficulty(int difficulty, string state, int odds)
    {
        using var g = new TravelGame(difficulty);
        if (state.Contains("worn out", StringComparison.Ordinal)) g.game.stamina.SetCurrentValue(500);
        if (state.Contains("encumbered", StringComparison.Ordinal)) g.game.Affliction("encumbered").SetSeverity(5);
        if (state.Contains("boots", StringComparison.Ordinal)) g.Carry("Hiking Boots Template", poor: 1);
        // 99 lies above all the odds listed, so the roll misses, and the test can read the odds
        // that HandleLegInjury leaves in oddsOfLegInjury.
        g.Script(99);
        g.travel.HandleLegInjury();
        Assert.Equal(odds, g.travel.oddsOfLegInjury);
        Assert.False(g.game.Affliction("sprained_ankle").SurvivorHasAffliction());
    }

    [Fact]
    public void Easy_walks_never_sprain_an_ankle_however_tired()
    {
        using var g = new TravelGame(DifficultyManager.DIFFICULTY_EASY_CAMPER);
        g.game.stamina.SetCurrentValue(0);
        // A draw of 0 hits any odds above zero, so the ankle stays whole only if the odds are zero
        // or less.
        g.Script(0);
        g.travel.HandleLegInjury();
        Assert.False(g.game.Affliction("sprained_ankle").SurvivorHasAffliction());
    }

    /// <summary>
    /// The first draw must reach 90 for the trip to be the one in ten. Good boots then wear at odds
    /// of 40: 39 turns the good pair poor, 40 leaves it good, and 89 never gets as far as the
    /// second roll.
    /// </summary>
    [Theory]
    // draws: the one-in-ten test, then the footwear's own rolls
    [InlineData(new double[] { 89 }, 0, 1, 0, 0)]
    [InlineData(new double[] { 90, 39 }, 0, 0, 1, 0)]
    [InlineData(new double[] { 90, 40 }, 0, 1, 0, 0)]
    public void One_trip_in_ten_wears_the_boots_by_their_quality(double[] draws, int great, int good, int poor, int ruined)
    {
        using var g = new TravelGame();
        var boots = g.Carry("Hiking Boots Template", good: 1);
        g.Script(draws);
        g.travel.HandleBootDecay();
        g.ClearScript();
        Assert.Equal((great, good, poor, ruined), (boots.greatAmount, boots.goodAmount, boots.poorAmount, boots.decayProduces!.ruinedAmount));
    }

    [Fact]
    public void Poor_footwear_is_ruined_on_a_hike_and_snow_shoes_and_sandals_roll_on_their_own()
    {
        using var g = new TravelGame();
        var boots = g.Carry("Hiking Boots Template", poor: 1);
        var shoes = g.Carry("Snowshoes Template", great: 1);
        var sandals = g.Carry("Sandals Template", great: 1);
        // test, boots 69 < 70, snow shoes chosen 49 and worn 9 < 10, sandals not chosen 50
        g.Script(90, 69, 49, 9, 50);
        g.travel.HandleBootDecay();
        g.ClearScript();
        // Ruined pieces are counted on the item's ruined twin, so the boots' own total falls to
        // zero while decayProduces goes up to 1.
        Assert.Equal(0, boots.totalAmount);
        Assert.Equal(1, boots.decayProduces!.ruinedAmount);
        Assert.Equal(Loca.Translate(TravelTexts.text_got_ruined_during_hike), boots.decayProduces.itemDecayReasonText);
        Assert.Equal((0, 1), (shoes.greatAmount, shoes.goodAmount));
        Assert.Equal(1, sandals.greatAmount);
        // The pair was ruined above, so one is put back in each quality in turn: poor gives 70,
        // good 40 and great 10, the odds behind the scripted rolls.
        Assert.Equal(new[] { 70, 40, 10 }, new[] { 1, 2, 3 }.Select(q =>
        {
            boots.SetPoorGoodGreatAmounts(q == 1 ? 1 : 0, q == 2 ? 1 : 0, q == 3 ? 1 : 0);
            return TravelManager.CalculateOddsOfDecay(boots);
        }));
    }

    /// <summary>
    /// The base loss of food, water and strength is 0, 100, 200 or 300 from easy to very hard. The
    /// camel perk halves the water alone (300 becomes 150), and bruised ribs take 1000 more
    /// strength, even on easy, where the trip is otherwise free.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, false, false, 5000, 5000, 5000)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, false, false, 4900, 4900, 4900)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, true, false, 4800, 4800, 4900)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, true, true, 4700, 3700, 4850)]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, false, true, 5000, 4000, 5000)]
    public void A_trip_costs_food_water_and_strength_by_difficulty(int difficulty, bool camel, bool bruisedRibs, int calories,
        int stamina, int hydration)
    {
        using var g = new TravelGame(difficulty);
        if (camel) g.game.Give("camel");
        if (bruisedRibs) g.game.Affliction("bruised_ribs").SetSeverity(5);
        g.travel.HandleSurvivorAttributesLoss();
        Assert.Equal((calories, stamina, hydration), (g.game.calories.GetValue(), g.game.stamina.GetValue(), g.game.hydration.GetValue()));
    }

    [Fact]
    public void Losses_stop_at_zero()
    {
        using var g = new TravelGame(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR);
        // Very hard takes 300 of each, which from 50 would end at -250 without the stop.
        g.game.SetAll(50);
        g.travel.HandleSurvivorAttributesLoss();
        Assert.Equal((0, 0, 0), (g.game.calories.GetValue(), g.game.stamina.GetValue(), g.game.hydration.GetValue()));
    }

    [Fact]
    public void The_swamp_squelches_and_other_ground_sounds_like_plain_steps()
    {
        using var g = new TravelGame();
        g.Cell(3, 2).SetCampsiteResourceValue("1701", 50);
        g.travel.TravelEast();
        Assert.True(g.host.Find("SwampTravelSteps")!.GetComponent<GameAudioPlayer>()!.sequenceIsPlaying);
        Assert.False(g.host.Find("TravelSteps")!.GetComponent<AudioSource>()!.isPlaying);
        g.FinishAction();
        // The survivor now leaves the swamp for plain ground and plain steps play, so the sound
        // follows the cell entered, not the one left.
        g.travel.TravelWest();
        Assert.True(g.host.Find("TravelSteps")!.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void Blisters_hear_the_walk_in_whole_hours()
    {
        using var g = new TravelGame();
        g.game.SetClock(1, 22);
        g.Script(99);
        g.travel.TravelEast();
        g.ClearScript();
        Assert.Equal(new[] { 3 }, g.recorders.blisterHours);
    }
}
