using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.World.Rescue;

/// <summary>content/world/rescue.json: what the rescues are made of, item kinds by object name.</summary>
public sealed class RescueContent : IContentRecord
{
    public const string File = "content/world/rescue.json";

    [ContentRequired] public RaftContent raft = new();
    [ContentRequired] public BoatContent boat = new();
    [ContentRequired] public BargeContent barge = new();

    public void Validate(ContentIndex index, ContentReport report)
    {
        index.CheckAll(report.At("raft"), ContentKinds.Item, raft.edibleFood, "edibleFood");
        index.CheckAll(report.At("raft"), ContentKinds.Item, raft.raftRepairs, "raftRepairs");
        if (raft.edibleFood.Count == 0) report.At("raft").Error("the raft has no food to count");
        var b = report.At("boat");
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < boat.steps.Count; i++)
        {
            var step = boat.steps[i];
            var at = report.Item("boat.steps", i, step.name);
            if (Array.IndexOf(BoatStep.Names, step.name) < 0) at.Error($"the boat has no repair step '{step.name}'");
            else if (!names.Add(step.name)) at.Error($"the repair step '{step.name}' is listed twice");
            if (step.required < 1) at.Error($"the repair step '{step.name}' must take its item at least once");
            index.Check(at, ContentKinds.Item, step.item, "item");
            index.Check(at, ContentKinds.Text, step.title, "title");
            index.Check(at, ContentKinds.Text, step.button, "button");
        }
        foreach (var missing in BoatStep.Names.Where(n => !names.Contains(n))) b.Error($"the boat's repair step '{missing}' is missing");
        var g = report.At("barge");
        index.Check(g, ContentKinds.Item, barge.note, "note");
        index.Check(g, ContentKinds.Text, barge.noteLine, "noteLine");
        var pairs = new[] { barge.codeLeft, barge.codeMiddle, barge.codeRight };
        if (pairs.Any(p => p.Count(char.IsAsciiDigit) != BargeBoatPinCodeManager.DIGITS))
            g.Error("every pair of the barge's number must hold four digits");
        if (barge.codeFull != string.Join("-", pairs)) g.Error("the barge's number must be its three pairs in order");
    }
}

public sealed class RaftContent
{
    /// <summary>What counts as food for the voyage: three items keep the survivor a day.</summary>
    public List<string> edibleFood = new();
    /// <summary>Items that could mend the raft at sea; nothing counts them yet.</summary>
    public List<string> raftRepairs = new();
}

public sealed class BoatContent
{
    /// <summary>The five repairs in the order the boat's screen lists them.</summary>
    public List<BoatStep> steps = new();

    public BoatStep? Step(string name) => steps.FirstOrDefault(s => s.name == name);
}

/// <summary>One repair of the airboat: the item it takes, how many times, and the texts of its row.</summary>
public sealed class BoatStep
{
    public const string Tubes = "tubes";
    public const string Secure = "secure";
    public const string Hull = "hull";
    public const string Tools = "tools";
    public const string Leaks = "leaks";
    public static readonly string[] Names = { Tubes, Secure, Hull, Tools, Leaks };

    [ContentRequired] public string name = "";
    [ContentRequired] public string item = "";
    /// <summary>How many times the item is used: the hull's patches and the leaks are counted here.</summary>
    public int required = 1;
    [ContentRequired] public string title = "";
    [ContentRequired] public string button = "";
}

public sealed class BargeContent
{
    public string codeFull = "07-19-31-02-58-66";
    public string codeLeft = "07-19";
    public string codeMiddle = "31-02";
    public string codeRight = "58-66";
    /// <summary>The note whose description is given the chosen pair, after the words of noteLine.</summary>
    public string note = "";
    public string noteLine = "";
}
