/*
 * Names the settings-store entries under which StaticPlayerManager writes its totals, achievement
 * ids and language and later reads them back, so a changed spelling would orphan what is already
 * stored.
 */
namespace Quorvel.Game.Core;

/// <summary>The profile's entries in the settings store.</summary>
public static class PlayerStoreKeys
{
    /// <summary>
    /// The menu's merge looks for this key first and takes nothing back when it is absent.
    /// </summary>
    public const string SURVIVAL_LEVEL = "survivalLevel";
    public const string SURVIVAL_EXP = "survivalExp";
    public const string PLAYTIME_MINUTES_TOTAL = "playtimeMinutesTotal";
    public const string DAYS_SURVIVED_TOTAL = "daysSurvivedTotal";
    public const string MILES_TRAVELED_TOTAL = "milesTraveledTotal";
    public const string NEW_GAME_COUNT_TOTAL = "newGameCountTotal";
    public const string WON_GAMES_TOTAL = "wonGamesTotal";
    public const string LOST_GAMES_TOTAL = "lostGamesTotal";
    public const string UNLOCKED_ACHIEVEMENTS = "unlockedAchievements";
    public const string LOCALE_ID = "locale_id";
}
