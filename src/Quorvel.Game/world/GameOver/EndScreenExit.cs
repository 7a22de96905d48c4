using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.World.GameOver;

/// <summary>The end screen's way out: the hub is emptied first, so nothing raised while the scene goes reaches it.</summary>
public sealed class EndScreenExit : Component
{
    public const string MAIN_MENU_SCENE = "03_Main";

    public NotificationManager? notificationManager;
    public bool leaving;

    public void ReturnToMainMenu()
    {
        if (leaving) return;
        leaving = true;
        (notificationManager ?? NotificationManager.Instance)?.GameOverSoNowWeRemoveListeners();
        Runtime.Current.LoadScene(MAIN_MENU_SCENE);
    }
}
