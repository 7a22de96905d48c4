/*
 * Starts a real game for the starting gear tests, with the loadout under the test's control. The
 * constructor builds the game with the test's loadout in place of the registered profile and then
 * picks the scenario. A test fills in the loadout, calls the gear manager and reads back what is
 * carried. Dispose ends the game, so each instance belongs in a using.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Tests.Survivor;
using Quorvel.Game.World.Scenarios;
using Gear = Quorvel.Game.Items.StartingGear.StartingGear;

namespace Quorvel.Game.Tests.Items.StartingGear;

/// <summary>The loadout a test chooses.</summary>
public sealed class ChosenLoadout : ILoadoutProfile
{
    public string gear1 = "", gear2 = "", gear3 = "";

    public string loadoutStarterGear01 => gear1;
    public string loadoutStarterGear02 => gear2;
    public string loadoutStarterGear03 => gear3;
    public string loadoutPerk01 => "hiking";
    public string loadoutPerk02 => "";
    public string loadoutPerk03 => "";
}

/// <summary>The real game scene in one scenario and difficulty, with the shipped gear and a chosen loadout.</summary>
public sealed class GearGame : IDisposable
{
    public GearGame(int scenarioId = ScenarioManager.SCENARIO_01_PIKE_LAKE, int difficulty = DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR)
    {
        // The loadout initializer has run before this body, so the callback has an object to hand
        // over; the test can still change its gear fields afterwards.
        game = new SurvivorGame(difficulty, extra: ctx => ctx.Replace<ILoadoutProfile>(loadout));
        scenarios.SetCurrentScenarioById(scenarioId);
    }

    public SurvivorGame game { get; }
    public ChosenLoadout loadout { get; } = new();
    public ScenarioManager scenarios => game.Find<ScenarioManager>();
    public StartingGearManager manager => game.Find<StartingGearManager>();
    public IEnumerable<string> ErrorLines => game.Errors.Select(e => e.message);
    public List<InventoryItemTemplate> templates => game.Find<TemplateManager>().inventoryItemTemplates;

    public Gear Set(string name) => game.host.Find(name)?.GetComponent<Gear>() ?? throw new InvalidOperationException("no gear set " + name);

    public InventoryItemTemplate Item(string name) => game.Item(name + " Template");

    /// <summary>Units carried of every kind, ruined ones included.</summary>
    public int UnitsCarried() => templates.Sum(t => t.totalAmount);

    /// <summary>
    /// Kinds with no units are left out, so comparing the whole dictionary also proves that nothing
    /// else is carried.
    /// </summary>
    public Dictionary<string, int> Carried() =>
        templates.Where(t => t.totalAmount > 0).ToDictionary(t => t.name, t => t.totalAmount);

    public void Script(params double[] draws) => game.Script(draws);

    public void Dispose() => game.Dispose();
}
