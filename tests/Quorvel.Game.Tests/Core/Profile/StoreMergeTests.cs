/*
 * Covers the second copy of the profile, kept in the settings store beside the player file, and
 * how the two are merged. Loading the preferences takes the larger of each total and adds missing
 * achievement ids, but only if the store holds a survivalLevel; saving them writes the profile's
 * values to the store. As a merge can only raise totals and add ids, both resets must also keep
 * the old stored values from returning. The last case covers switches that the profile acts on
 * during a frame.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.Profile;

public class StoreMergeTests
{
    /// <summary>
    /// Puts values straight into the settings, bypassing the profile, as if an earlier session had
    /// left them there.
    /// </summary>
    private static void Store(HeadlessHost host, params (string key, int value)[] ints)
    {
        foreach (var (key, value) in ints) host.runtime.Settings.SetInt(key, value);
    }

    [Fact]
    public void Larger_stored_totals_win_and_smaller_ones_are_ignored()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.milesTraveledTotal = 300;
        p.daysSurvivedTotal = 40;
        // The survivalLevel entry is what allows the merge at all. Of the rest, 900 beats 300, 12
        // loses to 40, and 3 beats the untouched 0.
        Store(host, ("survivalLevel", 1), ("milesTraveledTotal", 900), ("daysSurvivedTotal", 12), ("wonGamesTotal", 3));

        p.LoadPlayerPreferencesInMainMenu();

        Assert.Equal(900, p.milesTraveledTotal);
        Assert.Equal(40, p.daysSurvivedTotal);
        Assert.Equal(3, p.wonGamesTotal);
    }

    [Fact]
    public void Without_a_stored_level_nothing_is_merged_not_even_the_language()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        // The same kind of values as in a working merge, but without survivalLevel, which marks
        // the store as never filled.
        Store(host, ("milesTraveledTotal", 900), ("locale_id", 3));

        p.LoadPlayerPreferencesInMainMenu();

        Assert.Equal(0, p.milesTraveledTotal);
        Assert.Equal(0, p.currentLanguageId);
    }

    /// <summary>
    /// The profile already holds 3, which stays first. From "12,x,7" the unreadable part is
    /// skipped, and from "3,3,,40" the known 3 and the empty part are skipped, leaving just 40 to
    /// add.
    /// </summary>
    [Theory]
    [InlineData("12,x,7", new[] { 3, 12, 7 })]
    [InlineData("", new[] { 3 })]
    [InlineData("3,3,,40", new[] { 3, 40 })]
    public void Stored_achievement_ids_are_added_once_in_stored_order(string stored, int[] expected)
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.UnlockAchievement(3);
        Store(host, ("survivalLevel", 1));
        host.runtime.Settings.SetString("unlockedAchievements", stored);

        p.LoadPlayerPreferencesInMainMenu();

        Assert.Equal(expected, p.unlockedAchievementIds);
    }

    [Fact]
    public void A_million_ids_in_the_store_or_the_player_file_merge_at_once_and_stay_within_the_bound()
    {
        // With this many ids, a search through the whole list for each one added would make the
        // test crawl, so it guards the running time as well as the bound.
        var million = string.Join(",", Enumerable.Range(1, 1_000_000));
        using var host = ProfileScenes.StartManagers(beforeStart: h =>
            h.WriteData(StaticPlayerManager.PLAYER_FILE, "{\"voice\":2,\"unlockedAchievementIdsList\":[" + million + "]}"));
        var p = host.Profile();
        Assert.Equal(SavePlayerData.MaxAchievementIds, p.unlockedAchievementIds.Count);
        Assert.Equal(2, p.voice);
        // Cutting the list to the bound is reported as a repair of the file, while the other
        // fields, such as voice, keep their values.
        Assert.Contains(host.runtime.Files.reports.list, r => r.name == StaticPlayerManager.PLAYER_FILE && r.kind == DamageKind.Repaired);

        // Keeping just ids 1 to 10 makes room, so the merge has to fill the list up to the bound
        // again, this time from the store.
        p.unlockedAchievementIds.RemoveRange(10, p.unlockedAchievementIds.Count - 10);
        Store(host, ("survivalLevel", 1));
        host.runtime.Settings.SetString("unlockedAchievements", million);
        p.LoadPlayerPreferencesInMainMenu();

        Assert.Equal(Enumerable.Range(1, SavePlayerData.MaxAchievementIds), p.unlockedAchievementIds);
    }

    [Fact]
    public void The_store_copy_holds_the_totals_the_ids_and_the_language_and_reaches_disk()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.milesTraveledTotal = 450;
        p.UnlockAchievement(12);
        p.UnlockAchievement(7);
        p.SetLanguage(2);

        p.SavePlayerPreferencesInPauseMenu();

        var s = host.runtime.Settings;
        Assert.Equal(450, s.GetInt("milesTraveledTotal"));
        // 450 miles give 2 levels, the start gives 1 and the two achievements 2, which makes 5. No
        // frame is stepped before this, so the level must be current by the time it is stored.
        Assert.Equal(5, s.GetInt("survivalLevel"));
        Assert.Equal("12,7", s.GetString("unlockedAchievements"));
        Assert.Equal(2, s.GetInt("locale_id"));
        // The settings held in memory would satisfy the checks above; this one shows that the save
        // also wrote them to disk.
        Assert.Contains("milesTraveledTotal", host.ReadData("/quorvel_settings.json"));
    }

    [Fact]
    public void After_a_progress_reset_the_next_merge_keeps_zero()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.daysSurvivedTotal = 200;
        p.milesTraveledTotal = 4000;
        p.survivalExp = 7000;
        p.UseLevelUpgrade();
        // Fills the store with the large totals first. A reset that cleared just the profile would
        // see them win the merge below.
        p.SavePlayerPreferencesInMainMenu();

        p.ResetPlayerProgress();
        p.LoadPlayerPreferencesInMainMenu();

        Assert.Equal((0, 0, 0), (p.daysSurvivedTotal, p.milesTraveledTotal, p.survivalExp));
        Assert.Contains("\"daysSurvivedTotal\":0", host.ReadData(StaticPlayerManager.PLAYER_FILE));
        // The upgrade is not progress: it survives the reset.
        Assert.Equal(100, p.GetSurvivalLevel());
    }

    [Fact]
    public void After_an_achievement_reset_the_next_merge_brings_none_back()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.UnlockAchievement(4);
        p.UnlockAchievement(9);
        p.SavePlayerPreferencesInMainMenu();

        // Ids 4 and 9 are in the store by now, and a merge adds whatever the profile lacks, so the
        // reset has to deal with the store too.
        p.ResetAllPlayerAchievements();
        p.LoadPlayerPreferencesInMainMenu();

        Assert.Empty(p.unlockedAchievementIds);
        Assert.Contains("\"unlockedAchievementIdsList\":[]", host.ReadData(StaticPlayerManager.PLAYER_FILE));
    }

    [Fact]
    public void The_development_switches_act_on_the_next_frame_and_clear_themselves()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.unlockAllAchievements = true;
        host.Step();
        Assert.Equal(Enumerable.Range(1, 200), p.unlockedAchievementIds);
        Assert.False(p.unlockAllAchievements);
        // The level is recomputed before the switch acts, so it follows one frame later.
        host.Step();
        // 200 achievements on top of the starting level of 1. These 200 all count, as the limit on
        // achievements lies higher than that or is not reached in this sum.
        Assert.Equal(201, p.GetSurvivalLevel());

        p.resetAchievements = true;
        host.Step();
        Assert.Empty(p.unlockedAchievementIds);
        Assert.False(p.resetAchievements);
    }
}
