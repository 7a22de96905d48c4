/*
 * Polls the survivor's load on a real-time interval and lets StateFollower produce or clear the
 * affliction to match.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Encumbered while the survivor carries more than the capacity, checked twice a second.</summary>
public sealed class EncumberedManager : Component
{
    public const float CHECK_SECONDS = 0.5f;

    public SurvivorManager? survivor;
    public SurvivorAffliction? encumberedAffliction;
    public float nextUpdateTime;

    public override void OnAfterFrame()
    {
        if (survivor == null || encumberedAffliction == null) return;
        var now = RealTime.NowF;
        if (now < nextUpdateTime) return;
        // Zero at first, so the first frame checks at once; each later check waits half a second
        // from the last one.
        nextUpdateTime = now + CHECK_SECONDS;
        StateFollower.Follow(encumberedAffliction, survivor.IsCarryingTooMuch());
    }
}
