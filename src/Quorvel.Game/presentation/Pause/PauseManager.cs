using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Save;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>
/// The game's pause menu: opening it saves the game and the player file, stops the game clock and shows a
/// summary of this game; closing it lets the clock run again. It also saves when the window loses focus and
/// leads back to the main menu.
/// </summary>
public sealed partial class PauseManager : Component
{
    public const string MAIN_MENU_SCENE = BackToMainMenuManager.MAIN_MENU_SCENE;
    public const int FRAMES_BEFORE_LEAVING = 10;

    public ShowPauseInfoOnce? showPauseInfoOnce;
    public GameTimeManager? gameTimeManager;
    public GameLogManager? gameLogManager;
    public SaveGameManager? saveGameManager;
    public SceneObject? pauseCanvas;
    public Label? pauseMenuStatsInfoText;
    public ScenarioManager? scenarioManager;
    public ITravelMiles? travelManager;
    public ICharacterPortrait? portraitViewer;
    public IPlayerName? playerNameManager;
    public SurvivorManager? survivorManager;
    public SceneObject? saveStateGO;
    public SceneObject? saveStateFailedGO;
    /// <summary>The question shown when the exit is pressed while the menu says the save failed.</summary>
    public SceneObject? leaveUnsavedPanel;

    public bool isPauseMenuOpen;
    public bool gameHasBegun;
    public bool savedGameOK;
    public bool savedPlayerOK;
    /// <summary>Set while the save started by opening the menu runs, so its outcome can be shown when it ends.</summary>
    public bool waitingForSaveResult;
    public bool isLeaving;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the pause menu found no event hub; it never learns that the game has begun and saves nothing", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
    }

    private void OnGameStarts()
    {
        gameHasBegun = true;
        // The start-up starts the clock; a menu opened while it loaded keeps the game still until it is closed.
        if (isPauseMenuOpen) gameTimeManager?.PauseGame();
    }

    /// <summary>The pause button and the Escape key: opens the menu when it is closed, resumes when it is open.</summary>
    public void TogglePauseMenu()
    {
        if (isPauseMenuOpen) ResumeGame();
        else OpenPauseMenu();
    }

    public void OpenPauseMenu()
    {
        if (isLeaving) return;
        isPauseMenuOpen = true;
        var profile = StaticPlayerManager.Instance;
        profile?.OpenedPauseMenu();
        showPauseInfoOnce?.OpenedPauseMenu();
        saveStateGO?.SetActive(false);
        saveStateFailedGO?.SetActive(false);
        DoSaveGame();
        waitingForSaveResult = gameHasBegun;
        gameTimeManager?.PauseGame();
        pauseCanvas?.SetActive(true);
        UpdatePauseMenuStatsText();
        portraitViewer?.UpdatePortrait();
        profile?.SavePlayerPreferencesInPauseMenu();
    }

    public void ResumeGame()
    {
        if (isLeaving) return;
        // Before the game has begun the start-up owns the clock and starts it itself.
        if (gameHasBegun) gameTimeManager?.ResumeGame();
        pauseCanvas?.SetActive(false);
        isPauseMenuOpen = false;
        waitingForSaveResult = false;
    }

    public override void OnFocusChanged(bool hasFocus)
    {
        // With the menu open the game was saved when it opened and nothing has changed since.
        if (!hasFocus && !isPauseMenuOpen) DoSaveOnLostFocus();
    }

    public void DoSaveOnLostFocus() => DoSaveGame();

    /// <summary>Saves the game and the player file once the game has begun; the results are kept for the menu.</summary>
    public void DoSaveGame()
    {
        if (!gameHasBegun) return;
        savedGameOK = saveGameManager != null && saveGameManager.SaveGameRequestedFromPauseManager();
        savedPlayerOK = StaticPlayerManager.Instance?.Save() ?? false;
    }

    // The game save runs over a few frames: its outcome is shown once it has been written.
    public override void OnFrame()
    {
        if (!waitingForSaveResult || !isPauseMenuOpen) return;
        if (saveGameManager != null && saveGameManager.saveGameProcessIsRunning) return;
        waitingForSaveResult = false;
        var ok = savedGameOK && savedPlayerOK && saveGameManager != null && !saveGameManager.LastWriteFailed();
        saveStateGO?.SetActive(ok);
        saveStateFailedGO?.SetActive(!ok);
    }

    /// <summary>
    /// The menu's exit button: the game was saved when the menu opened, so this only leaves; but when the menu says
    /// that save failed, it first asks whether to leave and lose what the save would have kept.
    /// </summary>
    public void SaveAndGoBackToMainMenu()
    {
        if (isLeaving) return;
        if (saveStateFailedGO is { activeSelfFlag: true } && leaveUnsavedPanel != null)
        {
            leaveUnsavedPanel.SetActive(true);
            return;
        }
        Leave();
    }

    /// <summary>The question's leave button.</summary>
    public void LeaveWithoutSaving()
    {
        leaveUnsavedPanel?.SetActive(false);
        Leave();
    }

    /// <summary>The question's stay button: back to the pause menu, where resuming or trying again is up to the player.</summary>
    public void StayInGame() => leaveUnsavedPanel?.SetActive(false);

    private void Leave()
    {
        if (isLeaving) return;
        isLeaving = true;
        StartStep(LeaveToMainMenu());
    }

    private static IEnumerator LeaveToMainMenu()
    {
        // Nothing raised in the scene's last frames may reach components that are about to go.
        NotificationManager.Instance?.GameOverSoNowWeRemoveListeners();
        for (var i = 0; i < FRAMES_BEFORE_LEAVING; i++) yield return Wait.EndOfFrame;
        Runtime.Current.LoadScene(MAIN_MENU_SCENE);
    }

    public string GetPlayerSurvivalLevelAsString() => StaticPlayerManager.Instance?.GetPlayerSurvivalLevelTitle() ?? "";

    public string GetPlayerPerkTitlesAsString() => survivorManager?.GetPlayerPerkTitlesAsString() ?? "";
}
