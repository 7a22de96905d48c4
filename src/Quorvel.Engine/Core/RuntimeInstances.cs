namespace Quorvel.Engine;

/// <summary>
/// What one running game keeps a single one of, by type: its long-lived managers, its event hub and the
/// state they share. Each runtime has its own, so two games in one process never meet; a runtime is driven
/// by one thread at a time, so nothing here is locked.
/// </summary>
public sealed class RuntimeInstances
{
    private readonly Dictionary<Type, object> byType = new();

    /// <summary>The one held for the type, or none.</summary>
    public T? Get<T>() where T : class => byType.TryGetValue(typeof(T), out var held) ? (T)held : null;

    /// <summary>Holds the value for its type in place of any earlier one; none forgets it.</summary>
    public void Set<T>(T? value) where T : class
    {
        if (value == null) byType.Remove(typeof(T));
        else byType[typeof(T)] = value;
    }

    /// <summary>Forgets the value only while it is the one held, so a later holder is not dropped by an earlier one.</summary>
    public void Release<T>(T value) where T : class
    {
        if (byType.TryGetValue(typeof(T), out var held) && ReferenceEquals(held, value)) byType.Remove(typeof(T));
    }

    /// <summary>The one held for the type, made on first use.</summary>
    public T GetOrAdd<T>(Func<T> make) where T : class
    {
        if (byType.TryGetValue(typeof(T), out var held)) return (T)held;
        var made = make();
        byType[typeof(T)] = made;
        return made;
    }
}
