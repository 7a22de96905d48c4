using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>Single places a cell may hold: quicksand, a smugglers' mast, a gator ranch, a nest, dug ground, a signal hill.</summary>
public static class LandmarkArt
{
    /// <summary>A patch of wet, sunken sand with a glossy middle and a stick someone left as a warning.</summary>
    public static void Quicksand(in ArtBox b)
    {
        // The patch fills the foot of the picture; the stick stands above it.
        const float patch = 0.32f;
        Paint.Ellipse(b.P(0, patch * 0.5f), b.W(0.5f), b.H(patch * 0.5f), b.C(176, 150, 104));
        Paint.Ellipse(b.P(0.02f, patch * 0.5f), b.W(0.4f), b.H(patch * 0.38f), b.C(140, 116, 78));
        Paint.Ellipse(b.P(0.04f, patch * 0.52f), b.W(0.28f), b.H(patch * 0.24f), b.C(112, 92, 62));
        // The sheen of water lying on it, and the rings where it has settled.
        Paint.Ellipse(b.P(-0.06f, patch * 0.62f), b.W(0.12f), b.H(patch * 0.06f), b.C(196, 188, 160, 150));
        var ring = b.C(96, 78, 52, 160);
        for (var i = 0; i < 3; i++)
        {
            var r = 0.1f + i * 0.08f;
            Paint.Line(b.P(0.04f - r, patch * 0.52f), b.P(0.04f - r * 0.3f, patch * (0.52f + r * 0.45f)), MathF.Max(1, b.H(0.01f)), ring);
            Paint.Line(b.P(0.04f + r * 0.3f, patch * (0.52f - r * 0.45f)), b.P(0.04f + r, patch * 0.52f), MathF.Max(1, b.H(0.01f)), ring);
        }
        var bubble = 0.5f + 0.5f * MathF.Sin(b.time * 1.7f);
        Paint.Circle(b.P(0.12f, patch * 0.5f), b.H(0.016f) * (0.6f + 0.4f * bubble) + 0.5f, b.C(150, 128, 90));
        // The leaning stick with its rag.
        Paint.Line(b.P(0.3f, patch * 0.42f), b.P(0.36f, 1f), b.W(0.018f) + 1, b.C(104, 78, 50));
        Paint.Tri(b.P(0.36f, 1f), b.P(0.36f, 0.8f), b.P(0.48f, 0.9f), b.C(200, 70, 44));
    }

    /// <summary>A tall, rusted lattice mast held by guy wires, with a dish, a blinking light and a tarp over its gear.</summary>
    public static void SmugglersMast(in ArtBox b)
    {
        var wire = b.C(60, 60, 64, 170);
        Paint.Line(b.P(0, 0.8f), b.P(-0.5f, 0), 1, wire);
        Paint.Line(b.P(0, 0.8f), b.P(0.5f, 0), 1, wire);
        Paint.Line(b.P(0, 0.5f), b.P(-0.42f, 0), 1, wire);
        Paint.Line(b.P(0, 0.5f), b.P(0.42f, 0), 1, wire);
        var rust = b.C(132, 86, 60);
        var steel = b.C(110, 104, 100);
        Paint.Line(b.P(-0.12f, 0), b.P(-0.03f, 0.96f), b.W(0.04f) + 1, rust);
        Paint.Line(b.P(0.12f, 0), b.P(0.03f, 0.96f), b.W(0.04f) + 1, rust);
        for (var i = 0; i < 10; i++)
        {
            var v0 = i / 10f * 0.96f;
            var v1 = (i + 1) / 10f * 0.96f;
            var w0 = 0.12f - 0.09f * v0;
            var w1 = 0.12f - 0.09f * v1;
            Paint.Line(b.P(-w0, v0), b.P(w1, v1), b.W(0.018f) + 1, i % 2 == 0 ? steel : rust);
            Paint.Line(b.P(w0, v0), b.P(-w1, v1), b.W(0.018f) + 1, steel);
        }
        // A dish turned to the south, and the aerial on top.
        Paint.Ellipse(b.P(0.14f, 0.72f), b.W(0.12f), b.H(0.05f), b.C(176, 176, 170));
        Paint.Line(b.P(0.03f, 0.72f), b.P(0.1f, 0.72f), b.W(0.02f) + 1, steel);
        Paint.Line(b.P(0, 0.96f), b.P(0, 1f), b.W(0.015f) + 1, steel);
        var blink = MathF.Sin(b.time * 2.4f) > 0.2f;
        if (blink) Paint.Glow(b.P(0, 1f), b.W(0.16f), b.Glow(255, 70, 50, 120));
        Paint.Circle(b.P(0, 1f), b.W(0.05f), blink ? b.Glow(255, 80, 60) : b.C(120, 40, 36));
        // Gear under a camouflage tarp at its foot.
        Paint.Quad(b.P(-0.45f, 0), b.P(-0.12f, 0), b.P(-0.16f, 0.07f), b.P(-0.42f, 0.08f), b.C(74, 84, 56));
        Paint.Rect(b.P(-0.4f, 0).X, b.foot.Y - b.H(0.05f), b.W(0.05f), b.H(0.05f), b.C(58, 64, 44));
    }

