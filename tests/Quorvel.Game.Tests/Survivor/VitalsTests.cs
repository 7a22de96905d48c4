/*
 * Pins how fast hydration, calories and stamina change, and what difficulty, perks, weather and
 * shelter do to the rates. Each test starts a SurvivorGame, sets the perks and world switches,
 * gives the attribute a known value, and then queues minutes or raises a rest, sleep or attack
 * event. The expected value is worked out from the start value and a rate. The perks and switches
 * must be set before the minutes pass, since each batch is applied in the frame that follows it.
 */
using Quorvel.Game.Core.Difficulty;

namespace Quorvel.Game.Tests.Survivor;

/// <summary>Hydration, calories and stamina as the clock's batches and the rest events move them.</summary>
public sealed class VitalsTests
{
    /// <summary>
    /// Short names for the rows below; attribute arguments must be compile-time constants, which
    /// these are.
    /// </summary>
    private const int Easy = DifficultyManager.DIFFICULTY_EASY_CAMPER;
    private const int Normal = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR;
    private const int Hard = DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR;
    private const int VeryHard = DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR;

    /// <summary>
    /// On normal the loss is 2 a minute. The desert doubles it to 4, camel_reservoir brings that
    /// back to 2, and rain halves it to 1, so 20 minutes cost 20. The same rain at 499 costs
    /// nothing. On easy a single minute with the reservoir still costs 1.
    /// </summary>
    [Theory]
    [InlineData(Normal, true, true, false, 5000, 20, 40)]
    [InlineData(Normal, true, false, false, 5000, 20, 80)]
    [InlineData(Normal, false, false, false, 5000, 20, 40)]
    [InlineData(Normal, true, true, true, 5000, 20, 20)]
    [InlineData(Normal, true, true, true, 499, 20, 0)]
    [InlineData(VeryHard, false, true, false, 5000, 1, 2)]
    [InlineData(Easy, false, true, false, 5000, 1, 1)]
    [InlineData(Easy, false, false, false, 5000, 20, 20)]
    public void Hydration_loss_per_batch(int difficulty, bool desert, bool camelReservoir, bool raining, int start, int minutes, int lost)
    {
        using var game = new SurvivorGame(difficulty);
        game.world.desert = desert;
        game.world.raining = raining;
        if (camelReservoir) game.Give("camel_reservoir");
        game.hydration.SetCurrentValue(start);

        game.PassBatch(minutes);

        Assert.Equal(start - lost, game.hydration.GetValue());
    }

    /// <summary>
    /// Ten one-minute batches burn 5, with or without the perk, though rounding each half alone
    /// would give 0 or 10. A larger batch burns 1 a minute, halved by metabolism and rounded to the
    /// even number: 3 minutes give 1.5 and so 2, while 5 give 2.5 and also 2.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 1, 5)]
    [InlineData(true, 10, 1, 5)]
    [InlineData(false, 1, 10, 10)]
    [InlineData(true, 1, 10, 5)]
    [InlineData(true, 1, 3, 2)]
    [InlineData(true, 1, 5, 2)]
    [InlineData(true, 1, 2, 1)]
    public void Calories_burn_half_a_calorie_a_minute_minute_by_minute_and_one_a_minute_in_larger_batches(
        bool metabolism, int batches, int minutes, int lost)
    {
        using var game = new SurvivorGame();
        if (metabolism) game.Give("metabolism");
        game.calories.SetCurrentValue(2000);

        game.PassBatches(batches, minutes);

        Assert.Equal(2000 - lost, game.calories.GetValue());
    }

    /// <summary>
    /// Having no calories raises the drain: on easy with endurance it goes from 2 to 4 a minute. On
    /// hard the two effects cancel out, so hungry with the perk and fed without it both give 12.
    /// </summary>
    [Theory]
    [InlineData(Hard, 0, true, 12)]
    [InlineData(Hard, 500, false, 12)]
    [InlineData(Easy, 0, true, 4)]
    [InlineData(Easy, 500, true, 2)]
    [InlineData(VeryHard, 0, false, 18)]
    [InlineData(Normal, 500, false, 8)]
    public void Stamina_drains_by_difficulty_and_hunger_and_less_with_endurance(int difficulty, int calories, bool endurance, int perMinute)
    {
        using var game = new SurvivorGame(difficulty);
        if (endurance) game.Give("endurance");
        game.calories.SetCurrentValue(calories);
        game.stamina.SetCurrentValue(5000);

        game.PassBatch(10);

        Assert.Equal(5000 - 10 * perMinute, game.stamina.GetValue());
        // The rate is read as well as the loss, so the published figure can't drift from what is
        // really taken.
        Assert.Equal(perMinute, game.Find<Quorvel.Game.Survivor.SurvivorStaminaManager>().staminaLossPerMinute);
    }

