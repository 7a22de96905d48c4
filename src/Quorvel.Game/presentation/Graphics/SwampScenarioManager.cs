using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>Switches on the scenario's own scenery once, when the game starts; every other scenario's stays off.</summary>
public sealed class SwampScenarioManager : Component
{
    public ScenarioManager? scenarioManager;
    public SceneObject? swampGraphicsGO;
    public SceneObject? strandedIsleGraphicsGO;
    public SceneObject? grizzlyMountainGraphicsGO;
    public SceneObject? wolfshadeCreekGraphicsGO;
    public SceneObject? staticGroundGraphicsGO;

    public override void OnStart()
    {
        // The sets' own pieces have started by now, so they hear the game start even while their set is off.
        Set(swampGraphicsGO, false);
        Set(strandedIsleGraphicsGO, false);
        Set(grizzlyMountainGraphicsGO, false);
        Set(wolfshadeCreekGraphicsGO, false);
        NotificationManager.Instance?.NOTIFICATION_GAME_STARTS.Add(SwitchGraphics);
    }

    public void SwitchGraphics()
    {
        if (scenarioManager == null) return;
        var swamp = scenarioManager.IsBlackwaterSwampScenario();
        var mountains = scenarioManager.IsGrizzlyMountainsScenario();
        var island = scenarioManager.IsStrandedIsleScenario();
        // The creek keeps its own scenery: it has no other ground of its own to show.
        var creek = scenarioManager.IsWolfshadeCreekScenario();
        Set(strandedIsleGraphicsGO, island);
        Set(wolfshadeCreekGraphicsGO, creek);
        Set(swampGraphicsGO, swamp);
        Set(grizzlyMountainGraphicsGO, mountains);
        Set(staticGroundGraphicsGO, !swamp);
    }

    private static void Set(SceneObject? obj, bool on)
    {
        if (obj != null && obj.activeSelfFlag != on) obj.SetActive(on);
    }
}
