/*
 * Tests reading character widths and vertical metrics out of TrueType bytes, with TinyFont
 * building the font in memory so each expected number can be worked out by hand. Read wraps the
 * successful path of FontAdvances.TryRead for the width tests; the refusal tests call TryRead
 * directly for its reason. The closing tests cut the font at each length and damage each byte in
 * turn, where an escaping exception is itself the failure.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class TrueTypeReaderTests
{
    // Past every segment and group too, so a damaged count would be walked to its end.
    private static readonly int[] Asked = { ' ', '?', 'A', 'B', 'C', 'Z', TinyFont.Tree, 0x1F600 };

    // Advances are whole pixels at a 256-pixel line: units × 256 / 1200 rounded down, then back to ems (× 1.2 / 256).
    private static float Ems(int pixels) => pixels * 1.2f / 256;

    /// <summary>
    /// Passes the reader's reason as the assertion message, so a refused font explains itself in
    /// the test output.
    /// </summary>
    private static FontAdvances Read(byte[] ttf)
    {
        Assert.True(FontAdvances.TryRead(ttf, Asked, out var advances, out var reason), reason);
        return advances;
    }

    [Fact]
    public void Vertical_metrics_are_the_ascender_and_descender_over_the_em()
    {
        // TinyFont has 1000 units per em, ascender 900 and descender −300: 0.9 and 0.3, the
        // descent coming back positive, and 1.2 together.
        Assert.True(TrueTypeReader.TryReadMetrics(TinyFont.Build(), out var metrics, out var reason), reason);
        Assert.Equal(0.9f, metrics.ascentPerEm, 5);
        Assert.Equal(0.3f, metrics.descentPerEm, 5);
        Assert.Equal(1.2f, metrics.heightPerEm, 5);
    }

    [Theory]
    [InlineData(TinyFont.Maps.Format4)]
    [InlineData(TinyFont.Maps.Format4ThenFormat12)]
    public void Widths_are_read_from_either_map_rounded_down_to_whole_measuring_pixels(TinyFont.Maps maps)
    {
        var advances = Read(TinyFont.Build(maps));
        Assert.Equal(Ems(130), advances.Of('A'), 5);  // 610 units: 130.13 pixels, so 0.609375 ems rather than 0.61
        Assert.Equal(Ems(106), advances.Of('B'), 5);  // 500 units: 106.67 pixels
        Assert.Equal(Ems(53), advances.Of('C'), 5);   // 250 units: 53.33 pixels
        // '?' comes from the glyph id array, and its glyph lies past the long metrics, so it takes the last one's.
        Assert.Equal(Ems(96), advances.Of('?'), 5);   // 450 units
    }

    [Fact]
    public void The_last_unicode_map_listed_is_the_one_read()
    {
        // Only the format 12 map holds the tree, and it is listed after the format 4 one.
        Assert.False(Read(TinyFont.Build(TinyFont.Maps.Format4)).Has(TinyFont.Tree));
        var both = Read(TinyFont.Build(TinyFont.Maps.Format4ThenFormat12));
        Assert.True(both.Has(TinyFont.Tree));
        // The format 12 map sends the tree to glyph 2, the glyph of 'B', hence the same 106
        // pixels.
        Assert.Equal(Ems(106), both.Of(TinyFont.Tree), 5);
    }

    [Fact]
    public void A_character_the_font_lacks_or_that_was_not_asked_for_measures_as_a_question_mark()
    {
        var advances = Read(TinyFont.Build());
        // Neither zero nor the missing-glyph box (300 units): a lacking character is drawn as '?'.
        Assert.False(advances.Has('Z'));
        Assert.Equal(advances.Of('?'), advances.Of('Z'));
        // TinyFont has no 'D' and Asked omits it as well.
        Assert.False(advances.Has('D'));
        Assert.Equal(advances.Of('?'), advances.Of('D'));
        // The \U escape takes exactly eight hex digits, so the final D is a letter of its own. The
        // string is 'Z', the tree and 'D', three lacking characters, and the tree's surrogate pair
        // must count once.
        Assert.Equal(3 * advances.Of('?'), advances.Of("Z\U0001F332D"), 5);
    }

    [Fact]
    public void A_face_without_a_question_mark_still_gives_lacking_characters_a_width()
    {
        var advances = new FontAdvances(new Dictionary<int, float> { ['A'] = 0.5f });
        // With neither 'Z' nor '?' in the table, a fixed 0.6 em is what remains.
        Assert.Equal(0.6f, advances.Of('Z'));
    }

    [Fact]
    public void The_measurer_sums_the_faces_widths_by_style_and_spaces_lines_as_the_window_does()
    {
        // Differs from the regular advances only at glyph 1, so just the 'A' widens and the test
        // can tell which face was measured.
        var bold = new[] { 300, 700, 500, 250, 450 };
        var measurer = new FontMeasurer(Read(TinyFont.Build()), Read(TinyFont.Build(advances: bold)));
        Assert.Equal((Ems(130) + Ems(106)) * 20, measurer.Measure("AB", 20, false), 4);
        Assert.Equal((Ems(149) + Ems(106)) * 20, measurer.Measure("AB", 20, true), 4);  // 700 units: 149.33 pixels
        // 1.2 ems at size 20.
        Assert.Equal(24f, measurer.LineHeight(20), 4);
    }

    /// <summary>
    /// Each row holds a description, the bytes and a fragment the reason must contain. The last row
    /// zeroes the advance of glyph 1, which is 'A', a character in Asked.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused() => new()
    {
        { "an empty file", Array.Empty<byte>(), "cut short" },
        { "a text file", "not a font at all, only some words"u8.ToArray(), "" },
        { "a map format left to the rasteriser", TinyFont.Build(TinyFont.Maps.Format6), "format 6" },
        { "a glyph without an advance", TinyFont.Build(advances: new[] { 300, 0, 500, 250, 450 }), "advance" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_the_reader_cannot_use_is_refused_with_a_reason(string what, byte[] ttf, string because)
    {
        Assert.False(FontAdvances.TryRead(ttf, Asked, out var advances, out var reason), what);
        // A refusal hands back no half-read table.
        Assert.Null(advances);
        Assert.NotEqual("", reason);
        Assert.Contains(because, reason);
    }

    [Theory]
    [InlineData(TinyFont.Maps.Format4)]
    [InlineData(TinyFont.Maps.Format4ThenFormat12)]
    public void A_file_cut_short_anywhere_is_refused_without_an_exception(TinyFont.Maps maps)
    {
        var whole = TinyFont.Build(maps);
        // Stops one byte before the full length. TinyFont leaves its last table unpadded, so even
        // the longest cut loses real data instead of filler.
        for (var length = 0; length < whole.Length; length++)
        {
            Assert.False(FontAdvances.TryRead(whole.AsSpan(0, length), Asked, out _, out var reason), $"cut at {length}");
            Assert.NotEqual("", reason);
        }
    }

    [Theory]
    [InlineData(TinyFont.Maps.Format4)]
    [InlineData(TinyFont.Maps.Format4ThenFormat12)]
    public void A_file_with_any_byte_damaged_is_read_or_refused_without_an_exception(TinyFont.Maps maps)
    {
        var whole = TinyFont.Build(maps);
        foreach (var damage in new byte[] { 0xFF, 0x80, 0x00 })
        {
            for (var at = 0; at < whole.Length; at++)
            {
                // A fresh copy each time keeps the damage to a single byte.
                var copy = (byte[])whole.Clone();
                copy[at] = damage;
                // Either outcome is accepted, since some damage leaves a readable font, but a
                // refusal must give its reason.
                if (!FontAdvances.TryRead(copy, Asked, out _, out var reason)) Assert.NotEqual("", reason);
                // The result is ignored; the call is here to show that it doesn't throw.
                TrueTypeReader.TryReadMetrics(copy, out _, out _);
            }
        }
    }
}
