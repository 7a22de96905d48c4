/*
 * Tests the blackout screen that fades to black while rest, sleep, a mauling, the raft voyage or
 * the end of the game passes. A test builds a game from RestWorld, starts a fade, steps the host
 * until a flag or text changes, then checks the clock, the canvas and what HubLog recorded. The
 * log has to be attached before the fade starts, since events are sent from the start on. Fades
 * that end the game keep the screen black and animating, so those tests advance a set time or wait
 * for an ending and do not use RunOut.
 */
using Quorvel.Game.Survivor.BlackoutCanvas;

namespace Quorvel.Game.Tests.Survivor.Rest;

public sealed class BlackoutCanvasTests
{
    private static BlackoutCanvasManager Blackout(SurvivorGame game) => game.Find<BlackoutCanvasManager>();

    /// <summary>
    /// Waits for both flags, because a mauling runs on its own black canvas beside an ordinary fade
    /// and either may finish last. Fails the test if they are not both down within the limit of 60.
    /// </summary>
    private static void RunOut(SurvivorGame game) =>
        Assert.True(game.host.RunUntil(() => !Blackout(game).isAnimating && !Blackout(game).isAnimatingFullyBlackCanvas, 60));

    /// <summary>
    /// Begun hours count as whole ones: 180 minutes give 3 hours, while 181 and 239 both give 4.
    /// Low hydration or body heat ends the sleep after the first hour, and when both are at 40 the
    /// cold text wins over the thirst text.
    /// </summary>
    [Theory]
    [InlineData(12, 180, 10000, 10000, 3, "SLEPT SOME TIME")]
    [InlineData(12, 181, 10000, 10000, 4, "SLEPT SOME TIME")]
    [InlineData(12, 239, 10000, 10000, 4, "SLEPT SOME TIME")]
    [InlineData(12, 900, 10000, 10000, 5, "SLEPT SEVERAL HOURS...")]
    [InlineData(12, 180, 40, 10000, 1, "SLEPT AWHILE... FEELING THIRSTY")]
    [InlineData(21, 180, 40, 40, 1, "SLEPT AWHILE... IT'S SHIVERING COLD")]
    [InlineData(21, 900, 10000, 49, 1, "SLEPT AWHILE... IT'S SHIVERING COLD")]
    public void A_sleep_passes_hour_by_hour_until_it_is_slept_out_or_thirst_or_cold_wake_the_survivor(int hour, int minutes,
        int hydration, int bodyHeat, int hours, string text)
    {
        // The night keeps a cold survivor cold; by day the sun would warm them.
        using var game = new RestWorld().Game(hour: hour);
        var log = new HubLog(game.hub);
        game.hydration.SetCurrentValue(hydration);
        game.bodyHeat.SetCurrentValue(bodyHeat);
        // Starting from zero makes the final value the amount the sleep restored. At 15 a minute,
        // 3 hours must give at least 3 * 60 * 15 = 2700.
        game.stamina.SetCurrentValue(0);

        Assert.True(Blackout(game).StartSleeping(minutes));
        RunOut(game);

        Assert.Equal(new[] { "sleep_begins", "rest_begins", "rest_ends", "slept_" + hours }, log.events);
        // The modulus matters for a sleep across midnight. The present rows stay within the day:
        // 12 + 5 = 17 and 21 + 1 = 22.
        Assert.Equal((hour + hours) % 24, game.clock.currentHour);
        Assert.Equal(new[] { text }, log.messages);
        Assert.True(game.stamina.GetValue() >= hours * 60 * 15);
        Assert.False(Blackout(game).isCanvasShown);
    }