    /// <summary>A pen of weathered planks round a pond, its shed with a painted board.</summary>
    public static void GatorRanch(in ArtBox b)
    {
        // The shed at the back.
        StructureArt.House(new ArtBox(b.P(-0.28f, 0.22f), b.W(0.4f), b.H(0.78f), b.facing, b.tint, b.light, b.alpha, b.time, b.variant),
            b.C(120, 104, 80), b.C(72, 64, 58), b.C(96, 82, 62), true, false);
        // The board over the pen, with a gator's outline on it.
        Paint.Line(b.P(0.05f, 0.2f), b.P(0.05f, 0.7f), b.W(0.015f) + 1, b.C(92, 70, 48));
        Paint.Line(b.P(0.45f, 0.2f), b.P(0.45f, 0.7f), b.W(0.015f) + 1, b.C(92, 70, 48));
        b.Box(0.02f, 0.56f, 0.48f, 0.78f, b.C(214, 196, 140));
        Paint.Ellipse(b.P(0.24f, 0.67f), b.W(0.13f), b.H(0.035f), b.C(70, 100, 56));
        Paint.Tri(b.P(0.36f, 0.67f), b.P(0.44f, 0.66f), b.P(0.36f, 0.63f), b.C(70, 100, 56));
        for (var i = 0; i < 2; i++)
        {
            var u = 0.17f + i * 0.13f;
            Paint.Line(b.P(u, 0.65f), b.P(u - 0.02f, 0.61f), MathF.Max(1, b.W(0.008f)), b.C(70, 100, 56));
        }
        // The pond inside the pen and a gator's back breaking it.
        Paint.Ellipse(b.P(0.12f, 0.12f), b.W(0.3f), b.H(0.08f), b.C(66, 84, 66));
        Paint.Ellipse(b.P(0.16f, 0.13f), b.W(0.08f), b.H(0.02f), b.C(52, 70, 44));
        // The fence in front: posts and two rails.
        var plank = b.C(128, 104, 74);
        var dark = b.C(96, 76, 52);
        Paint.Line(b.P(-0.5f, 0.12f), b.P(0.5f, 0.12f), b.H(0.035f) + 1, plank);
        Paint.Line(b.P(-0.5f, 0.26f), b.P(0.5f, 0.26f), b.H(0.035f) + 1, plank);
        for (var i = 0; i < 9; i++)
        {
            var u = -0.48f + i * 0.12f;
            Paint.Line(b.P(u, 0), b.P(u, 0.34f + 0.03f * b.Hash(500 + i)), b.W(0.022f) + 1, dark);
        }
    }

