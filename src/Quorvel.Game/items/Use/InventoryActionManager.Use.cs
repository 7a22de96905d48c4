/*
 * Carries out a press on Use. DoUseAction checks that the item can be used, then sends it either
 * to a special handler, followed by AfterSpecial, or to GenericUse. The generic path settles its
 * refusal first, then applies afflictions, counter, condition and count, and only then queues the
 * time and refreshes the lists and the panel.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Items.Use;

// Use: a special use goes to its handler; the generic one treats, spends a counter, heals and takes 5 minutes.
public sealed partial class InventoryActionManager
{
    public void DoUseAction()
    {
        var item = selectedItem;
        // Stored before the check, so it can also name an item whose use was refused. AfterSpecial
        // reads it once the handler has run.
        useItem = item;
        if (!item.ActionCanUse()) return;
        var special = SpecialUses.First(item);
        if (special != null)
        {
            // A use whose handler is not built yet is never offered; a stray click does nothing.
            if (!useManager.CanRun(special.handler)) return;
            useManager.Run(special.handler, item);
            AfterSpecial(special);
            return;
        }
        GenericUse(item);
    }

    private void AfterSpecial(SpecialUse special)
    {
        switch (special.after)
        {
            case AfterSpecialUse.RefreshLists:
                inventoryManager?.UseActionHappened(useItem);
                if (special.handler == SpecialUses.UseWaterFilter && unsafeWater != null) inventoryManager?.UsedWaterFilter(unsafeWater);
                break;
            case AfterSpecialUse.RefreshDescription:
                UpdateSelectedTexts();
                break;
        }
    }

    private void GenericUse(InventoryItemTemplate item)
    {
        // The refusal comes first, so a use that does nothing never adds an affliction's hours either.
        var treated = item.useReducesSeverityBy > 0 ? Affliction(item.useTreatsAffliction) : null;
        // Refuses when the affliction is unknown or has no hours left, as when an item would take
        // off 4 hours but severity is 0. The message falls back to the item's own affliction name
        // if no title is found.
        if (item.useReducesSeverityBy > 0 && (treated == null || treated.afflictionSeverityHours <= 0))
        {
            Say(translator.Translate(ItemPanelTexts.TEXT_I_HAVE_NO) + (treated?.GetTitle() ?? item.useTreatsAffliction));
            return;
        }
        if (item.useIncreaseAfflictionHoursBy > 0 && item.useIncreasesAffliction.Length > 0)
        {
            Affliction(item.useIncreasesAffliction)?.IncreaseSeverityHoursBy(item.useIncreaseAfflictionHoursBy);
        }
        if (treated != null)
        {
            treated.ReduceSeverityHoursBy(item.useReducesSeverityBy);
            hub?.NOTIFICATION_AFFLICTION_CHANGED.Raise();
        }
        Play(genericUseActionAudio, item.useAudioClip);

        var suffix = "";
        // A known counter adds its new value to the message, such as a name followed by " is now
        // 3". An unknown one is logged and the rest of the use still goes ahead.
        if (item.useReducesResourceBy >= 1 && item.useReducesResource.Length > 0)
        {
            var counter = counters?.FindById(item.useReducesResource);
            if (counter == null) Log.Warning($"item uses up an unknown counter '{item.useReducesResource}'", this);
            else
            {
                counter.ReduceBy(item.useReducesResourceBy);
                suffix = translator.Translate(counter.displayName) + translator.Translate(ItemPanelTexts.TEXT_IS_NOW) + counter.GetValue();
            }
        }
        if (item.useIncreasesConditionBy > 0) hub?.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Raise(item.useIncreasesConditionBy);
        // Takes the best unit, where eating and dropping take the poorest. It bypasses
        // AfterReduce, so the selection stays on this item even at zero and UpdateSlot below then
        // shows the ground list.
        if (item.useConsumesThisItem) item.ReduceOneBest();
        // Trimming removes the space left after the full stop when there is no counter text.
        Say((translator.Translate(ItemPanelTexts.TEXT_USED) + item.GetItemName() + ". " + suffix).TrimEnd());
        QueueMinutes(USE_MINUTES);
        inventoryManager?.UseActionHappened(item);
        UpdateSlot();
    }
}
