namespace Quorvel.Engine;

public enum DamageKind
{
    /// <summary>The file could not be read or parsed; its defaults are used instead.</summary>
    Unreadable,
    /// <summary>The file was read, but some values in it were bad and got their defaults.</summary>
    Repaired,
    /// <summary>The file was read, but what it holds cannot be used (a saved game that cannot be continued).</summary>
    NotUsable,
}

/// <summary>One damaged data file, as the player is told about it once.</summary>
public sealed class DataFileReport
{
    public DataFileReport(string name, DamageKind kind, KeptCopy copy, string reason, string detailKey,
        IReadOnlyList<string> replaced, int replacedCount)
    {
        this.name = name;
        this.kind = kind;
        this.copy = copy;
        this.reason = reason;
        this.detailKey = detailKey;
        named.AddRange(replaced);
        this.replacedCount = replacedCount;
    }

    private readonly List<string> named = new();

    /// <summary>The file's name in the data folder, with its leading "/".</summary>
    public string name { get; }
    public DamageKind kind { get; }
    public KeptCopy copy { get; }
    /// <summary>What was wrong, for the log and the curious: plain English, not a player text.</summary>
    public string reason { get; }
    /// <summary>The text key of why the record could not be used, when the reader gave one.</summary>
    public string detailKey { get; }
    /// <summary>The members given their defaults (the first ones by name) and how many there were in all.</summary>
    public IReadOnlyList<string> replaced => named;
    public int replacedCount { get; private set; }
    /// <summary>Set once the player has been shown it.</summary>
    public bool shown { get; set; }

    /// <summary>One more value of the same file found bad after the file was read.</summary>
    public void AddReplaced(string path)
    {
        replacedCount++;
        if (named.Count < SalvageReport.MaxNamed) named.Add(path);
    }
}

/// <summary>The damaged files met in one run, in the order they were met.</summary>
public sealed class DataFileReports
{
    private readonly List<DataFileReport> all = new();

    public IReadOnlyList<DataFileReport> list => all;

    public void Add(DataFileReport report) => all.Add(report);

    /// <summary>The reports not shown yet, optionally only those of one file.</summary>
    public List<DataFileReport> Unshown(string? name = null) =>
        all.Where(r => !r.shown && (name == null || r.name == name)).ToList();
}
