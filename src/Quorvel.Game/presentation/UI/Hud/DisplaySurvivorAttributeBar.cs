using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A bar filled to the attribute's display fraction, refreshed after frames at most every 0.05 s.</summary>
public sealed class DisplaySurvivorAttributeBar : Component
{
    public const float UPDATE_INTERVAL_SECONDS = 0.05f;

    public SurvivorAttribute? survivorAttribute;
    public int cachedValue = -1;
    public Image? image;
    public float newPercent;
    public double nextUpdateTime;

    public override void OnCreated() => image ??= GetComponent<Image>();

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + UPDATE_INTERVAL_SECONDS;
        if (survivorAttribute == null || image == null) return;
        var shown = survivorAttribute.GetDisplayValue();
        if (shown == cachedValue) return;
        cachedValue = shown;
        newPercent = survivorAttribute.GetDisplayValueAsPercent();
        // The ends snap, so a full bar is full and an empty one shows nothing.
        if (newPercent < 0.01f) newPercent = 0;
        else if (newPercent > 0.99f) newPercent = 1;
        image.fillAmount = newPercent;
    }
}
