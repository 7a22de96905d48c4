/*
 * Walks the draw list in order, so later items paint over earlier ones, and gives each item its
 * image, input field, label and scroll bar in that sequence. Boxes arrive in the list's own units;
 * the letterbox turns them into window pixels, and its scale multiplies radii and line widths. The
 * drawing steps share one clip region, so a step here that narrows it sets the item's own clip
 * again before the next step runs. The host sets the time before drawing, since both the caret and
 * the backdrop read it.
 */
using System.Numerics;
using Quorvel.Desktop.Rendering.World;
using Quorvel.Desktop.Text;
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Draws the engine's draw list into the window, through the letterbox, in order.</summary>
public sealed class UiRenderer : IDisposable
{
    private readonly TextPainter text;
    private readonly ClipRegion clip = new();
    private readonly BackdropCache backdrop = new();
    private readonly Pictures.PictureCache pictures = new();

    private readonly LabelLayouts layouts;

    /// <summary>
    /// May be null; images that the picture painters turn down then go straight to PlaceholderArt.
    /// </summary>
    private readonly IconPictures? icons;

    public UiRenderer(TextPainter text, IconPictures? icons)
    {
        this.text = text;
        this.icons = icons;
        layouts = new LabelLayouts(text.measurer);
    }

    /// <summary>An image another painter draws in its own way (the night over the campsite view); left out here.</summary>
    public Quorvel.Engine.Image? skip { get; set; }

    /// <summary>Seconds for the caret's blink; the host passes its clock.</summary>
    public double time { get; set; }

    /// <summary>
    /// Whether the list draws the title picture at full strength over every pixel of the view. The picture is
    /// opaque throughout, so whatever the window draws before it never shows, and the campsite view behind the
    /// menus need not be drawn: a whole window's fill saved each frame.
    /// </summary>
    public static bool HidesView(IReadOnlyList<DrawItem> items, Letterbox view)
    {
        if (view.isEmpty) return false;
        var area = view.viewport;
        foreach (var item in items)
        {
            var image = item.image;
            // Another sprite, an item alpha below 1 or a tint alpha below 255 would let what lies
            // underneath show through.
            if (image == null || !WildernessBackdrop.Handles(image.sprite) || item.alpha < 1 || image.color.a < 255) continue;
            if (image.fillMethod != FillMethod.None && image.fillAmount < 1) continue;
            // The box alone is not enough: a smaller clip would cut the picture and leave the view
            // showing round it.
            if (Covers(view.ToWindow(item.box), area) && Covers(view.ToWindow(item.clip), area)) return true;
        }
        return false;
    }

    // Every pixel of the area lies wholly inside the box, edges rounded outwards to whole pixels.
    private static bool Covers(UiBox box, UiBox area) =>
        box.x <= MathF.Floor(area.x) && box.y <= MathF.Floor(area.y)
        && box.right >= MathF.Ceiling(area.right) && box.bottom >= MathF.Ceiling(area.bottom);

    public void Draw(IReadOnlyList<DrawItem> items, Letterbox view)
    {
        if (view.isEmpty) return;
        foreach (var item in items)
        {
            if (item.alpha <= 0) continue;
            // An item that also carries a label is still drawn, its image included.
            if (skip != null && ReferenceEquals(item.image, skip) && item.label == null) continue;
            var area = view.ToWindow(item.clip);
            if (area.width <= 0 || area.height <= 0) continue;
            clip.Set(area);
            if (item.image != null) DrawImage(item, view, area);
            if (item.input != null) DrawInput(item, item.input, view, area);
            if (item.label != null) DrawLabel(item, item.label, view);
            if (item.scroll != null) DrawScrollBar(item, item.scroll, view);
        }
        // Without this, whatever is drawn after the list would still be cut to the last item's
        // clip.
        clip.Reset();
        // Runs after the loop, when each item has had its chance to draw the backdrop, and on the
        // same clock that DrawImage passes to it.
        backdrop.LetGoIfUnseen(time);
    }

    private void DrawImage(DrawItem item, Letterbox view, UiBox area)
    {
        var image = item.image!;
        var color = image.color;
        if (item.button != null) color = ButtonLook.Fill(item.button, image.color, item.interactable);
        // A fill mode with nothing filled draws nothing at all, not even the outline.
        if (image.fillMethod != FillMethod.None && image.fillAmount <= 0) return;
        var box = view.ToWindow(item.box);
        var radius = image.cornerRadius * view.scale;

        // A partial fill cuts the whole shape, so a half-filled bar keeps its rounded start.
        var cut = image.fillMethod != FillMethod.None && image.fillAmount < 1;
        var shapeArea = cut ? area.Intersect(view.ToWindow(image.FilledBox(item.box))) : area;
        if (cut) clip.Set(shapeArea);

        // This painter takes no tint, so the colour's alpha is folded into the item's: 0.5 with a
        // colour alpha of 128 gives about 0.25.
        if (WildernessBackdrop.Handles(image.sprite)) backdrop.Draw(box, item.alpha * color.a / 255f, view.scale, clip, shapeArea, time);
        else if (ScenarioPictures.Handles(image.sprite))
        {
            // ScenarioPictures is given no clip of its own, so the scissor is held to the box
            // while it paints and then put back for the outline.
            clip.Set(shapeArea.Intersect(box));
            ScenarioPictures.Draw(image.sprite, box, item.alpha);
            clip.Set(shapeArea);
        }
        else if (image.sprite.Length > 0)
        {
            // The painters are tried in turn until one returns true: a cached or directly painted
            // picture, then an icon, then the placeholder, which ends the chain.
            var drawn = Pictures.PictureCache.Keeps(image.sprite)
                ? pictures.TryDraw(image.sprite, box, color, radius, item.alpha, clip, shapeArea)
                : Pictures.UiPictures.TryDraw(image.sprite, box, color, radius, item.alpha);
            if (!drawn
                && (icons == null || !icons.TryDraw(image.sprite, box, color, item.alpha, view.scale, radius)))
                PlaceholderArt.Draw(image.sprite, box, color, radius, item.alpha, view.scale);
        }
        else Shapes.FillRounded(box, radius, Shapes.Color(color, item.alpha));
        if (image.outline.a > 0)
        {
            // The thickness is a whole number of pixels and at least 1: scale 2 gives 3, scale 0.5
            // rounds 0.75 up to 1.
            Shapes.OutlineRounded(box, radius, MathF.Max(1, MathF.Round(view.scale * 1.5f)), Shapes.Color(image.outline, item.alpha));
        }
        if (cut) clip.Set(area);
    }

