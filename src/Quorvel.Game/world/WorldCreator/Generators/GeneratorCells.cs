using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>The cell work every map generator shares; no generator ever reads or writes a slot outside the grid.</summary>
public static class GeneratorCells
{
    /// <summary>The cell at (x, y) when the slot lies on the grid, else null (nothing is made or reported).</summary>
    public static AreaData? CellOrNull(this InfiniteWorldCreator creator, int x, int y) =>
        creator.IsInsideGrid(x, y) ? creator.GetArea(x, y) : null;

    /// <summary>Whether an id stands for a real counter: "" and the placeholder "9999" stand for nothing and are never written.</summary>
    public static bool IsCounter(string? id) => !string.IsNullOrEmpty(id) && id != CampsiteResource.UNIQUE_ID_NOTHING;

    public static void Write(this AreaData cell, string? id, int value)
    {
        if (IsCounter(id)) cell.SetCampsiteResourceValue(id!, value);
    }

    /// <summary>The cell's value of a counter; a counter that stands for nothing reads 0 and is not added to the cell.</summary>
    public static int Read(this AreaData cell, string? id) => IsCounter(id) ? cell.GetCampsiteResourceValue(id!) : 0;

    /// <summary>A named special location: its name, the special mark and its bundle of counters.</summary>
    public static void PlaceNamedSpecialLocation(this AreaData cell, SpecialLocationRecord location)
    {
        cell.SetSpecialLocation(location.locationName);
        location.PopulateResources(cell);
    }

    /// <summary>Each entry rolls its own odds (0 to 99, below the odds) and on success sets its counter to its amount.</summary>
    public static void RollRegionalResources(this AreaData cell, IEnumerable<RegionalResource> resources)
    {
        foreach (var resource in resources)
        {
            if (WorldDice.Roll(resource.oddsOfAppearing)) cell.Write(resource.campsiteResource, resource.amount);
        }
    }

    /// <summary>
    /// A special region spawner's search on one row: from x, first one way then the other; left ends at
    /// column 1 and right at the second last column. The first passable cell that is not special is returned.
    /// </summary>
    public static AreaData? FindFreeCellOnRow(InfiniteWorldCreator creator, int x, int y, bool leftFirst)
    {
        return leftFirst ? Left() ?? Right() : Right() ?? Left();

        AreaData? Left()
        {
            for (var cx = x; cx >= 1; cx--)
                if (IsFree(creator.CellOrNull(cx, y))) return creator.GetArea(cx, y);
            return null;
        }

        AreaData? Right()
        {
            for (var cx = x; cx <= creator.mapWidth - 2; cx++)
                if (IsFree(creator.CellOrNull(cx, y))) return creator.GetArea(cx, y);
            return null;
        }
    }

    private static bool IsFree(AreaData? cell) => cell != null && cell.IsPossibleToTravel() && !cell.IsSpecialLocation();

    /// <summary>
    /// Special region spawners of the mountains and the creek: each location at a random column of a random
    /// row of the spawner's rows, searched left or right first by a roll of 50; dropped when the row has no room.
    /// </summary>
    public static void SpawnSpecialRegion(InfiniteWorldCreator creator, SpecialRegionSpawnerRecord spawner)
    {
        foreach (var location in spawner.specialLocations)
        {
            var x = WorldDice.WholeNumber(0, creator.mapWidth - 1);
            var y = WorldDice.WholeNumber(spawner.startY, spawner.endY - 1);
            var leftFirst = WorldDice.Roll(50);
            FindFreeCellOnRow(creator, x, y, leftFirst)?.PlaceNamedSpecialLocation(location);
        }
    }

    /// <summary>Reports, once per generation, the slots a generator's data asked for outside the grid.</summary>
    public static void ReportOutside(object owner, string what, int count)
    {
        if (count > 0) Log.Error($"{what}: {count} cells lie outside the map and were skipped", owner);
    }
}
