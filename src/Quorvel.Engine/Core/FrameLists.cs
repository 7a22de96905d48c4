namespace Quorvel.Engine;

/// <summary>
/// The scene's components cut down to what a frame visits: those whose type overrides each per-frame
/// callback, and those that may still start. Each list keeps build order and is made again from the
/// scene's snapshot when that changes, so a pass over one sees what a pass over the whole snapshot would.
/// </summary>
internal sealed class FrameLists
{
    private Component[] source = Array.Empty<Component>();
    private Component[] frame = Array.Empty<Component>();
    private Component[] afterFrame = Array.Empty<Component>();
    private Component[] fixedStep = Array.Empty<Component>();
    private PollGroup[] polls = Array.Empty<PollGroup>();
    private readonly LiveList liveFrame = new();
    private readonly LiveList liveAfterFrame = new();
    private readonly LiveList liveFixedStep = new();
    private int[] startable = Array.Empty<int>();
    private int startableCount;
    private Component[]? startableSource;
    private long startableActivations = -1;

    public Component[] For(Component[] snapshot, FrameCallbacks callback)
    {
        if (!ReferenceEquals(snapshot, source)) Split(snapshot);
        return callback switch
        {
            FrameCallbacks.Frame => frame,
            FrameCallbacks.AfterFrame => afterFrame,
            _ => fixedStep,
        };
    }

    /// <summary>
    /// Places in the callback's list of the components live when it was made: started, enabled and on active
    /// objects. It is made again when the list, the hierarchy, any component's enabled flag or the starts change,
    /// the only ways a component can become live.
    /// </summary>
    public ReadOnlySpan<int> Live(Component[] snapshot, FrameCallbacks callback, long hierarchyChanges, long enabledChanges)
    {
        var all = For(snapshot, callback);
        var live = callback switch
        {
            FrameCallbacks.Frame => liveFrame,
            FrameCallbacks.AfterFrame => liveAfterFrame,
            _ => liveFixedStep,
        };
        return live.For(all, hierarchyChanges, enabledChanges);
    }

    /// <summary>The snapshot's polled components, one group an interval, each in build order.</summary>
    public PollGroup[] Polls(Component[] snapshot)
    {
        if (!ReferenceEquals(snapshot, source)) Split(snapshot);
        return polls;
    }

    /// <summary>
    /// Places in the snapshot of the components that were created and not started when the list was made.
    /// A component can only become startable by being created or enabled, which counts as an activation,
    /// so the list is made again after any.
    /// </summary>
    public ReadOnlySpan<int> Startable(Component[] snapshot, long activations)
    {
        if (!ReferenceEquals(snapshot, startableSource) || activations != startableActivations)
        {
            if (startable.Length < snapshot.Length) startable = new int[snapshot.Length];
            startableCount = 0;
            for (var i = 0; i < snapshot.Length; i++)
            {
                var c = snapshot[i];
                if (c.created && !c.started && !c.destroyed) startable[startableCount++] = i;
            }
            startableSource = snapshot;
            startableActivations = activations;
        }
        return startable.AsSpan(0, startableCount);
    }

    /// <summary>After starts ran: the list is made again on the next frame, without those that started.</summary>
    public void Started()
    {
        startableSource = null;
        liveFrame.Stale();
        liveAfterFrame.Stale();
        liveFixedStep.Stale();
    }

    private void Split(Component[] snapshot)
    {
        frame = Only(snapshot, FrameCallbacks.Frame);
        afterFrame = Only(snapshot, FrameCallbacks.AfterFrame);
        fixedStep = Only(snapshot, FrameCallbacks.FixedStep);
        polls = Group(Only(snapshot, FrameCallbacks.Poll));
        source = snapshot;
    }

    private static Component[] Only(Component[] snapshot, FrameCallbacks callback)
    {
        var count = 0;
        foreach (var c in snapshot)
        {
            if ((c.frameCallbacks & callback) != 0) count++;
        }
        var only = new Component[count];
        count = 0;
        foreach (var c in snapshot)
        {
            if ((c.frameCallbacks & callback) != 0) only[count++] = c;
        }
        return only;
    }

    private static PollGroup[] Group(Component[] polled)
    {
        if (polled.Length == 0) return Array.Empty<PollGroup>();
        var byInterval = new List<(double seconds, List<Component> members)>();
        foreach (var c in polled)
        {
            var seconds = c.pollSeconds;
            var at = byInterval.FindIndex(g => g.seconds == seconds);
            if (at < 0) byInterval.Add((seconds, new List<Component> { c }));
            else byInterval[at].members.Add(c);
        }
        return byInterval.Select(g => new PollGroup(g.seconds, g.members.ToArray())).ToArray();
    }
}

/// <summary>The places of one callback's live components, and what they were found for.</summary>
internal sealed class LiveList
{
    private int[] places = Array.Empty<int>();
    private int count;
    private Component[]? madeFor;
    private long hierarchyAt = -1;
    private long enabledAt = -1;

    public void Stale() => madeFor = null;

    public ReadOnlySpan<int> For(Component[] all, long hierarchyChanges, long enabledChanges)
    {
        if (ReferenceEquals(all, madeFor) && hierarchyAt == hierarchyChanges && enabledAt == enabledChanges) return places.AsSpan(0, count);
        if (places.Length < all.Length) places = new int[all.Length];
        count = 0;
        for (var i = 0; i < all.Length; i++)
        {
            var c = all[i];
            if (c.started && c.ActiveAndEnabledAt(hierarchyChanges)) places[count++] = i;
        }
        madeFor = all;
        hierarchyAt = hierarchyChanges;
        enabledAt = enabledChanges;
        return places.AsSpan(0, count);
    }
}

/// <summary>The polled components of one interval.</summary>
internal sealed record PollGroup(double seconds, Component[] members);
