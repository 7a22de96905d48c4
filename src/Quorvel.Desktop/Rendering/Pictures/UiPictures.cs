using Quorvel.Engine;

namespace Quorvel.Desktop.Rendering.Pictures;

/// <summary>The pictures the window paints for UI images by sprite name; the rest fall back to placeholder tiles.</summary>
public static class UiPictures
{
    public static bool TryDraw(string sprite, UiBox box, Color32 tint, float radius, float alpha) =>
        PortraitArt.TryDraw(sprite, box, radius, alpha * tint.a / 255f)
        || FoxArt.TryDraw(sprite, box, tint, alpha)
        || MinimapArt.TryDraw(sprite, box, tint, radius, alpha);
}