    private void DrawLabel(DrawItem item, Label label, Letterbox view)
    {
        if (label.text.Length == 0) return;
        var alpha = item.alpha;
        var owner = ButtonLook.Owner(item.obj);
        // A label dims once, whether the button, the item or both are disabled.
        if (owner != null && (!owner.interactable || !item.interactable)) alpha *= 0.55f;
        var block = layouts.For(label, item.box);
        // Text that still does not fit at its smallest size is cut at its box rather than spilling.
        var overflows = block.width > item.box.width + 0.5f || block.height > item.box.height + 0.5f;
        // Intersecting with the item's clip keeps text hidden where a scrolled parent already
        // hides it.
        if (overflows) clip.Set(view.ToWindow(item.clip.Intersect(item.box)));
        text.DrawBlock(block, item.box, label.alignment, view, alpha);
        if (overflows) clip.Set(view.ToWindow(item.clip));
    }

    private void DrawInput(DrawItem item, InputField input, Letterbox view, UiBox area)
    {
        var box = view.ToWindow(item.box);
        var radius = UiStyle.Corner * view.scale;
        if (item.image == null)
        {
            // With no image, DrawImage has painted nothing behind the text, so the field fills its
            // own background.
            Shapes.FillRounded(box, radius, Shapes.Color(new Color32(18, 23, 30, 235), item.alpha));
        }
        var edge = input.focused ? UiStyle.Amber : UiStyle.TextSecondary.WithAlpha(120);
        Shapes.OutlineRounded(box, radius, MathF.Max(1, MathF.Round(view.scale * (input.focused ? 2f : 1.5f))), Shapes.Color(edge, item.alpha));

        var pad = UiStyle.Grid * 1.5f;
        // A field narrower than both pads gets a width of zero rather than a negative one.
        var inner = new UiBox(item.box.x + pad, item.box.y, MathF.Max(0, item.box.width - 2 * pad), item.box.height);
        clip.Set(area.Intersect(view.ToWindow(inner)));
        var size = input.fontSize;
        var empty = input.text.Length == 0;
        var shown = empty ? input.placeholder : input.text;
        // For an entry 300 wide in an inner width of 200, scrollX becomes 102: the text ends at
        // 198 and the caret starts at 199, just inside the edge.
        var width = text.measurer.Measure(shown, size, false);
        // Keep the end of a long entry, where the caret is, in view.
        var scrollX = !empty && width > inner.width ? width - inner.width + 2 : 0;
        var top = item.box.y + (item.box.height - text.measurer.LineHeight(size)) / 2;
        var color = empty ? UiStyle.TextSecondary : UiStyle.Text;
        if (!input.interactable) color = color.Scale(0.6f);
        text.DrawRun(shown, size, false, color, inner.x - scrollX, top, view, item.alpha);

        // Lit for the first 0.55 of each second and dark for the rest.
        if (input.focused && time % 1.0 < 0.55)
        {
            // In an empty field the caret stands at the start, not after the placeholder.
            var caretX = inner.x + (empty ? 0 : width) - scrollX;
            var caret = view.ToWindow(new UiBox(caretX + 1, top + size * 0.1f, 2, size * 1.05f));
            Raylib.DrawRectangleRec(Shapes.Rect(caret), Shapes.Color(UiStyle.Amber, item.alpha));
        }
        clip.Set(area);
    }

    public void Dispose()
    {
        backdrop.Dispose();
        pictures.Dispose();
        // The icons came in through the constructor but are released here, so the caller must not
        // go on using them; the text painter is left alone.
        icons?.Dispose();
    }

    private static void DrawScrollBar(DrawItem item, ScrollView scroll, Letterbox view)
    {
        var viewport = item.box.height;
        if (scroll.contentHeight <= viewport + 0.5f || viewport <= 0) return;
        var track = new UiBox(item.box.right - 6, item.box.y + 4, 4, viewport - 8);
        // For content 1000 high in a viewport of 200 the track is 192, the thumb 38.4 and its
        // travel 153.6; an offset of 400 out of 800 puts the thumb 76.8 below the track's top. The
        // floor of 24 keeps the thumb visible on very long content.
        var share = viewport / scroll.contentHeight;
        var thumbHeight = MathF.Max(24, track.height * share);
        var travel = track.height - thumbHeight;
        var progress = scroll.scrollOffset / MathF.Max(1, scroll.contentHeight - viewport);
        // The clamp keeps the thumb on its track when the offset runs past either end.
        var thumb = track with { y = track.y + travel * Math.Clamp(progress, 0, 1), height = thumbHeight };
        Shapes.FillRounded(view.ToWindow(track), 2 * view.scale, Shapes.Color(Color32.White.WithAlpha(24), item.alpha));
        Shapes.FillRounded(view.ToWindow(thumb), 2 * view.scale, Shapes.Color(UiStyle.TextSecondary.WithAlpha(170), item.alpha));
    }
}
