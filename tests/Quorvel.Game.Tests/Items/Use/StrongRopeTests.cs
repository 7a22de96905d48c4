using Quorvel.Game.Items.Screen;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>Strong rope is no mending material itself; untwisted on the item panel it gives the plain rope a broken bow drill asks for.</summary>
public sealed class StrongRopeTests
{
    [Fact]
    public void Strong_rope_untwists_into_two_plain_ropes_that_mend_a_broken_bow_drill()
    {
        using var g = new InventoryGame();
        var strong = g.Carry("Strong Rope", good: 1);
        var broken = g.CarryRuined("Bow Drill", 1);
        g.Open();

        // Strong rope alone does not mend it.
        g.Select(broken);
        Assert.True(g.host.Press(InventoryScreenUi.RepairButtonName));
        g.host.Step();
        Assert.Equal(1, broken.ruinedAmount);

        g.Select(strong);
        Assert.True(g.Shown(InventoryScreenUi.HarvestButtonName));
        Assert.True(g.host.Press(InventoryScreenUi.HarvestButtonName));
        g.Redraw();
        Assert.Equal((0, 2), (strong.totalAmount, g.Item("Rope").totalAmount));
        Assert.StartsWith("Harvested", g.LastMessage, StringComparison.Ordinal);

        g.Select(broken);
        Assert.True(g.host.Press(InventoryScreenUi.RepairButtonName));
        g.Redraw();
        Assert.Equal((0, 1, 1), (broken.ruinedAmount, g.Item("Bow Drill").totalAmount, g.Item("Rope").totalAmount));
        Assert.Equal("REPAIRED. Poor quality", g.LastMessage);
    }
}
