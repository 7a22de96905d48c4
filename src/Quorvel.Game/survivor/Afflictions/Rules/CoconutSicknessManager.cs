/*
 * Subscribes one check to the end-of-rest notification, so nothing runs per frame. The check
 * compares the severity hours gathered on the affliction with a limit; past it, condition, stamina
 * and hydration are each told to take their harm, and the hours are then cut back so the next
 * strike needs a fresh build-up.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Too much coconut water catches up with the survivor at the end of a rest, from the fifth day on.</summary>
public sealed class CoconutSicknessManager : Component
{
    public const int STRIKES_FROM_DAY = 5;
    public const int STRIKES_ABOVE_HOURS = 100;
    public const int HOURS_AFTER_STRIKE = 50;

    public SurvivorAffliction? coconutSicknessAffliction;
    public DifficultyManager? difficultyManager;
    public ConditionManager? conditionManager;
    public HydrationManager? hydrationManager;
    public SurvivorStaminaManager? staminaManager;
    public IRuleAchievements achievementUnlockManager = null!;
    public GameTimeManager? gameTimeManager;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_REST_ENDS.Add(CheckCoconutSickness);

    public void CheckCoconutSickness()
    {
        if (coconutSicknessAffliction == null || difficultyManager == null || gameTimeManager == null) return;
        if (difficultyManager.IsEasyDifficulty() || gameTimeManager.GetCurrentDay() < STRIKES_FROM_DAY) return;
        // Exactly 100 hours does not strike, 101 does.
        if (coconutSicknessAffliction.GetAfflictionSeverityHours() <= STRIKES_ABOVE_HOURS) return;
        conditionManager?.CoconutSicknessIsGettingReallyBad();
        staminaManager?.CoconutSicknessIsGettingReallyBad();
        hydrationManager?.CoconutSicknessIsGettingReallyBad();
        // The affliction stays active at 50 hours, so a net gain of at least 51 is needed before a
        // later rest can strike again.
        coconutSicknessAffliction.SetSeverity(HOURS_AFTER_STRIKE);
        NotificationManager.Instance?.ShowWarning(RuleTexts.TOO_MUCH_COCONUT_WATER);
        achievementUnlockManager.UnlockCoconutSickness();
    }
}
