using Quorvel.Engine;

namespace Quorvel.Game.World.Weather;

// What the wind sounds and looks like: its sound, the blown leaves, the smoke and flames it pushes and the foliage.
public sealed partial class WindManager
{
    public const float STRONG_WIND_VOLUME = 0.5f;
    public const float CALM_VOLUME = 0.05f;
    public const float LEAF_EMISSION_RATE = 15f;

    public ParticleEmitter? leafParticleSystem;
    public ParticleWindForce? smokeForceOverLifeTime;
    public ParticleWindForce? smallFireForceOverLifeTime;
    public ParticleWindForce? fireForceOverLifeTime;
    public ParticleWindForce? bigFireForceOverLifeTime;
    /// <summary>Set on the first frame; the hourly rolls wait for it.</summary>
    public bool hasInitializedLeafEmissionGraphics;
    public List<IFoliageSway> foliageAnimators = new();
    // The wind the plants' pace was last set for; none until it first is.
    private bool? foliageSetForStrongWind;
    public AudioSource? windAudioSource;

    public override void OnCreated() => windAudioSource = GetComponent<AudioSource>();

    private void TakeEffects()
    {
        if (windAudioSource == null) Log.Error("wind has no audio source for its sound", this);
        if (leafParticleSystem == null) Log.Error("wind has no leaves to blow", this);
        hasInitializedLeafEmissionGraphics = true;
        foliageAnimators = scene.FindAll<IFoliageSway>(includeInactive: true);
        // Plants gathered now take the wind's pace at its next update, whatever it was set for before.
        foliageSetForStrongWind = null;
    }

    public void UpdateWindEffects()
    {
        UpdateStrongWindAudio();
        UpdateWindParticles();
        UpdateSmokeParticles();
        UpdateFoliageAnimators();
    }

    public void UpdateStrongWindAudio()
    {
        if (windAudioSource == null) return;
        if (isGameOver)
        {
            windAudioSource.Stop();
            return;
        }
        windAudioSource.volume = strongWindIsBlowing ? STRONG_WIND_VOLUME : CALM_VOLUME;
        if (!windAudioSource.isPlaying) windAudioSource.Play();
    }

    public void UpdateWindParticles()
    {
        if (!hasInitializedLeafEmissionGraphics || leafParticleSystem == null) return;
        leafParticleSystem.rate = strongWindIsBlowing ? LEAF_EMISSION_RATE : 0f;
        leafParticleSystem.emitting = strongWindIsBlowing;
    }

    /// <summary>Smoke leans in every strong wind; flames only where a firewall gives them a side to lean from.</summary>
    public void UpdateSmokeParticles()
    {
        if (strongWindIsBlowing)
        {
            Push(smokeForceOverLifeTime, true);
            if (!HasFirewall()) return;
            Push(smallFireForceOverLifeTime, true);
            Push(fireForceOverLifeTime, true);
            Push(bigFireForceOverLifeTime, true);
            return;
        }
        Push(smokeForceOverLifeTime, false);
        Push(smallFireForceOverLifeTime, false);
        Push(fireForceOverLifeTime, false);
        Push(bigFireForceOverLifeTime, false);
    }

    private static void Push(ParticleWindForce? force, bool on)
    {
        if (force != null) force.on = on;
    }

    public void UpdateFoliageAnimators()
    {
        // Only when the wind's strength turns: setting a plant's pace rolls its own pace and direction afresh,
        // which every hour jerked each sway and cost a tenth of a game frame's time.
        if (foliageSetForStrongWind == strongWindIsBlowing) return;
        foliageSetForStrongWind = strongWindIsBlowing;
        foreach (var foliage in foliageAnimators)
        {
            if (strongWindIsBlowing) foliage.SetWindSpeedStrong();
            else foliage.SetWindSpeedMild();
        }
    }
}
