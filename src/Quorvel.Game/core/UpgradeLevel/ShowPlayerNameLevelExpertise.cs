/*
 * Checks name, level and language after the frame, at most once per 0.27 seconds, and rewrites the
 * three-line label only when one of them has changed. The cached values hold what the last rewrite
 * used.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The survivor's name, rank and level, refreshed a few times a second.</summary>
public sealed class ShowPlayerNameLevelExpertise : Component
{
    public const double REFRESH_SECONDS = 0.27;

    public Label? nameLevelRankUI;
    public int cachedLevel = -1;
    public string cachedName = "";
    public string rankText = "";
    public double nextUpdateTime = 0.27;

    // A language change rewrites the rank and level at the next refresh.
    private int cachedLanguage = -1;

    public override void OnCreated() => nameLevelRankUI ??= GetComponent<Label>();

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        // Moved on before the player check, so a missing player is looked for again after the
        // interval and not on every frame.
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        var level = p.GetSurvivalLevel();
        var playerName = p.GetPlayerName();
        var language = Loca.CurrentLanguageId;
        if (level == cachedLevel && playerName == cachedName && language == cachedLanguage) return;
        cachedLevel = level;
        cachedName = playerName;
        cachedLanguage = language;
        // Upper-cased by invariant rules, so the machine's culture does not alter the letters.
        rankText = p.GetSurvivalLevelRankName().ToUpperInvariant();
        if (nameLevelRankUI != null)
        {
            nameLevelRankUI.text = playerName + "\n<size=50>" + rankText + "</size>\n<size=50>"
                + SurvivorLevelTexts.Level(level) + "</size>";
        }
    }
}
