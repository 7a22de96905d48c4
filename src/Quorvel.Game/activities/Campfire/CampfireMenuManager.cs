/*
 * Switches between three campfire panels by reading the fire and ember counters. It does so at
 * once when the campfire menu opens, and otherwise from OnFrame at most every tenth of a second,
 * so the panel follows a fire that dies while the screen is open.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Campfire;

/// <summary>Shows the one campfire panel that fits the fire: burning, glowing embers, or cold.</summary>
public sealed class CampfireMenuManager : Component
{
    public const double REFRESH_INTERVAL_SECONDS = 0.1;

    public CampsiteResource? campfireMinutes;
    public CampsiteResource? glowingEmberMinutes;
    public SceneObject? fireBurningContainer;
    public SceneObject? glowingEmberContainerGO;
    public SceneObject? notBurningContainer;
    public double nextRefresh;

    public override void OnStart()
    {
        if (fireBurningContainer == null || glowingEmberContainerGO == null || notBurningContainer == null)
            Log.Error("campfire menu misses one of its three panels", this);
        NotificationManager.Instance?.NOTIFICATION_OPEN_CAMPFIRE_MENU.Add(UpdateContainersVisibility);
    }

    public bool HasGlowingEmber() => (glowingEmberMinutes?.GetValue() ?? 0) > 0;
    public bool IsFireBurning() => (campfireMinutes?.GetValue() ?? 0) > 0;

    public override void OnFrame()
    {
        if (RealTime.Now < nextRefresh) return;
        nextRefresh = RealTime.Now + REFRESH_INTERVAL_SECONDS;
        UpdateContainersVisibility();
    }

    public void UpdateContainersVisibility()
    {
        var burning = IsFireBurning();
        // The fire is asked first because CampfireManager keeps ember minutes topped up while it
        // burns. With 0 fire and 5 ember minutes the embers panel shows; with 12 and 20 only the
        // burning one does.
        var embers = !burning && HasGlowingEmber();
        Show(fireBurningContainer, burning);
        Show(glowingEmberContainerGO, embers);
        Show(notBurningContainer, !burning && !embers);
    }

    private static void Show(SceneObject? panel, bool visible)
    {
        // Panels already in the wanted state are left alone, so the frequent refresh does not set
        // them again.
        if (panel != null && panel.activeSelfFlag != visible) panel.SetActive(visible);
    }
}
