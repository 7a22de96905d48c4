/*
 * Creates the crafting and starting-gear managers and fills them in two stages. Install adds the
 * managers, joins those that depend on each other and provides them, so a later installer can find
 * them straight away. Link, deferred through AfterInstall, needs the item catalogue: it builds the
 * recipes and gear sets from it, hands them to the managers, then attaches a recipe list and gear
 * components to each scenario's object. A scenario that names an unknown set is logged and the
 * loop goes on.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// Crafting and the new game's gear: the recipes and each scenario's list of them, the tool in hand, the
/// craft action; the gear sets, the loadout slots' random draws and each scenario's difficulty gear.
/// </summary>
public static class CraftingAndGearInstaller
{
    /// <summary>
    /// CraftingScreenInstaller finds this object by name under the managers and looks for the
    /// default recipe beneath it, so both sides must use this constant.
    /// </summary>
    public const string RecipesObject = "CraftingRecipes";
    public const string GearSetsObject = "StartingGears";

    public static void Install(GameSceneContext ctx)
    {
        var tools = ctx.AddManager<CraftingToolManager>("CraftingToolManager");
        var list = ctx.AddManager<CraftingRecipeSlotManager>("CraftingRecipeSlotManager");
        var action = ctx.AddManager<CraftingAction>("CraftingAction");
        action.genericCraftingAudio = SoundLibrary.AddClickPlayer(action.sceneObject, "CraftingAudio", "craft_generic", "craft_hammer");
        var gear = ctx.AddManager<StartingGearManager>("StartingGearManager");
        var loadout = ctx.AddManager<LoadoutGearInGameManager>("LoadoutGearInGameManager");
        list.craftingToolManager = tools;
        action.craftingRecipeSlotManager = list;
        gear.loadoutGearInGameManager = loadout;

        ctx.Provide(tools);
        ctx.Provide(list);
        ctx.Provide(action);
        ctx.Provide(gear);
        ctx.Provide(loadout);

        ctx.AfterInstall(() => Link(ctx, tools, list, action, gear, loadout));
    }

    private static void Link(GameSceneContext ctx, CraftingToolManager tools, CraftingRecipeSlotManager list, CraftingAction action,
        StartingGearManager gear, LoadoutGearInGameManager loadout)
    {
        var log = Runtime.Current.Log;
        var items = ctx.Find<BuiltItemTemplates>();
        // Without the catalogue nothing below can be built, so linking stops here: the managers
        // stay provided, but without recipes, perks or gear, and no scenario gets its components.
        if (items == null)
        {
            log.Error("crafting and starting gear found no item catalogue");
            return;
        }
        var translator = ctx.Require<ITranslator>("CraftingAndGearInstaller");
        var scenarios = ctx.Find<ScenarioManager>();
        // Missing scenarios are only logged; the recipes and gear sets are still built, and the
        // loop at the end then runs over an empty list.
        if (scenarios == null) log.Error("crafting and starting gear found no scenarios");
        // The result is null for a perk that is not found. RecipeBuilder gets this same lookup,
        // while the check below covers just the two perks the craft action uses.
        SurvivorSkill? Perk(string id) => ctx.Find<SurvivorSkill>(id);

        var recipes = RecipeBuilder.Build(ctx.managers.CreateChild(RecipesObject), RecipeContent.Shipped(log), items, Perk);
        foreach (var recipe in recipes.byName.Values) recipe.translator = translator;
        tools.craftingTools = recipes.craftingTools;
        tools.bareHands = items.barehands;
        list.requiresPerkRecipes = recipes.perkRecipes.ToArray();
        list.scenarioManager = scenarios;

        action.waitingManager = ctx.Find<WaitingManager>();
        action.campfireMinutes = ctx.Find<ICampsiteCounter>(CoreInstaller.CampfireMinutes);
        action.woodCraftPerk = Perk("woodcraft");
        action.tinkererPerk = Perk("tinkerer");
        if (action.woodCraftPerk == null || action.tinkererPerk == null) log.Error("crafting needs the woodcraft and tinkerer perks");
        action.achievements = ctx.Require<IItemAchievements>("CraftingAndGearInstaller");
        action.translator = translator;

        var gearFile = StartingGearBuilder.LoadShipped(log);
        var sets = StartingGearBuilder.Build(ctx.managers.CreateChild(GearSetsObject), gearFile, items);
        foreach (var set in sets.sets) set.translator = translator;
        gear.gears = sets.sets;
        // These two pools do not depend on the scenario, so their randomizers sit under the gear
        // manager. The gearC pools are keyed by a name the scenario gives, so AttachGear puts
        // those randomizers on the scenarios themselves.
        gear.randomList01 = Randomizer(gear.sceneObject, "RandomGearSlot01", sets.gearA);
        gear.randomList02 = Randomizer(gear.sceneObject, "RandomGearSlot02", sets.gearB);
        gear.scenarioManager = scenarios;
        gear.difficultyManager = ctx.Find<DifficultyManager>();
        var profile = ctx.Require<ILoadoutProfile>("CraftingAndGearInstaller");
        gear.profile = profile;
        loadout.profile = profile;

        foreach (var scenario in scenarios?.scenarios ?? new List<Scenario>())
        {
            AttachRecipes(scenario, recipes, log);
            AttachGear(scenario, sets, items, log);
        }
    }

    private static StartingGearRandomizer Randomizer(SceneObject parent, string objectName, IEnumerable<StartingGear> slot) =>
        parent.CreateChild(objectName).AddComponent(new StartingGearRandomizer { startingGears = BuiltStartingGear.Drawable(slot) });

    private static void AttachRecipes(Scenario scenario, BuiltRecipes recipes, LogService log)
    {
        var setName = scenario.GetScenarioCraftingRecipes();
        // An unknown name falls back to an empty list, so the component is added either way, with
        // the unknown name kept as its collectionName.
        if (!recipes.scenarioSets.TryGetValue(setName, out var set))
        {
            log.Error($"scenario {scenario.name} names an unknown recipe set: {setName}");
            set = new List<ItemCraftingRecipe>();
        }
        scenario.sceneObject.AddComponent(new ScenarioItemCraftingRecipes { collectionName = setName, itemCraftingRecipes = set });
    }

    private static void AttachGear(Scenario scenario, BuiltStartingGear sets, BuiltItemTemplates items, LogService log)
    {
        // One name drives two lookups: gearC for the random draw and scenarioGear for the
        // scenario's own record. A miss in the first still adds a randomizer, over an empty pool;
        // a miss in the second adds no gear component, only a log line.
        var name = scenario.GetStartingGearRandomizer();
        if (!sets.gearC.TryGetValue(name, out var slot))
        {
            log.Error($"scenario {scenario.name} names no loadout gear: {name}");
            slot = new List<StartingGear>();
        }
        scenario.sceneObject.AddComponent(new StartingGearRandomizer { startingGears = BuiltStartingGear.Drawable(slot) });
        if (sets.file.scenarioGear.TryGetValue(name, out var record))
            scenario.sceneObject.AddComponent(StartingGearBuilder.ScenarioGear(record, items));
        else log.Error($"scenario {scenario.name} names no starting gear: {name}");
    }
}
