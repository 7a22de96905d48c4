/*
 * Builds the world in dependency order: counters first, then the roles and scenarios that refer to
 * them by id, then the generators that need the scenarios. Install connects the world's own
 * managers at once and provides them, partly through small adapters that give other areas a
 * narrower view. Two AfterInstall callbacks finish the work: Link connects translator, items and
 * other areas' managers, and LinkGenerators supplies the island and desert generators.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Rest;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The world of the game scene: the one set of location counters, the seven scenarios, the grid with its
/// creators and the location manager that makes every move.
/// </summary>
public static class WorldInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var log = Runtime.Current.Log;
        var counters = ctx.AddManager<LocationCampsiteManager>("LocationResources");
        var scenarios = ctx.AddManager<ScenarioManager>("ScenarioManager");
        var creator = ctx.AddManager<InfiniteWorldCreator>("InfiniteWorldCreator");
        var strip = ctx.AddManager<WorldCreator>("WorldCreator");
        var locations = ctx.AddManager<LocationManager>("LocationManager");

        var counterSetup = CounterSetup.Build(counters, WorldContent.LoadCounters(log));
        // Roles and scenarios are both resolved against the same CountersById, so a counter
        // reached by role is the same object a scenario uses.
        var roles = new CounterRoles(WorldContent.LoadCounterRoles(log), counterSetup.CountersById);
        ScenarioSetup.Build(scenarios, WorldContent.LoadScenarios(log), creator, counterSetup.CountersById);
        var generators = MapGeneratorSetup.Build(ctx.managers, GeneratorContent.Load(log), scenarios);
        generators.desert.locationCampsiteManager = counters;

        // Several of these references run both ways, counters to locations and back, creator to
        // locations and back. That is why all managers are created first and joined here
        // afterwards.
        counters.locationManager = locations;
        creator.locationManager = locations;
        strip.scenarioManager = scenarios;
        strip.infiniteWorldCreator = creator;
        strip.locationManager = locations;
        strip.campsiteManager = counters;
        locations.scenarioManager = scenarios;
        locations.campsiteManager = counters;
        locations.mapCreator = creator;

        ctx.Provide(counters);
        ctx.Provide(roles);
        ctx.Provide(scenarios);
        ctx.Provide(creator);
        ctx.Provide(strip);
        ctx.Provide(locations);
        ctx.Provide<IScenarioHours>(scenarios);
        ctx.Provide<IScenarioQuery>(scenarios);
        // How other areas ask the world, each in its own terms.
        ctx.Provide<ISurvivorScenario>(new ScenarioForSurvivor(scenarios));
        // The adapters wrap the live managers, so a survivor's question about place or scenario
        // goes to the same objects that run the world.
        ctx.Provide<ISurvivorLocation>(new LocationForSurvivor(locations));
        ctx.Provide<IWaterScenario>(new ScenarioWaterQuery(scenarios));
        ctx.Provide<ISwampScenario>(new SwampFromScenarios(scenarios));
        var campfire = roles.Get("campfireMinutes");
        // The campfire counter is provided just when the content defines the role campfireMinutes;
        // otherwise nothing is registered under that key.
        if (campfire != null) ctx.Provide<ICampsiteCounter>(campfire, CoreInstaller.CampfireMinutes);
        // Four generators share the type IMapGenerator, so each needs a key. The desert has an
        // interface of its own and goes without one.
        ctx.Provide<IMapGenerator>(generators.swamp, MapGeneratorKeys.Swamp);
        ctx.Provide<IMapGenerator>(generators.mountains, MapGeneratorKeys.Mountains);
        ctx.Provide<IMapGenerator>(generators.island, MapGeneratorKeys.Island);
        ctx.Provide<IMapGenerator>(generators.creek, MapGeneratorKeys.Creek);
        ctx.Provide<IDesertGenerator>(generators.desert);
        ctx.Provide(generators);

        // The callbacks capture the objects built above, so Link and LinkGenerators need not look
        // the world's own managers up again.
        ctx.AfterInstall(() => Link(ctx, counterSetup, scenarios, creator, locations));
        ctx.AfterInstall(() => LinkGenerators(ctx, generators));
    }

    // Pieces of later areas reach the world here; until one is installed the world goes on without it.
    private static void Link(GameSceneContext ctx, CounterSetup counterSetup, ScenarioManager scenarios, InfiniteWorldCreator creator,
        LocationManager locations)
    {
        var translator = ctx.Require<ITranslator>("WorldInstaller");
        // The counters were built before a translator could be had, so each one receives it here.
        foreach (var counter in counterSetup.Counters) counter.translator = translator;
        scenarios.translator = translator;
        var items = ctx.Find<BuiltItemTemplates>();
        // Finds can be resolved once the item catalogue exists. When it is missing, the error is
        // logged, the counters keep unresolved items and the remaining links are still made.
        if (items == null) Log.Error("the location counters found no item catalogue for their finds");
        else counterSetup.ResolveItems(items);

        locations.gameTimeManager = ctx.Find<GameTimeManager>();
        locations.decayManager = ctx.Find<ICampsiteDecay>();
        // WildlifeInstaller provides its AnimalManager under this interface, so the location
        // manager does not depend on that class.
        locations.animalManager = ctx.Find<ILocationAnimals>();
        locations.apexPredatorManager = ctx.Find<IApexPredatorMoves>();
        locations.storageManager = ctx.Find<ILocationStorage>();

        // Asks the context by key instead of taking the generators from Install, so the keys here
        // must match those used when they were provided.
        creator.blackwaterRegionPopulator = ctx.Find<IMapGenerator>(MapGeneratorKeys.Swamp);
        creator.grizzlyMountainsGenerator = ctx.Find<IMapGenerator>(MapGeneratorKeys.Mountains);
        creator.strandedIsleGenerator = ctx.Find<IMapGenerator>(MapGeneratorKeys.Island);
        creator.wolfshadeCreekGenerator = ctx.Find<IMapGenerator>(MapGeneratorKeys.Creek);
        creator.desertGenerator = ctx.Find<IDesertGenerator>();
        // Reuses the desert generator found on the line above, so the order of these two lines
        // matters. Creator and location manager then share one desert.
        locations.desertMiles = creator.desertGenerator;
    }

    // What the generators need from other areas; until one is installed the step that uses it is skipped.
    private static void LinkGenerators(GameSceneContext ctx, MapGenerators generators)
    {
        // The island region and the desert are the two generators that take pieces from other
        // areas here; both get the same kind of lookup for the difficulty.
        generators.islandRegion.difficultyManager = ctx.Find<DifficultyManager>();
        generators.islandRegion.apexPredatorManager = ctx.Find<IApexPredatorSpawner>();

        var desert = generators.desert;
        desert.difficultyManager = ctx.Find<DifficultyManager>();
        desert.gameTimeManager = ctx.Find<GameTimeManager>();
        desert.waitingManager = ctx.Find<WaitingManager>();
        // Found by key because the interface alone would not say which affliction is meant.
        desert.redDustAffliction = ctx.Find<IProducibleAffliction>(GeneratorLinkKeys.RedDust);
        // The four panels share one interface, and the keys A to D decide which panel lands in
        // which field.
        desert.nextLocationInterfaceA = ctx.Find<IDesertZonePanel>(GeneratorLinkKeys.DesertPanelA);
        desert.nextLocationInterfaceB = ctx.Find<IDesertZonePanel>(GeneratorLinkKeys.DesertPanelB);
        desert.nextLocationInterfaceC = ctx.Find<IDesertZonePanel>(GeneratorLinkKeys.DesertPanelC);
        desert.nextLocationInterfaceD = ctx.Find<IDesertZonePanel>(GeneratorLinkKeys.DesertPanelD);
        desert.footstepsManager = ctx.Find<IFootstepsPlayer>();
        desert.canvasManager = ctx.Find<IDesertTravelCanvas>();
    }
}
