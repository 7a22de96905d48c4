using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Save;

/// <summary>
/// Writes the game save on a five-minute timer, on game hours and action starts (at most once per 15 real
/// seconds), from the pause menu and at game over, over a few frames with the meta file first, and at once when
/// the application closes; also reads it back.
/// </summary>
public sealed partial class SaveGameManager : Component
{
    public const string TEXT_SAVE_GAME_FILE_V2 = SaveGameFile.TEXT_SAVE_GAME_FILE_V2;
    public const string TEXT_SAVE_GAME_FILE_V1 = SaveGameFile.TEXT_SAVE_GAME_FILE_V1;

    public const double AUTOSAVE_SECONDS = 300;
    public const double EXTRA_SAVE_INTERVAL_SECONDS = 15;

    public const int SAVEGAMESTATE_BEGIN = 0;
    public const int SAVEGAMESTATE_SERIALIZED_DATA = 1;
    public const int SAVEGAMESTATE_WROTE_TO_FILE = 2;
    public const int SAVEGAMESTATE_COMPLETED_OK = 100;
    public const int SAVEGAMESTATE_NO_SAVE_GAME_FILE_AFTER_SAVING = 11;
    public const int SAVEGAMESTATE_FAILED_TO_WRITE_FILE = 12;
    public const int SAVEGAMESTATE_FAILED_TO_SERIALIZE_DATA = 13;

    public bool doAutoSave = true;
    public bool doExtraSave = true;
    public int saveGameState;
    public bool isSaving;
    public bool saveGameFileExists;
    public string jsonSaveGameData = "";
    public string debugSaveGameDataPath = "";
    public SaveGameData saveGameData = new();

    public NotificationManager? notificationManager;
    public IApexPredatorSave? apexPredatorManager;
    public ScenarioManager? scenarioManager;
    public LocationManager? locationManager;
    public SurvivorManager? survivorManager;
    public RainManager? rainManager;
    public WindManager? windManager;
    public IColdNightSave? coldNightManager;
    public GameTimeManager? gameTimeManager;
    public DifficultyManager? difficultyManager;
    public GameOverManager? gameOverManager;
    public LoadoutGearInGameManager? loadoutGearInGameManager;
    public IStorageSave? storageManager;
    public TemplateManager? templateManager;
    public Inventory? inventoryManager;
    public GameLogManager? statsManager;
    public GameSeedManager? gameSeedManager;
    public AfflictionManager? afflictionManager;
    public IBargeCodeSave? bargeBoatPinCodeManager;
    public LocationCampsiteManager? locationCampsiteManager;
    public DesertGenerator? desertGenerator;

    public bool saveResponse;
    public readonly WaitSeconds waitThreeMinutes = new(AUTOSAVE_SECONDS);
    public double nextExtraSaveTime;
    public bool saveGameProcessIsRunning;
    public string saveGamePath = "";

    /// <summary>
    /// Set when a continued game could not be read: what runs behind the problem canvas is no game to keep,
    /// so nothing is written over the player's file.
    /// </summary>
    public bool savingBlocked;
    /// <summary>A game-over save asked for while another was past filling its record runs once that one ends.</summary>
    public bool saveAgainWhenDone;

    private bool existingFileChecked;

    public override void OnStart()
    {
        saveGameFileExists = SaveGameFile.Exists();
        debugSaveGameDataPath = GetSaveGamePath();
        var hub = notificationManager ?? NotificationManager.Instance;
        if (hub == null) Log.Error("the game save found no event hub; only the timer and the pause menu save", this);
        else
        {
            hub.NOTIFICATION_GAME_OVER.Add(OnGameOver);
            hub.NOTIFICATION_GAME_STARTS.Add(() => gameHasBegun = true);
            hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(() => DoExtraSave());
            hub.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.Add(() => DoExtraSave());
        }
        StartStep(AutoSaveTimer());
    }

    /// <summary>The full path written to, computed once.</summary>
    public string GetSaveGamePath()
    {
        if (saveGamePath.Length == 0) saveGamePath = Runtime.Current.Files.Resolve(TEXT_SAVE_GAME_FILE_V2) ?? "";
        return saveGamePath;
    }

    /// <summary>Starts a save unless one runs; true when the request is being served.</summary>
    public bool SaveGame()
    {
        if (savingBlocked)
        {
            Log.Warning("the game is not saved: the continued game could not be loaded", this);
            return false;
        }
        if (!HasGameToSave()) return false;
        if (saveGameProcessIsRunning) return true;
        StartStep(SaveSequence());
        return true;
    }

