/*
 * Checks the recipe data that ships with the game rather than the crafting code alone. The tests
 * walk each scenario's list, read the recipe files and sets through RecipeContent, look up titles
 * in the four language tables, and feed in broken recipes to see that each fault is logged. The
 * log is part of the result: shipped data must leave it without errors, and a broken recipe must
 * add exactly one.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Crafting;

public sealed class ShippedRecipeTests
{
    [Fact]
    public void Every_scenario_lists_its_recipes_naming_real_kinds_with_a_clean_log()
    {
        using var game = new CraftingGame(perks: new[] { "fishing", "ropemaker", "medic", "wild_game_harvest" });
        var scenarios = game.game.Find<ScenarioManager>();

        foreach (var scenario in scenarios.scenarios)
        {
            scenarios.SetCurrentScenario(scenario);
            // Changing the scenario is followed by a rebuild, so that the list read below belongs
            // to the new scenario.
            game.list.PopulateAvailableRecipes();
            var listed = game.list.availableRecipes;
            Assert.True(listed.Count >= 15, scenario.name);
            // A recipe reachable both through the scenario and through a perk must not appear
            // twice.
            Assert.Equal(listed.Count, listed.Distinct().Count());
            foreach (var recipe in listed)
            {
                var product = recipe.GetProducesItem();
                Assert.True(product != null && !product.isNothing && !product.isRuined, recipe.name);
                Assert.NotNull(recipe.GetUsefulPerk());
                Assert.True(recipe.GetMinutes() >= 10, recipe.name);
                foreach (var (item, count, ruined) in recipe.Ingredients())
                {
                    Assert.NotNull(item);
                    // An empty slot holds the nothing item with count 0, not null. Count and item
                    // must agree both ways: a real item with 0 and the nothing item with 2 are
                    // equally wrong.
                    Assert.Equal(count > 0, !item!.isNothing);
                    // The ruined flag says which kind of unit the slot consumes, so it has to
                    // match the item. Empty slots are exempt.
                    if (count > 0) Assert.Equal(ruined, item.isRuined);
                }
            }
        }
        Assert.Empty(game.ErrorLines);
        Assert.Empty(game.game.host.log.Warnings);
    }

    [Fact]
    public void The_shipped_recipe_files_and_sets_read_without_a_logged_error()
    {
        var log = new LogService();
        var content = RecipeContent.Shipped(log);

        Assert.Empty(log.Errors.Select(e => e.message));
        Assert.Equal(7, content.sets.scenarioRecipes.Count);
        Assert.Equal(7, content.sets.craftingTools.Count);
        // This runs one way: a recipe marked as needing a perk must be in the perk set, but an
        // entry in the set is not checked for the mark.
        Assert.All(content.recipes.Where(r => r.recipeRequiresPerk), r => Assert.Contains(r.name, content.sets.requiresPerkRecipes));
    }

    [Fact]
    public void Every_scenario_names_a_recipe_set_that_exists()
    {
        var sets = RecipeContent.Shipped(new LogService()).sets.scenarioRecipes.Keys;
        using var game = new CraftingGame();
        // Scenarios refer to their recipe set by key, so a misspelt key is caught here by name.
        Assert.All(game.game.Find<ScenarioManager>().scenarios, s => Assert.Contains(s.GetScenarioCraftingRecipes(), sets));
    }

    [Fact]
    public void Titles_of_recipes_that_share_a_product_differ_and_read_in_all_four_languages()
    {
        var tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);
        var content = RecipeContent.Shipped(new LogService());
        // Recipes with an empty overrideTitle use their product's name and have no key of their
        // own to look up.
        foreach (var key in content.recipes.Select(r => r.overrideTitle).Where(k => k.Length > 0)
                     .Concat(new[] { CraftingTexts.ACTION_TITLE, CraftingTexts.CARRYING, CraftingTexts.FIRE_LINE, CraftingTexts.CRAFTED_ITEM }))
        {
            foreach (var table in new[] { tables.langEN, tables.langES, tables.langPTBR, tables.langFI })
                Assert.True(table.TryGetValue(key, out var text) && text.Length > 0, key);
        }

        using var game = new CraftingGame();
        var byTitle = game.game.host.scene.FindAll<ItemCraftingRecipe>()
            .Where(r => !r.recipeRequiresPerk).GroupBy(r => r.GetTitle());
        Assert.All(byTitle, g => Assert.Single(g));
    }

    [Fact]
    public void Recipe_data_faults_are_logged_with_the_recipes_name()
    {
        using var game = new CraftingGame();
        var nothing = game.game.Find<TemplateManager>().nothing;
        var cloth = game.Item("Cloth Piece");
        var perk = game.game.Perk("medic");
        // Each case spoils a sound recipe in one respect and gives the exact log line expected,
        // ending in the object's name.
        var cases = new (string name, Action<ItemCraftingRecipe> set, string error)[]
        {
            ("BadStrongRope", r => r.producesItem = game.Item("Strong Rope"), "strong rope should not be produced: BadStrongRope"),
            ("BadNothing", r => r.producesItem = nothing, "crafting recipe does not produce anything: BadNothing"),
            ("BadTime", r => r.minutes = 0, "crafting time is zero: BadTime"),
            ("BadPerk", r => r.usefulPerk = null, "crafting recipe has no useful perk: BadPerk"),
            ("BadSlot", r => r.consumesItemHowManyB = 2, "crafting recipe has 'nothing' item but count is more than 0... BadSlot"),
            ("BadCount", r => r.consumesItemHowManyA = 0, "crafting recipe consumed item A requires 0... this should be 1 or more BadCount"),
            ("BadAchievement", r => r.unlockAchievement = true, "missing achivement ID: BadAchievement"),
            ("BadRuined", r => { r.consumesRuinedItem = cloth; r.consumesRuinedItemHowMany = 1; },
                "crafting recipe consumes ruined units of a kind that is not ruined: BadRuined"),
            ("BadLock", r => r.recipeRequiresPerk = true, "crafting recipe requires a perk but no perk opens it: BadLock"),
        };
        foreach (var (name, set, error) in cases)
        {
            // A sound bandage recipe from two pieces of cloth, with the unused slots set to the
            // nothing item. Anything wrong in this base would add a second error to the cases.
            var recipe = new ItemCraftingRecipe
            {
                producesItem = game.Item("Bandage"), consumesItemA = cloth, consumesItemHowManyA = 2,
                consumesItemB = nothing, consumesItemC = nothing, consumesRuinedItem = nothing, minutes = 15, usefulPerk = perk,
            };
            set(recipe);
            // The fault is set before the component joins the scene, and the object carries the
            // case's name, by which its log line is found.
            game.game.host.scene.CreateObject(name).AddComponent(recipe);
            Assert.Equal(new[] { error }, game.ErrorLines.Where(e => e.EndsWith(name, StringComparison.Ordinal) || e.Contains(name + " ", StringComparison.Ordinal)));
        }
        // The log gathers lines over the whole loop, so the total also catches an error that names
        // none of the cases.
        Assert.Equal(cases.Length, game.ErrorLines.Count());
    }
}
