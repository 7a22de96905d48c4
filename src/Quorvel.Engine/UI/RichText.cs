/*
 * Turns tagged text into a flat list of styled runs in one pass. Parse gathers plain characters in
 * a buffer and hands each possible tag to TryApply, which changes the style state: a stack of
 * colours, a stack of sizes and a bold depth. Flush turns the buffer into a run with the style
 * then in force, so it must come before each style change.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>A run of text with one style.</summary>
public readonly record struct TextRun(string text, Color32 color, float size, bool bold);

/// <summary>
/// Parses the rich-text tags the game uses: &lt;b&gt; or &lt;B&gt;, &lt;color=name|#RRGGBB&gt;, &lt;size=N&gt;
/// and line breaks. A tag it does not know is shown as text.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string text, Color32 color, float size, bool bold)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color32>();
        var sizes = new Stack<float>();
        // A depth, not a flag, so nested bold tags need as many closing tags before bold ends.
        var boldDepth = bold ? 1 : 0;
        var sb = new StringBuilder();

        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new TextRun(sb.ToString(), colors.Count > 0 ? colors.Peek() : color, sizes.Count > 0 ? sizes.Peek() : size, boldDepth > 0));
            sb.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            if (ch == '<')
            {
                // Takes the nearest '>', so in "1 < 2 <b>x" the first candidate is " 2 <b". It is
                // refused, only its '<' is kept as text, and the scan reaches the real tag
                // afterwards.
                var end = text.IndexOf('>', i + 1);
                if (end > i)
                {
                    var tag = text.Substring(i + 1, end - i - 1);
                    if (TryApply(tag, colors, sizes, ref boldDepth, Flush))
                    {
                        i = end + 1;
                        continue;
                    }
                }
            }
            if (ch == '\n')
            {
                Flush();
                // A line break is a run of its own, with the size in force so that an empty line
                // can still have a height.
                runs.Add(new TextRun("\n", color, sizes.Count > 0 ? sizes.Peek() : size, false));
                i++;
                continue;
            }
            sb.Append(ch);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder();
        // The style arguments do not matter here, as only the text is read; line breaks stay in.
        foreach (var run in Parse(text, Color32.White, 1, false)) sb.Append(run.text);
        return sb.ToString();
    }

    private static bool TryApply(string tag, Stack<Color32> colors, Stack<float> sizes, ref int boldDepth, Action flush)
    {
        var lower = tag.ToLowerInvariant();
        switch (lower)
        {
            case "b":
                flush();
                boldDepth++;
                return true;
            case "/b":
                flush();
                if (boldDepth > 0) boldDepth--;
                return true;
            case "/color":
                flush();
                if (colors.Count > 0) colors.Pop();
                return true;
            case "/size":
                flush();
                if (sizes.Count > 0) sizes.Pop();
                return true;
        }
        if (lower.StartsWith("color=", StringComparison.Ordinal))
        {
            var value = tag[6..].Trim('"', '\'', ' ');
            // A bad value is refused before the flush, so the tag's characters join the text
            // around it in one run. The same holds for a size that is zero, negative or not a
            // number in invariant form.
            if (!Color32.TryParseHex(value, out var c) && !Color32.TryParseNamed(value, out c)) return false;
            flush();
            colors.Push(c);
            return true;
        }
        if (lower.StartsWith("size=", StringComparison.Ordinal))
        {
            var value = tag[5..].Trim('"', '\'', ' ');
            if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s <= 0) return false;
            flush();
            sizes.Push(s);
            return true;
        }
        return false;
    }
}
