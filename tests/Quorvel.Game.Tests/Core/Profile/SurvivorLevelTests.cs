/*
 * Pins down how lifetime totals become a level, and how the level becomes a title and a rank name.
 * SurvivorLevel.Compute works on plain numbers, while the profile keeps the parts, recomputes them
 * on a frame or on request, and adds achievements last. The rank cases set survivalLevel directly
 * and read the name without stepping a frame, as a step would recompute the level. Play time
 * formatting is checked on its own.
 */
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.Profile;

public class SurvivorLevelTests
{
    /// <summary>
    /// The level starts at 1 and gains one per 10 days, 200 miles, 30 minutes, win and 1000 points,
    /// rounded down for each part. So 20, 400, 60, 3 and 2000 give 1 + 2 + 2 + 2 + 3 + 2 = 12. The
    /// survival part stops at 100 and the whole at 230 in these cases; huge totals must not
    /// overflow, and negative ones take nothing away.
    /// </summary>
    [Theory]
    // days, miles, minutes, wins, points, upgrade, achievements -> level
    [InlineData(9, 199, 29, 0, 999, false, 0, 1)]
    [InlineData(10, 0, 0, 0, 0, false, 0, 2)]
    [InlineData(20, 400, 60, 3, 2000, false, 0, 12)]
    [InlineData(20, 400, 60, 3, 2000, false, 5, 17)]
    [InlineData(1500, 0, 0, 0, 0, false, 0, 100)]
    [InlineData(1500, 0, 0, 0, 0, false, 140, 230)]
    [InlineData(0, 0, 0, 0, 0, true, 0, 100)]
    [InlineData(0, 0, 0, 0, 0, true, 130, 230)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, false, 0, 100)]
    [InlineData(-500, -4000, 0, -7, 0, false, 0, 1)]
    public void Level_from_lifetime_totals(int days, int miles, int minutes, int wins, int points, bool upgrade, int achievements, int level)
    {
        Assert.Equal(level, SurvivorLevel.Compute(days, miles, minutes, wins, points, upgrade, achievements).survivalLevel);
    }

    [Fact]
    public void The_parts_of_a_level_are_kept_on_the_profile()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        (p.daysSurvivedTotal, p.milesTraveledTotal, p.playtimeMinutesTotal, p.wonGamesTotal, p.survivalExp) = (20, 400, 60, 3, 2000);
        p.CalculateSurvivorLevel();
        // The five parts add up to 11, and the starting level makes 12. With no achievements, the
        // survival part and the full level are equal.
        Assert.Equal((2, 2, 2, 3, 2, 12, 12), (p.daysLevel, p.milesLevel, p.playtimeLevel, p.wonGamesLevel, p.EXPLevel, p.daysBasedLevels, p.survivalLevel));
        Assert.Equal("LEVEL 12 SURVIVOR", p.GetPlayerSurvivalLevelTitle());
        Assert.Equal(StaticPlayerManager.LEVEL_TEXT + "12" + StaticPlayerManager.SURVIVOR_TEXT, p.GetPlayerSurvivalLevelTitle());
    }

    [Fact]
    public void The_one_time_upgrade_lifts_the_survival_part_to_100_and_achievements_add_on_top()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.daysSurvivedTotal = 30;
        p.UnlockAchievement(1);
        p.UnlockAchievement(2);
        host.Step();
        // 30 days give 3, the start 1 and two achievements 2. The frame stepped before is what
        // brings the level up to date.
        Assert.Equal(6, p.GetSurvivalLevel());
        Assert.False(p.HasUsedLevelUpgrade());

        p.UseLevelUpgrade();

        Assert.True(p.HasUsedLevelUpgrade());
        // The upgrade recomputes the level itself, since no frame runs in between.
        Assert.Equal(102, p.GetSurvivalLevel());
        Assert.Equal(100, p.GetSurvivalLevelWithoutAchievements());
    }

    /// <summary>
    /// The index is (level - 1) / 5, so levels 1 to 5 share index 0, 6 begins index 1 and 200 gives
    /// 199 / 5 = 39. Level 0 is held at index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "GREENHORN")]
    [InlineData(1, 0, "GREENHORN")]
    [InlineData(5, 0, "GREENHORN")]
    [InlineData(6, 1, "TENDERFOOT")]
    [InlineData(200, 39, "MYTHIC SURVIVOR")]
    public void Rank_names_go_by_five_levels(int level, int index, string rank)
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.survivalLevel = level;
        Assert.Equal(rank, p.GetSurvivalLevelRankName());
        Assert.Equal(index, p.survivalLevelIndex);
    }

    [Fact]
    public void A_level_past_the_rank_table_is_legendary()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        // The first level beyond the table, worked out from its length so that the case still
        // holds if ranks are added.
        p.survivalLevel = p.rankNamesPerBunchOfLevels.Length * 5 + 1;
        Assert.Equal("LEGENDARY SURVIVOR", p.GetSurvivalLevelRankName());
        // Going back to a low level shows that the legendary name is not remembered from the call
        // before.
        Assert.Equal("GREENHORN", SurvivorRankOf(p, 3));
        Assert.Empty(host.log.Errors);
    }

    private static string SurvivorRankOf(StaticPlayerManager p, int level)
    {
        p.survivalLevel = level;
        return p.GetSurvivalLevelRankName();
    }

    /// <summary>
    /// The larger units appear once they are reached, and the smaller ones then stay even at zero.
    /// 1503 is 1440 + 60 + 3, so 1d 1h 3min.
    /// </summary>
    [Theory]
    [InlineData(0, "0min")]
    [InlineData(59, "59min")]
    [InlineData(60, "1h 0min")]
    [InlineData(1439, "23h 59min")]
    [InlineData(1440, "1d 0h 0min")]
    [InlineData(1503, "1d 1h 3min")]
    public void Play_time_reads_as_days_hours_and_minutes(int minutes, string text)
    {
        Assert.Equal(text, PlayTimeText.Format(minutes));
    }
}
