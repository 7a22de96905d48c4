using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

// Snakes, the boa in its tree, the alligator, lizards, the crab, the eel in its rocks and the shark's fin.
public static partial class AnimalArt
{
    /// <summary>A body along a wave from tail (u -0.5) to head, thickest in the middle, banded every few segments.</summary>
    private static void Serpent(in ArtBox b, Color skin, Color band, float baseV, float amplitude, float thickness)
    {
        const int segments = 14;
        var sway = MathF.Sin(b.time * 1.3f + b.variant) * 0.02f;
        var from = SerpentAt(b, 0, segments, baseV, amplitude, sway);
        for (var i = 0; i < segments; i++)
        {
            var to = SerpentAt(b, i + 1, segments, baseV, amplitude, sway);
            var taper = 0.35f + 0.65f * MathF.Sin(MathF.PI * (i + 1) / (segments + 1));
            Paint.Line(from, to, b.H(thickness) * taper + 1, i % 3 == 1 ? band : skin);
            from = to;
        }
        var head = from;
        Paint.Ellipse(head, b.W(0.05f), b.H(thickness * 0.8f), skin);
        Paint.Circle(head + new Vector2(b.facing * b.W(0.015f), -b.H(thickness * 0.25f)), MathF.Max(1f, b.W(0.012f)), b.C(20, 18, 14));
        Paint.Line(head + new Vector2(b.facing * b.W(0.05f), 0), head + new Vector2(b.facing * b.W(0.09f), -b.H(0.03f)), 1, b.C(200, 50, 50));
    }

    private static Vector2 SerpentAt(in ArtBox b, int i, int segments, float baseV, float amplitude, float sway) =>
        b.P(-0.45f + 0.85f * i / segments, baseV + amplitude * MathF.Sin(i * 0.9f + sway * 10));

    public static void Snake(in ArtBox b)
    {
        Shadow(b, 0.45f);
        Serpent(b, b.C(120, 110, 60), b.C(70, 60, 34), 0.35f, 0.22f, 0.34f);
    }

