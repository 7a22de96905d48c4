using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.Darkness;

/// <summary>
/// Answers whether it is night and whether the survivor has light other than the sun, and darkens the view
/// at night: the night overlay and the night water, refreshed five times a second.
/// </summary>
public sealed class DarknessManager : Component
{
    public const double REFRESH_SECONDS = 0.2;
    private const byte NightShade = 19; // 0.075 of full brightness

    public GameTimeManager? gameTimeManager;
    /// <summary>The full-screen night overlay; only its opacity changes.</summary>
    public Image? nightSpriteRenderer;
    /// <summary>The night version of the water in the campsite view, shown and hidden.</summary>
    public SpriteRenderer? waterNightSpriteRenderer;
    public IScenarioQuery scenarioManager = null!;
    public IGraphicsQuality graphicsManager = null!;
    public float spriteOpacity = 0.5f;
    public ILightSources lightSources = null!;
    /// <summary>The campfire's minutes left at this location; none means no fire.</summary>
    public ICampsiteCounter? campfireMinutes;
    public double nextUpdateTime;

    public bool IsNight() => gameTimeManager != null && gameTimeManager.IsNight();

    public bool IsDay() => gameTimeManager != null && gameTimeManager.IsDay();

    /// <summary>A carried torch, a lantern or flashlight with fuel, or a fire with two or more minutes left.</summary>
    public bool SurvivorHasLightSourceOtherThanSun()
    {
        if (lightSources.SurvivorHasTorch()) return true;
        if (lightSources.LanternHasFuel()) return true;
        if (lightSources.FlashlightHasFuel()) return true;
        return campfireMinutes != null && campfireMinutes.GetValue() > 1;
    }

    public override void OnFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + REFRESH_SECONDS;
        if (gameTimeManager == null) return;
        RefreshOverlay(gameTimeManager);
        RefreshWater(gameTimeManager);
    }

    private void RefreshOverlay(GameTimeManager clock)
    {
        if (graphicsManager.IsUsingLowGraphics())
        {
            SetOverlayOpacity(clock.IsDay() ? 0f : 1f);
        }
        else if (graphicsManager.IsUsingMediumGraphics())
        {
            spriteOpacity = clock.IsAlmostNight() ? 0.75f : clock.IsNight() ? 1f : 0f;
            SetOverlayOpacity(spriteOpacity);
        }
        else if (graphicsManager.IsUsingHighGraphics())
        {
            spriteOpacity = clock.IsAlmostNight() ? DuskOpacity(clock.GetMinutesBeforeNight()) : clock.IsNight() ? 1f : 0f;
            SetOverlayOpacity(spriteOpacity);
        }
    }

    // The last twenty minutes of daylight darken step by step into the full night.
    private static float DuskOpacity(int minutesLeft) =>
        minutesLeft >= 20 ? 0f : Math.Min(1f, (20 - minutesLeft) * 0.05f);

    private void SetOverlayOpacity(float opacity)
    {
        if (nightSpriteRenderer == null) return;
        var alpha = (byte)Math.Clamp(MathF.Round(opacity * 255f), 0, 255);
        nightSpriteRenderer.color = new Color32(NightShade, NightShade, NightShade, alpha);
    }

    private void RefreshWater(GameTimeManager clock)
    {
        if (waterNightSpriteRenderer == null || scenarioManager.IsLoadingScenarioInProgress()) return;
        // The swamp's water stays as it is by night.
        var show = clock.IsNight() && !scenarioManager.IsBlackwaterSwampScenario();
        waterNightSpriteRenderer.sceneObject.SetActive(show);
    }

    /// <summary>The overlay's current opacity, 0 to 1.</summary>
    public float OverlayOpacity() => nightSpriteRenderer == null ? 0f : nightSpriteRenderer.color.a / 255f;
}
