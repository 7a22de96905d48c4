/*
 * Checks the survivor manager's own rules in a running game: carrying capacity, the two dice with
 * their failure streak, eating, the cause of death and the ship's arrival day. Most tests build a
 * SurvivorGame, put the survivor in a known state, script the random draws where the result hangs
 * on them, and compare exact numbers. Used and maximum capacity are cached, so those tests let
 * frames run before they read them. The dice share one streak counter, which makes the order of
 * rolls within a test part of what it checks.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Tests.Survivor;

public sealed class SurvivorManagerTests
{
    /// <summary>
    /// The base is 100, the backpack adds 40, pack_mule 50, and each fracture takes 25. The first
    /// row gives 100 + 40 + 50 - 25 - 25 = 140 against 158 carried. The last two rows mark the
    /// walking limit: at a maximum of 100 the survivor still walks with 120 but not with 121.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, 158, 140, true, false)]
    [InlineData(false, false, true, true, 10, 50, false, false)]
    [InlineData(false, false, false, false, 121, 100, true, true)]
    [InlineData(false, false, false, false, 120, 100, true, false)]
    public void Capacity_adds_items_and_pack_mule_and_loses_25_per_fracture(bool backpack, bool packMule, bool ankle, bool ribs,
        int used, int maximum, bool tooMuch, bool tooMuchToWalk)
    {
        using var game = new SurvivorGame();
        // A hiking backpack weighs 4 and adds 40; a knife weighs 1.
        if (backpack) game.Carry("Hiking Backpack Template", good: 1);
        // Knives fill up the load to the wanted total: with the backpack's 4, a load of 158 takes
        // 154 of them.
        game.Carry("Knife Template", great: used - (backpack ? 4 : 0));
        if (packMule) game.Give("pack_mule");
        if (ankle) game.Affliction("Broken Ankle").SetSeverity(10);
        if (ribs) game.Affliction("broken_ribs").SetSeverity(10);

        // Asks for a recount, which the next frame carries out; the getters below read the cached
        // result.
        game.survivor.NeedToUpdateInventoryCapacityUsed();
        game.host.Step();

        Assert.Equal((used, maximum), (game.survivor.GetUsedCapacity(), game.survivor.GetMaxCapacity()));
        Assert.Equal(tooMuch, game.survivor.IsCarryingTooMuch());
        Assert.Equal(tooMuchToWalk, game.survivor.IsCarryingTooMuchToWalk());
    }

    [Fact]
    public void Capacity_never_falls_below_30_and_follows_changes_within_a_second_and_a_half()
    {
        using var game = new SurvivorGame();
        // 50 less 25 for each of two fractures would be 0, so the 30 read below can only be the
        // floor.
        game.survivor.startingMaximumCapacity = 50;
        game.Affliction("broken_ankle").SetSeverity(10);
        game.Affliction("broken_ribs").SetSeverity(10);
        game.host.Advance(1.6);
        Assert.Equal(30, game.survivor.GetMaxCapacity());

        game.Item("Knife Template").SetPoorGoodGreatAmounts(0, 0, 25);
        game.hub.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        // This notification is answered by the periodic refresh, so the test waits just over one
        // and a half seconds. The pick-up notification further down needs a single frame.
        game.host.Advance(1.6);
        Assert.Equal(25, game.survivor.GetUsedCapacity());

        game.Item("Knife Template").SetPoorGoodGreatAmounts(0, 0, 45);
        game.hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
        game.host.Step();
        Assert.Equal(45, game.survivor.GetUsedCapacity());
        Assert.True(game.survivor.IsCarryingTooMuch());
    }

    [Fact]
    public void Before_the_game_begins_nobody_is_over_capacity()
    {
        // Made outside any scene, so nothing has filled the caches. Both hold -1, and the check
        // has to answer no in that state.
        var fresh = new SurvivorManager();
        Assert.Equal((-1, -1), (fresh.cachedCapacityUsed, fresh.cachedMaximumCapacity));
        Assert.False(fresh.IsCarryingTooMuch());
    }

    /// <summary>
    /// lowRollBonus is the total after two failures, the other figure is for one failure. On normal
    /// the low die takes 5 per failure, so a draw of 50 becomes 40. The high die adds 10 per
    /// failure, so 60 becomes 80.
    /// </summary>
    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 40, 20)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 10, 10)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 4, 5)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 2, 1)]
    public void Each_failure_in_a_row_makes_the_next_roll_kinder_on_either_die(int difficulty, int lowRollBonus, int highRollBonusPerFailure)
    {
        using var game = new SurvivorGame(difficulty);
        var s = game.survivor;

        game.Script(90, 90, 50);
        Assert.False(s.RollEqualOrLowerToSucceed(30));
        Assert.False(s.RollEqualOrLowerToSucceed(30));
        // The result is ignored because it differs by difficulty: the draw of 50 becomes 10 on
        // easy and passes 30, but 40 on normal and fails.
        s.RollEqualOrLowerToSucceed(30);
        Assert.Equal(50 - lowRollBonus, s.diceRoll);

        // The third roll may have ended or lengthened the streak, so it is set again. With two
        // failures 60 becomes 70 on hard, which just passes, and 62 on very hard, which doesn't.
        s.consecutiveFailuresCount = 2;
        game.Script(60);
        Assert.Equal(60 + 2 * highRollBonusPerFailure >= 70, s.RolledEqualOrHigherForGoodOutcome(70));
    }

    [Fact]
    public void A_success_ends_the_streak_shared_by_both_dice()
    {
        using var game = new SurvivorGame();
        var s = game.survivor;
        game.Script(90, 90, 40);
        s.RollEqualOrLowerToSucceed(30);
        s.RollEqualOrLowerToSucceed(30);
        // Two failures lift the draw of 40 to 60, one short of 61, so this is the third failure in
        // a row, made on the other die.
        Assert.False(s.RolledEqualOrHigherForGoodOutcome(61));
        Assert.Equal(3, s.consecutiveFailuresCount);

        game.Script(40);
        Assert.True(s.RollEqualOrLowerToSucceed(30));
        // The three failures take 15 off, and 25 passes 30. That success clears the counter, so
        // the same draw of 40 fails unaided below.
        Assert.Equal(40 - 3 * 5, s.diceRoll);
        Assert.Equal(0, s.consecutiveFailuresCount);

        game.Script(40);
        Assert.False(s.RollEqualOrLowerToSucceed(30));
        Assert.Equal(40, s.diceRoll);
    }

    [Fact]
    public void Bushcraft_keeps_the_better_of_two_rolls_for_both_dice()
    {
        using var game = new SurvivorGame();
        game.Give("bushcraft");
        var s = game.survivor;

        // Each roll uses up two draws with this perk. The low die keeps 20 and the high die keeps
        // 80. The first roll succeeds, so no failure bonus enters the second.
        game.Script(80, 20);
        Assert.True(s.RollEqualOrLowerToSucceed(30));
        Assert.Equal(20, s.diceRoll);

        game.Script(20, 80);
        Assert.True(s.RolledEqualOrHigherForGoodOutcome(70));
    }

    [Fact]
    public void Rolls_run_from_1_to_100()
    {
        using var game = new SurvivorGame();
        var s = game.survivor;
        var seen = new HashSet<int>();
        for (var i = 0; i < 3000; i++)
        {
            // A target of 0 can't be met, so without this reset the streak would grow and shift
            // diceRoll below 1.
            s.consecutiveFailuresCount = 0;
            s.RollEqualOrLowerToSucceed(0);
            seen.Add(s.diceRoll);
        }
        // With 3000 even draws, the chance of missing a given end is 0.99 to the power 3000, about
        // 8 in 100 trillion.
        Assert.Equal(1, seen.Min());
        Assert.Equal(100, seen.Max());
    }

    [Fact]
    public void Eating_adds_calories_and_stamina_moves_hydration_and_counts_meat()
    {
        using var game = new SurvivorGame();
        game.SetAll(5000);

        var meat = game.Item("Edible Meat Template");
        var painkillers = game.Item("Painkillers Template");
        meat.increaseStamina = 200;
        meat.reduceHydration = 50;
        painkillers.increaseHydration = 400;

        game.survivor.AteSomething(meat);
        game.survivor.AteSomething(painkillers);

        // Hydration is 5000 - 50 + 400. The meat gives all 450 calories and 200 of the stamina;
        // the painkillers give the other 500. Only the meat is counted as meat eaten.
        Assert.Equal((5450, 5200 + 500, 5350), (game.calories.GetValue(), game.stamina.GetValue(), game.hydration.GetValue()));
        Assert.Equal(1, game.world.meatEaten);
    }

    [Fact]
    public void A_poison_loss_is_taken_in_full_whatever_the_perks()
    {
        using var game = new SurvivorGame();
        game.Give("wolverine", "will_to_live");
        game.SetAll(5000);

        // The scripted 800 is the condition lost, 5000 to 4200, with neither perk softening it.
        // The calories still arrive, but the meat isn't recorded as eaten.
        game.Script(800);
        game.survivor.AteSomethingPoisonous(game.Item("Edible Meat Template"));

        Assert.Equal((5450, 4200), (game.calories.GetValue(), game.condition.GetValue()));
        Assert.Equal(0, game.world.meatEaten);
    }

    /// <summary>
    /// Most rows set two causes at once to pin which one wins: boa over mauling, mauling over
    /// thirst, poison over the sea, the sea over thirst, thirst over cold, and cold over a spent
    /// body. A new cause needs a row that pairs it with its neighbour in that order.
    /// </summary>
    public static TheoryData<string, Action<SurvivorGame>, string, string> CausesOfDeath => new()
    {
        { "boa first", g => { g.world.boa = true; g.world.mauled = true; g.hydration.SetCurrentValue(0); }, "LEGENDARY BOA", "LEGENDARY BOA" },
        { "mauled", g => { g.world.mauled = true; g.hydration.SetCurrentValue(0); }, "MAULED BY APEX PREDATOR", "APEX PREDATOR" },
        { "poisoned", g => { g.Affliction("poisoned").SetSeverity(3); g.world.sea = true; }, "FATALLY POISONED", "POISONED" },
        { "sea", g => { g.world.sea = true; g.hydration.SetCurrentValue(0); }, "LOST AT SEA", "LOST AT SEA" },
        { "thirst", g => { g.hydration.SetCurrentValue(0); g.bodyHeat.SetCurrentValue(0); }, "PERISHED BY DEHYDRATION", "DEHYDRATION" },
        { "cold", g => { g.bodyHeat.SetCurrentValue(0); g.condition.SetCurrentValue(0); }, "PERISHED BY HYPOTHERMIA", "HYPOTHERMIA" },
        { "body", g => g.condition.SetCurrentValue(0), "PERISHED", "BODY SHUT DOWN" },
        { "alive", _ => { }, "", "" },
    };

    [Theory]
    [MemberData(nameof(CausesOfDeath))]
    public void The_cause_of_death_is_the_first_that_holds(string name, Action<SurvivorGame> setUp, string longText, string shortText)
    {
        using var game = new SurvivorGame();
        game.SetAll(5000);
        setUp(game);
        Assert.Equal((longText, shortText), (game.survivor.GetPerishedReasonTextLong(), game.survivor.GetPerishedReasonTextShort()));
        // The name only labels the case in the test output; the discard keeps the parameter in
        // use.
        _ = name;
    }

    [Fact]
    public void The_ship_day_is_drawn_once_from_15_to_49_and_a_loaded_one_stays()
    {
        using var game = new SurvivorGame();
        var s = game.survivor;
        var day = s.GetShipArrivalDayAndRandomizeIfNeeded();
        Assert.InRange(day, 15, 49);
        Assert.Equal(day, s.GetShipArrivalDayAndRandomizeIfNeeded());

        // 60 lies outside the drawn range, so getting it back shows that a stored day is neither
        // drawn again nor clamped.
        s.shipArrivalDay = 60;
        Assert.Equal(60, s.GetShipArrivalDayAndRandomizeIfNeeded());
    }
}
