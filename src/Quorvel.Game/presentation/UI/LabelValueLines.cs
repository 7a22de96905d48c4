using Quorvel.Engine;

namespace Quorvel.Game.Presentation;

/// <summary>
/// Shows a label's text of stats ("Weight (per item):" on one line, its bold value on the next) as rows of
/// caption and value side by side. The label keeps its text and is only no longer drawn itself; a line
/// without a bold value after it is shown alone.
/// </summary>
public sealed class LabelValueLines : Component
{
    public const int MaxRows = 4;

    public Label source = null!;
    public readonly List<(Label caption, Label value)> rows = new();
    private string shown = "\u0000";

    /// <summary>
    /// Puts the rows over <paramref name="label"/>'s box, one per line of its size, or side by side in
    /// <paramref name="columns"/> columns of one line.
    /// </summary>
    public static LabelValueLines Show(Label label, float size, int columns = 1)
    {
        var obj = label.sceneObject;
        var lines = obj.AddComponent(new LabelValueLines { source = label });
        var height = size * 1.45f;
        for (var i = 0; i < MaxRows; i++)
        {
            var caption = UiFactory.Label(obj, obj.name + "Caption" + i, "", size, TextAlign.Left, UiStyle.TextSecondary);
            var value = UiFactory.Label(obj, obj.name + "Value" + i, "", size, TextAlign.Right, UiStyle.Text, bold: true);
            foreach (var part in new[] { caption.sceneObject.rect, value.sceneObject.rect })
            {
                part.anchorLeft = (float)(i % columns) / columns;
                part.anchorRight = (float)(i % columns + 1) / columns;
                part.anchorTop = part.anchorBottom = 0;
                part.left = i % columns == 0 ? 0 : UiStyle.Grid * 2;
                part.right = 0;
                part.top = i / columns * height;
                part.bottom = -(i / columns * height + height);
            }
            lines.rows.Add((caption, value));
        }
        label.enabledSelf = false;
        return lines;
    }

    public override void OnAfterFrame()
    {
        if (source.text == shown) return;
        shown = source.text;
        var pairs = Split(shown);
        for (var i = 0; i < rows.Count; i++)
        {
            var (caption, value) = i < pairs.Count ? pairs[i] : ("", "");
            rows[i].caption.text = caption;
            rows[i].value.text = value;
        }
    }

    /// <summary>The caption and value of each row: a bold line is the value of the line before it.</summary>
    public static List<(string caption, string value)> Split(string text)
    {
        var pairs = new List<(string, string)>();
        var pending = "";
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (line.StartsWith("<b>", StringComparison.Ordinal) && line.EndsWith("</b>", StringComparison.Ordinal))
            {
                pairs.Add((pending, line[3..^4]));
                pending = "";
            }
            else pending = pending.Length == 0 ? line : pending + " " + line;
        }
        if (pending.Length > 0) pairs.Add((pending, ""));
        return pairs;
    }
}
