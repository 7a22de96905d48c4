using Quorvel.Engine;

namespace Quorvel.Game.Core;

public sealed class BuiltInTextFile
{
    public Dictionary<string, string> english = new(StringComparer.Ordinal);
    public Dictionary<string, string> spanish = new(StringComparer.Ordinal);
    public Dictionary<string, string> portugueseBrazil = new(StringComparer.Ordinal);
    public Dictionary<string, string> finnish = new(StringComparer.Ordinal);
}

public sealed class TextRowsFile
{
    public List<LocaleData> rows = new();
}

/// <summary>Reads the text tables and translation rows from content and reports what is wrong with them.</summary>
public static class TextContent
{
    public const string BuiltInFile = "content/text/builtin.json";
    public const string RowsPrefix = "content/text/rows_";

    /// <summary>Keys that only some languages hold; the others show them through the fallback.</summary>
    public static readonly string[] LanguageOnlyKeys = { "main_customize" };

    public static BuiltInTextFile LoadBuiltIn(LogService log)
    {
        var file = GameContent.Load<BuiltInTextFile>(BuiltInFile, log) ?? new BuiltInTextFile();
        foreach (var (key, text) in file.english)
        {
            if (string.IsNullOrWhiteSpace(text)) log.Error($"built-in text '{key}' is empty in english");
        }
        Check(log, "spanish", file.spanish, file.english);
        Check(log, "portugueseBrazil", file.portugueseBrazil, file.english);
        Check(log, "finnish", file.finnish, file.english);
        return file;
    }

    private static void Check(LogService log, string language, Dictionary<string, string> table, Dictionary<string, string> english)
    {
        foreach (var key in english.Keys)
        {
            if (!table.TryGetValue(key, out var text)) log.Error($"built-in text '{key}' is missing in {language}");
            else if (string.IsNullOrWhiteSpace(text)) log.Error($"built-in text '{key}' is empty in {language}");
        }
        foreach (var (key, text) in table)
        {
            if (english.ContainsKey(key)) continue;
            if (Array.IndexOf(LanguageOnlyKeys, key) < 0) log.Error($"built-in text '{key}' of {language} has no english text");
            else if (string.IsNullOrWhiteSpace(text)) log.Error($"built-in text '{key}' is empty in {language}");
        }
    }

    /// <summary>Every rows_*.json file in name order, rows in file order.</summary>
    public static List<LocaleData> LoadRows(LogService log)
    {
        var rows = new List<LocaleData>();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, file) in GameContent.LoadAll<TextRowsFile>(RowsPrefix, log))
        {
            for (var i = 0; i < file.rows.Count; i++)
            {
                var row = file.rows[i];
                if (string.IsNullOrEmpty(row.key))
                {
                    log.Error($"text row {i} of {name} has no key");
                    continue;
                }
                if (seen.TryGetValue(row.key, out var first)) log.Error($"text row '{row.key}' of {name} repeats a row of {first}");
                else seen[row.key] = name;
                CheckTexts(log, row);
                rows.Add(row);
            }
        }
        return rows;
    }

    /// <summary>Logs a row that lacks a language's text or whose translations fill other figures than the english text.</summary>
    public static void CheckTexts(LogService log, LocaleData row)
    {
        if (string.IsNullOrWhiteSpace(row.english)) log.Error($"text row '{row.key}' has no english text");
        if (string.IsNullOrWhiteSpace(row.finnish)) log.Error($"text row '{row.key}' has no finnish text");
        if (string.IsNullOrWhiteSpace(row.spanish)) log.Error($"text row '{row.key}' has no spanish text");
        if (string.IsNullOrWhiteSpace(row.portugueseBrazil)) log.Error($"text row '{row.key}' has no portugueseBrazil text");
        CheckPlaces(log, row, "finnish", row.finnish);
        CheckPlaces(log, row, "spanish", row.spanish);
        CheckPlaces(log, row, "portugueseBrazil", row.portugueseBrazil);
    }

    // A translation that drops or invents a numbered place would show the wrong figure, or none.
    private static void CheckPlaces(LogService log, LocaleData row, string language, string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return;
        if (!LocaleTemplate.Places(row.english ?? "").SetEquals(LocaleTemplate.Places(text)))
        {
            log.Error($"text row '{row.key}' has other numbered places in {language} than in english");
        }
    }
}
