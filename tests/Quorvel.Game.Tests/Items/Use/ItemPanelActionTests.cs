/*
 * Drives the item panel's actions one at a time and checks what each leaves behind. A test gives
 * the survivor items of known quality, selects one and calls a Do...Action method, then compares
 * the amounts as (great, good, poor). Time is read from the clock's targetMinutesToAdd, the
 * minutes an action has asked for, so zero there means that it cost no time or was refused. Where
 * an outcome depends on chance, the draws are scripted just before the action. The tests at the
 * end swap in a recording set of handlers to see which special uses the panel passes on.
 */
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>What the item panel's buttons do to counts, the clock, the survivor and the ground, in the real game scene.</summary>
public class ItemPanelActionTests
{
    private const int Great = InventoryItemTemplate.GREAT_QUALITY;
    private const int Good = InventoryItemTemplate.GOOD_QUALITY;
    private const int Poor = InventoryItemTemplate.POOR_QUALITY;

    [Fact]
    public void Eating_takes_the_poorest_feeds_the_survivor_and_leaves_the_tin_of_the_same_quality()
    {
        using var g = new InventoryGame();
        // With one great and one good tin held, good is the poorest there is, so that one is eaten
        // and the empty container also comes out good.
        var beans = g.Carry("Canned Beans", great: 1, good: 1);
        var tin = g.Item("Empty Metal Container");
        g.game.SetAll(1000);
        // Read after SetAll, so the later comparison measures the meal alone and not the reset.
        var calories = g.game.calories.currentValue;
        g.Select(beans);

        g.panel.DoEatAction();

        Assert.Equal((1, 0, 0), (beans.greatAmount, beans.goodAmount, beans.poorAmount));
        Assert.Equal(1, tin.goodAmount);
        Assert.True(g.game.calories.currentValue > calories);
        Assert.Equal("Consumed " + beans.GetItemName(), g.LastMessage);
        Assert.Equal(0, g.game.clock.targetMinutesToAdd);
    }

    [Fact]
    public void Water_that_poisons_takes_a_poor_one_starts_food_poisoning_and_leaves_a_poor_container()
    {
        using var g = new InventoryGame();
        var water = g.Carry("Unsafe Water", great: 1, poor: 2);
        var tin = g.Item("Empty Metal Container");
        var poisoning = g.game.Affliction("Food Poisoning");
        var spoken = new List<string>();
        g.game.hub.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Add(spoken.Add);
        // Starts with the warnings already used up, so the first press drinks instead of being
        // refused.
        g.panel.warnedAboutUnsafeWaterCount = InventoryActionManager.UNSAFE_WATER_WARNINGS;
        g.Select(water);

        // Scripted after Select, which runs a frame, so the drink is the next action to draw from
        // these numbers.
        g.game.Script(1, 1, 1000);
        g.panel.DoDrinkAction();

        Assert.Equal((1, 0, 1), (water.greatAmount, water.goodAmount, water.poorAmount));
        Assert.Equal((0, 0, 1), (tin.greatAmount, tin.goodAmount, tin.poorAmount));
        Assert.True(poisoning.SurvivorHasAffliction());
        Assert.Equal(new[] { ItemPanelTexts.VOICE_ATE_SOMETHING_SPOILT }, spoken);
        Assert.StartsWith("Tasted bad", g.LastMessage);
    }

    [Fact]
    public void Unsafe_water_is_refused_ten_times_and_drunk_on_the_eleventh_try()
    {
        using var g = new InventoryGame();
        var water = g.Carry("Unsafe Water", good: 3);
        g.Select(water);
        // Each of these presses only warns and leaves the three waters alone; the press after the
        // loop drinks one, leaving two, and adds no eleventh warning.
        for (var i = 0; i < 10; i++) g.panel.DoDrinkAction();

        Assert.Equal(10, g.messages.Count(m => m == ItemPanelTexts.TEXT_UNSAFE_WATER));
        Assert.Equal(3, water.totalAmount);

        g.game.Script(100);
        g.panel.DoDrinkAction();
        Assert.Equal(2, water.totalAmount);
        Assert.Equal(10, g.messages.Count(m => m == ItemPanelTexts.TEXT_UNSAFE_WATER));
    }

