/*
 * Keeps the chosen scenario, difficulty and new-or-continue flag across scene loads, and carries
 * the first two, with the profile's loadout, to and from the meta file. OnCreated claims the
 * single instance, and OnStart loads the file and then broadcasts completion even if the load
 * throws. While the component is enabled, the start and continue messages set the flag that the
 * getters report. SaveGameManager builds a new record from these fields and the live
 * StaticPlayerManager; LoadGameManager copies one back into both after BringIntoRange has
 * corrected it.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// Carries the player's choice of game (scenario, difficulty, new or continue) from the main menu into the
/// game scene, and keeps it in the meta file between launches.
/// </summary>
public sealed class StaticGameManager : Component
{
    public const string META_FILE = "/quorvel_meta.json";

    public const int GAME_STATE_NOT_INITIALIZED = 0;
    public const int GAME_STATE_GENERATING_NEW_GAME = 1;
    public const int GAME_STATE_GENERATING_NEW_GAME_COMPLETED = 2;
    public const int GAME_STATE_LOADING_EXISTING_GAME = 10;
    public const int GAME_STATE_LOADING_EXISTING_GAME_COMPLETED = 11;
    public const int GAME_STATE_INTRO = 21;
    public const int GAME_STATE_PAUSED = 22;
    public const int GAME_STATE_PLAYING = 23;
    public const int GAME_STATE_GAMEOVER = 24;

    public const string STATUS_SAVED = "saved file OK";
    public const string STATUS_LOADED = "loaded game data OK";

    /// <summary>
    /// Scenario 1 and difficulty 1 stand when the meta file is missing or unusable, and
    /// BringIntoRange falls back to the same values.
    /// </summary>
    public int playScenarioId = 1;
    public int difficulty = 1;
    public bool saveGameExists;
    public string jsonSaveGameData = "";
    public SaveGameMetaData saveGameData = new();
    public string saveGameStatusDescription = "";
    /// <summary>
    /// Neither written by SaveGameManager nor read by LoadGameManager, so it starts false until a
    /// message or SetContinueGame sets it.
    /// </summary>
    public bool continueExistingScenario;
    /// <summary>
    /// Starts at GAME_STATE_NOT_INITIALIZED; this class holds the state but neither changes nor
    /// saves it.
    /// </summary>
    public int gameState;

    public static StaticGameManager? Instance => LongLived.Live<StaticGameManager>();

    /// <summary>
    /// The result can be ignored: a later copy destroys itself inside Claim, and nothing else is
    /// set up here.
    /// </summary>
    public override void OnCreated() => LongLived.Claim(this);

    public override void OnEnabled()
    {
        // OnDisabled must remove the same two pairs, or a disabled copy would go on changing its
        // flag.
        Messenger.AddListener(GameEvent.SCENARIO_START_NEW_GAME, OnStartNewGame);
        Messenger.AddListener(GameEvent.SCENARIO_CONTINUE_GAME, OnContinueGame);
    }

    public override void OnDisabled()
    {
        Messenger.RemoveListener(GameEvent.SCENARIO_START_NEW_GAME, OnStartNewGame);
        Messenger.RemoveListener(GameEvent.SCENARIO_CONTINUE_GAME, OnContinueGame);
    }

    public override void OnStart()
    {
        try
        {
            LoadGameManager();
        }
        finally
        {
            // The start-up gate waits for this, so it goes out whatever the file held.
            Messenger.Broadcast(GameEvent.GAME_MANAGER_LOADING_COMPLETED, MessengerMode.DontRequireListener);
        }
    }

    private void OnStartNewGame() => continueExistingScenario = false;

    private void OnContinueGame() => continueExistingScenario = true;

    public int GetGameVersion() => GameVersion.version;

    public void SetContinueGame(bool value) => continueExistingScenario = value;
    public bool GetStartNewGame() => !continueExistingScenario;
    public bool GetContinueExistingScenario() => continueExistingScenario;
    /// <summary>
    /// The range 1 to 7 is applied when the meta file is read, not here, so callers must pass an id
    /// within it.
    /// </summary>
    public void SetScenarioId(int scenarioId) => playScenarioId = scenarioId;
    public int GetScenarioId() => playScenarioId;

    /// <summary>
    /// These numbers are what the meta file stores, so renumbering a scenario would change the
    /// meaning of files already written.
    /// </summary>
    public bool IsBlackwaterSwampScenario() => playScenarioId == 3;
    public bool IsGrizzlyMountainsScenario() => playScenarioId == 4;
    public bool IsStrandedIsleScenario() => playScenarioId == 5;
    public bool IsWolfshadeCreekScenario() => playScenarioId == 6;
    public bool IsDesertScenario() => playScenarioId == 7;

    /// <summary>Writes the meta file; the outcome is kept in the status text.</summary>
    public bool SaveGameManager()
    {
        var record = new SaveGameMetaData
        {
            playScenarioId = playScenarioId,
            difficulty = difficulty,
            saveGameExists = saveGameExists,
            gameVersion = GameVersion.version,
        };
        // Without a live profile the loadout entries keep the new record's own defaults, and the
        // rest is still written.
        var profile = StaticPlayerManager.Instance;
        if (profile != null)
        {
            record.loadoutPerk01 = profile.loadoutPerk01;
            record.loadoutPerk02 = profile.loadoutPerk02;
            record.loadoutPerk03 = profile.loadoutPerk03;
            record.loadoutStarterGear01 = profile.loadoutStarterGear01;
            record.loadoutStarterGear02 = profile.loadoutStarterGear02;
            record.loadoutStarterGear03 = profile.loadoutStarterGear03;
        }
        // Set before the write, so after a failure saveGameData holds the record that was tried,
        // not what is on disk.
        saveGameData = record;
        try
        {
            jsonSaveGameData = JsonStore.ToJson(record);
        }
        catch (Exception ex) when (ex is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            saveGameStatusDescription = "failed to jsonize";
            return false;
        }
        if (!Runtime.Current.Files.WriteText(META_FILE, jsonSaveGameData))
        {
            saveGameStatusDescription = "failed to serialize";
            return false;
        }
        // A write reported as done still has to leave a file behind before the status reads as
        // saved.
        if (!Runtime.Current.Files.Exists(META_FILE))
        {
            saveGameStatusDescription = "save file does not exists after writing file";
            return false;
        }
        saveGameStatusDescription = STATUS_SAVED;
        return true;
    }

    /// <summary>
    /// Reads the meta file once at start. A file that does not parse leaves the defaults; one with a bad value
    /// keeps its good ones. Either way it is kept aside and the player is told.
    /// </summary>
    public void LoadGameManager()
    {
        // BringIntoRange is handed in as the check, so the fields copied below have already been
        // corrected.
        var read = Runtime.Current.Files.ReadRecord<SaveGameMetaData>(META_FILE, check: BringIntoRange);
        if (read.state == RecordState.Missing)
        {
            // Having no file yet is an ordinary case: the defaults stay and no warning is logged.
            saveGameStatusDescription = "save file does not exist";
            return;
        }
        // Kept before the usable test, so the text that was read can still be inspected when the
        // record is refused.
        jsonSaveGameData = read.text;
        if (!read.usable)
        {
            saveGameStatusDescription = read.notRead ? "failed to read file" : "failed to unserialize";
            Log.Warning($"meta file could not be used: {read.problem}", this);
            return;
        }
        var record = read.record;
        saveGameData = record;
        difficulty = record.difficulty;
        // StaticPlayerManager.LoadPlayerData sets the same six fields, so whichever load runs
        // later decides the loadout. If this one does and the values differ, the profile sees a
        // changed choice and writes it to the player file on its next frame.
        var profile = StaticPlayerManager.Instance;
        if (profile != null)
        {
            profile.loadoutPerk01 = record.loadoutPerk01;
            profile.loadoutPerk02 = record.loadoutPerk02;
            profile.loadoutPerk03 = record.loadoutPerk03;
            profile.loadoutStarterGear01 = record.loadoutStarterGear01;
            profile.loadoutStarterGear02 = record.loadoutStarterGear02;
            profile.loadoutStarterGear03 = record.loadoutStarterGear03;
        }
        saveGameExists = record.saveGameExists;
        playScenarioId = record.playScenarioId;
        saveGameStatusDescription = STATUS_LOADED;
    }

    // Values no menu writes: a difficulty outside 0 to 3 and a scenario outside 1 to 7 read as 1.
    private Refusal? BringIntoRange(SaveGameMetaData record, SalvageReport bad)
    {
        // Both ends are allowed: 0 and 3 stay, while -1 and 4 become 1. Adding the field's name to
        // the report marks the value as replaced.
        if (record.difficulty is < 0 or > 3)
        {
            record.difficulty = 1;
            bad.Add(nameof(record.difficulty));
        }
        // The upper bound matches the highest id tested above, 7. A new scenario 8 needs it
        // raised, or a saved choice of 8 would come back as 1.
        if (record.playScenarioId is <= 0 or >= 8)
        {
            Log.Error($"meta file holds scenario id {record.playScenarioId}, which does not exist; using scenario 1", this);
            record.playScenarioId = 1;
            bad.Add(nameof(record.playScenarioId));
        }
        // Null refuses nothing: bad values have been replaced and reported one by one, and the
        // rest of the record is still used.
        return null;
    }
}
