using System.Numerics;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>
/// The title picture painted once into a texture of its size in window pixels and shown from there, so a
/// frame draws one picture instead of some fifteen hundred shapes. It is painted again when that size changes.
/// </summary>
public sealed class BackdropCache : IDisposable
{
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;

    private RenderTexture2D target;
    private (int width, int height, float scale) painted;

    /// <summary>Draws the picture over the box; the clip is lifted while the picture is painted and set again after.</summary>
    public void Draw(UiBox box, float alpha, float scale, ClipRegion clip, UiBox clipArea)
    {
        if (alpha <= 0 || box.width <= 0 || box.height <= 0) return;
        var width = (int)MathF.Ceiling(box.width);
        var height = (int)MathF.Ceiling(box.height);
        if (target.Id == 0 || painted != (width, height, scale))
        {
            clip.Reset();
            Paint(width, height, scale);
            clip.Set(clipArea);
        }
        // A render texture is stored bottom up.
        var source = new Rectangle(0, 0, width, -height);
        var dest = new Rectangle(box.x, box.y, width, height);
        Raylib.DrawTexturePro(target.Texture, source, dest, Vector2.Zero, 0, Shapes.WithAlpha(Color.White, alpha));
    }

    private void Paint(int width, int height, float scale)
    {
        Unload();
        target = ColourTarget(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        painted = (width, height, scale);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // Colours blend as on screen; coverage adds up, so the finished picture is opaque where the sky is.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        WildernessBackdrop.Draw(new UiBox(0, 0, width, height), 1f, scale);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    // A colour texture to paint into, without the depth buffer a render texture usually gets: 2D drawing needs none.
    private static unsafe RenderTexture2D ColourTarget(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.DisableFramebuffer();
        return new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    private void Unload()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    public void Dispose() => Unload();
}
