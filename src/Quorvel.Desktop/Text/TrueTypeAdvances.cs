using System.Buffers.Binary;

namespace Quorvel.Desktop.Text;

/// <summary>
/// Each character's advance in font units, read from the font file's character map (formats 4 and 12) and
/// horizontal metrics, choosing the map as the rasteriser does. Far cheaper than rasterising every glyph
/// to measure it. A character the font lacks has glyph 0 and is reported as missing.
/// </summary>
public static class TrueTypeAdvances
{
    /// <summary>Advances by character; false when the file has a layout this reader does not know.</summary>
    public static bool TryRead(ReadOnlySpan<byte> ttf, IReadOnlyList<int> codepoints, out Dictionary<int, int> advances,
        out int lineUnits)
    {
        advances = new Dictionary<int, int>();
        lineUnits = 0;
        try
        {
            return Read(ttf, codepoints, advances, out lineUnits);
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    private static bool Read(ReadOnlySpan<byte> ttf, IReadOnlyList<int> codepoints, Dictionary<int, int> advances, out int lineUnits)
    {
        lineUnits = 0;
        int cmap = Table(ttf, "cmap"u8), hhea = Table(ttf, "hhea"u8), hmtx = Table(ttf, "hmtx"u8);
        if (cmap < 0 || hhea < 0 || hmtx < 0) return false;
        lineUnits = S16(ttf, hhea + 4) - S16(ttf, hhea + 6);
        int longMetrics = U16(ttf, hhea + 34);
        if (lineUnits <= 0 || longMetrics == 0) return false;

        // The last Unicode map listed wins, as in the rasteriser.
        var map = -1;
        int maps = U16(ttf, cmap + 2);
        for (var i = 0; i < maps; i++)
        {
            var record = cmap + 4 + 8 * i;
            int platform = U16(ttf, record), encoding = U16(ttf, record + 2);
            if (platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10))) map = cmap + (int)U32(ttf, record + 4);
        }
        if (map < 0) return false;
        int format = U16(ttf, map);
        if (format != 4 && format != 12) return false;

        foreach (var cp in codepoints)
        {
            var glyph = format == 4 ? Format4(ttf, map, cp) : Format12(ttf, map, cp);
            if (glyph == 0) continue;
            var at = hmtx + 4 * Math.Min(glyph, longMetrics - 1);
            int advance = U16(ttf, at);
            // A glyph without an advance is measured by its picture; leave such fonts to the rasteriser.
            if (advance == 0) return false;
            advances[cp] = advance;
        }
        return true;
    }

    private static int Format4(ReadOnlySpan<byte> ttf, int map, int cp)
    {
        if (cp > 0xFFFF) return 0;
        var segments = U16(ttf, map + 6) / 2;
        var ends = map + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var offsets = deltas + 2 * segments;
        for (var k = 0; k < segments; k++)
        {
            if (U16(ttf, ends + 2 * k) < cp) continue;
            int start = U16(ttf, starts + 2 * k);
            if (cp < start) return 0;
            int offset = U16(ttf, offsets + 2 * k);
            if (offset == 0) return (cp + S16(ttf, deltas + 2 * k)) & 0xFFFF;
            return U16(ttf, offsets + 2 * k + offset + 2 * (cp - start));
        }
        return 0;
    }

    private static int Format12(ReadOnlySpan<byte> ttf, int map, int cp)
    {
        var groups = (int)U32(ttf, map + 12);
        for (var g = 0; g < groups; g++)
        {
            var group = map + 16 + 12 * g;
            var start = U32(ttf, group);
            var end = U32(ttf, group + 4);
            if (cp < start) return 0;
            if (cp <= end) return (int)(U32(ttf, group + 8) + ((uint)cp - start));
        }
        return 0;
    }

    private static int Table(ReadOnlySpan<byte> ttf, ReadOnlySpan<byte> tag)
    {
        int tables = U16(ttf, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + i * 16;
            if (ttf.Slice(record, 4).SequenceEqual(tag)) return (int)U32(ttf, record + 8);
        }
        return -1;
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b.Slice(at, 2));
    private static int S16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadInt16BigEndian(b.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b.Slice(at, 4));
}
