using Quorvel.Engine;

namespace Quorvel.Game.World.Scenarios;

/// <summary>Keeps the label on its object showing the scenario's name in the player's language.</summary>
public sealed class ShowScenarioName : Component
{
    public ScenarioManager? scenarioManager;
    public Label? ui;

    public override void OnStart()
    {
        ui = GetComponent<Label>();
        if (scenarioManager == null) Log.Error("scenariomanager should not be null", this);
    }

    public override void OnFrame()
    {
        if (ui == null || scenarioManager == null || !scenarioManager.HasLoadedScenario()) return;
        ui.text = scenarioManager.GetLocalizedScenarioName();
    }
}
