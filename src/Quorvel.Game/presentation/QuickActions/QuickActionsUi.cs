using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>
/// Builds the quick actions of the heads-up display: one row that runs leftwards from the rest quick action, at
/// its height, under every screen that opens over the campsite. Each button starts hidden; the shown ones
/// close up in the row, and other areas add theirs to it.
/// </summary>
public static class QuickActionsUi
{
    public const string CanvasName = "QuickActionsCanvas";
    public const string RowName = "QuickActionsRow";
    public const string WaterDistillerButton = "QuickActionWaterDistiller";
    public const string DiveButton = "QuickActionDive";
    public const string BargeCodeButton = "QuickActionBargeCode";
    public const string SmugglerRadioButton = "QuickActionSmugglerRadio";
    public const string ShootGatorButton = "QuickActionShootGator";
    public const int SortOrder = 10;

    public const string DIVE = "quick_action_dive";
    public const string BARGE_CODE = "quick_action_barge_code";
    public const string SMUGGLER_RADIO = "quick_action_smuggler_radio";

    private const float Width = 176;
    // The rest quick action takes the first place at the right edge.
    private const float FirstRight = UiStyle.Grid * 3 + Width + UiStyle.Grid;
    private const float FromBottom = UiStyle.Grid * 16;

    public const string ButtonClip = "ui_click_1";

    public sealed class Parts
    {
        public QuickActionManager manager = null!;
        public Action? distill;
        public Action dive = null!;
        public Action bargeCode = null!;
        public Action smugglerRadio = null!;
    }

    public sealed class Built
    {
        public SceneObject canvas = null!;
        public Button distiller = null!;
    }

    public static Built Build(Scene scene, Parts p)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var click = SoundLibrary.AddClickPlayer(canvas, "QuickActionClick", ButtonClip);
        var row = canvas.CreateChild(RowName);
        var layout = row.AddComponent(new QuickActionRow { slotWidth = Width });
        row.rect.Anchored(1f, 1f, layout.width, layout.height, -(FirstRight + layout.width / 2), -(FromBottom + layout.height / 2));

        // Right to left in this order when several show at once; other areas' buttons follow.
        var m = p.manager;
        var distiller = QuickActionButton.Add(row, WaterDistillerButton, WaterUiTexts.DISTILL_WATER, p.distill, click);
        m.quickActionWaterDistillerGO = distiller.sceneObject;
        m.quickActionDiveGO = QuickActionButton.Add(row, DiveButton, DIVE, p.dive, click).sceneObject;
        m.quickActionBargeVesselGO = QuickActionButton.Add(row, BargeCodeButton, BARGE_CODE, p.bargeCode, click).sceneObject;
        m.quickActionSmugglerRadioSignalGO = QuickActionButton.Add(row, SmugglerRadioButton, SMUGGLER_RADIO, p.smugglerRadio, click).sceneObject;
        return new Built { canvas = canvas, distiller = distiller };
    }
}
