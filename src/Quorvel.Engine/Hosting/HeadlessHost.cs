namespace Quorvel.Engine;

/// <summary>
/// Runs the real scenes with no window: the test decides the frame time, advances real seconds,
/// presses buttons by name and reads labels. Its runtime is current on the thread that made it and
/// becomes current again whenever the host loads, steps, presses or quits it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly string? ownedDataRoot;

    /// <summary>A host on its own fresh temporary data folder unless one is given.</summary>
    public HeadlessHost(SceneCatalog catalog, string? dataRoot = null)
    {
        if (dataRoot == null)
        {
            ownedDataRoot = Path.Combine(Path.GetTempPath(), "quorvel-test-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(ownedDataRoot);
            dataRoot = ownedDataRoot;
        }
        runtime = new Runtime(catalog, dataRoot);
    }

    public Runtime runtime { get; }
    public double now { get; private set; }
    public double frameSeconds { get; set; } = 1.0 / 60.0;
    public LogService log => runtime.Log;
    public Scene scene => runtime.scene;
    public string dataRoot => runtime.Files.root;

    public HeadlessHost Load(string sceneName)
    {
        runtime.LoadSceneNow(sceneName);
        return this;
    }

    /// <summary>
    /// Runs frames, each advancing real time by the frame time (or the one given). When the game asks to quit,
    /// the host closes it after that frame, as the window does; time still advances afterwards, but no frame runs.
    /// </summary>
    public HeadlessHost Step(int frames = 1, double? seconds = null)
    {
        var dt = seconds ?? frameSeconds;
        for (var i = 0; i < frames; i++)
        {
            now += dt;
            if (runtime.App.hasQuit) continue;
            runtime.RunFrame(now);
            if (runtime.App.quitRequested) Quit();
        }
        return this;
    }

    /// <summary>Closes the game as the window's close button does: the quit callbacks run and no frame follows.</summary>
    public void Quit() => runtime.Quit();

    /// <summary>Runs frames until at least the given real seconds have passed.</summary>
    public HeadlessHost Advance(double seconds)
    {
        var end = now + seconds - 1e-9;
        while (now < end) Step();
        return this;
    }

    /// <summary>Runs frames until the condition holds or the real-time budget runs out.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds = 30)
    {
        var end = now + maxSeconds;
        while (!condition())
        {
            if (now >= end) return false;
            Step();
        }
        return true;
    }

    public bool Press(string buttonName) => runtime.Ui.Press(buttonName);

    public SceneObject? Find(string objectName) => runtime.scene.Find(objectName);

    public T? Find<T>() where T : class => runtime.scene.FindFirst<T>();

    /// <summary>The text of the label on the named object, or null when there is none.</summary>
    public string? LabelText(string objectName) => Find(objectName)?.GetComponent<Label>()?.text;

    public bool IsActive(string objectName) => Find(objectName)?.activeInHierarchy ?? false;

    public void Dispose()
    {
        runtime.ReleaseCurrent();
        if (ownedDataRoot == null) return;
        try
        {
            Directory.Delete(ownedDataRoot, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
