/*
 * Holds a scenario's goals as plain data: ScenarioSetup hands the instance to a ScenarioObjective,
 * which checks its ranges and writes the random draws back into it.
 */
namespace Quorvel.Game.World.Scenarios;

/// <summary>What a scenario asks of the survivor; the drawn values are restored from saves.</summary>
public sealed class ScenarioObjectiveRecord
{
    public bool mustUseRadioToSignalForRescue;
    public bool mustSurviveNDays;
    /// <summary>
    /// -1 means not set: with mustSurviveNDays on, ScenarioObjective.OnCreated logs an error if
    /// either bound is still -1.
    /// </summary>
    public int daysToSurviveMin = -1;
    public int daysToSurviveMax = -1;
    public int addDaysToSurviveOnNormal;
    public int addDaysToSurviveOnHard = 30;
    public int addDaysToSurviveOnVeryHard = 60;
    public int daysToSurvive = -1;
    public bool helicopterRescueArrivesAfterNDays;
    public int helicopterArrivalDayMin = -1;
    public int helicopterArrivalDayMax = -1;
    public int helicopterCoordinateXmin = -1;
    public int helicopterCoordinateXmax = -1;
    public bool mustWalkToSafety;
    public int distanceToSafety = -1;
    public int distanceToSafetyMin = -1;
    public int distanceToSafetyMax = -1;
    public string objectiveTextForTravelScreen = "I NEED TO REACH A TOWN IN THE EAST";
}
