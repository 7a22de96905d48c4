using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A structure's line (a shelter, a firewall): none, partial or done, as a word or a percent.</summary>
public sealed class ShowConstructionInfo : Component
{
    public const int COMPLETE = 100;

    public Label? textUI;
    public int cachedValue = -1;
    public CampsiteResource? campsiteResource;
    public Color32 inProgressColor = UiStyle.Amber;
    public Color32 emptyColor = UiStyle.TextSecondary;
    public Color32 greatColor = UiStyle.Success;
    public bool showCapacity;
    public bool showPercent;
    public bool showOnlyPercent;
    public float forcedUpdateEveryFewSecondsTime = 3.6f;
    public int cachedPercent = -1;
    public string cachedPercentText = "";
    public ITranslator translator = LocaTranslator.Instance;

    private double nextForcedUpdate;

    public override void OnCreated() => textUI ??= GetComponent<Label>();

    public override void OnAfterFrame()
    {
        if (campsiteResource == null || textUI == null) return;
        if (RealTime.Now >= nextForcedUpdate)
        {
            nextForcedUpdate = RealTime.Now + forcedUpdateEveryFewSecondsTime;
            cachedValue = -1;
        }
        var value = campsiteResource.GetValue();
        if (value == cachedValue) return;
        cachedValue = value;
        textUI.color = value <= 0 ? emptyColor : value < COMPLETE ? inProgressColor : greatColor;
        textUI.text = BuildText(value);
    }

    public string BuildText(int value)
    {
        var name = campsiteResource?.GetDisplayName() ?? "";
        if (showOnlyPercent) return GetShelterPercent(value);
        if (showPercent) return GetQualityTextWithPercent(value, name);
        if (showCapacity) return GetQualityText(value, name) + " " + Number(value) + " / " + Number(campsiteResource?.GetMaxAmount() ?? 0);
        return GetQualityText(value, name);
    }

    public string GetShelterPercent(int value)
    {
        if (value == cachedPercent) return cachedPercentText;
        cachedPercent = value;
        cachedPercentText = value >= COMPLETE ? "100%" : Number(value) + "%";
        return cachedPercentText;
    }

    public string GetQualityTextWithPercent(int value, string name)
    {
        if (value <= 0) return translator.Translate(HudTexts.QUALITY_NO) + " " + name;
        if (value >= COMPLETE) return name + " 100 %";
        return translator.Translate(HudTexts.QUALITY_PARTIAL) + " " + name + " " + Number(value) + " %";
    }

    public string GetQualityText(int value, string name)
    {
        if (value >= COMPLETE) return name;
        return translator.Translate(value > 0 ? HudTexts.QUALITY_PARTIAL : HudTexts.QUALITY_NO) + " " + name;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
