/*
 * Checks the authored recipes as data and then by playing them through. The first test walks the
 * collections named by the scenarios and inspects the counter, title and steps of their recipes.
 * The second presses build on the recipes until they are complete, with materials supplied. Recipe
 * names are passed to most asserts so a failure points at the faulty recipe.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.World;

namespace Quorvel.Game.Tests.Activities.Shelter;

/// <summary>The authored shelter recipes: every scenario has its collection, and every step names a real item.</summary>
public sealed class ShelterContentTests
{
    [Fact]
    public void Every_scenario_s_collection_offers_recipes_of_real_items_and_counters_and_the_scene_logs_nothing()
    {
        using var g = new ShelterGame();
        g.host.Advance(0.5);
        Assert.Empty(g.game.Errors);

        var log = new LogService();
        var scenarios = WorldContent.LoadScenarios(log).scenarios;
        Assert.Equal(7, scenarios.Count);
        // The non-beach island collection is appended by hand so that it is checked beside the
        // ones the scenarios name.
        foreach (var name in scenarios.Select(s => s.shelterRecipeCollection).Append(BuildShelterManager.STRANDED_ISLE_NON_BEACH))
        {
            var collection = g.menu.collections[name];
            Assert.NotEmpty(collection.shelterRecipes);
            Assert.Contains(collection.shelterRecipes, r => r.isShelterRecipe);
            foreach (var recipe in collection.shelterRecipes)
            {
                Assert.NotNull(recipe.increaseResource);
                Assert.NotEqual("", recipe.GetTitle());
                // The last step has to end exactly on the counter's maximum. A recipe that stopped
                // at 80 of 100 would refuse further building and never be complete.
                Assert.Equal(recipe.increaseResource!.GetMaxAmount(), recipe.requiredMaterials[^1].getsShelterProgressTo);
                Assert.True(recipe.ShelterRequiresSomeMaterials(), recipe.name);
                foreach (var step in recipe.requiredMaterials.Where(s => !s.TakesNoMaterial()))
                    Assert.True(step.howManyNeeded > 0 && step.item!.GetTitle().Length > 1, recipe.name);
            }
        }
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Each_shelter_can_be_built_to_completion_with_its_materials_in_hand()
    {
        using var g = new ShelterGame();
        // Some island structures refuse to be built away from a beach, so the beach is set for the
        // whole run.
        g.Counter("2236_ocean_beach").SetValue(1);
        // Distinct keeps a recipe that is reached through several collections from being built
        // twice.
        foreach (var recipe in g.menu.collections.Values.SelectMany(c => c.shelterRecipes).Distinct())
        {
            foreach (var step in recipe.requiredMaterials.Where(s => !s.TakesNoMaterial())) step.item!.SetPoorGoodGreatAmounts(0, 0, 50);
            g.menu.currentRecipeCollection = g.menu.collections.Values.First(c => c.shelterRecipes.Contains(recipe));
            g.menu.currentRecipeCollection.currentRecipeIndex = Array.IndexOf(g.menu.currentRecipeCollection.shelterRecipes, recipe);
            // One press builds one step, so as many presses as there are steps must reach the
            // maximum.
            for (var i = 0; i < recipe.requiredMaterials.Count; i++) g.menu.DoBuildShelter();
            Assert.True(recipe.HasReachedMaximum(), recipe.name);
            // The counter goes back to 0 so that a finished structure does not influence the
            // recipes after it.
            recipe.increaseResource!.SetValue(0);
        }
        Assert.Empty(g.game.Errors);
    }
}
