/*
 * Turns loaded recipe content into live recipe components and the lists that refer to them. Build
 * first makes every recipe and stores it by name, then resolves the perk list, the scenario sets
 * and the tools. That order lets the lists name recipes wherever their records stand. Names that
 * find nothing are dropped from the lists, whereas in a recipe's own fields they become null.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Items.Crafting;

/// <summary>The recipes one build made: by name, the perk recipes in order, and the crafting tools best first.</summary>
public sealed class BuiltRecipes
{
    public Dictionary<string, ItemCraftingRecipe> byName { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// Follows the order of requiresPerkRecipes, not that of the records.
    /// </summary>
    public List<ItemCraftingRecipe> perkRecipes { get; } = new();
    public List<InventoryItemTemplate> craftingTools { get; } = new();
    /// <summary>
    /// Sets hold the same instances as byName, so a recipe in two sets shares its button and cached
    /// texts.
    /// </summary>
    public Dictionary<string, List<ItemCraftingRecipe>> scenarioSets { get; } = new(StringComparer.Ordinal);
}

/// <summary>
/// Makes one scene object with one recipe per authored record, its items and perks resolved. The records
/// checked their names when they loaded; a name that still finds nothing resolves to none.
/// </summary>
public static class RecipeBuilder
{
    public static BuiltRecipes Build(SceneObject root, RecipeContent content, BuiltItemTemplates items,
        Func<string, SurvivorSkill?> perkById)
    {
        var built = new BuiltRecipes();
        foreach (var r in content.recipes)
        {
            // An empty name gives the nothing template, while an unknown one may give null; the
            // recipe's slot checks treat both as empty.
            InventoryItemTemplate? Item(string objectName)
            {
                if (objectName.Length == 0) return items.nothing;
                return items.Get(objectName);
            }
            // An empty id never reaches perkById. For usefulPerk the resulting null is logged by
            // the recipe's own checks.
            SurvivorSkill? Perk(string loadoutId)
            {
                return loadoutId.Length == 0 ? null : perkById(loadoutId);
            }
            // An empty product becomes null here instead of the nothing template that empty
            // ingredients get.
            var recipe = new ItemCraftingRecipe
            {
                producesItem = r.producesItem.Length == 0 ? null : Item(r.producesItem),
                howManyItemsProduces = r.howManyItemsProduces,
                consumesItemA = Item(r.consumesItemA),
                consumesItemHowManyA = r.consumesItemHowManyA,
                consumesItemB = Item(r.consumesItemB),
                consumesItemHowManyB = r.consumesItemHowManyB,
                consumesItemC = Item(r.consumesItemC),
                consumesItemHowManyC = r.consumesItemHowManyC,
                consumesRuinedItem = Item(r.consumesRuinedItem),
                consumesRuinedItemHowMany = r.consumesRuinedItemHowMany,
                minutes = r.minutes,
                craftingRequiresCampfire = r.craftingRequiresCampfire,
                usefulPerk = Perk(r.usefulPerk),
                craftingMightFailWithoutPerk = r.craftingMightFailWithoutPerk,
                recipeRequiresPerk = r.recipeRequiresPerk,
                openRecipeWithPerkA = Perk(r.openRecipeWithPerkA),
                openRecipeWithPerkB = Perk(r.openRecipeWithPerkB),
                openRecipeWithPerkC = Perk(r.openRecipeWithPerkC),
                isLureRecipe = r.isLureRecipe,
                isLargePeltRecipe = r.isLargePeltRecipe,
                unlockAchievement = r.unlockAchievement,
                unlockAchievementId = r.unlockAchievementId,
                overrideTitle = r.overrideTitle,
                craftingAudioClip = r.craftingAudioClip.Length == 0 ? null : SoundLibrary.Clip(r.craftingAudioClip),
            };
            // The indexer overwrites, so of two records with one name the later is the one the
            // lists find.
            built.byName[r.name] = root.CreateChild(r.name).AddComponent(recipe);
        }
        foreach (var name in content.sets.requiresPerkRecipes)
        {
            if (built.byName.TryGetValue(name, out var recipe)) built.perkRecipes.Add(recipe);
        }
        foreach (var (set, names) in content.sets.scenarioRecipes)
        {
            // Filtering first keeps the lookup from throwing on an unknown name. Order and repeats
            // survive, and a set with no known names still gets an empty list.
            built.scenarioSets[set] = names.Where(built.byName.ContainsKey).Select(n => built.byName[n]).ToList();
        }
        foreach (var objectName in content.sets.craftingTools)
        {
            // Keeps the authored order, which decides the tool preferred later.
            if (items.Get(objectName) is { } tool) built.craftingTools.Add(tool);
        }
        return built;
    }
}
