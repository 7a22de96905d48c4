namespace Quorvel.Game.Items.Use;

/// <summary>Where dropped items go: the ground of the survivor's location.</summary>
public interface IGroundDrops
{
    void WantsToDropItemOnGround(InventoryItemTemplate item, int quality, int amount);

    /// <summary>What lies on the ground here, for the panel's ground list.</summary>
    IReadOnlyList<(InventoryItemTemplate item, int amount)> ItemsHere();
}
