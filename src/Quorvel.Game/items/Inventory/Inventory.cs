using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items;

/// <summary>
/// The survivor's inventory seen as lists: every carried kind, and one list per category or role, kept
/// in order of carried weight and rebuilt at most every 0.3 s of real time after a change was announced.
/// Also the carried weight and the capacity that carried capacity items add.
/// </summary>
public sealed class Inventory : Component
{
    public const double REBUILD_INTERVAL_SECONDS = 0.3;

    public List<InventoryItemTemplate> inGameItemTemplates = new();
    public List<InventoryItemTemplate> inGameItemTemplatesNotSorted = new();
    public List<InventoryItemTemplate> inGameCapacityIncreasingTemplates = new();
    public List<InventoryItemTemplate> carryingItems = new();
    public List<InventoryItemTemplate> carryingWeapons = new();
    public List<InventoryItemTemplate> carryingWeaponsAndAmmo = new();
    public List<InventoryItemTemplate> carryingBaits = new();
    public List<InventoryItemTemplate> carryingFoodAndDrink = new();
    public List<InventoryItemTemplate> carryingFireCraftItems = new();
    public List<InventoryItemTemplate> carryingNatureItems = new();
    public List<InventoryItemTemplate> carryingWildlifeItems = new();
    public List<InventoryItemTemplate> carryingGearItems = new();
    public List<InventoryItemTemplate> carryingFirstAidItems = new();
    public List<InventoryItemTemplate> carryingFireStartingGear = new();
    public List<InventoryItemTemplate> carryingAccelerants = new();
    public InventoryItemTemplate none = null!;
    public InventoryItemTemplate barehands = null!;
    public bool inventoryHasChanged;
    public bool mustUpdateInventoryLists;
    public double nextUpdateTime;
    public bool doSorting;
    public int rebuildState;

    /// <summary>How many times the lists have been rebuilt (for the throttle's observers).</summary>
    public int rebuildCount { get; private set; }

    /// <summary>Collects the scene's templates, then asks for a rebuild and a re-sort.</summary>
    public void InitializeOnGameStart()
    {
        LoadTemplates();
        mustUpdateInventoryLists = true;
        doSorting = true;
    }

