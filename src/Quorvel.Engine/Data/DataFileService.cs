namespace Quorvel.Engine;

public enum ReadOutcome
{
    Ok,
    Missing,
    Failed,
}

/// <summary>
/// The user's data folder. Names with a leading "/" are taken relative to it. Writes go to a temporary file
/// in the same folder and replace the old file in one rename, so a crash never leaves half a file.
/// </summary>
public sealed class DataFileService
{
    public const string EnvironmentVariable = "QUORVEL_DATA_DIR";
    private readonly LogService log;

    internal DataFileService(string root, LogService log)
    {
        this.root = Path.GetFullPath(root);
        this.log = log;
    }

    public string root { get; }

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

    public bool Exists(string name)
    {
        var path = Resolve(name);
        return path != null && File.Exists(path);
    }

    public ReadOutcome TryReadText(string name, out string text)
    {
        text = "";
        var path = Resolve(name);
        if (path == null) return ReadOutcome.Failed;
        try
        {
            if (!File.Exists(path)) return ReadOutcome.Missing;
            text = File.ReadAllText(path);
            return ReadOutcome.Ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"could not read {name}: {ex.Message}");
            return ReadOutcome.Failed;
        }
    }

    public bool WriteText(string name, string text) =>
        WriteAtomic(name, stream =>
        {
            using var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false), 4096, leaveOpen: true);
            writer.Write(text);
        });

    /// <summary>Writes through a temporary file; on any failure the old file stays as it was.</summary>
    public bool WriteAtomic(string name, Action<Stream> write)
    {
        var path = Resolve(name);
        if (path == null) return false;
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception ex)
        {
            log.Error($"could not write {name}: {ex.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Keeps an unreadable file as NAME.bad before anything may overwrite it.</summary>
    public bool KeepAside(string name)
    {
        var path = Resolve(name);
        if (path == null || !File.Exists(path)) return false;
        try
        {
            File.Copy(path, path + ".bad", overwrite: true);
            log.Warning($"kept the unreadable file aside as {name}.bad");
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"could not keep {name} aside: {ex.Message}");
            return false;
        }
    }

    public bool Delete(string name)
    {
        var path = Resolve(name);
        return path != null && TryDelete(path);
    }

    private bool TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"could not delete {path}: {ex.Message}");
            return false;
        }
    }
}
