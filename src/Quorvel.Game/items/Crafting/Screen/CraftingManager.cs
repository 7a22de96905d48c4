using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// Keeps the recipe list's marks true: a recipe looks craftable while every ingredient is carried and, when
/// it needs one, a fire of 20 minutes burns. Refreshed when the screen opens, when a craft completes, and
/// every 2.15 s of real time besides, so what rots, burns down or is picked up meanwhile shows too.
/// </summary>
public sealed class CraftingManager : Component
{
    public const double REFRESH_SECONDS = 2.15;

    public ICampsiteCounter? campfire;
    public bool hasCampfireForCrafting;
    public CraftingRecipeSlotManager slotManager = null!;
    public double nextUpdateTime;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("the crafting list found no event hub", this);
            return;
        }
        hub.NOTIFICATION_OPEN_CRAFTING_MENU.Add(UpdateRecipeListIngredientsAvailability);
        hub.NOTIFICATION_CRAFTING_COMPLETED.Add(UpdateRecipeListIngredientsAvailability);
    }

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        UpdateRecipeListIngredientsAvailability();
    }

    public void UpdateRecipeListInformation() => UpdateRecipeListIngredientsAvailability();

    public void UpdateRecipeListIngredientsAvailability()
    {
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        hasCampfireForCrafting = (campfire?.GetValue() ?? 0) >= ItemCraftingRecipe.CAMPFIRE_MINUTES_FOR_CRAFTING;
        foreach (var button in slotManager.recipeButtons)
        {
            var recipe = button.recipe;
            if (recipe == null) continue;
            button.UpdateButtonTitleColor(recipe.HasAllIngredientsAndCampfireIfNeeded(hasCampfireForCrafting));
        }
    }
}
