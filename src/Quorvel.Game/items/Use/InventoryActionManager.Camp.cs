/*
 * Carries out the cook, repair, improve and harvest actions on the selected item. Each action
 * first checks whether it can be done, then changes the item amounts, moves the selection to the
 * product where needed, and accounts for the time through the waiting manager or QueueMinutes.
 * Sounds, statistics and notifications accompany the change, so a refused action spends no parts
 * and no time.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items.Use;

// Cooking on the campfire, repairing and improving, harvesting.
public sealed partial class InventoryActionManager
{
    public void DoCookAction()
    {
        var item = selectedItem;
        if (campfire == null || campfire.IsZero())
        {
            ShortMessage(ItemPanelTexts.TEXT_NEED_FIRE);
            return;
        }
        // A fire that burns but is too small gets its own message, apart from having no fire at
        // all.
        if (campfire.GetValue() < COOKING_FIRE_MINUTES)
        {
            ShortMessage(ItemPanelTexts.TEXT_NEED_BIGGER_FIRE);
            return;
        }
        if (!item.ActionCanCook() || item.cookingProduces == null) return;

        var product = item.cookingProduces;
        item.Cook(Held(chefPerk));
        item.UnlockAchievementWhenUsing();
        Play(genericCookAudio, item.cookingAudioClip);
        var result = translator.Translate(ItemPanelTexts.text_cooked) + " " + product.GetItemName();
        if (waitingManager != null) waitingManager.StartAction(translator.Translate(ItemPanelTexts.text_cooking), COOK_MINUTES, result);
        else QueueMinutes(COOK_MINUTES);
        // When the last unit was cooked the selection moves to the product, so the panel does not
        // stay on an item the survivor no longer has.
        if (item.totalAmount <= 0) SelectItem(product);
        else UpdateSlot();
        hub?.IncreaseGameStat(ItemPanelTexts.STAT_COOKING);
        inventoryManager?.CookActionHappened();
    }

    /// <summary>
    /// Improving and repairing share one method, which tells them apart by whether the item is
    /// ruined.
    /// </summary>
    public void DoImproveAction() => DoRepairAction();

    public void DoRepairAction()
    {
        var item = selectedItem;
        repairItem = item;
        if (item.isNothing || item.totalAmount <= 0) return;
        if (!item.canBeRepaired)
        {
            ShortMessage(item.isRuined ? ItemPanelTexts.BEYOND_REPAIRING : ItemPanelTexts.NOTHING_TO_IMPROVE);
            return;
        }
        if (!HasPartsToDoRepair())
        {
            ShortMessage(ItemPanelTexts.TEXT_MISSING_INGREDIENTS);
            return;
        }
        if (!item.isRuined && item.HasOnlyGreatRemaining())
        {
            ShortMessage(ItemPanelTexts.ALREADY_IN_GREAT_SHAPE);
            return;
        }
        var perk = Held(repairPerk);
        // A ruined item turns into another kind, while a normal one stays the same kind and gains
        // quality.
        var repaired = item.isRuined ? item.repairProduces : item;
        if (repaired == null)
        {
            Log.Error("ruined item has nothing to be repaired into", item);
            return;
        }

        // Parts are used up only here, after the last check that can refuse the repair.
        foreach (var part in item.repairingConsumes) part.ReduceOneBest();
        if (item.isRuined)
        {
            item.ReduceRuinedAmountBy(1);
            if (perk) repaired.IncreaseGoodAmountBy(1);
            else repaired.IncreasePoorAmountBy(1);
            ShortMessage(perk ? ItemPanelTexts.REPAIRED_LOOKS_GOOD : ItemPanelTexts.REPAIRED_POOR_QUALITY);
        }
        else if (item.goodAmount > 0)
        {
            // Good units are improved before poor ones. With 1 good and 2 poor, the first call
            // makes the good one great; the next raises a poor one to good, or straight to great
            // with the perk.
            item.ReduceGoodAmountBy(1);
            item.IncreaseGreatAmountBy(1);
            ShortMessage(ItemPanelTexts.IMPROVED_LOOKS_GREAT);
        }
        else
        {
            item.ReducePoorAmountBy(1);
            if (perk) item.IncreaseGreatAmountBy(1);
            else item.IncreaseGoodAmountBy(1);
            ShortMessage(perk ? ItemPanelTexts.IMPROVED_LOOKS_GREAT : ItemPanelTexts.IMPROVED_LOOKS_GOOD);
        }
        SelectItem(repaired);
        QueueMinutes(perk ? REPAIR_MINUTES_WITH_PERK : REPAIR_MINUTES);
        Play(genericRepairActionAudio, item.repairItemClip);
        inventoryManager?.UseActionHappened(repaired);
    }

    public void DoHarvestAction()
    {
        var item = selectedItem;
        harvestingItem = item;
        if (item.isNothing || item.totalAmount <= 0 || !item.actionHarvest) return;
        if (item.isDeadAlligator) gatorAchievement.UnlockHoseFromGatorAchievement();

        item.Harvest(Held(wildGameHarvestPerk) || Held(vulturesBountyPerk));
        // Falls back to the nothing item, so the selection and the last notification get an item
        // even when the harvest yields none.
        var first = item.harvestingProduces.Count > 0 ? item.harvestingProduces[0] : nothing;
        harvestingProducedAtLeastThisItem = first;
        if (item.totalAmount <= 0) SelectItem(first);
        else UpdateSlot();

        var minutes = HarvestMinutes(item.weight, knifeManager?.SurvivorHasKnife() ?? false, Held(eaglesClutchPerk));
        var result = translator.Translate(ItemPanelTexts.TEXT_HARVESTED) + item.GetItemName();
        // Only a harvest longer than the fast limit goes through the waiting manager; a shorter
        // one, or one without a manager, reports its result at once and queues the minutes.
        if (minutes > HARVEST_FAST_MAX_MINUTES && waitingManager != null)
        {
            waitingManager.StartAction(translator.Translate(ItemPanelTexts.TEXT_HARVESTING).TrimEnd(), minutes, result);
        }
        else
        {
            Say(result);
            QueueMinutes(minutes);
        }

        if (item.harvestAudioClip.Length > 0 && genericAudioSource != null)
        {
            // A clip already playing is left to finish, and this item's own sound is then skipped.
            if (!genericAudioSource.isPlaying)
            {
                genericAudioSource.clip = SoundLibrary.Clip(item.harvestAudioClip);
                genericAudioSource.Play();
            }
        }
        else Play(genericHarvestActionAudio, "");

        hub?.NOTIFICATION_HARVESTED_ITEM.Raise(item);
        hub?.NOTIFICATION_HARVESTING_PRODUCED_SOMETHING.Raise(first);
    }

    /// <summary>The item's weight, at least 4; halved with a knife and halved again with the eagle's clutch.</summary>
    public static int HarvestMinutes(int weight, bool hasKnife, bool eaglesClutch)
    {
        // The minimum applies before the halving, and whole-number division rounds down: weight 10
        // gives 10, 5 with a knife and 2 with both; weight 1 counts as 4 and gives 1 with both.
        var minutes = Math.Max(HARVEST_MIN_MINUTES, weight);
        if (hasKnife) minutes /= 2;
        if (eaglesClutch) minutes /= 2;
        return minutes;
    }
}
