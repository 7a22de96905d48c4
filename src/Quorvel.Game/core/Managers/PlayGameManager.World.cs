using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Core;

// The world of the game being brought up: a new one drawn for the chosen scenario, or the saved one.
public sealed partial class PlayGameManager
{
    public const int GAME_SEED_MIN = 1;
    public const int GAME_SEED_MAX_EXCLUSIVE = 999999;

    public const string TEXT_CORRUPTED_SAVE = "Corrupted save file. Please start a new game. ";
    public const string TEXT_SAVE_IS_GAME_OVER = "Save game file shows game to be over, cannot load game. Please start a new game. ";
    public const string KEY_CORRUPTED_SAVE = "datafiles_corrupted_save";
    public const string KEY_SAVE_IS_GAME_OVER = "datafiles_save_is_game_over";

    // Until saved games can be read back, a continue brings up a new game of the saved scenario.
    private bool CanContinue()
    {
        if (saveGameManager != null) return true;
        Log.Warning("continue: no save loader yet; starting a new game of scenario "
            + gameManager!.playScenarioId.ToString(CultureInfo.InvariantCulture) + " instead", this);
        return false;
    }

    public void PopulateNewGameWorld()
    {
        var gm = gameManager!;
        gameSeedManager?.SetGameSeed(SharedRandom.Range(GAME_SEED_MIN, GAME_SEED_MAX_EXCLUSIVE));
        if (difficultyManager != null) difficultyManager.currentDifficulty = gm.difficulty;
        startingGearManager?.InitLoadOutGearDataWhenNewGameBegins();

        if (scenarioManager == null || mapCreator == null || worldCreator == null || locationManager == null)
        {
            Log.Error("the start-up is missing the scenarios, the map or the location manager; no world is built", this);
        }
        else
        {
            scenarioManager.SetCurrentScenarioById(gm.playScenarioId);
            scenarioManager.RandomizeDistanceToSafety();
            scenarioManager.RandomizeDaysToSurvive();
            WorldMapStartup.BuildNewMap(scenarioManager, mapCreator, worldCreator, locationManager);
        }

        if (startingGearManager != null && difficultyManager != null)
        {
            startingGearManager.AddStartingGearSelectedByPlayer();
            startingGearManager.AddGearBasedOnDifficulty(difficultyManager);
        }
        startingSkillManager?.AddPerksOnNewGame();
        startingAttributeManager?.RandomizeSurvivorStartingAttributes();
        gameTimeManager?.InitCurrentHourOnNewGame();
        startingAfflictionManager?.AddStartingAfflictions();
    }

    public void PopulateContinueGameWorld()
    {
        var loader = saveGameManager!;
        var loaded = loader.LoadGame();
        if (!loaded) ShowProblem(KEY_CORRUPTED_SAVE);
        if (gameOverManager is { gameOver: true }) ShowProblem(KEY_SAVE_IS_GAME_OVER);
        // A save that could not be read holds no map to rebuild; the player leaves through the problem canvas.
        if (!loaded) return;
        if (scenarioManager == null || mapCreator == null || worldCreator == null || locationManager == null)
        {
            Log.Error("the start-up is missing the scenarios, the map or the location manager; no saved world is built", this);
            return;
        }
        if (scenarioManager.IsDesertScenario()) loader.RestoreDesertZones();
        WorldMapStartup.LoadSavedMap(scenarioManager, mapCreator, worldCreator, locationManager, loader.savedMap!);
    }

    // The message in the player's language, followed by what became of the damaged save and where its copy is.
    private void ShowProblem(string messageKey)
    {
        var message = Loca.Translate(messageKey);
        var files = Runtime.Current.Files;
        var damaged = files.reports.Unshown();
        if (damaged.Count > 0)
        {
            foreach (var report in damaged) report.shown = true;
            message += "\n\n" + Presentation.DataFileTexts.Describe(damaged, files.root);
        }
        problemShown = true;
        if (problemManager == null) Log.Error("no problem canvas to show: " + message, this);
        else problemManager.ShowError(message);
    }
}
