namespace Quorvel.Game.Items;

// Adding, setting and removing counts. No count goes below 0. On a ruined twin every change addressed
// to the great, good or poor count lands on the ruined count.
public sealed partial class InventoryItemTemplate
{
    public void IncreaseGreatAmountBy(int n) => Add(GREAT_QUALITY, n);
    public void IncreaseGoodAmountBy(int n) => Add(GOOD_QUALITY, n);
    public void IncreasePoorAmountBy(int n) => Add(POOR_QUALITY, n);

    public void ReduceGreatAmountBy(int n) => Take(GREAT_QUALITY, n);
    public void ReduceGoodAmountBy(int n) => Take(GOOD_QUALITY, n);
    public void ReducePoorAmountBy(int n) => Take(POOR_QUALITY, n);

    /// <summary>Ruined items exist only on a twin: a normal template ignores this.</summary>
    public void IncreaseRuinedAmountBy(int n)
    {
        if (!isRuined) return;
        ruinedAmount += n;
        RecountTotal();
    }

    public void ReduceRuinedAmountBy(int n)
    {
        if (!isRuined) return;
        ruinedAmount = Math.Max(0, ruinedAmount - n);
        RecountTotal();
    }

    /// <summary>Adds ruined items to this kind's twin.</summary>
    public void IncreaseDecayedAmountBy(int n) => SendToTwin(n, null);

    public void IncreaseAmountByOne() => Add(GOOD_QUALITY, 1);

    public void IncreaseAmountByOneAndHandleRuinedIncrease() => Add(POOR_QUALITY, 1);

    public void IncreaseAmountByOneOfQuality(int quality) => IncreaseAmountUsingCondition(quality, 1);

    public void IncreaseAmountByOneUsingCondition(int quality) => IncreaseAmountUsingCondition(quality, 1);

    /// <summary>n items of a quality: 1 poor, 2 good, 3 or more great; 0 or less adds nothing (a twin takes any as ruined).</summary>
    public void IncreaseAmountUsingCondition(int quality, int n)
    {
        if (isRuined)
        {
            Add(POOR_QUALITY, n);
            return;
        }
        if (quality <= RUINED_QUALITY) return;
        Add(Math.Min(quality, GREAT_QUALITY), n);
    }

    /// <summary>Sets all four counts (a saved game's row); negative values read as 0.</summary>
    public void SetAllAmounts(int great, int good, int poor, int ruined)
    {
        greatAmount = Math.Max(0, great);
        goodAmount = Math.Max(0, good);
        poorAmount = Math.Max(0, poor);
        ruinedAmount = Math.Max(0, ruined);
        RecountTotal();
    }

    /// <summary>Sets the three counts of a normal template, in this argument order; a twin ignores it.</summary>
    public void SetPoorGoodGreatAmounts(int poor, int good, int great)
    {
        if (isRuined) return;
        poorAmount = Math.Max(0, poor);
        goodAmount = Math.Max(0, good);
        greatAmount = Math.Max(0, great);
        RecountTotal();
    }

    public void RemoveAll()
    {
        greatAmount = goodAmount = poorAmount = ruinedAmount = 0;
        RecountTotal();
    }

    public void ReduceToZero()
    {
        if (isRuined) ruinedAmount = 0;
        else greatAmount = goodAmount = poorAmount = 0;
        RecountTotal();
    }

    /// <summary>Removes n items best first; more than held empties all four counts at once.</summary>
    public ItemCounts ReduceSurvivorAmountBy(int n)
    {
        if (n <= 0) return ItemCounts.None;
        if (n > totalAmount)
        {
            var all = new ItemCounts(greatAmount, goodAmount, poorAmount, ruinedAmount);
            RemoveAll();
            return all;
        }
        int great = 0, good = 0, poor = 0, ruined = 0;
        for (var i = 0; i < n; i++)
        {
            if (greatAmount > 0) { greatAmount--; great++; }
            else if (goodAmount > 0) { goodAmount--; good++; }
            else if (poorAmount > 0) { poorAmount--; poor++; }
            else if (isRuined && ruinedAmount > 0) { ruinedAmount--; ruined++; }
        }
        RecountTotal();
        return new ItemCounts(great, good, poor, ruined);
    }

    public ItemCounts ReduceSurvivorAmountByOne() => ReduceSurvivorAmountBy(1);

