using System.Numerics;
using Quorvel.Desktop.Rendering.World;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.Pictures;

/// <summary>The fox that guides the lake's first steps: a head with its ears, muzzle and white cheeks, tinted by its image.</summary>
public static class FoxArt
{
    public const string Sprite = "fox_guide";

    public static bool TryDraw(string sprite, UiBox box, Color32 tint, float alpha)
    {
        if (sprite != Sprite) return false;
        var a = alpha * tint.a / 255f;
        var s = MathF.Min(box.width, box.height);
        var c = new Vector2(box.x + box.width / 2, box.y + box.height / 2 + s * 0.06f);
        Vector2 P(float x, float y) => new(c.X + x * s, c.Y + y * s);
        var orange = Shapes.Color(new Color32(222, 118, 44), a);
        var dark = Shapes.Color(new Color32(60, 34, 24), a);
        var white = Shapes.Color(new Color32(248, 240, 228), a);
        // Ears, then the head as a wide triangle softened by a circle, then cheeks and muzzle.
        Paint.Tri(P(-0.38f, -0.1f), P(-0.3f, -0.46f), P(-0.1f, -0.22f), orange);
        Paint.Tri(P(0.38f, -0.1f), P(0.3f, -0.46f), P(0.1f, -0.22f), orange);
        Paint.Tri(P(-0.3f, -0.16f), P(-0.28f, -0.36f), P(-0.16f, -0.2f), dark);
        Paint.Tri(P(0.3f, -0.16f), P(0.28f, -0.36f), P(0.16f, -0.2f), dark);
        Paint.Circle(P(0, -0.04f), 0.3f * s, orange);
        Paint.Tri(P(-0.44f, 0.02f), P(0.44f, 0.02f), P(0, 0.4f), orange);
        Paint.Tri(P(-0.44f, 0.02f), P(-0.04f, 0.18f), P(0, 0.4f), white);
        Paint.Tri(P(0.44f, 0.02f), P(0.04f, 0.18f), P(0, 0.4f), white);
        Paint.Circle(P(0, 0.38f), 0.05f * s, dark);
        Paint.Ellipse(P(-0.13f, -0.04f), 0.035f * s, 0.05f * s, dark);
        Paint.Ellipse(P(0.13f, -0.04f), 0.035f * s, 0.05f * s, dark);
        return true;
    }
}
