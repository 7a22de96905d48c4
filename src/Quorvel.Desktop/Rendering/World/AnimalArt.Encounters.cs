using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

// The pictures of the scripted encounters: several animals in one scene, or a figure half hidden.
public static partial class AnimalArt
{
    /// <summary>Three wolves on a rise, the middle one with its head thrown back in a howl.</summary>
    public static void WolfPack(in ArtBox b)
    {
        Paint.Ellipse(b.P(0, 0.08f), b.W(0.5f), b.H(0.12f), b.C(70, 78, 62));
        for (var i = 0; i < 3; i++)
        {
            var u = -0.32f + i * 0.32f;
            var size = i == 1 ? 0.4f : 0.32f;
            var wolf = new ArtBox(b.P(u, i == 1 ? 0.12f : 0.06f), b.W(size), b.H(i == 1 ? 0.9f : 0.7f), b.facing, b.tint, b.light, b.alpha, b.time, b.variant + i);
            Wolf(wolf);
            if (i != 1) continue;
            // The howl: the muzzle raised to the sky.
            Paint.Line(wolf.P(0.36f, 0.72f), wolf.P(0.46f, 1f), Thick(wolf, 0.06f), b.C(124, 122, 126));
        }
    }

    /// <summary>A tall, dark, shaggy figure among the trees, only its shape and its eyes clear.</summary>
    public static void Bigfoot(in ArtBox b)
    {
        var fur = b.C(58, 44, 36);
        var dark = b.C(38, 30, 26);
        Paint.Line(b.P(-0.12f, 0.5f), b.P(-0.16f, 0.02f), Thick(b, 0.16f), dark);
        Paint.Line(b.P(0.12f, 0.5f), b.P(0.16f, 0.02f), Thick(b, 0.16f), fur);
        Paint.Ellipse(b.P(0, 0.62f), b.W(0.3f), b.H(0.22f), fur);
        Paint.Line(b.P(-0.26f, 0.72f), b.P(-0.36f, 0.4f), Thick(b, 0.12f), dark);
        Paint.Line(b.P(0.26f, 0.72f), b.P(0.34f, 0.38f), Thick(b, 0.12f), fur);
        Paint.Circle(b.P(0, 0.88f), b.W(0.2f), fur);
        Paint.Ellipse(b.P(0.04f, 0.87f), b.W(0.12f), b.H(0.04f), b.C(86, 70, 58));
        Paint.Circle(b.P(0.0f, 0.89f), MathF.Max(1f, b.W(0.025f)), b.Glow(230, 200, 120));
        Paint.Circle(b.P(0.08f, 0.89f), MathF.Max(1f, b.W(0.025f)), b.Glow(230, 200, 120));
    }

    /// <summary>Two alligators in the water, one half under, the other with its jaws open.</summary>
    public static void Gators(in ArtBox b)
    {
        Alligator(new ArtBox(b.P(-0.22f, 0), b.W(0.56f), b.H(0.9f), b.facing, b.tint, b.light, b.alpha, b.time, b.variant));
        var second = new ArtBox(b.P(0.24f, 0.05f), b.W(0.5f), b.H(1f), b.facing, b.tint, b.light, b.alpha, b.time, b.variant + 1);
        Alligator(second);
        Paint.Tri(second.P(0.2f, 0.46f), second.P(0.5f, 0.62f), second.P(0.46f, 0.34f), b.C(78, 96, 58));
        Paint.Tri(second.P(0.22f, 0.44f), second.P(0.46f, 0.56f), second.P(0.44f, 0.38f), b.C(180, 80, 80));
    }
}
