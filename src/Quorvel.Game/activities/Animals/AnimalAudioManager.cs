using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Animals;

/// <summary>The sounds an animal makes now and then while it is at the location, a few seconds apart.</summary>
public sealed class AnimalAudioManager : Component
{
    public CampsiteResource? campsiteResource;
    public AudioSource? audioSource;
    public List<AudioClip?> animalAudioClips = new();
    public bool gameIsPlaying;
    public float audioDelayMin = 5.0f;
    public float audioDelayMax = 15.0f;
    public double delayTime;

    public override void OnStart()
    {
        if (animalAudioClips.Count == 0) Log.Error("animal audio clips should be longer than 0: " + name, this);
        if (audioSource == null) Log.Error("audio source should not be null: " + name, this);
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(() => gameIsPlaying = true);
        hub.NOTIFICATION_GAME_OVER.Add(() => gameIsPlaying = false);
    }

    // The delay is drawn only while the animal is here, so an empty location draws nothing from the shared dice.
    public override void OnFrame()
    {
        if (!gameIsPlaying || campsiteResource == null || campsiteResource.GetValue() <= 0 || audioSource == null || animalAudioClips.Count == 0)
        {
            delayTime = -1;
            return;
        }
        var now = RealTime.Now;
        if (delayTime < 0) delayTime = now + SharedRandom.Range(audioDelayMin, audioDelayMax);
        if (now < delayTime) return;
        delayTime = now + SharedRandom.Range(audioDelayMin, audioDelayMax);
        if (audioSource.isPlaying) return;
        var clip = animalAudioClips[SharedRandom.Range(0, animalAudioClips.Count)];
        if (clip != null) audioSource.PlayOneShot(clip);
    }
}
