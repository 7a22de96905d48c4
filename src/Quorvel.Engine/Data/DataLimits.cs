namespace Quorvel.Engine;

/// <summary>The bounds on what the game reads from its data folder, set here and nowhere else; no real file comes near them.</summary>
public static class DataLimits
{
    /// <summary>The largest data file read; a bigger one is treated as unreadable without being read.</summary>
    public const long MaxFileBytes = 16L * 1024 * 1024;

    /// <summary>The most entries a list or table read from a data file keeps, unless its field sets a smaller bound.</summary>
    public const int MaxListEntries = 100_000;

    /// <summary>How many kept-aside copies of one file are kept: NAME.bad, NAME.1.bad, ... the oldest goes first.</summary>
    public const int KeptCopies = 5;
}

/// <summary>A smaller bound for one list or table field of a data file record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MaxEntriesAttribute : Attribute
{
    public MaxEntriesAttribute(int count) => this.count = count;

    public int count { get; }
}
