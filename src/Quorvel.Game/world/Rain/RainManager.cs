using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Weather;

/// <summary>
/// The weather of every scenario as a small state machine counted down in game minutes: clear sky, clouds
/// that announce rain, and rain. Its periods are drawn from the current scenario's tuning.
/// </summary>
public sealed partial class RainManager : Component, IRainQuery
{
    public const int WEATHER_STATE_UNINITIALIZED = 0;
    public const int WEATHER_STATE_RAINING = 1;
    public const int WEATHER_STATE_CLOUDY = 2;
    public const int WEATHER_STATE_CLEAR_SKY = 3;

    public ScenarioManager? scenarioManager;
    /// <summary>Minutes of rain left (saved).</summary>
    public int rainMinutes;
    /// <summary>Minutes of clear sky left (saved).</summary>
    public int clearSkyMinutes;
    /// <summary>Minutes of clouds left before the rain (not saved).</summary>
    public int itWillRainAfterSomeMinutes;
    public int weatherState = WEATHER_STATE_UNINITIALIZED;

    public int scenarioClearSkyHoursMin = 1;
    public int scenarioClearSkyHoursMax = 24;
    public int scenarioRainHoursMin = 1;
    public int scenarioRainHoursMax = 6;
    public int scenarioOddsOfRainAfterClearSky = 50;
    public int startRainHours = -1;
    public bool gameOver;

    public bool IsRaining() => weatherState == WEATHER_STATE_RAINING;

    public override void OnStart()
    {
        TakeEffects();
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("rain found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_OVER.Add(() => gameOver = true);
        hub.NOTIFICATION_GAME_STARTS.Add(InitRainState);
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(UpdateRainState);
    }

    /// <summary>Takes the scenario's weather; for new and continued games alike.</summary>
    public void InitializeRainSystem()
    {
        var tuning = scenarioManager?.GetCurrentScenario()?.tuning;
        if (tuning == null)
        {
            Log.Error("rain has no scenario to take its weather from", this);
            return;
        }
        scenarioClearSkyHoursMin = tuning.clearSkyHoursMin;
        scenarioClearSkyHoursMax = tuning.clearSkyHoursMax;
        scenarioRainHoursMin = tuning.rainHoursMin;
        scenarioRainHoursMax = tuning.rainHoursMax;
        scenarioOddsOfRainAfterClearSky = tuning.oddsOfRainAfterClearSky;
    }

    /// <summary>A new game starts under a clear sky, or in rain when the scenario opens with some.</summary>
    public void RandomizeNewGameRain()
    {
        ResetAllMinutesToZero();
        startRainHours = scenarioManager?.GetCurrentScenario()?.tuning.startingWeatherRainHours ?? 0;
        if (startRainHours == 0)
        {
            StartClearSky();
            return;
        }
        StartRain();
        rainMinutes = SharedRandom.Range(1, startRainHours) * 60 + SharedRandom.Range(15, 45);
    }

    public void StartClearSky()
    {
        ResetAllMinutesToZero();
        clearSkyMinutes = SharedRandom.Range(scenarioClearSkyHoursMin, scenarioClearSkyHoursMax) * 60 + SharedRandom.Range(15, 45);
        weatherState = WEATHER_STATE_CLEAR_SKY;
    }

    public void StartRain()
    {
        ResetAllMinutesToZero();
        rainMinutes = SharedRandom.Range(scenarioRainHoursMin, scenarioRainHoursMax) * 60 + SharedRandom.Range(10, 50);
        weatherState = WEATHER_STATE_RAINING;
    }

    public void StartClouds()
    {
        ResetAllMinutesToZero();
        itWillRainAfterSomeMinutes = SharedRandom.Range(15, 45);
        weatherState = WEATHER_STATE_CLOUDY;
    }

    /// <summary>At the end of a clear sky: clouds by the scenario's odds, otherwise another clear sky.</summary>
    public void CheckIfCloudsAppear()
    {
        if (SharedRandom.Range(0, 100) >= scenarioOddsOfRainAfterClearSky) StartClearSky();
        else StartClouds();
    }

    public void UpdateRainState(int minutes)
    {
        switch (weatherState)
        {
            case WEATHER_STATE_RAINING:
                rainMinutes -= minutes;
                if (rainMinutes <= 0) StartClearSky();
                break;
            case WEATHER_STATE_CLOUDY:
                itWillRainAfterSomeMinutes -= minutes;
                if (itWillRainAfterSomeMinutes <= 0) StartRain();
                break;
            case WEATHER_STATE_CLEAR_SKY:
                clearSkyMinutes -= minutes;
                if (clearSkyMinutes <= 0) CheckIfCloudsAppear();
                break;
            default:
                // Not yet known: derived from the counters, these minutes not counted.
                InitRainState();
                break;
        }
    }

    /// <summary>
    /// A continued game's weather, known from the moment its minutes are back rather than from the game start:
    /// meanwhile a rain in progress would read as none, and the rain threat the save restored would be cleared
    /// and then produced again as a new rain.
    /// </summary>
    public void SetLoadedWeather(int savedRainMinutes, int savedClearSkyMinutes)
    {
        itWillRainAfterSomeMinutes = 0;
        rainMinutes = savedRainMinutes;
        clearSkyMinutes = savedClearSkyMinutes;
        InitRainState();
    }

    /// <summary>The state the counters tell, as a continued game restores only the rain and clear-sky minutes.</summary>
    public void InitRainState()
    {
        if (itWillRainAfterSomeMinutes > 0) weatherState = WEATHER_STATE_CLOUDY;
        else if (rainMinutes <= 0) weatherState = WEATHER_STATE_CLEAR_SKY;
        else weatherState = WEATHER_STATE_RAINING;
    }

    /// <summary>The island's long rain, of days rather than hours.</summary>
    public void BeginLongRainAtStrandedIsle()
    {
        StartRain();
        rainMinutes = SharedRandom.Range(8000, 15000);
    }

    public void SurvivorLeavesIsleByRaft() => StartClearSky();

    public void StartRainDebug()
    {
        itWillRainAfterSomeMinutes = 0;
        rainMinutes = 99;
        clearSkyMinutes = 0;
        StartRain();
    }

    public void ResetAllMinutesToZero()
    {
        itWillRainAfterSomeMinutes = 0;
        rainMinutes = 0;
        clearSkyMinutes = 0;
    }
}