    /// <summary>
    /// No fire and a fire that is too small get different refusals. 19 is the last value refused,
    /// and the next test shows 20 accepted.
    /// </summary>
    [Theory]
    [InlineData(0, ItemPanelTexts.TEXT_NEED_FIRE)]
    [InlineData(19, ItemPanelTexts.TEXT_NEED_BIGGER_FIRE)]
    public void Cooking_needs_a_fire_of_twenty_minutes(int fireMinutes, string refusal)
    {
        using var g = new InventoryGame();
        var meat = g.Carry("Raw Meat", good: 2);
        g.fire.currentValue = fireMinutes;
        g.Select(meat);

        g.panel.DoCookAction();

        Assert.Equal(refusal, g.LastMessage);
        Assert.Equal(2, meat.totalAmount);
        Assert.Equal(0, g.game.clock.targetMinutesToAdd);
    }

    [Fact]
    public void Cooking_on_a_twenty_minute_fire_takes_ten_minutes_and_selects_the_cooked_meat()
    {
        using var g = new InventoryGame();
        var meat = g.Carry("Raw Meat", good: 2);
        var cooked = g.Item("Edible Meat");
        g.fire.currentValue = 20;
        g.Select(meat);

        g.panel.DoCookAction();

        Assert.Equal(0, meat.totalAmount);
        // The whole stack of two is cooked in one go, for a single COOK_MINUTES.
        Assert.Equal(2, cooked.totalAmount);
        Assert.Equal(InventoryActionManager.COOK_MINUTES, g.game.clock.targetMinutesToAdd);
        Assert.Same(cooked, g.panel.selectedItem);
        Assert.Contains(ItemPanelTexts.STAT_COOKING, g.stats);
    }

