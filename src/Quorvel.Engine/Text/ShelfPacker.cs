namespace Quorvel.Engine;

/// <summary>
/// Places boxes on one sheet in rows, tallest first, each with a margin all round, so no box reaches into
/// another or past the sheet's edge whatever its height. The sheet is as wide as a power of two that keeps it
/// roughly square and exactly as tall as its rows.
/// </summary>
public static class ShelfPacker
{
    /// <summary>Fills <paramref name="placed"/> with each box's top-left corner and returns the sheet's size.</summary>
    public static (int width, int height) Pack(ReadOnlySpan<(int width, int height)> boxes, int margin, Span<(int x, int y)> placed)
    {
        if (placed.Length < boxes.Length) throw new ArgumentException("one place is needed per box", nameof(placed));
        long area = 0;
        var widest = 1;
        for (var i = 0; i < boxes.Length; i++)
        {
            var (w, h) = Padded(boxes[i], margin);
            area += (long)w * h;
            widest = Math.Max(widest, w);
        }
        var width = 1;
        while (width < widest || (long)width * width < area) width *= 2;

        var heights = new int[boxes.Length];
        for (var i = 0; i < heights.Length; i++) heights[i] = boxes[i].height;
        // Stable, so boxes of one height keep their given order.
        var order = Enumerable.Range(0, boxes.Length).OrderByDescending(i => heights[i]).ToArray();

        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var (w, h) = Padded(boxes[i], margin);
            if (x > 0 && x + w > width)
            {
                y += rowHeight;
                x = 0;
                rowHeight = 0;
            }
            placed[i] = (x + margin, y + margin);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        return (width, Math.Max(1, y + rowHeight));
    }

    private static (int w, int h) Padded((int width, int height) box, int margin) =>
        (Math.Max(0, box.width) + 2 * margin, Math.Max(0, box.height) + 2 * margin);
}
