/*
 * Draws birds side on from ellipses, lines and triangles placed as fractions of an ArtBox, with v
 * growing upwards and the head at positive u. Most of them only choose colours, leg length and
 * neck and leave the shapes to Bird, while Parrot paints its own. Later shapes cover earlier ones,
 * so extra marks go on after Bird returns.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

// Birds: a body, a wing over it, a head with its beak, and legs where the bird stands rather than swims.
public static partial class AnimalArt
{
    private static void Bird(in ArtBox b, Color body, Color wing, Color head, Color beak, float legLength, float neck, bool swims)
    {
        if (!swims) Shadow(b, 0.3f);
        // The body rides 0.22 above the leg length: 0.60 for the heron, 0.32 for the raven. A
        // swimmer ignores legLength.
        var bodyV = swims ? 0.3f : legLength + 0.22f;
        if (!swims)
        {
            var leg = b.C(200, 150, 70);
            Paint.Line(b.P(-0.04f, bodyV - 0.1f), b.P(-0.05f, 0.02f), Thick(b, 0.025f), leg);
            Paint.Line(b.P(0.06f, bodyV - 0.1f), b.P(0.07f, 0.02f), Thick(b, 0.025f), leg);
        }
        else
        {
            // The water it sits on, rippling a little.
            var ripple = 0.02f * MathF.Sin(b.time * 2f + b.variant);
            // Only the water moves, by up to 0.02 either way; variant shifts the wave, so birds
            // with different variants ripple out of step.
            Paint.Ellipse(b.P(0, 0.12f + ripple), b.W(0.5f), b.H(0.06f), b.C(120, 150, 170, 120));
        }
        // The tail, the body and the folded wing.
        Paint.Tri(b.P(-0.28f, bodyV + 0.04f), b.P(-0.5f, bodyV + 0.16f), b.P(-0.46f, bodyV - 0.04f), wing);
        Paint.Ellipse(b.P(0, bodyV), b.W(0.32f), b.H(0.2f), body);
        Paint.Ellipse(b.P(-0.06f, bodyV + 0.03f), b.W(0.22f), b.H(0.12f), wing);
        var headPos = b.P(0.26f, bodyV + 0.14f + neck);
        if (neck > 0) Paint.Line(b.P(0.18f, bodyV + 0.08f), headPos, Thick(b, 0.07f), head);
        Paint.Circle(headPos, b.W(0.12f), head);
        // Of the birds below, only the heron, with a neck of 0.22, gets the long beak.
        var beakLength = neck > 0.2f ? 0.28f : 0.14f;
        // Offsets added in pixels are not mirrored by b.P, so they apply b.facing themselves, and
        // minus means up.
        Paint.Tri(headPos + new Vector2(b.facing * b.W(0.09f), -b.H(0.04f)), headPos + new Vector2(b.facing * b.W(0.09f), b.H(0.04f)),
            headPos + new Vector2(b.facing * b.W(0.09f + beakLength), -b.H(0.01f)), beak);
        // At least one pixel, so the eye survives in a tiny picture.
        Paint.Circle(headPos + new Vector2(b.facing * b.W(0.03f), -b.H(0.03f)), MathF.Max(1f, b.W(0.025f)), b.C(16, 14, 12));
    }

    public static void Duck(in ArtBox b) =>
        Bird(b, b.C(140, 112, 84), b.C(100, 80, 62), b.C(40, 110, 70), b.C(230, 160, 40), 0, 0.06f, swims: true);

    public static void Heron(in ArtBox b) =>
        Bird(b, b.C(150, 160, 172), b.C(112, 122, 136), b.C(200, 206, 214), b.C(224, 190, 70), 0.38f, 0.22f, swims: false);

    public static void Grouse(in ArtBox b)
    {
        Bird(b, b.C(128, 96, 66), b.C(96, 70, 48), b.C(112, 84, 58), b.C(60, 50, 40), 0.06f, 0, swims: false);
        // Speckles over the mottled breast.
        for (var i = 0; i < 6; i++) Paint.Circle(b.P(-0.15f + i * 0.06f, 0.3f + 0.05f * (i % 2)), b.W(0.02f), b.C(220, 200, 170));
    }

    public static void Chicken(in ArtBox b)
    {
        // The head lands at v = 0.12 + 0.22 + 0.14 + 0.08 = 0.56. The comb and wattle have fixed
        // places, so they must be moved by hand if the leg length or neck changes.
        Bird(b, b.C(196, 120, 70), b.C(150, 84, 50), b.C(206, 136, 84), b.C(230, 180, 60), 0.12f, 0.08f, swims: false);
        // The red comb and wattle.
        Paint.Circle(b.P(0.25f, 0.77f), b.W(0.06f), b.C(210, 40, 40));
        Paint.Circle(b.P(0.3f, 0.6f), b.W(0.035f), b.C(210, 40, 40));
    }

    public static void Parrot(in ArtBox b)
    {
        // Perched upright on a stick, long red tail hanging down.
        var perch = b.C(96, 70, 48);
        Paint.Line(b.P(-0.45f, 0.12f), b.P(0.45f, 0.12f), Thick(b, 0.05f), perch);
        // Painted after the perch, so the tail hangs in front of it.
        Paint.Tri(b.P(-0.05f, 0.3f), b.P(0.05f, 0.3f), b.P(-0.02f, 0f), b.C(200, 40, 40));
        Paint.Ellipse(b.P(0, 0.42f), b.W(0.2f), b.H(0.22f), b.C(214, 44, 40));
        Paint.Ellipse(b.P(-0.06f, 0.4f), b.W(0.12f), b.H(0.16f), b.C(40, 120, 200));
        Paint.Ellipse(b.P(-0.08f, 0.32f), b.W(0.08f), b.H(0.08f), b.C(240, 200, 50));
        var head = b.P(0.06f, 0.72f);
        Paint.Circle(head, b.W(0.15f), b.C(220, 52, 44));
        Paint.Circle(head + new Vector2(b.facing * b.W(0.04f), 0), b.W(0.06f), b.C(240, 236, 226));
        Eye(b, 0.1f, 0.73f, 0.02f);
        // The hooked beak, curving down.
        Paint.Tri(head + new Vector2(b.facing * b.W(0.11f), b.H(0.05f)), head + new Vector2(b.facing * b.W(0.11f), -b.H(0.05f)),
            head + new Vector2(b.facing * b.W(0.2f), b.H(0.07f)), b.C(50, 44, 40));
    }

    public static void Raven(in ArtBox b) =>
        Bird(b, b.C(34, 34, 42), b.C(22, 22, 30), b.C(30, 30, 38), b.C(26, 26, 30), 0.1f, 0.02f, swims: false);
}
