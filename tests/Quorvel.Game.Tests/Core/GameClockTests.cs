/*
 * Checks how game time advances, which happens in two ways: minutes queued by AddMinutes and
 * applied in batches of up to 20 a frame, and single ticks driven by real time. The fixture's
 * StartClock sets the time and pushes the next tick out of reach, so a test sees only queued
 * minutes unless it sets nextMinutePassesTime back to 0. Handlers added to the hub record which
 * hour, day and minutes events were raised and in which frame. The remaining tests cover night
 * hours, the random start hour and the game state number.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;

namespace Quorvel.Game.Tests.Core;

public sealed class GameClockTests
{
    /// <summary>What the clock raised, frame by frame, with the time its listeners saw.</summary>
    private static List<string> Record(GameSceneFixture game)
    {
        var log = new List<string>();
        var hub = game.hub;
        var clock = game.clock;
        // The handler reads the clock in the middle of a batch, when the hour has gone up but the
        // minutes have not yet been reduced. 10:59 plus 20 is therefore logged as 11:79, and reads
        // 11:19 once the batch is done.
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(() => log.Add($"f{RealTime.FrameCount} hour {clock.currentHour}:{clock.currentMinute}"));
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(day => log.Add($"f{RealTime.FrameCount} day {day}"));
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(n => log.Add($"f{RealTime.FrameCount} minutes {n}"));
        return log;
    }

    [Fact]
    public void Queued_minutes_are_applied_twenty_a_frame_with_each_hour_before_its_batch_minutes()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 10, 59);
        var log = Record(game);
        var messages = new List<int>();
        Messenger.AddListener<int>(GameTimeManager.EVENT_MINUTES_PASSED, messages.Add);
        // Taken before stepping, because the first batch is applied in the frame that carries this
        // number.
        var frame = RealTime.FrameCount;

        // 61 minutes split into 20, 20, 20 and 1. The first batch passes 11:00 and the last passes
        // 12:00, so only those two frames raise the hour event; the two spare frames of the six
        // must add nothing.
        clock.AddMinutes(61);
        game.host.Step(6);

        Assert.Equal(new[]
        {
            $"f{frame} hour 11:79", $"f{frame} minutes 20",
            $"f{frame + 1} minutes 20",
            $"f{frame + 2} minutes 20",
            $"f{frame + 3} hour 12:60", $"f{frame + 3} minutes 1",
        }, log);
        Assert.Equal(new[] { 20, 20, 20, 1 }, messages);
        Assert.Equal("1/12:00", game.Time);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The new day event belongs to the hour in dayBegins, not to the change of date. 5:50 plus 20
    /// reaches hour 6 and announces day 3, while 23:50 plus 20 moves the date to 4 and raises only
    /// the hour and minutes events.
    /// </summary>
    [Fact]
    public void The_morning_hour_begins_the_new_day_and_midnight_only_turns_the_date()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(3, 5, 50, dayBegins: 6);
        var log = Record(game);
        var frame = RealTime.FrameCount;

        clock.AddMinutes(20);
        game.host.Step();
        Assert.Equal(new[] { $"f{frame} hour 6:70", $"f{frame} day 3", $"f{frame} minutes 20" }, log);
        Assert.Equal("3/06:10", game.Time);

        log.Clear();
        // Sets the same clock to a new time, so the handlers from Record stay attached and only
        // the log has to be cleared.
        game.StartClock(3, 23, 50, dayBegins: 6);
        clock.AddMinutes(20);
        game.host.Step();
        Assert.Equal(new[] { $"f{frame + 1} hour 24:70", $"f{frame + 1} minutes 20" }, log);
        Assert.Equal("4/00:10", game.Time);
    }

    /// <summary>
    /// Doubling stops between 4 and 5: when tired, 4 minutes queue as 8 but 5 stay 5. Zero and
    /// negative amounts queue nothing, tired or not.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 8)]
    [InlineData(true, 3, 6)]
    [InlineData(true, 5, 5)]
    [InlineData(false, 4, 4)]
    [InlineData(true, 0, 0)]
    [InlineData(true, -3, 0)]
    [InlineData(false, -30, 0)]
    public void Short_amounts_take_twice_as_long_when_tired_and_nothing_below_a_minute_is_queued(bool tired, int minutes, int queued)
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(2, 9, 0);
        clock.tiredAffliction = new StubAffliction { active = tired };
        var countBefore = clock.GetMinutesPassedSinceBeginning();

        clock.AddMinutes(minutes);

        Assert.Equal(queued, clock.targetMinutesToAdd);
        // The running count rises as soon as minutes are queued, before a frame has applied them
        // to the hour and minute.
        Assert.Equal(countBefore + queued, clock.GetMinutesPassedSinceBeginning());
        game.host.Step(2);
        Assert.Equal(9 * 60 + queued, clock.currentHour * 60 + clock.currentMinute);
    }

    [Fact]
    public void Minutes_left_in_the_queue_when_the_clock_pauses_are_dropped()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 8, 0);
        var applied = 0;
        game.hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(n => applied += n);

        clock.AddMinutes(70);
        // One frame applies 20 of the 70 minutes. The other 50 are lost to the pause, and resuming
        // must not bring them back.
        game.host.Step();
        clock.PauseGame();
        game.host.Step(5);
        Assert.Equal(0, clock.targetMinutesToAdd);
        Assert.Equal("1/08:20", game.Time);

        clock.ResumeGame();
        game.host.Step(5);
        Assert.Equal(20, applied);
        Assert.Equal("1/08:20", game.Time);
    }

    [Fact]
    public void A_running_clock_ticks_one_minute_at_once_and_then_every_fifteen_real_seconds()
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, 8, 0);
        // Undoes the hold StartClock puts on real-time ticks; with 0 the first tick is due in the
        // very next frame.
        clock.nextMinutePassesTime = 0;
        var count = clock.GetMinutesPassedSinceBeginning();

        game.host.Step();
        Assert.Equal("1/08:01", game.Time);
        // 14.9 seconds stop just short of the 15-second interval, and the 0.2 that follow carry
        // the clock over it.
        game.host.Advance(14.9);
        Assert.Equal("1/08:01", game.Time);
        game.host.Advance(0.2);
        Assert.Equal("1/08:02", game.Time);
        // Ticks move the clock but not the count that times visits.
        Assert.Equal(count, clock.GetMinutesPassedSinceBeginning());
    }

    [Fact]
    public void A_paused_or_ended_clock_does_not_tick()
    {
        using var game = new GameSceneFixture();
        // The scene's clock has not been started here, so 20 seconds, more than one tick interval,
        // leave it at midnight of day 1.
        game.host.Advance(20);
        Assert.Equal("1/00:00", game.Time);

        var clock = game.StartClock(1, 8, 0);
        clock.nextMinutePassesTime = 0;
        clock.StopTimeAsItIsGameOverNow();
        // Queued after the stop, to show that game over blocks this path as well as the tick that
        // was due.
        clock.AddMinutes(30);
        game.host.Advance(20);
        Assert.Equal("1/08:00", game.Time);
    }

    /// <summary>
    /// Night includes hour 20 and ends at hour 6 itself. Before midnight the wait runs into the
    /// next day, so 22 gives 2 + 6 = 8, while 3 gives 6 - 3 = 3. By day the answer is -1, and a
    /// null darkness means the remaining hours are not checked.
    /// </summary>
    [Theory]
    [InlineData(14, -1, null)]
    [InlineData(6, -1, null)]
    [InlineData(22, 8, 8)]
    [InlineData(3, 3, 3)]
    [InlineData(20, 10, 10)]
    public void Hours_before_morning_and_of_darkness_follow_the_scenario_hours(int hour, int beforeMorning, int? darkness)
    {
        using var game = new GameSceneFixture();
        var clock = game.StartClock(1, hour, 0, dayBegins: 6, nightBegins: 20);

        Assert.Equal(beforeMorning, clock.HowManyHoursBeforeMorningBegins());
        Assert.Equal(darkness != null, clock.IsNight());
        if (darkness != null) Assert.Equal(darkness, clock.GetDarknessRemaining());
    }

    [Fact]
    public void A_new_game_starts_at_an_hour_drawn_from_the_scenario_range()
    {
        using var game = new GameSceneFixture();
        var clock = game.clock;
        clock.scenarioManager = new ScenarioHours(dayBeginsHour: 7, nightBeginsHour: 21, startHour: 9, startHourMax: 11);
        // A fixed seed makes the drawn hour the same on each run.
        game.host.runtime.Random.InitState(42);

        clock.InitDayBeginsNightBegins();
        clock.InitCurrentHourOnNewGame();

        Assert.Equal((7, 21), (clock.dayBeginsHour, clock.nightBeginsHour));
        // The upper end of the scenario range is exclusive: with 9 and 11 only 9 or 10 can be
        // drawn.
        Assert.InRange(clock.currentHour, 9, 10);
        // Day 1 already counts as a full 1440 minutes, so a start at 9:00 gives 1440 + 540 = 1980.
        Assert.Equal(1440 + clock.currentHour * 60, clock.GetMinutesPassedSinceBeginning());
    }

    [Fact]
    public void The_game_state_follows_start_pause_resume_and_game_over()
    {
        using var game = new GameSceneFixture();
        var state = game.host.Find<GameStateManager>()!;
        var seen = new List<int> { state.gameState };
        void Note() => seen.Add(state.gameState);

        game.clock.PauseGame();
        Note();
        game.hub.BroadcastStartGame();
        Note();
        game.clock.PauseGame();
        Note();
        game.clock.ResumeGame();
        Note();
        game.clock.ResumeGame();
        Note();
        game.hub.NOTIFICATION_GAME_OVER.Raise();
        Note();
        game.clock.PauseGame();
        game.clock.ResumeGame();
        Note();

        // 0 is the state before the start, 10 running, 20 paused and 30 over. A second resume
        // changes nothing, and once at 30 neither pause nor resume leads out.
        Assert.Equal(new[] { 0, 20, 10, 20, 10, 10, 30, 30 }, seen);
    }
}
