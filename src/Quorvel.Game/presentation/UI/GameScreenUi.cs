using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation;

/// <summary>
/// A game screen as every screen over the campsite is built: the campsite dimmed behind a modal backdrop,
/// one opaque panel centred below the banners' band, the screen's title at the top of the panel and its
/// close button at the bottom. Hidden until opened. Screens add their content to <see cref="Frame.panel"/>
/// between <see cref="Frame.contentTop"/> and <see cref="Frame.contentBottom"/>.
/// </summary>
public static class GameScreenUi
{
    public const int SortOrder = 30;
    public const float Pad = UiStyle.Grid * 3;
    public const float TitleHeight = 44;
    public const float CloseWidth = 240;

    public sealed class Frame
    {
        public SceneObject canvas = null!;
        public SceneObject panel = null!;
        public Label title = null!;
        /// <summary>Null when the screen was built without one.</summary>
        public Button? close;
        public float width;
        public float height;
        /// <summary>The panel's width less its padding at both sides.</summary>
        public float inner => width - 2 * Pad;
        /// <summary>Just under the title.</summary>
        public float contentTop => UiStyle.Grid * 2 + TitleHeight + UiStyle.Grid;
        /// <summary>Just above the close button.</summary>
        public float contentBottom => height - Pad - UiStyle.ButtonHeight - UiStyle.Grid * 2;
    }

    /// <summary>
    /// Builds a screen named <paramref name="prefix"/> ("Campfire" gives CampfireCanvas, CampfireBackdrop,
    /// CampfirePanel, CampfireTitle). A height above what fits under the banners is cut to fit.
    /// </summary>
    public static Frame Build(Scene scene, string prefix, string titleKey, float width, float height,
        int sortOrder = SortOrder, string? canvasName = null)
    {
        var canvas = UiFactory.Canvas(scene, canvasName ?? prefix + "Canvas", sortOrder);
        var backdrop = UiFactory.Panel(canvas, prefix + "Backdrop", UiStyle.Dim, modal: true);
        backdrop.GetComponent<Image>()!.cornerRadius = 0;

        height = Math.Min(height, UiStyle.ScreenMaxHeight);
        width = Math.Min(width, UiService.ReferenceWidth - UiStyle.Grid * 4);
        var panel = UiFactory.Panel(canvas, prefix + "Panel", UiStyle.Panel);
        panel.rect.At((UiService.ReferenceWidth - width) / 2, UiStyle.ScreenTop, width, height);

        var title = MenuWidgets.Text(panel, prefix + "Title", titleKey, UiStyle.HeadingSize, TextAlign.Center, UiStyle.Amber, bold: true);
        title.sceneObject.rect.At(Pad, UiStyle.Grid * 2, width - 2 * Pad, TitleHeight);
        canvas.SetActive(false);
        return new Frame { canvas = canvas, panel = panel, title = title, width = width, height = height };
    }

    /// <summary>The same, with the close button centred at the bottom of the panel.</summary>
    public static Frame Build(Scene scene, string prefix, string titleKey, float width, float height,
        string closeName, string closeKey, Action onClose, ButtonClickPlayer? click, int sortOrder = SortOrder, string? canvasName = null)
    {
        var frame = Build(scene, prefix, titleKey, width, height, sortOrder, canvasName);
        frame.close = MenuWidgets.Button(frame.panel, closeName, closeKey, onClose, click, primary: true);
        frame.close.sceneObject.rect.At((frame.width - CloseWidth) / 2, frame.height - Pad - UiStyle.ButtonHeight, CloseWidth,
            UiStyle.ButtonHeight);
        return frame;
    }
}
