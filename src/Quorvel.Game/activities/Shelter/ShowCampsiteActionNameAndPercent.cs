/*
 * Each frame the component compares a counter with the value it last wrote and rewrites its label
 * only when the two differ. The label's authored text serves once as the translation key, read
 * before the first rewrite replaces it. While the counter or the label is missing, the frame hook
 * returns early.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>Labels a counter with its translated name and its value out of its maximum, red while below 30.</summary>
public sealed class ShowCampsiteActionNameAndPercent : Component
{
    public const int WARNING_BELOW = 30;

    public CampsiteResource? campsiteResource;
    public Label? text;
    public string defaultResourceTitle = "";
    public string defaultLocaleText = "";
    public int cachedValue = -1;
    public bool lazyInitCompleted;
    public Color32 warningColor;
    public Color32 defaultColor;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnCreated()
    {
        warningColor = FromFractions(0.8018f, 0.3139f, 0.3139f);
        defaultColor = FromFractions(0.8962f, 0.4942f, 0.2071f);
    }

    /// <summary>
    /// Turns fractions of 1 into bytes: 0.8018 * 255 is 204.46 and rounds to 204. Inputs must lie
    /// between 0 and 1, since a byte holds only 0 to 255.
    /// </summary>
    private static Color32 FromFractions(float r, float g, float b) =>
        new((byte)MathF.Round(r * 255), (byte)MathF.Round(g * 255), (byte)MathF.Round(b * 255));

    public override void OnAfterFrame()
    {
        text ??= GetComponent<Label>();
        if (campsiteResource == null || text == null) return;
        if (!lazyInitCompleted)
        {
            defaultResourceTitle = text.text;
            defaultLocaleText = translator.Translate(defaultResourceTitle).ToUpperInvariant();
            lazyInitCompleted = true;
        }
        var value = campsiteResource.GetValue();
        if (value == cachedValue) return;
        cachedValue = value;
        text.text = defaultLocaleText + " " + value.ToString(CultureInfo.InvariantCulture) + " / "
            + campsiteResource.GetMaxAmount().ToString(CultureInfo.InvariantCulture);
        // Compares the raw value, not its share of the maximum: 29 gets the warning colour and 30
        // the default one.
        text.color = value < WARNING_BELOW ? warningColor : defaultColor;
    }
}
