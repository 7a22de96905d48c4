using Quorvel.Engine;

namespace Quorvel.Game.Items.Use;

// Dropping onto the ground of the location: one at a time, or ten from a big stack. It costs no game minutes.
public sealed partial class InventoryActionManager
{
    public void DoDropAction()
    {
        var item = selectedItem;
        droppingItem = item;
        if (!item.ActionCanDrop()) return;
        HideDropForAMoment();
        if (storageManager == null) Log.Error("item panel has no ground to drop on", this);

        // The ground receives exactly the qualities that left the inventory, so dropping never improves an item.
        if (item.totalAmount > DROP_TEN_ABOVE)
        {
            var left = item.DropTenPoorest();
            foreach (var quality in Qualities) storageManager?.WantsToDropItemOnGround(item, quality, left.Of(quality));
        }
        else
        {
            var quality = item.DropOnePoorest();
            if (quality >= 0) storageManager?.WantsToDropItemOnGround(item, quality, 1);
        }
        AfterReduce(item);
        hub?.NOTIFICATION_DROPPED_SOMETHING.Raise(item);
        Play(genericDropActionAudio, item.dropItemClip);
    }

    private static readonly int[] Qualities =
    {
        InventoryItemTemplate.GREAT_QUALITY, InventoryItemTemplate.GOOD_QUALITY,
        InventoryItemTemplate.POOR_QUALITY, InventoryItemTemplate.RUINED_QUALITY,
    };

    private void HideDropForAMoment()
    {
        delayDrop = RealTime.Now + DROP_HIDE_SECONDS;
        view.dropAction?.sceneObject.SetActive(false);
        StartStep(ShowDropAgain());
    }

    private System.Collections.IEnumerator ShowDropAgain()
    {
        yield return Wait.Seconds(DROP_WAIT_SECONDS);
        if (!selectedItem.isNothing && selectedItem.totalAmount > 0) view.dropAction?.sceneObject.SetActive(true);
    }
}
