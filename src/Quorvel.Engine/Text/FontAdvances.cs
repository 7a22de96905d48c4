using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>
/// Each character's width in ems as the window draws it. Widths read from the font file are rounded down to
/// whole pixels at a large measuring size, as the rasteriser rounds its advances, so what the layout measures
/// is what is drawn. A character the face lacks is measured, and drawn, as '?'.
/// </summary>
public sealed class FontAdvances
{
    /// <summary>Line height in pixels the advances are read at; large, so the rounding is negligible.</summary>
    public const int MeasuringPixelHeight = 256;

    // For a face that lacks even '?'.
    private const float LastResortEms = 0.6f;

    private readonly Dictionary<int, float> ems;
    private readonly float fallback;

    public FontAdvances(IReadOnlyDictionary<int, float> ems)
    {
        this.ems = new Dictionary<int, float>(ems);
        fallback = this.ems.TryGetValue('?', out var q) ? q : LastResortEms;
    }

    /// <summary>
    /// The listed characters' widths from a TrueType file; false with the reason when its tables cannot be
    /// read here (the window then measures by rasterising).
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> ttf, IReadOnlyList<int> codepoints, [NotNullWhen(true)] out FontAdvances? advances,
        out string reason)
    {
        advances = null;
        if (!TrueTypeReader.TryReadMetrics(ttf, out var metrics, out reason)) return false;
        if (!TrueTypeReader.TryReadAdvances(ttf, codepoints, out var units, out var lineUnits, out reason)) return false;
        var scale = (float)MeasuringPixelHeight / lineUnits;
        var perPixel = metrics.heightPerEm / MeasuringPixelHeight;
        var table = new Dictionary<int, float>(units.Count);
        foreach (var (cp, u) in units) table[cp] = (int)(u * scale) * perPixel;
        advances = new FontAdvances(table);
        return true;
    }

    /// <summary>Whether the face has this character; one it lacks is drawn as '?'.</summary>
    public bool Has(int codepoint) => ems.ContainsKey(codepoint);

    /// <summary>Width of a character in ems.</summary>
    public float Of(int codepoint) => ems.TryGetValue(codepoint, out var a) ? a : fallback;

    /// <summary>Width of a text in ems.</summary>
    public float Of(string text)
    {
        var total = 0f;
        foreach (var rune in text.EnumerateRunes()) total += Of(rune.Value);
        return total;
    }
}
