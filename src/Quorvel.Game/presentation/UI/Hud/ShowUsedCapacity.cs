using Quorvel.Engine;
using Quorvel.Game.Survivor;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>A bar of the carried weight against the capacity, in the over-fill colour when too much is carried.</summary>
public sealed class ShowUsedCapacity : Component
{
    public const float UPDATE_INTERVAL_SECONDS = 0.15f;

    public SurvivorManager? survivorManager;
    public int cachedUsedCapacity = -1;
    public int cachedMaxCapacity = -1;
    public Image? bar;
    public double nextUpdateTime;
    public int usedCapacity = -1;
    public int maxCapacity = -1;
    public float cachedFill = -1;
    public Color32 fillColor = UiStyle.Success;
    public Color32 overFillColor = UiStyle.Warning;

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + UPDATE_INTERVAL_SECONDS;
        UpdateCapacity();
    }

    public void UpdateCapacity()
    {
        if (survivorManager == null) return;
        usedCapacity = survivorManager.GetUsedCapacity();
        maxCapacity = survivorManager.GetMaxCapacity();
        if (usedCapacity == cachedUsedCapacity && maxCapacity == cachedMaxCapacity) return;
        cachedUsedCapacity = usedCapacity;
        cachedMaxCapacity = maxCapacity;
        UpdateBarGraphics();
    }

    public void UpdateBarGraphics()
    {
        if (bar == null) return;
        // Before the capacity is first worked out the maximum can be 0 or less: no share to divide by.
        cachedFill = maxCapacity > 0 ? Math.Clamp(usedCapacity / (float)maxCapacity, 0f, 1f) : usedCapacity > 0 ? 1f : 0f;
        bar.fillAmount = cachedFill;
        bar.color = usedCapacity > maxCapacity ? overFillColor : fillColor;
    }
}
