using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The main menu's level progress text, rebuilt every five seconds.</summary>
public sealed class ShowSurvivalLevelProgressText : Component
{
    public const double REFRESH_SECONDS = 5;

    public Label? levelProgressTextUI;
    public double nextUpdateTime;
    public string levelProgressText = "";

    private double lastBuild;

    public override void OnStart() => Refresh();

    public override void OnFrame()
    {
        if (RealTime.Now - lastBuild > REFRESH_SECONDS) Refresh();
    }

    public void Refresh()
    {
        lastBuild = RealTime.Now;
        nextUpdateTime = lastBuild + REFRESH_SECONDS;
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        levelProgressText = SurvivalProgressText.Build(new SurvivalProgress(
            p.GetMilesTraveledTotal(), p.GetDaysSurvivedTotal(), p.GetGamesWonTotal(), p.GetTotalPlaytimeMinutes(),
            p.GetSurvivalLevel(), p.GetSurvivalActivityPoints(), p.GetSurvivalLevelRankName(),
            p.GetUnlockedAchievementIdsCount(), p.GetSurvivalLevelWithoutAchievements(), p.HasUsedLevelUpgrade()));
        if (levelProgressTextUI != null && levelProgressTextUI.text != levelProgressText) levelProgressTextUI.text = levelProgressText;
    }
}
