using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// Banks of dry land at the sides and the back of the swamp's water, where a neighbouring cell has land.
/// Each belongs to one side of the view, so these ignore the picture's facing.
/// </summary>
public static class LandEdgeArt
{
    private const int Steps = 18;

    public static void West(in ArtBox b) => SideBank(b, shoreOnRight: true);

    public static void East(in ArtBox b) => SideBank(b, shoreOnRight: false);

    // A bank coming in from the view's edge: wide where it is near, narrowing towards the far water.
    private static void SideBank(in ArtBox b, bool shoreOnRight)
    {
        var box = b;
        float X(float t) => shoreOnRight ? box.left + t * box.width : box.left + box.width - t * box.width;
        float Y(float v) => box.foot.Y - box.H(v);
        // How far in the shore lies at height v: the near bank reaches furthest.
        float Reach(float v) => 0.5f + 0.42f * (1 - v) + 0.05f * MathF.Sin(v * 11f + (shoreOnRight ? 0.4f : 2.1f));

        var mud = b.C(84, 70, 50);
        var far = b.C(120, 126, 76);
        var near = b.C(90, 102, 56);
        for (var i = 0; i < Steps; i++)
        {
            var v0 = i / (float)Steps;
            var v1 = (i + 1) / (float)Steps;
            // The muddy lip first, a little further out, then the grass over it.
            var lip = b.W(0.05f) * (1.2f - v0);
            var lipOut = shoreOnRight ? lip : -lip;
            Paint.Quad(new Vector2(X(0), Y(v0)), new Vector2(X(Reach(v0)) + lipOut, Y(v0)), new Vector2(X(Reach(v1)) + lipOut, Y(v1)),
                new Vector2(X(0), Y(v1)), mud);
            Paint.Quad(new Vector2(X(0), Y(v0)), new Vector2(X(Reach(v0)), Y(v0)), new Vector2(X(Reach(v1)), Y(v1)), new Vector2(X(0), Y(v1)),
                Paint.Mix(near, far, (v0 + v1) / 2));
        }

        // Grass strokes on the bank, fixed in place.
        var stroke = b.C(126, 140, 84, 130);
        for (var i = 0; i < 26; i++)
        {
            var v = Paint.Hash01(i, 401);
            var t = Paint.Hash01(i, 402) * Reach(v) * 0.9f;
            Paint.Rect(X(t), Y(v), b.W(0.05f + 0.05f * (1 - v)), MathF.Max(1, b.H(0.006f)), stroke);
        }

        // Reeds and tufts along the shoreline, smaller towards the far water.
        var reed = b.C(96, 100, 56);
        var head = b.C(96, 66, 40);
        for (var i = 0; i < 9; i++)
        {
            var v = 0.06f + i * 0.1f + 0.03f * Paint.Hash01(i, 403);
            var foot = new Vector2(X(Reach(v) - 0.04f), Y(v));
            var scale = 1.1f - v * 0.7f;
            var height = b.H(0.16f) * scale;
            for (var k = -1; k <= 1; k++)
            {
                var top = new Vector2(foot.X + k * b.W(0.03f) * scale, foot.Y - height * (k == 0 ? 1f : 0.75f));
                Paint.Line(foot, top, MathF.Max(1, b.W(0.012f) * scale), reed);
                if (k == 0 && i % 3 == 0) Paint.Ellipse(top, b.W(0.014f) * scale + 0.6f, b.H(0.03f) * scale + 0.6f, head);
            }
        }

        // A couple of low bushes on the bank.
        var bush = b.C(60, 78, 44);
        var bushLight = b.C(78, 98, 54);
        for (var i = 0; i < 2; i++)
        {
            var v = 0.55f + i * 0.22f;
            var p = new Vector2(X(Reach(v) * 0.45f), Y(v));
            var r = b.W(0.12f) * (1.1f - v * 0.6f);
            Paint.Ellipse(p - new Vector2(0, r * 0.5f), r, r * 0.6f, bush);
            Paint.Ellipse(p - new Vector2(r * 0.25f, r * 0.7f), r * 0.55f, r * 0.35f, bushLight);
        }
    }

    /// <summary>The far bank across the back of the water, with a low line of scrub along it.</summary>
    public static void North(in ArtBox b)
    {
        var bankTop = 0.62f;
        // Scrub behind the bank, in the layered style of the ridges.
        TerrainArt.Ridge(b, 97, bankTop - 0.05f, 0.32f, b.C(58, 74, 50));
        Paint.GradientV(b.left, b.foot.Y - b.H(bankTop), b.width, b.H(bankTop - 0.2f), b.C(118, 124, 76), b.C(96, 106, 60));
        // The shoreline: a band of mud with a paler rim where the water meets it.
        Paint.Rect(b.left, b.foot.Y - b.H(0.24f), b.width, b.H(0.06f), b.C(84, 70, 50));
        Paint.Rect(b.left, b.foot.Y - b.H(0.19f), b.width, MathF.Max(1, b.H(0.02f)), b.C(120, 128, 104, 160));
        // Its reflection in the water below.
        Paint.GradientV(b.left, b.foot.Y - b.H(0.18f), b.width, b.H(0.18f), b.C(80, 92, 56, 90), b.C(80, 92, 56, 0));

        var reed = b.C(96, 100, 56);
        for (var i = 0; i < 60; i++)
        {
            var u = Paint.Hash01(i, 411) - 0.5f;
            var h = 0.08f + 0.08f * Paint.Hash01(i, 412);
            var foot = b.P(u, 0.24f);
            Paint.Line(foot, new Vector2(foot.X + b.W(0.002f), foot.Y - b.H(h)), MathF.Max(1, b.W(0.0015f)), reed);
        }
    }
}
