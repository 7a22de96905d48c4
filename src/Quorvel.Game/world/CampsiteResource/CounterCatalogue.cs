namespace Quorvel.Game.World.CampsiteResource;

/// <summary>The whole file content/world/counters.json.</summary>
public sealed class CounterCatalogue
{
    public List<CounterRecord> counters = new();
}
