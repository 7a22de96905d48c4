using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// Owns the list of recipes the survivor can see in this game: the current scenario's recipes, then the
/// perk recipes the survivor may open, each lure and large-pelt recipe only once. Built once per game scene.
/// </summary>
public sealed class CraftingRecipeSlotManager : Component
{
    public List<ItemCraftingRecipe> availableRecipes = new();
    public ItemCraftingRecipe[] scenarioRecipes = Array.Empty<ItemCraftingRecipe>();
    public ItemCraftingRecipe[] requiresPerkRecipes = Array.Empty<ItemCraftingRecipe>();
    public bool addedLureRecipeToAvoidDoublePerkRecipe;
    public bool addedLargePeltRecipeToAvoidDoublePerkRecipe;
    public ItemCraftingRecipe? selectedRecipe;
    public CraftingToolManager? craftingToolManager;
    public ScenarioManager? scenarioManager;
    /// <summary>Makes the list button for the recipe at an index, under the column; none while the screen is not built.</summary>
    public Func<SceneObject, int, ItemCraftingRecipe, CraftingRecipeListButton>? craftingRecipeSlotTemplate;
    public SceneObject? craftingRecipeSlotsTransform;
    public Action<ItemCraftingRecipe>? selectRecipeEvent;
    /// <summary>The selection click.</summary>
    public ButtonClickPlayer? audioSource;
    public List<CraftingRecipeListButton> recipeButtons = new();

    /// <summary>Start-up, once the perks are given: builds the list and selects its first recipe.</summary>
    public void PopulateAvailableRecipes()
    {
        availableRecipes = new List<ItemCraftingRecipe>();
        addedLureRecipeToAvoidDoublePerkRecipe = false;
        addedLargePeltRecipeToAvoidDoublePerkRecipe = false;
        scenarioRecipes = CurrentScenarioRecipes();
        foreach (var recipe in scenarioRecipes)
        {
            availableRecipes.Add(recipe);
            if (recipe.isLureRecipe) addedLureRecipeToAvoidDoublePerkRecipe = true;
            if (recipe.isLargePeltRecipe) addedLargePeltRecipeToAvoidDoublePerkRecipe = true;
        }
        foreach (var recipe in requiresPerkRecipes)
        {
            if (!recipe.SurvivorHasPerkToUnlockRecipe()) continue;
            if (recipe.isLureRecipe && addedLureRecipeToAvoidDoublePerkRecipe) continue;
            if (recipe.isLargePeltRecipe && addedLargePeltRecipeToAvoidDoublePerkRecipe) continue;
            availableRecipes.Add(recipe);
        }
        PopulateCraftingSlots();
    }

    /// <summary>One list button per recipe in list order, then the first recipe selected; an empty list selects none.</summary>
    public void PopulateCraftingSlots()
    {
        // A list built again (another scenario in a test) replaces the buttons of the last one.
        foreach (var old in recipeButtons) old.sceneObject.Destroy();
        recipeButtons.Clear();
        if (craftingRecipeSlotTemplate != null && craftingRecipeSlotsTransform != null)
        {
            for (var i = 0; i < availableRecipes.Count; i++)
            {
                var recipe = availableRecipes[i];
                var button = craftingRecipeSlotTemplate(craftingRecipeSlotsTransform, i, recipe);
                button.SetTriggerEvent(r => selectRecipeEvent?.Invoke(r));
                button.SetRecipe(recipe);
                recipe.uiButton = button.sceneObject;
                recipeButtons.Add(button);
            }
        }
        selectRecipeEvent = ClickSelectRecipeButton;
        if (availableRecipes.Count == 0)
        {
            Log.Error("scenario recipes is zero: " + name, this);
            SelectRecipe(null);
            return;
        }
        SelectRecipe(availableRecipes[0]);
    }

    public void SelectRecipe(ItemCraftingRecipe? recipe)
    {
        selectedRecipe = recipe;
        foreach (var button in recipeButtons) button.SetSelected(button.recipe == recipe);
    }

    public ItemCraftingRecipe? GetSelectedRecipe() => selectedRecipe;

    /// <summary>A recipe picked on the list: the best tool is chosen again and the choice announced.</summary>
    public void ClickSelectRecipeButton(ItemCraftingRecipe recipe)
    {
        craftingToolManager?.UpdateAvailableCraftingToolsAndSelectTheBestTool();
        SelectRecipe(recipe);
        NotificationManager.Instance?.NOTIFICATION_SELECTED_CRAFTING_RECIPE.Raise();
        audioSource?.PlayAudio();
    }

    public int GetProducedItemMaxCondition() => craftingToolManager?.GetProducedItemMaxCondition() ?? 0;

    private ItemCraftingRecipe[] CurrentScenarioRecipes()
    {
        var scenario = scenarioManager?.GetCurrentScenario();
        if (scenario == null)
        {
            Log.Error("crafting recipes found no current scenario", this);
            return Array.Empty<ItemCraftingRecipe>();
        }
        var set = scenario.GetComponent<ScenarioItemCraftingRecipes>();
        if (set == null)
        {
            Log.Error("scenario has no crafting recipes: " + scenario.name, this);
            return Array.Empty<ItemCraftingRecipe>();
        }
        return set.itemCraftingRecipes.ToArray();
    }
}
