/*
 * Builds the travel area of the game scene and joins it to the rest in two steps. Install creates
 * the walk, button and island managers, six time estimators, the two travel screens and their
 * sounds, points them at one another, builds the interface and provides the results. It then
 * defers Link and LinkDesert through ctx.AfterInstall, where managers, items, afflictions, perks
 * and counters are looked up and written into those same instances. A lookup that fails leaves
 * null in the field, so travel code has to cope with absent pieces.
 */
using Quorvel.Game.Presentation.Pause;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Travel: the walk with its time and costs, the direction buttons, the five kinds of estimate and the
/// travel screen that shows them, and the desert's own screen of zones. The game canvases open either
/// through <see cref="TravelScreen"/>.
/// </summary>
public static class TravelInstaller
{
    /// <summary>
    /// Step sounds are given as arrays where the button has a single name, so a player can be
    /// handed several clips for one kind of ground. The arrays are readonly as references only;
    /// their elements can still be changed.
    /// </summary>
    public static readonly string[] StepClips = { "step_dirt_1", "step_dirt_2", "step_dirt_3" };
    public static readonly string[] SwampStepClips = { "step_swamp_1", "step_swamp_2" };
    public static readonly string[] MountainStepClips = { "step_snow_1", "step_snow_2", "step_rock_1", "step_rock_2" };
    public static readonly string[] IslandStepClips = { "step_sand_1", "step_sand_2" };
    public static readonly string[] DamageClips = { "hurt" };
    public const string ButtonClip = "ui_click_1";

    /// <summary>
    /// Perk ids, matched as text in Link; a wrong id shows up as a logged error and a null perk,
    /// not as a compile error.
    /// </summary>
    public const string HikingPerk = "hiking";
    public const string CamelPerk = "camel";
    public static readonly string[] PortableLights = { "Flashlight Template", "Lantern Template", "Torch Template", "Burning Torch Template" };

