/*
 * Drives the inventory screen in a headless game and checks its rows, tabs, item panel, buttons
 * and count labels. InventoryGame supplies the stocked game: kinds are carried first, the screen
 * is opened, and after a later change Redraw brings the rows up to date before they are read.
 * Pressing a row or calling Select fills the panel, whose texts and buttons follow the selected
 * item's flags and amounts. Some tests alter template fields or replace a game service to reach a
 * case directly.
 */
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Tests.Items.Use;

namespace Quorvel.Game.Tests.Items.InventoryScreen;

/// <summary>The inventory screen as the player sees it: tabs, pooled rows, the item panel's texts and buttons.</summary>
public class InventoryScreenTests
{
    /// <summary>
    /// Rows are pooled and hidden rather than removed, so the slot list alone does not tell what
    /// the player sees. The query is evaluated anew at each use.
    /// </summary>
    private static IEnumerable<InventorySlotUI> VisibleRows(InventoryGame g) =>
        g.screen.inventorySlotsList.Where(r => r.sceneObject.activeSelfFlag);

    [Fact]
    public void Opening_and_closing_tell_the_game_and_the_close_button_closes()
    {
        using var g = new InventoryGame();
        g.Open();
        Assert.True(g.screen.IsOpen());
        Assert.Equal(1, g.opened);
        // Full alpha means the game behind the panel does not show through.
        Assert.Equal(255, g.host.Find("InventoryPanel")!.GetComponent<Quorvel.Engine.Image>()!.color.a);

        Assert.True(g.host.Press(InventoryScreenUi.CloseButtonName));
        Assert.False(g.screen.IsOpen());
        Assert.Equal(1, g.closed);
        // Closing a screen that is already closed must not tell the game a second time, so the
        // count stays at 1.
        g.screen.CloseInventoryMenu();
        Assert.Equal(1, g.closed);
    }

    /// <summary>
    /// Ten rows of 130 give 1300. Up to four rows, at most 520, fall under the minimum of 600.
    /// </summary>
    [Fact]
    public void Rows_follow_the_chosen_tab_and_the_list_is_130_per_row_at_least_600()
    {
        using var g = new InventoryGame();
        var kinds = new[] { "Tinder", "Softwood", "Canned Beans", "Med Kit", "Parka", "Stone Knife", "Cattail", "Vines", "Bandage", "Rope" };
        foreach (var kind in kinds) g.Carry(kind, good: 1);
        g.Open();

        Assert.Equal(10, VisibleRows(g).Count());
        Assert.Equal(1300, g.renderer.contentHeight);

        // A tab button is named after the renderer method it stands for, so renaming such a method
        // changes the button's name as well.
        Assert.True(g.host.Press(InventoryScreenUi.TabButtonName(nameof(InventoryRenderer.ShowFirstAidCategory))));
        g.Redraw();
        var firstAid = VisibleRows(g).Select(r => r.GetItem()!).ToList();
        Assert.NotEmpty(firstAid);
        Assert.All(firstAid, t => Assert.True(t.isFirstAid));
        Assert.Equal(600, g.renderer.contentHeight);
        // The filter hides rows but keeps the ten pooled ones for reuse.
        Assert.Equal(10, g.screen.inventorySlotsList.Count);
        Assert.False(g.renderer.showAll);
        Assert.True(g.renderer.showFirstAid);
        // The window draws a button by its colours: the chosen tab is marked there.
        Quorvel.Engine.ButtonColors? Colors(string tab) => g.host.Find(InventoryScreenUi.TabButtonName(tab))!.GetComponent<Quorvel.Engine.Button>()!.colors;
        Assert.Equal(g.renderer.selectedColors, Colors(nameof(InventoryRenderer.ShowFirstAidCategory)));
        Assert.Equal(g.renderer.unselectedColors, Colors(nameof(InventoryRenderer.ShowAllInventoryItems)));
    }

    [Fact]
    public void Kinds_that_arrive_while_the_screen_is_open_get_rows_the_list_can_scroll_to()
    {
        using var g = new InventoryGame();
        g.Carry("Tinder", good: 1);
        g.Open();
        Assert.Equal(600, g.renderer.contentHeight);

        foreach (var kind in new[] { "Softwood", "Canned Beans", "Med Kit", "Parka", "Stone Knife" }) g.Carry(kind, good: 1);
        g.Redraw();
        Assert.Equal(6, VisibleRows(g).Count());
        // Six rows of 130 make 780. A height left at the earlier 600 would put the last rows out
        // of the scroll range.
        Assert.Equal(780, g.renderer.contentHeight);
    }

    [Fact]
    public void The_fire_tab_without_fire_items_hides_every_row()
    {
        using var g = new InventoryGame();
        g.Carry("Canned Beans", good: 3);
        g.Open();
        Assert.Single(VisibleRows(g));

        // The tab's method is called directly here, with no button press.
        g.renderer.ShowFireCategory();
        g.Redraw();
        Assert.Empty(VisibleRows(g));
        Assert.Equal(600, g.renderer.contentHeight);
    }