    /// <summary>A green boa coiled down from a branch across the top of the picture.</summary>
    public static void TreeBoa(in ArtBox b)
    {
        var bark = b.C(86, 64, 44);
        // The trunk it climbed, and the branch it hangs from.
        Paint.Quad(b.P(-0.5f, 0), b.P(-0.34f, 0), b.P(-0.38f, 1f), b.P(-0.48f, 1f), bark);
        Paint.Line(b.P(-0.42f, 0.92f), b.P(0.5f, 0.86f), Thick(b, 0.08f), bark);
        Paint.Line(b.P(0.25f, 0.88f), b.P(0.45f, 1f), Thick(b, 0.04f), bark);
        var skin = b.C(60, 150, 70);
        var band = b.C(230, 230, 200);
        var sway = MathF.Sin(b.time * 1.1f + b.variant) * 0.04f;
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var v = 0.88f - i * 0.075f;
            points[i] = b.P(-0.1f + 0.14f * MathF.Sin(i * 1.3f) + sway * i * 0.3f, v);
        }
        for (var i = 0; i < points.Length - 1; i++)
            Paint.Line(points[i], points[i + 1], Thick(b, 0.12f), i % 3 == 2 ? band : skin);
        // Coils wrapped round the branch, and the head hanging low.
        Paint.Ellipse(b.P(-0.2f, 0.9f), b.W(0.1f), b.H(0.04f), skin);
        Paint.Ellipse(b.P(0.05f, 0.89f), b.W(0.1f), b.H(0.04f), skin);
        var head = points[^1];
        Paint.Ellipse(head, b.W(0.08f), b.H(0.045f), skin);
        Paint.Circle(head + new Vector2(b.facing * b.W(0.03f), b.H(0.01f)), MathF.Max(1f, b.W(0.018f)), b.C(240, 200, 40));
    }

    /// <summary>A long armoured back low in the water: the eyes and nostrils up, the ridged tail behind.</summary>
    public static void Alligator(in ArtBox b)
    {
        var outline = b.C(30, 38, 26);
        var hide = b.C(78, 96, 58);
        var back = b.C(58, 74, 44);
        var belly = b.C(170, 168, 116);
        Paint.Ellipse(b.P(0, 0.16f), b.W(0.52f), b.H(0.12f), b.C(50, 66, 60, 120));
        // A dark rim first, so the body reads against grass and water alike.
        Paint.Tri(b.P(-0.18f, 0.5f), b.P(-0.18f, 0.1f), b.P(-0.52f, 0.24f), outline);
        Paint.Ellipse(b.P(0.02f, 0.36f), b.W(0.27f), b.H(0.3f), outline);
        Paint.Quad(b.P(0.18f, 0.5f), b.P(0.52f, 0.34f), b.P(0.52f, 0.18f), b.P(0.18f, 0.16f), outline);
        Paint.Tri(b.P(-0.2f, 0.44f), b.P(-0.2f, 0.16f), b.P(-0.49f, 0.25f), hide);
        Paint.Ellipse(b.P(0.02f, 0.36f), b.W(0.25f), b.H(0.25f), hide);
        Paint.Ellipse(b.P(0.02f, 0.44f), b.W(0.22f), b.H(0.12f), back);
        Paint.Ellipse(b.P(0.02f, 0.22f), b.W(0.2f), b.H(0.07f), belly);
        // The snout, long and flat, with its row of teeth.
        Paint.Quad(b.P(0.2f, 0.46f), b.P(0.5f, 0.32f), b.P(0.5f, 0.21f), b.P(0.2f, 0.2f), hide);
        for (var i = 0; i < 5; i++)
            Paint.Tri(b.P(0.25f + i * 0.05f, 0.23f), b.P(0.27f + i * 0.05f, 0.23f), b.P(0.26f + i * 0.05f, 0.16f), b.C(240, 234, 214));
        Paint.Circle(b.P(0.2f, 0.54f), b.W(0.035f), hide);
        Paint.Circle(b.P(0.2f, 0.56f), b.W(0.016f), b.Glow(230, 196, 50));
        Paint.Circle(b.P(0.47f, 0.35f), MathF.Max(1f, b.W(0.01f)), outline);
        // The ridged back and tail.
        for (var i = 0; i < 8; i++)
            Paint.Tri(b.P(-0.42f + i * 0.08f, 0.46f), b.P(-0.38f + i * 0.08f, 0.46f), b.P(-0.4f + i * 0.08f, 0.58f + 0.03f * (i % 2)), back);
    }

    /// <summary>The alligator tied fast to a stake, the rope taut across its back.</summary>
    public static void TrappedAlligator(in ArtBox b)
    {
        Shadow(b, 0.5f);
        Alligator(b);
        var wood = b.C(110, 84, 56);
        Paint.Line(b.P(-0.42f, 0), b.P(-0.44f, 0.95f), Thick(b, 0.04f), wood);
        var rope = b.C(196, 170, 120);
        Paint.Line(b.P(-0.43f, 0.6f), b.P(0.1f, 0.42f), Thick(b, 0.015f), rope);
        Paint.Line(b.P(0.1f, 0.42f), b.P(0.15f, 0.2f), Thick(b, 0.015f), rope);
    }

    private static void Lizardlike(in ArtBox b, Color skin, Color dark, bool spikes)
    {
        Shadow(b, 0.45f);
        var leg = Thick(b, 0.03f);
        for (var k = 0; k < 2; k++)
        {
            var u = k == 0 ? -0.15f : 0.12f;
            Paint.Line(b.P(u, 0.4f), b.P(u - 0.05f, 0.04f), leg, dark);
            Paint.Line(b.P(u + 0.04f, 0.4f), b.P(u + 0.09f, 0.04f), leg, skin);
        }
        Paint.Tri(b.P(-0.15f, 0.5f), b.P(-0.15f, 0.28f), b.P(-0.5f, 0.1f), skin);
        Paint.Ellipse(b.P(0, 0.42f), b.W(0.22f), b.H(0.22f), skin);
        Paint.Ellipse(b.P(0.26f, 0.5f), b.W(0.1f), b.H(0.2f), skin);
        Eye(b, 0.28f, 0.56f, 0.02f);
        if (!spikes) return;
        for (var i = 0; i < 6; i++) Paint.Tri(b.P(-0.12f + i * 0.06f, 0.6f), b.P(-0.09f + i * 0.06f, 0.6f), b.P(-0.1f + i * 0.06f, 0.8f), dark);
        Paint.Ellipse(b.P(0.24f, 0.36f), b.W(0.05f), b.H(0.1f), b.C(230, 160, 90));
    }

    public static void Iguana(in ArtBox b) => Lizardlike(b, b.C(86, 150, 80), b.C(50, 92, 52), spikes: true);
    public static void Lizard(in ArtBox b) => Lizardlike(b, b.C(178, 150, 104), b.C(116, 94, 64), spikes: false);

    /// <summary>A big land crab, its blue-violet shell on eight legs and two heavy claws raised.</summary>
    public static void CoconutCrab(in ArtBox b)
    {
        Shadow(b, 0.45f);
        var shell = b.C(104, 76, 150);
        var legs = b.C(186, 90, 60);
        for (var i = 0; i < 4; i++)
        {
            var u = -0.3f + i * 0.07f;
            Paint.Line(b.P(u + 0.05f, 0.35f), b.P(u - 0.12f, 0.22f), Thick(b, 0.025f), legs);
            Paint.Line(b.P(u - 0.12f, 0.22f), b.P(u - 0.16f, 0.02f), Thick(b, 0.02f), legs);
        }
        Paint.Ellipse(b.P(0, 0.42f), b.W(0.28f), b.H(0.26f), shell);
        Paint.Ellipse(b.P(0.02f, 0.5f), b.W(0.18f), b.H(0.12f), b.C(140, 108, 190));
        Paint.Line(b.P(0.2f, 0.4f), b.P(0.34f, 0.6f), Thick(b, 0.04f), legs);
        Paint.Ellipse(b.P(0.38f, 0.68f), b.W(0.1f), b.H(0.14f), legs);
        Paint.Tri(b.P(0.4f, 0.8f), b.P(0.48f, 0.72f), b.P(0.5f, 0.86f), b.C(150, 70, 46));
        Paint.Line(b.P(0.16f, 0.62f), b.P(0.2f, 0.78f), 1, b.C(40, 30, 30));
        Paint.Line(b.P(0.22f, 0.6f), b.P(0.28f, 0.76f), 1, b.C(40, 30, 30));
    }

    /// <summary>A moray's head out of a gap between shore rocks, mouth open, its spotted neck behind.</summary>
    public static void MorayEel(in ArtBox b)
    {
        var rock = b.C(96, 94, 92);
        Paint.Ellipse(b.P(-0.28f, 0.26f), b.W(0.26f), b.H(0.26f), rock);
        Paint.Ellipse(b.P(0.12f, 0.16f), b.W(0.3f), b.H(0.16f), b.C(112, 110, 106));
        var skin = b.C(150, 140, 70);
        var neckFrom = b.P(-0.12f, 0.3f);
        var headAt = b.P(0.2f, 0.62f);
        Paint.Line(neckFrom, headAt, Thick(b, 0.16f), skin);
        for (var i = 0; i < 5; i++) Paint.Circle(Vector2.Lerp(neckFrom, headAt, i / 5f), b.W(0.02f), b.C(70, 60, 30));
        Paint.Ellipse(headAt, b.W(0.14f), b.H(0.16f), skin);
        Paint.Tri(headAt + new Vector2(b.facing * b.W(0.06f), 0), headAt + new Vector2(b.facing * b.W(0.2f), b.H(0.08f)),
            headAt + new Vector2(b.facing * b.W(0.2f), -b.H(0.06f)), b.C(120, 40, 40));
        Eye(b, 0.22f, 0.68f, 0.022f);
        Paint.Ellipse(b.P(-0.1f, 0.3f), b.W(0.2f), b.H(0.12f), rock);
    }

    /// <summary>A dark fin cutting the water, with the wake it leaves.</summary>
    public static void SharkFin(in ArtBox b)
    {
        var bob = 0.03f * MathF.Sin(b.time * 1.6f + b.variant);
        var fin = b.C(70, 80, 92);
        Paint.Tri(b.P(-0.22f, 0.22f + bob), b.P(0.2f, 0.22f + bob), b.P(-0.06f, 0.95f + bob), fin);
        Paint.Tri(b.P(-0.06f, 0.95f + bob), b.P(0.2f, 0.22f + bob), b.P(0.02f, 0.4f + bob), b.C(96, 106, 118));
        var foam = b.C(230, 240, 245, 170);
        Paint.Ellipse(b.P(0, 0.2f), b.W(0.34f), b.H(0.06f), foam);
        Paint.Line(b.P(-0.3f, 0.18f), b.P(-0.5f, 0.24f), Thick(b, 0.02f), foam);
        Paint.Line(b.P(0.26f, 0.18f), b.P(0.46f, 0.24f), Thick(b, 0.02f), foam);
    }
}
