/*
 * Compares hydration with zero on each frame and passes the result to StateFollower, which changes
 * the affliction only when the two disagree.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Survivor.Afflictions.Rules;

/// <summary>Thirsty while hydration is gone.</summary>
public sealed class ThirstManager : Component
{
    public SurvivorAttribute? survivorAttribute;
    public SurvivorAffliction? affliction;

    public override void OnAfterFrame()
    {
        if (survivorAttribute == null) return;
        StateFollower.Follow(affliction, survivorAttribute.GetValue() <= 0);
    }
}
