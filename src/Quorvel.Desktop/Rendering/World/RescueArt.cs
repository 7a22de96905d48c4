using System.Numerics;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>The ways out as the campsite sees them: the rescue helicopter overhead, the supply ship off the beach, the plane's tyres.</summary>
public static class RescueArt
{
    /// <summary>A red and white rescue helicopter hovering, its rotor a blur that turns and its beacon blinking.</summary>
    public static void RescueHelicopter(in ArtBox b)
    {
        // It bobs a little in the air.
        var bob = MathF.Sin(b.time * 1.6f) * 0.03f;
        ArtBox h = new(b.foot - new Vector2(0, b.H(bob)), b.width, b.height, b.facing, b.tint, b.light, b.alpha, b.time, b.variant);
        var red = h.C(206, 46, 40);
        var white = h.C(236, 236, 232);
        var dark = h.C(40, 44, 50);
        // The skids and their struts.
        Paint.Line(h.P(-0.34f, 0.02f), h.P(0.16f, 0.02f), h.H(0.05f) + 1, dark);
        Paint.Line(h.P(-0.22f, 0.02f), h.P(-0.2f, 0.16f), h.W(0.012f) + 1, dark);
        Paint.Line(h.P(0.06f, 0.02f), h.P(0.04f, 0.16f), h.W(0.012f) + 1, dark);
        // The tail boom, fin and tail rotor.
        Paint.Quad(h.P(0.1f, 0.42f), h.P(0.46f, 0.5f), h.P(0.46f, 0.42f), h.P(0.1f, 0.3f), red);
        Paint.Quad(h.P(0.42f, 0.42f), h.P(0.5f, 0.72f), h.P(0.5f, 0.44f), h.P(0.44f, 0.4f), red);
        var tail = h.time * 40f;
        Paint.Line(h.P(0.47f + 0.05f * MathF.Cos(tail), 0.58f + 0.12f * MathF.Sin(tail)),
            h.P(0.47f - 0.05f * MathF.Cos(tail), 0.58f - 0.12f * MathF.Sin(tail)), h.W(0.01f) + 1, h.C(60, 60, 64, 200));
        // The cabin, its white band and the window.
        Paint.Ellipse(h.P(-0.1f, 0.38f), h.W(0.26f), h.H(0.24f), red);
        Paint.Quad(h.P(-0.34f, 0.34f), h.P(0.14f, 0.34f), h.P(0.14f, 0.26f), h.P(-0.32f, 0.26f), white);
        Paint.Ellipse(h.P(-0.22f, 0.44f), h.W(0.1f), h.H(0.11f), h.C(120, 170, 200));
        Paint.Quad(h.P(-0.04f, 0.5f), h.P(0.06f, 0.5f), h.P(0.06f, 0.36f), h.P(-0.04f, 0.36f), h.C(170, 40, 36));
        // The mast and the main rotor, a thin disc with one blade caught in the light.
        Paint.Line(h.P(-0.1f, 0.6f), h.P(-0.1f, 0.72f), h.W(0.02f) + 1, dark);
        Paint.Ellipse(h.P(-0.1f, 0.73f), h.W(0.5f), h.H(0.03f), h.C(70, 74, 80, 90));
        var sweep = MathF.Sin(h.time * 18f);
        Paint.Line(h.P(-0.1f - 0.5f * sweep, 0.73f), h.P(-0.1f + 0.5f * sweep, 0.73f), h.H(0.025f) + 1, h.C(40, 40, 44, 220));
        if (MathF.Sin(h.time * 3.2f) > 0.4f)
        {
            Paint.Glow(h.P(0.0f, 0.14f), h.W(0.09f), h.Glow(255, 90, 70, 140));
            Paint.Circle(h.P(0.0f, 0.14f), h.W(0.018f), h.Glow(255, 110, 90));
        }
    }

