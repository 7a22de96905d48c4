/*
 * Holds the settings of one fill rule as public mutable fields, with no checks or logic of its
 * own, so whoever reads a record must cope with any combination. Bounds and odds start at -1,
 * outside the strip's columns, which count from 0, while lists start empty rather than null and
 * the spawn switches start off.
 */
namespace Quorvel.Game.World.Creation;

/// <summary>
/// One rule that fills a stretch of the strip world (row 0, miles = x). Counters are
/// named by their four-digit ids; "" means no counter.
/// </summary>
public sealed class WorldCreationRulesRecord
{
    public int regionMilesStart = -1;
    public int regionMilesEnd = -1;
    public List<string> ground = new();
    public string background = "";
    /// <summary>
    /// Passed to either chance roll of WorldDice, -1 never succeeds, because the lowest numbers
    /// drawn there are 0 and 1.
    /// </summary>
    public int oddsOfBush = -1;
    public List<string> bush = new();
    public string thornyBush = "";
    public string thornyBushFar = "";
    public int howManyThornyBush;
    public int oddsOfTrees = -1;
    public List<string> trees = new();
    public int oddsOfAnimalNearBush = -1;
    public List<string> animalNearBush = new();
    public int oddsOfAnimalNearTrees = -1;
    public List<string> animalNearTrees = new();
    public bool spawnWaterResource;
    public string waterResource = "";
    public int waterResourceStartMiles = -1;
    public int waterResourceEndMiles = -1;
    public int waterResourceEndMilesMin = -1;
    public int waterResourceEndMilesMax = -1;
    public bool spawnContinuousResource;
    public string continuousResource = "";
    public int continuousResourceStartMiles = -1;
    public int continuousResourceEndMiles = -1;
    public int continuousResourceEndMilesMin = -1;
    public int continuousResourceEndMilesMax = -1;
    public List<SpecialLocationSpawnerRecord> specialLocationSpawners = new();
    public bool spawnInfiniteWorld;
    public List<InfiniteSpecialLocationSpawnerRecord> infiniteWorldSpecialLocations = new();
    /// <summary>
    /// Unlike the -1 bounds above, these ranges start usable, with each minimum below its maximum.
    /// </summary>
    public int minDistanceToNext = 5;
    public int maxDistanceToNext = 15;
    public int randomLinkEveryMilesMin = 5;
    public int randomLinkEveryMilesMax = 15;
    public int randomBigLinkEveryMilesMin = 50;
    public int randomBigLinkEveryMilesMax = 70;
}
