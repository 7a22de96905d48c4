namespace Quorvel.Engine;

/// <summary>
/// The names that loaded content defines, by kind ("item", "counter", "sound", ...), so that a record can
/// check the names it refers to once, when it loads. A kind the index does not hold is not checked.
/// </summary>
public sealed class ContentIndex
{
    private readonly Dictionary<string, HashSet<string>> kinds = new(StringComparer.Ordinal);

    public static ContentIndex Empty => new();

    public ContentIndex Add(string kind, IEnumerable<string> names)
    {
        if (!kinds.TryGetValue(kind, out var set)) kinds[kind] = set = new HashSet<string>(StringComparer.Ordinal);
        set.UnionWith(names);
        return this;
    }

    public bool Holds(string kind) => kinds.ContainsKey(kind);

    /// <summary>Whether the name is one of the kind's; true when the index does not hold the kind.</summary>
    public bool Has(string kind, string name) => !kinds.TryGetValue(kind, out var set) || set.Contains(name);

    /// <summary>Whether the index holds the kind and the name is one of its.</summary>
    public bool Lists(string kind, string name) => kinds.TryGetValue(kind, out var set) && set.Contains(name);

    /// <summary>Reports a reference to a name the kind lacks; an empty name refers to nothing and passes.</summary>
    public bool Check(ContentReport report, string kind, string? name, string member)
    {
        if (string.IsNullOrEmpty(name) || Has(kind, name)) return true;
        report.Error($"{member} names an unknown {kind} '{name}'");
        return false;
    }

    public void CheckAll(ContentReport report, string kind, IEnumerable<string> names, string member)
    {
        foreach (var name in names) Check(report, kind, name, member);
    }
}
