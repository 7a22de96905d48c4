/*
 * Builds the creek map in two passes: the first creates the cells and draws the start's column and
 * row, the second fills the cells. GenerateMap is the way in, because it stores the creator that
 * both passes read. In the second pass the start comes first, then the bands in list order, then
 * the special region spawners, so each step meets cells the earlier ones have already written to.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>The creek map: every cell open; a start near the middle; bands of columns; special locations on their rows.</summary>
public sealed class WolfshadeCreekGenerator : Component, IMapGenerator
{
    public const int START_X_MIN = 10;
    public const int START_X_MAX = 14;

    public InfiniteWorldCreator? creator;
    public List<WolfshadeRegion> wolfshadeRegions = new();
    public List<SpecialRegionSpawnerRecord> specialRegionSpawners = new();
    public int mapHeight;
    public int mapWidth;
    public SpecialLocationRecord specialStartingLocation = new();
    public int minStartingY = 5;
    public int maxStartingY = 7;
    public int randomStartingX;
    public int randomStartingY;
    /// <summary>The creek's own counter; the map leaves it to the bands' terrain.</summary>
    public string creek = "";
    public AreaData? generatedArea;

    public void GenerateMap(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        GenerateWolfshadeAreas();
        PopulateRegions();
    }

    public void GenerateWolfshadeAreas()
    {
        mapWidth = creator!.mapWidth;
        mapHeight = creator.mapHeight;
        randomStartingX = WorldDice.WholeNumber(START_X_MIN, START_X_MAX);
        // The upper bound is excluded: with the defaults 5 and 7 the start falls on row 5 or 6.
        randomStartingY = SharedRandom.Range(minStartingY, maxStartingY);
        for (var x = 0; x < mapWidth; x++)
        {
            for (var y = 0; y < mapHeight; y++)
            {
                // The creator may return no cell, in which case there is nothing to open for
                // travel and the loop goes on.
                generatedArea = creator.CreateEmptyArea(x, y, SharedRandom.Range(1, 1000000));
                generatedArea?.SetIsPossibleToTravel();
            }
        }
    }

    /// <summary>
    /// Needs the cells and the start's coordinates from GenerateWolfshadeAreas, so it cannot run
    /// before it.
    /// </summary>
    public void PopulateRegions()
    {
        var start = creator!.CellOrNull(randomStartingX, randomStartingY);
        // A start off the map is logged and no starting location is set, yet the bands and
        // spawners below still run.
        if (start == null) Log.Error($"the creek start ({randomStartingX}, {randomStartingY}) lies outside the {mapWidth}x{mapHeight} map", this);
        else
        {
            start.SetSpecialLocation(specialStartingLocation.locationName);
            start.hasJunk = false;
            start.hasAnimals = false;
            start.hasLand = true;
            start.SetIsPossibleToTravel();
            creator!.SetStartingLocation(randomStartingX, randomStartingY);
            specialStartingLocation.PopulateResources(start);
        }
        foreach (var region in wolfshadeRegions) region.Populate(creator!);
        foreach (var spawner in specialRegionSpawners) GeneratorCells.SpawnSpecialRegion(creator!, spawner);
    }
}
