using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Decay;

/// <summary>A capacity item (a pack, a bag) cannot be carried twice: on arrival all but the best one are ruined, unless the game is easy.</summary>
public sealed class DecayExtraCapacityItems : Component
{
    public List<InventoryItemTemplate> extraCapacityItems = new();
    public DifficultyManager? difficultyManager;
    public Inventory? inventory;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrivedToLocation);

    public void OnArrivedToLocation()
    {
        if (difficultyManager?.IsEasyDifficulty() == true) return;
        var changed = false;
        foreach (var item in extraCapacityItems)
        {
            if (item.isRuined || item.totalAmount <= 1) continue;
            item.DecayAllButOneToRuined();
            changed = true;
        }
        if (changed) inventory?.UpdateCachedInventoryLists();
    }
}