    /// <summary>A small supply ship on the horizon: dark hull, white bridge, a funnel with a trail of smoke.</summary>
    public static void SupplyShip(in ArtBox b)
    {
        var roll = MathF.Sin(b.time * 0.8f) * 0.015f;
        var hull = b.C(48, 58, 70);
        var rust = b.C(140, 60, 44);
        Paint.Quad(b.P(-0.5f, 0.36f + roll), b.P(0.5f, 0.42f - roll), b.P(0.42f, 0.06f), b.P(-0.44f, 0.06f), hull);
        Paint.Quad(b.P(-0.45f, 0.14f), b.P(0.44f, 0.14f), b.P(0.42f, 0.06f), b.P(-0.44f, 0.06f), rust);
        // The bridge and its windows towards the stern, the deck cargo forwards.
        b.Box(0.06f, 0.38f, 0.34f, 0.66f, b.C(226, 226, 220));
        b.Box(0.1f, 0.66f, 0.3f, 0.76f, b.C(210, 210, 204));
        for (var i = 0; i < 4; i++) b.Box(0.09f + i * 0.06f, 0.5f, 0.13f + i * 0.06f, 0.58f, b.C(60, 80, 100));
        b.Box(-0.38f, 0.38f, -0.22f, 0.5f, b.C(190, 120, 50));
        b.Box(-0.2f, 0.38f, -0.04f, 0.52f, b.C(70, 120, 160));
        // The funnel, its band and the mast.
        b.Box(0.36f, 0.58f, 0.44f, 0.86f, b.C(210, 70, 50));
        b.Box(0.36f, 0.76f, 0.44f, 0.8f, b.C(240, 240, 236));
        Paint.Line(b.P(-0.1f, 0.38f), b.P(-0.1f, 1f), b.W(0.008f) + 1, b.C(80, 84, 90));
        for (var i = 0; i < 4; i++)
        {
            var age = (b.time * 0.2f + i / 4f) % 1f;
            Paint.Circle(b.P(0.4f - age * 0.3f, 0.9f + age * 0.3f), b.W(0.02f + age * 0.05f), b.C(120, 120, 124, (byte)(150 * (1 - age))));
        }
        // The wake at the waterline.
        Paint.Ellipse(b.P(0, 0.07f), b.W(0.52f), b.H(0.05f), b.C(220, 236, 240, 120));
    }

    /// <summary>Three worn aircraft tyres, stacked two below and one on top.</summary>
    public static void PlaneTires(in ArtBox b)
    {
        Paint.Ellipse(b.P(0, 0.05f), b.W(0.52f), b.H(0.08f), b.C(0, 0, 0, 60));
        Tyre(b, -0.22f, 0.3f, 0.26f);
        Tyre(b, 0.2f, 0.3f, 0.26f);
        Tyre(b, -0.02f, 0.72f, 0.24f);
    }

    private static void Tyre(in ArtBox b, float u, float v, float r)
    {
        var c = b.P(u, v);
        Paint.Ellipse(c, b.W(r), b.H(v > 0.5f ? 0.28f : 0.3f), b.C(30, 30, 32));
        Paint.Ellipse(c, b.W(r * 0.8f), b.H(0.22f), b.C(46, 46, 48));
        Paint.Ellipse(c, b.W(r * 0.42f), b.H(0.12f), b.C(120, 124, 128));
        Paint.Ellipse(c, b.W(r * 0.26f), b.H(0.07f), b.C(70, 72, 76));
    }

    /// <summary>The tyres burning: a low glow of embers under the black smoke.</summary>
    public static void TireEmbers(in ArtBox b)
    {
        var flicker = 0.75f + 0.25f * MathF.Sin(b.time * 7f + b.variant);
        Paint.Glow(b.P(0, 0.5f), b.W(0.6f), b.Glow(255, 110, 40, (byte)(110 * flicker)));
        for (var i = 0; i < 5; i++)
        {
            var u = -0.32f + i * 0.16f;
            var h = 0.6f + 0.5f * Paint.Hash01(i, b.variant) * flicker;
            Paint.Tri(b.P(u - 0.07f, 0.1f), b.P(u + 0.07f, 0.1f), b.P(u, 0.1f + h), b.Glow(255, (byte)(120 + 60 * flicker), 40, 220));
        }
    }

