using System.Runtime.CompilerServices;
using Quorvel.Engine;

namespace Quorvel.Desktop.Text;

/// <summary>
/// Each label's laid-out text, kept until its text, style or box changes, so a still screen is not laid
/// out again every frame. Entries go with their labels.
/// </summary>
public sealed class LabelLayouts
{
    private readonly ConditionalWeakTable<Label, Entry> entries = new();
    private readonly ITextMeasurer measurer;

    public LabelLayouts(ITextMeasurer measurer) => this.measurer = measurer;

    public TextBlock For(Label label, UiBox box)
    {
        var key = new Key(label.text, label.fontSize, label.minFontSize, label.color, label.bold, label.wrap, label.richText,
            box.width, box.height);
        if (entries.TryGetValue(label, out var entry) && entry.key == key) return entry.block;
        var block = TextLayout.LayoutLabel(label, box, measurer);
        entries.AddOrUpdate(label, new Entry(key, block));
        return block;
    }

    private readonly record struct Key(string text, float size, float minSize, Color32 color, bool bold, bool wrap,
        bool richText, float width, float height);

    private sealed record Entry(Key key, TextBlock block);
}
