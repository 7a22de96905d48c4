using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>
/// One band of the mountain map: carves two to four south-to-north paths through its rows, joins them to
/// the band below, then places its resources, special locations and animals on the open cells.
/// </summary>
public sealed class GrizzlyMountainRegion : Component
{
    public MountainBandRecord band = new();
    public InfiniteWorldCreator? creator;

    private PoolDraw? draws;

    private int Width => creator!.mapWidth;

    /// <summary>Opens the cell, x kept on the map; in a high band it becomes high ground. A row off the map is left alone.</summary>
    public void Carve(int x, int y)
    {
        var cell = creator!.CellOrNull(Math.Clamp(x, 0, Width - 1), y);
        if (cell == null) return;
        cell.SetIsPossibleToTravel();
        if (band.isHighAltitudeRegion) cell.SetIsHighAltitude();
    }

    public void CarveRegion(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        CheckRows();
        SouthToNorthWalk();
        SouthToNorthWalk();
        if (WorldDice.Roll(50)) SouthToNorthWalk();
        if (WorldDice.WholeNumber(0, 99) <= 9) SouthToNorthWalk();
        ConnectToSouth();
    }

    private void CheckRows()
    {
        if (band.startY < 0 || band.endY >= creator!.mapHeight || band.endY < band.startY)
            Log.Error($"mountain band {name} rows {band.startY} to {band.endY} do not lie on the {creator!.mapHeight} rows of the map; rows off it stay blocked", this);
    }

    public void SouthToNorthWalk()
    {
        var x = WorldDice.WholeNumber(0, Width - 1);
        for (var y = band.startY; y <= band.endY; y++)
        {
            Carve(x, y);
            x = DoRandomStep(x);
            Carve(x, y);
            if (WorldDice.Roll(30))
            {
                x = DoRandomStep(x);
                Carve(x, y);
            }
            if (WorldDice.WholeNumber(0, 99) <= 9)
            {
                x = DoRandomStep(x);
                Carve(x, y);
            }
            if (WorldDice.Roll(20)) Carve(x - 1, y);
            if (WorldDice.Roll(20)) Carve(x + 1, y);
        }
    }

    /// <summary>One column left or right, or none; near an edge the step leans back towards the middle.</summary>
    public int DoRandomStep(int x)
    {
        var r = WorldDice.WholeNumber(1, 100);
        if (x < 2) r += 20;
        if (x > Width - 2) r -= 20;
        if (r < 40) return x - 1;
        if (r > 60) return x + 1;
        return x;
    }

    // The row below is opened when the band's first open cell has nothing open below it, or when an open
    // stretch of the row below does not meet the band: a path of the band below could otherwise be cut off.
    public void ConnectToSouth()
    {
        if (band.startY < 2 || !creator!.IsInsideGrid(0, band.startY) || !creator.IsInsideGrid(0, band.startY - 1)) return;
        var first = 0;
        for (var x = 0; x < Width; x++)
        {
            if (!IsOpen(x, band.startY)) continue;
            first = x;
            break;
        }
        if (IsOpen(first, band.startY - 1) && EveryStretchBelowMeetsBand()) return;
        for (var x = 0; x < Width; x++) Carve(x, band.startY - 1);
    }

    private bool IsOpen(int x, int y) => creator!.GetArea(x, y)!.IsPossibleToTravel();

    private bool EveryStretchBelowMeetsBand()
    {
        var below = band.startY - 1;
        var inStretch = false;
        var meets = false;
        for (var x = 0; x <= Width; x++)
        {
            var open = x < Width && IsOpen(x, below);
            if (open)
            {
                inStretch = true;
                meets |= IsOpen(x, band.startY);
                continue;
            }
            if (inStretch && !meets) return false;
            inStretch = false;
            meets = false;
        }
        return true;
    }

    public void Populate()
    {
        if (creator == null) return;
        if (band.populateRandomResources) PopulateResources();
        foreach (var location in band.specialLocations) PlaceSpecialLocation(location);
        if (band.oddsOfSpawningAnimalPerArea != 0 && band.animalsToSpawn.Count > 0) PopulateAnimals();
    }

    // Rows from the band's start up to, not including, its end.
    private IEnumerable<AreaData> OpenCells()
    {
        for (var y = band.startY; y < band.endY; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var cell = creator!.CellOrNull(x, y);
                if (cell != null && cell.IsPossibleToTravel()) yield return cell;
            }
        }
    }

    private void PopulateResources()
    {
        foreach (var cell in OpenCells()) cell.RollRegionalResources(band.randomResources);
    }

    private void PlaceSpecialLocation(SpecialLocationRecord location)
    {
        var y = WorldDice.WholeNumber(band.startY, band.endY - 1);
        for (var x = 0; x < Width; x++)
        {
            var cell = creator!.CellOrNull(x, y);
            if (cell == null || !cell.IsPossibleToTravel() || cell.IsSpecialLocation()) continue;
            cell.PlaceNamedSpecialLocation(location);
            return;
        }
    }

    // Every open cell rolls, also once the band has all its animals.
    private void PopulateAnimals()
    {
        var placed = 0;
        foreach (var cell in OpenCells())
        {
            if (!WorldDice.Roll(band.oddsOfSpawningAnimalPerArea) || placed >= band.maxAnimalsInWholeRegion) continue;
            cell.Write((draws ??= new PoolDraw(this)).Pick(band.animalsToSpawn, nameof(band.animalsToSpawn)), 1);
            placed++;
        }
    }
}
