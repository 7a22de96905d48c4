/*
 * Drives the crafting screen through its own buttons and reads back labels and visible objects, so
 * a test sees what a player would. A CraftingScreenGame sets up the scenario and perks, and the
 * tests then carry items, set the fire, open the screen, pick a recipe and craft. Two things
 * update at different speeds: the panel of the picked recipe follows after one step, while the
 * craftable marks in the list wait for a timed refresh. Tests that change amounts or the fire
 * behind the screen's back must step or advance the host before they assert.
 */
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.World.Scenarios;
using S = Quorvel.Game.Items.Crafting.CraftingScreenUi;

namespace Quorvel.Game.Tests.Items.Crafting;

/// <summary>The crafting screen on the real game scene, opened from the action bar and used by its buttons.</summary>
public sealed class CraftingScreenTests
{
    /// <summary>
    /// The text is spelled out here instead of read from the game, so a change to the English
    /// wording or to the 20 minute limit shows up as a failure.
    /// </summary>
    private const string FireLine = "FIRE 20+ MIN";

    [Fact]
    public void A_fire_of_nineteen_minutes_greys_every_fire_recipe_and_the_fire_line_even_with_everything_carried()
    {
        using var g = new CraftingScreenGame();
        g.Carry("Hardwood", good: 5);
        g.Carry("Cloth Piece", good: 5);
        // One minute below the limit, with plenty of wood and cloth, so that the fire is the sole
        // thing missing for charcoal.
        g.campfire.SetValue(19);
        g.Open();

        var fireRecipes = g.list.availableRecipes.Where(r => r.RequiresCampfire()).ToList();
        Assert.NotEmpty(fireRecipes);
        Assert.All(fireRecipes, r => Assert.False(g.LooksCraftable(r.name), r.name));
        // Bandage needs no fire, which shows that the grey look is decided per recipe and not for
        // the whole list.
        Assert.True(g.LooksCraftable("bandage"));

        Assert.True(g.Pick("charcoal"));
        Assert.EndsWith("<color=grey>" + FireLine + "</color>\n", g.Text(S.ConsumesTextName));
        Assert.False(g.Shown(S.CraftButtonName));
        Assert.True(g.Shown(S.CraftDisabledButtonName));

        // The fire is built up while the screen is open: the panel follows at once, the list within its refresh.
        g.campfire.SetValue(20);
        g.host.Step();
        Assert.True(g.Shown(S.CraftButtonName));
        Assert.EndsWith(FireLine + "\n", g.Text(S.ConsumesTextName));
        // The EndsWith above would also accept a line with other markup before it, so the grey tag
        // is ruled out separately.
        Assert.DoesNotContain("<color=grey>" + FireLine, g.Text(S.ConsumesTextName));
        g.host.Advance(CraftingManager.REFRESH_SECONDS + 0.1);
        Assert.True(g.LooksCraftable("charcoal"));
    }

    [Fact]
    public void A_recipe_needing_three_with_one_carried_shows_its_line_grey_with_the_one_carried()
    {
        using var g = new CraftingScreenGame();
        var fiber = g.Carry("Fiber", poor: 1);
        g.Open();
        g.Pick("fishing_line");

        Assert.Contains("<color=grey>3 " + fiber.GetItemName() + " <size=30>(CARRYING 1)</size></color>\n", g.Text(S.ConsumesTextName));
        // This label counts the product already owned, not the ingredient, hence 0 although one
        // fiber is carried.
        Assert.Equal("CARRYING 0", g.Text(S.HaveTextName));
        Assert.True(g.Shown(S.CraftDisabledButtonName));
        Assert.Equal("Missing ingredients.", g.Text(S.DisabledReasonName));
    }