    [Fact]
    public void The_fade_shows_its_first_text_from_half_black_and_ends_fully_black()
    {
        using var game = new RestWorld().Game();
        var blackout = Blackout(game);

        blackout.StartResting();
        Assert.True(blackout.isCanvasShown);
        Assert.True(game.host.RunUntil(() => blackout.canvasText.Length > 0));
        // The narrow range above 0.5 leaves room for the frame in which the text appears, since
        // alpha moves on in steps.
        Assert.InRange(blackout.alpha, 0.5f, 0.55f);
        Assert.Equal("I'LL REST A BIT...", blackout.canvasText);
        Assert.True(game.host.RunUntil(() => blackout.alpha >= 1f));
    }

    [Fact]
    public void A_second_fade_asked_for_while_one_runs_is_ignored_without_events()
    {
        using var game = new RestWorld().Game();
        var log = new HubLog(game.hub);
        var blackout = Blackout(game);

        // The scripted 55 comes back as the length of the rest in minutes, taking the clock from
        // 12:00 to 12:55. Had a refused call passed its 180 or 30 minutes too, the clock would
        // show it.
        game.Script(55);
        Assert.True(blackout.StartResting());
        game.host.Advance(0.5);
        Assert.False(blackout.StartSleeping(180));
        Assert.False(blackout.StartForcedRestingDueLackOfStamina(30));
        RunOut(game);

        Assert.Equal(new[] { "rest_begins", "rest_ends" }, log.events);
        Assert.Equal((12, 55), (game.clock.currentHour, game.clock.currentMinute));
        Assert.Equal(new[] { "GOT AN HOUR OF REST" }, log.messages);
    }

    /// <summary>
    /// Unlike an ordinary rest, whose result goes to the message banner, this one writes it on the
    /// canvas, so the banner log must stay empty.
    /// </summary>
    [Fact]
    public void A_forced_rest_writes_its_result_on_the_screen_and_passes_its_minutes()
    {
        using var game = new RestWorld().Game();
        var log = new HubLog(game.hub);
        var blackout = Blackout(game);
        var shown = new List<string>();

        blackout.StartForcedRestingDueLackOfStamina(90);
        while (blackout.isAnimating)
        {
            game.host.Step();
            // Notes a text only when it differs from the last one, so a text shown for many frames
            // appears once. The list starts empty, so the first text seen is noted even when it is
            // empty.
            if (shown.LastOrDefault() != blackout.canvasText) shown.Add(blackout.canvasText);
        }

        // Drops an empty text in first place only, as the loop may or may not see a frame before
        // the opening text. Later gaps between texts must still match.
        Assert.Equal(new[] { "I NEED TO CLOSE MY EYES FOR A SECOND...", "", "GOT SOME REST", "" }, shown.Where((t, i) => i > 0 || t.Length > 0));
        Assert.Equal((13, 30), (game.clock.currentHour, game.clock.currentMinute));
        Assert.Equal(new[] { "rest_begins", "rest_ends" }, log.events);
        Assert.Empty(log.messages);
    }

    [Fact]
    public void A_mauling_during_a_sleep_blacks_out_its_own_minutes_and_the_sleep_keeps_its_hours_and_text()
    {
        using var game = new RestWorld().Game();
        var log = new HubLog(game.hub);
        var blackout = Blackout(game);

        blackout.StartSleeping(180);
        // Far enough in for the sleep to be running when the attack comes. The mauling is accepted
        // on top of it, but a second mauling is refused while the first lasts.
        game.host.Advance(2.2);
        Assert.True(blackout.StartForcedRestingDueApexPredatorAttack(240));
        Assert.False(blackout.StartForcedRestingDueApexPredatorAttackWhileKilledIt(15));
        Assert.True(blackout.isBlackScreenShown);
        RunOut(game);

        Assert.False(blackout.isBlackScreenShown);
        // Both spans count in full: 3 hours of sleep and 240 minutes of mauling take the clock
        // from 12 to 19.
        Assert.Equal((12 + 3 + 4, 0), (game.clock.currentHour, game.clock.currentMinute));
        // Sorted, because the two fades overlap and the test fixes what is sent, not which of them
        // finishes first.
        Assert.Equal(new[] { "rest_begins", "rest_begins", "rest_ends", "rest_ends", "slept_3" },
            log.events.Where(e => e != "sleep_begins").Order());
        Assert.Equal(new[] { "A BEAST ATTACKED ME...", "SLEPT SOME TIME" }, log.messages.Order().ToArray());
    }

