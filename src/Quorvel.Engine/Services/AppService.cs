namespace Quorvel.Engine;

/// <summary>
/// Application-level switches the host honours: quit requests, the frame-rate cap, vibration (a no-op here),
/// and the moments after loading when the host may tidy memory.
/// </summary>
public sealed class AppService
{
    /// <summary>The game asked to close; the host ends its loop and closes through <see cref="Runtime.Quit"/>.</summary>
    public bool quitRequested { get; private set; }
    /// <summary>The quit callbacks have run; no frame runs after them.</summary>
    public bool hasQuit { get; internal set; }
    public int targetFrameRate { get; set; } = 60;
    public int vibrations { get; private set; }
    /// <summary>
    /// Counts the moments the game has finished loading something large (a scene built, a game started), when
    /// a short pause goes unseen: the window then gives back the memory the loading used and left behind.
    /// </summary>
    public long loadsFinished { get; private set; }

    public void Quit() => quitRequested = true;

    public void Vibrate() => vibrations++;

    public void LoadFinished() => loadsFinished++;
}

public static class Scenes
{
    public static void Load(string name) => Runtime.Current.LoadScene(name);
    public static Scene Current => Runtime.Current.scene;
}
