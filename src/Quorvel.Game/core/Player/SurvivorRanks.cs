using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The authored ranks, one text key per five survivor levels.</summary>
public sealed class SurvivorRanks : IContentRecord
{
    public const string CONTENT_NAME = "content/profile/ranks.json";

    [ContentRequired] public List<string> rankNames = new();

    /// <summary>The shipped rank keys; an unreadable file is logged and leaves every level at the legendary rank.</summary>
    public static string[] Load(LogService log)
    {
        var ranks = GameContent.Shared<SurvivorRanks>(CONTENT_NAME, log);
        return ranks == null ? Array.Empty<string>() : ranks.rankNames.ToArray();
    }

    public void Validate(ContentIndex index, ContentReport report)
    {
        if (rankNames.Any(string.IsNullOrWhiteSpace)) report.Error("holds an empty rank name");
        // A key without a text row would show as its own spelling.
        foreach (var key in rankNames.Append(SurvivorLevelTexts.RANK_LEGENDARY_SURVIVOR_KEY))
        {
            if (!string.IsNullOrWhiteSpace(key) && !index.Has(ContentKinds.Text, key)) report.Error($"rank '{key}' has no text row");
        }
    }
}
