namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// One recipe as authored in content/items/recipes/recipes_*.json. Items are named by their objectName,
/// the ruined ingredient by its twin's ("Ruined Blanket Template"); perks by their loadout id; an empty
/// name is an empty slot.
/// </summary>
public sealed class CraftingRecipeRecord
{
    public string name = "";
    public string producesItem = "";
    public int howManyItemsProduces = 1;
    public string consumesItemA = "";
    public int consumesItemHowManyA;
    public string consumesItemB = "";
    public int consumesItemHowManyB;
    public string consumesItemC = "";
    public int consumesItemHowManyC;
    public string consumesRuinedItem = "";
    public int consumesRuinedItemHowMany;
    public int minutes;
    public bool craftingRequiresCampfire;
    public string usefulPerk = "";
    public bool craftingMightFailWithoutPerk;
    public bool recipeRequiresPerk;
    public string openRecipeWithPerkA = "";
    public string openRecipeWithPerkB = "";
    public string openRecipeWithPerkC = "";
    public bool isLureRecipe;
    public bool isLargePeltRecipe;
    public bool unlockAchievement;
    public int unlockAchievementId = -1;
    /// <summary>A text key for a title other than the product's name.</summary>
    public string overrideTitle = "";
    public string craftingAudioClip = "";
}

public sealed class CraftingRecipeFile
{
    public List<CraftingRecipeRecord> recipes = new();
}

/// <summary>content/items/recipes/recipe_sets.json: each scenario's list, the perk recipes and the crafting tools.</summary>
public sealed class RecipeSetsFile
{
    public Dictionary<string, List<string>> scenarioRecipes = new(StringComparer.Ordinal);
    public List<string> requiresPerkRecipes = new();
    public List<string> craftingTools = new();
}
