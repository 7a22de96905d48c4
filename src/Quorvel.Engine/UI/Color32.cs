/*
 * Holds a colour as four bytes, derives variants from it, and reads colours from hex digits or
 * from a small table of names that ignores case.
 */
using System.Globalization;

namespace Quorvel.Engine;

public readonly record struct Color32(byte r, byte g, byte b, byte a = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    public Color32 WithAlpha(byte alpha) => this with { a = alpha };

    /// <summary>
    /// Multiplies the present alpha instead of replacing it, so fades combine: 128 at 0.5 gives 64.
    /// </summary>
    public Color32 Scale(float alpha) => this with { a = (byte)Math.Clamp(MathF.Round(a * alpha), 0, 255) };

    /// <summary>Lighter (factor above 1) or darker (below 1) shade of the same colour.</summary>
    public Color32 Shade(float factor)
    {
        // From 1 up, a channel covers that share of its distance to 255, so 100 at 1.5 gives 177
        // (177.5 cut); below 1 it is multiplied, so 100 at 0.5 gives 50.
        static byte S(byte c, float f) =>
            (byte)Math.Clamp(f >= 1 ? c + (255 - c) * (f - 1) : c * f, 0, 255);
        return new Color32(S(r, factor), S(g, factor), S(b, factor), a);
    }

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHex(string text, out Color32 color)
    {
        color = White;
        var hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so red is the third byte up and alpha defaults to 255; with
        // eight, alpha is the lowest byte and the others sit one byte higher.
        color = hex.Length == 6
            ? new Color32((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Color32 Hex(string text) => TryParseHex(text, out var c) ? c : White;

    /// <summary>
    /// Must stay below White and Black, since static fields are initialised in textual order and
    /// the table copies both.
    /// </summary>
    private static readonly Dictionary<string, Color32> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["red"] = new(230, 70, 60),
        ["green"] = new(110, 200, 110),
        ["blue"] = new(90, 160, 240),
        ["yellow"] = new(245, 215, 90),
        ["orange"] = new(245, 150, 60),
        ["grey"] = new(170, 175, 180),
        ["gray"] = new(170, 175, 180),
        ["cyan"] = new(90, 220, 230),
        ["magenta"] = new(220, 90, 220),
        ["brown"] = new(165, 110, 70),
        ["lightblue"] = new(170, 210, 250),
        ["amber"] = new(245, 185, 70),
    };

    public static bool TryParseNamed(string name, out Color32 color) => named.TryGetValue(name, out color);
}
