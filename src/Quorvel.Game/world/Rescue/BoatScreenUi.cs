using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// The airboat's repair screen: the shared game-screen frame with one row per repair (what it is,
/// what it still needs, and its button, or "repaired" once done), the engine's start button and close.
/// </summary>
public static class BoatScreenUi
{
    public const int SortOrder = 30;
    public const string CanvasName = "BoatCanvas";
    public const string StartEngineButtonName = "BoatStartEngineButton";
    public const string CloseButtonName = "BoatCloseButton";

    private const float PanelWidth = 880;
    private const float PanelHeight = 520;
    private const float Left = UiStyle.Grid * 3;
    private const float Inner = PanelWidth - Left * 2;
    private const float RowHeight = UiStyle.ButtonHeight;
    private const float RowPitch = RowHeight + UiStyle.Grid * 3;
    private const float TitleWidth = 340;
    private const float ActionWidth = 176;

    /// <summary>The button of a repair step, as "BoatHullButton" for the step "hull".</summary>
    public static string StepButtonName(string step) => "Boat" + Capital(step) + "Button";

    public static string StepProgressName(string step) => "Boat" + Capital(step) + "Progress";

    public static string StepRepairedName(string step) => "Boat" + Capital(step) + "Repaired";

    private static string Capital(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>A repair row: its content, its action, what shows its progress, and whether its item is missing.</summary>
    public sealed record Step(BoatStep content, Action repair, UpdateRepairButtonVisibility shows, Func<bool> lacksItem);

    /// <param name="startRefused">Whether the engine would still name a missing repair; its button then looks dimmed.</param>
    public static SceneObject Build(Scene scene, IReadOnlyList<Step> steps, Action startEngine, Func<bool> startRefused, Action close,
        ButtonClickPlayer? click)
    {
        // The engine and close share the bottom row, so the frame is built without its own close.
        var frame = GameScreenUi.Build(scene, "Boat", RescueUiTexts.BOAT_TITLE, PanelWidth, PanelHeight, SortOrder);
        var canvas = frame.canvas;
        var panel = frame.panel;

        var y = frame.contentTop + UiStyle.Grid;
        foreach (var step in steps)
        {
            AddRow(panel, step, y, click);
            y += RowPitch;
        }

        var bottom = PanelHeight - RowHeight - UiStyle.Grid * 3;
        var width = (Inner - UiStyle.Grid) / 2;
        var start = MenuWidgets.Button(panel, StartEngineButtonName, RescueUiTexts.START_ENGINE, startEngine, click, primary: true);
        start.sceneObject.rect.At(Left, bottom, width, RowHeight);
        DimWhenRefused.Attach(start, startRefused);
        var closeButton = MenuWidgets.Button(panel, CloseButtonName, RescueUiTexts.CLOSE, close, click);
        closeButton.sceneObject.rect.At(Left + width + UiStyle.Grid, bottom, width, RowHeight);

        canvas.SetActive(false);
        return canvas;
    }

    private static void AddRow(SceneObject panel, Step step, float y, ButtonClickPlayer? click)
    {
        var name = step.content.name;
        var row = panel.CreateChild("BoatRow_" + name);
        row.rect.At(Left, y, Inner, RowHeight);
        var title = MenuWidgets.Text(row, "Boat" + Capital(name) + "Title", step.content.title, UiStyle.BodySize, TextAlign.Left, bold: true);
        title.minFontSize = 15;
        title.sceneObject.rect.At(0, 0, TitleWidth, RowHeight);
        var progress = UiFactory.Label(row, StepProgressName(name), "", UiStyle.SmallSize, TextAlign.Left, UiStyle.TextSecondary);
        progress.minFontSize = 13;
        progress.sceneObject.rect.At(TitleWidth + UiStyle.Grid, 0, Inner - TitleWidth - ActionWidth - UiStyle.Grid * 2, RowHeight);
        var button = MenuWidgets.Button(row, StepButtonName(name), step.content.button, step.repair, click);
        button.sceneObject.rect.At(Inner - ActionWidth, 0, ActionWidth, RowHeight);
        DimWhenRefused.Attach(button, step.lacksItem);
        var repaired = MenuWidgets.Text(row, StepRepairedName(name), RescueUiTexts.BOAT_REPAIRED, UiStyle.BodySize, TextAlign.Center,
            UiStyle.Success, bold: true);
        repaired.sceneObject.rect.At(Inner - ActionWidth, 0, ActionWidth, RowHeight);
        repaired.sceneObject.SetActive(false);

        var shows = step.shows;
        shows.repairButtonGO = button.sceneObject;
        shows.repairedTextGO = repaired.sceneObject;
        shows.repairProgressText = progress;
    }
}