    /// <summary>
    /// The minimum comes before the halving: weight 3 is raised to 4, then halved by the knife to 2
    /// and by eagle's clutch to 1. An odd weight loses its half minute, so 61 with a knife gives
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, 1)]
    [InlineData(130, false, false, 130)]
    [InlineData(61, true, false, 30)]
    [InlineData(1, false, false, 4)]
    public void Harvest_minutes_are_the_weight_at_least_four_halved_by_knife_and_eagles_clutch(int weight, bool knife, bool eagle, int minutes) =>
        Assert.Equal(minutes, InventoryActionManager.HarvestMinutes(weight, knife, eagle));

    [Fact]
    public void A_heavy_carcass_is_harvested_as_a_timed_action_and_a_light_one_with_a_message()
    {
        using var g = new InventoryGame();
        var deer = g.Carry("Dead Deer", great: 1);
        g.Select(deer);
        g.panel.DoHarvestAction();

        Assert.Equal(0, deer.totalAmount);
        Assert.Equal(200, g.game.clock.targetMinutesToAdd);
        // A timed harvest has already taken the deer and booked its minutes, but its message waits
        // until the bar has run, hence the advance below.
        Assert.DoesNotContain(g.messages, m => m.StartsWith("Harvested"));
        g.host.Advance(1.5);
        Assert.Equal("Harvested " + deer.GetItemName(), g.LastMessage);
        // Once the harvest is finished, the selection moves to the first thing the carcass
        // produces.
        Assert.Same(deer.harvestingProduces[0], g.panel.selectedItem);
        Assert.True(deer.harvestingProduces[0].totalAmount > 0);

        var squirrel = g.Carry("Dead Squirrel", good: 2);
        g.Select(squirrel);
        // The deer's minutes may still stand on the clock, so the squirrel's share is measured as
        // a difference. It gets the minimum of four.
        var queued = g.game.clock.targetMinutesToAdd;
        g.panel.DoHarvestAction();
        Assert.Equal("Harvested " + squirrel.GetItemName(), g.LastMessage);
        Assert.Equal(queued + 4, g.game.clock.targetMinutesToAdd);
        // The light harvest reports at once and keeps the selection, with two squirrels held at
        // the start.
        Assert.Same(squirrel, g.panel.selectedItem);
    }

    /// <summary>
    /// Both sides of the limit: 15 is above fourteen, so ten go and 5 stay; 14 is not, so one goes
    /// and 13 stay.
    /// </summary>
    [Theory]
    [InlineData(15, 5)]
    [InlineData(14, 13)]
    public void Dropping_takes_ten_from_a_stack_above_fourteen_and_one_otherwise(int held, int left)
    {
        using var g = new InventoryGame();
        var sticks = g.Carry("Sticks And Such", poor: held);
        g.Select(sticks);

        g.panel.DoDropAction();

        Assert.Equal(left, sticks.totalAmount);
        Assert.Equal(held - left, g.CountHere(sticks, Poor));
        // Ten sticks leaving in one press still raise a single dropped event, not one for each
        // stick.
        Assert.Equal(new[] { sticks.GetItemName() }, g.dropped);
        Assert.Equal("Dropped " + sticks.GetItemName(), g.LastMessage);
        Assert.Equal(0, g.game.clock.targetMinutesToAdd);
    }

    [Fact]
    public void Ten_dropped_items_reach_the_ground_in_the_qualities_that_left()
    {
        using var g = new InventoryGame();
        // Fifteen in all, so ten are dropped, poorest first: the 3 poor go, then 7 of the 12
        // great, leaving 5 great.
        var sticks = g.Carry("Sticks And Such", great: 12, poor: 3);
        g.Select(sticks);

        g.panel.DoDropAction();

        Assert.Equal((5, 0, 0), (sticks.greatAmount, sticks.goodAmount, sticks.poorAmount));
        Assert.Equal((7, 0, 3), (g.CountHere(sticks, Great), g.CountHere(sticks, Good), g.CountHere(sticks, Poor)));
    }

    [Fact]
    public void Dropping_the_last_one_selects_bare_hands_and_the_drop_button_returns_only_for_an_item_held()
    {
        using var g = new InventoryGame();
        var knife = g.Carry("Stone Knife", good: 1);
        var tinder = g.Carry("Tinder", good: 2);
        // The screen has to be open here, because the checks below read which of its objects are
        // active.
        g.Open();
        g.Select(knife);
        Assert.True(g.Shown(InventoryScreenUi.DropButtonName));

        g.panel.DoDropAction();
        Assert.True(g.panel.selectedItem.isBarehands);
        // With bare hands selected, the panel for the selected item gives way to the list of what
        // lies on the ground, where the knife is now the first row.
        Assert.False(g.Shown(InventoryScreenUi.SelectedContainerName));
        Assert.True(g.Shown(InventoryScreenUi.GroundContainerName));
        Assert.Equal(knife.GetItemName(), g.Text(InventoryScreenUi.GroundRowTextName(0)));
        Assert.False(g.Shown(InventoryScreenUi.GroundEmptyTextName));
        g.host.Advance(0.3);
        // The button is hidden by the drop itself; after the pause it stays hidden, because no
        // item is selected any more.
        Assert.False(g.Shown(InventoryScreenUi.DropButtonName));

        g.Select(tinder);
        g.panel.DoDropAction();
        // One tinder is left, so the button is hidden only for a moment after the drop and is back
        // once 0.3 seconds have passed.
        Assert.False(g.Shown(InventoryScreenUi.DropButtonName));
        g.host.Advance(0.3);
        Assert.True(g.Shown(InventoryScreenUi.DropButtonName));
    }

    [Fact]
    public void Repairing_a_ruined_parka_without_the_perk_uses_the_cloth_takes_fifteen_minutes_and_gives_a_poor_parka()
    {
        using var g = new InventoryGame();
        var ruined = g.CarryRuined("Parka", 1);
        // Cloth of two qualities shows which is spent: the great piece goes and the poor one
        // stays, the reverse of the order used for eating and dropping.
        var cloth = g.Carry("Cloth Piece", great: 1, poor: 1);
        var parka = g.Item("Parka");
        g.Select(ruined);

        g.panel.DoRepairAction();

        Assert.Equal(0, ruined.totalAmount);
        Assert.Equal((0, 0, 1), (cloth.greatAmount, cloth.goodAmount, cloth.poorAmount));
        // The ruined twin's count goes down and the ordinary kind's goes up, so the repair moves
        // an item between two templates, and the selection follows it.
        Assert.Equal((0, 0, 1), (parka.greatAmount, parka.goodAmount, parka.poorAmount));
        Assert.Equal(InventoryActionManager.REPAIR_MINUTES, g.game.clock.targetMinutesToAdd);
        Assert.Same(parka, g.panel.selectedItem);
    }

    /// <summary>
    /// The perk shortens the work from 15 minutes to 5 and changes nothing about the result. With a
    /// good and a poor parka held, the good one is improved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Improving_turns_a_good_item_into_a_great_one_and_leaves_the_poor(bool perk)
    {
        using var g = new InventoryGame();
        if (perk) g.game.Give("repair");
        var parka = g.Carry("Parka", good: 1, poor: 1);
        g.Carry("Cloth Piece", good: 1);
        g.Select(parka);

        g.panel.DoImproveAction();

        Assert.Equal((1, 0, 1), (parka.greatAmount, parka.goodAmount, parka.poorAmount));
        Assert.Equal(perk ? 5 : 15, g.game.clock.targetMinutesToAdd);
    }

    [Fact]
    public void Repair_refusals_move_nothing()
    {
        using var g = new InventoryGame();
        var parka = g.Carry("Parka", poor: 1);
        g.Select(parka);
        g.panel.DoRepairAction();
        Assert.Equal(ItemPanelTexts.TEXT_MISSING_INGREDIENTS, g.LastMessage);

        // This setter takes poor, good, great, the reverse of the tuples compared in these tests,
        // so the parka now has two great ones.
        parka.SetPoorGoodGreatAmounts(0, 0, 2);
        var cloth = g.Carry("Cloth Piece", good: 1);
        g.Select(parka);
        g.panel.DoRepairAction();
        Assert.Equal("It's already in great shape.", g.LastMessage);

        var tinder = g.Carry("Tinder", poor: 1);
        g.Select(tinder);
        g.panel.DoRepairAction();
        // Cloth is in hand by now, so the refusal comes from the tinder itself, which has nothing
        // to be improved with.
        Assert.Equal("Nothing to improve.", g.LastMessage);

        Assert.Equal(2, parka.greatAmount);
        Assert.Equal(1, cloth.goodAmount);
        Assert.Equal(0, g.game.clock.targetMinutesToAdd);
    }

    [Fact]
    public void A_med_kit_is_refused_without_a_wound_and_otherwise_treats_it_in_five_minutes()
    {
        using var g = new InventoryGame();
        var kit = g.Carry("Med Kit", great: 1, poor: 1);
        var wound = g.game.Affliction("Bleeding Wound");
        var healed = new List<int>();
        g.game.hub.NOTIFICATION_CONSUMING_SOMETHING_TO_INCREASE_CONDITION.Add(healed.Add);
        g.Select(kit);

        // Without a wound the press is refused, and both kits and the clock are left as they were.
        g.panel.DoUseAction();
        Assert.Equal("I have no " + wound.GetTitle(), g.LastMessage);
        Assert.Equal(2, kit.totalAmount);
        Assert.Equal(0, g.game.clock.targetMinutesToAdd);

        wound.SetSeverity(150);
        g.panel.DoUseAction();
        // One kit takes 100 hours off the severity, so 150 becomes 50. The great kit is the one
        // used, although a poor one is held.
        Assert.Equal(50, wound.afflictionSeverityHours);
        Assert.Equal((0, 0, 1), (kit.greatAmount, kit.goodAmount, kit.poorAmount));
        Assert.Equal(new[] { 2000 }, healed);
        Assert.Equal("Used " + kit.GetItemName() + ".", g.LastMessage);
        Assert.Equal(InventoryActionManager.USE_MINUTES, g.game.clock.targetMinutesToAdd);
    }

    [Fact]
    public void A_refused_use_adds_no_hours_to_the_affliction_it_would_worsen()
    {
        using var g = new InventoryGame();
        var kit = g.Carry("Med Kit", good: 1);
        var scratches = g.game.Affliction("Scratches");
        // The kit is made to worsen Scratches as well, which ties a harmful side effect to a use
        // that can be refused.
        kit.useIncreasesAffliction = "Scratches";
        kit.useIncreaseAfflictionHoursBy = 6;
        g.Select(kit);

        g.panel.DoUseAction();
        Assert.Equal(0, scratches.afflictionSeverityHours);

        g.game.Affliction("Bleeding Wound").SetSeverity(10);
        g.panel.DoUseAction();
        // The wound lets the use go through, so now the six hours are added and the only kit is
        // gone.
        Assert.Equal(6, scratches.afflictionSeverityHours);
        Assert.Equal(0, kit.totalAmount);
    }

    [Fact]
    public void Special_uses_run_only_through_a_built_handler()
    {
        // Only the bandage's handler counts as built, so the torch's use must end without reaching
        // Run.
        var handlers = new RecordingUses("UseBandage");
        using var g = new InventoryGame(ctx => ctx.Replace<IItemUseHandlers>(handlers));
        var bandage = g.Carry("Bandage", good: 1);
        var torch = g.Carry("Torch", good: 1);
        g.Select(bandage);
        g.panel.DoUseAction();
        g.Select(torch);
        g.panel.DoUseAction();

        Assert.Equal(new[] { "UseBandage Bandage Template" }, handlers.ran);
        // The recorder books no time, so zero shows that the panel adds no minutes of its own
        // around a special use.
        Assert.Equal(0, g.game.clock.targetMinutesToAdd);
    }

    /// <summary>
    /// Answers CanRun from a fixed set of names and only notes what Run is given. Run does not look
    /// at the set, so a call the panel should have held back would show up in the list.
    /// </summary>
    private sealed class RecordingUses : IItemUseHandlers
    {
        private readonly HashSet<string> built;
        public readonly List<string> ran = new();

        public RecordingUses(params string[] built) => this.built = new HashSet<string>(built);

        public bool CanRun(string handler) => built.Contains(handler);

        public void Run(string handler, InventoryItemTemplate item) => ran.Add(handler + " " + item);
    }
}
