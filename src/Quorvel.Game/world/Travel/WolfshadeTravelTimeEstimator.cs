/*
 * Sorts a walk's minutes into rough spans of hours and leaves the wording around them to
 * WalkingTakes.
 */
using System.Text;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>The creek's estimate, told in rougher spans of hours.</summary>
public sealed class WolfshadeTravelTimeEstimator : TravelTimeEstimatorBase
{
    /// <summary>
    /// The first matching arm wins: 44 is under an hour, 45 an hour or so, 120 already 2-3 hours,
    /// and 180 or more falls to the last.
    /// </summary>
    protected override (string key, bool blank) DurationWords(int minutes) => minutes switch
    {
        < 45 => (TEXT_TRAVEL_LESS_THAN_AN_HOUR, true),
        < 80 => (TEXT_TRAVEL_AN_HOUR_OR_SO, true),
        < 120 => (TEXT_TRAVEL_1_2_HOURS, true),
        < 180 => (TEXT_TRAVEL_2_3_HOURS, true),
        _ => (TEXT_TRAVEL_3_4_HOURS, false),
    };

    protected override void Assemble(StringBuilder into, int minutes, string problemLines) => WalkingTakes(into, minutes, problemLines);
}
