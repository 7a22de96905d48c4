namespace Quorvel.Engine;

/// <summary>Application-level switches the host honours: quit requests, the frame-rate cap, vibration (a no-op here).</summary>
public sealed class AppService
{
    /// <summary>The game asked to close; the host ends its loop and closes through <see cref="Runtime.Quit"/>.</summary>
    public bool quitRequested { get; private set; }
    /// <summary>The quit callbacks have run; no frame runs after them.</summary>
    public bool hasQuit { get; internal set; }
    public int targetFrameRate { get; set; } = 60;
    public int vibrations { get; private set; }

    public void Quit() => quitRequested = true;

    public void Vibrate() => vibrations++;
}

public static class Scenes
{
    public static void Load(string name) => Runtime.Current.LoadScene(name);
    public static Scene Current => Runtime.Current.scene;
}
