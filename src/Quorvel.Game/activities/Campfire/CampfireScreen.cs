using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>Opens and closes the campfire screen; opening tells the menu's parts to look at the fire again.</summary>
public sealed class CampfireScreen : Component
{
    public SceneObject? campfireCanvas;
    public StartFireScreenManager? tabs;

    public bool IsOpen() => campfireCanvas != null && campfireCanvas.activeSelfFlag;

    public void OpenCampfireMenu()
    {
        if (campfireCanvas == null)
        {
            Log.Error("campfire screen has no canvas", this);
            return;
        }
        campfireCanvas.SetActive(true);
        tabs?.OpenFireMenu();
        NotificationManager.Instance?.NOTIFICATION_OPEN_CAMPFIRE_MENU.Raise();
    }

    public void CloseCampfireMenu() => campfireCanvas?.SetActive(false);
}
