/*
 * Builds the modal question and connects its two buttons to PauseManager's StayInGame and
 * LeaveWithoutSaving. The canvas is stored in leaveUnsavedPanel, which PauseManager shows when the
 * exit is pressed while the failed-save text is active. Without that canvas PauseManager leaves at
 * once, without asking.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Pause;

/// <summary>The question asked when the pause menu's exit is pressed after the game could not be saved.</summary>
public static class LeaveUnsavedUi
{
    public const string CanvasName = "PauseLeaveUnsavedCanvas";
    public const string QuestionName = "PauseLeaveUnsavedText";
    public const string LeaveButtonName = "PauseLeaveWithoutSavingButton";
    public const string StayButtonName = "PauseStayButton";
    public const string QUESTION = "datafiles_leave_unsaved";
    public const string LEAVE = "datafiles_leave_anyway";
    public const string STAY = "datafiles_stay";

    // Over the pause menu, below the loading screen that leaving brings up.
    public const int SortOrder = PauseMenuUi.SortOrder + 5;
    public const float Width = 560;
    /// <summary>
    /// The leave button ends at 176 + 56 + one grid unit + 56, that is 288 plus the unit, so rows
    /// moved down or made taller need a greater height here.
    /// </summary>
    public const float Height = 328;

    public static void Build(Scene scene, PauseManager pause, ButtonClickPlayer? click)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, SortOrder);
        UiFactory.Panel(canvas, "PauseLeaveUnsavedBackdrop", UiStyle.Dim, modal: true);
        var panel = UiFactory.Panel(canvas, "PauseLeaveUnsavedPanel", UiStyle.PanelSolid);
        panel.rect.Centered(Width, Height);
        const float inner = Width - UiStyle.Grid * 6;

        var question = UiFactory.Label(panel, QuestionName, "", UiStyle.BodySize, TextAlign.Center, UiStyle.Warning);
        question.minFontSize = 15;
        question.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 3, inner, 136);
        question.sceneObject.AddComponent(new LocaleText { localeKeyToTranslate = QUESTION });

        var stay = Button(panel, StayButtonName, STAY, pause.StayInGame, click, primary: true);
        // Clears the question, which ends at 136 plus three grid units, as long as those three
        // units are at most 40.
        stay.sceneObject.rect.At(UiStyle.Grid * 3, 176, inner, 56);
        var leave = Button(panel, LeaveButtonName, LEAVE, pause.LeaveWithoutSaving, click, primary: false);
        leave.sceneObject.rect.At(UiStyle.Grid * 3, 176 + 56 + UiStyle.Grid, inner, 56);

        pause.leaveUnsavedPanel = canvas;
        canvas.SetActive(false);
    }

    private static Button Button(SceneObject panel, string name, string key, Action onClick, ButtonClickPlayer? click, bool primary)
    {
        var button = UiFactory.Button(panel, name, "", null, primary);
        // A missing click player only leaves the button silent; its action is still added.
        if (click != null) button.AddListener(click.PlayRandomGameSound);
        button.AddListener(onClick);
        // Relies on the button's label child being called name + "Label", such as
        // "PauseStayButtonLabel"; if that naming changes, building the panel fails here.
        button.sceneObject.FindChild(name + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = key });
        return button;
    }
}
