using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>content/text/builtin.json: the built-in tables, one per language; each language holds every english key.</summary>
public sealed class BuiltInTextFile : IContentRecord
{
    [ContentRequired] public Dictionary<string, string> english = new(StringComparer.Ordinal);
    [ContentRequired] public Dictionary<string, string> spanish = new(StringComparer.Ordinal);
    [ContentRequired] public Dictionary<string, string> portugueseBrazil = new(StringComparer.Ordinal);
    [ContentRequired] public Dictionary<string, string> finnish = new(StringComparer.Ordinal);

    public void Validate(ContentIndex index, ContentReport report)
    {
        foreach (var (key, text) in english)
        {
            if (string.IsNullOrWhiteSpace(text)) report.Error($"built-in text '{key}' is empty in english");
        }
        Check(report, "spanish", spanish);
        Check(report, "portugueseBrazil", portugueseBrazil);
        Check(report, "finnish", finnish);
    }

    private void Check(ContentReport report, string language, Dictionary<string, string> table)
    {
        foreach (var key in english.Keys)
        {
            if (!table.TryGetValue(key, out var text)) report.Error($"built-in text '{key}' is missing in {language}");
            else if (string.IsNullOrWhiteSpace(text)) report.Error($"built-in text '{key}' is empty in {language}");
        }
        foreach (var (key, text) in table)
        {
            if (english.ContainsKey(key)) continue;
            if (Array.IndexOf(TextContent.LanguageOnlyKeys, key) < 0) report.Error($"built-in text '{key}' of {language} has no english text");
            else if (string.IsNullOrWhiteSpace(text)) report.Error($"built-in text '{key}' is empty in {language}");
        }
    }
}

/// <summary>One content/text/rows_*.json file: translation rows, each with a key and four texts.</summary>
public sealed class TextRowsFile : IContentRecord
{
    [ContentRequired] public List<LocaleData> rows = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var rowReport = report.Item("rows", i, row.key);
            if (string.IsNullOrEmpty(row.key)) rowReport.Error("has no key");
            else row.Validate(index, rowReport);
        }
    }
}

/// <summary>Reads the text tables and translation rows from content, once per process.</summary>
public static class TextContent
{
    public const string BuiltInFile = "content/text/builtin.json";
    public const string RowsPrefix = "content/text/rows_";

    /// <summary>Keys that only some languages hold; the others show them through the fallback.</summary>
    public static readonly string[] LanguageOnlyKeys = { "main_customize" };

    public static BuiltInTextFile LoadBuiltIn(LogService log) => GameContent.Shared<BuiltInTextFile>(BuiltInFile, log) ?? new BuiltInTextFile();

    /// <summary>Every rows_*.json file in name order, rows in file order; a row without a key is left out, a repeated key is logged.</summary>
    public static List<LocaleData> LoadRows(LogService log)
    {
        var rows = new List<LocaleData>();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, file) in GameContent.SharedAll<TextRowsFile>(RowsPrefix, log))
        {
            foreach (var row in file.rows)
            {
                if (string.IsNullOrEmpty(row.key)) continue;
                if (seen.TryGetValue(row.key, out var first)) log.Error($"text row '{row.key}' of {name} repeats a row of {first}");
                else seen[row.key] = name;
                rows.Add(row);
            }
        }
        return rows;
    }
}
