using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Hunting;

/// <summary>
/// The campsite's hunting buttons after each arrival, the game start, tracking and rest: the hunt button
/// always, the trap button where animal tracks are, the others not on the campsite.
/// </summary>
public sealed class ShowHuntTrackFishTrapButton : Component
{
    public SceneObject? fishingButtonsContainerGO;
    public SceneObject? huntButtonGO;
    public SceneObject? trapButtonGO;
    public SceneObject? trackButtonGO;
    public SceneObject? grizzlyBearTracksButtonGO;
    public CampsiteResource? snakes;
    public CampsiteResource? diggingAttempts;
    public CampsiteResource? animalTracks;
    public CampsiteResource? trackingAttempts;
    public CampsiteResource? grizzlyBearTracks;
    public IFishingSpot? fishingManager;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Refresh);
        hub.NOTIFICATION_GAME_STARTS.Add(Refresh);
        hub.NOTIFICATION_TRACKING_COMPLETED.Add(Refresh);
        hub.NOTIFICATION_REST_ENDS.Add(Refresh);
    }

    public void Refresh()
    {
        Show(fishingButtonsContainerGO, false);
        Show(huntButtonGO, false);
        Show(trapButtonGO, false);
        Show(trackButtonGO, false);
        Show(grizzlyBearTracksButtonGO, false);
        if (animalTracks != null && animalTracks.GetValue() > 0) Show(trapButtonGO, true);
        Show(huntButtonGO, true);
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }
}
