/*
 * Passes shapes on to raylib after sorting out corner order, negative sizes and shapes too small
 * to see, so the art code can hand over computed geometry as it comes. Quad is built from two Tri
 * calls. Nothing here keeps state, so scatter placed with Hash01 stays put from frame to frame.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>The few shapes every picture is painted with, in window pixels.</summary>
public static class Paint
{
    public static void Tri(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // raylib wants the corners counter-clockwise on screen; take either order.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        // With y growing downwards a negative cross means counter-clockwise: (0,0), (0,1), (1,0)
        // gives 0 - 1 = -1 and is drawn as given.
        if (cross < 0) Raylib.DrawTriangle(a, b, c, color);
        else Raylib.DrawTriangle(a, c, b, color);
    }

    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        // The split runs along a-c, so the corners must follow the outline in order.
        Tri(a, b, c, color);
        Tri(a, c, d, color);
    }

    public static void Rect(float x, float y, float w, float h, Color color)
    {
        if (w < 0) { x += w; w = -w; }
        if (h < 0) { y += h; h = -h; }
        Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), color);
    }

    public static void Circle(Vector2 c, float r, Color color)
    {
        if (r > 0.2f) Raylib.DrawCircleV(c, r, color);
    }

    public static void Ellipse(Vector2 c, float rx, float ry, Color color)
    {
        if (rx > 0.2f && ry > 0.2f) Raylib.DrawEllipse((int)c.X, (int)c.Y, rx, ry, color);
    }

    public static void Line(Vector2 a, Vector2 b, float thick, Color color) => Raylib.DrawLineEx(a, b, MathF.Max(1, thick), color);

    public static void GradientV(float x, float y, float w, float h, Color top, Color bottom) =>
        Raylib.DrawRectangleGradientV((int)MathF.Floor(x), (int)MathF.Floor(y), (int)MathF.Ceiling(w) + 1, (int)MathF.Ceiling(h) + 1, top, bottom);

    /// <summary>
    /// The rim keeps the inner colour at zero alpha, so the glow fades without darkening.
    /// </summary>
    public static void Glow(Vector2 c, float r, Color inner) =>
        Raylib.DrawCircleGradient((int)c.X, (int)c.Y, r, inner, new Color(inner.R, inner.G, inner.B, (byte)0));

    public static Color Rgba(int r, int g, int b, int a = 255) => new(Math.Clamp(r, 0, 255), Math.Clamp(g, 0, 255), Math.Clamp(b, 0, 255), Math.Clamp(a, 0, 255));

    public static float Hash01(int i, int salt)
    {
        // The products may wrap; the low 24 bits over 2^24 then give a value from 0 to just under
        // 1.
        var h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    public static Color Mix(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Color((byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));
    }
}
