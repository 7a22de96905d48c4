/*
 * Checks SnowManager, which keeps one counter for the snowfall and one for the clear spell, and
 * rolls against the scenario's odds once the clear spell is used up. Most tests set the counters
 * directly and pass minutes to UpdateSnowingState with scripted draws: the roll where one is made,
 * then hours and minutes. The last two step frames to see the snow layers and the SnowFall object
 * follow the state.
 */
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Weather;

public sealed class SnowTests
{
    [Fact]
    public void The_mountains_take_their_snow_and_roll_for_it_on_the_first_minutes()
    {
        using var game = new WeatherGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        var snow = game.snow;
        var t = game.tuning;
        Assert.Equal((t.clearSkyHoursMin, t.clearSkyHoursMax, t.snowHoursMin, t.snowHoursMax, t.oddsOfSnowingAfterClearSky),
            (snow.scenarioClearSkyHoursMin, snow.scenarioClearSkyHoursMax, snow.scenarioSnowHoursMin, snow.scenarioSnowHoursMax,
                snow.scenarioOddsOfSnowingAfterClearSky));
        Assert.Equal((0, 0), (snow.snowingLastsMinutes, snow.clearSkyLastsMinutes));

        // With both counters at 0 the first minute already rolls. One below the odds is the
        // highest roll that still brings snow, and 4 hours 30 minutes make 270.
        game.Script(t.oddsOfSnowingAfterClearSky - 1, 4, 30);
        snow.UpdateSnowingState(1);

        Assert.True(snow.isSnowing);
        Assert.Equal((4 * 60 + 30, 0), (snow.snowingLastsMinutes, snow.clearSkyLastsMinutes));
    }

    [Fact]
    public void A_snowfall_counts_down_and_ends_in_a_clear_spell()
    {
        using var game = new WeatherGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        var snow = game.snow;
        (snow.isSnowing, snow.snowingLastsMinutes, snow.clearSkyLastsMinutes) = (true, 25, 0);

        snow.UpdateSnowingState(20);
        Assert.Equal((true, 5), (snow.isSnowing, snow.snowingLastsMinutes));

        // The end of a snowfall makes no roll, so the two draws are the clear spell's 6 * 60 + 40
        // = 400. The 15 minutes beyond the snow's last 5 are dropped.
        game.Script(6, 40);
        snow.UpdateSnowingState(20);
        Assert.False(snow.isSnowing);
        Assert.Equal((0, 6 * 60 + 40), (snow.snowingLastsMinutes, snow.clearSkyLastsMinutes));
    }

    [Fact]
    public void A_failed_roll_adds_a_clear_spell_to_what_is_left_of_the_last()
    {
        using var game = new WeatherGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        var snow = game.snow;
        snow.clearSkyLastsMinutes = 15;

        // A roll equal to the odds fails. Here the overshoot is kept: 15 - 20 leaves -5, and the
        // new 310 minutes are added to it, giving 305.
        game.Script(snow.scenarioOddsOfSnowingAfterClearSky, 5, 10);
        snow.UpdateSnowingState(20);

        Assert.False(snow.isSnowing);
        Assert.Equal(-5 + 5 * 60 + 10, snow.clearSkyLastsMinutes);
    }

    [Fact]
    public void Snow_shows_in_the_mountains_while_it_lasts_and_not_after_game_over()
    {
        using var game = new WeatherGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        var layers = new[] { game.Emitter("SnowLayer1"), game.Emitter("SnowLayer2") };
        // Only the minutes are set, not isSnowing, so the snow seen below has to follow from the
        // counter.
        game.snow.snowingLastsMinutes = 90;

        game.host.Step();
        Assert.True(game.snow.IsSnowing());
        Assert.All(layers, l => Assert.Equal((true, 300f), (l.emitting, l.rate)));

        game.hub.NOTIFICATION_GAME_OVER.Raise();
        game.host.Step();
        // Unlike rain, which keeps its raining state after game over, snow reports that it has
        // ended.
        Assert.False(game.snow.IsSnowing());
        Assert.All(layers, l => Assert.Equal((false, 0f), (l.emitting, l.rate)));
    }

    [Fact]
    public void Outside_the_mountains_the_snow_is_put_away_and_never_falls()
    {
        using var game = new WeatherGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        game.host.Step();
        Assert.False(game.host.Find("SnowFall")!.activeSelfFlag);

        game.Seed(9);
        // These are 10,000 minutes in all; with snow odds of 0 no roll can be low enough.
        for (var i = 0; i < 500; i++) game.snow.UpdateSnowingState(20);
        Assert.False(game.snow.IsSnowing());
    }
}
