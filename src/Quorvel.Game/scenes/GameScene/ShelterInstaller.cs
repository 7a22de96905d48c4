/*
 * Creates the shelter, building, bed, wood-shaving and chicken-coop managers, their sounds and the
 * shelter screen, and links them once other areas are in place. Install builds the screen around
 * objects that are still incomplete, such as the bed-padding action and its label. The
 * AfterInstall callback then runs Link, which fills in counters, perks, services, items and
 * recipes, and LinkSmallParts, which does the same for shaving and the coop. A missing piece
 * leaves a null field, and only some of the gaps are logged.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Shelters and camp structures: the scenario's shelter recipes and the menu that builds and dismantles
/// them, the shelter test the survivor's rules ask, the bed, the bed paddings built by repeated work and
/// the shelter screen.
/// </summary>
public static class ShelterInstaller
{
    public const string BuildClip = "build_shelter";
    public const string ToggleClip1 = "ui_click_2";
    public const string ToggleClip2 = "ui_click_3";
    public const string DismantleClip = "dismantle";
    public const string ButtonClip = "ui_click_1";
    public const string ShaveClip = "fire_shave_tinder";
    public const string SoftwoodItem = "Softwood Template";
    public const string ChickenItem = "Chicken Template";
    public const string SeedBagItem = "Seed Bag Template";
    public const string ShelterCraftPerk = "shelter_craft";
    public const string BeaverPerk = "beaver";
    public const string BlanketItem = "Blanket Template";
    public const string BedrollItem = "Bedroll Template";
    public const string BedPaddingsTitle = "ADDING BED PADDINGS";

    public static void Install(GameSceneContext ctx)
    {
        var shelter = ctx.AddManager<ShelterManager>("ShelterManager");
        var menu = ctx.AddManager<BuildShelterManager>("BuildShelterManager");
        var builds = ctx.AddManager<CampsiteBuildManager>("CampsiteBuildManager");
        var bed = ctx.AddManager<BedManager>("BedManager");
        var screen = ctx.AddManager<ShelterScreen>("ShelterScreen");
        var shave = ctx.AddManager<ShaveWoodManager>("ShaveWoodManager");
        var coop = ctx.AddManager<ChickenCoopManager>("ChickenCoopManager");
        // The screen needs this label now, but the counter it shows is known only after Link has
        // run, so it starts without one and the callback fills it.
        var paddingsLabel = new ShowCampsiteActionNameAndPercent();
        // The padding work is a component on its own child object, carried out through the
        // CampsiteBuildManager. Its title, statistic and clip are fixed here, while the counter it
        // raises and the skill that helps are set in Link.
        var paddings = ctx.managers.CreateChild("BedPaddingsBuildAction").AddComponent(new CampsiteBuildAction
        {
            buildActionText = BedPaddingsTitle,
            gameStatKey = GameStatKeys.BED_PADDINGS_ADDED,
            buildClip = SoundLibrary.Clip(BuildClip),
        });

        var sounds = ctx.managers.CreateChild("ShelterSounds");
        menu.buildShelterAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "ShelterBuild", BuildClip);
        // One player receives both clips, so a toggle has two sounds to choose from.
        menu.toggleRecipeAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "ShelterToggle", ToggleClip1, ToggleClip2);
        menu.dismantleShelterAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "ShelterDismantle", DismantleClip);
        // Building a structure and repeated camp work share one player, so this line must stay
        // below the one that creates it.
        builds.buildActionAudioPlayer = menu.buildShelterAudioPlayer;
        var click = SoundLibrary.AddClickPlayer(sounds, "ShelterButtonClick", ButtonClip);
        shave.gameAudioPlayer = SoundLibrary.AddGamePlayer(sounds, "ShaveTinder", ShaveClip);
        shave.shaveTinderClip = SoundLibrary.Clip(ShaveClip);

        // The paddings work is passed as a function, so nothing starts while the screen is being
        // built; at this moment the action still lacks its counter and its skill.
        ShelterScreenUi.Build(ctx.scene, new ShelterScreenUi.Parts
        {
            manager = menu,
            screen = screen,
            percent = new DisplayShelterPercent(),
            click = click,
            buildBedPaddings = () => builds.DoBuildAction(paddings),
            bedPaddingsLabel = paddingsLabel,
        });

        menu.shelterManager = shelter;
        ctx.Provide(shelter);
        // The same ShelterManager is provided again under the interface, which is how the
        // wet-clothes rule asks for it without depending on the class.
        ctx.Provide<IShelterQuery>(shelter);
        ctx.Provide(menu);
        ctx.Provide(builds);
        ctx.Provide(bed);
        ctx.Provide<IGreatBedItems>(bed);
        ctx.Provide(screen);
        // Provided under a key that sets this build action apart from others of the same type.
        ctx.Provide(paddings, "bed_paddings");
        ctx.Provide(shave);
        ctx.Provide(coop);

        ctx.AfterInstall(() =>
        {
            // Link must come first: it sets bed.bedPaddingsPercent, which the next line copies to
            // the label. Link can also return early when there is no item registry, and because
            // the label and the small parts are handled outside it, they are still linked.
            Link(ctx, shelter, menu, builds, bed, paddings);
            paddingsLabel.campsiteResource = bed.bedPaddingsPercent;
            LinkSmallParts(ctx, shave, coop);
        });
    }

    // Counters, items, perks and the scenario come from other areas; a missing piece is logged and the menu goes on without it.
    private static void Link(GameSceneContext ctx, ShelterManager shelter, BuildShelterManager menu, CampsiteBuildManager builds,
        BedManager bed, CampsiteBuildAction paddings)
    {
        var log = Runtime.Current.Log;
        var roles = ctx.Find<CounterRoles>();
        if (roles == null) log.Error("shelters found no location counters");
        // Without CounterRoles the single error above is the only report, and ?. sets each counter
        // field in this block to null.
        shelter.shelterPercent = roles?.Get("shelterPercent");
        shelter.firewallPercent = roles?.Get("firewallPercent");
        menu.oceanBeach = roles?.Get("oceanBeach");
        menu.totalShelterPercent = roles?.Get("totalShelterPercent");
        menu.totalRaftPercent = roles?.Get("totalRaftPercent");
        menu.pikeLakeCarShelter = roles?.Get("pikeLakeCarShelter");
        // The menu points the label at the structure shown; until then it shows the location's shelter.
        if (menu.shelterPercentLabel != null) menu.shelterPercentLabel.campsiteResource = menu.totalShelterPercent;
        bed.bedPaddingsPercent = roles?.Get("bedPaddingsPercent");
        bed.elevatedShelter = roles?.Get("elevatedShelter");
        // The action takes the counter just stored on the bed, and the screen's label takes it
        // too, so the work raises the very number that is shown. This line has to stay below the
        // assignment to the bed.
        paddings.resourceToIncrease = bed.bedPaddingsPercent;

        var translator = ctx.Require<ITranslator>("ShelterInstaller");
        var shelterCraft = ctx.Find<SurvivorSkill>(ShelterCraftPerk);
        var beaver = ctx.Find<SurvivorSkill>(BeaverPerk);
        // One message covers both perks and does not say which is absent. The fields are assigned
        // either way, so a perk that was found still reaches its users.
        if (shelterCraft == null || beaver == null) log.Error("shelters need the shelter-craft and beaver perks");
        menu.shelterCraftPerk = shelterCraft;
        menu.beaverPerk = beaver;
        menu.translator = translator;
        builds.shelterCraft = shelterCraft;
        builds.beaverPerk = beaver;
        builds.translator = translator;
        paddings.usefulSkill = shelterCraft;

        var waiting = ctx.Find<WaitingManager>();
        menu.waitingManager = waiting;
        builds.waitingManager = waiting;
        menu.campfireManager = ctx.Find<CampfireManager>();
        menu.gameLogManager = ctx.Find<GameLogManager>();
        menu.achievementUnlockManager = ctx.Require<IAchievementUnlocker>("ShelterInstaller");
        menu.scenarioManager = ctx.Find<ScenarioManager>();

        // Everything from here on needs item templates. An early return keeps the counters, perks
        // and services set above, but the blanket, the bedroll and the recipe collections are not
        // assigned and the scenario check is skipped.
        var registry = ctx.Find<TemplateManager>();
        if (registry == null)
        {
            log.Error("shelters found no item registry");
            return;
        }
        bed.blanket = Item(registry, BlanketItem, log);
        bed.bedroll = Item(registry, BedrollItem, log);

        // The builder receives menu.oceanBeach as well as the registry and the counters by id, so
        // this step has to follow the counter assignments above.
        var counters = ShelterRecipeBuilder.CountersById(ctx.Find<LocationCampsiteManager>());
        var collections = ShelterRecipeBuilder.Build(ctx.managers.CreateChild("ShelterRecipesRoot"), ShelterContent.Shipped(log),
            registry, counters, menu.oceanBeach, log);
        // Build is not given the translator, so every recipe in every collection receives it here,
        // before the menu gets the collections.
        foreach (var collection in collections.Values)
        {
            foreach (var recipe in collection.shelterRecipes) recipe.translator = translator;
        }
        menu.collections = collections;
        // The island has two collections, found by constant names. A missing key gives null
        // instead of an exception, and the check at the end of the method reports it.
        menu.strandedIsleBeachRecipes = collections.GetValueOrDefault(BuildShelterManager.STRANDED_ISLE_BEACH);
        menu.strandedIsleNonBeachRecipes = collections.GetValueOrDefault(BuildShelterManager.STRANDED_ISLE_NON_BEACH);
        // This loop only checks: a scenario whose collection name is not among the keys is logged,
        // and nothing is changed. With no ScenarioManager, or no scenario list in it, the empty
        // list makes the loop do nothing.
        foreach (var scenario in menu.scenarioManager?.scenarios ?? new List<Scenario>())
        {
            var name = scenario.GetShelterRecipeCollection();
            if (!collections.ContainsKey(name)) log.Error($"scenario {scenario.name} names an unknown shelter recipe collection: {name}");
        }
        if (menu.strandedIsleBeachRecipes == null || menu.strandedIsleNonBeachRecipes == null)
            log.Error("the island needs its beach and inland shelter recipe collections");
    }

    /// <summary>
    /// An absent CounterRoles or item registry is not logged again here, because Link has already
    /// reported it in the same callback.
    /// </summary>
    private static void LinkSmallParts(GameSceneContext ctx, ShaveWoodManager shave, ChickenCoopManager coop)
    {
        var log = Runtime.Current.Log;
        var roles = ctx.Find<CounterRoles>();
        coop.chickenCoopPercent = roles?.Get("chickenCoopPercent");
        coop.chickensInTheCoopAmount = roles?.Get("chickensInTheCoopAmount");
        coop.dayWhenCollectedEggs = roles?.Get("dayWhenCollectedEggs");
        coop.solarStillInstalled = roles?.Get("solarStillInstalled");
        coop.seedBagInstalled = roles?.Get("seedBagInstalled");
        coop.scenarioManager = ctx.Find<ScenarioManager>();
        shave.gameTimeManager = ctx.Find<Quorvel.Game.Core.GameTime.GameTimeManager>();
        shave.survivorManager = ctx.Find<SurvivorManager>();
        shave.startFireManager = ctx.Find<StartFireManager>();
        shave.addWoodManager = ctx.Find<AddWoodManager>();
        shave.achievements = ctx.Require<IAchievementUnlocker>("ShelterInstaller");
        shave.bleedingWound = ctx.Find<Quorvel.Game.Survivor.Afflictions.SurvivorAffliction>("bleeding_wound");
        shave.tired = ctx.Find<Quorvel.Game.Survivor.Afflictions.SurvivorAffliction>("tired");
        var registry = ctx.Find<TemplateManager>();
        // Only the three item templates below need the registry, so they come last and this exit
        // skips nothing else.
        if (registry == null) return;
        shave.softwood = Item(registry, SoftwoodItem, log);
        coop.chicken = Item(registry, ChickenItem, log);
        coop.seedBag = Item(registry, SeedBagItem, log);
    }

    /// <summary>
    /// Needs a registry that exists, which both callers ensure by returning early without one. An
    /// unknown name is recognised by the template's isNothing flag, then logged and turned into
    /// null. If "Softwood Template" yields such a template, shave.softwood is null and the
    /// placeholder goes no further.
    /// </summary>
    private static InventoryItemTemplate? Item(TemplateManager registry, string objectName, LogService log)
    {
        var template = registry.GetByObjectName(objectName);
        if (!template.isNothing) return template;
        log.Error($"shelters need the item '{objectName}'");
        return null;
    }
}
