/*
 * Keeps the safe-place affliction in step with the survivor's shelter on the island. Six events,
 * from game start to entering or leaving indoors, all lead to one method that works the state out
 * afresh from the hut counter and the vault flag. The affliction's severity hours serve as the
 * on/off switch: above zero means safe.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Activities.ApexPredators;

/// <summary>On the island, a finished hut or the bunker is a safe place from the predator while it lives.</summary>
public sealed class SafePlaceManager : Component
{
    public const int ACHIEVEMENT_FORTIFICATION = 132;

    public SurvivorAffliction? safePlaceAffliction;
    public ApexPredatorManager apexPredatorManager = null!;
    public SurvivorSkill? lionsAuraPerk;
    public ScenarioManager scenarioManager = null!;
    public CampsiteResource? hutPercent;
    public IVaultPlace vaultManager = null!;
    public IAchievementUnlocker achievementUnlockManager = LongLivedAchievements.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        foreach (var e in new[]
                 {
                     hub.NOTIFICATION_GAME_STARTS, hub.NOTIFICATION_DISMANTLED_SHELTER, hub.NOTIFICATION_SHELTER_CREATED,
                     hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION, hub.NOTIFICATION_ENTER_INDOORS, hub.NOTIFICATION_EXIT_INDOORS,
                 })
            e.Add(UpdateSafePlaceAfflictionStatus);
    }

    public void UpdateSafePlaceAfflictionStatus()
    {
        // Off the island, before loading, or with a predator count other than 1, the method
        // returns without clearing anything, so an affliction already running keeps its severity.
        if (safePlaceAffliction == null || !scenarioManager.IsStrandedIsleScenario() || !scenarioManager.HasLoadedScenario()
            || apexPredatorManager.predatorCount != 1)
            return;
        var safe = safePlaceAffliction;
        if (hutPercent != null && hutPercent.GetValue() == ApexPredatorManager.HUT_SAFE_PERCENT)
        {
            // Already safe: returning here keeps later events from counting the same stay again
            // and from repeating the unlock.
            if (safe.GetAfflictionSeverityHours() > 0) return;
            Start(safe);
            achievementUnlockManager.UnlockAchievementById(ACHIEVEMENT_FORTIFICATION);
        }
        else if (vaultManager.isInsideVault)
        {
            // The vault gives the same protection as the hut but unlocks no achievement.
            if (safe.GetAfflictionSeverityHours() <= 0) Start(safe);
        }
        else if (safe.GetAfflictionSeverityHours() > 0) safe.SetSeverity(0);
    }

    private static void Start(SurvivorAffliction safe)
    {
        // Each switch from unsafe to safe counts as one occurrence, so 2 becomes 3, and the single
        // hour added below is what marks the affliction as active.
        safe.SetHowManyTimesHappened(safe.howManyTimesHappened + 1);
        safe.IncreaseSeverityHoursBy(1);
    }
}
