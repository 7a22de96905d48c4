using Quorvel.Game.Tests.Items.Use;
using K = Quorvel.Game.Items.Screen.InventoryScreenUi;

namespace Quorvel.Game.Tests.Items.InventoryScreen;

/// <summary>A press on the inventory screen shows its result at once: no row keeps a count that is gone.</summary>
public sealed class CarriedListRedrawTests
{
    [Theory]
    // What the kind's carried row and the panel's name read straight after the press; "" is no row, or the panel back on the ground.
    [InlineData("Canned Beans", 1, K.EatButtonName, "", "")]
    [InlineData("Canned Beans", 3, K.EatButtonName, "2 #", "2 #")]
    [InlineData("Tinder", 2, K.DropButtonName, "#", "1 #")]
    [InlineData("Tinder", 1, K.DropButtonName, "", "")]
    public void The_row_and_the_panel_show_the_new_count_straight_after_the_press(string kind, int held, string button, string row, string panel)
    {
        using var g = new InventoryGame();
        g.game.SetAll(1000);
        var name = g.Carry(kind, good: held).GetItemName();
        g.Carry("Rope", good: 1);
        g.Open();
        Assert.True(g.host.PressCarriedRow(name));
        // Part way through the redraw interval, as when a player presses twice in quick succession.
        g.host.Step(3);

        Assert.True(g.host.Press(button));

        var rows = g.host.CarriedLines().Where(line => line.EndsWith(name, StringComparison.Ordinal));
        Assert.Equal(row.Length == 0 ? Array.Empty<string>() : new[] { row.Replace("#", name) }, rows);
        if (panel.Length == 0) Assert.True(g.Shown(K.GroundContainerName) && !g.Shown(K.SelectedContainerName));
        else Assert.Equal(panel.Replace("#", name), g.Text(K.NameTextName));
    }
}
