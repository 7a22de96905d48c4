/*
 * Turns game notifications into marks, and marks into redrawn rows. OnStart ties the hub's
 * notifications to Mark, which sets up to three flags: rows, chosen item and chosen tab.
 * OnAfterFrame draws what is flagged once the canvas is shown and the throttle has run out, and
 * RedrawNow does the same without the wait after the player's press. RedrawMarked works through
 * the flags in a fixed order: it picks the list for the renderer's tab, updates the item panel,
 * then fills the pooled rows. A pressed row comes back through SelectInventorySlot, which selects
 * its item in the action panel.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Items.Screen;

/// <summary>
/// The inventory screen: the carried list of the chosen tab as pooled rows, and the item panel beside it.
/// It only reads counts; what changed is marked and redrawn after a frame, at most every 0.2 s while shown.
/// </summary>
public sealed class InventoryManager : Component, IInventoryScreen
{
    public const double REDRAW_SECONDS = 0.2;

    public Inventory? survivorInventory;
    public SurvivorManager? survivorManager;
    public InventoryActionManager? inventoryActionManager;
    public Func<SceneObject, int, InventorySlotUI>? inventorySlotTemplate;
    public SceneObject? inventorySlotsTransform;
    /// <summary>
    /// The row pool. AddRow appends and nothing here removes, so a row's place in this list stays
    /// the index it was built and positioned with.
    /// </summary>
    public readonly List<InventorySlotUI> inventorySlotsList = new();
    public TemplateManager? templateManager;
    public CraftingRecipeSlotManager? craftingManager;
    public bool trySelectItem;
    /// <summary>
    /// Set through Mark and cleared in RedrawMarked. They stay set while the screen is closed, so
    /// changes made meanwhile are drawn after the next opening.
    /// </summary>
    public bool inventoryListChanged, selectedItemChanged, selectedCategoryChanged;
    /// <summary>
    /// Earliest RealTime.Now at which OnAfterFrame may draw. A pass of RedrawMarked at 10.0 holds
    /// the next throttled one back until 10.2.
    /// </summary>
    public double nextUpdateTime = 0.3;
    public SceneObject? inventoryCanvas;
    public List<InventoryItemTemplate> showingItems = new();
    public InventoryRenderer? inventoryRenderer;
    /// <summary>
    /// Takes the list's full count when the tab changes, then the number of rows really filled once
    /// RedrawRows has run.
    /// </summary>
    public int howManyUISlotsInUse;
    /// <summary>
    /// Handed to the spare rows in RedrawRows, so it has to be set before the first redraw.
    /// </summary>
    public InventoryItemTemplate nothing = null!;

    /// <summary>
    /// Looked up at each use and null while there is no hub; opening and closing still work then,
    /// only without the notification.
    /// </summary>
    private NotificationManager? hub => NotificationManager.Instance;

    public override void OnStart()
    {
        var h = hub;
        if (h == null)
        {
            Log.Error("inventory screen found no hub", this);
            return;
        }
        // Apart from ReducedItem these handlers do nothing but mark, so a burst of notifications
        // between two passes costs a single redraw.
        h.NOTIFICATION_HARVESTING_PRODUCED_SOMETHING.Add(_ => Mark(list: true, selection: true));
        h.NOTIFICATION_REDUCED_INVENTORY_ITEM_BY_ONE_OR_MORE.Add(ReducedItem);
        h.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Add(MarkAll);
        h.NOTIFICATION_TRAP_TRIGGERED.Add(() => Mark(list: true));
        h.NOTIFICATION_ATE_OR_DRANK_SOMETHING.Add(_ => Mark(list: true, selection: true));
        h.NOTIFICATION_ATE_OR_DRANK_SOMETHING_BAD.Add(_ => Mark(list: true, selection: true));
        h.NOTIFICATION_CRAFTING_COMPLETED_AND_ITEMS_COUNTS_CHANGED.Add(() => Mark(list: true, selection: true));
        h.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Add(() => Mark(list: true, category: true));
        h.NOTIFICATION_OPEN_INVENTORY_MENU.Add(MarkAll);
        h.NOTIFICATION_SHARPENED_BLADE.Add(() => Mark(selection: true));
        h.NOTIFICATION_SCAVENGE_COMPLETED.Add(() => Mark(list: true));
        h.NOTIFICATION_KILLED_APEX_PREDATOR.Add(() => Mark(list: true));
        h.NOTIFICATION_HUNT_SUCCEEDED.Add(() => Mark(list: true));
        h.BOILING_WATER_COMPLETED.Add(() => Mark(list: true));
    }

    public void InitializeInventoryOnGameStart() => survivorInventory?.InitializeOnGameStart();

    public bool IsOpen() => inventoryCanvas != null && inventoryCanvas.activeSelfFlag;

    /// <summary>Shows the screen and tells the game it is open.</summary>
    public void OpenInventoryMenu()
    {
        if (inventoryCanvas == null)
        {
            Log.Error("inventory screen has no canvas", this);
            return;
        }
        // Active before the raise, so a handler that asks IsOpen gets true. MarkAll is also called
        // directly, which covers a missing hub that could not pass the notification on.
        inventoryCanvas.SetActive(true);
        hub?.NOTIFICATION_OPEN_INVENTORY_MENU.Raise();
        MarkAll();
    }

    public void CloseInventoryMenu()
    {
        // Closing a closed screen raises nothing, and the check also proves the canvas non-null
        // for the next line.
        if (!IsOpen()) return;
        inventoryCanvas!.SetActive(false);
        hub?.NOTIFICATION_CLOSED_INVENTORY_MENU.Raise();
    }

    public void OpenInventory() => MarkAll();
    public void PopulateInventoryAfterLoadingValues() => MarkAll();

    public void UseActionHappened(InventoryItemTemplate? item)
    {
        Mark(list: true, selection: true);
        survivorInventory?.UpdateCachedInventoryLists();
    }

    public void CookActionHappened() => UseActionHappened(null);
    public void SharpenActionHappened() => Mark(list: true, selection: true);
    public void DroppedExtraItemsOnGround() => Mark(list: true, selection: true);
    public void SomethingDecayed() => Mark(list: true);

    public void UsedWaterFilter(InventoryItemTemplate unsafeWater)
    {
        if (unsafeWater.totalAmount > 0) inventoryActionManager?.SelectItem(unsafeWater);
    }

    /// <summary>Opened from crafting: the product of the chosen recipe is selected in the panel.</summary>
    public void OpenInventoryFromCrafting()
    {
        trySelectItem = true;
        Mark(list: true, selection: true);
        TrySelectInventorySlotThatContainsItem(craftingManager?.GetSelectedRecipe()?.GetProducesItem());
    }

    public void SelectInventorySlot(InventorySlotUI row)
    {
        var item = row.GetItem();
        // Spare pooled rows hold the nothing item and a new row may hold none; neither can be
        // selected.
        if (item == null || item.isNothing) return;
        inventoryActionManager?.SelectItemAndPlayAudio(item);
        RedrawNow();
    }

    public void TrySelectInventorySlotThatContainsItem(InventoryItemTemplate? item)
    {
        if (item == null || item.isNothing) return;
        inventoryActionManager?.SelectItem(item);
    }

    /// <summary>
    /// The panel's texts follow at once, but its full update is marked only when the kind has run
    /// out: going from 3 to 2 marks the rows, going from 1 to 0 marks the panel as well.
    /// </summary>
    private void ReducedItem(IHubItem hubItem)
    {
        Mark(list: true);
        inventoryActionManager?.UpdateSelectedTexts();
        if (hubItem is InventoryItemTemplate item && !item.isNothing && item.totalAmount <= 0) selectedItemChanged = true;
    }

    private void MarkAll() => Mark(list: true, selection: true, category: true);

    /// <summary>
    /// The flags are or-ed in, so an argument left false keeps an earlier mark instead of clearing
    /// it.
    /// </summary>
    private void Mark(bool list = false, bool selection = false, bool category = false)
    {
        inventoryListChanged |= list;
        selectedItemChanged |= selection;
        selectedCategoryChanged |= category;
    }

    public override void OnAfterFrame()
    {
        // Comes before the open check, so a rebuild that ends while the screen is closed is still
        // acknowledged and kept as a list mark.
        TakeRebuiltLists();
        if (RealTime.Now < nextUpdateTime || !IsOpen()) return;
        RedrawMarked();
    }

    /// <summary>
    /// After the player's own press on this screen: what the press changed is drawn at once, so the row under the
    /// pointer never shows a count that is gone. Changes from elsewhere keep to the throttle.
    /// </summary>
    public void RedrawNow()
    {
        if (!IsOpen()) return;
        // The rebuild has to precede TakeRebuiltLists, which reads the state it leaves, and that
        // has to precede RedrawMarked, which draws only what is flagged.
        survivorInventory?.RebuildNowIfChanged();
        // The carried weight beside the list follows on the same frame, not at the survivor's next refresh.
        survivorManager?.UpdateInventoryCapacityUsedAfterFrame();
        TakeRebuiltLists();
        RedrawMarked();
    }

    /// <summary>
    /// State 1 is taken once: it becomes a list mark and is set back to zero, so one rebuild does
    /// not redraw the rows again and again.
    /// </summary>
    private void TakeRebuiltLists()
    {
        if (survivorInventory == null || survivorInventory.rebuildState != 1) return;
        inventoryListChanged = true;
        survivorInventory.SetRebuildStateToZero();
    }

    /// <summary>
    /// The category goes first because it replaces showingItems, which RedrawRows walks. A category
    /// mark alone would swap the list and leave the old rows standing, so the callers here pair it
    /// with the list mark. The throttle restarts even when nothing was marked.
    /// </summary>
    private void RedrawMarked()
    {
        if (selectedCategoryChanged)
        {
            showingItems = ChosenList();
            howManyUISlotsInUse = showingItems.Count;
            inventoryRenderer?.WeAreUsingThisManyUISlots(howManyUISlotsInUse);
            selectedCategoryChanged = false;
        }
        if (selectedItemChanged)
        {
            inventoryActionManager?.UpdateSlot();
            selectedItemChanged = false;
        }
        if (inventoryListChanged)
        {
            // Cleared before the drawing, so a mark made while the rows are filled is kept for the
            // next pass.
            inventoryListChanged = false;
            RedrawRows();
        }
        nextUpdateTime = RealTime.Now + REDRAW_SECONDS;
    }

    /// <summary>
    /// The first tab flag found true wins; with none of them set the whole carried list is used,
    /// which is also how the showAll tab gets its items. Without an inventory the result is an
    /// empty list, which leaves every row hidden.
    /// </summary>
    private List<InventoryItemTemplate> ChosenList()
    {
        var inv = survivorInventory;
        var r = inventoryRenderer;
        if (inv == null) return new List<InventoryItemTemplate>();
        if (r == null) return inv.carryingItems;
        if (r.showFoodAndDrink) return inv.carryingFoodAndDrink;
        if (r.showFire) return inv.carryingFireCraftItems;
        if (r.showNature) return inv.carryingNatureItems;
        if (r.showWildlife) return inv.carryingWildlifeItems;
        if (r.showGear) return inv.carryingGearItems;
        if (r.showFirstAid) return inv.carryingFirstAidItems;
        if (r.showWeaponsAndAmmo) return inv.carryingWeaponsAndAmmo;
        return inv.carryingItems;
    }

    /// <summary>Fills the pooled rows in list order; a kind with nothing left takes no row, spare rows are hidden.</summary>
    public void RedrawRows()
    {
        var index = 0;
        foreach (var template in showingItems)
        {
            // The pool is checked before the amount, so a kind with nothing left can still add a
            // row, which then waits for the next kind. With an empty pool and amounts 2, 0, 5, the
            // first two kinds build rows 0 and 1, the third fills row 1, and index ends at 2. If
            // no row can be built, the rest of the list is left out.
            if (index == inventorySlotsList.Count && !AddRow()) break;
            if (template.totalAmount <= 0) continue;
            var row = inventorySlotsList[index];
            row.SetItem(template);
            if (!row.isVisible) row.SetHidden(false);
            row.Populate();
            index++;
        }
        for (var i = index; i < inventorySlotsList.Count; i++)
        {
            var row = inventorySlotsList[i];
            row.SetItem(nothing);
            if (row.isVisible) row.SetHidden(true);
        }
        // The list grows and shrinks with the rows shown, so a kind added after the tab was chosen can be scrolled to.
        howManyUISlotsInUse = index;
        inventoryRenderer?.WeAreUsingThisManyUISlots(index);
    }

    private bool AddRow()
    {
        if (inventorySlotTemplate == null || inventorySlotsTransform == null)
        {
            Log.Error("inventory screen has no row template", this);
            return false;
        }
        // The count before the add is the new row's index, from which the template derives its
        // name and its place in the list.
        var row = inventorySlotTemplate(inventorySlotsTransform, inventorySlotsList.Count);
        row.SetTriggerEvent(SelectInventorySlot);
        inventorySlotsList.Add(row);
        return true;
    }
}
