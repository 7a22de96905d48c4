using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>
/// One region of the swamp, given a quarter of the map (or the middle) by the populator: dry land, water,
/// vegetation, animals, its special locations and patches of deep bog.
/// </summary>
public sealed class BlackWaterSwampRegion : Component
{
    public const int PLACEMENT_ANYWHERE = 0;
    public const int PLACEMENT_NORTH_EAST = 1;
    public const int PLACEMENT_NORTH_WEST = 2;
    public const int PLACEMENT_SOUTH_EAST = 3;
    public const int PLACEMENT_SOUTH_WEST = 4;
    public const int VALUE_ONE = 1;
    /// <summary>Cells a fixed special location tries after its first choice before it is dropped.</summary>
    public const int FIXED_LOCATION_TRIES = 20;

    // Inclusive edges by placement id: start x, start y, end x, end y.
    private static readonly int[][] Edges =
    {
        new[] { 3, 3, 17, 17 },
        new[] { 12, 12, 17, 17 },
        new[] { 2, 12, 8, 17 },
        new[] { 12, 3, 17, 8 },
        new[] { 3, 3, 8, 8 },
    };

    // Chance of deep bog by row offset, then column offset, from the patch's corner.
    private static readonly double[][] BogOdds = { new[] { 0.5, 0.4, 0.3 }, new[] { 0.4, 0.3, 0.2 } };

    public SwampRegionRecord region = new();
    public InfiniteWorldCreator? creator;
    public int placementId;
    public int regionStartX;
    public int regionStartY;
    public int regionEndX;
    public int regionEndY;
    public AreaData? currentArea;

    private PoolDraw? draws;
    private int outside;

    private PoolDraw Draws => draws ??= new PoolDraw(this);

    public void SetPlacement(int id)
    {
        placementId = id is >= PLACEMENT_ANYWHERE and <= PLACEMENT_SOUTH_WEST ? id : PLACEMENT_ANYWHERE;
        var edges = Edges[placementId];
        regionStartX = edges[0];
        regionStartY = edges[1];
        regionEndX = edges[2];
        regionEndY = edges[3];
    }

    public void Populate(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        outside = 0;
        SpawnBush();
        SpawnAnimals();
        foreach (var location in region.specialLocationsAlways) SpawnFixedSpecialLocation(location);
        foreach (var location in region.specialLocationsPossibly) SpawnPossibleSpecialLocation(location);
        for (var i = 0; i < region.deepWaterBogPatches; i++) SpawnDeepBog();
        GeneratorCells.ReportOutside(this, "swamp region " + name, outside);
    }

    private AreaData? Cell(int x, int y)
    {
        var cell = creator!.CellOrNull(x, y);
        if (cell == null) outside++;
        return currentArea = cell;
    }

    private void SpawnBush()
    {
        for (var x = regionStartX; x <= regionEndX; x++)
        {
            for (var y = regionStartY; y <= regionEndY; y++)
            {
                var cell = Cell(x, y);
                if (cell == null) continue;
                cell.Write(region.patchOfDryLand, VALUE_ONE);
                cell.Write(region.swampWater, VALUE_ONE);
                if (WorldDice.WholeNumber(0, 99) <= 4) cell.Write(region.alligatorTrapTree, VALUE_ONE);
                Generate(cell, region.bushGenerator);
                Generate(cell, region.vinetreeAndSaplingsGenerator);
                Generate(cell, region.rockGenerator);
                Generate(cell, region.treeGenerator);
                Generate(cell, region.backgroundTreeGenerator);
            }
        }
    }

    // A generator with an empty pool draws nothing at all.
    private static void Generate(AreaData cell, ResourceGenerator? generator)
    {
        if (generator == null || generator.resources.Count == 0) return;
        if (!WorldDice.Roll(generator.oddsPerTile)) return;
        var id = generator.GetRandomResource();
        cell.Write(id, generator.GetRandomResourceValue());
    }

