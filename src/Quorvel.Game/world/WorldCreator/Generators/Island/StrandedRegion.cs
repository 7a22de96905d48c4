/*
 * Turns the ocean grid into an island in steps that build on each other: zone rows make land,
 * special locations take cells of it, beaches line what is left of the coast, and the diving
 * secret looks for a beach. The start, the bamboo clean-up and the predator follow.
 * GenerateStrandedRegionZones stores the creator that the other methods use, so it has to be the
 * way in.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>
/// The island's land: zone rows, special locations anywhere, beaches round the coast, a secret to dive
/// for off one beach, the start, and the apex predator on every difficulty but easy.
/// </summary>
public sealed class StrandedRegion : Component
{
    public const int ANYWHERE_MAX_Y = 11;
    /// <summary>
    /// Bounds the two fully random tries only; the scans that follow have their own column limits.
    /// </summary>
    public const int ANYWHERE_MAX_X = 14;
    public const int SHIP_BEACH_ROWS = 2;
    public const int SECRET_RARE_ROWS = 5;

    public InfiniteWorldCreator? creator;
    public List<ZoneGenerator> randomizeZones = new();
    public int spawnApexPredatorX = 5;
    public int spawnApexPredatorY;
    public IApexPredatorSpawner? apexPredatorManager;
    public DifficultyManager? difficultyManager;
    public SpecialLocationRecord startingLocation = new();
    public int startX = 5;
    public int startY = 10;
    public string saplingsResource = "";
    public string bambooResource = "";
    public string bambooSpawnerResource = "";
    public List<SpecialLocationRecord> specialLocationsAnywhere = new();
    public string scubaDivingSecretToExploreOnBeach = "";
    public string oceanBeach = "";
    public string oceanBeachWhereShipMightArrive = "";
    public List<string> farResources = new();

    public void GenerateStrandedRegionZones(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        GenerateZones();
        PlaceStart();
        RemoveBambooAmongSaplings();
        // With no difficulty manager the predator is spawned, as on any difficulty that is not
        // easy.
        if (difficultyManager == null || !difficultyManager.IsEasyDifficulty())
            apexPredatorManager?.SpawnApexPredator(spawnApexPredatorX, spawnApexPredatorY);
    }

    public void GenerateZones()
    {
        foreach (var row in randomizeZones)
        {
            if (row.zone == null) Log.Error($"island row {row.y} has no zone", this);
            else row.zone.GenerateZoneRow(creator!, row.y, row.beginX, row.endX);
        }
        // Must come before the beaches: TryPlace refuses beach cells, and MakeBeaches in turn
        // leaves special cells alone, so a location on the coast keeps its place.
        foreach (var location in specialLocationsAnywhere) PlaceAnywhere(location);
        MakeBeaches();
        PlaceDivingSecret();
    }

    // Two random cells, a third nearer the middle, then a scan north of it and one south of it.
    private void PlaceAnywhere(SpecialLocationRecord location)
    {
        for (var i = 0; i < 2; i++)
        {
            var y = WorldDice.WholeNumber(0, ANYWHERE_MAX_Y);
            if (TryPlace(WorldDice.WholeNumber(0, ANYWHERE_MAX_X), y, location)) return;
        }
        var lastY = WorldDice.WholeNumber(0, ANYWHERE_MAX_Y);
        if (TryPlace(WorldDice.WholeNumber(4, 13), lastY, location)) return;
        // Starts again from the row of the third try: with lastY 7 it walks rows 7 to 11 over the
        // full width, and the next scan takes rows 0 to 6 in columns 0 to 11. A location that fits
        // nowhere is left out.
        for (var y = lastY; y <= ANYWHERE_MAX_Y; y++)
            for (var x = 0; x < creator!.mapWidth; x++)
                if (TryPlace(x, y, location)) return;
        for (var y = 0; y < lastY; y++)
            for (var x = 0; x <= 11; x++)
                if (TryPlace(x, y, location)) return;
    }

    private bool TryPlace(int x, int y, SpecialLocationRecord location)
    {
        // Has to come first, as the cell is used below without a null check.
        if (!creator!.AreaExists(x, y)) return false;
        var cell = creator.GetArea(x, y)!;
        if (cell.IsSpecialLocation() || cell.HasBeach() || cell.HasOcean()) return false;
        cell.PlaceNamedSpecialLocation(location);
        return true;
    }

    private bool IsOcean(int x, int y) => !creator!.AreaExists(x, y) || creator.GetArea(x, y)!.HasOcean();

    /// <summary>Land by the ocean (the map's edge counts as ocean) becomes beach, unless a volcano, a lagoon or a special place is there.</summary>
    public void MakeBeaches()
    {
        for (var y = 0; y < creator!.mapHeight; y++)
        {
            for (var x = 0; x < creator.mapWidth; x++)
            {
                var cell = creator.CellOrNull(x, y);
                if (cell == null || cell.HasOcean()) continue;
                // Only the four direct neighbours count, so land that touches ocean at a corner
                // stays inland. The test asks for ocean and not for beach, which keeps the beach
                // one cell deep.
                if (!IsOcean(x - 1, y) && !IsOcean(x + 1, y) && !IsOcean(x, y + 1) && !IsOcean(x, y - 1)) continue;
                if (cell.HasVolcano() || cell.HasLagoon() || cell.IsSpecialLocation()) continue;
                cell.Write(oceanBeach, 1);
                foreach (var far in farResources) cell.Write(far, 0);
                if (y < SHIP_BEACH_ROWS) cell.Write(oceanBeachWhereShipMightArrive, 1);
            }
        }
    }

    // The southern rows' beaches are passed over most of the time, so the secret tends to lie further north.
    public void PlaceDivingSecret()
    {
        for (var y = 0; y < creator!.mapHeight; y++)
        {
            for (var x = 0; x < creator.mapWidth; x++)
            {
                // Rolled for each cell before it is known to be a beach. Rolls 0 to 79 skip it, so
                // a beach in rows 0 to 4 has a 20 in 100 chance when reached; from row 5 on the
                // first beach found takes the secret.
                if (y < SECRET_RARE_ROWS && WorldDice.WholeNumber(0, 99) < 80) continue;
                var cell = creator.CellOrNull(x, y);
                if (cell == null || !cell.HasBeach()) continue;
                cell.Write(scubaDivingSecretToExploreOnBeach, 1);
                return;
            }
        }
    }

    private void PlaceStart()
    {
        var cell = creator!.CellOrNull(startX, startY);
        if (cell == null)
        {
            Log.Error($"the island start ({startX}, {startY}) lies outside the map", this);
            return;
        }
        // Written without asking what the cell holds, so the start can fall on a beach or on
        // another special location.
        cell.PlaceNamedSpecialLocation(startingLocation);
        creator!.SetStartingLocation(startX, startY);
        // Tested after the location's counters are written, since they may change the cell. It
        // only logs; the starting location stays set.
        if (cell.IsNotPossibleToTravel()) Log.Error($"the island start ({startX}, {startY}) lies in the ocean; its zone rows must make it land", this);
    }

    private void RemoveBambooAmongSaplings()
    {
        for (var y = 0; y < creator!.mapHeight; y++)
        {
            for (var x = 0; x < creator.mapWidth; x++)
            {
                var cell = creator.CellOrNull(x, y);
                // Where both grow, the saplings stay: saplings 2 and bamboo 1 become saplings 2
                // and bamboo 0. An id left at "" reads 0, so no cell is changed if either id is
                // unset. Running after PlaceStart also covers counters the start brought in.
                if (cell == null || cell.Read(saplingsResource) <= 0 || cell.Read(bambooResource) <= 0) continue;
                cell.Write(bambooResource, 0);
                cell.Write(bambooSpawnerResource, 0);
            }
        }
    }
}

/// <summary>One land row of the island: its zone and its stretch, both ends included.</summary>
public sealed class ZoneGenerator
{
    public int y;
    /// <summary>
    /// A row whose zone is null is reported by GenerateZones and skipped; the other rows are still
    /// generated.
    /// </summary>
    public StrandedZone? zone;
    public int beginX;
    public int endX;
}
