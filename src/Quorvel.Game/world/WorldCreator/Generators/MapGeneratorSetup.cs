using Quorvel.Engine;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Generators;

/// <summary>The generator components of one game scene.</summary>
public sealed class MapGenerators
{
    public BlackwaterRegionPopulator swamp = null!;
    public GrizzlyMountainsGenerator mountains = null!;
    public StrandedIsleGenerator island = null!;
    public StrandedRegion islandRegion = null!;
    public WolfshadeCreekGenerator creek = null!;
    public DesertGenerator desert = null!;
}

/// <summary>
/// Builds the generators of the grid scenarios from their data, one object each under the given parent with
/// their regions, bands, zones and buildings as children, and checks the counters the data names.
/// </summary>
public static class MapGeneratorSetup
{
    public static MapGenerators Build(SceneObject parent, GeneratorContent content,
        IReadOnlyDictionary<string, CampsiteResource> counters, ScenarioManager scenarios) => new()
    {
        swamp = BuildSwamp(parent, content.swamp, counters, scenarios),
        mountains = BuildMountains(parent, content.mountains, counters),
        island = BuildIsland(parent, content.island, counters, out var region),
        islandRegion = region,
        creek = BuildCreek(parent, content.creek, counters),
        desert = BuildDesert(parent, content.desert, counters),
    };

    private static BlackwaterRegionPopulator BuildSwamp(SceneObject parent, SwampMapRecord data,
        IReadOnlyDictionary<string, CampsiteResource> counters, ScenarioManager scenarios)
    {
        var check = new GeneratorDataCheck(counters, "swamp map");
        check.Counters("swamp", data.swampWaterResource, data.dryLandPatch, data.backgroundTrees);
        check.Locations("start", new[] { data.specialStartingLocation, data.somethingInterestingNearStart });
        check.Locations("near start", data.interestingAreasNearStart);

        var obj = parent.CreateChild("BlackwaterRegionPopulator");
        var populator = obj.AddComponent(new BlackwaterRegionPopulator
        {
            blackwaterScenario = scenarios.scenarios.FirstOrDefault(s => s.scenarioId == ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP),
            specialStartingLocation = data.specialStartingLocation,
            somethingInterestingNearStart = data.somethingInterestingNearStart,
            interestingAreasNearStart = data.interestingAreasNearStart,
            swampWaterResource = data.swampWaterResource,
            dryLandPatch = data.dryLandPatch,
            backgroundTrees = data.backgroundTrees,
        });
        foreach (var region in data.swampRegions)
        {
            var what = "region " + region.name;
            check.Counters(what, region.patchOfDryLand, region.swampWater, region.alligatorTrapTree, region.deepBogWater);
            check.Animals(what + " animals", region.typicalAnimals.Concat(region.typicalWaterAnimals));
            check.Locations(what, region.specialLocationsAlways.Concat(region.specialLocationsPossibly));
            foreach (var generator in new[] { region.vinetreeAndSaplingsGenerator, region.bushGenerator, region.rockGenerator, region.treeGenerator, region.backgroundTreeGenerator })
                check.Generator(what, generator);
            populator.swampRegions.Add(obj.CreateChild("SwampRegion_" + region.name).AddComponent(new BlackWaterSwampRegion { region = region }));
        }
        return populator;
    }

