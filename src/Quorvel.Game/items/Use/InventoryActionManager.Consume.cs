/*
 * Carries an eat or drink press through to its effects on the survivor and the item counts. Both
 * entry points store the item and a matching pair of flags, then call one shared method that reads
 * those fields instead of taking parameters. That method rolls for harm first and then follows
 * either the poisoned or the nourishing branch. Each branch removes one unit, adds what the item
 * leaves behind, raises its notification and plays a sound.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Items.Use;

// Eating and drinking: poison, coconut malaise, nourishment, the left-behind item. They cost no game minutes.
public sealed partial class InventoryActionManager
{
    public void DoEatAction()
    {
        eatOrDrinkItem = selectedItem;
        isEating = true;
        isDrinking = false;
        DoEatOrDrinkAction();
    }

    public void DoDrinkAction()
    {
        var item = selectedItem;
        // With a limit of 10, presses that find the count at 0 to 9 only warn and raise it; the
        // next press drinks. The count is shared by all unsafe water, not kept per item.
        if (item.waterIsUnsafe && warnedAboutUnsafeWaterCount < UNSAFE_WATER_WARNINGS)
        {
            ShortMessage(ItemPanelTexts.TEXT_UNSAFE_WATER);
            warnedAboutUnsafeWaterCount++;
            return;
        }
        eatOrDrinkItem = item;
        isEating = false;
        isDrinking = true;
        DoEatOrDrinkAction();
    }

    public void DoEatOrDrinkAction()
    {
        var item = eatOrDrinkItem;
        if (item == null || item.isNothing || item.totalAmount <= 0 || item.isRuined) return;
        if (survivorManager == null)
        {
            Log.Error("item panel has no survivor to feed", this);
            return;
        }

        // The odds are rolled only for an item marked as potentially poisonous. The coconut roll
        // below is separate, so one item can bring on both harms.
        var poisons = item.isPotentiallyPoisonous && !survivorManager.RolledEqualOrHigherForGoodOutcome(item.poisonousOdds);
        if (item.isCoconutWater && !survivorManager.RolledEqualOrHigherForGoodOutcome(item.oddsOfCoconutMalaiseAffliction))
        {
            afflictionManager?.FindAffliction(item.coconutMalaiseAffliction)?.IncreaseSeverityHoursBy(SharedRandom.Range(3, 12));
        }

        if (poisons)
        {
            if (item.producesAffliction.Length > 0) Affliction(item.producesAffliction)?.ProduceAffliction();
            // Read before the reduction, because afterwards the poorest unit, whose quality the
            // leftover inherits, is already gone.
            var worst = item.GetConditionOfItemThatWillBeDropped();
            survivorManager.AteSomethingPoisonous(item);
            // This reduces selectedItem, not the local item, so the two must still be the same
            // here. It may also change the selection, which is why the lines below use the local.
            ReduceByOne();
            LeaveBehind(item, worst);
            hub?.NOTIFICATION_ATE_OR_DRANK_SOMETHING_BAD.Raise(item);
            hub?.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Raise(ItemPanelTexts.VOICE_ATE_SOMETHING_SPOILT);
            Play(genericPoisonAudio ?? genericEatActionAudio, "");
            return;
        }

        if (item.reduceAfflictionSeverityByHours > 0)
        {
            afflictionManager?.TreatAfflictions(item);
            hub?.NOTIFICATION_AFFLICTION_CHANGED.Raise();
        }
        survivorManager.AteSomething(item);
        if (item.increaseCondition > 0) hub?.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Raise(item.increaseCondition);
        var quality = item.GetConditionOfItemThatWillBeDropped();
        ReduceByOne();
        LeaveBehind(item, quality);
        hub?.NOTIFICATION_ATE_OR_DRANK_SOMETHING.Raise(item);
        Play(isDrinking ? genericDrinkActionAudio : genericEatActionAudio, item.drinkOrEatClip);
    }

    // An empty container or a husk keeps the quality of the item it held; a ruined one leaves nothing.
    private static void LeaveBehind(InventoryItemTemplate item, int quality)
    {
        if (!item.producesSomethingAfterDrinkOrEat || item.drinkOrEatProduces == null) return;
        if (quality <= InventoryItemTemplate.RUINED_QUALITY) return;
        item.drinkOrEatProduces.IncreaseAmountByOneOfQuality(quality);
    }

    /// <summary>
    /// Returns null, with a warning, both for an unknown name and when there is no affliction
    /// manager; callers must handle null.
    /// </summary>
    private SurvivorAffliction? Affliction(string nameOrId)
    {
        var affliction = afflictionManager?.FindAffliction(nameOrId);
        if (affliction == null) Log.Warning($"item names an unknown affliction '{nameOrId}'", this);
        return affliction;
    }
}
