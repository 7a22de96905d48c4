/*
 * Supplies scripted components and a scene builder for engine tests. Tests pass scene-building
 * delegates to Hosts.With, attach components whose behaviour is given as delegates, then step the
 * host and compare the journals these filled with the expected order.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

/// <summary>Records every callback it receives, in order, into a shared journal.</summary>
public class Recorder : Component
{
    /// <summary>
    /// Settable, so several recorders can be given one list and their callbacks interleave in it;
    /// the tag then tells them apart.
    /// </summary>
    public List<string> journal = new();
    public string tag = "";
    public Action<Recorder>? onCreated;
    public Action<Recorder>? onFrame;

    private void Note(string what) => journal.Add($"{tag}:{what}");

    public override void OnCreated()
    {
        Note("created");
        onCreated?.Invoke(this);
    }

    public override void OnEnabled() => Note("enabled");
    public override void OnDisabled() => Note("disabled");
    public override void OnStart() => Note("start");

    public override void OnFrame()
    {
        Note("frame");
        onFrame?.Invoke(this);
    }

    public override void OnDestroyed() => Note("destroyed");
}

public class Stepper : Component
{
    public readonly List<string> journal = new();
    public Func<Stepper, IEnumerator>? routine;

    public override void OnStart()
    {
        // Without a routine the component starts and does nothing.
        if (routine != null) StartStep(routine(this));
    }
}

public static class Hosts
{
    public static HeadlessHost With(params (string name, Action<Scene> build)[] scenes)
    {
        var catalog = new SceneCatalog();
        foreach (var (name, build) in scenes) catalog.Add(name, build);
        return new HeadlessHost(catalog);
    }
}
