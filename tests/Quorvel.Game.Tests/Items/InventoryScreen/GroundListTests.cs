/*
 * Plays the ground list through button presses and reads back the shown rows, the marked entry,
 * the messages and the item amounts. One test goes the whole way from the main menu into a started
 * game, while the others use the smaller InventoryGame and put items on the ground directly
 * through its ground storage. The marked entry ties the steps together: the arrows and row presses
 * move it, and Pick up takes from it. Rows are compared by their text, where a count stands before
 * the name when there is more than one.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Tests.Items.Use;
using Quorvel.Game.World.Scenarios;
using K = Quorvel.Game.Items.Screen.InventoryScreenUi;

namespace Quorvel.Game.Tests.Items.InventoryScreen;

/// <summary>The ground list of the item panel as a player uses it: dropping onto it, walking it, picking up from it.</summary>
public sealed class GroundListTests
{
    /// <summary>
    /// The quality items are dropped in, which is why picked up items are looked for in
    /// greatAmount.
    /// </summary>
    private const int Great = InventoryItemTemplate.GREAT_QUALITY;

    [Fact]
    public void A_knife_dropped_from_the_panel_lies_in_the_ground_list_and_is_picked_up_back_into_the_carried_list()
    {
        using var host = MenuHosts.AtMainMenu();
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_01_PIKE_LAKE)));
        host.Step();
        Assert.True(host.Press("StartNewGameButton"));
        // The scene must be loaded and the game started before templates are looked up, as the
        // knife is taken from the running game's TemplateManager.
        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name && host.Find<PlayGameManager>()!.HasStarted(), 10));
        var knife = host.Find<TemplateManager>()!.GetByObjectName("Knife Template");
        // The order is poor, good, great, so this makes exactly two good knives, whatever the
        // scenario had given.
        knife.SetPoorGoodGreatAmounts(0, 2, 0);
        var name = knife.GetItemName();

        Assert.True(host.Press(ActionBarUi.InventoryButton));
        host.Advance(0.7);
        Assert.Contains("2 " + name, host.CarriedLines());
        // The row is found by the end of its line, so the count in front of the name does not
        // matter.
        Assert.True(host.PressCarriedRow(name));
        Assert.True(host.Press(K.DropButtonName));
        host.Advance(0.3);
        Assert.True(host.Press(K.DropButtonName));

        // The last one gone, the panel falls back to the ground list, where both knives lie.
        Assert.DoesNotContain(host.CarriedLines(), line => line.EndsWith(name, StringComparison.Ordinal));
        Assert.True(host.IsActive(K.GroundContainerName));
        Assert.Equal(new[] { "2 " + name }, host.GroundLines());
        // With a single entry on the ground, the mark is on it without any press.
        Assert.Equal("2 " + name, host.MarkedGroundLine());

        // One press takes both knives, as a pick up takes up to three of the marked kind.
        Assert.True(host.Press(K.PickUpButtonName));
        Assert.Contains("2 " + name, host.CarriedLines());
        Assert.Empty(host.GroundLines());
        Assert.Equal("Nothing on the ground", host.LabelText(K.GroundEmptyTextName));
        Assert.Equal(2, knife.goodAmount);
        // Thirty more frames let later redraws run, to show that the row stays and was not just a
        // momentary update.
        host.Step(30);
        Assert.Contains("2 " + name, host.CarriedLines());
        Assert.False(host.LoggedExceptions());
    }

    [Fact]
    public void Next_and_previous_walk_the_entries_with_two_on_each_side_shown_and_wrap_at_both_ends()
    {
        using var g = new InventoryGame();
        var kinds = new[] { "Knife", "Stones", "Rope", "Tinder", "Salt", "Bones", "Clay" }.Select(g.Item).ToArray();
        // Entries keep the order of dropping, so an index into kinds is also an index into the
        // ground list.
        foreach (var kind in kinds) g.ground.WantsToDropItemOnGround(kind, Great);
        g.Open();
        string Line(int i) => kinds[i].GetItemName();
        string[] Lines(params int[] entries) => entries.Select(Line).ToArray();

        // With entry 0 marked there is nothing above it to show, so the list has three rows. The
        // shown rows do not wrap round, although the mark does.
        Assert.Equal(Lines(0, 1, 2), g.host.GroundLines());
        Assert.Equal(Line(0), g.host.MarkedGroundLine());
        // Three presses move the mark from 0 to 3, and two neighbours on each side give entries 1
        // to 5.
        for (var i = 0; i < 3; i++) Assert.True(g.host.Press(K.GroundNextButtonName));
        Assert.Equal(Lines(1, 2, 3, 4, 5), g.host.GroundLines());
        Assert.Equal(Line(3), g.host.MarkedGroundLine());

        // From 3 the mark goes 2, 1, 0 and then wraps to 6, the last entry, which has two
        // neighbours above and none below.
        for (var i = 0; i < 4; i++) Assert.True(g.host.Press(K.GroundPreviousButtonName));
        Assert.Equal(Lines(4, 5, 6), g.host.GroundLines());
        Assert.Equal(Line(6), g.host.MarkedGroundLine());
        Assert.True(g.host.Press(K.GroundNextButtonName));
        Assert.Equal(Line(0), g.host.MarkedGroundLine());

        // A row pressed becomes the entry Pick up takes.
        Assert.True(g.host.Press(K.GroundRowName(2)));
        // The mark was on entry 0, so the shown rows began at entry 0 and row 2 held entry 2. Row
        // names count shown rows, not ground entries.
        Assert.Equal(Line(2), g.host.MarkedGroundLine());
        Assert.True(g.host.Press(K.PickUpButtonName));
        Assert.Equal(1, kinds[2].greatAmount);
        Assert.Equal("Picked up " + Line(2), g.LastMessage);
    }

    [Fact]
    public void On_bare_ground_pick_up_looks_dimmed_and_says_nothing_is_here_and_the_arrows_cannot_be_pressed()
    {
        using var g = new InventoryGame();
        g.Open();
        Assert.True(g.Shown(K.GroundContainerName));
        Assert.Equal("Nothing on the ground", g.Text(K.GroundEmptyTextName));
        Assert.Empty(g.host.GroundLines());
        var pickUp = g.host.Find(K.PickUpButtonName)!.GetComponent<Quorvel.Engine.Button>()!;
        // The dimming is a matter of colours alone. The button still accepts the press below and
        // answers with a message, whereas the arrows refuse theirs.
        Assert.Equal(g.game.Find<Quorvel.Game.Items.Use.PickUpDroppedItemManager>().view.pickUpDimmedColors, pickUp.colors);

        Assert.True(g.host.Press(K.PickUpButtonName));
        Assert.Equal("Nothing here.", g.LastMessage);
        Assert.False(g.host.Press(K.GroundNextButtonName));
        Assert.False(g.host.Press(K.GroundPreviousButtonName));

        // One entry: Pick up is lit again, and still there is nothing for the arrows to walk to.
        g.ground.WantsToDropItemOnGround(g.Item("Rope"), Great);
        Assert.True(g.host.Press(K.GroundButtonName));
        // The same button component is read again, so this shows its colours changing back once
        // there is something to take.
        Assert.Equal(UiStyle.ColorsFor(UiStyle.PrimaryFill), pickUp.colors);
        Assert.False(g.Shown(K.GroundEmptyTextName));
        Assert.False(g.host.Press(K.GroundNextButtonName));
    }

    [Fact]
    public void Over_capacity_pick_up_still_takes_three_and_the_carried_weight_shows_above_the_limit()
    {
        using var g = new InventoryGame();
        var stones = g.Item("Stones");
        // Aims at more than 100 units of weight: stones of weight 3 would give 33 + 10 = 43
        // stones, or 129. Math.Max keeps a weight of zero from dividing by zero.
        g.Carry("Stones", good: 100 / Math.Max(1, stones.weight) + 10);
        var knife = g.Item("Knife");
        for (var i = 0; i < 4; i++) g.ground.WantsToDropItemOnGround(knife, Great);
        g.Open();
        // The used capacity is cached, so a recount is requested and a frame run before it is
        // read.
        g.game.survivor.NeedToUpdateInventoryCapacityUsed();
        g.host.Step();
        Assert.True(g.game.survivor.IsCarryingTooMuch());
        var before = g.game.survivor.GetUsedCapacity();

        Assert.True(g.host.Press(K.PickUpButtonName));
        g.host.Step();

        // Four knives lay there and one press takes three, even above the limit. The last one
        // stays on the ground and is listed without a count.
        Assert.Equal(3, knife.greatAmount);
        Assert.Equal("Picked up " + knife.GetItemName(), g.LastMessage);
        Assert.Contains("3 " + knife.GetItemName(), g.host.CarriedLines());
        Assert.Equal(new[] { knife.GetItemName() }, g.host.GroundLines());
        // The shown weight must grow by exactly the three knives taken, measured from the value
        // read before the press.
        var used = before + 3 * knife.weight;
        Assert.Equal(used + " / " + g.game.survivor.GetMaxCapacity(), g.Text(K.CapacityTextName));
    }

    [Fact]
    public void The_ground_button_brings_the_list_back_over_a_shown_item_and_after_a_pick_up_the_list_stays()
    {
        using var g = new InventoryGame();
        var beans = g.Carry("Canned Beans", good: 2);
        g.ground.WantsToDropItemOnGround(g.Item("Rope"), Great, 4);
        g.Open();
        Assert.True(g.host.PressCarriedRow(beans.GetItemName()));
        Assert.False(g.Shown(K.GroundContainerName));

        Assert.True(g.host.Press(K.GroundButtonName));
        Assert.True(g.Shown(K.GroundContainerName));
        Assert.False(g.Shown(K.SelectedContainerName));
        Assert.True(g.host.Press(K.GroundButtonName));
        // The second press came while the list was already showing, so the message was not given
        // again.
        Assert.Equal(1, g.messages.Count(m => m == "Let's see what's on the ground..."));

        Assert.True(g.host.Press(K.PickUpButtonName));
        Assert.True(g.panel.selectedItem.isNothing);
        // An inventory update after the pick up must not make the panel jump to the item just
        // taken.
        g.game.hub.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        g.Redraw();
        Assert.True(g.Shown(K.GroundContainerName));
        // Three of the four ropes were taken, so one is left and its line has no count.
        Assert.Equal(new[] { g.Item("Rope").GetItemName() }, g.host.GroundLines());
    }

    [Fact]
    public void An_entry_taken_from_the_ground_elsewhere_leaves_the_marked_entry_in_range()
    {
        using var g = new InventoryGame();
        var worms = g.Item("Worms");
        var rope = g.Item("Rope");
        g.ground.WantsToDropItemOnGround(rope, Great);
        g.ground.WantsToDropItemOnGround(worms, Great);
        g.Open();
        Assert.True(g.host.Press(K.GroundNextButtonName));
        // The mark is now on the second and last entry, the one about to disappear.
        Assert.Equal(worms.GetItemName(), g.host.MarkedGroundLine());

        // A trap takes the last worm as bait while the list is open.
        g.ground.ReduceNonRuinedItemByOne(worms);
        g.Redraw();
        // With one entry left, the old position would point past the end, so the mark falls back
        // to the rope and Pick up still has something to take.
        Assert.Equal(rope.GetItemName(), g.host.MarkedGroundLine());
        Assert.True(g.host.Press(K.PickUpButtonName));
        Assert.Equal(1, rope.greatAmount);
    }
}
