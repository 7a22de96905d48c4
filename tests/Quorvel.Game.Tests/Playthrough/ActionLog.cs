namespace Quorvel.Game.Tests.Playthrough;

/// <summary>The player's last presses, each with the clock it was pressed at and what the banners said after it.</summary>
public sealed class ActionLog
{
    private readonly int keep;
    private readonly LinkedList<string> entries = new();

    public ActionLog(int keep = 30) => this.keep = keep;

    public int presses { get; private set; }

    public void Pressed(string when, string button, bool taken, string after)
    {
        presses++;
        var line = $"{when} {button}{(taken ? "" : " (refused)")}{(after.Length > 0 ? " -> " + after : "")}";
        entries.AddLast(line);
        while (entries.Count > keep) entries.RemoveFirst();
    }

    public void Note(string when, string text)
    {
        entries.AddLast($"{when} -- {text}");
        while (entries.Count > keep) entries.RemoveFirst();
    }

    public IEnumerable<string> last => entries;
}
