namespace Quorvel.Engine;

public enum KeepOutcome
{
    /// <summary>Nothing stands under the name.</summary>
    Missing,
    /// <summary>A new copy was kept.</summary>
    Kept,
    /// <summary>The newest copy already holds these very bytes.</summary>
    AlreadyKept,
    /// <summary>No copy could be kept; the file is then not replaced.</summary>
    Failed,
}

/// <summary>
/// The outcome of keeping a file aside, and the name of the copy in the data folder; <paramref name="moved"/> when
/// the entry itself was moved there (a link, pipe, device or oversized file) rather than copied.
/// </summary>
public readonly record struct KeptCopy(KeepOutcome outcome, string fileName, bool moved = false)
{
    public bool kept => outcome is KeepOutcome.Kept or KeepOutcome.AlreadyKept;
}

// Damaged files kept aside, several generations deep: NAME.bad is the newest, NAME.1.bad the one before, and so on.
public sealed partial class DataFileService
{
    // Names whose damaged file could not be kept: nothing replaces them while the file stands.
    private readonly HashSet<string> unkept = new(StringComparer.Ordinal);

    /// <summary>The name of a kept copy: generation 0 is NAME.bad, generation n NAME.n.bad.</summary>
    public static string CopyName(string name, int generation) =>
        generation == 0 ? name + ".bad" : name + "." + generation.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".bad";

    /// <summary>
    /// Keeps a damaged file aside as a new NAME.bad, the older copies moving down one generation and the oldest
    /// going. A plain file within the size bound is copied into a file created new, unless the newest copy holds
    /// the same bytes; a link, pipe, device or oversized file is moved aside as it stands, never opened or followed.
    /// </summary>
    public KeptCopy KeepAside(string name)
    {
        var path = Resolve(name);
        if (path == null) return new KeptCopy(KeepOutcome.Failed, "");
        var kind = FileEntry.Of(path, out var size);
        if (kind == EntryKind.Missing)
        {
            unkept.Remove(path);
            return new KeptCopy(KeepOutcome.Missing, "");
        }
        var copy = CopyName(Path.GetFileName(path), 0);
        try
        {
            if (kind == EntryKind.Directory) throw new IOException("it is a folder");
            var copyIt = kind == EntryKind.Regular && size <= DataLimits.MaxFileBytes;
            byte[]? bytes = null;
            if (copyIt)
            {
                if (!TryReadBounded(path, out bytes)) copyIt = false;
                else if (NewestCopyHolds(path, bytes))
                {
                    unkept.Remove(path);
                    return new KeptCopy(KeepOutcome.AlreadyKept, copy);
                }
            }
            MakeRoomForCopy(path);
            var target = CopyName(path, 0);
            if (copyIt) WriteNew(target, bytes!);
            else MoveEntry(path, target);
            FileEntry.SyncFolder(Path.GetDirectoryName(path)!);
            unkept.Remove(path);
            log.Warning($"kept the damaged file {name} aside as {copy}");
            return new KeptCopy(KeepOutcome.Kept, copy, moved: !copyIt);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            unkept.Add(path);
            log.Error($"could not keep {name} aside: {ex.Message}; it is not written over");
            return new KeptCopy(KeepOutcome.Failed, copy);
        }
    }

    /// <summary>
    /// Keeps the given bytes aside as a new NAME.bad, as <see cref="KeepAside"/> does with a file's: for a file
    /// that was read before something replaced it, whose first reading is what has to be kept.
    /// </summary>
    public KeptCopy KeepAside(string name, byte[] bytes)
    {
        var path = Resolve(name);
        if (path == null) return new KeptCopy(KeepOutcome.Failed, "");
        var copy = CopyName(Path.GetFileName(path), 0);
        try
        {
            if (NewestCopyHolds(path, bytes)) return new KeptCopy(KeepOutcome.AlreadyKept, copy);
            MakeRoomForCopy(path);
            WriteNew(CopyName(path, 0), bytes);
            FileEntry.SyncFolder(Path.GetDirectoryName(path)!);
            log.Warning($"kept what {name} held when it was read aside as {copy}");
            return new KeptCopy(KeepOutcome.Kept, copy);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"could not keep what {name} held aside: {ex.Message}");
            return new KeptCopy(KeepOutcome.Failed, copy);
        }
    }

    private static void WriteNew(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static bool NewestCopyHolds(string path, byte[] bytes)
    {
        var newest = CopyName(path, 0);
        if (FileEntry.Of(newest, out var size) != EntryKind.Regular || size != bytes.LongLength) return false;
        return TryReadBounded(newest, out var kept) && kept.AsSpan().SequenceEqual(bytes);
    }

    // Each generation moves down by name (a link moves as a link); the oldest is removed.
    private static void MakeRoomForCopy(string path)
    {
        RemoveEntry(CopyName(path, DataLimits.KeptCopies - 1));
        for (var generation = DataLimits.KeptCopies - 2; generation >= 0; generation--)
        {
            var from = CopyName(path, generation);
            var kind = FileEntry.Of(from, out _);
            if (kind == EntryKind.Missing) continue;
            if (kind == EntryKind.Directory) throw new IOException($"a folder stands where {Path.GetFileName(from)} goes");
            MoveEntry(from, CopyName(path, generation + 1));
        }
    }

    // The framework moves a link to a folder only as a folder; either way the link moves and its target stays.
    private static void MoveEntry(string from, string to)
    {
        if (FileEntry.Of(from, out _) == EntryKind.Link && FileEntry.TargetOf(from, out _) == EntryKind.Directory) Directory.Move(from, to);
        else File.Move(from, to);
    }

    private bool MayReplace(string name, string path)
    {
        if (!unkept.Contains(path)) return true;
        if (FileEntry.Of(path, out _) == EntryKind.Missing)
        {
            unkept.Remove(path);
            return true;
        }
        log.Error($"not writing {name}: the damaged file there could not be kept aside");
        return false;
    }
}
