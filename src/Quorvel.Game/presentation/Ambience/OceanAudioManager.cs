/*
 * Starts or stops the sea sound from the beach counter at game start and after each arrival, and
 * silences it at game over. Between those events a change in the counter goes unheard.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>The sound of the sea wherever the survivor stands on a beach.</summary>
public sealed class OceanAudioManager : Component
{
    public CampsiteResource? oceanBeach;
    public GameAudioPlayer oceanAudioPlayer = null!;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(Follow);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Follow);
        // Binds to the player at this moment, so oceanAudioPlayer must be set before OnStart.
        hub.NOTIFICATION_GAME_OVER.Add(oceanAudioPlayer.StopPlaying);
    }

    public void Follow()
    {
        // A missing beach resource counts as no sea.
        if (oceanBeach != null && oceanBeach.GetValue() > 0) oceanAudioPlayer.StartPlaying();
        else oceanAudioPlayer.StopPlaying();
    }
}
