/*
 * Measures the two shipped font files and checks that the separate ways of reading them agree. The
 * first test compares each character's stored advance with the exact width from the font's own
 * tables; the second compares the measurer's text widths with sums of those advances. Both find
 * the files by walking up from the test binaries to the solution file.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

/// <summary>The fonts the window ships, measured as the window measures them.</summary>
public class ShippedFontTests
{
    private static readonly string Folder = Path.Combine(RepositoryRoot(), "src", "Quorvel.Desktop", "assets", "fonts");

    public static TheoryData<string> Faces() => new() { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" };

    [Theory]
    [MemberData(nameof(Faces))]
    public void Every_character_the_window_draws_is_read_from_the_font_as_whole_measuring_pixels(string file)
    {
        var ttf = File.ReadAllBytes(Path.Combine(Folder, file));
        var codepoints = FontCharacters.Codepoints();
        // Read without the rasteriser, or the window would measure differently from a headless run.
        Assert.True(FontAdvances.TryRead(ttf, codepoints, out var advances, out var reason), reason);
        Assert.True(TrueTypeReader.TryReadMetrics(ttf, out var metrics, out _));
        Assert.True(TrueTypeReader.TryReadAdvances(ttf, codepoints, out var units, out var lineUnits, out _));

        // The width of one measuring pixel on the scale of the advances, which are multiplied by a
        // text size to give a width.
        var pixel = metrics.heightPerEm / FontAdvances.MeasuringPixelHeight;
        var lacking = codepoints.Where(cp => !advances.Has(cp)).Select(cp => $"U+{cp:X4}").ToList();
        // Checked before the widths, so a failure lists the code points that are missing.
        Assert.Empty(lacking);
        foreach (var cp in codepoints)
        {
            var exact = units[cp] * metrics.heightPerEm / lineUnits;
            var shown = advances.Of(cp);
            var pixels = shown / pixel;
            // Stored advances are whole multiples of the measuring pixel; the tolerance only
            // absorbs float rounding.
            Assert.True(MathF.Abs(pixels - MathF.Round(pixels)) < 1e-3f, $"U+{cp:X4} is {pixels} pixels");
            // The stored width is the exact one rounded down: it falls short by at most a pixel
            // and exceeds it by no more than float error.
            Assert.InRange(exact - shown, -1e-6f, pixel);
        }
    }

    [Fact]
    public void The_measurer_loaded_from_the_two_files_gives_the_widths_of_the_window_faces()
    {
        Assert.True(FontMeasurer.TryLoad(Path.Combine(Folder, "DejaVuSans.ttf"), Path.Combine(Folder, "DejaVuSans-Bold.ttf"),
            out var measurer, out var reason), reason);
        // The window's faces: each file's widths for the characters it draws.
        var codepoints = FontCharacters.Codepoints();
        Assert.True(FontAdvances.TryRead(File.ReadAllBytes(Path.Combine(Folder, "DejaVuSans.ttf")), codepoints, out var regular, out _));
        Assert.True(FontAdvances.TryRead(File.ReadAllBytes(Path.Combine(Folder, "DejaVuSans-Bold.ttf")), codepoints, out var bold, out _));

        foreach (var text in new[] { "Start a new game", "Aloita uusi peli – jäätävä yö", "¿Empezar una partida?", "Coração, ação… €5", "🌲 x" })
        {
            foreach (var size in new[] { 17f, 22f, 44f })
            {
                // A line is as wide as its characters' advances added up and scaled by the size,
                // with no adjustment between neighbouring pairs.
                Assert.Equal(Sum(regular, text) * size, measurer.Measure(text, size, false), 3);
                Assert.Equal(Sum(bold, text) * size, measurer.Measure(text, size, true), 3);
            }
        }
        Assert.Equal(22 * FontMeasurer.LineSpacing, measurer.LineHeight(22), 4);
    }

    private static float Sum(FontAdvances face, string text)
    {
        var ems = 0f;
        // Goes by rune, because the tree emoji takes two chars in a string but has one advance.
        foreach (var rune in text.EnumerateRunes()) ems += face.Of(rune.Value);
        return ems;
    }

    private static string RepositoryRoot()
    {
        // The depth of the output folder varies with the build, so the search climbs until it
        // meets the solution file and throws if it runs out of parents.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorvel.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Quorvel.sln not found above the test binaries");
    }
}
