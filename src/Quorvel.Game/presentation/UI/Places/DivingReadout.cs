/*
 * Copies two survivor attributes into their labels at a fixed interval of real time, starting with
 * the first frame after the component is enabled.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Places;

/// <summary>Stamina and condition as the heads-up display shows them, on the dive's card while it shows; low values turn red.</summary>
public sealed class DivingReadout : Component
{
    public const double REFRESH_SECONDS = 0.2;

    public SurvivorAttribute? stamina, condition;
    public Label? staminaLabel, conditionLabel;
    public double nextRefresh;

    public override void OnEnabled() => nextRefresh = 0;

    public override void OnFrame()
    {
        if (RealTime.Now < nextRefresh) return;
        nextRefresh = RealTime.Now + REFRESH_SECONDS;
        Show(stamina, staminaLabel, UiStyle.Stamina);
        Show(condition, conditionLabel, UiStyle.Condition);
    }

    private static void Show(SurvivorAttribute? attribute, Label? label, Color32 colour)
    {
        // Each pair is checked by itself, so a missing attribute or label leaves the other line
        // working.
        if (attribute == null || label == null) return;
        label.text = attribute.GetDisplayValue().ToString(CultureInfo.InvariantCulture);
        // The colour is set on each refresh, so it returns to normal once the attribute is no
        // longer low.
        label.color = attribute.IsLow() ? UiStyle.Warning : colour;
    }
}