    [Fact]
    public void Crafting_with_the_last_ingredients_redraws_the_panel_at_once_and_the_list_marks_on_their_own_refresh()
    {
        using var g = new CraftingScreenGame();
        var softwood = g.Carry("Softwood", good: 1);
        var fiber = g.Carry("Fiber", good: 2);
        g.Open();
        g.Pick("bow_drill");
        Assert.True(g.LooksCraftable("bow_drill"));
        Assert.Equal("WEIGHT: " + g.Item("Bow Drill").weight, g.Text(S.InfoTextName));

        Assert.True(g.Craft());

        Assert.Equal(1, g.Item("Bow Drill").totalAmount);
        // One softwood and two fiber made one drill: the product count rises to 1, and the
        // softwood line turns grey at 0 in the same redraw.
        Assert.Equal("CARRYING 1", g.Text(S.HaveTextName));
        Assert.Contains("<color=grey>1 " + softwood.GetItemName() + " <size=30>(CARRYING 0)</size></color>", g.Text(S.ConsumesTextName));
        Assert.True(g.Shown(S.CraftDisabledButtonName));
        Assert.False(g.LooksCraftable("bow_drill"));

        // Carried again with no event to say so: the list learns of it at its next refresh, 2.15 s after the last.
        softwood.SetPoorGoodGreatAmounts(0, 1, 0);
        // The arguments run poor, good, great, so this puts back two good units; SetAllAmounts
        // takes great first.
        fiber.SetPoorGoodGreatAmounts(0, 2, 0);
        g.host.Step();
        // Panel and list disagree on purpose here: the craft button is ready again while the list
        // still shows the old look.
        Assert.False(g.LooksCraftable("bow_drill"));
        Assert.True(g.Shown(S.CraftButtonName));
        g.host.Advance(CraftingManager.REFRESH_SECONDS);
        Assert.True(g.LooksCraftable("bow_drill"));
    }

    [Fact]
    public void A_craft_button_that_shows_ready_never_meets_a_refusal()
    {
        using var g = new CraftingScreenGame();
        var wood = g.Carry("Hardwood", good: 2);
        g.campfire.SetValue(20);
        g.Open();
        g.Pick("charcoal");
        Assert.True(g.Shown(S.CraftButtonName));

        // The fire burns down while the screen is open.
        g.campfire.SetValue(19);
        g.host.Step();
        Assert.False(g.Shown(S.CraftButtonName));
        // A hidden button cannot be pressed, so Press returns false. The disabled button can be,
        // and it answers with the reason as a message while both pieces of wood stay in the pack.
        Assert.False(g.host.Press(S.CraftButtonName));
        Assert.True(g.host.Press(S.CraftDisabledButtonName));
        Assert.Equal(CraftingTexts.NEEDS_FIRE, g.messages.Last());
        Assert.Equal(2, wood.totalAmount);
        Assert.Equal("Crafting requires FIRE. Fire must last 20 minutes or more.", g.Text(S.DisabledReasonName));
    }

    [Fact]
    public void A_perk_recipe_names_the_perk_that_opened_it()
    {
        using var g = new CraftingScreenGame(ScenarioManager.SCENARIO_01_PIKE_LAKE, "ropemaker");
        g.Open();
        g.Pick("rope_from_vines");
        Assert.True(g.Shown(S.PerkBoxName));
        Assert.Equal(g.game.Perk("ropemaker").GetPerkTitle(), g.Text(S.PerkTextName));

        g.Pick("bow_drill");
        Assert.False(g.Shown(S.PerkBoxName));
        // Holding ropemaker does not bring in bandage_herbal, so its button must not show.
        Assert.False(g.Shown(CraftingRecipeListButton.NamePrefix + "bandage_herbal"));
    }

