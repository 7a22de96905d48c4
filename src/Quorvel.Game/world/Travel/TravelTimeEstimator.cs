using System.Globalization;
using System.Text;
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

    private int shownMiles = -1;
    private string shownMilesText = "";

    protected override void Assemble(StringBuilder into, int minutes, string problemLines)
    {
        var miles = MilesText(travelManager?.GetMilesTraveled() ?? 0);
        if (milesTraveledText != null) milesTraveledText.text = miles;
        into.Append(translator.Translate(scenarioObjectiveText)).Append("\n\n").Append(translator.Translate(MILES_TRAVELED)).Append(' ')
            .Append(miles).Append("\n\n").Append(translator.Translate(TRAVEL_TAKES)).Append(' ');
        AppendDuration(into, minutes).Append('\n').Append(problemLines);
    }

    private string MilesText(int miles)
    {
        if (miles != shownMiles)
        {
            shownMiles = miles;
            shownMilesText = miles.ToString(CultureInfo.InvariantCulture);
        }
        return shownMilesText;
    }
}
