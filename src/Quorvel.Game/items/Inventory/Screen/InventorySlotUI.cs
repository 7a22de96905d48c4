/*
 * Holds one item kind for a list row and copies its state into the row's widgets. SetItem stores
 * the kind and may raise the change flag but draws nothing; Populate draws whatever slotItem holds
 * at that moment, so SetItem has to come first. The getters read slotItem directly, so they can
 * differ from the labels until Populate runs again. A click passes the row itself to the callback
 * given to SetTriggerEvent.
 */
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Items.Screen;

/// <summary>One row of the inventory list: icon, name with count, condition stars and weight. Rows are reused.</summary>
public sealed class InventorySlotUI : Component
{
    public const string TEXT_BLANK_SPACE = " ";
    public const string TEXT_BLANK = "";
    public const string TEXT_INCREASES_INVENTORY_SPACE = " First one increases carry space by ";
    public const string TEXT_ENDING = ". ";
    public const string TEXT_WHITE_COLOR_GREAT = "<color=white>***</color>";
    public const string TEXT_WHITE_COLOR_GOOD = "<color=white>**</color>*";
    public const string TEXT_WHITE_COLOR_POOR = "<color=white>*</color>**";

    public Image? image;
    public SceneObject? brokenIcon;
    public Label? weight, itemName, itemCondition;
    public int cachedCondition = -1;
    public int cachedAmount = -1;
    public bool itemSlotHasChanged;
    public bool isVisible = true;
    public InventoryItemTemplate? slotItem;
    public Action<InventorySlotUI>? clickedInventoryItemSlotEvent;
    public int carrySpace;

    public void SetItem(InventoryItemTemplate template)
    {
        var best = template.GetQualityLevelOfBestItem();
        // Must run before the assignments below overwrite the old kind and quality it compares
        // with. A change in amount alone, say from 3 to 2 with the same best quality, does not
        // raise the flag.
        if (slotItem == null || slotItem.GetTemplateId() != template.GetTemplateId() || best != cachedCondition) itemSlotHasChanged = true;
        slotItem = template;
        cachedCondition = best;
    }

    public void Populate()
    {
        var t = slotItem;
        // Returns before any widget is touched, so a reused row keeps its former icon and texts.
        if (t == null || t.isNothing) return;
        if (image != null) image.sprite = IconOf(t);
        var total = t.totalAmount;
        // The count appears only above one: 3 puts "3 " before the name, 1 gives the bare name.
        if (itemName != null) itemName.text = (total > 1 ? Num(total) + TEXT_BLANK_SPACE : TEXT_BLANK) + t.GetItemName();
        if (itemCondition != null) itemCondition.text = GetItemConditionAsText();
        brokenIcon?.SetActive(t.isRuined);
        if (weight != null) weight.text = Num(total * t.weight);
        cachedAmount = total;
    }

    public void SetHidden(bool hidden)
    {
        isVisible = !hidden;
        sceneObject.SetActive(!hidden);
    }

    public void SetTriggerEvent(Action<InventorySlotUI> clicked) => clickedInventoryItemSlotEvent = clicked;

    public void ClickInventorySlot() => clickedInventoryItemSlotEvent?.Invoke(this);

    public InventoryItemTemplate? GetItem() => slotItem;
    public InventoryItemTemplate? GetTemplate() => slotItem;
    /// <summary>
    /// Gives the raw sprite name, without the fallback to the template id that Populate gets
    /// through IconOf.
    /// </summary>
    public string GetIcon() => slotItem?.sprite ?? "";

    /// <summary>The picture of a kind; until it has one of its own, its id names the placeholder, so each kind keeps its own tile colour.</summary>
    public static string IconOf(InventoryItemTemplate t) => string.IsNullOrEmpty(t.sprite) ? t.GetTemplateId() : t.sprite;
    public int GetAmount() => slotItem == null || slotItem.isNothing ? 0 : slotItem.totalAmount;
    public int GetTotalWeight() => slotItem == null || slotItem.isNothing ? 0 : slotItem.totalAmount * slotItem.weight;
    public string GetItemName() => slotItem?.GetItemName() ?? "";
    public string GetItemDescription() => slotItem == null || slotItem.isNothing ? "" : slotItem.GetDescription();
    /// <summary>
    /// Weight of a single unit; GetTotalWeight multiplies it by the amount.
    /// </summary>
    public string GetItemUsesCapacity() => slotItem == null ? "" : Num(slotItem.weight);

    /// <summary>
    /// A ruined kind, or one with none held, fails each guard and ends in the blank text whatever
    /// its quality.
    /// </summary>
    public string GetItemConditionAsText() => (slotItem?.GetQualityLevelOfBestItem() ?? -1) switch
    {
        InventoryItemTemplate.GREAT_QUALITY when slotItem!.totalAmount > 0 && !slotItem.isRuined => TEXT_WHITE_COLOR_GREAT,
        InventoryItemTemplate.GOOD_QUALITY when slotItem!.totalAmount > 0 && !slotItem.isRuined => TEXT_WHITE_COLOR_GOOD,
        InventoryItemTemplate.POOR_QUALITY when slotItem!.totalAmount > 0 && !slotItem.isRuined => TEXT_WHITE_COLOR_POOR,
        _ => TEXT_BLANK,
    };

    public string GetIncreaseCarrySpace() =>
        slotItem != null && !slotItem.isRuined && slotItem.increasesCarrySpaceBy > 0
            ? TEXT_INCREASES_INVENTORY_SPACE + Num(slotItem.increasesCarrySpaceBy) + TEXT_ENDING
            : TEXT_BLANK;

    /// <summary>
    /// The invariant culture keeps numbers the same under any system language.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
