/*
 * Sets up drinking, boiling, collecting, digging, filtering and distilling water. InstallWater,
 * called from Install, creates the managers and their sounds and provides them, then leaves the
 * rest to an AfterInstall callback. There LinkWater runs first and fills WaterManager and
 * DigManager from the location counters, the item registry and the survivor's managers.
 * LinkWaterHelpers runs second, because it passes on values that LinkWater has just stored in
 * WaterManager. A missing counter or item leaves its field null and the linking goes on.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

public static partial class ForagingAndWaterInstaller
{
    public const string DigClip = "dig_shovel";
    public const string DrinkClip = "water_drink";
    public const string BoilClip = "water_boil_loop";
    public const string CollectClip = "water_collect";
    public const string ButtonClip = "ui_click_1";

    /// <summary>Island digging finds, on the beach and in the jungle.</summary>
    public static readonly string[] OceanBeachFinds = { "Clam Template", "Crab Template", "Old Gold Coins Template", "Bones Template" };
    /// <summary>
    /// These names are looked up as template object names, so they must match the registry exactly.
    /// One that does not match is logged and left out of the finds.
    /// </summary>
    public static readonly string[] JungleFinds = { "Worms Template", "Grubs Template", "Bones Template", "Stones Template" };

    private static void InstallWater(GameSceneContext ctx)
    {
        var water = ctx.AddManager<WaterManager>("WaterManager");
        var dig = ctx.AddManager<DigManager>("DigManager");
        var distiller = ctx.AddManager<DistillSeaWaterManager>("DistillSeaWaterManager");
        var buttons = ctx.AddManager<ShowWaterButton>("ShowWaterButton");
        var tripod = ctx.AddManager<WaterFilterTripodManager>("WaterFilterTripodManager");
        var digButton = ctx.AddManager<ShowDigWaterButton>("ShowDigWaterButton");
        var sounds = ctx.managers.CreateChild("WaterSounds");
        var click = SoundLibrary.AddClickPlayer(sounds, "WaterButtonClick", ButtonClip);
        dig.diggingAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "Digging", DigClip);
        water.drinkWaterPlayer = SoundLibrary.AddGamePlayer(sounds, "DrinkWater", DrinkClip);
        water.boilWaterAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "BoilWater", BoilClip);
        water.collectWaterPlayer = SoundLibrary.AddGamePlayer(sounds, "CollectWater", CollectClip);
        // These managers were all created above, so they can be joined at once; whatever comes
        // from other areas waits for the callback below.
        dig.waterManager = water;
        buttons.waterManager = water;
        digButton.waterManager = water;
        water.showWaterButton = buttons;
        ctx.Provide(water);
        ctx.Provide(dig);
        ctx.Provide(distiller);
        ctx.Provide(buttons);
        ctx.Provide(tripod);
        ctx.Provide(digButton);
        // Keep this order. LinkWaterHelpers and the dig button read fields of WaterManager that
        // are null until LinkWater has run.
        ctx.AfterInstall(() =>
        {
            LinkWater(ctx, water, dig);
            LinkWaterHelpers(ctx, water, distiller, buttons, tripod);
            digButton.scenarioManager = water.scenarioManager;
            // Boiling and melting snow sit on the campfire screen, under its fire panels.
            var fireTab = ctx.Find<CampfireScreen>()?.tabs?.fireMenu;
            // A missing screen, tab set or fire menu all end in this one error. Only the boiling
            // row is then left out, as the linking above is already done.
            if (fireTab == null) Runtime.Current.Log.Error("water found no campfire screen for boiling");
            else CampfireWaterRowUi.Build(fireTab, water, click);
        });
    }

    /// <summary>
    /// Where one line assigns to both water and dig, the two managers work with the same counter or
    /// service. Setting only one side would let collecting and digging disagree about the same
    /// place.
    /// </summary>
    private static void LinkWater(GameSceneContext ctx, WaterManager water, DigManager dig)
    {
        var roles = ctx.Find<CounterRoles>();
        // Without the counter roles the lookup below gives null for each role, so this single
        // error stands for all the counters that stay empty.
        if (roles == null) Runtime.Current.Log.Error("water found no location counters");
        CampsiteResource? C(string role) => roles?.Get(role);
        water.waterRainCatcher = C("waterRainCatcher");
        water.streamWaterSource = C("streamWaterSource");
        water.lakeWaterSource = C("lakeWaterSource");
        water.puddleWaterSource = dig.puddleWaterSource = C("puddleWaterSource");
        water.bigLakeWaterSource = C("bigLakeWaterSource");
        water.oceanSource = C("oceanSource");
        water.oceanBeachSource = dig.oceanBeach = C("oceanBeachSource");
        water.lagoonSource = C("lagoonSource");
        water.boa = C("boa");
        water.swampWaterSource = C("swampWaterSource");
        // LinkWaterHelpers hands this counter on to the distiller, so boiling and distilling
        // depend on the same fire.
        water.campfireMinutes = C("campfireMinutes");
        water.findWaterAttempts = dig.findWaterAttempts = C("findWaterAttempts");
        water.waterStillContainsWaterToDrink = C("waterStillContainsWaterToDrink");
        water.tripodFilter = C("tripodFilter");
        water.snow = dig.snow = C("snow");

        var item = ItemLookup(ctx, "water");
        water.emptyWaterContainer = item("Empty Metal Container Template");
        water.safeWater = item("Safe Water Template");
        water.dirtyWater = item("Dirty Water Template");
        water.unsafeWater = item("Unsafe Water Template");
        water.barkWaterFilter = item("Bark Water Filter Template");
        water.cattailWaterFilter = item("Cattail Water Filter Template");
        water.waterFilter = item("Water Filter Template");
        dig.worms = item("Worms Template");
        dig.mud = item("Mud Template");
        var registry = ctx.Find<TemplateManager>();
        // Taken straight from the registry, because the item lookup turns the nothing template
        // into null and logs an error.
        dig.nothing = registry?.nothing;
        dig.bareHands = registry?.barehands;
        // Names that matched no item come back as null and OfType removes them. If only the crab
        // were missing, the beach would keep clam, coins and bones in that order, with one error
        // logged. Without a registry both lists are empty.
        dig.digOceanBeachFinds = OceanBeachFinds.Select(item).OfType<InventoryItemTemplate>().ToList();
        dig.digJungleFinds = JungleFinds.Select(item).OfType<InventoryItemTemplate>().ToList();

        var survivor = ctx.Find<SurvivorManager>();
        // Without a survivor manager this is null, like the dig manager's survivor below.
        water.hydration = survivor?.hydration;
        dig.survivorManager = survivor;
        dig.hydrationManager = ctx.Find<HydrationManager>();
        var scenarios = ctx.Require<IWaterScenario>(water);
        // The scenario is required once and shared. The water buttons, the tripod and the dig
        // button later take it from WaterManager, so it must be set here.
        water.scenarioManager = dig.scenarioManager = scenarios;
        water.waitingManager = dig.waitingManager = ctx.Find<WaitingManager>();
        dig.gameTimeManager = ctx.Find<GameTimeManager>();
        dig.rainManager = ctx.Require<IRainQuery>("ForagingAndWaterInstaller");
        dig.hiddenDigSpots = ctx.Require<IHiddenDigSpots>(dig);
        dig.achievements = ctx.Require<IItemAchievements>("ForagingAndWaterInstaller");
        water.translator = dig.translator = ctx.Require<ITranslator>("ForagingAndWaterInstaller");
    }

    /// <summary>
    /// Needs LinkWater to have run: the fire minutes, beach counter, container, safe water, waiting
    /// manager, scenario and translator are all read back from WaterManager. Run earlier, it would
    /// copy nulls without any error.
    /// </summary>
    private static void LinkWaterHelpers(GameSceneContext ctx, WaterManager water, DistillSeaWaterManager distiller,
        ShowWaterButton buttons, WaterFilterTripodManager tripod)
    {
        // A missing set of roles is not logged here, since LinkWater has already reported it.
        var roles = ctx.Find<CounterRoles>();
        CampsiteResource? C(string role) => roles?.Get(role);
        var item = ItemLookup(ctx, "water");
        distiller.fireMinutes = water.campfireMinutes;
        distiller.seaWaterDistillerPercent = C("seaWaterDistillerPercent");
        distiller.oceanBeach = water.oceanBeachSource;
        distiller.emptyMetalContainer = water.emptyWaterContainer;
        distiller.safeWater = water.safeWater;
        distiller.salt = item("Salt Template");
        // The ruined hose is not looked up by name but taken from what the plastic hose decays
        // into. It is null when the hose is missing or decays into nothing, and the check below
        // reports both cases. A missing hose therefore logs two errors, one from the lookup and
        // one here.
        distiller.ruinedHose = item("Plastic Hose Template")?.decayProduces;
        if (distiller.ruinedHose == null) Runtime.Current.Log.Error("the distiller needs the ruined plastic hose");
        distiller.waitingManager = water.waitingManager;
        distiller.difficultyManager = ctx.Find<Core.Difficulty.DifficultyManager>();
        distiller.gameTimeManager = ctx.Find<GameTimeManager>();
        distiller.achievements = ctx.Require<IItemAchievements>("ForagingAndWaterInstaller");
        distiller.translator = water.translator;

        buttons.rainCatcherWaterPercent = C("rainCatcherWaterPercent");
        // The buttons and the tripod follow the same scenario as WaterManager.
        buttons.scenarioManager = tripod.scenarioManager = water.scenarioManager;
        tripod.installedWaterFilterTripod = C("installedWaterFilterTripod");
        tripod.clothPiece = item("Cloth Piece Template");
        tripod.saplings = item("Sapling Tree Template");
    }
}
