/*
 * Watches the shared list of damaged-file reports each frame and opens a modal notice for those
 * not yet shown. The builder creates the canvas hidden and wires its labels and button to the
 * component, which fills in the texts and shows the canvas; the button hides it again. Which
 * reports were told is kept on the reports themselves, so a notice built later in another scene
 * does not repeat them.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>
/// Tells the player, once, about every damaged data file met so far: an opaque modal panel that closes with its
/// button. It looks again whenever another file is reported.
/// </summary>
public sealed class DataFileNotice : Component
{
    public SceneObject noticeCanvas = null!;
    public Label titleText = null!;
    public Label bodyText = null!;

    /// <summary>
    /// Length of the report list at the last look; it starts at 0, so reports made before this
    /// component existed are still found.
    /// </summary>
    private int reportsSeen;

    public override void OnFrame()
    {
        var files = Runtime.Current.Files;
        // While the notice is open the count is left alone, so a report that arrives meanwhile (2
        // seen, 3 listed) opens a new notice on the first frame after closing.
        if (files.reports.list.Count == reportsSeen || noticeCanvas.activeSelfFlag) return;
        reportsSeen = files.reports.list.Count;
        var unshown = files.reports.Unshown();
        if (unshown.Count == 0) return;
        foreach (var report in unshown) report.shown = true;
        titleText.text = DataFileTexts.Title(unshown.Count);
        bodyText.text = DataFileTexts.Describe(unshown, files.root);
        noticeCanvas.SetActive(true);
    }

    /// <summary>The panel's button.</summary>
    public void Close() => noticeCanvas.SetActive(false);
}

/// <summary>The damaged-file notice's canvas, built the same way in every scene that shows it.</summary>
public static class DataFileNoticeUi
{
    public const string CanvasName = "DataFileNoticeCanvas";
    public const string TitleName = "DataFileNoticeTitle";
    public const string BodyName = "DataFileNoticeText";
    public const string OkButtonName = "DataFileNoticeOkButton";
    public const float Width = 760;
    public const float Height = 480;

    public static DataFileNotice Build(Scene scene, int sortOrder)
    {
        var canvas = UiFactory.Canvas(scene, CanvasName, sortOrder);
        UiFactory.Panel(canvas, "DataFileNoticeBackdrop", UiStyle.Dim, modal: true);
        var panel = UiFactory.Panel(canvas, "DataFileNoticePanel", UiStyle.PanelSolid);
        panel.rect.Centered(Width, Height);
        const float inner = Width - UiStyle.Grid * 8;

        var title = UiFactory.Label(panel, TitleName, "", UiStyle.HeadingSize, TextAlign.TopLeft, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(UiStyle.Grid * 4, UiStyle.Grid * 4, inner, 40);
        var body = UiFactory.Label(panel, BodyName, "", UiStyle.BodySize, TextAlign.TopLeft, UiStyle.Text);
        // File names and the folder path go into this text and must appear literally, not be read
        // as markup.
        body.richText = false;
        body.minFontSize = 13;
        // The height left after the top offset, the button with its bottom margin, and a gap of
        // three grid steps above the button.
        body.sceneObject.rect.At(UiStyle.Grid * 4, UiStyle.Grid * 11, inner, Height - UiStyle.Grid * 11 - UiStyle.Grid * 4 - UiStyle.ButtonHeight - UiStyle.Grid * 3);

        // The component gets its own scene object, so hiding the canvas does not deactivate the
        // one whose OnFrame must show it again.
        var notice = scene.CreateObject("DataFileNotice").AddComponent(new DataFileNotice
        {
            noticeCanvas = canvas,
            titleText = title,
            bodyText = body,
        });
        var ok = UiFactory.Button(panel, OkButtonName, "", notice.Close, primary: true);
        ok.sceneObject.rect.Anchored(0.5f, 1f, 240, UiStyle.ButtonHeight, 0, -UiStyle.Grid * 4 - UiStyle.ButtonHeight / 2);
        ok.sceneObject.FindChild(OkButtonName + "Label")!.AddComponent(new LocaleText { localeKeyToTranslate = DataFileTexts.OK });
        canvas.SetActive(false);
        return notice;
    }
}
