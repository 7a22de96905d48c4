using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

public enum FireState { Unseen, Burning, Embers, Cold }

/// <summary>The campfire screen as it reads: which panel shows, the time left and the fuel counts on its buttons.</summary>
public readonly record struct FireSight(FireState state, int minutes, int tinder, int softwood, int hardwood)
{
    public static FireSight Read(ScreenView v)
    {
        // A panel is known by its heading, the first thing drawn on it.
        var state = v.Shows(Hud.FireBurning + "Heading") ? FireState.Burning
            : v.Shows(Hud.FireEmbers + "Heading") ? FireState.Embers
            : v.Shows(Hud.FireCold + "Heading") ? FireState.Cold
            : FireState.Unseen;
        var prefix = state == FireState.Embers ? "Embers" : "Burning";
        return new FireSight(state, Minutes(v.Text(Hud.FireMinutes)),
            Count(v, PlayerButtons.FuelButton(prefix, "Tinder")),
            Count(v, PlayerButtons.FuelButton(prefix, "Softwood")),
            Count(v, PlayerButtons.FuelButton(prefix, "Hardwood")));
    }

    /// <summary>"2 h 30 min" is 150; an empty label is a cold fire.</summary>
    public static int Minutes(string text)
    {
        var h = Regex.Match(text, @"(\d+) h");
        var m = Regex.Match(text, @"(\d+) min");
        return (h.Success ? 60 * int.Parse(h.Groups[1].Value, CultureInfo.InvariantCulture) : 0)
            + (m.Success ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 0);
    }

    // "ADD SOFTWOOD (3)"
    private static int Count(ScreenView v, string button)
    {
        var m = Regex.Match(v.Text(button + "Label"), @"\((\d+)\)");
        return m.Success ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
    }

    public override string ToString() => state switch
    {
        FireState.Burning => $"burning, {minutes} min left",
        FireState.Embers => "glowing embers",
        FireState.Cold => "cold",
        _ => "not looked at",
    };
}
