namespace Quorvel.Engine;

/// <summary>
/// The one shared random generator: xorshift128, so a seed gives the same draws on every machine.
/// Whole-number ranges exclude the upper bound; fractional ranges include both bounds.
/// Tests may script the next draws.
/// </summary>
public sealed class RandomService
{
    private uint x, y, z, w;
    private readonly Queue<double> scripted = new();

    public RandomService() => InitState(0);

    public void InitState(int seed)
    {
        // Spread the seed over the four words; the state must never be all zero.
        x = (uint)seed;
        y = x * 1812433253u + 1u;
        z = y * 1812433253u + 1u;
        w = z * 1812433253u + 1u;
        if ((x | y | z | w) == 0) w = 1;
    }

    /// <summary>Where the generator stands in its sequence, to step aside from it and come back.</summary>
    public readonly record struct Position(uint x, uint y, uint z, uint w);

    public Position Save() => new(x, y, z, w);

    public void Restore(Position p) => (x, y, z, w) = (p.x, p.y, p.z, p.w);

    public uint NextUInt()
    {
        var t = x ^ (x << 11);
        x = y;
        y = z;
        z = w;
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    /// <summary>Whole number from min up to but excluding max; min when max is not above it.</summary>
    public int Range(int min, int max)
    {
        if (scripted.Count > 0) return (int)scripted.Dequeue();
        if (max <= min) return min;
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(NextUInt() % span));
    }

    /// <summary>Fraction from min to max, both included.</summary>
    public float Range(float min, float max)
    {
        if (scripted.Count > 0) return (float)scripted.Dequeue();
        var t = NextUInt() / (double)uint.MaxValue;
        return (float)(min + (max - min) * t);
    }

    /// <summary>Fraction from 0 to 1, both included.</summary>
    public float value => Range(0f, 1f);

    /// <summary>The next draws return these values as they stand, whatever range is asked.</summary>
    public void Script(params double[] values)
    {
        foreach (var v in values) scripted.Enqueue(v);
    }

    public void ClearScript() => scripted.Clear();

    public int scriptedRemaining => scripted.Count;
}

/// <summary>Static view of the current runtime's shared generator.</summary>
public static class SharedRandom
{
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);
    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);
    public static float Value => Runtime.Current.Random.value;
    public static void InitState(int seed) => Runtime.Current.Random.InitState(seed);
}
