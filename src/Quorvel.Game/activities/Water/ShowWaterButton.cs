/*
 * Sets three water buttons from the location's state, all in Refresh. The game-start event, each
 * arrival and a 0.8 second timer in OnFrame lead there, and the timer stays idle until the game
 * has begun. Refresh remembers nothing between calls, so each one derives the buttons anew.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// Shows the water buttons that make sense here: collecting snow in the mountains; elsewhere getting water
/// where there is a source and drinking while the rain catcher holds water.
/// </summary>
public sealed class ShowWaterButton : Component
{
    public const double REFRESH_SECONDS = 0.8;

    public SceneObject? getWaterButton, collectSnowButton, drinkWaterButton;
    public WaterManager? waterManager;
    public CampsiteResource? rainCatcherWaterPercent;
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
        // While a scenario loads, the buttons keep their last state; the timer tries again later.
        if (scenarioManager.IsLoadingScenarioInProgress()) return;
        if (scenarioManager.IsGrizzlyMountainsScenario())
        {
            collectSnowButton?.SetActive(true);
            getWaterButton?.SetActive(false);
            drinkWaterButton?.SetActive(false);
            return;
        }
        var catcherWater = rainCatcherWaterPercent != null && rainCatcherWaterPercent.HasSomething();
        drinkWaterButton?.SetActive(catcherWater);
        collectSnowButton?.SetActive(false);
        // Water in the catcher is enough to offer getting water even where the location has no
        // source; drinking, above, depends on the catcher alone.
        getWaterButton?.SetActive(catcherWater || (waterManager != null && waterManager.LocationHasAnyWaterSource()));
    }
}
