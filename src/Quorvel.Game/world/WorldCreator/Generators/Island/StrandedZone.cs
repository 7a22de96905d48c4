/*
 * Writes one complete map row for the island and checks the zone's location lists at start.
 * GenerateZoneRow picks the special locations, draws a column for each, then gives every column
 * special land, ocean or plain land before offering the cell to the animal spawner on the same
 * object. One zone may serve several rows, so the picked locations and the creator are fields that
 * each call overwrites.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.World.Generators;

/// <summary>A kind of island land that fills the stretch of a row: resources, up to two special locations, animals.</summary>
public sealed class StrandedZone : Component
{
    public const string IMPOSSIBLE_TO_TRAVEL_TERRAIN = "1917";

    public IslandZoneRecord zone = new();
    public InfiniteWorldCreator? creator;
    public string oceanResource = "";
    public StrandedZoneAnimalSpawner? strandedZoneAnimalSpawner;
    public SpecialLocationRecord? specialLocationToPopulate;
    public SpecialLocationRecord? otherSpecialLocationToPopulate;

    private PoolDraw? draws;

    private PoolDraw Draws => draws ??= new PoolDraw(this);

    public override void OnStart()
    {
        Check(zone.possibleSpecialLocations, zone.spawnSpecialLocationInTheZone, "possibleSpecialLocations has null! ",
            "spawnSpecialLocationHere is FALSE! possibleSpecialLocations has locations that never get spawned! ",
            "spawnSpecialLocationHere is TRUE but possible special locations is EMPTY!! ");
        Check(zone.possibleOtherSpecialLocations, zone.spawnOtherSpecialLocationInTheZone, "possibleOtherSpecialLocations has null! ",
            "spawnOtherSpecialLocationInTheZone is FALSE! possibleOtherSpecialLocations has locations that never get spawned! ",
            "possibleOtherSpecialLocations is TRUE but possible special locations is EMPTY!! ");
    }

    /// <summary>
    /// Reports only: a null entry is logged but stays in the list. With spawning off, each entry is
    /// logged, so a null one then gives two messages.
    /// </summary>
    private void Check(List<SpecialLocationRecord> list, bool spawns, string missing, string unused, string empty)
    {
        foreach (var location in list)
        {
            if (location is null) Log.Error(missing + name, this);
            if (!spawns) Log.Error(unused + name, this);
        }
        if (spawns && list.Count == 0) Log.Error(empty + name, this);
    }

    /// <summary>Row y: land from beginX to endX (both included), ocean elsewhere, the zone's special locations on two drawn columns.</summary>
    public void GenerateZoneRow(InfiniteWorldCreator worldCreator, int y, int beginX, int endX)
    {
        creator = worldCreator;
        strandedZoneAnimalSpawner = GetComponent<StrandedZoneAnimalSpawner>();
        // Cleared on each call so that a location picked for an earlier row cannot appear again
        // when its flag is off.
        specialLocationToPopulate = null;
        otherSpecialLocationToPopulate = null;
        if (zone.spawnSpecialLocationInTheZone)
            specialLocationToPopulate = Draws.Pick(zone.possibleSpecialLocations, nameof(zone.possibleSpecialLocations));
        if (zone.spawnOtherSpecialLocationInTheZone)
            otherSpecialLocationToPopulate = Draws.Pick(zone.possibleOtherSpecialLocations, nameof(zone.possibleOtherSpecialLocations));
        // Both columns are drawn even when no location was picked. They may coincide; the first
        // location then takes the cell and the second is not placed in this row.
        var specialX = WorldDice.WholeNumber(beginX, endX);
        var specialX2 = WorldDice.WholeNumber(beginX, endX);
        // Column 0 stands for the whole row, since the loop keeps x within the map width; passing
        // this test is what lets GetArea be used without a null check.
        if (!creator.IsInsideGrid(0, y))
        {
            Log.Error($"island zone {name} names row {y}, which lies outside the map", this);
            return;
        }

        for (var x = 0; x < creator.mapWidth; x++)
        {
            var cell = creator.GetArea(x, y)!;
            if (x == specialX && specialLocationToPopulate != null) SpecialLand(cell, specialLocationToPopulate);
            else if (x == specialX2 && otherSpecialLocationToPopulate != null) SpecialLand(cell, otherSpecialLocationToPopulate);
            else if (x < beginX || x > endX) Ocean(cell);
            else
            {
                cell.RollRegionalResources(zone.randomResources);
                Land(cell);
            }
            // Runs after the terrain is written, because the spawner reads the cell's terrain to
            // decide. Ocean cells are offered too, so an animal that requires ocean can appear
            // there.
            strandedZoneAnimalSpawner?.SpawnAnimal(cell);
        }
    }

    private void SpecialLand(AreaData cell, SpecialLocationRecord location)
    {
        cell.RollRegionalResources(zone.randomResources);
        cell.PlaceNamedSpecialLocation(location);
        // Land comes last so that its zeros for ocean and impassable terrain stand, whatever the
        // rolls or the location wrote to those two resources.
        Land(cell);
    }

    private void Ocean(AreaData cell)
    {
        cell.Write(oceanResource, 1);
        cell.SetCampsiteResourceValue(IMPOSSIBLE_TO_TRAVEL_TERRAIN, 1);
    }

    private void Land(AreaData cell)
    {
        cell.Write(oceanResource, 0);
        cell.SetCampsiteResourceValue(IMPOSSIBLE_TO_TRAVEL_TERRAIN, 0);
    }
}
