/*
 * Checks RainManager's cycle of clear sky, clouds and rain, which runs on one minute counter for
 * each state. UpdateRainState takes the passed minutes off the current counter; when that runs
 * out, a clear sky rolls against the scenario's odds, while clouds turn to rain and rain to clear
 * sky without a roll. Some tests script the draws to get exact lengths, others seed the random and
 * check the range. The rest cover how a new or continued game finds its state, what each scenario
 * supplies, and how the clock's minutes arrive.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;
using static Quorvel.Game.World.Weather.RainManager;

namespace Quorvel.Game.Tests.World.Weather;

public sealed class RainTests
{
    /// <summary>
    /// A period is its drawn hours times 60 plus its drawn minutes, so 2 and 20 give 140.
    /// </summary>
    [Fact]
    public void Clear_sky_clouds_and_rain_follow_each_other_as_the_minutes_count_down()
    {
        using var game = new WeatherGame();
        var rain = game.rain;
        rain.scenarioOddsOfRainAfterClearSky = 50;
        game.Script(2, 20);
        rain.StartClearSky();
        Assert.Equal((WEATHER_STATE_CLEAR_SKY, 140), (rain.weatherState, rain.clearSkyMinutes));

        rain.UpdateRainState(139);
        Assert.Equal((WEATHER_STATE_CLEAR_SKY, 1), (rain.weatherState, rain.clearSkyMinutes));

        // The clear sky ends; a roll below the odds brings clouds for the drawn minutes.
        game.Script(49, 30);
        // Only 1 of these 20 minutes was left of the clear sky. The other 19 are dropped, not
        // taken from the clouds, which keep their full 30.
        rain.UpdateRainState(20);
        Assert.Equal((WEATHER_STATE_CLOUDY, 30, 0, 0),
            (rain.weatherState, rain.itWillRainAfterSomeMinutes, rain.clearSkyMinutes, rain.rainMinutes));
        Assert.False(rain.IsRaining());

        // No roll is made when clouds end: both draws go into the length, 3 * 60 + 10 = 190.
        game.Script(3, 10);
        rain.UpdateRainState(30);
        Assert.Equal((WEATHER_STATE_RAINING, 190, 0), (rain.weatherState, rain.rainMinutes, rain.itWillRainAfterSomeMinutes));
        Assert.True(rain.IsRaining());

        // The end of rain needs no roll either, so 5 and 15 give 315 clear minutes. The empty
        // script at the end proves that no step drew more or less than expected.
        game.Script(5, 15);
        rain.UpdateRainState(200);
        Assert.Equal((WEATHER_STATE_CLEAR_SKY, 315, 0), (rain.weatherState, rain.clearSkyMinutes, rain.rainMinutes));
        Assert.Equal(0, game.ScriptedLeft);
    }

    /// <summary>
    /// The comparison is strict: at odds of 50 a roll of 49 brings clouds and 50 does not. Odds of
    /// 0 therefore fail even on a roll of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, WEATHER_STATE_CLEAR_SKY)]
    [InlineData(50, 49, WEATHER_STATE_CLOUDY)]
    [InlineData(50, 50, WEATHER_STATE_CLEAR_SKY)]
    [InlineData(100, 99, WEATHER_STATE_CLOUDY)]
    public void The_end_of_a_clear_sky_brings_clouds_only_on_a_roll_below_the_odds(int odds, int roll, int expected)
    {
        using var game = new WeatherGame();
        game.rain.scenarioOddsOfRainAfterClearSky = odds;
        game.rain.weatherState = WEATHER_STATE_CLEAR_SKY;
        game.rain.clearSkyMinutes = 1;
        // Clouds take one draw after the roll and a new clear sky takes two, so the last value is
        // used only in the rows that stay clear.
        game.Script(roll, 20, 20);

        game.rain.UpdateRainState(1);

        Assert.Equal(expected, game.rain.weatherState);
    }

    /// <summary>
    /// The upper end of each range is never drawn. Hours 1 to 23 with minutes 15 to 44 give a clear
    /// sky of 75 to 1424 minutes; hours 1 to 5 with minutes 10 to 49 give rain of 70 to 349.
    /// </summary>
    [Fact]
    public void Periods_with_the_class_defaults_span_exactly_their_drawn_ranges()
    {
        using var game = new WeatherGame();
        var rain = game.rain;
        (rain.scenarioClearSkyHoursMin, rain.scenarioClearSkyHoursMax, rain.scenarioRainHoursMin, rain.scenarioRainHoursMax) = (1, 24, 1, 6);
        game.Seed(11);
        var clear = new List<int>();
        var wet = new List<int>();
        var clouds = new List<int>();
        // A clear sky has 23 * 30 = 690 pairs of hours and minutes, so 6000 rounds are enough to
        // meet both extremes, and the fixed seed keeps the outcome repeatable.
        for (var i = 0; i < 6000; i++)
        {
            rain.StartClearSky();
            clear.Add(rain.clearSkyMinutes);
            rain.StartRain();
            wet.Add(rain.rainMinutes);
            rain.StartClouds();
            clouds.Add(rain.itWillRainAfterSomeMinutes);
        }

        Assert.Equal((75, 23 * 60 + 44), (clear.Min(), clear.Max()));
        Assert.Equal((70, 5 * 60 + 49), (wet.Min(), wet.Max()));
        Assert.Equal((15, 44), (clouds.Min(), clouds.Max()));
    }

    /// <summary>
    /// A counter counts only above 0: rain of -5 is read as no rain, and with nothing left anywhere
    /// the sky is clear.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, WEATHER_STATE_CLOUDY)]
    [InlineData(0, 0, 500, WEATHER_STATE_CLEAR_SKY)]
    [InlineData(0, -5, 0, WEATHER_STATE_CLEAR_SKY)]
    [InlineData(0, 30, 0, WEATHER_STATE_RAINING)]
    public void The_game_start_derives_the_state_from_the_counters(int clouds, int rainLeft, int clearLeft, int expected)
    {
        using var game = new WeatherGame();
        var rain = game.rain;
        (rain.itWillRainAfterSomeMinutes, rain.rainMinutes, rain.clearSkyMinutes) = (clouds, rainLeft, clearLeft);

        game.hub.NOTIFICATION_GAME_STARTS.Raise();

        Assert.Equal(expected, rain.weatherState);
    }

    /// <summary>
    /// The call that finds no state yet spends its minutes on deriving one: 20 minutes pass, but
    /// the rain keeps all 100.
    /// </summary>
    [Fact]
    public void Minutes_that_find_the_state_unknown_only_derive_it()
    {
        using var game = new WeatherGame();
        var rain = game.rain;
        Assert.Equal(WEATHER_STATE_UNINITIALIZED, rain.weatherState);
        rain.rainMinutes = 100;

        rain.UpdateRainState(20);

        Assert.Equal((WEATHER_STATE_RAINING, 100), (rain.weatherState, rain.rainMinutes));
    }

    [Fact]
    public void A_game_saved_under_gathering_clouds_continues_clear_and_rolls_for_clouds_on_its_first_minute()
    {
        using var game = new WeatherGame();
        var rain = game.rain;
        game.Script(20);
        rain.StartClouds();
        // Only the rain and clear-sky minutes are saved; both are 0 while clouds gather.
        var (savedRain, savedClear) = (rain.rainMinutes, rain.clearSkyMinutes);

        using var continued = new WeatherGame();
        var next = continued.rain;
        (next.rainMinutes, next.clearSkyMinutes) = (savedRain, savedClear);
        // Both saved counters are 0, so the start event can only settle on a clear sky, one with
        // no minutes left.
        continued.hub.NOTIFICATION_GAME_STARTS.Raise();
        Assert.Equal(WEATHER_STATE_CLEAR_SKY, next.weatherState);
        Assert.Equal(TEXT_HARD_TO_SAY, next.GetFrogBarometerPrediction());

        // The first minute ends that empty clear sky. The roll of 10 is below this scenario's
        // odds, and 15 becomes the length of the clouds.
        continued.Script(10, 15);
        next.UpdateRainState(1);
        Assert.Equal((WEATHER_STATE_CLOUDY, 15), (next.weatherState, next.itWillRainAfterSomeMinutes));
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE)]
    [InlineData(ScenarioManager.SCENARIO_02_CANOE_RIVER)]
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE)]
    [InlineData(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK)]
    [InlineData(ScenarioManager.SCENARIO_07_DESERT)]
    public void Each_scenario_gives_the_rain_its_own_weather_and_a_new_game_opens_with_it(int scenarioId)
    {
        using var game = new WeatherGame(scenarioId);
        var rain = game.rain;
        var t = game.tuning;
        Assert.Equal((t.clearSkyHoursMin, t.clearSkyHoursMax, t.rainHoursMin, t.rainHoursMax, t.oddsOfRainAfterClearSky),
            (rain.scenarioClearSkyHoursMin, rain.scenarioClearSkyHoursMax, rain.scenarioRainHoursMin, rain.scenarioRainHoursMax,
                rain.scenarioOddsOfRainAfterClearSky));

        game.Seed(scenarioId);
        rain.RandomizeNewGameRain();
        // The start event derives the state again from the counters, so it has to agree with what
        // RandomizeNewGameRain has just chosen.
        game.hub.NOTIFICATION_GAME_STARTS.Raise();

        Assert.Equal(t.startingWeatherRainHours, rain.startRainHours);
        if (t.startingWeatherRainHours == 0)
        {
            Assert.Equal(WEATHER_STATE_CLEAR_SKY, rain.weatherState);
            Assert.InRange(rain.clearSkyMinutes, t.clearSkyHoursMin * 60 + 15, (t.clearSkyHoursMax - 1) * 60 + 44);
        }
        else
        {
            Assert.Equal(WEATHER_STATE_RAINING, rain.weatherState);
            // The hours are drawn from 1 up to, but not including, the scenario's value, so this
            // upper bound holds for values of 2 or more. A value of 1 gives 75 to 104 minutes and
            // has its own test.
            Assert.InRange(rain.rainMinutes, 60 + 15, (t.startingWeatherRainHours - 1) * 60 + 44);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Reads the scenario content without building a scene, so it guards the data itself: a
    /// scenario edited to mix rain and snow odds, or to open in rain, fails here.
    /// </summary>
    [Fact]
    public void Only_the_swamp_opens_in_rain_and_no_rain_falls_in_the_mountains()
    {
        var catalogue = WorldContent.LoadScenarios(new LogService());
        Assert.Equal(new[] { 3 }, catalogue.scenarios.Where(s => s.startingWeatherRainHours > 0).Select(s => s.scenarioId));
        var mountains = catalogue.scenarios.Single(s => s.scenarioId == ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        Assert.Equal(0, mountains.oddsOfRainAfterClearSky);
        Assert.True(mountains.oddsOfSnowingAfterClearSky > 0);
        Assert.All(catalogue.scenarios.Where(s => s != mountains), s => Assert.Equal(0, s.oddsOfSnowingAfterClearSky));
    }

    /// <summary>
    /// With a value of 1 the hour can only be 1, which leaves 60 plus the 15 to 44 drawn minutes.
    /// </summary>
    [Fact]
    public void A_new_game_opening_with_one_hour_of_rain_rains_for_75_to_104_minutes()
    {
        using var game = new WeatherGame();
        game.tuning.startingWeatherRainHours = 1;
        game.Seed(5);
        var minutes = new List<int>();
        for (var i = 0; i < 600; i++)
        {
            game.rain.RandomizeNewGameRain();
            Assert.True(game.rain.IsRaining());
            minutes.Add(game.rain.rainMinutes);
        }
        Assert.Equal((75, 104), (minutes.Min(), minutes.Max()));
    }

    [Fact]
    public void The_islands_long_rain_lasts_days()
    {
        using var game = new WeatherGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        // The first two draws make an ordinary rain of 3 * 60 + 20 = 200 minutes. The third
        // replaces that length and is not added to it: 12000 minutes are 200 hours, over eight
        // days.
        game.Script(3, 20, 12000);
        game.rain.BeginLongRainAtStrandedIsle();
        Assert.Equal((WEATHER_STATE_RAINING, 12000), (game.rain.weatherState, game.rain.rainMinutes));
    }

    [Fact]
    public void Rain_flows_from_the_clocks_minutes()
    {
        // The swamp opens in rain of at least 75 minutes, so the 30 taken below cannot end it.
        using var game = new WeatherGame(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        game.Seed(3);
        game.rain.RandomizeNewGameRain();
        game.hub.NOTIFICATION_GAME_STARTS.Raise();
        var left = game.rain.rainMinutes;
        game.clock.StartGameTimeWhenGameBegins();
        // Keeps the clock from passing a minute of its own during the frames, so that exactly the
        // 30 added ones count.
        game.clock.nextMinutePassesTime = double.MaxValue;

        game.clock.AddMinutes(30);
        game.host.Step(2);

        Assert.Equal(left - 30, game.rain.rainMinutes);
        Assert.True(game.rain.IsRaining());
    }
}
