using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Text;

/// <summary>
/// One typeface rasterised on demand at the pixel sizes the window needs, so text is drawn one texel per
/// pixel and stays crisp at every size. Each size holds only the characters drawn at it so far (small sizes
/// start with all of ASCII), and is rasterised again when a new one turns up. Widths come from one table in
/// ems, read from the font file by the engine, so what the layout measured is exactly what is drawn.
/// A size can be rasterised ahead, before there is a window (<see cref="Prepare"/>); drawing it then only
/// uploads the sheet.
/// </summary>
public sealed unsafe class FontFace : IDisposable
{
    // Above this, glyphs are scaled up from this size rather than filling ever larger atlases.
    public const int MaxPixelHeight = 192;
    // Up to this height an atlas of all of ASCII is small, so those sizes start with it and rarely grow.
    private const int AsciiUpToPixelHeight = 48;

    private readonly byte[]? data;
    private readonly Dictionary<int, Atlas> fonts = new();

    private FontFace(string name, byte[]? data, TrueTypeMetrics metrics, FontAdvances advances)
    {
        this.name = name;
        this.data = data;
        this.metrics = metrics;
        this.advances = advances;
    }

    public string name { get; }
    public TrueTypeMetrics metrics { get; }
    /// <summary>Each character's width in ems, as measured for layout.</summary>
    public FontAdvances advances { get; }
    public bool isBuiltin => data == null;
    public int loadedSizes => fonts.Count;

    /// <summary>
    /// A face from a TrueType file, or null (with the reason) when it cannot be used. A face whose widths
    /// the engine cannot read is measured by rasterising it, and says why in <paramref name="note"/>.
    /// </summary>
    public static FontFace? FromFile(string path, int[] codepoints, out string error, out string note)
    {
        error = "";
        note = "";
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
        if (!TrueTypeReader.TryReadMetrics(bytes, out var metrics, out var why))
        {
            error = $"not a usable TrueType font: {path} ({why})";
            return null;
        }
        if (!FontAdvances.TryRead(bytes, codepoints, out var advances, out why))
        {
            note = $"the widths of {path} are measured by rasterising it: {why}";
            advances = RasterAdvances(bytes, codepoints, metrics);
            if (advances == null)
            {
                error = $"the rasteriser cannot read the font {path}";
                return null;
            }
        }
        return new FontFace(Path.GetFileNameWithoutExtension(path), bytes, metrics, advances);
    }

    /// <summary>raylib's own small font, so a broken install still shows its text (ASCII only).</summary>
    public static FontFace Builtin()
    {
        var codepoints = FontCharacters.Codepoints();
        return new FontFace("builtin", null, new TrueTypeMetrics(1f, 0f), BuiltinAdvances(codepoints));
    }

    /// <summary>Width of a character in ems.</summary>
    public float Advance(int codepoint) => advances.Of(codepoint);

    /// <summary>The character drawn for this one: itself, or '?' when the face lacks it.</summary>
    public int Drawn(int codepoint) => advances.Has(codepoint) ? codepoint : '?';

    /// <summary>The atlas to draw this text at an em of the given pixels with, and the size to pass when drawing.</summary>
    public Font FontFor(float emPixels, string text, out float drawSize)
    {
        var height = emPixels * metrics.heightPerEm;
        drawSize = height;
        if (data == null) return Raylib.GetFontDefault();
        var bucket = Bucket(height);
        var atlas = AtlasAt(bucket);
        if (Hold(atlas, text) || atlas.font.Texture.Id == 0) atlas.Rasterise(data, bucket);
        return atlas.font;
    }

    /// <summary>
    /// Rasterises the size this text is drawn at, with its characters, into a sheet kept for the first draw
    /// of that size; it needs no window. A character drawn later that the sheet lacks rasterises it again.
    /// </summary>
    public void Prepare(float emPixels, string text)
    {
        if (data == null) return;
        var bucket = Bucket(emPixels * metrics.heightPerEm);
        var atlas = AtlasAt(bucket);
        Hold(atlas, text);
        atlas.Prepare(data, bucket);
    }

    private Atlas AtlasAt(int bucket)
    {
        if (!fonts.TryGetValue(bucket, out var atlas))
        {
            // '?' stands in for characters the face cannot draw, so every size holds it.
            atlas = new Atlas(bucket <= AsciiUpToPixelHeight ? Ascii() : new HashSet<int> { '?' });
            fonts[bucket] = atlas;
        }
        return atlas;
    }

    // Whether the atlas had to take on characters of the text.
    private bool Hold(Atlas atlas, string text)
    {
        var grew = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (advances.Has(rune.Value) && atlas.holds.Add(rune.Value)) grew = true;
        }
        return grew;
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

