using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Shows the translated game version on its own label, e.g. VERSION 880.</summary>
public sealed class LocalizedVersionText : Component
{
    public string prefixText = "";
    public Label? textField;

    public override void OnCreated()
    {
        textField = GetComponent<Label>();
        if (textField == null) Log.Error($"version text has no label: {name}", this);
    }

    public override void OnStart()
    {
        if (textField == null) return;
        textField.text = prefixText + StaticLocalizationManager.GetLocalizedGameVersionText().ToUpperInvariant();
    }
}
