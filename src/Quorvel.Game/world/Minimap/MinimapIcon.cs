using Quorvel.Engine;

namespace Quorvel.Game.World.Minimap;

/// <summary>One slot of the minimap: its picture and the offset of its cell from the survivor's.</summary>
public sealed class MinimapIcon
{
    public Image icon = null!;
    public int relativeX;
    public int relativeY;
}
