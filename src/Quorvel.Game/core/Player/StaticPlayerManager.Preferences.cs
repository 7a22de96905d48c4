using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

// The copy of the lifetime totals in the settings store, and the main menu's merge back from it.
public sealed partial class StaticPlayerManager
{
    private delegate ref int TotalField(StaticPlayerManager p);

    // The eight whole numbers, in the order the store copy writes and the merge reads them.
    private static readonly (string key, TotalField field)[] storedTotals =
    {
        (PlayerStoreKeys.SURVIVAL_LEVEL, p => ref p.survivalLevel),
        (PlayerStoreKeys.SURVIVAL_EXP, p => ref p.survivalExp),
        (PlayerStoreKeys.PLAYTIME_MINUTES_TOTAL, p => ref p.playtimeMinutesTotal),
        (PlayerStoreKeys.DAYS_SURVIVED_TOTAL, p => ref p.daysSurvivedTotal),
        (PlayerStoreKeys.MILES_TRAVELED_TOTAL, p => ref p.milesTraveledTotal),
        (PlayerStoreKeys.NEW_GAME_COUNT_TOTAL, p => ref p.newGameCountTotal),
        (PlayerStoreKeys.WON_GAMES_TOTAL, p => ref p.wonGamesTotal),
        (PlayerStoreKeys.LOST_GAMES_TOTAL, p => ref p.lostGamesTotal),
    };

    /// <summary>The language from the store, 0 when it holds none.</summary>
    public void ReadLanguage() =>
        currentLanguageId = Settings.HasKey(PlayerStoreKeys.LOCALE_ID) ? Settings.GetInt(PlayerStoreKeys.LOCALE_ID) : 0;

    public void SavePlayerPreferencesInPauseMenu()
    {
        CalculateSurvivorLevel();
        foreach (var (key, field) in storedTotals) Settings.SetInt(key, field(this));
        Settings.SetString(PlayerStoreKeys.UNLOCKED_ACHIEVEMENTS,
            string.Join(",", unlockedAchievementIds.Select(id => id.ToString(CultureInfo.InvariantCulture))));
        Settings.SetInt(PlayerStoreKeys.LOCALE_ID, currentLanguageId);
        Settings.Save();
    }

    public void SavePlayerPreferencesInMainMenu() => SavePlayerPreferencesInPauseMenu();

    /// <summary>Takes back every stored total that is larger than the profile's, and any stored achievement ids it lacks.</summary>
    public void LoadPlayerPreferencesInMainMenu()
    {
        if (!Settings.HasKey(PlayerStoreKeys.SURVIVAL_LEVEL)) return;
        CalculateSurvivorLevel();
        foreach (var (key, field) in storedTotals)
        {
            if (!Settings.HasKey(key)) continue;
            var stored = Settings.GetInt(key);
            ref var value = ref field(this);
            if (stored > value) value = stored;
        }
        ReadLanguage();
        if (!Settings.HasKey(PlayerStoreKeys.UNLOCKED_ACHIEVEMENTS)) return;
        MergeStoredAchievementIds(Settings.GetString(PlayerStoreKeys.UNLOCKED_ACHIEVEMENTS));
    }

    // One pass with a set: a stored text of any length costs a moment, and the list stays within its bound.
    private void MergeStoredAchievementIds(string stored)
    {
        var held = new HashSet<int>(unlockedAchievementIds);
        var pieces = 0;
        foreach (var range in stored.AsSpan().Split(','))
        {
            if (unlockedAchievementIds.Count >= SavePlayerData.MaxAchievementIds || ++pieces > SavePlayerData.MaxAchievementIds)
            {
                Log.Warning("the stored achievement list is longer than any the game writes; the rest is left out", this);
                return;
            }
            if (!int.TryParse(stored.AsSpan()[range], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) continue;
            if (held.Add(id)) unlockedAchievementIds.Add(id);
        }
    }
}
