using Quorvel.Engine;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>A 64-bit summary of what a kept layer was painted from: any change to it paints the layer again.</summary>
public struct LayerKey
{
    private const ulong Prime = 0x100000001B3;

    public LayerKey(UiBox area)
    {
        value = 0xCBF29CE484222325;
        Add(area.x);
        Add(area.y);
        Add(area.width);
        Add(area.height);
    }

    public ulong value { get; private set; }

    public void Add(int number) => value = (value ^ (uint)number) * Prime;

    public void Add(float number) => Add(BitConverter.SingleToInt32Bits(number));

    public void Add(byte r, byte g, byte b, byte a) => Add(r | g << 8 | b << 16 | a << 24);
}
