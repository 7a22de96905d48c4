/*
 * Sets up hunting and tracking for the game scene in two stages. Install adds the managers, gives
 * them their sounds, builds the hunting screen around them and publishes the results through the
 * context. It then queues Link, which fills in what comes from other areas: managers, perks,
 * afflictions, ammunition, counters and the weapon list. Inside Link the hunting manager is filled
 * first, the tracking manager copies from it, and the button manager copies from tracking, so the
 * three blocks have to keep that order.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Hunting and tracking: the hunting screen that the action bar's hunt button opens, with every hunting weapon
/// of the catalogue (bare hands first), the shot, the animals' fight back, and looking for tracks.
/// </summary>
public static class HuntingInstaller
{
    public const string ToggleWeaponClip = "ui_swap_tool";
    public const string HitClip = "hit_thud";
    public const string BoaClip = "snake_hiss";
    /// <summary>
    /// Shares one player with the hiss: both clips are handed to the boa attack player in Install.
    /// </summary>
    public const string BiteClip = "bite";
    public const string AlligatorAttackClip = "alligator_attack";
    public const string ButtonClip = "ui_click_1";

    public static void Install(GameSceneContext ctx)
    {
        var hunting = ctx.AddManager<HuntingManager>("HuntingManager");
        var tracking = ctx.AddManager<TrackingManager>("TrackingManager");
        var actions = ctx.AddManager<UpdateHuntingWeaponsUI>("UpdateHuntingWeaponsUI");
        var buttons = ctx.AddManager<ShowHuntTrackFishTrapButton>("ShowHuntTrackFishTrapButton");
        var sounds = ctx.managers.CreateChild("HuntingSounds");
        hunting.huntAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "HuntShot", HitClip);
        hunting.toggleHuntingWeaponAudio = SoundLibrary.AddGamePlayer(sounds, "HuntToggleWeapon", ToggleWeaponClip);
        hunting.boaAttacksAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "BoaAttacks", BoaClip, BiteClip);
        hunting.alligatorAttackSoundAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "AlligatorAttacks", AlligatorAttackClip);
        var click = SoundLibrary.AddClickPlayer(sounds, "HuntingButtonClick", ButtonClip);

        // The close callback reads canvasManager when it is invoked, not now, because Link sets
        // that field later. Capturing its present value would leave the screen with a close button
        // that does nothing.
        var canvas = HuntingScreenUi.Build(ctx.scene, new HuntingScreenUi.Parts
        {
            hunting = hunting,
            tracking = tracking,
            actions = actions,
            close = () => hunting.canvasManager?.CloseHunting(),
            click = click,
        });
        actions.huntingManager = hunting;

        // Publishing happens here rather than in Link, so that the deferred links of other areas
        // can already find these pieces.
        ctx.Provide(hunting);
        ctx.Provide(tracking);
        ctx.Provide<IAchievementHunt>(new HuntForAchievements(hunting));
        ctx.Provide(canvas, GameCanvasInstaller.HuntingCanvas);
        // Deferred because the lookups in Link reach into areas whose installers may not have run
        // yet.
        ctx.AfterInstall(() => Link(ctx, hunting, tracking, actions, buttons));
    }

    /// <summary>
    /// Fills the three managers from the finished scene. Find results may be null and are mostly
    /// stored as they come, so the managers' nullable fields stand for pieces the scene does not
    /// have.
    /// </summary>
    private static void Link(GameSceneContext ctx, HuntingManager h, TrackingManager t, UpdateHuntingWeaponsUI actions,
        ShowHuntTrackFishTrapButton buttons)
    {
        var links = new AreaLinks(ctx, "hunting");
        var registry = ctx.Find<TemplateManager>();
        h.scenarioManager = ctx.Find<ScenarioManager>()!;
        h.animalManager = ctx.Find<AnimalManager>()!;
        h.canvasManager = ctx.Find<CanvasManager>();
        h.survivorManager = ctx.Find<SurvivorManager>()!;
        h.apexPredatorManager = ctx.Find<ApexPredatorManager>();
        h.survivorConditionManager = ctx.Find<ConditionManager>();
        h.alligatorTrapManager = ctx.Require<IAlligatorTrapShot>(h);
        h.sharkManager = ctx.Find<SharkManager>();
        h.snakePoisonAffliction = links.Affliction("snake_poison");
        h.scentMask = links.Affliction("scent_mask");
        h.huntingPerk = links.Perk("hunting");
        h.alphaWolfPerk = links.Perk("alpha_wolf");
        h.marksmanshipPerk = links.Perk("marksmanship");
        h.primalHunter = links.Perk("primal_hunter");
        h.serpentWrangler = links.Perk("serpent_wrangler");
        h.arrow = links.Item("Arrow Template");
        h.metalArrow = links.Item("Metal Arrow Template");
        h.dartTemplate = links.Item("Blowpipe Dart Template");
        h.atlatlAmmoTemplate = links.Item("Atlatl Dart Template");
        h.barehands = registry?.barehands;
        // Every weapon of the catalogue, bare hands first, in the catalogue's order.
        if (registry != null)
        {
            // Bare hands go in by hand and are filtered out of the range below, so they appear
            // once. A catalogue of spear, bare hands, ruined bow and bow gives bare hands, spear,
            // bow. Without a registry the list and the current weapon keep their earlier values.
            h.allHuntingWeapons = new List<InventoryItemTemplate> { registry.barehands };
            h.allHuntingWeapons.AddRange(registry.inventoryItemTemplates.Where(i => i.isHuntingWeapon && !i.isRuined && !i.isBarehands));
            // The same object as the list's first entry, so the starting weapon can be found in
            // the list by reference.
            h.currentHuntingWeapon = registry.barehands;
        }
        h.woundManager = ctx.Require<IWoundEffect>(h);
        h.blackoutManager = ctx.Find<BlackoutCanvasManager>();
        h.gameOverManager = ctx.Find<GameOverManager>();
        h.translator = ctx.Require<ITranslator>(h);

        t.trackingAttempts = links.CounterIfAny("trackingAttempts");
        t.animalTracksInTheArea = links.CounterIfAny("animalTracksInTheArea");
        t.waitingManager = ctx.Find<WaitingManager>();
        // Copied from the hunting manager, so both work on the same animals; this must stay below
        // the line that fills h.animalManager.
        t.animalManager = h.animalManager;
        t.gameTimeManager = ctx.Find<GameTimeManager>();
        t.nightVisionPerk = links.Perk("night_vision");
        t.trackerPerk = links.Perk("tracker");
        t.huntingManager = h;
        t.footstepsManager = ctx.Find<IFootstepsPlayer>();
        t.apexPredatorManager = h.apexPredatorManager;
        t.achievements = ctx.Require<IAchievementUnlocker>(t);

        // Looked up once and shared, so the weapon UI and the button manager deal with the same
        // fishing spot.
        var fishing = ctx.Require<IFishingSpot>(actions);
        actions.fishingManager = fishing;
        buttons.fishingManager = fishing;
        // These are the counter objects the tracking manager holds, not second lookups: a change
        // made there is what the buttons read.
        buttons.animalTracks = t.animalTracksInTheArea;
        buttons.trackingAttempts = t.trackingAttempts;
        buttons.snakes = links.CounterIfAny("snakes");
        buttons.diggingAttempts = links.CounterIfAny("diggingAttempts");
        buttons.grizzlyBearTracks = links.CounterIfAny("grizzlyBearTracks");
        // The hunt button is the action bar's; the trap button joins it when trapping comes to the game.
        buttons.huntButtonGO = ctx.scene.Find(ActionBarUi.FishHuntButton);
    }
}
