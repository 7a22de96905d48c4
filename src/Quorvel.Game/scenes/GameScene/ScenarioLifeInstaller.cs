/*
 * Adds the managers behind the scenarios' animals, resources and events, then joins them to the
 * rest of the game. No scenario is tested here: the managers are added whichever one is played,
 * and those tied to a scenario are given the ScenarioManager. Install first creates them with
 * their sounds and the boat label and provides adapters over other areas' managers. The
 * AfterInstall callback then resolves counters, items, perks and shared services, and some of its
 * lines reuse values set by earlier ones.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Weather;
using Quorvel.Game.World.ScenarioSpecific;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Each scenario's own life: the animals that come to its places day by day, the bamboo that regrows, the
/// island's coconut, monkeys, animals and long rain, the swamp's damp gear and the card that points to its boat.
/// </summary>
public static class ScenarioLifeInstaller
{
    /// <summary>
    /// This is a counter's id, passed to CounterById, while the other counters in this class are
    /// asked for by role name through Counter.
    /// </summary>
    public const string SaltLickAnimal = "1118";
    public const string ScentMask = "scent_mask";
    public const string LionsAuraPerk = "lions_aura";
    public const string CoconutClip = "coconut_fall";
    public const string MonkeyClip = "monkey_chatter";

    public static void Install(GameSceneContext ctx)
    {
        var saltLick = ctx.AddManager<AnimalSpawner>("AnimalSpawner");
        var swamp = ctx.AddManager<BlackwaterSwampAnimalSpawner>("BlackwaterSwampAnimalSpawner");
        var mountains = ctx.AddManager<GrizzlyMountainsAnimalSpawner>("GrizzlyMountainsAnimalSpawner");
        var bamboo = ctx.AddManager<CampsiteResourceSpawner>("CampsiteResourceSpawner");
        var coconut = ctx.AddManager<CoconutFallingFromTreeSpawner>("CoconutFallingFromTreeSpawner");
        var monkeys = ctx.AddManager<MonkeysBringingFruits>("MonkeysBringingFruits");
        var island = ctx.AddManager<StrandedIsleScenarioManager>("StrandedIsleScenarioManager");
        var tape = ctx.AddManager<SwampDucttapeScenarioManager>("SwampDucttapeScenarioManager");
        var boat = ctx.AddManager<BlackwaterSwampBoatLocationManager>("BlackwaterSwampBoatLocationManager");
        var desert = ctx.AddManager<DesertValleySpecificManager>("DesertValleySpecificManager");
        // Each sound player is attached to the scene object of the manager that holds it, so the
        // manager must be added first.
        coconut.coconutFallsAudioPlayer = SoundLibrary.AddGamePlayer(coconut.sceneObject, "CoconutFallSound", CoconutClip);
        monkeys.monkeyBringsFruitAudioPlayer = SoundLibrary.AddGamePlayer(monkeys.sceneObject, "MonkeySound", MonkeyClip);
        // The label has to exist before the callback runs, because the callback climbs from it to
        // the object two levels above and registers that with the CanvasManager.
        boat.boatLocationUI = BoatDirectionUi.Build(ctx.scene, GameCanvasInstaller.BelowPauseHint);

        ctx.Provide(boat);
        // The wildlife, the hunting rules and the generator are other areas'; these join them to the places once the scene is built.
        ctx.Provide<IAreaAnimals>(new AreaAnimalsFromWildlife(() => ctx.Find<Quorvel.Game.Activities.Animals.AnimalManager>()));
        // The adapters take a function instead of a manager, so the search is made when the
        // function is called and not now. They can be provided before the hunting or generator
        // managers exist, and this installer needs no fixed place in the order.
        ctx.Provide<Quorvel.Game.Survivor.Hazards.ILegendaryBoa>(new LegendaryBoaFromHunting(() => ctx.Find<Quorvel.Game.Activities.Hunting.HuntingManager>()));
        ctx.Provide<Quorvel.Game.World.Vaults.IVaultGenerator>(new VaultGeneratorFromRescue(() => ctx.Find<Quorvel.Game.World.Rescue.GeneratorManager>()));
        ctx.AfterInstall(() =>
        {
            var find = new AreaLinks(ctx, "the scenario's own life");
            // Shared services are resolved once and passed around, so the salt lick, swamp,
            // mountain, monkey and island managers all get the same IAreaAnimals object.
            var animals = ctx.Require<IAreaAnimals>(saltLick);
            var scenarios = ctx.Require<ScenarioManager>(island);
            var clock = ctx.Require<GameTimeManager>(island);
            var difficulty = ctx.Require<DifficultyManager>(island);
            var storage = ctx.Require<StorageManager>(coconut);
            var translator = ctx.Require<ITranslator>(monkeys);

            saltLick.animalManager = animals;
            saltLick.animalSpawner = find.Counter("animalSpawner");
            saltLick.animalToAdd = find.CounterById(SaltLickAnimal);
            saltLick.scentMask = find.Affliction(ScentMask);

            swamp.scenarioManager = scenarios;
            swamp.animalManager = animals;
            // The island asks for this same role further down, so a change to the role name has to
            // be made in both places.
            swamp.heronAnimal = find.Counter("heronAnimal");
            swamp.muskratAnimal = find.Counter("muskratAnimal");
            swamp.landSnakeAnimal = find.Counter("landSnakeAnimal");
            mountains.scenarioManager = scenarios;
            mountains.animalManager = animals;
            mountains.ravenAnimal = find.Counter("ravenAnimal");
            mountains.minkAnimal = find.Counter("minkAnimal");
            mountains.foxAnimal = find.Counter("foxAnimal");
            mountains.gametrail = find.Counter("gametrail");

            // The day of the last spawn is a counter too, like the resource and its spawner; apart
            // from these three, the manager is given only the clock.
            bamboo.resourceToSpawn = find.Counter("resourceToSpawn");
            bamboo.spawner = find.Counter("spawner");
            bamboo.lastDaySpawned = find.Counter("lastDaySpawned");
            bamboo.gameTimeManager = clock;

            coconut.oceanBeach = find.Counter("oceanBeach");
            coconut.palmTrees = find.Counter("palmTrees");
            coconut.gameTimeManager = clock;
            coconut.storageManager = storage;
            coconut.coconut = find.Item("Coconut Template");

            monkeys.monkeyAnimal = find.Counter("monkeyAnimal");
            monkeys.monkeyTree = find.Counter("monkeyTree");
            monkeys.gameTimeManager = clock;
            // This is the StorageManager the coconut spawner also received, so fallen coconuts and
            // the monkeys' fruit are handled against one storage.
            monkeys.storageManager = storage;
            monkeys.edibleFruit = find.Item("Edible Fruit Template");
            monkeys.tribalMask = find.Item("Tribal Mask Template");
            monkeys.unlockManager = ctx.Require<AchievementUnlockManager>(monkeys);
            monkeys.scenarioManager = scenarios;
            monkeys.animalManager = animals;
            monkeys.translator = translator;

            island.difficultyManager = difficulty;
            island.lionsAura = find.Perk(LionsAuraPerk);
            island.rainManager = ctx.Require<RainManager>(island);
            island.survivorManager = ctx.Require<SurvivorManager>(island);
            island.pacaAnimal = find.Counter("pacaAnimal");
            island.heronAnimal = find.Counter("heronAnimal");
            island.chickenAnimal = find.Counter("chickenAnimal");
            island.iguanaAnimal = find.Counter("iguanaAnimal");
            island.parrotAnimal = find.Counter("parrotAnimal");
            island.parrotTree = find.Counter("parrotTree");
            island.gameTrail = find.Counter("gameTrail");
            // Reuses the counter found for the coconut spawner, so this line must stay below the
            // one that sets coconut.oceanBeach; moved above it, the island would get that field's
            // unset value.
            island.oceanBeach = coconut.oceanBeach;
            island.lagoon = find.Counter("lagoon");
            island.scenarioManager = scenarios;
            island.gameTimeManager = clock;
            // Resting requires this same interface, so whatever implements it has to be provided
            // before the AfterInstall callbacks of both areas run.
            island.apexPredatorManager = ctx.Require<IRestPredator>(island);
            island.animalManager = animals;
            island.achievements = ctx.Require<IItemAchievements>(island);

            // Each piece of gear is fetched twice under one template name, once as the item and
            // once in its ruined form. "Duct Tape Template", for example, gives ductTape through
            // Item and ductTapeRuined through Ruined, so renaming a template means changing both
            // lines of its pair.
            tape.ductTape = find.Item("Duct Tape Template");
            tape.ductTapeRuined = find.Ruined("Duct Tape Template");
            tape.repairTools = find.Item("Repair Tools Template");
            tape.repairToolsRuined = find.Ruined("Repair Tools Template");
            tape.fieldGunCareKit = find.Item("Field Gun Care Kit Template");
            tape.fieldGunCareKitRuined = find.Ruined("Field Gun Care Kit Template");
            tape.scenarioManager = scenarios;
            tape.difficultyManager = difficulty;

            boat.scenarioManager = scenarios;
            // The field called survivorManager holds the LocationManager, so code that reads it
            // gets locations and not the survivor.
            boat.survivorManager = ctx.Require<LocationManager>(boat);
            boat.translator = translator;
            // Registers the object two levels above the label as a campsite companion, which ties
            // this line to the nesting that BoatDirectionUi builds. Without a CanvasManager the ?.
            // skips the whole call, argument included, so the parents are not touched.
            ctx.Find<CanvasManager>()?.campsiteCompanions.Add(boat.boatLocationUI!.sceneObject.parent!.parent!);

            desert.scenarioManager = scenarios;
        });
    }
}
