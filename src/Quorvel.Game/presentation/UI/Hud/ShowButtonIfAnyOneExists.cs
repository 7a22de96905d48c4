using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Shows an object while any counter of a list has at least a given value, checked every 3 s.</summary>
public sealed class ShowButtonIfAnyOneExists : Component
{
    public const float CHECK_INTERVAL_SECONDS = 3f;

    public CampsiteResource[] campsiteResources = Array.Empty<CampsiteResource>();
    public SceneObject? showGO;
    public int mustHaveAtLeast = 1;
    public double nextCheckTime = -1;

    public override void OnFrame()
    {
        if (RealTime.Now < nextCheckTime) return;
        nextCheckTime = RealTime.Now + CHECK_INTERVAL_SECONDS;
        var any = campsiteResources.Any(c => c != null && c.GetValue() >= mustHaveAtLeast);
        showGO?.SetActive(any);
    }
}
