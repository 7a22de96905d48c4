/*
 * Checks how a mountain band region opens ground in a small grid that starts out blocked. Each
 * test makes the grid first, attaches a region through Band, then calls a single step
 * (DoRandomStep, Carve or ConnectToSouth) or the whole CarveRegion and reads the cells back. Row
 * numbers grow northwards, so the row south of a band is startY - 1, and that is where the
 * connection tests look.
 */
using Quorvel.Game.World.Generators;
using static Quorvel.Game.Tests.World.Generators.GridFixture;

namespace Quorvel.Game.Tests.World.Generators;

public sealed class MountainGeneratorTests
{
    /// <summary>
    /// Hands the region its creator and band record directly, so the carving methods can be called
    /// without generating a whole new game.
    /// </summary>
    private static GrizzlyMountainRegion Band(WorldFixture world, int startY, int endY, bool high) =>
        Add(world, new GrizzlyMountainRegion
        {
            creator = world.creator,
            band = new MountainBandRecord { startY = startY, endY = endY, isHighAltitudeRegion = high },
        });

    // A step's draw is 1 to 100; near an edge it leans 20 back towards the middle.
    [Theory]
    [InlineData(0, 19, -1)]
    [InlineData(0, 20, 0)]
    [InlineData(0, 41, 1)]
    [InlineData(5, 39, 4)]
    [InlineData(5, 61, 6)]
    [InlineData(5, 60, 5)]
    [InlineData(7, 80, 7)]
    [InlineData(7, 81, 8)]
    public void A_step_leans_away_from_the_edges_and_may_still_leave_the_map(int x, int draw, int expected)
    {
        using var world = new WorldFixture();
        MakeGrid(world, 8, 3, blocked: true);
        var band = Band(world, 0, 2, high: false);
        // Fixes the random draw. In mid-grid 39 steps left, 60 stays and 61 steps right. At column
        // 0 both limits sit 20 lower, so 19 goes left and 41 right; at column 7 of 8 it takes 81
        // to go right.
        Script(world, draw);

        Assert.Equal(expected, band.DoRandomStep(x));
    }

    [Fact]
    public void A_carve_off_either_side_opens_the_edge_column_of_its_row()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 8, 3, blocked: true);
        var band = Band(world, 0, 2, high: true);

        // Columns are clamped and rows are not: -1 becomes column 0 and 8 becomes column 7, while
        // row 5 of a three-row grid is ignored without an error. The count of two open cells below
        // proves that last part.
        band.Carve(-1, 1);
        band.Carve(8, 2);
        band.Carve(3, 5);

        Assert.True(Cell(world, 0, 1).IsPossibleToTravel() && Cell(world, 0, 1).GetIsHighAltitude());
        Assert.True(Cell(world, 7, 2).IsPossibleToTravel());
        Assert.Equal(2, MapCells.All(world.creator).Count(c => c.IsPossibleToTravel()));
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_band_starting_on_row_0_or_1_makes_no_connection_south(int startY)
    {
        using var world = new WorldFixture();
        MakeGrid(world, 6, 6, blocked: true);

        Band(world, startY, 5, high: false).CarveRegion(world.creator);

        for (var y = 0; y < startY; y++)
            Assert.All(Enumerable.Range(0, 6), x => Assert.True(Cell(world, x, y).IsNotPossibleToTravel()));
    }

    [Fact]
    public void A_high_band_joining_a_blocked_row_opens_it_as_high_ground_so_going_on_south_needs_climbing_gear()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 6, 8, blocked: true);
        // Leaves row 3 blocked with low open ground beyond it, so the band has to open row 3
        // itself. The drop from high (2, 3) to low (2, 2) then needs gear.
        Cell(world, 2, 2).SetIsPossibleToTravel();

        Band(world, 4, 6, high: true).CarveRegion(world.creator);

        Assert.All(Enumerable.Range(0, 6), x => Assert.True(Cell(world, x, 3).IsPossibleToTravel() && Cell(world, x, 3).GetIsHighAltitude()));
        world.locations.SetCurrentAreaByXY(2, 3);
        Assert.True(world.locations.SouthRequiresClimbingGear());
        // The carved path is random, so an open column of row 4 has to be looked up. Rows 4 and 3
        // are both high, hence no gear between them.
        var carved = Enumerable.Range(0, 6).First(x => Cell(world, x, 4).IsPossibleToTravel());
        world.locations.SetCurrentAreaByXY(carved, 4);
        Assert.False(world.locations.SouthRequiresClimbingGear());
    }

    // Row 4 is the band's first row, row 3 the one below; "#" blocked, "." open.
    [Theory]
    [InlineData(".#####", "..####", false)] // the first open cell has an open cell below and every stretch below meets the band
    [InlineData(".#####", ".##.##", true)]  // the stretch at column 3 below would be cut off
    [InlineData("#.####", ".#####", true)]  // the first open cell has nothing open below
    [InlineData("..####", "##..##", true)]
    [InlineData("...###", "##.#.#", true)]
    [InlineData("######", "##.###", true)]  // nothing open in the band's row: its column 0 is looked at
    public void The_row_below_a_band_is_opened_unless_both_rows_already_meet(string bandRow, string rowBelow, bool opened)
    {
        using var world = new WorldFixture();
        MakeGrid(world, 6, 8, blocked: true);
        for (var x = 0; x < 6; x++)
        {
            if (bandRow[x] == '.') Cell(world, x, 4).SetIsPossibleToTravel();
            if (rowBelow[x] == '.') Cell(world, x, 3).SetIsPossibleToTravel();
        }

        Band(world, 4, 6, high: false).ConnectToSouth();

        var after = string.Concat(Enumerable.Range(0, 6).Select(x => Cell(world, x, 3).IsPossibleToTravel() ? '.' : '#'));
        Assert.Equal(opened ? "......" : rowBelow, after);
    }
}
