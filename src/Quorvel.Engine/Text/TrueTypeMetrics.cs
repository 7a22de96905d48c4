namespace Quorvel.Engine;

/// <summary>
/// The vertical metrics glyphs are laid out by (the hhea ascender and descender over the em), so that a font
/// size in the UI means the size of the em as in any text editor.
/// </summary>
public readonly record struct TrueTypeMetrics(float ascentPerEm, float descentPerEm)
{
    /// <summary>Ascent plus descent in ems: the rasteriser's "font size" is this height in pixels.</summary>
    public float heightPerEm => ascentPerEm + descentPerEm;
}
