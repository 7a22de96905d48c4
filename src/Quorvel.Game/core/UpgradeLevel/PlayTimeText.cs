using System.Globalization;

namespace Quorvel.Game.Core;

/// <summary>Minutes of play as "1d 1h 3min", "1h 0min" or "59min".</summary>
public static class PlayTimeText
{
    public static string Format(int minutes)
    {
        var m = Math.Max(0, minutes);
        var days = m / 1440;
        var hours = m % 1440 / 60;
        var mins = m % 60;
        var inv = CultureInfo.InvariantCulture;
        if (days >= 1) return string.Format(inv, "{0}d {1}h {2}min", days, hours, mins);
        if (m % 1440 >= 60) return string.Format(inv, "{0}h {1}min", hours, mins);
        return string.Format(inv, "{0}min", mins);
    }
}
