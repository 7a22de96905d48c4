using Quorvel.Game.Items.Use;

namespace Quorvel.Game.Items.Storage;

// The item panel drops through here and lists what lies on the ground.
public sealed partial class StorageManager : IGroundDrops
{
    public void WantsToDropItemOnGround(InventoryItemTemplate item, int quality, int amount)
    {
        for (var i = 0; i < amount; i++) WantsToDropItemOnGround(item, quality);
    }

    public void RefreshGroundList()
    {
        FlushQueues();
        UpdateGroundText();
    }
}
