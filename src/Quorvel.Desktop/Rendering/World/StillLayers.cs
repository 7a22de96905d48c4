using System.Numerics;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// The still parts of the campsite view, each run of them kept painted in a texture of the view's size and
/// shown from there: a layer is painted again only when what it holds changes (its key: the view's size,
/// the light of the hour, a piece of scenery moved, added or gone). A still frame then shows a few pictures
/// instead of filling the window several times over with thousands of shapes.
/// </summary>
public sealed class StillLayers : IDisposable
{
    /// <summary>Runs kept painted; later ones are painted each frame, as every run was before.</summary>
    public const int MostLayers = 3;

    private static readonly Color Clear = new(0, 0, 0, 0);

    private readonly RenderTexture2D[] targets = new RenderTexture2D[MostLayers];
    private readonly ulong[] keys = new ulong[MostLayers];

    /// <summary>Whether the layer must be painted for this key and view area; it then holds nothing until painted.</summary>
    public bool Stale(int layer, ulong key, UiBox area)
    {
        var (width, height) = Size(area);
        var target = targets[layer];
        if (target.Id != 0 && keys[layer] == key && target.Texture.Width == width && target.Texture.Height == height) return false;
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload(layer);
            targets[layer] = ColourTarget.Load(width, height);
        }
        keys[layer] = key;
        return true;
    }

    /// <summary>
    /// Starts painting the layer: what is drawn until <see cref="EndPaint"/> goes into it, placed in window
    /// pixels as on screen. Colours are kept premultiplied by their coverage, so the picture lays over the
    /// window exactly as its shapes would. No clip may be set while painting.
    /// </summary>
    public void BeginPaint(int layer, UiBox area)
    {
        Raylib.BeginTextureMode(targets[layer]);
        Raylib.ClearBackground(Clear);
        ColourTarget.BeginCoverageBlend();
        Rlgl.PushMatrix();
        Rlgl.Translatef(-MathF.Floor(area.x), -MathF.Floor(area.y), 0);
    }

    public static void EndPaint()
    {
        Rlgl.PopMatrix();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Lays the layer over the window at the view area. An opaque layer is copied without blending, which
    /// spares reading back every pixel it covers.
    /// </summary>
    public void Show(int layer, UiBox area, bool opaque = false)
    {
        var target = targets[layer];
        if (target.Id == 0) return;
        var texture = target.Texture;
        // A render texture is stored bottom up.
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        var dest = new Rectangle(MathF.Floor(area.x), MathF.Floor(area.y), texture.Width, texture.Height);
        // What is queued so far was drawn with the blending in force when it was queued.
        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.DisableColorBlend();
        else Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        if (opaque) Rlgl.EnableColorBlend();
        else Raylib.EndBlendMode();
    }

    /// <summary>Lets every layer's texture go, as when the view is hidden or closed.</summary>
    public void Release()
    {
        for (var i = 0; i < MostLayers; i++) Unload(i);
    }

    public void Dispose() => Release();

    private static (int width, int height) Size(UiBox area) =>
        ((int)MathF.Ceiling(area.right) - (int)MathF.Floor(area.x), (int)MathF.Ceiling(area.bottom) - (int)MathF.Floor(area.y));

    private void Unload(int layer)
    {
        if (targets[layer].Id != 0) Raylib.UnloadRenderTexture(targets[layer]);
        targets[layer] = default;
    }
}
