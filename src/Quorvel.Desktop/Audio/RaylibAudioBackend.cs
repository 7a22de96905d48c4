using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Audio;

/// <summary>
/// Plays the sources' clips through raylib. Each clip becomes one sound the first time it plays; clips
/// without samples stay silent while their sources keep time as usual.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly AudioService audio;
    private readonly Dictionary<AudioClip, Sound> sounds = new();
    // Which source a clip's sound is playing for, so one source cannot stop another's sound.
    private readonly Dictionary<AudioClip, AudioSource> owners = new();
    private readonly Dictionary<AudioSource, AudioClip> playing = new();
    private readonly HashSet<AudioClip> unplayable = new();

    public RaylibAudioBackend(AudioService audio) => this.audio = audio;

    /// <summary>Opens the sound device; false when there is none. It does not need the window, so it can run beside it.</summary>
    public static bool OpenDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>The back end over the device <see cref="OpenDevice"/> opened; null when it found none.</summary>
    public static RaylibAudioBackend? Over(bool deviceOpened, AudioService audio) => deviceOpened ? new RaylibAudioBackend(audio) : null;

    public void Play(AudioSource source, float effectiveVolume)
    {
        var clip = source.clip;
        if (clip == null || !TryGetSound(clip, out var sound)) return;
        if (playing.TryGetValue(source, out var previous) && previous != clip) Stop(source);
        Raylib.SetSoundVolume(sound, effectiveVolume);
        Raylib.PlaySound(sound);
        owners[clip] = source;
        playing[source] = clip;
    }

    public void Stop(AudioSource source)
    {
        if (!playing.Remove(source, out var clip)) return;
        if (owners.TryGetValue(clip, out var owner) && owner == source)
        {
            owners.Remove(clip);
            if (sounds.TryGetValue(clip, out var sound)) Raylib.StopSound(sound);
        }
    }

    public void VolumeChanged(AudioSource source)
    {
        if (!playing.TryGetValue(source, out var clip) || !owners.TryGetValue(clip, out var owner) || owner != source) return;
        if (sounds.TryGetValue(clip, out var sound)) Raylib.SetSoundVolume(sound, audio.EffectiveVolume(source));
    }

    public void Update()
    {
        if (playing.Count == 0) return;
        foreach (var (source, clip) in playing.ToArray())
        {
            if (!owners.TryGetValue(clip, out var owner) || owner != source)
            {
                playing.Remove(source);
                continue;
            }
            var sound = sounds[clip];
            if (!source.isPlaying || source.isDestroyed)
            {
                Stop(source);
            }
            else if (source.loop && !Raylib.IsSoundPlaying(sound))
            {
                Raylib.PlaySound(sound);
            }
        }
    }

    private bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (sounds.TryGetValue(clip, out sound)) return true;
        if (unplayable.Contains(clip)) return false;
        var samples = clip.EnsureSamples();
        if (samples == null && clip.encoded != null) return TryDecode(clip, out sound);
        if (samples == null || samples.Length == 0 || clip.sampleRate <= 0) return false;
        fixed (short* data = samples)
        {
            // raylib copies the samples into the sound, so the array need only stay put for this call.
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)clip.sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        if (!Raylib.IsSoundValid(sound))
        {
            unplayable.Add(clip);
            return false;
        }
        sounds[clip] = sound;
        return true;
    }

    // A recorded clip: raylib decodes its compressed file once into a sound.
    private bool TryDecode(AudioClip clip, out Sound sound)
    {
        sound = default;
        var bytes = clip.encoded!();
        if (bytes == null || bytes.Length == 0)
        {
            unplayable.Add(clip);
            return false;
        }
        var wave = Raylib.LoadWaveFromMemory(clip.encodedType, bytes);
        if (!Raylib.IsWaveValid(wave))
        {
            unplayable.Add(clip);
            return false;
        }
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(sound))
        {
            unplayable.Add(clip);
            return false;
        }
        sounds[clip] = sound;
        return true;
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values)
        {
            Raylib.StopSound(sound);
            Raylib.UnloadSound(sound);
        }
        sounds.Clear();
        owners.Clear();
        playing.Clear();
        Raylib.CloseAudioDevice();
    }
}
