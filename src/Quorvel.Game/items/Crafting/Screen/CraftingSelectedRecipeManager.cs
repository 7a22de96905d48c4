using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// The crafting screen's panel for the chosen recipe: what it makes, how many are carried, weight or
/// capacity, the time with the tool in hand, the ingredients against what is carried, the perk that opened
/// it, and the craft button. The button looks ready exactly while a press would craft; it is looked at
/// again every frame the panel shows, as a fire burns down or an ingredient rots while the screen is open.
/// </summary>
public sealed class CraftingSelectedRecipeManager : Component
{
    public CraftingRecipeSlotManager recipeSlotManager = null!;
    public ItemCraftingRecipe? currentRecipe;
    public ItemCraftingRecipe? defaultRecipe;
    public Label? recipeTitle, recipeDescription, howManyWeHaveInInventory, recipeInfo, craftingTakesTime, consumesMaterials, craftingTool;
    public Image? image;
    public int cachedMinutes = -1;
    public int craftingTime;
    public int howManyIhave;
    public bool survivorHasCraftingIngredients;
    public SurvivorSkill? tinkererPerk;
    public CraftingToolManager? craftingToolManager;
    public ICampsiteCounter? campfireMinutes;
    public SceneObject? craftButtonEnabled, craftButtonDisabled, craftingDisabledMarker;
    public Label? craftingDisabledReason;
    /// <summary>What the panel shows of a recipe; hidden, with the empty note shown, while no recipe can be chosen.</summary>
    public SceneObject? recipeDetails, noRecipesNote;
    public PerkOpensCraftingRecipeManager perkOpensCraftingRecipeManager = null!;
    public ITranslator translator = LocaTranslator.Instance;

    // What the last refresh saw, so a change of either redraws the panel at once.
    private bool shownFire;
    private bool shownMissing;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the crafting panel found no event hub", this);
            return;
        }
        hub.NOTIFICATION_OPEN_CRAFTING_MENU.Add(TakeSelectedRecipe);
        hub.NOTIFICATION_SELECTED_CRAFTING_RECIPE.Add(TakeSelectedRecipe);
        hub.NOTIFICATION_CRAFTING_COMPLETED_AND_ITEMS_COUNTS_CHANGED.Add(UpdateRecipeInfo);
    }

    // The screen's canvas wakes the panel as it opens, before the open event is heard: it shows the choice at once.
    public override void OnEnabled() => TakeSelectedRecipe();

    public override void OnFrame()
    {
        var recipe = currentRecipe;
        if (recipe == null) return;
        if (HasBigEnoughCampfire() != shownFire || recipe.IsMissingIngredientsIgnoringCampfireCheck() != shownMissing) UpdateRecipeInfo();
    }

    private void TakeSelectedRecipe()
    {
        currentRecipe = recipeSlotManager.GetSelectedRecipe();
        UpdateRecipeInfo();
    }

    public bool HasBigEnoughCampfire() => (campfireMinutes?.GetValue() ?? 0) >= ItemCraftingRecipe.CAMPFIRE_MINUTES_FOR_CRAFTING;

    /// <summary>The current recipe misses no ingredient; the fire is a test of its own.</summary>
    public bool SurvivorHasAllNeededItemsForCrafting() => currentRecipe != null && !currentRecipe.IsMissingIngredientsIgnoringCampfireCheck();

    public string GetConsumesText() => currentRecipe?.GetConsumesText(HasBigEnoughCampfire()) ?? "";

    /// <summary>The time the current recipe takes with the best tool carried, as the craft button will take it.</summary>
    public int GetFinalCraftingTime()
    {
        UpdateMinutes();
        return craftingTime;
    }

    public void UpdateMinutes()
    {
        if (currentRecipe == null) return;
        craftingToolManager?.SelectBestCraftingTool();
        craftingTime = currentRecipe.GetCraftingTime(craftingToolManager?.GetCurrentToolReducesMinutes() ?? 0, SurvivorSkill.Held(tinkererPerk));
        if (craftingTime != cachedMinutes && craftingTakesTime != null)
            craftingTakesTime.text = craftingTime.ToString(CultureInfo.InvariantCulture) + translator.Translate(CraftingScreenTexts.TEXT_MINUTES);
        cachedMinutes = craftingTime;
        if (craftingTool != null && craftingToolManager != null) craftingTool.text = craftingToolManager.GetSelectedToolText(translator);
    }

    public void UpdateRecipeInfo()
    {
        // A recipe on the panel is always the one a press crafts: the default one only once it is chosen.
        if (currentRecipe == null && defaultRecipe != null && recipeSlotManager.availableRecipes.Contains(defaultRecipe))
        {
            recipeSlotManager.SelectRecipe(defaultRecipe);
            currentRecipe = defaultRecipe;
        }
        var recipe = currentRecipe;
        recipeDetails?.SetActive(recipe != null);
        noRecipesNote?.SetActive(recipe == null);
        if (recipe == null)
        {
            perkOpensCraftingRecipeManager.HideDuePerkInfo();
            return;
        }

        UpdateMinutes();
        var fire = HasBigEnoughCampfire();
        var missing = recipe.IsMissingIngredientsIgnoringCampfireCheck();
        shownFire = fire;
        shownMissing = missing;
        if (consumesMaterials != null) consumesMaterials.text = recipe.GetConsumesText(fire);
        var product = recipe.GetProducesItem();
        howManyIhave = product?.totalAmount ?? 0;

        survivorHasCraftingIngredients = (fire || !recipe.RequiresCampfire()) && !missing;
        craftButtonEnabled?.SetActive(survivorHasCraftingIngredients);
        craftButtonDisabled?.SetActive(!survivorHasCraftingIngredients);
        craftingDisabledMarker?.SetActive(!survivorHasCraftingIngredients);
        if (craftingDisabledReason != null)
        {
            craftingDisabledReason.text = survivorHasCraftingIngredients ? ""
                : translator.Translate(missing ? CraftingTexts.MISSING_INGREDIENTS : CraftingTexts.NEEDS_FIRE);
        }

        perkOpensCraftingRecipeManager.UpdateRecipeDuePerkVisibility(recipe);
        if (recipeTitle != null) recipeTitle.text = recipe.GetTitle();
        if (recipeDescription != null) recipeDescription.text = recipe.GetDescription();
        if (howManyWeHaveInInventory != null)
            howManyWeHaveInInventory.text = translator.Translate(CraftingTexts.CARRYING) + " " + howManyIhave.ToString(CultureInfo.InvariantCulture);
        if (recipeInfo != null && product != null)
        {
            recipeInfo.text = product.increasesCarrySpaceBy > 0
                ? translator.Translate(CraftingScreenTexts.TEXT_INCREASE_CAPACITY) + product.increasesCarrySpaceBy.ToString(CultureInfo.InvariantCulture)
                : translator.Translate(CraftingScreenTexts.TEXT_WEIGHT) + product.weight.ToString(CultureInfo.InvariantCulture);
        }
        if (image != null) image.sprite = product != null ? InventorySlotUI.IconOf(product) : "";
    }
}
