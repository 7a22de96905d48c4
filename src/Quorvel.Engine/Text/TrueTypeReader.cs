namespace Quorvel.Engine;

/// <summary>
/// Reads the few tables of a TrueType file that laying out text needs: the vertical metrics (head, hhea),
/// the Unicode character map (formats 4 and 12, chosen as the rasteriser chooses it) and the horizontal
/// metrics (hmtx). Every read is checked against the file's length, so a damaged or unknown file gives false
/// and a reason, never an exception.
/// </summary>
public static class TrueTypeReader
{
    public static bool TryReadMetrics(ReadOnlySpan<byte> ttf, out TrueTypeMetrics metrics, out string reason)
    {
        metrics = default;
        var b = new FontBytes(ttf);
        long head = Table(ref b, "head"u8), hhea = Table(ref b, "hhea"u8);
        if (b.damaged) return Fail("the table directory is cut short", out reason);
        if (head < 0 || hhea < 0) return Fail("the file has no head or hhea table", out reason);
        float unitsPerEm = b.U16(head + 18);
        float ascender = b.S16(hhea + 4);
        float descender = b.S16(hhea + 6);
        if (b.damaged) return Fail("the head or hhea table is cut short", out reason);
        if (unitsPerEm <= 0 || ascender <= 0) return Fail("the head or hhea table gives no em or no ascender", out reason);
        metrics = new TrueTypeMetrics(ascender / unitsPerEm, -descender / unitsPerEm);
        reason = "";
        return true;
    }

    /// <summary>
    /// Each listed character's advance in font units, and the line height (ascender minus descender) they
    /// are in. A character the font lacks maps to glyph 0 and is left out.
    /// </summary>
    public static bool TryReadAdvances(ReadOnlySpan<byte> ttf, IReadOnlyList<int> codepoints, out Dictionary<int, int> advances,
        out int lineUnits, out string reason)
    {
        advances = new Dictionary<int, int>();
        lineUnits = 0;
        var b = new FontBytes(ttf);
        long cmap = Table(ref b, "cmap"u8), hhea = Table(ref b, "hhea"u8), hmtx = Table(ref b, "hmtx"u8);
        if (b.damaged) return Fail("the table directory is cut short", out reason);
        if (cmap < 0 || hhea < 0 || hmtx < 0) return Fail("the file has no cmap, hhea or hmtx table", out reason);

        lineUnits = b.S16(hhea + 4) - b.S16(hhea + 6);
        var longMetrics = b.U16(hhea + 34);
        if (b.damaged) return Fail("the hhea table is cut short", out reason);
        if (lineUnits <= 0) return Fail("the hhea table gives no line height", out reason);
        if (longMetrics == 0) return Fail("the hhea table lists no horizontal metrics", out reason);
        if (!b.Holds(hmtx, 4L * longMetrics)) return Fail("the hmtx table is cut short", out reason);

        var map = UnicodeMap(ref b, cmap);
        if (b.damaged) return Fail("the cmap table is cut short", out reason);
        if (map < 0) return Fail("the file has no Unicode character map", out reason);
        var format = b.U16(map);
        if (b.damaged) return Fail("the cmap table is cut short", out reason);
        if (format != 4 && format != 12) return Fail($"the Unicode character map has format {format}, which is not read here", out reason);
        if (!(format == 4 ? HoldsFormat4(ref b, map) : HoldsFormat12(ref b, map)))
        {
            return Fail($"the format {format} character map is cut short", out reason);
        }

        foreach (var cp in codepoints)
        {
            var glyph = format == 4 ? Format4(ref b, map, cp) : Format12(ref b, map, cp);
            if (b.damaged) return Fail($"the format {format} character map points past the end of the file", out reason);
            if (glyph == 0) continue;
            // Glyphs past the long metrics share the last one's advance.
            var advance = b.U16(hmtx + 4 * Math.Min(glyph, longMetrics - 1));
            // A glyph without an advance is measured by its picture, which only the rasteriser can do.
            if (advance == 0) return Fail($"glyph {glyph} has no advance width", out reason);
            advances[cp] = advance;
        }
        reason = "";
        return true;
    }

    // The last Unicode map listed wins, as in the rasteriser.
    private static long UnicodeMap(ref FontBytes b, long cmap)
    {
        var map = -1L;
        var maps = b.U16(cmap + 2);
        for (var i = 0; i < maps && !b.damaged; i++)
        {
            var record = cmap + 4 + 8 * i;
            int platform = b.U16(record), encoding = b.U16(record + 2);
            if (platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10))) map = cmap + b.U32(record + 4);
        }
        return map;
    }

    // The segment arrays; the glyph id array after them is checked read by read.
    private static bool HoldsFormat4(ref FontBytes b, long map) => b.Holds(map, 16 + 8L * (b.U16(map + 6) / 2));

    private static bool HoldsFormat12(ref FontBytes b, long map) => b.Holds(map, 16 + 12 * b.U32(map + 12));

    private static long Format4(ref FontBytes b, long map, int cp)
    {
        if (cp > 0xFFFF) return 0;
        var segments = b.U16(map + 6) / 2;
        var ends = map + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var offsets = deltas + 2 * segments;
        for (var k = 0; k < segments && !b.damaged; k++)
        {
            if (b.U16(ends + 2 * k) < cp) continue;
            var start = b.U16(starts + 2 * k);
            if (cp < start) return 0;
            var offset = b.U16(offsets + 2 * k);
            if (offset == 0) return (cp + b.S16(deltas + 2 * k)) & 0xFFFF;
            // As the rasteriser reads it: a glyph from the id array is taken as it stands.
            return b.U16(offsets + 2 * k + offset + 2 * (cp - start));
        }
        return 0;
    }

    private static long Format12(ref FontBytes b, long map, int cp)
    {
        var groups = b.U32(map + 12);
        for (var g = 0L; g < groups && !b.damaged; g++)
        {
            var group = map + 16 + 12 * g;
            var start = b.U32(group);
            if (cp < start) return 0;
            if (cp <= b.U32(group + 4)) return b.U32(group + 8) + (cp - start);
        }
        return 0;
    }

    // The table's offset, or -1 when the file has none of that name.
    private static long Table(ref FontBytes b, ReadOnlySpan<byte> tag)
    {
        var tables = b.U16(4);
        for (var i = 0; i < tables && !b.damaged; i++)
        {
            var record = 12 + 16L * i;
            if (b.TagIs(record, tag)) return b.U32(record + 8);
        }
        return -1;
    }

    private static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
