namespace Quorvel.Game.World.Creation;

/// <summary>One saved map cell as the save's location rows give it (either generation of the row).</summary>
public sealed record SavedCell(int x, int y, int seed, bool hasVisited, int lastVisitMinutes,
    IReadOnlyList<string>? keys, IReadOnlyList<int>? values);

/// <summary>The map part of a loaded save: its size and its cell rows, first generation then second.</summary>
public interface ISavedMap
{
    int GetLoadedMapWidth();
    int GetLoadedMapHeight();
    IEnumerable<SavedCell> GetLoadedLocationsData();
    IEnumerable<SavedCell> GetLoadedLocationsDataV2();
}
