/*
 * Switches raylib's window in and out of fullscreen, keeping the size it had on the way in for the
 * way out.
 */
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Switches between the window and fullscreen at the monitor's size, restoring the window after.</summary>
public sealed class WindowMode
{
    private int windowedWidth = DesktopHost.DefaultWidth;
    private int windowedHeight = DesktopHost.DefaultHeight;

    public void ToggleFullscreen()
    {
        if (!Raylib.IsWindowFullscreen())
        {
            // Read before the resize below, or the monitor's size would be saved as the window's.
            windowedWidth = Raylib.GetScreenWidth();
            windowedHeight = Raylib.GetScreenHeight();
            var monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            // Fullscreen ends first, so the saved size is applied to the window.
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(windowedWidth, windowedHeight);
        }
    }
}
