using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// Shows the dig-for-water button where a dig can turn up water: no natural water here and no snow. The
/// mountains dig snow with their own button instead. Looked at on game start, on each arrival and every 0.8 s.
/// </summary>
public sealed class ShowDigWaterButton : Component
{
    public const double REFRESH_SECONDS = 0.8;

    public SceneObject? digWaterButton;
    public WaterManager? waterManager;
    public IWaterScenario scenarioManager = null!;
    public bool gameHasBegun;
    public double nextUpdateTime;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Refresh);
    }

    private void OnGameStarts()
    {
        gameHasBegun = true;
        Refresh();
    }

    public override void OnFrame()
    {
        if (!gameHasBegun || RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        Refresh();
    }

    public void Refresh()
    {
        if (scenarioManager.IsLoadingScenarioInProgress() || digWaterButton == null) return;
        var w = waterManager;
        var shown = w != null && !scenarioManager.IsGrizzlyMountainsScenario() && !w.LocationHasNaturalWaterSource() && !w.LocationHasSnow();
        if (digWaterButton.activeSelfFlag != shown) digWaterButton.SetActive(shown);
    }
}
