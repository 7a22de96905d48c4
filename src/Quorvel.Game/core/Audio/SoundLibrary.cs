using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One authored sound: its name, its length in seconds and how the synthesizer makes it.</summary>
public sealed class SoundClipRecord
{
    [ContentRequired] public string name = "";
    [ContentRequired] public float length;
    public SynthPreset preset = new();
}

/// <summary>content/sounds.json: every clip, each name once.</summary>
public sealed class SoundsFile : IContentRecord
{
    [ContentRequired] public List<SoundClipRecord> clips = new();

    /// <summary>Logs every record that cannot be played as authored; the record's length becomes its preset's.</summary>
    public void Validate(ContentIndex index, ContentReport report)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < clips.Count; i++)
        {
            var clip = clips[i];
            var clipReport = report.Item("clips", i, clip.name);
            if (string.IsNullOrEmpty(clip.name))
            {
                clipReport.Error("sound clip without a name");
                continue;
            }
            if (!names.Add(clip.name))
            {
                clipReport.Error($"sound clip {clip.name} is defined twice");
                continue;
            }
            clip.preset.length = clip.length;
            foreach (var problem in clip.preset.Problems()) clipReport.Error($"sound clip {clip.name}: {problem}");
        }
    }
}

/// <summary>
/// The game's sound clips from content, registered with the engine's audio by name. Headless, a clip
/// is only its length; the desktop host asks for samples, rendered by the synthesizer.
/// </summary>
public static class SoundLibrary
{
    public const string FileName = "content/sounds.json";

    // The presets of the clips registered with one game's audio, kept in that game's registry.
    private sealed class RegisteredSounds
    {
        public readonly Dictionary<string, SynthPreset> presets = new(StringComparer.Ordinal);
    }

    /// <summary>The clips that can be played: named, each name once, with a length; the others are logged by the file's check.</summary>
    public static List<SoundClipRecord> Load(LogService log)
    {
        var file = GameContent.Shared<SoundsFile>(FileName, log) ?? new SoundsFile();
        var valid = new List<SoundClipRecord>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var clip in file.clips)
        {
            if (string.IsNullOrEmpty(clip.name) || !names.Add(clip.name)) continue;
            if (clip.length > 0) valid.Add(clip);
        }
        return valid;
    }

    /// <summary>Registers every clip with the runtime's audio once; with samples, renders the ones still silent.</summary>
    public static void RegisterAll(Runtime runtime, bool renderSamples = false)
    {
        var registered = runtime.Instances.Get<RegisteredSounds>();
        if (registered == null)
        {
            registered = new RegisteredSounds();
            foreach (var record in Load(runtime.Log))
            {
                registered.presets[record.name] = record.preset;
                var preset = record.preset;
                runtime.Audio.Register(new AudioClip(record.name, record.length) { render = () => SynthRenderer.Render(preset) });
            }
            runtime.Instances.Set(registered);
        }
        var presets = registered.presets;
        if (!renderSamples) return;
        foreach (var (clipName, preset) in presets)
        {
            var clip = runtime.Audio.GetClip(clipName);
            if (clip != null && clip.samples == null) clip.samples = SynthRenderer.Render(preset);
        }
    }

    /// <summary>The clip of that name (logged and none when there is no such clip).</summary>
    public static AudioClip? Clip(string clipName)
    {
        RegisterAll(Runtime.Current);
        return Runtime.Current.Audio.GetClip(clipName);
    }

    /// <summary>The clips of those names, in order, for a player's clip list.</summary>
    public static List<AudioClip?> Clips(params string[] clipNames) => clipNames.Select(Clip).ToList();

    public static SynthPreset? Preset(string clipName)
    {
        RegisterAll(Runtime.Current);
        return Runtime.Current.Instances.Get<RegisteredSounds>()?.presets.TryGetValue(clipName, out var p) == true ? p : null;
    }

    /// <summary>A sound player object: an audio source with a player given these clips.</summary>
    public static GameAudioPlayer AddGamePlayer(SceneObject parent, string objectName, params string[] clipNames)
    {
        var obj = parent.CreateChild(objectName);
        obj.AddComponent(new AudioSource());
        return obj.AddComponent(new GameAudioPlayer { clips = Clips(clipNames) });
    }

    public static ButtonClickPlayer AddClickPlayer(SceneObject parent, string objectName, params string[] clipNames)
    {
        var obj = parent.CreateChild(objectName);
        obj.AddComponent(new AudioSource());
        return obj.AddComponent(new ButtonClickPlayer { clips = Clips(clipNames) });
    }
}