    // Before a scenario is in play there is no game to write, and writing one would replace the player's save.
    private bool HasGameToSave()
    {
        if (scenarioManager?.GetCurrentScenario() != null) return true;
        Log.Info("nothing to save yet: no scenario is in play", this);
        return false;
    }

    /// <summary>The pause menu's save: false when it is refused or the last write failed, so the menu can tell.</summary>
    public bool SaveGameRequestedFromPauseManager()
    {
        var accepted = SaveGame();
        return accepted && !LastWriteFailed();
    }

    public bool LastWriteFailed() => saveGameState is SAVEGAMESTATE_NO_SAVE_GAME_FILE_AFTER_SAVING
        or SAVEGAMESTATE_FAILED_TO_WRITE_FILE or SAVEGAMESTATE_FAILED_TO_SERIALIZE_DATA;

    /// <summary>The throttled save of game hours and action starts: at most one per 15 seconds of real time.</summary>
    public void DoExtraSave()
    {
        if (!doExtraSave || RealTime.Now < nextExtraSaveTime) return;
        nextExtraSaveTime = RealTime.Now + EXTRA_SAVE_INTERVAL_SECONDS;
        SaveGame();
    }

    private void OnGameOver()
    {
        doAutoSave = false;
        doExtraSave = false;
        endSavePending = true;
        // The finished game must reach the file, or the menu would offer it again.
        if (saveGameProcessIsRunning) saveAgainWhenDone = true;
        else SaveGame();
    }

    private IEnumerator AutoSaveTimer()
    {
        while (doAutoSave)
        {
            yield return waitThreeMinutes;
            SaveGame();
            saveResponse = true;
        }
    }

    private IEnumerator SaveSequence()
    {
        saveGameProcessIsRunning = true;
        survivorManager?.UpdateCachedInventoryListsFromSaveGame();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var meta = StaticGameManager.Instance;
        if (meta == null) Log.Warning("no long-lived game manager: the meta file is not written", this);
        else meta.SaveGameManager();
        yield return Wait.EndOfFrame;
        SaveGameDataToFile();
        yield return Wait.EndOfFrame;
        saveGameProcessIsRunning = false;
        if (saveAgainWhenDone)
        {
            saveAgainWhenDone = false;
            SaveGame();
        }
        yield return Wait.EndOfFrame;
    }

    /// <summary>Fills a new record and writes it in one replace; the outcome stays in <see cref="saveGameState"/>.</summary>
    public bool SaveGameDataToFile()
    {
        if (isSaving || !HasGameToSave()) return false;
        isSaving = true;
        saveGameState = SAVEGAMESTATE_BEGIN;
        var files = Runtime.Current.Files;
        try
        {
            var record = FillSaveGameData();
            saveGameState = SAVEGAMESTATE_SERIALIZED_DATA;
            string json;
            try
            {
                json = JsonStore.ToJson(record);
            }
            catch (Exception ex) when (ex is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                Log.Error("the game could not be turned into its save text: " + ex.Message, this);
                saveGameState = SAVEGAMESTATE_FAILED_TO_SERIALIZE_DATA;
                return false;
            }
            saveGameData = record;
            jsonSaveGameData = json;
            saveGameState = SAVEGAMESTATE_WROTE_TO_FILE;
            if (!KeepUnreadableFileAside() || !files.WriteText(TEXT_SAVE_GAME_FILE_V2, json))
            {
                saveGameState = SAVEGAMESTATE_FAILED_TO_WRITE_FILE;
                return false;
            }
            saveGameFileExists = files.Exists(TEXT_SAVE_GAME_FILE_V2);
            if (saveGameFileExists && record.scenarioData.gameOverState) endSavePending = false;
            saveGameState = saveGameFileExists ? SAVEGAMESTATE_COMPLETED_OK : SAVEGAMESTATE_NO_SAVE_GAME_FILE_AFTER_SAVING;
            return saveGameFileExists;
        }
        finally
        {
            isSaving = false;
        }
    }

    // The first write of a scene replaces a file this scene did not write: reading it keeps one that cannot be
    // read, parsed or continued aside first. False when such a file could not be kept: it is then not written over.
    private bool KeepUnreadableFileAside()
    {
        if (existingFileChecked) return true;
        if (Runtime.Current.Files.Exists(TEXT_SAVE_GAME_FILE_V2))
        {
            var read = SaveGameFile.Read(this);
            if (read.outcome is not (SaveFileOutcome.Loaded or SaveFileOutcome.Missing) && !read.copy.kept)
            {
                Log.Error("the damaged game save could not be kept aside; it is not written over", this);
                return false;
            }
        }
        existingFileChecked = true;
        return true;
    }
}
