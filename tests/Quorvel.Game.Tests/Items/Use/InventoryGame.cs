/*
 * Wraps a SurvivorGame for tests of the inventory screen and its item panel. The constructor
 * subscribes to the notification hub, and from then on messages, stat names, dropped item names
 * and menu openings pile up in lists and counters that tests read after pressing something. A
 * usual test carries items, selects one, calls a panel action and then reads counts, texts or the
 * clock. Nothing clears the lists between steps, so a test with several actions compares against
 * the newest message or an earlier count. Disposing it disposes the game beneath.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>The real game scene with the inventory screen open, every message the player reads and the hub's item events.</summary>
public sealed class InventoryGame : IDisposable
{
    public InventoryGame(Action<Scenes.GameScene.GameSceneContext>? extra = null)
    {
        game = new SurvivorGame(extra: extra);
        var hub = game.hub;
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        // Long and short messages share one list, so LastMessage is the newest of either sort.
        hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_INCREASE_GAME_STATS.Add(stats.Add);
        hub.NOTIFICATION_DROPPED_SOMETHING.Add(i => dropped.Add(i.GetItemName()));
        hub.NOTIFICATION_OPEN_INVENTORY_MENU.Add(() => opened++);
        hub.NOTIFICATION_CLOSED_INVENTORY_MENU.Add(() => closed++);
    }

    public SurvivorGame game { get; }
    public HeadlessHost host => game.host;
    public List<string> messages { get; } = new();
    public List<string> stats { get; } = new();
    public List<string> dropped { get; } = new();
    public int opened, closed;

    public InventoryManager screen => game.Find<InventoryManager>();
    public InventoryRenderer renderer => game.Find<InventoryRenderer>();
    public InventoryActionManager panel => game.Find<InventoryActionManager>();
    public StorageManager ground => game.Find<StorageManager>();

    /// <summary>How many of the kind at that quality lie on the ground here, drops of this frame included.</summary>
    public int CountHere(InventoryItemTemplate item, int quality)
    {
        // Drops wait in a queue before they are stored; without this flush a count taken straight
        // after a drop would miss them.
        ground.FlushQueues();
        var row = ground.GetCurrentStorage().FindRow(item);
        // Great, good and poor are columns of the kind's own row. Any other quality is read as
        // ruined, which lies in the row of the twin the kind decays into; a missing row or twin
        // counts as zero.
        return quality switch
        {
            InventoryItemTemplate.GREAT_QUALITY => row?.greatAmount ?? 0,
            InventoryItemTemplate.GOOD_QUALITY => row?.goodAmount ?? 0,
            InventoryItemTemplate.POOR_QUALITY => row?.poorAmount ?? 0,
            _ => item.decayProduces is { } twin ? ground.GetCurrentStorage().FindRow(twin)?.ruinedAmount ?? 0 : 0,
        };
    }
    public CampsiteResource fire => host.Find("1001_campfire_minutes")!.GetComponent<CampsiteResource>()!;

    public string? LastMessage => messages.Count > 0 ? messages[^1] : null;

    public InventoryItemTemplate Item(string name) => game.Item(name + " Template");

    public InventoryItemTemplate Carry(string name, int great = 0, int good = 0, int poor = 0) =>
        game.Carry(name + " Template", great, good, poor);

    /// <summary>A ruined twin ("Ruined Parka Template") holding n ruined items.</summary>
    public InventoryItemTemplate CarryRuined(string name, int n)
    {
        var twin = game.Item("Ruined " + name + " Template");
        twin.SetAllAmounts(0, 0, 0, n);
        // Setting amounts directly leaves the cached item lists behind, so they are rebuilt at
        // once and a frame is run before the twin is used.
        game.Find<Inventory>().UpdateCachedInventoryListsIMMEDIATELY();
        host.Step();
        return twin;
    }

    /// <summary>Opens the screen and lets it redraw.</summary>
    public void Open()
    {
        screen.OpenInventoryMenu();
        Redraw();
    }

    /// <summary>Past the inventory's rebuild throttle and the screen's redraw throttle.</summary>
    public void Redraw() => host.Advance(0.7);

    public void Select(InventoryItemTemplate item)
    {
        // The frame after selecting lets the scene react before a test presses or reads a button.
        panel.SelectItem(item);
        host.Step();
    }

    /// <summary>
    /// An object that does not exist counts as not shown, so a false answer does not prove that the
    /// name is right.
    /// </summary>
    public bool Shown(string objectName) => host.Find(objectName)?.activeInHierarchy ?? false;

    public string? Text(string objectName) => host.LabelText(objectName);

    public void Dispose() => game.Dispose();
}
