using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Save;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Items.Storage;

/// <summary>
/// Items lying at locations: one storage per map cell and per inside or outside of it. Drops are queued and
/// written into the current storage in one batch at most every processQueueDelay seconds of real time.
/// </summary>
public sealed partial class StorageManager : Component, ILocationStorage, IStorageSave
{
    public const int MAX_NUMBER_ON_GROUND = 30;

    public List<LocationStorage> storages = new();
    public List<InventoryItemTemplate> addRuinedItemsQueue = new();
    public List<InventoryItemTemplate> addPoorItemsQueue = new();
    public List<InventoryItemTemplate> addGoodItemsQueue = new();
    public List<InventoryItemTemplate> addGreatItemsQueue = new();
    public float processQueueDelay = 0.1f;
    public double nextUpdateTime;
    public bool enteredIndoors;
    public LocationManager? locationManager;
    public TemplateManager? templateManager;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(OnBeforeArrived);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrivedToLocation);
    }

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        if (mustUpdatePickUpContainerUI) UpdateGroundText();
        if (QueuesAreEmpty()) return;
        nextUpdateTime = RealTime.Now + processQueueDelay;
        FlushQueues();
    }

    /// <summary>Queues one item of the condition: 3 or more great, 2 good, 1 poor, anything else ruined.</summary>
    public void WantsToDropItemOnGround(InventoryItemTemplate? itemToDrop, int condition)
    {
        if (itemToDrop == null) return;
        var queue = condition switch
        {
            1 => addPoorItemsQueue,
            2 => addGoodItemsQueue,
            >= 3 => addGreatItemsQueue,
            _ => addRuinedItemsQueue,
        };
        queue.Add(itemToDrop);
    }

    public void SpawnCoconutOnGround(InventoryItemTemplate coconut) => WantsToDropItemOnGround(coconut, InventoryItemTemplate.GREAT_QUALITY);

    public void SpawnFruitOnGround(InventoryItemTemplate fruit) => WantsToDropItemOnGround(fruit, InventoryItemTemplate.GREAT_QUALITY);

    private bool QueuesAreEmpty() =>
        addRuinedItemsQueue.Count == 0 && addPoorItemsQueue.Count == 0 && addGoodItemsQueue.Count == 0 && addGreatItemsQueue.Count == 0;

    /// <summary>Writes every queued drop into the current storage, ruined first and great last.</summary>
    public void FlushQueues()
    {
        if (QueuesAreEmpty()) return;
        var storage = GetCurrentStorage();
        foreach (var item in addRuinedItemsQueue) StoreEntry(storage, item, 1, 0, 0, 0);
        foreach (var item in addPoorItemsQueue) StoreEntry(storage, item, 0, 1, 0, 0);
        foreach (var item in addGoodItemsQueue) StoreEntry(storage, item, 0, 0, 1, 0);
        foreach (var item in addGreatItemsQueue) StoreEntry(storage, item, 0, 0, 0, 1);
        addRuinedItemsQueue.Clear();
        addPoorItemsQueue.Clear();
        addGoodItemsQueue.Clear();
        addGreatItemsQueue.Clear();
        mustUpdatePickUpContainerUI = true;
    }

    // A twin holds only ruined items, whatever quality it was dropped at; ruined units of a normal kind lie on its twin's row.
    private void StoreEntry(LocationStorage storage, InventoryItemTemplate template, int ruined, int poor, int good, int great)
    {
        if (template.isNothing) return;
        if (template.isRuined)
        {
            storage.AddItemToStorage(template, ruined + poor + good + great, 0, 0, 0);
            return;
        }
        if (ruined > 0)
        {
            var twin = template.decayProduces;
            if (twin != null && twin.isRuined) storage.AddItemToStorage(twin, ruined, 0, 0, 0);
            else Log.Error($"{ruined} ruined '{template}' have no ruined twin to lie on the ground as", this);
        }
        if (poor > 0 || good > 0 || great > 0) storage.AddItemToStorage(template, 0, poor, good, great);
    }

    public LocationStorage GetCurrentStorage()
    {
        var x = locationManager?.currentX ?? 0;
        var y = locationManager?.currentY ?? 0;
        return GetLocationStorage(x, y, enteredIndoors);
    }

    /// <summary>The cell's storage of that kind, made empty the first time it is asked for.</summary>
    public LocationStorage GetLocationStorage(int x, int y, bool isIndoorStorage)
    {
        var found = FindStorage(x, y, isIndoorStorage);
        if (found != null) return found;
        var storage = new LocationStorage(x, y, isIndoorStorage);
        storages.Add(storage);
        return storage;
    }

    private LocationStorage? FindStorage(int x, int y, bool indoors)
    {
        foreach (var storage in storages)
        {
            if (storage.IsAt(x, y, indoors)) return storage;
        }
        return null;
    }

    public bool StorageExists(int x, int y, bool isIndoorStorage) => FindStorage(x, y, isIndoorStorage) != null;

    public bool LocationHasOutdoorStorage(int x, int y) => StorageExists(x, y, false);

    public bool LocationHasIndoorStorage(int x, int y) => StorageExists(x, y, true);

    public bool LocationHasStorage(int x, int y, int storageKind) => StorageExists(x, y, storageKind == LocationManager.STORAGE_INDOOR);

    public void EnterVault() => SwitchIndoors(true);

    public void ExitVault() => SwitchIndoors(false);

    // Drops made on one side of the door lie on that side.
    private void SwitchIndoors(bool indoors)
    {
        FlushQueues();
        enteredIndoors = indoors;
        mustUpdatePickUpContainerUI = true;
    }

    public void BeforeAddingItemsToVault()
    {
        FlushQueues();
        enteredIndoors = true;
    }

    public void AfterAddingItemsToVault()
    {
        FlushQueues();
        enteredIndoors = false;
    }

    public void DropToVaultIndoors() { }

    public bool HasNonRuinedItemOnGround(InventoryItemTemplate item) => GetCurrentStorage().FindRow(item)?.IsNonRuinedInStorage() ?? false;

    /// <summary>Takes one non-ruined item of the kind from the ground here (bait for a trap).</summary>
    public void ReduceNonRuinedItemByOne(InventoryItemTemplate item)
    {
        var row = GetCurrentStorage().FindRow(item);
        if (row == null || !row.IsNonRuinedInStorage()) return;
        row.ReduceByOne();
        mustUpdatePickUpContainerUI = true;
    }

    public bool ItemIsInStorage(InventoryItemTemplate item) => GetCurrentStorage().StorageContainsItem(item);

    /// <summary>How many of the kind lie on the ground here, all qualities.</summary>
    public int GetGroundAmount(InventoryItemTemplate item) => GetCurrentStorage().FindRow(item)?.TotalAmount ?? 0;

    private void OnGameStarts() => mustUpdatePickUpContainerUI = true;

    // What was dropped before leaving stays where it was dropped.
    private void OnBeforeArrived() => FlushQueues();

    private void OnArrivedToLocation()
    {
        itemToPickUpIndex = 0;
        hasShownNotificationInThisArea = false;
        mustUpdatePickUpContainerUI = true;
    }
}
