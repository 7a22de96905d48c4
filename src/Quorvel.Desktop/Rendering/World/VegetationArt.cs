/*
 * Paints trees, bushes and small plants with Paint's shapes, each into the ArtBox it is given, and
 * keeps no state of its own. Species methods such as Oak, Spruce or BerryBush mostly pick colours
 * and pass them to Conifer, Broadleaf, Bush or Grass; some then add details on top, as MossyTree
 * and ThornyBush do. Parts are painted from back to front, so shaded shapes come first and lit
 * ones, fruit and flowers last. Variation comes from b.Hash, with a separate index range for each
 * varied trait within a plant, so a new trait should take unused numbers.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>Trees, bushes and plants, painted as layered silhouettes with a lit side.</summary>
public static class VegetationArt
{
    /// <summary>
    /// Stacks four triangles from the bottom up, each starting below the tip of the one before so
    /// that no gap opens. The first runs from 0.12 to 0.54 and the second starts at 0.32.
    /// </summary>
    public static void Conifer(in ArtBox b, Color dark, Color light, bool snow)
    {
        var trunk = b.C(62, 44, 32);
        Paint.Rect(b.foot.X - b.W(0.05f), b.foot.Y - b.H(0.2f), b.W(0.1f), b.H(0.2f), trunk);
        const int tiers = 4;
        for (var t = 0; t < tiers; t++)
        {
            var bottom = 0.12f + t * 0.2f;
            // Tiers get shorter by 0.04 each. The last would reach 0.72 + 0.42 - 0.12 = 1.02,
            // which is why the tip is capped at 1.
            var top = bottom + 0.42f - t * 0.04f;
            // Half widths shrink through 0.5, 0.4, 0.3 and 0.2 before the hash varies them. A hash
            // of 0.5 leaves them unchanged; 0 and 1 mean 10 percent narrower or wider.
            var half = 0.5f * (1 - t * 0.2f) * (0.9f + 0.2f * b.Hash(t));
            var tip = b.P(0, MathF.Min(1f, top));
            Paint.Tri(tip, b.P(-half, bottom), b.P(half, bottom), dark);
            // The lit side faces the sky's brighter half.
            Paint.Tri(tip, b.P(0.04f, bottom + 0.02f), b.P(half * 0.95f, bottom), light);
            if (snow) Paint.Tri(tip, b.P(-half * 0.35f, top - 0.12f), b.P(half * 0.35f, top - 0.12f), b.C(236, 242, 248));
        }
    }

    public static void Pine(in ArtBox b) => Conifer(b, b.C(30, 58, 44), b.C(46, 84, 60), false);
    public static void Spruce(in ArtBox b) => Conifer(b, b.C(26, 50, 48), b.C(40, 74, 68), false);
    public static void SnowyPine(in ArtBox b) => Conifer(b, b.C(30, 52, 50), b.C(44, 72, 70), true);

    public static void Cypress(in ArtBox b)
    {
        Paint.Quad(b.P(-0.12f, 0), b.P(0.12f, 0), b.P(0.05f, 0.5f), b.P(-0.05f, 0.5f), b.C(70, 58, 46));
        Paint.Ellipse(b.P(0, 0.68f), b.W(0.32f), b.H(0.3f), b.C(52, 70, 46));
        Paint.Ellipse(b.P(0.08f, 0.72f), b.W(0.2f), b.H(0.22f), b.C(70, 92, 56));
    }

    /// <summary>
    /// crownWidth scales the crown's sideways spread, its circle sizes and the highlight's offset,
    /// but not the trunk, the branches or any height. At 1.3 the crown centres stay within 0.455 of
    /// the middle for hashes from 0 to 1.
    /// </summary>
    public static void Broadleaf(in ArtBox b, Color trunk, Color dark, Color mid, Color light, float crownWidth)
    {
        Paint.Quad(b.P(-0.07f, 0), b.P(0.07f, 0), b.P(0.04f, 0.55f), b.P(-0.04f, 0.55f), trunk);
        Paint.Line(b.P(0, 0.45f), b.P(-0.22f, 0.62f), b.W(0.04f), trunk);
        Paint.Line(b.P(0, 0.5f), b.P(0.2f, 0.66f), b.W(0.035f), trunk);
        for (var i = 0; i < 6; i++)
        {
            var u = (b.Hash(10 + i) - 0.5f) * crownWidth * 0.7f;
            var v = 0.58f + b.Hash(20 + i) * 0.3f;
            var r = b.W(0.18f + 0.1f * b.Hash(30 + i)) * crownWidth;
            // The three dark circles are painted before the three mid ones, so the shade stays
            // behind; the single light circle after the loop goes over both.
            Paint.Circle(b.P(u, v), r, i < 3 ? dark : mid);
        }
        Paint.Circle(b.P(0.12f * crownWidth, 0.78f), b.W(0.16f) * crownWidth, light);
    }

    public static void Leafy(in ArtBox b) => Broadleaf(b, b.C(70, 52, 38), b.C(44, 74, 42), b.C(60, 96, 52), b.C(86, 124, 66), 1f);
    public static void Oak(in ArtBox b) => Broadleaf(b, b.C(64, 48, 36), b.C(42, 66, 38), b.C(56, 86, 46), b.C(80, 112, 58), 1.15f);
    public static void Mesquite(in ArtBox b) => Broadleaf(b, b.C(92, 70, 52), b.C(96, 104, 62), b.C(118, 124, 72), b.C(140, 146, 86), 1.2f);
    public static void SwampTree(in ArtBox b) => Broadleaf(b, b.C(58, 52, 42), b.C(46, 58, 42), b.C(58, 72, 48), b.C(74, 90, 58), 1.1f);
    public static void MossyTree(in ArtBox b)
    {
        // The tree must come first, because the strands hang in front of its crown.
        SwampTree(b);
        var moss = b.C(128, 138, 104, 230);
        for (var i = 0; i < 7; i++)
        {
            var u = (i / 6f - 0.5f) * 0.8f;
            var top = 0.62f + 0.1f * b.Hash(190 + i);
            // Each strand starts between 0.62 and 0.72 and hangs 0.15 to 0.35 down, for hashes
            // from 0 to 1. The small shift in u keeps it from being exactly vertical.
            Paint.Line(b.P(u, top), b.P(u + 0.02f, top - 0.15f - 0.2f * b.Hash(200 + i)), b.W(0.025f), moss);
        }
    }

    public static void Mangrove(in ArtBox b)
    {
        var root = b.C(80, 62, 48);
        // Five roots, from u -0.24 to 0.24, meet at v 0.3 inside the trunk that Broadleaf paints
        // next in the same colour, so the joint does not show.
        for (var i = -2; i <= 2; i++) Paint.Line(b.P(i * 0.12f, 0), b.P(0, 0.3f), b.W(0.03f), root);
        Broadleaf(b, root, b.C(40, 80, 52), b.C(54, 100, 60), b.C(76, 128, 74), 1.1f);
    }

    public static void Birch(in ArtBox b)
    {
        var bark = b.C(226, 222, 210);
        Paint.Quad(b.P(-0.06f, 0), b.P(0.06f, 0), b.P(0.03f, 0.8f), b.P(-0.03f, 0.8f), bark);
        for (var i = 0; i < 6; i++)
        {
            // The hash moves a mark by at most 0.05 while marks are 0.12 apart, so they keep their
            // order and do not merge. The highest reaches 0.73, still on bark that ends at 0.8.
            var v = 0.08f + i * 0.12f + b.Hash(40 + i) * 0.05f;
            Paint.Rect(b.P(-0.05f, v).X, b.P(0, v).Y, b.W(0.06f), b.H(0.015f), b.C(40, 40, 40));
        }
        for (var i = 0; i < 5; i++)
        {
            var u = (b.Hash(50 + i) - 0.5f) * 0.55f;
            var v = 0.55f + b.Hash(60 + i) * 0.38f;
            // Leaves come after the bark marks and cover the upper ones; alternating two greens
            // keeps the circles distinct.
            Paint.Circle(b.P(u, v), b.W(0.2f), i % 2 == 0 ? b.C(98, 132, 58) : b.C(128, 160, 72));
        }
    }

    public static void Palm(in ArtBox b)
    {
        var trunk = b.C(120, 96, 70);
        var lean = (b.Hash(1) - 0.5f) * 0.3f;
        var prev = b.P(0, 0);
        for (var i = 1; i <= 6; i++)
        {
            var v = i / 6f * 0.8f;
            // Squaring v makes the trunk leave the ground almost upright and bend more towards the
            // top. A lean of 0.15 shifts the crown by 0.15 * 0.64, about 0.1.
            var next = b.P(lean * v * v, v);
            Paint.Line(prev, next, b.W(0.07f - i * 0.004f), trunk);
            prev = next;
        }
        // The loop's last point is the top of the leaning trunk, so fronds and the crown's centre
        // follow whatever lean was drawn.
        var crown = prev;
        for (var i = 0; i < 7; i++)
        {
            // Angles fan from just above one horizontal, over the top, to just above the other.
            // They are negative because screen y grows downwards; i = 3 points straight up.
            var angle = -MathF.PI * (0.05f + i / 6f * 0.9f);
            // The added 0.12 of the height makes the outer fronds droop: the first tip ends about
            // 0.09 below the crown, while the middle one still rises 0.06.
            var dir = new Vector2(MathF.Cos(angle) * b.width * 0.48f, MathF.Sin(angle) * b.height * 0.18f + b.height * 0.12f);
            var tip = crown + dir;
            // Lifting the halfway point by 0.06 of the height bends each frond into an arch, drawn
            // as a thick inner and a thinner outer line.
            var mid = crown + dir * 0.5f - new Vector2(0, b.height * 0.06f);
            var leaf = i % 2 == 0 ? b.C(48, 104, 56) : b.C(70, 130, 64);
            Paint.Line(crown, mid, b.W(0.06f), leaf);
            Paint.Line(mid, tip, b.W(0.04f), leaf);
        }
        Paint.Circle(crown + new Vector2(0, b.height * 0.02f), b.W(0.05f), b.C(96, 70, 40));
    }

    public static void JungleTree(in ArtBox b) => Broadleaf(b, b.C(76, 60, 44), b.C(28, 76, 46), b.C(40, 98, 54), b.C(64, 126, 66), 1.3f);

    /// <summary>
    /// Five dark circles spaced 0.16 apart, each at least 0.2 in size for hashes from 0 to 1, run
    /// together into one mass. Passing null for berries leaves them out; otherwise they go on last
    /// so the leaves cannot hide them.
    /// </summary>
    public static void Bush(in ArtBox b, Color dark, Color light, Color? berries)
    {
        for (var i = 0; i < 5; i++)
        {
            var u = -0.32f + i * 0.16f;
            var r = b.W(0.2f + 0.06f * b.Hash(70 + i));
            Paint.Circle(b.P(u, 0.3f + 0.12f * b.Hash(80 + i)), r, dark);
        }
        Paint.Circle(b.P(0.08f, 0.55f), b.W(0.2f), light);
        Paint.Circle(b.P(-0.14f, 0.5f), b.W(0.14f), light);
        if (berries is { } berry)
        {
            for (var i = 0; i < 9; i++) Paint.Circle(b.P((b.Hash(90 + i) - 0.5f) * 0.7f, 0.2f + b.Hash(100 + i) * 0.5f), b.W(0.03f), berry);
        }
    }

    public static void PlainBush(in ArtBox b) => Bush(b, b.C(40, 70, 40), b.C(66, 104, 56), null);
    public static void BerryBush(in ArtBox b) => Bush(b, b.C(40, 72, 44), b.C(62, 100, 58), b.C(168, 36, 60));
    public static void ThornyBush(in ArtBox b)
    {
        Bush(b, b.C(56, 64, 40), b.C(80, 90, 52), null);
        var thorn = b.C(40, 34, 26);
        // Spacing is 0.12 at the bottom and 0.14 at the top, so the stems fan out slightly.
        for (var i = 0; i < 6; i++) Paint.Line(b.P(-0.3f + i * 0.12f, 0.1f), b.P(-0.36f + i * 0.14f, 0.9f), b.W(0.012f), thorn);
    }
    public static void DesertScrub(in ArtBox b) => Bush(b, b.C(104, 104, 66), b.C(132, 128, 80), null);

    /// <summary>
    /// Needs at least two blades, because blades - 1 is the divisor that spreads them from u -0.45
    /// to 0.45. More than ten would make the bend indices run into the height indices that start at
    /// 120; callers here pass 5 to 9.
    /// </summary>
    public static void Grass(in ArtBox b, Color dark, Color light, int blades)
    {
        for (var i = 0; i < blades; i++)
        {
            var u = (i / (float)(blades - 1) - 0.5f) * 0.9f;
            var bend = (b.Hash(110 + i) - 0.5f) * 0.3f;
            var height = 0.6f + 0.4f * b.Hash(120 + i);
            Paint.Tri(b.P(u - 0.04f, 0), b.P(u + 0.04f, 0), b.P(u + bend, height), i % 2 == 0 ? dark : light);
        }
    }

    public static void GrassTuft(in ArtBox b) => Grass(b, b.C(66, 104, 52), b.C(96, 134, 66), 7);
    public static void TallGrass(in ArtBox b) => Grass(b, b.C(92, 112, 58), b.C(132, 146, 78), 9);

    public static void Reeds(in ArtBox b)
    {
        Grass(b, b.C(84, 104, 58), b.C(116, 132, 70), 6);
    }

    public static void Cattails(in ArtBox b)
    {
        Grass(b, b.C(78, 100, 56), b.C(104, 124, 64), 5);
        for (var i = 0; i < 3; i++)
        {
            var u = -0.2f + i * 0.2f;
            // The stem runs to 0.9, past the head centred at 0.8, so a tip shows above it.
            Paint.Line(b.P(u, 0), b.P(u, 0.9f), b.W(0.03f), b.C(90, 110, 60));
            Paint.Ellipse(b.P(u, 0.8f), b.W(0.05f), b.H(0.09f), b.C(104, 66, 40));
        }
    }

    public static void Wildflowers(in ArtBox b)
    {
        GrassTuft(b);
        for (var i = 0; i < 5; i++)
        {
            // Five flowers over three colours give two of the first, two of the second and one of
            // the third.
            var colour = (i % 3) switch { 0 => b.C(232, 210, 90), 1 => b.C(220, 130, 170), _ => b.C(240, 240, 240) };
            Paint.Circle(b.P((b.Hash(130 + i) - 0.5f) * 0.8f, 0.7f + 0.3f * b.Hash(140 + i)), b.W(0.05f), colour);
        }
    }

    public static void Herbs(in ArtBox b)
    {
        for (var i = 0; i < 5; i++)
        {
            var u = (i - 2) * 0.16f;
            Paint.Ellipse(b.P(u, 0.35f + 0.2f * b.Hash(150 + i)), b.W(0.1f), b.H(0.3f), i % 2 == 0 ? b.C(70, 120, 62) : b.C(104, 150, 80));
        }
    }

    public static void Mushrooms(in ArtBox b)
    {
        for (var i = 0; i < 3; i++)
        {
            var u = -0.25f + i * 0.25f;
            // One factor scales both stem and cap, so they stay joined: at 0.7 the stem is 0.35
            // tall and the cap sits at 0.385.
            var s = 0.7f + 0.3f * b.Hash(160 + i);
            Paint.Rect(b.P(u, 0).X - b.W(0.03f), b.P(0, 0.5f * s).Y, b.W(0.06f), b.H(0.5f * s), b.C(226, 214, 190));
            Paint.Ellipse(b.P(u, 0.55f * s), b.W(0.12f * s), b.H(0.25f * s), b.C(170, 92, 56));
        }
    }

    public static void Sapling(in ArtBox b)
    {
        Paint.Line(b.P(0, 0), b.P(0, 0.8f), b.W(0.05f), b.C(90, 70, 48));
        Paint.Circle(b.P(0.05f, 0.8f), b.W(0.3f), b.C(70, 112, 58));
    }

    /// <summary>
    /// Box calls pass left, bottom, right, top. Each arm is a level piece starting at the trunk's
    /// edge, at 0.14 either side, plus an upright one overlapping it at the elbow. The circles
    /// round off the tops and sit on each piece's centre line, so they must move with the boxes.
    /// </summary>
    public static void Cactus(in ArtBox b)
    {
        var body = b.C(74, 120, 74);
        var lit = b.C(98, 146, 90);
        b.Box(-0.14f, 0, 0.14f, 0.92f, body);
        Paint.Circle(b.P(0, 0.92f), b.W(0.14f), body);
        b.Box(0.02f, 0.02f, 0.08f, 0.9f, lit);
        b.Box(-0.42f, 0.4f, -0.14f, 0.48f, body);
        b.Box(-0.42f, 0.4f, -0.32f, 0.72f, body);
        Paint.Circle(b.P(-0.37f, 0.72f), b.W(0.05f), body);
        b.Box(0.14f, 0.55f, 0.42f, 0.63f, body);
        b.Box(0.32f, 0.55f, 0.42f, 0.84f, body);
        Paint.Circle(b.P(0.37f, 0.84f), b.W(0.05f), body);
    }

    public static void Bamboo(in ArtBox b)
    {
        for (var i = 0; i < 3; i++)
        {
            var u = -0.25f + i * 0.25f;
            var top = 0.8f + 0.2f * b.Hash(170 + i);
            Paint.Line(b.P(u, 0), b.P(u, top), b.W(0.09f), b.C(130, 160, 80));
            // Five joints cut the stem into six equal parts of its own height, so a shorter stem
            // has closer joints. They are a little wider than the stem, 0.1 against 0.09.
            for (var k = 1; k < 6; k++) Paint.Line(b.P(u - 0.05f, top * k / 6), b.P(u + 0.05f, top * k / 6), b.H(0.01f), b.C(90, 120, 60));
            Paint.Ellipse(b.P(u + 0.12f, top), b.W(0.16f), b.H(0.04f), b.C(96, 140, 70));
        }
    }

    /// <summary>
    /// Hangs down from v 1 instead of growing up from 0; for hashes from 0 to 1 the ends fall
    /// between 0.6 and 0.
    /// </summary>
    public static void HangingMoss(in ArtBox b)
    {
        for (var i = 0; i < 7; i++)
        {
            var u = (i / 6f - 0.5f) * 0.9f;
            var len = 0.4f + 0.6f * b.Hash(180 + i);
            Paint.Line(b.P(u, 1f), b.P(u + 0.03f, 1 - len), b.W(0.04f), b.C(120, 130, 96, 220));
        }
    }

    public static void WaterLilies(in ArtBox b)
    {
        Paint.Ellipse(b.P(-0.15f, 0.5f), b.W(0.3f), b.H(0.5f), b.C(64, 110, 60));
        Paint.Ellipse(b.P(0.25f, 0.4f), b.W(0.2f), b.H(0.4f), b.C(76, 124, 66));
        Paint.Circle(b.P(-0.1f, 0.7f), b.H(0.3f), b.C(236, 206, 220));
    }

    public static void LichenTree(in ArtBox b)
    {
        Spruce(b);
        var lichen = b.C(176, 190, 150, 230);
        // No hash is used here, so the strands keep the same places, u -0.25 to 0.25, whatever
        // widths the spruce's tiers take.
        for (var i = 0; i < 6; i++) Paint.Line(b.P(-0.25f + i * 0.1f, 0.6f), b.P(-0.25f + i * 0.1f, 0.45f), b.W(0.03f), lichen);
    }
}