    private static GrizzlyMountainsGenerator BuildMountains(SceneObject parent, MountainMapRecord data,
        IReadOnlyDictionary<string, CampsiteResource> counters)
    {
        var check = new GeneratorDataCheck(counters, "mountain map");
        check.Counters("snow", data.snow, data.snowyRocks);
        check.Locations("start", new[] { data.specialStartingLocation });
        var obj = parent.CreateChild("GrizzlyMountainsGenerator");
        var generator = obj.AddComponent(new GrizzlyMountainsGenerator
        {
            specialStartingLocation = data.specialStartingLocation,
            minStartingY = data.minStartingY,
            maxStartingY = data.maxStartingY,
            snow = data.snow,
            snowyRocks = data.snowyRocks,
            specialRegionSpawners = data.specialRegionSpawners,
        });
        foreach (var band in data.grizzlyRegions)
        {
            check.Resources("band " + band.name, band.randomResources);
            check.Locations("band " + band.name, band.specialLocations);
            check.Animals("band " + band.name + " animals", band.animalsToSpawn);
            generator.grizzlyRegions.Add(obj.CreateChild("GrizzlyMountainRegion_" + band.name).AddComponent(new GrizzlyMountainRegion { band = band }));
        }
        foreach (var spawner in data.specialRegionSpawners) check.Locations("special region " + spawner.name, spawner.specialLocations);
        return generator;
    }

    private static StrandedIsleGenerator BuildIsland(SceneObject parent, IslandMapRecord data,
        IReadOnlyDictionary<string, CampsiteResource> counters, out StrandedRegion region)
    {
        var check = new GeneratorDataCheck(counters, "island map");
        check.Counters("coast", data.oceanResource, data.oceanBeach, data.oceanBeachWhereShipMightArrive, data.scubaDivingSecretToExploreOnBeach);
        check.Counters("bamboo", data.saplingsResource, data.bambooResource, data.bambooSpawnerResource);
        check.Counters("far resources", data.farResources);
        check.Locations("start", new[] { data.startingLocation });
        check.Locations("anywhere", data.specialLocationsAnywhere);

        var obj = parent.CreateChild("StrandedIsleGenerator");
        var generator = obj.AddComponent(new StrandedIsleGenerator { oceanResource = data.oceanResource });
        region = obj.CreateChild("StrandedRegion").AddComponent(new StrandedRegion
        {
            spawnApexPredatorX = data.spawnApexPredatorX,
            spawnApexPredatorY = data.spawnApexPredatorY,
            startingLocation = data.startingLocation,
            startX = data.startX,
            startY = data.startY,
            saplingsResource = data.saplingsResource,
            bambooResource = data.bambooResource,
            bambooSpawnerResource = data.bambooSpawnerResource,
            specialLocationsAnywhere = data.specialLocationsAnywhere,
            scubaDivingSecretToExploreOnBeach = data.scubaDivingSecretToExploreOnBeach,
            oceanBeach = data.oceanBeach,
            oceanBeachWhereShipMightArrive = data.oceanBeachWhereShipMightArrive,
            farResources = data.farResources,
        });
        generator.strandedIsleRegion = region;

        var zones = new Dictionary<string, StrandedZone>(StringComparer.Ordinal);
        foreach (var zone in data.zones)
        {
            var what = "zone " + zone.name;
            check.Resources(what, zone.randomResources);
            check.Locations(what, zone.possibleSpecialLocations.Concat(zone.possibleOtherSpecialLocations));
            check.Animals(what + " animals", zone.animalSpawner.animalsToSpawn.Select(a => a.spawnAnimal).Where(GeneratorCells.IsCounter));
            check.Counters(what + " animal terrain", zone.animalSpawner.animalsToSpawn.Select(a => a.requiredTerrain));
            var zoneObject = region.sceneObject.CreateChild("StrandedZone_" + zone.name);
            var component = zoneObject.AddComponent(new StrandedZone { zone = zone, oceanResource = data.oceanResource });
            zoneObject.AddComponent(new StrandedZoneAnimalSpawner
            {
                oddsOfSpawningSomeAnimal = zone.animalSpawner.oddsOfSpawningSomeAnimal,
                animalsToSpawn = zone.animalSpawner.animalsToSpawn,
            });
            if (!zones.TryAdd(zone.name, component)) Log.Error("island map lists the zone " + zone.name + " twice");
        }
        foreach (var row in data.randomizeZones)
        {
            if (!zones.TryGetValue(row.zone, out var zone)) Log.Error($"island map row {row.y} names a missing zone: {row.zone}");
            region.randomizeZones.Add(new ZoneGenerator { y = row.y, zone = zone, beginX = row.beginX, endX = row.endX });
        }
        return generator;
    }