    /// <summary>The wrecked airboat: a flat aluminium hull with its raised seat and the caged fan at the stern, a little askew.</summary>
    public static void Airboat(in ArtBox b)
    {
        var hull = b.C(150, 156, 150);
        var dark = b.C(70, 76, 74);
        // The hull, its dented bow turned up, sitting low in the water.
        Paint.Quad(b.P(-0.5f, 0.34f), b.P(0.44f, 0.3f), b.P(0.4f, 0.04f), b.P(-0.4f, 0.06f), hull);
        Paint.Quad(b.P(-0.5f, 0.34f), b.P(0.44f, 0.3f), b.P(0.44f, 0.25f), b.P(-0.46f, 0.28f), b.C(184, 190, 184));
        Paint.Line(b.P(-0.3f, 0.18f), b.P(0.3f, 0.16f), b.H(0.02f) + 1, dark);
        // The raised seat on its frame.
        Paint.Line(b.P(-0.02f, 0.32f), b.P(0.02f, 0.62f), b.W(0.012f) + 1, dark);
        Paint.Line(b.P(0.12f, 0.31f), b.P(0.1f, 0.62f), b.W(0.012f) + 1, dark);
        b.Box(-0.04f, 0.6f, 0.14f, 0.68f, b.C(60, 70, 90));
        // The fan in its cage, one blade bent.
        var hub = b.P(0.32f, 0.62f);
        Paint.Circle(hub, b.H(0.32f), b.C(60, 64, 62, 230));
        Paint.Circle(hub, b.H(0.27f), b.C(120, 126, 120, 110));
        Paint.Line(hub + new Vector2(-b.H(0.24f), -b.H(0.04f)), hub + new Vector2(b.H(0.2f), b.H(0.08f)), b.H(0.04f) + 1, b.C(90, 80, 60));
        Paint.Circle(hub, b.H(0.05f), dark);
        // Where it meets the water.
        Paint.Ellipse(b.P(0, 0.05f), b.W(0.5f), b.H(0.05f), b.C(40, 60, 50, 120));
    }

    /// <summary>A raft of lashed bamboo logs lying at the shore.</summary>
    public static void Raft(in ArtBox b)
    {
        Paint.Ellipse(b.P(0, 0.05f), b.W(0.52f), b.H(0.2f), b.C(0, 0, 0, 50));
        const int logs = 8;
        for (var i = 0; i < logs; i++)
        {
            var v0 = 0.1f + i * 0.85f / logs;
            var shade = (byte)(i % 2 == 0 ? 0 : 18);
            b.Box(-0.48f + 0.01f * (i % 3), v0, 0.48f - 0.01f * (i % 2), v0 + 0.85f / logs * 0.9f, b.C((byte)(176 - shade), (byte)(150 - shade), 86));
            Paint.Circle(b.P(0.48f, v0 + 0.05f), b.H(0.05f), b.C(130, 108, 60));
        }
        foreach (var u in new[] { -0.32f, 0f, 0.32f }) b.Box(u - 0.02f, 0.08f, u + 0.02f, 0.96f, b.C(110, 84, 50));
    }

    /// <summary>The finished raft's mast and its sail of palm leaves and cloth.</summary>
    public static void RaftSail(in ArtBox b)
    {
        var billow = 0.03f * MathF.Sin(b.time * 1.3f);
        Paint.Line(b.P(0, 0), b.P(0, 1f), b.W(0.05f) + 1, b.C(110, 84, 50));
        Paint.Line(b.P(-0.02f, 0.9f), b.P(0.42f, 0.86f), b.W(0.03f) + 1, b.C(110, 84, 50));
        Paint.Quad(b.P(0.03f, 0.88f), b.P(0.4f, 0.84f), b.P(0.44f + billow, 0.2f), b.P(0.03f, 0.24f), b.C(222, 210, 170));
        Paint.Line(b.P(0.03f, 0.56f), b.P(0.42f + billow, 0.52f), 1, b.C(170, 150, 110));
    }
}
