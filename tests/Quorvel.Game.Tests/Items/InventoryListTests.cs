/*
 * Checks which kinds the Inventory puts in its carried lists, what it counts as weight and extra
 * capacity, and when it rebuilds them. Amounts are changed on the item kinds first, and the lists
 * catch up at a rebuild, which a test either forces with UpdateCachedInventoryListsIMMEDIATELY or
 * triggers by a hub notification. Time is advanced by hand, because announced rebuilds are spaced
 * by an interval.
 */
namespace Quorvel.Game.Tests.Items;

/// <summary>The carried lists, carried weight and capacity bonus, and how often the lists are rebuilt.</summary>
public sealed class InventoryListTests : IDisposable
{
    /// <summary>
    /// Kinds without a weight here count as 1, which the weight sum and the tie between Spear and
    /// Worms below depend on.
    /// </summary>
    private readonly ItemScene items = ItemScene.Load(
        ItemScene.Kind("Spear", 10, "\"isHuntingWeapon\":true,\"isHuntingWeaponOrAmmo\":true,\"huntingWeaponAccuracy\":25,\"huntingWeaponDamage\":30"),
        ItemScene.Kind("Worms", 11, "\"isBait\":true"),
        ItemScene.Kind("Rock", 12, "\"weight\":3"),
        ItemScene.Kind("Backpack", 13, "\"increasesCarrySpaceBy\":20"),
        ItemScene.Kind("Sack", 14, "\"increasesCarrySpaceBy\":10"),
        ItemScene.Kind("Log", 15, "\"weight\":8"));

    /// <summary>
    /// Half a second is longer than the 0.3 second rebuild interval, so a waiting rebuild gets done
    /// and the next announcement is not held back.
    /// </summary>
    private void Settle() => items.host.Advance(0.5);

    public void Dispose() => items.Dispose();

    [Fact]
    public void With_nothing_carried_only_the_placeholders_are_listed()
    {
        Settle();
        var inventory = items.inventory;

        // Barehands and Nothing stand in the choice lists even when nothing is carried, but they
        // do not count as carried items.
        Assert.Equal(new[] { items["Barehands"] }, inventory.GetCarryingWeapons());
        Assert.Equal(new[] { items["Barehands"] }, inventory.GetCarryingWeaponsAndAmmo());
        Assert.Equal(new[] { items["Nothing"] }, inventory.GetCarryingBaits());
        Assert.Equal(new[] { items["Nothing"] }, inventory.GetCarryingAccelerants());
        Assert.Empty(inventory.GetCarriedItems());
        Assert.Null(inventory.GetRandomCarriedItem());
    }

    [Fact]
    public void Carried_kinds_join_the_lists_of_their_flags()
    {
        items["Spear"].IncreaseGoodAmountBy(1);
        items["Worms"].IncreaseGoodAmountBy(3);
        // The amounts were changed without a notification, so the rebuild is asked for directly
        // before the lists are read.
        items.inventory.UpdateCachedInventoryListsIMMEDIATELY();
        items.host.Step();

        Assert.Equal(new[] { items["Barehands"], items["Spear"] }, items.inventory.GetCarryingWeapons());
        Assert.Equal(new[] { items["Nothing"], items["Worms"] }, items.inventory.GetCarryingBaits());
        Assert.Equal(2, items.inventory.GetCarriedItems().Count);
    }

    [Fact]
    public void Ruined_items_weigh_what_they_weigh_but_add_no_capacity()
    {
        items["Ruined Rock"].IncreaseRuinedAmountBy(2);
        items["Backpack"].IncreaseGoodAmountBy(2);
        items["Ruined Sack"].IncreaseRuinedAmountBy(1);
        items.inventory.UpdateCachedInventoryListsIMMEDIATELY();
        items.host.Step();

        // Two ruined rocks of 3, two backpacks of 1 and one ruined sack of 1 make 9.
        Assert.Equal(6 + 2 + 1, items.inventory.GetUsedCapacity());
        // Two backpacks of 20 still give 20, so a second one of the same kind adds nothing, and
        // the ruined sack's 10 is left out.
        Assert.Equal(20, items.inventory.GetIncreasesCapacity());
    }

    [Fact]
    public void Announced_changes_are_rebuilt_at_most_every_three_tenths_of_a_second()
    {
        Settle();
        var inventory = items.inventory;
        var before = inventory.rebuildCount;

        items.hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
        items.hub.NOTIFICATION_INVENTORY_NEEDS_UPDATE.Raise();
        items.host.Step(1, 0.01);
        // Two announcements before the same frame are served by one rebuild.
        Assert.Equal(before + 1, inventory.rebuildCount);

        items.host.Step(1, 0.1);
        items.hub.NOTIFICATION_DROPPED_SOMETHING.Raise(items["Rock"]);
        items.host.Step(1, 0.1);
        Assert.Equal(before + 1, inventory.rebuildCount);
        // The earlier steps add up to 0.2 seconds since the rebuild, which is too soon. This one
        // brings it to 0.31, and the waiting drop is then handled.
        items.host.Step(1, 0.11);
        Assert.Equal(before + 2, inventory.rebuildCount);
        Assert.Equal(1, inventory.GetRebuildState());
    }

    [Fact]
    public void The_lists_follow_the_weight_order_of_the_last_sort_and_keep_ties_in_found_order()
    {
        items["Rock"].IncreaseGoodAmountBy(1);
        items["Log"].IncreaseGoodAmountBy(1);
        items["Spear"].IncreaseGoodAmountBy(1);
        items["Worms"].IncreaseGoodAmountBy(1);
        // Opening the menu asks for the sort by weight.
        items.hub.NOTIFICATION_OPEN_INVENTORY_MENU.Raise();
        Settle();
        // The re-sort takes effect from the rebuild after it.
        items.hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
        Settle();

        // Log weighs 8 and Rock 3. Spear and Worms tie at 1 and keep the order in which they were
        // found.
        Assert.Equal(new[] { "Log", "Rock", "Spear", "Worms" },
            items.inventory.GetCarriedItems().Select(t => t.itemName));
    }
}
