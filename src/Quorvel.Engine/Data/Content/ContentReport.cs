namespace Quorvel.Engine;

/// <summary>
/// What is wrong with shipped content, one line each, naming the file and the record: a report is
/// scoped to a file and a record path, and every scope made from it writes to the same lines.
/// </summary>
public sealed class ContentReport
{
    private readonly List<string> lines;

    public ContentReport() : this(new List<string>(), "", "")
    {
    }

    private ContentReport(List<string> lines, string file, string record)
    {
        this.lines = lines;
        this.file = file;
        this.record = record;
    }

    public string file { get; }
    public string record { get; }
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The same lines, for another file.</summary>
    public ContentReport In(string fileName) => new(lines, fileName, "");

    /// <summary>A record below this one, such as a member that is itself a record.</summary>
    public ContentReport At(string part) =>
        part.Length == 0 ? this : new(lines, file, record.Length == 0 ? part : record + "." + part);

    /// <summary>One record of a list, named by its identifying value where it has one: "counters[3] (1221_berry_bush)".</summary>
    public ContentReport Item(string list, int index, string name = "") =>
        At(name.Length == 0 ? $"{list}[{index}]" : $"{list}[{index}] ({name})");

    public void Error(string message)
    {
        var where = record.Length == 0 ? file : file.Length == 0 ? record : file + ": " + record;
        lines.Add(where.Length == 0 ? message : where + ": " + message);
    }

    public void WriteTo(LogService log)
    {
        foreach (var line in lines) log.Error(line);
    }
}
