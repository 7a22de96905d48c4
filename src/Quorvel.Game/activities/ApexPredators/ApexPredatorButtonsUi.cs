using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Activities.ApexPredators;

/// <summary>
/// The predator's quick-action buttons: a warning-red button that shows while the beast is near (one per
/// scenario that has one) and the island's safe-place button, all in one place of the quick-action row,
/// two places left of the rest quick action. Each starts hidden; the manager shows the one that applies.
/// </summary>
public static class ApexPredatorButtonsUi
{
    public const string CanvasName = "ApexPredatorCanvas";
    public const string IslandButton = "QuickActionPredatorIsland";
    public const string SafePlaceButton = "QuickActionPredatorSafePlace";
    public const string GrizzlyButton = "QuickActionPredatorGrizzly";
    public const string CreekButton = "QuickActionPredatorCreek";
    public const int SortOrder = 10;
    public const string ButtonClip = "ui_click_1";

    private const float Width = 176;
    // The rest quick action and the first quick action come before it, from the right edge.
    private const float Right = UiStyle.Grid * 3 + (Width + UiStyle.Grid) * 2;
    private const float FromBottom = UiStyle.Grid * 16;
    private static readonly Color32 WarningFill = new(150, 48, 40);

    public static SceneObject Build(Scene scene, ApexPredatorManager manager)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        var click = SoundLibrary.AddClickPlayer(canvas, "ApexPredatorClick", ButtonClip);
        manager.apexPredatorQuickActionButtonStrandedIsleGO = Add(canvas, IslandButton, ApexPredatorTexts.BUTTON_PANTHER, manager.ClickApexPredatorButton, click, true);
        manager.apexPredatorQuickActionButtonSafePlaceStrandedIsleGO =
            Add(canvas, SafePlaceButton, ApexPredatorTexts.BUTTON_SAFE_PLACE, manager.ClickApexPredatorButtonSafePlace, click, false);
        manager.apexPredatorQuickActionButtonGrizzlyMountainsGO = Add(canvas, GrizzlyButton, ApexPredatorTexts.BUTTON_GRIZZLY, manager.ClickApexPredatorButton, click, true);
        manager.apexPredatorQuickActionButtonWolfshadeCreekGO = Add(canvas, CreekButton, ApexPredatorTexts.BUTTON_WOLF, manager.ClickApexPredatorButton, click, true);
        return canvas;
    }

    private static SceneObject Add(SceneObject canvas, string name, string key, Action onClick, ButtonClickPlayer click, bool warning)
    {
        var button = UiFactory.Button(canvas, name, "", null, size: UiStyle.BodySize);
        if (warning)
        {
            button.colors = UiStyle.ColorsFor(WarningFill);
            button.sceneObject.GetComponent<Image>()!.color = WarningFill;
        }
        var label = button.sceneObject.FindChild(name + "Label")!;
        // Room for two lines where a language needs them.
        label.rect.Fill(UiStyle.Grid / 2);
        label.AddComponent(new LocaleText { localeKeyToTranslate = key });
        label.GetComponent<Label>()!.minFontSize = 14;
        button.AddListener(click.PlayRandomGameSound);
        button.AddListener(onClick);
        button.sceneObject.rect.Anchored(1f, 1f, Width, UiStyle.ButtonHeight, -(Right + Width / 2), -(FromBottom + UiStyle.ButtonHeight / 2));
        button.sceneObject.SetActive(false);
        return button.sceneObject;
    }
}
