using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>
/// The callbacks the frame loop calls on every component every frame, and which of them a component type
/// overrides, found once per type so the loop passes over the empty ones.
/// </summary>
[Flags]
internal enum FrameCallbacks
{
    None = 0,
    Frame = 1,
    AfterFrame = 2,
    FixedStep = 4,
    Poll = 8,
}

internal static class FrameCallbackTypes
{
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> byType = new();

    public static FrameCallbacks Of(Type type) => byType.GetOrAdd(type, Find);

    private static FrameCallbacks Find(Type type)
    {
        var found = FrameCallbacks.None;
        if (Overrides(type, nameof(Component.OnFrame))) found |= FrameCallbacks.Frame;
        if (Overrides(type, nameof(Component.OnAfterFrame))) found |= FrameCallbacks.AfterFrame;
        if (Overrides(type, nameof(Component.OnFixedStep))) found |= FrameCallbacks.FixedStep;
        if (Overrides(type, nameof(Component.OnPoll))) found |= FrameCallbacks.Poll;
        return found;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
