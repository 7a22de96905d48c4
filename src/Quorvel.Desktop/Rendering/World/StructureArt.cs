/*
 * Paints buildings, shelters, fires, wrecks and camp gear out of a few flat shapes each, all sized
 * as fractions of the box they are given. Two ways of placing are mixed: P takes a point across
 * from the middle and up from the foot, while left and top with W and H measure down from the
 * upper corner, so 0.42 down meets 0.58 up. Within a method, later shapes cover earlier ones, so
 * the order of lines is part of the picture. No state is kept; movement comes only from the box's
 * time, and variety only from hashes of fixed numbers.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>Buildings, wrecks and the camp the survivor builds.</summary>
public static class StructureArt
{
    /// <summary>
    /// Common body for the simple buildings; callers differ in colours and in whether they have
    /// windows and a porch. The colours should come from the box so that they carry its light and
    /// alpha.
    /// </summary>
    public static void House(in ArtBox b, Color wall, Color roof, Color trim, bool window, bool porch)
    {
        Paint.Rect(b.left + b.W(0.08f), b.top + b.H(0.42f), b.W(0.84f), b.H(0.58f), wall);
        // Five board lines lie at 0.52 to 0.92 of the height. The minimum of one pixel keeps them
        // visible on small pictures: at a height of 60 the fraction alone would give 0.6.
        for (var i = 1; i < 6; i++) Paint.Rect(b.left + b.W(0.08f), b.top + b.H(0.42f + i * 0.1f), b.W(0.84f), MathF.Max(1, b.H(0.01f)), trim);
        // The eaves sit at 0.58 up, exactly where the wall begins at 0.42 down, and reach past the
        // walls on both sides. Moving one height without the other opens a gap.
        Paint.Quad(b.P(-0.5f, 0.58f), b.P(0.5f, 0.58f), b.P(0.32f, 0.98f), b.P(-0.32f, 0.98f), roof);
        // The door's dark colour is fixed, so it borrows the wall's alpha in order to fade
        // together with the house.
        Paint.Rect(b.P(-0.1f, 0).X - b.W(0.06f) * b.facing, b.top + b.H(0.7f), b.W(0.14f), b.H(0.3f), Paint.Rgba(34, 26, 20, wall.A));
        if (window)
        {
            var glass = b.C(150, 170, 180);
            Paint.Rect(b.P(0.22f, 0).X - b.W(0.07f), b.top + b.H(0.55f), b.W(0.14f), b.H(0.14f), glass);
            Paint.Rect(b.P(-0.32f, 0).X - b.W(0.07f), b.top + b.H(0.55f), b.W(0.14f), b.H(0.14f), glass);
        }
        if (porch) Paint.Rect(b.left + b.W(0.02f), b.top + b.H(0.96f), b.W(0.96f), b.H(0.04f), trim);
    }

    public static void Cabin(in ArtBox b) => House(b, b.C(112, 80, 56), b.C(64, 52, 46), b.C(84, 58, 40), true, true);
    public static void RangerStation(in ArtBox b) => House(b, b.C(96, 110, 84), b.C(70, 60, 52), b.C(72, 84, 62), true, true);
    public static void Farmhouse(in ArtBox b) => House(b, b.C(206, 200, 186), b.C(96, 70, 62), b.C(170, 164, 150), true, true);
    public static void Barn(in ArtBox b) => House(b, b.C(140, 52, 44), b.C(70, 62, 58), b.C(110, 40, 34), false, false);
    public static void FishingShack(in ArtBox b) => House(b, b.C(120, 110, 96), b.C(80, 84, 90), b.C(96, 88, 76), true, true);
    public static void Hut(in ArtBox b) => House(b, b.C(104, 84, 58), b.C(130, 112, 70), b.C(86, 68, 46), false, false);
    public static void GasStation(in ArtBox b)
    {
        House(b, b.C(200, 196, 184), b.C(170, 60, 50), b.C(150, 146, 134), true, false);
        Paint.Rect(b.P(0.38f, 0).X, b.top + b.H(0.6f), b.W(0.06f), b.H(0.4f), b.C(180, 50, 44));
    }

    public static void Trailer(in ArtBox b)
    {
        Paint.Rect(b.left + b.W(0.05f), b.top + b.H(0.2f), b.W(0.9f), b.H(0.65f), b.C(196, 190, 176));
        Paint.Rect(b.left + b.W(0.05f), b.top + b.H(0.5f), b.W(0.9f), b.H(0.08f), b.C(160, 110, 70));
        Paint.Circle(b.P(-0.2f, 0.12f), b.H(0.12f), b.C(30, 30, 30));
        Paint.Circle(b.P(0.2f, 0.12f), b.H(0.12f), b.C(30, 30, 30));
    }

    /// <summary>
    /// Heights run from half to the full box and depend only on the building's index, so every town
    /// has the same skyline whatever its colours. Buildings are 0.16 wide at steps of 0.2, which
    /// leaves narrow gaps between them.
    /// </summary>
    public static void Town(in ArtBox b, Color wall, Color roof)
    {
        for (var i = 0; i < 5; i++)
        {
            var u = -0.4f + i * 0.2f;
            var h = 0.5f + 0.5f * Paint.Hash01(i, 301);
            Paint.Rect(b.P(u, 0).X - b.W(0.08f), b.foot.Y - b.H(h), b.W(0.16f), b.H(h), wall);
            // The roof is laid over the top of the wall, not above it, so the tallest building
            // still stays within the box.
            Paint.Rect(b.P(u, 0).X - b.W(0.09f), b.foot.Y - b.H(h), b.W(0.18f), b.H(0.08f), roof);
        }
    }

    public static void Temple(in ArtBox b)
    {
        var stone = b.C(150, 146, 120);
        for (var t = 0; t < 3; t++) Paint.Rect(b.left + b.W(0.1f + t * 0.12f), b.top + b.H(0.3f + t * 0.23f), b.W(0.8f - t * 0.24f), b.H(0.24f), t % 2 == 0 ? stone : b.C(130, 126, 102));
        Paint.Rect(b.foot.X - b.W(0.06f), b.top + b.H(0.72f), b.W(0.12f), b.H(0.28f), b.C(40, 38, 30));
        // The moss gets the same box and comes last, so that it hangs over the stone and the
        // doorway.
        VegetationArt.HangingMoss(b);
    }

    public static void Houseboat(in ArtBox b)
    {
        // The hull's upper edge is at 0.3 up, where the cabin's foot at 0.7 down meets it.
        Paint.Quad(b.P(-0.5f, 0.3f), b.P(0.5f, 0.3f), b.P(0.42f, 0), b.P(-0.45f, 0), b.C(90, 84, 74));
        Paint.Rect(b.left + b.W(0.2f), b.top + b.H(0.1f), b.W(0.6f), b.H(0.6f), b.C(150, 140, 116));
        Paint.Rect(b.left + b.W(0.15f), b.top, b.W(0.7f), b.H(0.12f), b.C(96, 86, 70));
    }

    public static void Watchtower(in ArtBox b)
    {
        var wood = b.C(92, 72, 52);
        Paint.Line(b.P(-0.4f, 0), b.P(-0.25f, 0.8f), b.W(0.06f), wood);
        Paint.Line(b.P(0.4f, 0), b.P(0.25f, 0.8f), b.W(0.06f), wood);
        Paint.Line(b.P(-0.35f, 0.2f), b.P(0.3f, 0.55f), b.W(0.03f), wood);
        Paint.Line(b.P(0.35f, 0.2f), b.P(-0.3f, 0.55f), b.W(0.03f), wood);
        // The platform covers 0.78 to 0.94 up, which hides the ends of the legs at 0.8 and carries
        // the roof at 0.94.
        Paint.Rect(b.left + b.W(0.18f), b.top + b.H(0.06f), b.W(0.64f), b.H(0.16f), b.C(112, 88, 62));
        Paint.Tri(b.P(-0.4f, 0.94f), b.P(0.4f, 0.94f), b.P(0, 1f), b.C(70, 58, 50));
    }

    // Shelters
    public static void LeanTo(in ArtBox b)
    {
        var pole = b.C(96, 72, 48);
        Paint.Line(b.P(-0.45f, 0), b.P(-0.4f, 0.95f), b.W(0.035f), pole);
        Paint.Line(b.P(0.45f, 0), b.P(0.4f, 0.95f), b.W(0.035f), pole);
        Paint.Line(b.P(-0.45f, 0.95f), b.P(0.45f, 0.95f), b.W(0.03f), pole);
        // The cover is slightly see-through, so the poles drawn before it still show faintly.
        Paint.Quad(b.P(-0.42f, 0.95f), b.P(0.42f, 0.95f), b.P(0.5f, 0), b.P(-0.5f, 0), b.C(70, 96, 58, 235));
        // The ribs are 0.11 apart at the top and 0.13 at the foot, so they spread with the slope
        // of the cover.
        for (var i = 0; i < 8; i++) Paint.Line(b.P(-0.4f + i * 0.11f, 0.92f), b.P(-0.46f + i * 0.13f, 0.02f), b.W(0.012f), b.C(52, 76, 44));
    }

    public static void DebrisShelter(in ArtBox b)
    {
        Paint.Tri(b.P(-0.5f, 0), b.P(0.5f, 0), b.P(-0.2f, 0.9f), b.C(92, 80, 56));
        // All nine branches start at the ridge point and fan out along the ground. The dark
        // opening comes after them, or they would cross it.
        for (var i = 0; i < 9; i++) Paint.Line(b.P(-0.2f, 0.9f), b.P(-0.45f + i * 0.11f, 0), b.W(0.015f), b.C(70, 58, 40));
        Paint.Tri(b.P(-0.3f, 0), b.P(-0.05f, 0), b.P(-0.2f, 0.4f), b.C(24, 20, 16));
    }

    public static void ElevatedShelter(in ArtBox b)
    {
        var pole = b.C(96, 72, 48);
        Paint.Line(b.P(-0.42f, 0), b.P(-0.42f, 0.45f), b.W(0.04f), pole);
        Paint.Line(b.P(0.42f, 0), b.P(0.42f, 0.45f), b.W(0.04f), pole);
        // The floor spans 0.42 to 0.48 up and hides the tops of the posts, which end at 0.45.
        Paint.Rect(b.left + b.W(0.05f), b.top + b.H(0.52f), b.W(0.9f), b.H(0.06f), b.C(120, 92, 60));
        Paint.Tri(b.P(-0.48f, 0.5f), b.P(0.48f, 0.5f), b.P(0, 1f), b.C(74, 100, 60, 240));
    }

    public static void SnowShelter(in ArtBox b)
    {
        // The ellipse is centred on the foot line and its half-height is the whole box, so its
        // upper half forms the dome.
        Paint.Ellipse(b.P(0, 0), b.W(0.5f), b.H(1f), b.C(228, 236, 246));
        Paint.Ellipse(b.P(0.2f, 0.1f), b.W(0.1f), b.H(0.3f), b.C(40, 48, 60));
    }

    public static void Tent(in ArtBox b, Color cloth, Color dark)
    {
        Paint.Tri(b.P(-0.5f, 0), b.P(0.5f, 0), b.P(0, 1f), cloth);
        Paint.Tri(b.P(-0.12f, 0), b.P(0.12f, 0), b.P(0, 0.6f), dark);
    }

    public static void OldTent(in ArtBox b) => Tent(b, b.C(150, 120, 70), b.C(60, 48, 30));

    public static void TarpRoof(in ArtBox b)
    {
        Paint.Quad(b.P(-0.5f, 0.2f), b.P(0.5f, 0.2f), b.P(0.4f, 1f), b.P(-0.45f, 0.9f), b.C(60, 104, 160, 225));
        // The ropes are pegged at 0.6 from the middle, a tenth of the width outside the box on
        // each side. Callers that clip tightly to the box will cut them.
        Paint.Line(b.P(-0.5f, 0.2f), b.P(-0.6f, 0), b.W(0.01f), b.C(200, 200, 180));
        Paint.Line(b.P(0.5f, 0.2f), b.P(0.6f, 0), b.W(0.01f), b.C(200, 200, 180));
    }

    public static void BoatShelter(in ArtBox b)
    {
        Paint.Quad(b.P(-0.5f, 0.55f), b.P(0.5f, 0.55f), b.P(0.4f, 0), b.P(-0.4f, 0), b.C(170, 60, 40));
        Paint.Quad(b.P(-0.5f, 0.55f), b.P(0.5f, 0.55f), b.P(0.45f, 0.7f), b.P(-0.45f, 0.7f), b.C(200, 196, 180));
    }

    public static void BedPadding(in ArtBox b) => Paint.Ellipse(b.P(0, 0.5f), b.W(0.5f), b.H(0.5f), b.C(150, 140, 84));

    // Fire
    public static void FirePit(in ArtBox b)
    {
        Paint.Ellipse(b.P(0, 0.45f), b.W(0.46f), b.H(0.42f), b.C(40, 32, 28));
        for (var i = 0; i < 9; i++)
        {
            // Dividing by 8 makes the nine stones run from 0 to a half turn, both ends included.
            // Subtracting the sine puts them on the near edge of the pit, the middle one lowest at
            // 0.07 up.
            var a = MathF.PI * (i / 8f);
            var p = b.P(MathF.Cos(a) * 0.44f, 0.45f - MathF.Sin(a) * 0.38f);
            Paint.Ellipse(p, b.W(0.07f), b.H(0.22f), i % 2 == 0 ? b.C(118, 114, 108) : b.C(96, 94, 90));
        }
    }

    public static void Logs(in ArtBox b)
    {
        var wood = b.C(80, 52, 34);
        Paint.Line(b.P(-0.38f, 0.02f), b.P(0.34f, 0.18f), b.W(0.09f), wood);
        Paint.Line(b.P(0.38f, 0.02f), b.P(-0.34f, 0.18f), b.W(0.09f), wood);
    }

    /// <summary>
    /// Size scales the height and thickness of the tongues and the glow, but not the spacing of the
    /// tongues. The logs must be drawn before, so that the fire stands in front of them.
    /// </summary>
    public static void Flames(in ArtBox b, float size)
    {
        var t = b.time;
        Paint.Glow(b.P(0, 0.2f), b.W(2.2f) * size, b.Glow(255, 140, 50, 70));
        for (var i = 0; i < 5; i++)
        {
            // Each tongue has its own speed and starting phase, so they never move as one. The
            // factor stays between 0.5 and 1, and at time 0 it still differs from tongue to
            // tongue, which gives a still picture an uneven fire.
            var flicker = 0.75f + 0.25f * MathF.Sin(t * (7 + i * 1.3f) + i * 2.1f);
            var u = (i - 2) * 0.1f;
            // The middle tongue is tallest at 0.78, its neighbours reach 0.52 and the outer two
            // 0.42, before flicker and size. With the campfire's size of 0.75 the middle one peaks
            // at 0.585 of the box.
            var h = (i == 2 ? 0.78f : 0.62f - MathF.Abs(i - 2) * 0.1f) * flicker * size;
            var colour = i == 2 ? b.Glow(255, 210, 110) : i % 2 == 0 ? b.Glow(236, 108, 38) : b.Glow(248, 150, 52);
            var halfWidth = b.W(0.13f) * size;
            var foot = b.P(u, 0.12f);
            Paint.Tri(new Vector2(foot.X, foot.Y - b.H(h)), new Vector2(foot.X - halfWidth, foot.Y), new Vector2(foot.X + halfWidth, foot.Y), colour);
            // The circle rounds off the flat base of the triangle, so a tongue looks like a drop
            // and not a spike.
            Paint.Circle(new Vector2(foot.X, foot.Y - halfWidth * 0.3f), halfWidth * 0.9f, colour);
        }
    }

    public static void Campfire(in ArtBox b)
    {
        Logs(b);
        Flames(b, 0.75f);
    }

    public static void BigCampfire(in ArtBox b)
    {
        Logs(b);
        Flames(b, 1f);
    }

    public static void Embers(in ArtBox b)
    {
        Logs(b);
        // The pulse swings between 0.2 and 1, so the glow's alpha runs from 18 to 90 and the
        // coals' green from 92 to 140. The coals themselves stay where their hashes put them.
        var pulse = 0.6f + 0.4f * MathF.Sin(b.time * 2.3f);
        Paint.Glow(b.P(0, 0.3f), b.W(0.8f), b.Glow(255, 90, 30, (byte)(90 * pulse)));
        for (var i = 0; i < 6; i++) Paint.Circle(b.P((b.Hash(310 + i) - 0.5f) * 0.5f, 0.25f), b.W(0.05f), b.Glow(255, (byte)(80 + 60 * pulse), 30));
    }

    public static void HeatReflector(in ArtBox b)
    {
        // Logs 0.18 high at steps of 0.2 leave thin gaps through which the background shows.
        for (var i = 0; i < 5; i++) Paint.Rect(b.left, b.top + b.H(i * 0.2f), b.width, b.H(0.18f), b.C(96, 70, 46));
        Paint.Line(b.P(-0.55f, 0), b.P(-0.55f, 1f), b.W(0.12f), b.C(70, 52, 36));
    }

    public static void RockWall(in ArtBox b)
    {
        // Stones go up from the foot, shifted left and right in turn. Each is 0.24 high at steps
        // of 0.15, so every stone overlaps the one below and no gap opens.
        for (var i = 0; i < 6; i++) Paint.Ellipse(b.P((i % 2) * 0.2f - 0.1f, 0.12f + i * 0.15f), b.W(0.35f), b.H(0.12f), i % 2 == 0 ? b.C(110, 108, 104) : b.C(90, 88, 86));
    }

    // Wrecks and machines
    public static void Car(in ArtBox b)
    {
        var body = b.C(124, 60, 52);
        Paint.Rect(b.left + b.W(0.02f), b.top + b.H(0.35f), b.W(0.96f), b.H(0.45f), body);
        // The cabin rests on the body's upper edge at 0.65 up, which is 0.35 down. The glass that
        // follows is the same shape drawn smaller, so a frame of body colour remains.
        Paint.Quad(b.P(-0.3f, 0.65f), b.P(0.25f, 0.65f), b.P(0.15f, 1f), b.P(-0.22f, 1f), body);
        Paint.Quad(b.P(-0.25f, 0.68f), b.P(0.2f, 0.68f), b.P(0.12f, 0.94f), b.P(-0.18f, 0.94f), b.C(110, 130, 140));
        // Wheel radius and height above the foot are both 0.18 of the box height, so the wheels
        // touch the ground and stay round at any box width.
        Paint.Circle(b.P(-0.3f, 0.18f), b.H(0.18f), b.C(28, 28, 28));
        Paint.Circle(b.P(0.3f, 0.18f), b.H(0.18f), b.C(28, 28, 28));
    }

    public static void PlaneWreck(in ArtBox b)
    {
        var hull = b.C(200, 200, 196);
        Paint.Quad(b.P(-0.5f, 0.15f), b.P(0.35f, 0.1f), b.P(0.3f, 0.5f), b.P(-0.42f, 0.45f), hull);
        Paint.Tri(b.P(-0.5f, 0.45f), b.P(-0.35f, 0.45f), b.P(-0.5f, 0.9f), b.C(170, 60, 50));
        Paint.Quad(b.P(-0.1f, 0.35f), b.P(0.2f, 0.35f), b.P(0.45f, 0.6f), b.P(0.1f, 0.62f), b.C(176, 176, 170));
        Paint.Tri(b.P(0.35f, 0.1f), b.P(0.5f, 0f), b.P(0.4f, 0.4f), b.C(80, 80, 78));
        // The windows come last so that the wing does not hide them; they lie at 0.30 to 0.38 up,
        // inside the hull.
        for (var i = 0; i < 3; i++) Paint.Rect(b.P(-0.25f + i * 0.12f, 0).X, b.top + b.H(0.62f), b.W(0.06f), b.H(0.08f), b.C(60, 76, 90));
    }

    public static void PlaneDebris(in ArtBox b)
    {
        // Five shards stand side by side, each 0.15 wide at steps of 0.2. The hash sets their
        // peaks between 0.4 and 0.9 up, and the box supplies it.
        for (var i = 0; i < 5; i++) Paint.Tri(b.P(-0.45f + i * 0.2f, 0), b.P(-0.3f + i * 0.2f, 0), b.P(-0.38f + i * 0.2f, 0.4f + 0.5f * b.Hash(320 + i)), b.C(180, 180, 176));
    }

    public static void Helicopter(in ArtBox b)
    {
        Paint.Ellipse(b.P(-0.1f, 0.4f), b.W(0.3f), b.H(0.35f), b.C(170, 60, 44));
        Paint.Line(b.P(0.1f, 0.45f), b.P(0.5f, 0.6f), b.W(0.05f), b.C(150, 52, 40));
        Paint.Line(b.P(-0.45f, 0.82f), b.P(0.3f, 0.78f), b.W(0.02f), b.C(40, 40, 40));
        Paint.Ellipse(b.P(-0.2f, 0.45f), b.W(0.12f), b.H(0.14f), b.C(110, 130, 140));
    }

    public static void Canoe(in ArtBox b) =>
        Paint.Quad(b.P(-0.5f, 0.8f), b.P(0.5f, 0.8f), b.P(0.35f, 0), b.P(-0.35f, 0), b.C(150, 70, 44));

    public static void PowerLine(in ArtBox b)
    {
        var pole = b.C(70, 64, 60, 200);
        var wire = b.C(40, 40, 44, 150);
        for (var i = 0; i < 4; i++)
        {
            var u = -0.45f + i * 0.3f;
            // The added pixel keeps distant poles visible, since 0.004 of a small width would be
            // next to nothing.
            Paint.Line(b.P(u, 0), b.P(u, 1f), b.W(0.004f) + 1, pole);
            Paint.Line(b.P(u - 0.02f, 0.92f), b.P(u + 0.02f, 0.92f), b.W(0.003f) + 1, pole);
            // Four poles have three spans between them, so the last pole starts no wire.
            if (i < 3)
            {
                var a = b.P(u, 0.92f);
                var c = b.P(u + 0.3f, 0.92f);
                // Screen y grows downwards, so adding to it lowers the middle of the wire, here
                // from 0.92 to 0.80 up. Two straight pieces stand in for the curve.
                var sag = new Vector2((a.X + c.X) / 2, a.Y + b.H(0.12f));
                Paint.Line(a, sag, 1, wire);
                Paint.Line(sag, c, 1, wire);
            }
        }
    }

    public static void Generator(in ArtBox b)
    {
        Paint.Rect(b.left + b.W(0.05f), b.top + b.H(0.2f), b.W(0.9f), b.H(0.8f), b.C(190, 150, 40));
        Paint.Rect(b.left + b.W(0.2f), b.top + b.H(0.35f), b.W(0.6f), b.H(0.35f), b.C(60, 60, 60));
    }

    public static void RadioMast(in ArtBox b)
    {
        var steel = b.C(150, 150, 156);
        Paint.Line(b.P(-0.3f, 0), b.P(0, 1f), b.W(0.05f), steel);
        Paint.Line(b.P(0.3f, 0), b.P(0, 1f), b.W(0.05f), steel);
        // Each rung is narrower by 0.05 on both sides per sixth of the height, just as the legs
        // close in, so its ends meet them: the third is at half height and reaches 0.15 to each
        // side.
        for (var i = 1; i < 6; i++) Paint.Line(b.P(-0.3f + i * 0.05f, i / 6f), b.P(0.3f - i * 0.05f, i / 6f), b.W(0.03f), steel);
        Paint.Circle(b.P(0, 1f), b.W(0.08f), b.Glow(230, 60, 50));
    }

    public static void VaultDoor(in ArtBox b)
    {
        Rock_(b);
        Paint.Circle(b.P(0, 0.45f), b.W(0.3f), b.C(120, 124, 130));
        Paint.Circle(b.P(0, 0.45f), b.W(0.1f), b.C(80, 84, 90));
    }

    /// <summary>
    /// Shared backdrop of the vault door and the mine entrance; both draw it first and put their
    /// opening on top.
    /// </summary>
    private static void Rock_(in ArtBox b) => TerrainArt.Rock(b, b.C(96, 96, 100), b.C(120, 120, 126));

    public static void MineEntrance(in ArtBox b)
    {
        Rock_(b);
        Paint.Rect(b.P(-0.25f, 0).X, b.top + b.H(0.4f), b.W(0.5f), b.H(0.6f), b.C(24, 20, 18));
        // The beam is wider than the opening and overlaps its upper edge, so it must follow it to
        // look like a support.
        Paint.Rect(b.P(-0.3f, 0).X, b.top + b.H(0.35f), b.W(0.6f), b.H(0.07f), b.C(100, 76, 50));
    }

    public static void Signpost(in ArtBox b)
    {
        Paint.Line(b.P(0, 0), b.P(0, 0.9f), b.W(0.1f), b.C(96, 72, 48));
        Paint.Rect(b.left, b.top + b.H(0.08f), b.width, b.H(0.3f), b.C(200, 170, 60));
    }

    public static void BunkerHatch(in ArtBox b)
    {
        Paint.Ellipse(b.P(0, 0.4f), b.W(0.5f), b.H(0.4f), b.C(80, 86, 80));
        Paint.Ellipse(b.P(0, 0.45f), b.W(0.3f), b.H(0.25f), b.C(110, 116, 106));
    }

    public static void RainCatcher(in ArtBox b)
    {
        var pole = b.C(96, 72, 48);
        Paint.Line(b.P(-0.4f, 0), b.P(-0.4f, 1f), b.W(0.04f), pole);
        Paint.Line(b.P(0.4f, 0), b.P(0.4f, 1f), b.W(0.04f), pole);
        // The sheet hangs to a point at 0.55 up, over the middle of the barrel, whose rim is at
        // 0.3 up.
        Paint.Tri(b.P(-0.45f, 1f), b.P(0.45f, 1f), b.P(0, 0.55f), b.C(70, 120, 170, 230));
        Paint.Rect(b.P(-0.1f, 0).X, b.top + b.H(0.7f), b.W(0.2f), b.H(0.3f), b.C(150, 150, 150));
    }

    public static void SolarStill(in ArtBox b) => Paint.Ellipse(b.P(0, 0.4f), b.W(0.5f), b.H(0.4f), b.C(170, 200, 210, 200));

    public static void Distiller(in ArtBox b)
    {
        Paint.Rect(b.left + b.W(0.25f), b.top + b.H(0.3f), b.W(0.5f), b.H(0.7f), b.C(150, 150, 150));
        Paint.Line(b.P(0.2f, 0.8f), b.P(0.5f, 0.4f), b.W(0.05f), b.C(120, 120, 120));
    }

    /// <summary>
    /// Also serves as the frame of the meat smoker, so a change to the poles or the cloth alters
    /// both pictures.
    /// </summary>
    public static void WaterTripod(in ArtBox b)
    {
        var pole = b.C(96, 72, 48);
        Paint.Line(b.P(-0.45f, 0), b.P(0, 1f), b.W(0.05f), pole);
        Paint.Line(b.P(0.45f, 0), b.P(0, 1f), b.W(0.05f), pole);
        Paint.Line(b.P(0, 0), b.P(0, 1f), b.W(0.05f), pole);
        Paint.Tri(b.P(-0.2f, 0.75f), b.P(0.2f, 0.75f), b.P(0, 0.5f), b.C(200, 190, 160));
    }

    public static void MeatSmoker(in ArtBox b)
    {
        WaterTripod(b);
        // The strips hang from 0.65 to 0.40 up and are drawn over the tripod's cloth, covering
        // part of it.
        for (var i = 0; i < 3; i++) Paint.Rect(b.P(-0.2f + i * 0.15f, 0).X, b.top + b.H(0.35f), b.W(0.08f), b.H(0.25f), b.C(140, 60, 50));
    }

    public static void ChickenCoop(in ArtBox b) => House(b, b.C(150, 120, 80), b.C(100, 80, 60), b.C(120, 96, 64), false, false);

    public static void MarkerFlag(in ArtBox b)
    {
        Paint.Line(b.P(0, 0), b.P(0, 1f), b.W(0.06f), b.C(110, 90, 64));
        // Only the flag's free corner takes the wave, moving between 0.80 and 0.90 up, while the
        // two corners at the pole stay fixed. Because this reads the time, the sprite has to be
        // listed as moving in SpriteArt.
        var wave = MathF.Sin(b.time * 3) * 0.05f;
        Paint.Tri(b.P(0, 1f), b.P(0, 0.7f), b.P(0.55f, 0.85f + wave), b.C(220, 90, 40));
    }

    public static void MilitaryBase(in ArtBox b)
    {
        Town(b, b.C(120, 124, 100), b.C(90, 94, 76));
        // The fence is a single line one pixel thick at any size, and it is drawn after the
        // buildings so that it crosses in front of them.
        Paint.Line(b.P(-0.5f, 0.25f), b.P(0.5f, 0.25f), 1, b.C(80, 80, 80));
    }
}
