using Quorvel.Engine;

namespace Quorvel.Game.Core;

// The player file: written at fixed moments, read once at start.
public sealed partial class StaticPlayerManager
{
    public const string PLAYER_FILE = "/quorvel_player.json";
    public const string STATUS_SAVED = "saved file OK";
    public const string STATUS_NO_FILE = "player save file does not exist";
    public const string STATUS_READ_FAILED = "failed to read file";
    public const string STATUS_PARSE_FAILED = "failed to unserialize save player data";
    public const string STATUS_LOADED_PREFIX = "loaded player data OK and perk 03 is: ";

    /// <summary>Writes the player file; false while another write is under way or when writing fails.</summary>
    public bool Save()
    {
        if (isSavingGame) return false;
        isSavingGame = true;
        // Tried once per change: a write that fails is not repeated every frame, the next change or save tries again.
        writtenChoices = CurrentChoices();
        try
        {
            return WritePlayerFile();
        }
        finally
        {
            // Cleared on every path, or one failed write would refuse every later save.
            isSavingGame = false;
        }
    }

    private bool WritePlayerFile()
    {
        var record = new SavePlayerData
        {
            voice = voice,
            survivorName = survivorName,
            companion = companion,
            companionName = companionName,
            usedLevelUpgrade = usedLevelUpgrade,
            loadoutPerk01 = loadoutPerk01,
            loadoutPerk02 = loadoutPerk02,
            loadoutPerk03 = loadoutPerk03,
            loadoutPerks = "",
            survivalLevel = survivalLevel,
            survivalExp = survivalExp,
            playtimeMinutesTotal = playtimeMinutesTotal,
            newGameCountTotal = newGameCountTotal,
            milesTraveledTotal = milesTraveledTotal,
            daysSurvivedTotal = daysSurvivedTotal,
            lostGamesTotal = lostGamesTotal,
            wonGamesTotal = wonGamesTotal,
            loadoutStarterGear01 = loadoutStarterGear01,
            loadoutStarterGear02 = loadoutStarterGear02,
            loadoutStarterGear03 = loadoutStarterGear03,
            loadoutStarterGears = "",
            portraitStyle = portraitStyle,
            portraitId = portraitId,
            gameVersion = GameVersion.version,
            pauseTutorialDone = hasSeenPauseTutorial,
            unlockedAchievementIdsList = new List<int>(unlockedAchievementIds),
        };
        savePlayerData = record;
        try
        {
            jsonPlayerData = JsonStore.ToJson(record);
        }
        catch (Exception ex) when (ex is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            savePlayerStatusDescription = "failed to jsonize";
            return false;
        }
        var files = Runtime.Current.Files;
        if (!files.WriteText(PLAYER_FILE, jsonPlayerData))
        {
            savePlayerStatusDescription = "failed to serialize";
            return false;
        }
        if (!files.Exists(PLAYER_FILE))
        {
            savePlayerStatusDescription = "save file does not exists after writing file";
            return false;
        }
        savePlayerStatusDescription = STATUS_SAVED;
        return true;
    }

    /// <summary>
    /// Reads the player file. Nothing is copied from a file that does not parse; one with bad values keeps every
    /// good one. A damaged file is kept aside and the player is told.
    /// </summary>
    public void LoadPlayerData()
    {
        // A JSON object naming none of the file's members ({}, another file's record) is not a profile.
        var read = Runtime.Current.Files.ReadRecord<SavePlayerData>(PLAYER_FILE, requireKnownMember: true, check: BringIntoRange);
        if (read.state == RecordState.Missing)
        {
            loadPlayerInfo = STATUS_NO_FILE;
            return;
        }
        jsonPlayerData = read.text;
        if (!read.usable)
        {
            loadPlayerInfo = read.notRead ? STATUS_READ_FAILED : STATUS_PARSE_FAILED;
            Log.Warning($"player file could not be used ({read.problem}); the profile starts fresh", this);
            return;
        }
        var record = read.record;
        savePlayerData = record;
        survivalLevel = record.survivalLevel;
        survivalExp = record.survivalExp;
        playtimeMinutesTotal = record.playtimeMinutesTotal;
        newGameCountTotal = record.newGameCountTotal;
        milesTraveledTotal = record.milesTraveledTotal;
        daysSurvivedTotal = record.daysSurvivedTotal;
        lostGamesTotal = record.lostGamesTotal;
        wonGamesTotal = record.wonGamesTotal;
        usedLevelUpgrade = record.usedLevelUpgrade;
        loadoutPerk01 = record.loadoutPerk01;
        loadoutPerk02 = record.loadoutPerk02;
        loadoutPerk03 = record.loadoutPerk03;
        loadoutStarterGear01 = record.loadoutStarterGear01;
        loadoutStarterGear02 = record.loadoutStarterGear02;
        loadoutStarterGear03 = record.loadoutStarterGear03;
        // A voice or portrait style the file held in a bad form keeps the profile's own, not the record's zero.
        if (!read.salvage.Replaced(nameof(record.voice))) voice = record.voice;
        if (!read.salvage.Replaced(nameof(record.portraitStyle))) portraitStyle = record.portraitStyle;
        portraitId = record.portraitId;
        hasSeenPauseTutorial = record.pauseTutorialDone;
        unlockedAchievementIds.Clear();
        unlockedAchievementIds.AddRange(record.unlockedAchievementIdsList);
        SetPlayerName(record.survivorName);
        companion = record.companion;
        companionName = record.companionName;
        loadPlayerInfo = STATUS_LOADED_PREFIX + loadoutPerk03;
    }

    // Lifetime totals only ever grow from 0: a negative one is not a count the game wrote.
    private static Refusal? BringIntoRange(SavePlayerData record, SalvageReport bad)
    {
        NotNegative(ref record.survivalExp, nameof(record.survivalExp), bad);
        NotNegative(ref record.playtimeMinutesTotal, nameof(record.playtimeMinutesTotal), bad);
        NotNegative(ref record.newGameCountTotal, nameof(record.newGameCountTotal), bad);
        NotNegative(ref record.milesTraveledTotal, nameof(record.milesTraveledTotal), bad);
        NotNegative(ref record.daysSurvivedTotal, nameof(record.daysSurvivedTotal), bad);
        NotNegative(ref record.lostGamesTotal, nameof(record.lostGamesTotal), bad);
        NotNegative(ref record.wonGamesTotal, nameof(record.wonGamesTotal), bad);
        return null;
    }

    private static void NotNegative(ref int value, string name, SalvageReport bad)
    {
        if (value >= 0) return;
        value = 0;
        bad.Add(name);
    }
}
