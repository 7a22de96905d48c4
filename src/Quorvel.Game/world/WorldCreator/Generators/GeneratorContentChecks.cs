/*
 * Tests the authored data of the swamp, mountain, island, creek and desert maps against the
 * content index and reports what does not fit. A map record's Validate calls the method for its
 * map, which builds one GeneratorDataCheck under the map's label and passes it groups of ids, each
 * with a phrase that tells where they stand in the data. The data is only read, and no state is
 * kept between calls. The island and the desert also gather their zone names or ids first and then
 * look up the references to them, so that order matters.
 */
using Quorvel.Engine;

namespace Quorvel.Game.World.Generators;

/// <summary>What each grid map's data must hold together: the counters it names and, for the island and the desert, its zones.</summary>
public static class GeneratorContentChecks
{
    public static void Swamp(SwampMapRecord data, ContentIndex index, ContentReport report)
    {
        // The label opens each message, so a bad id in a region reads "swamp map region X names a
        // missing counter: id".
        var check = new GeneratorDataCheck(index, report, "swamp map");
        check.Counters("swamp", data.swampWaterResource, data.dryLandPatch, data.backgroundTrees);
        check.Locations("start", new[] { data.specialStartingLocation, data.somethingInterestingNearStart });
        check.Locations("near start", data.interestingAreasNearStart);
        foreach (var region in data.swampRegions)
        {
            var what = "region " + region.name;
            check.Counters(what, region.patchOfDryLand, region.swampWater, region.alligatorTrapTree, region.deepBogWater);
            // Land and water animals go through as one list, so a message does not tell which of
            // the two lists holds the bad id.
            check.Animals(what + " animals", region.typicalAnimals.Concat(region.typicalWaterAnimals));
            check.Locations(what, region.specialLocationsAlways.Concat(region.specialLocationsPossibly));
            // An entry may be null, since Generator passes over it; a region need not fill all
            // five.
            foreach (var generator in new[] { region.vinetreeAndSaplingsGenerator, region.bushGenerator, region.rockGenerator, region.treeGenerator, region.backgroundTreeGenerator })
                check.Generator(what, generator);
        }
    }

    public static void Mountains(MountainMapRecord data, ContentIndex index, ContentReport report)
    {
        var check = new GeneratorDataCheck(index, report, "mountain map");
        check.Counters("snow", data.snow, data.snowyRocks);
        check.Locations("start", new[] { data.specialStartingLocation });
        foreach (var band in data.grizzlyRegions)
        {
            check.Resources("band " + band.name, band.randomResources);
            check.Locations("band " + band.name, band.specialLocations);
            check.Animals("band " + band.name + " animals", band.animalsToSpawn);
        }
        foreach (var spawner in data.specialRegionSpawners) check.Locations("special region " + spawner.name, spawner.specialLocations);
    }

    public static void Island(IslandMapRecord data, ContentIndex index, ContentReport report)
    {
        var check = new GeneratorDataCheck(index, report, "island map");
        check.Counters("coast", data.oceanResource, data.oceanBeach, data.oceanBeachWhereShipMightArrive, data.scubaDivingSecretToExploreOnBeach);
        check.Counters("bamboo", data.saplingsResource, data.bambooResource, data.bambooSpawnerResource);
        check.Counters("far resources", data.farResources);
        check.Locations("start", new[] { data.startingLocation });
        check.Locations("anywhere", data.specialLocationsAnywhere);
        // Names are compared by exact character, so "Jungle" and "jungle" count as two zones and a
        // row must spell its zone just as the zone does.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var zone in data.zones)
        {
            var what = "zone " + zone.name;
            check.Resources(what, zone.randomResources);
            check.Locations(what, zone.possibleSpecialLocations.Concat(zone.possibleOtherSpecialLocations));
            // Entries whose animal is "" or "9999" are dropped before the animal test, but their
            // required terrain is still checked on the next line.
            check.Animals(what + " animals", zone.animalSpawner.animalsToSpawn.Select(a => a.spawnAnimal).Where(GeneratorCells.IsCounter));
            check.Counters(what + " animal terrain", zone.animalSpawner.animalsToSpawn.Select(a => a.requiredTerrain));
            if (!names.Add(zone.name)) check.Error("lists the zone " + zone.name + " twice");
        }
        // Runs once the loop has gathered all names, so the order of zones and rows in the data
        // does not matter. A row with its zone left at "" is reported too, unless a zone has that
        // empty name.
        foreach (var row in data.randomizeZones.Where(r => !names.Contains(r.zone))) check.Error($"row {row.y} names a missing zone: {row.zone}");
    }

    public static void Creek(CreekMapRecord data, ContentIndex index, ContentReport report)
    {
        var check = new GeneratorDataCheck(index, report, "creek map");
        check.Counters("creek", data.creek);
        check.Locations("start", new[] { data.specialStartingLocation });
        foreach (var band in data.wolfshadeRegions)
        {
            var what = "band " + band.name;
            check.Counters(what, band.grass, band.grassFar, band.grassDense, band.saplings, band.hillToClimb, band.hillToClimbRandoms, band.animalTracks);
            // The four lists are joined and tested id by id, so a missing counter named in both
            // bush and trees is reported twice.
            check.Counters(what, band.bush.Concat(band.trees).Concat(band.treesFar).Concat(band.terrain));
            check.Animals(what + " animals", band.animals);
        }
        foreach (var spawner in data.specialRegionSpawners) check.Locations("special region " + spawner.name, spawner.specialLocations);
    }

    public static void Desert(DesertMapRecord data, ContentIndex index, ContentReport report)
    {
        var check = new GeneratorDataCheck(index, report, "desert");
        check.Counters("red dust", data.redDustThreat);
        var ids = new HashSet<int>();
        foreach (var zone in data.zones)
        {
            check.Resources("zone " + zone.zoneTitleEN, zone.randomResources);
            check.Animals("zone " + zone.zoneTitleEN + " animals", zone.possibleAnimals);
            // Add returns false when the id is already in the set, so the second zone with an id
            // is the one that raises the error.
            if (!ids.Add(zone.zoneId)) check.Error("lists the zone id " + zone.zoneId + " twice");
        }
        // Reads the ids gathered above, so it may be called only after the loop over the zones has
        // ended.
        void Zone(int id, string what)
        {
            if (!ids.Contains(id)) check.Error($"{what} names a missing zone: {id}");
        }
        // A second pass is needed because zones may name zones listed after them: with zone 1
        // leading to 2 and zone 2 standing later, a single pass would report 2 as missing.
        foreach (var zone in data.zones)
        {
            foreach (var next in zone.likelyNextDesertZones) Zone(next, "zone " + zone.zoneId + " next zones");
        }
        foreach (var id in data.desertZones) Zone(id, "zone pool");
        // These three ids have no value for "none": one left out of the data is 0 and is reported
        // unless a zone has id 0.
        Zone(data.startingDesertZone, "starting zone");
        Zone(data.desertZoneDefault, "default zone");
        Zone(data.nothingZone, "nothing zone");
        foreach (var building in data.desertBuildings) check.Resources("building " + building.buildingTitleEN, building.resources);
    }
}
