using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>The creek's estimate, told in rougher spans of hours.</summary>
public sealed class WolfshadeTravelTimeEstimator : TravelTimeEstimatorBase
{
    public override string GetTravelMinutesOrHoursText(int minutes) => minutes switch
    {
        < 45 => " " + translator.Translate(TEXT_TRAVEL_LESS_THAN_AN_HOUR),
        < 80 => " " + translator.Translate(TEXT_TRAVEL_AN_HOUR_OR_SO),
        < 120 => " " + translator.Translate(TEXT_TRAVEL_1_2_HOURS),
        < 180 => " " + translator.Translate(TEXT_TRAVEL_2_3_HOURS),
        _ => translator.Translate(TEXT_TRAVEL_3_4_HOURS),
    };

    protected override string Assemble(string duration, string problemLines) => WalkingTakes(duration, problemLines);
}
