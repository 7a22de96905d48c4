/*
 * Covers digging for water: its odds, its finds, the limit of attempts and the places where other
 * rules apply. The tests fix the scenario's odds and queue the random draws, so a dig has one
 * known outcome, then read the message, items, counters and clock. The first draw decides between
 * success and failure, and the later ones settle what turns up. Ordinary places are exhausted at
 * three attempts, while the island and buried finds are not held to that.
 */
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Tests.Activities.Foraging;

namespace Quorvel.Game.Tests.Activities.Water;

/// <summary>
/// Most tests start from Game, which also collects the lines the character speaks. Digs with plain
/// hands go through Dig, while the snow, island and buried cases drive the action themselves.
/// </summary>
public sealed class DigTests
{
    private const string Attempts = "1035_dig_attempts";
    private const string Puddle = "1403_puddle";

    /// <summary>Digs with bare hands and gives the result's draws once the clicks and the minutes are over.</summary>
    private static void Dig(ForagingGame g, params double[] resultDraws)
    {
        g.dig.DoDigWaterAction();
        g.host.Advance(1.9);
        // The draws are queued 1.9 seconds into the 2.9, shortly before the result, so nothing
        // earlier in the dig can use them up.
        g.Script(resultDraws);
        g.host.Advance(1);
    }

    private static ForagingGame Game(out List<string> spoken)
    {
        var g = new ForagingGame();
        var lines = new List<string>();
        g.game.hub.NOTIFICATION_CHARACTER_SPEAKS.Add(lines.Add);
        spoken = lines;
        return g;
    }

    [Fact]
    public void A_lucky_dig_without_natural_water_finds_a_puddle_and_ends_digging_here()
    {
        using var g = Game(out var spoken);
        g.scenario.oddsOfDiggingWater = 60;
        g.Settle();
        var before = g.MinutesPassed;

        // A roll of 60 against odds of 60 succeeds, so the limit is inclusive. The second draw, 2,
        // becomes the puddle's size.
        Dig(g, 60, 2);

        Assert.Equal(WaterTexts.FOUND_WATER_AND_MUD, g.LastMessage);
        Assert.Equal(2, g.Counter(Puddle).GetValue());
        Assert.Equal(1, g.Item("Mud Template").goodAmount);
        // A single lucky dig puts the counter straight to 3, the value at which a place is
        // exhausted. That is why the next dig is refused.
        Assert.Equal(3, g.Counter(Attempts).GetValue());
        Assert.Contains(WaterTexts.ACHIEVEMENT_FOUND_WATER, g.achievements.unlocked);
        Assert.Equal(new[] { WaterTexts.SPEAK_FOUND_WATER }, spoken);
        Assert.Equal(40, g.MinutesPassed - before);
        Assert.Contains(WaterTexts.STAT_WATER_DIG_ATTEMPTS, g.stats);

        g.dig.DoDigWaterAction();
        Assert.Equal(WaterTexts.TEXT_NOTHING_ELSE_TO_DIG, g.LastMessage);
    }

    [Fact]
    public void A_lucky_dig_by_natural_water_finds_worms_and_mud()
    {
        using var g = Game(out var spoken);
        // With a lake nearby the same winning roll gives no puddle. The second draw is then the
        // number of worms, here 3.
        g.Set("1402_lake", 1);
        g.scenario.oddsOfDiggingWater = 60;

        Dig(g, 60, 3);

        var worms = g.Item("Worms Template");
        Assert.Equal("Found 3 " + worms.GetItemName() + " and MUD", g.LastMessage);
        Assert.Equal((3, 1), (worms.greatAmount, g.Item("Mud Template").goodAmount));
        Assert.Equal(new[] { WaterTexts.SPEAK_COULD_BE_USEFUL }, spoken);
    }

    /// <summary>
    /// The roll of 90 misses odds of 5, then worms and mud get rolls of their own. Worms turn up at
    /// 14 but not at 15, and mud at 29 but not at 30.
    /// </summary>
    [Theory]
    [InlineData(14, 50, WaterTexts.FOUND_WORMS, 1, 0)]
    [InlineData(15, 29, WaterTexts.FOUND_MUD, 0, 1)]
    [InlineData(15, 30, WaterTexts.FOUND_NOTHING, 0, 0)]
    public void A_failed_dig_may_still_turn_up_worms_or_mud_and_three_digs_exhaust_the_place(int wormRoll, int mudRoll, string text,
        int worms, int mud)
    {
        using var g = Game(out _);
        g.scenario.oddsOfDiggingWater = 5;

        for (var i = 0; i < 3; i++) Dig(g, 90, wormRoll, mudRoll);

        Assert.Equal(text, g.LastMessage);
        // One piece per dig adds up to three. Mud from a failed dig is great, whereas a lucky dig
        // gives it as good.
        Assert.Equal((3 * worms, 3 * mud), (g.Item("Worms Template").greatAmount, g.Item("Mud Template").greatAmount));
        Assert.Equal(3, g.Counter(Attempts).GetValue());
        g.dig.DoDigWaterAction();
        Assert.Equal(WaterTexts.TEXT_NOTHING_ELSE_TO_DIG, g.LastMessage);
    }