    private static WolfshadeCreekGenerator BuildCreek(SceneObject parent, CreekMapRecord data,
        IReadOnlyDictionary<string, CampsiteResource> counters)
    {
        var check = new GeneratorDataCheck(counters, "creek map");
        check.Counters("creek", data.creek);
        check.Locations("start", new[] { data.specialStartingLocation });
        var obj = parent.CreateChild("WolfshadeCreekGenerator");
        var generator = obj.AddComponent(new WolfshadeCreekGenerator
        {
            specialStartingLocation = data.specialStartingLocation,
            minStartingY = data.minStartingY,
            maxStartingY = data.maxStartingY,
            creek = data.creek,
            specialRegionSpawners = data.specialRegionSpawners,
        });
        foreach (var band in data.wolfshadeRegions)
        {
            var what = "band " + band.name;
            check.Counters(what, band.grass, band.grassFar, band.grassDense, band.saplings, band.hillToClimb, band.hillToClimbRandoms, band.animalTracks);
            check.Counters(what, band.bush.Concat(band.trees).Concat(band.treesFar).Concat(band.terrain));
            check.Animals(what + " animals", band.animals);
            generator.wolfshadeRegions.Add(obj.CreateChild("WolfshadeRegion_" + band.name).AddComponent(new WolfshadeRegion { band = band }));
        }
        foreach (var spawner in data.specialRegionSpawners) check.Locations("special region " + spawner.name, spawner.specialLocations);
        return generator;
    }

    private static DesertGenerator BuildDesert(SceneObject parent, DesertMapRecord data, IReadOnlyDictionary<string, CampsiteResource> counters)
    {
        var check = new GeneratorDataCheck(counters, "desert");
        check.Counters("red dust", data.redDustThreat);
        var obj = parent.CreateChild("DesertGenerator");
        var desert = obj.AddComponent(new DesertGenerator
        {
            redDustThreat = data.redDustThreat,
            nextBuildingMinimumMiles = data.nextBuildingMinimumMiles,
            randomNextBuildingMilesMin = data.randomNextBuildingMilesMin,
            randomNextBuildingMilesMax = data.randomNextBuildingMilesMax,
        });

        var byId = new Dictionary<int, DesertZone>();
        foreach (var zone in data.zones)
        {
            check.Resources("zone " + zone.zoneTitleEN, zone.randomResources);
            check.Animals("zone " + zone.zoneTitleEN + " animals", zone.possibleAnimals);
            var component = obj.CreateChild("DesertZone_" + zone.zoneId).AddComponent(new DesertZone { zone = zone });
            if (!byId.TryAdd(zone.zoneId, component)) Log.Error("desert lists the zone id " + zone.zoneId + " twice");
        }
        DesertZone? Zone(int id, string what)
        {
            if (byId.TryGetValue(id, out var zone)) return zone;
            Log.Error($"desert {what} names a missing zone: {id}");
            return null;
        }
        foreach (var zone in byId.Values)
        {
            foreach (var next in zone.zone.likelyNextDesertZones)
            {
                var found = Zone(next, "zone " + zone.zoneId + " next zones");
                if (found != null) zone.likelyNextDesertZones.Add(found);
            }
        }
        foreach (var id in data.desertZones)
        {
            var found = Zone(id, "zone pool");
            if (found != null) desert.desertZones.Add(found);
        }
        desert.startingDesertZone = Zone(data.startingDesertZone, "starting zone");
        desert.desertZoneDefault = Zone(data.desertZoneDefault, "default zone");
        desert.nothingZone = Zone(data.nothingZone, "nothing zone");

        foreach (var building in data.desertBuildings)
        {
            check.Resources("building " + building.buildingTitleEN, building.resources);
            desert.desertBuildings.Add(obj.CreateChild("DesertBuilding_" + building.buildingId).AddComponent(new DesertBuilding { building = building }));
        }
        return desert;
    }
}
