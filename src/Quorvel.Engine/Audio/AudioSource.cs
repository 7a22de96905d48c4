namespace Quorvel.Engine;

/// <summary>
/// Plays one clip at a time. Playback state follows real time in every back end, so timing behaves
/// the same headless as in the window.
/// </summary>
public sealed class AudioSource : Component
{
    private double startedAt;
    private bool playing;
    private float volumeValue = 1f;

    public AudioClip? clip;
    public bool loop;
    public bool playOnEnable;

    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(value, 0f, 1f);
            if (playing) scene.runtime.Audio.backend.VolumeChanged(this);
        }
    }

    /// <summary>Scales this source with a second volume (voice lines use the voice option).</summary>
    public AudioChannel channel = AudioChannel.Effects;

    public bool isPlaying
    {
        get
        {
            if (!playing || clip == null) return false;
            if (loop) return true;
            if (RealTime.Now - startedAt >= clip.length)
            {
                playing = false;
                return false;
            }
            return true;
        }
    }

    public double time => playing ? RealTime.Now - startedAt : 0;

    public void Play()
    {
        if (clip == null) return;
        if (playing) scene.runtime.Audio.backend.Stop(this);
        playing = true;
        startedAt = RealTime.Now;
        scene.runtime.Audio.Started(this);
    }

    public void PlayOneShot(AudioClip oneShot)
    {
        clip = oneShot;
        Play();
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        scene.runtime.Audio.backend.Stop(this);
    }

    public override void OnEnabled()
    {
        if (playOnEnable) Play();
    }

    public override void OnDisabled() => Stop();

    public override void OnDestroyed() => Stop();

    internal void Expire() => playing = false;
}

public enum AudioChannel
{
    Effects,
    Voice,
    Music,
}
