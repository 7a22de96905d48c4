/*
 * Gathers the player's lifetime totals into one SurvivalProgress and lets SurvivalProgressText
 * turn it into the menu text. Refresh runs at start, then whenever OnFrame finds the text too old
 * or built in another language.
 */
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
    private int builtLanguage = -1;

    public override void OnStart() => Refresh();

    public override void OnFrame()
    {
        // A language change rebuilds at once rather than after the five seconds.
        if (RealTime.Now - lastBuild > REFRESH_SECONDS || Loca.CurrentLanguageId != builtLanguage) Refresh();
    }

    public void Refresh()
    {
        // Time and language are recorded before the player check, so without a player the next try
        // waits for the interval or a language change.
        lastBuild = RealTime.Now;
        builtLanguage = Loca.CurrentLanguageId;
        nextUpdateTime = lastBuild + REFRESH_SECONDS;
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        levelProgressText = SurvivalProgressText.Build(new SurvivalProgress(
            p.GetMilesTraveledTotal(), p.GetDaysSurvivedTotal(), p.GetGamesWonTotal(), p.GetTotalPlaytimeMinutes(),
            p.GetSurvivalLevel(), p.GetSurvivalActivityPoints(), p.GetSurvivalLevelRankName(),
            p.GetUnlockedAchievementIdsCount(), p.GetSurvivalLevelWithoutAchievements(), p.HasUsedLevelUpgrade()));
        // Compared with the label's own text, so a label changed elsewhere is put right and an
        // equal one is left alone.
        if (levelProgressTextUI != null && levelProgressTextUI.text != levelProgressText) levelProgressTextUI.text = levelProgressText;
    }
}
