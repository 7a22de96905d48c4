using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>Opens and closes the shelter screen; opening tells the menu and the sleep button that it is shown.</summary>
public sealed class ShelterScreen : Component
{
    public SceneObject? shelterCanvas;

    public bool IsOpen() => shelterCanvas != null && shelterCanvas.activeSelfFlag;

    public void OpenShelterCanvas()
    {
        if (shelterCanvas == null)
        {
            Log.Error("shelter screen has no canvas", this);
            return;
        }
        shelterCanvas.SetActive(true);
        NotificationManager.Instance?.NOTIFICATION_OPENED_SHELTER_MENU.Raise();
    }

    public void CloseShelterScreen()
    {
        if (shelterCanvas == null || !shelterCanvas.activeSelfFlag) return;
        shelterCanvas.SetActive(false);
        NotificationManager.Instance?.NOTIFICATION_CLOSED_SHELTER_MENU.Raise();
    }
}
