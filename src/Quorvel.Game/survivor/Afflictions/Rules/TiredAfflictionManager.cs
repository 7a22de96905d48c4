/*
 * Follows the survivor's stamina frame by frame through StateFollower, with the rest-ends
 * notification as a second way to clear the affliction.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Tired while stamina is gone; a rest ends it.</summary>
public sealed class TiredAfflictionManager : Component
{
    public SurvivorAffliction? tiredAffliction;
    public SurvivorManager? survivor;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_REST_ENDS.Add(OnRestEnds);

    public override void OnAfterFrame()
    {
        if (survivor == null) return;
        StateFollower.Follow(tiredAffliction, !survivor.HasStamina());
    }

    /// <summary>
    /// If stamina is still gone, the next frame produces the affliction again and counts another
    /// occurrence.
    /// </summary>
    private void OnRestEnds() => StateFollower.Clear(tiredAffliction);
}
