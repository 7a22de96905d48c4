/*
 * Creates the rescue buttons in a given row and hands each one to the manager it belongs to. Build
 * takes the managers and the boat action through Parts, gives each button its click action, and
 * writes the created object into a field of the manager. The call button also gets a small
 * indicator, which SignalManager switches on later. SignalManager, for one, skips a button field
 * that is still null, so its checks show nothing until Build has run.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The rescues' buttons in the campsite's quick-action row, each hidden until its own rule shows it where the
/// area has the thing it works on. The phone's signal shows as bars in the call button's corner.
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

    /// <summary>
    /// Three bars of 4 and two gaps of 2 make BarsWidth 16; the sum is tied to the three turns of
    /// the loop in Indicator, so a change to one needs the other.
    /// </summary>
    private const float BarWidth = 4;
    private const float BarGap = 2;
    private const float BarsWidth = BarWidth * 3 + BarGap * 2;
    private const float BarsHeight = 12;

    /// <summary>
    /// Everything Build wires up. The fields start as null despite their types, and Build uses the
    /// managers without a null check, so they must be filled in before the call.
    /// </summary>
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
        // Returns the button's scene object rather than the button itself, because the managers
        // keep that object to switch it on and off.
        SceneObject Add(string name, string key, Action action) => QuickActionButton.Add(row, name, key, action, click).sceneObject;

        p.helicopter.helicopterQuickActionButtonGO = Add(HelicopterButton, RescueUiTexts.SIGNAL_HELICOPTER, p.helicopter.DoHelicopterQuickAction);
        var call = Add(CallForHelpButton, RescueUiTexts.CALL_FOR_HELP, p.signals.DoCallForHelp);
        p.signals.signalButtonGO = call;
        // The call button has to exist first, as the bars are created as its child.
        p.signals.signalStrengthIndicatorGO = Indicator(call);
        p.smoke.smokeSignalButtonGO = Add(SmokeSignalButton, RescueUiTexts.SMOKE_SIGNAL, p.smoke.DoSmokeSignalUsingFire);
        p.ship.scanHorizonForShipGO = Add(LookForShipButton, RescueUiTexts.LOOK_FOR_SHIP, p.ship.DoLookForShip);
        p.raft.buildRaftButtonGO = Add(RaftButton, RescueUiTexts.RAFT, p.raft.ClickCheckRaftButton);
        p.boatButton.repairBoatButtonGO = Add(AirboatButton, RescueUiTexts.AIRBOAT, p.openBoat);
        p.signals.goToSafetyButtonGO = Add(RoadSouthButton, RescueUiTexts.ROAD_SOUTH, p.signals.DoTravelToSafetyUsingSouthernRoad);
        p.radio.radioButtonGO = Add(RadioButton, RescueUiTexts.RADIO, p.radio.QuickActionTryHelicopterRadio);
        p.generator.generatorButtonGO = Add(GeneratorButton, RescueUiTexts.GENERATOR, p.generator.QuickActionGenerator);
    }

    // Three green bars in the call button's corner: the phone has a signal here, in any language.
    private static SceneObject Indicator(SceneObject call)
    {
        // The label keeps clear of the corner, on both sides so it stays centred.
        var label = call.FindChild(CallForHelpButton + "Label");
        // The label is found by the button's name plus "Label"; if there is none, the bars are
        // still built.
        if (label != null) label.rect.left = label.rect.right = UiStyle.Grid * 1.5f + BarsWidth;
        var bars = call.CreateChild(PhoneSignalIndicator);
        // The offsets are half the box plus a margin: 8 and a grid step in from the right edge, 6
        // and half a step on the other axis.
        bars.rect.Anchored(1f, 0f, BarsWidth, BarsHeight, -(BarsWidth / 2 + UiStyle.Grid), BarsHeight / 2 + UiStyle.Grid / 2);
        for (var i = 0; i < 3; i++)
        {
            var bar = bars.CreateChild(PhoneSignalIndicator + "Bar" + i.ToString(CultureInfo.InvariantCulture));
            var height = BarsHeight * (i + 1) / 3f;
            // For i = 0, 1, 2 the bars are 4, 8 and 12 high at x 0, 6 and 12; their tops lie at 8,
            // 4 and 0, so they all end at 12 and share a base line.
            bar.rect.At(i * (BarWidth + BarGap), BarsHeight - height, BarWidth, height);
            // The bars take no pointer hits, so a press on them is left to the button.
            bar.AddComponent(new Image { color = UiStyle.Success, cornerRadius = 1, raycastTarget = false });
        }
        bars.SetActive(false);
        return bars;
    }
}
