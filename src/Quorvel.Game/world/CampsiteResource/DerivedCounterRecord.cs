namespace Quorvel.Game.World.Counters;

/// <summary>
/// Where a derived counter takes its value from: any special thing present forces 100,
/// otherwise the highest of the listed counters. Entries are four-digit counter ids.
/// </summary>
public sealed class DerivedCounterRecord
{
    public List<string> specialThingIsInLocation = new();
    public List<string> getHighestFromOther = new();
    public float delayUpdate = 0.25f;
}
