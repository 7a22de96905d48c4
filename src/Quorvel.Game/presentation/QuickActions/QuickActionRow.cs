using Quorvel.Engine;

namespace Quorvel.Game.Presentation.QuickActions;

/// <summary>
/// Lays out the quick actions that are shown, right to left from the row's bottom right corner, a few to a
/// line and further lines above, so the shown ones close up and hidden ones leave no gap.
/// </summary>
public sealed class QuickActionRow : Component
{
    public float slotWidth = 176;
    public float slotHeight = UiStyle.ButtonHeight;
    public float gap = UiStyle.Grid;
    public int perLine = 4;
    public int lines = 2;

    public float width => perLine * slotWidth + (perLine - 1) * gap;
    public float height => lines * slotHeight + (lines - 1) * gap;

    public override void OnAfterFrame() => Arrange();

    public void Arrange()
    {
        var slot = 0;
        var children = sceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.activeSelfFlag) continue;
            var column = slot % perLine;
            var line = slot / perLine;
            var x = width - (column + 1) * slotWidth - column * gap;
            var y = height - (line + 1) * slotHeight - line * gap;
            child.rect.At(x, y, slotWidth, slotHeight);
            slot++;
        }
    }
}
