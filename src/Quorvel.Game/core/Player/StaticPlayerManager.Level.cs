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

    /// <summary>The rank of the current level in the player's language, upper case.</summary>
    public string GetSurvivalLevelRankName()
    {
        survivalLevelIndex = SurvivorLevel.RankIndex(survivalLevel);
        return SurvivorLevelTexts.Rank(survivalLevelIndex < rankNamesPerBunchOfLevels.Length
            ? rankNamesPerBunchOfLevels[survivalLevelIndex]
            : SurvivorLevelTexts.RANK_LEGENDARY_SURVIVOR_KEY);
    }

    /// <summary>"LEVEL 12 SURVIVOR" in the player's language.</summary>
    public string GetPlayerSurvivalLevelTitle() => SurvivorLevelTexts.Title(survivalLevel);

    /// <summary>The upgrade is written at once, to the player file and to the store copy of the level.</summary>
    public void UseLevelUpgrade()
    {
        usedLevelUpgrade = 1;
        CalculateSurvivorLevel();
        Save();
        SavePlayerPreferencesInMainMenu();
    }

    public bool HasUsedLevelUpgrade() => usedLevelUpgrade == 1;
}
