using Quorvel.Engine;

namespace Quorvel.Game.Items.Crafting;

/// <summary>The crafting panel's note of the perk that opened a recipe; only perk recipes show it.</summary>
public sealed class PerkOpensCraftingRecipeManager : Component
{
    public SceneObject? recipeDuePerkContainer;
    public Label? recipeDuePerkNameUI;

    public void UpdateRecipeDuePerkVisibility(ItemCraftingRecipe? recipe)
    {
        if (recipe != null && recipe.recipeRequiresPerk && recipe.SurvivorHasPerkToUnlockRecipe()) ShowDuePerkInfo(recipe);
        else HideDuePerkInfo();
    }

    public void ShowDuePerkInfo(ItemCraftingRecipe recipe)
    {
        if (recipeDuePerkNameUI != null) recipeDuePerkNameUI.text = recipe.GetFirstPerkNameThatUnlockedTheRecipe();
        recipeDuePerkContainer?.SetActive(true);
    }

    public void HideDuePerkInfo() => recipeDuePerkContainer?.SetActive(false);
}
