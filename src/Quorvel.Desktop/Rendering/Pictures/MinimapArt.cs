/*
 * Paints one minimap cell's picture straight into a box, chosen by sprite name. TryDraw turns away
 * names without the minimap prefix, sets up local helpers that turn fractions of the box's shorter
 * side into pixels, and then runs one switch case. A case lays its ground first and its sign on
 * top, because later shapes cover earlier ones. Tufts, Waves and Pine hold the marks that take
 * several strokes or are used more than once. Nothing is kept between calls apart from the fixed
 * colours, and the returned bool tells the caller whether anything was painted.
 */
using System.Numerics;
using Quorvel.Desktop.Rendering.World;
using Quorvel.Engine;
using Quorvel.Game.World.Minimap;
using Raylib_cs;
using static Quorvel.Game.World.Minimap.MinimapSprites;

namespace Quorvel.Desktop.Rendering.Pictures;

/// <summary>The minimap's small pictures: a ground tile in the cell's colour with a sign of what is there.</summary>
public static class MinimapArt
{
    /// <summary>
    /// The cases share these colours and vary them with Shade, so a change to Grass or Rock shows
    /// in many tiles at once. Leaf is foliage in most places but the whole ground under Monkey.
    /// </summary>
    private static readonly Color32 Grass = new(74, 112, 62);
    private static readonly Color32 Rock = new(104, 108, 114);
    private static readonly Color32 Water = new(54, 106, 160);
    private static readonly Color32 Sand = new(196, 170, 112);
    private static readonly Color32 Mud = new(92, 76, 52);
    private static readonly Color32 Ice = new(190, 218, 236);
    private static readonly Color32 Fog = new(58, 64, 74);
    private static readonly Color32 Ink = new(30, 32, 36);
    private static readonly Color32 Leaf = new(42, 96, 52);
    private static readonly Color32 Wood = new(122, 84, 50);
    private static readonly Color32 Red = new(200, 64, 52);
    private static readonly Color32 Gold = new(240, 196, 72);
    private static readonly Color32 Snow = new(240, 244, 248);

