using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>
/// A resource that regrows where its source stands, such as bamboo in a grove: at most one more a day, tried at
/// the new day and on arrival until it succeeds. The day of the last regrowth is kept in a counter of the cell.
/// </summary>
public sealed class CampsiteResourceSpawner : Component
{
    public CampsiteResource? resourceToSpawn, spawner, lastDaySpawned;
    public int oddsOfDailySpawn = 80;
    public GameTimeManager? gameTimeManager;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(_ => SpawnCampsiteResources());
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(SpawnCampsiteResources);
    }

    public void SpawnCampsiteResources()
    {
        if (spawner == null || spawner.GetValue() <= 0 || resourceToSpawn == null || lastDaySpawned == null || gameTimeManager == null) return;
        var today = gameTimeManager.GetCurrentDay();
        if (lastDaySpawned.GetValue() == today) return;
        if (SharedRandom.Range(0, 100) >= oddsOfDailySpawn) return;
        if (resourceToSpawn.GetValue() < resourceToSpawn.maxValue) resourceToSpawn.IncreaseByOne();
        lastDaySpawned.SetValue(today);
    }
}
