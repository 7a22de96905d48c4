using Quorvel.Engine;
using Quorvel.Game.Items.Screen;

namespace Quorvel.Game.Tests.Items.InventoryScreen;

/// <summary>What a player reads on the inventory screen's carried list, and pressing a row by what it reads.</summary>
public static class CarriedListReading
{
    /// <summary>The lines of the carried list's shown rows, top to bottom.</summary>
    public static List<string> CarriedLines(this HeadlessHost host)
    {
        var lines = new List<string>();
        for (var i = 0; host.Find(InventoryScreenUi.RowName(i)) is { } row; i++)
        {
            if (row.activeInHierarchy) lines.Add(host.LabelText(InventoryScreenUi.RowName(i) + "Name") ?? "");
        }
        return lines;
    }

    /// <summary>Presses the carried row whose line ends with the name.</summary>
    public static bool PressCarriedRow(this HeadlessHost host, string name)
    {
        var index = host.CarriedLines().FindIndex(line => line.EndsWith(name, StringComparison.Ordinal));
        return index >= 0 && host.Press(InventoryScreenUi.RowName(index));
    }
}
