/*
 * Tests a search for wild finds by scripting each roll it makes and reading the counters, items
 * and messages it leaves. The order of the rolls is the contract: spiders, snakes, then glove wear
 * and sting where there are thorns, then the odds, the index in the find list, and at times one
 * more to swap or recognize the find. A bite or a snake's warning ends the search early, so its
 * script is shorter. Features of the place are counters that a search can use up. Settle lets the
 * queued minutes and the button's lock run out, so it comes before any second search and before
 * time is compared.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Foraging;

namespace Quorvel.Game.Tests.Activities.Foraging;

public sealed class ForageTests
{
    private const string Berries = "1221_berry_bush";
    private const string Attempts = "1030_foraging_attempts";
    /// <summary>
    /// A roll hits when it is below its odds, so 99 misses both the spiders and the snakes and lets
    /// the search go on.
    /// </summary>
    private const int NoBite = 99;

    /// <summary>
    /// The attempts are the searches already counted here. The odds step down from 100 to 40 and
    /// collapse to 2 at the twentieth. The perk doubles them, 2 to 4, and darkness halves them, 100
    /// to 50, unless feline sight or a burning campfire takes the dark away.
    /// </summary>
    [Theory]
    [InlineData(2, 12, false, false, false, 100)]
    [InlineData(3, 12, false, false, false, 80)]
    [InlineData(10, 12, false, false, false, 60)]
    [InlineData(15, 12, false, false, false, 40)]
    [InlineData(19, 12, false, false, false, 40)]
    [InlineData(20, 12, false, false, false, 2)]
    [InlineData(20, 12, true, false, false, 4)]
    [InlineData(1, 23, false, false, false, 50)]
    [InlineData(1, 23, true, false, false, 100)]
    [InlineData(1, 23, false, true, false, 100)]
    [InlineData(1, 23, false, false, true, 100)]
    public void The_odds_fall_with_the_searches_here_and_halve_in_the_dark(int attempts, int hour, bool perk, bool feline, bool fire,
        int odds)
    {
        using var g = new ForagingGame(hour);
        g.Set(Attempts, attempts);
        if (perk) g.game.Give("foraging");
        if (feline) g.game.Give("feline_sight");
        if (fire) g.Set("1001_campfire_minutes", 30);

        Assert.Equal(odds, g.forage.GetOddsOfForaging());
    }

    [Fact]
    public void The_find_list_holds_nothing_first_then_the_products_of_features_that_are_here()
    {
        using var g = new ForagingGame();
        g.Set(Berries, 3);
        // A feature at zero is not here, so its products must stay out of the list.
        g.Set("1204_bushes", 0);

        var names = g.forage.foragingMayFind.Select(t => t.sceneObject.name).ToArray();
        // The order matters as well as the content, because the other tests pick a find by its
        // index: 0 is nothing and 1 is the blueberries.
        Assert.Equal(new[] { "Nothing Template", "Blueberries Template", "Lingonberries Template", "Poisonous Berries Template" }, names);
    }

    [Fact]
    public void A_successful_search_by_day_adds_one_great_find_queues_its_minutes_and_uses_up_the_place()
    {
        using var g = new ForagingGame();
        g.Set(Berries, 3);
        g.Set("1031_rich_foraging_grounds", 2);
        g.game.stamina.SetCurrentValue(5000);
        // Lets anything still pending from the start finish, so that the 30 minutes below belong
        // to the search alone.
        g.Settle();
        var before = g.MinutesPassed;
        // Spiders, snakes, the odds roll, then index 1: the first entry after the leading nothing.
        g.Script(NoBite, NoBite, 50, 1);

        g.forage.DoForage();
        g.Settle();

        var blueberries = g.Item("Blueberries Template");
        Assert.Equal(1, blueberries.greatAmount);
        Assert.Equal("Foraged... " + blueberries.GetItemName(), g.LastMessage);
        Assert.Equal(30, g.MinutesPassed - before);
        Assert.Equal(1, g.Counter(Attempts).GetValue());
        Assert.Equal(1, g.Counter("1031_rich_foraging_grounds").GetValue());
        Assert.Contains(ForagingTexts.STAT_FORAGING_ATTEMPTS, g.stats);
        Assert.True(g.game.stamina.currentValue < 5000);
        Assert.True(g.forage.HasForagedForTutorial());
    }

    /// <summary>
    /// The search is counted before its odds are worked out: 18 before becomes the nineteenth with
    /// odds 40, where 39 finds and 40 does not. 19 before becomes the twentieth with odds 2, where
    /// 1 finds and 2 does not.
    /// </summary>
    [Theory]
    [InlineData(18, 39, true, false)]
    [InlineData(18, 40, false, false)]
    [InlineData(19, 1, true, true)]
    [InlineData(19, 2, false, true)]
    public void The_nineteenth_search_has_odds_40_and_the_twentieth_odds_2_and_announces_depletion(int before, int roll, bool finds,
        bool depleted)
    {
        using var g = new ForagingGame();
        g.Set(Berries, 3);
        g.Set(Attempts, before);
        g.Script(NoBite, NoBite, roll);
        // The index is rolled only once the odds roll succeeds, so a failed search gets no fourth
        // number.
        if (finds) g.Script(1);

        g.forage.DoForage();

        Assert.Equal(finds ? 1 : 0, g.Item("Blueberries Template").totalAmount);
        // The twentieth search announces depletion whether or not it finds something.
        Assert.Equal(depleted, g.messages.Contains(ForagingTexts.DEPLETED));
        Assert.Equal(depleted, g.forage.HasDepletedForaging());
    }

    [Fact]
    public void At_night_the_leading_nothing_can_come_up_and_the_search_takes_twice_as_long()
    {
        using var g = new ForagingGame(hour: 23);
        g.Set(Berries, 3);
        g.Settle();
        var before = g.MinutesPassed;
        // The odds roll of 0 succeeds, and the index 0 then picks the leading nothing, so this is
        // a successful search that brings no item.
        g.Script(NoBite, NoBite, 0, 0);

        g.forage.DoForage();
        g.Settle();

        Assert.Equal("Foraged... " + g.forage.nothing!.GetItemName(), g.LastMessage);
        Assert.Equal(0, g.Item("Blueberries Template").totalAmount);
        // Twice the 30 minutes of a search by day.
        Assert.Equal(60, g.MinutesPassed - before);
    }

    [Fact]
    public void Nowhere_to_search_counts_nothing_and_passes_no_time()
    {
        using var g = new ForagingGame();
        // Even the leading nothing goes, which leaves the list truly empty.
        g.forage.foragingMayFind.Clear();

        g.forage.DoForage();

        Assert.Equal(ForagingTexts.NOTHING_TO_FORAGE, g.LastMessage);
        // The search gives up before the attempt is counted, unlike one ended by a bite.
        Assert.Equal(0, g.Counter(Attempts).GetValue());
    }

    [Fact]
    public void A_second_press_within_the_lock_does_nothing()
    {
        using var g = new ForagingGame();
        g.Set(Berries, 3);
        // A real button is attached so that the lock can be seen on it as well as in the count.
        var button = g.host.runtime.scene!.CreateObject("ForageButton").AddComponent<Button>();
        g.forage.forageButton = button;
        g.Script(NoBite, NoBite, 50, 1);

        g.forage.DoForage();
        // Comes before any time passes, so it meets the lock. The script holds rolls for one
        // search only.
        g.forage.DoForage();
        g.host.Step();

        Assert.Equal(1, g.Counter(Attempts).GetValue());
        Assert.False(button.interactable);
        // Time running on is what opens the lock again, and the button with it.
        g.Settle();
        Assert.True(button.interactable);
        g.Script(NoBite, NoBite, 50, 1);
        g.forage.DoForage();
        Assert.Equal(2, g.Counter(Attempts).GetValue());
    }

    [Fact]
    public void A_spider_bite_ends_the_search_without_time_but_the_attempt_counts()
    {
        using var g = new ForagingGame();
        g.Set(Berries, 3);
        var spiders = g.Set("1121_spiders", 2);
        g.Settle();
        var before = (g.MinutesPassed, g.game.condition.currentValue);
        // The 9 is a bite and the 60 its damage. Nothing is scripted for the snakes or the odds,
        // because the search ends here.
        g.Script(9, 60);

        g.forage.DoForage();
        g.Settle();

        Assert.Equal(ForagingTexts.SOMETHING_BITE, g.warnings[^1]);
        // The spider that bit is gone, which leaves one of the two.
        Assert.Equal(1, spiders.GetValue());
        // Compared after Settle, so minutes queued for later would show up too.
        Assert.Equal(before.MinutesPassed, g.MinutesPassed);
        Assert.Equal(before.currentValue - 60, g.game.condition.currentValue);
        Assert.Equal(1, g.Counter(Attempts).GetValue());
        Assert.Contains(ForagingTexts.STAT_FORAGING_ATTEMPTS, g.stats);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void The_first_snake_only_warns_the_next_bites_and_poisons_unless_black_widow(bool blackWidow, int poisonHours)
    {
        using var g = new ForagingGame();
        g.Set(Berries, 3);
        g.Set("1127_land_snake", 1);
        if (blackWidow) g.game.Give("black_widow");
        var poison = g.game.Affliction("snake_poison");

        // The 5 meets the snake. The first meeting only warns, so no damage is rolled and the
        // search stops.
        g.Script(NoBite, 5);
        g.forage.DoForage();
        Assert.Equal(ForagingTexts.SNAKES_WARNING_BEFORE_FIRST_BITE, g.warnings[^1]);
        Assert.Equal(0, poison.afflictionSeverityHours);

        // Needed before the next search, which the lock would otherwise swallow. The condition is
        // read after it, so the drop below comes from the bite.
        g.Settle();
        var condition = g.game.condition.currentValue;
        // The snake comes again and bites, with 150 for the damage.
        g.Script(NoBite, 5, 150);
        // The hours of poison are rolled only for a survivor who can be poisoned. The black widow
        // perk skips the roll but not the damage.
        if (!blackWidow) g.Script(7);
        g.forage.DoForage();
        Assert.Equal(ForagingTexts.SNAKE_BITE, g.warnings[^1]);
        Assert.Equal(poisonHours, poison.afflictionSeverityHours);
        Assert.True(g.game.condition.currentValue < condition);

        // Arriving somewhere clears the memory of the warning, so the next snake warns again
        // instead of biting.
        g.game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        g.Settle();
        g.Script(NoBite, 5);
        g.forage.DoForage();
        Assert.Equal(ForagingTexts.SNAKES_WARNING_BEFORE_FIRST_BITE, g.warnings[^1]);
    }

    /// <summary>
    /// Quality runs from 0 for bare hands to 3 for great gloves. Bare hands have no wear roll, so
    /// those rows are one number shorter; 9 stings and 10 does not. Poor gloves still let a 4
    /// through, but good and great ones stop even a 0. Wear ruins a poor pair, while a great pair
    /// stays in hand after the same message. When the gloves are ruined and the hand is stung, the
    /// message about the gloves wins.
    /// </summary>
    public static TheoryData<int, double[], string, int, bool> Thorns => new()
    {
        // gloves quality, draws after the snake roll (wear, sting, odds, index), text start, gloves left, stung
        { 0, new double[] { 9, 50, 1 }, "<color=red>" + ForagingTexts.SPIKY_THORNS_STING_NEED_GLOVES, 0, true },
        { 0, new double[] { 10, 50, 1 }, "Foraged", 0, false },
        { 1, new double[] { 50, 4, 50, 1 }, "<color=red>" + ForagingTexts.SPIKY_THORNS_STING_NEED_GLOVES, 1, true },
        { 1, new double[] { 4, 4, 50, 1 }, "<color=red>" + ForagingTexts.SPIKY_THORNS_RUIN_MY_GLOVES, 0, true },
        { 3, new double[] { 0, 0, 50, 1 }, "<color=red>" + ForagingTexts.SPIKY_THORNS_RUIN_MY_GLOVES, 1, false },
        { 2, new double[] { 50, 0, 50, 1 }, "Foraged", 1, false },
    };

    [Theory]
    [MemberData(nameof(Thorns))]
    public void Thorns_sting_bare_hands_and_poor_gloves_and_wear_the_gloves(int gloves, double[] draws, string text, int glovesLeft,
        bool stung)
    {
        using var g = new ForagingGame();
        g.Set("1205_thorny_bushes", 1);
        // Carries one pair of the row's quality, or none at all for 0.
        var pair = g.Carry("Gloves Template", great: gloves == 3 ? 1 : 0, good: gloves == 2 ? 1 : 0, poor: gloves == 1 ? 1 : 0);
        // The spiders and snakes roll first, so two misses go before the row's own numbers.
        g.Script(new double[] { NoBite, NoBite }.Concat(draws).ToArray());

        g.forage.DoForage();

        Assert.StartsWith(text, g.LastMessage);
        Assert.Equal(glovesLeft, pair.totalAmount);
        // The achievement follows the sting, not the damage to the gloves.
        Assert.Equal(stung, g.achievements.unlocked.Contains(ForagingTexts.ACHIEVEMENT_OUCH));
    }

    [Fact]
    public void A_sapling_is_always_found_while_the_feature_lasts_and_is_announced()
    {
        using var g = new ForagingGame();
        var saplings = g.Set("1211_saplings", 2);
        // Far more than ten are held, yet the find must stay a sapling and not turn into tinder or
        // wood.
        g.Carry("Sapling Tree Template", great: 50);
        // Only the two bite rolls are scripted, because a certain find needs neither an odds roll
        // nor an index.
        g.Script(NoBite, NoBite);

        g.forage.DoForage();

        Assert.Equal(51, g.Item("Sapling Tree Template").greatAmount);
        Assert.Equal(1, saplings.GetValue());
        Assert.Equal(1, g.saplingsCollected);
    }

    /// <summary>
    /// Ten held still brings the eleventh. With 11 the find becomes tinder, and with 11 tinder as
    /// well it becomes wood, where a roll of 5 gives softwood and 2 gives hardwood. A wood roll of
    /// -1 means that none is made.
    /// </summary>
    [Theory]
    [InlineData(10, 5, -1, "Blueberries Template")]
    [InlineData(11, 5, -1, "Tinder Template")]
    [InlineData(11, 11, 5, "Softwood Template")]
    [InlineData(11, 11, 2, "Hardwood Template")]
    public void Holding_more_than_ten_of_a_find_turns_it_into_tinder_or_wood(int held, int tinderHeld, int woodRoll, string gained)
    {
        using var g = new ForagingGame();
        g.Set(Berries, 3);
        g.Carry("Blueberries Template", great: held);
        g.Carry("Tinder Template", great: tinderHeld);
        // Read after both carries, since the item gained may be one of those just handed out.
        var before = g.Item(gained).totalAmount;
        g.Script(NoBite, NoBite, 50, 1);
        if (woodRoll >= 0) g.Script(woodRoll);

        g.forage.DoForage();

        Assert.Equal(before + 1, g.Item(gained).totalAmount);
    }

    /// <summary>
    /// The chance to recognize the plant is 25 with the perk and 5 without, and the roll must be
    /// below it: 24 and 4 succeed, 25 and 5 fail.
    /// </summary>
    [Theory]
    [InlineData(true, 24, "Edible Mushroom Template")]
    [InlineData(true, 25, "Unknown Mushroom Template")]
    [InlineData(false, 4, "Edible Mushroom Template")]
    [InlineData(false, 5, "Unknown Mushroom Template")]
    public void A_forager_may_recognize_an_unknown_plant(bool perk, int roll, string gained)
    {
        using var g = new ForagingGame();
        g.Set("1219_mushrooms", 1);
        if (perk) g.game.Give("foraging");
        // Index 2 picks the unknown mushroom, and the last roll decides whether it is recognized.
        g.Script(NoBite, NoBite, 50, 2, roll);

        g.forage.DoForage();

        Assert.Equal(1, g.Item(gained).greatAmount);
        Assert.EndsWith(g.Item(gained).GetItemName(), g.LastMessage);
    }

    /// <summary>
    /// The basket halves the 30 minutes to 15, and the dash halves that again to 7, the half minute
    /// being dropped. At night the search starts from 60, so the dash alone gives 30.
    /// </summary>
    [Theory]
    [InlineData(false, false, 12, 30)]
    [InlineData(true, false, 12, 15)]
    [InlineData(true, true, 12, 7)]
    [InlineData(false, true, 23, 30)]
    public void The_search_takes_less_with_a_basket_and_the_chipmunks_dash(bool basket, bool dash, int hour, int minutes)
    {
        using var g = new ForagingGame(hour);
        if (basket) g.Carry("Basket Template", good: 1);
        if (dash) g.game.Give("chipmunks_dash");

        Assert.Equal(minutes, g.forage.ForagingMinutes());
    }

    [Fact]
    public void Resin_from_the_gumbo_limbo_tree_unlocks_its_achievement()
    {
        using var g = new ForagingGame();
        g.Set("1516_tourist_tree", 1);
        // Index 1 is the resin, the first product after the leading nothing.
        g.Script(NoBite, NoBite, 50, 1);

        g.forage.DoForage();

        Assert.Equal(1, g.Item("Tree Resin Template").greatAmount);
        Assert.Contains(ForagingTexts.ACHIEVEMENT_GUMBO_TREE_FORAGING, g.achievements.unlocked);
    }
}
