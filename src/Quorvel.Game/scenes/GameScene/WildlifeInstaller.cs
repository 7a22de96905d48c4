/*
 * Creates the animal manager, the animals themselves, and the managers for tracks, alligators and
 * sharks, then links them to the location counters. Install provides the pieces other areas may
 * ask for and defers Link through AfterInstall. Link fills the animal manager first, because the
 * track spawner and the alligator manager take some of their counters from it.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The animals of the locations: one object per kind with its picture in the campsite view, the manager that
/// says which one is hunted, brings night animals and lets them wander off, the tracks on first visits, the
/// swamp's alligator and the island's shark.
/// </summary>
public static class WildlifeInstaller
{
    /// <summary>
    /// Link resolves the tracking stick by this text through links.Item, so it has to match the
    /// item's name in the templates.
    /// </summary>
    public const string TrackingStickItem = "Tracking Stick Template";
    public const string TrackerPerk = "tracker";

    public static void Install(GameSceneContext ctx)
    {
        var manager = ctx.AddManager<AnimalManager>("AnimalManager");
        // Build receives the manager as an argument, so the manager must be created first.
        var setup = AnimalSetup.Build(ctx.world, ctx.managers, AnimalContent.Load(Runtime.Current.Log), manager);
        var tracks = ctx.AddManager<AnimalTrackSpawner>("AnimalTrackSpawner");
        var alligators = ctx.AddManager<AlligatorManager>("AlligatorManager");
        var sharks = ctx.AddManager<SharkManager>("SharkManager");

        ctx.Provide(manager);
        // The location manager finds its animals through this interface, in WorldInstaller's Link.
        ctx.Provide<ILocationAnimals>(manager);
        ctx.Provide(setup);
        ctx.Provide(sharks);
        ctx.Provide(alligators);
        // Each animal is provided under its own name, so that other installers can ask for one
        // particular kind.
        foreach (var (name, animal) in setup.Animals) ctx.Provide(animal, name);
        ctx.AfterInstall(() => Link(ctx, setup, manager, tracks, alligators, sharks));
    }

    private static void Link(GameSceneContext ctx, AnimalSetup setup, AnimalManager manager, AnimalTrackSpawner tracks,
        AlligatorManager alligators, SharkManager sharks)
    {
        var links = new AreaLinks(ctx, "the animals");
        // The setup gets two lookup functions, counters by id and items by name, and so resolves
        // the animals' references itself without knowing AreaLinks.
        setup.Link(links.CounterById, links.Item);

        var scenarios = ctx.Find<ScenarioManager>();
        manager.animalSpawnPointAlligator = links.CounterIfAny("animalSpawnPointAlligator");
        manager.alligator = links.CounterIfAny("alligator");
        manager.alligatorTrapped = links.CounterIfAny("alligatorTrapped");
        manager.animalTracks = links.CounterIfAny("animalTracks");
        manager.animalTracksSpawnCount = links.CounterIfAny("animalTracksSpawnCount");
        manager.trackingAttempts = links.CounterIfAny("trackingAttempts");
        manager.gameTrail = links.CounterIfAny("gameTrail");
        manager.berryBush = links.CounterIfAny("berryBush");
        manager.trackingStick = links.Item(TrackingStickItem);
        manager.trackerPerk = links.Perk(TrackerPerk);
        manager.gameTimeManager = ctx.Find<GameTimeManager>();
        manager.scenarioManager = scenarios;

        // Copied from the manager, as is berryBush below, so both work on one counter. The
        // manager's block must stay above, or these copies would be taken before the fields are
        // set.
        tracks.animalTracks = manager.animalTracks;
        tracks.waterManager = ctx.Find<WaterManager>();
        tracks.wildHerbBush = links.CounterIfAny("wildHerbBush");
        tracks.grizzlyBerryBush = links.CounterIfAny("grizzlyBerryBush");
        tracks.berryBush = manager.berryBush;
        tracks.fallenTree = links.CounterIfAny("fallenTree");
        tracks.climbableHill = links.CounterIfAny("climbableHill");

        alligators.scenarioManager = scenarios;
        alligators.deepBog = links.CounterIfAny("deepBog");
        // Again the manager's counter, so the alligator that is hunted and the one this manager
        // handles are counted in one place.
        alligators.alligator = manager.alligator;
        alligators.alligatorSpawnPoint = links.CounterIfAny("alligatorSpawnPoint");

        // The scenario manager was looked up once above and is shared by the animal, alligator and
        // shark managers.
        sharks.scenarioManager = scenarios;
        sharks.sharkInTheOcean = links.CounterIfAny("sharkInTheOcean");
        sharks.oceanBeach = links.CounterIfAny("oceanBeach");
    }
}
