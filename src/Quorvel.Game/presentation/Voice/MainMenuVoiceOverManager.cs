using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Voice;

/// <summary>
/// The voice in the main menu: the player hears the chosen voice say its test line, and the choice is
/// written into the profile (0 for no voice).
/// </summary>
public sealed class MainMenuVoiceOverManager : Component
{
    /// <summary>Indexed by the voice-over option's value; entry 0 stands for "no voice" and is never used.</summary>
    public MainMenuVoiceOver?[] voices = Array.Empty<MainMenuVoiceOver?>();
    public bool useVoice;
    public MainMenuVoiceOver? currentVoice;
    public int selectedVoiceIndex = 1;
    public Label? voiceOverTextUI1;
    public Label? voiceOverTextUI2;
    public float voiceVolume;

    public override void OnEnabled()
    {
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER, SelectVoice);
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER_VOLUME, SelectVoice);
    }

    public override void OnDisabled()
    {
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER, SelectVoice);
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_VOICE_OVER_VOLUME, SelectVoice);
    }

    public override void OnStart()
    {
        SelectVoice();
        ShowLabels();
    }

    /// <summary>Takes the voice the option holds and writes it into the profile.</summary>
    public void SelectVoice()
    {
        selectedVoiceIndex = StaticGameOptionsManager.GetVoiceOverOption()?.GetValue() ?? 0;
        var volume = StaticGameOptionsManager.GetVoiceOverVolume();
        var profile = StaticPlayerManager.Instance;
        if (selectedVoiceIndex >= 1 && selectedVoiceIndex < voices.Length && voices[selectedVoiceIndex] != null)
        {
            useVoice = true;
            currentVoice = voices[selectedVoiceIndex];
            if (profile != null) profile.voice = selectedVoiceIndex;
            currentVoice!.SetVolume(volume);
        }
        else
        {
            useVoice = false;
            if (profile != null) profile.voice = 0;
        }
        ShowLabels();
    }

    private void ShowLabels()
    {
        var text = Loca.Translate(StaticGameOptionsManager.GetVoiceOverOptionLocaleText());
        if (voiceOverTextUI1 != null) voiceOverTextUI1.text = text;
        if (voiceOverTextUI2 != null) voiceOverTextUI2.text = text;
    }

    /// <summary>The voice screen's test button.</summary>
    public void PlayTestVoice()
    {
        SelectVoice();
        if (useVoice) currentVoice?.PlayTestVoice();
    }

    public void PlayScript(string script)
    {
        SelectVoice();
        if (useVoice) currentVoice?.PlayScript(script);
    }

    public void SetNoVoice() => useVoice = false;

    public void SetVoiceByIndex(int index)
    {
        if (index < 1 || index >= voices.Length || voices[index] == null) return;
        useVoice = true;
        currentVoice = voices[index];
    }

    public void SetVolume(float volume) => currentVoice?.SetVolume(volume);
}
