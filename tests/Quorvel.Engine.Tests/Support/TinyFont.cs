using System.Buffers.Binary;

namespace Quorvel.Engine.Tests;

/// <summary>
/// A minimal TrueType file built byte by byte: head, hhea, hmtx and a cmap. 1000 units per em, ascender 900
/// and descender -300, so a line is 1.2 ems. Glyphs: 1 'A', 2 'B', 3 'C' (one segment by delta), 5 '?' (from
/// the glyph id array, past the long metrics so it shares glyph 4's advance); the format 12 map adds U+1F332
/// as glyph 2.
/// </summary>
public static class TinyFont
{
    public enum Maps { Format4, Format4ThenFormat12, Format6 }

    public const int Tree = 0x1F332;

    public static readonly int[] RegularAdvances = { 300, 610, 500, 250, 450 };

    public static byte[] Build(Maps maps = Maps.Format4, int[]? advances = null)
    {
        advances ??= RegularAdvances;
        var tables = new List<(string tag, byte[] data)>
        {
            ("head", Head()),
            ("hhea", Hhea(advances.Length)),
            ("hmtx", Hmtx(advances)),
            ("cmap", Cmap(maps)),
        };
        return Sfnt(tables);
    }

    private static byte[] Head()
    {
        var b = new byte[54];
        U32(b, 0, 0x00010000);
        U16(b, 18, 1000);
        return b;
    }

    private static byte[] Hhea(int longMetrics)
    {
        var b = new byte[36];
        U32(b, 0, 0x00010000);
        U16(b, 4, 900);
        U16(b, 6, unchecked((ushort)-300));
        U16(b, 34, longMetrics);
        return b;
    }

    private static byte[] Hmtx(int[] advances)
    {
        var b = new byte[4 * advances.Length];
        for (var i = 0; i < advances.Length; i++) U16(b, 4 * i, advances[i]);
        return b;
    }

    private static byte[] Cmap(Maps maps)
    {
        var subtables = maps switch
        {
            Maps.Format4 => new[] { (3, 1, Format4()) },
            Maps.Format4ThenFormat12 => new[] { (3, 1, Format4()), (3, 10, Format12()) },
            _ => new[] { (3, 1, Format6()) },
        };
        var header = 4 + 8 * subtables.Length;
        var b = new byte[header + subtables.Sum(s => s.Item3.Length)];
        U16(b, 2, subtables.Length);
        var at = header;
        for (var i = 0; i < subtables.Length; i++)
        {
            var (platform, encoding, data) = subtables[i];
            U16(b, 4 + 8 * i, platform);
            U16(b, 6 + 8 * i, encoding);
            U32(b, 8 + 8 * i, (uint)at);
            data.CopyTo(b, at);
            at += data.Length;
        }
        return b;
    }

    private static byte[] Format4()
    {
        // Segments: '?' from the id array, 'A'..'C' by delta, and the closing 0xFFFF.
        (int start, int end, int delta, bool fromArray)[] segments =
        {
            ('?', '?', 0, true),
            ('A', 'C', 1 - 'A', false),
            (0xFFFF, 0xFFFF, 1, false),
        };
        var n = segments.Length;
        var b = new byte[16 + 8 * n + 2];
        U16(b, 0, 4);
        U16(b, 2, b.Length);
        U16(b, 6, 2 * n);
        int ends = 14, starts = ends + 2 * n + 2, deltas = starts + 2 * n, offsets = deltas + 2 * n, ids = offsets + 2 * n;
        for (var k = 0; k < n; k++)
        {
            var s = segments[k];
            U16(b, ends + 2 * k, s.end);
            U16(b, starts + 2 * k, s.start);
            U16(b, deltas + 2 * k, unchecked((ushort)s.delta));
            // The offset counts from this entry to the segment's first id.
            if (s.fromArray) U16(b, offsets + 2 * k, ids - (offsets + 2 * k));
        }
        U16(b, ids, 5);
        return b;
    }

    private static byte[] Format12()
    {
        (uint start, uint end, uint glyph)[] groups = { ('?', '?', 5), ('A', 'C', 1), (Tree, Tree, 2) };
        var b = new byte[16 + 12 * groups.Length];
        U16(b, 0, 12);
        U32(b, 4, (uint)b.Length);
        U32(b, 12, (uint)groups.Length);
        for (var g = 0; g < groups.Length; g++)
        {
            U32(b, 16 + 12 * g, groups[g].start);
            U32(b, 20 + 12 * g, groups[g].end);
            U32(b, 24 + 12 * g, groups[g].glyph);
        }
        return b;
    }

    // A map format the reader leaves to the rasteriser.
    private static byte[] Format6()
    {
        var b = new byte[12];
        U16(b, 0, 6);
        U16(b, 2, b.Length);
        return b;
    }

    private static byte[] Sfnt(List<(string tag, byte[] data)> tables)
    {
        var directory = 12 + 16 * tables.Count;
        // Tables start on four-byte boundaries; the last is left unpadded so the file ends where its data does.
        var size = directory;
        var offsets = new int[tables.Count];
        for (var i = 0; i < tables.Count; i++)
        {
            offsets[i] = size;
            size += tables[i].data.Length;
            if (i < tables.Count - 1) size = (size + 3) & ~3;
        }
        var b = new byte[size];
        U32(b, 0, 0x00010000);
        U16(b, 4, tables.Count);
        for (var i = 0; i < tables.Count; i++)
        {
            var record = 12 + 16 * i;
            System.Text.Encoding.ASCII.GetBytes(tables[i].tag).CopyTo(b, record);
            U32(b, record + 8, (uint)offsets[i]);
            U32(b, record + 12, (uint)tables[i].data.Length);
            tables[i].data.CopyTo(b, offsets[i]);
        }
        return b;
    }

    private static void U16(byte[] b, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), (ushort)value);

    private static void U32(byte[] b, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), value);
}
