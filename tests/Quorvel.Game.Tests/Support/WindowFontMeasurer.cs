using System.Buffers.Binary;
using Quorvel.Engine;

namespace Quorvel.Game.Tests;

/// <summary>
/// Measures text with the advance widths of the fonts the window draws with, read from the font files, so a
/// headless test sees the widths a player sees. Only the tables a width needs are read (head, hhea, hmtx and
/// the Unicode cmap).
/// </summary>
public sealed class WindowFontMeasurer : ITextMeasurer
{
    private readonly Advances regular;
    private readonly Advances bold;

    private WindowFontMeasurer(Advances regular, Advances bold)
    {
        this.regular = regular;
        this.bold = bold;
    }

    public static WindowFontMeasurer Load()
    {
        var fonts = Path.Combine(RepositoryRoot(), "src", "Quorvel.Desktop", "assets", "fonts");
        return new WindowFontMeasurer(Advances.Read(Path.Combine(fonts, "DejaVuSans.ttf")),
            Advances.Read(Path.Combine(fonts, "DejaVuSans-Bold.ttf")));
    }

    public float Measure(string text, float size, bool isBold)
    {
        var face = isBold ? bold : regular;
        var ems = 0f;
        foreach (var rune in text.EnumerateRunes()) ems += face.Of(rune.Value);
        return ems * size;
    }

    // The window's line spacing.
    public float LineHeight(float size) => size * 1.2f;

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorvel.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Quorvel.sln not found above the test binaries");
    }

    private sealed class Advances
    {
        private readonly Dictionary<int, float> byCodepoint = new();
        private float fallback;

        public float Of(int codepoint) => byCodepoint.TryGetValue(codepoint, out var a) ? a : fallback;

        public static Advances Read(string path)
        {
            var ttf = File.ReadAllBytes(path);
            int tables = U16(ttf, 4);
            int head = 0, hhea = 0, hmtx = 0, cmap = 0;
            for (var i = 0; i < tables; i++)
            {
                var record = 12 + i * 16;
                var offset = (int)U32(ttf, record + 8);
                var tag = System.Text.Encoding.ASCII.GetString(ttf, record, 4);
                if (tag == "head") head = offset;
                else if (tag == "hhea") hhea = offset;
                else if (tag == "hmtx") hmtx = offset;
                else if (tag == "cmap") cmap = offset;
            }
            float unitsPerEm = U16(ttf, head + 18);
            int metrics = U16(ttf, hhea + 34);
            float Width(int glyph)
            {
                var g = Math.Min(glyph, metrics - 1);
                return U16(ttf, hmtx + g * 4) / unitsPerEm;
            }

            var result = new Advances();
            var format4 = FindFormat4(ttf, cmap);
            int segments = U16(ttf, format4 + 6) / 2;
            var ends = format4 + 14;
            var starts = ends + segments * 2 + 2;
            var deltas = starts + segments * 2;
            var rangeOffsets = deltas + segments * 2;
            for (var s = 0; s < segments; s++)
            {
                int end = U16(ttf, ends + s * 2);
                int start = U16(ttf, starts + s * 2);
                int delta = (short)U16(ttf, deltas + s * 2);
                int rangeOffset = U16(ttf, rangeOffsets + s * 2);
                for (var cp = start; cp <= end && cp != 0xFFFF; cp++)
                {
                    int glyph;
                    if (rangeOffset == 0) glyph = (cp + delta) & 0xFFFF;
                    else
                    {
                        var at = rangeOffsets + s * 2 + rangeOffset + (cp - start) * 2;
                        glyph = U16(ttf, at);
                        if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                    }
                    if (glyph != 0) result.byCodepoint[cp] = Width(glyph);
                }
            }
            result.fallback = result.Of('?');
            return result;
        }

        private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

        private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));

        private static int FindFormat4(byte[] ttf, int cmap)
        {
            int count = U16(ttf, cmap + 2);
            for (var i = 0; i < count; i++)
            {
                var record = cmap + 4 + i * 8;
                var sub = cmap + (int)U32(ttf, record + 4);
                if (U16(ttf, sub) == 4) return sub;
            }
            throw new InvalidDataException("the font has no Unicode character map");
        }
    }
}
