using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.World.Creation;

// New maps of the grid scenarios, from a drawn map seed, and the rebuild of a saved map.
public sealed partial class InfiniteWorldCreator
{
    public const string TEXT_GENERATED_DESERT = "generated desert!";

    public void GenerateBlackwaterSwampMap() => GenerateWith(blackwaterRegionPopulator, "swamp");
    public void GenerateGrizzlyMountainsMap() => GenerateWith(grizzlyMountainsGenerator, "mountain");
    public void GenerateStrandedIsleMap() => GenerateWith(strandedIsleGenerator, "island");
    public void GenerateWolfshadeCreekMap() => GenerateWith(wolfshadeCreekGenerator, "creek");

    // One map seed gives one map: every draw of the generator comes from the seeded stream.
    private void SeedMap()
    {
        mapSeed = SharedRandom.Range(0, 1000000);
        SharedRandom.InitState(mapSeed);
    }

    private void GenerateWith(IMapGenerator? generator, string what)
    {
        SeedMap();
        if (generator == null) Log.Error("no " + what + " map generator is set", this);
        else generator.GenerateMap(this);
    }

    public void GenerateDesertMap()
    {
        SeedMap();
        InitializeStartingPositionDesertValley();
        if (desertGenerator == null) Log.Error("no desert generator is set", this);
        else
        {
            desertGenerator.Init(this);
            desertGenerator.GenerateDesertAreasOnNewGame();
            desertGenerator.PopulateDesertAreas();
        }
        NotificationManager.Instance?.ShowMessage(TEXT_GENERATED_DESERT);
    }

    /// <summary>The desert's single cell (0, 0), passable, with the fixed seed 9999.</summary>
    public void InitializeStartingPositionDesertValley()
    {
        generatedArea = CreateEmptyArea(0, 0, 9999);
        startingCoordinateX = 0;
        startingCoordinateY = 0;
        currentArea = generatedArea;
        if (generatedArea == null) return;
        generatedArea.hasJunk = false;
        generatedArea.hasAnimals = false;
        generatedArea.hasLand = false;
        generatedArea.SetIsPossibleToTravel();
        SetStartingLocation(0, 0);
    }

    /// <summary>
    /// Rebuilds the saved cells on a new grid of the saved size (capped), first-generation rows first. Rows
    /// outside the grid are skipped and reported; cells the save does not list are made on demand later.
    /// </summary>
    public void LoadExistingMap(ISavedMap? saved)
    {
        if (saved == null)
        {
            Log.Error("no saved map to load", this);
            return;
        }
        mapWidth = Capped(saved.GetLoadedMapWidth(), "width");
        mapHeight = Capped(saved.GetLoadedMapHeight(), "height");
        InitializeMap();
        var skipped = 0;
        foreach (var row in saved.GetLoadedLocationsData() ?? Array.Empty<SavedCell>()) skipped += LoadCell(row);
        foreach (var row in saved.GetLoadedLocationsDataV2() ?? Array.Empty<SavedCell>()) skipped += LoadCell(row);
        if (skipped > 0)
            Log.Error($"{skipped} saved map cells lay outside the {mapWidth}x{mapHeight} map and were skipped", this);
    }

    private int Capped(int side, string what)
    {
        if (side <= MAX_MAP_SIDE) return side;
        Log.Error($"saved map {what} {side} is more than {MAX_MAP_SIDE}; the map is cut to {MAX_MAP_SIDE}", this);
        return MAX_MAP_SIDE;
    }

    // A later row for the same cell adds to and overwrites the earlier one.
    private int LoadCell(SavedCell? row)
    {
        if (row == null) return 0;
        if (!IsInsideGrid(row.x, row.y)) return 1;
        loadedLocation = CreateEmptyArea(row.x, row.y, row.seed)!;
        loadedLocation.hasVisited = row.hasVisited;
        loadedLocation.lastVisitOccurredAtMinutes = row.lastVisitMinutes;
        loadedLocation.SetCampsiteResources(row.keys, row.values);
        return 0;
    }
}
