/*
 * Turns storages into plain rows for the save and puts loaded rows back. Both directions name a
 * kind by its unique id, and loading goes through StoreEntry like a drop does, so ruined units
 * again end up on the twin's row. Loaded counts are added to what a storage already holds, not put
 * in its place.
 */
using Quorvel.Engine;
using Quorvel.Game.Save;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Items.Storage;

// The storages as the game save writes and restores them.
public sealed partial class StorageManager
{
    public IEnumerable<StoredItem> GetItemsInStorage(int x, int y, int storageKind)
    {
        // Drops still queued are written too, so a save made right after a drop keeps them.
        FlushQueues();
        // Looks the storage up without making it, so asking about an untouched cell adds no empty
        // storage.
        var storage = FindStorage(x, y, storageKind == LocationManager.STORAGE_INDOOR);
        if (storage == null) return Array.Empty<StoredItem>();
        var rows = new List<StoredItem>();
        foreach (var row in storage.storageItems)
        {
            if (!row.IsInStorage()) continue;
            // The counts go from great down to ruined here, while the methods that add rows take
            // them from ruined up to great.
            rows.Add(new StoredItem(row.template.uniqueId, row.greatAmount, row.goodAmount, row.poorAmount, row.ruinedAmount));
        }
        return rows;
    }

    public void AddItemToOutdoorStorageAtXY(int x, int y, int uniqueId, int ruined, int poor, int good, int great) =>
        AddLoaded(GetLocationStorage(x, y, false), uniqueId, ruined, poor, good, great);

    public void AddItemToIndoorStorageAtXY(int x, int y, int uniqueId, int ruined, int poor, int good, int great) =>
        AddLoaded(GetLocationStorage(x, y, true), uniqueId, ruined, poor, good, great);

    /// <summary>Adds a row by string template id to the current storage.</summary>
    public void AddItemToStorageById(string templateId, int ruined, int poor, int good, int great)
    {
        // An unknown id is logged and its row skipped, so the rows after it can still be added.
        if (templateManager == null || !templateManager.ItemTemplateExists(templateId))
        {
            Log.Error($"no item '{templateId}' to lie on the ground", this);
            return;
        }
        StoreCounts(GetCurrentStorage(), templateManager.GetInventoryItemTemplateById(templateId), ruined, poor, good, great);
    }

    /// <summary>
    /// Shared by the indoor and outdoor loaders, which differ only in the storage they ask for;
    /// that storage is made if missing, even when the id then turns out unknown.
    /// </summary>
    private void AddLoaded(LocationStorage storage, int uniqueId, int ruined, int poor, int good, int great)
    {
        if (templateManager == null || !templateManager.ItemTemplateExistsByUniqueId(uniqueId))
        {
            Log.Error($"no item of unique id {uniqueId} to lie on the ground at ({storage.x}, {storage.y})", this);
            return;
        }
        StoreCounts(storage, templateManager.GetInventoryItemTemplateByUniqueId(uniqueId), ruined, poor, good, great);
    }

    // Negative counts in a save read as 0.
    private void StoreCounts(LocationStorage storage, InventoryItemTemplate template, int ruined, int poor, int good, int great)
    {
        StoreEntry(storage, template, Math.Max(0, ruined), Math.Max(0, poor), Math.Max(0, good), Math.Max(0, great));
        mustUpdatePickUpContainerUI = true;
    }
}
