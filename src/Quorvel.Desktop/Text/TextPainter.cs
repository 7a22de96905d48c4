/*
 * Turns text that is already laid out in reference units into raylib glyph calls in window pixels.
 * DrawBlock runs Draw over the block once or twice, Draw places each line and run, and DrawGlyphs
 * applies the letterbox's scale and offset; DrawRun skips layout and goes straight to DrawGlyphs.
 * Positions stay in reference units until DrawGlyphs, apart from the shadow offset, which is
 * worked out in pixels. Drawing goes through raylib, so the window must be open.
 */
using System.Numerics;
using System.Text;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Text;

/// <summary>Draws laid-out text blocks: each line aligned in its box, runs on a shared baseline.</summary>
public sealed class TextPainter
{
    // Titles and headings get a soft drop shadow so they read over pictures.
    private const float ShadowFromSize = 30;

    public TextPainter(FontFace regular, FontFace bold)
    {
        this.regular = regular;
        this.bold = bold;
        // Built from the same two faces that draw, so text measured with it takes the widths it is
        // drawn with.
        measurer = new FontMeasurer(regular.advances, bold.advances);
    }

    public FontFace regular { get; }
    public FontFace bold { get; }
    public FontMeasurer measurer { get; }

    public void DrawBlock(TextBlock block, UiBox box, TextAlign align, Letterbox view, float alpha)
    {
        // The shadow pass covers the whole block before any text is drawn, so no shadow falls over
        // a neighbouring run or line.
        if (LargestSize(block) >= ShadowFromSize) Draw(block, box, align, view, alpha, shadow: true);
        Draw(block, box, align, view, alpha, shadow: false);
    }

    /// <summary>Draws one run of one style with its top-left at a reference position.</summary>
    public void DrawRun(string text, float size, bool isBold, Color32 color, float x, float y, Letterbox view, float alpha)
    {
        var face = isBold ? bold : regular;
        // Half the spare line space plus the ascent leads from the run's top down to its baseline,
        // as Draw does for a line.
        var baseline = y + size * (Pad(face) + face.metrics.ascentPerEm);
        DrawGlyphs(text, size, face, ColorOf(color, alpha), x, baseline, view, 0);
    }

    private void Draw(TextBlock block, UiBox box, TextAlign align, Letterbox view, float alpha, bool shadow)
    {
        var (column, row) = Split(align);
        var y = row switch
        {
            0 => box.y,
            1 => box.y + (box.height - block.height) / 2,
            _ => box.bottom - block.height,
        };
        foreach (var line in block.lines)
        {
            // A line without runs draws nothing but still moves y down by its height, which keeps
            // blank lines.
            if (line.runs.Count > 0)
            {
                var x0 = column switch
                {
                    0 => box.x,
                    1 => box.x + (box.width - line.width) / 2,
                    _ => box.right - line.width,
                };
                var largest = LargestSize(line);
                // The largest run sets the baseline, and the regular face is used even for bold
                // runs, so mixed sizes and weights sit level.
                var baseline = y + largest * (Pad(regular) + regular.metrics.ascentPerEm);
                foreach (var placed in line.runs)
                {
                    var run = placed.run;
                    // In a block of mixed sizes, only the runs of 30 or more cast a shadow.
                    if (shadow && run.size < ShadowFromSize) continue;
                    var face = run.bold ? bold : regular;
                    var color = shadow
                        ? new Color(0, 0, 0, (int)(run.color.a * alpha * 0.55f))
                        : ColorOf(run.color, alpha);
                    // Whole pixels, at least one: size 40 at scale 1 gives 1.8, rounded to 2.
                    var offset = shadow ? MathF.Max(1, MathF.Round(run.size * view.scale * 0.045f)) : 0;
                    DrawGlyphs(run.text, run.size, face, color, x0 + placed.x, baseline, view, offset);
                }
            }
            y += line.height;
        }
    }

    private static void DrawGlyphs(string text, float size, FontFace face, Color color, float x, float baseline,
        Letterbox view, float offsetPixels)
    {
        if (color.A == 0) return;
        var em = size * view.scale;
        if (em < 1) return;
        var font = face.FontFor(em, text, out var drawSize);
        var penX = view.offsetX + x * view.scale + offsetPixels;
        // Raylib places a glyph by its top, so the ascent is taken off the baseline; rounding
        // keeps rows on whole pixels.
        var top = MathF.Round(view.offsetY + baseline * view.scale - face.metrics.ascentPerEm * em + offsetPixels);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                // Only the drawn position is rounded. The pen keeps its fraction, so rounding
                // errors do not add up along the run.
                Raylib.DrawTextCodepoint(font, face.Drawn(rune.Value), new Vector2(MathF.Round(penX), top), drawSize, color);
            }
            penX += face.Advance(rune.Value) * em;
        }
    }

    private static float LargestSize(TextBlock block)
    {
        var largest = 0f;
        foreach (var line in block.lines) largest = MathF.Max(largest, LargestSize(line));
        return largest;
    }

    private static float LargestSize(TextLine line)
    {
        var largest = 0f;
        foreach (var placed in line.runs) largest = MathF.Max(largest, placed.run.size);
        return largest;
    }

    // Half the space a line leaves around the glyphs' own height.
    private static float Pad(FontFace face) => MathF.Max(0, (FontMeasurer.LineSpacing - face.metrics.heightPerEm) / 2);

    /// <summary>
    /// Column counts left, centre, right and row counts top, middle, bottom: a value of 5 gives
    /// column 2, row 1, the right edge at mid-height.
    /// </summary>
    private static (int column, int row) Split(TextAlign align) => ((int)align % 3, (int)align / 3);

    public static Color ColorOf(Color32 c, float alpha) =>
        new(c.r, c.g, c.b, (byte)Math.Clamp(MathF.Round(c.a * alpha), 0, 255));
}