    public void ReduceOneBest()
    {
        if (isRuined) ruinedAmount = Math.Max(0, ruinedAmount - 1);
        else if (greatAmount > 0) greatAmount--;
        else if (goodAmount > 0) goodAmount--;
        else if (poorAmount > 0) poorAmount--;
        RecountTotal();
    }

    /// <summary>One item, poorest first; never a ruined one. Gives the quality taken, 0 when none was.</summary>
    public int ReduceSurvivorAmountByOneStartingFromPoorest()
    {
        var taken = TakePoorestNonRuined();
        RecountTotal();
        return taken;
    }

    public int RemoveByOneTakingPoorestFirst() => ReduceSurvivorAmountByOneStartingFromPoorest();

    /// <summary>One item poorest first, a ruined one on a twin. Gives the quality dropped, -1 when nothing was held.</summary>
    public int DropOnePoorest()
    {
        int dropped;
        if (isRuined)
        {
            dropped = ruinedAmount > 0 ? RUINED_QUALITY : -1;
            ruinedAmount = Math.Max(0, ruinedAmount - 1);
        }
        else
        {
            dropped = TakePoorestNonRuined();
            if (dropped == RUINED_QUALITY) dropped = -1;
        }
        RecountTotal();
        return dropped;
    }

    /// <summary>Ten items poorest first (all when fewer are held); gives exactly the qualities that left.</summary>
    public ItemCounts DropTenPoorest()
    {
        if (isRuined)
        {
            var ruined = Math.Min(10, ruinedAmount);
            ruinedAmount -= ruined;
            RecountTotal();
            return new ItemCounts(0, 0, 0, ruined);
        }
        int great = 0, good = 0, poor = 0;
        for (var i = 0; i < 10; i++)
        {
            switch (TakePoorestNonRuined())
            {
                case POOR_QUALITY: poor++; break;
                case GOOD_QUALITY: good++; break;
                case GREAT_QUALITY: great++; break;
            }
        }
        RecountTotal();
        return new ItemCounts(great, good, poor, 0);
    }

    /// <summary>Uses up n items poorest first for a recipe; never ruined ones, never from the nothing template.</summary>
    public void ConsumeNonRuinedItemsOnCrafting(int n)
    {
        if (isNothing) return;
        for (var i = 0; i < n; i++) TakePoorestNonRuined();
        RecountTotal();
    }

    /// <summary>n items leave best first and turn up on the twin as ruined ones: as many as actually left.</summary>
    public void BreakItem(int n)
    {
        var removed = ReduceSurvivorAmountBy(n);
        SendToTwin(removed.total, null);
    }

    /// <summary>Uses one round of this weapon's ammunition, best first.</summary>
    public void ReduceAmmoByOne()
    {
        if (usesAmmo && ammo != null) ammo.ReduceSurvivorAmountBy(1);
    }

    public void Shoot() => ReduceAmmoByOne();

    private void Add(int quality, int n)
    {
        if (isRuined) ruinedAmount += n;
        else if (quality == GREAT_QUALITY) greatAmount += n;
        else if (quality == GOOD_QUALITY) goodAmount += n;
        else poorAmount += n;
        RecountTotal();
    }

    private void Take(int quality, int n)
    {
        if (isRuined) ruinedAmount = Math.Max(0, ruinedAmount - n);
        else if (quality == GREAT_QUALITY) greatAmount = Math.Max(0, greatAmount - n);
        else if (quality == GOOD_QUALITY) goodAmount = Math.Max(0, goodAmount - n);
        else poorAmount = Math.Max(0, poorAmount - n);
        RecountTotal();
    }

    // Poor, then good, then great; gives the quality taken, 0 when nothing was there. Does not recount.
    private int TakePoorestNonRuined()
    {
        if (poorAmount > 0) { poorAmount--; return POOR_QUALITY; }
        if (goodAmount > 0) { goodAmount--; return GOOD_QUALITY; }
        if (greatAmount > 0) { greatAmount--; return GREAT_QUALITY; }
        return RUINED_QUALITY;
    }

    // Ruined items go to the twin only when this kind's decay link leads to one; the reason, when given, is kept there.
    private void SendToTwin(int n, string? reason)
    {
        if (n <= 0 || decayProduces == null || !decayProduces.isRuined) return;
        decayProduces.ruinedAmount += n;
        if (reason != null) decayProduces.itemDecayReasonText = reason;
        decayProduces.RecountTotal();
    }
}
