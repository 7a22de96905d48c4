/*
 * Turns window-pixel boxes into raylib rectangles, rounded or square, and multiplies an extra
 * alpha into colours on their way to raylib. Fill and outline share one early exit and one radius
 * conversion, so a border follows the corners of the fill it surrounds.
 */
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Rounded boxes in window pixels, the one shape every panel, button and tile is made of.</summary>
public static class Shapes
{
    public static Rectangle Rect(UiBox box) => new(box.x, box.y, box.width, box.height);

    public static void FillRounded(UiBox box, float radius, Color color)
    {
        if (color.A == 0 || box.width <= 0 || box.height <= 0) return;
        var roundness = Roundness(box, radius);
        if (roundness <= 0) Raylib.DrawRectangleRec(Rect(box), color);
        else Raylib.DrawRectangleRounded(Rect(box), roundness, 0, color);
    }

    public static void OutlineRounded(UiBox box, float radius, float thickness, Color color)
    {
        if (color.A == 0 || box.width <= 0 || box.height <= 0) return;
        var roundness = Roundness(box, radius);
        if (roundness <= 0) Raylib.DrawRectangleLinesEx(Rect(box), thickness, color);
        else Raylib.DrawRectangleRoundedLinesEx(Rect(box), roundness, 0, thickness, color);
    }

    // raylib takes the corner radius as a fraction of half the shorter side.
    private static float Roundness(UiBox box, float radius)
    {
        var shorter = MathF.Min(box.width, box.height);
        if (radius <= 0 || shorter <= 0) return 0;
        // A 200 by 40 box with radius 10 gives 2 * 10 / 40 = 0.5; from radius 20 upwards the
        // result stays at 1.
        return MathF.Min(1f, 2 * radius / shorter);
    }

    /// <summary>
    /// An alpha of 200 at 0.5 gives 100; the clamp stops a factor above 1 from wrapping round in
    /// the byte cast.
    /// </summary>
    public static Color Color(Color32 c, float alpha) =>
        new(c.r, c.g, c.b, (byte)Math.Clamp(MathF.Round(c.a * alpha), 0, 255));

    public static Color WithAlpha(Color c, float alpha) =>
        new(c.R, c.G, c.B, (byte)Math.Clamp(MathF.Round(c.A * alpha), 0, 255));
}
