/*
 * Keeps one node of the scene tree and works out whether it is effectively active. Object
 * creation, component hookup, activation callbacks and destruction are passed to the owning scene,
 * while the lists and flags live here. Changes to the active or destroyed flag, or to a child
 * list, raise one counter on the scene's runtime, and each object compares that counter with the
 * one stored beside its last answer. New code that changes activity must raise the counter too, or
 * objects keep returning old answers.
 */
namespace Quorvel.Engine;

/// <summary>A named node of a scene: active flag, ordered children and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool destroyed;
    // activeInHierarchy as last found, and the game's count of hierarchy changes it was found at.
    private bool activeFound;
    /// <summary>
    /// Lies below any count reached by counting up from zero, so the first query does the parent
    /// walk.
    /// </summary>
    private long activeFoundAt = -1;

    internal SceneObject(string name, Scene scene)
    {
        this.name = name;
        this.scene = scene;
    }

    public string name { get; set; }
    public Scene scene { get; internal set; }
    public SceneObject? parent { get; private set; }
    public Transform transform { get; } = new();
    public UiRect rect { get; } = new();
    public bool isPersistent { get; private set; }
    public bool isDestroyed
    {
        get => destroyed;
        internal set
        {
            destroyed = value;
            HierarchyChanged();
        }
    }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool activeSelfFlag => activeSelf;

    /// <summary>
    /// Active itself and under active parents. Asked for every component every frame, so the answer is kept
    /// until any object of the game is activated, deactivated, destroyed or given a parent.
    /// </summary>
    public bool activeInHierarchy
    {
        get
        {
            var changes = scene.runtime.hierarchyChanges;
            if (activeFoundAt == changes) return activeFound;
            activeFound = FindActiveInHierarchy();
            activeFoundAt = changes;
            return activeFound;
        }
    }

    private bool FindActiveInHierarchy()
    {
        if (destroyed) return false;
        for (var o = this; o != null; o = o.parent)
        {
            if (!o.activeSelf) return false;
        }
        return true;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || isDestroyed) return;
        // Must be read before the flag changes. Under an inactive parent both reads give false, so
        // the new flag is stored but the scene is not told.
        var wasActive = activeInHierarchy;
        activeSelf = value;
        // Drops the answer cached by the read above; without it isActive would repeat wasActive
        // and the scene would never hear of a change.
        HierarchyChanged();
        var isActive = activeInHierarchy;
        if (wasActive != isActive) scene.HierarchyActivationChanged(this, isActive);
    }

    // Sets the flag before any component is attached, so no callbacks are due.
    internal void SetActiveQuietly(bool value)
    {
        activeSelf = value;
        HierarchyChanged();
    }

    private void HierarchyChanged() => scene.runtime.hierarchyChanges++;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        // The owner and the list entry are set before the scene is told, so code run from
        // ComponentAdded can already reach this object and find the component on it.
        component.sceneObject = this;
        components.Add(component);
        scene.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed) return t;
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        // Runs lazily over the live list: adding or removing a component while a caller is still
        // looping makes the next step throw.
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed) yield return t;
        }
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Searches depth first without testing this object itself. With children A and B, where A also
    /// holds a B, the B under A is returned.
    /// </summary>
    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if (child.name == childName) return child;
            var deeper = child.FindChild(childName);
            if (deeper != null) return deeper;
        }
        return null;
    }

    public SceneObject CreateChild(string childName) => scene.CreateObject(childName, this);

    internal void AttachChild(SceneObject child)
    {
        child.parent = this;
        children.Add(child);
        HierarchyChanged();
    }

    internal void DetachChild(SceneObject child)
    {
        children.Remove(child);
        HierarchyChanged();
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    /// <summary>Keeps this object (with its children) alive across scene loads.</summary>
    public void MakePersistent()
    {
        if (parent != null)
        {
            scene.runtime.Log.Warning($"only root objects can persist: {name}", this);
            return;
        }
        isPersistent = true;
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        // The copy lets a caller attach or detach children of this object during the walk without
        // breaking the enumeration.
        foreach (var child in children.ToArray())
        {
            foreach (var d in child.SelfAndDescendants()) yield return d;
        }
    }

    public void Destroy() => scene.DestroyObject(this);

    public override string ToString() => name;
}
