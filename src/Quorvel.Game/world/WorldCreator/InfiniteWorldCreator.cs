using Quorvel.Engine;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Creation;

/// <summary>
/// Owns the grid of map cells and the list of every cell in creation order (the list a save writes);
/// creates cells, also on demand, runs the scenario map generators and rebuilds a saved map.
/// </summary>
public sealed partial class InfiniteWorldCreator : Component
{
    public const string TEXT_EMPTY = "";
    public const int DEFAULT_MAP_WIDTH = 100;
    public const int DEFAULT_MAP_HEIGHT = 1;
    /// <summary>Largest side a saved map may claim; the biggest scenario is far below it.</summary>
    public const int MAX_MAP_SIDE = 1000;

    public int mapWidth = -1;
    public int mapHeight = -1;
    /// <summary>Indexed [x, y]; a slot is empty until its cell is created.</summary>
    public AreaData?[,]? areas;
    public AreaData? currentArea;
    public LocationManager? locationManager;
    public IMapGenerator? strandedIsleGenerator;
    public IMapGenerator? grizzlyMountainsGenerator;
    public IMapGenerator? wolfshadeCreekGenerator;
    public IDesertGenerator? desertGenerator;
    public IMapGenerator? blackwaterRegionPopulator;
    public int mapSeed;
    /// <summary>Every cell once, in creation order.</summary>
    public List<AreaData> areaList = new();
    public AreaData? loadedLocation;
    public int startingCoordinateX = -1;
    public int startingCoordinateY = -1;
    public AreaData? generatedArea;

    /// <summary>Allocates a new empty grid; a width below 1 becomes 100 and a height below 1 becomes 1.</summary>
    public void InitializeMap()
    {
        if (mapWidth < 1) mapWidth = DEFAULT_MAP_WIDTH;
        if (mapHeight < 1) mapHeight = DEFAULT_MAP_HEIGHT;
        areas = new AreaData?[mapWidth, mapHeight];
    }

    public void SetMapWidthAndHeight(int newWidth, int newHeight)
    {
        mapWidth = newWidth;
        mapHeight = newHeight;
    }

    public int GetMapWidth() => mapWidth;
    public int GetMapHeight() => mapHeight;
    public AreaData?[,]? GetAreas() => areas;

    /// <summary>Whether (x, y) is a slot of the allocated grid.</summary>
    public bool IsInsideGrid(int x, int y) =>
        areas != null && x >= 0 && y >= 0 && x < areas.GetLength(0) && y < areas.GetLength(1);

    public bool AreaExists(int x, int y) => IsInsideGrid(x, y) && areas![x, y] != null;

    /// <summary>
    /// Puts a cell in the slot, or reuses the one there (its counters and visit data stay), and resets its
    /// generation state. A cell joins the list of all cells only when it is first made, so no save lists it twice.
    /// </summary>
    public AreaData? CreateEmptyArea(int x, int y, int areaSeed)
    {
        if (!IsInsideGrid(x, y))
        {
            ReportOutside(x, y, "create");
            return null;
        }
        var area = areas![x, y];
        if (area == null)
        {
            area = new AreaData();
            areas[x, y] = area;
            areaList.Add(area);
        }
        area.x = x;
        area.y = y;
        area.hasLand = false;
        area.hasBushes = false;
        area.hasTrees = false;
        area.hasJunk = false;
        area.hasAnimals = false;
        area.SetIsNotSpecialLocation();
        area.locationName = TEXT_EMPTY;
        area.areaSeed = areaSeed;
        return area;
    }

    /// <summary>The cell at (x, y), made with a random seed when the slot is empty; null outside the grid.</summary>
    public AreaData? GetArea(int x, int y)
    {
        if (!IsInsideGrid(x, y))
        {
            ReportOutside(x, y, "read");
            return null;
        }
        return areas![x, y] ?? CreateEmptyArea(x, y, SharedRandom.Range(0, 10000));
    }

    private void ReportOutside(int x, int y, string what)
    {
        var size = areas == null ? "no map" : $"the {areas.GetLength(0)}x{areas.GetLength(1)} map";
        Log.Error($"cannot {what} map cell ({x}, {y}): it lies outside {size}", this);
    }

    public bool IsSpecialArea(int x, int y) => AreaExists(x, y) && areas![x, y]!.IsSpecialLocation();

    public bool AreaHasSpecialNeighbours(AreaData area) =>
        IsSpecialArea(area.x + 1, area.y) || IsSpecialArea(area.x - 1, area.y)
        || IsSpecialArea(area.x, area.y + 1) || IsSpecialArea(area.x, area.y - 1);

    public bool ApexPredatorCanMoveToArea(int x, int y)
    {
        if (!AreaExists(x, y)) return false;
        var area = areas![x, y]!;
        return !area.HasOcean() && !area.HasMountain();
    }

    /// <summary>Makes the cell at (x, y) the start; a slot outside the grid is reported and changes nothing.</summary>
    public void SetStartingLocation(int x, int y)
    {
        var area = GetArea(x, y);
        if (area != null) currentArea = area;
    }

    public AreaData? GetCurrentArea()
    {
        if (currentArea == null) Log.Error("current area does not exist", this);
        return currentArea;
    }

    public void SyncLocationManagerAfterMapGeneration()
    {
        if (currentArea == null)
        {
            Log.Error("current area does not exist", this);
            return;
        }
        if (locationManager == null) Log.Error("world creator has no location manager to place the survivor", this);
        else locationManager.SetCurrentAreaByXY(currentArea.x, currentArea.y);
    }
}