    /// <summary>
    /// The base is 15 a minute; a great shelter doubles it and short_sleeper doubles it again,
    /// which gives 60 with both.
    /// </summary>
    [Theory]
    [InlineData(Easy, true, true, 60)]
    [InlineData(Normal, false, false, 15)]
    [InlineData(Normal, true, false, 30)]
    [InlineData(Hard, false, true, 30)]
    public void Rest_recovers_15_to_60_a_minute(int difficulty, bool greatShelter, bool shortSleeper, int perMinute)
    {
        using var game = new SurvivorGame(difficulty);
        game.world.greatShelter = greatShelter;
        if (shortSleeper) game.Give("short_sleeper");
        game.stamina.SetCurrentValue(1000);

        game.hub.NOTIFICATION_REST_BEGINS.Raise();
        game.PassBatch(20);
        game.hub.NOTIFICATION_REST_ENDS.Raise();

        Assert.Equal(1000 + 20 * perMinute, game.stamina.GetValue());
        var staminaManager = game.Find<Quorvel.Game.Survivor.SurvivorStaminaManager>();
        Assert.Equal(60 * perMinute, staminaManager.GetRecoveryPerHour());
        // Whole-number division drops the part hour. At 15 a minute stamina stands at 1300, and
        // the missing 8700 over 900 an hour gives 9.
        Assert.Equal((10000 - 1000 - 20 * perMinute) / (60 * perMinute), staminaManager.GetHoursNeededForFullRecovery());
    }

    /// <summary>
    /// One hour earns nothing, while two earn 500 for both hours and not just for the second. No
    /// minutes pass, so the event alone makes the change.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1000)]
    [InlineData(3, 1500)]
    public void A_sleep_of_two_hours_or_more_adds_500_an_hour(int hours, int bonus)
    {
        using var game = new SurvivorGame();
        game.stamina.SetCurrentValue(1000);

        game.hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Raise(hours);

        Assert.Equal(1000 + bonus, game.stamina.GetValue());
    }

    [Fact]
    public void A_black_screen_inside_a_sleep_does_not_end_the_sleeps_recovery()
    {
        using var game = new SurvivorGame();
        // Well fed, so the waking drain stays at normal difficulty's 8 a minute.
        game.calories.SetCurrentValue(5000);
        game.stamina.SetCurrentValue(1000);
        var hub = game.hub;

        hub.NOTIFICATION_SLEEP_BEGINS.Raise();
        hub.NOTIFICATION_REST_BEGINS.Raise();
        // The second begin stands for the black screen inside the sleep. Rests nest, so the first
        // end closes only the inner one and recovery goes on at 15 a minute, 1000 to 1300.
        hub.NOTIFICATION_REST_BEGINS.Raise();
        game.PassBatch(10);
        hub.NOTIFICATION_REST_ENDS.Raise();
        game.PassBatch(10);
        Assert.Equal(1000 + 20 * 15, game.stamina.GetValue());

        // The end that matches the outer begin wakes the survivor, and ten minutes now cost 80,
        // leaving 1220.
        hub.NOTIFICATION_REST_ENDS.Raise();
        game.PassBatch(10);
        Assert.Equal(1000 + 20 * 15 - 10 * 8, game.stamina.GetValue());

        // An end without a begin leaves the survivor awake, not owing a rest.
        hub.NOTIFICATION_REST_ENDS.Raise();
        hub.NOTIFICATION_REST_BEGINS.Raise();
        hub.NOTIFICATION_REST_ENDS.Raise();
        game.PassBatch(10);
        // The unmatched end and the complete pair after it change nothing: another ten waking
        // minutes cost 80 more, leaving 1140.
        Assert.Equal(1000 + 20 * 15 - 20 * 8, game.stamina.GetValue());
    }

    [Theory]
    [InlineData(2400, false)]
    [InlineData(9000, true)]
    public void A_mauling_drops_high_stamina_and_hydration_to_1500_to_2499(int start, bool drops)
    {
        using var game = new SurvivorGame();
        game.stamina.SetCurrentValue(start);
        game.hydration.SetCurrentValue(start);

        game.Find<Quorvel.Game.Survivor.SurvivorStaminaManager>().ApexPredatorAttack();
        game.Find<Quorvel.Game.Survivor.HydrationManager>().ApexPredatorAttack();

        foreach (var value in new[] { game.stamina.GetValue(), game.hydration.GetValue() })
        {
            // The new value is drawn at random, so only its range is checked. The start of 2400
            // lies inside that range too, so the other case asks for the exact value to show it
            // was left alone.
            if (drops) Assert.InRange(value, 1500, 2499);
            else Assert.Equal(start, value);
        }
    }

    [Theory]
    [InlineData(Easy, false, 0)]
    [InlineData(Normal, false, 300)]
    [InlineData(Hard, true, 100)]
    public void Gathering_costs_stamina_except_on_easy(int difficulty, bool antsToil, int cost)
    {
        using var game = new SurvivorGame(difficulty);
        if (antsToil) game.Give("ants_toil");
        game.stamina.SetCurrentValue(5000);

        var staminaManager = game.Find<Quorvel.Game.Survivor.SurvivorStaminaManager>();
        // Wood gathering and foraging cost the same, so the expected loss is twice the cost: 600
        // on normal, and 200 on hard with ants_toil.
        staminaManager.ReduceStaminaDueWoodGathering();
        staminaManager.ReduceStaminaDueForaging();

        Assert.Equal(5000 - 2 * cost, game.stamina.GetValue());
    }
}
