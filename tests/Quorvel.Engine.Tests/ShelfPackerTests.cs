using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public sealed class ShelfPackerTests
{
    public static TheoryData<string, (int, int)[]> Sheets => new()
    {
        // Glyphs taller than their font size (accented capitals) once overran a sheet laid out by the size.
        { "accented capitals taller than the rest", new[] { (20, 30), (18, 44), (22, 30), (19, 46), (10, 12), (8, 8) } },
        { "one very wide box", new[] { (300, 10), (4, 4), (4, 4) } },
        { "empty boxes (a space's picture)", new[] { (0, 0), (12, 20), (0, 20) } },
        { "many small ones", Enumerable.Range(1, 200).Select(i => (i % 17 + 3, i % 23 + 5)).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_box_lies_inside_the_sheet_with_its_margin_and_none_overlaps(string why, (int, int)[] boxes) =>
        AssertPacked(why, boxes, 4);

    /// <summary>
    /// Every pixel size the window rasterises text at, with a box for every character of the four languages as
    /// wide as the shipped font draws it and taller than the size, as accented capitals are.
    /// </summary>
    [Fact]
    public void Every_character_of_the_shipped_font_finds_its_place_at_every_size_the_window_draws()
    {
        var folder = Path.Combine(RepositoryRoot(), "src", "Quorvel.Desktop", "assets", "fonts");
        var codepoints = FontCharacters.Codepoints();
        foreach (var file in new[] { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" })
        {
            Assert.True(FontAdvances.TryRead(File.ReadAllBytes(Path.Combine(folder, file)), codepoints, out var advances, out var reason), reason);
            foreach (var size in Sizes())
            {
                var boxes = codepoints.Select(cp => ((int)MathF.Ceiling(advances.Of(cp) * size) + 2, (int)MathF.Ceiling(size * 1.35f))).ToArray();
                AssertPacked($"{file} at {size} px", boxes, 4);
            }
        }
    }

    // As the window buckets them: every size to 48, even sizes to 96, every fourth to 192.
    private static IEnumerable<int> Sizes() =>
        Enumerable.Range(6, 43).Concat(Enumerable.Range(25, 24).Select(i => i * 2)).Concat(Enumerable.Range(25, 24).Select(i => i * 4));

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorvel.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Quorvel.sln not found above the test binaries");
    }

    private static void AssertPacked(string why, (int, int)[] boxes, int margin)
    {
        var placed = new (int x, int y)[boxes.Length];
        var (width, height) = ShelfPacker.Pack(boxes, margin, placed);

        for (var i = 0; i < boxes.Length; i++)
        {
            var (w, h) = boxes[i];
            var (x, y) = placed[i];
            Assert.True(x >= margin && y >= margin && x + w + margin <= width && y + h + margin <= height, $"{why}: box {i} leaves the sheet");
            for (var j = 0; j < i; j++)
            {
                var (w2, h2) = boxes[j];
                var (x2, y2) = placed[j];
                var apart = x + w + margin <= x2 - margin || x2 + w2 + margin <= x - margin
                    || y + h + margin <= y2 - margin || y2 + h2 + margin <= y - margin;
                Assert.True(apart || w == 0 || w2 == 0 || h == 0 || h2 == 0, $"{why}: boxes {i} and {j} touch");
            }
        }
        Assert.Equal(0, width & (width - 1));
    }
}
