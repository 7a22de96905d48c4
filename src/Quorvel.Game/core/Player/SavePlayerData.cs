using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The player file's record, fields in the order the file keeps them.</summary>
public sealed class SavePlayerData
{
    public int voice;
    public string survivorName = "";
    public int companion;
    public string companionName = "";
    public int usedLevelUpgrade;
    public string loadoutPerk01 = "";
    public string loadoutPerk02 = "";
    public string loadoutPerk03 = "";
    public string loadoutPerks = "";
    public int survivalLevel;
    public int survivalExp;
    public int playtimeMinutesTotal;
    public int newGameCountTotal;
    public int milesTraveledTotal;
    public int daysSurvivedTotal;
    public int lostGamesTotal;
    public int wonGamesTotal;
    public string loadoutStarterGear01 = "";
    public string loadoutStarterGear02 = "";
    public string loadoutStarterGear03 = "";
    public string loadoutStarterGears = "";
    public int portraitStyle;
    public int portraitId;
    public int gameVersion;
    public bool pauseTutorialDone;
    /// <summary>There are 200 achievements; a longer list is not one the game wrote.</summary>
    public const int MaxAchievementIds = 1000;

    [MaxEntries(MaxAchievementIds)] public List<int> unlockedAchievementIdsList = new();
}
