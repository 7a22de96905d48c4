/*
 * Keeps a key-to-text dictionary per language and answers lookups from the selected one, then from
 * English, then with the formatted key. Build fills the tables and selects the starting language;
 * after that Translate first follows the language id its caller passes in. Lookups can write: a
 * key found nowhere is stored in the current table, so reading also changes shared state.
 */
namespace Quorvel.Game.Core;

/// <summary>One text table per language and the lookup with its fallbacks.</summary>
public sealed class LocaleTables
{
    public readonly Dictionary<string, string> langEN = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> langFR = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> langDE = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> langES = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> langIT = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> langPTBR = new(StringComparer.Ordinal);
    public readonly Dictionary<string, string> langFI = new(StringComparer.Ordinal);

    /// <summary>The tables by language id.</summary>
    public readonly Dictionary<string, string>[] locales;

    /// <summary>
    /// Refers to one of the dictionaries in locales, not a copy, so a write through it changes that
    /// language's table.
    /// </summary>
    public Dictionary<string, string> current;
    public readonly Dictionary<string, string> fallback;
    public int currentLanguageId;
    /// <summary>
    /// No language has id -1, so the first Follow on a new instance selects a table even for id 0.
    /// </summary>
    public int cachedCurrentLanguageId = -1;

    public LocaleTables()
    {
        // The order must match the ids in Loca: index 1 is Spanish, 2 Portuguese, 3 Finnish.
        // Swapping two entries would show the wrong language.
        locales = new[] { langEN, langES, langPTBR, langFI, langFR, langDE, langIT };
        fallback = langEN;
        current = langEN;
    }

    /// <summary>Built-in tables first, then the rows, which win; then the starting language.</summary>
    public static LocaleTables Build(BuiltInTextFile builtIn, IEnumerable<LocaleData> rows, int startLanguageId)
    {
        // French, German and Italian get no texts here, so lookups in them start from the English
        // fallback.
        var tables = new LocaleTables();
        Write(tables.langEN, builtIn.english);
        Write(tables.langES, builtIn.spanish);
        Write(tables.langPTBR, builtIn.portugueseBrazil);
        Write(tables.langFI, builtIn.finnish);
        foreach (var row in rows)
        {
            // A row without a key is skipped. When two rows share a key, the later one overwrites
            // the earlier in all four tables.
            if (string.IsNullOrEmpty(row.key)) continue;
            tables.langEN[row.key] = row.english ?? "";
            tables.langFI[row.key] = row.finnish ?? "";
            tables.langES[row.key] = row.spanish ?? "";
            tables.langPTBR[row.key] = row.portugueseBrazil ?? "";
        }
        tables.SetCurrentLanguage(startLanguageId);
        return tables;
    }

    private static void Write(Dictionary<string, string> table, Dictionary<string, string> texts)
    {
        foreach (var (key, text) in texts) table[key] = text ?? "";
    }

    /// <summary>
    /// Valid ids run from 0 to 6; -1 or 7 gives 0, which keeps the index into locales in range.
    /// </summary>
    public static int Clamp(int languageId) =>
        languageId < 0 || languageId >= Loca.LANGUAGE_COUNT ? Loca.FALLBACK_LANGUAGE : languageId;

    public void SetCurrentLanguage(int languageId)
    {
        var id = Clamp(languageId);
        currentLanguageId = id;
        current = locales[id];
        cachedCurrentLanguageId = id;
    }

    /// <summary>Follows the owner's language when it differs from the one the current table was chosen for.</summary>
    public void Follow(int ownerLanguageId)
    {
        if (ownerLanguageId != cachedCurrentLanguageId) SetCurrentLanguage(ownerLanguageId);
    }

    public string Translate(string localeKey, int ownerLanguageId)
    {
        localeKey ??= "";
        Follow(ownerLanguageId);
        // An entry with empty text counts as found and ends the search.
        if (current.TryGetValue(localeKey, out var text)) return text;
        if (fallback.TryGetValue(localeKey, out text)) return text;
        var formatted = LocaleKeyFormatter.Get(localeKey);
        // The second pass uses the formatted key, "HOURS DAYLIGHT" for "hours_daylight", which is
        // also where an earlier miss left its text.
        if (current.TryGetValue(formatted, out text)) return text;
        if (fallback.TryGetValue(formatted, out text)) return text;
        // Remembered, so the next lookup of this key finds it at once.
        current[formatted] = formatted;
        return formatted;
    }

    /// <summary>
    /// A formatted key remembered by Translate counts as existing in that table too.
    /// </summary>
    public bool LocaleExists(string localeKey) => current.ContainsKey(localeKey ?? "");
}
