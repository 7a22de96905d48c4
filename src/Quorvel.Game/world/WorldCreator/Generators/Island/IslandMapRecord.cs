using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>The island map as authored in content/world/generators/island.json; counters by four-digit id.</summary>
public sealed class IslandMapRecord : IContentRecord
{
    public void Validate(ContentIndex index, ContentReport report) => GeneratorContentChecks.Island(this, index, report);

    public string oceanResource = "";
    /// <summary>The zones the rows name.</summary>
    public List<IslandZoneRecord> zones = new();
    /// <summary>The rows that hold land, each a stretch of one zone, in the order they are generated.</summary>
    public List<ZoneRowRecord> randomizeZones = new();
    public int spawnApexPredatorX = 5;
    public int spawnApexPredatorY;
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
    /// <summary>Counters a beach never keeps (what only lies inland).</summary>
    public List<string> farResources = new();
}

/// <summary>One row of land: the zone that fills it and its stretch, both ends included.</summary>
public sealed class ZoneRowRecord
{
    public int y;
    public string zone = "";
    public int beginX;
    public int endX;
}

/// <summary>A kind of island land: its resources, the special locations a row of it may hold and its animals.</summary>
public sealed class IslandZoneRecord
{
    public string name = "";
    public bool spawnSpecialLocationInTheZone;
    public List<SpecialLocationRecord> possibleSpecialLocations = new();
    public bool spawnOtherSpecialLocationInTheZone;
    public List<SpecialLocationRecord> possibleOtherSpecialLocations = new();
    public List<RegionalResource> randomResources = new();
    public IslandAnimalSpawnerRecord animalSpawner = new();
}

/// <summary>The animals a zone's cells may get, each only where its terrain is.</summary>
public sealed class IslandAnimalSpawnerRecord
{
    public int oddsOfSpawningSomeAnimal = 20;
    public List<SpawnableAnimal> animalsToSpawn = new();
}

public sealed class SpawnableAnimal
{
    public string spawnAnimal = "";
    /// <summary>The counter that must be above 0 in the cell for the animal to appear.</summary>
    public string requiredTerrain = "";
}
