using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Items.Crafting;

/// <summary>
/// The craft button: checks the fire and the ingredients of the selected recipe, then runs it as a waited
/// action; when the time has passed the ingredients are used up and the product is added at the quality
/// the tool in hand and the survivor's perks give.
/// </summary>
public sealed class CraftingAction : GenericAction
{
    public WaitingManager? waitingManager;
    public CraftingRecipeSlotManager? craftingRecipeSlotManager;
    public ICampsiteCounter? campfireMinutes;
    public ButtonClickPlayer? genericCraftingAudio;
    public SurvivorSkill? woodCraftPerk;
    public SurvivorSkill? tinkererPerk;
    /// <summary>The recipe being crafted, from the craft button until its completion.</summary>
    public ItemCraftingRecipe? recipe;
    public IItemAchievements achievements = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public CraftingAction() => actionTitle = CraftingTexts.ACTION_TITLE;

    public override void OnStart()
    {
        if (waitingManager == null) Log.Error("crafting has no action runner", this);
        if (craftingRecipeSlotManager == null) Log.Error("crafting has no recipe list", this);
        var hub = NotificationManager.Instance;
        if (hub == null) Log.Error("crafting found no event hub", this);
        else hub.NOTIFICATION_CRAFTING_COMPLETED.Add(OnCraftingCompleted);
    }

    private CraftingToolManager? tools => craftingRecipeSlotManager?.craftingToolManager;

    public bool HasCampfireForCrafting() =>
        (campfireMinutes?.GetValue() ?? 0) >= ItemCraftingRecipe.CAMPFIRE_MINUTES_FOR_CRAFTING;

    /// <summary>The time the recipe takes with the tool in hand.</summary>
    public int GetCraftingTime(ItemCraftingRecipe craftRecipe) =>
        craftRecipe.GetCraftingTime(tools?.GetCurrentToolReducesMinutes() ?? 0, SurvivorSkill.Held(tinkererPerk));

    /// <summary>Picks the recipe as the list would, then presses the craft button.</summary>
    public void CraftRecipe(ItemCraftingRecipe craftRecipe)
    {
        craftingRecipeSlotManager?.ClickSelectRecipeButton(craftRecipe);
        DoCraftingAction();
    }

    public void DoCraftingAction()
    {
        var selected = craftingRecipeSlotManager?.GetSelectedRecipe();
        var hub = NotificationManager.Instance;
        if (selected == null || hub == null) return;
        if (selected.RequiresCampfire() && !HasCampfireForCrafting())
        {
            hub.LocalizeMessage(CraftingTexts.NEEDS_FIRE);
            return;
        }
        if (selected.IsMissingIngredientsIgnoringCampfireCheck())
        {
            hub.NOTIFICATION_MISSING_INGREDIENTS_FOR_CRAFTING.Raise();
            hub.LocalizeMessage(CraftingTexts.MISSING_INGREDIENTS);
            return;
        }
        // The tool in hand is the best one carried now, whether or not the recipe was picked on the list.
        tools?.SelectBestCraftingTool();
        recipe = selected;
        var title = translator.Translate(actionTitle) + " " + selected.GetTitle();
        waitingManager?.StartWaiting(title, GetCraftingTime(selected), hub.NOTIFICATION_CRAFTING_COMPLETED);
        PlaySound(selected);
    }

    private void PlaySound(ItemCraftingRecipe craftRecipe)
    {
        if (genericCraftingAudio == null) return;
        if (craftRecipe.HasCraftingAudioClip()) genericCraftingAudio.PlayAudioClip(craftRecipe.GetCraftingAudioClip());
        else genericCraftingAudio.PlayAudio();
    }

    private void OnCraftingCompleted()
    {
        var crafted = recipe;
        recipe = null;
        if (crafted == null) return;
        var hub = NotificationManager.Instance;
        // Time has passed since the button: what rotted or was used meanwhile cannot go into the product.
        if (crafted.IsMissingIngredientsIgnoringCampfireCheck())
        {
            hub?.NOTIFICATION_MISSING_INGREDIENTS_FOR_CRAFTING.Raise();
            hub?.LocalizeMessage(CraftingTexts.MISSING_INGREDIENTS);
            return;
        }
        crafted.ConsumeItemsOnCraftingCompleted();
        var quality = CraftingRules.ProducedQuality(tools?.GetProducedItemMaxCondition() ?? 0,
            SurvivorSkill.Held(crafted.GetUsefulPerk()), SurvivorSkill.Held(woodCraftPerk));
        var product = crafted.GetProducesItem();
        product?.IncreaseAmountUsingCondition(quality, crafted.GetProducesItemHowMany());
        hub?.LocalizeShortMessageWithItem(CraftingTexts.CRAFTED_ITEM, product);
        if (crafted.unlockAchievement && crafted.unlockAchievementId > 0) achievements.UnlockAchievementById(crafted.unlockAchievementId);
        hub?.NOTIFICATION_CRAFTING_COMPLETED_AND_ITEMS_COUNTS_CHANGED.Raise();
    }
}
