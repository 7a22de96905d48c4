using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Items;

/// <summary>
/// The item catalogue as authored: every record of content/items/*.json, each kind followed by its ruined
/// twin as the twin convention derives it. Reading it never throws; what is wrong is reported in the log.
/// </summary>
public sealed class ItemCatalogue
{
    public const string ContentPrefix = "content/items/";
    public const string StylesFile = "content/items/styles/ruined_twins.json";
    private const string NoteMember = "_note";

    private static readonly HashSet<string> DefinitionFields =
        typeof(ItemDefinition).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name).ToHashSet(StringComparer.Ordinal);

    private static ItemCatalogue? shipped;

    private ItemCatalogue(List<ItemDefinition> definitions, List<string> problems)
    {
        this.definitions = definitions;
        this.problems = problems;
    }

    /// <summary>Every kind in file order (files by name), each twin right after its kind.</summary>
    public IReadOnlyList<ItemDefinition> definitions { get; }

    /// <summary>What reading the files found wrong, one line each.</summary>
    public IReadOnlyList<string> problems { get; }

    /// <summary>The shipped catalogue, read once per process; its problems are logged on every call.</summary>
    public static ItemCatalogue Shipped(LogService log)
    {
        shipped ??= Read(GameContent.Library);
        foreach (var problem in shipped.problems) log.Error(problem);
        return shipped;
    }

    public static ItemCatalogue Read(ContentLibrary library)
    {
        var problems = new List<string>();
        var styles = ReadStyles(library, problems);
        var records = new List<JsonObject>();
        foreach (var name in library.List(ContentPrefix))
        {
            if (!name.EndsWith(".json", StringComparison.Ordinal) || name.IndexOf('/', ContentPrefix.Length) >= 0) continue;
            ReadFile(name, library.ReadText(name), styles, records, problems);
        }
        return new ItemCatalogue(ToDefinitions(records, problems), problems);
    }

    /// <summary>Reads one catalogue text (records and twins); used for the shipped files and for test catalogues.</summary>
    public static ItemCatalogue FromText(string fileName, string text, string stylesText)
    {
        var problems = new List<string>();
        var styles = ParseObject(stylesText, StylesFile, problems)?["styles"] as JsonObject ?? new JsonObject();
        var records = new List<JsonObject>();
        ReadFile(fileName, text, styles, records, problems);
        return new ItemCatalogue(ToDefinitions(records, problems), problems);
    }

    public static string ShippedStylesText() => GameContent.Library.ReadText(StylesFile) ?? "{}";

    private static JsonObject ReadStyles(ContentLibrary library, List<string> problems)
    {
        var text = library.ReadText(StylesFile);
        if (text == null)
        {
            problems.Add("content file missing: " + StylesFile);
            return new JsonObject();
        }
        return ParseObject(text, StylesFile, problems)?["styles"] as JsonObject ?? new JsonObject();
    }

    private static void ReadFile(string name, string? text, JsonObject styles, List<JsonObject> records, List<string> problems)
    {
        var root = text == null ? null : ParseObject(text, name, problems);
        if (root == null)
        {
            if (text == null) problems.Add("content file missing: " + name);
            return;
        }
        if (root["items"] is not JsonArray items)
        {
            problems.Add($"content file {name} has no item list");
            return;
        }
        foreach (var node in items)
        {
            if (node is not JsonObject kind)
            {
                problems.Add($"content file {name} holds an item that is not a record");
                continue;
            }
            var objectName = kind["objectName"] is JsonValue v && v.TryGetValue<string>(out var on) ? on : "";
            foreach (var (key, _) in kind)
            {
                if (key != RuinedTwinConvention.RuinedMember && key != NoteMember && !DefinitionFields.Contains(key))
                    problems.Add($"item {objectName} in {name} has an unknown field: {key}");
            }
            var twinOverrides = kind[RuinedTwinConvention.RuinedMember] as JsonObject;
            var kindRecord = (JsonObject)kind.DeepClone();
            kindRecord.Remove(RuinedTwinConvention.RuinedMember);
            if (!kindRecord.ContainsKey("sprite")) kindRecord["sprite"] = RuinedTwinConvention.DefaultSprite(objectName);
            if (!kindRecord.ContainsKey("repairProduces")) kindRecord["repairProduces"] = objectName;
            records.Add(kindRecord);
            if (twinOverrides == null) continue;
            foreach (var (key, _) in twinOverrides)
            {
                if (key != RuinedTwinConvention.StyleMember && !DefinitionFields.Contains(key))
                    problems.Add($"ruined twin of {objectName} in {name} has an unknown field: {key}");
            }
            if (!kindRecord.ContainsKey("decayProduces")) kindRecord["decayProduces"] = RuinedTwinConvention.TwinObjectName(objectName);
            records.Add(RuinedTwinConvention.Derive(kindRecord, twinOverrides, styles, problems));
        }
    }

    private static JsonObject? ParseObject(string text, string name, List<string> problems)
    {
        try
        {
            var node = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (node is JsonObject o) return o;
            problems.Add($"content file {name} could not be read: top-level value is not an object");
        }
        catch (JsonException ex)
        {
            problems.Add($"content file {name} could not be read: {ex.Message}");
        }
        return null;
    }

    private static List<ItemDefinition> ToDefinitions(List<JsonObject> records, List<string> problems)
    {
        var result = new List<ItemDefinition>();
        foreach (var record in records)
        {
            try
            {
                var definition = record.Deserialize<ItemDefinition>(JsonStore.Options) ?? new ItemDefinition();
                JsonStore.FillEmpty(definition, 0);
                result.Add(definition);
            }
            catch (Exception ex) when (ex is JsonException or InvalidOperationException or NotSupportedException)
            {
                problems.Add($"item {record["objectName"]} could not be read: {ex.Message}");
            }
        }
        return result;
    }
}
