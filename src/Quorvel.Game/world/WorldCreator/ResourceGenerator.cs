namespace Quorvel.Game.World.Creation;

/// <summary>A per-cell chance of one random counter from a pool, with a random amount.</summary>
public sealed class ResourceGenerator
{
    public int oddsPerTile = 5;
    /// <summary>Four-digit counter ids.</summary>
    public List<string> resources = new();
    public int valueMin = 1;
    public int valueMax = 5;

    private PoolDraw? draws;

    /// <summary>A counter id drawn uniformly, or null (no draw) when the pool is empty.</summary>
    public string? GetRandomResource() => (draws ??= new PoolDraw(this)).Pick(resources, nameof(resources));

    public int GetRandomResourceValue() => WorldDice.WholeNumber(valueMin, valueMax);
}

/// <summary>A per-cell chance of one given counter with a fixed amount.</summary>
public sealed class RegionalResource
{
    public string campsiteResource = "";
    public int oddsOfAppearing = 10;
    public int amount = 1;
}
