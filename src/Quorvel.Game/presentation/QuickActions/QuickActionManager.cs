using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>
/// Shows the heads-up display's quick actions only where they make sense. Today that is the sea-water
/// distiller, shown while a working distiller stands here; the others come with their own actions.
/// </summary>
public sealed partial class QuickActionManager : Component
{
    public const int DISTILLER_WORKING = 100;

    public CampsiteResource? waterDistiller;
    public SceneObject? quickActionWaterDistillerGO;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("quick actions found no event hub", this);
            return;
        }
        foreach (var e in new[]
                 {
                     hub.NOTIFICATION_GAME_STARTS, hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION,
                     hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY, hub.NOTIFICATION_OPEN_INVENTORY_MENU,
                     hub.NOTIFICATION_CRAFTING_COMPLETED, hub.NOTIFICATION_BUILT_CAMPSITE,
                 })
        {
            e.Add(UpdateQuickActionsVisibility);
        }
    }

    public void UpdateQuickActionsVisibility()
    {
        UpdateQuickActionWaterDistillerVisibility();
        UpdateSwampQuickActionsVisibility();
    }

    public void UpdateQuickActionWaterDistillerVisibility() =>
        Show(quickActionWaterDistillerGO, waterDistiller != null && waterDistiller.GetValue() >= DISTILLER_WORKING);

    // Switched only when its state must change.
    private static void Show(SceneObject? button, bool shown)
    {
        if (button != null && button.activeSelfFlag != shown) button.SetActive(shown);
    }
}
