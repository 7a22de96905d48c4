namespace Quorvel.Game.Core;

/// <summary>The parts of one survivor-level computation.</summary>
public readonly record struct SurvivorLevelParts(
    int daysLevel, int milesLevel, int playtimeLevel, int wonGamesLevel, int expLevel, int daysBasedLevels, int survivalLevel);

/// <summary>
/// The survivor level from lifetime totals: one level per 10 days, 200 miles, 30 minutes of play, won game and
/// 1000 experience points, plus one; the survival part stops at 100, achievements add on top up to 230.
/// </summary>
public static class SurvivorLevel
{
    public const int INCREASE_LEVEL_FOR_EVERY_DAY_SURVIVED = 10;
    public const int INCREASE_LEVEL_FOR_EVERY_MILES = 200;
    public const int INCREASE_LEVEL_FOR_MINUTES_PLAYED = 30;
    public const int INCREASE_LEVEL_FOR_EXPERIENCE = 1000;
    public const int LEVEL_CAP_WITHOUT_ACHIEVEMENTS = 100;
    public const int LEVEL_CAP = 230;

    public static SurvivorLevelParts Compute(int days, int miles, int playtimeMinutes, int wonGames, int experience,
        bool usedLevelUpgrade, int achievementCount)
    {
        // A negative total (an edited file) adds nothing rather than taking other progress away.
        var daysLevel = Math.Max(0, days) / INCREASE_LEVEL_FOR_EVERY_DAY_SURVIVED;
        var milesLevel = Math.Max(0, miles) / INCREASE_LEVEL_FOR_EVERY_MILES;
        var playtimeLevel = Math.Max(0, playtimeMinutes) / INCREASE_LEVEL_FOR_MINUTES_PLAYED;
        var wonGamesLevel = Math.Max(0, wonGames);
        var expLevel = Math.Max(0, experience) / INCREASE_LEVEL_FOR_EXPERIENCE;

        // Summed in 64 bits: five large totals must not wrap into a negative level.
        long sum = (long)daysLevel + milesLevel + playtimeLevel + wonGamesLevel + expLevel;
        var daysBased = usedLevelUpgrade
            ? LEVEL_CAP_WITHOUT_ACHIEVEMENTS
            : (int)Math.Min(sum + 1, LEVEL_CAP_WITHOUT_ACHIEVEMENTS);
        var level = (int)Math.Min((long)daysBased + Math.Max(0, achievementCount), LEVEL_CAP);
        return new SurvivorLevelParts(daysLevel, milesLevel, playtimeLevel, wonGamesLevel, expLevel, daysBased, level);
    }

    /// <summary>The rank entry for a level: five levels per entry, level 0 or less in the first.</summary>
    public static int RankIndex(int level) => level <= 0 ? 0 : (level - 1) / 5;
}
