/*
 * Checks a parsed JSON tree against a record type found by reflection, and edits that tree in
 * place so that what remains can be deserialized. CheckRecord goes through the members and hands
 * each value to CheckValue, which descends into nested records, lists and tables and so comes back
 * to CheckRecord. A false result from CheckValue tells the container to remove the entry; problems
 * found deeper are already reported and removed there. Describe supplies the member names and
 * types, cached per type for the whole process.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvel.Engine;

/// <summary>
/// Holds authored JSON to the shape of its record type before it is read: a member the type lacks,
/// a required member left out and a value of the wrong kind are reported. Wrong values are taken out,
/// so their members keep their defaults; a list entry of the wrong kind is left out. Members whose name
/// starts with "_" are maintainers' notes, allowed anywhere (table entries too) and taken out.
/// </summary>
public static class ContentShape
{
    public const string NotePrefix = "_";

    /// <summary>
    /// Shared by all callers, so it is read and written only under the lock in Describe.
    /// </summary>
    private static readonly Dictionary<Type, Members> cache = new();

    private sealed record Members(Dictionary<string, Type> types, string[] required, string? label);

    public static bool IsNote(string name) => name.StartsWith(NotePrefix, StringComparison.Ordinal);

    /// <summary>The members the type reads, by name; a public settable field or property, as the serializer sees them.</summary>
    public static IReadOnlyDictionary<string, Type> MembersOf(Type type) => Describe(type).types;

    public static void CheckRecord(JsonObject node, Type type, ContentReport report)
    {
        var members = Describe(type);
        // Runs before anything is removed, so a required member with a wrong value is reported
        // once, for its kind, and not also as missing. A member written as null counts as present.
        foreach (var name in members.required)
        {
            if (!node.ContainsKey(name)) report.Error($"required member '{name}' is missing");
        }
        // Loops over a copy because the body removes members from the node.
        foreach (var (key, value) in node.ToList())
        {
            if (IsNote(key))
            {
                node.Remove(key);
            }
            else if (!members.types.TryGetValue(key, out var memberType))
            {
                report.Error($"unknown member '{key}'");
                node.Remove(key);
            }
            else if (!CheckValue(value, memberType, report, key))
            {
                node.Remove(key);
            }
        }
    }

    /// <summary>The identifying value of a record node: its first required member that holds a text or a number.</summary>
    public static string LabelOf(JsonObject node, Type type)
    {
        // The node may not have been checked yet, so the label's value can be of any kind;
        // anything but a text or a number gives an empty label.
        var label = Describe(type).label;
        return label != null && node[label] is JsonValue v && v.GetValueKind() is JsonValueKind.String or JsonValueKind.Number
            ? v.ToString()
            : "";
    }

    private static bool CheckValue(JsonNode? value, Type type, ContentReport report, string member)
    {
        var kind = value?.GetValueKind() ?? JsonValueKind.Null;
        var nullable = Nullable.GetUnderlyingType(type);
        if (nullable != null)
        {
            // An int? accepts null here; any other value is then judged as a plain int.
            if (kind == JsonValueKind.Null) return true;
            type = nullable;
        }
        // Null passes for reference types only. For an int it goes on to Expected and is reported
        // as "should be a whole number, not null".
        if (kind == JsonValueKind.Null && !type.IsValueType) return true;

        var expected = Expected(type, value, kind);
        if (expected != null)
        {
            report.Error($"member '{member}' should be {expected}, not {Described(kind)}");
            return false;
        }
        if (value is JsonObject obj)
        {
            if (DictionaryValueType(type) is { } valueType) CheckTable(obj, valueType, report, member);
            else CheckRecord(obj, type, report.At(member));
        }
        else if (value is JsonArray array && ElementType(type) is { } elementType)
        {
            CheckList(array, elementType, report, member);
        }
        // True even when members inside were bad: those were taken out one by one, and the record,
        // list or table around them stays.
        return true;
    }

    private static void CheckList(JsonArray array, Type elementType, ContentReport report, string member)
    {
        var bad = new List<int>();
        for (var i = 0; i < array.Count; i++)
        {
            var element = array[i];
            // Records are handled here rather than in CheckValue so that their path carries the
            // label as well as the index.
            if (element is JsonObject record && DictionaryValueType(elementType) == null && IsRecord(elementType))
            {
                CheckRecord(record, elementType, report.Item(member, i, LabelOf(record, elementType)));
            }
            else if (!CheckValue(element, elementType, report, $"{member}[{i.ToString(CultureInfo.InvariantCulture)}]"))
            {
                bad.Add(i);
            }
        }
        // Removal waits until the loop is over, so reported indexes match the authored list. It
        // goes from last to first: with bad entries 1 and 3, removing 1 first would move entry 3
        // to position 2.
        for (var i = bad.Count - 1; i >= 0; i--) array.RemoveAt(bad[i]);
    }

    private static void CheckTable(JsonObject table, Type valueType, ContentReport report, string member)
    {
        // Keys are free names, so only the values are checked; a bad value costs its own entry and
        // not the table.
        foreach (var (key, value) in table.ToList())
        {
            if (IsNote(key)) table.Remove(key);
            else if (!CheckValue(value, valueType, report, $"{member}[{key}]")) table.Remove(key);
        }
    }

    // What the value should have been, or null when it fits.
    private static string? Expected(Type type, JsonNode? value, JsonValueKind kind)
    {
        // The tests run from specific to general, and a type that none of them recognises is
        // accepted and left to the deserializer.
        if (type == typeof(string)) return kind == JsonValueKind.String ? null : "a text";
        if (type == typeof(bool)) return kind is JsonValueKind.True or JsonValueKind.False ? null : "true or false";
        if (IsWholeNumber(type)) return kind == JsonValueKind.Number && FitsWhole(value!, type) ? null : "a whole number";
        if (type == typeof(float) || type == typeof(double) || type == typeof(decimal)) return kind == JsonValueKind.Number ? null : "a number";
        if (type == typeof(object) || typeof(JsonNode).IsAssignableFrom(type) || type == typeof(JsonElement)) return null;
        if (DictionaryValueType(type) != null) return kind == JsonValueKind.Object ? null : "a table of named values";
        if (ElementType(type) != null) return kind == JsonValueKind.Array ? null : "a list";
        if (IsRecord(type)) return kind == JsonValueKind.Object ? null : "a record";
        return null;
    }

    /// <summary>
    /// Enums count as whole numbers, so an enum member authored by its name as text is reported.
    /// </summary>
    private static bool IsWholeNumber(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(short) || t == typeof(byte)
        || t == typeof(uint) || t == typeof(ulong) || t == typeof(ushort) || t == typeof(sbyte) || t.IsEnum;

    private static bool FitsWhole(JsonNode value, Type type)
    {
        // Parsing the raw JSON text as decimal keeps every long and ulong exact, which double
        // would not. A number beyond decimal's range, such as 1e40, fails here.
        if (!decimal.TryParse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) return false;
        if (number != decimal.Truncate(number)) return false;
        var t = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        // The conversion serves only as a range test: 300 for a byte overflows and gives false.
        // For an enum the range is that of its underlying type, so a number without a named value
        // still passes.
        try
        {
            Convert.ChangeType(number, t, CultureInfo.InvariantCulture);
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
    }

    private static string Described(JsonValueKind kind) => kind switch
    {
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "a record",
        _ => "null",
    };

    private static Type? DictionaryValueType(Type t)
    {
        // Matches these three generic types exactly, so a class derived from Dictionary is not
        // treated as a table.
        if (!t.IsGenericType) return null;
        var def = t.GetGenericTypeDefinition();
        return def == typeof(Dictionary<,>) || def == typeof(IDictionary<,>) || def == typeof(IReadOnlyDictionary<,>)
            ? t.GetGenericArguments()[1]
            : null;
    }

    private static Type? ElementType(Type t)
    {
        if (t == typeof(string)) return null;
        if (t.IsArray) return t.GetElementType();
        // Dictionaries are excluded because their first type argument is the key:
        // Dictionary<string, int> would otherwise pass for a list of texts.
        if (t.IsGenericType && typeof(IEnumerable).IsAssignableFrom(t) && DictionaryValueType(t) == null) return t.GetGenericArguments()[0];
        return null;
    }

    /// <summary>
    /// The public parameterless constructor is required, so a class without one is not held to a
    /// record's shape by Expected.
    /// </summary>
    private static bool IsRecord(Type t) =>
        t.IsClass && t != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null;

    private static Members Describe(Type type)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var known)) return known;
            var types = new Dictionary<string, Type>(StringComparer.Ordinal);
            var required = new List<string>();
            string? label = null;
            void Take(MemberInfo m, Type memberType)
            {
                // An ignored member is left out of the table, so authoring it is reported as
                // unknown.
                if (m.GetCustomAttribute<JsonIgnoreAttribute>() != null) return;
                types[m.Name] = memberType;
                if (m.GetCustomAttribute<ContentRequiredAttribute>() == null) return;
                required.Add(m.Name);
                // The first required text or whole number becomes the label. Fields are taken
                // before properties, so a required field wins over a required property.
                if (label == null && (memberType == typeof(string) || IsWholeNumber(memberType))) label = m.Name;
            }
            // Readonly fields are skipped, so authored JSON that names one is reported as unknown.
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => !f.IsInitOnly)) Take(f, f.FieldType);
            foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.SetMethod is { IsPublic: true }))
                Take(p, p.PropertyType);
            // Only the required list is cleared; the label chosen above stays, so partial records
            // in a list are still named in reports.
            if (type.GetCustomAttribute<ContentPartialAttribute>(inherit: false) != null) required.Clear();
            var members = new Members(types, required.ToArray(), label);
            cache[type] = members;
            return members;
        }
    }
}
