using System.Buffers.Binary;

namespace Quorvel.Desktop.Text;

/// <summary>
/// The vertical metrics raylib lays glyphs out by (hhea ascender and descender), read from the font file,
/// so that a font size in the UI means the size of the em as in any text editor.
/// </summary>
public readonly record struct TrueTypeMetrics(float ascentPerEm, float descentPerEm)
{
    /// <summary>Ascent plus descent in ems: raylib's "font size" is this height in pixels.</summary>
    public float heightPerEm => ascentPerEm + descentPerEm;

    public static bool TryRead(ReadOnlySpan<byte> ttf, out TrueTypeMetrics metrics)
    {
        metrics = default;
        if (ttf.Length < 12) return false;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(ttf[4..]);
        int head = -1, hhea = -1;
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > ttf.Length) return false;
            var tag = ttf.Slice(record, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(ttf[(record + 8)..]);
            if (tag.SequenceEqual("head"u8)) head = offset;
            else if (tag.SequenceEqual("hhea"u8)) hhea = offset;
        }
        if (head < 0 || hhea < 0 || head + 20 > ttf.Length || hhea + 8 > ttf.Length) return false;
        float unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(ttf[(head + 18)..]);
        float ascender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 4)..]);
        float descender = BinaryPrimitives.ReadInt16BigEndian(ttf[(hhea + 6)..]);
        if (unitsPerEm <= 0 || ascender <= 0) return false;
        metrics = new TrueTypeMetrics(ascender / unitsPerEm, -descender / unitsPerEm);
        return true;
    }
}
