using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// One look at the window: the buttons a player could press now, the texts of the labels drawn, and the
/// heads-up bars' fills. Everything the scripted player decides on comes from here.
/// </summary>
public sealed class ScreenView
{
    public ScreenView(IReadOnlySet<string> pressable, IReadOnlyDictionary<string, string> texts,
        IReadOnlyDictionary<string, float> fills, IReadOnlySet<string> shown)
    {
        this.pressable = pressable;
        this.texts = texts;
        this.fills = fills;
        this.shown = shown;
    }

    public IReadOnlySet<string> pressable { get; }
    /// <summary>Plain text (tags taken out) of every label drawn, by its object's name.</summary>
    public IReadOnlyDictionary<string, string> texts { get; }
    public IReadOnlyDictionary<string, float> fills { get; }
    /// <summary>Names of every object drawn (panels, images, labels, buttons).</summary>
    public IReadOnlySet<string> shown { get; }

    public bool CanPress(string button) => pressable.Contains(button);

    public bool Shows(string objectName) => shown.Contains(objectName);

    public string Text(string label) => texts.TryGetValue(label, out var t) ? t : "";

    /// <summary>The first whole number in a label, or -1 when it shows none.</summary>
    public int Number(string label)
    {
        var m = Regex.Match(Text(label), @"\d+");
        return m.Success ? int.Parse(m.Value, CultureInfo.InvariantCulture) : -1;
    }

    /// <summary>A heads-up attribute as the bar shows it, 0 to 100 (percent of full).</summary>
    public int Percent(string attribute) => fills.TryGetValue(attribute + "BarFill", out var f) ? (int)Math.Round(f * 100) : -1;

    public Vitals vitals => new(Percent("Calories"), Percent("Hydration"), Percent("Stamina"), Percent("BodyHeat"), Percent("Condition"));

    /// <summary>The day on the heads-up clock ("DAY 3"), or -1 while it is not drawn.</summary>
    public int day => Number(Hud.Day);

    /// <summary>Game minutes since day 0 by the heads-up clock, or -1 while it is not drawn.</summary>
    public int clockMinutes
    {
        get
        {
            var m = Regex.Match(Text(Hud.Time), @"^(\d+):(\d+)");
            if (!m.Success || day < 0) return -1;
            return day * 1440 + int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) * 60
                + int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Night by the heads-up daylight line ("9 HOURS DARKNESS REMAINING").</summary>
    public bool isNight => Text(Hud.Daylight).Contains("DARKNESS", StringComparison.Ordinal);

    /// <summary>Whole hours of daylight left by the heads-up line; 0 at night, 1 for the last hour's wordings.</summary>
    public int daylightHoursLeft
    {
        get
        {
            if (isNight) return 0;
            // "ABOUT 1 HOUR OF DAYLIGHT REMAINING" reads 1; "LESS THAN AN HOUR ..." has no number.
            return Math.Max(0, Number(Hud.Daylight));
        }
    }

    /// <summary>Whole hours of darkness left by the heads-up line ("9 HOURS DARKNESS REMAINING"); 0 by day.</summary>
    public int darknessHoursLeft => isNight ? Math.Max(0, Number(Hud.Daylight)) : 0;

    /// <summary>The banner texts drawn now (message and warning), joined.</summary>
    public string banners => string.Join(" | ", new[] { Text(Hud.Message), Text(Hud.Warning) }.Where(t => t.Length > 0));
}

/// <summary>The five attributes as the heads-up bars show them, in percent.</summary>
public readonly record struct Vitals(int calories, int hydration, int stamina, int bodyHeat, int condition)
{
    public override string ToString() =>
        $"calories {calories}%, hydration {hydration}%, stamina {stamina}%, body heat {bodyHeat}%, condition {condition}%";
}
