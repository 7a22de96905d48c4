using Quorvel.Engine;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.QuickActions;

// The swamp's own quick actions: the smugglers' barge keypad and the radio masts. Outside the swamp they
// stay hidden, whatever the counters say.
public sealed partial class QuickActionManager
{
    public ScenarioManager? scenarioManager;
    public CampsiteResource? smugglersRadioMast;
    public CampsiteResource? swampBrokenRadioMast;
    public CampsiteResource? smugglerBargeVessel;
    public SceneObject? quickActionSmugglerRadioSignalGO;
    public SceneObject? quickActionBargeVesselGO;

    private bool IsSwamp => scenarioManager?.IsBlackwaterSwampScenario() == true;

    private static int Value(CampsiteResource? counter) => counter?.GetValue() ?? 0;

    private void UpdateSwampQuickActionsVisibility()
    {
        UpdateBargeCodeActionVisibility();
        UpdateSmugglerRadioVisibility();
    }

    public void UpdateBargeCodeActionVisibility() => Show(quickActionBargeVesselGO, IsSwamp && Value(smugglerBargeVessel) > 0);

    public void UpdateSmugglerRadioVisibility() =>
        Show(quickActionSmugglerRadioSignalGO, IsSwamp && (Value(smugglersRadioMast) > 0 || Value(swampBrokenRadioMast) > 0));
}
