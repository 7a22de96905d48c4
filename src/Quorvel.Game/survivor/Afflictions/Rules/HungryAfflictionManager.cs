using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Hungry while calories are gone; a rest sets it aside until the next frame looks again.</summary>
public sealed class HungryAfflictionManager : Component
{
    public SurvivorAffliction? hungryAffliction;
    public SurvivorManager? survivor;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_REST_ENDS.Add(OnRestEnds);

    public override void OnAfterFrame()
    {
        if (survivor == null) return;
        StateFollower.Follow(hungryAffliction, !survivor.HasCalories());
    }

    private void OnRestEnds() => StateFollower.Clear(hungryAffliction);
}
