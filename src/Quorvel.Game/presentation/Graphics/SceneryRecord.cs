using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>The whole file content/presentation/scenery.json.</summary>
public sealed class SceneryCatalogue : IContentRecord
{
    [ContentRequired] public List<SceneryRecord> scenery = new();

    /// <summary>Reports every piece the view will leave out, and why.</summary>
    public void Validate(ContentIndex index, ContentReport report)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < scenery.Count; i++)
        {
            var r = scenery[i];
            var at = report.Item("scenery", i, r.name);
            if (r.name.Length == 0) { at.Error("a scenery record has no name"); continue; }
            if (!names.Add(r.name)) { at.Error($"scenery '{r.name}' is named twice"); continue; }
            if (r.Fault(id => index.Has(ContentKinds.Counter, id)) is { } fault) at.Error($"scenery '{r.name}' {fault}");
        }
    }
}

/// <summary>
/// One piece of the campsite view as authored: what it shows, where, which counter range shows it, and how
/// the cell's seed varies it. Positions are world units of the view: x across, y up, the foot of the picture.
/// </summary>
public sealed class SceneryRecord
{
    [ContentRequired] public string name = "";
    /// <summary>Which scenery set holds it: "static" (every ground but the swamp), "swamp", "mountains", "island", "creek" or "always".</summary>
    public string set = SceneryRecordSets.Always;
    /// <summary>Four-digit counter id; "" for a piece that is always there.</summary>
    public string counter = "";
    public int showWhenAtLeast = 1;
    public int showWhenMax = 1;
    /// <summary>Also follows its counter while the survivor stays (fires, built things).</summary>
    public bool realTime;
    /// <summary>Sprite names, used in turn over the slots.</summary>
    public List<string> sprites = new();
    public int sortingOrder;
    public float width = 1f;
    public float height = 1f;
    /// <summary>"#RRGGBB" or "#RRGGBBAA"; "" for the picture's own colours.</summary>
    public string color = "";
    public float x;
    public float y;
    /// <summary>More than one slot spreads copies evenly from x to toX, each nudged and sized by a fixed hash.</summary>
    public int count = 1;
    public float toX;
    public float yJitter;
    public float scaleMin = 1f;
    public float scaleMax = 1f;
    /// <summary>"" fixed, "trees" thinned and turned by the cell, "pick" some shown by the cell, "turn" turned by the cell.</summary>
    public string decoration = "";
    public int odds = 90;
    /// <summary>For "pick": the last slot shows only when the rolls leave the others empty.</summary>
    public bool alwaysShowOne;
    /// <summary>A smoke column that rises over the piece while the fire burns in the rain.</summary>
    public bool rainSmoke;
    /// <summary>Particles drawn over the piece: "" none, or "smoke", "sparks", ...; kept emitting while shown.</summary>
    public string particles = "";
    public float particleRate = 10f;

    /// <summary>Why the view cannot show this piece as authored, or null when it can.</summary>
    public string? Fault(Func<string, bool> counterExists)
    {
        if (Array.IndexOf(SceneryRecordSets.All, set) < 0) return $"names an unknown scenery set '{set}'";
        if (counter.Length > 0 && !counterExists(counter)) return $"follows an unknown counter '{counter}'";
        if (sprites.Count == 0 || sprites.Any(s => s.Length == 0)) return "has no picture";
        if (count < 1 || width <= 0 || height <= 0 || scaleMin <= 0 || scaleMax < scaleMin) return "has no size or no slot";
        if (showWhenMax < showWhenAtLeast) return "can never show: its range is empty";
        if (decoration is not ("" or "trees" or "pick" or "turn")) return $"has an unknown decoration '{decoration}'";
        if (odds is < 0 or > 100) return "has odds outside 0 to 100";
        if (color.Length > 0 && !Color32.TryParseHex(color, out _)) return $"has an unreadable colour '{color}'";
        return null;
    }
}

public static class SceneryRecordSets
{
    public const string Always = "always";
    public const string Static = "static";
    public const string Swamp = "swamp";
    public const string Mountains = "mountains";
    public const string Island = "island";
    public const string Creek = "creek";

    public static readonly string[] All = { Always, Static, Swamp, Mountains, Island, Creek };
}
