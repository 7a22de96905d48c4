/*
 * Holds the profile in memory and keeps the player file and the settings store in step with it.
 * OnCreated claims the single instance; OnStart reads the language, then the file, and only then
 * sets profileRead, which lets OnFrame, RecordUnlockedAchievement and OnApplicationQuit write.
 * Each frame recounts the level from the totals and saves when a choice differs from the last
 * written copy. The counter methods change memory alone, so their totals reach the file with
 * whichever save comes next. Other managers set the public fields directly, and the frame
 * comparison picks such changes up.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>
/// The long-lived player profile: name, portrait, voice, loadout, lifetime totals, survivor level,
/// unlocked achievements and language. Kept in the player file and mirrored in the settings store.
/// </summary>
public sealed partial class StaticPlayerManager : Component, ILanguageSource, IExperienceSink
{
    // The English level texts; players read them through the text tables (SurvivorLevelTexts).
    public const string LEVEL_TEXT = "LEVEL ";
    public const string SURVIVOR_TEXT = " SURVIVOR";
    public const string RANK_LEGENDARY_SURVIVOR = "LEGENDARY SURVIVOR";
    public const string DEFAULT_NAME = "JORVIN";
    public const int BETA_TESTER_ACHIEVEMENT_ID = 124;
    public const int PERK_TIER_2_UNLOCKS_AT_LEVEL = 20;
    public const int PERK_TIER_3_UNLOCKS_AT_LEVEL = 50;
    /// <summary>
    /// Inclusive: ids run from 0 to 44, and 0 counts as the default portrait.
    /// </summary>
    public const int PORTRAIT_ID_MAX = 44;

    public bool resetAchievements;
    public bool unlockAllAchievements;
    public int companion;
    public string companionName = "";
    public string survivorName = "";
    /// <summary>
    /// Derived: CalculateSurvivorLevel overwrites it every frame, so a level taken from the file or
    /// the store lasts only until the next recount.
    /// </summary>
    public int survivalLevel = 1;
    public int survivalExp;
    public int voice = 1;
    public int portraitStyle = 1;
    public int portraitId;
    /// <summary>
    /// A flag kept as a number: exactly 1 means used, and any other value counts as unused.
    /// </summary>
    public int usedLevelUpgrade;
    public bool hasSeenPauseTutorial;
    public string perks = "";
    public string loadoutPerk01 = "";
    public string loadoutPerk02 = "";
    public string loadoutPerk03 = "";
    public string loadoutStarterGears = "";
    public string loadoutStarterGear01 = "";
    public string loadoutStarterGear02 = "";
    public string loadoutStarterGear03 = "";
    public string savePlayerStatusDescription = "";
    public string jsonPlayerData = "";
    public SavePlayerData savePlayerData = new();
    public int daysSurvivedTotal;
    public int milesTraveledTotal;
    public int playtimeMinutesTotal;
    public int wonGamesTotal;
    public int lostGamesTotal;
    /// <summary>
    /// The level's parts, -1 until CalculateSurvivorLevel first fills them.
    /// </summary>
    public int daysLevel = -1;
    public int milesLevel = -1;
    public int playtimeLevel = -1;
    public int wonGamesLevel = -1;
    public int EXPLevel = -1;
    public int daysBasedLevels = -1;
    public int newGameCountTotal;
    public int currentDailyStreak;
    public int longestDailyStreak;
    public bool isSavingGame;
    public string[] rankNamesPerBunchOfLevels = Array.Empty<string>();
    public int survivalLevelIndex;
    /// <summary>The interface language; the translator follows it on every lookup.</summary>
    public int currentLanguageId { get; set; }
    public string loadPlayerInfo = "";
    public List<int> unlockedAchievementIds = new();

    public static StaticPlayerManager? Instance => LongLived.Live<StaticPlayerManager>();

    public override void OnCreated()
    {
        // A later copy destroys itself inside Claim, so only the copy that wins becomes the
        // language source.
        if (LongLived.Claim(this)) LanguageSource.Use(this);
    }

    public override void OnStart()
    {
        try
        {
            if (resetAchievements || unlockAllAchievements)
            {
                Log.Error("profile development switches must be off at start; turn them on only while the game runs", this);
            }
            // The player file holds no language; it comes from the store alone.
            ReadLanguage();
            LoadPlayerData();
            // Taken after the load, or the values just read would look like a change and be
            // written back on the first frame. A missing or unusable file also gets here, so a
            // fresh profile can be saved; a load that throws leaves profileRead false.
            writtenChoices = CurrentChoices();
            profileRead = true;
        }
        finally
        {
            // The start-up gate waits for this; a bad player file must not hold the game at the start scene.
            Messenger.Broadcast(GameEvent.PLAYER_MANAGER_LOADING_COMPLETED, MessengerMode.DontRequireListener);
        }
    }

    public override void OnFrame()
    {
        // Recounted before the write, so a save made in this frame carries the current level.
        CalculateSurvivorLevel();
        WriteChangedChoices();
        if (resetAchievements)
        {
            // Cleared before the work, so one setting runs once even if the reset throws. With
            // both switches on, the reset runs first and the profile ends with every id from 1 to
            // 200.
            resetAchievements = false;
            ResetAllPlayerAchievements();
        }
        if (unlockAllAchievements)
        {
            unlockAllAchievements = false;
            UnlockAllPlayerAchievements();
        }
    }

    public void SetPlayerName(string newName) => survivorName = PlayerNameCleaner.Clean(newName);

    /// <summary>
    /// Only the returned text is altered, not the stored name: "RED_FOX" is returned as "RED FOX",
    /// and an empty name as JORVIN.
    /// </summary>
    public string GetPlayerName() => survivorName.Length == 0 ? DEFAULT_NAME : survivorName.Replace('_', ' ');

    public void SetLanguage(int languageId)
    {
        currentLanguageId = languageId;
        // Stored at once because the main menu's merge rereads the language from this key and
        // would otherwise undo the choice.
        Settings.SetInt(PlayerStoreKeys.LOCALE_ID, languageId);
    }

    public int GetLanguageId() => currentLanguageId;

    public bool UsesDefaultPortrait() => portraitId == 0;

    public int GetPortraitId()
    {
        // Loading does not limit the id, so it is clamped here and written back: 60 becomes 44, -3
        // becomes 0. Such a correction counts as a changed choice, and the next OnFrame saves it.
        if (portraitId < 0) portraitId = 0;
        else if (portraitId > PORTRAIT_ID_MAX) portraitId = PORTRAIT_ID_MAX;
        return portraitId;
    }

    public int NextPortraitId()
    {
        // Wraps at the end and repairs a bad id on the way: 43 gives 44, 44 gives 0, -3 gives 0.
        portraitId = portraitId >= PORTRAIT_ID_MAX || portraitId < 0 ? 0 : portraitId + 1;
        return portraitId;
    }

    public int PreviousPortraitId()
    {
        // The mirror of NextPortraitId: 1 gives 0, 0 gives 44, and 60 gives 44.
        portraitId = portraitId <= 0 || portraitId > PORTRAIT_ID_MAX ? PORTRAIT_ID_MAX : portraitId - 1;
        return portraitId;
    }

    /// <summary>
    /// Any style other than 1 turns into 1, so a stray 0 lands on a style the toggle knows.
    /// </summary>
    public void TogglePortraitStyle() => portraitStyle = portraitStyle == 1 ? 2 : 1;

    public bool GetHasSeenPauseInformation() => hasSeenPauseTutorial;

    public void OpenedPauseMenu() => hasSeenPauseTutorial = true;

    public void IncreaseMilesByOne() => milesTraveledTotal = AddOne(milesTraveledTotal);
    public void NewDayBegins() => daysSurvivedTotal = AddOne(daysSurvivedTotal);
    public void IncreaseMinutesByOne() => playtimeMinutesTotal = AddOne(playtimeMinutesTotal);
    public void IncreaseWonGamesByOne() => wonGamesTotal = AddOne(wonGamesTotal);
    public void IncreaseLostGamesByOne() => lostGamesTotal = AddOne(lostGamesTotal);
    public void IncreaseActivityPointsByOne() => survivalExp = AddOne(survivalExp);

    /// <summary>
    /// Stops at int.MaxValue, since a total that wrapped to a negative would be set to 0 by
    /// BringIntoRange at the next load.
    /// </summary>
    private static int AddOne(int value) => value == int.MaxValue ? value : value + 1;

    public int GetDaysSurvivedTotal() => daysSurvivedTotal;
    public int GetMilesTraveledTotal() => milesTraveledTotal;
    public int GetTotalPlaytimeMinutes() => playtimeMinutesTotal;
    public int GetGamesWonTotal() => wonGamesTotal;
    public int GetGamesLostTotal() => lostGamesTotal;
    public int GetSurvivalActivityPoints() => survivalExp;
    /// <summary>
    /// Added as long so the sum cannot overflow before the limit applies: 2,000,000,000 won and
    /// 1,000,000,000 lost give 2,147,483,647.
    /// </summary>
    public int GetGamesCompletedTotal() => (int)Math.Min((long)wonGamesTotal + lostGamesTotal, int.MaxValue);
    public int GetVersion() => GameVersion.version;

    public void UnlockAchievement(int achievementId)
    {
        // The list's length feeds the level, so an id added twice here would raise it twice.
        if (!unlockedAchievementIds.Contains(achievementId)) unlockedAchievementIds.Add(achievementId);
    }

    public bool IsAchievementUnlocked(int achievementId) => unlockedAchievementIds.Contains(achievementId);
    /// <summary>
    /// Returns the live list, not a copy: a caller that changes it changes the profile and its
    /// level.
    /// </summary>
    public List<int> GetUnlockedAchievementIds() => unlockedAchievementIds;
    public int GetUnlockedAchievementIdsCount() => unlockedAchievementIds.Count;

    public void UnlockedBetaTestAchievement()
    {
        unlockedAchievementIds.Add(BETA_TESTER_ACHIEVEMENT_ID);
        Save();
    }

    /// <summary>Empties the list and writes both the file and the store copy, so the menu's merge cannot bring the ids back.</summary>
    public void ResetAllPlayerAchievements()
    {
        unlockedAchievementIds.Clear();
        StaticAchievementsManager.Instance?.DebugResetAchievementsFromStaticPlayerInstance();
        Save();
        SavePlayerPreferencesInMainMenu();
    }

    public void UnlockAllPlayerAchievements()
    {
        // Emptied first so ids already held are not doubled. Only the file is written; the merge
        // from the store adds ids and removes none, so an older store copy cannot undo this.
        unlockedAchievementIds.Clear();
        for (var id = 1; id <= 200; id++) unlockedAchievementIds.Add(id);
        Save();
    }

    /// <summary>Zeroes the lifetime totals; the store copy is written too, or the next merge would restore them.</summary>
    public void ResetPlayerProgress()
    {
        survivalLevel = 0;
        survivalExp = 0;
        newGameCountTotal = 0;
        daysSurvivedTotal = 0;
        milesTraveledTotal = 0;
        playtimeMinutesTotal = 0;
        wonGamesTotal = 0;
        lostGamesTotal = 0;
        // Achievements and the used upgrade are kept and still feed the recount, so the level need
        // not stay at 0. It runs before Save so the file gets the new level.
        CalculateSurvivorLevel();
        Save();
        SavePlayerPreferencesInMainMenu();
    }
}
