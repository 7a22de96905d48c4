using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The problem canvas: tells the player why the game cannot be played and leads back to the main menu.</summary>
public sealed class ProblemManager : Component
{
    public const string MAIN_MENU_SCENE = "03_Main";

    public Label? errorMessage;
    public SceneObject? problemCanvas;

    public void ShowError(string message)
    {
        if (errorMessage != null) errorMessage.text = message;
        if (problemCanvas == null) Quorvel.Engine.Log.Error("no problem canvas to show: " + message, this);
        else problemCanvas.SetActive(true);
    }

    public void Log(string message) => ShowError(message);

    /// <summary>The problem canvas's button.</summary>
    public void LoadMainMenu() => Runtime.Current.LoadScene(MAIN_MENU_SCENE);
}
