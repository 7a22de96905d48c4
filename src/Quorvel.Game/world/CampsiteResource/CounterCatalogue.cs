namespace Quorvel.Game.World.Counters;

/// <summary>The whole file content/world/counters.json.</summary>
public sealed class CounterCatalogue
{
    public List<CounterRecord> counters = new();
}
