/*
 * Checks a craft from the press of the button to the finished product: time, quality, ingredients
 * used, messages and events. CraftingGame supplies a real game scene, the tests hand the survivor
 * items and start a recipe through CraftingAction, and about 2.5 seconds of host time let it
 * complete. Refusals for lack of fire or ingredients come at the press, before any minutes are
 * queued. Ingredients are looked at again on completion, which is also when products, events and
 * achievements are given.
 */
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Tests.Items;

namespace Quorvel.Game.Tests.Items.Crafting;

public sealed class CraftingActionTests
{
    /// <summary>
    /// The bare bandage takes 15 minutes at quality 1. A Knife cuts that to 10 and lifts it to 3,
    /// while the medic perk lifts the quality to 2 and leaves the time alone.
    /// </summary>
    [Theory]
    [InlineData("bandage", "", "", 15, 1)]
    [InlineData("bandage", "Knife", "", 10, 3)]
    [InlineData("bandage", "", "medic", 15, 2)]
    [InlineData("bandage", "Stone Knife", "tinkerer", 5, 2)]
    [InlineData("fish_hooks", "Multitool", "fishing", 10, 3)]
    [InlineData("fish_hooks", "Sewing Kit", "", 20, 3)]
    public void A_craft_takes_the_tools_time_and_makes_the_quality_of_tool_and_perks(string recipe, string tool, string perk, int minutes, int quality)
    {
        // An empty string must not be passed on, as it would be handed over as a perk with no
        // name.
        using var game = perk.Length > 0 ? new CraftingGame(perks: perk) : new CraftingGame();
        if (tool.Length > 0) game.Carry(tool, great: 1);
        // Both ingredients are carried for each row, so the same setup serves the bandage and the
        // fish hooks.
        game.Carry("Cloth Piece", poor: 2);
        game.Carry("Bones", poor: 1);
        var r = game.Recipe(recipe);
        var product = r.GetProducesItem()!;
        // Minutes may already be queued when the game starts, so the craft's time is measured as a
        // difference from this value.
        var queued = game.clock.targetMinutesToAdd;

        game.action.CraftRecipe(r);
        Assert.Equal(minutes, game.clock.targetMinutesToAdd - queued);
        game.game.host.Advance(2.5);

        Assert.Equal(r.GetProducesItemHowMany(), product.totalAmount);
        var counts = new[] { product.poorAmount, product.goodAmount, product.greatAmount };
        // Quality 1 is poor, 2 good and 3 great, one more than the array index. The whole output
        // must be in that one grade.
        Assert.Equal(r.GetProducesItemHowMany(), counts[quality - 1]);
        Assert.Contains("CRAFTED " + product.GetItemName(), game.messages);
        Assert.Equal(1, game.countsChangedEvents);
    }

    [Fact]
    public void Crafting_takes_the_poorest_ingredients_and_the_carried_knife_even_when_the_recipe_was_never_picked()
    {
        using var game = new CraftingGame();
        game.Carry("Knife", good: 1);
        var cloth = game.Carry("Cloth Piece", great: 1, poor: 2);
        game.list.SelectRecipe(game.Recipe("bandage"));
        var queued = game.clock.targetMinutesToAdd;

        // Unlike CraftRecipe, this call names no recipe and works from the one selected in the
        // list.
        game.action.DoCraftingAction();
        Assert.Equal(10, game.clock.targetMinutesToAdd - queued);
        game.game.host.Advance(2.5);

        // The two units used are the poor ones; the great one is left. The bandage still comes out
        // great, so its grade follows the knife and not the cloth.
        Assert.Equal((1, 0, 0), (cloth.greatAmount, cloth.goodAmount, cloth.poorAmount));
        Assert.Equal(1, game.Item("Bandage").greatAmount);
    }

