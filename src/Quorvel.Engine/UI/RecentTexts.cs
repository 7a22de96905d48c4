using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// The texts one writer made lately, so a text made again from the same parts is given the string it had
/// before: a label rewritten every few frames with what it already read makes no garbage. Kept to a few
/// dozen; when full it starts over.
/// </summary>
public sealed class RecentTexts
{
    private const int Capacity = 32;
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> lookup;
    private char[] buffer = new char[256];

    public RecentTexts() => lookup = texts.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The builder's text, as a string this writer made before when it made the same text.</summary>
    public string Of(StringBuilder made)
    {
        if (made.Length == 0) return "";
        if (buffer.Length < made.Length) buffer = new char[Math.Max(made.Length, buffer.Length * 2)];
        made.CopyTo(0, buffer, made.Length);
        var span = buffer.AsSpan(0, made.Length);
        if (lookup.TryGetValue(span, out var known)) return known;
        if (texts.Count >= Capacity) texts.Clear();
        var text = span.ToString();
        texts.Add(text, text);
        return text;
    }
}
