using System.Text;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Tests.World.Generators;

/// <summary>What tests read from a generated grid.</summary>
public static class MapCells
{
    public static IEnumerable<AreaData> All(InfiniteWorldCreator creator)
    {
        for (var x = 0; x < creator.mapWidth; x++)
            for (var y = 0; y < creator.mapHeight; y++)
                yield return creator.GetArea(x, y)!;
    }

    /// <summary>Value of an id without adding it to the cell.</summary>
    public static int Value(this AreaData cell, string id) => cell.campsiteResources.GetValueOrDefault(id);

    /// <summary>Every cell's coordinates, seed, name and counters (ids in order), one line a cell.</summary>
    public static string Snapshot(InfiniteWorldCreator creator)
    {
        var text = new StringBuilder();
        foreach (var cell in creator.areaList)
        {
            text.Append($"{cell.x},{cell.y},{cell.areaSeed},{cell.locationName}:");
            foreach (var (id, value) in cell.campsiteResources.Where(kv => kv.Value != 0).OrderBy(kv => kv.Key, StringComparer.Ordinal))
                text.Append(id).Append('=').Append(value).Append(' ');
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Cells the survivor can walk to from (x, y), moving north, south, east or west over passable cells.</summary>
    public static HashSet<(int x, int y)> Reachable(InfiniteWorldCreator creator, int x, int y)
    {
        var seen = new HashSet<(int, int)> { (x, y) };
        var queue = new Queue<(int x, int y)>(seen);
        while (queue.Count > 0)
        {
            var (cx, cy) = queue.Dequeue();
            foreach (var next in new[] { (cx + 1, cy), (cx - 1, cy), (cx, cy + 1), (cx, cy - 1) })
            {
                if (!creator.IsInsideGrid(next.Item1, next.Item2) || seen.Contains(next)) continue;
                if (creator.GetArea(next.Item1, next.Item2)!.IsNotPossibleToTravel()) continue;
                seen.Add(next);
                queue.Enqueue(next);
            }
        }
        return seen;
    }
}
