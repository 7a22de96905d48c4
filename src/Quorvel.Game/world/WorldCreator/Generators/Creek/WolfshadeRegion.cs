/*
 * Fills one band of columns through Populate, which lays a hill cluster and then visits the band's
 * cells row by row within each column, rolling for each kind of growth and animal. Both steps look
 * cells up through the stored creator and add those the map lacks to one shared count, which is
 * reported once at the end. Populate sets the creator and clears that count, so it has to run
 * before either step is of use.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>A band of columns of the creek map: one cluster of hills, then grass, bushes, trees, terrain, animals and saplings.</summary>
public sealed class WolfshadeRegion : Component
{
    public const int ODDS_OF_GRASS_DENSE = 30;
    public const int ODDS_OF_GRASS_FAR = 30;

    // Hill cluster around its centre: the four sides at one half, then the four corners at one quarter.
    private static readonly (int dx, int dy, double odds)[] HillNeighbours =
    {
        (-1, 0, 0.5), (1, 0, 0.5), (0, -1, 0.5), (0, 1, 0.5),
        (-1, -1, 0.25), (1, -1, 0.25), (-1, 1, 0.25), (1, 1, 0.25),
    };

    public CreekBandRecord band = new();
    public InfiniteWorldCreator? creator;

    private PoolDraw? draws;
    private int outside;

    /// <summary>
    /// Made on first use and then kept, so the pool rolls of this band go through a single
    /// PoolDraw.
    /// </summary>
    private PoolDraw Draws => draws ??= new PoolDraw(this);

    /// <summary>
    /// These checks only log. A band with an empty list or an unknown counter is still populated
    /// afterwards.
    /// </summary>
    public override void OnStart()
    {
        if (band.bush.Count == 0) Log.Error("gameobject has no vegetation: " + name, this);
        if (band.trees.Count == 0) Log.Error("gameobject has no trees: " + name, this);
        if (band.terrain.Count == 0) Log.Error("gameobject has no terrain: " + name, this);
        if (band.animals.Count == 0) Log.Error("gameobject has no animals: " + name, this);
        if (!GeneratorCells.IsCounter(band.animalTracks)) Log.Error("gameobject has no animal tracks: " + name, this);
        if (!GeneratorCells.IsCounter(band.grass)) Log.Error("gameobject has no grass: " + name, this);
        if (!GeneratorCells.IsCounter(band.grassFar)) Log.Error("gameobject has no grassFar: " + name, this);
        if (!GeneratorCells.IsCounter(band.grassDense)) Log.Error("gameobject has no grassDense: " + name, this);
        if (!GeneratorCells.IsCounter(band.saplings)) Log.Error("gameobject has no saplings: " + name, this);
        if (!GeneratorCells.IsCounter(band.hillToClimb)) Log.Error("gameobject has no hilltoclimb: " + name, this);
        if (!GeneratorCells.IsCounter(band.hillToClimbRandoms)) Log.Error("gameobject has no hilltoclimb randoms: " + name, this);
    }

    public void Populate(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        // Cleared on each run, so a second call does not report the first one's missing cells
        // again.
        outside = 0;
        SpawnHillCluster();
        SpawnVegetation();
        GeneratorCells.ReportOutside(this, "creek band " + name, outside);
    }

    public void SpawnHillCluster()
    {
        // The centre keeps off the band's last column and the map's last row: with 12 rows, b is
        // at most 10 while the last row is 11. Neighbours may still reach both.
        var a = WorldDice.WholeNumber(band.regionStartX, band.regionEndX - 1);
        var b = WorldDice.WholeNumber(0, creator!.mapHeight - 2);
        Hill(a, b);
        foreach (var (dx, dy, odds) in HillNeighbours)
        {
            // Each neighbour is rolled on its own, so a cluster has 1 to 9 hills, on average 1 + 4
            // × 0.5 + 4 × 0.25 = 4 before the edges cut any off.
            if (SharedRandom.Value < odds) Hill(a + dx, b + dy);
        }
    }

    // Hills stay inside the band's columns and the map's rows.
    private void Hill(int x, int y)
    {
        // A neighbour over the band's side or the map's top or bottom is dropped without being
        // counted. Only a column the band claims but the map lacks goes into the count below.
        if (x < band.regionStartX || x > band.regionEndX || y < 0 || y >= creator!.mapHeight) return;
        var cell = creator.CellOrNull(x, y);
        if (cell == null)
        {
            outside++;
            return;
        }
        cell.Write(band.hillToClimb, 1);
        cell.Write(band.hillToClimbRandoms, 1);
    }

    // Every roll is drawn whatever its odds; a pool is drawn from only on success.
    public void SpawnVegetation()
    {
        // Both end columns are included: columns 0 to 9 on a map 12 rows high make 120 visits. A
        // column beyond the map adds its full height, here 12, to the count.
        for (var x = band.regionStartX; x <= band.regionEndX; x++)
        {
            for (var y = 0; y < creator!.mapHeight; y++)
            {
                var cell = creator.CellOrNull(x, y);
                if (cell == null)
                {
                    outside++;
                    continue;
                }
                Vegetate(cell);
            }
        }
    }

    private void Vegetate(AreaData cell)
    {
        // Grass goes on each cell without a roll. The dense and far kinds are rolled separately,
        // so one cell can hold all three.
        cell.Write(band.grass, 1);
        if (WorldDice.IsRollD100SmallerThan(ODDS_OF_GRASS_DENSE)) cell.Write(band.grassDense, 1);
        if (WorldDice.IsRollD100SmallerThan(ODDS_OF_GRASS_FAR)) cell.Write(band.grassFar, 1);
        // Each list gives at most one pick per cell, but the lists do not exclude one another: a
        // cell may get a bush, a tree and a far tree together.
        PoolRoll(cell, band.oddsOfBush, band.bush, nameof(band.bush));
        PoolRoll(cell, band.oddsOfTrees, band.trees, nameof(band.trees));
        PoolRoll(cell, band.oddsOfTreesFar, band.treesFar, nameof(band.treesFar));
        PoolRoll(cell, band.oddsOfTerrain, band.terrain, nameof(band.terrain));
        PoolRoll(cell, band.oddsOfAnimals, band.animals, nameof(band.animals));
        if (WorldDice.IsRollD100SmallerThan(band.oddsOfAnimalTracks)) cell.Write(band.animalTracks, 1);
        if (WorldDice.IsRollD100SmallerThan(band.oddsOfSaplingTrees)) cell.Write(band.saplings, WorldDice.WholeNumber(1, 3));
    }

    private void PoolRoll(AreaData cell, int odds, List<string> pool, string poolName)
    {
        if (WorldDice.IsRollD100SmallerThan(odds)) cell.Write(Draws.Pick(pool, poolName), 1);
    }
}
