/*
 * Holds the starting gear read from content and checks it against the content index. Validate goes
 * through the gear sets, then the set names each loadout slot lists, then the item ids of each
 * scenario, and writes what it finds to the report without changing the records. Loadout slots
 * refer to gear sets by name, while gear sets and scenarios refer to items by template id.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>content/items/starting_gear.json: the gear sets, the sets of each loadout slot and each scenario's gear.</summary>
public sealed class StartingGearFile : IContentRecord
{
    [ContentRequired] public List<GearSetRecord> gearSets = new();
    public LoadoutSlotsRecord loadoutSlots = new();
    /// <summary>By the scenario's gearRandomizer name.</summary>
    public Dictionary<string, ScenarioGearRecord> scenarioGear = new(StringComparer.Ordinal);

    public void Validate(ContentIndex index, ContentReport report)
    {
        // Ordinal comparison makes names that differ only in case count as two sets.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < gearSets.Count; i++)
        {
            var r = gearSets[i];
            var at = report.Item("gearSets", i, r.name);
            // Add returns false for a name already seen, so of two sets with one name the first
            // gets the checks below and the second only this error.
            if (r.name.Length == 0 || !names.Add(r.name))
            {
                at.Error("gear set without a name or named twice, left out: " + r.name);
                continue;
            }
            if (r.localeText.Length == 0) at.Error("gear set has no text for its name: " + r.name);
            index.Check(at, ContentKinds.Text, r.localeText, nameof(r.localeText));
            // Sets marked none or random may have an empty list; any other set must give at least
            // one item.
            if (!r.isNone && !r.isRandom && r.produceStartingGear.Count == 0) at.Error("gear set gives nothing: " + r.name);
            foreach (var g in r.produceStartingGear)
            {
                if (g.amount < 1) at.Error($"gear set {r.name} gives no {g.template}");
                // The ruined lookup runs only when the first check passes, so an unknown item is
                // not also tested as a ruined kind.
                if (index.Check(at, ContentKinds.Item, g.template, "produceStartingGear") && index.Lists(ContentKinds.RuinedItem, g.template))
                    at.Error($"gear set {r.name} names a ruined kind, which has no qualities to roll: {g.template}");
            }
        }
        var slots = report.At(nameof(loadoutSlots));
        index.CheckAll(slots, ContentKinds.GearSet, loadoutSlots.gearA, "loadout slot gearA");
        index.CheckAll(slots, ContentKinds.GearSet, loadoutSlots.gearB, "loadout slot gearB");
        foreach (var (scenario, list) in loadoutSlots.gearC) index.CheckAll(slots, ContentKinds.GearSet, list, "loadout slot gearC " + scenario);
        foreach (var (scenario, gear) in scenarioGear)
        {
            var at = report.At($"scenarioGear[{scenario}]");
            // The six lists are joined so that every item id of the scenario is checked in one
            // pass; the three howMany counts are not compared with the list lengths.
            var items = gear.startingGearAlways.Concat(gear.randomStartingGear).Concat(gear.eliteSurvivorAlwaysGets)
                .Concat(gear.eliteSurvivorRandomGear).Concat(gear.ultimateSurvivorAlwaysGets).Concat(gear.ultimateSurvivorRandomGear);
            index.CheckAll(at, ContentKinds.Item, items, "scenario gear " + scenario);
        }
    }
}

public sealed class GearSetRecord
{
    /// <summary>The set's object name, from which its loadout id is made.</summary>
    public string name = "";
    public string localeText = "";
    public bool isNone;
    public bool isRandom;
    public List<ProduceStartingGearRecord> produceStartingGear = new();
}

public sealed class ProduceStartingGearRecord
{
    [ContentRequired] public string template = "";
    /// <summary>
    /// An entry that leaves the amount out gives one; Validate reports anything below 1.
    /// </summary>
    public int amount = 1;
    public bool isRuinedOnEliteAndUltimateDifficulty;
    public bool isAtLeastPoorOnUltimateDifficulty = true;
}

/// <summary>The sets each loadout slot offers, by set name; the third slot by the scenario's gearRandomizer name.</summary>
public sealed class LoadoutSlotsRecord
{
    public List<string> gearA = new();
    public List<string> gearB = new();
    public Dictionary<string, List<string>> gearC = new(StringComparer.Ordinal);
}

public sealed class ScenarioGearRecord
{
    public List<string> startingGearAlways = new();
    public List<string> randomStartingGear = new();
    public int howManyRandomGear = 2;
    public List<string> eliteSurvivorAlwaysGets = new();
    public List<string> eliteSurvivorRandomGear = new();
    public int howManyRandomGearElite = 1;
    public List<string> ultimateSurvivorAlwaysGets = new();
    public List<string> ultimateSurvivorRandomGear = new();
    /// <summary>
    /// Starts at 0, unlike the other two counts, which start at 2 and 1.
    /// </summary>
    public int howManyRandomGearUltimate;
}
