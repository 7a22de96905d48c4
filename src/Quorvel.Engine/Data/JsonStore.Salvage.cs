using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>What reading a record member by member kept, replaced and cut.</summary>
public sealed class SalvageReport
{
    /// <summary>The most member paths kept by name; beyond them only the count grows.</summary>
    public const int MaxNamed = 32;

    public readonly List<string> replaced = new();
    public int replacedCount;
    /// <summary>How many of the top-level object's members name a field of the record.</summary>
    public int knownMembers;

    public bool anyReplaced => replacedCount > 0;

    public bool Replaced(string path) => replaced.Contains(path);

    /// <summary>Names one more member given its default.</summary>
    public void Add(string path)
    {
        // A member found bad twice (its type, then its range) is one loss.
        if (replaced.Contains(path)) return;
        replacedCount++;
        if (replaced.Count < MaxNamed) replaced.Add(path);
    }
}

// Reading a data file member by member: one bad value costs that value, never the whole file.
public static partial class JsonStore
{
    private static readonly JsonDocumentOptions documentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 64,
    };

    private static readonly Dictionary<FieldInfo, int> boundCache = new();

    /// <summary>
    /// Parses a JSON object into a record, each member on its own: a member of the wrong type or out of its
    /// type's range keeps the field's default and is named in the report; a list or table longer than its
    /// bound keeps its first entries. Fails only when the text is not a JSON object. Never throws.
    /// </summary>
    public static bool TrySalvageFromJson<T>(string text, out T value, out SalvageReport report, out string error) where T : class, new()
    {
        value = new T();
        report = new SalvageReport();
        error = "";
        try
        {
            using var doc = JsonDocument.Parse(text, documentOptions);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = "top-level value is not an object";
                return false;
            }
            value = (T)ReadRecord(doc.RootElement, typeof(T), "", report, top: true);
            FillEmpty(value, 0);
            return true;
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException)
        {
            error = ex.Message;
            return false;
        }
    }

    private static object ReadRecord(JsonElement element, Type type, string path, SalvageReport report, bool top = false)
    {
        var record = Activator.CreateInstance(type)!;
        // The last of two members with one name wins, as the serializer has it.
        var members = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject()) members[member.Name] = member.Value;
        foreach (var field in MembersOf(type))
        {
            if (!members.TryGetValue(field.Name, out var value)) continue;
            if (top) report.knownMembers++;
            var at = path.Length == 0 ? field.Name : path + "." + field.Name;
            if (TryRead(value, field.FieldType, at, BoundOf(field), report, out var read)) field.SetValue(record, read);
            else report.Add(at);
        }
        return record;
    }

    private static int BoundOf(FieldInfo field)
    {
        lock (boundCache)
        {
            if (!boundCache.TryGetValue(field, out var bound))
            {
                bound = field.GetCustomAttribute<MaxEntriesAttribute>()?.count ?? DataLimits.MaxListEntries;
                boundCache[field] = bound;
            }
            return bound;
        }
    }

    // False when the element cannot stand for the type; the caller then keeps its default.
    private static bool TryRead(JsonElement e, Type type, string path, int bound, SalvageReport report, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            if (e.ValueKind == JsonValueKind.Null) value = "";
            else if (e.ValueKind == JsonValueKind.String) value = e.GetString();
            return value != null;
        }
        if (type == typeof(int))
        {
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out var i)) return false;
            value = i;
            return true;
        }
        if (type == typeof(long))
        {
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt64(out var l)) return false;
            value = l;
            return true;
        }
        if (type == typeof(bool))
        {
            if (e.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
            value = e.GetBoolean();
            return true;
        }
        if (type == typeof(float) || type == typeof(double))
        {
            // 1e400 parses as infinity; no saved quantity is infinite.
            if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out var d) || !double.IsFinite(d)) return false;
            if (type == typeof(double)) value = d;
            else if (float.IsFinite((float)d)) value = (float)d;
            return value != null;
        }
        if (IsListType(type, out var elementType)) return TryReadList(e, type, elementType!, path, bound, report, out value);
        if (IsTableType(type, out var valueType)) return TryReadTable(e, type, valueType!, path, bound, report, out value);
        if (IsRecordType(type))
        {
            if (e.ValueKind == JsonValueKind.Null) value = Activator.CreateInstance(type);
            else if (e.ValueKind == JsonValueKind.Object) value = ReadRecord(e, type, path, report);
            return value != null;
        }
        try
        {
            value = e.Deserialize(type, Options);
            return value != null || !type.IsValueType;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    private static bool TryReadList(JsonElement e, Type type, Type elementType, string path, int bound, SalvageReport report, out object? value)
    {
        value = null;
        if (e.ValueKind == JsonValueKind.Null)
        {
            value = EmptyOf(type);
            return value != null;
        }
        if (e.ValueKind != JsonValueKind.Array) return false;
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        var index = 0;
        foreach (var item in e.EnumerateArray())
        {
            if (index == bound)
            {
                report.Add(path + " (only the first " + bound.ToString(System.Globalization.CultureInfo.InvariantCulture) + " entries)");
                break;
            }
            var at = path + "[" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]";
            // A bad entry becomes the element's default rather than going, so parallel lists stay in step.
            if (TryRead(item, elementType, at, DataLimits.MaxListEntries, report, out var read)) list.Add(read);
            else
            {
                report.Add(at);
                list.Add(DefaultOf(elementType));
            }
            index++;
        }
        if (!type.IsArray)
        {
            value = list;
            return true;
        }
        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        value = array;
        return true;
    }

    private static bool TryReadTable(JsonElement e, Type type, Type valueType, string path, int bound, SalvageReport report, out object? value)
    {
        value = null;
        if (e.ValueKind == JsonValueKind.Null)
        {
            value = EmptyOf(type);
            return value != null;
        }
        if (e.ValueKind != JsonValueKind.Object) return false;
        var table = (IDictionary)Activator.CreateInstance(type, StringComparer.Ordinal)!;
        var count = 0;
        foreach (var member in e.EnumerateObject())
        {
            if (count == bound && !table.Contains(member.Name))
            {
                report.Add(path + " (only the first " + bound.ToString(System.Globalization.CultureInfo.InvariantCulture) + " entries)");
                break;
            }
            // A bad entry is left out, so whoever asks for its key gets that key's own default.
            if (TryRead(member.Value, valueType, path + "." + member.Name, DataLimits.MaxListEntries, report, out var read))
            {
                if (!table.Contains(member.Name)) count++;
                table[member.Name] = read;
            }
            else report.Add(path + "." + member.Name);
        }
        value = table;
        return true;
    }

    private static object? DefaultOf(Type type) =>
        type == typeof(string) ? "" : type.IsValueType ? Activator.CreateInstance(type) : EmptyOf(type);

    private static bool IsListType(Type type, out Type? elementType)
    {
        elementType = type.IsArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
            : null;
        return elementType != null;
    }

    private static bool IsTableType(Type type, out Type? valueType)
    {
        valueType = null;
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(Dictionary<,>)) return false;
        var args = type.GetGenericArguments();
        if (args[0] != typeof(string)) return false;
        valueType = args[1];
        return true;
    }
}