    [Fact]
    public void An_empty_recipe_list_opens_with_nothing_chosen_and_says_so_in_the_log()
    {
        using var g = new CraftingScreenGame();
        var scenario = g.game.Find<ScenarioManager>().GetCurrentScenario()!;
        scenario.GetComponent<ScenarioItemCraftingRecipes>()!.itemCraftingRecipes = new List<ItemCraftingRecipe>();
        // The list is built from two sources, the scenario's recipes and the perk recipes. Both
        // must be emptied, and the list populated again, because the constructor has already
        // filled it once.
        g.list.requiresPerkRecipes = Array.Empty<ItemCraftingRecipe>();

        g.list.PopulateAvailableRecipes();
        g.Open();

        Assert.Null(g.list.GetSelectedRecipe());
        Assert.Contains(g.game.Errors, e => e.message == "scenario recipes is zero: CraftingRecipeSlotManager");
        Assert.True(g.Shown(S.NoRecipesName));
        Assert.False(g.Shown(S.DetailsName));
        // With nothing selected neither form of the craft button may show, not even the disabled
        // one.
        Assert.False(g.Shown(S.CraftButtonName) || g.Shown(S.CraftDisabledButtonName));
        Assert.False(g.Shown(CraftingRecipeListButton.NamePrefix + "bow_drill"));
    }

    [Fact]
    public void Close_gives_the_screen_back_to_the_campsite()
    {
        using var g = new CraftingScreenGame();
        g.Open();
        Assert.True(g.Shown(S.CanvasName));
        Assert.True(g.host.Press(S.CloseButtonName));
        Assert.False(g.Shown(S.CanvasName));
        Assert.True(g.Shown(Quorvel.Game.Presentation.GameCanvas.ActionBarUi.CanvasName));
    }

    public static TheoryData<int> Scenarios => new()
    {
        ScenarioManager.SCENARIO_01_PIKE_LAKE, ScenarioManager.SCENARIO_02_CANOE_RIVER, ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP,
        ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, ScenarioManager.SCENARIO_05_STRANDED_ISLE,
        ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK, ScenarioManager.SCENARIO_07_DESERT,
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Every_recipe_the_scenario_lists_is_crafted_by_pressing_its_button_and_craft(int scenarioId)
    {
        // Every perk that opens a recipe is held, so the perk recipes are listed too.
        using var g = new CraftingScreenGame(scenarioId, "ropemaker", "medic", "fishing", "wild_game_harvest");
        Assert.NotEmpty(g.list.availableRecipes);
        // Far above the 20 minutes a fire recipe needs. The loop sets it again after each recipe,
        // so that time spent on one craft cannot starve the next of its fire.
        g.campfire.SetValue(600);
        g.Open();
        var faults = new List<string>();
        foreach (var recipe in g.list.availableRecipes.ToList())
        {
            // Unused ingredient slots hold a nothing item or a count of zero and are skipped; the
            // others get exactly the count the recipe asks for.
            foreach (var (item, count, ruined) in recipe.Ingredients().Where(i => i.item != null && !i.item.isNothing && i.count > 0))
            {
                if (ruined) item!.SetAllAmounts(0, 0, 0, count);
                else item!.SetPoorGoodGreatAmounts(0, count, 0);
            }
            // The amounts were set directly, so the cached inventory lists are brought up to date
            // before the button is pressed.
            g.game.Find<Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
            var product = recipe.GetProducesItem()!;
            // Read after the ingredients are handed out, because the product can be one of them
            // and its count may just have been set.
            var before = product.totalAmount;
            // The conditions do the work: Pick runs first, Craft only if the pick succeeded, and
            // the count is compared last. Faults are gathered so that one run names each failing
            // recipe.
            if (!g.Pick(recipe.name)) faults.Add(recipe.name + ": its button could not be pressed");
            else if (!g.Craft()) faults.Add(recipe.name + ": the craft button did not show ready");
            else if (product.totalAmount - before < recipe.GetProducesItemHowMany() && !Consumed(recipe, product))
                faults.Add($"{recipe.name}: made {product.totalAmount - before} {product.sceneObject.name}");
            g.campfire.SetValue(600);
        }
        Assert.Empty(faults);
        // One completion event per recipe: a craft that finished twice, or not at all, shows here.
        Assert.Equal(g.list.availableRecipes.Count, g.crafted);
    }

    // A recipe whose product is one of its own ingredients (a better rope from rope) ends with what it made.
    private static bool Consumed(ItemCraftingRecipe recipe, InventoryItemTemplate product) =>
        recipe.Ingredients().Any(i => i.item == product) && product.totalAmount >= recipe.GetProducesItemHowMany();
}
