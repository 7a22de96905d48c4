using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Snake poison wears off with rest: an hour per rest, an hour per hour slept, twice that with the resilient perk.</summary>
public sealed class SnakePoisonManager : Component
{
    public SurvivorAffliction? snakePoisoned;
    public SurvivorSkill? resilient;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_REST_ENDS.Add(OnRestEnds);
        hub.NOTIFICATION_SLEEP_ENDS_LASTED_HOURS.Add(OnSleptHours);
    }

    public void OnRestEnds() => Heal(1);

    public void OnSleptHours(int hours) => Heal(hours);

    private void Heal(int hours)
    {
        if (snakePoisoned == null || !snakePoisoned.SurvivorHasAffliction() || hours <= 0) return;
        snakePoisoned.ReduceSeverityHoursBy(SurvivorSkill.Held(resilient) ? hours * 2 : hours);
    }
}
