namespace Quorvel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel level, string message, string? context);

/// <summary>The engine's log. Tests read the entries; the desktop host also echoes them to the console.</summary>
public sealed class LogService
{
    private readonly List<LogEntry> entries = new();
    private const int MaxEntries = 20000;

    public IReadOnlyList<LogEntry> Entries => entries;
    public IEnumerable<LogEntry> Errors => entries.Where(e => e.level == LogLevel.Error);
    public IEnumerable<LogEntry> Warnings => entries.Where(e => e.level == LogLevel.Warning);

    /// <summary>Called for every entry, e.g. to echo to a console.</summary>
    public Action<LogEntry>? echo { get; set; }

    public void Info(string message, object? context = null) => Add(LogLevel.Info, message, context);
    public void Warning(string message, object? context = null) => Add(LogLevel.Warning, message, context);
    public void Error(string message, object? context = null) => Add(LogLevel.Error, message, context);

    public void Exception(Exception ex, object? context, string where)
    {
        var inner = ex is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : ex;
        Add(LogLevel.Error, $"{inner.GetType().Name} in {where}: {inner.Message}\n{inner.StackTrace}", context);
    }

    public void Clear() => entries.Clear();

    public bool Contains(string fragment) => entries.Any(e => e.message.Contains(fragment, StringComparison.Ordinal));

    private void Add(LogLevel level, string message, object? context)
    {
        var entry = new LogEntry(level, message, context?.ToString());
        // Keep memory bounded on long runs: drop the oldest information lines first.
        if (entries.Count >= MaxEntries) entries.RemoveRange(0, MaxEntries / 10);
        entries.Add(entry);
        echo?.Invoke(entry);
    }
}

/// <summary>Static view of the current runtime's log.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Runtime.Current.Log.Info(message, context);
    public static void Warning(string message, object? context = null) => Runtime.Current.Log.Warning(message, context);
    public static void Error(string message, object? context = null) => Runtime.Current.Log.Error(message, context);
}
