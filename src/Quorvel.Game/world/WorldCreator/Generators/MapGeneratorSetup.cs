/*
 * Turns the loaded generator data into a tree of scene objects and components, without generating
 * any map cells. Build runs one private builder per map, and each adds a generator object under
 * the parent, copies settings onto it and hangs its regions, zones or buildings below as children.
 * Names and ids in the data become direct component references here, so the island and desert
 * builders create their zones first and link them afterwards. Lists handed over from the data are
 * shared with it rather than copied.
 */
using Quorvel.Engine;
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
/// their regions, bands, zones and buildings as children. The data checked its counters and zones when it
/// loaded; a name that still finds nothing here is left out.
/// </summary>
public static class MapGeneratorSetup
{
    /// <summary>
    /// The initializers run in the order written: BuildIsland must come before islandRegion, which
    /// takes the region that call hands out.
    /// </summary>
    public static MapGenerators Build(SceneObject parent, GeneratorContent content, ScenarioManager scenarios) => new()
    {
        swamp = BuildSwamp(parent, content.swamp, scenarios),
        mountains = BuildMountains(parent, content.mountains),
        island = BuildIsland(parent, content.island, out var region),
        islandRegion = region,
        creek = BuildCreek(parent, content.creek),
        desert = BuildDesert(parent, content.desert),
    };

    private static BlackwaterRegionPopulator BuildSwamp(SceneObject parent, SwampMapRecord data,
        ScenarioManager scenarios)
    {
        var obj = parent.CreateChild("BlackwaterRegionPopulator");
        // The scenario is the first one with the matching id, or null when the manager holds none.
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
        // The regions have no place on the map yet: their edges stay 0 until SetPlacement is
        // called, which has to happen before Populate.
        foreach (var region in data.swampRegions)
            populator.swampRegions.Add(obj.CreateChild("SwampRegion_" + region.name).AddComponent(new BlackWaterSwampRegion { region = region }));
        return populator;
    }

    private static GrizzlyMountainsGenerator BuildMountains(SceneObject parent, MountainMapRecord data)
    {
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
        // The order of the data is kept because it matters: when a band is carved, ConnectToSouth
        // reads the row below it, so the band to the south must already have been carved. Each
        // region holds the band record itself, so a change to it also reaches the loaded data.
        foreach (var band in data.grizzlyRegions)
        {
            generator.grizzlyRegions.Add(obj.CreateChild("GrizzlyMountainRegion_" + band.name).AddComponent(new GrizzlyMountainRegion { band = band }));
        }
        return generator;
    }

    private static StrandedIsleGenerator BuildIsland(SceneObject parent, IslandMapRecord data, out StrandedRegion region)
    {
        var obj = parent.CreateChild("StrandedIsleGenerator");
        var generator = obj.AddComponent(new StrandedIsleGenerator { oceanResource = data.oceanResource });
        // The region is returned through the out parameter as well as stored on the generator, so
        // both refer to the same component.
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

        // Names are matched by exact characters, so "Beach" and "beach" would be two zones.
        var zones = new Dictionary<string, StrandedZone>(StringComparer.Ordinal);
        foreach (var zone in data.zones)
        {
            var zoneObject = region.sceneObject.CreateChild("StrandedZone_" + zone.name);
            var component = zoneObject.AddComponent(new StrandedZone { zone = zone, oceanResource = data.oceanResource });
            // The spawner has to sit on the zone's own object, because GenerateZoneRow looks it up
            // there with GetComponent.
            zoneObject.AddComponent(new StrandedZoneAnimalSpawner
            {
                oddsOfSpawningSomeAnimal = zone.animalSpawner.oddsOfSpawningSomeAnimal,
                animalsToSpawn = zone.animalSpawner.animalsToSpawn,
            });
            // The first zone of a name wins. A later one with the same name still gets its object
            // and components, but no row can reach it through this table.
            zones.TryAdd(zone.name, component);
        }
        foreach (var row in data.randomizeZones)
        {
            // Rows naming the same zone share one component. An unknown name gives a null zone,
            // yet the row is still added with its y and its columns, so code that reads
            // randomizeZones must allow for null.
            zones.TryGetValue(row.zone, out var zone);
            region.randomizeZones.Add(new ZoneGenerator { y = row.y, zone = zone, beginX = row.beginX, endX = row.endX });
        }
        return generator;
    }

    private static WolfshadeCreekGenerator BuildCreek(SceneObject parent, CreekMapRecord data)
    {
        var obj = parent.CreateChild("WolfshadeCreekGenerator");
        var generator = obj.AddComponent(new WolfshadeCreekGenerator
        {
            specialStartingLocation = data.specialStartingLocation,
            minStartingY = data.minStartingY,
            maxStartingY = data.maxStartingY,
            creek = data.creek,
            specialRegionSpawners = data.specialRegionSpawners,
        });
        // One child object per band, added in the order of the data.
        foreach (var band in data.wolfshadeRegions)
        {
            generator.wolfshadeRegions.Add(obj.CreateChild("WolfshadeRegion_" + band.name).AddComponent(new WolfshadeRegion { band = band }));
        }
        return generator;
    }

    private static DesertGenerator BuildDesert(SceneObject parent, DesertMapRecord data)
    {
        var obj = parent.CreateChild("DesertGenerator");
        var desert = obj.AddComponent(new DesertGenerator
        {
            redDustThreat = data.redDustThreat,
            nextBuildingMinimumMiles = data.nextBuildingMinimumMiles,
            randomNextBuildingMilesMin = data.randomNextBuildingMilesMin,
            randomNextBuildingMilesMax = data.randomNextBuildingMilesMax,
        });

        // Links between zones are ids in the data. All zones are created before any id is
        // resolved, so a zone can name one that comes later in the list, or itself.
        var byId = new Dictionary<int, DesertZone>();
        foreach (var zone in data.zones)
        {
            var component = obj.CreateChild("DesertZone_" + zone.zoneId).AddComponent(new DesertZone { zone = zone });
            // On a duplicate id the first zone is kept; the later component exists but gets no
            // links and is never found by id.
            byId.TryAdd(zone.zoneId, component);
        }
        DesertZone? Zone(int id) => byId.GetValueOrDefault(id);
        foreach (var zone in byId.Values)
        {
            // The ids in the record become components in the list of the same name on the zone. If
            // zone 1 lists 2 and 7 and there is no zone 7, it ends up with zone 2 alone; an id
            // listed twice is added twice.
            foreach (var next in zone.zone.likelyNextDesertZones)
            {
                var found = Zone(next);
                if (found != null) zone.likelyNextDesertZones.Add(found);
            }
        }
        // Keeps the order of the data and skips unknown ids, so the list can be shorter than the
        // one in the data.
        foreach (var id in data.desertZones)
        {
            var found = Zone(id);
            if (found != null) desert.desertZones.Add(found);
        }
        // Unlike the lists, these three single references become null when their id matches no
        // zone.
        desert.startingDesertZone = Zone(data.startingDesertZone);
        desert.desertZoneDefault = Zone(data.desertZoneDefault);
        desert.nothingZone = Zone(data.nothingZone);

        foreach (var building in data.desertBuildings)
        {
            desert.desertBuildings.Add(obj.CreateChild("DesertBuilding_" + building.buildingId).AddComponent(new DesertBuilding { building = building }));
        }
        return desert;
    }
}