    /// <summary>Collects the templates afresh (a second call does not add them twice).</summary>
    public void LoadTemplates()
    {
        inGameItemTemplatesNotSorted.Clear();
        inGameItemTemplatesNotSorted.AddRange(scene.FindAll<InventoryItemTemplate>());
        Sort();
        inGameCapacityIncreasingTemplates.Clear();
        foreach (var t in inGameItemTemplates)
        {
            if (t.GetIncreasesCapacity() > 0) inGameCapacityIncreasingTemplates.Add(t);
        }
    }

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        foreach (var e in new[]
                 {
                     hub.NOTIFICATION_CRAFTING_COMPLETED_AND_ITEMS_COUNTS_CHANGED, hub.NOTIFICATION_OPEN_CAMPFIRE_MENU,
                     hub.NOTIFICATION_CAMPFIRE_START_ATTEMPT_DONE, hub.NOTIFICATION_INVENTORY_NEEDS_UPDATE,
                     hub.NOTIFICATION_TRAP_TRIGGERED, hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY,
                     hub.NOTIFICATION_OPEN_TRAVEL_MENU, hub.NOTIFICATION_SHARPENED_BLADE, hub.NOTIFICATION_SCAVENGE_COMPLETED,
                     hub.NOTIFICATION_KILLED_APEX_PREDATOR, hub.NOTIFICATION_HUNT_SUCCEEDED, hub.BOILING_WATER_COMPLETED,
                 })
        {
            e.Add(UpdateCachedInventoryLists);
        }
        foreach (var e in new[]
                 {
                     hub.NOTIFICATION_HARVESTING_PRODUCED_SOMETHING, hub.NOTIFICATION_DROPPED_SOMETHING,
                     hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING, hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING_BAD,
                 })
        {
            e.Add(_ => UpdateCachedInventoryLists());
        }
        hub.NOTIFICATION_OPEN_INVENTORY_MENU.Add(UpdateAndSort);
        hub.NOTIFICATION_CLOSED_INVENTORY_MENU.Add(UpdateAndSort);
    }

    public void UpdateCachedInventoryLists() => mustUpdateInventoryLists = true;

    public void UpdateCachedInventoryListsIMMEDIATELY()
    {
        mustUpdateInventoryLists = true;
        nextUpdateTime = 0;
    }

    private void UpdateAndSort()
    {
        mustUpdateInventoryLists = true;
        doSorting = true;
    }

    public override void OnAfterFrame()
    {
        if (!mustUpdateInventoryLists || RealTime.Now < nextUpdateTime) return;
        Rebuild();
    }

    /// <summary>An announced change rebuilds the lists now, past the throttle: the player's own press shows at once.</summary>
    public void RebuildNowIfChanged()
    {
        if (mustUpdateInventoryLists) Rebuild();
    }

    private void Rebuild()
    {
        ClearCarriedLists();
        carryingWeapons.Add(barehands);
        carryingWeaponsAndAmmo.Add(barehands);
        carryingBaits.Add(none);
        carryingAccelerants.Add(none);
        foreach (var t in inGameItemTemplates)
        {
            if (t.isNothing || t.totalAmount == 0) continue;
            carryingItems.Add(t);
            if (t.isHuntingWeapon) carryingWeapons.Add(t);
            if (t.isHuntingWeaponOrAmmo) carryingWeaponsAndAmmo.Add(t);
            if (t.isBait) carryingBaits.Add(t);
            if (t.isFoodOrDrink) carryingFoodAndDrink.Add(t);
            if (t.isFirecraft) carryingFireCraftItems.Add(t);
            if (t.isNature) carryingNatureItems.Add(t);
            if (t.isWildlife) carryingWildlifeItems.Add(t);
            if (t.isGear) carryingGearItems.Add(t);
            if (t.isFirstAid) carryingFirstAidItems.Add(t);
            if (t.isFireStarterTool) carryingFireStartingGear.Add(t);
            if (t.isFireAccelerant) carryingAccelerants.Add(t);
        }
        mustUpdateInventoryLists = false;
        nextUpdateTime = RealTime.Now + REBUILD_INTERVAL_SECONDS;
        if (doSorting)
        {
            Sort();
            doSorting = false;
        }
        rebuildState = 1;
        rebuildCount++;
    }

    // Heaviest stacks first; a kind not held counts as 999. Equal keys keep the order found (a stable sort).
    private void Sort()
    {
        var sorted = inGameItemTemplatesNotSorted
            .Select((t, index) => (t, index, key: t.GetSortingWeight()))
            .OrderByDescending(x => x.key)
            .ThenBy(x => x.index)
            .Select(x => x.t)
            .ToList();
        inGameItemTemplates.Clear();
        inGameItemTemplates.AddRange(sorted);
    }

    // Written out rather than walked, so a rebuild makes no garbage.
    private void ClearCarriedLists()
    {
        carryingItems.Clear();
        carryingWeapons.Clear();
        carryingWeaponsAndAmmo.Clear();
        carryingBaits.Clear();
        carryingFoodAndDrink.Clear();
        carryingFireCraftItems.Clear();
        carryingNatureItems.Clear();
        carryingWildlifeItems.Clear();
        carryingGearItems.Clear();
        carryingFirstAidItems.Clear();
        carryingFireStartingGear.Clear();
        carryingAccelerants.Clear();
    }

    public List<InventoryItemTemplate> GetCarriedItems() => carryingItems;
    public List<InventoryItemTemplate> GetCarryingWeapons() => carryingWeapons;
    public List<InventoryItemTemplate> GetCarryingWeaponsAndAmmo() => carryingWeaponsAndAmmo;
    public List<InventoryItemTemplate> GetCarryingBaits() => carryingBaits;
    public List<InventoryItemTemplate> GetCarryingFoodAndDrink() => carryingFoodAndDrink;
    public List<InventoryItemTemplate> GetCarryingFireCraftItems() => carryingFireCraftItems;
    public List<InventoryItemTemplate> GetCarryingNature() => carryingNatureItems;
    public List<InventoryItemTemplate> GetCarryingWildlife() => carryingWildlifeItems;
    public List<InventoryItemTemplate> GetCarryingGear() => carryingGearItems;
    public List<InventoryItemTemplate> GetCarryingFirstAidCategory() => carryingFirstAidItems;
    public List<InventoryItemTemplate> GetCarryingFireStartingItems() => carryingFireStartingGear;
    public List<InventoryItemTemplate> GetCarryingAccelerants() => carryingAccelerants;

    public bool IsCarryingAtLeastOneItem() => carryingItems.Count > 0;

    /// <summary>A carried kind drawn uniformly, or none when nothing is carried.</summary>
    public InventoryItemTemplate? GetRandomCarriedItem() =>
        carryingItems.Count == 0 ? null : carryingItems[SharedRandom.Range(0, carryingItems.Count)];

    public bool HasKnife() => carryingGearItems.Any(t => t.isKnife && t.SurvivorHasNonRuinedItem());

    /// <summary>The weight of everything carried, ruined items included.</summary>
    // Plain loops over the lists: the capacity is asked for every few frames and must make no garbage.
    public int GetUsedCapacity()
    {
        var used = 0;
        foreach (var t in carryingItems) used = checked(used + t.GetUsedCapacity());
        return used;
    }

    /// <summary>Carry space from capacity items of which a usable one is held; each kind counts once.</summary>
    public int GetIncreasesCapacity()
    {
        var increase = 0;
        foreach (var t in inGameCapacityIncreasingTemplates)
        {
            if (t.SurvivorHasNonRuinedItem()) increase = checked(increase + t.GetIncreasesCapacity());
        }
        return increase;
    }

    /// <summary>Removes n items of a kind, best first.</summary>
    public void RemoveItemsByTemplate(InventoryItemTemplate template, int n) => template.ReduceSurvivorAmountBy(n);

    public void RepairItem(InventoryItemTemplate template, int n) { }

    public int GetRebuildState() => rebuildState;

    public void SetRebuildStateToZero() => rebuildState = 0;
}
