/*
 * Shows what lies at the current location and moves items from there to the survivor. Changes to
 * the selection or the rows only set mustUpdatePickUpContainerUI; OnAfterFrame later calls
 * UpdateGroundText, which rebuilds the text, the list slots and the counts cached on the
 * templates. The selection is a number among the rows that still hold something, so it has to be
 * wrapped again whenever that number of rows may have changed.
 */
using System.Globalization;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Screen;
using static Quorvel.Game.Items.Storage.StorageTexts;

namespace Quorvel.Game.Items.Storage;

// The ground panel: the rows around the selected one, and picking up up to three of one quality at a time.
public sealed partial class StorageManager
{
    /// <summary>
    /// Counts only rows in storage, so it is not an index into storageItems, where emptied rows
    /// keep their place.
    /// </summary>
    public int itemToPickUpIndex;
    public bool hasShownNotificationInThisArea;
    public bool mustUpdatePickUpContainerUI;
    public string storageText = "";
    public Label? itemsOnGroundUI;
    private readonly StringBuilder textBuilder = new(64);
    /// <summary>
    /// The kinds whose cached count was written by the last rebuild, kept so that the next one can
    /// set them back to 0.
    /// </summary>
    private readonly List<InventoryItemTemplate> templatesOnShownGround = new();
    public GroundListView? groundList;

    public void ClickedShowGroundItemsButton()
    {
        // The hint shows once per stay; arriving at a location resets the flag.
        if (!hasShownNotificationInThisArea)
        {
            hasShownNotificationInThisArea = true;
            NotificationManager.Instance?.LocalizeShortMessage(TEXT_WHATS_ON_GROUND);
        }
        mustUpdatePickUpContainerUI = true;
    }

    public void ToggleNextItemToPickUp()
    {
        itemToPickUpIndex++;
        WrapSelection();
        mustUpdatePickUpContainerUI = true;
    }

    public void TogglePreviousItemToPickUp()
    {
        itemToPickUpIndex--;
        WrapSelection();
        mustUpdatePickUpContainerUI = true;
    }

    public bool NeedsToUpdatePickUpContainerUI() => mustUpdatePickUpContainerUI;

    public int GetHowManyStoredItems() => GetCurrentStorage().CountRowsInStorage();

    /// <summary>The selected row, brought into range; null when nothing lies here.</summary>
    public LocationStorageItem? GetSelectedRow()
    {
        WrapSelection();
        return GetCurrentStorage().GetRowInStorage(itemToPickUpIndex);
    }

    public void PickUpOneItemFromGround()
    {
        // Stores queued drops first, so an item dropped a moment ago can be picked up at once.
        FlushQueues();
        var hub = NotificationManager.Instance;
        var row = GetSelectedRow();
        if (row == null)
        {
            hub?.LocalizeShortMessage(NOTHING_HERE);
            return;
        }
        MoveToSurvivor(row);
        hub?.LocalizeShortMessageWithItem(PICKED_UP, row.template);
        hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
        // If the row was emptied, the same number now means the row after it, or the first row
        // when it was the last.
        WrapSelection();
        mustUpdatePickUpContainerUI = true;
    }

    // Three of the best quality of which more than two lie here; else everything, ruined only when nothing else is left.
    private static void MoveToSurvivor(LocationStorageItem row)
    {
        var item = row.template;
        // Testing for more than 2 before taking 3 keeps the counts from going negative. With 5
        // great and 1 good, the first call takes 3 great and the next takes the remaining 2 great
        // and 1 good.
        if (row.greatAmount > 2) { row.greatAmount -= 3; item.IncreaseGreatAmountBy(3); }
        else if (row.goodAmount > 2) { row.goodAmount -= 3; item.IncreaseGoodAmountBy(3); }
        else if (row.poorAmount > 2) { row.poorAmount -= 3; item.IncreasePoorAmountBy(3); }
        else if (!row.IsNonRuinedInStorage())
        {
            // A twin takes ruined items through any count; a normal kind passes them on to its twin.
            if (item.isRuined) item.IncreaseRuinedAmountBy(row.ruinedAmount);
            else item.IncreaseDecayedAmountBy(row.ruinedAmount);
            // Runs after the amount was handed over, since it sets the count to 0.
            row.RemoveFromGround();
        }
        else
        {
            item.IncreaseGreatAmountBy(row.greatAmount);
            item.IncreaseGoodAmountBy(row.goodAmount);
            item.IncreasePoorAmountBy(row.poorAmount);
            // The ruined count is left alone, so a row that has one stays in storage for a later
            // pick-up.
            row.greatAmount = row.goodAmount = row.poorAmount = 0;
        }
    }

