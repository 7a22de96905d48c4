using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Core.Achievements;

/// <summary>Hosts and records for the achievement tests.</summary>
public static class AchievementHosts
{
    /// <summary>
    /// The long-lived managers, then the game scene loaded straight after them: the main menu's list never ran,
    /// so ids the profile holds are not yet taken over by the achievements.
    /// </summary>
    public static HeadlessHost GameSceneAfterManagers(string? dataRoot = null)
    {
        var host = ProfileScenes.StartManagers(dataRoot);
        host.Load(GameSceneBuilder.Name).Step(2);
        return host;
    }

    public static StaticAchievementsManager Achievements(this HeadlessHost host) => host.Find<StaticAchievementsManager>()!;

    public static List<int> IdsInPlayerFile(this HeadlessHost host)
    {
        using var doc = JsonDocument.Parse(host.ReadData(StaticPlayerManager.PLAYER_FILE));
        return doc.RootElement.GetProperty("unlockedAchievementIdsList").EnumerateArray().Select(e => e.GetInt32()).ToList();
    }

    /// <summary>A player file holding the given ids and totals, for a second launch to read.</summary>
    public static void WritePlayerFile(string dataRoot, IEnumerable<int> ids, int won = 0, int lost = 0) =>
        File.WriteAllText(Path.Combine(dataRoot, StaticPlayerManager.PLAYER_FILE.TrimStart('/')),
            JsonSerializer.Serialize(new { voice = 1, wonGamesTotal = won, lostGamesTotal = lost, gameVersion = 880, unlockedAchievementIdsList = ids.ToArray() }));
}

/// <summary>Takes the unlocks in place of the long-lived manager, in order.</summary>
public sealed class RecordedUnlocks : IAchievementUnlocker
{
    public readonly List<int> ids = new();

    public void UnlockAchievementById(int achievementId) => ids.Add(achievementId);
}
