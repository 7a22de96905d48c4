using Quorvel.Engine;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Activities.Water;

/// <summary>What a player sees of water in a running game: the banner, the inventory's rows, a dimmed button.</summary>
public static class WaterScreens
{
    public const string Fire = "1001_campfire_minutes";

    public static string? Message(this HeadlessHost host) => host.LabelText("MessageText");

    public static CampsiteResource Counter(this HeadlessHost host, string objectName) =>
        host.Find(objectName)?.GetComponent<CampsiteResource>() ?? throw new InvalidOperationException($"no counter {objectName}");

    public static bool LooksRefused(this HeadlessHost host, string buttonName) =>
        host.Find(buttonName)?.GetComponent<DimWhenRefused>()?.looksRefused
        ?? throw new InvalidOperationException($"{buttonName} has no refused look");

    /// <summary>Presses a button, failing the test when the player could not press it.</summary>
    public static void Tap(this HeadlessHost host, string buttonName)
    {
        Assert.True(host.Press(buttonName), $"{buttonName} could not be pressed");
        host.Step();
    }

    /// <summary>Lets an action's progress bar run out and its result show.</summary>
    public static void FinishAction(this HeadlessHost host) => host.Advance(3.5);

    /// <summary>The names on the inventory screen's rows, read through its button on the action bar.</summary>
    public static List<string> InventoryRows(this HeadlessHost host)
    {
        host.Tap(ActionBarUi.InventoryButton);
        host.Advance(0.8);
        var rows = new List<string>();
        for (var i = 0; host.Find(InventoryScreenUi.RowName(i)) is { } row; i++)
        {
            if (row.activeInHierarchy) rows.Add(host.LabelText(InventoryScreenUi.RowName(i) + "Name") ?? "");
        }
        host.Tap(InventoryScreenUi.CloseButtonName);
        return rows;
    }

    /// <summary>How many of the item the inventory's rows show (a row reads "NAME" for one, "3 NAME" for more).</summary>
    public static int InventoryCount(this HeadlessHost host, string itemName) =>
        host.InventoryRows().Select(r => CountOn(r, itemName)).Sum();

    private static int CountOn(string row, string itemName)
    {
        if (row == itemName) return 1;
        var space = row.IndexOf(' ', StringComparison.Ordinal);
        return space > 0 && row[(space + 1)..] == itemName && int.TryParse(row[..space], out var n) ? n : 0;
    }

    /// <summary>Presses the inventory row that shows the item's name, then one of the item panel's buttons.</summary>
    public static void UseFromInventory(this HeadlessHost host, string itemName, string buttonName)
    {
        host.Tap(ActionBarUi.InventoryButton);
        host.Advance(0.8);
        var index = -1;
        for (var i = 0; index < 0 && host.Find(InventoryScreenUi.RowName(i)) is { } row; i++)
        {
            if (row.activeInHierarchy && CountOn(host.LabelText(InventoryScreenUi.RowName(i) + "Name") ?? "", itemName) > 0) index = i;
        }
        Assert.True(index >= 0, $"no row shows {itemName}");
        host.Tap(InventoryScreenUi.RowName(index));
        host.Tap(buttonName);
        host.Advance(0.5);
        host.Tap(InventoryScreenUi.CloseButtonName);
    }
}
