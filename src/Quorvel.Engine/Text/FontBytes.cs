using System.Buffers.Binary;

namespace Quorvel.Engine;

/// <summary>
/// Big-endian reads from a font file that never go past its end: a read outside the file gives 0 and marks
/// the file as damaged, so a reader can read on and check once.
/// </summary>
internal ref struct FontBytes
{
    private readonly ReadOnlySpan<byte> data;

    public FontBytes(ReadOnlySpan<byte> data)
    {
        this.data = data;
        damaged = false;
    }

    public bool damaged { get; private set; }

    /// <summary>Whether the file holds this many bytes from this place; marks it damaged when it does not.</summary>
    public bool Holds(long at, long count)
    {
        if (at >= 0 && count >= 0 && at + count <= data.Length) return true;
        damaged = true;
        return false;
    }

    public int U16(long at) => Holds(at, 2) ? BinaryPrimitives.ReadUInt16BigEndian(data.Slice((int)at, 2)) : 0;

    public int S16(long at) => Holds(at, 2) ? BinaryPrimitives.ReadInt16BigEndian(data.Slice((int)at, 2)) : 0;

    public long U32(long at) => Holds(at, 4) ? BinaryPrimitives.ReadUInt32BigEndian(data.Slice((int)at, 4)) : 0;

    public bool TagIs(long at, ReadOnlySpan<byte> tag) => Holds(at, tag.Length) && data.Slice((int)at, tag.Length).SequenceEqual(tag);
}
