using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Survivor.Afflictions;

/// <summary>
/// Shows the afflictions screen's text as one row per affliction, each with the affliction's picture beside
/// its name and description. The screen's label keeps the text and is only no longer drawn itself; the rows
/// share its box and shrink together when many afflictions are active.
/// </summary>
public sealed class AfflictionRowsView : Component
{
    public const int MaxRows = 12;
    public const float MaxRowHeight = 76;

    public AfflictionManager manager = null!;
    public Label source = null!;
    public readonly List<(SceneObject row, Image icon, Label text)> rows = new();
    private string shown = "\u0000";

    public static string IconOf(SurvivorAffliction affliction) => "affliction_" + affliction.GetUniqueId();

    /// <summary>Builds the rows over <paramref name="label"/>'s box and stops drawing the label itself.</summary>
    public static AfflictionRowsView Show(Label label, AfflictionManager manager)
    {
        var obj = label.sceneObject;
        var view = obj.AddComponent(new AfflictionRowsView { manager = manager, source = label });
        for (var i = 0; i < MaxRows; i++)
        {
            var row = obj.CreateChild("AfflictionRow" + i);
            var icon = row.CreateChild("AfflictionRow" + i + "Icon").AddComponent(new Image { color = UiStyle.Warning, raycastTarget = false });
            var text = UiFactory.Label(row, "AfflictionRow" + i + "Text", "", label.fontSize, TextAlign.Left);
            text.minFontSize = 12;
            text.wrap = true;
            row.SetActive(false);
            view.rows.Add((row, icon, text));
        }
        label.enabledSelf = false;
        return view;
    }

    public override void OnAfterFrame()
    {
        if (source.text == shown) return;
        shown = source.text;
        var lines = shown.Split('\n');
        // The screen lists the active afflictions in the manager's order, one line each; the all-clear line has no picture.
        var active = manager.afflictions.Where(a => a.SurvivorHasAffliction() && a.showInAfflictionList).ToList();
        var pictured = active.Count == lines.Length;
        var height = source.sceneObject.rect.box.height;
        if (height <= 0) height = MaxRowHeight * 5;
        var count = Math.Min(lines.Length, rows.Count);
        var rowHeight = Math.Min(MaxRowHeight, height / Math.Max(1, count));
        var iconSide = Math.Min(44, rowHeight - UiStyle.Grid);
        for (var i = 0; i < rows.Count; i++)
        {
            var (row, icon, text) = rows[i];
            row.SetActive(i < count);
            if (i >= count) continue;
            row.rect.anchorLeft = row.rect.anchorTop = row.rect.anchorBottom = 0;
            row.rect.anchorRight = 1;
            row.rect.left = row.rect.right = 0;
            row.rect.top = i * rowHeight;
            row.rect.bottom = -(i * rowHeight + rowHeight);
            icon.sceneObject.SetActive(pictured);
            if (pictured)
            {
                icon.sprite = IconOf(active[i]);
                icon.color = active[i].isWeather ? UiStyle.TextSecondary : UiStyle.Warning;
            }
            icon.sceneObject.rect.At(0, (rowHeight - iconSide) / 2, iconSide, iconSide);
            var left = pictured ? iconSide + UiStyle.Grid * 2 : 0;
            text.sceneObject.rect.Fill();
            text.sceneObject.rect.left = left;
            text.text = lines[i];
        }
    }
}
