/*
 * Runs single steps of the island generator on small grids: filling a zone's row, turning edge
 * land into beach, and placing the dive secret. Ocean prepares a map of impassable cells holding
 * 1405, while MakeGrid alone gives open land. Region and Place build the component and the special
 * locations with just the ids that the checks look for.
 */
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Generators;
using static Quorvel.Game.Tests.World.Generators.GridFixture;

namespace Quorvel.Game.Tests.World.Generators;

public sealed class IslandGeneratorTests
{
    /// <summary>
    /// Uses one id as both name and resource, so a cell shows by either which place it received.
    /// </summary>
    private static SpecialLocationRecord Place(string id) => new() { locationName = id, campsiteResources = { new() { campsiteResource = id } } };

    private static StrandedRegion Region(WorldFixture world) => Add(world, new StrandedRegion
    {
        creator = world.creator,
        oceanBeach = "2236",
        oceanBeachWhereShipMightArrive = "2218",
        scubaDivingSecretToExploreOnBeach = "2219",
        farResources = { "2210" },
    });

    private static void Ocean(WorldFixture world, int width, int height)
    {
        MakeGrid(world, width, height, blocked: true);
        foreach (var cell in MapCells.All(world.creator)) cell.SetCampsiteResourceValue("1405", 1);
    }

    [Fact]
    public void A_row_whose_two_special_columns_coincide_holds_only_the_first_and_sharks_swim_only_in_its_ocean()
    {
        using var world = new WorldFixture();
        Ocean(world, 5, 2);
        var zoneObject = world.host.scene.CreateObject("Zone");
        var zone = zoneObject.AddComponent(new StrandedZone
        {
            oceanResource = "1405",
            zone = new IslandZoneRecord
            {
                spawnSpecialLocationInTheZone = true, possibleSpecialLocations = { Place("2245") },
                spawnOtherSpecialLocationInTheZone = true, possibleOtherSpecialLocations = { Place("2248") },
            },
        });
        zoneObject.AddComponent(new StrandedZoneAnimalSpawner
        {
            oddsOfSpawningSomeAnimal = 100,
            animalsToSpawn = { new SpawnableAnimal { spawnAnimal = "1123", requiredTerrain = "1405" } },
        });

        // Row 1 has land from column 2 to column 2, so both special locations can only fall on the
        // same cell. The first one, 2245, keeps it and 2248 is dropped without an error.
        zone.GenerateZoneRow(world.creator, 1, 2, 2);

        var row = Enumerable.Range(0, 5).Select(x => Cell(world, x, 1)).ToList();
        Assert.Equal(new[] { 1, 1, 0, 1, 1 }, row.Select(c => c.Value("1917")));
        Assert.Equal(new[] { 1, 1, 0, 1, 1 }, row.Select(c => c.Value("1123")));
        Assert.Equal(("2245", 1, 0), (row[2].locationName, row[2].Value("2245"), row.Sum(c => c.Value("2248"))));
        Assert.True(row[2].IsSpecialLocation());
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Land_on_the_map_edge_is_beach_without_ocean_beside_it_and_the_south_rows_are_where_ships_come()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 4, 4);
        // Two corners are made exceptions: one cell holds 2255 and the other is a special
        // location. Neither may become beach.
        Cell(world, 0, 3).SetCampsiteResourceValue("2255", 1);
        Cell(world, 3, 3).SetIsSpecialLocation();
        // A far resource on an edge cell, which has to be cleared when the cell becomes beach.
        Cell(world, 1, 0).SetCampsiteResourceValue("2210", 1);

        Region(world).MakeBeaches();

        string Row(int y) => string.Concat(Enumerable.Range(0, 4).Select(x =>
            Cell(world, x, y).Value("2218") > 0 ? 'S' : Cell(world, x, y).Value("2236") > 0 ? 'b' : '.'));
        // Rows are listed north to south. Rows 0 and 1 are the ship beaches, and the four inner
        // cells stay as they were.
        Assert.Equal(new[] { ".bb.", "b..b", "S..S", "SSSS" }, new[] { Row(3), Row(2), Row(1), Row(0) });
        Assert.Equal(0, Cell(world, 1, 0).Value("2210"));
    }

    // Rows 0 to 4 draw for every cell and look at it only on a draw of 80 or more.
    [Theory]
    [InlineData(79, 5)]
    [InlineData(80, 0)]
    public void The_dive_secret_passes_over_southern_beaches_most_of_the_time(int firstDraw, int secretRow)
    {
        using var world = new WorldFixture();
        Ocean(world, 1, 6);
        foreach (var y in new[] { 0, 5 }) Cell(world, 0, y).SetCampsiteResourceValue("2236", 1);
        // One draw for each of rows 0 to 4 in this single column; the zeros fall on ocean cells.
        Script(world, firstDraw, 0, 0, 0, 0);

        Region(world).PlaceDivingSecret();

        Assert.Equal(new[] { secretRow }, MapCells.All(world.creator).Where(c => c.Value("2219") > 0).Select(c => c.y));
    }

    [Fact]
    public void Without_a_beach_no_dive_secret_is_placed()
    {
        using var world = new WorldFixture();
        // Seven rows, so the search runs over the rows that need a draw and those beyond them, and
        // still ends without placing anything.
        Ocean(world, 3, 7);

        Region(world).PlaceDivingSecret();

        Assert.DoesNotContain(MapCells.All(world.creator), c => c.Value("2219") > 0);
    }
}
