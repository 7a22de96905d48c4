namespace Quorvel.Engine;

/// <summary>An axis-aligned box in reference pixels, origin top-left, y growing down.</summary>
public readonly record struct UiBox(float x, float y, float width, float height)
{
    public float right => x + width;
    public float bottom => y + height;
    public bool Contains(float px, float py) => px >= x && px < right && py >= y && py < bottom;

    public UiBox Intersect(UiBox other)
    {
        var x0 = Math.Max(x, other.x);
        var y0 = Math.Max(y, other.y);
        var x1 = Math.Min(right, other.right);
        var y1 = Math.Min(bottom, other.bottom);
        return new UiBox(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>
/// Layout of a UI object inside its parent: anchors as fractions of the parent box (from the top-left),
/// then pixel insets from those anchors.
/// </summary>
public sealed class UiRect
{
    public float anchorLeft, anchorTop, anchorRight = 1, anchorBottom = 1;
    public float left, top, right, bottom;

    /// <summary>The box computed at the last layout pass.</summary>
    public UiBox box;

    public void CopyFrom(UiRect other)
    {
        anchorLeft = other.anchorLeft;
        anchorTop = other.anchorTop;
        anchorRight = other.anchorRight;
        anchorBottom = other.anchorBottom;
        left = other.left;
        top = other.top;
        right = other.right;
        bottom = other.bottom;
    }

    public UiBox Resolve(UiBox parent)
    {
        var x0 = parent.x + anchorLeft * parent.width + left;
        var y0 = parent.y + anchorTop * parent.height + top;
        var x1 = parent.x + anchorRight * parent.width - right;
        var y1 = parent.y + anchorBottom * parent.height - bottom;
        return new UiBox(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>A fixed box at (x, y) from the parent's top-left.</summary>
    public UiRect At(float x, float y, float width, float height)
    {
        anchorLeft = anchorTop = anchorRight = anchorBottom = 0;
        left = x;
        top = y;
        right = -(x + width);
        bottom = -(y + height);
        return this;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public UiRect Fill(float margin = 0)
    {
        anchorLeft = anchorTop = 0;
        anchorRight = anchorBottom = 1;
        left = top = right = bottom = margin;
        return this;
    }

    /// <summary>A fixed size whose centre sits at the anchor point (fractions of the parent), moved by an offset.</summary>
    public UiRect Anchored(float anchorX, float anchorY, float width, float height, float offsetX = 0, float offsetY = 0)
    {
        anchorLeft = anchorRight = anchorX;
        anchorTop = anchorBottom = anchorY;
        left = offsetX - width / 2;
        right = -(offsetX + width / 2);
        top = offsetY - height / 2;
        bottom = -(offsetY + height / 2);
        return this;
    }

    public UiRect Centered(float width, float height, float offsetX = 0, float offsetY = 0) =>
        Anchored(0.5f, 0.5f, width, height, offsetX, offsetY);
}
