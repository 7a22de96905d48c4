/*
 * Runs single steps of the creek band generator on small grids and checks the cells they leave
 * behind. Band puts a WolfshadeRegion into the test scene with only the fields a test needs. Each
 * test makes its grid first, then fixes the random draws, then runs one step.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Generators;
using static Quorvel.Game.Tests.World.Generators.GridFixture;

namespace Quorvel.Game.Tests.World.Generators;

public sealed class CreekGeneratorTests
{
    private static WolfshadeRegion Band(WorldFixture world, CreekBandRecord band) => Add(world, new WolfshadeRegion { creator = world.creator, band = band });

    [Fact]
    public void A_hill_cluster_on_the_band_s_first_column_and_row_0_loses_its_western_and_southern_hills()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 8, 5);
        var band = Band(world, new CreekBandRecord { regionStartX = 3, regionEndX = 6, hillToClimb = "1234", hillToClimbRandoms = "1235" });
        // Ten draws: 3 and 0 put the cluster at column 3, row 0. The closing check on
        // scriptedRemaining proves that all ten are used.
        Script(world, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0);

        band.SpawnHillCluster();

        var hills = MapCells.All(world.creator).Where(c => c.Value("1234") > 0).Select(c => (c.x, c.y)).Order().ToArray();
        // Only cells with x of at least 3 and y of at least 0 remain, so nothing spills west of
        // regionStartX or off the map.
        Assert.Equal(new[] { (3, 0), (3, 1), (4, 0), (4, 1) }, hills);
        Assert.All(hills, h => Assert.Equal(1, Cell(world, h.x, h.y).Value("1235")));
        Assert.Equal(0, world.host.runtime.Random.scriptedRemaining);
    }

    [Fact]
    public void Vegetation_draws_every_roll_whatever_its_odds_so_a_band_without_animals_shifts_no_later_draw()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 3, 2);
        var band = Band(world, new CreekBandRecord
        {
            regionStartX = 1, regionEndX = 1, grass = "1201", grassFar = "1202", grassDense = "1203",
            oddsOfBush = 0, oddsOfTrees = 0, oddsOfTreesFar = 0, oddsOfTerrain = 0, oddsOfSaplingTrees = 0,
            bush = { "1204" }, trees = { "1207" }, treesFar = { "1210" }, terrain = { "1222" }, saplings = "1211", animalTracks = "1101",
        });
        // Both generators start from the same seed, so they agree afterwards only if
        // SpawnVegetation took exactly as many raw numbers as the reference skips, here 2 cells
        // times 9 rolls, or 18.
        world.host.runtime.Random.InitState(5);
        var reference = new RandomService();
        reference.InitState(5);

        band.SpawnVegetation();

        // Per cell: dense and far grass, bush, trees, far trees, terrain, animals, tracks and saplings.
        for (var i = 0; i < 2 * 9; i++) reference.NextUInt();
        Assert.Equal(reference.NextUInt(), world.host.runtime.Random.NextUInt());
        Assert.All(new[] { Cell(world, 1, 0), Cell(world, 1, 1) }, c => Assert.Equal((1, 0, 0), (c.Value("1201"), c.Value("1101"), c.Value("1204"))));
        // Column 0 lies west of the band and must stay bare.
        Assert.Equal(0, Cell(world, 0, 0).Value("1201"));
    }
}
