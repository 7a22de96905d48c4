using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// Fills the location's rain catcher, built or a natural rock basin, while it rains: by every batch of
/// minutes and again by every full hour, so a catcher is full after at most ten minutes of rain. Without a
/// catcher here the water is gone. A rock basin found on a first visit is already full.
/// </summary>
public sealed class RainCatcherManager : Component
{
    public const int UNITS_PER_RAIN_MINUTE = 10;
    public const int UNITS_PER_RAIN_HOUR = 100;
    public const int ROCK_CATCHER_FOUND_FULL = 100;

    public IRainQuery rainManager = null!;
    public CampsiteResource? waterInRainCatcher;
    public CampsiteResource? installedRainCatcher;
    public CampsiteResource? rockRainCatcher;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the rain catcher found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(OnHourPassed);
        hub.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Add(OnFirstVisit);
    }

    public bool HasCatcherHere() => Has(installedRainCatcher) || Has(rockRainCatcher);

    private void OnMinutesPassed(int minutes) => Fill(UNITS_PER_RAIN_MINUTE * Math.Max(0, minutes));

    private void OnHourPassed() => Fill(UNITS_PER_RAIN_HOUR);

    private void Fill(int units)
    {
        if (waterInRainCatcher == null) return;
        if (!HasCatcherHere())
        {
            if (waterInRainCatcher.GetValue() != 0) waterInRainCatcher.SetValue(0);
            return;
        }
        if (units > 0 && rainManager.IsRaining()) waterInRainCatcher.IncreaseBy(units);
    }

    private void OnFirstVisit()
    {
        if (Has(rockRainCatcher)) waterInRainCatcher?.SetValue(ROCK_CATCHER_FOUND_FULL);
    }

    private static bool Has(CampsiteResource? counter) => counter != null && counter.GetValue() > 0;
}
