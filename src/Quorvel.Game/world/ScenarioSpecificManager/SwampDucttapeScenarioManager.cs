using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>
/// The swamp's damp ruins the sticky and oily gear a new game starts with: always the duct tape, the repair
/// tools except on easy, the gun care kit except on hard and very hard.
/// </summary>
public sealed class SwampDucttapeScenarioManager : Component
{
    public InventoryItemTemplate? ductTape, ductTapeRuined, repairTools, repairToolsRuined, fieldGunCareKit, fieldGunCareKitRuined;
    public ScenarioManager? scenarioManager;
    public DifficultyManager? difficultyManager;

    public override void OnStart() =>
        NotificationManager.Instance?.NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED.Add(RuinDuctTapesInBlackwaterSwampWhenNewGameBegins);

    public void RuinDuctTapesInBlackwaterSwampWhenNewGameBegins()
    {
        if (scenarioManager == null || scenarioManager.currentScenario?.scenarioId != ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP) return;
        Ruin(ductTape, ductTapeRuined);
        var d = difficultyManager;
        if (d == null || !d.IsEasyDifficulty()) Ruin(repairTools, repairToolsRuined);
        if (d == null || !d.IsEliteOrUltimateDifficulty()) Ruin(fieldGunCareKit, fieldGunCareKitRuined);
    }

    private static void Ruin(InventoryItemTemplate? item, InventoryItemTemplate? ruined)
    {
        if (item == null || ruined == null) return;
        var held = item.greatAmount + item.goodAmount + item.poorAmount;
        if (held == 0) return;
        item.SetPoorGoodGreatAmounts(0, 0, 0);
        ruined.SetAllAmounts(0, 0, 0, ruined.ruinedAmount + held);
    }
}
