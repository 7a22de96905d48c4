using Quorvel.Engine;
using Quorvel.Game.Items.Screen;

namespace Quorvel.Game.Tests.Items.InventoryScreen;

/// <summary>What a player reads in the item panel's ground list: its shown rows and which entry is marked.</summary>
public static class GroundListReading
{
    /// <summary>The lines of the ground list's shown rows, top to bottom.</summary>
    public static List<string> GroundLines(this HeadlessHost host)
    {
        var lines = new List<string>();
        for (var i = 0; host.Find(InventoryScreenUi.GroundRowName(i)) is { } row; i++)
        {
            if (row.activeInHierarchy) lines.Add(host.LabelText(InventoryScreenUi.GroundRowTextName(i)) ?? "");
        }
        return lines;
    }

    /// <summary>The line of the ground entry that Pick up takes, or null when none is marked.</summary>
    public static string? MarkedGroundLine(this HeadlessHost host)
    {
        for (var i = 0; host.Find(InventoryScreenUi.GroundRowName(i)) is { } row; i++)
        {
            if (row.activeInHierarchy && row.GetComponent<GroundInventorySlotUI>()!.isSelected)
                return host.LabelText(InventoryScreenUi.GroundRowTextName(i));
        }
        return null;
    }
}
