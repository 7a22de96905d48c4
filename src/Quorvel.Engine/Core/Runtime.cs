namespace Quorvel.Engine;

/// <summary>
/// One running game: its services, the loaded scene and the frame loop. A host (headless or desktop)
/// creates it and drives it frame by frame with the real time it chooses.
/// </summary>
public sealed class Runtime
{
    // The current runtime follows the flow of execution, not the process: each thread (and the tasks it
    // starts) sees the runtime it last created or drove, and a test's runtime ends with the test.
    private static readonly AsyncLocal<Runtime?> current = new();
    private long buildCounter;
    /// <summary>Counts changes to any object's active flag, parent or destruction, so answers kept before are known stale.</summary>
    internal long hierarchyChanges;
    /// <summary>Counts components enabled or disabled, which with the hierarchy's changes tells when the frame's live lists are stale.</summary>
    internal long enabledChanges;
    private double fixedAccumulator;
    // When each poll interval is next due, in real time.
    private readonly Dictionary<double, double> nextPolls = new();
    // Polls asked for the coming frame, and the list they trade places with while those run.
    private List<Component> pollsAsked = new();
    private List<Component> pollsAskedRunning = new();

    public Runtime(SceneCatalog catalog, string? dataRoot = null)
    {
        this.catalog = catalog;
        Log = new LogService();
        Time = new TimeService();
        Random = new RandomService();
        Messenger = new MessengerService(Log);
        Files = new DataFileService(dataRoot ?? DataFileService.DefaultRoot(), Log);
        Instances = new RuntimeInstances();
        MakeCurrent();
        Settings = new SettingsService(Files, Log);
        Steps = new StepScheduler(this);
        Audio = new AudioService(this);
        Ui = new UiService(this);
        App = new AppService();
        scene = new Scene("", this);
    }

    /// <summary>
    /// The runtime the game code runs in: on this thread of execution, the one last created, stepped, loaded,
    /// quit or pressed.
    /// </summary>
    public static Runtime Current => current.Value ?? throw new InvalidOperationException("no runtime is running");

    public static bool HasCurrent => current.Value != null;

    public SceneCatalog catalog { get; }
    public LogService Log { get; }
    public TimeService Time { get; }
    public RandomService Random { get; }
    public MessengerService Messenger { get; }
    public DataFileService Files { get; }
    public SettingsService Settings { get; }
    public StepScheduler Steps { get; }
    public AudioService Audio { get; }
    public UiService Ui { get; }
    public AppService App { get; }
    /// <summary>This game's single instances: the long-lived managers and what they share.</summary>
    public RuntimeInstances Instances { get; }

    /// <summary>
    /// Called between one scene's end and the next one's build, when the last scene is all garbage: the window
    /// gives its memory back there, so the new scene is built in it rather than beside it.
    /// </summary>
    public Action? betweenScenes { get; set; }

    public Scene scene { get; private set; }
    public string? pendingLoad { get; private set; }

    /// <summary>Counts the scenes built, so a test can tell that a load happened once.</summary>
    public int scenesLoaded { get; private set; }

    internal long NextBuildIndex() => ++buildCounter;

    public void MakeCurrent() => current.Value = this;

    /// <summary>Stops being the current runtime of this thread of execution, if it is; a closed host calls it.</summary>
    public void ReleaseCurrent()
    {
        if (current.Value == this) current.Value = null;
    }

    /// <summary>Asks for a scene; the load happens after the current frame.</summary>
    public void LoadScene(string sceneName)
    {
        if (pendingLoad != null)
        {
            Log.Warning($"scene load of {sceneName} ignored: {pendingLoad} is already pending");
            return;
        }
        if (!catalog.Contains(sceneName))
        {
            Log.Error($"no scene named {sceneName}");
            return;
        }
        pendingLoad = sceneName;
    }

