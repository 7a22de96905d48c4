using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>Special locations placed on given rows (start included, end excluded) of the mountain or creek map.</summary>
public sealed class SpecialRegionSpawnerRecord
{
    public string name = "";
    public int startY;
    public int endY;
    public List<SpecialLocationRecord> specialLocations = new();
}
