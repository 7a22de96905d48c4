using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>The gear sets one build made, by name, with the sets each loadout slot offers.</summary>
public sealed class BuiltStartingGear
{
    public const string FileName = "content/items/gear/starting_gear.json";

    public List<StartingGear> sets { get; } = new();
    public Dictionary<string, StartingGear> byName { get; } = new(StringComparer.Ordinal);
    public List<StartingGear> gearA { get; } = new();
    public List<StartingGear> gearB { get; } = new();
    public Dictionary<string, List<StartingGear>> gearC { get; } = new(StringComparer.Ordinal);
    public StartingGearFile file { get; internal set; } = new();

    /// <summary>The sets a slot's random choice draws from: all but the two placeholders.</summary>
    public static List<StartingGear> Drawable(IEnumerable<StartingGear> slot) => slot.Where(s => !s.isNone && !s.isRandom).ToList();
}

/// <summary>Makes the gear sets from content and the per-scenario gear components on request.</summary>
public static class StartingGearBuilder
{
    public static StartingGearFile LoadShipped(LogService log) =>
        GameContent.Load<StartingGearFile>(BuiltStartingGear.FileName, log) ?? new StartingGearFile();

    public static BuiltStartingGear Build(SceneObject root, StartingGearFile file, BuiltItemTemplates items, LogService log)
    {
        var built = new BuiltStartingGear { file = file };
        foreach (var r in file.gearSets)
        {
            if (r.name.Length == 0 || built.byName.ContainsKey(r.name))
            {
                log.Error("gear set without a name or named twice, left out: " + r.name);
                continue;
            }
            if (r.localeText.Length == 0) log.Error("gear set has no text for its name: " + r.name);
            if (!r.isNone && !r.isRandom && r.produceStartingGear.Count == 0) log.Error("gear set gives nothing: " + r.name);
            var records = r.produceStartingGear.Select(g => new ProduceStartingGear
            {
                template = Item(g.template, "gear set " + r.name, items, log, allowRuined: false),
                amount = g.amount,
                isRuinedOnEliteAndUltimateDifficulty = g.isRuinedOnEliteAndUltimateDifficulty,
                isAtLeastPoorOnUltimateDifficulty = g.isAtLeastPoorOnUltimateDifficulty,
            }).ToList();
            foreach (var g in r.produceStartingGear.Where(g => g.amount < 1)) log.Error($"gear set {r.name} gives no {g.template}");
            var set = root.CreateChild(r.name).AddComponent(new StartingGear
            {
                localeText = r.localeText,
                isNone = r.isNone,
                isRandom = r.isRandom,
                produceStartingGear = records,
            });
            built.sets.Add(set);
            built.byName[r.name] = set;
        }
        built.gearA.AddRange(Sets(file.loadoutSlots.gearA, "gearA", built, log));
        built.gearB.AddRange(Sets(file.loadoutSlots.gearB, "gearB", built, log));
        foreach (var (scenario, names) in file.loadoutSlots.gearC) built.gearC[scenario] = Sets(names, "gearC " + scenario, built, log);
        return built;
    }

    /// <summary>A scenario's difficulty gear from its record.</summary>
    public static ScenarioRandomStartingGear ScenarioGear(ScenarioGearRecord r, string scenario, BuiltItemTemplates items, LogService log)
    {
        List<InventoryItemTemplate> List(List<string> names) =>
            names.Select(n => Item(n, "scenario gear " + scenario, items, log, allowRuined: true)).OfType<InventoryItemTemplate>().ToList();
        return new ScenarioRandomStartingGear
        {
            startingGearAlways = List(r.startingGearAlways),
            randomStartingGear = List(r.randomStartingGear),
            howManyRandomGear = r.howManyRandomGear,
            eliteSurvivorAlwaysGets = List(r.eliteSurvivorAlwaysGets),
            eliteSurvivorRandomGear = List(r.eliteSurvivorRandomGear),
            howManyRandomGearElite = r.howManyRandomGearElite,
            ultimateSurvivorAlwaysGets = List(r.ultimateSurvivorAlwaysGets),
            ultimateSurvivorRandomGear = List(r.ultimateSurvivorRandomGear),
            howManyRandomGearUltimate = r.howManyRandomGearUltimate,
        };
    }

    private static List<StartingGear> Sets(List<string> names, string slot, BuiltStartingGear built, LogService log)
    {
        var sets = new List<StartingGear>();
        foreach (var name in names)
        {
            if (built.byName.TryGetValue(name, out var set)) sets.Add(set);
            else log.Error($"loadout slot {slot} names an unknown gear set: {name}");
        }
        return sets;
    }

    private static InventoryItemTemplate? Item(string objectName, string owner, BuiltItemTemplates items, LogService log, bool allowRuined)
    {
        var found = items.Get(objectName);
        if (found == null || found.isNothing) log.Error($"{owner} names an unknown item: {objectName}");
        else if (found.isRuined && !allowRuined) log.Error($"{owner} names a ruined kind, which has no qualities to roll: {objectName}");
        else return found;
        return null;
    }
}
