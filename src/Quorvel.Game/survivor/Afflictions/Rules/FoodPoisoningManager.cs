using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Heavy food poisoning (more than two days of it) costs condition every hour.</summary>
public sealed class FoodPoisoningManager : Component
{
    public const int HEAVY_ABOVE_HOURS = 48;

    public SurvivorAffliction? foodPoisoningAffliction;
    public ConditionManager? conditionManager;
    public AfflictionManager? afflictionManager;

    // Read before the hour heals it, so 49 hours still counts as heavy in that hour.
    public override void OnStart() => afflictionManager?.AddHourlyStepBeforeHealing(OnHourPassed);

    public void OnHourPassed()
    {
        if (foodPoisoningAffliction == null || conditionManager == null) return;
        if (foodPoisoningAffliction.GetAfflictionSeverityHours() > HEAVY_ABOVE_HOURS) conditionManager.HandleHeavyFoodPoisoning();
    }
}
