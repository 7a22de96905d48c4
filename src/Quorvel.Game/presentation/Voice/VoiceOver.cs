using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Voice;

/// <summary>One voice in the game scene: its lines and the source it speaks through, one line at a time.</summary>
public sealed class VoiceOver : Component
{
    public VoiceOverManager voiceOverManager = null!;
    public AudioSource? source;
    public VoiceOverScript[] voiceOverScripts = Array.Empty<VoiceOverScript>();

    public override void OnCreated() => source = GetComponent<AudioSource>();

    public override void OnStart()
    {
        foreach (var script in voiceOverScripts)
        {
            if (!voiceOverManager.IsAllowedScript(script.scriptId))
                Log.Error("not allowed script id: " + name + " -- " + script.scriptId, this);
        }
    }

    /// <summary>Says the first line with that id, unless the voice is still speaking; a line without clips stays silent.</summary>
    public void PlayScript(string script)
    {
        if (voiceOverScripts.Length == 0 || source == null || source.isPlaying) return;
        foreach (var line in voiceOverScripts)
        {
            if (line.scriptId != script) continue;
            if (!line.HasClip()) return;
            source.clip = line.GetRandomClip(voiceOverManager.speechDice);
            source.Play();
            return;
        }
    }

    public void SetVolume(float volume)
    {
        if (source != null) source.volume = volume;
    }
}
