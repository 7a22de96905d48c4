using Quorvel.Engine;

namespace Quorvel.Game.Survivor;

/// <summary>Whether the survivor carries a usable knife (harvesting, shaving wood, sharpening).</summary>
public sealed class KnifeManager : Component
{
    public ISurvivorGear gear = EmptyInventory.Instance;

    public bool SurvivorHasKnife() => gear.CarriesKnife();
}
