/*
 * Connects the rescue managers, already created and held in Parts, to the rest of the scene once
 * installation is done. LinkRules hands over the shared managers, LinkItems the item templates,
 * LinkCounters the location counters, LinkButtons the quick-action buttons and LinkPictures the
 * scenery. Several assignments copy a value that an earlier line stored on another manager, so
 * their order matters. A piece that can't be found is generally left null and linking carries on.
 * RescueScreens forwards the raft's and airboat's screen calls to the canvas manager.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Graphics;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

public static partial class RescueInstaller
{
    public const string HelicopterNearbyAffliction = "helicopter_nearby";
    public const string ShipPicture = "SupplyShip";
    public const string TiresSmokePicture = "WreckedPlaneTiresSmoke";

    // The clock, the scenario, the survivor and the game's end are other areas' pieces.
    private static void LinkRules(GameSceneContext ctx, Parts p)
    {
        // Each piece is looked up once and shared, so the rescues work on the same clock, scenario
        // and survivor. Of the pieces fetched with Find here, only a missing game over is logged.
        var locations = ctx.Find<LocationManager>();
        var scenarios = ctx.Find<ScenarioManager>();
        var clock = ctx.Find<GameTimeManager>();
        var runner = ctx.Find<WaitingManager>();
        var gameOver = ctx.Find<GameOverManager>();
        var survivor = ctx.Find<SurvivorManager>();
        var difficulty = ctx.Find<DifficultyManager>();
        var achievements = ctx.Require<IAchievementUnlocker>("RescueInstaller");
        var translator = ctx.Require<ITranslator>("RescueInstaller");
        var predator = ctx.Require<IRescuePredator>("RescueInstaller");
        if (gameOver == null) Runtime.Current.Log.Error("the rescues found no game over to end the game with");

        var h = p.helicopter;
        h.locationManager = locations;
        h.scenarioManager = scenarios;
        h.gameTimeManager = clock;
        h.waitingManager = runner;
        h.gameOverManager = gameOver;
        h.survivorManager = survivor;
        // The id is passed as it stands, without normalising, so the constant has to match the id
        // the affliction is provided under.
        h.helicopterNearbyAffliction = ctx.Find<SurvivorAffliction>(HelicopterNearbyAffliction);
        if (h.helicopterNearbyAffliction == null) Runtime.Current.Log.Error("the helicopter needs the affliction " + HelicopterNearbyAffliction);

        var s = p.ship;
        s.scenarioManager = scenarios;
        s.survivorManager = survivor;
        s.gameTimeManager = clock;
        s.waitingManager = runner;
        s.gameOverManager = gameOver;

        p.generator.waitingManager = runner;

        var r = p.radio;
        r.waitingManager = runner;
        r.gameTimeManager = clock;
        r.survivorManager = survivor;
        r.generatorManager = p.generator;
        r.gameOverManager = gameOver;
        r.achievementUnlockManager = achievements;
        r.scenarioManager = scenarios;

        var raft = p.raft;
        raft.survivorManager = survivor;
        // The condition is read from the survivor once, here; the raft does not follow a later
        // change of that member.
        raft.condition = survivor?.condition;
        raft.apexPredatorManager = predator;
        raft.campfireManager = ctx.Find<CampfireManager>();
        raft.rainManager = ctx.Find<World.Weather.RainManager>();
        raft.blackoutCanvasManager = ctx.Find<BlackoutCanvasManager>();
        // The raft may hold the screens object before its canvas manager is set on the next line,
        // because the object reads that field at each call.
        raft.screens = p.screens;
        p.screens.canvasManager = ctx.Find<CanvasManager>();
        // This reads the canvas manager assigned just above, so the two lines can't be swapped.
        raft.travelCanvas = p.screens.canvasManager?.travelCanvas;

        var b = p.boat;
        b.gameOverManager = gameOver;
        b.waitingManager = runner;
        b.difficultyManager = difficulty;
        b.achievements = achievements;

        var barge = p.barge;
        barge.scenarioManager = scenarios;
        barge.swampBoatManager = b;
        barge.achievementUnlockManager = achievements;
        // The two tuples are paired by position: full, left, middle, right, then the note's line
        // key. Swapping two members of the same type would still compile and mix up the code's
        // parts.
        var code = p.content.barge;
        (barge.bargeCodeFull, barge.bargeCodeLeft, barge.bargeCodeMiddle, barge.bargeCodeRight, barge.noteLineKey) =
            (code.codeFull, code.codeLeft, code.codeMiddle, code.codeRight, code.noteLine);

        var signals = p.signals;
        signals.difficultyManager = difficulty;
        signals.actionManager = runner;
        signals.gameOverManager = gameOver;
        signals.scenarioManager = scenarios;

        var smoke = p.smoke;
        smoke.shipRescueManager = s;
        smoke.apexPredatorManager = predator;
        smoke.gameOverManager = gameOver;
        smoke.achievements = achievements;

        p.holdOn.scenarioManager = scenarios;
        p.holdOn.gameTimeManager = clock;
        p.holdOn.gameOverManager = gameOver;

        // One translator serves all the managers that show text; a new manager that needs it has
        // to be added to these chains.
        h.translator = s.translator = p.generator.translator = r.translator = raft.translator = translator;
        b.translator = barge.translator = signals.translator = smoke.translator = p.holdOn.translator = translator;
        // The steps were collected by BuildScreens during Install, so the list is already filled
        // when this runs.
        foreach (var step in p.boatSteps) step.shows.translator = translator;
    }

    // A missing item kind is logged here; the rescue goes on without it.
    private static void LinkItems(GameSceneContext ctx, Parts p)
    {
        var registry = ctx.Find<TemplateManager>();
        if (registry == null) Runtime.Current.Log.Error("the rescues found no item registry");
        // A template flagged isNothing counts as missing, just like null. Without a registry, each
        // lookup therefore logs its own line after the one above.
        InventoryItemTemplate? Item(string objectName)
        {
            var template = registry?.GetByObjectName(objectName);
            if (template != null && !template.isNothing) return template;
            Runtime.Current.Log.Error($"the rescues need the item '{objectName}'");
            return null;
        }

        p.helicopter.flaregun = Item("Flare Gun Template");
        p.helicopter.emergencyFlare = Item("Emergency Flare Template");

        var g = p.generator;
        g.tarp = Item("Tarp Template");
        g.kerosene = Item("Kerosene Template");
        g.multiTool = Item("Multitool Template");
        g.ductTape = Item("Duct Tape Template");
        g.repairTools = Item("Repair Tools Template");

        p.radio.militaryRadio = Item("Military Radio Template");
        p.radio.makeshiftAntenna = Item("Makeshift Antenna Template");

        var raft = p.raft;
        // Unknown names are logged and then dropped by OfType: three names with one unknown give
        // two templates and one log line.
        raft.edibleFood = p.content.raft.edibleFood.Select(Item).OfType<InventoryItemTemplate>().ToList();
        raft.raftRepairs = p.content.raft.raftRepairs.Select(Item).OfType<InventoryItemTemplate>().ToList();
        raft.safeWater = Item("Safe Water Template");
        raft.sunHat = Item("Sun Hat Template");
        raft.coconutBuddy = Item("Coconut Buddy Template");
        raft.net = Item("Net Template");

        var b = p.boat;
        b.primitiveGlue = Item("Primitive Glue Template");
        b.metalShard = Item("Metal Shard Template");
        // This reuses the generator's lookup, so the generator's fields have to be filled first; a
        // missing kind is then logged once, not twice.
        b.repairTools = g.repairTools;
        b.metalWire = Item("Metal Wire Template");
        b.plasticHose = Item("Plastic Hose Template");
        // What a step consumes comes from its content entry, not from the manager's fields above,
        // so changing one leaves the other as it was.
        foreach (var step in p.boatSteps) step.shows.repairConsumesItem = Item(step.content.item);

        // An empty note name means there is no note item, so the lookup and its log line are
        // skipped.
        p.barge.smugglerNoteWithNumber = p.content.barge.note.Length > 0 ? Item(p.content.barge.note) : null;
        p.signals.cellphone = Item("Cellphone Template");
    }

    private static void LinkCounters(GameSceneContext ctx, Parts p)
    {
        var roles = ctx.Find<CounterRoles>();
        if (roles == null) Runtime.Current.Log.Error("the rescues found no location counters");
        // A role that isn't found gives null without a log line here; only the absence of all
        // roles is logged, once, above.
        CampsiteResource? C(string role) => roles?.Get(role);

        p.helicopter.radioCommsStrongSignal = C("radioCommsStrongSignal");
        p.helicopter.helicopterRescuePatrol = C("helicopterRescuePatrol");
        // The hold-on rescue shares the helicopter's patrol counter, so both see the same value.
        // The helicopter's field has to be set before this line.
        p.holdOn.helicopterRescuePatrol = p.helicopter.helicopterRescuePatrol;
        p.ship.oceanBeachWhereShipMightArrive = C("oceanBeachWhereShipMightArrive");
        p.ship.oceanBeach = C("oceanBeach");

        // The two sides are paired by position, and all four values are counters, so a swapped
        // pair would compile and go unnoticed.
        var g = p.generator;
        (g.generator, g.generatorPercent, g.generatorTarp, g.generatorFuel) =
            (C("generator"), C("generatorPercent"), C("generatorTarp"), C("generatorFuel"));

        var r = p.radio;
        r.crashedHelicopterSite = C("crashedHelicopterSite");
        r.radioComms = C("radioComms");
        // Radio and helicopter work on one strong-signal counter, copied from the field set at the
        // top of this method.
        r.radioCommsStrongSignal = p.helicopter.radioCommsStrongSignal;
        r.smugglerBrokenRadioMast = C("smugglerBrokenRadioMast");
        r.brokenRadioMast = C("brokenRadioMast");

        p.raft.raftPercent = C("raftPercent");
        // The raft shares the ship's beach counter, which therefore has to be assigned first.
        p.raft.oceanBeach = p.ship.oceanBeach;

        var b = p.boat;
        b.repairedTubes = C("repairedTubes");
        b.repairedTubesSecured = C("repairedTubesSecured");
        b.repairedHullDamage = C("repairedHullDamage");
        b.repairedUsingBasicTools = C("repairedUsingBasicTools");
        b.repairedLeaks = C("repairedLeaks");
        b.securingTubesHasFailed = C("securingTubesHasFailed");
        foreach (var step in p.boatSteps)
        {
            // The step's name picks the counter that its button watches, so a hull step gets
            // repairedHullDamage. The counters are copied as they are now, which is why the boat's
            // fields are filled before the loop. BuildScreens admits only five step names, so the
            // last arm can only mean the leaks; a sixth step needs an arm of its own or it would
            // share their counter.
            step.shows.repairedResoure = step.content.name switch
            {
                BoatStep.Tubes => b.repairedTubes,
                BoatStep.Secure => b.repairedTubesSecured,
                BoatStep.Hull => b.repairedHullDamage,
                BoatStep.Tools => b.repairedUsingBasicTools,
                _ => b.repairedLeaks,
            };
        }
        p.boatButton.swampBoat = C("swampBoat");
        p.barge.boa = C("boa");

        p.signals.signalStrength = C("signalStrength");
        p.signals.southernRoadToSafetyAtGrizzly = C("southernRoadToSafetyAtGrizzly");
        p.smoke.wreckedPlaneTires = C("wreckedPlaneTires");
        p.smoke.campfireMinutes = C("campfireMinutes");
    }

    // The rescues' buttons join the quick actions' row, the campsite's own.
    private static void LinkButtons(GameSceneContext ctx, Parts p)
    {
        // The row is found by name, and the quick actions are themselves built in an after-install
        // callback. That callback has to run before this one, or the rescues end up without
        // buttons.
        var row = ctx.scene.Find(QuickActionsUi.RowName);
        if (row == null)
        {
            Runtime.Current.Log.Error("the rescues found no quick-action row for their buttons");
            return;
        }
        // The boat's opener is bound to the screens object, which looks up its canvas manager when
        // pressed.
        RescueQuickActionsUi.Build(row, new RescueQuickActionsUi.Parts
        {
            helicopter = p.helicopter,
            signals = p.signals,
            smoke = p.smoke,
            ship = p.ship,
            raft = p.raft,
            boatButton = p.boatButton,
            openBoat = p.screens.OpenBoatScreen,
            radio = p.radio,
            generator = p.generator,
        }, p.click);
    }

    // The ship off the beach and the tyres' black smoke are pictures of the island's scenery that their rules switch.
    private static void LinkPictures(GameSceneContext ctx, Parts p)
    {
        // Without the scenery setup both pictures are null, and each is logged by Picture.
        var setup = ctx.Find<ScenerySetup>();
        p.ship.shipGraphicsGO = Picture(setup, ShipPicture);
        p.smoke.wreckedTiresSmokeGO = Picture(setup, TiresSmokePicture);
    }

    /// <summary>
    /// Finds a scenery piece by name and hides it, so it stays out of sight until a rule switches
    /// it on. A missing setup and an unknown piece end alike, in one log line and null.
    /// </summary>
    private static SceneObject? Picture(ScenerySetup? setup, string piece)
    {
        var picture = setup?.Pieces.GetValueOrDefault(piece);
        if (picture == null) Runtime.Current.Log.Error($"the campsite view has no picture '{piece}'");
        else picture.SetActive(false);
        return picture;
    }
}

/// <summary>The raft's and the airboat's screens through the screen switcher.</summary>
public sealed class RescueScreens : IRescueScreens
{
    /// <summary>
    /// LinkRules assigns this after the screens were built with this object's methods as their
    /// close handlers. Until then, or without a canvas manager, opening and closing do nothing.
    /// </summary>
    public CanvasManager? canvasManager;

    /// <summary>
    /// A missing manager or raft canvas reads as a closed screen.
    /// </summary>
    public bool IsRaftScreenOpen() => canvasManager?.raftCanvas?.activeSelfFlag ?? false;
    public void OpenRaftScreen() => canvasManager?.OpenRaftCanvas();
    public void CloseRaftScreen() => canvasManager?.CloseRaftCanvas();
    public void OpenBoatScreen() => canvasManager?.OpenBoatCanvas();
    public void CloseBoatScreen() => canvasManager?.CloseBoatCanvas();
}
