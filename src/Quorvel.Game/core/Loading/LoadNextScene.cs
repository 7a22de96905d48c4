/*
 * Five broadcast messages, one per manager, drive the start scene forward. Each handler sets its
 * own flag through Mark, which redraws the status labels and, once all the flags are set, asks the
 * runtime for the next scene. The messages may come in any order. Listening lasts from OnEnabled
 * to OnDisabled, so a message broadcast outside that span leaves its flag unset.
 */
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The start scene's gate: waits until every long-lived manager has announced it is ready, then loads the
/// logo scene once. The status line shows one letter per manager that is ready.
/// </summary>
public sealed class LoadNextScene : Component
{
    public const string NEXT_SCENE = "02_Logo";
    public const string TEXT_FORAGING_THE_WILDERNESS = "FORAGING THE WILDERNESS";
    public const string TEXT_SETTING_UP_THE_CAMP = "SETTING UP THE CAMP";

    /// <summary>
    /// These flags only go from false to true here, so progress survives the component being
    /// disabled and enabled again.
    /// </summary>
    public bool completedLoadingLocale;
    public bool completedLoadingGameManager;
    public bool completedLoadingSettingsManager;
    public bool completedLoadingAchievementsManager;
    public bool completedLoadingPlayerManager;
    public string loadingText = "LOADING";
    public Label? statusUI;
    public Label? loadingStatusUI;

    /// <summary>
    /// Set just before the scene is requested, so a repeated ready message cannot ask for a second
    /// load.
    /// </summary>
    private bool loadRequested;

    public override void OnEnabled()
    {
        Messenger.AddListener(GameEvent.LOCALE_LOADING_COMPLETED, OnLocaleReady);
        Messenger.AddListener(GameEvent.SETTINGS_LOADING_COMPLETED, OnSettingsReady);
        Messenger.AddListener(GameEvent.GAME_MANAGER_LOADING_COMPLETED, OnGameManagerReady);
        Messenger.AddListener(GameEvent.ACHIEVEMENTS_MANAGER_LOADING_COMPLETED, OnAchievementsReady);
        Messenger.AddListener(GameEvent.PLAYER_MANAGER_LOADING_COMPLETED, OnPlayerReady);
    }

    public override void OnDisabled()
    {
        Messenger.RemoveListener(GameEvent.LOCALE_LOADING_COMPLETED, OnLocaleReady);
        Messenger.RemoveListener(GameEvent.SETTINGS_LOADING_COMPLETED, OnSettingsReady);
        Messenger.RemoveListener(GameEvent.GAME_MANAGER_LOADING_COMPLETED, OnGameManagerReady);
        Messenger.RemoveListener(GameEvent.ACHIEVEMENTS_MANAGER_LOADING_COMPLETED, OnAchievementsReady);
        Messenger.RemoveListener(GameEvent.PLAYER_MANAGER_LOADING_COMPLETED, OnPlayerReady);
    }

    /// <summary>
    /// Draws the labels before any message has to arrive; with no flag set the status reads "....
    /// VERSION 880".
    /// </summary>
    public override void OnStart() => ShowStatus();

    private void OnLocaleReady() => Mark(ref completedLoadingLocale);
    private void OnSettingsReady() => Mark(ref completedLoadingSettingsManager);
    private void OnGameManagerReady() => Mark(ref completedLoadingGameManager);
    private void OnAchievementsReady() => Mark(ref completedLoadingAchievementsManager);
    private void OnPlayerReady() => Mark(ref completedLoadingPlayerManager);

    /// <summary>
    /// The flag comes by reference so one method can serve all the handlers. A repeated message
    /// only sets a true flag again and redraws.
    /// </summary>
    private void Mark(ref bool flag)
    {
        flag = true;
        ShowStatus();
        if (loadRequested || !AllReady) return;
        loadRequested = true;
        Runtime.Current.LoadScene(NEXT_SCENE);
    }

    /// <summary>
    /// The player manager counts here but has no letter in StatusText, so "WLDS VERSION 880" can
    /// stand while the load still waits for it.
    /// </summary>
    public bool AllReady =>
        completedLoadingLocale && completedLoadingSettingsManager && completedLoadingGameManager
        && completedLoadingAchievementsManager && completedLoadingPlayerManager;

    /// <summary>"W", "L", "D", "S" for localization, options, game manager and achievements, "." while pending.</summary>
    public string StatusText() =>
        (completedLoadingLocale ? "W" : ".")
        + (completedLoadingSettingsManager ? "L" : ".")
        + (completedLoadingGameManager ? "D" : ".")
        + (completedLoadingAchievementsManager ? "S" : ".")
        + " VERSION " + GameVersion.version.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Either label may be missing; the gate works the same without them.
    /// </summary>
    private void ShowStatus()
    {
        if (statusUI != null) statusUI.text = StatusText();
        if (loadingStatusUI != null) loadingStatusUI.text = loadingText;
    }
}
