using System.Text;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.World.Travel.TravelTexts;

namespace Quorvel.Game.World.Travel;

/// <summary>The swamp's estimate; it also remembers where the wrecked air boat lies once the survivor has found it.</summary>
public sealed class SwampTravelTimeEstimator : TravelTimeEstimatorBase
{
    public (int x, int y) cachedSwampBoatLocation;
    public CampsiteResource? wreckedAirBoat;

    public override void OnOpenedTravel()
    {
        UpdateSurvivorXY();
        UpdateBoatLocationKnowledge();
        UpdateTravelEstimate();
    }

    /// <summary>At the boat its cell is noted, and kept with the scenario; elsewhere the kept cell is taken.</summary>
    public void UpdateBoatLocationKnowledge()
    {
        if (wreckedAirBoat != null && wreckedAirBoat.GetValue() > 0)
        {
            cachedSwampBoatLocation = GetSurvivorLocation();
            scenarioManager?.SetSwampBoatLocation(cachedSwampBoatLocation.x, cachedSwampBoatLocation.y);
        }
        else if (scenarioManager != null)
        {
            cachedSwampBoatLocation = scenarioManager.GetSwampBoatLocation();
        }
    }

    /// <summary>A boat at (0, 0) is one not found yet.</summary>
    public bool KnowsBoatLocation() => cachedSwampBoatLocation != (0, 0);

    public (int x, int y) GetSwampBoatLocation() => cachedSwampBoatLocation;

    /// <summary>Straight-line miles to the boat, rounded up.</summary>
    public int CalculateDistanceToSwampBoat()
    {
        var dx = (double)cachedSwampBoatLocation.x - survivorLocation.x;
        var dy = (double)cachedSwampBoatLocation.y - survivorLocation.y;
        return (int)Math.Ceiling(Math.Sqrt(dx * dx + dy * dy));
    }

    public int GetSwampBoatDistanceMiles() => CalculateDistanceToSwampBoat();

    public bool SurvivorIsAtSwampBoat() => CalculateDistanceToSwampBoat() == 0;

    protected override void Assemble(StringBuilder into, int minutes, string problemLines) =>
        AppendDuration(into.Append(translator.Translate(TRAVEL_TAKES_LOWER)).Append("\n\n"), minutes).Append("\n\n").Append(problemLines);
}
