using Quorvel.Engine;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.World.Generators;

/// <summary>The creek map as authored in content/world/generators/creek.json; counters by four-digit id.</summary>
public sealed class CreekMapRecord : IContentRecord
{
    public void Validate(ContentIndex index, ContentReport report) => GeneratorContentChecks.Creek(this, index, report);

    public SpecialLocationRecord specialStartingLocation = new();
    public int minStartingY = 5;
    /// <summary>Excluded: the start lies on rows minStartingY to maxStartingY - 1.</summary>
    public int maxStartingY = 7;
    public string creek = "";
    /// <summary>Bands of columns over the whole height, in the order they are written; later ones overwrite.</summary>
    public List<CreekBandRecord> wolfshadeRegions = new();
    public List<SpecialRegionSpawnerRecord> specialRegionSpawners = new();
}

/// <summary>One band of the creek: columns regionStartX to regionEndX (both included) with their vegetation and hills.</summary>
public sealed class CreekBandRecord
{
    public string name = "";
    public int regionStartX;
    public int regionEndX = 100;
    public string grass = "";
    public string grassFar = "";
    public string grassDense = "";
    public int oddsOfBush = 35;
    public List<string> bush = new();
    public int oddsOfTrees = 70;
    public List<string> trees = new();
    public int oddsOfTreesFar = 15;
    public List<string> treesFar = new();
    public int oddsOfTerrain = 10;
    public List<string> terrain = new();
    public int oddsOfSaplingTrees = 2;
    public string saplings = "";
    public string hillToClimb = "";
    public string hillToClimbRandoms = "";
    public int oddsOfAnimals;
    public int oddsOfAnimalTracks;
    public List<string> animals = new();
    public string animalTracks = "";
}
