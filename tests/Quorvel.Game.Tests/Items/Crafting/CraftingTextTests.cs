/*
 * Covers the texts a recipe shows, namely its ingredient list, title and description, and the
 * success roll of camp improvements. The text tests read recipes from a CraftingGame, whereas the
 * roll test builds a scene with just one perk and one recipe and scripts the random draws.
 */
using Quorvel.Engine;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Tests.Items.Crafting;

public sealed class CraftingTextTests
{
    [Fact]
    public void The_ingredient_list_greys_what_is_short_and_the_fire_line_without_a_fire()
    {
        using var game = new CraftingGame();
        game.Carry("Feathers", poor: 1);
        game.Carry("Hardwood", great: 3);

        // Each ingredient is judged by itself, so one line can be plain and the next grey. Lure
        // needs no fire and gets no fire line even with a campfire.
        Assert.Equal("1 FEATHERS <size=30>(CARRYING 1)</size>\n<color=grey>1 FISH HOOKS <size=30>(CARRYING 0)</size></color>\n",
            game.Recipe("lure").GetConsumesText(hasCampfire: true));
        Assert.Equal("2 HARDWOOD <size=30>(CARRYING 3)</size>\n<color=grey>FIRE 20+ MIN</color>\n",
            game.Recipe("charcoal").GetConsumesText(hasCampfire: false));
        Assert.Equal("2 HARDWOOD <size=30>(CARRYING 3)</size>\nFIRE 20+ MIN\n", game.Recipe("charcoal").GetConsumesText(hasCampfire: true));
    }

    [Fact]
    public void A_title_is_the_products_name_unless_the_recipe_names_its_own()
    {
        using var game = new CraftingGame();
        Assert.Equal("TORCH", game.Recipe("torch").GetTitle());
        Assert.Equal("RECIPE TORCH ANIMAL FAT", game.Recipe("torch_animal_fat").GetTitle());
        // A title of its own does not bring a description of its own: that still comes from the
        // torch.
        Assert.Equal(game.Item("Torch").GetDescription(), game.Recipe("torch_animal_fat").GetDescription());
    }

    [Fact]
    public void A_camp_improvement_roll_grows_easier_with_each_failure_and_with_its_perk()
    {
        using var host = CoreHosts.Create(scene =>
        {
            var perk = scene.CreateObject("Perk").AddComponent(new SurvivorSkill { loadoutId = "shelter_craft", perkTier1 = true, requiredSurvivalLevel = 1 });
            scene.CreateObject("Lean-to").AddComponent(new CampsiteCraftingRecipe { actionTitle = "BUILD", usefulSkill = perk });
        }).Load(CoreHosts.SceneName);
        var recipe = host.Find<CampsiteCraftingRecipe>()!;

        // The same draw of 40 fails twice and then passes at an unchanged 50, so the difference
        // comes from the counted failures. Success sets the count back to 0.
        host.runtime.Random.Script(40, 40, 40, 40);
        Assert.False(recipe.DiceRollIsSuccess(50));
        Assert.False(recipe.DiceRollIsSuccess(50));
        Assert.True(recipe.DiceRollIsSuccess(50));
        Assert.Equal(0, recipe.numberOfRepeatedFailures);
        // Switched on after the failure count is back at 0, so earlier failures cannot explain the
        // pass at 70.
        host.Find<SurvivorSkill>()!.survivorHasPerk = true;
        Assert.True(recipe.DiceRollIsSuccess(70));
        Assert.True(recipe.DiceRollIsSuccess(100));
        Assert.Empty(host.log.Errors);
    }
}
