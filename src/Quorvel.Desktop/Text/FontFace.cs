using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Text;

/// <summary>
/// One typeface rasterised on demand at the pixel sizes the window needs, so text is drawn one texel per
/// pixel and stays crisp at every size. Each size holds only the characters drawn at it so far (small sizes
/// start with all of ASCII), and is rasterised again when a new one turns up. Widths come from one table in
/// ems, so what the layout measured is exactly what is drawn.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    // Advances are read at a large size so the whole-pixel rounding in the rasteriser is negligible.
    private const int MetricsPixelHeight = 256;
    // Above this, glyphs are scaled up from this size rather than filling ever larger atlases.
    public const int MaxPixelHeight = 192;
    // Up to this height an atlas of all of ASCII is small, so those sizes start with it and rarely grow.
    private const int AsciiUpToPixelHeight = 48;

    private readonly byte[]? data;
    private readonly int[] codepoints;
    private readonly HashSet<int> drawable;
    private readonly Dictionary<int, float> advances = new();
    private readonly Dictionary<int, Atlas> fonts = new();
    private readonly float fallbackAdvance;

    private FontFace(string name, byte[]? data, int[] codepoints, TrueTypeMetrics metrics)
    {
        this.name = name;
        this.data = data;
        this.codepoints = codepoints;
        drawable = codepoints.ToHashSet();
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

    /// <summary>The atlas to draw this text at an em of the given pixels with, and the size to pass when drawing.</summary>
    public Font FontFor(float emPixels, string text, out float drawSize)
    {
        var height = emPixels * metrics.heightPerEm;
        drawSize = height;
        if (data == null) return Raylib.GetFontDefault();
        var bucket = Bucket(height);
        if (!fonts.TryGetValue(bucket, out var atlas))
        {
            // '?' stands in for characters the face cannot draw, so every size holds it.
            atlas = new Atlas(bucket <= AsciiUpToPixelHeight ? Ascii() : new HashSet<int> { '?' });
            fonts[bucket] = atlas;
        }
        var grew = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (drawable.Contains(rune.Value) && atlas.holds.Add(rune.Value)) grew = true;
        }
        if (grew || atlas.font.Texture.Id == 0) atlas.Rasterise(data, bucket);
        return atlas.font;
    }

    private static HashSet<int> Ascii()
    {
        var ascii = new HashSet<int>();
        for (var c = 0x20; c <= 0x7E; c++) ascii.Add(c);
        return ascii;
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
        if (TrueTypeAdvances.TryRead(data, codepoints, out var units, out var lineUnits))
        {
            // Whole pixels at the measuring size, as the rasteriser rounds them.
            var scale = (float)MetricsPixelHeight / lineUnits;
            var perPixel = metrics.heightPerEm / MetricsPixelHeight;
            foreach (var cp in codepoints) advances[cp] = (units.TryGetValue(cp, out var u) ? (int)(u * scale) : 0) * perPixel;
            return;
        }
        ReadRasterAdvances();
    }

    private void ReadRasterAdvances()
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
        foreach (var atlas in fonts.Values) atlas.Unload();
        fonts.Clear();
    }

    /// <summary>One size's glyphs on one texture, and the characters it holds.</summary>
    private sealed class Atlas
    {
        public readonly HashSet<int> holds;
        public Font font;

        public Atlas(HashSet<int> holds) => this.holds = holds;

        public void Rasterise(byte[] data, int pixelHeight)
        {
            // Text already queued this frame may still use the old texture.
            if (font.Texture.Id != 0) Rlgl.DrawRenderBatchActive();
            Unload();
            var chars = holds.Order().ToArray();
            font = Raylib.LoadFontFromMemory(".ttf", data, pixelHeight, chars, chars.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            // Drawing needs only the atlas and the glyphs' places; the glyphs' own pictures can go.
            for (var i = 0; i < font.GlyphCount; i++)
            {
                Raylib.UnloadImage(font.Glyphs[i].Image);
                font.Glyphs[i].Image = default;
            }
        }

        public void Unload()
        {
            if (font.Texture.Id != 0) Raylib.UnloadFont(font);
            font = default;
        }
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
