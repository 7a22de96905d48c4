using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>The desert's zones and buildings as authored in content/world/generators/desert.json; zones named by id.</summary>
public sealed class DesertMapRecord : IContentRecord
{
    public void Validate(ContentIndex index, ContentReport report) => GeneratorContentChecks.Desert(this, index, report);

    public string redDustThreat = "";
    /// <summary>Every zone of the scene, the starting, default and nothing zones among them.</summary>
    public List<DesertZoneRecord> zones = new();
    /// <summary>The pool the first and fourth choices may draw from.</summary>
    public List<int> desertZones = new();
    public int startingDesertZone;
    public int desertZoneDefault;
    public int nothingZone;
    public List<DesertBuildingRecord> desertBuildings = new();
    public int nextBuildingMinimumMiles = 15;
    public int randomNextBuildingMilesMin = 10;
    public int randomNextBuildingMilesMax = 30;
}

/// <summary>One kind of desert a walk can lead to; its title is a key of the world text rows.</summary>
public sealed class DesertZoneRecord
{
    public int zoneId;
    public string zoneTitleEN = "DESERT";
    public bool isNothingZone;
    public bool possibleWater;
    public bool possibleWood;
    public bool possiblePlants;
    public bool possibleShade;
    public bool threatMountainLion;
    public List<string> possibleAnimals = new();
    public int numberOfNextZones = 3;
    public List<int> likelyNextDesertZones = new();
    public List<RegionalResource> randomResources = new();
    public int oddsOfSpawningAnimalPerArea;
}

/// <summary>A building the desert may hold once a walk has gone far enough; its title is a key of the world text rows.</summary>
public sealed class DesertBuildingRecord
{
    public string buildingTitleEN = "MILITARY BASE";
    public int buildingId;
    public bool isNothingBuilding;
    /// <summary>Counters the building's cell gets, each set to 1.</summary>
    public List<RegionalResource> resources = new();
}
