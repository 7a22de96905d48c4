using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// What gathering wood has brought here, in minutes of fire: a place whose gathering brings grass and tinder
/// rather than wood cannot keep a fire through the night, so the player looks for better ground.
/// </summary>
public sealed class WoodYield
{
    private const int GathersToJudge = 6;
    /// <summary>Fire minutes a gather must bring on average (a fair place brings over thirty).</summary>
    private const int LeastMinutesPerGather = 20;

    private int gathers;
    private int minutes;

    public bool isPoor => gathers >= GathersToJudge && minutes < LeastMinutesPerGather * gathers;

    /// <summary>Reads "Got SOFTWOOD and TINDER", "Got 2 DRY GRASS" or nothing found.</summary>
    public void Gathered(string said)
    {
        gathers++;
        var got = Regex.Match(said, @"Got ([^|]+)");
        if (!got.Success) return;
        foreach (var part in got.Groups[1].Value.Trim().Split(" and "))
        {
            var m = Regex.Match(part.Trim(), @"^(?:(\d+) )?(.+)$");
            var count = m.Groups[1].Success ? int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 1;
            minutes += count * SurvivalPolicy.FireMinutesOf(m.Groups[2].Value);
        }
    }

    public void Moved()
    {
        gathers = 0;
        minutes = 0;
    }
}
