using Quorvel.Engine;
using static Quorvel.Game.Items.ItemConditionTexts;

namespace Quorvel.Game.Items;

// Items losing and gaining quality. A ruined twin cannot decay any further, so the losses leave it alone;
// a poor item that loses its last level goes to the twin with the reason given.
public sealed partial class InventoryItemTemplate
{
    public void DecayGreatToGood(int k)
    {
        if (isRuined || greatAmount == 0) return;
        var m = Math.Min(k, greatAmount);
        greatAmount -= m;
        goodAmount += m;
        RecountTotal();
    }

    public void DecayGoodToPoor(int k)
    {
        if (isRuined || goodAmount == 0) return;
        var m = Math.Min(k, goodAmount);
        goodAmount -= m;
        poorAmount += m;
        RecountTotal();
    }

    public void DecayPoorToRuined(int k, string reason)
    {
        if (isRuined || poorAmount == 0) return;
        var m = Math.Min(k, poorAmount);
        poorAmount -= m;
        RecountTotal();
        SendToTwin(m, reason);
    }

    /// <summary>The best item drops one level; the last level of a poor one is ruin.</summary>
    public void DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(string reason)
    {
        if (isRuined || totalAmount == 0) return;
        DropBestByOneLevel(reason);
    }

    /// <summary>One great becomes good, else one good becomes poor; poor items are left as they are.</summary>
    public void DecayGreatOrGood()
    {
        if (isRuined) return;
        if (greatAmount > 0) { greatAmount--; goodAmount++; }
        else if (goodAmount > 0) { goodAmount--; poorAmount++; }
        RecountTotal();
        AnnounceInventoryChange();
    }

    public void DecayAnyQualityToRuined(string reason)
    {
        if (isRuined) return;
        if (greatAmount > 0) greatAmount--;
        else if (goodAmount > 0) goodAmount--;
        else if (poorAmount > 0) poorAmount--;
        else return;
        RecountTotal();
        SendToTwin(1, reason);
    }

    public void DecayOneGoodIntoRuined(string reason)
    {
        if (isRuined || goodAmount == 0) return;
        goodAmount--;
        RecountTotal();
        SendToTwin(1, reason);
    }

    public void DecayOneWorstIntoRuined(string reason)
    {
        if (isRuined) return;
        var taken = TakePoorestNonRuined();
        RecountTotal();
        if (taken != RUINED_QUALITY) SendToTwin(1, reason);
    }

    /// <summary>Every item drops one level at once: poor to ruin, good to poor, great to good.</summary>
    public void DecayAllByOneLevel(string reason)
    {
        if (isRuined) return;
        var ruined = poorAmount;
        poorAmount = goodAmount;
        goodAmount = greatAmount;
        greatAmount = 0;
        RecountTotal();
        SendToTwin(ruined, reason);
    }

    /// <summary>A lit torch stack burns down one level: all great to good, else all good to poor, else all poor out.</summary>
    public void DecayBurningTorch()
    {
        if (isRuined) return;
        if (greatAmount > 0)
        {
            goodAmount += greatAmount;
            greatAmount = 0;
            RecountTotal();
        }
        else if (goodAmount > 0)
        {
            poorAmount += goodAmount;
            goodAmount = 0;
            RecountTotal();
        }
        else if (poorAmount > 0)
        {
            var burnt = poorAmount;
            poorAmount = 0;
            RecountTotal();
            SendToTwin(burnt, null);
        }
    }

    /// <summary>Every lit torch goes out at once (under water).</summary>
    public void DecayAllBurningTorches()
    {
        if (isRuined) return;
        var all = greatAmount + goodAmount + poorAmount;
        greatAmount = goodAmount = poorAmount = 0;
        RecountTotal();
        SendToTwin(all, null);
    }

    public void RemovePoorGoodGreatAndProduceRuinedItems()
    {
        if (isRuined || totalAmount == 0) return;
        var all = greatAmount + goodAmount + poorAmount;
        greatAmount = goodAmount = poorAmount = 0;
        RecountTotal();
        SendToTwin(all, RUINED_BY_PREDATOR);
    }

    /// <summary>Of a capacity item held more than once, one of the best quality stays and the rest are ruined.</summary>
    public void DecayAllButOneToRuined()
    {
        if (isRuined || increasesCarrySpaceBy == 0 || totalAmount < 2) return;
        var kept = GetQualityLevelOfBestItem();
        var n = greatAmount + goodAmount + poorAmount - 1;
        greatAmount = goodAmount = poorAmount = 0;
        SendToTwin(n, TEXT_DECAYED_CANNOT_BELIEVE_THIS);
        Add(kept, 1);
    }

    /// <summary>Wear after one use: 5, 10 or 20 % by the best quality held; true when an item lost a level.</summary>
    public bool CheckIfItemDecaysAfterUsingDependingOnCondition()
    {
        bestItemQuality = GetQualityLevelOfBestItem();
        oddsOfDecayWhenUsing = bestItemQuality switch
        {
            GREAT_QUALITY => 5,
            GOOD_QUALITY => 10,
            POOR_QUALITY => 20,
            _ => 0,
        };
        if (SharedRandom.Range(0, 100) >= oddsOfDecayWhenUsing) return false;
        DropBestByOneLevel(TEXT_GOT_WORSE_AFTER_USING);
        return true;
    }

    public void ImproveAllPoorAndGoodToGreat()
    {
        if (isRuined) return;
        greatAmountWillBe = greatAmount + goodAmount + poorAmount;
        greatAmount = greatAmountWillBe;
        goodAmount = poorAmount = 0;
        RecountTotal();
    }

    public void ImproveAllPoorToGood()
    {
        if (isRuined) return;
        goodAmount += poorAmount;
        poorAmount = 0;
        RecountTotal();
    }

    public void ImproveBestConditionByOne()
    {
        if (isRuined) return;
        if (goodAmount > 0) { goodAmount--; greatAmount++; }
        else if (poorAmount > 0) { poorAmount--; goodAmount++; }
        RecountTotal();
    }

    private void DropBestByOneLevel(string reason)
    {
        if (greatAmount > 0) { greatAmount--; goodAmount++; RecountTotal(); }
        else if (goodAmount > 0) { goodAmount--; poorAmount++; RecountTotal(); }
        else if (poorAmount > 0) { poorAmount--; RecountTotal(); SendToTwin(1, reason); }
    }
}
