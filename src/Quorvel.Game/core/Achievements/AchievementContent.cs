using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>One authored achievement: its number, the key its texts and object are named by, and whether it can be earned.</summary>
public sealed class AchievementRecord
{
    [ContentRequired] public int achievementId;
    [ContentRequired] public string key = "";
    public bool canBeUnlocked;
    public bool isBetaTesterAchievement;
    /// <summary>The picture shown once it is earned.</summary>
    public string icon = "";

    public string TitleKey => AchievementContent.TitleKey(key);
    public string DescriptionKey => AchievementContent.DescriptionKey(key);
}

/// <summary>content/profile/achievements.json: every achievement, in the order the list shows them.</summary>
public sealed class AchievementsFile : IContentRecord
{
    [ContentRequired] public List<AchievementRecord> achievements = new();

    // Repeated numbers are the manager's to report when it starts, as the scene's are; here only the records themselves.
    public void Validate(ContentIndex index, ContentReport report)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < achievements.Count; i++)
        {
            var a = achievements[i];
            var r = report.Item("achievements", i, a.key);
            if (a.achievementId <= 0) r.Error("has no achievement id");
            if (string.IsNullOrWhiteSpace(a.key))
            {
                r.Error("has no key");
                continue;
            }
            if (!keys.Add(a.key)) r.Error($"repeats the key {a.key}");
            if (string.IsNullOrWhiteSpace(a.icon)) r.Error("has no icon");
            foreach (var text in new[] { a.TitleKey, a.DescriptionKey })
            {
                if (!index.Has(ContentKinds.Text, text)) r.Error($"text '{text}' has no text row");
            }
        }
    }
}

/// <summary>Reads the authored achievements and names their texts.</summary>
public static class AchievementContent
{
    public const string FileName = "content/profile/achievements.json";

    public static string TitleKey(string key) => "achievement_" + key + "_title";

    public static string DescriptionKey(string key) => "achievement_" + key + "_description";

    /// <summary>The shipped records, read once per process; an unreadable file is logged and leaves none.</summary>
    public static List<AchievementRecord> Load(LogService log) =>
        GameContent.Shared<AchievementsFile>(FileName, log)?.achievements ?? new List<AchievementRecord>();

    /// <summary>"rotten_luck" becomes "RottenLuckAchievement", the name of its object under the manager.</summary>
    public static string ObjectName(string key)
    {
        var parts = key.Split('_', StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(parts.Select(p => char.ToUpperInvariant(p[0]) + p[1..])) + "Achievement";
    }
}
