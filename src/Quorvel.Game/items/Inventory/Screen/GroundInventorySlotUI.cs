using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Items.Screen;

/// <summary>
/// One row of the ground list: the kind's icon and its line ("3 KNIFE"), as the location storage last wrote
/// them onto the template. The entry to pick up stands out; its neighbours read in grey. Rows are reused.
/// </summary>
public sealed class GroundInventorySlotUI : Component
{
    public Image? icon;
    public SceneObject? brokenIcon;
    public Label? itemAmountUI;
    public int cachedAmount = -1;
    public bool itemSlotHasChanged;
    public bool isVisible = true;
    public bool isSelected;
    public InventoryItemTemplate? slotItem;
    public Action<GroundInventorySlotUI>? clickedGroundInventoryItemSlotEvent;

    public void SetItem(InventoryItemTemplate template)
    {
        if (slotItem == null || slotItem.GetTemplateId() != template.GetTemplateId() || template.cachedGrountAmount != cachedAmount)
            itemSlotHasChanged = true;
        slotItem = template;
    }

    public void UpdateSlotUI()
    {
        var t = slotItem;
        if (t == null || t.isNothing) return;
        if (icon != null) icon.sprite = InventorySlotUI.IconOf(t);
        if (itemAmountUI != null) itemAmountUI.text = t.cachedGroundAmountText;
        brokenIcon?.SetActive(t.isRuined);
        cachedAmount = t.cachedGrountAmount;
        itemSlotHasChanged = false;
    }

    /// <summary>The entry a press of Pick up takes is marked like a chosen tab; the others read in grey.</summary>
    public void SetSelected(bool selected)
    {
        isSelected = selected;
        if (itemAmountUI != null)
        {
            itemAmountUI.color = selected ? UiStyle.Text : UiStyle.TextSecondary;
            itemAmountUI.bold = selected;
        }
        var button = GetComponent<Button>();
        if (button != null) button.colors = UiStyle.ColorsFor(selected ? SelectedFill : UiStyle.ButtonFill);
    }

    private static readonly Color32 SelectedFill = UiStyle.PrimaryFill;

    public void SetHidden(bool hidden)
    {
        isVisible = !hidden;
        sceneObject.SetActive(!hidden);
    }

    public void SetTriggerEvent(Action<GroundInventorySlotUI> clicked) => clickedGroundInventoryItemSlotEvent = clicked;

    public void ClickGroundInventorySlot() => clickedGroundInventoryItemSlotEvent?.Invoke(this);

    public InventoryItemTemplate? GetItem() => slotItem;
    public string GetIcon() => slotItem?.sprite ?? "";
    public int GetGroundAmount() => slotItem == null || slotItem.isNothing ? 0 : slotItem.cachedGrountAmount;
    public string GetGroundAmountAsText() => slotItem == null || slotItem.isNothing ? "0" : slotItem.cachedGroundAmountText;
}
