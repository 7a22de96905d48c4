using System.Reflection;

namespace Quorvel.Engine;

/// <summary>
/// Authored data shipped as embedded resources named "content/&lt;path&gt;", or, for small test
/// catalogues, a set of named texts. Reading is done by <see cref="ContentLoader"/>.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Assembly? assembly;
    private readonly IReadOnlyDictionary<string, string>? texts;

    public ContentLibrary(Assembly assembly) => this.assembly = assembly;

    public ContentLibrary(IReadOnlyDictionary<string, string> texts) => this.texts = texts;

    /// <summary>Names that start with the prefix, in ordinal order.</summary>
    public IReadOnlyList<string> List(string prefix) =>
        Names()
            .Where(n => n.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(n => n, StringComparer.Ordinal)
            .ToList();

    public string? ReadText(string name)
    {
        if (texts != null) return texts.TryGetValue(name, out var text) ? text : null;
        using var stream = assembly!.GetManifestResourceStream(name);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>A shipped file as it is stored (sound clips and the like); null when there is none.</summary>
    public byte[]? ReadBytes(string name)
    {
        if (texts != null) return texts.TryGetValue(name, out var text) ? System.Text.Encoding.UTF8.GetBytes(text) : null;
        using var stream = assembly!.GetManifestResourceStream(name);
        if (stream == null) return null;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private IEnumerable<string> Names() => texts != null ? texts.Keys : assembly!.GetManifestResourceNames();
}
