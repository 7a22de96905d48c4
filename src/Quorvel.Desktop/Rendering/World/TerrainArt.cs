/*
 * Paints hills, ground, water, banks and rocks through Paint's drawing calls, each into the ArtBox
 * it is given. Small methods such as Meadow, Lake or Boulder only choose colours and hand over to
 * a shared painter: Ridge, Ground, Water, Shore, Rock or Log. Later shapes cover earlier ones, so
 * the order of calls inside a method is its layering from back to front. Scatter comes from
 * Paint.Hash01 with fixed indices, not from a running random generator. The only state kept
 * between calls is the cache of ridge outlines, which Ridge and MountainRange both read.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>Grounds, ridges, water and stone: the wide pieces behind the camp, in the title picture's layered style.</summary>
public static class TerrainArt
{
    private const int Segments = 96;
    /// <summary>
    /// Keyed by seed alone, so everything that shapes an outline must derive from the seed. Entries
    /// are never removed; the cache grows by one array per distinct seed. Callers get the cached
    /// array itself, so writing to it would change that ridge for every later draw.
    /// </summary>
    private static readonly ConcurrentDictionary<int, float[]> ridges = new();

    // Ridge outlines are worked out once per shape and then only read.
    private static float[] RidgeTable(int seed) => ridges.GetOrAdd(seed, MakeRidgeTable);

    /// <summary>
    /// Sums four octaves of 1 - |sin|, which has sharp crests where the sine crosses zero and
    /// rounded valleys between. The weights 0.55, 0.275, 0.1375 and 0.06875 add up to about 1.03,
    /// so a height lies between 0 and 1.03, not strictly below 1.
    /// </summary>
    private static float[] MakeRidgeTable(int seed)
    {
        // One more entry than there are segments, because each segment needs a height at both of
        // its ends.
        var table = new float[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            var u = i / (float)Segments;
            var h = 0f;
            var weight = 0.55f;
            // Index 9 keeps this draw apart from the phase draws below, which use indices 0 to 3.
            // For hashes from 0 to 1 the base frequency is 4 to 8.
            var frequency = 4f + 4 * Paint.Hash01(seed, 9);
            for (var octave = 0; octave < 4; octave++)
            {
                var phase = Paint.Hash01(seed, octave) * 10;
                h += weight * (1 - MathF.Abs(MathF.Sin(u * frequency + phase)));
                weight *= 0.5f;
                // A factor slightly off 2 keeps the octaves from lining up in a simple repeat: a
                // base of 4 goes on to 8.4, 17.64 and about 37.
                frequency *= 2.1f;
            }
            table[i] = h;
        }
        return table;
    }

    /// <summary>
    /// Fills from the outline down to the foot, so a ridge hides whatever was painted behind its
    /// lower part. The top edge runs from baseV to about baseV + 1.03 * amplitude; 0.25 and 0.45
    /// give 0.25 to 0.71.
    /// </summary>
    public static void Ridge(in ArtBox b, int seed, float baseV, float amplitude, Color color)
    {
        var table = RidgeTable(seed);
        var bottom = b.foot.Y;
        var left = b.left;
        var previous = new Vector2(left, b.foot.Y - b.H(baseV + amplitude * table[0]));
        for (var i = 1; i <= Segments; i++)
        {
            // Each x is worked out from i instead of being added up, so rounding does not
            // accumulate; i = 48 lands on the middle. Neighbouring quads share this point exactly,
            // which leaves no gap between them.
            var next = new Vector2(left + b.width * i / Segments, b.foot.Y - b.H(baseV + amplitude * table[i]));
            Paint.Quad(previous, new Vector2(previous.X, bottom), new Vector2(next.X, bottom), next, color);
            previous = next;
        }
    }

    /// <summary>
    /// The farthest ridge comes first and each nearer one is lower: their tops can reach about
    /// 1.02, 0.71 and 0.41. Reversing the calls would let the tall far ridge cover the others.
    /// </summary>
    public static void DistantHills(in ArtBox b)
    {
        Ridge(b, 11, 0.45f, 0.55f, b.C(96, 112, 132));
        Ridge(b, 23, 0.25f, 0.45f, b.C(74, 92, 104));
        Ridge(b, 37, 0.1f, 0.3f, b.C(60, 80, 80));
    }

    public static void CreekHills(in ArtBox b)
    {
        Ridge(b, 41, 0.4f, 0.5f, b.C(104, 118, 128));
        Ridge(b, 43, 0.15f, 0.45f, b.C(70, 94, 78));
    }

    public static void SwampHorizon(in ArtBox b)
    {
        Ridge(b, 53, 0.2f, 0.5f, b.C(70, 84, 74));
        Ridge(b, 57, 0.05f, 0.35f, b.C(56, 70, 58));
        // Mist goes on last, over both ridges, with alpha rising from 0 to 90 so the hills fade
        // towards the bottom.
        Paint.GradientV(b.left, b.top + b.H(0.3f), b.width, b.H(0.7f), b.C(180, 190, 180, 0), b.C(180, 190, 180, 90));
    }

    /// <summary>
    /// The snow follows the outline of the first ridge, so seed 61, base 0.35 and amplitude 0.65
    /// must stay the same in the Ridge call and in the loop.
    /// </summary>
    public static void MountainRange(in ArtBox b)
    {
        Ridge(b, 61, 0.35f, 0.65f, b.C(120, 132, 156));
        // Snow caps: the same outline, a lighter band along the top.
        var table = RidgeTable(61);
        var snow = b.C(232, 238, 246);
        for (var i = 0; i < Segments; i++)
        {
            var h0 = 0.35f + 0.65f * table[i];
            var h1 = 0.35f + 0.65f * table[i + 1];
            // A segment is skipped only when both ends are under 0.72, so one that climbs across
            // the snow line is still painted.
            if (h0 < 0.72f && h1 < 0.72f) continue;
            var x0 = b.left + b.width * i / Segments;
            var x1 = b.left + b.width * (i + 1) / Segments;
            // The band is 0.1 deep but its lower edge stops at 0.7: a height of 0.9 gives snow
            // down to 0.8, while 0.75 gives snow down to 0.7.
            Paint.Quad(new Vector2(x0, b.foot.Y - b.H(h0)), new Vector2(x0, b.foot.Y - b.H(MathF.Max(0.7f, h0 - 0.1f))),
                new Vector2(x1, b.foot.Y - b.H(MathF.Max(0.7f, h1 - 0.1f))), new Vector2(x1, b.foot.Y - b.H(h1)), snow);
        }
        // This front ridge tops out near 0.51, below the snow's lower edge of 0.7, so it can be
        // painted last without covering the caps.
        Ridge(b, 67, 0.1f, 0.4f, b.C(84, 98, 118));
    }

    public static void OceanHorizon(in ArtBox b) =>
        Paint.GradientV(b.left, b.top, b.width, b.height, b.C(60, 120, 160), b.C(40, 96, 140));

    public static void Dunes(in ArtBox b)
    {
        Ridge(b, 71, 0.3f, 0.6f, b.C(204, 160, 108));
        Ridge(b, 73, 0.05f, 0.45f, b.C(188, 144, 96));
    }

    public static void Canyon(in ArtBox b)
    {
        Ridge(b, 79, 0.5f, 0.5f, b.C(150, 84, 60));
        Ridge(b, 83, 0.2f, 0.4f, b.C(124, 68, 50));
    }

    /// <summary>
    /// Cone, cap and glow line up on u = 0.05, so moving the summit means changing all three. At v
    /// 0.85 the cone spans only about -0.01 to 0.10 while the cap spans -0.08 to 0.16, which makes
    /// the rim jut out.
    /// </summary>
    public static void Volcano(in ArtBox b)
    {
        Paint.Tri(b.P(-0.5f, 0), b.P(0.5f, 0), b.P(0.05f, 0.95f), b.C(86, 90, 100));
        Paint.Tri(b.P(-0.08f, 0.85f), b.P(0.16f, 0.85f), b.P(0.05f, 0.95f), b.C(120, 110, 110));
        Paint.Glow(b.P(0.05f, 1f), b.W(0.12f), b.Glow(255, 140, 60, 70));
    }

    public static void TreeLine(in ArtBox b, Color color)
    {
        for (var i = 0; i < 70; i++)
        {
            // Dividing by 69, one less than the count, puts the first tree at -0.5 and the last at
            // 0.5. Trees stand about 0.0145 apart and are at least 0.024 wide for hashes from 0 to
            // 1, so their bases overlap.
            var u = i / 69f - 0.5f;
            var h = 0.45f + 0.55f * Paint.Hash01(i, 7);
            var w = 0.012f + 0.006f * Paint.Hash01(i, 8);
            Paint.Tri(b.P(u - w, 0), b.P(u + w, 0), b.P(u, h), color);
        }
        // A solid strip fills the notches between the trunks, so the background does not show
        // through near the ground.
        Paint.Rect(b.left, b.foot.Y - b.H(0.12f), b.width, b.H(0.14f), color);
    }

    /// <summary>
    /// The stroke layout depends only on the loop index, so the different grounds share one pattern
    /// and differ in colour.
    /// </summary>
    public static void Ground(in ArtBox b, Color far, Color near, Color speckle)
    {
        Paint.GradientV(b.left, b.top, b.width, b.height, far, near);
        // A few strokes of texture, fixed in place.
        for (var i = 0; i < 60; i++)
        {
            var u = Paint.Hash01(i, 201) - 0.5f;
            // A power below 1 pushes strokes towards larger v, for example 0.5 becomes about 0.62.
            // Length then shrinks from 0.03 at v 0 to 0.01 at v 1, so the far strokes look
            // smaller.
            var v = MathF.Pow(Paint.Hash01(i, 202), 0.7f);
            var len = b.W(0.01f + 0.02f * (1 - v));
            var p = b.P(u, v);
            // The floor of 1 keeps strokes from thinning away in a small box.
            Paint.Rect(p.X, p.Y, len, MathF.Max(1, b.H(0.004f)), speckle);
        }
    }

    public static void Meadow(in ArtBox b) => Ground(b, b.C(84, 112, 66), b.C(58, 84, 48), b.C(104, 132, 76, 120));
    public static void Alpine(in ArtBox b) => Ground(b, b.C(120, 128, 120), b.C(84, 96, 78), b.C(150, 156, 150, 120));
    public static void SwampGround(in ArtBox b) => Ground(b, b.C(70, 84, 58), b.C(46, 56, 40), b.C(90, 100, 70, 120));
    public static void SnowGround(in ArtBox b) => Ground(b, b.C(214, 224, 236), b.C(236, 242, 250), b.C(190, 204, 220, 150));
    public static void SandGround(in ArtBox b) => Ground(b, b.C(214, 174, 120), b.C(196, 150, 100), b.C(230, 196, 146, 140));
    public static void BeachSand(in ArtBox b) => Ground(b, b.C(226, 206, 160), b.C(210, 188, 140), b.C(240, 224, 190, 140));
    public static void GroundPatch(in ArtBox b) => Ground(b, b.C(92, 100, 60), b.C(70, 80, 46), b.C(110, 116, 76, 120));

    public static void Water(in ArtBox b, Color far, Color near, Color sheen, float waves)
    {
        Paint.GradientV(b.left, b.top, b.width, b.height, far, near);
        for (var i = 0; i < 18; i++)
        {
            var u = Paint.Hash01(i, 211) - 0.5f;
            var v = 0.1f + 0.8f * Paint.Hash01(i, 212);
            // Adding i gives each streak its own phase, so they do not slide in step. The shift is
            // at most 0.01 * waves in u: 0.02 for Ocean, and none for the frozen waters, which
            // pass 0.
            var drift = MathF.Sin(b.time * 0.6f + i) * waves;
            var p = b.P(u + drift * 0.01f, v);
            Paint.Rect(p.X, p.Y, b.W(0.02f + 0.03f * Paint.Hash01(i, 213)), MathF.Max(1, b.H(0.02f)), sheen);
        }
        Paint.Rect(b.left, b.top, b.width, MathF.Max(1, b.H(0.03f)), sheen);
    }

    public static void Lake(in ArtBox b) => Water(b, b.C(92, 132, 160), b.C(54, 90, 118), b.C(190, 214, 230, 110), 1f);
    public static void Ocean(in ArtBox b) => Water(b, b.C(62, 120, 158), b.C(36, 86, 124), b.C(210, 232, 240, 130), 2f);
    public static void Stream(in ArtBox b) => Water(b, b.C(98, 140, 164), b.C(70, 112, 140), b.C(210, 230, 240, 140), 3f);
    public static void SwampWater(in ArtBox b) => Water(b, b.C(66, 82, 64), b.C(42, 54, 42), b.C(130, 150, 120, 90), 0.5f);
    public static void OasisWater(in ArtBox b) => Water(b, b.C(90, 170, 170), b.C(60, 130, 140), b.C(220, 240, 240, 140), 1f);
    public static void FrozenLake(in ArtBox b) => Water(b, b.C(200, 220, 236), b.C(170, 196, 218), b.C(250, 252, 255, 160), 0f);
    public static void FrozenStream(in ArtBox b) => Water(b, b.C(206, 224, 238), b.C(180, 204, 222), b.C(250, 252, 255, 160), 0f);

    /// <summary>
    /// Low alphas of 90 and 120 let what lies beneath show through, so this works as a tint over
    /// earlier painting.
    /// </summary>
    public static void NightWater(in ArtBox b) =>
        Paint.GradientV(b.left, b.top, b.width, b.height, Paint.Rgba(20, 30, 60, 90), Paint.Rgba(10, 16, 36, 120));

    public static void Shore(in ArtBox b, Color color, Color edge)
    {
        Paint.Rect(b.left, b.top, b.width, b.height, color);
        Paint.Rect(b.left, b.top, b.width, MathF.Max(1, b.H(0.15f)), edge);
    }

    public static void ShoreSand(in ArtBox b) => Shore(b, b.C(190, 172, 132), b.C(220, 210, 180));
    public static void Riverbank(in ArtBox b) => Shore(b, b.C(110, 92, 64), b.C(132, 114, 82));
    public static void MudBank(in ArtBox b) => Shore(b, b.C(84, 70, 50), b.C(100, 86, 62));
    public static void DryRiverbed(in ArtBox b)
    {
        Shore(b, b.C(180, 150, 110), b.C(160, 130, 94));
        for (var i = 0; i < 14; i++) Paint.Circle(b.P(Paint.Hash01(i, 221) - 0.5f, 0.5f), b.H(0.12f), b.C(140, 124, 104));
    }

    public static void RockyShore(in ArtBox b)
    {
        Shore(b, b.C(120, 118, 110), b.C(150, 146, 136));
        for (var i = 0; i < 16; i++) Paint.Ellipse(b.P(Paint.Hash01(i, 231) - 0.5f, 0.5f), b.W(0.02f), b.H(0.35f), b.C(96, 96, 92));
    }

    /// <summary>
    /// The two light facets share the corners (0.32, 0.8) and (0.05, 0.45), and the first also uses
    /// the dark outline's top corners. Move shared corners together or the facets come apart.
    /// </summary>
    public static void Rock(in ArtBox b, Color dark, Color light)
    {
        Paint.Quad(b.P(-0.5f, 0), b.P(0.5f, 0), b.P(0.32f, 0.8f), b.P(-0.3f, 0.95f), dark);
        Paint.Tri(b.P(-0.3f, 0.95f), b.P(0.32f, 0.8f), b.P(0.05f, 0.45f), light);
        Paint.Tri(b.P(0.05f, 0.45f), b.P(0.32f, 0.8f), b.P(0.5f, 0), light);
    }

    public static void PlainRock(in ArtBox b) => Rock(b, b.C(98, 100, 104), b.C(134, 136, 140));
    public static void Boulder(in ArtBox b) => Rock(b, b.C(92, 94, 96), b.C(126, 128, 130));
    public static void SnowyRock(in ArtBox b)
    {
        Rock(b, b.C(100, 104, 112), b.C(130, 136, 146));
        Paint.Ellipse(b.P(0, 0.82f), b.W(0.32f), b.H(0.14f), b.C(236, 242, 250));
    }

    public static void Scree(in ArtBox b)
    {
        Paint.Tri(b.P(-0.5f, 0), b.P(0.5f, 0), b.P(-0.1f, 1f), b.C(130, 128, 124));
        for (var i = 0; i < 20; i++) Paint.Circle(b.P(Paint.Hash01(i, 241) * 0.9f - 0.45f, Paint.Hash01(i, 242) * 0.6f), b.H(0.06f), b.C(104, 102, 100));
    }

    public static void Cliff(in ArtBox b)
    {
        Paint.Quad(b.P(-0.5f, 0), b.P(0.5f, 0), b.P(0.45f, 1f), b.P(-0.2f, 0.9f), b.C(110, 110, 116));
        Paint.Quad(b.P(-0.2f, 0.9f), b.P(0.1f, 0.95f), b.P(0, 0), b.P(-0.5f, 0), b.C(90, 90, 98));
        for (var i = 0; i < 5; i++) Paint.Line(b.P(-0.3f + i * 0.15f, 0.1f), b.P(-0.25f + i * 0.15f, 0.85f), b.W(0.01f), b.C(76, 76, 82));
    }

    public static void Cave(in ArtBox b)
    {
        Rock(b, b.C(96, 94, 92), b.C(120, 118, 114));
        Paint.Ellipse(b.P(0, 0.3f), b.W(0.22f), b.H(0.3f), b.C(20, 18, 18));
        // Squares off the lower half of the opening into an arch. It starts at the ellipse's
        // centre height, is twice 0.22 wide, and uses the same colour so no seam shows.
        Paint.Rect(b.P(-0.22f, 0).X, b.P(0, 0.3f).Y, b.W(0.44f), b.H(0.3f), b.C(20, 18, 18));
    }

    /// <summary>
    /// The base covers only u -0.5 to -0.2 while the top reaches 0.5, which makes the overhang. The
    /// darker band reuses the top edge's two corners.
    /// </summary>
    public static void RockOverhang(in ArtBox b)
    {
        Paint.Quad(b.P(-0.5f, 0), b.P(-0.2f, 0), b.P(0.5f, 0.75f), b.P(-0.45f, 1f), b.C(170, 104, 74));
        Paint.Quad(b.P(-0.45f, 1f), b.P(0.5f, 0.75f), b.P(0.48f, 0.65f), b.P(-0.3f, 0.82f), b.C(140, 84, 60));
    }

    public static void Log(in ArtBox b, Color bark, Color cut)
    {
        Paint.Rect(b.left + b.W(0.05f), b.top + b.H(0.2f), b.W(0.85f), b.H(0.7f), bark);
        // Painted after the bark so the cut face covers the log's square end.
        Paint.Ellipse(b.P(0.45f, 0.55f), b.W(0.06f), b.H(0.36f), cut);
        Paint.Line(b.P(-0.2f, 0.9f), b.P(-0.3f, 1.2f), b.W(0.02f), bark);
    }

    public static void FallenLog(in ArtBox b) => Log(b, b.C(92, 68, 46), b.C(176, 140, 96));
    public static void Driftwood(in ArtBox b) => Log(b, b.C(170, 160, 146), b.C(206, 196, 180));
}
