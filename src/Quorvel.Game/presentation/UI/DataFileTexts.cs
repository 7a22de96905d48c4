using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Save;

namespace Quorvel.Game.Presentation;

/// <summary>What happened to damaged data files, said in the player's language: which file, what was lost, where the copy is.</summary>
public static class DataFileTexts
{
    public const string TITLE_ONE = "datafiles_title_one";
    public const string TITLE_MANY = "datafiles_title_many";
    public const string FILE_SETTINGS = "datafiles_file_settings";
    public const string FILE_PROFILE = "datafiles_file_profile";
    public const string FILE_META = "datafiles_file_meta";
    public const string FILE_SAVE = "datafiles_file_save";
    public const string UNREADABLE = "datafiles_unreadable";
    public const string SAVE_UNREADABLE = "datafiles_save_unreadable";
    public const string REPAIRED = "datafiles_repaired";
    public const string AND_MORE = "datafiles_and_more";
    public const string NOT_USABLE = "datafiles_not_usable";
    public const string COPY_KEPT = "datafiles_copy_kept";
    public const string MOVED_ASIDE = "datafiles_moved_aside";
    public const string COPY_FAILED = "datafiles_copy_failed";
    public const string FOLDER = "datafiles_folder";
    public const string OK = "datafiles_ok";

    /// <summary>How many bad values are named before the rest are only counted.</summary>
    public const int NAMED_VALUES = 3;
    /// <summary>The most characters of the folder's path on one line: a path has no blanks to wrap at.</summary>
    public const int PATH_LINE = 44;

    public static string Title(int reports) => Loca.Translate(reports == 1 ? TITLE_ONE : TITLE_MANY);

    /// <summary>One paragraph per file, then the folder the copies are in.</summary>
    public static string Describe(IEnumerable<DataFileReport> reports, string folder)
    {
        var paragraphs = reports.Select(Paragraph).ToList();
        paragraphs.Add(Fill(FOLDER, "\n" + BreakPath(folder)).Replace(" \n", "\n", StringComparison.Ordinal));
        return string.Join("\n\n", paragraphs);
    }

    private static string Paragraph(DataFileReport report)
    {
        var parts = new List<string> { FileName(report.name) + ": " + WhatHappened(report) };
        if (report.copy.kept) parts.Add(Fill(report.copy.moved ? MOVED_ASIDE : COPY_KEPT, report.copy.fileName));
        else if (report.copy.outcome == KeepOutcome.Failed) parts.Add(Loca.Translate(COPY_FAILED));
        return string.Join(" ", parts);
    }

    private static string WhatHappened(DataFileReport report)
    {
        var isSave = IsSave(report.name);
        switch (report.kind)
        {
            case DamageKind.Unreadable:
                return Loca.Translate(isSave ? SAVE_UNREADABLE : UNREADABLE);
            case DamageKind.Repaired:
                var names = string.Join(", ", report.replaced.Take(NAMED_VALUES));
                var more = report.replacedCount - Math.Min(NAMED_VALUES, report.replaced.Count);
                if (more > 0) names += " " + Fill(AND_MORE, more.ToString(CultureInfo.InvariantCulture));
                return Fill(REPAIRED, names);
            default:
                var why = report.detailKey.Length > 0 ? " " + Loca.Translate(report.detailKey) : "";
                return Loca.Translate(NOT_USABLE) + why;
        }
    }

    private static bool IsSave(string name) => name is SaveGameFile.TEXT_SAVE_GAME_FILE_V2 or SaveGameFile.TEXT_SAVE_GAME_FILE_V1;

    private static string FileName(string name) => name switch
    {
        SettingsService.FileName => Loca.Translate(FILE_SETTINGS),
        StaticPlayerManager.PLAYER_FILE => Loca.Translate(FILE_PROFILE),
        StaticGameManager.META_FILE => Loca.Translate(FILE_META),
        _ when IsSave(name) => Loca.Translate(FILE_SAVE),
        _ => name.TrimStart('/'),
    };

    // Lines end after a separator, so each piece of the path stays whole where it can.
    private static string BreakPath(string path)
    {
        var lines = new List<string>();
        var line = "";
        var start = 0;
        for (var i = 0; i <= path.Length; i++)
        {
            if (i < path.Length && path[i] != '/' && path[i] != '\\') continue;
            var piece = path[start..Math.Min(i + 1, path.Length)];
            start = i + 1;
            if (line.Length + piece.Length > PATH_LINE && line.Length > 0)
            {
                lines.Add(line);
                line = "";
            }
            line += piece;
            while (line.Length > PATH_LINE)
            {
                lines.Add(line[..PATH_LINE]);
                line = line[PATH_LINE..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        return string.Join("\n", lines);
    }

    // The label showing these texts reads no markup: a folder's name is shown as it stands, whatever it holds.
    private static string Fill(string key, string value) => Loca.Translate(key).Replace("{0}", value, StringComparison.Ordinal);
}
