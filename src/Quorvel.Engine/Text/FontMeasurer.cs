using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>
/// Measures text for layout with the widths of the faces the window draws with. The window measures with it,
/// and so do the tests that check labels fit, so a label that fits in one fits in the other.
/// </summary>
public sealed class FontMeasurer : ITextMeasurer
{
    /// <summary>Line height in ems, as the headless estimate uses.</summary>
    public const float LineSpacing = 1.2f;

    private readonly FontAdvances regular;
    private readonly FontAdvances bold;

    public FontMeasurer(FontAdvances regular, FontAdvances bold)
    {
        this.regular = regular;
        this.bold = bold;
    }

    /// <summary>
    /// A measurer over two TrueType files read as the window reads them; false with the reason when a file
    /// cannot be read or its widths can only be had by rasterising.
    /// </summary>
    public static bool TryLoad(string regularPath, string boldPath, [NotNullWhen(true)] out FontMeasurer? measurer,
        out string reason)
    {
        measurer = null;
        if (!TryLoad(regularPath, out var regular, out reason) || !TryLoad(boldPath, out var bold, out reason)) return false;
        measurer = new FontMeasurer(regular, bold);
        return true;
    }

    public float Measure(string text, float size, bool bold) => (bold ? this.bold : regular).Of(text) * size;

    public float LineHeight(float size) => size * LineSpacing;

    private static bool TryLoad(string path, [NotNullWhen(true)] out FontAdvances? advances, out string reason)
    {
        advances = null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            reason = $"could not read the font {path}: {ex.Message}";
            return false;
        }
        if (FontAdvances.TryRead(bytes, FontCharacters.Codepoints(), out advances, out reason)) return true;
        reason = $"{path}: {reason}";
        return false;
    }
}
