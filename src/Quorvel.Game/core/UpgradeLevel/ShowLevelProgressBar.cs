/*
 * Polls the player's level every frame and sets the bar's fill only when that level differs from
 * the last one applied.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Fills a bar by the survivor level; levels past the maximum show it full.</summary>
public sealed class ShowLevelProgressBar : Component
{
    public Image? bar;
    public int maxLevel = 99;
    public int survivorLevel;
    public int cachedLevel = -1;
    public float progress;

    public override void OnStart() => survivorLevel = StaticPlayerManager.Instance?.GetSurvivalLevel() ?? 0;

    public override void OnFrame()
    {
        var p = StaticPlayerManager.Instance;
        if (p == null) return;
        survivorLevel = p.GetSurvivalLevel();
        if (survivorLevel == cachedLevel) return;
        cachedLevel = survivorLevel;
        // The cast keeps the fraction, so 33 of 99 gives about 0.33 where whole-number division
        // would give 0.
        progress = maxLevel > 0 ? (float)survivorLevel / maxLevel : 1f;
        if (bar != null) bar.fillAmount = progress;
    }
}
