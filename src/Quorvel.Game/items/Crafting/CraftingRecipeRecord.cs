/*
 * Defines the authored shape of crafting recipes and recipe sets, and checks the names in them.
 * Validate on the recipe file walks its records and gives each its own report scope, while the
 * sets file checks references to recipes and tools. Errors go to the report and checking carries
 * on, so one pass can gather many. RecipeBuilder later turns both into components.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// One recipe as authored in content/items/recipes/recipes_*.json. Items are named by their objectName,
/// the ruined ingredient by its twin's ("Ruined Blanket Template"); perks by their loadout id; an empty
/// name is an empty slot.
/// </summary>
public sealed class CraftingRecipeRecord : IContentRecord
{
    [ContentRequired] public string name = "";
    public string producesItem = "";
    public int howManyItemsProduces = 1;
    public string consumesItemA = "";
    /// <summary>
    /// Each count belongs to the item named just above it. An empty slot needs 0 and a filled one
    /// at least 1, or the built recipe logs an error.
    /// </summary>
    public int consumesItemHowManyA;
    public string consumesItemB = "";
    public int consumesItemHowManyB;
    public string consumesItemC = "";
    public int consumesItemHowManyC;
    public string consumesRuinedItem = "";
    public int consumesRuinedItemHowMany;
    /// <summary>
    /// Base time, before savings. With 60 here, a tool saving 15 and the tinkerer perk,
    /// CraftingTime gives 45 / 2 = 22; the floor is 10 minutes, or 5 with that perk.
    /// </summary>
    public int minutes;
    public bool craftingRequiresCampfire;
    public string usefulPerk = "";
    /// <summary>
    /// Does not make crafting fail, since CraftingMightFail returns false; it only turns on extra
    /// checks of usefulPerk.
    /// </summary>
    public bool craftingMightFailWithoutPerk;
    /// <summary>
    /// When false, the three openRecipeWithPerk names are ignored and the recipe counts as
    /// unlocked; when true, holding any one of them is enough.
    /// </summary>
    public bool recipeRequiresPerk;
    public string openRecipeWithPerkA = "";
    public string openRecipeWithPerkB = "";
    public string openRecipeWithPerkC = "";
    /// <summary>
    /// A scenario recipe with this flag keeps flagged perk recipes off the survivor's list.
    /// </summary>
    public bool isLureRecipe;
    public bool isLargePeltRecipe;
    public bool unlockAchievement;
    public int unlockAchievementId = -1;
    /// <summary>A text key for a title other than the product's name.</summary>
    public string overrideTitle = "";
    public string craftingAudioClip = "";

    public void Validate(ContentIndex index, ContentReport report)
    {
        if (name.Length == 0) report.Error("crafting recipe without a name");
        index.Check(report, ContentKinds.Item, producesItem, nameof(producesItem));
        index.Check(report, ContentKinds.Item, consumesItemA, nameof(consumesItemA));
        index.Check(report, ContentKinds.Item, consumesItemB, nameof(consumesItemB));
        index.Check(report, ContentKinds.Item, consumesItemC, nameof(consumesItemC));
        index.Check(report, ContentKinds.Item, consumesRuinedItem, nameof(consumesRuinedItem));
        index.Check(report, ContentKinds.Perk, usefulPerk, nameof(usefulPerk));
        index.Check(report, ContentKinds.Perk, openRecipeWithPerkA, nameof(openRecipeWithPerkA));
        index.Check(report, ContentKinds.Perk, openRecipeWithPerkB, nameof(openRecipeWithPerkB));
        index.Check(report, ContentKinds.Perk, openRecipeWithPerkC, nameof(openRecipeWithPerkC));
        index.Check(report, ContentKinds.Sound, craftingAudioClip, nameof(craftingAudioClip));
    }
}

public sealed class CraftingRecipeFile : IContentRecord
{
    [ContentRequired] public List<CraftingRecipeRecord> recipes = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        // The index in the scope still locates a record whose name is empty.
        for (var i = 0; i < recipes.Count; i++) recipes[i].Validate(index, report.Item("recipes", i, recipes[i].name));
    }
}

/// <summary>content/items/recipes/recipe_sets.json: each scenario's list, the perk recipes, the crafting tools and the screen's default recipe.</summary>
public sealed class RecipeSetsFile : IContentRecord
{
    [ContentRequired] public Dictionary<string, List<string>> scenarioRecipes = new(StringComparer.Ordinal);
    public List<string> requiresPerkRecipes = new();
    /// <summary>
    /// Order matters: tool selection takes the first entry with a usable unit, so better tools go
    /// first.
    /// </summary>
    public List<string> craftingTools = new();
    /// <summary>The recipe the crafting screen's panel shows while the list has chosen none.</summary>
    public string defaultRecipe = "";

    public void Validate(ContentIndex index, ContentReport report)
    {
        index.Check(report, ContentKinds.Recipe, defaultRecipe, nameof(defaultRecipe));
        foreach (var (set, list) in scenarioRecipes)
        {
            var at = report.At($"scenarioRecipes[{set}]");
            index.CheckAll(at, ContentKinds.Recipe, list, "recipe set " + set);
            // Grouping reports a name once however often it repeats: three copies give one error.
            // RecipeBuilder keeps repeats, so each would become a list entry.
            foreach (var name in list.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key)) at.Error($"recipe set {set} lists a recipe twice: {name}");
        }
        index.CheckAll(report, ContentKinds.Recipe, requiresPerkRecipes, nameof(requiresPerkRecipes));
        index.CheckAll(report, ContentKinds.Item, craftingTools, nameof(craftingTools));
    }
}
