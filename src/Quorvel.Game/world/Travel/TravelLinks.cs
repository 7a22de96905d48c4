using Quorvel.Game.Items;

namespace Quorvel.Game.World.Travel;

/// <summary>Whether the survivor carries a light to walk by at night.</summary>
public interface IPortableLight
{
    bool HasPortableLightsource();
}

/// <summary>Foot blisters after a walk of so many hours.</summary>
public interface IFootBlisters
{
    void HandleBlistersDuringTravel(int travelHours);
}
