/*
 * Matches the background object's active flag to the scenario when the game-start notification
 * arrives; a missing scenario manager counts as no desert, and SetActive is called only when the
 * flag has to change.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>The red desert's far background shows only in the desert.</summary>
public sealed class DesertValleySpecificManager : Component
{
    public SceneObject? desertBackgroundSpriteGO;
    public ScenarioManager? scenarioManager;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_GAME_STARTS.Add(() =>
    {
        var desert = scenarioManager != null && scenarioManager.IsDesertScenario();
        var g = desertBackgroundSpriteGO;
        if (g == null) return;
        if (desert && !g.activeSelfFlag) g.SetActive(true);
        else if (!desert && g.activeSelfFlag) g.SetActive(false);
    });
}
