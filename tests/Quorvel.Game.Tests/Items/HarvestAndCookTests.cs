/*
 * Harvests and cooks items from a small hand-made catalogue and checks the amounts and qualities
 * of the products. The tests share one ItemScene, in which a source kind is stocked, Harvest or
 * Cook is called, and the product kinds are read back. Random values are queued through Draws
 * before the harvest, and their order matters: the quality draw comes first, then one draw per
 * possible bonus product in the order the kind lists them.
 */
using Quorvel.Game.Items;

namespace Quorvel.Game.Tests.Items;

/// <summary>Harvesting an item for its products and cooking, with scripted draws.</summary>
public sealed class HarvestAndCookTests : IDisposable
{
    /// <summary>
    /// Deer surely gives two Meat, one Pelt and one Ruined Bones. Its possible products are listed
    /// as Sinew, Bones, Pelt, and reordering them would change which scripted draw decides which
    /// bonus. Softwood is not a dead animal and names its own perk, and Clay differs from Fish by
    /// not being food.
    /// </summary>
    private readonly ItemScene items = ItemScene.Load(
        ItemScene.Kind("Meat", 20),
        ItemScene.Kind("Pelt", 21),
        ItemScene.Kind("Bones", 22),
        ItemScene.Kind("Sinew", 23),
        ItemScene.Kind("Deer", 24, "\"isDeadAnimal\":true,\"actionHarvest\":true,"
            + "\"harvestingProduces\":[\"Meat Template\",\"Meat Template\",\"Pelt Template\",\"Ruined Bones Template\"],"
            + "\"harvestPossiblyProduces\":[\"Sinew Template\",\"Bones Template\",\"Pelt Template\"]"),
        ItemScene.Kind("Softwood", 25, "\"actionHarvest\":true,\"harvestingProduces\":[\"Meat Template\"],"
            + "\"harvestingPerkCanHelp\":true,\"usefulHarvestingPerk\":\"woodcraft\""),
        ItemScene.Kind("Fish", 26, "\"isFoodOrDrink\":true,\"actionCook\":true,\"cookingProduces\":\"Meat Template\""),
        ItemScene.Kind("Clay", 27, "\"actionCook\":true,\"cookingProduces\":\"Bones Template\""));

    private void Draws(params double[] values) => items.host.runtime.Random.Script(values);

    public void Dispose() => items.Dispose();

    /// <summary>
    /// A quality 3 item gives great products from a draw of 5 and good ones below it. Quality 2
    /// gives good from 25 and poor below. Quality 1 stays poor even at 99.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "great")]
    [InlineData(3, 4, "good")]
    [InlineData(2, 25, "good")]
    [InlineData(2, 24, "poor")]
    [InlineData(1, 99, "poor")]
    public void The_product_quality_comes_from_the_item_and_one_draw(int itemQuality, int draw, string productQuality)
    {
        var deer = items["Deer"];
        deer.IncreaseAmountUsingCondition(itemQuality, 1);
        // The three 99s make the sinew, bones and pelt bonuses miss, so the totals below hold the
        // sure products alone.
        Draws(draw, 99, 99, 99);

        deer.Harvest(false);

        var meat = items["Meat"];
        var expected = productQuality switch { "great" => meat.greatAmount, "good" => meat.goodAmount, _ => meat.poorAmount };
        Assert.Equal(2, expected);
        // A total equal to the amount in the expected quality shows that no meat landed in another
        // quality.
        Assert.Equal(2, meat.totalAmount);
        Assert.Equal(1, items["Pelt"].totalAmount);
        Assert.Equal(1, items["Ruined Bones"].ruinedAmount);
        Assert.Equal(0, deer.totalAmount);
        Assert.Equal(0, items.host.runtime.Random.scriptedRemaining);
    }

    [Fact]
    public void Each_missed_bonus_raises_the_next_chance_by_ten_points_and_a_hit_keeps_it()
    {
        var deer = items["Deer"];
        deer.IncreaseGreatAmountBy(2);
        // The local function below captures this counter and subtracts it from the pelts, so it
        // has to be raised after a harvest and before the bonuses are read.
        var harvests = 0;
        // The bonus products as sinew, bones, pelt (every harvest gives one pelt for sure).
        (int, int, int) Bonuses() => (items["Sinew"].totalAmount, items["Bones"].totalAmount, items["Pelt"].totalAmount - harvests);

        // Sinew misses at 25 (below 25 needed), so bones need below 35 and hit; pelt still needs below 35.
        Draws(50, 25, 34, 35);
        deer.Harvest(false);
        harvests++;
        Assert.Equal((0, 1, 0), Bonuses());

        // A hit keeps the chance: sinew hits at 24, bones miss at 25, then pelt hits below 35.
        Draws(50, 24, 25, 34);
        deer.Harvest(false);
        harvests++;
        // The amounts add up over both harvests: the one bone is from the first, the sinew and the
        // extra pelt from the second.
        Assert.Equal((1, 1, 1), Bonuses());
    }

    [Fact]
    public void A_harvesting_perk_on_a_dead_animal_gives_great_products_and_every_bonus()
    {
        var deer = items["Deer"];
        deer.IncreasePoorAmountBy(1);
        // A poor item and draws of 99 would give poor products and no bonus, so what follows comes
        // from the perk argument.
        Draws(99, 99, 99, 99);

        deer.Harvest(true);

        Assert.Equal(2, items["Meat"].greatAmount);
        Assert.Equal(1, items["Sinew"].greatAmount);
        Assert.Equal(1, items["Bones"].greatAmount);
        // One pelt is the sure product and the other is the bonus.
        Assert.Equal(2, items["Pelt"].greatAmount);
    }

    [Fact]
    public void The_kinds_own_perk_keeps_the_best_quality_without_a_draw()
    {
        var softwood = items["Softwood"];
        // The held perk matches the kind's usefulHarvestingPerk, so the good item yields good meat
        // although Harvest is passed false.
        softwood.perks = new HeldPerks("woodcraft");
        softwood.IncreaseGoodAmountBy(1);

        softwood.Harvest(false);

        Assert.Equal(1, items["Meat"].goodAmount);
        Assert.Equal(0, items.host.runtime.Random.scriptedRemaining);
    }

    /// <summary>
    /// The text reads great/good/poor. The stack of 1 + 3 fish becomes four meat in a single
    /// quality, whatever the mix was before.
    /// </summary>
    [Theory]
    [InlineData(false, "0/0/4")]
    [InlineData(true, "4/0/0")]
    public void Cooking_food_turns_the_whole_stack_into_poor_or_with_the_chef_great_items(bool chef, string cooked)
    {
        var fish = items["Fish"];
        fish.SetAllAmounts(1, 0, 3, 0);

        fish.Cook(chef);

        var meat = items["Meat"];
        Assert.Equal(cooked, $"{meat.greatAmount}/{meat.goodAmount}/{meat.poorAmount}");
        Assert.Equal(0, fish.totalAmount);
    }

    [Fact]
    public void Cooking_anything_else_converts_a_great_or_good_item_and_a_poor_one_keeping_their_qualities()
    {
        var clay = items["Clay"];
        clay.SetAllAmounts(1, 0, 1, 0);

        clay.Cook(true);

        // One call uses up both clay items and gives one great and one poor product. The chef
        // argument is true here, yet the poor one is not raised, because clay is not food.
        Assert.Equal((1, 1, 0), (items["Bones"].greatAmount, items["Bones"].poorAmount, clay.totalAmount));
    }
}
