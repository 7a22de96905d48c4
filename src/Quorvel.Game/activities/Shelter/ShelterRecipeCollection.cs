using Quorvel.Engine;

namespace Quorvel.Game.Activities.Shelter;

/// <summary>The structures one scenario offers in the shelter menu, and the one shown.</summary>
public sealed class ShelterRecipeCollection : Component
{
    public ShelterRecipe[] shelterRecipes = Array.Empty<ShelterRecipe>();
    public int currentRecipeIndex;

    public override void OnStart()
    {
        if (shelterRecipes.Length == 0) Log.Error("shelter recipe collection has no recipes: " + name, this);
    }

    public ShelterRecipe? GetCurrentRecipe()
    {
        if (shelterRecipes.Length == 0) return null;
        currentRecipeIndex = Math.Clamp(currentRecipeIndex, 0, shelterRecipes.Length - 1);
        return shelterRecipes[currentRecipeIndex];
    }

    public int GetShelterRecipeCount() => shelterRecipes.Length;

    public void ToggleNextRecipe() => Move(1);
    public void TogglePreviousRecipe() => Move(-1);

    // A recipe shown only with its material in hand is stepped over once when it cannot be built on.
    private void Move(int direction)
    {
        if (shelterRecipes.Length == 0) return;
        Step(direction);
        var recipe = shelterRecipes[currentRecipeIndex];
        if (recipe.showOnlyIfHasConsumableItem && !recipe.HasReachedMaximum() && !recipe.HasConsumableItem()) Step(direction);
    }

    private void Step(int direction) =>
        currentRecipeIndex = ((currentRecipeIndex + direction) % shelterRecipes.Length + shelterRecipes.Length) % shelterRecipes.Length;
}
