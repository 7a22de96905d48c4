/*
 * Checks what the player sees, hears and reads of the rain: the two particle layers, the looping
 * sound and the frog's reading. Every test builds its own WeatherGame, sets the weather through
 * RainManager's methods or fields, and steps the host where a frame has to apply the result. The
 * scripted draws, hours first and then minutes, fix how long a spell lasts.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Scenarios;
using static Quorvel.Game.World.Weather.RainManager;

namespace Quorvel.Game.Tests.World.Weather;

public sealed class RainEffectsTests
{
    /// <summary>
    /// The first frame only begins the fade, at 0.001. Thirty more frames are enough to reach
    /// rainAudioMaxVolume, and the volume must stop there.
    /// </summary>
    [Fact]
    public void Rain_switches_both_layers_on_and_fades_its_sound_in_to_its_ceiling()
    {
        using var game = new WeatherGame();
        var rain = game.rain;
        var sound = rain.GetComponent<AudioSource>()!;
        game.Script(2, 20);
        rain.StartRain();

        game.host.Step();
        Assert.All(new[] { game.Emitter("RainLayer1"), game.Emitter("RainLayer2") }, layer => Assert.Equal((true, 300f), (layer.emitting, layer.rate)));
        Assert.True(sound.isPlaying);
        Assert.Equal(0.001f, sound.volume, 5);

        game.host.Step(30);
        Assert.Equal(rain.rainAudioMaxVolume, sound.volume, 5);
        Assert.Equal(rain.rainAudioMaxVolume, rain.currentVolume, 5);
    }

    [Fact]
    public void A_clear_sky_stops_the_rain_and_the_next_rain_fades_in_again_from_silence()
    {
        using var game = new WeatherGame();
        var rain = game.rain;
        var sound = rain.GetComponent<AudioSource>()!;
        game.Script(2, 20);
        rain.StartRain();
        game.host.Step(30);

        // A clear sky draws its own hours and minutes, so it needs a fresh pair.
        game.Script(2, 20);
        rain.StartClearSky();
        game.host.Step();
        Assert.All(new[] { game.Emitter("RainLayer1"), game.Emitter("RainLayer2") }, layer => Assert.Equal((false, 0f), (layer.emitting, layer.rate)));
        Assert.False(sound.isPlaying);

        game.Script(2, 20);
        rain.StartRain();
        game.host.Step();
        // The earlier rain had reached full volume, so 0.001 here shows that the fade restarts
        // instead of resuming where it stood.
        Assert.Equal(0.001f, sound.volume, 5);
    }

    /// <summary>
    /// StartRain is called directly, past the scenario's odds, so the dry and silent scene has to
    /// come from the effects checking the scenario.
    /// </summary>
    [Fact]
    public void The_mountains_show_no_rain_even_when_their_state_says_rain()
    {
        using var game = new WeatherGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        game.Script(2, 20);
        game.rain.StartRain();
        game.host.Step();

        Assert.False(game.Emitter("RainLayer1").emitting);
        Assert.False(game.rain.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void Nothing_shows_before_the_scenario_has_loaded()
    {
        using var game = new WeatherGame();
        game.Find<ScenarioManager>().loadingScenarioCompleted = false;
        game.Script(2, 20);
        game.rain.StartRain();
        game.rain.debugRain = true;
        game.host.Step();

        Assert.False(game.Emitter("RainLayer1").emitting);
        // The switch is still set because a frame gives up before reading it while the scenario is
        // loading.
        Assert.True(game.rain.debugRain);
    }

    [Fact]
    public void The_developer_switch_starts_rain_on_the_next_frame_and_clears()
    {
        using var game = new WeatherGame();
        // One hour and 10 minutes make the 70 rain minutes expected below.
        game.Script(1, 10);
        game.rain.debugRain = true;
        game.host.Step();

        Assert.False(game.rain.debugRain);
        Assert.True(game.rain.IsRaining());
        Assert.Equal(70, game.rain.rainMinutes);
        Assert.True(game.Emitter("RainLayer1").emitting);
    }

    [Fact]
    public void After_game_over_the_rain_keeps_its_state_and_reading_while_its_minutes_are_emptied()
    {
        using var game = new WeatherGame();
        game.Script(2, 20);
        game.rain.StartRain();

        game.hub.NOTIFICATION_GAME_OVER.Raise();
        game.host.Step();

        Assert.True(game.rain.gameOver);
        Assert.True(game.rain.IsRaining());
        Assert.Equal(0, game.rain.rainMinutes);
        // The reading follows the weather state and not the minutes, which are already 0 here.
        Assert.Equal(TEXT_IT_IS_RAINING_NOW, game.rain.GetFrogBarometerPrediction());
    }

    /// <summary>
    /// A clear sky of exactly 300 minutes is still hard to read; from 301 on the frog rules rain
    /// out.
    /// </summary>
    [Theory]
    [InlineData(WEATHER_STATE_RAINING, 0, 0, TEXT_IT_IS_RAINING_NOW)]
    [InlineData(WEATHER_STATE_CLOUDY, 12, 0, TEXT_IT_WILL_RAIN_IN_WITHIN_MINUTES)]
    [InlineData(WEATHER_STATE_CLEAR_SKY, 0, 300, TEXT_HARD_TO_SAY)]
    [InlineData(WEATHER_STATE_CLEAR_SKY, 0, 301, TEXT_NO_RAIN_ANY_TIME_SOON)]
    public void The_frog_reads_the_sky(int state, int clouds, int clear, string expected)
    {
        using var game = new WeatherGame();
        (game.rain.weatherState, game.rain.itWillRainAfterSomeMinutes, game.rain.clearSkyMinutes) = (state, clouds, clear);

        Assert.Equal(expected, game.rain.GetFrogBarometerPrediction());
    }

    [Theory]
    [InlineData(Loca.LANGUAGE_FINNISH, "Sammakosta on nyt vaikea sanoa mitään.")]
    [InlineData(Loca.LANGUAGE_SPANISH, "Ahora cuesta leer a la rana.")]
    [InlineData(Loca.LANGUAGE_PORTUGUESE, "Difícil entender o sapo agora.")]
    public void The_frogs_reading_is_in_the_players_language(int languageId, string expected)
    {
        // The language is set after the scene is up, so the reading must use the setting as it
        // stands now. The 100 clear minutes select TEXT_HARD_TO_SAY in every row.
        using var game = new WeatherGame();
        game.host.runtime.Settings.SetInt(SettingsLanguageSource.LOCALE_ID_KEY, languageId);
        (game.rain.weatherState, game.rain.clearSkyMinutes) = (WEATHER_STATE_CLEAR_SKY, 100);

        Assert.Equal(expected, game.rain.GetFrogBarometerPrediction());
    }
}
