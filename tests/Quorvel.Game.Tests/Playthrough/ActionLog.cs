namespace Quorvel.Game.Tests.Playthrough;

/// <summary>
/// The player's last presses, each with the clock it was pressed at and what the banners said after it, and a
/// line for every day played, so a failed run shows how it went downhill and not only its last hours.
/// </summary>
public sealed class ActionLog
{
    private readonly int keep;
    private readonly LinkedList<string> entries = new();
    private readonly List<string> dayLines = new();
    private readonly List<string> everything = new();

    public ActionLog(int keep = 30) => this.keep = keep;

    public int presses { get; private set; }

    public void Pressed(string when, string button, bool taken, string after)
    {
        presses++;
        var line = $"{when} {button}{(taken ? "" : " (refused)")}{(after.Length > 0 ? " -> " + after : "")}";
        entries.AddLast(line);
        while (entries.Count > keep) entries.RemoveFirst();
        everything.Add(line);
    }

    public void Note(string when, string text)
    {
        entries.AddLast($"{when} -- {text}");
        everything.Add($"{when} -- {text}");
        while (entries.Count > keep) entries.RemoveFirst();
    }

    public IEnumerable<string> last => entries;

    /// <summary>Every press and note of the run, for reading a whole game through by hand.</summary>
    public IReadOnlyList<string> all => everything;

    public IReadOnlyList<string> days => dayLines;

    public void Day(string line) => dayLines.Add(line);
}
