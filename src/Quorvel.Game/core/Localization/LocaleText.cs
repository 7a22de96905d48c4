using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Translates the label on its own object, again after every language change.</summary>
public sealed class LocaleText : Component
{
    public Label? textField;
    /// <summary>The key; one of two characters or fewer means "take it from the label's text".</summary>
    public string localeKeyToTranslate = "";
    public bool canDoTranslations;
    public bool hasBeenInitialized;

    private void Initialize()
    {
        if (hasBeenInitialized) return;
        hasBeenInitialized = true;
        textField = GetComponent<Label>();
        if (textField == null) return;
        canDoTranslations = true;
        if ((localeKeyToTranslate ?? "").Length <= 2)
        {
            localeKeyToTranslate = textField.text.ToLowerInvariant().Replace(' ', '_');
        }
    }

    public void Translate()
    {
        Initialize();
        if (!canDoTranslations || textField == null) return;
        textField.text = Loca.Translate(localeKeyToTranslate);
    }

    public override void OnEnabled()
    {
        Messenger.AddListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, Translate);
        Translate();
    }

    public override void OnStart() => Translate();

    public override void OnDisabled() => Messenger.RemoveListener(GameEvent.FORCE_REFRESH_LOCALE_TEXT, Translate);
}
