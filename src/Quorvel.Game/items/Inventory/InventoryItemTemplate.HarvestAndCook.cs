using Quorvel.Engine;

namespace Quorvel.Game.Items;

// The two compound operations: taking one item apart for its products, and cooking.
public sealed partial class InventoryItemTemplate
{
    /// <summary>
    /// Harvests one item: its products come in a quality drawn from the item's own, each possible product
    /// by chance (every miss raises the next one's chance by 10 points). With a harvesting perk a dead
    /// animal gives only great products and every possible one.
    /// </summary>
    public void Harvest(bool survivorHasHarvestingPerk)
    {
        var productQuality = HarvestQuality();
        var certain = survivorHasHarvestingPerk && isDeadAnimal;
        if (certain) productQuality = GREAT_QUALITY;

        ReduceSurvivorAmountBy(1);

        foreach (var product in harvestingProduces) Produce(product, productQuality);

        var misses = 0;
        foreach (var product in harvestPossiblyProduces)
        {
            var odds = certain ? 100 : harvestBonusOdds + 10 * misses;
            if (SharedRandom.Range(0, 100) < odds) Produce(product, productQuality);
            else misses++;
        }
    }

    private int HarvestQuality()
    {
        var best = GetQualityLevelOfBestItem();
        if (harvestingPerkCanHelp && perks.SurvivorHasPerk(usefulHarvestingPerk))
        {
            return best == RUINED_QUALITY ? POOR_QUALITY : best;
        }
        quality = best;
        diceroll = SharedRandom.Range(0, 100);
        return quality switch
        {
            GREAT_QUALITY => diceroll > 4 ? GREAT_QUALITY : GOOD_QUALITY,
            GOOD_QUALITY => diceroll > 24 ? GOOD_QUALITY : POOR_QUALITY,
            _ => POOR_QUALITY,
        };
    }

    private static void Produce(InventoryItemTemplate? product, int productQuality)
    {
        if (product == null) return;
        if (product.isRuined) product.IncreaseRuinedAmountBy(1);
        else product.IncreaseAmountUsingCondition(productQuality, 1);
    }

    /// <summary>
    /// Food is cooked a whole stack at once into poor items (great with the chef perk); anything else
    /// turns its best great or good item and one poor item into the product, keeping their qualities.
    /// </summary>
    public void Cook(bool survivorHasChefPerk)
    {
        var product = cookingProduces;
        if (product == null) return;
        if (isFoodOrDrink)
        {
            var n = totalAmount;
            greatAmount = goodAmount = poorAmount = 0;
            RecountTotal();
            if (product.isRuined) product.IncreaseRuinedAmountBy(n);
            else product.IncreaseAmountUsingCondition(survivorHasChefPerk ? GREAT_QUALITY : POOR_QUALITY, n);
            return;
        }
        if (greatAmount > 0)
        {
            greatAmount--;
            RecountTotal();
            Produce(product, GREAT_QUALITY);
        }
        else if (goodAmount > 0)
        {
            goodAmount--;
            RecountTotal();
            Produce(product, GOOD_QUALITY);
        }
        if (poorAmount > 0)
        {
            poorAmount--;
            RecountTotal();
            Produce(product, POOR_QUALITY);
        }
    }
}
