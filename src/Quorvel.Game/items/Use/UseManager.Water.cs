namespace Quorvel.Game.Items.Use;

// Water made safe from the panel: tablets, the filter and the red-water distiller.
public sealed partial class UseManager
{
    public bool HasTripodWaterFilter() => (installedTripodWaterFilter?.GetValue() ?? 0) > 0;

    /// <summary>One tablet makes one unsafe water safe, keeping the poorest water's quality.</summary>
    public void UseWaterPurificationTablets(InventoryItemTemplate tablets)
    {
        if (unsafeWater!.SurvivorHasNonRuinedItem())
        {
            var quality = unsafeWater.GetWorstCondition();
            unsafeWater.ReduceSurvivorAmountByOneStartingFromPoorest();
            safeWater!.IncreaseAmountByOneOfQuality(quality);
            tablets.ReduceSurvivorAmountByOneStartingFromPoorest();
            ShortMessage(UseTexts.TABLETS_USED);
        }
        else if (dirtyWater?.SurvivorHasNonRuinedItem() == true) ShortMessage(UseTexts.TABLETS_ONLY_DIRTY);
        else ShortMessage(UseTexts.TABLETS_NO_UNSAFE);
    }

    /// <summary>All dirty water at once becomes good unsafe water; a bark filter may wear, a tripod never does.</summary>
    public void UseWaterFilter()
    {
        var tripod = HasTripodWaterFilter();
        if (!tripod && waterFilterBark?.SurvivorHasNonRuinedItem() != true)
        {
            ShortMessage(UseTexts.FILTER_NONE);
            return;
        }
        var dirty = dirtyWater!;
        if (!dirty.SurvivorHasNonRuinedItem())
        {
            ShortMessage(UseTexts.FILTER_NO_DIRTY);
            return;
        }
        unsafeWater!.IncreaseGoodAmountBy(dirty.totalAmount);
        dirty.ReduceToZero();
        var worse = !tripod && waterFilterBark!.CheckIfItemDecaysAfterUsingDependingOnCondition();
        ShortMessage(worse ? UseTexts.FILTER_DONE_WORSE : UseTexts.FILTER_DONE);
    }

    /// <summary>All red water in one batch, each a great safe water; the distiller wears a level for it.</summary>
    public void UseDistillRedWater(InventoryItemTemplate item)
    {
        if (redWater?.SurvivorHasNonRuinedItem() != true)
        {
            Message(UseTexts.RED_WATER_NONE);
            return;
        }
        var distiller = portableWaterDistiller ?? item;
        if (!distiller.SurvivorHasNonRuinedItem())
        {
            Message(UseTexts.RED_WATER_NEEDS_DISTILLER);
            return;
        }
        var n = redWater.totalAmount;
        redWater.ReduceToZero();
        distiller.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(T(UseTexts.DISTILLER_RUINED_REASON));
        safeWater!.IncreaseGreatAmountBy(n);
        ShortMessage(UseTexts.RED_WATER_DISTILLED);
    }
}
