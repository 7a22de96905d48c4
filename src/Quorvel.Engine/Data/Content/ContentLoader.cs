using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Engine;

/// <summary>One content file and the record read from it.</summary>
public sealed record ContentFile<T>(string name, T record);

/// <summary>
/// The one reader of shipped content. It reads a file (or every file under a prefix, in name order),
/// holds it to its record type's shape (<see cref="ContentShape"/>), reads the record and lets it
/// validate itself against the index. A missing file, text that is not JSON and a top-level value
/// that is not a record are reported and give nothing. It never throws. Saved files are read by
/// <see cref="JsonStore"/>, which ignores what it does not know.
/// </summary>
public sealed class ContentLoader
{
    private static readonly JsonDocumentOptions ParseOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public ContentLoader(ContentLibrary library, ContentIndex? index = null)
    {
        this.library = library;
        this.index = index ?? ContentIndex.Empty;
    }

    public ContentLibrary library { get; }
    public ContentIndex index { get; }

    /// <summary>Reads one file as its record and validates it; null when the file cannot be read at all.</summary>
    public T? Load<T>(string name, ContentReport report) where T : class, new()
    {
        var record = Read<T>(name, report);
        if (record != null) Validate(record, report.In(name));
        return record;
    }

    /// <summary>Reads one file as its record, held to its shape but not yet validated.</summary>
    public T? Read<T>(string name, ContentReport report) where T : class, new()
    {
        var fileReport = report.In(name);
        var node = ReadChecked(name, typeof(T), fileReport);
        return node == null ? null : ToRecord<T>(node, fileReport);
    }

    /// <summary>Lets a record that checks itself do so against this loader's index.</summary>
    public void Validate(object record, ContentReport fileReport)
    {
        if (record is IContentRecord checkable) checkable.Validate(index, fileReport);
    }

    /// <summary>Every ".json" file whose name starts with the prefix, in name order; files that cannot be read are left out.</summary>
    public List<ContentFile<T>> LoadAll<T>(string prefix, ContentReport report) where T : class, new()
    {
        var files = new List<ContentFile<T>>();
        foreach (var name in library.List(prefix))
        {
            if (!name.EndsWith(".json", StringComparison.Ordinal)) continue;
            var record = Load<T>(name, report);
            if (record != null) files.Add(new ContentFile<T>(name, record));
        }
        return files;
    }

    /// <summary>
    /// One file's top-level record as JSON held to the shape's members, for readers that rework the JSON
    /// before it becomes records. The report must already be scoped to the file.
    /// </summary>
    public JsonObject? ReadChecked(string name, Type shape, ContentReport fileReport)
    {
        var text = library.ReadText(name);
        if (text == null)
        {
            fileReport.Error("content file is missing");
            return null;
        }
        return ParseChecked(text, shape, fileReport);
    }

    /// <summary>Authored text parsed and held to the shape; null when it is not JSON or not a record.</summary>
    public static JsonObject? ParseChecked(string text, Type shape, ContentReport fileReport)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(text, documentOptions: ParseOptions);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            fileReport.Error("content file is not JSON: " + ex.Message);
            return null;
        }
        if (node is not JsonObject root)
        {
            fileReport.Error("content file does not hold a record at its top level");
            return null;
        }
        ContentShape.CheckRecord(root, shape, fileReport);
        return root;
    }

    /// <summary>A checked record node read as its type, null texts, lists and records made empty.</summary>
    public static T? ToRecord<T>(JsonObject node, ContentReport report) where T : class, new()
    {
        try
        {
            var record = node.Deserialize<T>(JsonStore.Options) ?? new T();
            JsonStore.FillEmpty(record, 0);
            return record;
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or NotSupportedException or ArgumentException)
        {
            report.Error("could not be read: " + ex.Message);
            return null;
        }
    }
}
