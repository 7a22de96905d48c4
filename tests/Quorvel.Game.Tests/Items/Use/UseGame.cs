using Quorvel.Game.Core.Actions;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Use;

/// <summary>
/// The real game scene with the inventory open, for pressing Use on an item the way a player does; the
/// awards the uses unlock and the warnings they show are recorded beside the messages.
/// </summary>
public sealed class UseGame : IDisposable
{
    public UseGame(int scenarioId = ScenarioManager.SCENARIO_01_PIKE_LAKE)
    {
        inventory = new InventoryGame(ctx => ctx.Replace<IItemAchievements>(achievements));
        inventory.game.hub.NOTIFICATION_WARNING_MESSAGE.Add(inventory.messages.Add);
        inventory.game.Find<ScenarioManager>().SetCurrentScenarioById(scenarioId);
        inventory.Open();
    }

    public InventoryGame inventory { get; }
    public RecordingAchievements achievements { get; } = new();
    public UseManager uses => inventory.game.Find<UseManager>();
    public WaitingManager runner => inventory.game.Find<WaitingManager>();
    public List<string> messages => inventory.messages;
    public string? LastMessage => inventory.LastMessage;

    public InventoryItemTemplate Item(string name) => inventory.Item(name);

    public InventoryItemTemplate Carry(string name, int great = 0, int good = 0, int poor = 0) => inventory.Carry(name, great, good, poor);

    /// <summary>Selects the item in the panel and presses its Use button; false when the button is not there to press.</summary>
    public bool Use(InventoryItemTemplate item)
    {
        inventory.Select(item);
        var pressed = inventory.host.Press(InventoryScreenUi.UseButtonName);
        inventory.host.Step();
        return pressed;
    }

    /// <summary>Presses Use on the item the given number of times, selecting it again before each press.</summary>
    public void Use(InventoryItemTemplate item, int times)
    {
        for (var i = 0; i < times; i++) Assert.True(Use(item), $"Use could not be pressed on press {i + 1}");
    }

    public void Dispose() => inventory.Dispose();
}
