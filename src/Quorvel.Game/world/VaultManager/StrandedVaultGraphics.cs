/*
 * Shows or hides the island bunker's picture when the game starts, according to the scenario.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Vaults;

/// <summary>The island bunker's interior is pictured only on the island.</summary>
public sealed class StrandedVaultGraphics : Component
{
    public SceneObject? strandedVaultGraphicsGO;
    public ScenarioManager? scenarioManager;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_GAME_STARTS.Add(() =>
    {
        // Decided in the handler rather than in OnStart, so the scenario is read when the game
        // starts; without a scenario manager the picture is hidden.
        var shown = scenarioManager != null && scenarioManager.IsStrandedIsleScenario();
        if (strandedVaultGraphicsGO != null && strandedVaultGraphicsGO.activeSelfFlag != shown) strandedVaultGraphicsGO.SetActive(shown);
    });
}
