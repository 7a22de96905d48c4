using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Core;

/// <summary>The main menu's way into a game: pick a scenario, set the loadout, then start or continue.</summary>
public sealed class NewGameManager : Component
{
    public const string SCENE_NAME = "04_scenario";
    public const double LOAD_DELAY_SECONDS = 0.5;

    public MainMenuNavigatorManager? mainMenuNavigator;
    public Label? scenarioTitle;
    public LoadoutManager? loadoutManager;

    private bool loading;

    /// <summary>A scenario button: remember the choice and open the loadout screen.</summary>
    public void StartNewGameScenario(int scenarioId)
    {
        var gm = StaticGameManager.Instance;
        if (gm != null)
        {
            gm.SetContinueGame(false);
            gm.playScenarioId = scenarioId;
        }
        if (scenarioTitle != null)
        {
            scenarioTitle.text = StaticLocalizationManager.GetLocaleText("scenario_title_" + scenarioId.ToString(CultureInfo.InvariantCulture))
                .ToUpperInvariant();
        }
        mainMenuNavigator?.OpenNewGameLoadoutCanvas();
    }

    public void CheckLoadoutBeforeStartingNewGame() => loadoutManager?.BeforeStartNewGame();

    /// <summary>The loadout screen's start button.</summary>
    public void StartNewGameUsingSelectedScenario()
    {
        if (loading) return;
        loadoutManager?.BeforeStartNewGame();
        var gm = StaticGameManager.Instance;
        gm?.SetContinueGame(false);
        gm?.SaveGameManager();
        StartDelayedLoad();
    }

    /// <summary>The continue button: the saved game decides the scenario.</summary>
    public void ContinueGame()
    {
        if (loading) return;
        var gm = StaticGameManager.Instance;
        gm?.SetContinueGame(true);
        gm?.SaveGameManager();
        StartDelayedLoad();
    }

    // One load per visit: a second press while the loading screen fades in must not ask for another.
    private void StartDelayedLoad()
    {
        loading = true;
        StartStep(DelayedLoad());
    }

    private IEnumerator DelayedLoad()
    {
        mainMenuNavigator?.OpenLoadingCanvasOnNewGame();
        yield return Wait.Seconds(LOAD_DELAY_SECONDS);
        Runtime.Current.LoadScene(SCENE_NAME);
    }
}
