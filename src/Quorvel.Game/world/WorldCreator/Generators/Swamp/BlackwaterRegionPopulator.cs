/*
 * Builds the swamp map in fixed steps: GenerateMap stores the world creator, then cells are made,
 * filled with the swamp counters, given a start and up to two nearby places, and handed to the
 * regions. Creation has to come first because CreateEmptyArea clears a cell's name and special
 * mark. PlaceStart must precede the boat and the nearby places, which read the start coordinates
 * it leaves in fields. Random draws come from a shared stream, so adding or reordering one changes
 * the map a given seed produces.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Generators;

/// <summary>
/// The swamp map: every cell passable swamp with dry land, water and trees; a start near the middle with
/// two interesting places close by; then the regions, each in a quarter of the map drawn for it.
/// </summary>
public sealed class BlackwaterRegionPopulator : Component, IMapGenerator
{
    public const string TEXT_EMPTY = "";
    public const int START_MIN = 9;
    public const int START_MAX = 11;
    public const int NEAR_START_MAX = 18;
    public const int NEAR_START_MIN = 4;
    public const int NEAR_START_LOW = 3;

    public List<int> availableIDs = new() { 1, 2, 3, 4 };
    public List<BlackWaterSwampRegion> swampRegions = new();
    public InfiniteWorldCreator? creator;
    public Scenario? blackwaterScenario;
    public SpecialLocationRecord specialStartingLocation = new();
    public SpecialLocationRecord somethingInterestingNearStart = new();
    public SpecialLocationRecord? interestingNearStart;
    public List<SpecialLocationRecord> interestingAreasNearStart = new();
    public string swampWaterResource = "";
    public string dryLandPatch = "";
    public string backgroundTrees = "";
    public int startingCoordinateX;
    public int startingCoordinateY;
    public AreaData? generatedArea;

    private PoolDraw? draws;

    public void GenerateMap(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        GenerateBlackwaterSwampMap();
    }

    public void GenerateBlackwaterSwampMap()
    {
        // The steps below use creator without checking it, so this test also covers a direct call
        // made before GenerateMap has stored one.
        if (creator == null)
        {
            Log.Error("swamp populator has no world creator", this);
            return;
        }
        GenerateEmptyCells();
        SpreadSwamp();
        PlaceStart();
        blackwaterScenario?.SetBoatLocationXY(startingCoordinateX, startingCoordinateY);
        PlaceNearStart(somethingInterestingNearStart);
        PlaceMoreNearStart();
        AssignPlacements();
        foreach (var region in swampRegions) region.Populate(creator);
    }

    private void GenerateEmptyCells()
    {
        for (var x = 0; x < creator!.mapWidth; x++)
        {
            for (var y = 0; y < creator.mapHeight; y++)
            {
                // The upper bound is exclusive, so a cell seed runs from 1 to 999999; it is drawn
                // even when no cell comes back.
                var seed = SharedRandom.Range(1, 1000000);
                var cell = generatedArea = creator.CreateEmptyArea(x, y, seed);
                // Null means the slot is outside the allocated grid, which can happen because the
                // loops follow mapWidth and mapHeight rather than the grid itself.
                if (cell == null) continue;
                cell.SetAreaData(x, y, true, false, false, false, false, false, TEXT_EMPTY, seed);
                cell.SetIsPossibleToTravel();
                cell.hasWater = true;
            }
        }
    }

    private void SpreadSwamp()
    {
        for (var y = 0; y < creator!.mapHeight; y++)
        {
            for (var x = 0; x < creator.mapWidth; x++)
            {
                var cell = creator.CellOrNull(x, y);
                if (cell == null || !cell.IsPossibleToTravel()) continue;
                cell.Write(swampWaterResource, 1);
                cell.Write(dryLandPatch, 1);
                cell.Write(backgroundTrees, 1);
            }
        }
    }

    private void PlaceStart()
    {
        startingCoordinateX = WorldDice.WholeNumber(START_MIN, START_MAX);
        startingCoordinateY = WorldDice.WholeNumber(START_MIN, START_MAX);
        var cell = creator!.CellOrNull(startingCoordinateX, startingCoordinateY);
        // The drawn coordinates stay in the fields even when no cell is there, so the boat and the
        // nearby places still work from them.
        if (cell == null)
        {
            Log.Error($"the swamp start ({startingCoordinateX}, {startingCoordinateY}) lies outside the map", this);
            return;
        }
        PlaceNamed(cell, specialStartingLocation);
        creator!.SetStartingLocation(startingCoordinateX, startingCoordinateY);
    }

    private static void PlaceNamed(AreaData cell, SpecialLocationRecord location)
    {
        cell.SetSpecialLocation(location.locationName);
        cell.SetIsPossibleToTravel();
        location.PopulateResources(cell);
    }

    // Two steps at most from the start, never on its row or column, kept off the map's low edge.
    private (int x, int y) DrawNearStart()
    {
        var x = Limit(startingCoordinateX + WorldDice.WholeNumber(-2, 2));
        var y = Limit(startingCoordinateY + WorldDice.WholeNumber(-2, 2));
        // An offset of 0 becomes 1: with the start at x 10, draws of 10 and 11 both give 11.
        // Moving off the start on both axes keeps a nearby place from overwriting the start cell.
        if (x == startingCoordinateX) x++;
        if (y == startingCoordinateY) y++;
        return (x, y);
    }

    /// <summary>
    /// Values above 18 become 18 and values below 4 become 3, so 20 gives 18, 4 stays 4 and 2 gives
    /// 3.
    /// </summary>
    private static int Limit(int value)
    {
        value = Math.Min(value, NEAR_START_MAX);
        return value < NEAR_START_MIN ? NEAR_START_LOW : value;
    }

    private void PlaceNearStart(SpecialLocationRecord location)
    {
        var (x, y) = DrawNearStart();
        var cell = creator!.CellOrNull(x, y);
        if (cell != null) PlaceNamed(cell, location);
    }

    private void PlaceMoreNearStart()
    {
        var (x, y) = DrawNearStart();
        var cell = creator!.CellOrNull(x, y);
        // A second draw that lands on the first place's cell is dropped without another try, and
        // nothing is picked from the pool.
        if (cell == null || cell.IsSpecialLocation()) return;
        interestingNearStart = (draws ??= new PoolDraw(this)).Pick(interestingAreasNearStart, nameof(interestingAreasNearStart));
        if (interestingNearStart != null) PlaceNamed(cell, interestingNearStart);
    }

    // Each region takes a quarter of the map still free; once all four are taken, regions cover the middle.
    private void AssignPlacements()
    {
        // Refilled on each run, since the loop below removes ids and a second map would otherwise
        // find fewer quarters free.
        availableIDs = new List<int> { 1, 2, 3, 4 };
        foreach (var region in swampRegions)
        {
            var id = BlackWaterSwampRegion.PLACEMENT_ANYWHERE;
            if (availableIDs.Count > 0)
            {
                // With 1, 2, 3, 4 free, index 1 gives 2 and leaves 1, 3, 4, so the same index next
                // time gives 3.
                var index = SharedRandom.Range(0, availableIDs.Count);
                id = availableIDs[index];
                availableIDs.RemoveAt(index);
            }
            region.SetPlacement(id);
        }
    }
}
