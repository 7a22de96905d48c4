/*
 * Checks how LabelValueLines.Split pairs each bold line with the caption before it.
 */
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Presentation;

/// <summary>A label of stats is shown as captions beside their values.</summary>
public sealed class LabelValueLinesTests
{
    /// <summary>
    /// Plain lines in a row merge into one caption with an empty value, blank lines are dropped,
    /// and an empty text gives no pair.
    /// </summary>
    [Theory]
    [InlineData("Weight (per item):\n<b>3</b>\nTotal:\n<b>6</b>\n", "Weight (per item):=3|Total:=6")]
    [InlineData("Inventory\nspace +5", "Inventory space +5=")]
    [InlineData("Peso (por item):\n<b>0</b>\n\nTotal:\n<b>0</b>", "Peso (por item):=0|Total:=0")]
    [InlineData("", "")]
    public void A_bold_line_is_the_value_of_the_caption_before_it(string text, string rows)
    {
        var pairs = LabelValueLines.Split(text).Select(p => p.caption + "=" + p.value);
        Assert.Equal(rows, string.Join("|", pairs));
    }
}
