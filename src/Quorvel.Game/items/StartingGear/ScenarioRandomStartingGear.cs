using Quorvel.Engine;

namespace Quorvel.Game.Items.StartingGear;

/// <summary>
/// What every survivor of a difficulty finds on them in one scenario: the always list, and a number of
/// random draws from the random list. It sits on the scenario's own object.
/// </summary>
public sealed class ScenarioRandomStartingGear : Component
{
    public List<InventoryItemTemplate> startingGearAlways = new();
    public List<InventoryItemTemplate> randomStartingGear = new();
    public int howManyRandomGear = 2;
    public List<InventoryItemTemplate> eliteSurvivorAlwaysGets = new();
    public List<InventoryItemTemplate> eliteSurvivorRandomGear = new();
    public int howManyRandomGearElite = 1;
    public List<InventoryItemTemplate> ultimateSurvivorAlwaysGets = new();
    public List<InventoryItemTemplate> ultimateSurvivorRandomGear = new();
    public int howManyRandomGearUltimate;

    public void SpawnStartingGearOnEasyOrNormal() => Spawn(startingGearAlways, randomStartingGear, ref howManyRandomGear);
    public void SpawnStartingGearElite() => Spawn(eliteSurvivorAlwaysGets, eliteSurvivorRandomGear, ref howManyRandomGearElite);
    public void SpawnStartingGearUltimate() => Spawn(ultimateSurvivorAlwaysGets, ultimateSurvivorRandomGear, ref howManyRandomGearUltimate);

    // The draws are used up, so a second spawn gives only the always list.
    private static void Spawn(List<InventoryItemTemplate> always, List<InventoryItemTemplate> random, ref int howMany)
    {
        foreach (var item in always) AddOne(item);
        if (random.Count == 0 || howMany <= 0) return;
        for (var i = 0; i < howMany; i++) AddOne(random[SharedRandom.Range(0, random.Count)]);
        howMany = 0;
    }

    private static void AddOne(InventoryItemTemplate item)
    {
        if (item.isRuined) item.IncreaseRuinedAmountBy(1);
        else item.IncreaseAmountUsingCondition(SharedRandom.Range(1, 4), 1);
    }
}
