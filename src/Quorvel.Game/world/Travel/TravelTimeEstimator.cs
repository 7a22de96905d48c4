using System.Globalization;
using Quorvel.Engine;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>The plain estimate: the scenario's objective, the miles walked and the walk's duration.</summary>
public sealed class TravelTimeEstimator : TravelTimeEstimatorBase
{
    public Label? milesTraveledText;

    // Only the island's and the desert's screens follow the survivor's cell; this one needs the miles alone.
    public override void OnOpenedTravel() => UpdateTravelEstimate();

    public void SetPikeLakeObjectiveText(string text) => scenarioObjectiveText = text ?? "";

    protected override string Assemble(string duration, string problemLines)
    {
        var miles = (travelManager?.GetMilesTraveled() ?? 0).ToString(CultureInfo.InvariantCulture);
        if (milesTraveledText != null) milesTraveledText.text = miles;
        return translator.Translate(scenarioObjectiveText) + "\n\n" + translator.Translate(MILES_TRAVELED) + " " + miles + "\n\n"
            + translator.Translate(TRAVEL_TAKES) + " " + duration + "\n" + problemLines;
    }
}
