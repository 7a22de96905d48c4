using Quorvel.Engine;

namespace Quorvel.Desktop.Text;

/// <summary>The bundled faces, regular and bold, loaded once the window exists.</summary>
public sealed class FontLibrary : IDisposable
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    private FontLibrary(FontFace regular, FontFace bold)
    {
        this.regular = regular;
        this.bold = bold;
    }

    public FontFace regular { get; }
    public FontFace bold { get; }

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Loads both faces; a missing one is logged and replaced, so the window still shows its text.</summary>
    public static FontLibrary Load(LogService log)
    {
        var codepoints = Glyphs.Codepoints();
        var regular = Face(RegularFile, codepoints, log, null);
        var bold = Face(BoldFile, codepoints, log, regular);
        return new FontLibrary(regular, bold);
    }

    private static FontFace Face(string file, int[] codepoints, LogService log, FontFace? fallback)
    {
        var face = FontFace.FromFile(Path.Combine(Folder, file), codepoints, out var error);
        if (face != null) return face;
        log.Error(error);
        return fallback ?? FontFace.Builtin();
    }

    public void Dispose()
    {
        regular.Dispose();
        if (!ReferenceEquals(bold, regular)) bold.Dispose();
    }
}
