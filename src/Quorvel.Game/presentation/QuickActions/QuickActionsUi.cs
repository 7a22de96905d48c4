using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>
/// Builds the quick actions of the heads-up display: a row that runs leftwards from the rest quick action, at
/// its height, under every screen that opens over the campsite. Each button starts hidden; the shown ones
/// close up in the row, and other areas add theirs to it.
/// </summary>
public static class QuickActionsUi
{
    public const string CanvasName = "QuickActionsCanvas";
    public const string WaterDistillerButton = "QuickActionWaterDistiller";
    public const string RowName = "QuickActionsRow";
    public const int SortOrder = 10;

    private const float Width = 176;
    // The rest quick action takes the first place at the right edge.
    private const float FirstRight = UiStyle.Grid * 3 + Width + UiStyle.Grid;
    private const float FromBottom = UiStyle.Grid * 16;

    public const string ButtonClip = "ui_click_1";

    public static SceneObject Build(Scene scene, QuickActionManager manager, Action? distill, out Button distiller)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var click = SoundLibrary.AddClickPlayer(canvas, "QuickActionClick", ButtonClip);
        var row = canvas.CreateChild(RowName);
        var layout = row.AddComponent(new QuickActionRow { slotWidth = Width });
        row.rect.Anchored(1f, 1f, layout.width, layout.height, -(FirstRight + layout.width / 2), -(FromBottom + layout.height / 2));
        distiller = UiFactory.Button(row, WaterDistillerButton, "");
        distiller.AddListener(click.PlayRandomGameSound);
        if (distill != null) distiller.AddListener(distill);
        var label = distiller.sceneObject.FindChild(WaterDistillerButton + "Label")!;
        label.AddComponent(new LocaleText { localeKeyToTranslate = WaterUiTexts.DISTILL_WATER });
        label.GetComponent<Label>()!.minFontSize = 14;
        distiller.sceneObject.SetActive(false);
        layout.Arrange();
        manager.quickActionWaterDistillerGO = distiller.sceneObject;
        return canvas;
    }
}
