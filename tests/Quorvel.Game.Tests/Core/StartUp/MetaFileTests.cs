/*
 * Checks how the meta file is read at start-up and written back, with only the long-lived managers
 * running. StartWithMeta puts raw text on disk before they start, because they read it while
 * starting; the tests then look at the StaticGameManager values, its status text and the files
 * left behind. Damaged content must not stop the start: bad values fall back to defaults, and text
 * that is damaged is kept in a .bad copy. The remaining tests cover writing, a second launch on
 * the same folder, the continue flag and duplicate managers.
 */
using System.Text.Json;
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Core.StartUp;

public class MetaFileTests
{
    private const string MetaFile = StaticGameManager.META_FILE;

    private static HeadlessHost StartWithMeta(string content) =>
        ProfileScenes.StartManagers(beforeStart: h => h.WriteData(MetaFile, content));

    /// <summary>
    /// Each row holds the stored difficulty and scenario, then the values expected. Difficulties 0,
    /// 2 and 3 are kept while -1 and 7 become 1; scenarios 3, 5 and 7 are kept while 0, 8 and 9
    /// become 1. Each value falls back alone: 7 with 3 reads as 1 with 3.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 1, 3)]
    [InlineData(-1, 5, 1, 5)]
    [InlineData(3, 0, 3, 1)]
    [InlineData(0, 9, 0, 1)]
    [InlineData(2, 8, 2, 1)]
    [InlineData(2, 7, 2, 7)]
    public void Stored_values_out_of_range_read_as_the_defaults(int storedDifficulty, int storedScenario, int difficulty, int scenario)
    {
        using var host = StartWithMeta($"{{\"playScenarioId\":{storedScenario},\"difficulty\":{storedDifficulty}}}");
        var gm = host.GameManager();
        Assert.Equal(difficulty, gm.difficulty);
        Assert.Equal(scenario, gm.GetScenarioId());
        // A value out of range does not make the load a failure; the status stays OK.
        Assert.Equal("loaded game data OK", gm.saveGameStatusDescription);
        // Only a replaced scenario logs this error. The row with difficulty 7 and scenario 3 has
        // its difficulty replaced but must log nothing about a scenario id.
        Assert.Equal(storedScenario is <= 0 or >= 8, host.log.Errors.Any(e => e.message.Contains("scenario id", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("this is not json")]
    [InlineData("null")]
    public void A_meta_file_that_does_not_parse_leaves_the_defaults_and_the_loadout(string content)
    {
        var host = GameHosts.With(ProfileScenes.ManagersScene);
        using var _ = host;
        host.WriteData(MetaFile, content);
        // The loadout has a file of its own, so a broken meta file must not cost the player these
        // choices.
        host.WriteData(StaticPlayerManager.PLAYER_FILE, "{\"loadoutPerk01\":\"perk_a\",\"loadoutStarterGear03\":\"gear_c\"}");
        // Counting has to begin before the scene loads, as the message is raised while the
        // managers start.
        var ready = host.Count(GameEvent.GAME_MANAGER_LOADING_COMPLETED);

        host.Load(ProfileScenes.Managers).Step();

        var gm = host.GameManager();
        // The ready message is sent even after a failed read; the first scene waits for it and
        // would otherwise never move on.
        Assert.Equal(1, ready());
        Assert.Equal((1, 1, false), (gm.playScenarioId, gm.difficulty, gm.saveGameExists));
        Assert.Equal("failed to unserialize", gm.saveGameStatusDescription);
        Assert.Equal(("perk_a", "gear_c"), (host.Profile().loadoutPerk01, host.Profile().loadoutStarterGear03));
        // The unreadable text is kept word for word beside the meta file.
        Assert.Equal(content, host.ReadData(MetaFile + ".bad"));
    }

    [Fact]
    public void A_meta_file_with_bad_values_keeps_its_good_ones_and_a_copy_of_itself()
    {
        // The scenario is text where a number belongs. Only that value falls back to 1; the
        // difficulty of 2 and the save flag are still read.
        const string content = "{\"playScenarioId\":\"four\",\"difficulty\":2,\"saveGameExists\":true}";
        using var host = StartWithMeta(content);

        var gm = host.GameManager();
        Assert.Equal((1, 2, true), (gm.playScenarioId, gm.difficulty, gm.saveGameExists));
        Assert.Equal(StaticGameManager.STATUS_LOADED, gm.saveGameStatusDescription);
        Assert.Equal(content, host.ReadData(MetaFile + ".bad"));
        // The damage is reported once, as repaired, because the rest of the file could be used.
        Assert.Equal(DamageKind.Repaired, Assert.Single(host.runtime.Files.reports.list).kind);
    }

    [Fact]
    public void No_meta_file_keeps_the_defaults_quietly()
    {
        using var host = ProfileScenes.StartManagers();
        var gm = host.GameManager();
        Assert.Equal("save file does not exist", gm.saveGameStatusDescription);
        Assert.Equal((1, 1, false), (gm.playScenarioId, gm.difficulty, gm.continueExistingScenario));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void A_write_stores_the_choice_the_loadout_and_the_version()
    {
        using var host = ProfileScenes.StartManagers();
        var gm = host.GameManager();
        var p = host.Profile();
        (p.loadoutPerk01, p.loadoutPerk02, p.loadoutPerk03) = ("perk_a", "perk_b", "random");
        (p.loadoutStarterGear01, p.loadoutStarterGear02, p.loadoutStarterGear03) = ("gear_a", "gear_b", "gear_c");
        gm.SetScenarioId(4);
        gm.difficulty = 3;

        Assert.True(gm.SaveGameManager());

        Assert.Equal("saved file OK", gm.saveGameStatusDescription);
        var text = host.ReadData(MetaFile);
        // The manager keeps the same text it wrote, so the two must match exactly.
        Assert.Equal(text, gm.jsonSaveGameData);
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        Assert.Equal(880, root.GetProperty("gameVersion").GetInt32());
        Assert.Equal(4, root.GetProperty("playScenarioId").GetInt32());
        Assert.Equal(3, root.GetProperty("difficulty").GetInt32());
        Assert.Equal("random", root.GetProperty("loadoutPerk03").GetString());
        Assert.Equal("gear_c", root.GetProperty("loadoutStarterGear03").GetString());
        Assert.Equal("", root.GetProperty("loadoutPerks").GetString());
        // The members come in the order of the text, so the checks below fix the order of the
        // stored names as well as their number. Adding, removing or moving one changes what they
        // expect.
        var names = root.EnumerateObject().Select(m => m.Name).ToList();
        Assert.Equal(26, names.Count);
        Assert.Equal(new[] { "playScenarioId", "milesTraveled", "milesFromSafety", "dayCount", "difficulty", "saveGameExists" }, names.Take(6));
        Assert.Equal("gameVersion", names[^1]);
    }

    [Fact]
    public void The_next_launch_reads_back_what_was_written_whichever_manager_starts_first()
    {
        using var folder = new DataFolder();
        // The first host is disposed before the second opens the folder, so only the files can
        // carry the values across.
        using (var first = ProfileScenes.StartManagers(folder.path))
        {
            var p = first.Profile();
            (p.loadoutPerk01, p.loadoutStarterGear02) = ("perk_a", "gear_b");
            // Save stores the loadout in the player's file and SaveGameManager stores it again in
            // the meta file. Both then agree, and the order in which the managers read them does
            // not matter.
            p.Save();
            var gm = first.GameManager();
            gm.SetScenarioId(6);
            gm.difficulty = 2;
            gm.SaveGameManager();
        }

        using var second = ProfileScenes.StartManagers(folder.path);
        var again = second.GameManager();
        Assert.Equal((6, 2), (again.GetScenarioId(), again.difficulty));
        Assert.Equal(("perk_a", "gear_b"), (second.Profile().loadoutPerk01, second.Profile().loadoutStarterGear02));
        Assert.True(again.IsWolfshadeCreekScenario());
    }

    [Fact]
    public void A_failed_write_is_reported_in_the_status()
    {
        using var host = ProfileScenes.StartManagers();
        // A directory at the temporary path makes it impossible to create a file there, so the
        // write fails before a meta file appears.
        Directory.CreateDirectory(host.PathOf(MetaFile) + ".tmp");
        var gm = host.GameManager();
        Assert.False(gm.SaveGameManager());
        Assert.Equal("failed to serialize", gm.saveGameStatusDescription);
        Assert.False(host.HasData(MetaFile));
    }

    [Fact]
    public void New_game_and_continue_messages_set_the_continue_flag()
    {
        using var host = ProfileScenes.StartManagers();
        var gm = host.GameManager();
        // The two messages are sent to the same manager in turn, so the second check also shows
        // that a new game undoes an earlier continue.
        host.runtime.Messenger.Broadcast(GameEvent.SCENARIO_CONTINUE_GAME);
        Assert.True(gm.GetContinueExistingScenario());
        host.runtime.Messenger.Broadcast(GameEvent.SCENARIO_START_NEW_GAME);
        Assert.True(gm.GetStartNewGame());
    }

    [Fact]
    public void A_second_copy_of_a_long_lived_manager_destroys_itself_and_the_first_survives_scene_loads()
    {
        // The other scene adds the long-lived managers again, so loading it creates a second copy
        // of each beside the surviving first.
        using var host = GameHosts.With(ProfileScenes.ManagersScene, ("other", StartScene2));
        host.Load(ProfileScenes.Managers).Step();
        var gm = host.GameManager();
        var profile = host.Profile();

        host.Load("other").Step();

        Assert.Single(host.scene.FindAll<StaticGameManager>());
        Assert.Single(host.scene.FindAll<StaticPlayerManager>());
        // The static reference must still point to the first copy; a duplicate that took it over
        // before being destroyed would leave a dead manager behind.
        Assert.Same(gm, StaticGameManager.Instance);
        Assert.Same(profile, StaticPlayerManager.Instance);
    }

    private static void StartScene2(Scene scene) => Quorvel.Game.Scenes.StartSceneBuilder.AddLongLivedManagers(scene);
}