    /// <summary>
    /// False means that nothing has been painted, so the caller is free to put something else in
    /// the box. Only the ApexPredator case reads tint; the other pictures keep their own colours
    /// whatever tint is passed.
    /// </summary>
    public static bool TryDraw(string sprite, UiBox box, Color32 tint, float radius, float alpha)
    {
        // The ordinal test is case-sensitive and independent of culture, like the switch below, so
        // both agree on what counts as the same name.
        if (!sprite.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        // Signs are sized by the shorter side and stay undistorted in a box that isn't square,
        // while the ground still fills the whole box.
        var s = MathF.Min(box.width, box.height);
        var c = new Vector2(box.x + box.width / 2, box.y + box.height / 2);
        // Fractions run from the centre, with y growing downwards: in a 40 by 40 box P(0.25f,
        // -0.25f) lies 10 pixels right of the middle and 10 above it, and 0.5 reaches the edge.
        Vector2 P(float x, float y) => new(c.X + x * s, c.Y + y * s);
        // Colours go through here so that the picture's alpha reaches them; a shape given a raw
        // colour would not fade with the rest.
        Color K(Color32 colour) => Shapes.Color(colour, alpha);
        // Corners are rounded by at least 12% of the shorter side: a 40 pixel cell with radius 0
        // still gets 4.8. It covers the box, so it has to come before the sign.
        void Tile(Color32 ground) => Shapes.FillRounded(box, MathF.Max(radius, s * 0.12f), K(ground));

        // No ground is laid before the switch, so a new case must call Tile itself and return true
        // once it has painted.
        switch (sprite)
        {
            // The one picture without a ground: only the ring and dot are painted, and whatever
            // lies beneath stays visible around them.
            case Player:
                Raylib.DrawRing(c, s * 0.3f, s * 0.4f, 0, 360, 24, K(Color32.White));
                Paint.Circle(c, s * 0.16f, K(UiStyleAmber));
                return true;
            case Blocked:
                Tile(new Color32(26, 30, 36));
                // Parallel slanting strokes set 0.3 apart. For i = 0 the stroke runs from (-0.35,
                // 0.35) to (0.25, -0.35), and the other two are the same stroke shifted left and
                // right.
                for (var i = -1; i <= 1; i++) Paint.Line(P(-0.35f + i * 0.3f, 0.35f), P(-0.05f + i * 0.3f + 0.3f, -0.35f), s * 0.05f, K(new Color32(44, 50, 58)));
                return true;
            case Unknown:
                Tile(Fog);
                Paint.Circle(P(-0.15f, 0.05f), s * 0.16f, K(new Color32(76, 84, 96)));
                Paint.Circle(P(0.12f, -0.05f), s * 0.2f, K(new Color32(76, 84, 96)));
                return true;
            case Passable:
                Tile(Grass);
                Tufts(P, s, K(Grass.Shade(1.3f)));
                return true;
            case Impassable:
                Tile(Rock);
                Paint.Line(P(-0.28f, -0.28f), P(0.28f, 0.28f), s * 0.1f, K(Ink));
                Paint.Line(P(-0.28f, 0.28f), P(0.28f, -0.28f), s * 0.1f, K(Ink));
                return true;
            case Mountain:
                Tile(Rock);
                Paint.Tri(P(-0.4f, 0.32f), P(0.4f, 0.32f), P(0, -0.36f), K(Rock.Shade(0.7f)));
                // The snow has to follow the rock and fit its slopes: 0.2 below the peak the
                // mountain is 0.2 * 0.4 / 0.68, or about 0.12, wide on each side, which is the
                // cap's half width.
                Paint.Tri(P(-0.12f, -0.16f), P(0.12f, -0.16f), P(0, -0.36f), K(Snow));
                return true;
            case Hill:
                Tile(Grass);
                // Raylib measures degrees clockwise from the right on screen, so 180 to 360 is the
                // upper half of a disc. Its flat side rests at 0.32 and its top reaches 0.32 -
                // 0.36 = -0.04.
                Raylib.DrawCircleSector(P(0, 0.32f), s * 0.36f, 180, 360, 16, K(Grass.Shade(0.7f)));
                return true;
            case FrozenLake:
                Tile(Ice);
                // The three cracks meet at (0.05, 0.05); move that point in all of them or they
                // come apart.
                Paint.Line(P(-0.3f, -0.1f), P(0.05f, 0.05f), s * 0.04f, K(Color32.White));
                Paint.Line(P(0.05f, 0.05f), P(0.3f, -0.2f), s * 0.04f, K(Color32.White));
                Paint.Line(P(0.05f, 0.05f), P(0.1f, 0.3f), s * 0.04f, K(Color32.White));
                return true;
            case Ocean:
                Tile(Water);
                Waves(P, s, K(Water.Shade(1.4f)));
                return true;
            case Lagoon:
                Tile(Sand);
                Paint.Ellipse(c, s * 0.32f, s * 0.22f, K(new Color32(64, 170, 170)));
                return true;
            case Shelter:
                Tile(Grass);
                Paint.Tri(P(-0.32f, 0.28f), P(0.32f, 0.28f), P(0, -0.3f), K(Wood));
                // The doorway shares the tent's base line at 0.28 and is painted after it,
                // otherwise the wood would hide it.
                Paint.Tri(P(-0.08f, 0.28f), P(0.08f, 0.28f), P(0, 0.02f), K(Ink));
                return true;
            case Cave:
                Tile(Rock);
                Raylib.DrawCircleSector(P(0, 0.3f), s * 0.26f, 180, 360, 16, K(Ink));
                return true;
            case Sapling:
                Tile(Grass);
                Paint.Line(P(0, 0.32f), P(0, -0.05f), s * 0.06f, K(Wood));
                Paint.Circle(P(0, -0.12f), s * 0.14f, K(Leaf.Shade(1.3f)));
                return true;
            case Forest:
                Tile(Grass);
                // The two trees have different heights and centres, yet stand on nearly the same
                // line: 0.05 + 0.45 * 0.6 = 0.32 and 0.1 + 0.45 * 0.5 = 0.325.
                Pine(P(-0.16f, 0.05f), s * 0.6f, K(Leaf));
                Pine(P(0.16f, 0.1f), s * 0.5f, K(Leaf.Shade(0.85f)));
                return true;
            case BerryBush:
                Tile(Grass);
                Paint.Circle(c, s * 0.26f, K(Leaf));
                foreach (var (x, y) in new[] { (-0.1f, -0.06f), (0.1f, 0f), (-0.02f, 0.12f) }) Paint.Circle(P(x, y), s * 0.06f, K(Red));
                return true;
            case Bamboo:
                Tile(Grass);
                foreach (var x in new[] { -0.18f, 0f, 0.18f }) Paint.Line(P(x, 0.34f), P(x, -0.34f), s * 0.07f, K(new Color32(150, 186, 80)));
                return true;
            case TouristTree:
                Tile(Grass);
                Paint.Line(P(0, 0.34f), P(0, -0.05f), s * 0.08f, K(Wood));
                Paint.Circle(P(0, -0.14f), s * 0.2f, K(Leaf));
                // Rect takes its left and top edges, so x starts at minus half the width. The band
                // is 0.1 wide over a trunk of 0.08 and sticks out a little on both sides.
                Paint.Rect(P(-0.05f, 0.08f).X, P(0, 0.08f).Y, s * 0.1f, s * 0.06f, K(Red));
                return true;
            case ApexPredator:
                Tile(Mud);
                // Pure white counts as no tint, and the paw is then Red; any other tint colours
                // it. Only r, g and b are compared, so a white with lower alpha also gives Red.
                var paw = Shapes.Color(tint.r == 255 && tint.g == 255 && tint.b == 255 ? Red : tint, alpha);
                Paint.Ellipse(P(0, 0.1f), s * 0.18f, s * 0.14f, paw);
                foreach (var x in new[] { -0.18f, -0.06f, 0.06f, 0.18f }) Paint.Circle(P(x, -0.14f), s * 0.06f, paw);
                return true;
            case Snake:
                Tile(Grass);
                Paint.Line(P(-0.3f, 0.2f), P(-0.05f, -0.05f), s * 0.08f, K(new Color32(200, 180, 60)));
                Paint.Line(P(-0.05f, -0.05f), P(0.1f, 0.15f), s * 0.08f, K(new Color32(200, 180, 60)));
                Paint.Line(P(0.1f, 0.15f), P(0.3f, -0.2f), s * 0.08f, K(new Color32(200, 180, 60)));
                return true;
            case Monkey:
                Tile(Leaf);
                Paint.Circle(c, s * 0.22f, K(Wood));
                Paint.Ellipse(P(0, 0.05f), s * 0.13f, s * 0.1f, K(Sand));
                return true;
            case Alligator:
                Tile(Mud);
                Paint.Ellipse(c, s * 0.36f, s * 0.1f, K(new Color32(70, 110, 60)));
                Paint.Circle(P(-0.2f, -0.06f), s * 0.04f, K(Gold));
                return true;
            case Trap:
                Tile(Grass);
                // The outline is kept at least one pixel thick, since 6% of the side drops below
                // that in cells smaller than about 17 pixels.
                Raylib.DrawRectangleLinesEx(new Rectangle(P(-0.25f, -0.25f), new Vector2(s * 0.5f, s * 0.5f)), MathF.Max(1, s * 0.06f), K(Wood));
                Paint.Line(P(-0.25f, 0.25f), P(0.25f, -0.25f), s * 0.05f, K(Wood));
                return true;
            case AnimalTracks:
                Tile(Grass);
                foreach (var (x, y) in new[] { (-0.2f, 0.2f), (0f, 0f), (0.2f, -0.2f) }) Paint.Ellipse(P(x, y), s * 0.06f, s * 0.08f, K(Mud));
                return true;
            case Beacon:
            // Both states share one drawing: an unvisited beacon glows strongly on Fog, a visited
            // one faintly on Grass with a duller core.
            case BeaconVisited:
                Tile(sprite == Beacon ? Fog : Grass);
                Paint.Glow(c, s * 0.4f, K(Gold.WithAlpha(sprite == Beacon ? (byte)200 : (byte)90)));
                Paint.Circle(c, s * 0.1f, K(sprite == Beacon ? Gold : Gold.Shade(0.7f)));
                return true;
            case Special:
                Tile(Grass);
                Paint.Quad(P(0, -0.32f), P(0.22f, 0), P(0, 0.32f), P(-0.22f, 0), K(Gold));
                return true;
            case Farmhouse:
                Tile(Grass);
                Paint.Rect(P(-0.24f, 0).X, P(0, 0).Y, s * 0.48f, s * 0.3f, K(new Color32(200, 190, 170)));
                // The roof goes on after the walls and overlaps their top by 0.02, so no gap
                // shows; its eaves reach 0.32 against the walls' 0.24.
                Paint.Tri(P(-0.32f, 0.02f), P(0.32f, 0.02f), P(0, -0.3f), K(Red));
                return true;
            case Bunker:
                Tile(Rock);
                Paint.Circle(c, s * 0.26f, K(new Color32(70, 80, 70)));
                Paint.Line(P(-0.2f, 0), P(0.2f, 0), s * 0.06f, K(Ink));
                return true;
            case RadioComms:
            case Signal:
                Tile(sprite == Signal ? Rock : Mud);
                Paint.Line(P(0, 0.34f), P(0, -0.2f), s * 0.07f, K(Ink));
                // The arc is centred on the mast's top at -0.2 and spans 200 to 340 degrees, which
                // is 70 to either side of straight up.
                Raylib.DrawRing(P(0, -0.2f), s * 0.14f, s * 0.19f, 200, 340, 12, K(sprite == Signal ? Gold : Color32.White));
                return true;
            case Volcano:
                Tile(Rock);
                Paint.Quad(P(-0.38f, 0.32f), P(0.38f, 0.32f), P(0.12f, -0.24f), P(-0.12f, -0.24f), K(Rock.Shade(0.6f)));
                // The crater is slightly wider than the cone's flat top, 0.13 against 0.12, and is
                // painted last to cover that edge.
                Paint.Ellipse(P(0, -0.26f), s * 0.13f, s * 0.05f, K(Red));
                return true;
            case WreckedAircraft:
                Tile(Grass);
                Paint.Line(P(-0.32f, 0.1f), P(0.32f, -0.1f), s * 0.1f, K(new Color32(210, 214, 220)));
                Paint.Line(P(-0.05f, -0.28f), P(0.05f, 0.28f), s * 0.08f, K(new Color32(170, 176, 184)));
                return true;
            case PoacherCamp:
                Tile(Mud);
                Paint.Tri(P(-0.3f, 0.26f), P(0.3f, 0.26f), P(0, -0.28f), K(Red.Shade(0.8f)));
                return true;
            case WreckedSwampboat:
                Tile(Water.Shade(0.7f));
                Paint.Quad(P(-0.34f, -0.04f), P(0.34f, -0.04f), P(0.22f, 0.16f), P(-0.22f, 0.16f), K(Wood));
                return true;
            case DeepBog:
                Tile(Mud.Shade(0.7f));
                Waves(P, s, K(Mud.Shade(1.2f)));
                return true;
            case Signpost:
                Tile(Mud);
                Paint.Line(P(0, 0.34f), P(0, -0.25f), s * 0.07f, K(Wood));
                Paint.Rect(P(-0.26f, -0.3f).X, P(0, -0.3f).Y, s * 0.52f, s * 0.18f, K(Wood.Shade(1.3f)));
                return true;
            case QuickSand:
                Tile(Sand);
                // Each ring leaves 60 degrees open, the inner one from 300 to 360 and the outer
                // one from 0 to 60, so the gaps lie on either side of the rightward direction and
                // the rings read as a swirl.
                Raylib.DrawRing(c, s * 0.12f, s * 0.17f, 0, 300, 16, K(Sand.Shade(0.7f)));
                Raylib.DrawRing(c, s * 0.24f, s * 0.29f, 60, 360, 16, K(Sand.Shade(0.7f)));
                return true;
            case MarkerFlag:
                Tile(Grass);
                Paint.Line(P(-0.12f, 0.34f), P(-0.12f, -0.32f), s * 0.06f, K(Ink));
                Paint.Tri(P(-0.12f, -0.32f), P(-0.12f, -0.04f), P(0.28f, -0.18f), K(Red));
                return true;
            case PirateTreasure:
                Tile(Sand);
                Paint.Line(P(-0.24f, -0.24f), P(0.24f, 0.24f), s * 0.1f, K(Red));
                Paint.Line(P(-0.24f, 0.24f), P(0.24f, -0.24f), s * 0.1f, K(Red));
                return true;
            // The name has the prefix but no picture. When the call came through PictureCache, the
            // false makes it remember the name and not try again.
            default:
                return false;
        }
    }

    private static readonly Color32 UiStyleAmber = new(245, 185, 70);

    /// <summary>
    /// Each tuft is a V of two strokes from one foot: (0.2, -0.2) puts the foot at (0.2, -0.12) and
    /// the tips at (0.16, -0.24) and (0.24, -0.24). P gives positions only, so s comes along for
    /// the stroke width.
    /// </summary>
    private static void Tufts(Func<float, float, Vector2> P, float s, Color colour)
    {
        foreach (var (x, y) in new[] { (-0.2f, -0.1f), (0.15f, 0.15f), (0.2f, -0.2f) })
        {
            Paint.Line(P(x, y + 0.08f), P(x - 0.04f, y - 0.04f), s * 0.04f, colour);
            Paint.Line(P(x, y + 0.08f), P(x + 0.04f, y - 0.04f), s * 0.04f, colour);
        }
    }

    /// <summary>
    /// Each row is one zigzag whose strokes share their end points. The first goes through heights
    /// -0.15, -0.21, -0.15 and -0.21 from x = -0.3 to 0.3. Ocean and DeepBog differ only in the
    /// colour they pass.
    /// </summary>
    private static void Waves(Func<float, float, Vector2> P, float s, Color colour)
    {
        foreach (var y in new[] { -0.15f, 0.12f })
        {
            Paint.Line(P(-0.3f, y), P(-0.1f, y - 0.06f), s * 0.05f, colour);
            Paint.Line(P(-0.1f, y - 0.06f), P(0.1f, y), s * 0.05f, colour);
            Paint.Line(P(0.1f, y), P(0.3f, y - 0.06f), s * 0.05f, colour);
        }
    }

    /// <summary>
    /// Takes pixels, not fractions, so callers convert with P and s first. Despite its name, foot
    /// is the middle of the tree: the base lies 0.45 of the height below it and the tip as far
    /// above.
    /// </summary>
    private static void Pine(Vector2 foot, float height, Color colour) =>
        Paint.Tri(new Vector2(foot.X - height * 0.3f, foot.Y + height * 0.45f), new Vector2(foot.X + height * 0.3f, foot.Y + height * 0.45f),
            new Vector2(foot.X, foot.Y - height * 0.45f), colour);
}
