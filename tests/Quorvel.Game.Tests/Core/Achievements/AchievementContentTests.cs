/*
 * Gathers the achievement ids that the game can award from three sources (constants found by
 * reflection, shipped items and the won-scenario table) and checks them against the shipped
 * achievement records. Each such id needs a record, no two records may share an id, and every
 * record's title and description need text in four languages.
 */
using System.Reflection;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;

namespace Quorvel.Game.Tests.Core.Achievements;

public sealed class AchievementContentTests
{
    // Every number the game's code names as an award, the items that carry one, and the won-scenario table.
    private static SortedSet<int> IdsTheGameUnlocks()
    {
        var ids = new SortedSet<int>();
        foreach (var type in typeof(StaticAchievementsManager).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            {
                // IsLiteral keeps just const fields, whose value can be read without an instance.
                // An award is found by 'ACHIEVEMENT' in its name, so a constant named otherwise
                // escapes this check.
                if (field.IsLiteral && field.FieldType == typeof(int) && field.Name.Contains("ACHIEVEMENT", StringComparison.Ordinal))
                    ids.Add((int)field.GetRawConstantValue()!);
            }
        }
        foreach (var item in ItemCatalogue.ReadShipped().definitions)
        {
            // An item counts if either flag is set, but an id of zero or less is taken as no
            // award.
            if ((item.unlocksAchievement || item.useItemToUnlockAchievement) && item.unlocksAchievementId > 0) ids.Add(item.unlocksAchievementId);
        }
        foreach (var row in AchievementUnlockManager.WonScenarioAwards) ids.UnionWith(row.Where(id => id > 0));
        return ids;
    }

    [Fact]
    public void Every_award_the_game_unlocks_has_one_record_with_its_title_and_description_in_four_languages()
    {
        var records = AchievementContent.Load(new LogService());
        var rows = TextContent.LoadRows(new LogService()).ToDictionary(r => r.key);
        var ids = IdsTheGameUnlocks();

        // If the reflection scan stopped finding constants, the check for missing records would
        // pass with little to look at; this floor prevents that.
        Assert.True(ids.Count > 100, $"only {ids.Count} ids found");
        var missing = ids.Where(id => records.All(r => r.achievementId != id)).ToList();
        Assert.True(missing.Count == 0, "no record for " + string.Join(", ", missing));
        // No id occurs twice. Together with the check above, each awarded id has exactly one
        // record.
        Assert.Equal(records.Count, records.Select(r => r.achievementId).Distinct().Count());
        foreach (var record in records)
        {
            foreach (var key in new[] { record.TitleKey, record.DescriptionKey })
            {
                Assert.True(rows.TryGetValue(key, out var row), key);
                Assert.All(new[] { row!.english, row.spanish, row.portugueseBrazil, row.finnish }, text => Assert.False(string.IsNullOrWhiteSpace(text), key));
            }
        }
        // Exactly one record has both the beta flag and the beta id.
        Assert.Single(records, r => r.isBetaTesterAchievement && r.achievementId == StaticAchievementsManager.BETA_TESTER_ACHIEVEMENT_ID);
    }
}