    public static void Install(GameSceneContext ctx)
    {
        var travel = ctx.AddManager<TravelManager>("TravelManager");
        var buttons = ctx.AddManager<TravelButtonManager>("TravelButtonManager");
        var stranded = ctx.AddManager<StrandedTravelManager>("StrandedTravelManager");
        var screen = ctx.AddManager<TravelScreen>("TravelScreen");
        var estimates = ctx.managers.CreateChild("TravelTimeEstimators");
        var plain = estimates.AddComponent<TravelTimeEstimator>();
        var grizzly = estimates.AddComponent<GrizzlyMountainsTravelTimeEstimator>();
        var island = estimates.AddComponent<StrandedTravelTimeEstimator>();
        var swamp = estimates.AddComponent<SwampTravelTimeEstimator>();
        var creek = estimates.AddComponent<WolfshadeTravelTimeEstimator>();
        var desertScreen = ctx.AddManager<DesertTravelScreen>("DesertTravelScreen");
        // A second estimator of the plain type, placed on the desert screen's own object. It is
        // reached through fields and is not provided, so a lookup of TravelTimeEstimator in the
        // context is answered by the plain one provided below.
        var desertEstimate = desertScreen.sceneObject.AddComponent<TravelTimeEstimator>();
        // Holds six estimators so that shared fields can be set in one loop here and another in
        // Link. The array given to TravelScreenUi lists five, as the desert one goes to its own
        // screen; a new kind for the ordinary screen must be added to both.
        var all = new TravelTimeEstimatorBase[] { plain, grizzly, island, swamp, creek, desertEstimate };

        var sounds = ctx.managers.CreateChild("TravelSounds");
        travel.travelAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "TravelSteps", StepClips);
        travel.swampTravelAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "SwampTravelSteps", SwampStepClips);
        travel.grizzlyMountainsTravelAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "MountainTravelSteps", MountainStepClips);
        travel.strandedTravelAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "IslandTravelSteps", IslandStepClips);
        travel.damageAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "TravelDamage", DamageClips);
        var click = SoundLibrary.AddClickPlayer(sounds, "TravelButtonClick", ButtonClip);

        // These links join objects created above, so they need no lookup and can be set before the
        // interface is built, which receives the same objects already connected.
        buttons.travelManager = travel;
        buttons.handleClimb = true;
        screen.travelManager = travel;
        screen.travelButtonManager = buttons;
        screen.strandedTravelManager = stranded;
        screen.plainEstimator = plain;
        screen.grizzlyMountainsEstimator = grizzly;
        screen.strandedEstimator = island;
        screen.swampEstimator = swamp;
        screen.wolfshadeEstimator = creek;
        screen.desertScreen = desertScreen;
        screen.desertEstimator = desertEstimate;
        // The same estimator is also the travel screen's desertEstimator, so both screens work
        // with one object and its one set of inputs.
        desertScreen.estimator = desertEstimate;
        foreach (var estimator in all) estimator.travelManager = travel;

        TravelScreenUi.Build(ctx.scene, new TravelScreenUi.Parts
        {
            travel = travel,
            screen = screen,
            buttons = buttons,
            stranded = stranded,
            estimators = new TravelTimeEstimatorBase[] { plain, grizzly, island, swamp, creek },
            click = click,
        });
        var zonePanels = DesertTravelScreenUi.Build(ctx.scene, new DesertTravelScreenUi.Parts
        {
            screen = desertScreen,
            estimator = desertEstimate,
            click = click,
        });
        // Panels and keys are paired by position, so the order here must follow the order in which
        // the panels are built: zonePanels[2] is provided under DesertPanelC. There are four keys,
        // so a fifth panel would index past the end, while fewer panels leave the last keys
        // unprovided.
        var panelKeys = new[] { GeneratorLinkKeys.DesertPanelA, GeneratorLinkKeys.DesertPanelB, GeneratorLinkKeys.DesertPanelC, GeneratorLinkKeys.DesertPanelD };
        for (var i = 0; i < zonePanels.Length; i++) ctx.Provide<IDesertZonePanel>(zonePanels[i], panelKeys[i]);
        // Stands after the desert interface is built because the code counts on the canvas being
        // set by now; the exclamation mark adds no check at run time.
        ctx.Provide(desertScreen.desertTravelCanvas!, GameCanvasInstaller.DesertTravelCanvas);

        ctx.Provide(travel);
        // Those who need the miles get a wrapper around the travel manager, and so depend on the
        // small interface instead of the whole manager.
        ctx.Provide<ITravelMiles>(new PauseMilesFromTravel(travel));
        ctx.Provide(buttons);
        ctx.Provide(stranded);
        ctx.Provide(screen);
        ctx.Provide(plain);
        ctx.Provide(desertScreen);

        // Three estimators are passed again beside the array because it is typed by their base
        // class, while Link also sets fields that belong to their own types.
        ctx.AfterInstall(() => Link(ctx, travel, buttons, stranded, screen, all, swamp, grizzly, island));
        ctx.AfterInstall(() => LinkDesert(ctx, desertScreen, zonePanels));
    }

    // The world, the survivor, the items and the core reach travel here; a missing piece is logged and travel goes on without it.
    private static void Link(GameSceneContext ctx, TravelManager travel, TravelButtonManager buttons, StrandedTravelManager stranded,
        TravelScreen screen, TravelTimeEstimatorBase[] all, SwampTravelTimeEstimator swamp,
        GrizzlyMountainsTravelTimeEstimator grizzly, StrandedTravelTimeEstimator island)
    {
        var log = Runtime.Current.Log;
        // Find gives null for a missing piece, and the null is passed on. The location manager and
        // the survivor are reported here by name, as a walk depends heavily on both.
        var locations = ctx.Find<LocationManager>();
        var scenarios = ctx.Find<ScenarioManager>();
        var survivor = ctx.Find<SurvivorManager>();
        var clock = ctx.Find<GameTimeManager>();
        var translator = ctx.Require<ITranslator>("TravelInstaller");
        if (locations == null) log.Error("travel found no location manager");
        if (survivor == null) log.Error("travel found no survivor");

        var registry = ctx.Find<TemplateManager>();
        if (registry == null) log.Error("travel found no item registry");
        // The registry answers an unknown name with a template marked isNothing; this turns it
        // into null after logging, so callers have one test for absence. With no registry it
        // returns null quietly, since that was already logged once and would otherwise repeat for
        // every item.
        InventoryItemTemplate? Item(string objectName)
        {
            if (registry == null) return null;
            var template = registry.GetByObjectName(objectName);
            if (!template.isNothing) return template;
            log.Error($"travel needs the item '{objectName}'");
            return null;
        }
        SurvivorAffliction? Affliction(string id)
        {
            var affliction = ctx.Find<SurvivorAffliction>(id);
            if (affliction == null) log.Error($"travel needs the affliction '{id}'");
            return affliction;
        }
        SurvivorSkill? Perk(string id)
        {
            var perk = ctx.Find<SurvivorSkill>(id);
            if (perk == null) log.Error($"travel needs the perk '{id}'");
            return perk;
        }

        var roles = ctx.Find<CounterRoles>();
        if (roles == null) log.Error("travel found no location counters");
        // Looked up ahead of the assignments because travel and the estimators share them: one
        // lookup gives the same object to all and logs a missing one a single time.
        var hiking = Perk(HikingPerk);
        var leg = Affliction("sprained_ankle");
        var encumbered = Affliction("encumbered");
        var tired = Affliction("tired");
        var snowShoes = Item("Snowshoes Template");

        travel.locationManager = locations;
        travel.scenarioManager = scenarios;
        travel.waitingManager = ctx.Find<WaitingManager>();
        travel.darknessManager = ctx.Find<DarknessManager>();
        travel.survivorManager = survivor;
        travel.difficultyManager = ctx.Find<DifficultyManager>();
        travel.lightsourceManager = ctx.Require<IPortableLight>(travel);
        travel.footBlistersAfflictionManager = ctx.Require<IFootBlisters>(travel);
        travel.achievements = ctx.Require<IAchievementUnlocker>("TravelInstaller");
        travel.translator = translator;
        travel.hikingPerk = hiking;
        travel.camelPerk = Perk(CamelPerk);
        // Calories, stamina and hydration are read from the survivor once, here. With no survivor
        // all three become null instead of throwing.
        travel.calories = survivor?.calories;
        travel.stamina = survivor?.stamina;
        travel.hydration = survivor?.hydration;
        travel.walkingStick = Item("Walking Stick Template");
        travel.hikingBoots = Item("Hiking Boots Template");
        travel.unlacedBoots = Item("Unlaced Boots Template");
        travel.snowShoes = snowShoes;
        travel.sandals = Item("Sandals Template");
        travel.iceAxe = Item("Ice Axe Template");
        travel.primitiveSled = Item("Primitive Sled Template");
        travel.mountaineeringRope = Item("Mountaineering Rope Template");
        travel.legAffliction = leg;
        travel.bruisedRibs = Affliction("bruised_ribs");
        travel.encumberedAffliction = encumbered;
        // Two cases end in null: no counter roles at all, which was logged above, or a role that
        // Get does not resolve.
        travel.swampWater = roles?.Get("swampWater");
        travel.snow = roles?.Get("snow");

        buttons.scenarioManager = scenarios;
        stranded.locationManager = locations;
        screen.scenarioManager = scenarios;
        screen.translator = translator;

        // Covers all six estimators, the desert's included, so the times on both screens rest on
        // the same survivor, clock, perk and afflictions.
        foreach (var estimator in all)
        {
            estimator.survivorManager = survivor;
            estimator.gameTimeManager = clock;
            estimator.hikingSkill = hiking;
            estimator.calories = survivor?.calories;
            estimator.stamina = survivor?.stamina;
            estimator.afflictionManager = ctx.Find<AfflictionManager>();
            estimator.tiredAffliction = tired;
            estimator.legAffliction = leg;
            estimator.encumberedAffliction = encumbered;
            estimator.scenarioManager = scenarios;
            estimator.locationManager = locations;
            estimator.translator = translator;
        }
        grizzly.snowShoes = snowShoes;
        // Reuses the template already resolved for the walk, so this must stay after
        // travel.sandals is set; moved earlier, it would copy null.
        island.sandals = travel.sandals;
        island.machete = Item("Machete Template");
        swamp.wreckedAirBoat = roles?.Get("wreckedAirBoat");
    }

    /// <summary>
    /// The desert is linked apart from the rest, so its lookups and its log message stay with its
    /// own screen.
    /// </summary>
    private static void LinkDesert(GameSceneContext ctx, DesertTravelScreen screen, NextLocationUI[] panels)
    {
        var translator = ctx.Require<ITranslator>("TravelInstaller");
        var desert = ctx.Find<IDesertGenerator>();
        if (desert == null) Runtime.Current.Log.Error("the desert travel screen found no desert to walk");
        // The lookup is by interface but the screen needs the concrete class, so an implementation
        // of another class arrives as null, just as a missing desert does.
        screen.desertGenerator = desert as DesertGenerator;
        screen.canvasManager = ctx.Find<IDesertTravelCanvas>();
        screen.scenarioManager = ctx.Find<ScenarioManager>();
        screen.translator = translator;
        // The panels were built in Install, before a translator had been looked up, so each
        // receives it now.
        foreach (var panel in panels) panel.translator = translator;
    }
}
