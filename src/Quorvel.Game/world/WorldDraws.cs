using Quorvel.Engine;

namespace Quorvel.Game.World;

/// <summary>
/// The draws every world rule uses, all from the engine's shared generator: a whole number from a to b
/// with b included, a roll of n (0 to 99, succeeds below n) and a d100 roll (1 to 100, succeeds at or below n).
/// </summary>
public static class WorldDice
{
    public static int WholeNumber(int from, int toIncluded) =>
        SharedRandom.Range(from, toIncluded == int.MaxValue ? int.MaxValue : toIncluded + 1);

    public static bool Roll(int chance) => SharedRandom.Range(0, 100) < chance;

    public static bool IsRollD100SmallerThan(int threshold) => SharedRandom.Range(1, 101) <= threshold;
}

/// <summary>
/// Uniform draws from the pools one owner holds. An empty pool gives nothing and makes no draw, so the
/// stream of draws is not shifted by a missing entry; each empty pool is reported once per owner.
/// </summary>
public sealed class PoolDraw
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly object owner;

    public PoolDraw(object owner) => this.owner = owner;

    public T? Pick<T>(IReadOnlyList<T>? pool, string poolName) where T : class
    {
        if (pool == null || pool.Count == 0)
        {
            if (reported.Add(poolName)) Log.Error("cannot draw from an empty list, nothing drawn: " + poolName, owner);
            return null;
        }
        return pool[SharedRandom.Range(0, pool.Count)];
    }
}
