using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>
/// Stands in for sprites until artwork exists: a plain rounded tile in the image's colour (or a quiet colour
/// of its own when untinted). The title picture is painted by <see cref="BackdropCache"/> instead.
/// </summary>
public static class PlaceholderArt
{
    public static void Draw(string sprite, UiBox box, Color32 tint, float radius, float alpha, float scale)
    {
        var fill = tint.r == 255 && tint.g == 255 && tint.b == 255 ? QuietColour(sprite, tint.a) : tint;
        var r = MathF.Max(radius, 6 * scale);
        Shapes.FillRounded(box, r, Shapes.Color(fill, alpha));
        // A soft light on the upper half and a darker rim give the tile some body.
        var inset = 2 * scale;
        var upper = new UiBox(box.x + inset, box.y + inset, box.width - 2 * inset, box.height * 0.45f);
        Shapes.FillRounded(upper, r - inset, Shapes.Color(Color32.White.WithAlpha(22), alpha));
        Shapes.OutlineRounded(box, r, MathF.Max(1, scale * 1.5f), Shapes.Color(fill.Shade(0.65f), alpha));
        var mark = MathF.Min(box.width, box.height) * 0.16f;
        if (mark >= 3)
        {
            var centre = new System.Numerics.Vector2(box.x + box.width / 2, box.y + box.height / 2);
            Raylib.DrawCircleV(centre, mark, Shapes.Color(fill.Shade(1.3f).WithAlpha(110), alpha * fill.a / 255f));
        }
    }

    /// <summary>A muted colour that stays the same for a name, so each missing picture is told apart.</summary>
    public static Color32 QuietColour(string name, byte alpha)
    {
        var hash = 2166136261u;
        foreach (var ch in name) hash = (hash ^ ch) * 16777619u;
        var hue = hash % 360 / 60f;
        const float s = 0.35f, v = 0.55f;
        var c = v * s;
        var x = c * (1 - MathF.Abs(hue % 2 - 1));
        var (r, g, b) = (int)hue switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        var m = v - c;
        return new Color32((byte)((r + m) * 255), (byte)((g + m) * 255), (byte)((b + m) * 255), alpha);
    }
}
