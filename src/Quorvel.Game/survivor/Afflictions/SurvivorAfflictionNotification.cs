/*
 * Polls clock, body heat and campfire in OnAfterFrame and acts only when the affliction disagrees
 * with them, so a freeze that lasts does not produce it again while it is present.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>Keeps the zero-body-heat threat in step: on while frozen through at night with no fire.</summary>
public sealed class SurvivorAfflictionNotification : Component
{
    public SurvivorAttribute? bodyheat;
    public SurvivorAffliction? affliction;
    public ICampfireQuery campfireManager = null!;
    public GameTimeManager? gameTimeManager;

    public override void OnAfterFrame()
    {
        if (bodyheat == null || affliction == null || gameTimeManager == null) return;
        // Daylight, body heat off zero or a single campfire minute left is enough to clear it.
        var frozen = !gameTimeManager.IsDay() && bodyheat.IsZero() && campfireManager.GetCampfireMinutesRemaining() <= 0;
        if (frozen)
        {
            if (!affliction.SurvivorHasAffliction()) affliction.ProduceAffliction();
        }
        else if (affliction.SurvivorHasAffliction())
        {
            affliction.SetSeverity(0);
        }
    }
}