    /// <summary>
    /// Numbers the rows as GetRowInStorage does, skipping emptied ones; the selection stays as it
    /// was when the kind does not lie here.
    /// </summary>
    public void SelectItemToPickUp(InventoryItemTemplate item)
    {
        var number = 0;
        foreach (var row in GetCurrentStorage().storageItems)
        {
            if (!row.IsInStorage()) continue;
            if (row.template.uniqueId == item.uniqueId)
            {
                itemToPickUpIndex = number;
                mustUpdatePickUpContainerUI = true;
                return;
            }
            number++;
        }
    }

    private void WrapSelection()
    {
        var count = GetCurrentStorage().CountRowsInStorage();
        // Stepping back from row 0 gives -1 and lands on the last row, for example 4 of 5 rows;
        // with no rows both branches give 0.
        if (itemToPickUpIndex < 0) itemToPickUpIndex = Math.Max(0, count - 1);
        else if (itemToPickUpIndex >= count) itemToPickUpIndex = 0;
    }

    /// <summary>
    /// Rebuilds the panel text, the selected row and two on each side in grey, and the ground list's rows over the same
    /// window; each kind lying here carries its count and line for its row.
    /// </summary>
    public void UpdateGroundText()
    {
        mustUpdatePickUpContainerUI = false;
        WrapSelection();
        var storage = GetCurrentStorage();
        // The old counts are cleared before new ones are written, so a kind that was picked up or
        // left behind at another location reads 0.
        foreach (var template in templatesOnShownGround) ClearGroundCache(template);
        templatesOnShownGround.Clear();
        textBuilder.Clear();
        var number = 0;
        var slot = 0;
        foreach (var row in storage.storageItems)
        {
            if (!row.IsInStorage()) continue;
            WriteGroundCache(row);
            // The window does not wrap round: with row 3 selected it covers rows 1 to 5, with row
            // 0 selected only rows 0 to 2.
            var distance = Math.Abs(number - itemToPickUpIndex);
            if (distance == 0) AppendRow(row).Append('\n');
            else if (distance <= 2) AppendRow(textBuilder.Append(COLOR_TEXT_START), row).Append(COLOR_TEXT_END);
            // The slot number advances only inside the window, so the shown rows fill the slots
            // from the first one without gaps.
            if (distance <= 2) ShowInSlot(slot++, row.template, distance == 0);
            number++;
        }
        storageText = number == 0 ? translator.Translate(NOTHING_ON_THE_GROUND) : textBuilder.ToString();
        if (itemsOnGroundUI != null) itemsOnGroundUI.text = storageText;
        if (groundList == null) return;
        // Slots past the last shown row are emptied and hidden, or they would keep rows of the
        // previous rebuild.
        for (var i = slot; i < groundList.slots.Count; i++)
        {
            var unused = groundList.slots[i];
            if (templateManager != null) unused.SetItem(templateManager.nothing);
            if (unused.isVisible) unused.SetHidden(true);
        }
        groundList.ShowEntries(number, storageText);
    }

    private void ShowInSlot(int index, InventoryItemTemplate template, bool selected)
    {
        // The list may have fewer slots than the window has rows; the surplus rows then appear in
        // the text only.
        if (groundList == null || index >= groundList.slots.Count) return;
        var slot = groundList.slots[index];
        slot.SetItem(template);
        slot.UpdateSlotUI();
        slot.SetSelected(selected);
        if (!slot.isVisible) slot.SetHidden(false);
    }

    // A kind's count on the ground here and its line, for the ground list's row; kinds no longer here read 0.
    private void WriteGroundCache(LocationStorageItem row)
    {
        var template = row.template;
        template.cachedGrountAmount = row.TotalAmount;
        // Uses its own builder, because textBuilder holds the half-built panel text at this point.
        template.cachedGroundAmountText = AppendRow(new StringBuilder(), row).ToString();
        templatesOnShownGround.Add(template);
    }

    private static void ClearGroundCache(InventoryItemTemplate template)
    {
        template.cachedGrountAmount = 0;
        template.cachedGroundAmountText = "0";
    }

    private StringBuilder AppendRow(LocationStorageItem row) => AppendRow(textBuilder, row);

    private static StringBuilder AppendRow(StringBuilder into, LocationStorageItem row)
    {
        var total = row.TotalAmount;
        // A single item shows its title alone; three show as "3 " and the title.
        if (total != 1) into.Append(total.ToString(CultureInfo.InvariantCulture)).Append(' ');
        return into.Append(row.template.GetTitle());
    }
}
