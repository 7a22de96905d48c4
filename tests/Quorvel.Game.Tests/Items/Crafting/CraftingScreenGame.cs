using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Crafting;

/// <summary>
/// The real game scene in one scenario, with the recipe list built for the perks given, driven through the
/// crafting screen's buttons as a player would: the action bar opens it, a recipe's button picks it, the
/// craft button crafts.
/// </summary>
public sealed class CraftingScreenGame : IDisposable
{
    public CraftingScreenGame(int scenarioId = ScenarioManager.SCENARIO_01_PIKE_LAKE, params string[] perks)
    {
        game = new SurvivorGame();
        game.Find<ScenarioManager>().SetCurrentScenarioById(scenarioId);
        game.Give(perks);
        list.PopulateAvailableRecipes();
        game.hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        game.hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        game.hub.NOTIFICATION_CRAFTING_COMPLETED_AND_ITEMS_COUNTS_CHANGED.Add(() => crafted++);
    }

    public SurvivorGame game { get; }
    public HeadlessHost host => game.host;
    public List<string> messages { get; } = new();
    public int crafted;

    public CraftingRecipeSlotManager list => game.Find<CraftingRecipeSlotManager>();
    public CampsiteResource campfire => (CampsiteResource)game.Find<CraftingAction>().campfireMinutes!;

    public ItemCraftingRecipe Recipe(string name) =>
        host.Find(name)?.GetComponent<ItemCraftingRecipe>() ?? throw new InvalidOperationException("no recipe " + name);

    public InventoryItemTemplate Item(string name) => game.Item(name + " Template");

    public InventoryItemTemplate Carry(string name, int great = 0, int good = 0, int poor = 0) =>
        game.Carry(name + " Template", great, good, poor);

    public void Open()
    {
        Assert.True(host.Press(ActionBarUi.CraftingButton));
        host.Step();
    }

    public bool Pick(string recipe)
    {
        var pressed = host.Press(CraftingRecipeListButton.NamePrefix + recipe);
        host.Step();
        return pressed;
    }

    /// <summary>Presses the craft button that shows and lets the bar and the minutes run out.</summary>
    public bool Craft()
    {
        var before = crafted;
        var pressed = host.Press(CraftingScreenUi.CraftButtonName);
        if (pressed) host.RunUntil(() => crafted > before, 10);
        host.Step();
        return pressed;
    }

    public bool Shown(string objectName) => host.IsActive(objectName);

    public bool LooksCraftable(string recipe)
    {
        var name = CraftingRecipeListButton.NamePrefix + recipe;
        var available = Shown(name + CraftingScreenUi.AvailableLook);
        Assert.NotEqual(available, Shown(name + CraftingScreenUi.NotAvailableLook));
        return available;
    }

    public string? Text(string objectName) => host.LabelText(objectName);

    public void Dispose() => game.Dispose();
}
