using Quorvel.Engine;

namespace Quorvel.Game.Core.Notifications;

/// <summary>What every hub event can do whatever its argument: lose all its handlers.</summary>
public interface IHubEvent
{
    string name { get; }
    int handlerCount { get; }
    void Clear();
}

/// <summary>
/// A named hub event without argument. Handlers run at once, on the caller's stack, in the order added;
/// a handler added twice runs twice. A raise catches nothing: a throwing handler ends the raise.
/// </summary>
public sealed class HubEvent : IHubEvent
{
    private Action? handlers;

    public HubEvent(string name) => this.name = name;

    public string name { get; }
    public int handlerCount => handlers?.GetInvocationList().Length ?? 0;

    public void Add(Action handler) => handlers += handler;

    public void Raise() => handlers?.Invoke();

    public void Clear() => handlers = null;

    public override string ToString() => name;
}

/// <summary>A named hub event with one argument; same rules as the event without argument.</summary>
public sealed class HubEvent<T> : IHubEvent
{
    private Action<T>? handlers;

    public HubEvent(string name) => this.name = name;

    public string name { get; }
    public int handlerCount => handlers?.GetInvocationList().Length ?? 0;

    public void Add(Action<T> handler) => handlers += handler;

    public void Raise(T argument) => handlers?.Invoke(argument);

    public void Clear() => handlers = null;

    public override string ToString() => name;
}

/// <summary>
/// For senders that must finish their own bookkeeping whatever a listener does (the clock, the action runner):
/// the raise runs in the engine's guard, so a throwing handler is logged and the sender goes on.
/// </summary>
public static class HubEventGuard
{
    public static void RaiseGuarded(this HubEvent? hubEvent, object context)
    {
        if (hubEvent == null) return;
        Runtime.Current.Guard(context, hubEvent.name, static e => e.Raise(), hubEvent);
    }

    public static void RaiseGuarded<T>(this HubEvent<T>? hubEvent, T argument, object context)
    {
        if (hubEvent == null) return;
        Runtime.Current.Guard(context, hubEvent.name, static raise => raise.hubEvent.Raise(raise.argument), (hubEvent, argument));
    }
}
