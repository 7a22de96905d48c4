using Quorvel.Game.Items;

namespace Quorvel.Game.Activities.Hunting;

/// <summary>The swamp's alligator trap as the hunt reaches it: a shot at the alligator caught in it.</summary>
public interface IAlligatorTrapShot
{
    void ShootTrappedAlligator(InventoryItemTemplate weapon);
}

/// <summary>Whether the location has something to fish, so the hunting screen offers its fishing buttons.</summary>
public interface IFishingSpot
{
    bool LocationHasSomethingToFish();
}

/// <summary>The red flash of a wound.</summary>
public interface IWoundEffect
{
    void DoWoundEffect();
}
