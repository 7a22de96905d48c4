/*
 * Delivers messages synchronously to handlers registered under a text key. The AddListener and
 * RemoveListener overloads store plain delegates in one list per message, whatever their
 * arguments; the types are compared only when a Broadcast overload runs. Each broadcast takes a
 * copy of the list from Targets, calls the handlers that fit its arguments and reports the others
 * through WrongSignature. Messenger forwards to the messenger of the current runtime.
 */
namespace Quorvel.Engine;

/// <summary>
/// Consulted only when a message has no listeners at all. A listener with the wrong signature still
/// counts as one, so it leads to a logged error and not to an exception.
/// </summary>
public enum MessengerMode
{
    /// <summary>A broadcast nobody listens to is an error of the sender.</summary>
    RequireListener,
    /// <summary>A broadcast nobody listens to does nothing.</summary>
    DontRequireListener,
}

/// <summary>
/// Thrown by Targets under RequireListener, before any handler has run.
/// </summary>
public sealed class BroadcastException : Exception
{
    public BroadcastException(string message) : base(message) { }
}

/// <summary>String-keyed messages with 0 to 3 typed arguments, one messenger per running game.</summary>
public sealed class MessengerService
{
    /// <summary>
    /// Keys are case-sensitive. Add and Remove keep no empty list behind, and one list may mix
    /// handlers of different signatures. Handlers and their target objects stay referenced until
    /// removed or cleaned up.
    /// </summary>
    private readonly Dictionary<string, List<Delegate>> listeners = new(StringComparer.Ordinal);
    private readonly LogService log;

    internal MessengerService(LogService log) => this.log = log;

    public void AddListener(string message, Action handler) => Add(message, handler);
    public void AddListener<T>(string message, Action<T> handler) => Add(message, handler);
    public void AddListener<T1, T2>(string message, Action<T1, T2> handler) => Add(message, handler);
    public void AddListener<T1, T2, T3>(string message, Action<T1, T2, T3> handler) => Add(message, handler);

    public void RemoveListener(string message, Action handler) => Remove(message, handler);
    public void RemoveListener<T>(string message, Action<T> handler) => Remove(message, handler);
    public void RemoveListener<T1, T2>(string message, Action<T1, T2> handler) => Remove(message, handler);
    public void RemoveListener<T1, T2, T3>(string message, Action<T1, T2, T3> handler) => Remove(message, handler);

    /// <summary>
    /// Counts registrations, so a handler added twice counts as two.
    /// </summary>
    public int ListenerCount(string message) => listeners.TryGetValue(message, out var l) ? l.Count : 0;

    /// <summary>
    /// A broadcast already running goes on with its own copy of the list.
    /// </summary>
    public void Cleanup() => listeners.Clear();

    /// <summary>
    /// Handlers run in the order they were added, on the caller's thread. An exception from one
    /// reaches the caller and the remaining handlers are not called.
    /// </summary>
    public void Broadcast(string message, MessengerMode mode = MessengerMode.RequireListener)
    {
        foreach (var d in Targets(message, mode))
        {
            if (d is Action a) a();
            else WrongSignature(message, d);
        }
    }

    public void Broadcast<T>(string message, T arg1, MessengerMode mode = MessengerMode.RequireListener)
    {
        foreach (var d in Targets(message, mode))
        {
            // T is the sender's compile-time type. Broadcasting an int does not reach an
            // Action<long>, but a string does reach an Action<object>, since Action accepts a base
            // reference type.
            if (d is Action<T> a) a(arg1);
            else WrongSignature(message, d);
        }
    }

    public void Broadcast<T1, T2>(string message, T1 arg1, T2 arg2, MessengerMode mode = MessengerMode.RequireListener)
    {
        foreach (var d in Targets(message, mode))
        {
            // The number of arguments must match too: an Action<int> is reported here, not called
            // with the first argument alone.
            if (d is Action<T1, T2> a) a(arg1, arg2);
            else WrongSignature(message, d);
        }
    }

    public void Broadcast<T1, T2, T3>(string message, T1 arg1, T2 arg2, T3 arg3, MessengerMode mode = MessengerMode.RequireListener)
    {
        foreach (var d in Targets(message, mode))
        {
            if (d is Action<T1, T2, T3> a) a(arg1, arg2, arg3);
            else WrongSignature(message, d);
        }
    }

    private Delegate[] Targets(string message, MessengerMode mode)
    {
        // The copy lets handlers add or remove listeners while the caller loops. One removed
        // during a broadcast may still be called in that round; one added waits for the next.
        if (listeners.TryGetValue(message, out var list) && list.Count > 0) return list.ToArray();
        if (mode == MessengerMode.RequireListener)
        {
            throw new BroadcastException($"Broadcasting message {message} but no listener found.");
        }
        return Array.Empty<Delegate>();
    }

    private void Add(string message, Delegate handler)
    {
        if (!listeners.TryGetValue(message, out var list))
        {
            list = new List<Delegate>();
            listeners[message] = list;
        }
        // Duplicates are kept, so a handler added twice is called twice.
        list.Add(handler);
    }

    private void Remove(string message, Delegate handler)
    {
        if (!listeners.TryGetValue(message, out var list)) return;
        // Delegates are equal when method and target match, so passing the same method again finds
        // it, while a lambda written anew generally does not. Only the first match goes; a handler
        // added twice needs two removals.
        var i = list.IndexOf(handler);
        if (i >= 0) list.RemoveAt(i);
        if (list.Count == 0) listeners.Remove(message);
    }

    /// <summary>
    /// Only logs, so the broadcast continues with the next listener.
    /// </summary>
    private void WrongSignature(string message, Delegate d) =>
        log.Error($"Broadcasting message {message} with arguments its listener {d.Method.Name} does not take.");
}

/// <summary>Static view of the current runtime's messenger.</summary>
public static class Messenger
{
    /// <summary>
    /// The runtime is looked up on every call, so a handler must be removed while the runtime it
    /// was added under is current; otherwise the removal finds nothing.
    /// </summary>
    public static void AddListener(string message, Action handler) => Runtime.Current.Messenger.AddListener(message, handler);
    public static void AddListener<T>(string message, Action<T> handler) => Runtime.Current.Messenger.AddListener(message, handler);
    public static void RemoveListener(string message, Action handler) => Runtime.Current.Messenger.RemoveListener(message, handler);
    public static void RemoveListener<T>(string message, Action<T> handler) => Runtime.Current.Messenger.RemoveListener(message, handler);
    /// <summary>
    /// The mode is passed on explicitly, so the default declared here applies, not the one in
    /// MessengerService.
    /// </summary>
    public static void Broadcast(string message, MessengerMode mode = MessengerMode.RequireListener) => Runtime.Current.Messenger.Broadcast(message, mode);
    public static void Broadcast<T>(string message, T arg, MessengerMode mode = MessengerMode.RequireListener) => Runtime.Current.Messenger.Broadcast(message, arg, mode);
    public static void Broadcast<T1, T2>(string message, T1 a, T2 b, MessengerMode mode = MessengerMode.RequireListener) => Runtime.Current.Messenger.Broadcast(message, a, b, mode);
    public static void Broadcast<T1, T2, T3>(string message, T1 a, T2 b, T3 c, MessengerMode mode = MessengerMode.RequireListener) => Runtime.Current.Messenger.Broadcast(message, a, b, c, mode);
}
