using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.Locations;

/// <summary>
/// The animals at the survivor's location as the spawners and the searches meet them: each kind is present while
/// its counter is above 0, and it comes and goes through the animal rules.
/// </summary>
public interface IAreaAnimals
{
    bool IsAnimalInTheArea(CampsiteResource animal);

    /// <summary>The kind comes to the location, showing itself as an arriving animal does.</summary>
    void AddAnimalToArea(CampsiteResource animal);

    /// <summary>Every animal at the location leaves.</summary>
    void RemoveAllAnimalsFromArea();
}
