using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation.GameCanvas;

/// <summary>
/// The action bar takes presses only while a game is in play: not under the loading screen before the
/// game begins, nor once it is over and the end sequence runs.
/// </summary>
public sealed class ActionBarGate : Component
{
    public CanvasGroup? group;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(() => SetInteractable(true));
        hub.NOTIFICATION_GAME_OVER.Add(() => SetInteractable(false));
    }

    private void SetInteractable(bool on)
    {
        if (group != null) group.interactable = on;
    }
}
