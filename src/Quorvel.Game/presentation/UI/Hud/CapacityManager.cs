using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>The carried weight and the carrying capacity as the survivor last worked them out.</summary>
public sealed class CapacityManager : Component
{
    public SurvivorManager? survivorManager;

    public int GetUsedCapacity() => survivorManager?.GetUsedCapacity() ?? 0;
    public int GetMaxCapacity() => survivorManager?.GetMaxCapacity() ?? 0;
}
