/*
 * Checks how the swamp's regions divide a 20 by 20 grid and how a region places a fixed special
 * location. The first test runs the populator's GenerateMap with five regions; the others use one
 * region alone, giving it a creator and then a placement before spawning. Larger y is north, and a
 * region's end column and row are exclusive.
 */
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Generators;
using static Quorvel.Game.Tests.World.Generators.GridFixture;

namespace Quorvel.Game.Tests.World.Generators;

public sealed class SwampGeneratorTests
{
    [Fact]
    public void Four_regions_take_a_quarter_each_and_a_fifth_covers_the_middle()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 20, 20);
        var populator = Add(world, new BlackwaterRegionPopulator { interestingAreasNearStart = { new SpecialLocationRecord() } });
        for (var i = 0; i < 5; i++)
            populator.swampRegions.Add(world.host.scene.CreateObject("Region" + i).AddComponent(new BlackWaterSwampRegion()));

        populator.GenerateMap(world.creator);

        // The first four regions may get the quarters in any order, so ids are sorted here and the
        // north-west one is found by id below. The fifth gets id 0 and overlaps the quarters, from
        // 3 to 17 on both axes.
        Assert.Equal(new[] { 1, 2, 3, 4 }, populator.swampRegions.Take(4).Select(r => r.placementId).Order());
        var middle = populator.swampRegions[4];
        Assert.Equal((0, 3, 3, 17, 17), (middle.placementId, middle.regionStartX, middle.regionStartY, middle.regionEndX, middle.regionEndY));
        var northWest = populator.swampRegions.Single(r => r.placementId == BlackWaterSwampRegion.PLACEMENT_NORTH_WEST);
        Assert.Equal((2, 12, 8, 17), (northWest.regionStartX, northWest.regionStartY, northWest.regionEndX, northWest.regionEndY));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_fixed_special_location_in_a_region_full_of_special_places_is_dropped()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 20, 20);
        // Leaves the region without a free cell. The spawn must then give up, neither searching
        // forever nor overwriting a special place.
        foreach (var cell in MapCells.All(world.creator)) cell.SetIsSpecialLocation();
        var region = Add(world, new BlackWaterSwampRegion { creator = world.creator });
        region.SetPlacement(BlackWaterSwampRegion.PLACEMENT_SOUTH_WEST);

        region.SpawnFixedSpecialLocation(new SpecialLocationRecord { campsiteResources = { new() { campsiteResource = "1711" } } });

        Assert.DoesNotContain(MapCells.All(world.creator), c => c.Value("1711") > 0);
    }

    [Fact]
    public void A_fixed_special_location_goes_to_a_free_cell_of_its_region()
    {
        using var world = new WorldFixture();
        MakeGrid(world, 20, 20);
        var region = Add(world, new BlackWaterSwampRegion { creator = world.creator });
        region.SetPlacement(BlackWaterSwampRegion.PLACEMENT_NORTH_EAST);

        region.SpawnFixedSpecialLocation(new SpecialLocationRecord { locationName = "CAMP", campsiteResources = { new() { campsiteResource = "1711" } } });

        var placed = Assert.Single(MapCells.All(world.creator), c => c.Value("1711") > 0);
        // The last usable column and row are 16, one short of the region's end of 17.
        Assert.InRange(placed.x, 12, 16);
        Assert.InRange(placed.y, 12, 16);
        Assert.True(placed.IsSpecialLocation() && placed.IsPossibleToTravel());
        Assert.Equal("", placed.locationName);
    }
}
