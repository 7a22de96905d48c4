using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// A fill that glides toward the attribute's share of its maximum at a fixed speed, with the icon and the
/// fill in the low colour while less than a fifth is left.
/// </summary>
public class UpdateAttributeCircle : Component
{
    public const float LOW_FILL = 0.2f;
    public const float CLOSE_ENOUGH = 0.01f;

    public SurvivorAttribute? survivorAttribute;
    public Color32 lowValueColor = UiStyle.Warning;
    public Color32 defaultValueColor = UiStyle.Condition;
    public Image? icon;
    public Image? bar;
    public float currentValue;
    public float maxValue = 10000;
    public float currentFill;
    public float targetFill;
    public float fillSpeed = 1f;
    public int barFillState;
    public float fillChange;
    public float difference;

    public override void OnStart()
    {
        if (survivorAttribute != null) maxValue = survivorAttribute.GetMaximumAmount();
    }

    public override void OnFrame()
    {
        if (survivorAttribute == null) return;
        currentValue = survivorAttribute.GetValue();
        // Without a maximum there is no share to show; the last target stands.
        if (maxValue >= 0.1f) targetFill = Math.Clamp(currentValue / maxValue, 0f, 1f);
        UpdateBarFill();
        UpdateColors();
        AfterFill();
    }

    public void UpdateBarFill()
    {
        difference = targetFill - currentFill;
        if (MathF.Abs(difference) <= CLOSE_ENOUGH)
        {
            barFillState = AttributeFillState.BAR_FILL_STATE_STAYING_SAME;
            return;
        }
        barFillState = difference > 0 ? AttributeFillState.BAR_FILL_STATE_INCREASING : AttributeFillState.BAR_FILL_STATE_DECREASING;
        fillChange = Math.Min(MathF.Abs(difference), fillSpeed * RealTime.DeltaF);
        currentFill += barFillState * fillChange;
        // The last move lands on the target: stopping just short of it would leave a value at the low
        // threshold shown as low for good.
        if (MathF.Abs(targetFill - currentFill) <= CLOSE_ENOUGH) currentFill = targetFill;
        var written = currentFill;
        if (barFillState == AttributeFillState.BAR_FILL_STATE_INCREASING && written > 0.99f) written = 1;
        else if (barFillState == AttributeFillState.BAR_FILL_STATE_DECREASING && written < 0.01f) written = 0;
        if (bar != null) bar.fillAmount = written;
    }

    public void UpdateColors()
    {
        var color = currentFill < LOW_FILL ? lowValueColor : defaultValueColor;
        if (icon != null) icon.color = color;
        if (bar != null) bar.color = color;
        ColorsWritten(color);
    }

    /// <summary>The fill as a whole percent, halves to the even one.</summary>
    public int GetCurrentFillPercentAsInteger() =>
        Math.Clamp((int)Math.Round(currentFill * 100, MidpointRounding.ToEven), 0, 100);

    protected virtual void ColorsWritten(Color32 color) { }

    protected virtual void AfterFill() { }
}
