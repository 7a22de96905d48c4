/*
 * Paints a scenario's campsite picture from a table of scenes keyed by scenario number. The number
 * is read out of the sprite name, and the same parsing answers whether a name belongs here, so a
 * caller asks Handles before it calls Draw. Drawing lays the sky first, takes one light from the
 * same hour and cloud, then passes the pieces to SpriteArt from back to front. Time is held at 0
 * throughout, so clouds do not drift and flames do not flicker.
 */
using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// A small picture of each scenario's campsite for its card on the new-game screen, painted with the
/// campsite view's own pieces: its sky, horizon, ground, water, plants and the wreck that starts the story.
/// </summary>
public static class ScenarioPictures
{
    private const string Prefix = "scenario_";
    private const string Suffix = "_campsite";

    /// <summary>
    /// The foot point (u, v) is the middle of the piece's lower edge. A negative v, as the ground
    /// pieces have, starts the piece below the picture's edge so that no gap shows there.
    /// </summary>
    private readonly record struct Piece(string sprite, float u, float v, float width, float height, float facing = 1);

    /// <summary>
    /// The order of the pieces is the painting order: far scenery first, then ground and water,
    /// then what stands in front.
    /// </summary>
    private readonly record struct Scene(float hour, float cloud, Piece[] pieces);

    // u across from -0.5 to 0.5, v up from the picture's foot; sizes as fractions of the picture's height.
    private static readonly Dictionary<int, Scene> scenes = new()
    {
        [1] = new(11, 0.1f, new Piece[]
        {
            new("distant_hills", 0, 0.42f, 1.6f, 0.5f), new("ground_meadow", 0, -0.05f, 1.8f, 0.52f),
            new("lake_water", 0.05f, 0.3f, 1.4f, 0.14f), new("pine_tree", -0.4f, 0.26f, 0.3f, 0.62f),
            new("pine_tree", -0.3f, 0.24f, 0.24f, 0.5f), new("broken_car", 0.25f, 0.08f, 0.48f, 0.26f),
            new("campfire", -0.06f, 0.02f, 0.2f, 0.2f),
        }),
        [2] = new(14, 0.2f, new Piece[]
        {
            new("distant_hills", 0, 0.44f, 1.6f, 0.46f), new("ground_meadow", 0, -0.05f, 1.8f, 0.52f),
            new("stream_water", 0, 0.22f, 1.6f, 0.14f), new("leafy_tree", 0.38f, 0.24f, 0.34f, 0.56f),
            new("bush", -0.32f, 0.2f, 0.22f, 0.16f), new("wrecked_canoe", -0.12f, 0.06f, 0.46f, 0.14f),
            new("campfire", 0.16f, 0.02f, 0.2f, 0.2f),
        }),
        [3] = new(9, 0.7f, new Piece[]
        {
            new("swamp_horizon", 0, 0.4f, 1.6f, 0.4f), new("swamp_ground", 0, -0.05f, 1.8f, 0.5f),
            new("swamp_water", 0, 0.24f, 1.6f, 0.16f), new("cypress_tree", -0.36f, 0.22f, 0.3f, 0.66f),
            new("swamp_tree", 0.4f, 0.24f, 0.3f, 0.6f), new("airboat_wreck", 0.1f, 0.06f, 0.5f, 0.22f),
            new("reeds", -0.16f, 0.04f, 0.18f, 0.2f),
        }),
        [4] = new(12, 0.15f, new Piece[]
        {
            new("mountain_range", 0, 0.38f, 1.7f, 0.56f), new("snow_ground", 0, -0.05f, 1.8f, 0.5f),
            new("snowy_pine", -0.38f, 0.2f, 0.28f, 0.6f), new("snowy_pine", 0.42f, 0.22f, 0.24f, 0.5f),
            new("helicopter_wreck", 0.08f, 0.06f, 0.56f, 0.3f), new("campfire", -0.2f, 0.02f, 0.2f, 0.2f),
        }),
        [5] = new(15, 0.1f, new Piece[]
        {
            new("ocean_horizon", 0, 0.42f, 1.6f, 0.2f), new("ocean_water", 0, 0.22f, 1.8f, 0.24f),
            new("beach_sand", 0, -0.05f, 1.8f, 0.32f), new("palm_tree", 0.3f, 0.1f, 0.34f, 0.78f),
            new("plane_debris", -0.18f, 0.04f, 0.46f, 0.2f), new("campfire", 0.06f, 0.02f, 0.2f, 0.2f),
        }),
        [6] = new(10, 0.4f, new Piece[]
        {
            new("creek_hills", 0, 0.4f, 1.6f, 0.46f), new("snow_ground", 0, -0.05f, 1.8f, 0.5f),
            new("frozen_stream", 0, 0.2f, 1.6f, 0.12f), new("spruce_tree", -0.4f, 0.2f, 0.28f, 0.64f),
            new("spruce_tree", 0.36f, 0.22f, 0.24f, 0.54f), new("plane_wreck", 0.04f, 0.06f, 0.6f, 0.26f),
        }),
        [7] = new(17.5f, 0, new Piece[]
        {
            new("canyon_walls", 0, 0.36f, 1.7f, 0.5f), new("sand_ground", 0, -0.05f, 1.8f, 0.5f),
            new("cactus", -0.34f, 0.14f, 0.14f, 0.36f), new("mesquite_tree", 0.36f, 0.16f, 0.3f, 0.4f),
            new("desert_scrub", 0.04f, 0.1f, 0.2f, 0.12f), new("campfire", -0.08f, 0.02f, 0.2f, 0.2f),
        }),
    };

    public static bool Handles(string sprite) => Id(sprite) > 0;

    /// <summary>
    /// Gives 0 for a name that is not one of these pictures, which works because no scene has the
    /// number 0.
    /// </summary>
    private static int Id(string sprite)
    {
        if (!sprite.StartsWith(Prefix, StringComparison.Ordinal) || !sprite.EndsWith(Suffix, StringComparison.Ordinal)) return 0;
        var middle = sprite[Prefix.Length..^Suffix.Length];
        // NumberStyles.None lets only digits through, so signs and spaces fail.
        // "scenario_3_campsite" gives 3, while "scenario_8_campsite" parses but has no scene and
        // gives 0.
        return int.TryParse(middle, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id)
               && scenes.ContainsKey(id) ? id : 0;
    }

    /// <summary>Paints the picture into the box (window pixels); the caller clips to the box.</summary>
    public static void Draw(string sprite, UiBox box, float alpha)
    {
        // A name that Handles refuses yields 0 here, and the lookup then throws
        // KeyNotFoundException.
        var scene = scenes[Id(sprite)];
        SkyPainter.Draw(box, scene.hour, scene.cloud, 0);
        var light = SkyPainter.Light(scene.hour, scene.cloud);
        var h = box.height;
        var centreX = box.x + box.width / 2;
        for (var i = 0; i < scene.pieces.Length; i++)
        {
            var p = scene.pieces[i];
            var foot = new Vector2(centreX + p.u * box.width, box.bottom - p.v * h);
            // A width of up to 1 is a fraction of the picture's height, so a tree keeps its shape;
            // a width above 1 is a fraction of the picture's width, so ground and horizon always
            // span it. In a 300 by 200 box, 0.3 gives 60 pixels and 1.6 gives 1.6 * 200 * 1.5 =
            // 480.
            var art = new ArtBox(foot, p.width * h * (p.width > 1 ? box.width / h : 1), p.height * h, p.facing, Color32.White, light, alpha, 0, i + 1);
            SpriteArt.Draw(p.sprite, art);
        }
    }
}
