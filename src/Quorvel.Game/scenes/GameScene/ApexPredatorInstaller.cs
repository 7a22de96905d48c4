/*
 * Builds the apex predator and the safe place that works against it, and connects both to the rest
 * of the game scene. Install creates the managers and sounds and registers the predator under the
 * interfaces through which resting, saving, movement, rescue and the map reach it. Link, run
 * through AfterInstall, resolves scenario, perks, items, afflictions and counters by name with
 * AreaLinks, then hands some of the same objects to the safe place. Last it adds the predator's
 * buttons to the quick-action row.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Save;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Minimap;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The apex predator of the mountains, the island and the creek, with its sounds, its quick-action buttons
/// and the island's safe place. Resting, the survivor's death, the save and the map ask it through their links.
/// </summary>
public static class ApexPredatorInstaller
{
    public const string WarningClip = "big_cat_snarl";
    public const string GrizzlyWarningClip = "bear_growl";
    public const string GrizzlyRoarClip = "bear_roar";
    public const string MaulClip = "maul";
    public const string HurtClip = "hurt";

    public static void Install(GameSceneContext ctx)
    {
        var predator = ctx.AddManager<ApexPredatorManager>("ApexPredatorManager");
        var safePlace = ctx.AddManager<SafePlaceManager>("SafePlaceManager");
        var sounds = ctx.managers.CreateChild("ApexPredatorSounds");
        predator.apexPredatorWarningAudio = SoundLibrary.AddGamePlayer(sounds, "PredatorWarning", WarningClip);
        predator.grizzlyPredatorWarningAudio = SoundLibrary.AddGamePlayer(sounds, "GrizzlyWarning", GrizzlyWarningClip, GrizzlyRoarClip);
        // Both kill players end with the same maul and hurt clips; only the opening cry differs,
        // the cat's snarl here and the bear's roar below.
        predator.apexPredatorKillAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "PredatorKill", WarningClip, MaulClip, HurtClip);
        predator.grizzlyPredatorKillAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "GrizzlyKill", GrizzlyRoarClip, MaulClip, HurtClip);
        predator.shootAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "PredatorShot", "rifle_shot");
        // Created here with the other sounds but not used until Link builds the buttons, hence its
        // place among Link's parameters.
        var click = SoundLibrary.AddClickPlayer(sounds, "ApexPredatorClick", ApexPredatorButtonsUi.ButtonClip);

        ctx.Provide(predator);
        // The same object is registered under each interface, so a change made through one, such
        // as a spawn, is seen through the others.
        ctx.Provide<IRestPredator>(predator);
        ctx.Provide<IApexPredatorQuery>(predator);
        ctx.Provide<IApexPredatorSave>(predator);
        ctx.Provide<IApexPredatorMoves>(predator);
        ctx.Provide<IApexPredatorSpawner>(predator);
        // Rescue and map get small wrappers around the predator instead of the manager itself.
        ctx.Provide<IRescuePredator>(new RescuePredatorFromApexPredator(predator));
        ctx.Provide<IApexPredatorOnMap>(new ApexPredatorOnMapFromPredator(predator));
        ctx.Provide(safePlace);
        ctx.AfterInstall(() => Link(ctx, predator, safePlace, click));
    }

    private static void Link(GameSceneContext ctx, ApexPredatorManager p, SafePlaceManager safePlace, ButtonClickPlayer click)
    {
        // Made here and not in Install, because its constructor looks up the counters and the item
        // registry at once and logs an error for each one it does not find.
        var links = new AreaLinks(ctx, "the apex predator");
        var content = PredatorContent.Load(Runtime.Current.Log);
        // The exclamation mark only quiets the nullable check; it does not test what Find returns.
        p.scenarioManager = ctx.Find<ScenarioManager>()!;
        p.locationManager = ctx.Find<LocationManager>()!;
        p.blackoutManager = ctx.Find<BlackoutCanvasManager>();
        p.vaultManager = ctx.Require<IVaultPlace>(p);
        p.scubaDiveManager = ctx.Require<IDivingQuery>(p);
        p.raftManager = ctx.Require<IRaftVoyage>(p);
        // An id that matches nothing is logged together with the area's name, and the field is
        // left null.
        p.safePlaceAffliction = links.Affliction("safe_place");
        p.apexPredatorNearbyWarningAffliction = links.Affliction("apex_predator_nearby");
        p.shoulderGashAffliction = links.Affliction("shoulder_gash");
        // These two counters exist only in some scenarios, so their absence is left null without
        // an error.
        p.hutShelterPercent = links.CounterIfAny("hutShelterPercent");
        p.campfireMinutes = links.CounterIfAny("campfireMinutes");
        p.lionsPresencePerk = links.Perk("lions_presence");
        p.grizzlyFuryPerk = links.Perk("grizzly_fury");
        p.alphaWolfPerk = links.Perk("alpha_wolf");
        p.hunterPerk = links.Perk("hunting");
        p.primalHunterPerk = links.Perk("primal_hunter");
        p.marksmanshipPerk = links.Perk("marksmanship");
        p.conditionManager = ctx.Find<ConditionManager>();
        p.hydrationManager = ctx.Find<HydrationManager>();
        p.staminaManager = ctx.Find<SurvivorStaminaManager>();
        // Items are found by object name. AreaLinks turns the registry's nothing template into
        // null, so these fields hold either a real item or null.
        p.rifle = links.Item("Rifle Template");
        p.burningTorch = links.Item("Burning Torch Template");
        p.deadBlackPanther = links.Item("Dead Black Panther Template");
        p.deadGrizzlyBear = links.Item("Dead Grizzly Bear Template");
        p.deadWolf = links.Item("Dead Wolf Template");
        p.hideVest = links.Item("Hide Vest Template");
        // OfType drops the nulls that failed lookups return, so three ids with one unknown give a
        // list of two, and the unknown one is in the log.
        p.woundAfflictions = content.woundAfflictions.Select(links.Affliction).OfType<Survivor.Afflictions.SurvivorAffliction>().ToList();
        // Filtered in the same way; a name listed twice stays in the list twice.
        p.predatorRuinsItems = content.predatorRuinsItems.Select(links.Item).OfType<Items.InventoryItemTemplate>().ToList();
        p.difficultyManager = ctx.Find<DifficultyManager>();
        p.gameTimeManager = ctx.Find<GameTimeManager>();
        p.achievements = ctx.Require<IAchievementUnlocker>(p);
        p.translator = ctx.Require<Core.Notifications.ITranslator>(p);

        // The safe place takes several links from the predator's own fields, so this block must
        // stay below the assignments above; moved up, it would copy values not yet set.
        safePlace.safePlaceAffliction = p.safePlaceAffliction;
        // The safe place needs the predator itself as well as the shared links.
        safePlace.apexPredatorManager = p;
        safePlace.lionsAuraPerk = links.Perk("lions_aura");
        safePlace.scenarioManager = p.scenarioManager;
        safePlace.hutPercent = links.CounterIfAny("hutPercent");
        safePlace.vaultManager = p.vaultManager;
        safePlace.achievementUnlockManager = p.achievements;

        // The beast's buttons join the campsite's quick-action row.
        var row = ctx.scene.Find(QuickActionsUi.RowName);
        // The row belongs to another part of the scene and is looked up by name. Without it only
        // the buttons are missing; the predator is already fully linked.
        if (row == null) Runtime.Current.Log.Error("the apex predator found no quick-action row for its buttons");
        else ApexPredatorButtonsUi.Build(row, p, click);
    }
}
