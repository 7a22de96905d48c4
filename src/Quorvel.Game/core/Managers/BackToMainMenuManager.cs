using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>The game scene's way back to the main menu; it saves nothing.</summary>
public sealed class BackToMainMenuManager : Component
{
    public const string MAIN_MENU_SCENE = "03_Main";
    public const double LOAD_DELAY_SECONDS = 0.5;

    public SceneObject? loadingCanvas;

    public void GoBackToMainMenu()
    {
        loadingCanvas?.SetActive(true);
        // Nothing raised in the scene's last frames may reach components that are about to go.
        NotificationManager.Instance?.GameOverSoNowWeRemoveListeners();
        StartStep(LoadAfterDelay());
    }

    private static IEnumerator LoadAfterDelay()
    {
        yield return Wait.Seconds(LOAD_DELAY_SECONDS);
        Runtime.Current.LoadScene(MAIN_MENU_SCENE);
    }
}
