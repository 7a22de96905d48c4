namespace Quorvel.Game.World.Scenarios;

/// <summary>The whole file content/world/scenarios.json.</summary>
public sealed class ScenarioCatalogue
{
    public List<ScenarioRecord> scenarios = new();
}
