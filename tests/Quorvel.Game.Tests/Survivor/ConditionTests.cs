/*
 * Checks what lowers and restores the survivor's condition: cold, thirst, hunger, animal attacks,
 * poison, sleep, perks and the stimulant, and what follows once it reaches zero. Tests set the
 * attributes directly, then call conditionManager, raise a hub event or pass a batch, and compare
 * the condition before and after. Raising the hour or sleep event by itself keeps losses by the
 * minute out of the result. Attacks are pinned with scripted draws or checked against a range, and
 * the starting condition is mostly high enough that the floor at zero does not hide the real loss.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Tests.Survivor;

public sealed class ConditionTests
{
    /// <summary>
    /// Short names for the tables below. They have to be const because attribute arguments accept
    /// only constants.
    /// </summary>
    private const int Easy = DifficultyManager.DIFFICULTY_EASY_CAMPER;
    private const int Normal = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR;
    private const int Hard = DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR;
    private const int VeryHard = DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR;

    /// <summary>
    /// Both quarters are taken from the full loss, so 100 costs 50 and not 56. Fractions are
    /// dropped, so 3 with both perks costs 1 rather than 1.5, but a loss of 1 still costs 1 and is
    /// not cut to nothing.
    /// </summary>
    [Theory]
    [InlineData(100, true, true, 50)]
    [InlineData(100, true, false, 75)]
    [InlineData(3, true, true, 1)]
    [InlineData(2, true, false, 1)]
    [InlineData(2, false, false, 2)]
    [InlineData(1, true, true, 1)]
    public void The_wolverine_and_will_to_live_perks_each_cut_a_quarter(int loss, bool wolverine, bool willToLive, int taken)
    {
        using var game = new SurvivorGame();
        if (wolverine) game.Give("wolverine");
        if (willToLive) game.Give("will_to_live");
        game.condition.SetCurrentValue(5000);

        game.conditionManager.ReduceCondition(loss);

        Assert.Equal(5000 - taken, game.condition.GetValue());
    }

    /// <summary>
    /// The last number is the loss per minute, and the batch takes it 20 times: 11 a minute leaves
    /// 5000 - 220 = 4780. Being frozen on the island still costs 2 a minute, against 3 elsewhere on
    /// normal.
    /// </summary>
    [Theory]
    [InlineData(Normal, true, false, false, 3)]
    [InlineData(Easy, false, true, false, 2)]
    [InlineData(Normal, false, true, false, 3)]
    [InlineData(VeryHard, true, true, false, 11)]
    [InlineData(Hard, true, true, false, 9)]
    [InlineData(Normal, true, false, true, 2)]
    [InlineData(Normal, false, false, false, 0)]
    public void Cold_and_thirst_cost_condition_by_the_minute(int difficulty, bool frozen, bool parched, bool island, int perMinute)
    {
        using var game = new SurvivorGame(difficulty);
        game.world.raining = true;
        game.world.island = island;
        // An attribute that should not hurt starts at 5000, far enough from zero not to run out
        // during the batch and add a loss of its own.
        game.hydration.SetCurrentValue(parched ? 0 : 5000);
        game.bodyHeat.SetCurrentValue(frozen ? 0 : 5000);
        game.condition.SetCurrentValue(5000);

        game.PassBatch(20);

        Assert.Equal(5000 - 20 * perMinute, game.condition.GetValue());
    }

    /// <summary>
    /// The hourly loss is 15, 25 or 50 from normal upwards and nothing on easy. The perk spares the
    /// survivor at noon, but at 22 the full 15 is lost again.
    /// </summary>
    [Theory]
    [InlineData(Normal, false, 12, 15)]
    [InlineData(Hard, false, 12, 25)]
    [InlineData(VeryHard, false, 12, 50)]
    [InlineData(Easy, false, 12, 0)]
    [InlineData(Normal, true, 12, 0)]
    [InlineData(Normal, true, 22, 15)]
    public void Starvation_costs_condition_by_the_hour(int difficulty, bool hyenasMarrow, int hour, int lost)
    {
        using var game = new SurvivorGame(difficulty, hour: hour);
        if (hyenasMarrow) game.Give("hyenas_marrow");
        game.calories.SetCurrentValue(0);
        game.condition.SetCurrentValue(5000);

        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();

        Assert.Equal(5000 - lost, game.condition.GetValue());
    }

    [Fact]
    public void The_bear_perk_heals_100_an_hour_while_well_fed()
    {
        using var game = new SurvivorGame();
        game.Give("bear");
        game.calories.SetCurrentValue(8000);
        game.condition.SetCurrentValue(5000);

        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.Equal(5100, game.condition.GetValue());

        // 8000 calories still count as well fed and 7999 do not, so the second hour must add
        // nothing.
        game.calories.SetCurrentValue(7999);
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.Equal(5100, game.condition.GetValue());
    }

    /// <summary>
    /// Three hours heal 3 * 100. With hydration at 2000 one attribute counts as low, and the whole
    /// healing is lost, not a part of it.
    /// </summary>
    [Theory]
    [InlineData(5000, 3, 5300)]
    [InlineData(2000, 3, 5000)]
    public void A_sleep_heals_100_an_hour_while_nothing_is_low(int hydration, int hours, int expected)
    {
        using var game = new SurvivorGame();
        game.SetAll(5000);
        game.hydration.SetCurrentValue(hydration);

        game.hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Raise(hours);

        Assert.Equal(expected, game.condition.GetValue());
    }

    [Fact]
    public void No_item_heals_a_survivor_at_zero_and_only_the_stimulant_brings_them_back()
    {
        using var game = new SurvivorGame();
        game.condition.SetCurrentValue(0);
        // The affliction starts when a batch finds the condition at zero, so one minute must pass
        // before it can be checked.
        game.PassBatch(1);
        var zero = game.Affliction("zero_condition");
        Assert.True(zero.SurvivorHasAffliction());

        game.hub.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Raise(500);
        game.conditionManager.IncreaseConditionAfterUsingCoconutBuddy();
        game.conditionManager.IncreaseConditionAfterUsingRecovery();
        Assert.Equal(0, game.condition.GetValue());

        game.conditionManager.IncreaseConditionAfterUsingAdrenalineStimulant();
        // The stimulant gives a random amount within this range and ends the affliction at once,
        // without another batch.
        Assert.InRange(game.condition.GetValue(), 2600, 2999);
        Assert.False(zero.SurvivorHasAffliction());
    }

    /// <summary>
    /// Poison ignores both perks: cut in half, the scripted 400 would cost 200 and leave 100, but
    /// the condition must be 0. The affliction does not start at the meal but with the next batch,
    /// and a further batch neither adds hours nor counts it again.
    /// </summary>
    [Fact]
    public void Eating_something_poisonous_down_to_zero_starts_the_death_path_at_the_next_batch()
    {
        using var game = new SurvivorGame();
        game.Give("wolverine", "will_to_live");
        game.condition.SetCurrentValue(300);
        var zero = game.Affliction("zero_condition");

        game.Script(400);
        game.survivor.AteSomethingPoisonous(game.Item("Edible Meat Template"));
        Assert.Equal(0, game.condition.GetValue());
        Assert.False(zero.SurvivorHasAffliction());

        game.PassBatch(1);
        Assert.Equal(1, zero.GetAfflictionSeverityHours());
        Assert.Equal(1, zero.howManyTimesHappened);

        game.PassBatch(1);
        Assert.Equal(1, zero.GetAfflictionSeverityHours());
    }

    [Fact]
    public void The_death_path_grows_before_the_zero_condition_affliction_heals_its_hour()
    {
        using var game = new SurvivorGame();
        var zero = game.Affliction("zero_condition");
        game.condition.SetCurrentValue(0);
        game.PassBatch(1);
        Assert.Equal(1, zero.GetAfflictionSeverityHours());

        // One minute from here reaches the full hour, where growing and healing both fall due and
        // their order shows.
        game.SetClock(1, 12, 59);
        game.PassBatch(1);

        // Grown by 5 to 24 first; healed first, it would have ended at 0 and not grown.
        Assert.InRange(zero.GetAfflictionSeverityHours(), 1 + 5 - 1, 1 + 24 - 1);
    }

    [Fact]
    public void The_condition_warning_shows_once_at_zero_and_again_after_recovering()
    {
        using var game = new SurvivorGame();
        var warnings = new List<string>();
        game.hub.NOTIFICATION_WARNING_MESSAGE.Add(warnings.Add);

        game.condition.SetCurrentValue(0);
        // Three frames at zero must give a single warning. Rising to 10 for one frame arms it
        // again, which makes two in all.
        game.host.Step(3);
        game.condition.SetCurrentValue(10);
        game.host.Step();
        game.condition.SetCurrentValue(0);
        game.host.Step();

        Assert.Equal(new[] { "My CONDITION is very low. This can be fatal...", "My CONDITION is very low. This can be fatal..." }, warnings);
    }

    /// <summary>
    /// The perk halves the bite first, and a great vest then leaves a quarter: 2000 becomes 1000
    /// and then 250. A good or a poor vest leaves half. The poor vest carried beside a better one
    /// must not change the result.
    /// </summary>
    [Theory]
    [InlineData(2000, false, 0, 2000)]
    [InlineData(2000, true, 3, 250)]
    [InlineData(2000, false, 2, 1000)]
    [InlineData(2000, false, 1, 1000)]
    [InlineData(1000, true, 3, 125)]
    public void An_alligator_bite_is_halved_by_the_scarbearer_and_cut_by_a_hide_vest(int draw, bool scarbearer, int vest, int taken)
    {
        using var game = new SurvivorGame();
        if (scarbearer) game.Give("scarbearer");
        if (vest > 0) game.Carry("Hide Vest Template", great: vest == 3 ? 1 : 0, good: vest == 2 ? 1 : 0, poor: 1);
        game.condition.SetCurrentValue(5000);
        // The first value is the bite. The two 99s are the rolls for a bleeding wound and for
        // bruised ribs, high enough that neither happens.
        game.Script(draw, 99, 99);

        game.conditionManager.AlligatorAttacks();

        Assert.Equal(5000 - taken, game.condition.GetValue());
    }

    /// <summary>
    /// A poor, good or great vest takes 10, 20 or 30 percent off the scripted 10000. Lesser vests
    /// are carried along to show that cuts do not add up: all three together would save 6000, but
    /// 3000 must be left.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1000)]
    [InlineData(2, 2000)]
    [InlineData(3, 3000)]
    public void A_mauling_is_cut_by_the_best_hide_vest_carried(int vest, int left)
    {
        using var game = new SurvivorGame();
        if (vest > 0) game.Carry("Hide Vest Template", great: vest == 3 ? 1 : 0, good: vest >= 2 ? 1 : 0, poor: 1);
        game.condition.SetCurrentValue(10000);

        game.Script(10000);
        game.conditionManager.ApexPredatorAttacks();

        Assert.Equal(left, game.condition.GetValue());
    }

    [Fact]
    public void An_alligator_bite_gives_a_bleeding_wound_or_bruised_ribs_never_both()
    {
        using var game = new SurvivorGame();
        // Enough for all four bites of 1500, so the survivor does not reach zero midway.
        game.condition.SetCurrentValue(9000);
        var bleeding = game.Affliction("Bleeding Wound");
        var ribs = game.Affliction("Bruised Ribs");

        // The draws are the damage, the bleeding roll and the hours of the wound. As the bleeding
        // roll hits, no roll for the ribs is made.
        game.Script(1500, 10, 30);
        game.conditionManager.AlligatorAttacks();
        Assert.Equal((30, 0), (bleeding.GetAfflictionSeverityHours(), ribs.GetAfflictionSeverityHours()));

        // No hours are queued because an open wound is not made longer. The hit still rules out
        // bruised ribs.
        game.Script(1500, 10);
        game.conditionManager.AlligatorAttacks();
        Assert.Equal((30, 0), (bleeding.GetAfflictionSeverityHours(), ribs.GetAfflictionSeverityHours()));

        // A 50 misses the bleeding roll, so the ribs are rolled next; 5 hits and 40 is their
        // hours. The following bite adds 12 to make 52, but bruising ribs that already hurt is not
        // counted as a new occurrence.
        game.Script(1500, 50, 5, 40);
        game.conditionManager.AlligatorAttacks();
        game.Script(1500, 50, 5, 12);
        game.conditionManager.AlligatorAttacks();
        Assert.Equal((30, 52), (bleeding.GetAfflictionSeverityHours(), ribs.GetAfflictionSeverityHours()));
        Assert.Equal(1, ribs.howManyTimesHappened);
        // With no draw left over, the four attacks used exactly the values queued for them.
        Assert.Equal(0, game.host.runtime.Random.scriptedRemaining);
    }

    [Fact]
    public void Each_boa_attack_can_hurt_more_than_the_last_and_counts_towards_its_achievement()
    {
        using var game = new SurvivorGame();
        game.condition.SetCurrentValue(9000);

        for (var i = 0; i < 3; i++)
        {
            var before = game.condition.GetValue();
            game.conditionManager.BoaAttacks();
            // The upper limit grows by 500 per attack: 499, 999, then 1499. Together that is at
            // most 2997, so the starting 9000 cannot run out.
            Assert.InRange(before - game.condition.GetValue(), 100, 500 * i + 499);
        }
        Assert.Equal(3, game.world.boaTrouble);
    }

    /// <summary>
    /// The perk cuts the bite to a tenth, from 1000 to 1999 down to 100 to 199.
    /// </summary>
    [Theory]
    [InlineData(false, 5000, 1000, 1999)]
    [InlineData(true, 5000, 100, 199)]
    public void A_snake_bite_is_lighter_with_the_black_widow_perk(bool blackWidow, int start, int min, int max)
    {
        using var game = new SurvivorGame();
        if (blackWidow) game.Give("black_widow");
        game.condition.SetCurrentValue(start);

        game.conditionManager.SnakeAttacks();

        Assert.InRange(start - game.condition.GetValue(), min, max);
    }

    /// <summary>
    /// At a condition of 500 a sting costs just 10 to 19. With the black widow perk a spider bite
    /// must cost nothing at all, not merely less.
    /// </summary>
    [Fact]
    public void Thorns_sting_less_when_condition_is_very_low_and_spiders_spare_the_black_widow()
    {
        using var game = new SurvivorGame();
        game.condition.SetCurrentValue(500);
        game.conditionManager.SpikyThornsStungSurvivor();
        Assert.InRange(500 - game.condition.GetValue(), 10, 19);

        game.Give("black_widow");
        var before = game.condition.GetValue();
        game.conditionManager.SpiderBites();
        Assert.Equal(before, game.condition.GetValue());
    }
}
