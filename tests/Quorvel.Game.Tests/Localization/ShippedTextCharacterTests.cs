/*
 * Reads every JSON file under the game's content folder and looks for characters missing from the
 * window's fonts. Strings walks each document and yields its texts, and the test compares them
 * rune by rune with the drawable code points. Two minimum counts keep the test from passing
 * because it found little or nothing to read.
 */
using System.Text.Json;
using Quorvel.Engine;

namespace Quorvel.Game.Tests.Localization;

/// <summary>Every character of every text the game ships, in all four languages, is one the window's faces draw.</summary>
public sealed class ShippedTextCharacterTests
{
    [Fact]
    public void No_shipped_text_holds_a_character_the_window_would_draw_as_a_question_mark()
    {
        // Line break and tab are added by hand, as they shape the layout and need no glyph.
        var drawn = new HashSet<int>(FontCharacters.Codepoints()) { '\n', '\t' };
        var content = Path.Combine(Repository.Root(), "src", "Quorvel.Game", "content");
        var files = Directory.GetFiles(content, "*.json", SearchOption.AllDirectories);
        // A wrong path or a moved folder would otherwise leave nothing to check and a passing
        // test.
        Assert.True(files.Length > 20, content);
        var lacking = new SortedSet<string>(StringComparer.Ordinal);
        var texts = 0;
        foreach (var file in files)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(file));
            foreach (var text in Strings(doc.RootElement))
            {
                texts++;
                // Runes are whole code points, so a character stored as two chars is looked up
                // once and not as two halves.
                foreach (var rune in text.EnumerateRunes())
                {
                    if (!drawn.Contains(rune.Value)) lacking.Add($"U+{rune.Value:X4} in {Path.GetRelativePath(content, file)}: {text[..Math.Min(60, text.Length)]}");
                }
            }
        }
        Assert.True(texts > 5000, $"only {texts} texts read");
        // Shows at most 30 entries, already sorted and free of repeats because they come from a
        // sorted set.
        Assert.True(lacking.Count == 0, string.Join("\n", lacking.Take(30)));
    }

    /// <summary>
    /// Yields names of properties as well as string values, at any depth, since a name can itself
    /// be a shown text. Numbers, booleans and nulls yield nothing: {"a": ["b", 1]} gives "a" and
    /// "b".
    /// </summary>
    private static IEnumerable<string> Strings(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                yield return e.GetString()!;
                break;
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                {
                    yield return p.Name;
                    foreach (var s in Strings(p.Value)) yield return s;
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                foreach (var s in Strings(item)) yield return s;
                break;
        }
    }
}
