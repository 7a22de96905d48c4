using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Presentation.Portrait;
using Quorvel.Game.World.Minimap;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.Pictures;

/// <summary>
/// The survivor's portrait and the minimap's tiles, each painted once at twice its size into a texture of
/// its own and shown from there, halved with filtering so its edges stay as smooth as the window's own:
/// a frame shows a picture per image instead of painting dozens of shapes. A picture is painted again when
/// its size, place within a pixel, tint or corners change; one fading in or out is painted as it comes.
/// </summary>
public sealed class PictureCache : IDisposable
{
    private const int Supersample = 2;
    // Minimap tiles change with every cell walked to; past this many the kept pictures start afresh.
    private const int MostKept = 96;
    private static readonly Color Clear = new(0, 0, 0, 0);

    private readonly record struct Key(string sprite, int width, int height, int offsetX, int offsetY, Color32 tint, float radius);

    private readonly Dictionary<Key, RenderTexture2D> kept = new();
    // Sprites of the kept kinds that have no picture (an unknown face), so none is painted for them again.
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);

    /// <summary>Whether the sprite is one of the still pictures kept here.</summary>
    public static bool Keeps(string sprite) =>
        sprite.StartsWith(PortraitSprites.Prefix, StringComparison.Ordinal) || sprite.StartsWith(MinimapSprites.Prefix, StringComparison.Ordinal);

    /// <summary>
    /// Draws a kept picture over the box (window pixels); false when the sprite has no picture. The clip is
    /// lifted while a picture is painted and set again after.
    /// </summary>
    public bool TryDraw(string sprite, UiBox box, Color32 tint, float radius, float alpha, ClipRegion clip, UiBox clipArea)
    {
        if (missing.Contains(sprite)) return false;
        if (alpha < 1 || box.width <= 0 || box.height <= 0) return UiPictures.TryDraw(sprite, box, tint, radius, alpha);
        var x0 = MathF.Floor(box.x);
        var y0 = MathF.Floor(box.y);
        var width = (int)MathF.Ceiling(box.right) - (int)x0;
        var height = (int)MathF.Ceiling(box.bottom) - (int)y0;
        var key = new Key(sprite, width, height, (int)MathF.Round((box.x - x0) * 8), (int)MathF.Round((box.y - y0) * 8), tint, radius);
        if (!kept.TryGetValue(key, out var target))
        {
            if (kept.Count >= MostKept) Release();
            target = ColourTarget.Load(width * Supersample, height * Supersample);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            clip.Reset();
            var painted = Paint(target, sprite, box, x0, y0, tint, radius);
            clip.Set(clipArea);
            if (!painted)
            {
                Raylib.UnloadRenderTexture(target);
                missing.Add(sprite);
                return false;
            }
            kept[key] = target;
        }
        var texture = target.Texture;
        // A render texture is stored bottom up.
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        var dest = new Rectangle(x0, y0, width, height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, Color.White);
        Raylib.EndBlendMode();
        return true;
    }

    // The picture at twice its size, placed within the texture as it lies within its pixels on screen.
    private static bool Paint(RenderTexture2D target, string sprite, UiBox box, float x0, float y0, Color32 tint, float radius)
    {
        var large = new UiBox((box.x - x0) * Supersample, (box.y - y0) * Supersample, box.width * Supersample, box.height * Supersample);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Clear);
        ColourTarget.BeginCoverageBlend();
        var painted = UiPictures.TryDraw(sprite, large, tint, radius * Supersample, 1f);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return painted;
    }

    /// <summary>Lets every kept picture go.</summary>
    public void Release()
    {
        foreach (var target in kept.Values) Raylib.UnloadRenderTexture(target);
        kept.Clear();
    }

    public void Dispose() => Release();
}
