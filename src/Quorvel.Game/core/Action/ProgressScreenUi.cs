/*
 * Creates the progress screen's widgets and hands them to the waiting manager, which drives them
 * from then on. It shows the canvas when an action starts and hides it when the timer on the bar
 * reports its end, so Build has to run before the first action.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Core.Actions;

/// <summary>
/// Builds the progress screen: a dimmed modal backdrop, so nothing else takes input while an action runs,
/// and the title, bar, result text and tired hint near the bottom centre. Hidden until an action starts.
/// </summary>
public static class ProgressScreenUi
{
    public const int SortOrder = 50;
    private const float PanelWidth = 720;
    private const float PanelHeight = 208;
    /// <summary>
    /// Leaves three grid units on each side, matching the left offset of the rows below.
    /// </summary>
    private const float Inner = PanelWidth - UiStyle.Grid * 6;

    public static SceneObject Build(Scene scene, WaitingManager runner)
    {
        var screen = UiFactory.Canvas(scene, "ProgressScreen", SortOrder);
        UiFactory.Panel(screen, "ProgressBackdrop", UiStyle.Dim, modal: true).GetComponent<Image>()!.cornerRadius = 0;

        var panel = UiFactory.Panel(screen, "ProgressPanel");
        // Half the height, 104, plus six grid units lifts the panel clear of the bottom edge.
        panel.rect.Anchored(0.5f, 1f, PanelWidth, PanelHeight, 0, -(PanelHeight / 2 + UiStyle.Grid * 6));

        var title = UiFactory.Label(panel, "ProgressTitleText", "", UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 3, UiStyle.Grid * 2, Inner, 40);

        var back = UiFactory.Panel(panel, "ProgressBarBack", UiStyle.ButtonFill);
        back.rect.At(UiStyle.Grid * 3, 64, Inner, 24);
        back.GetComponent<Image>()!.raycastTarget = false;
        var bar = UiFactory.Panel(back, "ProgressBar", UiStyle.Amber);
        var fill = bar.GetComponent<Image>()!;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        fill.raycastTarget = false;
        // The timer writes its progress, 0 to 1, into this image's fillAmount.
        var timer = bar.AddComponent(new UpdateProgressbar { timerUI = fill });

        var result = UiFactory.Label(panel, "ProgressResultText", "", UiStyle.BodySize, TextAlign.Center);
        result.sceneObject.rect.At(UiStyle.Grid * 3, 100, Inner, 64);

        var tired = UiFactory.Label(panel, "TiredWarning", "", UiStyle.SmallSize,
            TextAlign.Center, UiStyle.Warning, bold: true);
        tired.sceneObject.rect.At(UiStyle.Grid * 3, 170, Inner, 28);
        // Must start hidden: the runner sets the hint's text only when it turns from hidden to
        // shown, so an active one would stay blank for a tired survivor.
        tired.sceneObject.SetActive(false);

        runner.progressCanvas = screen;
        runner.progressTitleUI = title;
        runner.resultTextUI = result;
        runner.progressTimer = timer;
        runner.tiredWarningGO = tired.sceneObject;
        screen.SetActive(false);
        return screen;
    }
}
