using System.Collections;

namespace Quorvel.Engine;

/// <summary>
/// Behaviour attached to a scene object. Callbacks are invoked by the engine inside an error guard,
/// so a throwing callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject owner = null!;
    // The object's activeInHierarchy as last read, and the game's count of hierarchy changes it was read at:
    // the frame loop asks every component every frame, and the answer kept here spares a visit to the object.
    private long objectActiveAt = -1;
    private bool objectActive;

    public SceneObject sceneObject
    {
        get => owner;
        internal set
        {
            owner = value;
            objectActiveAt = -1;
        }
    }
    public string name => sceneObject.name;
    public Transform transform => sceneObject.transform;
    public Scene scene => sceneObject.scene;
    /// <summary>This game's real time, as <see cref="RealTime"/> gives it, read without finding the current game.</summary>
    protected TimeService Time => sceneObject.scene.runtime.Time;

    internal bool created;
    internal bool started;
    internal bool enableCalled;
    internal bool destroyed;
    internal long buildIndex;
    /// <summary>The per-frame callbacks this type overrides; the frame loop calls only these.</summary>
    internal readonly FrameCallbacks frameCallbacks;

    protected Component() => frameCallbacks = FrameCallbackTypes.Of(GetType());

    public bool enabledSelf
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            var where = sceneObject?.scene;
            if (where == null) return;
            where.runtime.enabledChanges++;
            where.ComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => enabled && !destroyed && sceneObject != null && sceneObject.activeInHierarchy;

    /// <summary><see cref="isActiveAndEnabled"/> for the frame loop, which passes the game's current count of hierarchy changes.</summary>
    internal bool ActiveAndEnabledAt(long hierarchyChanges)
    {
        if (!enabled || destroyed || owner == null) return false;
        if (objectActiveAt != hierarchyChanges)
        {
            objectActive = owner.activeInHierarchy;
            objectActiveAt = hierarchyChanges;
        }
        return objectActive;
    }
    public bool isDestroyed => destroyed;

    public virtual void OnCreated() { }
    public virtual void OnEnabled() { }
    public virtual void OnDisabled() { }
    public virtual void OnStart() { }
    public virtual void OnFrame() { }
    public virtual void OnAfterFrame() { }
    public virtual void OnFixedStep() { }
    /// <summary>
    /// For a component that only watches for changes: called every <see cref="pollSeconds"/> of real time
    /// instead of every frame, on the same frame as the others of its interval. Hundreds of watchers then
    /// cost the frame loop nothing between their polls.
    /// </summary>
    public virtual void OnPoll() { }
    /// <summary>Seconds of real time between polls; read when the component joins the frame loop's lists.</summary>
    public virtual double pollSeconds => 0.25;

    internal bool pollAsked;

    /// <summary>Asks for a poll on the coming frame, whatever the interval: for a change the watcher was told of.</summary>
    public void PollSoon()
    {
        if (pollAsked || (frameCallbacks & FrameCallbacks.Poll) == 0 || sceneObject == null) return;
        pollAsked = true;
        scene.runtime.AskPoll(this);
    }
    public virtual void OnDestroyed() { }
    public virtual void OnFocusChanged(bool hasFocus) { }
    /// <summary>
    /// The application is about to close, however it was asked to. No frame follows, so whatever must be kept
    /// is written before this returns.
    /// </summary>
    public virtual void OnApplicationQuit() { }

    /// <summary>Starts a timed step; it runs at once up to its first wait.</summary>
    public TimedStep StartStep(IEnumerator routine) => scene.runtime.Steps.Start(this, routine);

    public void StopStep(TimedStep? step)
    {
        if (step != null) scene.runtime.Steps.Stop(step);
    }

    public void StopAllSteps() => scene.runtime.Steps.StopAll(this);

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();

    public T? FindInScene<T>() where T : class => scene.FindFirst<T>();

    /// <summary>A copy for a cloned object: field values copied as they stand, lifecycle fresh.</summary>
    internal Component CloneFresh()
    {
        var copy = (Component)MemberwiseClone();
        copy.created = copy.started = copy.enableCalled = copy.destroyed = false;
        copy.sceneObject = null!;
        return copy;
    }

    public override string ToString() => $"{GetType().Name} on '{sceneObject?.name}'";
}
