using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World;
using Quorvel.Game.World.Scenarios;
using GearSet = Quorvel.Game.Items.StartingGear.StartingGear;

namespace Quorvel.Game.Items;

/// <summary>
/// What the loadout slots offer, from content: the perks of each perk slot and the gear sets of each gear
/// slot, the third by scenario. The menu's copies carry names and ids only, never items.
/// </summary>
public static class LoadoutContent
{
    /// <summary>
    /// The perks a slot cycles through: random and none first, so a fresh profile starts on a random perk,
    /// then the slot's tiers in file order. The two primary slots take tiers 1 and 2, the primal slot tier 3.
    /// </summary>
    public static List<PerkRecord> PerksForSlot(IEnumerable<PerkRecord> records, bool primal)
    {
        var all = records.ToList();
        var list = all.Where(r => r.isRandom).Concat(all.Where(r => r.isNone && !r.isRandom)).ToList();
        list.AddRange(all.Where(r => !r.isRandom && !r.isNone && (primal ? r.perkTier3 && !r.perkTier1 && !r.perkTier2 : r.perkTier1 || r.perkTier2)));
        return list;
    }

    /// <summary>A container whose children each carry one perk of the slot, in the slot's order.</summary>
    public static SceneObject PerkContainer(SceneObject parent, string name, IEnumerable<PerkRecord> records, bool primal,
        ISurvivorProfile profile)
    {
        var container = parent.CreateChild(name);
        PerkCatalog.Build(container, PerksForSlot(records, primal), profile);
        return container;
    }

    /// <summary>Loadout copies of the named sets, in the slot's order; a name the file lacks is logged and left out.</summary>
    public static GearSet[] GearSlot(SceneObject parent, StartingGearFile file, IEnumerable<string> setNames, string slot, LogService log)
    {
        var sets = new List<GearSet>();
        foreach (var setName in setNames)
        {
            var record = file.gearSets.FirstOrDefault(r => r.name == setName);
            if (record == null)
            {
                log.Error($"loadout slot {slot} names an unknown gear set: {setName}");
                continue;
            }
            sets.Add(parent.CreateChild(record.name).AddComponent(new GearSet
            {
                localeText = record.localeText,
                isNone = record.isNone,
                isRandom = record.isRandom,
                weAreNowInNewGameLoadout = true,
            }));
        }
        return sets.ToArray();
    }

    /// <summary>The set names of each scenario's third slot, by scenario id 1 to 7; a scenario without one gets none.</summary>
    public static List<string>[] ScenarioSlots(StartingGearFile file, ScenarioCatalogue scenarios, LogService log)
    {
        var slots = new List<string>[LoadoutManager.SCENARIO_COUNT];
        for (var id = 1; id <= slots.Length; id++)
        {
            var record = scenarios.scenarios.FirstOrDefault(s => s.scenarioId == id);
            var n = id.ToString(CultureInfo.InvariantCulture);
            if (record == null || !file.loadoutSlots.gearC.TryGetValue(record.gearRandomizer, out var names))
            {
                log.Error("loadout has no scenario gear for scenario " + n);
                names = new List<string>();
            }
            slots[id - 1] = names;
        }
        return slots;
    }

    public static StartingGearFile LoadGear(LogService log) => StartingGearBuilder.LoadShipped(log);

    public static ScenarioCatalogue LoadScenarios(LogService log) => WorldContent.LoadScenarios(log);
}
