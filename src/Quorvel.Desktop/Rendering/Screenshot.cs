using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Writes what has been drawn this frame to a PNG at the path given.</summary>
public static class Screenshot
{
    /// <summary>Call before the frame ends: the back buffer still holds the finished frame then.</summary>
    public static bool Save(string path, out string error)
    {
        error = "";
        try
        {
            var full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (!ok) error = $"could not write the screenshot {full}";
            return ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"could not write the screenshot {path}: {ex.Message}";
            return false;
        }
    }
}
