/*
 * Checks how an item kind's great, good, poor and ruined counts change, and when items leave the
 * kind for its ruined twin. Each test sets starting counts on a kind from a small scene, runs one
 * or more operations, and compares what is left, often through the Counts string. Ruined items end
 * up on the twin, which is a separate template, so several tests look at both sides. The wear test
 * also scripts the scene's random source to fix the roll.
 */
using Quorvel.Game.Items;

namespace Quorvel.Game.Tests.Items;

/// <summary>Taking, adding, ruining and improving counts, and the order in which qualities are taken.</summary>
public sealed class ItemCountTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each InlineData row, so counts set by one
    /// case do not reach the next. Carry space is what sets the backpack's record apart from the
    /// hatchet's, besides name and id.
    /// </summary>
    private readonly ItemScene items = ItemScene.Load(
        ItemScene.Kind("Hatchet", 10),
        ItemScene.Kind("Backpack", 11, "\"increasesCarrySpaceBy\":20"));

    private InventoryItemTemplate Hatchet => items["Hatchet"];
    private InventoryItemTemplate Twin => items["Ruined Hatchet"];

    /// <summary>
    /// With the total beside the four counts, one comparison also catches a total that no longer
    /// matches its parts.
    /// </summary>
    private static string Counts(InventoryItemTemplate t) => $"{t.greatAmount}/{t.goodAmount}/{t.poorAmount}/{t.ruinedAmount}={t.totalAmount}";

    public void Dispose() => items.Dispose();

    /// <summary>
    /// Each row starts from one great, one good and one poor. "best 2" and "break 2" take great,
    /// then good, and leave the poor one; "craft 2" takes poor, then good, and leaves the great
    /// one. "best 5" asks for more than the three held and stops at zero.
    /// </summary>
    [Theory]
    [InlineData("best 2", "0/0/1/0=1")]
    [InlineData("best 5", "0/0/0/0=0")]
    [InlineData("one best", "0/1/1/0=2")]
    [InlineData("poorest", "1/1/0/0=2")]
    [InlineData("drop poorest", "1/1/0/0=2")]
    [InlineData("craft 2", "1/0/0/0=1")]
    [InlineData("break 2", "0/0/1/0=1")]
    public void Each_removal_takes_qualities_in_its_own_order(string operation, string left)
    {
        Hatchet.SetAllAmounts(1, 1, 1, 0);

        switch (operation)
        {
            case "best 2": Hatchet.ReduceSurvivorAmountBy(2); break;
            case "best 5": Hatchet.ReduceSurvivorAmountBy(5); break;
            case "one best": Hatchet.ReduceOneBest(); break;
            case "poorest": Hatchet.RemoveByOneTakingPoorestFirst(); break;
            case "drop poorest": Hatchet.DropOnePoorest(); break;
            case "craft 2": Hatchet.ConsumeNonRuinedItemsOnCrafting(2); break;
            case "break 2": Hatchet.BreakItem(2); break;
        }

        Assert.Equal(left, Counts(Hatchet));
    }

    [Fact]
    public void Dropping_ten_takes_the_poorest_and_tells_exactly_which_left()
    {
        Hatchet.SetAllAmounts(12, 0, 3, 0);

        var dropped = Hatchet.DropTenPoorest();

        // The 3 poor go first and the other 10 - 3 = 7 come from the great, which leaves 12 - 7 =
        // 5.
        Assert.Equal(new ItemCounts(7, 0, 3, 0), dropped);
        Assert.Equal("5/0/0/0=5", Counts(Hatchet));
    }

    [Fact]
    public void Breaking_more_than_is_held_ruins_only_what_was_held()
    {
        Hatchet.SetAllAmounts(0, 1, 1, 0);

        Hatchet.BreakItem(5);

        // Five are asked for but only one good and one poor are held, so the twin gains 2.
        Assert.Equal(0, Hatchet.totalAmount);
        Assert.Equal(2, Twin.ruinedAmount);
    }

    [Fact]
    public void A_capacity_item_held_three_times_keeps_its_best_and_the_rest_is_ruined()
    {
        var pack = items["Backpack"];
        pack.SetAllAmounts(0, 2, 1, 0);

        pack.DecayAllButOneToRuined();

        Assert.Equal("0/1/0/0=1", Counts(pack));
        Assert.Equal(2, items["Ruined Backpack"].ruinedAmount);
        Assert.Equal("Sheesh... all but 1 got ruined", items["Ruined Backpack"].GetConditionText());

        // The hatchet adds no carry space, so the same call leaves both good ones alone.
        Hatchet.SetAllAmounts(0, 2, 0, 0);
        Hatchet.DecayAllButOneToRuined();
        Assert.Equal(2, Hatchet.goodAmount);
    }

    [Fact]
    public void Great_good_and_poor_counts_of_a_twin_are_its_ruined_count()
    {
        // On a twin these calls all act on the ruined count: 2 + 1 - 1 + 1 = 3. Quality 0 adds one
        // here, while on the ordinary hatchet it adds nothing.
        Twin.IncreaseGreatAmountBy(2);
        Twin.IncreasePoorAmountBy(1);
        Twin.ReduceGoodAmountBy(1);
        Twin.IncreaseAmountByOneOfQuality(0);

        Assert.Equal("0/0/0/3=3", Counts(Twin));
        Twin.ReduceSurvivorAmountBy(1);
        Assert.Equal(2, Twin.totalAmount);
    }

    [Fact]
    public void The_last_poor_item_losing_a_level_goes_to_the_twin_with_the_reason()
    {
        Hatchet.SetAllAmounts(0, 0, 1, 0);

        Hatchet.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded("Decayed during the night.");

        Assert.Equal(0, Hatchet.totalAmount);
        Assert.Equal(1, Twin.totalAmount);
        Assert.Equal("Decayed during the night.", Twin.GetConditionText());
    }

    [Fact]
    public void A_quality_of_zero_adds_nothing_and_counts_never_go_below_zero()
    {
        var achievements = new RecordingAchievements();
        Hatchet.achievements = achievements;
        Hatchet.unlocksAchievement = true;
        Hatchet.unlocksAchievementId = 40;
        // A threshold of 0 is met even by an empty stack, so the empty unlock list shows that
        // adding quality 0 stops before any unlock.
        Hatchet.howManyMustHaveToUnlockAchievement = 0;

        Hatchet.IncreaseAmountByOneOfQuality(0);
        Assert.Empty(achievements.unlocked);

        Hatchet.ReducePoorAmountBy(4);
        Hatchet.DecayGreatToGood(3);
        Assert.Equal("0/0/0/0=0", Counts(Hatchet));
        Hatchet.IncreaseAmountUsingCondition(5, 2);
        Assert.Equal("2/0/0/0=2", Counts(Hatchet));
    }

    [Fact]
    public void A_count_achievement_unlocks_once_per_game_when_the_total_is_reached()
    {
        var achievements = new RecordingAchievements();
        Hatchet.achievements = achievements;
        Hatchet.unlocksAchievement = true;
        Hatchet.unlocksAchievementId = 40;
        Hatchet.howManyMustHaveToUnlockAchievement = 5;

        Hatchet.IncreaseGoodAmountBy(4);
        Assert.Empty(achievements.unlocked);
        // The fifth item reaches the threshold and unlocks. The count then falls to 2 and returns
        // to 5, which must not unlock a second time.
        Hatchet.IncreaseGoodAmountBy(1);
        Hatchet.ReduceGoodAmountBy(3);
        Hatchet.IncreaseGoodAmountBy(3);

        Assert.Equal(new[] { 40 }, achievements.unlocked);
    }

    [Fact]
    public void Whole_stacks_move_down_and_up_a_level()
    {
        Hatchet.SetAllAmounts(2, 1, 3, 0);
        // The 2 great become good, the 1 good becomes poor, and the 3 poor move to the twin.
        Hatchet.DecayAllByOneLevel("Got ruined while traveling");
        Assert.Equal("0/2/1/0=3", Counts(Hatchet));
        Assert.Equal(3, Twin.ruinedAmount);

        Hatchet.ImproveAllPoorAndGoodToGreat();
        Assert.Equal("3/0/0/0=3", Counts(Hatchet));

        // Three calls use up the 3 great hatchets, and the twin goes from 3 to 6.
        Hatchet.DecayBurningTorch();
        Hatchet.DecayBurningTorch();
        Hatchet.DecayBurningTorch();
        Assert.Equal(0, Hatchet.totalAmount);
        Assert.Equal(6, Twin.ruinedAmount);
    }

    [Fact]
    public void Wear_after_use_follows_the_best_quality_held()
    {
        Hatchet.SetAllAmounts(0, 0, 1, 0);

        // The odds for a poor item are 20 and the roll must be below them: 20 does not wear the
        // item, 19 does.
        items.host.runtime.Random.Script(20);
        Assert.False(Hatchet.CheckIfItemDecaysAfterUsingDependingOnCondition());
        items.host.runtime.Random.Script(19);
        Assert.True(Hatchet.CheckIfItemDecaysAfterUsingDependingOnCondition());

        Assert.Equal(20, Hatchet.oddsOfDecayWhenUsing);
        Assert.Equal("Got worse after using.", Twin.itemDecayReasonText);
    }
}
