using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>The carried weight against the capacity as numbers, in the warning colour when too much is carried.</summary>
public sealed class ShowCarriedWeightText : Component
{
    public const float UPDATE_INTERVAL_SECONDS = 0.15f;

    public CapacityManager? capacityManager;
    public Label? textUI;
    public Color32 normalColor = UiStyle.Text;
    public Color32 overColor = UiStyle.Warning;
    public int cachedUsed = int.MinValue;
    public int cachedMax = int.MinValue;
    public double nextUpdateTime;

    public override void OnCreated() => textUI ??= GetComponent<Label>();

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime || capacityManager == null || textUI == null) return;
        nextUpdateTime = RealTime.Now + UPDATE_INTERVAL_SECONDS;
        // Nothing worked out yet reads as nothing carried.
        var used = Math.Max(0, capacityManager.GetUsedCapacity());
        var max = Math.Max(0, capacityManager.GetMaxCapacity());
        if (used == cachedUsed && max == cachedMax) return;
        cachedUsed = used;
        cachedMax = max;
        textUI.text = used.ToString(CultureInfo.InvariantCulture) + " / " + max.ToString(CultureInfo.InvariantCulture);
        textUI.color = used > max ? overColor : normalColor;
    }
}
