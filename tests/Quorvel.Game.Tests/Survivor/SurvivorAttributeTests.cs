/*
 * Checks one SurvivorAttribute on its own: the limits on its value, the threshold questions and
 * the numbers it offers for display. The helper places the component in a small scene and runs one
 * step, after which each test sets a value and reads it back. The host is kept alive by the test
 * because the frozen display depends on time passing.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Tests.Survivor;

public sealed class SurvivorAttributeTests
{
    private static (HeadlessHost host, SurvivorAttribute attribute) Attribute(bool isCalories = false)
    {
        // Filled in by the scene callback, so it is null until the scene has been loaded and
        // stepped.
        SurvivorAttribute? attribute = null;
        var host = CoreHosts.Create(scene =>
            attribute = scene.CreateObject("Attribute").AddComponent(new SurvivorAttribute { isCalories = isCalories }));
        host.Load(CoreHosts.SceneName).Step();
        return (host, attribute!);
    }

    [Theory]
    [InlineData(9800, 500, 10000)]
    [InlineData(100, -300, 0)]
    [InlineData(5000, int.MaxValue, 10000)]
    [InlineData(5000, int.MinValue, 0)]
    public void Every_change_stays_within_zero_and_the_maximum(int start, int change, int expected)
    {
        var (host, a) = Attribute();
        using var _ = host;
        a.SetCurrentValue(start);
        // Adding int.MaxValue to 5000 would wrap to a negative int, so the limit has to hold for
        // sums beyond the int range.
        a.IncreaseCurrentValue(change);
        Assert.Equal(expected, a.GetValue());

        a.SetCurrentValue(start);
        // A negative reduction must act as an increase. int.MinValue has no positive counterpart
        // in an int, so int.MaxValue stands in for its negation.
        a.Reduce(change == int.MinValue ? int.MaxValue : -change);
        Assert.Equal(expected, a.GetValue());

        a.SetCurrentValue(-5);
        Assert.Equal(0, a.GetValue());
        a.SetCurrentValue(20000);
        Assert.Equal(10000, a.GetValue());
    }

    /// <summary>
    /// The marks themselves belong to the named state: 2000 is already low, 500 very low and 8000
    /// high.
    /// </summary>
    [Theory]
    [InlineData(2000, true, false, false, false)]
    [InlineData(2001, false, true, false, false)]
    [InlineData(500, true, false, true, false)]
    [InlineData(8000, false, true, false, true)]
    [InlineData(7999, false, true, false, false)]
    public void Thresholds_are_8000_high_2000_low_and_500_very_low(int value, bool low, bool moreThanLow, bool veryLow, bool high)
    {
        var (host, a) = Attribute();
        using var _ = host;
        a.SetCurrentValue(value);
        Assert.Equal((low, moreThanLow, veryLow, high), (a.IsLow(), a.IsMoreThanLow(), a.IsVeryLow(), a.IsHigh()));
    }

    /// <summary>
    /// 19 in tenths would be 1 and is shown as 0, while 20 gives 2. Calories skip the division but
    /// follow the same rule for 1.
    /// </summary>
    [Theory]
    [InlineData(false, 19, 0)]
    [InlineData(false, 20, 2)]
    [InlineData(false, 10000, 1000)]
    [InlineData(true, 1, 0)]
    [InlineData(true, 2, 2)]
    [InlineData(true, 1234, 1234)]
    public void Display_shows_calories_raw_and_the_others_in_tenths_never_showing_one(bool isCalories, int value, int shown)
    {
        var (host, a) = Attribute(isCalories);
        using var _ = host;
        a.SetCurrentValue(value);
        Assert.Equal(shown, a.GetDisplayValue());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9901, 100)]
    [InlineData(0, 0)]
    [InlineData(150, 2)]
    public void Display_percent_rounds_up(int value, int percent)
    {
        var (host, a) = Attribute();
        using var _ = host;
        a.SetCurrentValue(value);
        Assert.Equal(percent, a.GetDisplayPercent());
    }

    [Fact]
    public void A_frozen_display_keeps_the_old_value_while_the_real_one_rises_then_catches_up()
    {
        var (host, a) = Attribute();
        using var _ = host;
        a.SetCurrentValue(3000);
        // The freeze has to begin before the increase. The display then stays at 3000 / 10 = 300
        // until the two seconds are over.
        a.DoNotShowIncreasedValueForSeconds(2);
        a.IncreaseCurrentValue(4000);

        Assert.Equal(300, a.GetDisplayValue());
        // Despite its name this returns a fraction, 0.3 for 3000 of 10000.
        Assert.Equal(0.3f, a.GetDisplayValueAsPercent(), 3);
        host.Advance(2.5);
        Assert.Equal(700, a.GetDisplayValue());
        Assert.Equal(0.7f, a.GetDisplayValueAsPercent(), 3);
    }
}
