using Quorvel.Engine;

namespace Quorvel.Desktop;

/// <summary>Shows the engine's warnings and errors on stderr, those logged before the window included.</summary>
public static class LogEcho
{
    public static void Attach(LogService log)
    {
        foreach (var entry in log.Entries) Write(entry);
        log.echo = Write;
    }

    private static void Write(LogEntry entry)
    {
        if (entry.level == LogLevel.Info) return;
        var level = entry.level == LogLevel.Error ? "error" : "warning";
        var context = entry.context != null ? $" [{entry.context}]" : "";
        Console.Error.WriteLine($"{level}: {entry.message}{context}");
    }
}
