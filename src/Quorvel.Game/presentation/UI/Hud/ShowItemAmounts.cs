/*
 * Polls three item totals on a timer and rebuilds the label only when one has changed. The check
 * also stores the new totals, so a true result must be followed by UpdateUITexts, or that change
 * stays unseen until the next one.
 */
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>The carried tinder, softwood and hardwood, one line each, checked after frames every 0.25 s.</summary>
public sealed class ShowItemAmounts : Component
{
    public const float UPDATE_INTERVAL_SECONDS = 0.25f;

    public InventoryItemTemplate? tinder;
    public InventoryItemTemplate? softwood;
    public InventoryItemTemplate? hardwood;
    public Label? itemCounts;
    /// <summary>
    /// Starting at -1 makes the first check report a change even when nothing is carried.
    /// </summary>
    public int cachedTinder = -1;
    public int cachedSoftwood = -1;
    public int cachedHardwood = -1;
    public double nextUpdateTime;

    private readonly StringBuilder builder = new(96);

    public override void OnCreated() => itemCounts ??= GetComponent<Label>();

    public override void OnAfterFrame()
    {
        if (RealTime.Now < nextUpdateTime) return;
        nextUpdateTime = RealTime.Now + UPDATE_INTERVAL_SECONDS;
        if (CheckIfNeedsUpdate()) UpdateUITexts();
    }

    public bool CheckIfNeedsUpdate()
    {
        var t = Amount(tinder);
        var s = Amount(softwood);
        var h = Amount(hardwood);
        if (t == cachedTinder && s == cachedSoftwood && h == cachedHardwood) return false;
        cachedTinder = t;
        cachedSoftwood = s;
        cachedHardwood = h;
        return true;
    }

    public void UpdateUITexts()
    {
        if (itemCounts == null) return;
        builder.Clear();
        foreach (var template in new[] { tinder, softwood, hardwood })
        {
            // A missing template gets no line at all, though the check counts it as 0. Each line
            // ends with a break, the last one included.
            if (template != null) builder.Append(template.GetTitleAndAmountAsString()).Append('\n');
        }
        itemCounts.text = builder.ToString();
    }

    private static int Amount(InventoryItemTemplate? template) => template?.totalAmount ?? 0;
}
