/*
 * Tests dropping items, listing them and picking them up again through the storage manager of a
 * GroundScene game. A drop is only queued; Flush moves the queues into the storage of the cell,
 * inside or outside, where the drop was made. A kind has one row per storage, with its units split
 * by quality, and dropped ruined units go to the row of its ruined twin. Ground reads a row as
 * ruined, poor, good, great. Picking up moves units from the selected row to the carried amounts
 * on the item template.
 */
using Quorvel.Game.Items;

namespace Quorvel.Game.Tests.Items.Storage;

public sealed class GroundDropAndPickUpTests
{
    [Fact]
    public void Drops_of_one_frame_are_stored_together_at_the_next_flush_poorest_queue_first()
    {
        using var game = new GroundScene().NewGame();
        var knife = game.Item("Knife");
        var stones = game.Item("Stones");
        game.Flush();
        // The knife is dropped first but in better condition; the queue for condition 1 is stored
        // before the one for condition 3, so the stones take the first row.
        game.Drop(knife, 3, 5);
        game.Drop(stones, 1, 2);
        Assert.Equal(0, game.storage.GetHowManyStoredItems());

        game.Flush();
        var rows = game.storage.GetCurrentStorage().storageItems;
        Assert.Equal(new[] { stones, knife }, rows.Select(r => r.template));
        Assert.Equal((0, 2, 0, 0), game.Ground(stones));
        Assert.Equal((0, 0, 0, 5), game.Ground(knife));
    }

