using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>The authored rank names, one per five survivor levels.</summary>
public sealed class SurvivorRanks
{
    public const string CONTENT_NAME = "content/profile/ranks.json";

    public List<string> rankNames = new();

    /// <summary>The shipped names; an unreadable file is logged and leaves every level at the legendary rank.</summary>
    public static string[] Load(LogService log)
    {
        var ranks = GameContent.Library.Load<SurvivorRanks>(CONTENT_NAME, log);
        if (ranks == null) return Array.Empty<string>();
        if (ranks.rankNames.Any(string.IsNullOrWhiteSpace)) log.Error($"{CONTENT_NAME} holds an empty rank name");
        return ranks.rankNames.ToArray();
    }
}
