using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Items.Crafting;

/// <summary>The recipes one build made: by name, the perk recipes in order, and the crafting tools best first.</summary>
public sealed class BuiltRecipes
{
    public Dictionary<string, ItemCraftingRecipe> byName { get; } = new(StringComparer.Ordinal);
    public List<ItemCraftingRecipe> perkRecipes { get; } = new();
    public List<InventoryItemTemplate> craftingTools { get; } = new();
    public Dictionary<string, List<ItemCraftingRecipe>> scenarioSets { get; } = new(StringComparer.Ordinal);
}

/// <summary>Makes one scene object with one recipe per authored record, its items and perks resolved.</summary>
public static class RecipeBuilder
{
    public static BuiltRecipes Build(SceneObject root, RecipeContent content, BuiltItemTemplates items,
        Func<string, SurvivorSkill?> perkById, LogService log)
    {
        var built = new BuiltRecipes();
        foreach (var r in content.recipes)
        {
            InventoryItemTemplate? Item(string objectName)
            {
                if (objectName.Length == 0) return items.nothing;
                var found = items.Get(objectName);
                if (found == null) log.Error($"crafting recipe {r.name} names an unknown item: {objectName}");
                return found;
            }
            SurvivorSkill? Perk(string loadoutId)
            {
                if (loadoutId.Length == 0) return null;
                var found = perkById(loadoutId);
                if (found == null) log.Error($"crafting recipe {r.name} names an unknown perk: {loadoutId}");
                return found;
            }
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
            if (r.craftingAudioClip.Length > 0 && recipe.craftingAudioClip == null)
                log.Error($"crafting recipe {r.name} names an unknown sound: {r.craftingAudioClip}");
            built.byName[r.name] = root.CreateChild(r.name).AddComponent(recipe);
        }
        foreach (var name in content.sets.requiresPerkRecipes)
        {
            if (built.byName.TryGetValue(name, out var recipe)) built.perkRecipes.Add(recipe);
        }
        foreach (var (set, names) in content.sets.scenarioRecipes)
        {
            built.scenarioSets[set] = names.Where(built.byName.ContainsKey).Select(n => built.byName[n]).ToList();
        }
        foreach (var objectName in content.sets.craftingTools)
        {
            var tool = items.Get(objectName);
            if (tool == null) log.Error("crafting tools name an unknown item: " + objectName);
            else built.craftingTools.Add(tool);
        }
        return built;
    }
}
