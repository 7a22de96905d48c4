/*
 * Draws the fixed scenery and props of the vault, the bunker and the sea bed from flat shapes,
 * placed as fractions of the ArtBox passed in. Each painter is a static method without state, and
 * every colour goes through F, so only the box's alpha affects it. Later shapes cover earlier
 * ones, so the order of calls is the layering. Backdrops are filled from the box's left and top
 * and ignore facing, while anything placed with P or Box mirrors with it. Movement comes from the
 * box's time and scatter from its variant hash, so equal boxes give equal pictures.
 */
using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// The pictures of the places beside the campsite: the mountain vault's concrete room and what lies in it, the
/// island bunker and the sea floor. Indoors and under water the hour's light does not reach, so these keep
/// their own colours.
/// </summary>
public static class InteriorArt
{
    /// <summary>
    /// Goes through Glow rather than C, which skips tint and light. The casts keep only the low
    /// eight bits, so channels must stay within 0 to 255: 256 would turn into 0.
    /// </summary>
    private static Color F(in ArtBox b, int r, int g, int bl, int a = 255) => b.Glow((byte)r, (byte)g, (byte)bl, (byte)a);

    public static void VaultRoom(in ArtBox b)
    {
        Paint.GradientV(b.left, b.top, b.width, b.height * 0.76f, F(b, 58, 62, 66), F(b, 82, 86, 88));
        Paint.Rect(b.left, b.top + b.height * 0.76f, b.width, b.height * 0.24f, F(b, 46, 48, 50));
        Paint.Rect(b.left, b.top + b.height * 0.755f, b.width, b.H(0.012f), F(b, 30, 32, 34));
        // Wall joints start at v 0.245, which is 0.755 down from the top, where the skirting strip
        // begins, so none cross the floor. Counting from 1 to 9 leaves both side edges bare.
        for (var i = 1; i < 10; i++) Paint.Line(b.P(-0.5f + i * 0.1f, 0.245f), b.P(-0.5f + i * 0.1f, 1f), 1.5f, F(b, 50, 54, 58));
        for (var i = 1; i < 4; i++) Paint.Line(b.P(-0.5f, 0.245f + i * 0.19f), b.P(0.5f, 0.245f + i * 0.19f), 1.5f, F(b, 50, 54, 58));
        // The ceiling band comes last to cover the upper ends of the joints.
        Paint.Rect(b.left, b.top, b.width, b.H(0.05f), F(b, 36, 38, 40));
    }

    public static void VaultShelves(in ArtBox b)
    {
        b.Box(-0.5f, 0, -0.44f, 1, F(b, 96, 80, 60));
        b.Box(0.44f, 0, 0.5f, 1, F(b, 96, 80, 60));
        // Each board is 0.04 thick, so goods rest at its v plus 0.04: 0.09 on the lowest, 0.74 on
        // the third. The top board reaches 1.01, just over the box.
        foreach (var v in new[] { 0.05f, 0.38f, 0.7f, 0.97f }) b.Box(-0.5f, v, 0.5f, v + 0.04f, F(b, 120, 100, 74));
        b.Box(-0.36f, 0.09f, -0.1f, 0.3f, F(b, 86, 96, 70));
        b.Box(0.05f, 0.09f, 0.34f, 0.26f, F(b, 110, 84, 52));
        b.Box(-0.3f, 0.74f, 0.0f, 0.88f, F(b, 70, 90, 110));
    }

    public static void VaultBunks(in ArtBox b)
    {
        b.Box(-0.5f, 0, -0.46f, 1, F(b, 70, 74, 78));
        b.Box(0.46f, 0, 0.5f, 1, F(b, 70, 74, 78));
        b.Box(-0.46f, 0.36f, 0.46f, 0.56f, F(b, 84, 92, 70));
        b.Box(-0.46f, 0.56f, -0.24f, 0.7f, F(b, 190, 186, 170));
    }

    public static void VaultDoor(in ArtBox b)
    {
        b.Box(-0.5f, 0, 0.5f, 1, F(b, 40, 42, 44));
        b.Box(-0.42f, 0, 0.42f, 0.95f, F(b, 104, 110, 112));
        b.Box(-0.36f, 0.06f, 0.36f, 0.9f, F(b, 92, 98, 100));
        Paint.Circle(b.P(0.2f, 0.5f), b.W(0.14f), F(b, 150, 120, 60));
        Paint.Circle(b.P(0.2f, 0.5f), b.W(0.07f), F(b, 60, 60, 62));
    }

