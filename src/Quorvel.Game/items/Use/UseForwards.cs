namespace Quorvel.Game.Items.Use;

// Uses whose work belongs to another area: the item panel hands the item over and that area's rules decide.

/// <summary>Boiling and fetching water, as the campsite's own water actions do them.</summary>
public interface IUseWater
{
    void DoBoiling();

    void CollectWater();
}

/// <summary>Digging with a tool in hand.</summary>
public interface IUseDigging
{
    void DoDigAction(InventoryItemTemplate tool);
}

/// <summary>Healing foot blisters with a plant.</summary>
public interface IUseBlisters
{
    void DoHealBlistersWithPlantAction(InventoryItemTemplate plant);
}

/// <summary>The frog's reading of the coming weather, in the player's language.</summary>
public interface IUseWeather
{
    string GetFrogBarometerPrediction();
}
