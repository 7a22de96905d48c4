/*
 * Keeps the tripod button in step with the installed tripod's counter. Two hub notifications and a
 * timed poll in OnFrame all lead to Refresh, which asks the scenario first and then switches the
 * button. The hub is optional: without it OnStart subscribes to nothing and the poll alone does
 * the work.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Water;

/// <summary>In the swamp, shows the button of the installed water-filter tripod while one stands here.</summary>
public sealed class WaterFilterTripodManager : Component
{
    public const double REFRESH_SECONDS = 1.35;

    public InventoryItemTemplate? clothPiece, saplings;
    public CampsiteResource? installedWaterFilterTripod;
    public SceneObject? useTripodButtonGO;
    public IWaterScenario scenarioManager = null!;
    public bool isSwampScenario;
    public double nextUpdateTime;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(Refresh);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Refresh);
    }

    public override void OnFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        // Counted from now rather than from the old deadline, so a long frame leads to one
        // refresh, not several.
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        Refresh();
    }

    public void Refresh()
    {
        isSwampScenario = scenarioManager.IsBlackwaterSwampScenario();
        // Outside the swamp the button is left as it is, not hidden.
        if (!isSwampScenario) return;
        useTripodButtonGO?.SetActive(installedWaterFilterTripod != null && installedWaterFilterTripod.HasSomething());
    }
}
