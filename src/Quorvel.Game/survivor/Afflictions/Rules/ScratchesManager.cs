using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Scratches left to pile up past a threshold turn into an infected wound.</summary>
public sealed class ScratchesManager : Component
{
    public SurvivorAffliction? scratches;
    public SurvivorAffliction? infectedWound;
    public SurvivorSkill? bearsResiliencePerk;
    public SurvivorSkill? scarBearerPerk;
    public int severityHoursThreshold = 25;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_AFFLICTION_CHANGED.Add(OnAfflictionChanged);

    /// <summary>25 hours, 50 with the bear's resilience, doubled again with the scarbearer perk.</summary>
    public int GetThreshold()
    {
        var threshold = severityHoursThreshold;
        if (SurvivorSkill.Held(bearsResiliencePerk)) threshold *= 2;
        if (SurvivorSkill.Held(scarBearerPerk)) threshold *= 2;
        return threshold;
    }

    public void OnAfflictionChanged()
    {
        if (scratches == null || infectedWound == null) return;
        if (scratches.GetAfflictionSeverityHours() <= GetThreshold()) return;
        // Clearing raises the change event again; it finds the scratches gone and stops there.
        scratches.SetSeverity(0);
        infectedWound.IncreaseSeverityHoursBy(SharedRandom.Range(1, 3));
    }
}
