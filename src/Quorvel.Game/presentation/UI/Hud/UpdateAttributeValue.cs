/*
 * Adds a number to the fill of UpdateAttributeCircle through two hooks the base calls each frame:
 * ColorsWritten gives the label the fill's colour, then AfterFill refreshes the number. The number
 * comes straight from the attribute, so it changes at once while the fill still glides.
 */
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>The gliding fill with a number beside it: calories as they are, the others as a percent.</summary>
public sealed class UpdateAttributeValue : UpdateAttributeCircle
{
    public bool isCalories;
    public Label? valueUI;
    public int displayValue = -1;
    public int previousDisplayValue = -1;

    protected override void ColorsWritten(Color32 color)
    {
        if (valueUI != null) valueUI.color = color;
    }

    protected override void AfterFill() => UpdateValueUI();

    public void UpdateValueUI()
    {
        if (survivorAttribute == null) return;
        displayValue = isCalories ? survivorAttribute.GetValue() : survivorAttribute.GetDisplayPercent();
        if (displayValue == previousDisplayValue) return;
        previousDisplayValue = displayValue;
        if (valueUI != null) valueUI.text = displayValue.ToString(CultureInfo.InvariantCulture);
    }
}
