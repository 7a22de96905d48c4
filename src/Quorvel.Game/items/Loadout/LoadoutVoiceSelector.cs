using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items;

/// <summary>Shows the survivor's voice: the voice-over option, which its own option button switches.</summary>
public sealed class LoadoutVoiceSelector : Component
{
    public int voice;
    public Label? voiceSelectedText;

    public override void OnStart() => ToggleVoice();

    /// <summary>Reads the option again and shows its value's name.</summary>
    public void ToggleVoice()
    {
        var option = StaticGameOptionsManager.GetVoiceOverOption();
        if (option == null) return;
        voice = option.GetValue();
        // The option's value names are keys: the player reads their text.
        if (voiceSelectedText != null) voiceSelectedText.text = LoadoutTexts.Upper(option.GetLocaleByValue());
    }
}