    [Fact]
    public void A_row_shows_the_count_before_the_name_only_above_one_the_stars_of_the_best_and_the_total_weight()
    {
        using var g = new InventoryGame();
        var beans = g.Carry("Canned Beans", good: 1);
        g.Open();
        var row = VisibleRows(g).Single();
        Assert.Equal(beans.GetItemName(), row.itemName!.text);
        Assert.Equal(InventorySlotUI.TEXT_WHITE_COLOR_GOOD, row.itemCondition!.text);

        // One poor and one great item give a total of 2, and the stars go by the best of them, not
        // by an average.
        beans.SetPoorGoodGreatAmounts(1, 0, 1);
        // Setting amounts directly announces nothing in this test, so the notification is raised
        // by hand before the redraw.
        g.game.hub.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        g.Redraw();
        Assert.Equal("2 " + beans.GetItemName(), row.itemName.text);
        Assert.Equal(InventorySlotUI.TEXT_WHITE_COLOR_GREAT, row.itemCondition.text);
        // The weight is that of the whole stack, not of one item.
        Assert.Equal((2 * beans.weight).ToString(), row.weight!.text);
    }

    [Fact]
    public void Clicking_a_row_selects_its_item_in_the_panel()
    {
        using var g = new InventoryGame();
        var beans = g.Carry("Canned Beans", good: 2);
        g.Open();
        Assert.True(g.Shown(InventoryScreenUi.GroundContainerName));

        Assert.True(g.host.Press(InventoryScreenUi.RowName(0)));
        // The panel must hold the very template that was carried, not an equal copy.
        Assert.Same(beans, g.panel.selectedItem);
        Assert.True(g.Shown(InventoryScreenUi.SelectedContainerName));
        Assert.False(g.Shown(InventoryScreenUi.GroundContainerName));
        Assert.Equal("2 " + beans.GetItemName(), g.Text(InventoryScreenUi.NameTextName));
        Assert.True(g.Shown(InventoryScreenUi.EatButtonName));
        Assert.False(g.Shown(InventoryScreenUi.DrinkButtonName));
    }

    [Fact]
    public void A_ruined_twin_reads_ruined_and_offers_only_what_its_flags_allow()
    {
        using var g = new InventoryGame();
        var ruined = g.CarryRuined("Parka", 2);
        g.Open();
        g.Select(ruined);

        Assert.Equal("Ruined.", g.Text(InventoryScreenUi.ConditionTextName));
        Assert.True(g.Shown(InventoryScreenUi.RepairButtonName));
        Assert.True(g.Shown(InventoryScreenUi.DropButtonName));
        // The ruined parka has Repair and Drop and none of these. The button's name is passed to
        // the assertion so that a failure tells which one was shown.
        foreach (var hidden in new[] { InventoryScreenUi.ImproveButtonName, InventoryScreenUi.SharpenButtonName, InventoryScreenUi.EatButtonName,
                     InventoryScreenUi.DrinkButtonName, InventoryScreenUi.UseButtonName, InventoryScreenUi.CookButtonName, InventoryScreenUi.HarvestButtonName })
        {
            Assert.False(g.Shown(hidden), hidden);
        }
        Assert.True(g.Shown(InventoryScreenUi.BrokenMarkerName));
        // The weight per item comes first, then the total for the two carried. The text is
        // compared from its start, so anything after the total is left open.
        Assert.StartsWith("Weight (per item):\n<b>" + ruined.weight + "</b>\nTotal:\n<b>" + 2 * ruined.weight, g.Text(InventoryScreenUi.WeightTextName));
    }

