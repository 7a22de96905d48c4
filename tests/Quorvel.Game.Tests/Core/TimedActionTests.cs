/*
 * Checks how the action runner, the progress screen, the message box and the game clock work
 * together while an in-game action passes. Each test builds its own GameSceneFixture, sets the
 * clock to day 1 at 09:00, starts an action on the runner and moves the headless host forward in
 * real seconds. The waits fall just before or just after two marks, one second for the result and
 * two seconds for the end of the bar, so they must change if those durations do. Outcomes are read
 * from labels, from active scene objects and from events on the hub.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Core;

public sealed class TimedActionTests
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>
    /// Both rows keep the bar up for the same two seconds and differ only in the clock's work: 240
    /// minutes are announced in 12 batches, 20 minutes each on average, while 5 minutes come in a
    /// single one.
    /// </summary>
    [Theory]
    [InlineData(240, 12)]
    [InlineData(5, 1)]
    public void A_waited_action_shows_the_bar_for_two_seconds_whatever_its_minutes(int minutes, int batches)
    {
        using var game = new GameSceneFixture();
        game.StartClock(1, 9, 0);
        // Starting from high speed gives the later check for speed 1 a meaning, since the wait has
        // to bring the clock back to it.
        game.clock.SetHighSpeed();
        var batchCount = 0;
        game.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(_ => batchCount++);
        var completedAt = new List<double>();
        game.hub.NOTIFICATION_CRAFTING_COMPLETED.Add(() => completedAt.Add(RealTime.Now));
        var start = game.host.now;

        game.runner.StartWaiting("crafting_stone_axe", minutes, game.hub.NOTIFICATION_CRAFTING_COMPLETED);
        Assert.True(game.host.IsActive("ProgressScreen"));
        Assert.Equal("CRAFTING STONE AXE", game.host.LabelText("ProgressTitleText"));

        game.host.Advance(1.95);
        Assert.True(game.host.IsActive("ProgressScreen"));
        Assert.Empty(completedAt);
        Assert.True(game.host.RunUntil(() => !game.host.IsActive("ProgressScreen"), 1));

        var shownFor = game.host.now - start;
        // The bar can only close on a frame, so the range allows half a frame early and one and a
        // half late, about 1.992 to 2.025 seconds.
        Assert.InRange(shownFor, 2 - Frame / 2, 2 + Frame * 1.5);
        Assert.Single(completedAt);
        Assert.Equal(batches, batchCount);
        // Comparing minutes of the day works because neither row passes midnight: 540 + 240 = 780,
        // which is 13:00.
        Assert.Equal(9 * 60 + minutes, game.clock.currentHour * 60 + game.clock.currentMinute);
        Assert.Equal(1, game.clock.GetGameSpeed());

        // Three more seconds would reveal a completion that is raised a second time.
        game.host.Advance(3);
        Assert.Single(completedAt);
    }

    [Fact]
    public void A_plain_action_shows_its_result_a_second_after_it_starts_while_the_bar_runs()
    {
        using var game = new GameSceneFixture();
        game.StartClock(1, 9, 0);
        var started = 0;
        game.hub.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.Add(() => started++);

        game.runner.StartAction("Gathering wood", 30, "Found some softwood.");
        Assert.Equal(1, started);
        Assert.Equal("Gathering wood", game.host.LabelText("ProgressTitleText"));

        // The three waits add up to 0.95, 1.05 and 2.05 seconds: before the result, just after it,
        // and after the bar has closed. The message box outlives the bar.
        game.host.Advance(0.95);
        Assert.Equal("", game.host.LabelText("ProgressResultText"));
        Assert.False(game.host.IsActive("MessageContainer"));

        game.host.Advance(0.1);
        Assert.Equal("Found some softwood.", game.host.LabelText("ProgressResultText"));
        Assert.Equal("Found some softwood.", game.host.LabelText("MessageText"));
        Assert.True(game.host.IsActive("MessageContainer"));
        Assert.True(game.host.IsActive("ProgressScreen"));

        game.host.Advance(1.0);
        Assert.False(game.host.IsActive("ProgressScreen"));
        Assert.True(game.host.IsActive("MessageContainer"));
    }

    [Fact]
    public void A_fast_action_shows_only_its_message_and_raises_no_start_event()
    {
        using var game = new GameSceneFixture();
        game.StartClock(1, 9, 0);
        var started = 0;
        game.hub.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.Add(() => started++);

        game.runner.StartFastAction("text_found_nothing", 10);
        game.host.Step();

        Assert.Equal("FOUND NOTHING", game.host.LabelText("MessageText"));
        Assert.True(game.host.IsActive("MessageContainer"));
        Assert.False(game.host.IsActive("ProgressScreen"));
        Assert.Equal(0, started);
        // The ten minutes are already on the clock after one step, with no bar to wait for.
        Assert.Equal("1/09:10", game.Time);
    }

    [Fact]
    public void While_the_progress_screen_shows_no_other_button_takes_input()
    {
        using var game = new GameSceneFixture();
        game.StartClock(1, 9, 0);
        var canvas = UiFactory.Canvas(game.host.scene, "CampCanvas");
        var pressed = 0;
        // The button needs a real place and size because Press answers whether it could take the
        // input, not merely whether it exists.
        UiFactory.Button(canvas, "GatherWoodButton", "GATHER WOOD", () => pressed++).sceneObject.rect.At(40, 600, 240, 48);

        Assert.True(game.host.Press("GatherWoodButton"));
        game.runner.StartAction("Gathering wood", 30, "Found nothing.");
        game.host.Step();
        Assert.False(game.host.Press("GatherWoodButton"));

        game.host.Advance(2.1);
        Assert.True(game.host.Press("GatherWoodButton"));
        // Three presses were tried and the one under the progress screen did not reach the
        // handler.
        Assert.Equal(2, pressed);
    }

    [Fact]
    public void A_tired_survivor_sees_the_hint_and_short_actions_take_twice_as_long()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 9, 0);
        // Clock and runner share one stub, so a single flag switches both the doubled minutes and
        // the hint.
        var tired = new StubAffliction { active = true };
        clock.tiredAffliction = tired;
        game.runner.tiredAffliction = tired;

        game.runner.StartAction("Shaving tinder", 3, "Got some tinder.");
        // Read before any frame runs, while the whole amount is still queued: 3 minutes doubled to
        // 6.
        Assert.Equal(6, clock.targetMinutesToAdd);
        Assert.True(game.host.IsActive("TiredWarning"));
        Assert.False(string.IsNullOrEmpty(game.host.LabelText("TiredWarning")));

        game.host.Advance(2.1);
        tired.active = false;
        game.runner.StartAction("Shaving tinder", 3, "Got some tinder.");
        Assert.False(game.host.IsActive("TiredWarning"));
    }

    [Fact]
    public void A_new_action_while_a_bar_runs_restarts_it_and_raises_only_the_newer_completion()
    {
        using var game = new GameSceneFixture();
        game.StartClock(1, 9, 0);
        var done = new List<string>();
        game.hub.NOTIFICATION_CRAFTING_COMPLETED.Add(() => done.Add("crafting"));
        game.hub.NOTIFICATION_DIGGING_WATER_COMPLETED.Add(() => done.Add("digging"));

        game.runner.StartWaiting("Crafting", 40, game.hub.NOTIFICATION_CRAFTING_COMPLETED);
        game.host.Advance(1.5);
        game.runner.StartWaiting("Digging", 60, game.hub.NOTIFICATION_DIGGING_WATER_COMPLETED);
        // Three seconds have now passed. The first bar would have ended at 2.0, but the second,
        // started at 1.5, runs until 3.5, so neither completion is due.
        game.host.Advance(1.5);
        Assert.Empty(done);
        Assert.True(game.host.IsActive("ProgressScreen"));

        game.host.Advance(0.6);
        Assert.Equal(new[] { "digging" }, done);
        // The replaced action loses its completion event but not its minutes: 09:00 plus 40 plus
        // 60 is 10:40.
        Assert.Equal("1/10:40", game.Time);
    }
}