    /// <summary>A heap of mud and rotting plants, a clutch of eggs showing at its top.</summary>
    public static void AlligatorNest(in ArtBox b)
    {
        Paint.Ellipse(b.P(0, 0.4f), b.W(0.5f), b.H(0.42f), b.C(80, 66, 46));
        Paint.Ellipse(b.P(-0.05f, 0.5f), b.W(0.4f), b.H(0.34f), b.C(96, 82, 56));
        // Old reeds and leaves heaped on it.
        var litter = b.C(120, 112, 64);
        for (var i = 0; i < 12; i++)
        {
            var u = (b.Hash(520 + i) - 0.5f) * 0.8f;
            var v = 0.3f + 0.45f * b.Hash(540 + i);
            Paint.Line(b.P(u, v), b.P(u + 0.12f, v + 0.08f * (b.Hash(560 + i) - 0.3f)), MathF.Max(1, b.H(0.04f)), litter);
        }
        // The eggs in the hollow at the top.
        Paint.Ellipse(b.P(0, 0.72f), b.W(0.18f), b.H(0.12f), b.C(60, 48, 34));
        for (var i = 0; i < 4; i++)
        {
            var p = b.P(-0.1f + i * 0.065f, 0.73f + (i % 2) * 0.04f);
            Paint.Ellipse(p, b.W(0.035f), b.H(0.07f), b.C(232, 226, 206));
        }
    }

    /// <summary>Soil turned over not long ago: a low heap, dark clods and the marks of digging.</summary>
    public static void DisturbedGround(in ArtBox b)
    {
        Paint.Ellipse(b.P(0, 0.45f), b.W(0.5f), b.H(0.45f), b.C(70, 56, 40));
        Paint.Ellipse(b.P(0.08f, 0.58f), b.W(0.3f), b.H(0.34f), b.C(92, 74, 52));
        for (var i = 0; i < 9; i++)
        {
            var p = b.P((b.Hash(580 + i) - 0.5f) * 0.9f, 0.2f + 0.6f * b.Hash(600 + i));
            Paint.Ellipse(p, b.W(0.035f), b.H(0.1f), i % 2 == 0 ? b.C(58, 46, 34) : b.C(110, 90, 64));
        }
        // Spade cuts along its edge.
        var cut = b.C(50, 40, 30);
        for (var i = 0; i < 3; i++) Paint.Line(b.P(-0.38f + i * 0.1f, 0.28f), b.P(-0.34f + i * 0.1f, 0.5f), MathF.Max(1, b.W(0.015f)), cut);
    }

    /// <summary>A bare rise with a cell tower on its top, far off, where the phone finds a signal.</summary>
    public static void SignalHill(in ArtBox b)
    {
        // The hill: a smooth rise in the greens of the land before the far ridges, lit from the left.
        const int steps = 32;
        var lit = b.C(92, 114, 80);
        var shade = b.C(68, 88, 66);
        for (var i = 0; i < steps; i++)
        {
            var u0 = i / (float)steps - 0.5f;
            var u1 = (i + 1) / (float)steps - 0.5f;
            var h0 = 0.62f * MathF.Pow(MathF.Cos(u0 * MathF.PI), 1.6f);
            var h1 = 0.62f * MathF.Pow(MathF.Cos(u1 * MathF.PI), 1.6f);
            Paint.Quad(b.P(u0, 0), b.P(u1, 0), b.P(u1, h1), b.P(u0, h0), Paint.Mix(lit, shade, (u0 + u1) / 2 + 0.5f));
        }
        // The tower: a thin lattice with a light at its tip.
        var steel = b.C(150, 152, 158);
        var top = 0.62f;
        Paint.Line(b.P(-0.025f, top), b.P(0, 1f), b.W(0.006f) + 1, steel);
        Paint.Line(b.P(0.025f, top), b.P(0, 1f), b.W(0.006f) + 1, steel);
        for (var i = 1; i < 5; i++)
        {
            var v = top + (1f - top) * i / 5f;
            var w = 0.025f * (1 - i / 5f);
            Paint.Line(b.P(-w, v), b.P(w, v), 1, steel);
        }
        Paint.Rect(b.P(-0.012f, 0).X, b.foot.Y - b.H(0.9f), b.W(0.024f), b.H(0.025f), steel);
        Paint.Circle(b.P(0, 1f), b.W(0.008f) + 1, b.Glow(240, 70, 56));
        // Signal rings spreading from the tip, fading as they grow.
        var phase = b.time * 0.6f % 1f;
        for (var k = 0; k < 2; k++)
        {
            var t = (phase + k * 0.5f) % 1f;
            var alpha = (byte)(140 * (1 - t));
            var r = b.W(0.03f + 0.09f * t);
            var c = b.P(0, 1f);
            Raylib.DrawRingLines(c, r, r + 1.5f, 200, 340, 16, b.Glow(250, 240, 200, alpha));
        }
    }
}
