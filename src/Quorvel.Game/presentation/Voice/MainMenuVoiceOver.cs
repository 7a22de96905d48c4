using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Voice;

/// <summary>One voice in the main menu, where the player hears it before choosing it.</summary>
public sealed class MainMenuVoiceOver : Component
{
    public const string TEST_SCRIPT = "test";

    public AudioSource? source;
    public VoiceOverScript[] voiceOverScripts = Array.Empty<VoiceOverScript>();
    /// <summary>Picks among a line's clips; the game's own dice are left to the game.</summary>
    public RandomService speechDice = null!;

    public override void OnCreated()
    {
        source = GetComponent<AudioSource>();
        speechDice = Ambience.CosmeticDice.Current;
    }

    public void PlayTestVoice() => PlayScript(TEST_SCRIPT);

    /// <summary>The first line with that id and a clip, also over a line still being said.</summary>
    public void PlayScript(string script)
    {
        if (source == null) return;
        foreach (var line in voiceOverScripts)
        {
            if (line.scriptId != script || !line.HasClip()) continue;
            source.clip = line.GetRandomClip(speechDice);
            source.Play();
            return;
        }
    }

    public void SetVolume(float volume)
    {
        if (source != null) source.volume = volume;
    }
}
