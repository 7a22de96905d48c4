/*
 * Adds two swamp buttons to an existing row and hands their scene objects to the manager, whose
 * visibility checks switch them from then on. QuickActionButton.Add leaves each button hidden, so
 * neither appears until such a check finds its rule met.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>The swamp's quick actions in the row: the barge's keypad and the radio mast.</summary>
public static class SwampQuickActionsUi
{
    public const string BargeEngineButton = "QuickActionBargeEngine";
    public const string SmugglerRadioButton = "QuickActionSmugglerRadio";
    public const string BARGE_ENGINE = "quick_action_barge_engine";
    public const string RADIO_MAST = "quick_action_radio_mast";

    public static void Build(SceneObject row, QuickActionManager manager, Action? tryBargeCode, Action? smugglerRadio, ButtonClickPlayer? click)
    {
        // The row fills its places from the right in child order, so when both show, the barge
        // stands right of the radio.
        manager.quickActionBargeVesselGO = QuickActionButton.Add(row, BargeEngineButton, BARGE_ENGINE, tryBargeCode, click).sceneObject;
        manager.quickActionSmugglerRadioSignalGO = QuickActionButton.Add(row, SmugglerRadioButton, RADIO_MAST, smugglerRadio, click).sceneObject;
    }
}
