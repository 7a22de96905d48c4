using Quorvel.Engine;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// One recipe's button in the crafting screen's list: the product's picture and the recipe's title, in one
/// of two looks, craftable now or not. A press selects the recipe through the list's event.
/// </summary>
public sealed class CraftingRecipeListButton : Component
{
    public const string NamePrefix = "CraftingRecipe_";

    public SceneObject? recipeAvailableGO, recipeNotAvailableGO;
    public Image? recipeIcon, recipeIconNotAvailable;
    public Label? recipeTitleUI, recipeTitleNotAvailableUI;
    public bool initialized;
    public ItemCraftingRecipe? recipe;
    public Action<ItemCraftingRecipe>? triggerEvent;
    public bool isSelected;

    /// <summary>The button's object name for a recipe: the prefix and the recipe's own name.</summary>
    public static string ButtonName(ItemCraftingRecipe recipe) => NamePrefix + recipe.name;

    public void SetRecipe(ItemCraftingRecipe newRecipe)
    {
        recipe = newRecipe;
        PopulateUI();
    }

    public ItemCraftingRecipe? GetRecipe() => recipe;

    public void SetTriggerEvent(Action<ItemCraftingRecipe> trigger) => triggerEvent = trigger;

    /// <summary>Titles and pictures from the recipe, once, and only when a recipe is set.</summary>
    public void PopulateUI()
    {
        if (initialized || recipe == null) return;
        initialized = true;
        var title = recipe.GetTitle();
        if (recipeTitleUI != null) recipeTitleUI.text = title;
        if (recipeTitleNotAvailableUI != null) recipeTitleNotAvailableUI.text = title;
        var product = recipe.GetProducesItem();
        var sprite = product != null ? InventorySlotUI.IconOf(product) : "";
        if (recipeIcon != null) recipeIcon.sprite = sprite;
        if (recipeIconNotAvailable != null) recipeIconNotAvailable.sprite = sprite;
    }

    public void ClickRecipeFromList()
    {
        if (recipe != null) triggerEvent?.Invoke(recipe);
    }

    /// <summary>Shows the look that fits; an object is switched only when its state differs.</summary>
    public void UpdateButtonTitleColor(bool hasIngredients)
    {
        if (recipeAvailableGO != null && recipeAvailableGO.activeSelfFlag != hasIngredients) recipeAvailableGO.SetActive(hasIngredients);
        if (recipeNotAvailableGO != null && recipeNotAvailableGO.activeSelfFlag == hasIngredients) recipeNotAvailableGO.SetActive(!hasIngredients);
    }

    public bool LooksAvailable() => recipeAvailableGO?.activeSelfFlag ?? false;

    /// <summary>The chosen recipe's button is outlined, so the list shows what the panel beside it is about.</summary>
    public void SetSelected(bool selected)
    {
        if (isSelected == selected) return;
        isSelected = selected;
        var image = GetComponent<Image>();
        if (image != null) image.outline = selected ? UiStyle.Amber : Color32.Clear;
    }
}
