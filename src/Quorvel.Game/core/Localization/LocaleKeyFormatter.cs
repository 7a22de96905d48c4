namespace Quorvel.Game.Core;

/// <summary>Turns a key into the text shown when no table has it: capitals, blanks for "_".</summary>
public static class LocaleKeyFormatter
{
    public static readonly Dictionary<string, string> Cache = new(StringComparer.Ordinal);

    public static string Get(string key)
    {
        key ??= "";
        if (Cache.TryGetValue(key, out var formatted)) return formatted;
        formatted = key.ToUpperInvariant().Replace('_', ' ');
        Cache[key] = formatted;
        return formatted;
    }
}
