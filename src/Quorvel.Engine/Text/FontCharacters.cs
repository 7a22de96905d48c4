namespace Quorvel.Engine;

/// <summary>The characters the four languages and the game's texts need: the ones the window's faces hold.</summary>
public static class FontCharacters
{
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);      // ASCII
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);      // Latin-1: á é í ó ú ñ ü ç ã õ â ê ô à ä ö å ¿ ¡ ° ×
        for (var c = 0x100; c <= 0x17F; c++) list.Add(c);    // Latin Extended-A: š ž and the rest
        list.AddRange(Punctuation);
        return list.ToArray();
    }

    private static readonly int[] Punctuation =
    {
        0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, // dashes and quotes
        0x2022, 0x2026, 0x2030, 0x2039, 0x203A, 0x20AC, 0x2122,         // • … ‰ ‹ › € ™
        0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x2264, 0x2265,         // arrows, minus, ≤ ≥
    };
}