    public static void VaultLamp(in ArtBox b)
    {
        // The halo goes down first so the fitting stays crisp over it; at 2.2 widths it spills
        // well outside the box.
        Paint.Glow(b.P(0, 0.35f), b.width * 2.2f, F(b, 255, 230, 170, 90));
        b.Box(-0.05f, 0.6f, 0.05f, 1, F(b, 40, 40, 40));
        b.Box(-0.4f, 0.3f, 0.4f, 0.62f, F(b, 70, 70, 72));
        Paint.Ellipse(b.P(0, 0.3f), b.W(0.3f), b.H(0.12f), F(b, 255, 236, 180));
    }

    public static void Blanket(in ArtBox b) => b.Box(-0.5f, 0, 0.5f, 1, F(b, 150, 60, 50));
    public static void Lantern(in ArtBox b)
    {
        b.Box(-0.3f, 0, 0.3f, 0.7f, F(b, 180, 60, 40));
        b.Box(-0.2f, 0.15f, 0.2f, 0.6f, F(b, 250, 210, 120));
        Paint.Line(b.P(-0.2f, 0.7f), b.P(0.2f, 0.7f), b.W(0.12f), F(b, 60, 60, 60));
    }
    public static void Rifle(in ArtBox b)
    {
        b.Box(-0.5f, 0.3f, -0.1f, 0.8f, F(b, 110, 70, 40));
        b.Box(-0.1f, 0.5f, 0.5f, 0.75f, F(b, 50, 52, 56));
    }
    public static void Pan(in ArtBox b)
    {
        Paint.Ellipse(b.P(-0.1f, 0.4f), b.W(0.38f), b.H(0.4f), F(b, 44, 44, 48));
        b.Box(0.25f, 0.35f, 0.5f, 0.5f, F(b, 70, 50, 30));
    }
    public static void Container(in ArtBox b) => b.Box(-0.45f, 0, 0.45f, 1, F(b, 150, 156, 160));
    public static void Kerosene(in ArtBox b)
    {
        b.Box(-0.45f, 0, 0.45f, 0.85f, F(b, 190, 40, 34));
        b.Box(-0.1f, 0.85f, 0.2f, 1f, F(b, 40, 40, 40));
    }

    public static void BunkerRoom(in ArtBox b)
    {
        Paint.GradientV(b.left, b.top, b.width, b.height * 0.76f, F(b, 48, 54, 44), F(b, 70, 76, 60));
        Paint.Rect(b.left, b.top + b.height * 0.76f, b.width, b.height * 0.24f, F(b, 54, 46, 36));
        for (var i = 0; i < 12; i++)
        {
            // Seams sit in the middle of twelve equal strips, the first at 1/24 of the width and
            // the last at 23/24, so none falls on an edge.
            var x = b.left + b.width * (i + 0.5f) / 12;
            Paint.Line(new Vector2(x, b.top), new Vector2(x, b.top + b.height * 0.76f), 2f, F(b, 40, 46, 36));
        }
        Paint.Rect(b.left, b.top, b.width, b.H(0.06f), F(b, 30, 34, 28));
    }

    public static void BunkerLadder(in ArtBox b)
    {
        b.Box(-0.4f, 0, -0.3f, 1, F(b, 120, 110, 96));
        b.Box(0.3f, 0, 0.4f, 1, F(b, 120, 110, 96));
        // Rungs run from 0.06 in steps of 0.09 up to 0.96, eleven in all; the next, at 1.05, ends
        // the loop.
        for (var v = 0.06f; v < 1f; v += 0.09f) b.Box(-0.3f, v, 0.3f, v + 0.018f, F(b, 140, 128, 110));
    }

    public static void BunkerCrates(in ArtBox b)
    {
        b.Box(-0.5f, 0, 0.05f, 0.6f, F(b, 120, 92, 56));
        b.Box(0.1f, 0, 0.5f, 0.45f, F(b, 104, 80, 48));
        // Starts at v 0.6, the top of the first crate, and overhangs the lower one beside it.
        b.Box(-0.35f, 0.6f, 0.2f, 1f, F(b, 96, 110, 70));
        Paint.Line(b.P(-0.5f, 0.3f), b.P(0.05f, 0.3f), 2f, F(b, 80, 60, 36));
    }

