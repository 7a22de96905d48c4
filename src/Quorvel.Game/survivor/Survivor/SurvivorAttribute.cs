using Quorvel.Engine;

namespace Quorvel.Game.Survivor;

/// <summary>
/// One of the survivor's five vital values: a whole number kept within 0 .. maximum by every change,
/// with its high, low and very-low thresholds and the display form the heads-up widgets read.
/// </summary>
public sealed class SurvivorAttribute : Component
{
    public int currentValue = 10000;
    public int maximumValue = 10000;
    public int highThreshold = 8000;
    public int lowThreshold = 2000;
    public int veryLowThreshold = 500;
    /// <summary>Calories show their raw value; the others a tenth of it.</summary>
    public bool isCalories;
    public bool isCondition;
    /// <summary>Real time until which the display stays frozen.</summary>
    public float hideDisplayValueTime;
    public int currentDisplayValue;
    public float currentPercentValue;

    public int GetAmount() => currentValue;
    public int GetValue() => currentValue;
    public int GetMaximumAmount() => maximumValue;

    public void SetCurrentValue(int value) => currentValue = Clamp(value);
    public void SetConditionValue(int value) => SetCurrentValue(value);

    public void IncreaseCurrentValue(int modifier) => currentValue = Clamp((long)currentValue + modifier);
    public void IncreaseConditionValue(int modifier) => IncreaseCurrentValue(modifier);

    public void Reduce(int modifier) => currentValue = Clamp((long)currentValue - modifier);
    public void ReduceByAffliction(int modifier) => Reduce(modifier);

    public bool IsZero() => currentValue <= 0;
    public bool IsMoreThanZero() => currentValue > 0;
    public bool IsLow() => currentValue <= lowThreshold;
    public bool IsMoreThanLow() => currentValue > lowThreshold;
    public bool IsVeryLow() => currentValue <= veryLowThreshold;
    public bool IsHigh() => currentValue >= highThreshold;

    public float GetValueAsPercent() => maximumValue > 0 ? currentValue / (float)maximumValue : 0f;
    public float GetCurrentPercent() => GetValueAsPercent();

    /// <summary>The value in hundredths, rounded up, within 0 .. 100.</summary>
    public int GetDisplayPercent() => Math.Clamp((int)MathF.Ceiling(currentValue / 100f), 0, 100);

    public int GetDisplayValue()
    {
        if (!IsDisplayFrozen())
        {
            var shown = isCalories ? currentValue : currentValue / 10;
            // A nearly empty attribute never shows "1".
            currentDisplayValue = shown == 1 ? 0 : shown;
        }
        return currentDisplayValue;
    }

    public float GetDisplayValueAsPercent() => IsDisplayFrozen() ? currentPercentValue : GetValueAsPercent();

    /// <summary>Keeps the display on its present value for a while as the real value rises.</summary>
    public void DoNotShowIncreasedValueForSeconds(float secondsToDelay)
    {
        currentDisplayValue = GetDisplayValue();
        currentPercentValue = GetValueAsPercent();
        hideDisplayValueTime = RealTime.NowF + secondsToDelay;
    }

    private bool IsDisplayFrozen() => RealTime.NowF < hideDisplayValueTime;

    private int Clamp(long value) => (int)Math.Clamp(value, 0, Math.Max(0, maximumValue));
}