    // Whole pixels at the measuring size, as the rasteriser gives them.
    private static FontAdvances? RasterAdvances(byte[] data, int[] codepoints, TrueTypeMetrics metrics)
    {
        var ems = new Dictionary<int, float>();
        fixed (byte* bytes = data)
        fixed (int* cps = codepoints)
        {
            var glyphs = Raylib.LoadFontData(bytes, data.Length, FontAdvances.MeasuringPixelHeight, cps, codepoints.Length,
                FontType.Default);
            if (glyphs == null) return null;
            var perPixel = metrics.heightPerEm / FontAdvances.MeasuringPixelHeight;
            for (var i = 0; i < codepoints.Length; i++)
            {
                var g = glyphs[i];
                var advance = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width + g.OffsetX;
                ems[g.Value] = advance * perPixel;
            }
            Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
        return new FontAdvances(ems);
    }

    private static FontAdvances BuiltinAdvances(int[] codepoints)
    {
        // The default font exists only once a window is open, which is when faces are made.
        var font = Raylib.GetFontDefault();
        var ems = new Dictionary<int, float>();
        foreach (var cp in codepoints)
        {
            var g = Raylib.GetGlyphInfo(font, cp);
            var rec = Raylib.GetGlyphAtlasRec(font, cp);
            var advance = g.AdvanceX != 0 ? g.AdvanceX : rec.Width;
            ems[cp] = (advance + 1) / font.BaseSize;
        }
        return new FontAdvances(ems);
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
        // Rasterised ahead and not yet uploaded.
        private Sheet? prepared;

        public Atlas(HashSet<int> holds) => this.holds = holds;

        public void Prepare(byte[] data, int pixelHeight)
        {
            prepared?.Free();
            prepared = Sheet.Rasterise(data, pixelHeight, holds);
        }

        public void Rasterise(byte[] data, int pixelHeight)
        {
            // Text already queued this frame may still use the old texture.
            if (font.Texture.Id != 0) Rlgl.DrawRenderBatchActive();
            UnloadFont();
            // The characters only grow, so a sheet that holds as many as the atlas holds them all.
            var sheet = prepared is { } ahead && ahead.count == holds.Count ? ahead : null;
            if (sheet == null)
            {
                prepared?.Free();
                sheet = Sheet.Rasterise(data, pixelHeight, holds);
            }
            prepared = null;
            if (sheet == null) return;
            font = sheet.Upload();
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }

        public void Unload()
        {
            UnloadFont();
            prepared?.Free();
            prepared = null;
        }

        private void UnloadFont()
        {
            if (font.Texture.Id != 0) Raylib.UnloadFont(font);
            font = default;
        }
    }

    /// <summary>One size's glyphs laid out on a sheet of pixels, before it becomes a texture; made without a window.</summary>
    private sealed class Sheet
    {
        // Blank texels round each glyph, so bilinear filtering never reaches a neighbour.
        private const int GlyphPadding = 4;
        private readonly byte[] pixels;
        private readonly int width;
        private readonly int height;
        private readonly int pixelHeight;
        private GlyphInfo* glyphs;
        private Rectangle* recs;

        private Sheet(byte[] pixels, int width, int height, int pixelHeight, GlyphInfo* glyphs, Rectangle* recs, int count)
        {
            this.pixels = pixels;
            this.width = width;
            this.height = height;
            this.pixelHeight = pixelHeight;
            this.glyphs = glyphs;
            this.recs = recs;
            this.count = count;
        }

        public int count { get; }

        public static Sheet? Rasterise(byte[] data, int pixelHeight, HashSet<int> holds)
        {
            var chars = holds.Order().ToArray();
            fixed (byte* bytes = data)
            fixed (int* cps = chars)
            {
                var glyphs = Raylib.LoadFontData(bytes, data.Length, pixelHeight, cps, chars.Length, FontType.Default);
                return glyphs == null ? null : Pack(glyphs, chars.Length, pixelHeight);
            }
        }

        /// <summary>The sheet as a font on a texture, which then owns the glyphs; needs the window.</summary>
        public Font Upload()
        {
            Texture2D texture;
            fixed (byte* data = pixels)
            {
                var sheet = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
                texture = Raylib.LoadTextureFromImage(sheet);
            }
            var font = new Font { BaseSize = pixelHeight, GlyphCount = count, GlyphPadding = GlyphPadding, Texture = texture, Recs = recs, Glyphs = glyphs };
            glyphs = null;
            recs = null;
            return font;
        }

        /// <summary>Frees a sheet that was never uploaded.</summary>
        public void Free()
        {
            if (glyphs != null) Raylib.UnloadFontData(glyphs, count);
            if (recs != null) Raylib.MemFree(recs);
            glyphs = null;
            recs = null;
        }

        // Our own layout of the sheet: raylib's steps its rows by the font size, so a glyph taller than that
        // (an accented capital) was copied past the end of the sheet.
        private static Sheet Pack(GlyphInfo* glyphs, int count, int pixelHeight)
        {
            var sizes = new (int, int)[count];
            for (var i = 0; i < count; i++) sizes[i] = glyphs[i].Image.Data == null ? (0, 0) : (glyphs[i].Image.Width, glyphs[i].Image.Height);
            var placed = new (int x, int y)[count];
            var (width, height) = ShelfPacker.Pack(sizes, GlyphPadding, placed);

            // White with the glyph's coverage as alpha, as raylib's own font sheets are.
            var pixels = new byte[width * height * 2];
            for (var p = 0; p < pixels.Length; p += 2) pixels[p] = 255;
            var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
            for (var i = 0; i < count; i++)
            {
                var (w, h) = sizes[i];
                var (x, y) = placed[i];
                var source = (byte*)glyphs[i].Image.Data;
                for (var row = 0; row < h; row++)
                {
                    for (var col = 0; col < w; col++) pixels[((y + row) * width + x + col) * 2 + 1] = source[row * w + col];
                }
                recs[i] = new Rectangle(x, y, w, h);
                // Drawing needs only the sheet and the glyphs' places; the glyphs' own pictures can go.
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            return new Sheet(pixels, width, height, pixelHeight, glyphs, recs, count);
        }
    }
}
