using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Items;

namespace Quorvel.Game.Activities.Water;

/// <summary>
/// The campfire screen's water row: boiling where no snow lies, melting snow where it does, and the water
/// that the press would turn safe beside the button.
/// </summary>
public sealed class CampfireWaterRow : Component
{
    public const double REFRESH_SECONDS = 0.1;

    public WaterManager? waterManager;
    public SceneObject? boilWaterButton, meltSnowButton;
    public Label? waterText;
    public double nextRefresh;
    private (bool snow, int first, int safe) shown = (false, -1, -1);

    public override void OnEnabled() => nextRefresh = 0;

    public override void OnFrame()
    {
        if (RealTime.Now < nextRefresh) return;
        nextRefresh = RealTime.Now + REFRESH_SECONDS;
        Refresh();
    }

    public void Refresh()
    {
        var w = waterManager;
        if (w == null) return;
        var snow = w.LocationHasSnow();
        Show(boilWaterButton, !snow);
        Show(meltSnowButton, snow);

        // Snow fills empty containers; a boil turns the unsafe water safe.
        var first = snow ? w.emptyWaterContainer : w.unsafeWater;
        var now = (snow, Count(first), Count(w.safeWater));
        if (now == shown || waterText == null) return;
        shown = now;
        waterText.text = Line(now.Item2, first) + "\n" + Line(now.Item3, w.safeWater);
    }

    private static string Line(int count, InventoryItemTemplate? item) =>
        count.ToString(CultureInfo.InvariantCulture) + " " + (item?.GetItemName() ?? "");

    private static int Count(InventoryItemTemplate? item) => item == null || item.isRuined ? 0 : item.totalAmount;

    private static void Show(SceneObject? obj, bool visible)
    {
        if (obj != null && obj.activeSelfFlag != visible) obj.SetActive(visible);
    }
}
