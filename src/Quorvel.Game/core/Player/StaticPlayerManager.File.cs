using System.Text.Json;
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

    /// <summary>Reads the player file. Nothing is copied before the parse succeeds; a bad file is kept aside.</summary>
    public void LoadPlayerData()
    {
        var files = Runtime.Current.Files;
        var outcome = files.TryReadText(PLAYER_FILE, out var text);
        if (outcome == ReadOutcome.Missing)
        {
            loadPlayerInfo = STATUS_NO_FILE;
            return;
        }
        if (outcome == ReadOutcome.Failed)
        {
            loadPlayerInfo = STATUS_READ_FAILED;
            files.KeepAside(PLAYER_FILE);
            return;
        }
        jsonPlayerData = text;
        if (!TryParsePlayerFile(text, out var record, out var error))
        {
            loadPlayerInfo = STATUS_PARSE_FAILED;
            Log.Warning($"player file could not be parsed ({error}); the profile starts fresh", this);
            files.KeepAside(PLAYER_FILE);
            return;
        }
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
        voice = record.voice;
        portraitStyle = record.portraitStyle;
        portraitId = record.portraitId;
        hasSeenPauseTutorial = record.pauseTutorialDone;
        unlockedAchievementIds.Clear();
        unlockedAchievementIds.AddRange(record.unlockedAchievementIdsList);
        SetPlayerName(record.survivorName);
        companion = record.companion;
        companionName = record.companionName;
        loadPlayerInfo = STATUS_LOADED_PREFIX + loadoutPerk03;
    }

    /// <summary>
    /// A player file is a JSON object holding at least one of the record's members; anything else
    /// (not JSON, null, an array, an empty object, a wrong-typed member) is not a profile.
    /// </summary>
    internal static bool TryParsePlayerFile(string text, out SavePlayerData record, out string error)
    {
        if (!JsonStore.TryFromJson(text, out record, out error)) return false;
        if (!HoldsAnyPlayerMember(text))
        {
            record = new SavePlayerData();
            error = "the object holds none of the player file's members";
            return false;
        }
        return true;
    }

    private static readonly HashSet<string> playerMembers =
        typeof(SavePlayerData).GetFields().Select(f => f.Name).ToHashSet(StringComparer.Ordinal);

    private static bool HoldsAnyPlayerMember(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return doc.RootElement.EnumerateObject().Any(p => playerMembers.Contains(p.Name));
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
