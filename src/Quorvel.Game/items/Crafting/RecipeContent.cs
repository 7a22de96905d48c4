using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items.Crafting;

/// <summary>Every authored recipe by name, and the sets that list them; faults in the data are logged.</summary>
public sealed class RecipeContent
{
    public const string Folder = "content/items/recipes/";
    public const string SetsFile = Folder + "recipe_sets.json";
    public const string RecipeFilePrefix = Folder + "recipes_";

    public List<CraftingRecipeRecord> recipes { get; } = new();
    public RecipeSetsFile sets { get; private set; } = new();

    public static RecipeContent Shipped(LogService log)
    {
        var content = new RecipeContent();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (file, recipeFile) in GameContent.LoadAll<CraftingRecipeFile>(RecipeFilePrefix, log))
        {
            foreach (var record in recipeFile.recipes)
            {
                if (record.name.Length == 0) log.Error("crafting recipe without a name in " + file);
                else if (!seen.Add(record.name)) log.Error("crafting recipe name is used twice, the second is left out: " + record.name);
                else content.recipes.Add(record);
            }
        }
        content.sets = GameContent.Load<RecipeSetsFile>(SetsFile, log) ?? new RecipeSetsFile();
        content.CheckSets(log);
        return content;
    }

    private void CheckSets(LogService log)
    {
        var names = recipes.Select(r => r.name).ToHashSet(StringComparer.Ordinal);
        foreach (var (set, list) in sets.scenarioRecipes)
        {
            foreach (var name in list.Where(n => !names.Contains(n))) log.Error($"recipe set {set} names an unknown recipe: {name}");
            foreach (var name in list.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key))
                log.Error($"recipe set {set} lists a recipe twice: {name}");
        }
        foreach (var name in sets.requiresPerkRecipes.Where(n => !names.Contains(n))) log.Error("perk recipes name an unknown recipe: " + name);
        foreach (var record in recipes.Where(r => r.recipeRequiresPerk && !sets.requiresPerkRecipes.Contains(r.name)))
            log.Error("recipe that needs a perk is not among the perk recipes: " + record.name);
    }
}
