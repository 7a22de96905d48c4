/*
 * Keeps a dictionary of whole-number counts, one for each key in GameStatKeys.All. OnCreated fills
 * it with zeros, OnStart subscribes to the hub so that events raise the counts, and OnFrame adds
 * the minutes played in real time. Event handlers and direct calls that add to a count meet in
 * IncreaseGameStatBy, which ignores unknown keys. For saving, keys and values leave as two
 * parallel lists, and SetLoadedGameStats puts them back by key.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.GameLog;

/// <summary>
/// This game's statistics: a fixed set of named counts, counted from the hub's events and from direct calls,
/// saved with the game and shown on the end screen.
/// </summary>
public sealed class GameLogManager : Component
{
    /// <summary>
    /// These constants are second names for the GameStatKeys texts, so either name reaches the same
    /// count.
    /// </summary>
    public const string STAT_HARVESTED = GameStatKeys.THINGS_HARVESTED;
    public const string STAT_SCAVENGED = GameStatKeys.SCAVENGED;
    public const string STAT_LOCATIONS_VISITED = GameStatKeys.LOCATIONS_VISITED;
    public const string STAT_CRAFTED_ITEMS = GameStatKeys.CRAFTED_ITEMS;
    public const string STAT_PLAYTIME_MINUTES = GameStatKeys.PLAYTIME_MINUTES;
    public const string PLAYTIME_MINUTES = GameStatKeys.PLAYTIME_MINUTES;
    public const string STAT_MILES_WALKED = GameStatKeys.MILES_WALKED;
    public const string SHELTERS_CREATED = GameStatKeys.SHELTERS_CREATED;
    public const string HEAT_REFLECTORS_CREATED = GameStatKeys.HEAT_REFLECTORS_CREATED;
    public const string CAMPFIRES_CREATED = GameStatKeys.CAMPFIRES_CREATED;
    public const string WINDBLOCKS_CREATED = GameStatKeys.WINDBLOCKS_CREATED;
    public const string EDIBLE_MEAT_CONSUMED = GameStatKeys.EDIBLE_MEAT_CONSUMED;

    /// <summary>More miles than this in one game earn the marathoner award.</summary>
    public const int MARATHON_MILES = 25;
    public const double PLAYTIME_STEP_SECONDS = 60;

    /// <summary>
    /// Null until Initialize runs; after that it holds the keys of GameStatKeys.All, and the
    /// methods here change values without adding or removing keys.
    /// </summary>
    private Dictionary<string, int>? gamestats;

    public bool gameOver;
    /// <summary>
    /// Real time at which the next minute is counted; a negative value means that no frame has set
    /// it yet.
    /// </summary>
    public double nextPlayTimeMinuteUpdate = -1;
    /// <summary>Development switch: sets the shelter count high once, to try the shelter awards.</summary>
    public bool debugShelterStat;

    public NotificationManager? notificationManager;
    public GameTimeManager? gameTimeManager;
    public ISafetyDistance safetyDistance = null!;
    public IAchievementUnlocker achievements = LongLivedAchievements.Instance;

    public bool isInitialized => gamestats != null;

    public override void OnCreated() => Initialize();

    public override void OnStart()
    {
        // A hub assigned to the field wins over the shared instance.
        var hub = notificationManager ?? NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("game statistics have no event hub in this scene", this);
        }
        else
        {
            hub.NOTIFICATION_GAME_OVER.Add(OnGameOver);
            hub.NOTIFICATION_CRAFTING_COMPLETED.Add(() => IncreaseGameStatByOne(GameStatKeys.CRAFTED_ITEMS));
            hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
            hub.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Add(() => IncreaseGameStatByOne(GameStatKeys.LOCATIONS_VISITED));
            hub.NOTIFICATION_HARVESTED_ITEM.Add(_ => IncreaseGameStatByOne(GameStatKeys.THINGS_HARVESTED));
            // The event carries the key itself, so a listener-side change is not needed for
            // another kept statistic; an unknown key is ignored.
            hub.NOTIFICATION_INCREASE_GAME_STATS.Add(IncreaseGameStatByOne);
            hub.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Add(() => IncreaseGameStatByOne(GameStatKeys.SCAVENGED));
        }
        if (debugShelterStat) Log.Error("shelter stat debug mode on... must be FALSE!!!", this);
    }

    public override void OnFrame()
    {
        // Stops only the playtime count; events and direct calls can still raise the others after
        // the game is over.
        if (gameOver) return;
        // The first minute runs from the first frame that gets here, not from creation.
        if (nextPlayTimeMinuteUpdate < 0) nextPlayTimeMinuteUpdate = RealTime.Now + PLAYTIME_STEP_SECONDS;
        if (RealTime.Now > nextPlayTimeMinuteUpdate)
        {
            // Steps from the due time rather than from now, so late frames lose nothing. After a
            // stall, each frame counts one minute: due at 160 and now 300, three frames count and
            // move the due time to 220, 280 and 340.
            nextPlayTimeMinuteUpdate += PLAYTIME_STEP_SECONDS;
            IncreaseGameStatByOne(GameStatKeys.PLAYTIME_MINUTES);
        }
    }

    public override void OnAfterFrame()
    {
        if (!debugShelterStat) return;
        Stats[GameStatKeys.SHELTERS_CREATED] = 99;
        // Cleared after one use, so later shelters count up from 99.
        debugShelterStat = false;
    }

    private void OnGameOver() => gameOver = true;

    private void OnArrived()
    {
        IncreaseGameStatByOne(GameStatKeys.MILES_WALKED);
        // The mile is added before the test and the comparison is strict: arriving at 25 miles
        // unlocks nothing, at 26 it does. Each later arrival asks for the unlock again.
        if (GetGameStat(GameStatKeys.MILES_WALKED) > MARATHON_MILES)
            achievements.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_MARATHONER);
    }

    /// <summary>Creates the counts, every key at 0, unless they exist.</summary>
    public void Initialize()
    {
        // Keeps existing counts, so a repeated call does not reset a game in progress.
        if (gamestats != null) return;
        gamestats = new Dictionary<string, int>(GameStatKeys.All.Length, StringComparer.Ordinal);
        foreach (var key in GameStatKeys.All) gamestats[key] = 0;
    }

    /// <summary>
    /// Creates the counts on first use, so callers need not wait for OnCreated.
    /// </summary>
    private Dictionary<string, int> Stats
    {
        get
        {
            Initialize();
            return gamestats!;
        }
    }

    /// <summary>Adds to a kept statistic; a key that is not one of them changes nothing.</summary>
    public void IncreaseGameStatBy(string? key, int value)
    {
        if (key == null || !Stats.TryGetValue(key, out var count)) return;
        // Adds as long and clamps, so a count at int.MaxValue stays there instead of wrapping to a
        // negative number.
        Stats[key] = (int)Math.Clamp((long)count + value, int.MinValue, int.MaxValue);
    }

    public void IncreaseGameStatByOne(string? key) => IncreaseGameStatBy(key, 1);

    /// <summary>
    /// Reads the field directly, so asking does not create the counts; a null or unknown key gives
    /// 0.
    /// </summary>
    public int GetGameStat(string? key) =>
        gamestats != null && key != null && gamestats.TryGetValue(key, out var count) ? count : 0;

    public int GetGameStatMilesWalked() => Stats[GameStatKeys.MILES_WALKED];
    public int GetGameStatPlayTimeMinutes() => Stats[GameStatKeys.PLAYTIME_MINUTES];
    public int GetGameStatEdibleMeatConsumed() => Stats[GameStatKeys.EDIBLE_MEAT_CONSUMED];
    public int GetGameStatWindblocksCreated() => Stats[GameStatKeys.WINDBLOCKS_CREATED];
    public int GetGameStatSheltersCreated() => Stats[GameStatKeys.SHELTERS_CREATED];
    public int GetGameStatCampfiresStarted() => Stats[GameStatKeys.CAMPFIRES_CREATED];

    public void AteEdibleMeat() => IncreaseGameStatByOne(GameStatKeys.EDIBLE_MEAT_CONSUMED);
    public void IncreaseSheltersBuiltStatByOne() => IncreaseGameStatByOne(GameStatKeys.SHELTERS_CREATED);
    public void IncreaseHeatReflectorsBuiltStatByOne() => IncreaseGameStatByOne(GameStatKeys.HEAT_REFLECTORS_CREATED);

    /// <summary>The miles the raft drifted count as miles walked.</summary>
    public void DriftedAtSea(int miles) => IncreaseGameStatBy(GameStatKeys.MILES_WALKED, miles);

    /// <summary>
    /// Taken from the clock, not from the days_survived count; without a clock in the scene the
    /// answer is day 1.
    /// </summary>
    public int GetGameStatDaysSurvived() => (gameTimeManager ?? FindInScene<GameTimeManager>())?.currentDay ?? 1;

    /// <summary>
    /// Asks safetyDistance, not the miles_from_safety count, so that field must be assigned before
    /// this is called.
    /// </summary>
    public int GetGameStatMilesFromSafety() => safetyDistance.GetMilesToSafety();

    /// <summary>
    /// Hands out the live dictionary, not a copy, so the holder sees later changes.
    /// </summary>
    public IReadOnlyDictionary<string, int> GetAllGameStats() => Stats;

    public List<string> GetGameStatsKeysForSaving() => GameStatKeys.All.ToList();

    /// <summary>
    /// Follows the same order as GetGameStatsKeysForSaving, since loading pairs the two lists by
    /// position.
    /// </summary>
    public List<int> GetGameStatsValuesForSaving() => GameStatKeys.All.Select(k => Stats[k]).ToList();

    /// <summary>
    /// Restores saved counts by key: keys not kept here are skipped and kept keys the save lacks stay 0.
    /// A value list shorter than its keys restores what it has and reports the rest.
    /// </summary>
    public void SetLoadedGameStats(IReadOnlyList<string>? keys, IReadOnlyList<int>? values)
    {
        // Read before the null check, so the counts exist even when there is nothing to restore.
        var stats = Stats;
        if (keys == null) return;
        var count = values?.Count ?? 0;
        if (count < keys.Count) Log.Error($"saved statistics have {keys.Count} keys but {count} values; the keys without a value stay 0", this);
        for (var i = 0; i < keys.Count && i < count; i++)
        {
            var key = keys[i];
            // Assigns rather than adds, so a key listed twice ends with its later value.
            if (key != null && stats.ContainsKey(key)) stats[key] = values![i];
        }
    }
}
