/*
 * Turns the weather state into particles and sound. OnStart calls TakeEffects once to find the
 * audio source; after that OnFrame polls IsRaining and calls ShowRain or HideRain, so no state
 * change has to announce itself here. Both are repeated every frame and therefore act on the
 * layers only when their emission has to change.
 */
using Quorvel.Engine;

namespace Quorvel.Game.World.Weather;

// What rain looks and sounds like: the two particle layers and the rain sound that fades in.
public sealed partial class RainManager
{
    public const float RAIN_EMISSION_RATE = 300f;
    /// <summary>
    /// Counted in frames, not seconds: reaching the default maximum of 0.01 takes about ten frames.
    /// </summary>
    public const float VOLUME_STEP_PER_FRAME = 0.001f;

    public ParticleEmitter? rainParticleSystem;
    public ParticleEmitter? rainParticleSystem2;
    public AudioSource? rainAudioSource;
    public float rainAudioMaxVolume = 0.01f;
    public float targetVolume;
    public float currentVolume;
    /// <summary>Developer switch: rain starts on the next frame and the switch clears.</summary>
    public bool debugRain;

    private void TakeEffects()
    {
        rainAudioSource = GetComponent<AudioSource>();
        if (rainAudioSource == null) Log.Error("rain has no audio source for its sound", this);
        if (rainParticleSystem == null || rainParticleSystem2 == null) Log.Error("rain is missing a particle layer", this);
    }

    public override void OnFrame()
    {
        // Until the scenario is loaded nothing is shown, and a set debugRain simply waits.
        if (scenarioManager == null || !scenarioManager.loadingScenarioCompleted) return;
        if (debugRain)
        {
            StartRainDebug();
            debugRain = false;
        }
        // The mountains show their weather as snow.
        if (!scenarioManager.IsGrizzlyMountainsScenario()) UpdateRainEffects();
    }

    private void UpdateRainEffects()
    {
        // This empties the counter but leaves weatherState alone, so rain stays visible until the
        // next UpdateRainState finds no minutes left and starts a clear sky.
        if (gameOver) rainMinutes = 0;
        if (IsRaining()) ShowRain();
        else HideRain();
    }

    private void ShowRain()
    {
        targetVolume = rainAudioMaxVolume;
        // The first layer's emission stands for both, as SetLayers switches them together.
        if (rainParticleSystem != null && !rainParticleSystem.emitting)
        {
            SetLayers(true, RAIN_EMISSION_RATE);
        }
        if (rainAudioSource == null) return;
        if (targetVolume > currentVolume)
        {
            // The cap keeps the last step from passing the target. The volume is set before Play,
            // so a new rain begins at one step, 0.001, rather than at the level where the last one
            // ended.
            currentVolume = Math.Min(currentVolume + VOLUME_STEP_PER_FRAME, targetVolume);
            rainAudioSource.volume = currentVolume;
        }
        if (!rainAudioSource.isPlaying) rainAudioSource.Play();
    }

    private void HideRain()
    {
        targetVolume = VOLUME_STEP_PER_FRAME;
        if (rainParticleSystem != null && rainParticleSystem.emitting) SetLayers(false, 0f);
        if (rainAudioSource == null || !rainAudioSource.isPlaying) return;
        rainAudioSource.Stop();
        // The next rain fades in again from silence.
        currentVolume = 0f;
    }

    private void SetLayers(bool on, float rate)
    {
        SetLayer(rainParticleSystem, on, rate);
        SetLayer(rainParticleSystem2, on, rate);
    }

    private static void SetLayer(ParticleEmitter? layer, bool on, float rate)
    {
        if (layer == null) return;
        layer.rate = rate;
        layer.emitting = on;
    }
}
