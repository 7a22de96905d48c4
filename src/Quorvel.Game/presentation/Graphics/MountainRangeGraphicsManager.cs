using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// In the mountains the range behind the camp rises as the survivor goes north, and gives way to the frozen
/// lake where the cell has one.
/// </summary>
public sealed class MountainRangeGraphicsManager : Component
{
    public const int ROWS_TO_FULL_HEIGHT = 200;
    public const float RISE = 4f;

    public float maxgraphicsY;
    public SceneObject? mountainRangeTransform;
    public SceneObject? frozenLakeGraphicsContainer;
    public LocationManager? locationManager;
    public ScenarioManager? scenarioManager;

    public override void OnStart()
    {
        if (mountainRangeTransform != null) maxgraphicsY = mountainRangeTransform.transform.position.Y;
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateGraphics);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateGraphics);
    }

    public void UpdateGraphics()
    {
        if (scenarioManager == null || !scenarioManager.IsGrizzlyMountainsScenario() || locationManager == null) return;
        var t = Math.Clamp(locationManager.currentY, 0, ROWS_TO_FULL_HEIGHT) / (float)ROWS_TO_FULL_HEIGHT;
        var hasFrozenLake = locationManager.GetSurvivorCurrentArea()?.HasFrozenLake() ?? false;
        if (mountainRangeTransform != null)
        {
            var p = mountainRangeTransform.transform.position;
            mountainRangeTransform.transform.position = p with { Y = maxgraphicsY - RISE + RISE * t };
            if (mountainRangeTransform.activeSelfFlag == hasFrozenLake) mountainRangeTransform.SetActive(!hasFrozenLake);
        }
        if (!hasFrozenLake || frozenLakeGraphicsContainer == null) return;
        // Drawn from the game's own stream: the lake's place is not tied to the cell.
        var z = SharedRandom.Range(-10f, 0f);
        var x = SharedRandom.Range(-1f, 1f);
        var lake = frozenLakeGraphicsContainer.transform.position;
        frozenLakeGraphicsContainer.transform.position = new System.Numerics.Vector3(x, lake.Y, z);
    }
}
