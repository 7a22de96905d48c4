/*
 * Holds the registered clips, the two volume settings and the sources now sounding, and passes
 * their events to a replaceable back end. A source that starts playing calls Started, which logs
 * it, tracks it and hands it to the back end with its effective volume. Update then drops the
 * sources that have ended before the back end gets its own update.
 */
namespace Quorvel.Engine;

/// <summary>What a sound back end must do; the silent one does nothing and the sources still keep time.</summary>
public interface IAudioBackend
{
    void Play(AudioSource source, float effectiveVolume);
    void Stop(AudioSource source);
    void VolumeChanged(AudioSource source);
    void Update();
}

public sealed class SilentAudioBackend : IAudioBackend
{
    public int played { get; private set; }
    public void Play(AudioSource source, float effectiveVolume) => played++;
    public void Stop(AudioSource source) { }
    public void VolumeChanged(AudioSource source) { }
    public void Update() { }
}

public sealed class AudioService
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly List<AudioSource> playing = new();
    private float globalVolume = 1f;
    private float voiceVolume = 1f;

    internal AudioService(Runtime runtime) => this.runtime = runtime;

    public IAudioBackend backend { get; set; } = new SilentAudioBackend();

    private const int HistoryKept = 5000;

    /// <summary>Every play, in order: lets tests see what sounded. Sized for the most it keeps, so a long game never grows it.</summary>
    public List<string> history { get; } = new(HistoryKept + 1);

    public float volume
    {
        get => globalVolume;
        set
        {
            globalVolume = Math.Clamp(value, 0f, 1f);
            // The call carries no figure; EffectiveVolume gives the new one.
            foreach (var s in playing) backend.VolumeChanged(s);
        }
    }

    public float voice
    {
        get => voiceVolume;
        set
        {
            voiceVolume = Math.Clamp(value, 0f, 1f);
            foreach (var s in playing) backend.VolumeChanged(s);
        }
    }

    /// <summary>
    /// A second clip of the same name replaces the first; names are case-sensitive.
    /// </summary>
    public void Register(AudioClip clip) => clips[clip.name] = clip;

    public AudioClip? GetClip(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;
        runtime.Log.Warning($"no sound clip named {name}");
        return null;
    }

    public IEnumerable<AudioClip> AllClips => clips.Values;

    public float EffectiveVolume(AudioSource source)
    {
        // A source at 0.5 under a global 0.8 gives 0.4; on the voice channel with voice at 0.5,
        // 0.2.
        var v = source.volume * globalVolume;
        if (source.channel == AudioChannel.Voice) v *= voiceVolume;
        return v;
    }

    internal void Started(AudioSource source)
    {
        // At 5001 entries the oldest 1000 go, so the list stays within the capacity it was created
        // with.
        if (history.Count > HistoryKept) history.RemoveRange(0, 1000);
        history.Add(source.clip?.name ?? "");
        // A source restarted while still listed must not be listed twice, or it would get each
        // volume change twice.
        if (!playing.Contains(source)) playing.Add(source);
        backend.Play(source, EffectiveVolume(source));
    }

    internal void Update()
    {
        // Runs backwards so that removing an entry does not shift those still to be checked.
        // Reading isPlaying is also what ends a clip whose time is up.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].isPlaying) playing.RemoveAt(i);
        }
        backend.Update();
    }
}
