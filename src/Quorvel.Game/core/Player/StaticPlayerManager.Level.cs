using System.Globalization;

namespace Quorvel.Game.Core;

// The survivor level, its rank name and the one-time upgrade.
public sealed partial class StaticPlayerManager
{
    public void CalculateSurvivorLevel()
    {
        var parts = SurvivorLevel.Compute(daysSurvivedTotal, milesTraveledTotal, playtimeMinutesTotal, wonGamesTotal,
            survivalExp, usedLevelUpgrade == 1, unlockedAchievementIds.Count);
        daysLevel = parts.daysLevel;
        milesLevel = parts.milesLevel;
        playtimeLevel = parts.playtimeLevel;
        wonGamesLevel = parts.wonGamesLevel;
        EXPLevel = parts.expLevel;
        daysBasedLevels = parts.daysBasedLevels;
        survivalLevel = parts.survivalLevel;
    }

    public int GetSurvivalLevel() => survivalLevel;
    public int GetPlayerSurvivalLevel() => survivalLevel;
    public int GetSurvivalLevelWithoutAchievements() => survivalLevel - unlockedAchievementIds.Count;

    public string GetSurvivalLevelRankName()
    {
        survivalLevelIndex = SurvivorLevel.RankIndex(survivalLevel);
        return survivalLevelIndex < rankNamesPerBunchOfLevels.Length
            ? rankNamesPerBunchOfLevels[survivalLevelIndex].ToUpperInvariant()
            : RANK_LEGENDARY_SURVIVOR;
    }

    public string GetPlayerSurvivalLevelTitle() =>
        LEVEL_TEXT + survivalLevel.ToString(CultureInfo.InvariantCulture) + SURVIVOR_TEXT;

    public void UseLevelUpgrade()
    {
        usedLevelUpgrade = 1;
        CalculateSurvivorLevel();
    }

    public bool HasUsedLevelUpgrade() => usedLevelUpgrade == 1;
}
