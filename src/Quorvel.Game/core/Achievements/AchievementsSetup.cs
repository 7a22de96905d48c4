/*
 * Builds the achievements object in a scene: a root carrying the manager, and a child for each
 * record, named from its key. The children must hang under the root before the manager starts,
 * because its OnStart collects them from there once.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Places the long-lived achievements manager with one achievement object per authored record under it.</summary>
public static class AchievementsSetup
{
    public const string ObjectName = "StaticAchievementsManager";

    public static StaticAchievementsManager AddTo(Scene scene) => AddTo(scene, AchievementContent.Load(Runtime.Current.Log));

    public static StaticAchievementsManager AddTo(Scene scene, IEnumerable<AchievementRecord> records)
    {
        var root = scene.CreateObject(ObjectName);
        var manager = root.AddComponent<StaticAchievementsManager>();
        foreach (var record in records)
        {
            root.CreateChild(AchievementContent.ObjectName(record.key)).AddComponent(Achievement.From(record));
        }
        return manager;
    }
}
