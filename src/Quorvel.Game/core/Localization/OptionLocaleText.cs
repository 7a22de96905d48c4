using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Shows the translated name of an option's current value.</summary>
public sealed class OptionLocaleText : Component
{
    public Label? textField;
    /// <summary>The settings key of the option shown.</summary>
    public string optionKey = "";

    public override void OnCreated() => textField = GetComponent<Label>();

    public override void OnEnabled()
    {
        Messenger.AddListener(GameEvent.OPTIONS_TOGGLED_COMPLETED, Translate);
        Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, Translate);
    }

    public override void OnDisabled()
    {
        Messenger.RemoveListener(GameEvent.OPTIONS_TOGGLED_COMPLETED, Translate);
        Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, Translate);
    }

    public override void OnStart()
    {
        if (string.IsNullOrEmpty(optionKey)) Log.Error("locale text for option has empty key", this);
        Translate();
    }

    public void Translate()
    {
        if (textField == null) return;
        // An unknown key is logged by the lookup and leaves the label as it is.
        var option = StaticGameOptionsManager.GetOptionByKey(optionKey);
        if (option == null) return;
        textField.text = StaticLocalizationManager.GetLocaleText(option.GetLocaleByValue());
    }
}
