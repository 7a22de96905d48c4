/*
 * Runs the player profile against real files in a data folder. A host loads the managers scene,
 * one frame lets StaticPlayerManager read its file, and the tests then compare the profile's
 * fields, its status texts and the raw file. Cases that need a prepared file must write it before
 * the scene is loaded and stepped, since the profile reads it during start-up. Between them the
 * cases tell apart a missing file, an unusable one, one with single bad values and one that merely
 * lacks members, because each ends in different values and a different status text.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.Profile;

public class PlayerFileTests
{
    private const string PlayerFile = StaticPlayerManager.PLAYER_FILE;

    [Fact]
    public void First_run_gives_the_default_profile_and_announces_it_is_ready()
    {
        var host = GameHosts.With(ProfileScenes.ManagersScene);
        using var _ = host;
        // The counter is attached before the scene loads, so an event raised as early as the load
        // or the first frame is still counted.
        var ready = host.Count(GameEvent.PLAYER_MANAGER_LOADING_COMPLETED);
        host.Load(ProfileScenes.Managers);
        var profile = host.Profile();
        // No frame has run yet, so the level must already be 1 before the file is looked for;
        // other objects may read it that early.
        Assert.Equal(1, profile.survivalLevel);

        host.Step();

        Assert.Equal(1, ready());
        Assert.Equal("JORVIN", profile.GetPlayerName());
        Assert.Equal(0, profile.GetLanguageId());
        Assert.Equal(1, profile.voice);
        Assert.Equal(1, profile.portraitStyle);
        Assert.Equal(1, profile.GetSurvivalLevel());
        Assert.Equal("player save file does not exist", profile.loadPlayerInfo);
        // Falling back to the defaults writes nothing. The file first appears with a save.
        Assert.False(host.HasData(PlayerFile));
    }

    [Fact]
    public void A_save_writes_one_line_with_the_fields_in_order_and_reads_back_equal()
    {
        using var folder = new DataFolder();
        using (var first = ProfileScenes.StartManagers(folder.path))
        {
            var p = first.Profile();
            p.SetPlayerName("Ann Marsh");
            p.voice = 3;
            p.companion = 2;
            p.companionName = "Wilson";
            p.usedLevelUpgrade = 1;
            p.loadoutPerk01 = "perk_a";
            p.loadoutPerk02 = "perk_b";
            p.loadoutPerk03 = "perk_c";
            p.loadoutStarterGear01 = "gear_a";
            p.loadoutStarterGear02 = "gear_b";
            p.loadoutStarterGear03 = "gear_c";
            p.survivalExp = 4321;
            p.playtimeMinutesTotal = 95;
            p.newGameCountTotal = 4;
            p.milesTraveledTotal = 812;
            p.daysSurvivedTotal = 37;
            p.lostGamesTotal = 6;
            p.wonGamesTotal = 2;
            p.portraitStyle = 2;
            p.portraitId = 17;
            p.OpenedPauseMenu();
            // The repeated 5 is deliberate: it shows that neither saving nor loading removes
            // duplicates from the list.
            p.unlockedAchievementIds.AddRange(new[] { 5, 5, 18 });

            Assert.True(p.Save());
            Assert.Equal(StaticPlayerManager.STATUS_SAVED, p.savePlayerStatusDescription);

            var text = first.ReadData(PlayerFile);
            // Parsing would accept indented JSON as well, so the single-line layout needs its own
            // check on the raw text.
            Assert.DoesNotContain('\n', text);
            using var doc = JsonDocument.Parse(text);
            var names = doc.RootElement.EnumerateObject().Select(m => m.Name).ToArray();
            // The comparison is ordered, so moving, renaming or adding a field in the saved data
            // fails here even if it still reads back correctly.
            Assert.Equal(new[]
            {
                "voice", "survivorName", "companion", "companionName", "usedLevelUpgrade", "loadoutPerk01", "loadoutPerk02",
                "loadoutPerk03", "loadoutPerks", "survivalLevel", "survivalExp", "playtimeMinutesTotal", "newGameCountTotal",
                "milesTraveledTotal", "daysSurvivedTotal", "lostGamesTotal", "wonGamesTotal", "loadoutStarterGear01",
                "loadoutStarterGear02", "loadoutStarterGear03", "loadoutStarterGears", "portraitStyle", "portraitId",
                "gameVersion", "pauseTutorialDone", "unlockedAchievementIdsList",
            }, names);
            Assert.Equal(880, doc.RootElement.GetProperty("gameVersion").GetInt32());
            Assert.Equal("", doc.RootElement.GetProperty("loadoutPerks").GetString());
        }

        // A second host on the same folder starts with a fresh profile, so every value checked
        // below can only have come from disk.
        using var second = ProfileScenes.StartManagers(folder.path);
        var q = second.Profile();
        Assert.Equal("loaded player data OK and perk 03 is: perk_c", q.loadPlayerInfo);
        Assert.Equal("Ann Marsh", q.GetPlayerName());
        Assert.Equal((3, 2, "Wilson", 1), (q.voice, q.companion, q.companionName, q.usedLevelUpgrade));
        Assert.Equal(("perk_a", "perk_b", "perk_c"), (q.loadoutPerk01, q.loadoutPerk02, q.loadoutPerk03));
        Assert.Equal(("gear_a", "gear_b", "gear_c"), (q.loadoutStarterGear01, q.loadoutStarterGear02, q.loadoutStarterGear03));
        Assert.Equal((4321, 95, 4, 812, 37, 6, 2),
            (q.survivalExp, q.playtimeMinutesTotal, q.newGameCountTotal, q.milesTraveledTotal, q.daysSurvivedTotal, q.lostGamesTotal, q.wonGamesTotal));
        Assert.Equal((2, 17, true), (q.portraitStyle, q.portraitId, q.hasSeenPauseTutorial));
        // Duplicates in the file stay, and each counts towards the level.
        Assert.Equal(new[] { 5, 5, 18 }, q.unlockedAchievementIds);
        // The used upgrade lifts the survival part to 100, and the three list entries, 5 counted
        // twice, add 3. Without the upgrade the totals would give 1 + 3 + 4 + 3 + 2 + 4 = 17
        // before achievements.
        Assert.Equal(103, q.GetSurvivalLevel());
    }

    /// <summary>
    /// The cases are a text cut off mid-string, a JSON null, an object without members, an array
    /// and plain text. The empty object counts as unusable as a whole, whereas an object with just
    /// a few of the members is accepted.
    /// </summary>
    [Theory]
    [InlineData("{\"voice\":2,\"survivorName\":\"Ann")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1,2,3]")]
    [InlineData("not json at all")]
    public void A_bad_player_file_gives_the_defaults_is_kept_aside_and_start_up_goes_on(string content)
    {
        var host = GameHosts.With(ProfileScenes.ManagersScene);
        using var _ = host;
        host.WriteData(PlayerFile, content);
        var ready = host.Count(GameEvent.PLAYER_MANAGER_LOADING_COMPLETED);

        host.Load(ProfileScenes.Managers).Step();

        var p = host.Profile();
        Assert.Equal(1, ready());
        // Unreadable content is an expected case: it is told through loadPlayerInfo and must not
        // surface as a logged exception.
        Assert.False(host.LoggedExceptions());
        Assert.Equal("failed to unserialize save player data", p.loadPlayerInfo);
        Assert.Equal("JORVIN", p.GetPlayerName());
        Assert.Equal((1, 1, 0), (p.voice, p.portraitStyle, p.survivalExp));
        Assert.Empty(p.unlockedAchievementIds);
        // The copy must equal the original text exactly, so that nothing the player had is lost
        // when the defaults are saved over it.
        Assert.Equal(content, host.ReadData(PlayerFile + ".bad"));

        // The next write replaces the bad file; the copy kept aside stays.
        Assert.True(p.Save());
        Assert.Equal(content, host.ReadData(PlayerFile + ".bad"));
    }

    [Fact]
    public void A_file_with_bad_values_keeps_its_good_ones_and_a_copy_of_itself()
    {
        // Three values are bad here: a text where voice needs a number, a negative win count and a
        // text inside the id list. The name and the 12 points are good and must survive.
        const string content = "{\"voice\":\"loud\",\"survivorName\":\"Ann\",\"survivalExp\":12,\"wonGamesTotal\":-4,"
            + "\"unlockedAchievementIdsList\":[5,\"x\",18]}";
        using var host = ProfileScenes.StartManagers(beforeStart: h => h.WriteData(PlayerFile, content));

        var p = host.Profile();
        // The replacements differ by field: voice goes back to its default of 1, while the
        // negative win count becomes 0.
        Assert.Equal(("Ann", 1, 12, 0), (p.GetPlayerName(), p.voice, p.survivalExp, p.wonGamesTotal));
        // A bad entry of the list reads as 0, so the list keeps its length.
        Assert.Equal(new[] { 5, 0, 18 }, p.unlockedAchievementIds);
        Assert.StartsWith(StaticPlayerManager.STATUS_LOADED_PREFIX, p.loadPlayerInfo);
        Assert.Equal(content, host.ReadData(PlayerFile + ".bad"));
        var report = Assert.Single(host.runtime.Files.reports.list);
        // The count of 3 covers voice, wonGamesTotal and the one bad list entry, so an entry
        // inside a list counts like a field.
        Assert.Equal((DamageKind.Repaired, 3), (report.kind, report.replacedCount));
    }

    [Fact]
    public void A_file_that_lacks_members_reads_them_as_zero_empty_texts_and_empty_lists()
    {
        var host = GameHosts.With(ProfileScenes.ManagersScene);
        using var _ = host;
        // Three members are null and nearly all others are absent. Both must read alike, without
        // counting as damage.
        host.WriteData(PlayerFile, "{\"survivorName\":null,\"daysSurvivedTotal\":25,\"unlockedAchievementIdsList\":null,\"loadoutPerk01\":null}");

        host.Load(ProfileScenes.Managers).Step();

        var p = host.Profile();
        Assert.StartsWith("loaded player data OK", p.loadPlayerInfo);
        // An empty name is not shown as such; the getter falls back to the default name.
        Assert.Equal("JORVIN", p.GetPlayerName());
        Assert.Equal("", p.loadoutPerk01);
        Assert.Equal("", p.loadoutStarterGear03);
        Assert.Empty(p.unlockedAchievementIds);
        // A member missing from an accepted file reads as 0, not as the default of 1 that a first
        // run or an unusable file gives.
        Assert.Equal(0, p.voice);
        Assert.Equal(25, p.daysSurvivedTotal);
        // 25 days give 25 / 10 = 2 levels on top of the starting level of 1.
        Assert.Equal(3, p.GetSurvivalLevel());
        // Missing members are not damage, so no copy is kept aside. Compare the case with bad
        // values, which does leave one.
        Assert.False(host.HasData(PlayerFile + ".bad"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_intact_and_the_next_save_goes_through()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.survivalExp = 10;
        Assert.True(p.Save());
        // The text is captured after a good save with 10 points, so the later comparison would
        // reveal a partial as well as a complete overwrite.
        var before = host.ReadData(PlayerFile);

        // A directory where the temporary file would go makes the write fail half-way.
        var blocker = host.PathOf(PlayerFile) + ".tmp";
        Directory.CreateDirectory(blocker);
        p.survivalExp = 99;
        Assert.False(p.Save());
        Assert.Equal("failed to serialize", p.savePlayerStatusDescription);
        Assert.Equal(before, host.ReadData(PlayerFile));
        // The flag has to be cleared on the failure path too. If it stayed set, every later save
        // would be refused as already under way.
        Assert.False(p.isSavingGame);

        Directory.Delete(blocker);
        Assert.True(p.Save());
        // The value that failed to reach disk was kept in memory, so the repeated save writes 99
        // without it being set again.
        Assert.Contains("\"survivalExp\":99", host.ReadData(PlayerFile));
    }

    [Fact]
    public void A_save_asked_for_while_one_is_under_way_is_refused_without_writing()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        Assert.True(p.Save());
        var before = host.ReadData(PlayerFile);

        // Setting the flag by hand stands for a save in progress, as Save itself has finished by
        // the time it returns.
        p.isSavingGame = true;
        // A changed value makes the check meaningful: had the refused save written anyway, the
        // file would now differ.
        p.survivalExp = 500;
        Assert.False(p.Save());
        Assert.Equal(before, host.ReadData(PlayerFile));
    }

    /// <summary>
    /// Letters outside A to Z are dropped rather than replaced, an underscore turns into a blank,
    /// and a hyphen or exclamation mark vanishes. The 25 letters are cut to 20, a name with nothing
    /// left becomes the default, and blanks at the ends or in a row stay.
    /// </summary>
    [Theory]
    [InlineData("Jörn_Doe!", "Jrn Doe")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXY", "ABCDEFGHIJKLMNOPQRST")]
    [InlineData("!!!", "JORVIN")]
    [InlineData("  Ann  Lee ", "  Ann  Lee ")]
    [InlineData("Zoë-7", "Zo7")]
    public void Names_keep_plain_letters_digits_and_blanks(string typed, string shown)
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        p.SetPlayerName(typed);
        Assert.Equal(shown, p.GetPlayerName());
    }

    [Fact]
    public void A_name_read_from_the_file_is_cleaned_too()
    {
        var host = GameHosts.With(ProfileScenes.ManagersScene);
        using var _ = host;
        host.WriteData(PlayerFile, "{\"survivorName\":\"Björk the Brave!!! and more letters\"}");
        host.Load(ProfileScenes.Managers).Step();
        // Cleaning comes before cutting: the ö and the exclamation marks go first, then the first
        // 20 characters of what remains are kept. The field itself is read, so the stored name is
        // clean and not just what the getter returns.
        Assert.Equal("Bjrk the Brave and m", host.Profile().survivorName);
    }

    [Fact]
    public void Portrait_ids_stay_within_range_and_wrap()
    {
        using var host = ProfileScenes.StartManagers();
        var p = host.Profile();
        // Valid ids run from 0 to 44. Reading through the getter also writes the corrected id back
        // to the field, which the next two checks show with 50 becoming 44.
        p.portraitId = 50;
        Assert.Equal(44, p.GetPortraitId());
        Assert.Equal(44, p.portraitId);
        // Stepping stores its result: next wraps from 44 to 0, and previous then starts from that
        // 0 and wraps back to 44.
        Assert.Equal(0, p.NextPortraitId());
        Assert.Equal(44, p.PreviousPortraitId());
        p.portraitId = -3;
        Assert.Equal(0, p.GetPortraitId());
        // The style has just two values, so toggling goes from the default 1 to 2 and back.
        p.TogglePortraitStyle();
        Assert.Equal(2, p.portraitStyle);
        p.TogglePortraitStyle();
        Assert.Equal(1, p.portraitStyle);
    }
}
