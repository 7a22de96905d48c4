using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items.Crafting;

/// <summary>Every authored recipe by name, and the sets that list them, read once per process; faults in the data are logged.</summary>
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
        foreach (var (file, recipeFile) in GameContent.SharedAll<CraftingRecipeFile>(RecipeFilePrefix, log))
        {
            foreach (var record in recipeFile.recipes)
            {
                if (record.name.Length == 0) continue;
                if (!seen.Add(record.name)) log.Error($"{file}: crafting recipe name is used twice, the second is left out: {record.name}");
                else content.recipes.Add(record);
            }
        }
        content.sets = GameContent.Shared<RecipeSetsFile>(SetsFile, log) ?? new RecipeSetsFile();
        // Spans the recipe files and the sets file, so it is checked here rather than by one record.
        foreach (var record in content.recipes.Where(r => r.recipeRequiresPerk && !content.sets.requiresPerkRecipes.Contains(r.name)))
            log.Error("recipe that needs a perk is not among the perk recipes: " + record.name);
        return content;
    }
}
