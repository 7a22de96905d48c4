using System.Text.Json;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>
/// The game's pictures, rasterised when the game is authored (tools/icons): item kinds, drawn on a tile of
/// their own, and glyphs the game tints itself (vitals, afflictions, lights). Holds their index and the
/// textures of the icons drawn so far: each icon is its own small picture, loaded the first time it is
/// drawn and kept, so a screen costs the few icons it shows (some 85 KiB each with mipmaps), not the set.
/// </summary>
public sealed class IconPictures : IDisposable
{
    private static readonly Color32 TileFill = new(24, 30, 38);
    private static readonly Color32 TileEdge = new(70, 82, 98);
    private const float GlyphShare = 0.86f;

    private readonly Dictionary<string, Icon> icons;
    private readonly LogService log;

    private IconPictures(Dictionary<string, Icon> icons, LogService log)
    {
        this.icons = icons;
        this.log = log;
    }

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "icons");

    public int count => icons.Count;

    /// <summary>The icons' index beside the game, or null (logged) when it is missing or unreadable.</summary>
    public static IconPictures? Load(LogService log)
    {
        var index = Path.Combine(Folder, "index.json");
        var icons = new Dictionary<string, Icon>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(index));
            foreach (var entry in doc.RootElement.GetProperty("sprites").EnumerateObject())
            {
                var e = entry.Value;
                // A plain file name keeps every picture inside the icons' folder.
                var file = Path.GetFileName(e.GetProperty("file").GetString() ?? "");
                icons[entry.Name] = new Icon(Path.Combine(Folder, file), e.GetProperty("tile").GetBoolean());
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
                                       or InvalidOperationException)
        {
            log.Error($"the icons cannot be read from {index}: {ex.Message}; pictures are drawn as plain tiles");
            return null;
        }
        return new IconPictures(icons, log);
    }

    public bool Has(string sprite) => icons.ContainsKey(sprite);

    /// <summary>Draws the sprite into the box (window pixels) when its picture is listed and loads.</summary>
    public bool TryDraw(string sprite, UiBox box, Color32 tint, float alpha, float scale, float radius)
    {
        if (!icons.TryGetValue(sprite, out var icon) || !Loaded(icon)) return false;
        var side = MathF.Min(box.width, box.height);
        if (icon.tile)
        {
            var r = MathF.Max(radius, 6 * scale);
            Shapes.FillRounded(box, r, Shapes.Color(TileFill, alpha * tint.a / 255f));
            Shapes.OutlineRounded(box, r, MathF.Max(1, scale), Shapes.Color(TileEdge, alpha * tint.a / 255f));
            side *= GlyphShare;
        }
        var texture = icon.texture;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var target = new Rectangle(box.x + (box.width - side) / 2, box.y + (box.height - side) / 2, side, side);
        Raylib.DrawTexturePro(texture, source, target, System.Numerics.Vector2.Zero, 0, Shapes.Color(tint, alpha));
        return true;
    }

    // Needs the window; tried once, so a picture that cannot be loaded is told once and drawn as a plain tile.
    private bool Loaded(Icon icon)
    {
        if (icon.tried) return icon.texture.Id != 0;
        icon.tried = true;
        var texture = Raylib.LoadTexture(icon.path);
        if (texture.Id == 0)
        {
            log.Error($"the icon's picture {icon.path} cannot be loaded; it is drawn as a plain tile");
            return false;
        }
        // Icons are drawn from a quarter of their size up to their full size: mipmaps keep the small ones clean.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        // The picture is the whole texture: its edges must not sample the opposite side.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        icon.texture = texture;
        return true;
    }

    public void Dispose()
    {
        foreach (var icon in icons.Values)
        {
            if (icon.texture.Id != 0) Raylib.UnloadTexture(icon.texture);
            icon.texture = default;
        }
    }

    private sealed class Icon(string path, bool tile)
    {
        public readonly string path = path;
        public readonly bool tile = tile;
        public Texture2D texture;
        public bool tried;
    }
}
