/*
 * Subscribes to the passing game minutes and turns each batch into one hydration loss, built from
 * difficulty, desert, perk and rain in that order. Attacks, digging and sickness change hydration
 * directly, outside that calculation and without touching loseHydration.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

/// <summary>Hydration drains with every batch of game minutes; rain keeps it nearly steady.</summary>
public sealed class HydrationManager : Component
{
    public const int RAIN_STOPS_LOSS_BELOW = 500;
    public const int PREDATOR_LEAVES_AT_MOST = 2500;

    public SurvivorAttribute hydration = null!;
    public DifficultyManager? difficultyManager;
    public ISurvivorScenario scenarioManager = null!;
    public IRainQuery rainManager = null!;
    /// <summary>The loss of the last batch.</summary>
    public int loseHydration;
    public SurvivorSkill? camelReservoirPerk;

    public override void OnStart()
    {
        if (hydration == null) Log.Error("hydration manager has no hydration attribute", this);
        NotificationManager.Instance?.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
    }

    public void OnMinutesPassed(int minutes)
    {
        // With no difficulty manager the switch sees null and falls to the default of 1.
        var perMinute = difficultyManager?.GetDifficulty() switch
        {
            DifficultyManager.DIFFICULTY_EASY_CAMPER => 1,
            DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => 2,
            DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR => 3,
            DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR => 4,
            _ => 1,
        };
        var loss = minutes * perMinute;
        if (scenarioManager.IsDesertScenario()) loss *= 2;
        // Halving follows the desert doubling: 10 minutes at rate 4 give 40, then 80, then 40
        // again. A loss of 1 is left alone, as integer division would make it 0.
        if (SurvivorSkill.Held(camelReservoirPerk) && loss > 1) loss /= 2;
        if (rainManager.IsRaining())
        {
            // Drinking the rain: one a minute whatever else holds, and nothing once nearly dry.
            loss = minutes;
            if (hydration.GetValue() < RAIN_STOPS_LOSS_BELOW) loss = 0;
        }
        loseHydration = loss;
        if (loss > 0) hydration.Reduce(loss);
    }

    public void ApexPredatorAttack()
    {
        // The upper bound is exclusive, so the result is 1500 to 2499; as only values above 2500
        // are replaced, the attack never raises hydration.
        if (hydration.GetValue() > PREDATOR_LEAVES_AT_MOST) hydration.SetCurrentValue(SharedRandom.Range(1500, 2500));
    }

    public void SurvivorDigsForWaterAndLosesHydration() => hydration.Reduce(25);

    public void CoconutSicknessIsGettingReallyBad() => hydration.Reduce(9000);
}
