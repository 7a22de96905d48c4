using Quorvel.Game.Items.Use;

namespace Quorvel.Game.Items.Storage;

// The item panel drops through here and lists what lies on the ground.
public sealed partial class StorageManager : IGroundDrops
{
    public void WantsToDropItemOnGround(InventoryItemTemplate item, int quality, int amount)
    {
        for (var i = 0; i < amount; i++) WantsToDropItemOnGround(item, quality);
    }

    /// <summary>The rows in storage here, drops of this very frame included.</summary>
    public IReadOnlyList<(InventoryItemTemplate item, int amount)> ItemsHere()
    {
        FlushQueues();
        var here = new List<(InventoryItemTemplate, int)>();
        foreach (var row in GetCurrentStorage().storageItems)
        {
            if (row.IsInStorage()) here.Add((row.template, row.TotalAmount));
        }
        return here;
    }
}
