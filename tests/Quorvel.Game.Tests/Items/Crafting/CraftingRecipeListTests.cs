/*
 * Checks which recipes the crafting list offers, in what order, and what picking one does to the
 * selected recipe and tool. Each test builds its own CraftingGame for a scenario and a set of held
 * perks, reads the names through Listed, and disposes the game at its end. Some expected lists
 * come from the scenario's own component and others are written out here, so renaming or
 * reordering the perk recipes breaks the second kind.
 */
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Tests.Core;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Crafting;

public sealed class CraftingRecipeListTests
{
    private static List<string> Listed(CraftingGame game) => game.list.availableRecipes.Select(r => r.name).ToList();

    [Fact]
    public void Without_perks_the_list_is_the_scenarios_own_in_order_and_its_first_recipe_is_selected()
    {
        using var game = new CraftingGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        var own = game.game.Find<ScenarioManager>().GetCurrentScenario()!.GetComponent<ScenarioItemCraftingRecipes>()!;

        Assert.Equal(own.itemCraftingRecipes.Select(r => r.name), Listed(game));
        Assert.Same(game.list.availableRecipes[0], game.list.selectedRecipe);
        Assert.DoesNotContain(game.list.availableRecipes, r => r.recipeRequiresPerk);
    }

    [Fact]
    public void Perk_recipes_follow_the_scenarios_and_a_lure_or_large_pelt_recipe_is_listed_once()
    {
        string[] perks = { "fishing", "wild_game_harvest", "ropemaker" };
        using var lake = new CraftingGame(ScenarioManager.SCENARIO_01_PIKE_LAKE, perks);
        using var river = new CraftingGame(ScenarioManager.SCENARIO_02_CANOE_RIVER, perks);
        using var desert = new CraftingGame(ScenarioManager.SCENARIO_07_DESERT, perks);
        string[] ropes = { "rope_from_sinew", "rope_from_vines", "rope_from_cloth", "fishing_line_from_sinew", "mountaineering_rope" };

        // SkipWhile drops the scenario's own recipes and keeps the rest to the end, so this fails
        // when anything follows the five ropes as well as when the pelt recipe is missing.
        Assert.Equal(new[] { "large_pelt_butcher" }.Concat(ropes), Listed(lake).SkipWhile(n => n != "large_pelt_butcher"));
        Assert.DoesNotContain("lure_from_bones", Listed(lake));
        Assert.DoesNotContain("large_pelt_butcher", Listed(river));
        // The river lists a large pelt recipe under another name, so large_pelt_butcher gives way
        // and a single name with the prefix remains.
        Assert.Single(Listed(river), n => n.StartsWith("large_pelt", StringComparison.Ordinal));
        Assert.Equal(new[] { "lure_from_bones", "large_pelt_butcher" }.Concat(ropes), Listed(desert).TakeLast(7));
    }

    [Fact]
    public void A_perk_recipe_names_the_held_perk_that_opened_it()
    {
        using var game = new CraftingGame(perks: "ospreys_focus");
        var lure = game.Recipe("lure_from_bones");

        Assert.True(lure.SurvivorHasPerkToUnlockRecipe());
        Assert.Equal(game.game.Perk("ospreys_focus").GetPerkTitle(), lure.GetFirstPerkNameThatUnlockedTheRecipe());
        Assert.False(game.Recipe("rope_from_sinew").SurvivorHasPerkToUnlockRecipe());
        // The answer without a held perk is the text NONE, not null or an empty string.
        Assert.Equal("NONE", game.Recipe("rope_from_sinew").GetFirstPerkNameThatUnlockedTheRecipe());
        Assert.Equal("NONE", game.Recipe("bandage").GetFirstPerkNameThatUnlockedTheRecipe());
    }

    [Fact]
    public void Picking_a_recipe_takes_the_best_carried_tool_in_the_lists_order()
    {
        using var game = new CraftingGame();
        Assert.True(game.tools.GetSelectedTool()!.isBarehands);
        game.Carry("Hatchet", great: 1);
        game.Carry("Multitool", poor: 1);
        // The knife exists just as a ruined unit, which must not count as a carried tool.
        game.Item("Knife").decayProduces!.IncreaseRuinedAmountBy(1);

        game.list.ClickSelectRecipeButton(game.Recipe("torch"));

        // A poor Multitool beats a great Hatchet: the place in the tool list decides, not the
        // quality.
        Assert.Equal("Multitool Template", game.tools.GetSelectedTool()!.name);
        Assert.Equal(30, game.tools.GetCurrentToolReducesMinutes());
        Assert.Equal("MULTITOOL (reduces crafting time by 30 min)",
            game.tools.GetSelectedToolText(new TableTranslator((CraftingTexts.TOOL_REDUCES, "(reduces crafting time by {0} min)"))));
        Assert.Same(game.Recipe("torch"), game.list.selectedRecipe);
    }
}
