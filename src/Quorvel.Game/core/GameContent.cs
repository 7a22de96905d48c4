using System.Collections.Concurrent;
using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>
/// The game's authored data, embedded in this assembly as "content/..." resources, read through the one
/// content loader: what is wrong with a file goes to the log, naming the file, the record and the member,
/// and every record validates itself against the index of shipped names.
/// </summary>
public static class GameContent
{
    public static readonly ContentLibrary Library = new(typeof(GameContent).Assembly);

    // Files whose records nothing changes once read, kept for the process with what reading them found; each
    // is read once, and different files can be read on different threads at once.
    private static readonly ConcurrentDictionary<(string, Type), Lazy<SharedFile>> shared = new();
    private static readonly Lazy<ContentIndex> index = new(ShippedContentIndex.Build);

    private sealed class SharedFile
    {
        public object? record;
        public IReadOnlyList<string> readLines = Array.Empty<string>();
        public IReadOnlyList<string>? checkLines;
    }

    /// <summary>The names the shipped content defines, built once.</summary>
    public static ContentIndex Index => index.Value;

    /// <summary>
    /// Starts reading the files the index is gathered from on a thread of their own, for a host that has other
    /// work to do first; whoever needs one of them waits only for what is not read yet.
    /// </summary>
    public static void ReadAhead() =>
        Task.Factory.StartNew(() => _ = Index, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>One shipped file, read afresh, as its record; null when the file cannot be read at all.</summary>
    public static T? Load<T>(string name, LogService log) where T : class, new()
    {
        var report = new ContentReport();
        var record = new ContentLoader(Library, Index).Load<T>(name, report);
        report.WriteTo(log);
        return record;
    }

    /// <summary>
    /// One shipped file read once per process, for records that nothing changes after loading. What is
    /// wrong with it is logged on every call, so that every scene's log shows it.
    /// </summary>
    public static T? Shared<T>(string name, LogService log) where T : class, new()
    {
        var file = Raw<T>(name);
        lock (file)
        {
            if (file.checkLines == null)
            {
                var report = new ContentReport();
                if (file.record != null) new ContentLoader(Library, Index).Validate(file.record, report.In(name));
                file.checkLines = report.Lines;
            }
        }
        foreach (var line in file.readLines.Concat(file.checkLines)) log.Error(line);
        return (T?)file.record;
    }

    /// <summary>Every shipped ".json" file under the prefix, in name order, each read once per process; unreadable files are left out.</summary>
    public static List<ContentFile<T>> SharedAll<T>(string prefix, LogService log) where T : class, new()
    {
        var files = new List<ContentFile<T>>();
        foreach (var name in JsonFiles(prefix))
        {
            var record = Shared<T>(name, log);
            if (record != null) files.Add(new ContentFile<T>(name, record));
        }
        return files;
    }

    /// <summary>A shared file's record before validation and without logging, for building the index.</summary>
    internal static T? Unchecked<T>(string name) where T : class, new() => (T?)Raw<T>(name).record;

    internal static IEnumerable<string> JsonFiles(string prefix) =>
        Library.List(prefix).Where(n => n.EndsWith(".json", StringComparison.Ordinal));

    private static SharedFile Raw<T>(string name) where T : class, new() =>
        shared.GetOrAdd((name, typeof(T)), static key => new Lazy<SharedFile>(() => Read<T>(key.Item1))).Value;

    private static SharedFile Read<T>(string name) where T : class, new()
    {
        var report = new ContentReport();
        return new SharedFile { record = new ContentLoader(Library).Read<T>(name, report), readLines = report.Lines };
    }
}
