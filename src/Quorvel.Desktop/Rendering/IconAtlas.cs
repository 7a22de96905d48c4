using System.Text.Json;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>
/// The game's pictures on one texture, rasterised when the game is authored (tools/icons): item kinds,
/// drawn on a tile of their own, and glyphs the game tints itself (vitals, afflictions, lights). The
/// texture, with its mipmaps some 27 MiB, is loaded when a picture is first drawn, not before the first
/// frame: the title and the main menu show none.
/// </summary>
public sealed class IconAtlas : IDisposable
{
    private static readonly Color32 TileFill = new(24, 30, 38);
    private static readonly Color32 TileEdge = new(70, 82, 98);
    private const float GlyphShare = 0.86f;

    private readonly Dictionary<string, (Rectangle source, bool tile)> sprites;
    private readonly string picture;
    private readonly LogService log;
    private Texture2D texture;
    private bool tried;

    private IconAtlas(string picture, Dictionary<string, (Rectangle, bool)> sprites, LogService log)
    {
        this.picture = picture;
        this.sprites = sprites;
        this.log = log;
    }

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "icons");

    public int count => sprites.Count;

    /// <summary>The atlas beside the game, or null (logged) when its index or picture is missing or unreadable.</summary>
    public static IconAtlas? Load(LogService log)
    {
        var index = Path.Combine(Folder, "atlas.json");
        var picture = Path.Combine(Folder, "atlas.png");
        Dictionary<string, (Rectangle, bool)> sprites;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(index));
            var cell = doc.RootElement.GetProperty("cell").GetInt32();
            sprites = new Dictionary<string, (Rectangle, bool)>(StringComparer.Ordinal);
            foreach (var entry in doc.RootElement.GetProperty("sprites").EnumerateObject())
            {
                var e = entry.Value;
                sprites[entry.Name] = (new Rectangle(e.GetProperty("x").GetInt32(), e.GetProperty("y").GetInt32(), cell, cell),
                    e.GetProperty("tile").GetBoolean());
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
                                       or InvalidOperationException)
        {
            log.Error($"the icons cannot be read from {index}: {ex.Message}; pictures are drawn as plain tiles");
            return null;
        }
        if (!File.Exists(picture))
        {
            log.Error($"the icons' picture {picture} is missing; pictures are drawn as plain tiles");
            return null;
        }
        return new IconAtlas(picture, sprites, log);
    }

    // Needs the window; tried once, so a picture that cannot be loaded is told once and drawn as plain tiles.
    private bool Loaded()
    {
        if (tried) return texture.Id != 0;
        tried = true;
        texture = Raylib.LoadTexture(picture);
        if (texture.Id == 0)
        {
            log.Error($"the icons' picture {picture} cannot be loaded; pictures are drawn as plain tiles");
            return false;
        }
        // Icons are drawn from a quarter of their size up to their full size: mipmaps keep the small ones clean.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return true;
    }

    public bool Has(string sprite) => sprites.ContainsKey(sprite);

    /// <summary>Draws the sprite into the box (window pixels) when the atlas holds it.</summary>
    public bool TryDraw(string sprite, UiBox box, Color32 tint, float alpha, float scale, float radius)
    {
        if (!sprites.TryGetValue(sprite, out var s) || !Loaded()) return false;
        var side = MathF.Min(box.width, box.height);
        if (s.tile)
        {
            var r = MathF.Max(radius, 6 * scale);
            Shapes.FillRounded(box, r, Shapes.Color(TileFill, alpha * tint.a / 255f));
            Shapes.OutlineRounded(box, r, MathF.Max(1, scale), Shapes.Color(TileEdge, alpha * tint.a / 255f));
            side *= GlyphShare;
        }
        var target = new Rectangle(box.x + (box.width - side) / 2, box.y + (box.height - side) / 2, side, side);
        Raylib.DrawTexturePro(texture, s.source, target, System.Numerics.Vector2.Zero, 0, Shapes.Color(tint, alpha));
        return true;
    }

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadTexture(texture);
    }
}
