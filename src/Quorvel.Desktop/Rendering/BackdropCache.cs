using System.Numerics;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>
/// The title picture painted once into a texture of its size in window pixels and shown from there, so a
/// frame draws one picture instead of some fifteen hundred shapes. It is painted again when that size changes.
/// The texture is shown texel for pixel, so it is read without filtering, the cheapest way to fill a window.
/// Only the menus show the picture: a while after the last frame that drew it, its texture is let go.
/// </summary>
public sealed class BackdropCache : IDisposable
{
    // Longer than a menu scene's fade in from nothing, so going from one menu scene to the next keeps it.
    public const double KeptUnseenSeconds = 0.5;

    private RenderTexture2D target;
    private (int width, int height, float scale) painted;
    private double lastDrawn;

    /// <summary>Draws the picture over the box; the clip is lifted while the picture is painted and set again after.</summary>
    public void Draw(UiBox box, float alpha, float scale, ClipRegion clip, UiBox clipArea, double now)
    {
        if (alpha <= 0 || box.width <= 0 || box.height <= 0) return;
        lastDrawn = now;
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
        // Faded in, the picture is opaque throughout: copied without blending, no pixel under it is read back.
        var opaque = alpha >= 1;
        if (opaque)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }
        Raylib.DrawTexturePro(target.Texture, source, dest, Vector2.Zero, 0, Shapes.WithAlpha(Color.White, alpha));
        if (opaque)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
    }

    private void Paint(int width, int height, float scale)
    {
        Unload();
        target = ColourTarget.Load(width, height);
        painted = (width, height, scale);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        // The finished picture is opaque where the sky is.
        ColourTarget.BeginCoverageBlend();
        WildernessBackdrop.Draw(new UiBox(0, 0, width, height), 1f, scale);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Lets the texture go when no frame has drawn the picture for a while.</summary>
    public void LetGoIfUnseen(double now)
    {
        if (target.Id != 0 && now - lastDrawn > KeptUnseenSeconds) Unload();
    }

    private void Unload()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    public void Dispose() => Unload();
}
