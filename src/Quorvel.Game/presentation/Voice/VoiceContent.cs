using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Voice;

/// <summary>One recorded clip of a line: its language, its file beside the voices file and its length in seconds.</summary>
public sealed class VoiceClipRecord
{
    public int language;
    [ContentRequired] public string file = "";
    [ContentRequired] public float length;
}

/// <summary>One line of a voice with its interchangeable clips in every language that has them.</summary>
public sealed class VoiceLineRecord
{
    [ContentRequired] public string scriptId = "";
    public List<VoiceClipRecord> clips = new();
}

public sealed class VoiceRecord
{
    [ContentRequired] public string name = "";
    public List<VoiceLineRecord> lines = new();
}

/// <summary>content/voices/voices.json: the survivor's voices, in the order the voice option counts them from 1.</summary>
public sealed class VoicesFile : IContentRecord
{
    public List<VoiceRecord> voices = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        var shipped = new HashSet<string>(GameContent.Library.List(VoiceClips.Folder), StringComparer.Ordinal);
        for (var v = 0; v < voices.Count; v++)
        {
            var voice = voices[v];
            for (var l = 0; l < voice.lines.Count; l++)
            {
                var line = voice.lines[l];
                for (var c = 0; c < line.clips.Count; c++)
                {
                    var clip = line.clips[c];
                    var at = report.Item("voices", v, voice.name).Item("lines", l, line.scriptId).Item("clips", c, clip.file);
                    if (!shipped.Contains(VoiceClips.Folder + clip.file)) at.Error($"voice clip {clip.file} is not shipped");
                    if (clip.length <= 0) at.Error($"voice clip {clip.file} has no length");
                }
            }
        }
    }
}

/// <summary>
/// The voice clips as the game's audio knows them, registered once per game by file name. Headless a clip is
/// only its length; a back end that plays sound decodes the shipped file.
/// </summary>
public static class VoiceClips
{
    public const string Folder = "content/voices/";
    public const string FileName = Folder + "voices.json";

    private sealed class Registered
    {
        public readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    }

    public static VoicesFile Load(LogService log) => GameContent.Shared<VoicesFile>(FileName, log) ?? new VoicesFile();

    /// <summary>The clip of that record, the same object every time within one game.</summary>
    public static AudioClip Clip(VoiceClipRecord record)
    {
        var runtime = Runtime.Current;
        var registered = runtime.Instances.Get<Registered>();
        if (registered == null)
        {
            registered = new Registered();
            runtime.Instances.Set(registered);
        }
        if (registered.clips.TryGetValue(record.file, out var known)) return known;
        var resource = Folder + record.file;
        var clip = new AudioClip("voice/" + record.file, record.length)
        {
            encoded = () => GameContent.Library.ReadBytes(resource),
            encodedType = Path.GetExtension(record.file),
        };
        registered.clips[record.file] = clip;
        runtime.Audio.Register(clip);
        return clip;
    }
}
