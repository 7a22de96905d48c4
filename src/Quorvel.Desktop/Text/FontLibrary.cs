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

    /// <summary>
    /// Reads both faces' files and widths. It needs no window, so it can run while the window opens; a face
    /// that cannot be read is logged and left out.
    /// </summary>
    public static (FontFace? regular, FontFace? bold) ReadFiles(LogService log)
    {
        var codepoints = FontCharacters.Codepoints();
        return (Read(RegularFile, codepoints, log), Read(BoldFile, codepoints, log));
    }

    /// <summary>The faces read, a missing one replaced so the window still shows its text; needs the window.</summary>
    public static FontLibrary From((FontFace? regular, FontFace? bold) read)
    {
        var regular = read.regular ?? FontFace.Builtin();
        return new FontLibrary(regular, read.bold ?? regular);
    }

    private static FontFace? Read(string file, int[] codepoints, LogService log)
    {
        var face = FontFace.FromFile(Path.Combine(Folder, file), codepoints, out var error, out var note);
        if (face == null) log.Error(error);
        else if (note != "") log.Warning(note);
        return face;
    }

    public void Dispose()
    {
        regular.Dispose();
        if (!ReferenceEquals(bold, regular)) bold.Dispose();
    }
}
