/*
 * Holds the authored fishing data and checks it against the rules that the draws depend on.
 * Shipped loads the shared record, and Validate reports faults in the tools, the named items and
 * the catch tables. FishingManager asks for tables by the constants declared here, so those names
 * tie the content file to the code. Validate only reports; it changes nothing in the data.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Activities.Fishing;

/// <summary>One row of a catch table: a roll of 0 to 99 below this bound, not caught by an earlier row, gives the item.</summary>
public sealed class CatchRow
{
    /// <summary>
    /// Exclusive upper bound, so a row's chance is its bound less the one before: bounds 30, 70 and
    /// 100 give 30, 40 and 30 percent.
    /// </summary>
    public int below;
    public string item = "";
}

/// <summary>
/// The fishing gear, bait and catches as authored in content/fishing/fishing.json: the tools in the order the
/// tool button steps through them (bare hands first), the bait and lures, the fish the rules name, and the
/// catch table of each kind of water.
/// </summary>
public sealed class FishingContent : IContentRecord
{
    public const string FileName = "content/fishing/fishing.json";

    public const string SWAMP_BARE_HANDS = "swamp_bare_hands";
    public const string SWAMP_WITH_TOOL = "swamp_with_tool";
    public const string GRIZZLY_MOUNTAINS = "grizzly_mountains";
    public const string TROPICAL_LAGOON = "tropical_lagoon";
    public const string TROPICAL_OCEAN = "tropical_ocean";
    public const string FRESH_WATER = "fresh_water";
    public const string PIKE_LAKE = "pike_lake";

    /// <summary>
    /// A new kind of water must be added here as well as to the constants, or Validate rejects its
    /// table as unused.
    /// </summary>
    public static readonly string[] TableNames =
        { SWAMP_BARE_HANDS, SWAMP_WITH_TOOL, GRIZZLY_MOUNTAINS, TROPICAL_LAGOON, TROPICAL_OCEAN, FRESH_WATER, PIKE_LAKE };

    [ContentRequired] public List<string> tools = new();
    [ContentRequired] public string bait = "";
    [ContentRequired] public string lure = "";
    [ContentRequired] public string legendaryLure = "";
    [ContentRequired] public string smallFish = "";
    [ContentRequired] public string mediumFish = "";
    [ContentRequired] public string bigFish = "";
    [ContentRequired] public string legendaryPike = "";
    [ContentRequired] public string leeches = "";
    [ContentRequired] public string iceAxe = "";
    [ContentRequired] public string hatchet = "";
    /// <summary>
    /// Keys are compared by exact case and must be the names in TableNames.
    /// </summary>
    [ContentRequired] public Dictionary<string, List<CatchRow>> catchTables = new(StringComparer.Ordinal);

    /// <summary>
    /// If no content can be had, the result is an empty record with no tools and no tables, not
    /// null.
    /// </summary>
    public static FishingContent Shipped(LogService log) => GameContent.Shared<FishingContent>(FileName, log) ?? new FishingContent();

    public void Validate(ContentIndex index, ContentReport report)
    {
        index.CheckAll(report, ContentKinds.Item, tools, nameof(tools));
        // Only an empty list is caught here; that the first tool is bare hands is checked in
        // FishingManager.OnStart.
        if (tools.Count == 0) report.Error("fishing needs its tools, bare hands first");
        foreach (var (member, item) in new[]
                 {
                     (nameof(bait), bait), (nameof(lure), lure), (nameof(legendaryLure), legendaryLure), (nameof(smallFish), smallFish),
                     (nameof(mediumFish), mediumFish), (nameof(bigFish), bigFish), (nameof(legendaryPike), legendaryPike),
                     (nameof(leeches), leeches), (nameof(iceAxe), iceAxe), (nameof(hatchet), hatchet),
                 })
        {
            index.Check(report, ContentKinds.Item, item, member);
        }
        foreach (var name in TableNames.Where(n => !catchTables.ContainsKey(n))) report.Error("missing catch table: " + name);
        foreach (var (name, rows) in catchTables)
        {
            var at = report.At($"catchTables[{name}]");
            if (!TableNames.Contains(name)) at.Error("no water uses the catch table " + name);
            // Starting from 0 makes the first bound at least 1, so no row is left without a roll
            // that can reach it.
            var bound = 0;
            foreach (var row in rows)
            {
                index.Check(at, ContentKinds.Item, row.item, "item");
                if (row.item.Length == 0) at.Error("a catch row names no item");
                if (row.below <= bound || row.below > 100) at.Error($"catch bounds must rise within 1 to 100: {row.below} after {bound}");
                // Moves on even after a bad row, so the next row is measured against that bad
                // bound.
                bound = row.below;
            }
            // An empty table fails here too, since its bound is still 0.
            if (bound != 100) at.Error("the last catch row must reach 100, so every roll catches something");
        }
    }
}
