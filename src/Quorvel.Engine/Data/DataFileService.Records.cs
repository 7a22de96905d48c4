namespace Quorvel.Engine;

public enum RecordState
{
    Missing,
    Loaded,
    /// <summary>Read, with some bad values given their defaults.</summary>
    Repaired,
    /// <summary>Not read or not a JSON object: nothing in it is used.</summary>
    Unreadable,
    /// <summary>Read, but what it holds was refused by the reader's own check.</summary>
    NotUsable,
}

/// <summary>Why a record that parsed cannot be used: plain English for the log, and a text key for the player.</summary>
public readonly record struct Refusal(string reason, string detailKey);

/// <summary>A record read from a data file, with what happened on the way.</summary>
public sealed class RecordRead<T> where T : class, new()
{
    public T record = new();
    public RecordState state;
    public string text = "";
    /// <summary>The file's bytes as read, for keeping them should they prove bad later.</summary>
    public byte[] bytes = [];
    public SalvageReport salvage = new();
    /// <summary>Why the file could not be used, when it could not.</summary>
    public string problem = "";
    /// <summary>Set when the file could not even be read (as opposed to read and found not to be a record).</summary>
    public bool notRead;
    /// <summary>The copy kept of a damaged file; outcome Missing when none was needed.</summary>
    public KeptCopy copy;

    public bool usable => state is RecordState.Loaded or RecordState.Repaired;
}

// Reading a whole record file: a damaged one is kept aside and reported, and whatever good values it holds are kept.
public sealed partial class DataFileService
{
    /// <summary>
    /// Reads a record member by member. A file that cannot be read, is not a JSON object, or (when
    /// <paramref name="requireKnownMember"/>) names none of the record's members is unreadable; one with bad values
    /// is repaired. Either way the file is kept aside and reported before anything can replace it.
    /// <paramref name="check"/> looks at the values the record's types cannot: it names each one it resets, and
    /// refuses a record that cannot be used at all.
    /// </summary>
    public RecordRead<T> ReadRecord<T>(string name, bool requireKnownMember = false, Func<T, SalvageReport, Refusal?>? check = null)
        where T : class, new()
    {
        var read = new RecordRead<T>();
        var outcome = TryReadBytes(name, out read.bytes, out read.problem);
        read.text = outcome == ReadOutcome.Ok ? Decode(read.bytes) : "";
        if (outcome == ReadOutcome.Missing)
        {
            read.state = RecordState.Missing;
            return read;
        }
        read.notRead = outcome == ReadOutcome.Failed;
        if (outcome == ReadOutcome.Ok)
        {
            if (!JsonStore.TrySalvageFromJson(read.text, out read.record, out read.salvage, out var error)) read.problem = "it is not a JSON object (" + error + ")";
            else if (requireKnownMember && read.salvage.knownMembers == 0) read.problem = "it holds none of the file's members";
        }
        if (read.problem.Length > 0)
        {
            read.record = new T();
            read.salvage = new SalvageReport();
            read.state = RecordState.Unreadable;
            read.copy = ReportDamage(name, DamageKind.Unreadable, read.problem);
            return read;
        }
        var refusal = check?.Invoke(read.record, read.salvage);
        if (read.salvage.anyReplaced)
        {
            log.Warning($"{name} held bad values, given their defaults: {string.Join(", ", read.salvage.replaced)}");
        }
        if (refusal is { } refused)
        {
            read.state = RecordState.NotUsable;
            read.problem = refused.reason;
            read.copy = ReportDamage(name, DamageKind.NotUsable, refused.reason, read.salvage, refused.detailKey);
        }
        else if (read.salvage.anyReplaced)
        {
            read.state = RecordState.Repaired;
            read.copy = ReportDamage(name, DamageKind.Repaired, "some values were bad", read.salvage);
        }
        else read.state = RecordState.Loaded;
        return read;
    }

    /// <summary>
    /// Keeps the damaged file aside and adds it to the reports, unless this very file was kept before: then the
    /// player has been told about it already.
    /// </summary>
    public KeptCopy ReportDamage(string name, DamageKind kind, string reason, SalvageReport? salvage = null, string detailKey = "")
    {
        var copy = KeepAside(name);
        if (copy.outcome != KeepOutcome.AlreadyKept)
        {
            reports.Add(new DataFileReport(name, kind, copy, reason, detailKey,
                salvage?.replaced.ToList() ?? new List<string>(), salvage?.replacedCount ?? 0));
        }
        return copy;
    }
}
