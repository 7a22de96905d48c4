using Quorvel.Game.Activities.MeatRack;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Sharpen;
using Quorvel.Game.Items.Crafting;
using Quorvel.Game.Tests.Core;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Items;

/// <summary>Every item kind of the catalogue has a way into the survivor's hands.</summary>
public sealed class ItemSourceTests
{
    // The parts of the game still to come that will be the only way to some kinds, each with the manager
    // whose arrival means its catches and loot must be counted above and its entries dropped.
    private static readonly Dictionary<string, string> ManagerOfSourceStillToCome = new()
    {
    };

    // Kinds that only a part still to come gives, and that part. Nothing else belongs here: every other
    // kind gets a source in the content now.
    private static readonly Dictionary<string, string> WaitingForTheirSource = new()
    {
    };

    private static List<InventoryItemTemplate> Waiting(TemplateManager registry) =>
        WaitingForTheirSource.Keys.Select(registry.GetByObjectName).Where(t => !t.isNothing).ToList();

    private static string Names(IEnumerable<InventoryItemTemplate> kinds) =>
        string.Join(", ", kinds.Select(k => k.sceneObject.name).Order(StringComparer.Ordinal));

    [Fact]
    public void Every_kind_has_a_way_into_the_game_or_waits_for_a_named_part_still_to_come()
    {
        using var game = new GameSceneFixture();
        var registry = game.host.Find<TemplateManager>()!;
        var reached = ItemSources.Work(game, scavenging: true, extra: Waiting(registry)).Anywhere();

        // Bare hands are always at hand and never held, and nothing is never held at all. A ruined twin
        // follows its kind, so it is named only when its kind comes and it does not.
        var missing = registry.inventoryItemTemplates
            .Where(k => !k.isNothing && !k.isBarehands && k != registry.barehands.decayProduces && !reached.Contains(k))
            .Where(k => !k.isRuined || reached.Contains(k.repairProduces!)).ToList();

        Assert.True(missing.Count == 0, "no way into the game: " + Names(missing));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_kinds_without_a_source_wait_and_only_for_a_part_that_is_not_built_yet()
    {
        using var game = new GameSceneFixture();
        var registry = game.host.Find<TemplateManager>()!;
        var gameTypes = typeof(TemplateManager).Assembly.GetTypes().Select(t => t.Name).ToHashSet(StringComparer.Ordinal);
        var reached = ItemSources.Work(game, scavenging: true).Anywhere();
        var problems = new List<string>();

        foreach (var (name, source) in WaitingForTheirSource)
        {
            var kind = registry.GetByObjectName(name);
            if (kind.isNothing || kind.isRuined) problems.Add(name + " is no kind of the catalogue");
            else if (reached.Contains(kind)) problems.Add(name + " has a source now and waits for nothing");
            if (!ManagerOfSourceStillToCome.TryGetValue(source, out var manager)) problems.Add($"{name} waits for an unknown source: {source}");
            else if (gameTypes.Contains(manager)) problems.Add($"{source} is built ({manager}): count it as a source instead of waiting for it");
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Stone_knife_improved_spear_smoker_blanket_and_whetstone_come_from_what_each_scenario_really_gives()
    {
        using var game = new GameSceneFixture();
        var registry = game.host.Find<TemplateManager>()!;
        // No scavenging and nothing from parts still to come: what the survivor gathers, starts with and crafts from those.
        var sources = ItemSources.Work(game, scavenging: false);
        var blanket = game.host.Find<MeatRackManager>()!.survivalBlanket!;
        var whetstone = game.host.Find<SharpenManager>()!.whetstone!;
        var problems = new List<string>();

        foreach (var scenario in game.host.Find<ScenarioManager>()!.scenarios)
        {
            var reached = sources.byScenario[scenario.scenarioId];
            var listed = scenario.GetComponent<ScenarioItemCraftingRecipes>()!.itemCraftingRecipes.Select(r => r.GetProducesItem()).ToHashSet();
            var wanted = new List<InventoryItemTemplate> { blanket, whetstone };
            // The knife and the spear wherever the scenario's recipes offer them.
            wanted.AddRange(new[] { "Stone Knife Template", "Improved Spear Template" }.Select(registry.GetByObjectName).Where(listed.Contains));
            problems.AddRange(wanted.Where(k => !reached.Contains(k)).Select(k => $"{scenario.name}: no way to {k.sceneObject.name}"));
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