    [Fact]
    public void A_fire_recipe_needs_twenty_fire_minutes_when_the_button_is_pressed()
    {
        using var game = new CraftingGame();
        var wood = game.Carry("Hardwood", good: 2);
        // 19 and 20 lie on either side of the limit: the first is refused with the wood and the
        // clock untouched, the second is enough.
        game.campfire.SetValue(19);
        var queued = game.clock.targetMinutesToAdd;

        game.CraftAndWait("charcoal");
        Assert.Equal("NEEDS FIRE", game.messages.Single());
        Assert.Equal(queued, game.clock.targetMinutesToAdd);
        Assert.Equal(2, wood.totalAmount);

        game.campfire.SetValue(20);
        game.CraftAndWait("charcoal");
        Assert.Equal(0, wood.totalAmount);
        Assert.Equal(2, game.Item("Charcoal").poorAmount);
    }

    [Fact]
    public void Missing_ingredients_stop_the_craft_before_any_time_passes()
    {
        using var game = new CraftingGame();
        // One piece is short of the two a bandage needs, and a refused craft must leave it in the
        // inventory.
        var cloth = game.Carry("Cloth Piece", great: 1);
        var queued = game.clock.targetMinutesToAdd;

        game.CraftAndWait("bandage");

        Assert.Equal(new[] { "MISSING" }, game.messages);
        Assert.Equal(1, game.missingEvents);
        Assert.Equal(queued, game.clock.targetMinutesToAdd);
        Assert.Equal(1, cloth.greatAmount);
        Assert.Equal(0, game.Item("Bandage").totalAmount);
    }

    [Fact]
    public void Ingredients_gone_by_the_end_of_the_craft_make_nothing_rather_than_a_product_from_thin_air()
    {
        using var game = new CraftingGame();
        var cloth = game.Carry("Cloth Piece", poor: 2);
        game.action.CraftRecipe(game.Recipe("bandage"));
        // Taking one piece away while the bar runs leaves the craft with too little when it
        // completes, after it had been accepted with enough.
        cloth.ReduceSurvivorAmountBy(1);

        game.game.host.Advance(2.5);

        Assert.Equal(0, game.Item("Bandage").totalAmount);
        // The remaining piece is not used up by the failed craft, and no change of counts is
        // announced.
        Assert.Equal(1, cloth.poorAmount);
        Assert.Equal("MISSING", game.messages.Last());
        Assert.Equal(0, game.countsChangedEvents);
    }

    [Fact]
    public void A_recipe_of_ruined_units_uses_the_twins_ruined_count()
    {
        using var game = new CraftingGame();
        // Ruined blankets are counted on the twin template, reached through decayProduces, and not
        // on Blanket itself.
        var oldBlanket = game.Item("Blanket").decayProduces!;
        var recipe = game.Recipe("cloth_from_old_blanket");
        Assert.True(recipe.IsMissingIngredientsIgnoringCampfireCheck());
        oldBlanket.IncreaseRuinedAmountBy(1);
        // A sound blanket is carried as well, to show that the recipe leaves it alone.
        game.Carry("Blanket", great: 1);

        game.CraftAndWait("cloth_from_old_blanket");

        Assert.Equal(0, oldBlanket.ruinedAmount);
        Assert.Equal(1, game.Item("Blanket").greatAmount);
        Assert.Equal(3, game.Item("Cloth Piece").totalAmount);
    }

    [Fact]
    public void A_recipe_that_unlocks_an_achievement_unlocks_it_on_completion_only()
    {
        using var game = new CraftingGame();
        var achievements = new RecordingAchievements();
        // The recorder has to be in place before the craft starts, so that an unlock given too
        // early would be caught by the first check.
        game.action.achievements = achievements;
        var recipe = game.Recipe("bandage");
        recipe.unlockAchievement = true;
        recipe.unlockAchievementId = 42;
        game.Carry("Cloth Piece", poor: 2);

        game.action.CraftRecipe(recipe);
        Assert.Empty(achievements.unlocked);
        game.game.host.Advance(2.5);

        Assert.Equal(new[] { 42 }, achievements.unlocked);
    }
}
