/*
 * Generates the mountain map in three steps that GenerateMap runs in a fixed order: create and
 * carve the cells, populate them, then lay snow. The later steps act on open cells, so they depend
 * on the carving before them. The map size and the drawn start are kept in fields that all steps
 * share. The debug methods turn the current state of the cells into text and change none of them.
 */
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>
/// The mountain map: all blocked at first, then carved open band by band from south to north, a start in
/// the north on a row opened from end to end, the bands' features and special regions, and snow on every open cell.
/// </summary>
public sealed class GrizzlyMountainsGenerator : Component, IMapGenerator
{
    public InfiniteWorldCreator? creator;
    public List<GrizzlyMountainRegion> grizzlyRegions = new();
    public List<SpecialRegionSpawnerRecord> specialRegionSpawners = new();
    public int mapHeight;
    public int mapWidth;
    public SpecialLocationRecord specialStartingLocation = new();
    public int minStartingY = 75;
    public int maxStartingY = 85;
    public int randomStartingX;
    public int randomStartingY;
    public string snow = "";
    public string snowyRocks = "";
    public AreaData? generatedArea;
    /// <summary>The map as text, one row a line from the south: "_" open, "#" blocked, "E" an exit point.</summary>
    public string grizzlyMapAscii = "";

    public void GenerateMap(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        GenerateGrizzlyMountainAreas();
        PopulateRegions();
        AddSnowToAllAreas();
    }

    public void GenerateGrizzlyMountainAreas()
    {
        mapWidth = creator!.mapWidth;
        mapHeight = creator.mapHeight;
        randomStartingX = WorldDice.WholeNumber(0, mapWidth - 1);
        // The upper bound is excluded: with 75 and 85 the start falls on rows 75 to 84.
        randomStartingY = SharedRandom.Range(minStartingY, maxStartingY);
        // A start off the map is only logged. Generation goes on, but the later steps find no cell
        // there and no starting location is set.
        if (!creator.IsInsideGrid(randomStartingX, randomStartingY))
            Log.Error($"the mountain start ({randomStartingX}, {randomStartingY}) lies outside the {mapWidth}x{mapHeight} map", this);

        for (var x = 0; x < mapWidth; x++)
        {
            for (var y = 0; y < mapHeight; y++)
            {
                generatedArea = creator.CreateEmptyArea(x, y, SharedRandom.Range(1, 1000000));
                generatedArea?.SetIsNotPossibleToTravel();
            }
        }
        // Carving only opens cells, so the whole grid must exist and be blocked before the first
        // band is carved.
        foreach (var region in grizzlyRegions) region.CarveRegion(creator);
        OpenPathFromStart();
    }

    // The start's neighbours, then its row: east of it to the last column, west of it down to column 1.
    private void OpenPathFromStart()
    {
        var x = randomStartingX;
        var y = randomStartingY;
        // Open clamps the column, so at the map's edge a side neighbour becomes the start cell
        // itself: from x = 0, x - 1 is clamped back to 0. Rows are not clamped; one off the map is
        // skipped.
        Open(x + 1, y);
        Open(x - 1, y);
        Open(x, y + 1);
        Open(x, y - 1);
        for (var cx = x + 1; cx < mapWidth; cx++) OpenIfBlocked(cx, y);
        for (var cx = x - 1; cx >= 1; cx--) OpenIfBlocked(cx, y);
    }

    private void Open(int x, int y) => creator!.CellOrNull(Math.Clamp(x, 0, mapWidth - 1), y)?.SetIsPossibleToTravel();

    private void OpenIfBlocked(int x, int y)
    {
        var cell = creator!.CellOrNull(x, y);
        if (cell != null && cell.IsNotPossibleToTravel()) cell.SetIsPossibleToTravel();
    }

    public void PopulateRegions()
    {
        // The start is set up before the bands are populated. It is open by then, so a band
        // covering its row can still roll random resources onto it.
        var start = creator!.CellOrNull(randomStartingX, randomStartingY);
        if (start != null)
        {
            start.SetSpecialLocation(specialStartingLocation.locationName);
            start.hasJunk = false;
            start.hasAnimals = false;
            start.hasLand = true;
            start.SetIsPossibleToTravel();
            creator!.SetStartingLocation(randomStartingX, randomStartingY);
            specialStartingLocation.PopulateResources(start);
        }
        // Populate does nothing on a region that was never carved, since CarveRegion is what gives
        // it the creator.
        foreach (var region in grizzlyRegions) region.Populate();
        foreach (var spawner in specialRegionSpawners) GeneratorCells.SpawnSpecialRegion(creator!, spawner);
    }

    public void AddSnowToAllAreas()
    {
        for (var y = 0; y < mapHeight; y++)
        {
            for (var x = 0; x < mapWidth; x++)
            {
                var cell = creator!.CellOrNull(x, y);
                if (cell == null || !cell.IsPossibleToTravel()) continue;
                cell.Write(snow, 1);
                // Each open cell gets 3 or 4 of these, drawn cell by cell.
                cell.Write(snowyRocks, WorldDice.WholeNumber(3, 4));
            }
        }
    }

    public string GenerateDebugMap()
    {
        var text = new StringBuilder();
        for (var y = 0; y < mapHeight; y++)
        {
            for (var x = 0; x < mapWidth; x++)
            {
                var cell = creator?.CellOrNull(x, y);
                // An exit point shows as E even when it is blocked, because that test comes before
                // the one for travel.
                text.Append(cell == null ? '#' : cell.isMapExitPoint ? 'E' : cell.IsPossibleToTravel() ? '_' : '#');
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    /// <summary>
    /// GenerateMap does not call this, so the stored text shows the map as it was at the last call
    /// here.
    /// </summary>
    public void GenerateDebugMapThing() => grizzlyMapAscii = GenerateDebugMap();
}
