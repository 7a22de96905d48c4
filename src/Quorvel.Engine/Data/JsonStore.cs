/*
 * Turns records into JSON text and back through System.Text.Json, using reflection to replace
 * nulls by empty values in both directions. ToJson fills the object before writing it; TryFromJson
 * checks the top-level kind, deserializes, then fills the result before handing it out. FillEmpty
 * and FillChildren call each other to walk nested records and lists, while MembersOf supplies the
 * fields, IsRecordType decides where to descend and EmptyOf makes the replacement for a null. The
 * options and the field cache are static, so callers share them.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine;

/// <summary>
/// JSON over plain records with public fields, in declaration order. Unset texts are written as "";
/// on reading, unknown members are ignored, missing members keep their defaults and an explicit null
/// for a list, record or text reads as empty. Reading never throws.
/// </summary>
public static partial class JsonStore
{
    /// <summary>
    /// IncludeFields is essential: the serializer skips public fields by default. Strict number
    /// handling refuses a quoted "5" for an int, which makes TryFromJson fail.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = null,
        WriteIndented = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        NumberHandling = JsonNumberHandling.Strict,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Must stay declared below Options: static fields are initialized in textual order, so the
    /// copy would otherwise start from null.
    /// </summary>
    public static readonly JsonSerializerOptions IndentedOptions = new(Options) { WriteIndented = true };

    /// <summary>
    /// Nulls are filled in the caller's own record, so writing it also changes it. A null value
    /// skips the filling and is written as null.
    /// </summary>
    public static string ToJson<T>(T value, bool indented = false)
    {
        if (value != null) FillEmpty(value, 0);
        return JsonSerializer.Serialize(value, indented ? IndentedOptions : Options);
    }

    /// <summary>Parses a JSON object into a record. A top-level value that is not an object is a failure.</summary>
    public static bool TryFromJson<T>(string text, out T value, out string error) where T : class, new()
    {
        // Set before parsing, so a failed read still hands out a new record with its defaults.
        value = new T();
        error = "";
        try
        {
            // Comments and trailing commas are accepted here as in Options; otherwise this check
            // would refuse text that Deserialize can read.
            using (var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }))
            {
                // Valid JSON such as [1] or null parses without an exception and is turned away
                // here.
                if (doc.RootElement.ValueKind != JsonValueKind.Object)
                {
                    error = "top-level value is not an object";
                    return false;
                }
            }
            var parsed = JsonSerializer.Deserialize<T>(text, Options);
            if (parsed == null)
            {
                error = "empty document";
                return false;
            }
            FillEmpty(parsed, 0);
            value = parsed;
            return true;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            error = ex.Message;
            return false;
        }
    }

    /// <summary>Replaces null texts, lists and records by empty ones, all the way down.</summary>
    public static void FillEmpty(object target, int depth)
    {
        // Depths 0 to 32 are filled and deeper ones left alone, which ends the walk when records
        // refer back to themselves.
        if (depth > 32) return;
        var type = target.GetType();
        foreach (var field in MembersOf(type))
        {
            var ft = field.FieldType;
            var current = field.GetValue(target);
            if (current == null)
            {
                // A null stays where EmptyOf has no answer, as for int?. A new record is not
                // walked in turn, so its fields hold what its constructor gave them.
                var empty = EmptyOf(ft);
                if (empty != null) field.SetValue(target, empty);
                continue;
            }
            FillChildren(current, ft, depth);
        }
    }

    private static void FillChildren(object current, Type ft, int depth)
    {
        if (ft == typeof(string) || ft.IsPrimitive || ft.IsEnum) return;
        if (current is IList list)
        {
            var elementType = ft.IsArray ? ft.GetElementType() : ft.IsGenericType ? ft.GetGenericArguments()[0] : null;
            // IsRecordStruct is false for every type, so a list of value types, such as List<int>,
            // is skipped whole.
            if (elementType == null || elementType.IsValueType && !IsRecordStruct(elementType)) return;
            for (var i = 0; i < list.Count; i++)
            {
                var item = list[i];
                if (item == null)
                {
                    // Fills the slot in place: a text list of "a" and null becomes "a" and "".
                    var empty = EmptyOf(elementType);
                    if (empty != null) list[i] = empty;
                }
                else if (IsRecordType(item.GetType()))
                {
                    FillEmpty(item, depth + 1);
                }
            }
            return;
        }
        if (IsRecordType(ft)) FillEmpty(current, depth + 1);
    }

    /// <summary>
    /// Read and written under a lock on itself, because Dictionary does not allow concurrent
    /// writes.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    internal static FieldInfo[] MembersOf(Type type)
    {
        lock (fieldCache)
        {
            if (!fieldCache.TryGetValue(type, out var fields))
            {
                // Inherited public fields are included; readonly and [JsonIgnore] ones are not, so
                // FillEmpty leaves those untouched.
                fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => !f.IsInitOnly && f.GetCustomAttribute<JsonIgnoreAttribute>() == null)
                    .ToArray();
                fieldCache[type] = fields;
            }
            // Callers get the cached array itself and must not change it.
            return fields;
        }
    }

    private static bool IsRecordStruct(Type t) => false;

    /// <summary>
    /// The public parameterless constructor is required because EmptyOf creates records through it.
    /// </summary>
    internal static bool IsRecordType(Type t) =>
        t.IsClass && t != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(t) && t.GetConstructor(Type.EmptyTypes) != null;

    /// <summary>
    /// Collections are matched before IsRecordType, which rejects anything enumerable. Null means
    /// the type has no empty form here.
    /// </summary>
    internal static object? EmptyOf(Type t)
    {
        if (t == typeof(string)) return "";
        if (t.IsArray) return Array.CreateInstance(t.GetElementType()!, 0);
        if (t.IsGenericType && (t.GetGenericTypeDefinition() == typeof(List<>) || t.GetGenericTypeDefinition() == typeof(Dictionary<,>)))
        {
            return Activator.CreateInstance(t);
        }
        if (IsRecordType(t)) return Activator.CreateInstance(t);
        return null;
    }
}
