using Quorvel.Engine;

namespace Quorvel.Game.Tests;

/// <summary>
/// Measures text exactly as the window does: the engine's measurer over the fonts the window ships, so a
/// headless test sees the widths a player sees.
/// </summary>
public sealed class WindowFontMeasurer : ITextMeasurer
{
    private readonly FontMeasurer fonts;

    private WindowFontMeasurer(FontMeasurer fonts) => this.fonts = fonts;

    public static WindowFontMeasurer Load()
    {
        var folder = Path.Combine(RepositoryRoot(), "src", "Quorvel.Desktop", "assets", "fonts");
        if (!FontMeasurer.TryLoad(Path.Combine(folder, "DejaVuSans.ttf"), Path.Combine(folder, "DejaVuSans-Bold.ttf"),
                out var fonts, out var reason))
        {
            throw new InvalidDataException($"the window's fonts cannot be measured without the window: {reason}");
        }
        return new WindowFontMeasurer(fonts);
    }

    public float Measure(string text, float size, bool bold) => fonts.Measure(text, size, bold);

    public float LineHeight(float size) => fonts.LineHeight(size);

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Quorvel.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("Quorvel.sln not found above the test binaries");
    }
}
