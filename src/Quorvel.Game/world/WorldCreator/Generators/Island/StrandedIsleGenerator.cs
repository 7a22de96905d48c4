/*
 * Fills the grid with ocean that cannot be crossed, then lets the region lay land over it.
 * GenerateMap stores the creator before either pass, as both need it, and the ocean pass must come
 * first because the region works on cells that already exist.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>The island map: open ocean everywhere, then the island's land; its start cell is set again by the start-up.</summary>
public sealed class StrandedIsleGenerator : Component, IMapGenerator, IStartingCell
{
    public const string IMPOSSIBLE_TO_TRAVEL_TERRAIN = "1917";

    public InfiniteWorldCreator? creator;
    public StrandedRegion? strandedIsleRegion;
    public AreaData? generatedArea;
    public string oceanResource = "";

    public int startX => strandedIsleRegion?.startX ?? 0;
    public int startY => strandedIsleRegion?.startY ?? 0;

    public void GenerateMap(InfiniteWorldCreator worldCreator)
    {
        creator = worldCreator;
        GenerateStrandedIsleEmptyTiles();
        PopulateStrandedIsleRegions();
    }

    public void GenerateStrandedIsleEmptyTiles()
    {
        for (var x = 0; x < creator!.mapWidth; x++)
        {
            for (var y = 0; y < creator.mapHeight; y++)
            {
                // One number from 1 to 999999 is drawn per slot, column by column; swapping the
                // loops would hand the same random sequence to different cells.
                generatedArea = creator.CreateEmptyArea(x, y, SharedRandom.Range(1, 1000000));
                if (generatedArea == null) continue;
                generatedArea.Write(oceanResource, 1);
                generatedArea.SetCampsiteResourceValue(IMPOSSIBLE_TO_TRAVEL_TERRAIN, 1);
            }
        }
    }

    public void PopulateStrandedIsleRegions()
    {
        // Without a region the map stays all ocean and no starting location is set from here.
        if (strandedIsleRegion == null) Log.Error("island generator has no region to populate", this);
        else strandedIsleRegion.GenerateStrandedRegionZones(creator!);
    }
}
