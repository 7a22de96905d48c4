using Quorvel.Engine;
using Quorvel.Game.Items.Screen;

namespace Quorvel.Game.Items.Use;

/// <summary>
/// The buttons of the item panel's ground list: look at the ground, pick the shown entry up, and walk the entries
/// either way. Everything acts through the location storage, which writes the list afresh after each press.
/// </summary>
public sealed class PickUpDroppedItemManager : Component
{
    public IGroundDrops? storageManager;
    public InventoryActionManager? inventoryActionManager;
    public GroundListView view = new();

    public void ShowGroundInventory()
    {
        if (!HasGround()) return;
        storageManager!.ClickedShowGroundItemsButton();
        storageManager.RefreshGroundList();
    }

    /// <summary>The panel lets go of its item first, so a later redraw keeps the ground list in view.</summary>
    public void PickUpDroppedItem()
    {
        inventoryActionManager?.SelectNothing();
        if (!HasGround()) return;
        storageManager!.PickUpOneItemFromGround();
        storageManager.RefreshGroundList();
    }

    public void ToggleItemToPickUp()
    {
        if (!HasGround()) return;
        storageManager!.ToggleNextItemToPickUp();
        storageManager.RefreshGroundList();
    }

    public void TogglePreviousItemToPickUp()
    {
        if (!HasGround()) return;
        storageManager!.TogglePreviousItemToPickUp();
        storageManager.RefreshGroundList();
    }

    /// <summary>A clicked row becomes the entry to pick up.</summary>
    public void ClickedGroundSlot(GroundInventorySlotUI slot)
    {
        var item = slot.GetItem();
        if (item == null || item.isNothing || !HasGround()) return;
        storageManager!.SelectItemToPickUp(item);
        storageManager.RefreshGroundList();
    }

    private bool HasGround()
    {
        if (storageManager != null) return true;
        Log.Error("the ground list has no location storage", this);
        return false;
    }
}
