using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>
/// The two small panels the camp menus show beside them, in the margins the menus leave: the camp's shelter
/// and bed on the left while the shelter menu is open, the fire and its wood on the right while the shelter or
/// campfire menu is open, with the sleep button both menus offer just under the fire's panel. They sit over
/// the menus' dimmed backdrop and under the afflictions, progress and blackout screens.
/// </summary>
public static class CampIndicatorsUi
{
    public const int SortOrder = 35;
    public const string ShelterCanvasName = "ShelterIndicatorCanvas";
    public const string FireCanvasName = "FireIndicatorCanvas";

    public const float ColumnWidth = UiStyle.Grid * 22;
    public const float LeftX = UiStyle.Grid * 2;
    public const float RightX = UiService.ReferenceWidth - UiStyle.Grid * 2 - ColumnWidth;
    // Level with the top of the camp screens, below the banners and the clock.
    public const float Top = UiStyle.ScreenTop;
    public const float Pad = UiStyle.Grid * 1.5f;
    public const float Inner = ColumnWidth - Pad * 2;
    /// <summary>A line of small text that may wrap onto a second line.</summary>
    public const float TwoLines = UiStyle.Grid * 5.5f;
    public const float OneLine = UiStyle.Grid * 3;

    /// <summary>Where the sleep button goes on the fire indicator's canvas: under its panel, as wide.</summary>
    public static readonly UiBox SleepSlot = new(RightX, Top + FireIndicatorPanel.Height + UiStyle.Grid, ColumnWidth, UiStyle.ButtonHeight);

    /// <summary>An indicator's empty canvas, hidden until the screen switcher shows it with its menu.</summary>
    public static SceneObject CreateCanvas(Scene scene, string name)
    {
        var canvas = UiFactory.Canvas(scene, name, SortOrder);
        canvas.SetActive(false);
        return canvas;
    }

    internal static SceneObject Panel(SceneObject parent, string name, float x, float y, float height)
    {
        var panel = UiFactory.Panel(parent, name, UiStyle.PanelSolid);
        panel.GetComponent<Image>()!.raycastTarget = false;
        panel.rect.At(x, y, ColumnWidth, height);
        return panel;
    }

    internal static Label Line(SceneObject parent, string name, float y, float height, Color32 color, bool bold = true,
        float size = UiStyle.SmallSize)
    {
        var label = UiFactory.Label(parent, name, "", size, TextAlign.Left, color, bold);
        label.sceneObject.rect.At(Pad, y, Inner, height);
        return label;
    }
}