    [Fact]
    public void The_raft_voyage_drifts_twice_then_ends_the_game_and_keeps_the_screen()
    {
        var world = new RestWorld();
        using var game = world.Game();
        var blackout = Blackout(game);
        var shown = new List<string>();

        blackout.StartRaftJourneyAndWinGame();
        Assert.True(game.host.RunUntil(() => blackout.canvasText.StartsWith("DAY", StringComparison.Ordinal)));
        shown.Add(blackout.canvasText);
        // The second text has to differ from the first, or the wait would end at once on the day
        // still being shown.
        Assert.True(game.host.RunUntil(() => blackout.canvasText.StartsWith("DAY", StringComparison.Ordinal) && blackout.canvasText != shown[0]));
        shown.Add(blackout.canvasText);
        Assert.True(game.host.RunUntil(() => world.endings.Count > 0, 40));
        // Runs on past the ending to show that the screen does not clear itself afterwards.
        game.host.Advance(5);

        // Each drift is 15 miles a day for 20 to 39 days, and up to 9 more miles.
        Assert.Equal(2, world.drifts.Count);
        Assert.All(world.drifts, miles => Assert.InRange(miles, 300, 594));
        // Whole-number division drops the extra miles: a drift of 309 gives 309 / 15 = 20 days and
        // so day 21, and a second one of 594 adds 39 for day 60.
        var day1 = 1 + world.drifts[0] / 15;
        var day2 = day1 + world.drifts[1] / 15;
        Assert.Equal(new[] { $"DAY {day1} AT SEA", $"DAY {day2} AT SEA" }, shown);
        Assert.Equal(day2, game.clock.currentDay);
        Assert.Equal(new[] { "escaped" }, world.endings);
        Assert.True(blackout.winsStrandedIsleByRaft);
        Assert.True(blackout.isAnimating && blackout.isCanvasShown && blackout.helperBlackScreenCanvas!.enabledSelf);
        Assert.False(blackout.StartSleeping(180));
    }

    [Fact]
    public void The_lost_raft_voyage_sees_no_ship()
    {
        var world = new RestWorld();
        using var game = world.Game();
        var blackout = Blackout(game);
        var texts = new HashSet<string>();

        blackout.StartRaftJourneyAndLoseGame();
        // The condition also collects the canvas text at each check, so a text shown for a short
        // time is caught. A timeout is not asserted here but would fail the check on endings
        // below.
        game.host.RunUntil(() =>
        {
            texts.Add(blackout.canvasText);
            return world.endings.Count > 0;
        }, 60);

        Assert.Equal(new[] { "lost_at_sea" }, world.endings);
        Assert.Contains("I AM LOST AT SEA...", texts);
        Assert.DoesNotContain("IS THAT... IS THAT A SHIP...", texts);
    }

    /// <summary>
    /// StartGameOver is accepted in the middle of a sleep, where other fades are refused. It takes
    /// the screen over for good: the sleep does not reach its rest_ends, and later requests return
    /// false.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_fade_stays_black_even_when_the_game_ends_during_a_sleep(bool won)
    {
        using var game = new RestWorld().Game();
        var log = new HubLog(game.hub);
        var blackout = Blackout(game);

        blackout.StartSleeping(180);
        game.host.Advance(3);
        blackout.StartGameOver(won);
        game.host.Advance(20);

        Assert.True(blackout.isCanvasShown);
        Assert.Equal(1f, blackout.alpha);
        Assert.Equal("", blackout.canvasText);
        Assert.True(blackout.isAnimating);
        Assert.DoesNotContain("rest_ends", log.events);
        Assert.False(blackout.StartResting());
    }
}
