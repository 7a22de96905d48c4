using System.Text.Json.Nodes;
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items;

/// <summary>
/// The item catalogue as authored: every record of content/items/*.json, each kind followed by its ruined
/// twin as the twin convention derives it. The files go through the content loader's shape check; reading
/// never throws, and what is wrong is reported in the log.
/// </summary>
public sealed class ItemCatalogue
{
    public const string ContentPrefix = "content/items/";
    public const string StylesFile = "content/items/styles/ruined_twins.json";
    // Read and checked once per process, by whichever thread asks first; nothing changes them afterwards.
    private static readonly Lazy<ItemCatalogue> shipped = new(() => Read(GameContent.Library));
    private static readonly Lazy<IReadOnlyList<string>> shippedChecks = new(() => shipped.Value.Validate(GameContent.Index));

    // Where each definition was authored, for the lines of its own check.
    private readonly List<(string file, string record)> sites;

    private ItemCatalogue(List<ItemDefinition> definitions, List<(string, string)> sites, IReadOnlyList<string> problems)
    {
        this.definitions = definitions;
        this.sites = sites;
        this.problems = problems;
    }

    /// <summary>Every kind in file order (files by name), each twin right after its kind.</summary>
    public IReadOnlyList<ItemDefinition> definitions { get; }

    /// <summary>What reading the files found wrong, one line each.</summary>
    public IReadOnlyList<string> problems { get; }

    /// <summary>The shipped catalogue, read once per process; its problems are logged on every call.</summary>
    public static ItemCatalogue Shipped(LogService log)
    {
        var catalogue = ReadShipped();
        foreach (var problem in catalogue.problems.Concat(shippedChecks.Value)) log.Error(problem);
        return catalogue;
    }

    /// <summary>Each definition's check of the names it takes from other content, one line per problem.</summary>
    public IReadOnlyList<string> Validate(ContentIndex index)
    {
        var report = new ContentReport();
        for (var i = 0; i < definitions.Count; i++) definitions[i].Validate(index, report.In(sites[i].file).At(sites[i].record));
        return report.Lines;
    }

    /// <summary>The shipped catalogue without logging its problems, for the content index.</summary>
    public static ItemCatalogue ReadShipped() => shipped.Value;

    public static ItemCatalogue Read(ContentLibrary library)
    {
        var report = new ContentReport();
        var loader = new ContentLoader(library);
        var styles = loader.ReadChecked(StylesFile, typeof(RuinedTwinStylesFile), report.In(StylesFile))?["styles"] as JsonObject ?? new JsonObject();
        var records = new List<(JsonObject record, ContentReport report)>();
        foreach (var name in library.List(ContentPrefix))
        {
            if (!name.EndsWith(".json", StringComparison.Ordinal) || name.IndexOf('/', ContentPrefix.Length) >= 0) continue;
            var fileReport = report.In(name);
            var root = loader.ReadChecked(name, typeof(ItemFileShape), fileReport);
            if (root != null) ReadKinds(root, styles, records, fileReport);
        }
        var (definitions, sites) = ToDefinitions(records);
        return new ItemCatalogue(definitions, sites, report.Lines);
    }

    /// <summary>Reads one catalogue text (records and twins) beside a styles text; used for test catalogues.</summary>
    public static ItemCatalogue FromText(string fileName, string text, string stylesText) =>
        Read(new ContentLibrary(new Dictionary<string, string>(StringComparer.Ordinal) { [fileName] = text, [StylesFile] = stylesText }));

    public static string ShippedStylesText() => GameContent.Library.ReadText(StylesFile) ?? "{}";

    // The file has been held to its shape: unknown members, notes and values of the wrong kind are gone.
    private static void ReadKinds(JsonObject root, JsonObject styles, List<(JsonObject, ContentReport)> records, ContentReport fileReport)
    {
        if (root["items"] is not JsonArray items) return;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not JsonObject kind)
            {
                fileReport.Item("items", i).Error("is not a record");
                continue;
            }
            var objectName = kind["objectName"] is JsonValue v && v.TryGetValue<string>(out var on) ? on : "";
            var kindReport = fileReport.Item("items", i, objectName);
            var twinOverrides = kind[RuinedTwinConvention.RuinedMember] as JsonObject;
            var kindRecord = (JsonObject)kind.DeepClone();
            kindRecord.Remove(RuinedTwinConvention.RuinedMember);
            if (!kindRecord.ContainsKey("sprite")) kindRecord["sprite"] = RuinedTwinConvention.DefaultSprite(objectName);
            if (!kindRecord.ContainsKey("repairProduces")) kindRecord["repairProduces"] = objectName;
            records.Add((kindRecord, kindReport));
            if (twinOverrides == null) continue;
            if (!kindRecord.ContainsKey("decayProduces")) kindRecord["decayProduces"] = RuinedTwinConvention.TwinObjectName(objectName);
            var twinReport = kindReport.At(RuinedTwinConvention.RuinedMember);
            records.Add((RuinedTwinConvention.Derive(kindRecord, twinOverrides, styles, twinReport), twinReport));
        }
    }

    private static (List<ItemDefinition>, List<(string, string)>) ToDefinitions(List<(JsonObject record, ContentReport report)> records)
    {
        var definitions = new List<ItemDefinition>();
        var sites = new List<(string, string)>();
        foreach (var (record, report) in records)
        {
            var definition = ContentLoader.ToRecord<ItemDefinition>(record, report);
            if (definition == null) continue;
            definitions.Add(definition);
            sites.Add((report.file, report.record));
        }
        return (definitions, sites);
    }
}
