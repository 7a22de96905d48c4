using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Places;

/// <summary>
/// Lays the shown place actions in the quick actions' row, leftwards after those of them that show, and
/// lifts what does not fit beside the camp's own buttons into a row above. Looked at after every frame; the
/// buttons move only when what shows has changed.
/// </summary>
public sealed class PlaceActionRow : Component
{
    public const float Width = 176;
    public const float FirstRight = UiStyle.Grid * 3 + Width + UiStyle.Grid;
    public const float FromBottom = UiStyle.Grid * 16;
    /// <summary>Slots in one row that keep clear of the camp's left column.</summary>
    public const int SlotsPerRow = 4;

    public SceneObject? quickActions;
    public readonly List<SceneObject> buttons = new();
    private int lastMask = -1;

    public override void OnAfterFrame()
    {
        var before = QuickActionsShown();
        var mask = before;
        for (var i = 0; i < buttons.Count; i++)
        {
            if (buttons[i].activeSelfFlag) mask |= 1 << (i + 8);
        }
        if (mask == lastMask) return;
        lastMask = mask;
        var slot = BitCount(before);
        foreach (var button in buttons)
        {
            if (!button.activeSelfFlag) continue;
            Place(button, slot++);
        }
    }

    // Which quick actions show, as bits; only their number matters for the row.
    private int QuickActionsShown()
    {
        if (quickActions == null) return 0;
        var mask = 0;
        var i = 0;
        foreach (var child in quickActions.Children)
        {
            if (child.GetComponent<Button>() == null) continue;
            if (child.activeSelfFlag) mask |= 1 << i;
            if (++i >= 8) break;
        }
        return mask;
    }

    private static int BitCount(int mask) => System.Numerics.BitOperations.PopCount((uint)mask);

    public static void Place(SceneObject button, int slot)
    {
        var row = slot / SlotsPerRow;
        // A second row starts one place in, clear of the water buttons above the rest button.
        var inRow = row == 0 ? slot : slot % SlotsPerRow + 1;
        button.rect.Anchored(1f, 1f, Width, UiStyle.ButtonHeight,
            -(FirstRight + inRow * (Width + UiStyle.Grid) + Width / 2),
            -(FromBottom + row * (UiStyle.ButtonHeight + UiStyle.Grid) + UiStyle.ButtonHeight / 2));
    }
}
