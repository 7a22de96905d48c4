namespace Quorvel.Engine;

/// <summary>Application-level switches the host honours: quit requests, the frame-rate cap, vibration (a no-op here).</summary>
public sealed class AppService
{
    public bool quitRequested { get; private set; }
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
