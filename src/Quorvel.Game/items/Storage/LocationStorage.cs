namespace Quorvel.Game.Items.Storage;

/// <summary>What lies on the ground of one map cell, inside or outside; rows in the order of their first drop.</summary>
public sealed class LocationStorage
{
    public int x;
    public int y;
    public bool isIndoorStorage;
    public List<LocationStorageItem> storageItems = new();
    public LocationStorageItem? lastCreatedItem;

    public LocationStorage(int x, int y, bool isIndoorStorage)
    {
        this.x = x;
        this.y = y;
        this.isIndoorStorage = isIndoorStorage;
    }

    public bool IsAt(int atX, int atY, bool indoors) => x == atX && y == atY && isIndoorStorage == indoors;

    /// <summary>Adds the counts to the kind's row, making the row on its first drop.</summary>
    public void AddItemToStorage(InventoryItemTemplate template, int ruined, int poor, int good, int great)
    {
        var row = FindRow(template);
        if (row == null)
        {
            row = new LocationStorageItem(template, ruined, poor, good, great);
            storageItems.Add(row);
            lastCreatedItem = row;
            return;
        }
        row.ruinedAmount += ruined;
        row.poorAmount += poor;
        row.goodAmount += good;
        row.greatAmount += great;
    }

    public LocationStorageItem? FindRow(InventoryItemTemplate template)
    {
        foreach (var row in storageItems)
        {
            if (row.template.uniqueId == template.uniqueId) return row;
        }
        return null;
    }

    public bool StorageContainsItem(InventoryItemTemplate template) => FindRow(template)?.IsInStorage() ?? false;

    public void RemoveAllAmountsOfItemByTemplate(InventoryItemTemplate template) => FindRow(template)?.RemoveFromGround();

    public int CountRowsInStorage()
    {
        var n = 0;
        foreach (var row in storageItems)
        {
            if (row.IsInStorage()) n++;
        }
        return n;
    }

    /// <summary>The index-th row among those in storage, in list order.</summary>
    public LocationStorageItem? GetRowInStorage(int index)
    {
        if (index < 0) return null;
        foreach (var row in storageItems)
        {
            if (!row.IsInStorage()) continue;
            if (index == 0) return row;
            index--;
        }
        return null;
    }
}