    /// <summary>Builds a scene at once (used by hosts to start, and after a frame for a pending load).</summary>
    public void LoadSceneNow(string sceneName)
    {
        MakeCurrent();
        pendingLoad = null;
        if (!catalog.TryGet(sceneName, out var builder))
        {
            Log.Error($"no scene named {sceneName}");
            return;
        }
        var persistent = scene.Unload();
        betweenScenes?.Invoke();
        var next = new Scene(sceneName, this);
        next.AdoptPersistent(persistent);
        scene = next;
        next.BeginBuild();
        try
        {
            builder(next);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, sceneName, "scene build");
        }
        next.EndBuild();
        scenesLoaded++;
        App.LoadFinished();
    }

    /// <summary>Runs one frame at the given real time (seconds since start).</summary>
    public void RunFrame(double now)
    {
        MakeCurrent();
        Time.BeginFrame(now);
        RunStarts();

        fixedAccumulator += Time.delta;
        var fixedSteps = 0;
        while (fixedAccumulator >= TimeService.FixedStepSeconds && fixedSteps < 20)
        {
            fixedAccumulator -= TimeService.FixedStepSeconds;
            fixedSteps++;
            CallAll(FrameCallbacks.FixedStep);
        }
        if (fixedSteps == 20) fixedAccumulator = 0;

        CallAll(FrameCallbacks.Frame);
        RunPolls();

        Steps.RunDue();

        CallAll(FrameCallbacks.AfterFrame);

        Steps.RunEndOfFrame();
        Audio.Update();
        Time.EndFrame();

        if (pendingLoad != null) LoadSceneNow(pendingLoad);
    }

    // A pass calls the components live when it begins (started, enabled, on active objects). Once a call
    // switches anything on or off, the rest of the pass looks at every component again, in build order, as
    // a component switched on may come later in it.
    private void CallAll(FrameCallbacks callback)
    {
        var all = scene.Snapshot(callback);
        var live = scene.Live(callback, hierarchyChanges, enabledChanges);
        var hierarchy = hierarchyChanges;
        var enabled = enabledChanges;
        for (var k = 0; k < live.Length; k++)
        {
            var at = live[k];
            Call(all[at], callback);
            if (hierarchyChanges == hierarchy && enabledChanges == enabled) continue;
            for (var i = at + 1; i < all.Length; i++) Call(all[i], callback);
            return;
        }
    }

    // Each interval's group is polled together once its time has come; the next poll is due an interval on.
    private void RunPolls()
    {
        if (pollsAsked.Count > 0)
        {
            (pollsAsked, pollsAskedRunning) = (pollsAskedRunning, pollsAsked);
            foreach (var c in pollsAskedRunning)
            {
                c.pollAsked = false;
                Call(c, FrameCallbacks.Poll);
            }
            pollsAskedRunning.Clear();
        }
        var groups = scene.Polls();
        if (groups.Length == 0) return;
        var now = Time.now;
        foreach (var group in groups)
        {
            if (nextPolls.TryGetValue(group.seconds, out var due) && now < due) continue;
            nextPolls[group.seconds] = now + group.seconds;
            foreach (var c in group.members) Call(c, FrameCallbacks.Poll);
        }
    }

    internal void AskPoll(Component c) => pollsAsked.Add(c);

    // Starts in build order over the components the frame began with. Only those created and not started can
    // start, so the pass visits just those; once a start creates or enables a component, the rest of the
    // frame's components are all looked at, as one started that way may come later in the order.
    private void RunStarts()
    {
        var components = scene.Snapshot();
        var startable = scene.Startable(components);
        if (startable.IsEmpty) return;
        var activations = scene.activations;
        var ran = false;
        for (var k = 0; k < startable.Length; k++)
        {
            var at = startable[k];
            if (!Start(components[at])) continue;
            ran = true;
            if (scene.activations == activations) continue;
            for (var i = at + 1; i < components.Length; i++) Start(components[i]);
            break;
        }
        if (ran) scene.StartsRan();
    }

    private bool Start(Component c)
    {
        if (c.started || !c.isActiveAndEnabled || !c.created) return false;
        c.started = true;
        Guard(c, "start", static c => c.OnStart(), c);
        return true;
    }

    // The guard of the per-frame callbacks, written out so that a frame makes no garbage for them.
    private void Call(Component c, FrameCallbacks callback)
    {
        if ((c.frameCallbacks & callback) == 0 || !c.started || !c.ActiveAndEnabledAt(hierarchyChanges)) return;
        try
        {
            switch (callback)
            {
                case FrameCallbacks.Frame:
                    c.OnFrame();
                    break;
                case FrameCallbacks.AfterFrame:
                    c.OnAfterFrame();
                    break;
                case FrameCallbacks.FixedStep:
                    c.OnFixedStep();
                    break;
                case FrameCallbacks.Poll:
                    c.OnPoll();
                    break;
            }
        }
        catch (Exception ex)
        {
            var where = callback switch
            {
                FrameCallbacks.Frame => "frame",
                FrameCallbacks.AfterFrame => "after-frame",
                FrameCallbacks.Poll => "poll",
                _ => "fixed step",
            };
            Log.Exception(ex, c, where);
        }
    }

    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        foreach (var c in scene.Snapshot())
        {
            if (c.isActiveAndEnabled) Guard(c, "focus", () => c.OnFocusChanged(hasFocus));
        }
    }

    /// <summary>
    /// Closes the game, however the close was asked for (the window, the system, the game's own quit): every
    /// active component's quit callback runs once, then the settings store is written. A host calls it before
    /// it closes its window and runs no frame afterwards.
    /// </summary>
    public void Quit()
    {
        if (App.hasQuit) return;
        App.hasQuit = true;
        MakeCurrent();
        foreach (var c in scene.Snapshot())
        {
            if (c.isActiveAndEnabled) Guard(c, "quit", c.OnApplicationQuit);
        }
        Settings.Save();
    }

    /// <summary>Every callback, step and click runs here: an exception is logged with its component and play goes on.</summary>
    public void Guard(object? context, string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, context, where);
        }
    }

    /// <summary>The guard for a call that needs a value: with a static lambda, a guarded call makes no garbage.</summary>
    public void Guard<TState>(object? context, string where, Action<TState> action, TState state)
    {
        try
        {
            action(state);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, context, where);
        }
    }
}
