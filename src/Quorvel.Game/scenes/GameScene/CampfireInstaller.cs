/*
 * Assembles the campfire from seven managers: the fire itself, adding fuel, the menu, the minutes
 * label, starting a fire, its tabs and the screen. Install creates them with their sounds,
 * connects them to one another, builds the screen and registers those that other areas may look
 * up. Link runs later through AfterInstall and brings in counters, items, weather, perk and
 * translator from elsewhere. The managers work on shared counters and templates, so a change to
 * the burning minutes made by one is seen by the others.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The campfire: burning and embers, the fuel buttons, fire starting, the campfire screen with its three
/// panels and the fire's sounds. The survivor's warmth and the night's light ask this campfire.
/// </summary>
public static class CampfireInstaller
{
    public const string FireLoopClip = "fire_crackle_loop";
    public const string CraftingClip = "craft_generic";
    public const string AddTinderClip = "fire_add_tinder";
    public const string AddWoodClip = "fire_add_wood";
    public const string SwapToolClip = "ui_swap_tool";
    public const string SwapAccelerantClip = "ui_select_item";
    public const string ButtonClip = "ui_click_1";

    public const string TinderItem = "Tinder Template";
    public const string SoftwoodItem = "Softwood Template";
    public const string HardwoodItem = "Hardwood Template";
    public const string RopeItem = "Rope Template";
    public const string FirecraftPerk = "firecraft";

    public static void Install(GameSceneContext ctx)
    {
        var campfire = ctx.AddManager<CampfireManager>("CampfireManager");
        var addWood = ctx.AddManager<AddWoodManager>("AddWoodManager");
        var menu = ctx.AddManager<CampfireMenuManager>("CampfireMenuManager");
        var minutesLabel = ctx.AddManager<ShowCampfireMinutes>("ShowCampfireMinutes");
        var startFire = ctx.AddManager<StartFireManager>("StartFireManager");
        var tabs = ctx.AddManager<StartFireScreenManager>("StartFireScreenManager");
        var screen = ctx.AddManager<CampfireScreen>("CampfireScreen");

        var sounds = ctx.managers.CreateChild("CampfireSounds");
        campfire.campfireAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "CampfireLoop", FireLoopClip);
        // The crackle has to last as long as the fire is heard, so its source repeats instead of
        // ending with the clip.
        campfire.campfireAudioPlayer.sceneObject.GetComponent<AudioSource>()!.loop = true;
        campfire.craftingAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "CampfireCrafting", CraftingClip);
        addWood.tinderAudio = SoundLibrary.AddClickPlayer(sounds, "CampfireAddTinder", AddTinderClip);
        addWood.softwoodAudio = SoundLibrary.AddClickPlayer(sounds, "CampfireAddSoftwood", AddWoodClip);
        // Softwood and hardwood play the same clip through separate players, so each can be
        // changed or played without touching the other.
        addWood.hardwoodAudio = SoundLibrary.AddClickPlayer(sounds, "CampfireAddHardwood", AddWoodClip);
        startFire.gameAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "StartFireSwap", SwapToolClip, SwapAccelerantClip);
        // The player above is given both clips, and the starter also keeps each one by itself so
        // that it can tell the tool swap from the accelerant swap.
        startFire.swapToolClip = SoundLibrary.Clip(SwapToolClip);
        startFire.swapAccelerantClip = SoundLibrary.Clip(SwapAccelerantClip);
        // Fuel sounds the same whether laid before lighting or added later, because both managers
        // use these three players. They must therefore be created before this line.
        startFire.addTinderAudio = addWood.tinderAudio;
        startFire.addSoftwoodAudio = addWood.softwoodAudio;
        startFire.addHardwoodAudio = addWood.hardwoodAudio;
        var click = SoundLibrary.AddClickPlayer(sounds, "CampfireButtonClick", ButtonClip);

        // Links inside the area can be made at once, since both ends were created above; only
        // links to other areas wait for Link.
        addWood.campfireManager = campfire;
        startFire.addWoodManager = addWood;

        // The screen is built after the sounds and inner links are in place. The start-fire tabs
        // are handed over only here, as nothing in Link needs them.
        CampfireScreenUi.Build(ctx.scene, new CampfireScreenUi.Parts
        {
            campfire = campfire,
            addWood = addWood,
            startFire = startFire,
            menu = menu,
            tabs = tabs,
            minutesLabel = minutesLabel,
            screen = screen,
            click = click,
        });

        // The minutes label and the tabs are not registered, so other areas cannot look them up
        // through the context.
        ctx.Provide(campfire);
        // Those who only ask about the fire can depend on the query interface, yet they reach the
        // same campfire object.
        ctx.Provide<ICampfireQuery>(campfire);
        ctx.Provide(addWood);
        ctx.Provide(startFire);
        ctx.Provide(menu);
        ctx.Provide(screen);

        ctx.AfterInstall(() => Link(ctx, campfire, addWood, menu, minutesLabel, startFire));
    }

    // The counters, item kinds, weather and runner come from other areas; a missing piece is logged and the fire goes on without it.
    private static void Link(GameSceneContext ctx, CampfireManager campfire, AddWoodManager addWood, CampfireMenuManager menu,
        ShowCampfireMinutes minutesLabel, StartFireManager startFire)
    {
        var log = Runtime.Current.Log;
        var roles = ctx.Find<CounterRoles>();
        // The fire is linked even so: the lookups below then give null, and that null is passed on
        // to each manager.
        if (roles == null) log.Error("the campfire found no location counters");
        // Looked up once and given to all five managers that show or change the burning time, so
        // they cannot end up with different counters.
        var minutes = roles?.Get("campfireMinutes");
        var embers = roles?.Get("glowingEmberMinutes");
        campfire.campfireMinutes = minutes;
        campfire.glowingEmberMinutes = embers;
        // A scenario without this wall leaves the field null, with no error logged here.
        campfire.firewall = roles?.Get("firewall");
        campfire.rockfireWall = roles?.Get("rockfireWall");
        addWood.campfireMinutes = minutes;
        addWood.glowingEmberMinutes = embers;
        menu.campfireMinutes = minutes;
        menu.glowingEmberMinutes = embers;
        minutesLabel.campfireMinutes = minutes;
        startFire.campfireMinutes = minutes;

        var registry = ctx.Find<TemplateManager>();
        if (registry == null) log.Error("the campfire found no item registry");
        // Gives a real template or null. Without a registry it returns null silently, since that
        // error is already logged; an unknown name comes back from the registry as its nothing
        // template, which is logged by name and turned into null.
        InventoryItemTemplate? Item(string objectName)
        {
            if (registry == null) return null;
            var template = registry.GetByObjectName(objectName);
            if (!template.isNothing) return template;
            log.Error($"the campfire needs the item '{objectName}'");
            return null;
        }
        // Each fuel is resolved once and shared below, so a missing one is logged a single time
        // and both fuel managers hold the same template.
        var tinder = Item(TinderItem);
        var softwood = Item(SoftwoodItem);
        var hardwood = Item(HardwoodItem);
        campfire.rope = Item(RopeItem);
        campfire.softwood = softwood;
        addWood.tinder = tinder;
        addWood.softwood = softwood;
        addWood.hardwood = hardwood;
        startFire.tinder = tinder;
        startFire.softwood = softwood;
        startFire.hardwood = hardwood;
        startFire.templateManager = registry;
        // The starter's empty choice is the registry's own nothing template, the one place where
        // that template is wanted rather than turned into null. Without a registry the field keeps
        // its initial value.
        if (registry != null) startFire.none = registry.nothing;

        // These four are requested under the installer's name because several managers share them;
        // the diving query below has a single user and is requested for the campfire.
        var rain = ctx.Require<IRainQuery>("CampfireInstaller");
        var wind = ctx.Require<IStrongWindQuery>("CampfireInstaller");
        var translator = ctx.Require<ITranslator>("CampfireInstaller");
        var achievements = ctx.Require<IItemAchievements>("CampfireInstaller");
        campfire.rainManager = rain;
        campfire.windManager = wind;
        campfire.scubaDiveManager = ctx.Require<IDivingQuery>(campfire);
        campfire.waitingManager = ctx.Find<WaitingManager>();
        campfire.translator = translator;
        addWood.achievements = achievements;
        addWood.translator = translator;
        // Lighting a fire and keeping it burning consult the same rain and wind objects, so both
        // see the same weather.
        startFire.rainManager = rain;
        startFire.windManager = wind;
        startFire.achievements = achievements;
        startFire.translator = translator;
        startFire.waitingManager = ctx.Find<WaitingManager>();
        startFire.survivorManager = ctx.Find<SurvivorManager>();
        startFire.difficultyManager = ctx.Find<DifficultyManager>();
        startFire.firecraftSkill = ctx.Find<SurvivorSkill>(FirecraftPerk);
        // The perk stays null after this error, and fire starting keeps its other links.
        if (startFire.firecraftSkill == null) log.Error($"fire starting needs the perk '{FirecraftPerk}'");
    }
}
