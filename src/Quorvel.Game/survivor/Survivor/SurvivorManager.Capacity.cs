/*
 * Keeps a cached used and maximum capacity that the carrying questions compare.
 * NeedToUpdateInventoryCapacityUsed only raises a flag; the next OnAfterFrame that gets past its
 * checks does the recount, so answers given in between still use the old numbers. The inventory
 * queries skip the cache and give null, false or an empty list when there is no inventory.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Survivor;

// Carrying capacity, refreshed after frames at most every 1.5 s unless a change asks for it at once.
public sealed partial class SurvivorManager
{
    public const float CAPACITY_REFRESH_SECONDS = 1.5f;
    public const int MINIMUM_CAPACITY = 30;

    public override void OnAfterFrame()
    {
        if (!gameHasBegun) return;
        // Zeroing the due time lets a requested refresh pass the time check below. The flag itself
        // stays raised until a refresh has really run, so a request made while the inventory is
        // missing is not lost.
        if (mustUpdateImmediately) nextUpdateTime = 0;
        if (survivorInventory == null) return;
        var now = RealTime.NowF;
        if (now < nextUpdateTime) return;
        debugCurrentX = locationManager.currentX;
        debugCurrentY = locationManager.currentY;
        debugIsHighAltitude = locationManager.IsHighAltitude();
        UpdateInventoryCapacityUsedAfterFrame();
        mustUpdateImmediately = false;
        nextUpdateTime = now + CAPACITY_REFRESH_SECONDS;
    }

    public void UpdateInventoryCapacityUsedAfterFrame()
    {
        if (survivorInventory == null) return;
        cachedCapacityUsed = survivorInventory.GetUsedCapacity();
        var maximum = startingMaximumCapacity + survivorInventory.GetIncreasesCapacity();
        if (Skills.SurvivorSkill.Held(packMulePerk)) maximum += packMuleBonus;
        if (Active(brokenAnkle)) maximum -= afflictionReducesMaxCapacityBy;
        if (Active(brokenRibs)) maximum -= afflictionReducesMaxCapacityBy;
        // The floor comes last, after bonuses and injuries. With the default 100 and no increases,
        // both injuries leave 50, and the pack mule bonus brings that back to 100.
        cachedMaximumCapacity = Math.Max(MINIMUM_CAPACITY, maximum);
    }

    public int GetUsedCapacity() => cachedCapacityUsed;
    public int GetMaxCapacity() => cachedMaximumCapacity;

    public bool IsCarryingTooMuch()
    {
        // Both caches start at -1, so before the first refresh this asks for one and answers
        // false.
        if (cachedCapacityUsed <= 0 || cachedMaximumCapacity <= 0) NeedToUpdateInventoryCapacityUsed();
        return cachedCapacityUsed > cachedMaximumCapacity;
    }

    public bool IsCarryingTooMuchToWalk()
    {
        NeedToUpdateInventoryCapacityUsed();
        // With a maximum of 100 and the default allowance of 20, a load of 120 can still walk and
        // 121 cannot.
        return cachedCapacityUsed > cachedMaximumCapacity + allowExtraCapacityForWalk;
    }

    public void NeedToUpdateInventoryCapacityUsed() => mustUpdateImmediately = true;

    public bool IsCarryingAtLeastOneItem() => survivorInventory != null && survivorInventory.IsCarryingAtLeastOneItem();

    public InventoryItemTemplate? GetRandomCarriedItem() => survivorInventory?.GetRandomCarriedItem();

    public List<InventoryItemTemplate> GetCarriedItemsFromSaveGame() => survivorInventory?.GetCarriedItems() ?? new();
    public List<InventoryItemTemplate> GetCarryingFireStartingGear() => survivorInventory?.GetCarryingFireStartingItems() ?? new();
    public List<InventoryItemTemplate> GetCarryingWeapons() => survivorInventory?.GetCarryingWeapons() ?? new();
    public List<InventoryItemTemplate> GetAccelerants() => survivorInventory?.GetCarryingAccelerants() ?? new();

    public void UpdateCachedInventoryListsAfterStartingNewGameOrContinue() =>
        survivorInventory?.UpdateCachedInventoryListsIMMEDIATELY();

    public void UpdateCachedInventoryListsFromSaveGame() => survivorInventory?.UpdateCachedInventoryListsIMMEDIATELY();

    private static bool Active(SurvivorAffliction? affliction) => affliction != null && affliction.SurvivorHasAffliction();
}
