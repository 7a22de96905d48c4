/*
 * Drives GatherWoodManager with scripted random draws and checks finds, messages, tool wear and
 * minutes. The manager takes the draws in order, so each script must follow the sequence of rolls
 * on the path under test; one roll more or less shifts the meaning of those after it. WithTrees
 * puts wood in the place and rebuilds the wood list, whose order decides which find an index draw
 * picks.
 */
using Quorvel.Game.Activities.Foraging;

namespace Quorvel.Game.Tests.Activities.Foraging;

public sealed class GatherWoodTests
{
    private const string Trees = "1207_trees"; // softwood, hardwood, tinder
    /// <summary>
    /// As the first draw, 60 leads to the wood list, where the next draw is an index. A first draw
    /// of 10, used in the night test, leads to the fixed roll instead.
    /// </summary>
    private const int FromList = 60;
    /// <summary>
    /// A draw of 50 fails the roll for a second find, while the 0 used in the two-find tests passes
    /// it.
    /// </summary>
    private const int NoSecond = 50;

    private static ForagingGame WithTrees(int hour = 12)
    {
        var g = new ForagingGame(hour);
        g.Set(Trees, 10);
        return g;
    }

    private static string Name(ForagingGame g, string objectName) => g.Item(objectName).GetItemName();

    [Fact]
    public void The_wood_list_starts_with_sticks_only_with_the_wood_perk()
    {
        using var g = WithTrees();
        // Without the perk, index 0 means finding nothing; with it, sticks take that place, so the
        // same draw of 0 is no longer a miss.
        Assert.Equal("Nothing Template", g.wood.gatheringWoodMayFind[0].sceneObject.name);

        g.game.Give("gather_wood");
        g.wood.RebuildWoodList();

        Assert.Equal(new[] { "Sticks And Such Template", "Softwood Template", "Hardwood Template", "Tinder Template" },
            g.wood.gatheringWoodMayFind.Select(t => t.sceneObject.name));
    }

    [Fact]
    public void Two_finds_of_the_same_wood_give_two_great_units()
    {
        using var g = WithTrees();
        // Draws in order: 60 uses the list, 1 picks softwood, 0 grants a second find, then 60 and
        // 1 pick softwood again. The equal finds merge into one message and one change
        // notification.
        g.Script(FromList, 1, 0, FromList, 1);

        g.wood.DoGatherWood();

        Assert.Equal("Got 2 " + Name(g, "Softwood Template"), g.LastMessage);
        Assert.Equal(2, g.Item("Softwood Template").greatAmount);
        Assert.Contains(ForagingTexts.STAT_WOOD_GATHERING_ATTEMPTS, g.stats);
        Assert.Equal(1, g.woodChanged);
    }

    [Fact]
    public void A_second_different_find_is_added_as_good()
    {
        using var g = WithTrees();
        // Only the last draw differs: index 2 is hardwood, which enters as good while the first
        // find stays great.
        g.Script(FromList, 1, 0, FromList, 2);

        g.wood.DoGatherWood();

        Assert.Equal("Got " + Name(g, "Softwood Template") + " and " + Name(g, "Hardwood Template"), g.LastMessage);
        Assert.Equal((1, 1), (g.Item("Softwood Template").greatAmount, g.Item("Hardwood Template").goodAmount));
    }

    /// <summary>
    /// A roll of 30 gives softwood in the dark but tinder by firelight, and a roll of 1 gives
    /// hardwood. The minutes column is the base time before the perk and the hatchet halve it.
    /// </summary>
    [Theory]
    [InlineData(false, 30, "Softwood Template", 60)]
    [InlineData(true, 30, "Tinder Template", 30)]
    [InlineData(false, 1, "Hardwood Template", 60)]
    public void At_night_the_fixed_roll_is_poorer_without_light_and_there_is_never_a_second_find(bool fire, int roll, string found,
        int minutes)
    {
        using var g = WithTrees(hour: 23);
        if (fire) g.Set("1001_campfire_minutes", 200);
        g.Carry("Hatchet Template", great: 1);
        g.game.Give("gather_wood");
        // Minutes still queued from the setup must pass first, or they would count towards the
        // gathering time.
        g.Settle();
        var before = g.MinutesPassed;
        // The hatchet's wear roll spares it.
        g.Script(10, roll, 50);

        g.wood.DoGatherWood();
        g.Settle();

        Assert.Equal("Got " + Name(g, found), g.LastMessage);
        Assert.Equal(1, g.Item(found).totalAmount);
        // Two halvings are a division by 4: 60 becomes 15, and 30 would become 7 but is held at
        // the floor of 15.
        Assert.Equal(minutes / 4 < 15 ? 15 : minutes / 4, g.MinutesPassed - before);
    }

