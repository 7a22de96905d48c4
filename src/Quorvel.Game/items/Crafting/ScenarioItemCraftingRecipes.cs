using Quorvel.Engine;

namespace Quorvel.Game.Items.Crafting;

/// <summary>The recipes one scenario offers, in list order; it sits on the scenario's own object.</summary>
public sealed class ScenarioItemCraftingRecipes : Component
{
    public string collectionName = "";
    public List<ItemCraftingRecipe> itemCraftingRecipes = new();

    public override void OnStart()
    {
        if (itemCraftingRecipes.Count == 0) Log.Error("scenario crafting recipes cannot be empty: " + name, this);
    }
}
