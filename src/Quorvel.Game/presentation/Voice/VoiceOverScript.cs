using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Voice;

/// <summary>One line of one voice: its id and its interchangeable clips, by language.</summary>
public sealed class VoiceOverScript : Component
{
    public string scriptId = "";
    /// <summary>The clips of each language id; a language without any speaks the English ones.</summary>
    public Dictionary<int, List<AudioClip>> clipsByLanguage = new();

    /// <summary>The clips in the language being played.</summary>
    public IReadOnlyList<AudioClip> clips
    {
        get
        {
            if (clipsByLanguage.TryGetValue(Loca.CurrentLanguageId, out var own) && own.Count > 0) return own;
            return clipsByLanguage.TryGetValue(Loca.FALLBACK_LANGUAGE, out var english) ? english : Array.Empty<AudioClip>();
        }
    }

    public bool HasClip() => clips.Count > 0;

    /// <summary>One clip drawn uniformly with the voice's own dice.</summary>
    public AudioClip GetRandomClip(RandomService dice)
    {
        var all = clips;
        return all[dice.Range(0, all.Count)];
    }
}
