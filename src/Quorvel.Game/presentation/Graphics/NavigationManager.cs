using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// Shows the edges of dry land that lie west, east and north of the survivor, so the way out of open water
/// can be seen from the camp.
/// </summary>
public sealed class NavigationManager : Component
{
    public LocationManager? locationManager;
    public SceneObject? westGraphicsGO;
    public SceneObject? eastGraphicsGO;
    public SceneObject? northGraphicsGO;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(UpdateLandEdges);
        hub.NOTIFICATION_GAME_STARTS.Add(UpdateLandEdges);
    }

    public void UpdateLandEdges()
    {
        if (locationManager == null) return;
        Show(westGraphicsGO, locationManager.WestHasLand());
        Show(eastGraphicsGO, locationManager.EastHasLand());
        Show(northGraphicsGO, locationManager.NorthHasLand());
    }

    private static void Show(SceneObject? picture, bool shown)
    {
        if (picture != null && picture.activeSelfFlag != shown) picture.SetActive(shown);
    }
}
