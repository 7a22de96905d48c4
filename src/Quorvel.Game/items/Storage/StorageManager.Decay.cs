/*
 * Ages what lies in the current storage by one quality level and empties the rows of kinds that
 * vanish after travel. It works on stored rows only, so drops still queued are not aged, and the
 * ruined units it makes go through the drop queue to be stored at the next flush.
 */
namespace Quorvel.Game.Items.Storage;

// Food on the ground rots a level on some arrivals, and items that wash away are gone.
public sealed partial class StorageManager
{
    public void DecayFoodAndRuinedItemsInLocationStorageWhenArrivingToLocation()
    {
        var changed = false;
        var rotted = new List<InventoryItemTemplate>();
        foreach (var row in GetCurrentStorage().storageItems)
        {
            var template = row.template;
            if (template.vanishFromGroundAfterTravel)
            {
                if (row.IsInStorage()) changed = true;
                row.RemoveFromGround();
                continue;
            }
            if (template.decayNever || !template.decayFood || !row.IsInStorage()) continue;
            if (row.poorAmount > 0) rotted.Add(template);
            // The order matters: each level is overwritten only after it was passed down. With 5
            // great, 2 good and 1 poor the row ends at 0 great, 5 good and 2 poor, with one ruined
            // unit queued.
            row.poorAmount = row.goodAmount;
            row.goodAmount = row.greatAmount;
            row.greatAmount = 0;
            // Each count is capped on its own, so 40 great become 30 good.
            row.ruinedAmount = Math.Min(row.ruinedAmount, MAX_NUMBER_ON_GROUND);
            row.poorAmount = Math.Min(row.poorAmount, MAX_NUMBER_ON_GROUND);
            row.goodAmount = Math.Min(row.goodAmount, MAX_NUMBER_ON_GROUND);
            changed = true;
        }
        if (!changed) return;
        foreach (var template in rotted) WantsToDropItemOnGround(template, InventoryItemTemplate.RUINED_QUALITY);
        mustUpdatePickUpContainerUI = true;
    }
}
