using Quorvel.Game.Items;

namespace Quorvel.Game.World.Travel;

/// <summary>Whether the survivor carries a light to walk by at night.</summary>
public interface IPortableLight
{
    bool HasPortableLightsource();
}

/// <summary>
/// The carried light sources as the walk asks about them: any of the kinds held, and a lamp only with its
/// fuel. It serves until the light-source rules are installed.
/// </summary>
public sealed class CarriedPortableLight : IPortableLight
{
    private readonly IReadOnlyList<InventoryItemTemplate> lightsources;

    public CarriedPortableLight(IReadOnlyList<InventoryItemTemplate> lightsources) => this.lightsources = lightsources;

    public bool HasPortableLightsource()
    {
        foreach (var light in lightsources)
        {
            if (light.totalAmount <= 0) continue;
            if (!light.usesFuel || (light.fuel != null && light.fuel.totalAmount > 0)) return true;
        }
        return false;
    }
}

/// <summary>Foot blisters after a walk of so many hours.</summary>
public interface IFootBlisters
{
    void HandleBlistersDuringTravel(int travelHours);
}

/// <summary>No blister rule installed: walks leave the feet as they are.</summary>
public sealed class NoFootBlisters : IFootBlisters
{
    public static readonly NoFootBlisters Instance = new();

    public void HandleBlistersDuringTravel(int travelHours) { }
}