    [Theory]
    // condition 3 or more great, 2 good, 1 poor, anything else ruined
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    public void A_drop_lands_on_the_count_of_its_condition(int condition, int expectedQuality)
    {
        using var game = new GroundScene().NewGame();
        var knife = game.Item("Knife");
        game.Drop(knife, condition, 1);
        game.Flush();
        var (_, poor, good, great) = game.Ground(knife);
        Assert.Equal(expectedQuality, great == 1 ? 3 : good == 1 ? 2 : poor == 1 ? 1 : 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void Ruined_units_of_a_kind_lie_on_its_ruined_twin(int condition)
    {
        using var game = new GroundScene().NewGame();
        var knife = game.Item("Knife");
        game.Drop(knife, condition, 2);
        // Condition 3 would be great on an ordinary kind; on the twin it counts as ruined, so 2 +
        // 1 = 3.
        game.Drop(knife.decayProduces!, 3, 1);
        game.Flush();
        Assert.Equal((0, 0, 0, 0), game.Ground(knife));
        // A twin only ever holds ruined items, whatever quality it was handed with.
        Assert.Equal((3, 0, 0, 0), game.Ground(knife.decayProduces!));
    }

    [Fact]
    public void Picking_up_takes_three_of_a_quality_then_whatever_is_left_but_the_ruined()
    {
        using var game = new GroundScene().NewGame();
        var knife = game.Item("Knife");
        // After the id the amounts run ruined, poor, good, great: 1 poor and 4 great.
        game.storage.AddItemToStorageById(knife.GetTemplateId(), 0, 1, 0, 4);
        var picked = 0;
        game.hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Add(() => picked++);

        // Great has 4 units, so three of them go, which leaves 1 great and 1 poor. The carried
        // amounts below are compared from great down to poor, the reverse of Ground.
        game.storage.PickUpOneItemFromGround();
        Assert.Equal((3, 0, 0), (knife.greatAmount, knife.goodAmount, knife.poorAmount));
        Assert.Equal((0, 1, 0, 1), game.Ground(knife));

        // No quality has three left, so everything but ruined units is taken at once and the
        // emptied row is removed. The notification is sent per pick-up and not per unit, hence 2.
        game.storage.PickUpOneItemFromGround();
        Assert.Equal((4, 0, 1), (knife.greatAmount, knife.goodAmount, knife.poorAmount));
        Assert.Equal(0, game.storage.GetHowManyStoredItems());
        Assert.Equal(2, picked);
    }

    [Fact]
    public void A_row_of_only_ruined_items_is_picked_up_whole_and_leaves_the_list()
    {
        using var game = new GroundScene().NewGame();
        var twin = game.Item("Knife").decayProduces!;
        game.Drop(twin, 0, 2);
        game.Flush();
        var messages = new List<string>();
        game.hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);

        game.storage.PickUpOneItemFromGround();

        Assert.Equal(2, twin.ruinedAmount);
        Assert.Equal(0, game.storage.GetHowManyStoredItems());
        Assert.Equal("Picked up " + twin.GetTitle(), messages.Single());
    }

    [Fact]
    public void Picking_up_from_bare_ground_says_so_and_moves_nothing()
    {
        using var game = new GroundScene().NewGame();
        var messages = new List<string>();
        game.hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        var picked = 0;
        game.hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Add(() => picked++);

        game.storage.PickUpOneItemFromGround();
        game.storage.UpdateGroundText();

        Assert.Equal("Nothing here.", messages.Single());
        Assert.Equal(0, picked);
        Assert.Equal("Nothing on the ground", game.storage.storageText);
    }

    [Fact]
    public void The_panel_lists_the_selected_row_and_two_on_each_side_in_grey()
    {
        using var game = new GroundScene().NewGame();
        var kinds = new[] { "Knife", "Stones", "Rope", "Tinder", "Salt", "Bones", "Clay" }.Select(game.Item).ToArray();
        foreach (var kind in kinds) game.Drop(kind, 3, 1);
        // Joins the Tinder row already there, so that row shows a count of 2 and no eighth row
        // appears.
        game.Drop(kinds[3], 3, 1);
        game.Flush();

        // Selection starts at row 0, so three steps reach row 3. Two rows on either side gives 1
        // to 5; Knife and Clay, at 0 and 6, are not shown.
        game.storage.ToggleNextItemToPickUp();
        game.storage.ToggleNextItemToPickUp();
        game.storage.ToggleNextItemToPickUp();
        game.storage.UpdateGroundText();

        // A single unit shows the title alone; the selected row, with 2 units, has its count in
        // front.
        string Grey(InventoryItemTemplate t) => "<color=#666666>" + t.GetTitle() + "</color>\n";
        Assert.Equal(Grey(kinds[1]) + Grey(kinds[2]) + "2 " + kinds[3].GetTitle() + "\n" + Grey(kinds[4]) + Grey(kinds[5]),
            game.storage.storageText);
    }

    [Fact]
    public void Selection_wraps_around_both_ends()
    {
        using var game = new GroundScene().NewGame();
        foreach (var name in new[] { "Knife", "Stones", "Rope" }) game.Drop(game.Item(name), 2, 1);
        game.Flush();

        // Stepping back from row 0 lands on 2, the last of three rows, and stepping on from there
        // returns to 0.
        game.storage.TogglePreviousItemToPickUp();
        Assert.Equal(2, game.storage.itemToPickUpIndex);
        game.storage.ToggleNextItemToPickUp();
        Assert.Equal(0, game.storage.itemToPickUpIndex);
    }

    [Fact]
    public void Inside_a_vault_drops_go_to_the_inside_of_the_same_cell_and_are_not_listed_outside()
    {
        using var game = new GroundScene().NewGame();
        var knife = game.Item("Knife");
        // Entering the vault switches drops and counts to the indoor storage of the cell; the
        // position stays the same, which is why x and y below find it.
        game.storage.EnterVault();
        game.Drop(knife, 3, 2);
        game.Flush();
        Assert.Equal(1, game.storage.GetHowManyStoredItems());

        game.storage.ExitVault();
        Assert.Equal(0, game.storage.GetHowManyStoredItems());
        Assert.Equal((0, 0, 0, 2), game.Ground(knife, indoors: true));
        var (x, y) = (game.locations.currentX, game.locations.currentY);
        Assert.True(game.storage.LocationHasIndoorStorage(x, y));
    }

    [Fact]
    public void A_drop_just_before_leaving_stays_at_the_cell_it_was_dropped_at()
    {
        using var game = new GroundScene().NewGame();
        var knife = game.Item("Knife");
        var start = (game.locations.currentX, game.locations.currentY);
        game.Drop(knife, 2, 3);
        // The drop is still queued when the player moves, so the flush must use the cell recorded
        // with it and not the current one.
        game.locations.MoveToArea(start.currentX + 1, start.currentY);
        game.Flush();

        Assert.Equal(0, game.storage.GetGroundAmount(knife));
        Assert.Equal(3, game.storage.GetLocationStorage(start.currentX, start.currentY, false).FindRow(knife)!.goodAmount);
        // The new cell may have no outdoor storage or an empty one; existence is tested first, so
        // the storage is fetched only if it is there.
        Assert.False(game.storage.LocationHasOutdoorStorage(start.currentX + 1, start.currentY)
            && game.storage.GetLocationStorage(start.currentX + 1, start.currentY, false).CountRowsInStorage() > 0);
    }

    [Fact]
    public void Bait_is_taken_from_the_ground_one_non_ruined_item_at_a_time()
    {
        using var game = new GroundScene().NewGame();
        var worms = game.Item("Worms");
        game.Drop(worms, 1, 1);
        game.Drop(worms, 3, 1);
        game.Drop(worms, 0, 1);
        game.Flush();

        Assert.True(game.storage.HasNonRuinedItemOnGround(worms));
        // Takes the poor unit before the great one.
        game.storage.ReduceNonRuinedItemByOne(worms);
        Assert.Equal((0, 0, 0, 1), game.Ground(worms));
        game.storage.ReduceNonRuinedItemByOne(worms);
        // No usable unit is left by now, so this call changes nothing; the ruined one on the twin
        // stays.
        game.storage.ReduceNonRuinedItemByOne(worms);
        Assert.False(game.storage.HasNonRuinedItemOnGround(worms));
        Assert.Equal((1, 0, 0, 0), game.Ground(worms.decayProduces!));
    }

    [Fact]
    public void The_item_panel_drops_onto_this_cell_and_its_ground_list_shows_the_drop_at_once()
    {
        using var game = new GroundScene().NewGame();
        var stones = game.Item("Stones");
        var ground = game.Find<Quorvel.Game.Items.Use.InventoryActionManager>().storageManager!;
        Assert.Same(game.storage, ground);

        ground.WantsToDropItemOnGround(stones, 2, 3);
        ground.WantsToDropItemOnGround(stones, 0, 1);
        // No flush comes before this: the refresh itself has to bring in the two queued drops, the
        // ruined one first.
        ground.RefreshGroundList();

        var rows = game.Find<Quorvel.Game.Items.Use.PickUpDroppedItemManager>().view.slots.Where(r => r.isVisible);
        Assert.Equal(new[] { stones.decayProduces!.GetTitle(), "3 " + stones.GetTitle() }, rows.Select(r => r.itemAmountUI!.text));
        Assert.Equal((1, 3), (stones.decayProduces.cachedGrountAmount, stones.cachedGrountAmount));
    }

    [Fact]
    public void The_first_look_at_the_ground_is_announced_once_per_arrival()
    {
        using var game = new GroundScene().NewGame();
        var messages = new List<string>();
        game.hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);

        game.storage.ClickedShowGroundItemsButton();
        game.storage.ClickedShowGroundItemsButton();
        // Arriving at a new cell makes the next look a first look again, so three clicks give two
        // messages.
        game.locations.MoveToArea(game.locations.currentX + 1, game.locations.currentY);
        game.storage.ClickedShowGroundItemsButton();

        Assert.Equal(2, messages.Count(m => m == "Let's see what's on the ground..."));
    }
}