    private void SpawnAnimals()
    {
        for (var x = regionStartX; x <= regionEndX; x++)
        {
            for (var y = regionStartY; y <= regionEndY; y++)
            {
                var cell = creator!.CellOrNull(x, y);
                if (cell == null) continue;
                if (region.typicalAnimals.Count > 0 && WorldDice.Roll(region.oddsOfTypicalAnimals))
                    cell.Write(Draws.Pick(region.typicalAnimals, nameof(region.typicalAnimals)), VALUE_ONE);
                if (region.typicalWaterAnimals.Count > 0 && WorldDice.Roll(region.oddsOfWaterAnimals))
                    cell.Write(Draws.Pick(region.typicalWaterAnimals, nameof(region.typicalWaterAnimals)), VALUE_ONE);
            }
        }
    }

    // Corners of special locations and bog patches keep off the region's end row and end column.
    private (int x, int y) DrawInnerCell() =>
        (WorldDice.WholeNumber(regionStartX, regionEndX - 1), WorldDice.WholeNumber(regionStartY, regionEndY - 1));

    private bool HasSpecialNeighbours(int x, int y)
    {
        var cell = creator!.CellOrNull(x, y);
        return cell != null && creator!.AreaHasSpecialNeighbours(cell);
    }

    private bool IsFree(int x, int y)
    {
        var cell = Cell(x, y);
        return cell != null && !cell.IsSpecialLocation();
    }

    /// <summary>
    /// A location the region always has: a cell away from other special places if two draws find one, else
    /// the first free cell of a walk a few rows on; dropped after that many special cells.
    /// </summary>
    public void SpawnFixedSpecialLocation(SpecialLocationRecord location)
    {
        var (x, y) = DrawInnerCell();
        for (var i = 0; i < 2 && HasSpecialNeighbours(x, y); i++) (x, y) = DrawInnerCell();
        if (IsFree(x, y))
        {
            Place(x, y, location);
            return;
        }

        y += WorldDice.WholeNumber(3, 5);
        if (y > regionEndY) y = regionStartY;
        for (var tries = 0; tries < FIXED_LOCATION_TRIES; tries++)
        {
            if (IsFree(x, y))
            {
                Place(x, y, location);
                return;
            }
            x++;
            if (x >= regionEndX)
            {
                x = regionStartX + 1;
                y--;
                if (y < regionStartY) y = regionEndY;
            }
        }
    }

    /// <summary>A location the region may have (a roll of 50): dropped when its cell is special after three redraws.</summary>
    public void SpawnPossibleSpecialLocation(SpecialLocationRecord location)
    {
        if (!WorldDice.Roll(50)) return;
        var (x, y) = DrawInnerCell();
        for (var i = 0; i < 3 && HasSpecialNeighbours(x, y); i++) (x, y) = DrawInnerCell();
        if (IsFree(x, y)) Place(x, y, location);
    }

    // The location's name is left as the cell has it.
    private void Place(int x, int y, SpecialLocationRecord location)
    {
        var cell = creator!.GetArea(x, y)!;
        cell.SetIsSpecialLocation();
        location.PopulateResources(cell);
        cell.SetIsPossibleToTravel();
    }

    /// <summary>A patch of deep bog two rows by three columns from a drawn corner, thinning away from it, inside the region.</summary>
    public void SpawnDeepBog()
    {
        var (x, y) = DrawInnerCell();
        for (var j = 0; j < 2; j++)
        {
            for (var k = 0; k < 3; k++)
            {
                var cx = x + k;
                var cy = y + j;
                if (cx < regionStartX || cx > regionEndX - 1 || cy < regionStartY || cy > regionEndY - 1) continue;
                var below = SharedRandom.Value < BogOdds[j][k];
                var cell = creator!.CellOrNull(cx, cy);
                if (cell == null)
                {
                    outside++;
                    continue;
                }
                if (below && !cell.IsSpecialLocation()) cell.Write(region.deepBogWater, VALUE_ONE);
            }
        }
    }
}
