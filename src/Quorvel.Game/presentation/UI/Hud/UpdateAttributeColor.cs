/*
 * Asks the attribute every frame whether it is low and colours whichever of the icon, bar and two
 * labels are set. It keeps no cached state, so a swapped attribute or colour shows on the next
 * frame.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Turns an attribute's icon, bar and texts to the warning colour while the attribute is low.</summary>
public sealed class UpdateAttributeColor : Component
{
    public SurvivorAttribute? survivorAttribute;
    public Color32 lowColor = UiStyle.Warning;
    public Color32 defaultColor = UiStyle.Text;
    public Color32 statTextDefaultColor = UiStyle.TextSecondary;
    public Image? icon;
    public Image? bar;
    public Label? valueText;
    public Label? statText;

    public override void OnFrame()
    {
        if (survivorAttribute == null) return;
        var low = survivorAttribute.IsLow();
        var color = low ? lowColor : defaultColor;
        if (icon != null) icon.color = color;
        if (bar != null) bar.color = color;
        if (valueText != null) valueText.color = color;
        // Differs from the other three only in the normal state, where it takes its own default
        // colour.
        if (statText != null) statText.color = low ? lowColor : statTextDefaultColor;
    }
}
