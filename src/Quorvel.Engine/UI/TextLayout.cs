/*
 * Turns styled text runs into positioned lines. LayoutLabel parses a label into runs and calls
 * Layout at smaller and smaller sizes until the block fits its box or the minimum size is reached.
 * Layout splits runs into words and spaces, measures each piece and hands it to Append, which
 * places it on the current line. Widths and heights come from the ITextMeasurer passed in, so the
 * same text can break differently under another measurer.
 */
namespace Quorvel.Engine;

/// <summary>Measures text for layout; the desktop host measures with its font, headless with a fixed estimate.</summary>
public interface ITextMeasurer
{
    float Measure(string text, float size, bool bold);
    float LineHeight(float size);
}

public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float Measure(string text, float size, bool bold) => text.Length * size * (bold ? 0.58f : 0.54f);
    public float LineHeight(float size) => size * 1.2f;
}

/// <summary>
/// The x is the offset from the line's left edge, not from the box, so alignment is still to be
/// applied.
/// </summary>
public readonly record struct PlacedRun(TextRun run, float x, float width);

public sealed class TextLine
{
    public readonly List<PlacedRun> runs = new();
    public float width;
    public float height;
}

public sealed class TextBlock
{
    public readonly List<TextLine> lines = new();
    public float width;
    public float height;
    /// <summary>
    /// Factor LayoutLabel applied to the run sizes; Layout itself leaves it at 1.
    /// </summary>
    public float scale = 1f;
}

/// <summary>Breaks styled runs into lines that fit a width, word by word.</summary>
public static class TextLayout
{
    public static TextBlock Layout(IReadOnlyList<TextRun> runs, ITextMeasurer measurer, float maxWidth, bool wrap)
    {
        var block = new TextBlock();
        var line = new TextLine();
        // Height for lines that hold no text; with no runs at all the result is one line of height
        // 0.
        var baseHeight = runs.Count > 0 ? measurer.LineHeight(runs[0].size) : 0;

        void EndLine()
        {
            if (line.height == 0) line.height = baseHeight;
            block.lines.Add(line);
            block.width = Math.Max(block.width, line.width);
            block.height += line.height;
            line = new TextLine();
        }

        foreach (var run in runs)
        {
            // Only a run that is exactly a newline breaks the line; a newline inside longer text
            // would be measured as part of a word.
            if (run.text == "\n")
            {
                baseHeight = measurer.LineHeight(run.size);
                EndLine();
                continue;
            }
            foreach (var word in SplitKeepingSpaces(run.text))
            {
                var w = measurer.Measure(word, run.size, run.bold);
                // With 20-pixel regular text under the estimate each character is 10.8 wide, so
                // for "ab cd ef" in 70 the line reaches 64.8 after the second space, and "ef"
                // would make 86.4 and moves down. A word wider than maxWidth stays whole on its
                // own line, because an empty line is not ended here.
                if (wrap && line.width > 0 && line.width + w > maxWidth && !string.IsNullOrWhiteSpace(word))
                {
                    EndLine();
                }
                // Spaces at the start of a later line are dropped so wrapped text lines up; the
                // first line keeps its indent.
                if (line.width == 0 && string.IsNullOrWhiteSpace(word) && block.lines.Count > 0 && wrap) continue;
                Append(line, run with { text = word }, w, measurer);
            }
        }
        EndLine();
        return block;
    }

    /// <summary>
    /// Lays out a label, shrinking it down to its minimum size until it fits its box. Text sized by a
    /// size tag shrinks in the same proportion, so a label with a large line can still fit.
    /// </summary>
    public static TextBlock LayoutLabel(Label label, UiBox box, ITextMeasurer measurer)
    {
        var size = label.fontSize;
        // Without a minimum, min equals the size and the loop below runs once; a minimum above the
        // font size never enlarges the text.
        var min = label.minFontSize > 0 ? Math.Min(label.minFontSize, size) : size;
        var fullSize = label.richText
            ? RichText.Parse(label.text, label.color, label.fontSize, label.bold)
            : PlainRuns(label.text, label.color, label.fontSize, label.bold);
        while (true)
        {
            var scale = label.fontSize > 0 ? size / label.fontSize : 1f;
            var runs = scale == 1f ? fullSize : fullSize.Select(r => r with { size = r.size * scale }).ToList();
            var block = Layout(runs, measurer, box.width, label.wrap);
            block.scale = scale;
            var fits = block.height <= box.height + 0.5f && block.width <= box.width + 0.5f;
            // At the minimum size the block is returned even if it still overflows.
            if (fits || size <= min) return block;
            // From 22 with a minimum of 20.5 the sizes tried are 22, 21 and 20.5.
            size = Math.Max(min, size - 1);
        }
    }

    // Text read as it stands still breaks its lines where it says so.
    private static List<TextRun> PlainRuns(string text, Color32 color, float size, bool bold)
    {
        // "a\n\nb" gives a, newline, newline, b, so the blank line survives as two breaks in a
        // row.
        var runs = new List<TextRun>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (i > 0) runs.Add(new TextRun("\n", color, size, false));
            if (lines[i].Length > 0) runs.Add(new TextRun(lines[i], color, size, bold));
        }
        return runs;
    }

    private static void Append(TextLine line, TextRun run, float width, ITextMeasurer measurer)
    {
        // Merge with the previous run of the same style so the host draws fewer pieces.
        if (line.runs.Count > 0)
        {
            var last = line.runs[^1];
            if (last.run.color == run.color && last.run.size == run.size && last.run.bold == run.bold)
            {
                var merged = last.run.text + run.text;
                // The merged width is the sum of the pieces' widths; the joined text is not
                // measured again.
                line.runs[^1] = new PlacedRun(last.run with { text = merged }, last.x, last.width + width);
                line.width += width;
                line.height = Math.Max(line.height, measurer.LineHeight(run.size));
                return;
            }
        }
        line.runs.Add(new PlacedRun(run, line.width, width));
        line.width += width;
        line.height = Math.Max(line.height, measurer.LineHeight(run.size));
    }

    /// <summary>
    /// "a  b" yields "a", " ", " ", "b"; only the space character separates words.
    /// </summary>
    private static IEnumerable<string> SplitKeepingSpaces(string text)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
            {
                if (i > start) yield return text[start..i];
                yield return " ";
                start = i + 1;
            }
        }
        if (start < text.Length) yield return text[start..];
    }
}
