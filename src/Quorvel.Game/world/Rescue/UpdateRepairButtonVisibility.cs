/*
 * Keeps one repair row in step with the counter of repairs done, by polling rather than by events.
 * OnFrame calls Refresh at most once per delay, and Refresh swaps the button for the "repaired"
 * text and rewrites the progress label when the count changes.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.Rescue;

/// <summary>
/// One repair step of the airboat's screen: its button while the step still needs items, its "repaired" text
/// once done, and how many of its item are still needed.
/// </summary>
public sealed class UpdateRepairButtonVisibility : Component
{
    public const string TEXT_REQUIRES = "REQUIRES ";
    public const float REFRESH_SECONDS = 0.35f;

    public InventoryItemTemplate? repairConsumesItem;
    public CampsiteResource? repairedResoure;
    public int repairsRequireThisManyResources = 1;
    public SceneObject? repairButtonGO;
    public SceneObject? repairedTextGO;
    public Label? repairProgressText;
    /// <summary>
    /// No real count is negative, so -1 makes the first Refresh write the label even when nothing
    /// is missing.
    /// </summary>
    public int cachedHowManyMissing = -1;
    public float delay = REFRESH_SECONDS;
    public float nextUpdateTime;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnFrame()
    {
        // Measured in real time, so the row's refresh does not depend on the game's clock.
        if (RealTime.NowF < nextUpdateTime) return;
        nextUpdateTime = RealTime.NowF + delay;
        Refresh();
    }

    public void Refresh()
    {
        var done = repairedResoure?.GetValue() ?? 0;
        var open = done < repairsRequireThisManyResources;
        Show(repairButtonGO, open);
        Show(repairedTextGO, !open);
        // With 3 required and 1 done, 2 are missing; with 4 done the result is held at 0 instead
        // of -1.
        var missing = Math.Max(0, repairsRequireThisManyResources - done);
        // The button and text are already updated by now. Without a label the cache is left alone,
        // so a label set later still gets its first text.
        if (missing == cachedHowManyMissing || repairProgressText == null) return;
        cachedHowManyMissing = missing;
        repairProgressText.text = translator.Translate(TEXT_REQUIRES) + missing.ToString(CultureInfo.InvariantCulture) + " "
            + (repairConsumesItem?.GetItemName() ?? "");
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.activeSelfFlag != shown) obj.SetActive(shown);
    }
}
