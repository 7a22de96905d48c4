using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The authored ranks, one text key per five survivor levels.</summary>
public sealed class SurvivorRanks
{
    public const string CONTENT_NAME = "content/profile/ranks.json";

    public List<string> rankNames = new();

    /// <summary>The shipped rank keys; an unreadable file is logged and leaves every level at the legendary rank.</summary>
    public static string[] Load(LogService log)
    {
        var ranks = GameContent.Load<SurvivorRanks>(CONTENT_NAME, log);
        if (ranks == null) return Array.Empty<string>();
        if (ranks.rankNames.Any(string.IsNullOrWhiteSpace)) log.Error($"{CONTENT_NAME} holds an empty rank name");
        // A key without a text row would show as its own spelling.
        var english = Loca.Tables.fallback;
        foreach (var key in ranks.rankNames.Append(SurvivorLevelTexts.RANK_LEGENDARY_SURVIVOR_KEY))
        {
            if (!string.IsNullOrWhiteSpace(key) && !english.ContainsKey(key)) log.Error($"rank '{key}' of {CONTENT_NAME} has no text row");
        }
        return ranks.rankNames.ToArray();
    }
}
