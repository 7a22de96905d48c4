/*
 * Runs the snow cycle on two clocks. UpdateSnowingState, called as game minutes pass, counts down
 * the current spell and draws the next one; OnFrame works out isSnowing again from the snow
 * counter and switches the particles to match. The countdown runs in every scenario, while the
 * particles are touched only in the mountains. InitializeSnowSystem has to run before a spell is
 * drawn if that spell is to use the scenario's ranges instead of the field defaults.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.World.Weather;

/// <summary>
/// The mountains' snow: a plain cycle of snowing and clear spells counted down in game minutes that only
/// drives the snow particles. Its spells start from nothing in every game, so the first minutes roll at once.
/// </summary>
public sealed class SnowManager : Component
{
    public const float SNOW_EMISSION_RATE = 300f;

    /// <summary>Holds the snow layers; switched off outside the mountains.</summary>
    public SceneObject? snowParticlesContainerGO;
    public bool isSnowing;
    public ParticleEmitter? snowParticleSystem;
    public ParticleEmitter? snowParticleSystem2;
    public ScenarioManager? scenarioManager;
    /// <summary>
    /// Nonzero means snow to OnFrame, so a finished spell must leave exactly zero here.
    /// </summary>
    public int snowingLastsMinutes;
    public int clearSkyLastsMinutes;
    public int scenarioClearSkyHoursMin = 1;
    public int scenarioClearSkyHoursMax = 24;
    public int scenarioSnowHoursMin = 3;
    public int scenarioSnowHoursMax = 12;
    public int scenarioOddsOfSnowingAfterClearSky = 30;
    public int startSnowHours = -1;
    public bool gameOver;

    public bool IsSnowing() => isSnowing;

    public override void OnStart()
    {
        if (snowParticleSystem == null || snowParticleSystem2 == null) Log.Error("snow is missing a particle layer", this);
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("snow found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_OVER.Add(() => gameOver = true);
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(UpdateSnowingState);
    }

    /// <summary>Takes the scenario's snow; for new and continued games alike.</summary>
    public void InitializeSnowSystem()
    {
        var tuning = scenarioManager?.GetCurrentScenario()?.tuning;
        if (tuning == null)
        {
            Log.Error("snow has no scenario to take its weather from", this);
            return;
        }
        // The clear-sky hours are the same tuning values RainManager reads; only the snow hours
        // and odds are the snow's own.
        scenarioClearSkyHoursMin = tuning.clearSkyHoursMin;
        scenarioClearSkyHoursMax = tuning.clearSkyHoursMax;
        scenarioSnowHoursMin = tuning.snowHoursMin;
        scenarioSnowHoursMax = tuning.snowHoursMax;
        scenarioOddsOfSnowingAfterClearSky = tuning.oddsOfSnowingAfterClearSky;
    }

    public void RandomizeNewGameRain()
    {
        startSnowHours = 0;
        snowingLastsMinutes = 0;
        isSnowing = false;
        // Added to the minutes already there, not put in their place, unlike the snow counter
        // reset above.
        clearSkyLastsMinutes += SharedRandom.Range(scenarioClearSkyHoursMin, scenarioClearSkyHoursMax) * 60;
    }

    public void StartRainDebug()
    {
        // Only the counters change here; in the mountains the next OnFrame sees 99 and sets
        // isSnowing, unless the game is over.
        snowingLastsMinutes = 99;
        clearSkyLastsMinutes = 0;
    }

    public void UpdateSnowingState(int minutes)
    {
        if (isSnowing)
        {
            snowingLastsMinutes -= minutes;
            if (snowingLastsMinutes > 0) return;
            // An overshoot is dropped: with 20 minutes left and 30 passed the counter stands at
            // -10, which OnFrame would take for snow.
            snowingLastsMinutes = 0;
            isSnowing = false;
            clearSkyLastsMinutes += ClearSpell();
            return;
        }
        // Going below zero is allowed, and a further clear spell absorbs it: 10 left less 30 gives
        // -20, and a drawn spell of 135 then leaves 115.
        clearSkyLastsMinutes -= minutes;
        if (clearSkyLastsMinutes > 0) return;
        // The odds are a percentage: at 30, draws from 0 to 29 start snow, and at 0 none does.
        if (SharedRandom.Range(0, 100) < scenarioOddsOfSnowingAfterClearSky)
        {
            // Snow begins with its full drawn length, so the minutes overshot by the clear spell
            // are forgotten.
            clearSkyLastsMinutes = 0;
            isSnowing = true;
            snowingLastsMinutes += SharedRandom.Range(scenarioSnowHoursMin, scenarioSnowHoursMax) * 60 + SharedRandom.Range(0, 60);
        }
        else
        {
            // Added to what is left, at or below nothing.
            clearSkyLastsMinutes += ClearSpell();
        }
    }

    private int ClearSpell() =>
        SharedRandom.Range(scenarioClearSkyHoursMin, scenarioClearSkyHoursMax) * 60 + SharedRandom.Range(0, 60);

    public override void OnFrame()
    {
        if (scenarioManager == null || !scenarioManager.loadingScenarioCompleted) return;
        if (!scenarioManager.IsGrizzlyMountainsScenario())
        {
            if (snowParticlesContainerGO != null && snowParticlesContainerGO.activeSelfFlag) snowParticlesContainerGO.SetActive(false);
            return;
        }
        // Overrides whatever the minute countdown set, so after game over the snow stops on the
        // next frame even with minutes left.
        isSnowing = snowingLastsMinutes != 0 && !gameOver;
        if (snowParticleSystem == null) return;
        // Acts only when the first layer disagrees with isSnowing; that layer speaks for both, and
        // without it the method has already returned.
        if (isSnowing && !snowParticleSystem.emitting) SetLayers(true, SNOW_EMISSION_RATE);
        else if (!isSnowing && snowParticleSystem.emitting) SetLayers(false, 0f);
    }

    private void SetLayers(bool on, float rate)
    {
        foreach (var layer in new[] { snowParticleSystem, snowParticleSystem2 })
        {
            if (layer == null) continue;
            layer.rate = rate;
            layer.emitting = on;
        }
    }
}
