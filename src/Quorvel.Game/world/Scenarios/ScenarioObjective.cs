using Quorvel.Engine;

namespace Quorvel.Game.World.Scenarios;

/// <summary>What the scenario asks of the survivor: how far safety lies, how many days to hold on.</summary>
public sealed class ScenarioObjective : Component
{
    public ScenarioObjectiveRecord objective = new();

    public bool mustWalkToSafety => objective.mustWalkToSafety;
    public bool mustSurviveNDays => objective.mustSurviveNDays;

    public override void OnCreated()
    {
        var o = objective;
        if (o.mustSurviveNDays && (o.daysToSurviveMin == -1 || o.daysToSurviveMax == -1))
            Log.Error("must survive n days has issues on scenario objective: " + name, this);
        if (o.mustWalkToSafety && (o.distanceToSafetyMin == -1 || o.distanceToSafetyMax == -1))
            Log.Error("scenarioobject mustWalktosafety has issues, check it out:" + name, this);
    }

    public void RandomizeDaysToSurvive() =>
        objective.daysToSurvive = SharedRandom.Range(objective.daysToSurviveMin, objective.daysToSurviveMax);

    /// <summary>
    /// Draws the distance (maximum excluded): always in the desert, elsewhere only for a walk to safety.
    /// Outside the desert a maximum that reaches the map's width is reported; the drawn value stays.
    /// </summary>
    public void RandomizeDistanceToSafety(int scenarioId, int mapWidthMax)
    {
        var desert = scenarioId == ScenarioManager.SCENARIO_07_DESERT;
        if (!desert && !objective.mustWalkToSafety) return;
        objective.distanceToSafety = SharedRandom.Range(objective.distanceToSafetyMin, objective.distanceToSafetyMax);
        if (!desert && objective.distanceToSafetyMax >= mapWidthMax)
            Log.Error("scenario objective cannot have higher distance to safety than what the map size miles are", this);
    }

    public int GetDaysToSurvive() => objective.daysToSurvive;
    public void SetDaysToSurvive(int days) => objective.daysToSurvive = days;
    public int GetDistanceToSafety() => objective.distanceToSafety;
    public void SetDistanceToSafety(int distance) => objective.distanceToSafety = distance;
    public string GetObjectiveTextForTravelScreen() => objective.objectiveTextForTravelScreen;
}
