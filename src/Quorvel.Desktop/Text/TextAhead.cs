using Quorvel.Engine;

namespace Quorvel.Desktop.Text;

/// <summary>
/// Rasterises the text of a scene's labels at the window's first size before the window is ready, so the
/// first frames only upload the sheets. Text that does not match what ends up drawn (a label that shrinks
/// to fit, rich text, another window size) is rasterised when drawn, as it would have been.
/// </summary>
public static class TextAhead
{
    public static void Prepare(Scene scene, (FontFace? regular, FontFace? bold) faces, float scale)
    {
        foreach (var label in scene.FindAll<Label>(includeInactive: false))
        {
            if (label.richText && label.text.Contains('<', StringComparison.Ordinal)) continue;
            var face = label.bold ? faces.bold ?? faces.regular : faces.regular;
            face?.Prepare(label.fontSize * scale, label.text);
        }
    }
}
