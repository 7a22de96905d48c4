/*
 * Adds throwing handlers to hub events and checks what survives. Raised directly, an event lets
 * the exception out and skips the handlers after the broken one; raised by the clock or the action
 * runner during a frame, the exception ends up in the log instead. The tests then compare the
 * time, the number of log entries and the screens with what an undisturbed run would give.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Tests.Core;

/// <summary>A listener that throws is a fault of that listener: it is logged and the game goes on, time intact.</summary>
public sealed class HandlerFaultTests
{
    [Fact]
    public void The_hub_itself_catches_nothing()
    {
        using var game = new GameSceneFixture();
        var later = 0;
        game.hub.NOTIFICATION_BUILT_CAMPSITE.Add(() => throw new InvalidOperationException("broken listener"));
        game.hub.NOTIFICATION_BUILT_CAMPSITE.Add(() => later++);

        Assert.Throws<InvalidOperationException>(() => game.hub.NOTIFICATION_BUILT_CAMPSITE.Raise());
        // The second handler is never reached, so the position of a handler behind a broken one
        // decides whether it runs.
        Assert.Equal(0, later);
    }

    [Fact]
    public void Throwing_clock_listeners_are_logged_and_every_queued_minute_passes_exactly_once()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 5, 59, dayBegins: 6);
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(() => throw new InvalidOperationException("hour listener"));
        game.hub.NOTIFICATION_NEW_DAY_BEGINS.Add(_ => throw new InvalidOperationException("day listener"));
        var applied = new List<int>();
        // Has to be added before the throwing handler below, which would otherwise keep it from
        // recording the batches.
        game.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(applied.Add);
        game.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(_ => throw new InvalidOperationException("minutes listener"));

        clock.AddMinutes(61);
        game.hub.ShowMessage("Found some berries.");
        game.host.Advance(5);

        // 5:59 plus 61 minutes is 7:00, applied in four batches. A batch whose hour handler threw
        // must still raise its minutes event, and no batch may be applied again.
        Assert.Equal(new[] { 20, 20, 20, 1 }, applied);
        Assert.Equal("1/07:00", game.Time);
        Assert.Equal(0, clock.targetMinutesToAdd);
        // Hours 6 and 7 are passed, giving two hour errors; only 6 begins a day, giving one; each
        // of the four batches gives one minutes error.
        Assert.Equal(2, game.Errors.Count(e => e.message.Contains("hour listener", StringComparison.Ordinal)));
        Assert.Equal(1, game.Errors.Count(e => e.message.Contains("day listener", StringComparison.Ordinal)));
        Assert.Equal(4, game.Errors.Count(e => e.message.Contains("minutes listener", StringComparison.Ordinal)));
        // The frames went on: the banner's time ran out as usual.
        Assert.False(game.host.IsActive("MessageContainer"));
    }

    [Fact]
    public void A_throwing_start_listener_loses_no_minutes_of_the_action_and_it_still_completes()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 9, 0);
        // This event is raised as the action begins, so an exception escaping here could cost the
        // action its 45 minutes, its completion or the closing of its progress screen. The
        // assertions below look at each of these.
        game.hub.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.Add(() => throw new InvalidOperationException("save failed"));
        var completed = 0;
        game.hub.NOTIFICATION_CRAFTING_COMPLETED.Add(() => completed++);

        game.runner.StartWaiting("Crafting", 45, game.hub.NOTIFICATION_CRAFTING_COMPLETED);
        game.host.Advance(2.5);

        Assert.Single(game.Errors, e => e.message.Contains("save failed", StringComparison.Ordinal));
        Assert.Equal(1, completed);
        Assert.Equal("1/09:45", game.Time);
        Assert.False(game.host.IsActive("ProgressScreen"));
    }

    [Fact]
    public void A_throwing_completion_listener_is_logged_and_the_next_action_runs_normally()
    {
        using var game = new GameSceneFixture();
        game.StartClock(1, 9, 0);
        game.hub.NOTIFICATION_CRAFTING_COMPLETED.Add(() => throw new InvalidOperationException("craft failed"));

        game.runner.StartWaiting("Crafting", 30, game.hub.NOTIFICATION_CRAFTING_COMPLETED);
        game.host.Advance(2.5);
        // The progress screen must close even though the completion handler threw; the second
        // action then starts from a clean state.
        Assert.False(game.host.IsActive("ProgressScreen"));
        Assert.Single(game.Errors);

        game.runner.StartAction("Gathering wood", 30, "Found nothing.");
        game.host.Advance(2.5);
        // Both actions count in full: 9:00 plus 30 plus 30 minutes.
        Assert.Equal("1/10:00", game.Time);
        Assert.False(game.host.IsActive("ProgressScreen"));
        Assert.Equal("Found nothing.", game.host.LabelText("MessageText"));
    }
}
