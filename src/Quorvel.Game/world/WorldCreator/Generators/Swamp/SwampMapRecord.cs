using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>The swamp map as authored in content/world/generators/swamp.json; counters by four-digit id.</summary>
public sealed class SwampMapRecord : IContentRecord
{
    public void Validate(ContentIndex index, ContentReport report) => GeneratorContentChecks.Swamp(this, index, report);

    public string swampWaterResource = "";
    public string dryLandPatch = "";
    public string backgroundTrees = "";
    public SpecialLocationRecord specialStartingLocation = new();
    public SpecialLocationRecord somethingInterestingNearStart = new();
    public List<SpecialLocationRecord> interestingAreasNearStart = new();
    /// <summary>Up to four take a quarter of the map each; any further region covers the middle.</summary>
    public List<SwampRegionRecord> swampRegions = new();
}

/// <summary>One swamp region: its vegetation, animals, special locations and deep bog.</summary>
public sealed class SwampRegionRecord
{
    public string name = "";
    public string patchOfDryLand = "";
    public string swampWater = "";
    public string alligatorTrapTree = "";
    public int deepWaterBogPatches;
    public string deepBogWater = "";
    public int oddsOfTypicalAnimals = 15;
    public int oddsOfWaterAnimals = 15;
    public List<string> typicalAnimals = new();
    public List<string> typicalWaterAnimals = new();
    public List<SpecialLocationRecord> specialLocationsAlways = new();
    public List<SpecialLocationRecord> specialLocationsPossibly = new();
    public ResourceGenerator vinetreeAndSaplingsGenerator = new();
    public ResourceGenerator bushGenerator = new();
    public ResourceGenerator rockGenerator = new();
    public ResourceGenerator treeGenerator = new();
    public ResourceGenerator backgroundTreeGenerator = new();
}