    [Fact]
    public void Effects_show_hydration_up_or_down_as_percentages_and_calories_raw()
    {
        using var g = new InventoryGame();
        var water = g.Carry("Safe Water", good: 1);
        g.Open();
        g.Select(water);
        Assert.Equal("+" + water.GetIncreaseHydrationPercentInt(), g.Text(InventoryScreenUi.EffectName("Hydration") + "Value"));
        Assert.True(g.Shown(InventoryScreenUi.EffectName("Hydration")));
        Assert.False(g.Shown(InventoryScreenUi.EffectName("LessHydration")));

        var jerky = g.Carry("Canned Sardines", good: 1);
        // The sardines are turned into a thirst-making item, because hydration must be zero for
        // the other effect to be checked alone.
        jerky.increaseHydration = 0;
        jerky.reduceHydration = 500;
        // The percentages are cached on the template, and -1 marks them as not yet worked out.
        // Without this the panel could show values from before the change.
        jerky.cachedIncreaseHydrationPercent = jerky.cachedReduceHydrationPercent = -1;
        g.Select(jerky);
        // A reduction of 500 reads as 5, so one shown point stands for 100 units, while calories
        // are shown undivided.
        Assert.Equal("-5", g.Text(InventoryScreenUi.EffectName("LessHydration") + "Value"));
        Assert.False(g.Shown(InventoryScreenUi.EffectName("Hydration")));
        Assert.Equal("+" + jerky.increaseCalories, g.Text(InventoryScreenUi.EffectName("Calories") + "Value"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Use_is_offered_for_the_generic_use_and_for_a_special_use_only_while_its_piece_is_in_the_game(bool companionInGame)
    {
        // Passing null keeps the game's own companion. Otherwise the service is replaced while the
        // game is being built, before anything is selected.
        using var g = new InventoryGame(companionInGame ? null : ctx => ctx.Replace<ICoconutBuddy>(new AbsentCompanion()));
        var kit = g.Carry("Med Kit", good: 1);
        var buddy = g.Carry("Coconut Buddy", good: 1);
        g.Open();

        g.Select(kit);
        Assert.True(g.Shown(InventoryScreenUi.UseButtonName));
        Assert.Equal(kit.GetUseActionText(), g.Text(InventoryScreenUi.UseButtonName + "Label"));

        g.Select(buddy);
        // The Med Kit's generic use is offered in both cases, while the buddy's button depends on
        // the companion's isInGame.
        Assert.Equal(companionInGame, g.Shown(InventoryScreenUi.UseButtonName));
        if (companionInGame) Assert.Equal(buddy.GetUseActionText(), g.Text(InventoryScreenUi.UseButtonName + "Label"));
    }

    // The companion's talk as a game without the companion's rules has it.
    private sealed class AbsentCompanion : ICoconutBuddy
    {
        public bool isInGame => false;

        /// <summary>
        /// Throwing makes the test fail if the screen talks to a companion that is not in the game.
        /// </summary>
        public void TalkToCoconutBuddy() => throw new InvalidOperationException("a companion not in the game was talked to");
    }

    [Fact]
    public void Shown_buttons_fill_the_grid_from_its_first_slot()
    {
        using var g = new InventoryGame();
        var meat = g.Carry("Raw Meat", good: 1);
        g.Open();
        g.Select(meat);

        var eat = g.host.Find(InventoryScreenUi.EatButtonName)!.rect;
        var cook = g.host.Find(InventoryScreenUi.CookButtonName)!.rect;
        Assert.Equal(0, eat.left);
        // Cook takes the second slot, one button width and one gap to the right on the same row,
        // so hidden buttons leave no holes in the grid.
        Assert.Equal(g.panel.view.buttonWidth + g.panel.view.gap, cook.left);
        Assert.Equal(eat.top, cook.top);
    }

    [Fact]
    public void Opening_from_crafting_selects_the_chosen_recipes_product()
    {
        using var g = new InventoryGame();
        var crafting = g.game.Find<Quorvel.Game.Items.Crafting.CraftingRecipeSlotManager>();
        // Recipes without a product are passed over. First throws if none has one, so the test
        // needs at least one such recipe in the scene.
        var recipe = g.host.runtime.scene.FindAll<Quorvel.Game.Items.Crafting.ItemCraftingRecipe>().First(r => r.producesItem != null);
        // One good item makes the product a carried one, so there is something for the panel to
        // select.
        recipe.producesItem!.SetPoorGoodGreatAmounts(0, 1, 0);
        crafting.SelectRecipe(recipe);
        g.Open();

        g.screen.OpenInventoryFromCrafting();
        Assert.Same(recipe.producesItem, g.panel.selectedItem);
        // The flag is still set after the product has been selected.
        Assert.True(g.screen.trySelectItem);
    }

    [Fact]
    public void Count_labels_follow_the_total_in_either_form()
    {
        using var g = new InventoryGame();
        var tinder = g.Carry("Tinder", good: 2);
        var obj = g.host.runtime.scene.CreateObject("CountLabels");
        // The three components watch the same template and differ in form: name and count, count
        // with REMAINING, and name with the count in brackets.
        var named = obj.AddComponent(new ShowIventoryItemNameAndCount { showItemName = true, itemTemplate = tinder, uiText = new Quorvel.Engine.Label() });
        var plain = obj.AddComponent(new ShowIventoryItemNameAndCount { itemTemplate = tinder, uiText = new Quorvel.Engine.Label() });
        var water = obj.AddComponent(new ShowWaterCounts { itemTemplate = tinder, uiText = new Quorvel.Engine.Label() });
        g.host.Step(2);
        Assert.Equal(tinder.GetItemName() + " 2", named.uiText!.text);
        Assert.Equal("2 REMAINING", plain.uiText!.text);
        Assert.Equal(tinder.GetItemName() + " (2)", water.uiText!.text);

        tinder.ReduceOneBest();
        // One frame is enough for the labels to follow the new total, and the test raises no
        // notification for it.
        g.host.Step();
        Assert.Equal("1 REMAINING", plain.uiText.text);
        Assert.Equal(tinder.GetItemName() + " (1)", water.uiText.text);
    }
}
