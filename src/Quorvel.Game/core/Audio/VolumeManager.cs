/*
 * Copies the volume options into the audio when option messages arrive. The master volume is also
 * applied at start, but the voice volume only on its two messages, so until then the voice source
 * keeps the volume it had.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Applies the master volume option to every sound and the voice volume option to the voice source.</summary>
public sealed class VolumeManager : Component
{
    public AudioSource? voiceOverAudioSource;

    public override void OnStart() => ApplyMasterVolume();

    public override void OnEnabled()
    {
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_COMPLETED, ApplyMasterVolume);
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER_VOLUME, ApplyVoiceVolume);
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER, ApplyVoiceVolume);
    }

    public override void OnDisabled()
    {
        // Mirrors OnEnabled pair by pair; a listener added there needs its removal here, or it
        // would still be called while the component is disabled.
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_COMPLETED, ApplyMasterVolume);
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER_VOLUME, ApplyVoiceVolume);
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER, ApplyVoiceVolume);
    }

    public void ApplyMasterVolume() => Runtime.Current.Audio.volume = StaticGameOptionsManager.GetMasterVolume();

    public void ApplyVoiceVolume()
    {
        if (voiceOverAudioSource != null) voiceOverAudioSource.volume = StaticGameOptionsManager.GetVoiceOverVolume();
    }
}
