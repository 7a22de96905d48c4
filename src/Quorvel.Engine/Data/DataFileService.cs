using System.Text;

namespace Quorvel.Engine;

public enum ReadOutcome
{
    Ok,
    Missing,
    Failed,
}

/// <summary>
/// The user's data folder. Names with a leading "/" are taken relative to it. Only plain files within the size
/// bound are read; pipes, devices and folders are never opened. Writes go to a temporary file created new in the
/// same folder and replace the old file in one rename, so a crash never leaves half a file and no write goes
/// through a link. A damaged file is kept aside before anything may replace it.
/// </summary>
public sealed partial class DataFileService
{
    public const string EnvironmentVariable = "QUORVEL_DATA_DIR";
    private readonly LogService log;

    internal DataFileService(string root, LogService log)
    {
        this.root = Path.GetFullPath(root);
        this.log = log;
    }

    public string root { get; }

    /// <summary>Every damaged file met in this run, for the player to be told.</summary>
    public DataFileReports reports { get; } = new();

    /// <summary>The folder to use when no one names another: the environment override, then the platform's data folder.</summary>
    public static string DefaultRoot()
    {
        var env = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) return env;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "quorvel");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return Path.Combine(home, ".local", "share", "quorvel");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "quorvel");
    }

    /// <summary>The full path of a data file, or null for a name that would leave the data folder.</summary>
    public string? Resolve(string name)
    {
        var relative = name.TrimStart('/', '\\');
        if (relative.Length == 0) return null;
        var full = Path.GetFullPath(Path.Combine(root, relative));
        var prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal))
        {
            log.Error($"refused data file name outside the data folder: {name}");
            return null;
        }
        return full;
    }

    /// <summary>Whether anything stands under the name, a link to nothing included.</summary>
    public bool Exists(string name)
    {
        var path = Resolve(name);
        return path != null && FileEntry.Of(path, out _) is not (EntryKind.Missing or EntryKind.Directory);
    }

    public ReadOutcome TryReadText(string name, out string text) => TryReadText(name, out text, out _);

    /// <summary>The text of a plain data file; see <see cref="TryReadBytes"/>.</summary>
    public ReadOutcome TryReadText(string name, out string text, out string problem)
    {
        var outcome = TryReadBytes(name, out var bytes, out problem);
        text = outcome == ReadOutcome.Ok ? Decode(bytes) : "";
        return outcome;
    }

    /// <summary>
    /// Reads a plain file of at most <see cref="DataLimits.MaxFileBytes"/>, following a link only to a plain file;
    /// anything else fails with the reason in <paramref name="problem"/>, without the file being opened.
    /// </summary>
    public ReadOutcome TryReadBytes(string name, out byte[] bytes, out string problem)
    {
        bytes = [];
        problem = "";
        var path = Resolve(name);
        if (path == null)
        {
            problem = "the name leaves the data folder";
            return ReadOutcome.Failed;
        }
        var kind = FileEntry.TargetOf(path, out var size);
        if (kind == EntryKind.Missing)
        {
            if (FileEntry.Of(path, out _) == EntryKind.Missing) return ReadOutcome.Missing;
            problem = "it is a link to nothing";
        }
        else if (kind == EntryKind.Directory) problem = "it is a folder";
        else if (kind != EntryKind.Regular) problem = "it is not a plain file";
        else if (size > DataLimits.MaxFileBytes) problem = "it is larger than " + MegaBytes(DataLimits.MaxFileBytes);
        if (problem.Length > 0)
        {
            log.Error($"could not read {name}: {problem}");
            return ReadOutcome.Failed;
        }
        try
        {
            if (!TryReadBounded(path!, out bytes))
            {
                bytes = [];
                problem = "it is larger than " + MegaBytes(DataLimits.MaxFileBytes);
                log.Error($"could not read {name}: {problem}");
                return ReadOutcome.Failed;
            }
            return ReadOutcome.Ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = ex.Message;
            log.Error($"could not read {name}: {ex.Message}");
            return ReadOutcome.Failed;
        }
    }

    private static string MegaBytes(long bytes) =>
        (bytes / (1024 * 1024)).ToString(System.Globalization.CultureInfo.InvariantCulture) + " MiB";

    // The size looked at beforehand may have grown since: at most one byte past the bound is ever read.
    private static bool TryReadBounded(string path, out byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.SequentialScan);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        while (buffer.Length <= DataLimits.MaxFileBytes)
        {
            var read = stream.Read(chunk, 0, chunk.Length);
            if (read == 0) break;
            buffer.Write(chunk, 0, read);
        }
        bytes = buffer.ToArray();
        return bytes.LongLength <= DataLimits.MaxFileBytes;
    }

    // As the framework's whole-file read: a byte-order mark picks the encoding, UTF-8 otherwise, bad bytes replaced.
    public static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), new UTF8Encoding(false), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public bool WriteText(string name, string text) =>
        WriteAtomic(name, stream =>
        {
            using var writer = new StreamWriter(stream, new UTF8Encoding(false), 4096, leaveOpen: true);
            writer.Write(text);
        });

    /// <summary>
    /// Writes through a temporary file created new (whatever stood under its name is removed first, so a planted
    /// link is never written through) and renamed over the file; on any failure the old file stays as it was.
    /// A damaged file that could not be kept aside is not replaced.
    /// </summary>
    public bool WriteAtomic(string name, Action<Stream> write)
    {
        var path = Resolve(name);
        if (path == null) return false;
        if (!MayReplace(name, path)) return false;
        var temp = path + ".tmp";
        var folder = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(folder);
            RemoveEntry(temp);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            FileEntry.SyncFolder(folder);
            return true;
        }
        catch (Exception ex)
        {
            log.Error($"could not write {name}: {ex.Message}");
            TryRemove(temp);
            return false;
        }
    }

    public bool Delete(string name)
    {
        var path = Resolve(name);
        return path != null && TryRemove(path);
    }

    // Removes a file, link, pipe or device node by its name; a link goes, never what it points to. A folder stays.
    private static void RemoveEntry(string path)
    {
        var kind = FileEntry.Of(path, out _);
        if (kind == EntryKind.Missing) return;
        if (kind == EntryKind.Directory) throw new IOException($"a folder stands where {Path.GetFileName(path)} goes");
        File.Delete(path);
    }

    private bool TryRemove(string path)
    {
        try
        {
            RemoveEntry(path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"could not delete {path}: {ex.Message}");
            return false;
        }
    }
}
