/*
 * Paints the title scene from back to front: sky, stars, moon, ridges with mist between them,
 * pines, fire and a darkened edge. Draw builds one Painter for the box and alpha and hands it to
 * each step. Steps mostly give places as fractions of the box, with u running right and v running
 * down, and the Painter turns these into pixels and fades the colours. No state is kept between
 * calls, and the scatter comes from Hash01, so the same box, alpha and scale give the same
 * picture.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>
/// The title picture, painted rather than loaded: a dusk sky with stars and a moon over three mountain
/// ridges, a pine line and a small campfire. Everything is placed by fixed hashes, so it never changes.
/// </summary>
public static class WildernessBackdrop
{
    public const string SpriteName = UiStyle.TitleBackdropSprite;

    private static readonly Color SkyTop = new(9, 13, 24, 255);
    private static readonly Color SkyMiddle = new(26, 34, 54, 255);
    private static readonly Color Horizon = new(86, 64, 66, 255);
    private static readonly Color FarRidge = new(40, 47, 68, 255);
    private static readonly Color MidRidge = new(27, 33, 49, 255);
    private static readonly Color NearRidge = new(16, 20, 30, 255);
    private static readonly Color Pines = new(10, 13, 20, 255);

    public static bool Handles(string sprite) => sprite == SpriteName;

    public static void Draw(UiBox box, float alpha, float scale)
    {
        if (alpha <= 0 || box.width <= 0 || box.height <= 0) return;
        var p = new Painter(box, alpha);
        Sky(p);
        Stars(p, scale);
        Moon(p);
        // Order is depth here: a ridge is filled down to the bottom of the box, so a nearer one
        // must come later to cover it, and each mist lies over the ridge before it and under the
        // next.
        Ridge(p, FarRidge, 0.60f, 0.15f, 11);
        Mist(p, 0.56f, 0.70f, 26);
        Ridge(p, MidRidge, 0.70f, 0.11f, 23);
        Mist(p, 0.68f, 0.80f, 18);
        Ridge(p, NearRidge, 0.83f, 0.06f, 37);
        PineLine(p);
        Campfire(p, scale);
        Vignette(p);
    }

    private static void Sky(Painter p)
    {
        // Neighbouring bands share the colour where they meet, at 0.45 and 0.75, so no seam shows.
        p.GradientV(0, 0.45f, SkyTop, SkyMiddle);
        p.GradientV(0.45f, 0.75f, SkyMiddle, Horizon);
        p.GradientV(0.75f, 1f, Horizon, NearRidge);
    }

    private static void Stars(Painter p, float scale)
    {
        for (var i = 0; i < 170; i++)
        {
            var u = Hash01(i, 1);
            // The power crowds stars towards the top and the factor keeps them in the upper 55 per
            // cent: a hash of 0.5 becomes about 0.33, so v is about 0.18.
            var v = MathF.Pow(Hash01(i, 2), 1.6f) * 0.55f;
            var bright = Hash01(i, 3);
            // Fewer and dimmer towards the glow of the horizon.
            var fade = 1 - v / 0.55f;
            // Squaring makes bright stars rare: at the very top a hash of 0.5 gives an alpha of
            // 87, and one near 1 gives almost 230.
            var a = (int)(40 + 190 * bright * bright * fade);
            var r = (0.6f + 1.1f * bright * bright) * scale;
            p.Circle(u, v, r, new Color(226, 232, 246, a));
        }
    }

    private static void Moon(Painter p)
    {
        // Taken from the height alone, so the moon stays round and in proportion to the ridges'
        // height in a wide box.
        var radius = p.box.height * 0.042f;
        var centre = p.Point(0.79f, 0.19f);
        Raylib.DrawCircleGradient((int)centre.X, (int)centre.Y, radius * 6, p.Tint(new Color(150, 170, 215, 40)), p.Tint(new Color(150, 170, 215, 0)));
        Raylib.DrawCircleV(centre, radius * 1.25f, p.Tint(new Color(220, 224, 214, 30)));
        Raylib.DrawCircleV(centre, radius, p.Tint(new Color(230, 228, 212, 255)));
        // A few darker seas so it reads as a moon, not a lamp.
        var sea = p.Tint(new Color(200, 198, 186, 255));
        Raylib.DrawCircleV(centre + new Vector2(-radius * 0.30f, -radius * 0.20f), radius * 0.30f, sea);
        Raylib.DrawCircleV(centre + new Vector2(radius * 0.25f, radius * 0.05f), radius * 0.22f, sea);
        Raylib.DrawCircleV(centre + new Vector2(-radius * 0.05f, radius * 0.45f), radius * 0.16f, sea);
    }

    /// <summary>
    /// Sums four waves of 1 - |sin|, which come to a point where the sine crosses zero, giving
    /// sharp peaks and rounded dips. The weights 0.55, 0.275, 0.1375 and 0.06875 add up to about
    /// 1.03, so the result lies between 0 and that.
    /// </summary>
    private static float RidgeHeight(float u, int seed)
    {
        var h = 0f;
        var weight = 0.55f;
        var frequency = 5f + 4 * Hash01(seed, 9);
        for (var octave = 0; octave < 4; octave++)
        {
            var phase = Hash01(seed, octave) * 10;
            h += weight * (1 - MathF.Abs(MathF.Sin(u * frequency + phase)));
            weight *= 0.5f;
            frequency *= 2.1f;
        }
        return h;
    }

    private static void Ridge(Painter p, Color color, float baseV, float amplitude, int seed)
    {
        const int segments = 160;
        var c = p.Tint(color);
        var bottom = p.box.bottom;
        // v grows downwards, so subtracting lifts the crest: the far ridge stays between 0.60 and
        // about 0.60 - 0.15 * 1.03 = 0.445.
        var previous = p.Point(0, baseV - amplitude * RidgeHeight(0, seed));
        for (var i = 1; i <= segments; i++)
        {
            var u = i / (float)segments;
            var next = p.Point(u, baseV - amplitude * RidgeHeight(u, seed));
            var bl = new Vector2(previous.X, bottom);
            var br = new Vector2(next.X, bottom);
            // Each strip is two triangles with corners counter-clockwise on screen, the order
            // raylib needs; the other way round they would be culled.
            Raylib.DrawTriangle(previous, bl, br, c);
            Raylib.DrawTriangle(previous, br, next, c);
            previous = next;
        }
    }

    // Haze that thickens towards the middle of the band and fades again, so it never shows an edge.
    private static void Mist(Painter p, float fromV, float toV, int alpha)
    {
        // Same red, green and blue as the haze, so only the opacity changes along the fade.
        var clear = new Color(150, 160, 190, 0);
        var haze = new Color(150, 160, 190, alpha);
        var middle = fromV + (toV - fromV) * 0.65f;
        p.GradientV(fromV, middle, clear, haze);
        p.GradientV(middle, toV, haze, clear);
    }

    private static void PineLine(Painter p)
    {
        var color = p.Tint(Pines);
        for (var i = 0; i < 90; i++)
        {
            var u = Hash01(i, 21);
            // Keep a clearing in the middle, where the fire burns.
            if (MathF.Abs(u - 0.5f) < 0.09f) continue;
            // 0.83, 0.06 and 37 repeat the near ridge's values in Draw, which sets each tree on
            // that crest, sunk by 0.02; change both places together.
            var ground = 0.83f - 0.06f * RidgeHeight(u, 37) + 0.02f;
            // Ranges from 0.06 to 0.175, with a little extra height towards the sides.
            var height = 0.06f + 0.09f * Hash01(i, 22) + 0.05f * MathF.Abs(u - 0.5f);
            Pine(p, u, ground, height, color);
        }
        p.GradientV(0.86f, 0.97f, new Color(Pines.R, Pines.G, Pines.B, (byte)0), Pines);
        // The fade above ends in the full pine colour at 0.97, where this plain strip takes over.
        Raylib.DrawRectangleRec(Shapes.Rect(p.Box(0, 0.97f, 1, 1)), color);
    }

    private static void Pine(Painter p, float u, float groundV, float heightV, Color color)
    {
        var h = heightV * p.box.height;
        var foot = p.Point(u, groundV);
        var width = h * 0.42f;
        for (var tier = 0; tier < 3; tier++)
        {
            // For h = 100 the tiers span 12 to 62, 38 to 82 and 64 to 102 above the foot, so they
            // overlap and leave no gaps in the tree.
            var tierBottom = foot.Y - h * (0.12f + tier * 0.26f);
            var tierTop = tierBottom - h * (0.5f - tier * 0.06f);
            var half = width * (1 - tier * 0.27f) / 2;
            Raylib.DrawTriangle(new Vector2(foot.X, tierTop), new Vector2(foot.X - half, tierBottom), new Vector2(foot.X + half, tierBottom), color);
        }
        Raylib.DrawRectangleRec(new Rectangle(foot.X - h * 0.03f, foot.Y - h * 0.14f, h * 0.06f, h * 0.16f), color);
    }

    private static void Campfire(Painter p, float scale)
    {
        var fire = p.Point(0.5f, 0.905f);
        var glow = p.box.height * 0.3f;
        Raylib.DrawCircleGradient((int)fire.X, (int)fire.Y, glow, p.Tint(new Color(255, 140, 50, 70)), p.Tint(new Color(255, 120, 40, 0)));
        Raylib.DrawCircleGradient((int)fire.X, (int)fire.Y, glow * 0.3f, p.Tint(new Color(255, 190, 90, 90)), p.Tint(new Color(255, 150, 60, 0)));
        // The fire's sizes are given for a box 720 high; at 1080, s is 1.5 and a 44 long log
        // becomes 66.
        var s = p.box.height / 720f;
        var logs = p.Tint(new Color(58, 36, 24, 255));
        // The origin is half the log's size, so both logs turn about their middles and cross
        // there.
        Raylib.DrawRectanglePro(new Rectangle(fire.X, fire.Y + 6 * s, 44 * s, 7 * s), new Vector2(22 * s, 3.5f * s), 14, logs);
        Raylib.DrawRectanglePro(new Rectangle(fire.X, fire.Y + 6 * s, 44 * s, 7 * s), new Vector2(22 * s, 3.5f * s), -14, logs);
        // The widest, darkest flame goes first, so the brighter ones stay visible on top of it.
        Flame(fire, 15 * s, 40 * s, p.Tint(new Color(236, 108, 38, 255)));
        Flame(fire + new Vector2(-7 * s, 1 * s), 9 * s, 24 * s, p.Tint(new Color(245, 150, 50, 255)));
        Flame(fire + new Vector2(7 * s, 1 * s), 9 * s, 28 * s, p.Tint(new Color(245, 150, 50, 255)));
        Flame(fire + new Vector2(0, 1 * s), 7 * s, 22 * s, p.Tint(new Color(255, 214, 110, 255)));
    }

    private static void Flame(Vector2 foot, float halfWidth, float height, Color color)
    {
        var tip = new Vector2(foot.X, foot.Y - height);
        var left = new Vector2(foot.X - halfWidth, foot.Y);
        var right = new Vector2(foot.X + halfWidth, foot.Y);
        Raylib.DrawTriangle(tip, left, right, color);
        // A circle round the foot hides the triangle's flat base.
        Raylib.DrawCircleV(new Vector2(foot.X, foot.Y - halfWidth * 0.4f), halfWidth * 0.95f, color);
    }

    private static void Vignette(Painter p)
    {
        var dark = new Color(0, 0, 0, 110);
        var clear = new Color(0, 0, 0, 0);
        p.GradientH(0, 0.18f, dark, clear);
        p.GradientH(0.82f, 1, clear, dark);
        p.GradientV(0, 0.12f, new Color(0, 0, 0, 70), clear);
    }

    private static float Hash01(int i, int salt)
    {
        // The products soon overflow an int and rely on wrapping; in a checked context they would
        // throw.
        var h = (uint)(i * 374761393 + salt * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        // Keeps 24 bits, which a float holds exactly, so the result runs from 0 up to but not
        // including 1.
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Places fractions of the picture's box in window pixels and applies its alpha.</summary>
    private readonly struct Painter
    {
        public readonly UiBox box;
        private readonly float alpha;

        public Painter(UiBox box, float alpha)
        {
            this.box = box;
            this.alpha = alpha;
        }

        public Vector2 Point(float u, float v) => new(box.x + u * box.width, box.y + v * box.height);

        public UiBox Box(float u0, float v0, float u1, float v1) =>
            new(box.x + u0 * box.width, box.y + v0 * box.height, (u1 - u0) * box.width, (v1 - v0) * box.height);

        public Color Tint(Color c) => Shapes.WithAlpha(c, alpha);

        public void Circle(float u, float v, float radius, Color c) => Raylib.DrawCircleV(Point(u, v), radius, Tint(c));

        public void GradientV(float v0, float v1, Color top, Color bottom)
        {
            var b = Box(0, v0, 1, v1);
            // The colours go round the corners from top left to bottom left, bottom right and top
            // right; GradientH relies on the same order.
            Raylib.DrawRectangleGradientEx(Shapes.Rect(b), Tint(top), Tint(bottom), Tint(bottom), Tint(top));
        }

        public void GradientH(float u0, float u1, Color left, Color right)
        {
            var b = Box(u0, 0, u1, 1);
            Raylib.DrawRectangleGradientEx(Shapes.Rect(b), Tint(left), Tint(left), Tint(right), Tint(right));
        }
    }
}
