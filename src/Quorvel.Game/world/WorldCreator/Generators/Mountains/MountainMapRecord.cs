using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>The mountain map as authored in content/world/generators/mountains.json; counters by four-digit id.</summary>
public sealed class MountainMapRecord : IContentRecord
{
    public void Validate(ContentIndex index, ContentReport report) => GeneratorContentChecks.Mountains(this, index, report);

    public SpecialLocationRecord specialStartingLocation = new();
    public int minStartingY = 75;
    /// <summary>Excluded: the start lies on rows minStartingY to maxStartingY - 1.</summary>
    public int maxStartingY = 85;
    public string snow = "";
    public string snowyRocks = "";
    /// <summary>Bands from south to north, each carved and then populated in this order.</summary>
    public List<MountainBandRecord> grizzlyRegions = new();
    public List<SpecialRegionSpawnerRecord> specialRegionSpawners = new();
}

/// <summary>One band of rows of the mountain map, carved by random walks from south to north.</summary>
public sealed class MountainBandRecord
{
    public string name = "";
    public bool populateRandomResources = true;
    public int startY;
    public int endY;
    public bool isHighAltitudeRegion;
    public List<RegionalResource> randomResources = new();
    public List<SpecialLocationRecord> specialLocations = new();
    public int oddsOfSpawningAnimalPerArea;
    public int maxAnimalsInWholeRegion = 10;
    public List<string> animalsToSpawn = new();
}