    public static void BunkerDesk(in ArtBox b)
    {
        b.Box(-0.5f, 0.7f, 0.5f, 0.8f, F(b, 110, 84, 54));
        b.Box(-0.45f, 0, -0.38f, 0.7f, F(b, 90, 68, 44));
        b.Box(0.38f, 0, 0.45f, 0.7f, F(b, 90, 68, 44));
        b.Box(-0.2f, 0.8f, 0.15f, 0.86f, F(b, 220, 214, 190));
    }

    public static void UnderwaterSea(in ArtBox b)
    {
        Paint.GradientV(b.left, b.top, b.width, b.height, F(b, 40, 120, 150), F(b, 8, 40, 70));
        for (var i = 0; i < 6; i++)
        {
            // Adding i shifts each shaft's phase by one radian, so the six drift out of step, each
            // at most 0.04 either way.
            var u = -0.45f + i * 0.18f + 0.04f * MathF.Sin(b.time * 0.5f + i);
            Paint.Tri(b.P(u - 0.02f, 1f), b.P(u + 0.02f, 1f), b.P(u + 0.08f, 0.35f), F(b, 140, 210, 230, 30));
        }
    }

    public static void SeaFloor(in ArtBox b)
    {
        Paint.GradientV(b.left, b.top, b.width, b.height, F(b, 150, 140, 100), F(b, 96, 88, 64));
        // Salts 0 to 17 place the pebbles across and 40 to 57 place them in depth; the ranges must
        // not overlap, or the two positions would be linked. The hash ignores time, so pebbles
        // stay put between frames.
        for (var i = 0; i < 18; i++) Paint.Circle(b.P(-0.5f + b.Hash(i) , 0.2f + 0.6f * b.Hash(i + 40)), b.H(0.03f), F(b, 120, 110, 80));
    }

    public static void Coral(in ArtBox b)
    {
        for (var i = 0; i < 5; i++)
        {
            var u = -0.35f + i * 0.17f;
            Paint.Line(b.P(u, 0), b.P(u + 0.08f * MathF.Sin(i), 0.6f + 0.3f * b.Hash(i)), b.W(0.07f), F(b, 230, 110, 110));
        }
        // Drawn after the branches to hide their feet.
        Paint.Ellipse(b.P(0, 0.08f), b.W(0.45f), b.H(0.1f), F(b, 190, 90, 100));
    }

    public static void SeaRock(in ArtBox b) => Paint.Ellipse(b.P(0, 0.45f), b.W(0.5f), b.H(0.5f), F(b, 70, 82, 88));

    public static void Kelp(in ArtBox b)
    {
        for (var i = 0; i < 3; i++)
        {
            var sway = 0.08f * MathF.Sin(b.time * 0.8f + i * 1.7f);
            var u = -0.3f + i * 0.3f;
            Paint.Line(b.P(u, 0), b.P(u + sway, 0.5f), b.W(0.1f), F(b, 50, 130, 70));
            // The tip swings opposite to the middle: with sway at 0.08 the joint is 0.08 to one
            // side and the tip 0.08 to the other, bending the strand while its root stays fixed.
            // Both segments must share the joint at u + sway or the strand would break.
            Paint.Line(b.P(u + sway, 0.5f), b.P(u - sway, 1f), b.W(0.08f), F(b, 60, 150, 80));
        }
    }

    public static void SunkenDebris(in ArtBox b)
    {
        b.Box(-0.5f, 0, 0.2f, 0.35f, F(b, 96, 70, 48));
        b.Box(0.1f, 0, 0.5f, 0.6f, F(b, 86, 64, 44));
        Paint.Line(b.P(-0.4f, 0.35f), b.P(0.3f, 0.95f), b.W(0.03f), F(b, 110, 84, 56));
    }

    public static void SeaShell(in ArtBox b) => Paint.Ellipse(b.P(0, 0.4f), b.W(0.5f), b.H(0.45f), F(b, 236, 210, 190));

    public static void Starfish(in ArtBox b)
    {
        var c = b.P(0, 0.5f);
        for (var i = 0; i < 5; i++)
        {
            // Screen y grows downward, so starting at minus a quarter turn points the first arm
            // up; the others follow every 72 degrees.
            var a = i * MathF.Tau / 5 - MathF.PI / 2;
            // Both axes are scaled by width, which keeps the arms equal in a box that is not
            // square.
            Paint.Line(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * b.W(0.5f), b.W(0.18f), F(b, 240, 130, 60));
        }
    }
}
