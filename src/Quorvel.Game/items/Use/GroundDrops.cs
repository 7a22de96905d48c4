namespace Quorvel.Game.Items.Use;

/// <summary>The ground of the survivor's location as the item panel sees it: where drops go, and the ground list's entries.</summary>
public interface IGroundDrops
{
    void WantsToDropItemOnGround(InventoryItemTemplate item, int quality, int amount);

    /// <summary>Stores the drops still queued and writes the ground list afresh, so it never lags a press.</summary>
    void RefreshGroundList();

    void ClickedShowGroundItemsButton();

    void PickUpOneItemFromGround();

    void ToggleNextItemToPickUp();

    void TogglePreviousItemToPickUp();

    /// <summary>The entry of that kind becomes the one to pick up, when it lies here.</summary>
    void SelectItemToPickUp(InventoryItemTemplate item);
}
