using Quorvel.Engine;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Shows an object (a button) exactly while a counter lies in a range, by default 1 to 9998.</summary>
public sealed class ShowButtonDependingOnCampsiteResource : Component
{
    public CampsiteResource? campsiteResource;
    public SceneObject? showGO;
    public int mustHaveAtLeast = 1;
    public int mustHaveLessThan = 9999;
    public int cachedAmount = -9999;

    public override void OnStart()
    {
        if (campsiteResource == null) Log.Error("campsite resource is null: " + name, this);
    }

    public override void OnAfterFrame()
    {
        if (campsiteResource == null) return;
        var value = campsiteResource.GetValue();
        if (value == cachedAmount) return;
        cachedAmount = value;
        // The shown object is not this one: a hidden object gets no frames and could never show again.
        showGO?.SetActive(value >= mustHaveAtLeast && value < mustHaveLessThan);
    }
}
