using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Text;

/// <summary>
/// One typeface rasterised on demand at the pixel sizes the window needs, so text is drawn one texel per
/// pixel and stays crisp at every size. Widths come from one table in ems, so what the layout measured
/// is exactly what is drawn.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    // Advances are read at a large size so the whole-pixel rounding in the rasteriser is negligible.
    private const int MetricsPixelHeight = 256;
    // Above this, glyphs are scaled up from this size rather than filling ever larger atlases.
    public const int MaxPixelHeight = 192;

    private readonly byte[]? data;
    private readonly int[] codepoints;
    private readonly Dictionary<int, float> advances = new();
    private readonly Dictionary<int, Font> fonts = new();
    private readonly float fallbackAdvance;

    private FontFace(string name, byte[]? data, int[] codepoints, TrueTypeMetrics metrics)
    {
        this.name = name;
        this.data = data;
        this.codepoints = codepoints;
        this.metrics = metrics;
        if (data != null) ReadAdvances();
        else ReadBuiltinAdvances();
        fallbackAdvance = advances.TryGetValue('?', out var q) ? q : 0.6f;
    }

    public string name { get; }
    public TrueTypeMetrics metrics { get; }
    public bool isBuiltin => data == null;
    public int loadedSizes => fonts.Count;

    /// <summary>A face from a TrueType file, or null (with the reason) when it cannot be used.</summary>
    public static FontFace? FromFile(string path, int[] codepoints, out string error)
    {
        error = "";
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = $"could not read the font {path}: {ex.Message}";
            return null;
        }
        if (!TrueTypeMetrics.TryRead(bytes, out var metrics))
        {
            error = $"not a usable TrueType font: {path}";
            return null;
        }
        return new FontFace(Path.GetFileNameWithoutExtension(path), bytes, codepoints, metrics);
    }

    /// <summary>raylib's own small font, so a broken install still shows its text (ASCII only).</summary>
    public static FontFace Builtin() => new("builtin", null, Glyphs.Codepoints(), new TrueTypeMetrics(1f, 0f));

    /// <summary>Width of a character in ems.</summary>
    public float Advance(int codepoint) => advances.TryGetValue(codepoint, out var a) ? a : fallbackAdvance;

    /// <summary>The atlas to draw an em of the given pixels with, and the size to pass when drawing.</summary>
    public Font FontFor(float emPixels, out float drawSize)
    {
        var height = emPixels * metrics.heightPerEm;
        drawSize = height;
        if (data == null) return Raylib.GetFontDefault();
        var bucket = Bucket(height);
        if (!fonts.TryGetValue(bucket, out var font))
        {
            font = Raylib.LoadFontFromMemory(".ttf", data, bucket, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            fonts[bucket] = font;
        }
        return font;
    }

    /// <summary>Pixel heights rasterised: exact where the eye sees every pixel, coarser for large text.</summary>
    public static int Bucket(float pixelHeight)
    {
        var h = (int)MathF.Round(pixelHeight);
        if (h < 6) return 6;
        if (h <= 48) return h;
        if (h <= 96) return (h + 1) / 2 * 2;
        if (h <= MaxPixelHeight) return (h + 2) / 4 * 4;
        return MaxPixelHeight;
    }

    private void ReadAdvances()
    {
        fixed (byte* bytes = data)
        fixed (int* cps = codepoints)
        {
            var glyphs = Raylib.LoadFontData(bytes, data!.Length, MetricsPixelHeight, cps, codepoints.Length, FontType.Default);
            if (glyphs == null) return;
            var perPixel = metrics.heightPerEm / MetricsPixelHeight;
            for (var i = 0; i < codepoints.Length; i++)
            {
                var g = glyphs[i];
                var advance = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width + g.OffsetX;
                advances[g.Value] = advance * perPixel;
            }
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    private void ReadBuiltinAdvances()
    {
        // The default font exists only once a window is open, which is when faces are made.
        var font = Raylib.GetFontDefault();
        foreach (var cp in codepoints)
        {
            var g = Raylib.GetGlyphInfo(font, cp);
            var rec = Raylib.GetGlyphAtlasRec(font, cp);
            var advance = g.AdvanceX != 0 ? g.AdvanceX : rec.Width;
            advances[cp] = (advance + 1) / font.BaseSize;
        }
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values) Raylib.UnloadFont(font);
        fonts.Clear();
    }
}

/// <summary>Measures text for the engine's layout with the faces the window draws with.</summary>
public sealed class FontMeasurer : ITextMeasurer
{
    /// <summary>Line height in ems, as the headless estimate uses.</summary>
    public const float LineSpacing = 1.2f;

    private readonly FontFace regular;
    private readonly FontFace bold;

    public FontMeasurer(FontFace regular, FontFace bold)
    {
        this.regular = regular;
        this.bold = bold;
    }

    public float Measure(string text, float size, bool isBold)
    {
        var face = isBold ? bold : regular;
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes()) ems += face.Advance(rune.Value);
        return ems * size;
    }

    public float LineHeight(float size) => size * LineSpacing;
}
