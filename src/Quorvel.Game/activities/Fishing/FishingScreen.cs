using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.Fishing;

/// <summary>
/// The fishing screen over the campsite: opens with the tool checked and its texts fresh, and keeps the fish
/// button to places with water to fish, a word in its place elsewhere.
/// </summary>
public sealed class FishingScreen : Component, IOwnedScreen
{
    public const double REFRESH_SECONDS = 0.35;

    public SceneObject? fishingCanvas;
    public FishingManager fishingManager = null!;
    public SceneObject? fishActionGO;
    public SceneObject? noWaterHintGO;
    public double nextUpdateTime;

    public void Open()
    {
        if (fishingCanvas == null) return;
        fishingCanvas.SetActive(true);
        fishingManager.CheckCurrentTool();
        fishingManager.UpdateFishingUI();
        Refresh();
    }

    public void Close() => fishingCanvas?.SetActive(false);

    public override void OnAfterFrame()
    {
        if (fishingCanvas == null || !fishingCanvas.activeInHierarchy || RealTime.Now < nextUpdateTime) return;
        Refresh();
    }

    public void Refresh()
    {
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        var water = fishingManager.AreaHasSomethingToFish();
        Show(fishActionGO, water);
        Show(noWaterHintGO, !water);
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }
}
