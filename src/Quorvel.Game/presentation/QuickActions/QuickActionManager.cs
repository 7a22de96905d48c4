using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>
/// Shows the quick actions only where they make sense: diving at a beach or lagoon with diving gear, the
/// sea-water distiller once it works, the heat reflector while the campfire menu is open and none is built,
/// and in the swamp the barge's keypad and the smugglers' radio where they stand. A quick action whose
/// action is not in the game yet never shows.
/// </summary>
public sealed class QuickActionManager : Component
{
    public const int DISTILLER_WORKING = 100;

    public ScenarioManager? scenarioManager;
    public CampsiteResource? oceanBeach, lagoon, sharks, waterDistiller, smugglersRadioMast, swampBrokenRadioMast, smugglerBargeVessel, firewall;
    public InventoryItemTemplate? divingGear, divingGearRuined;
    public SceneObject? quickActionDiveGO, quickActionWaterDistillerGO, quickActionSmugglerRadioSignalGO, quickActionBargeVesselGO,
        quickActionFirewall;
    public SceneObject? fireCanvas;
    public IDiveQuickAction diving = null!;
    public IBargeCodeQuickAction barge = null!;
    public ISmugglerRadioQuickAction smugglerRadio = null!;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("quick actions found no event hub", this);
            return;
        }
        foreach (var e in new[]
                 {
                     hub.NOTIFICATION_GAME_STARTS, hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION,
                     hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY, hub.NOTIFICATION_OPEN_INVENTORY_MENU,
                     hub.NOTIFICATION_CRAFTING_COMPLETED, hub.NOTIFICATION_BUILT_CAMPSITE,
                 })
        {
            e.Add(UpdateQuickActionsVisibility);
        }
        hub.NOTIFICATION_OPEN_CAMPFIRE_MENU.Add(BuildHeatReflectorIfNotBuiltAlready);
    }

    public void UpdateQuickActionsVisibility()
    {
        UpdateDivingActionVisiblity();
        UpdateQuickActionWaterDistillerVisibility();
        UpdateBuildHeatReflectorVisibility();
        UpdateBargeCodeActionVisibility();
        UpdateSmugglerRadioVisibility();
    }

    public void UpdateDivingActionVisiblity()
    {
        var water = Above(oceanBeach, 0) || Above(lagoon, 0);
        var gear = (divingGear?.totalAmount ?? 0) > 0 || (divingGearRuined?.totalAmount ?? 0) > 0;
        Show(quickActionDiveGO, diving.isInGame && water && gear);
    }

    public void UpdateQuickActionWaterDistillerVisibility() =>
        Show(quickActionWaterDistillerGO, waterDistiller != null && waterDistiller.GetValue() >= DISTILLER_WORKING);

    public void UpdateBuildHeatReflectorVisibility()
    {
        if (fireCanvas != null && fireCanvas.activeSelfFlag) BuildHeatReflectorIfNotBuiltAlready();
        else Show(quickActionFirewall, false);
    }

    /// <summary>The campfire menu is open (or opening): the reflector is offered while none stands here.</summary>
    public void BuildHeatReflectorIfNotBuiltAlready() => Show(quickActionFirewall, (firewall?.GetValue() ?? 0) <= 0);

    public void UpdateBargeCodeActionVisibility() =>
        Show(quickActionBargeVesselGO, barge.isInGame && IsSwamp() && Above(smugglerBargeVessel, 0));

    public void UpdateSmugglerRadioVisibility() =>
        Show(quickActionSmugglerRadioSignalGO, smugglerRadio.isInGame && IsSwamp() && (Above(smugglersRadioMast, 0) || Above(swampBrokenRadioMast, 0)));

    private bool IsSwamp() => scenarioManager?.IsBlackwaterSwampScenario() == true;

    private static bool Above(CampsiteResource? counter, int value) => counter != null && counter.GetValue() > value;

    // Switched only when its state must change.
    private static void Show(SceneObject? button, bool shown)
    {
        if (button != null && button.activeSelfFlag != shown) button.SetActive(shown);
    }
}
