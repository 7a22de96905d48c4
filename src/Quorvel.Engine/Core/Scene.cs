using System.Buffers;

namespace Quorvel.Engine;

/// <summary>
/// The live objects of one loaded scene (persistent objects carried over from earlier scenes included),
/// their components in build order, and the lifecycle bookkeeping.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Component> components = new();
    private Component[] snapshot = Array.Empty<Component>();
    private bool snapshotDirty = true;
    private bool building;
    private readonly FrameLists frameLists = new();

    internal Scene(string name, Runtime runtime)
    {
        this.name = name;
        this.runtime = runtime;
    }

    public string name { get; }
    /// <summary>The game this scene belongs to.</summary>
    public Runtime runtime { get; }
    public IReadOnlyList<SceneObject> Roots => roots;
    public bool isBuilding => building;

    public SceneObject CreateObject(string objectName, SceneObject? parent = null)
    {
        var obj = new SceneObject(objectName, this);
        if (parent != null) parent.AttachChild(obj);
        else roots.Add(obj);
        return obj;
    }

    /// <summary>Copies a template object with its children and components (field values as they stand).</summary>
    public SceneObject Clone(SceneObject template, SceneObject? parent = null, string? newName = null)
    {
        var copy = CreateObject(newName ?? template.name, parent);
        copy.SetActiveQuietly(template.activeSelfFlag);
        copy.transform.position = template.transform.position;
        copy.transform.rotationDegrees = template.transform.rotationDegrees;
        copy.transform.scale = template.transform.scale;
        copy.rect.CopyFrom(template.rect);
        foreach (var c in template.Components)
        {
            if (!c.destroyed) copy.AddComponent(c.CloneFresh());
        }
        foreach (var child in template.Children) Clone(child, copy);
        return copy;
    }

    public SceneObject? Find(string objectName)
    {
        foreach (var root in roots)
        {
            if (root.name == objectName && !root.isDestroyed) return root;
            var child = root.FindChild(objectName);
            if (child != null && !child.isDestroyed) return child;
        }
        return null;
    }

    /// <summary>Objects in hierarchy order, depth first.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var root in roots.ToArray())
        {
            foreach (var o in root.SelfAndDescendants()) yield return o;
        }
    }

    /// <summary>First component of a type, in build order.</summary>
    public T? FindFirst<T>(bool includeInactive = true) where T : class
    {
        foreach (var c in Snapshot())
        {
            if (c is T t && !c.destroyed && (includeInactive || c.isActiveAndEnabled)) return t;
        }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        var list = new List<T>();
        foreach (var c in Snapshot())
        {
            if (c is T t && !c.destroyed && (includeInactive || c.isActiveAndEnabled)) list.Add(t);
        }
        return list;
    }

    internal Component[] Snapshot()
    {
        if (snapshotDirty)
        {
            snapshot = components.ToArray();
            snapshotDirty = false;
        }
        return snapshot;
    }

    /// <summary>The snapshot's components whose type overrides the callback, in build order.</summary>
    internal Component[] Snapshot(FrameCallbacks callback) => frameLists.For(Snapshot(), callback);

    /// <summary>Places in <see cref="Snapshot(FrameCallbacks)"/> of the components live now: started, enabled, on active objects.</summary>
    internal ReadOnlySpan<int> Live(FrameCallbacks callback, long hierarchyChanges, long enabledChanges) =>
        frameLists.Live(Snapshot(), callback, hierarchyChanges, enabledChanges);

    /// <summary>The snapshot's polled components, grouped by interval.</summary>
    internal PollGroup[] Polls() => frameLists.Polls(Snapshot());

    /// <summary>Places in <see cref="Snapshot()"/> of the components that may start: created and not started.</summary>
    internal ReadOnlySpan<int> Startable(Component[] snapshot) => frameLists.Startable(snapshot, activations);

    internal void StartsRan() => frameLists.Started();

    /// <summary>Counts components created or enabled, the only ways one becomes ready to start.</summary>
    internal long activations { get; private set; }

    internal void BeginBuild() => building = true;

    internal void EndBuild()
    {
        building = false;
        foreach (var c in Snapshot())
        {
            if (c.sceneObject.activeInHierarchy) Activate(c);
        }
    }

    internal void AdoptPersistent(IEnumerable<SceneObject> persistentRoots)
    {
        foreach (var root in persistentRoots)
        {
            roots.Add(root);
            foreach (var o in root.SelfAndDescendants())
            {
                o.scene = this;
                foreach (var c in o.Components) components.Add(c);
            }
        }
        components.Sort((a, b) => a.buildIndex.CompareTo(b.buildIndex));
        snapshotDirty = true;
    }

    internal void ComponentAdded(Component c)
    {
        c.buildIndex = runtime.NextBuildIndex();
        components.Add(c);
        snapshotDirty = true;
        if (!building && c.sceneObject.activeInHierarchy) Activate(c);
    }

    internal void ComponentEnabledChanged(Component c)
    {
        if (building || c.destroyed || !c.sceneObject.activeInHierarchy) return;
        if (c.enabledSelf) Activate(c);
        else Deactivate(c);
    }

    internal void HierarchyActivationChanged(SceneObject obj, bool active)
    {
        if (building) return;
        ActivationChanged(obj, active);
    }

    // Depth first, each object's components and then its children as they stand when it is reached, so a
    // callback that adds or removes some is seen as a walk over copies would see it; the copies are pooled.
    private void ActivationChanged(SceneObject o, bool active)
    {
        if (!active || o.activeInHierarchy)
        {
            var count = o.Components.Count;
            var components = ArrayPool<Component>.Shared.Rent(count);
            try
            {
                for (var i = 0; i < count; i++) components[i] = o.Components[i];
                for (var i = 0; i < count; i++)
                {
                    var c = components[i];
                    if (active) Activate(c);
                    else
                    {
                        Deactivate(c);
                        runtime.Steps.StopAll(c);
                    }
                }
            }
            finally
            {
                ArrayPool<Component>.Shared.Return(components, clearArray: true);
            }
        }
        var childCount = o.Children.Count;
        if (childCount == 0) return;
        var children = ArrayPool<SceneObject>.Shared.Rent(childCount);
        try
        {
            for (var i = 0; i < childCount; i++) children[i] = o.Children[i];
            for (var i = 0; i < childCount; i++) ActivationChanged(children[i], active);
        }
        finally
        {
            ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);
        }
    }

    // Creation once, then enable when the component's own flag allows it.
    private void Activate(Component c)
    {
        if (c.destroyed) return;
        if (!c.created)
        {
            c.created = true;
            activations++;
            runtime.Guard(c, "creation", static c => c.OnCreated(), c);
            if (c.destroyed || !c.sceneObject.activeInHierarchy) return;
        }
        if (c.enabledSelf && !c.enableCalled)
        {
            c.enableCalled = true;
            activations++;
            runtime.Guard(c, "enable", static c => c.OnEnabled(), c);
        }
    }

    private void Deactivate(Component c)
    {
        if (!c.enableCalled) return;
        c.enableCalled = false;
        runtime.Guard(c, "disable", static c => c.OnDisabled(), c);
    }

    internal void DestroyObject(SceneObject obj)
    {
        if (obj.isDestroyed) return;
        var all = obj.SelfAndDescendants().ToList();
        foreach (var o in all)
        {
            foreach (var c in o.Components.ToArray()) DestroyComponentInternal(c);
        }
        foreach (var o in all) o.isDestroyed = true;
        if (obj.parent != null) obj.parent.DetachChild(obj);
        else roots.Remove(obj);
    }

    public void DestroyComponent(Component c)
    {
        DestroyComponentInternal(c);
        c.sceneObject.RemoveComponent(c);
    }

    private void DestroyComponentInternal(Component c)
    {
        if (c.destroyed) return;
        Deactivate(c);
        runtime.Steps.StopAll(c);
        c.destroyed = true;
        if (c.created) runtime.Guard(c, "destroy", static c => c.OnDestroyed(), c);
        components.Remove(c);
        snapshotDirty = true;
    }

    /// <summary>Tears the scene down for a load: disable everything, then destroy; persistent roots are returned.</summary>
    internal List<SceneObject> Unload()
    {
        var keep = roots.Where(r => r.isPersistent && !r.isDestroyed).ToList();
        var doomed = roots.Where(r => !r.isPersistent).ToList();
        var doomedComponents = doomed.SelectMany(r => r.SelfAndDescendants()).SelectMany(o => o.Components).ToList();
        foreach (var c in doomedComponents) Deactivate(c);
        foreach (var c in doomedComponents)
        {
            runtime.Steps.StopAll(c);
            if (c.destroyed) continue;
            c.destroyed = true;
            if (c.created) runtime.Guard(c, "destroy", static c => c.OnDestroyed(), c);
        }
        foreach (var r in doomed)
        {
            foreach (var o in r.SelfAndDescendants()) o.isDestroyed = true;
        }
        roots.Clear();
        components.Clear();
        snapshotDirty = true;
        return keep;
    }
}
