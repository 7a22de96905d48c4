/*
 * Draws mammals side on, nearly all from one shared plan. An animal method fills a Build with
 * colours and proportions and passes it with its ArtBox to Quadruped, which paints from back to
 * front and calls the tail, antler and ear helpers at the point where later shapes will hide their
 * roots. Lengths are fractions of the box, with v growing upwards and the head at positive u. Some
 * animals add marks after Quadruped, at fixed places that fit their own proportions, so those
 * marks must move when the proportions change. Monkey sits up and is painted without the plan.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

// Four-legged game, all from one body plan: legs, a body, a neck up to the head, ears, a tail and antlers.
public static partial class AnimalArt
{
    private enum Tail { None, Short, Bushy, Long, Flat, Ringed, Puff, Curl }
    /// <summary>
    /// Pointed is the zero value, so a Build that leaves out its ears gets these.
    /// </summary>
    private enum Ears { Pointed, Round, Long, Small }
    /// <summary>
    /// None must stay first: animals such as the wolf do not set antlers and rely on the default.
    /// </summary>
    private enum Antlers { None, Deer, Elk, Moose, Crown }

    /// <summary>
    /// The measurements and colours of one animal. Whatever an initializer leaves out is zero,
    /// false or the first enum value, which suits hump and antlers but would make a body or head
    /// vanish.
    /// </summary>
    private struct Build
    {
        public Color coat, belly, dark;
        /// <summary>Where the legs join the body, as a fraction of the height.</summary>
        public float legTop;
        /// <summary>
        /// Measured from the body's centre to its edge, so the full body is twice as wide and high.
        /// </summary>
        public float bodyW, bodyH;
        /// <summary>
        /// The head's centre, then its reach from that centre, like the body's.
        /// </summary>
        public float headU, headV, headW, headH;
        /// <summary>
        /// How far the nose lies beyond the front edge of the head.
        /// </summary>
        public float snout;
        public Tail tail;
        public Ears ears;
        public Antlers antlers;
        public float legThick;
        public bool hump;
    }

    // Far hind, far fore, near hind, near fore, as fractions of the body's half width.
    private static readonly float[] LegPlaces = { -0.62f, 0.5f, -0.78f, 0.66f };
    private static readonly float[] Sides = { -1f, 1f };
    /// <summary>
    /// Added to the antler's root as plain offsets, whereas Sides holds signs that multiply a
    /// length.
    /// </summary>
    private static readonly float[] TineSides = { -0.05f, 0.03f };

    /// <summary>
    /// Paints the whole animal; the order of the steps decides what covers what, so moving one
    /// changes which joints show.
    /// </summary>
    private static void Quadruped(in ArtBox b, Build k)
    {
        Shadow(b);
        var legs = Thick(b, k.legThick);
        // The centre sits 0.8 of the body's reach above the leg tops, so the legs end inside the
        // body: for the deer 0.42 + 0.13 * 0.8 = 0.524, with the underside at 0.394.
        var bodyV = k.legTop + k.bodyH * 0.8f;
        // Far legs darker, near legs in the coat.
        var farLeg = Paint.Mix(k.coat, k.dark, 0.45f);
        for (var i = 0; i < LegPlaces.Length; i++)
        {
            var u = k.bodyW * LegPlaces[i];
            // Depends on the order of LegPlaces: the first two are the far pair, painted first so
            // the near pair covers them.
            var near = i >= 2;
            var knee = k.legTop * 0.5f;
            // Starts 0.04 above the leg top, where the body painted later hides the end.
            Paint.Line(b.P(u, k.legTop + 0.04f), b.P(u + 0.01f, knee), legs, near ? k.coat : farLeg);
            // The lower leg is a fifth thinner and comes back to u, which gives the knee a slight
            // bend.
            Paint.Line(b.P(u + 0.01f, knee), b.P(u, 0.02f), legs * 0.8f, near ? k.coat : farLeg);
            Paint.Circle(b.P(u, 0.02f), legs * 0.55f, k.dark);
        }
        // Goes before the body, which then covers the tail's root.
        DrawTail(b, k, bodyV);
        Paint.Ellipse(b.P(0, bodyV), b.W(k.bodyW), b.H(k.bodyH), k.coat);
        // The belly patch reaches 0.45 + 0.4 = 0.85 of the way down, so a rim of coat stays
        // visible beneath it.
        Paint.Ellipse(b.P(0.02f, bodyV - k.bodyH * 0.45f), b.W(k.bodyW * 0.75f), b.H(k.bodyH * 0.4f), k.belly);
        // Sits over the shoulders and rises to 1.05 times the body's reach, just above the line of
        // the back.
        if (k.hump) Paint.Ellipse(b.P(k.bodyW * 0.55f, bodyV + k.bodyH * 0.55f), b.W(k.bodyW * 0.35f), b.H(k.bodyH * 0.5f), k.coat);
        // The neck runs from the shoulder up to the head.
        var shoulder = b.P(k.bodyW * 0.72f, bodyV + k.bodyH * 0.3f);
        var chest = b.P(k.bodyW * 0.85f, bodyV - k.bodyH * 0.4f);
        var head = b.P(k.headU, k.headV);
        var neckW = b.H(k.headH * 0.8f);
        // Plain vectors are in pixels with y growing downwards: the third corner lies below the
        // head's centre and the fourth behind and slightly above it. Both fall within the head,
        // which is painted later and hides them.
        Paint.Quad(shoulder, chest, head + new Vector2(0, neckW * 0.6f), head - new Vector2(b.facing * b.W(k.headW * 0.4f), neckW * 0.2f), k.coat);
        // Antlers and ears come before the head so that it covers their roots.
        DrawAntlers(b, k);
        DrawEars(b, k);
        Paint.Ellipse(head, b.W(k.headW), b.H(k.headH), k.coat);
        // The snout, its nose and the eye.
        var tip = b.P(k.headU + k.headW + k.snout, k.headV - k.headH * 0.35f);
        // For the deer the tip lies at u = 0.33 + 0.08 + 0.06 = 0.47 and v = 0.80 - 0.06 * 0.35 =
        // 0.779. The muzzle narrows from most of the head's height to a quarter of its reach
        // there.
        Paint.Quad(b.P(k.headU + k.headW * 0.3f, k.headV + k.headH * 0.5f), tip + new Vector2(0, -b.H(k.headH * 0.25f)), tip,
            b.P(k.headU + k.headW * 0.2f, k.headV - k.headH * 0.9f), Paint.Mix(k.coat, k.belly, 0.35f));
        Paint.Circle(tip, MathF.Max(1f, b.H(k.headH * 0.28f)), k.dark);
        // Last of all, since the head and the snout would otherwise cover it.
        Eye(b, k.headU + k.headW * 0.35f, k.headV + k.headH * 0.25f, 0.018f);
    }

    private static void DrawEars(in ArtBox b, Build k)
    {
        // The root is set behind the head's centre and below its top edge, so the head hides where
        // the ear begins.
        var baseU = k.headU - k.headW * 0.35f;
        var baseV = k.headV + k.headH * 0.6f;
        var inner = Paint.Mix(k.coat, k.belly, 0.6f);
        switch (k.ears)
        {
            case Ears.Pointed:
                // The tip stands 1.4 head reaches above the root: for the fox 0.654 + 0.126 =
                // 0.78.
                Paint.Tri(b.P(baseU - 0.03f, baseV), b.P(baseU + 0.04f, baseV), b.P(baseU - 0.01f, baseV + k.headH * 1.4f), k.coat);
                // Narrower and shorter than the outer ear, which leaves a rim of coat round it.
                Paint.Tri(b.P(baseU - 0.015f, baseV), b.P(baseU + 0.025f, baseV), b.P(baseU - 0.005f, baseV + k.headH * 1.0f), inner);
                break;
            case Ears.Round:
                Paint.Circle(b.P(baseU, baseV + k.headH * 0.2f), b.H(k.headH * 0.42f), k.coat);
                Paint.Circle(b.P(baseU, baseV + k.headH * 0.2f), b.H(k.headH * 0.22f), k.dark);
                break;
            case Ears.Long:
                // Leans back as it rises; the rabbit's starts at 0.532 and its highest corner is
                // at 0.532 + 0.12 * 3.2 = 0.916.
                Paint.Quad(b.P(baseU - 0.03f, baseV), b.P(baseU + 0.03f, baseV), b.P(baseU - 0.02f, baseV + k.headH * 3.2f),
                    b.P(baseU - 0.07f, baseV + k.headH * 3.0f), k.coat);
                Paint.Quad(b.P(baseU - 0.015f, baseV + k.headH * 0.4f), b.P(baseU + 0.01f, baseV + k.headH * 0.4f),
                    b.P(baseU - 0.03f, baseV + k.headH * 2.8f), b.P(baseU - 0.055f, baseV + k.headH * 2.7f), inner);
                break;
            case Ears.Small:
                Paint.Circle(b.P(baseU, baseV), b.H(k.headH * 0.25f), k.coat);
                break;
        }
    }

    private static void DrawAntlers(in ArtBox b, Build k)
    {
        if (k.antlers == Antlers.None) return;
        var bone = b.C(214, 196, 160);
        var baseU = k.headU - k.headW * 0.1f;
        var baseV = k.headV + k.headH * 0.8f;
        var t = Thick(b, 0.018f);
        switch (k.antlers)
        {
            case Antlers.Deer:
            case Antlers.Elk:
                // Scales the beam and its tines but not their thickness, so an elk's antlers are
                // larger without being heavier.
                var big = k.antlers == Antlers.Elk ? 1.5f : 1f;
                foreach (var side in TineSides)
                {
                    // The beam leans back as it rises and may pass v = 1: the deer's goes from
                    // 0.848 to 1.128. A caller that clips to the box would cut it.
                    var top = b.P(baseU + side - 0.08f * big, baseV + 0.28f * big);
                    Paint.Line(b.P(baseU + side, baseV), top, t, bone);
                    for (var i = 1; i <= 3; i++)
                    {
                        // Dividing by 3.6 puts the tines at about 0.28, 0.56 and 0.83 of the beam,
                        // so its end stays free as the last point.
                        var along = Vector2.Lerp(b.P(baseU + side, baseV), top, i / 3.6f);
                        // Points forwards and up, against the backward lean of the beam.
                        Paint.Line(along, along + new Vector2(b.facing * b.W(0.05f * big), -b.H(0.08f * big)), t * 0.8f, bone);
                    }
                }
                break;
            case Antlers.Moose:
            case Antlers.Crown:
                var size = k.antlers == Antlers.Crown ? 1.3f : 1f;
                var tone = k.antlers == Antlers.Crown ? b.C(236, 206, 128) : b.C(190, 170, 132);
                // One blade is spread forwards and one backwards, mirrored about a single root by
                // the sign of side.
                foreach (var side in Sides)
                {
                    var root = b.P(baseU, baseV);
                    var palm = b.P(baseU + side * 0.12f * size, baseV + 0.08f * size);
                    Paint.Line(root, palm, t * 1.4f, tone);
                    // The flat blade, rising outwards, with its tines along the upper edge.
                    Paint.Quad(b.P(baseU + side * 0.06f * size, baseV + 0.06f * size), b.P(baseU + side * 0.2f * size, baseV + 0.08f * size),
                        b.P(baseU + side * 0.22f * size, baseV + 0.15f * size), b.P(baseU + side * 0.08f * size, baseV + 0.11f * size), tone);
                    for (var i = 0; i < 4; i++)
                    {
                        // Steps along the blade's upper edge, which runs from 0.08 out and 0.11 up
                        // to 0.22 out and 0.15 up: the four tines start at 0.09, 0.13, 0.17 and
                        // 0.21 out, so a change to the blade needs one here too.
                        var u = baseU + side * (0.09f + 0.04f * i) * size;
                        var v = baseV + (0.11f + 0.012f * i) * size;
                        Paint.Line(b.P(u, v), b.P(u + side * 0.012f, v + 0.06f * size), t, tone);
                    }
                }
                break;
        }
    }

    private static void DrawTail(in ArtBox b, Build k, float bodyV)
    {
        // Lies just inside the rear edge of the body, so the join is hidden for whichever tail
        // follows.
        var rump = b.P(-k.bodyW * 0.92f, bodyV + k.bodyH * 0.2f);
        // Tails are built from pixel offsets, which b.P does not mirror, so back carries the
        // direction. In these offsets a positive y hangs down and a negative one rises.
        var back = -b.facing;
        switch (k.tail)
        {
            case Tail.Short:
                Paint.Tri(rump, rump + new Vector2(back * b.W(0.08f), b.H(0.02f)), rump + new Vector2(back * b.W(0.02f), -b.H(0.1f)), k.belly);
                break;
            case Tail.Bushy:
                Paint.Ellipse(rump + new Vector2(back * b.W(0.14f), b.H(0.1f)), b.W(0.14f), b.H(0.08f), k.coat);
                // The pale tip overlaps the end of the brush and is painted over it.
                Paint.Ellipse(rump + new Vector2(back * b.W(0.24f), b.H(0.15f)), b.W(0.06f), b.H(0.05f), k.belly);
                break;
            // The tail drops 0.24 below the rump before its tip turns up. The mink's hangs lowest,
            // at 0.42 - 0.24 = 0.18, still above the feet at 0.02.
            case Tail.Long:
                // Hanging low, the tip turned up.
                var mid = rump + new Vector2(back * b.W(0.16f), b.H(0.24f));
                Paint.Line(rump, mid, Thick(b, 0.035f), k.coat);
                Paint.Line(mid, mid + new Vector2(back * b.W(0.1f), -b.H(0.06f)), Thick(b, 0.03f), k.dark);
                break;
            case Tail.Flat:
                Paint.Ellipse(rump + new Vector2(back * b.W(0.18f), b.H(0.16f)), b.W(0.17f), b.H(0.07f), k.dark);
                break;
            case Tail.Ringed:
                for (var i = 0; i < 4; i++)
                {
                    // Each ring is 0.07 further back and 0.04 higher; they overlap, so each one
                    // covers part of the ring before.
                    var p = rump + new Vector2(back * b.W(0.06f + 0.07f * i), -b.H(0.04f * i));
                    Paint.Circle(p, b.W(0.05f), i % 2 == 0 ? k.coat : k.dark);
                }
                break;
            case Tail.Puff:
                // A fixed near-white rather than the belly colour, so it looks the same on each
                // animal that has it.
                Paint.Circle(rump + new Vector2(back * b.W(0.03f), 0), b.W(0.07f), b.C(240, 236, 228));
                break;
            case Tail.Curl:
                var curlBase = rump + new Vector2(back * b.W(0.05f), 0);
                // Raised over the back.
                Paint.Ellipse(curlBase + new Vector2(back * b.W(0.1f), -b.H(0.28f)), b.W(0.13f), b.H(0.3f), k.coat);
                // Painted second, as a lighter streak inside the upper part of the tail.
                Paint.Ellipse(curlBase + new Vector2(back * b.W(0.12f), -b.H(0.42f)), b.W(0.07f), b.H(0.12f), k.belly);
                break;
        }
    }

    public static void Deer(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(156, 104, 62), belly = b.C(222, 196, 156), dark = b.C(54, 38, 28),
        legTop = 0.42f, bodyW = 0.3f, bodyH = 0.13f, headU = 0.33f, headV = 0.8f, headW = 0.08f, headH = 0.06f, snout = 0.06f,
        tail = Tail.Short, ears = Ears.Pointed, antlers = Antlers.Deer, legThick = 0.028f,
    });

    public static void Elk(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(140, 96, 60), belly = b.C(196, 170, 128), dark = b.C(64, 42, 30),
        legTop = 0.4f, bodyW = 0.32f, bodyH = 0.15f, headU = 0.33f, headV = 0.72f, headW = 0.08f, headH = 0.06f, snout = 0.06f,
        tail = Tail.Short, ears = Ears.Pointed, antlers = Antlers.Elk, legThick = 0.03f,
    });

    public static void Moose(in ArtBox b) => MooseBody(b, Antlers.Moose);

    /// <summary>The old king of the forest: the moose at its greatest, with a pale crown of antlers.</summary>
    public static void MooseKing(in ArtBox b)
    {
        // Comes before the animal, so the light shows round it and not over it.
        Paint.Glow(b.P(0, 0.6f), b.W(0.6f), b.Glow(255, 236, 180, 40));
        MooseBody(b, Antlers.Crown);
    }

    /// <summary>
    /// Both moose share these proportions and differ only in their antlers.
    /// </summary>
    private static void MooseBody(in ArtBox b, Antlers antlers)
    {
        // Kept in a local because the bell must match the coat. The bell is centred on the head's
        // u of 0.36 and spans v 0.53 to 0.63, overlapping the head's lower edge at 0.61, so it has
        // to follow any move of the head.
        var coat = b.C(82, 58, 42);
        Quadruped(b, new Build
        {
            coat = coat, belly = b.C(128, 100, 74), dark = b.C(40, 28, 22),
            legTop = 0.44f, bodyW = 0.32f, bodyH = 0.15f, headU = 0.36f, headV = 0.68f, headW = 0.1f, headH = 0.07f, snout = 0.07f,
            tail = Tail.None, ears = Ears.Pointed, antlers = antlers, legThick = 0.032f, hump = true,
        });
        // The bell of skin under the chin.
        Paint.Ellipse(b.P(0.36f, 0.58f), b.W(0.025f), b.H(0.05f), coat);
    }

    public static void BlackBear(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(38, 34, 34), belly = b.C(58, 52, 50), dark = b.C(16, 14, 14),
        legTop = 0.28f, bodyW = 0.36f, bodyH = 0.26f, headU = 0.36f, headV = 0.56f, headW = 0.12f, headH = 0.11f, snout = 0.06f,
        tail = Tail.None, ears = Ears.Round, legThick = 0.07f, hump = true,
    });

    /// <summary>
    /// Reads as a cub through proportion: the head reaches 0.15 against a body of 0.30, where the
    /// black bear has 0.12 against 0.36, and there is no hump.
    /// </summary>
    public static void BearCub(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(78, 58, 44), belly = b.C(112, 88, 66), dark = b.C(32, 24, 20),
        legTop = 0.26f, bodyW = 0.3f, bodyH = 0.24f, headU = 0.33f, headV = 0.62f, headW = 0.15f, headH = 0.14f, snout = 0.04f,
        tail = Tail.None, ears = Ears.Round, legThick = 0.07f,
    });

    /// <summary>
    /// WolfPack draws its raised muzzle from u 0.36 and v 0.72, this head's centre, so a change to
    /// headU or headV needs the same change there.
    /// </summary>
    public static void Wolf(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(124, 122, 126), belly = b.C(206, 204, 200), dark = b.C(50, 48, 52),
        legTop = 0.4f, bodyW = 0.32f, bodyH = 0.16f, headU = 0.36f, headV = 0.72f, headW = 0.1f, headH = 0.08f, snout = 0.09f,
        tail = Tail.Long, ears = Ears.Pointed, legThick = 0.035f,
    });

    public static void MountainLion(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(192, 150, 100), belly = b.C(236, 214, 176), dark = b.C(80, 58, 40),
        legTop = 0.36f, bodyW = 0.34f, bodyH = 0.15f, headU = 0.38f, headV = 0.6f, headW = 0.09f, headH = 0.1f, snout = 0.03f,
        tail = Tail.Long, ears = Ears.Small, legThick = 0.04f,
    });

    public static void Fox(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(214, 112, 48), belly = b.C(244, 236, 224), dark = b.C(40, 30, 26),
        legTop = 0.3f, bodyW = 0.3f, bodyH = 0.17f, headU = 0.36f, headV = 0.6f, headW = 0.09f, headH = 0.09f, snout = 0.09f,
        tail = Tail.Bushy, ears = Ears.Pointed, legThick = 0.03f,
    });

    public static void Raccoon(in ArtBox b)
    {
        Quadruped(b, new Build
        {
            coat = b.C(132, 128, 124), belly = b.C(196, 192, 186), dark = b.C(34, 32, 32),
            legTop = 0.24f, bodyW = 0.32f, bodyH = 0.24f, headU = 0.36f, headV = 0.56f, headW = 0.11f, headH = 0.12f, snout = 0.06f,
            tail = Tail.Ringed, ears = Ears.Pointed, legThick = 0.05f,
        });
        // The bandit's mask across the eyes.
        Paint.Ellipse(b.P(0.39f, 0.59f), b.W(0.07f), b.H(0.04f), b.C(30, 28, 28));
        // The mask has just covered the eye that Quadruped painted at about 0.399, 0.59, so it is
        // painted again on top.
        Eye(b, 0.4f, 0.6f, 0.015f);
    }

    /// <summary>
    /// The body's centre is at 0.14 + 0.36 * 0.8 = 0.428 and its underside at 0.068, so hardly any
    /// leg shows.
    /// </summary>
    public static void Beaver(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(110, 74, 46), belly = b.C(150, 110, 76), dark = b.C(46, 32, 24),
        legTop = 0.14f, bodyW = 0.34f, bodyH = 0.36f, headU = 0.34f, headV = 0.44f, headW = 0.12f, headH = 0.14f, snout = 0.04f,
        tail = Tail.Flat, ears = Ears.Small, legThick = 0.06f,
    });

    public static void Paca(in ArtBox b)
    {
        Quadruped(b, new Build
        {
            coat = b.C(118, 78, 48), belly = b.C(206, 180, 140), dark = b.C(50, 34, 24),
            legTop = 0.22f, bodyW = 0.34f, bodyH = 0.28f, headU = 0.36f, headV = 0.54f, headW = 0.11f, headH = 0.12f, snout = 0.05f,
            tail = Tail.None, ears = Ears.Small, legThick = 0.05f,
        });
        // Rows of pale spots along its flank.
        for (var row = 0; row < 2; row++)
        {
            // The rows at v 0.46 and 0.58 run from u -0.24 to 0.20, which keeps the spots within a
            // body centred at 0.444 that reaches 0.34 across and 0.28 up.
            for (var i = 0; i < 5; i++)
                Paint.Circle(b.P(-0.24f + i * 0.11f, 0.46f + row * 0.12f), b.W(0.025f), b.C(232, 216, 184));
        }
    }

    public static void Rabbit(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(142, 124, 104), belly = b.C(214, 204, 190), dark = b.C(60, 50, 44),
        legTop = 0.14f, bodyW = 0.3f, bodyH = 0.3f, headU = 0.28f, headV = 0.46f, headW = 0.14f, headH = 0.12f, snout = 0.03f,
        tail = Tail.Puff, ears = Ears.Long, legThick = 0.07f,
    });

    public static void Jackrabbit(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(184, 156, 116), belly = b.C(234, 222, 200), dark = b.C(84, 68, 50),
        legTop = 0.22f, bodyW = 0.28f, bodyH = 0.22f, headU = 0.28f, headV = 0.5f, headW = 0.12f, headH = 0.1f, snout = 0.04f,
        tail = Tail.Puff, ears = Ears.Long, legThick = 0.06f,
    });

    /// <summary>
    /// The curled tail rises to v = 0.32 + 0.28 + 0.3 = 0.9, over twice the height of the head's
    /// centre at 0.42, so the tail sets how tall the picture is.
    /// </summary>
    public static void Squirrel(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(176, 88, 46), belly = b.C(236, 210, 180), dark = b.C(70, 38, 24),
        legTop = 0.12f, bodyW = 0.22f, bodyH = 0.2f, headU = 0.24f, headV = 0.42f, headW = 0.12f, headH = 0.11f, snout = 0.03f,
        tail = Tail.Curl, ears = Ears.Pointed, legThick = 0.06f,
    });

    public static void Mink(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(64, 44, 32), belly = b.C(90, 66, 50), dark = b.C(30, 22, 18),
        legTop = 0.2f, bodyW = 0.36f, bodyH = 0.22f, headU = 0.38f, headV = 0.42f, headW = 0.1f, headH = 0.16f, snout = 0.04f,
        tail = Tail.Long, ears = Ears.Small, legThick = 0.06f,
    });

    public static void Muskrat(in ArtBox b) => Quadruped(b, new Build
    {
        coat = b.C(104, 76, 52), belly = b.C(140, 112, 84), dark = b.C(50, 36, 26),
        legTop = 0.14f, bodyW = 0.34f, bodyH = 0.34f, headU = 0.34f, headV = 0.46f, headW = 0.12f, headH = 0.16f, snout = 0.03f,
        tail = Tail.Long, ears = Ears.Small, legThick = 0.06f,
    });

    /// <summary>A monkey sitting up, its long tail curled behind it and its pale face turned to the camp.</summary>
    public static void Monkey(in ArtBox b)
    {
        // A narrower shadow than the default, since the monkey sits instead of standing on four
        // legs.
        Shadow(b, 0.3f);
        var fur = b.C(112, 76, 46);
        var face = b.C(222, 184, 150);
        var tailRoot = b.P(-0.18f, 0.12f);
        // The tail goes first so that the body hides its root; its two strokes meet at -0.4, 0.3,
        // and a circle rounds off the end.
        Paint.Line(tailRoot, b.P(-0.4f, 0.3f), Thick(b, 0.04f), fur);
        Paint.Line(b.P(-0.4f, 0.3f), b.P(-0.36f, 0.5f), Thick(b, 0.035f), fur);
        Paint.Circle(b.P(-0.3f, 0.52f), b.W(0.05f), fur);
        Paint.Ellipse(b.P(0, 0.32f), b.W(0.2f), b.H(0.24f), fur);
        Paint.Ellipse(b.P(0.12f, 0.1f), b.W(0.12f), b.H(0.08f), fur);
        Paint.Line(b.P(0.12f, 0.42f), b.P(0.26f, 0.22f), Thick(b, 0.05f), fur);
        // Covers the top of the body, and must precede the ears and face, which are painted over
        // it.
        Paint.Circle(b.P(0.04f, 0.72f), b.W(0.18f), fur);
        Paint.Circle(b.P(-0.12f, 0.75f), b.W(0.07f), face);
        Paint.Circle(b.P(0.2f, 0.75f), b.W(0.07f), face);
        Paint.Ellipse(b.P(0.07f, 0.68f), b.W(0.12f), b.H(0.12f), face);
        // Both eyes are drawn, one on either side of the face's centre at 0.07, because the face
        // is turned to the viewer; the other animals here are seen from the side and show one.
        Eye(b, 0.03f, 0.74f, 0.022f);
        Eye(b, 0.12f, 0.74f, 0.022f);
        Paint.Line(b.P(0.04f, 0.63f), b.P(0.11f, 0.63f), Thick(b, 0.012f), b.C(120, 70, 60));
    }
}
