using Quorvel.Engine;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>The gear sets a loadout slot's random choice draws from.</summary>
public sealed class StartingGearRandomizer : Component
{
    public List<StartingGear> startingGears = new();

    public override void OnCreated()
    {
        if (startingGears.Count == 0) Log.Error("starting gears must contain correct items! this one is EMPTY: " + name, this);
    }

    /// <summary>A set drawn uniformly; none when the list is empty.</summary>
    public StartingGear? GetRandomStartingGear() =>
        startingGears.Count == 0 ? null : startingGears[SharedRandom.Range(0, startingGears.Count)];
}
