/*
 * Remembers the scissor area last handed to raylib, so that Set switches areas and Reset ends
 * clipping without repeating a state already in force.
 */
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>The scissor rectangle in window pixels; changed only when the wanted area differs.</summary>
public sealed class ClipRegion
{
    /// <summary>
    /// Null while no scissor mode is open.
    /// </summary>
    private (int x, int y, int w, int h)? current;

    public void Set(UiBox windowBox)
    {
        // Rounds outward to keep partly covered pixels: 10.4 to 20.2 becomes 10 to 21, width 11.
        var x0 = (int)MathF.Floor(windowBox.x);
        var y0 = (int)MathF.Floor(windowBox.y);
        var x1 = (int)MathF.Ceiling(windowBox.right);
        var y1 = (int)MathF.Ceiling(windowBox.bottom);
        var wanted = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        if (current == wanted) return;
        if (current != null) Raylib.EndScissorMode();
        Raylib.BeginScissorMode(wanted.Item1, wanted.Item2, wanted.Item3, wanted.Item4);
        current = wanted;
    }

    public void Reset()
    {
        if (current == null) return;
        Raylib.EndScissorMode();
        current = null;
    }
}
