using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The rescues' buttons in the campsite's quick-action row, each hidden until its own rule shows it where the
/// area has the thing it works on. The phone's signal shows as a small line over the call button.
/// </summary>
public static class RescueQuickActionsUi
{
    public const string HelicopterButton = "QuickActionSignalHelicopter";
    public const string CallForHelpButton = "QuickActionCallForHelp";
    public const string PhoneSignalIndicator = "PhoneSignalIndicator";
    public const string SmokeSignalButton = "QuickActionSmokeSignal";
    public const string LookForShipButton = "QuickActionLookForShip";
    public const string RaftButton = "QuickActionRaft";
    public const string AirboatButton = "QuickActionAirboat";
    public const string RoadSouthButton = "QuickActionRoadSouth";
    public const string RadioButton = "QuickActionRadio";
    public const string GeneratorButton = "QuickActionGenerator";

    private const float IndicatorHeight = 24;

    public sealed class Parts
    {
        public HelicopterRescueManager helicopter = null!;
        public SignalManager signals = null!;
        public WreckedTiresSmokeSignalManager smoke = null!;
        public ShipRescueManager ship = null!;
        public RaftManager raft = null!;
        public UpdateBoatCraftingButtonVisibility boatButton = null!;
        public Action openBoat = null!;
        public RadioManager radio = null!;
        public GeneratorManager generator = null!;
    }

    public static void Build(SceneObject row, Parts p, ButtonClickPlayer? click)
    {
        SceneObject Add(string name, string key, Action action) => QuickActionButton.Add(row, name, key, action, click).sceneObject;

        p.helicopter.helicopterQuickActionButtonGO = Add(HelicopterButton, RescueUiTexts.SIGNAL_HELICOPTER, p.helicopter.DoHelicopterQuickAction);
        var call = Add(CallForHelpButton, RescueUiTexts.CALL_FOR_HELP, p.signals.DoCallForHelp);
        p.signals.signalButtonGO = call;
        p.signals.signalStrengthIndicatorGO = Indicator(call);
        p.smoke.smokeSignalButtonGO = Add(SmokeSignalButton, RescueUiTexts.SMOKE_SIGNAL, p.smoke.DoSmokeSignalUsingFire);
        p.ship.scanHorizonForShipGO = Add(LookForShipButton, RescueUiTexts.LOOK_FOR_SHIP, p.ship.DoLookForShip);
        p.raft.buildRaftButtonGO = Add(RaftButton, RescueUiTexts.RAFT, p.raft.ClickCheckRaftButton);
        p.boatButton.repairBoatButtonGO = Add(AirboatButton, RescueUiTexts.AIRBOAT, p.openBoat);
        p.signals.goToSafetyButtonGO = Add(RoadSouthButton, RescueUiTexts.ROAD_SOUTH, p.signals.DoTravelToSafetyUsingSouthernRoad);
        p.radio.radioButtonGO = Add(RadioButton, RescueUiTexts.RADIO, p.radio.QuickActionTryHelicopterRadio);
        p.generator.generatorButtonGO = Add(GeneratorButton, RescueUiTexts.GENERATOR, p.generator.QuickActionGenerator);
    }

    // A green line just over the call button: the phone has a signal here.
    private static SceneObject Indicator(SceneObject call)
    {
        var label = MenuWidgets.Text(call, PhoneSignalIndicator, RescueUiTexts.PHONE_SIGNAL, UiStyle.SmallSize, TextAlign.Center,
            UiStyle.Success, bold: true);
        label.minFontSize = 12;
        label.sceneObject.rect.Anchored(0.5f, 0f, 176, IndicatorHeight, 0, -(IndicatorHeight / 2 + UiStyle.Grid / 2));
        label.sceneObject.SetActive(false);
        return label.sceneObject;
    }
}
