using System.Numerics;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// The animals of the campsite view, each facing right unless mirrored: four-legged game from one body plan
/// with its own build, coat, head and tail, and birds, reptiles and sea creatures of their own.
/// </summary>
public static partial class AnimalArt
{
    public static readonly (string sprite, SpriteArt.Painter painter)[] Painters =
    {
        ("animal_deer", Deer),
        ("animal_elk", Elk),
        ("animal_moose", Moose),
        ("animal_moose_king", MooseKing),
        ("animal_black_bear", BlackBear),
        ("animal_bear_cub", BearCub),
        ("animal_wolf", Wolf),
        ("animal_mountain_lion", MountainLion),
        ("animal_fox", Fox),
        ("animal_raccoon", Raccoon),
        ("animal_beaver", Beaver),
        ("animal_paca", Paca),
        ("animal_rabbit", Rabbit),
        ("animal_jackrabbit", Jackrabbit),
        ("animal_squirrel", Squirrel),
        ("animal_mink", Mink),
        ("animal_muskrat", Muskrat),
        ("animal_monkey", Monkey),
        ("animal_duck", Duck),
        ("animal_heron", Heron),
        ("animal_grouse", Grouse),
        ("animal_chicken", Chicken),
        ("animal_parrot", Parrot),
        ("animal_raven", Raven),
        ("animal_snake", Snake),
        ("animal_tree_boa", TreeBoa),
        ("animal_alligator", Alligator),
        ("animal_trapped_alligator", TrappedAlligator),
        ("animal_iguana", Iguana),
        ("animal_lizard", Lizard),
        ("animal_coconut_crab", CoconutCrab),
        ("animal_moray_eel", MorayEel),
        ("animal_shark_fin", SharkFin),
        ("encounter_wolf_pack", WolfPack),
        ("encounter_bigfoot", Bigfoot),
        ("encounter_gators", Gators),
    };

    /// <summary>The soft shadow every animal stands on.</summary>
    private static void Shadow(in ArtBox b, float width = 0.42f) =>
        Paint.Ellipse(b.P(0, 0.015f), b.W(width), MathF.Max(1.5f, b.H(0.05f)), Paint.Rgba(0, 0, 0, (int)(60 * b.alpha)));

    private static float Thick(in ArtBox b, float fraction) => MathF.Max(1f, b.W(fraction));

    /// <summary>A small dark eye with a glint.</summary>
    private static void Eye(in ArtBox b, float u, float v, float size)
    {
        Paint.Circle(b.P(u, v), MathF.Max(1f, b.W(size)), b.C(20, 16, 14));
        Paint.Circle(b.P(u + size * 0.3f, v + size * 0.4f), MathF.Max(0.6f, b.W(size * 0.35f)), b.C(230, 230, 220, 200));
    }
}
