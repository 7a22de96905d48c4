namespace Quorvel.Game.Items.StartingGear;

/// <summary>content/items/starting_gear.json: the gear sets, the sets of each loadout slot and each scenario's gear.</summary>
public sealed class StartingGearFile
{
    public List<GearSetRecord> gearSets = new();
    public LoadoutSlotsRecord loadoutSlots = new();
    /// <summary>By the scenario's gearRandomizer name.</summary>
    public Dictionary<string, ScenarioGearRecord> scenarioGear = new(StringComparer.Ordinal);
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
    public string template = "";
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
    public int howManyRandomGearUltimate;
}
