using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.BlackoutCanvas;

/// <summary>
/// Builds the blackout screens over the game and under the banners: the fade with its text, the instant
/// black screen, and the helper black screen that stays on during the raft voyage. All hidden at first;
/// each is modal while shown, so nothing below takes input while time passes.
/// </summary>
public static class BlackoutCanvasUi
{
    public const int SortOrder = 55;
    public const int BlackScreenSortOrder = 57;
    public const int HelperSortOrder = 54;

    public static void Build(Scene scene, BlackoutCanvasManager manager)
    {
        var fade = UiFactory.Canvas(scene, "BlackoutCanvas", SortOrder);
        manager.group = fade.AddComponent(new CanvasGroup { alpha = 0f });
        Black(fade, "BlackoutBackdrop");
        var text = UiFactory.Label(fade, "BlackoutText", "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Text, bold: true);
        text.sceneObject.rect.Anchored(0.5f, 0.5f, 1040, 160, 0, 0);
        manager.messageUI = text;
        manager.canvas = Hidden(fade);

        var black = UiFactory.Canvas(scene, "FullyBlackCanvas", BlackScreenSortOrder);
        Black(black, "FullyBlackBackdrop");
        manager.fullyBlackCanvas = Hidden(black);

        var helper = UiFactory.Canvas(scene, "HelperBlackScreenCanvas", HelperSortOrder);
        Black(helper, "HelperBlackBackdrop");
        manager.helperBlackScreenCanvas = Hidden(helper);
    }

    private static void Black(SceneObject canvas, string name)
    {
        var image = UiFactory.Panel(canvas, name, Color32.Black, modal: true).GetComponent<Image>()!;
        image.cornerRadius = 0;
    }

    private static Canvas Hidden(SceneObject canvasObject)
    {
        var canvas = canvasObject.GetComponent<Canvas>()!;
        canvas.enabledSelf = false;
        return canvas;
    }
}
