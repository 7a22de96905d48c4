using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>
/// Builds the quick actions of the heads-up display: a row that runs leftwards from the rest quick action, at
/// its height, under every screen that opens over the campsite. Each button starts hidden; the shown ones
/// close up from the right.
/// </summary>
public static class QuickActionsUi
{
    public const string CanvasName = "QuickActionsCanvas";
    public const string WaterDistillerButton = "QuickActionWaterDistiller";
    public const string DiveButton = "QuickActionDive";
    public const string BargeCodeButton = "QuickActionBargeCode";
    public const string SmugglerRadioButton = "QuickActionSmugglerRadio";
    public const string ShootGatorButton = "QuickActionShootGator";
    public const int SortOrder = 10;

    public const string DIVE = "quick_action_dive";
    public const string BARGE_CODE = "quick_action_barge_code";
    public const string SMUGGLER_RADIO = "quick_action_smuggler_radio";
    public const string SHOOT_GATOR = "quick_action_shoot_gator";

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
        Button Add(string name, string key, Action? onClick)
        {
            var button = UiFactory.Button(canvas, name, "");
            button.AddListener(click.PlayRandomGameSound);
            if (onClick != null) button.AddListener(onClick);
            var label = button.sceneObject.FindChild(name + "Label")!;
            label.AddComponent(new LocaleText { localeKeyToTranslate = key });
            label.GetComponent<Label>()!.minFontSize = 14;
            Place(button.sceneObject, 0);
            button.sceneObject.SetActive(false);
            return button;
        }

        // Right to left in this order when several show at once.
        var m = p.manager;
        var distiller = Add(WaterDistillerButton, WaterUiTexts.DISTILL_WATER, p.distill);
        m.quickActionWaterDistillerGO = distiller.sceneObject;
        m.quickActionDiveGO = Add(DiveButton, DIVE, p.dive).sceneObject;
        m.quickActionBargeVesselGO = Add(BargeCodeButton, BARGE_CODE, p.bargeCode).sceneObject;
        m.quickActionSmugglerRadioSignalGO = Add(SmugglerRadioButton, SMUGGLER_RADIO, p.smugglerRadio).sceneObject;
        // The trapped alligator's shot: the trap area gives it its press and shows it while one is held.
        var shootGator = Add(ShootGatorButton, SHOOT_GATOR, null).sceneObject;
        var row = new[] { shootGator, m.quickActionWaterDistillerGO, m.quickActionDiveGO, m.quickActionBargeVesselGO, m.quickActionSmugglerRadioSignalGO };
        m.arrange = () =>
        {
            var slot = 0;
            foreach (var button in row.Where(b => b.activeSelfFlag)) Place(button, slot++);
        };
        return new Built { canvas = canvas, distiller = distiller };
    }

    private static void Place(SceneObject button, int slot) =>
        button.rect.Anchored(1f, 1f, Width, UiStyle.ButtonHeight,
            -(FirstRight + slot * (Width + UiStyle.Grid) + Width / 2), -(FromBottom + UiStyle.ButtonHeight / 2));
}