    [Fact]
    public void The_odds_add_the_scenario_the_tool_and_the_rain()
    {
        using var g = Game(out _);
        g.scenario.oddsOfDiggingWater = 5;
        g.game.world.raining = true;
        g.dig.currentDiggingTool = g.Item("Shovel Template");

        // The three parts are simply added: 5 from the scenario, the shovel's own odds and 30 for
        // rain.
        Assert.Equal(5 + g.Item("Shovel Template").digOddsOfFindingSomething + 30, g.dig.GetOddsOfFindingWater());
    }

    [Fact]
    public void Digging_in_snow_finds_just_snow_and_uses_no_attempt()
    {
        using var g = Game(out _);
        g.Set("2101_snow", 1);

        // The shovel is passed in directly, so this dig does not depend on a tool chosen earlier.
        // Snow ends it without touching the attempts, and the ground below can still be dug later.
        g.dig.DoDigAction(g.Item("Shovel Template"));
        g.host.Advance(3);

        Assert.Equal(WaterTexts.TEXT_JUST_SNOW_HERE, g.LastMessage);
        Assert.Equal(0, g.Counter(Attempts).GetValue());
    }

    /// <summary>
    /// On day 9 the odds are 5, so a roll of 5 finds something and 6 does not. On day 2 a roll of
    /// 40 still succeeds, and seven days at five each lead from 40 down to 5.
    /// </summary>
    [Theory]
    [InlineData(9, 5, true)]
    [InlineData(9, 6, false)]
    [InlineData(2, 40, true)]
    public void Island_digging_odds_fall_by_five_a_day_to_five_and_never_run_out(int day, int roll, bool finds)
    {
        using var g = Game(out _);
        g.scenario.island = true;
        g.game.SetClock(day, 12);
        // Five attempts would already have closed an ordinary place. Here the dig goes ahead and
        // the counter moves on to 6.
        g.Counter(Attempts).SetValue(5);
        g.Set("2236_ocean_beach", 1);
        g.game.hydration.SetCurrentValue(5000);
        var clam = g.Item("Clam Template");
        g.Script(roll);
        // A second draw is queued only for a find, since it picks what is found. 0 leads to the
        // clam.
        if (finds) g.Script(0);

        g.dig.DoDigWaterAction();
        g.host.Advance(3);

        Assert.Equal(finds ? 1 : 0, clam.poorAmount);
        Assert.Equal(6, g.Counter(Attempts).GetValue());
        // The dig costs at least 25 hydration. The check is an upper bound because the passing
        // time may take more.
        Assert.True(g.game.hydration.currentValue <= 5000 - 25);
        Assert.StartsWith(WaterTexts.TEXT_FOUND, g.LastMessage);
    }

    [Theory]
    [InlineData(true, false, false, WaterTexts.TEXT_SOMETHING_WAS_STASHED)]
    [InlineData(true, false, true, WaterTexts.TEXT_SOMETHING_WAS_STASHED)]
    [InlineData(false, true, false, WaterTexts.TEXT_WHOA_HATCH_DOOR)]
    public void A_buried_stash_or_bunker_is_dug_up_whatever_the_digs_made_here(bool stash, bool bunker, bool island, string text)
    {
        using var g = Game(out _);
        var spots = new BuriedSpots { stash = stash, bunker = bunker };
        g.dig.hiddenDigSpots = spots;
        g.scenario.island = island;
        // Three attempts would normally end in a refusal, so a find here shows that buried things
        // are looked for before that limit. The counter must also stay at 3, as such a dig is not
        // counted.
        g.Counter(Attempts).SetValue(3);

        g.dig.DoDigWaterAction();
        g.host.Advance(3);

        Assert.Equal(text, g.LastMessage);
        // Both flags are compared together, so uncovering the wrong thing fails the test as well.
        Assert.Equal((stash, bunker), (spots.stashFound, spots.bunkerFound));
        Assert.Equal(3, g.Counter(Attempts).GetValue());
    }

    /// <summary>
    /// Answers with what the test has set and notes which discovery was called. A discovery does
    /// not clear stash or bunker, so a second dig would be told that the thing is still there.
    /// </summary>
    private sealed class BuriedSpots : IHiddenDigSpots
    {
        public bool stash, bunker, stashFound, bunkerFound;

        public bool HasHiddenStashHere() => stash;
        public void DiscoverStash() => stashFound = true;
        public bool HasDirtOverBunkerHere() => bunker;
        public void UncoverBunker() => bunkerFound = true;
    }
}
