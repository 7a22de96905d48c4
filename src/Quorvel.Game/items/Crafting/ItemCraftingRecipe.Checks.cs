/*
 * Tests a built recipe's fields against one another: counts against slots, flags against perks.
 * OnCreated runs the tests independently, so one recipe can log several faults, and CheckSlot
 * covers a single ingredient slot. RecipeBuilder fills the fields before calling AddComponent, so
 * they are set by then.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Items.Crafting;

// A recipe checks its own data when it is created; every fault is logged and the recipe stays in play.
public sealed partial class ItemCraftingRecipe
{
    public override void OnCreated()
    {
        if (unlockAchievement && unlockAchievementId <= 0) Fail("missing achivement ID: ");
        // A null product and the nothing template both count as no product; the later tests rely
        // on this before they dereference producesItem.
        var produces = producesItem != null && !producesItem.isNothing;
        if (produces && producesItem!.isPatch) Fail("patch should not be available: ");
        // Covers the ruined slot too, and logs once per slot that holds a patch.
        foreach (var (item, _, _) in Ingredients())
        {
            if (item != null && item.isPatch) Fail("patch is deprecated! ");
        }
        if (produces && producesItem!.isStrongRope) Fail("strong rope should not be produced: ");
        if (craftingMightFailWithoutPerk && usefulPerk != null)
        {
            if (usefulPerk.isNone) Fail("useful perk is none: ");
            if (usefulPerk.isRandom) Fail("useful perk is random: ");
        }
        if (!produces) Fail("crafting recipe does not produce anything: ");
        if (minutes <= 0) Fail("crafting time is zero: ");
        // Applies to each recipe, whether or not its perk matters for failing.
        if (usefulPerk == null) Fail("crafting recipe has no useful perk: ");
        if (produces && string.IsNullOrEmpty(producesItem!.sprite))
            Log.Error("crafting recipe has no sprite for item: " + producesItem.itemName + " " + name, this);
        CheckSlot(consumesItemA, consumesItemHowManyA, "crafting recipe consumed item A requires 0... this should be 1 or more ");
        CheckSlot(consumesItemB, consumesItemHowManyB, "crafting recipe consumed item B requires 0... this should be 1 or more ");
        CheckSlot(consumesItemC, consumesItemHowManyC, "crafting recipe consumed item C requires 0... this should be 1 or more ");
        CheckSlot(consumesRuinedItem, consumesRuinedItemHowMany, "crafting recipe consumed ruineditem requires 0... this should be 1 or more ");
        // Only a twin holds ruined units; any other kind would never be used up.
        if (consumesRuinedItemHowMany > 0 && consumesRuinedItem != null && !consumesRuinedItem.isNothing && !consumesRuinedItem.isRuined)
            Fail("crafting recipe consumes ruined units of a kind that is not ruined: ");
        // One perk is enough, because unlocking accepts any of the three. With all of them null,
        // the recipe could never be unlocked.
        if (recipeRequiresPerk && openRecipeWithPerkA == null && openRecipeWithPerkB == null && openRecipeWithPerkC == null)
            Fail("crafting recipe requires a perk but no perk opens it: ");
    }

    private void CheckSlot(InventoryItemTemplate? item, int count, string zeroCountError)
    {
        // Null or nothing with a count of 2 logs the first error, and a real item with 0 logs the
        // caller's message. An empty slot with 0 and a real item with 1 or more both pass.
        if ((item == null || item.isNothing) && count > 0) Fail("crafting recipe has 'nothing' item but count is more than 0... ");
        else if (item != null && !item.isNothing && count <= 0) Fail(zeroCountError);
    }

    private void Fail(string message) => Log.Error(message + name, this);
}
