/*
 * Turns the gear file's records into StartingGear components under a root object, and scenario
 * records into ScenarioRandomStartingGear components. Build makes the sets first and indexes them
 * by name, then resolves each loadout slot's names against that index. Both paths look item names
 * up through Item, which decides whether a ruined kind is accepted.
 */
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
    /// <summary>
    /// Keyed by scenario, since the third slot's choices differ between scenarios.
    /// </summary>
    public Dictionary<string, List<StartingGear>> gearC { get; } = new(StringComparer.Ordinal);
    public StartingGearFile file { get; internal set; } = new();

    /// <summary>The sets a slot's random choice draws from: all but the two placeholders.</summary>
    public static List<StartingGear> Drawable(IEnumerable<StartingGear> slot) => slot.Where(s => !s.isNone && !s.isRandom).ToList();
}

/// <summary>Makes the gear sets from content and the per-scenario gear components on request.</summary>
public static class StartingGearBuilder
{
    /// <summary>The shipped gear file, read once per process; its records checked their names when it loaded.</summary>
    public static StartingGearFile LoadShipped(LogService log) =>
        GameContent.Shared<StartingGearFile>(BuiltStartingGear.FileName, log) ?? new StartingGearFile();

    public static BuiltStartingGear Build(SceneObject root, StartingGearFile file, BuiltItemTemplates items)
    {
        var built = new BuiltStartingGear { file = file };
        foreach (var r in file.gearSets)
        {
            // The first record with a name wins; later duplicates and nameless records are
            // skipped.
            if (r.name.Length == 0 || built.byName.ContainsKey(r.name)) continue;
            // A record whose item does not resolve stays in the list with a null template.
            // ProduceStartingGear still rolls a die for it before passing over it, so dropping it
            // here would shift the later random draws.
            var records = r.produceStartingGear.Select(g => new ProduceStartingGear
            {
                template = Item(g.template, items, allowRuined: false),
                amount = g.amount,
                isRuinedOnEliteAndUltimateDifficulty = g.isRuinedOnEliteAndUltimateDifficulty,
                isAtLeastPoorOnUltimateDifficulty = g.isAtLeastPoorOnUltimateDifficulty,
            }).ToList();
            // The child's name matters beyond display: the set's loadout id is made from it, so
            // "Fire Starter Kit" gives "templatefirestarterkit". Renaming a set breaks its match
            // with ids saved in profiles.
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
        // The slots come after the loop because they can only find sets already in byName. They
        // share those same components rather than making new ones.
        built.gearA.AddRange(Sets(file.loadoutSlots.gearA, built));
        built.gearB.AddRange(Sets(file.loadoutSlots.gearB, built));
        foreach (var (scenario, names) in file.loadoutSlots.gearC) built.gearC[scenario] = Sets(names, built);
        return built;
    }

    /// <summary>A scenario's difficulty gear from its record.</summary>
    public static ScenarioRandomStartingGear ScenarioGear(ScenarioGearRecord r, BuiltItemTemplates items)
    {
        // Unresolved names are dropped here, but repeats stay, so an item listed twice in a random
        // list is twice as likely per draw as one listed once.
        List<InventoryItemTemplate> List(List<string> names) =>
            names.Select(n => Item(n, items, allowRuined: true)).OfType<InventoryItemTemplate>().ToList();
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

    // Names the file's check reported resolve to nothing here.
    private static List<StartingGear> Sets(List<string> names, BuiltStartingGear built) =>
        names.Where(built.byName.ContainsKey).Select(n => built.byName[n]).ToList();

    private static InventoryItemTemplate? Item(string objectName, BuiltItemTemplates items, bool allowRuined)
    {
        var found = items.Get(objectName);
        // The && binds before the ||: a ruined kind is refused only when allowRuined is false.
        // Gear sets refuse it because they add by rolled quality; scenario gear accepts it and
        // counts it as ruined.
        return found == null || found.isNothing || found.isRuined && !allowRuined ? null : found;
    }
}