    /// <summary>
    /// After index 0 finds nothing, up to three rolls follow for softwood, hardwood and tinder.
    /// With 50, 50, 9 the first two fail and the third gives tinder; three times 50 leaves the miss
    /// standing, yet the attempt is still counted.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, "Softwood Template")]
    [InlineData(new double[] { 50, 9 }, "Hardwood Template")]
    [InlineData(new double[] { 50, 50, 9 }, "Tinder Template")]
    [InlineData(new double[] { 50, 50, 50 }, "")]
    public void Nothing_found_is_replaced_on_lucky_rolls(double[] rolls, string found)
    {
        using var g = WithTrees(hour: 23);
        g.Script(FromList, 0);
        g.Script(rolls);

        g.wood.DoGatherWood();

        if (found == "") Assert.Equal(ForagingTexts.FOUND_NOTHING, g.LastMessage);
        else Assert.Equal("Got " + Name(g, found), g.LastMessage);
        Assert.Contains(ForagingTexts.STAT_WOOD_GATHERING_ATTEMPTS, g.stats);
    }

    /// <summary>
    /// The base is 30 minutes by day or with a fire at night, and 60 in the dark. With both perks
    /// and a machete, the 30 of daytime stops at 15 after the first halving.
    /// </summary>
    [Theory]
    [InlineData(12, false, false, false, false, 30)]
    [InlineData(12, false, false, true, false, 15)]
    [InlineData(12, true, true, true, false, 15)]
    [InlineData(23, false, false, false, false, 60)]
    [InlineData(23, false, false, false, true, 30)]
    [InlineData(23, true, false, false, false, 30)]
    [InlineData(23, true, true, false, false, 15)]
    public void Minutes_halve_with_each_perk_and_a_cutting_tool_but_never_drop_below_15(int hour, bool perk, bool woodpecker,
        bool machete, bool fire, int minutes)
    {
        using var g = WithTrees(hour);
        if (perk) g.game.Give("gather_wood");
        if (woodpecker) g.game.Give("woodpecker");
        if (machete) g.Carry("Machete Template", poor: 1);
        if (fire) g.Set("1001_campfire_minutes", 200);

        Assert.Equal(minutes, g.wood.GatheringMinutes());
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    public void A_carried_hatchet_may_wear_on_a_find(int wearRoll, int great, int good)
    {
        using var g = WithTrees();
        var hatchet = g.Carry("Hatchet Template", great: 1);
        // Two failed rolls stand between the softwood find and the wear roll. A wear roll of 1
        // turns the great hatchet into a good one with a warning, and 2 spares it.
        g.Script(FromList, 1, NoSecond, NoSecond, wearRoll);

        g.wood.DoGatherWood();

        Assert.Equal((great, good), (hatchet.greatAmount, hatchet.goodAmount));
        Assert.Equal(good == 1, g.warnings.Contains(ForagingTexts.HATCHET_DECAYS));
    }

    [Fact]
    public void The_woodpecker_gives_hardwood_when_no_second_roll_passes()
    {
        using var g = WithTrees();
        g.game.Give("woodpecker");
        // The 50 refuses the ordinary second find, and the 4 then passes the roll that adds one
        // good hardwood.
        g.Script(FromList, 1, NoSecond, 4);

        g.wood.DoGatherWood();

        Assert.Equal(1, g.Item("Hardwood Template").goodAmount);
        Assert.True(g.wood.HasGatheredWoodForTutorial());
    }
}
