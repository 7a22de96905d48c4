/*
 * Turns the voice records into scene objects for the game and for the main menu. Both builders
 * load the same records, create a child object per voice and let Lines hang a child per line
 * beneath it. A voice's position in the returned array is the option value that selects it, so the
 * first authored voice must land at 1 and record order matters.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Voice;

/// <summary>Builds the voices from content: one object per voice, one line object per line, each voice with its own source.</summary>
public static class VoiceSetup
{
    public const string SilentVoiceName = "NoVoice";

    /// <summary>The game scene's voices, the silent one first, then the authored ones in order.</summary>
    public static VoiceOver[] BuildGameVoices(SceneObject parent, VoiceOverManager manager, LogService log)
    {
        // The game's manager uses entry 0 without a null check, so silence is a real voice whose
        // empty line array makes PlayScript return at once.
        var voices = new List<VoiceOver> { AddVoice(parent, SilentVoiceName, manager, Array.Empty<VoiceOverScript>()) };
        foreach (var record in VoiceClips.Load(log).voices)
        {
            var obj = parent.CreateChild(record.name);
            // The test line is not among the manager's allowed scripts; keeping it would log an
            // error when the voice starts.
            var lines = Lines(obj, record, line => line.scriptId != MainMenuVoiceOver.TEST_SCRIPT);
            voices.Add(AddVoice(obj, manager, lines));
        }
        return voices.ToArray();
    }

    /// <summary>The main menu's voices by option value; entry 0 (no voice) is empty.</summary>
    public static MainMenuVoiceOver?[] BuildMenuVoices(SceneObject parent, LogService log)
    {
        var voices = new List<MainMenuVoiceOver?> { null };
        foreach (var record in VoiceClips.Load(log).voices)
        {
            var obj = parent.CreateChild(record.name);
            Source(obj);
            voices.Add(obj.AddComponent(new MainMenuVoiceOver { voiceOverScripts = Lines(obj, record, _ => true) }));
        }
        return voices.ToArray();
    }

    private static VoiceOver AddVoice(SceneObject parent, string name, VoiceOverManager manager, VoiceOverScript[] lines) =>
        AddVoice(parent.CreateChild(name), manager, lines);

    private static VoiceOver AddVoice(SceneObject obj, VoiceOverManager manager, VoiceOverScript[] lines)
    {
        // Added before the voice, whose OnCreated looks up the AudioSource on this same object.
        Source(obj);
        return obj.AddComponent(new VoiceOver { voiceOverManager = manager, voiceOverScripts = lines });
    }

    private static void Source(SceneObject obj) => obj.AddComponent(new AudioSource { channel = AudioChannel.Voice });

    private static VoiceOverScript[] Lines(SceneObject voice, VoiceRecord record, Func<VoiceLineRecord, bool> keep)
    {
        var lines = new List<VoiceOverScript>();
        foreach (var line in record.lines.Where(keep))
        {
            var script = new VoiceOverScript { scriptId = line.scriptId };
            foreach (var clip in line.clips)
            {
                // Groups clips by language: languages 1, 1, 2 give lists of two and one.
                if (!script.clipsByLanguage.TryGetValue(clip.language, out var list))
                    script.clipsByLanguage[clip.language] = list = new List<AudioClip>();
                list.Add(VoiceClips.Clip(clip));
            }
            lines.Add(voice.CreateChild(line.scriptId).AddComponent(script));
        }
        return lines.ToArray();
    }
}
