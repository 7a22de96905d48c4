/*
 * Sets up the game scene for crafting tests and gives short access to its parts. The constructor
 * builds a SurvivorGame with a table translator, chooses the scenario, gives the perks, fills the
 * recipe list and only then starts recording messages and events. Tests hand out items with Carry
 * and craft through CraftAndWait or the action itself, then read the recorded lists and counters.
 * Disposing it disposes the game underneath.
 */
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Tests.Core;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items.Crafting;

/// <summary>
/// The real game scene in one scenario with the shipped recipes, the survivor holding the perks given,
/// and the messages the player would read recorded.
/// </summary>
public sealed class CraftingGame : IDisposable
{
    /// <summary>
    /// Short fixed texts in place of the shipped ones, so that tests can compare messages without
    /// depending on a language.
    /// </summary>
    public static readonly (string key, string text)[] Texts =
    {
        (CraftingTexts.CRAFTED_ITEM, "CRAFTED"),
        (CraftingTexts.ACTION_TITLE, "CRAFTING"),
        (CraftingTexts.NEEDS_FIRE, "NEEDS FIRE"),
        (CraftingTexts.MISSING_INGREDIENTS, "MISSING"),
        (CraftingTexts.CARRYING, "CARRYING"),
        (CraftingTexts.FIRE_LINE, "FIRE 20+ MIN"),
    };

    public CraftingGame(int scenarioId = ScenarioManager.SCENARIO_01_PIKE_LAKE, params string[] perks)
    {
        // The translator is replaced while the scene is being built, so its parts receive the
        // table from the start.
        game = new SurvivorGame(extra: ctx => ctx.Replace<ITranslator>(new TableTranslator(Texts)));
        game.Find<ScenarioManager>().SetCurrentScenarioById(scenarioId);
        game.Give(perks);
        list.PopulateAvailableRecipes();
        // Ordinary and short messages share one list in the order they arrive, so a test cannot
        // tell from it which kind was raised.
        hub.NOTIFICATION_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_SHORT_MESSAGE.Add(messages.Add);
        hub.NOTIFICATION_MISSING_INGREDIENTS_FOR_CRAFTING.Add(() => missingEvents++);
        hub.NOTIFICATION_CRAFTING_COMPLETED_AND_ITEMS_COUNTS_CHANGED.Add(() => countsChangedEvents++);
    }

    public SurvivorGame game { get; }
    public List<string> messages { get; } = new();
    public int missingEvents { get; private set; }
    public int countsChangedEvents { get; private set; }

    public NotificationManager hub => game.hub;
    public GameTimeManager clock => game.clock;
    public CraftingAction action => game.Find<CraftingAction>();
    public CraftingRecipeSlotManager list => game.Find<CraftingRecipeSlotManager>();
    public CraftingToolManager tools => game.Find<CraftingToolManager>();
    /// <summary>
    /// The cast holds only while the action's fire source is a CampsiteResource; with another
    /// source this throws.
    /// </summary>
    public CampsiteResource campfire => (CampsiteResource)action.campfireMinutes!;
    public IEnumerable<string> ErrorLines => game.Errors.Select(e => e.message);

    /// <summary>
    /// Fails with the recipe's name when the object or its component is missing, which is clearer
    /// than a null error later in the test.
    /// </summary>
    public ItemCraftingRecipe Recipe(string name) =>
        game.host.Find(name)?.GetComponent<ItemCraftingRecipe>() ?? throw new InvalidOperationException("no recipe " + name);

    /// <summary>
    /// Names are given without the " Template" ending, which is added here and in Carry; a caller
    /// that includes it would ask for a doubled one.
    /// </summary>
    public InventoryItemTemplate Item(string name) => game.Item(name + " Template");

    public InventoryItemTemplate Carry(string name, int great = 0, int good = 0, int poor = 0) =>
        game.Carry(name + " Template", great, good, poor);

    /// <summary>Presses craft on the recipe and lets the two-second bar and the queued minutes run out.</summary>
    public void CraftAndWait(string recipe)
    {
        action.CraftRecipe(Recipe(recipe));
        // Half a second more than the bar needs. After a refused craft the time simply passes.
        game.host.Advance(2.5);
    }

    public void Dispose() => game.Dispose();
}
