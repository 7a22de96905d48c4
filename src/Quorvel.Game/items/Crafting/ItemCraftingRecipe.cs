using Quorvel.Engine;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// One crafting recipe: up to three ingredients and a ruined one, the item it makes, its time, whether a
/// fire is needed, and the perks that unlock or improve it. Empty ingredient slots hold the nothing
/// template with a count of 0.
/// </summary>
public sealed partial class ItemCraftingRecipe : Component
{
    public const string TEXT_NOTHING_REQUIRED = "NONE";
    public const string AVAILABLE_VERB = "CARRYING";
    public const int CAMPFIRE_MINUTES_FOR_CRAFTING = 20;

    public InventoryItemTemplate? producesItem;
    public int howManyItemsProduces = 1;
    public InventoryItemTemplate? consumesItemA;
    public int consumesItemHowManyA;
    public InventoryItemTemplate? consumesItemB;
    public int consumesItemHowManyB;
    public InventoryItemTemplate? consumesItemC;
    public int consumesItemHowManyC;
    public InventoryItemTemplate? consumesRuinedItem;
    public int consumesRuinedItemHowMany;
    public int minutes;
    public bool craftingRequiresCampfire;
    public SurvivorSkill? usefulPerk;
    public bool craftingMightFailWithoutPerk;
    public bool recipeRequiresPerk;
    public SurvivorSkill? openRecipeWithPerkA;
    public SurvivorSkill? openRecipeWithPerkB;
    public SurvivorSkill? openRecipeWithPerkC;
    public bool isLureRecipe;
    public bool isLargePeltRecipe;
    public bool unlockAchievement;
    public int unlockAchievementId = -1;
    public string overrideTitle = "";
    public AudioClip? craftingAudioClip;
    /// <summary>The recipe's button on the crafting screen, once the screen has made one.</summary>
    public SceneObject? uiButton;
    public string cachedTitleUpper = "";
    public string cachedDescription = "";
    public string consumesText = "";
    public string nothingRequired = TEXT_NOTHING_REQUIRED;

    public InventoryItemTemplate? GetProducesItem() => producesItem;
    public int GetProducesItemHowMany() => howManyItemsProduces;
    public int GetMinutes() => minutes;
    public bool RequiresCampfire() => craftingRequiresCampfire;
    public SurvivorSkill? GetUsefulPerk() => usefulPerk;
    public string GetUsefulPerkTitle() => usefulPerk?.GetPerkTitle() ?? nothingRequired;
    public bool HasCraftingAudioClip() => craftingAudioClip != null;
    public AudioClip? GetCraftingAudioClip() => craftingAudioClip;
    public string GetSprite() => producesItem?.GetSprite() ?? "";

    /// <summary>Crafting never fails, whatever the recipe says.</summary>
    public bool CraftingMightFail() => false;

    /// <summary>The time this recipe takes with a tool that saves these minutes.</summary>
    public int GetCraftingTime(int toolReducesMinutes, bool hasTinkererPerk) =>
        CraftingRules.CraftingTime(minutes, toolReducesMinutes, hasTinkererPerk);

    public bool SurvivorHasPerkToUnlockRecipe()
    {
        if (!recipeRequiresPerk) return true;
        return Opens(openRecipeWithPerkA) || Opens(openRecipeWithPerkB) || Opens(openRecipeWithPerkC);
    }

    /// <summary>The title of the first held perk that opens the recipe; NONE when it needs none or none is held.</summary>
    public string GetFirstPerkNameThatUnlockedTheRecipe()
    {
        if (!recipeRequiresPerk) return nothingRequired;
        foreach (var perk in new[] { openRecipeWithPerkA, openRecipeWithPerkB, openRecipeWithPerkC })
        {
            if (Opens(perk)) return perk!.GetPerkTitle();
        }
        return nothingRequired;
    }

    private static bool Opens(SurvivorSkill? perk) => perk != null && !perk.isNone && perk.survivorHasPerk;

    public bool IsMissingIngredientsIgnoringCampfireCheck()
    {
        if (Short(consumesItemA, consumesItemHowManyA)) return true;
        if (Short(consumesItemB, consumesItemHowManyB)) return true;
        if (Short(consumesItemC, consumesItemHowManyC)) return true;
        if (consumesRuinedItemHowMany > 0 && (consumesRuinedItem == null || consumesRuinedItem.ruinedAmount < consumesRuinedItemHowMany)) return true;
        return false;
    }

    private static bool Short(InventoryItemTemplate? item, int count) =>
        count > 0 && (item == null || item.totalAmount < count);

    public bool HasAllIngredientsAndCampfireIfNeeded(bool hasCampfire) =>
        !IsMissingIngredientsIgnoringCampfireCheck() && (hasCampfire || !craftingRequiresCampfire);

    /// <summary>Uses up the ingredients: the normal ones poorest first, then the ruined ones.</summary>
    public void ConsumeItemsOnCraftingCompleted()
    {
        if (consumesItemHowManyA > 0) consumesItemA?.ConsumeNonRuinedItemsOnCrafting(consumesItemHowManyA);
        if (consumesItemHowManyB > 0) consumesItemB?.ConsumeNonRuinedItemsOnCrafting(consumesItemHowManyB);
        if (consumesItemHowManyC > 0) consumesItemC?.ConsumeNonRuinedItemsOnCrafting(consumesItemHowManyC);
        if (consumesRuinedItemHowMany > 0) consumesRuinedItem?.ReduceRuinedAmountBy(consumesRuinedItemHowMany);
    }

    /// <summary>The ingredient slots in order, with their counts; the ruined one last.</summary>
    public IEnumerable<(InventoryItemTemplate? item, int count, bool ruined)> Ingredients()
    {
        yield return (consumesItemA, consumesItemHowManyA, false);
        yield return (consumesItemB, consumesItemHowManyB, false);
        yield return (consumesItemC, consumesItemHowManyC, false);
        yield return (consumesRuinedItem, consumesRuinedItemHowMany, true);
    }
}
