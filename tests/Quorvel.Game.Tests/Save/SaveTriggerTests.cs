/*
 * Checks when a save reaches the disk, by raising game notifications, stepping a headless host
 * through its own clock and looking for the file. The constructor builds a lake game with a
 * StaticGameManager present, and each test starts from that state. Saved() is the shared probe: it
 * consumes the file it finds, so each call answers only for the time since the previous one. The
 * cases cover the 15 second throttle, overlapping requests, the order of the two files, the timer
 * and the end of the game.
 */
using Quorvel.Game.Save;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Save;

/// <summary>When the game is saved, in real seconds: the throttled saves, the timer, the game-over save and the meta file first.</summary>
public sealed class SaveTriggerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the folder exists when the scene is
    /// built on its path.
    /// </summary>
    private readonly DataFolder folder = new();
    private readonly SaveGameScene game;

    public SaveTriggerTests()
    {
        game = new SaveGameScene(folder.path, withMetaManager: true);
        game.NewGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
    }

    public void Dispose()
    {
        // The scene goes first, since its host works in the folder that is deleted next.
        game.Dispose();
        folder.Dispose();
    }

    // Whether a save reached the file since the last look; the file is removed so the next write shows.
    private bool Saved()
    {
        // Two saves between looks count as one, so a test that must tell them apart has to call
        // this in between.
        if (!File.Exists(game.SaveFile)) return false;
        File.Delete(game.SaveFile);
        return true;
    }

    private void RaiseActionStarts() => game.hub.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.Raise();

    [Fact]
    public void Actions_and_hours_save_at_most_once_per_15_seconds_and_the_first_is_never_held_back()
    {
        RaiseActionStarts();
        game.host.Step(10);
        Assert.True(Saved());

        game.host.Advance(5);
        RaiseActionStarts();
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        game.host.Step(10);
        Assert.False(Saved());

        // Brings the clock to 16 s after the first request: 5 s and two runs of 10 frames have
        // passed, and the rest is added here. The refused requests lie only about 11 s back, so
        // this save also shows that being held back does not restart the 15 s.
        game.host.Advance(16 - 5 - 20 * game.host.frameSeconds);
        RaiseActionStarts();
        game.host.Step(10);
        Assert.True(Saved());
    }

    [Fact]
    public void A_request_while_a_save_runs_is_ignored_and_still_advances_the_throttle()
    {
        game.save.SaveGame();
        // Raised before any frame is stepped, so the save begun above is still running.
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        game.host.Step(10);
        Assert.True(Saved());
        // Ten more frames without a file show that the overlapping request was dropped and not
        // queued.
        game.host.Step(10);
        Assert.False(Saved());

        game.host.Advance(5);
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        // The throttle is already closed about 5 s after the overlapping request, although that
        // request wrote nothing itself.
        game.host.Step(10);
        Assert.False(Saved());
    }

    [Fact]
    public void The_meta_file_is_written_one_frame_before_the_save_file()
    {
        var meta = Path.Combine(folder.path, "quorvel_meta.json");
        // Removed so that its return can only come from the save started below.
        File.Delete(meta);
        game.save.SaveGame();
        // -1 means not seen yet; the loop keeps the first frame in which each file is found.
        int metaFrame = -1, saveFrame = -1;
        for (var frame = 0; frame < 10; frame++)
        {
            game.host.Step();
            if (metaFrame < 0 && File.Exists(meta)) metaFrame = frame;
            if (saveFrame < 0 && File.Exists(game.SaveFile)) saveFrame = frame;
        }
        // Needed before the next check: with no meta file and a save in frame 0, -1 + 1 would
        // equal 0 and pass.
        Assert.True(metaFrame >= 0);
        Assert.Equal(metaFrame + 1, saveFrame);
        Assert.False(game.save.saveGameProcessIsRunning);
    }

    [Fact]
    public void Fifteen_minutes_without_actions_are_saved_by_the_timer_at_5_and_10_minutes()
    {
        // Coarse frames keep the run to about 3600 steps, and the loop stops at 899 s, short of a
        // third save at 900 s.
        game.host.frameSeconds = 0.25;
        var savedAt = new List<double>();
        while (game.host.now < 899)
        {
            game.host.Step();
            if (Saved()) savedAt.Add(game.host.now);
        }
        Assert.Equal(2, savedAt.Count);
        // The margin of 1.5 s is six of these frames, room for a save that is spread over several
        // of them.
        Assert.InRange(savedAt[0], 300, 301.5);
        Assert.InRange(savedAt[1], 600, 601.5);
        Assert.True(game.save.saveResponse);
    }

    [Fact]
    public void Game_over_is_saved_with_its_flag_even_when_it_comes_as_another_save_ends_and_then_the_extra_saves_stop()
    {
        game.save.SaveGame();
        // Stops in the narrow span where the file is written but the save process has not ended,
        // when a new request could be lost.
        Assert.True(game.host.RunUntil(() => game.save.saveGameState == SaveGameManager.SAVEGAMESTATE_COMPLETED_OK, 1));
        Assert.True(game.save.saveGameProcessIsRunning);
        Assert.True(Saved());

        game.gameOver.gameOver = true;
        game.hub.NOTIFICATION_GAME_OVER.Raise();
        game.host.Step(10);

        // Read before Saved() is called, because that call deletes the file.
        Assert.True(Quorvel.Engine.JsonStore.TryFromJson<SaveGameData>(File.ReadAllText(game.SaveFile), out var record, out _));
        Assert.True(record.scenarioData.gameOverState);
        Assert.True(Saved());
        // 20 s is past the throttle, so a missing save here is due to the game being over.
        game.host.Advance(20);
        RaiseActionStarts();
        game.host.Step(10);
        Assert.False(Saved());
    }

    [Fact]
    public void A_death_is_saved_as_a_finished_game_that_the_main_menu_no_longer_offers()
    {
        game.survivor.SetCondition(0);
        // Unlike the test above, the flag is not set by hand; the death itself must lead to it and
        // to the save.
        game.gameOver.OnPlayerDied();
        game.host.Step(10);

        Assert.True(Quorvel.Engine.JsonStore.TryFromJson<SaveGameData>(File.ReadAllText(game.SaveFile), out var record, out _));
        Assert.True(record.scenarioData.gameOverState);
        using var menu = MenuHosts.AtMainMenu(folder.path);
        Assert.False(menu.Find("ContinueButton")!.GetComponent<Quorvel.Engine.Button>()!.interactable);
        Assert.Equal("", menu.LabelText("ContinueInfoText"));
    }
}
