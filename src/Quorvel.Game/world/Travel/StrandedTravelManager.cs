/*
 * Switches the four island direction buttons on or off by asking the LocationManager which moves
 * are possible. OnStart subscribes to the game's start and to arrivals, and both lead through
 * OnChange to the same update.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Travel;

/// <summary>The island's direction buttons: each shown while its way is open.</summary>
public sealed class StrandedTravelManager : Component
{
    public SceneObject? strandedWestGO;
    public SceneObject? strandedEastGO;
    public SceneObject? strandedNorthGO;
    public SceneObject? strandedSouthGO;
    public LocationManager? locationManager;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        // Without a hub at this moment nothing is subscribed, and only a direct call updates the
        // buttons.
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(OnChange);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnChange);
    }

    private void OnChange()
    {
        // Disabling does not end the subscription here, so a disabled manager has to leave the
        // buttons alone itself.
        if (enabledSelf) UpdateStrandedTravelButtonVisibility();
    }

    public void UpdateStrandedTravelButtonVisibility()
    {
        if (locationManager == null) return;
        TravelButtonManager.Show(strandedWestGO, locationManager.CanMoveWest());
        TravelButtonManager.Show(strandedEastGO, locationManager.CanMoveEast());
        TravelButtonManager.Show(strandedNorthGO, locationManager.CanMoveNorth());
        TravelButtonManager.Show(strandedSouthGO, locationManager.CanMoveSouth());
    }
}
