using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Authored data shipped as embedded resources named "content/&lt;path&gt;".</summary>
public sealed class ContentLibrary
{
    private readonly Assembly assembly;

    public ContentLibrary(Assembly assembly) => this.assembly = assembly;

    /// <summary>Resource names that start with the prefix, in ordinal order.</summary>
    public IReadOnlyList<string> List(string prefix) =>
        assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(n => n, StringComparer.Ordinal)
            .ToList();

    public string? ReadText(string name)
    {
        using var stream = assembly.GetManifestResourceStream(name);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Reads one content record file; a missing or malformed file is logged and gives null.</summary>
    public T? Load<T>(string name, LogService log) where T : class, new()
    {
        var text = ReadText(name);
        if (text == null)
        {
            log.Error($"content file missing: {name}");
            return null;
        }
        if (!JsonStore.TryFromJson<T>(text, out var value, out var error))
        {
            log.Error($"content file {name} could not be read: {error}");
            return null;
        }
        return value;
    }
}
