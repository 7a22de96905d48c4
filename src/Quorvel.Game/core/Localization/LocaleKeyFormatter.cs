using System.Collections.Concurrent;

namespace Quorvel.Game.Core;

/// <summary>Turns a key into the text shown when no table has it: capitals, blanks for "_".</summary>
public static class LocaleKeyFormatter
{
    // Shared by every game in the process; a key always formats the same, so a race only repeats the work.
    private static readonly ConcurrentDictionary<string, string> cache = new(StringComparer.Ordinal);

    public static string Get(string key) => cache.GetOrAdd(key ?? "", static k => k.ToUpperInvariant().Replace('_', ' '));
}
