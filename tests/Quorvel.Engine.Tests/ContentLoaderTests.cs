/*
 * Checks how JSON content becomes records and how faults in it are reported. Two small record
 * types stand in for game content; the Load helper runs one in-memory file through a fresh loader,
 * index and report, and the tests compare the record and the report lines. The table of cases pins
 * the wording of single faults, while the later tests cover several faults in one file, loading by
 * prefix, and the more lenient reader used for saves.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class ContentLoaderTests
{
    /// <summary>
    /// The non-zero default of count lets a test tell a value that was kept from one that was read
    /// as zero.
    /// </summary>
    public sealed class Part
    {
        [ContentRequired] public string name = "";
        public int count = 1;
        public List<string> tags = new();
    }

    public sealed class Shelf : IContentRecord
    {
        public List<Part> parts = new();
        public Dictionary<string, int> prices = new();
        public Part? main;
        public float weight = 2.5f;

        /// <summary>
        /// Gives the loader a check that JSON types alone cannot make: each tag has to be a known
        /// sound. Passing the part's index and name to the report is what yields a prefix such as
        /// "parts[0] (a)".
        /// </summary>
        public void Validate(ContentIndex index, ContentReport report)
        {
            for (var i = 0; i < parts.Count; i++)
                index.CheckAll(report.Item("parts", i, parts[i].name), "sound", parts[i].tags, "tags");
        }
    }

    private const string File = "content/shelf.json";

    /// <summary>
    /// A null text leaves the library empty, which is how the missing-file case arises. The index
    /// knows a single sound, "creak", so "bang" in a tag is reported as unknown.
    /// </summary>
    private static (Shelf? shelf, IReadOnlyList<string> lines) Load(string? text)
    {
        var files = new Dictionary<string, string>();
        if (text != null) files[File] = text;
        var report = new ContentReport();
        var shelf = new ContentLoader(new ContentLibrary(files), new ContentIndex().Add("sound", new[] { "creak" })).Load<Shelf>(File, report);
        return (shelf, report.Lines);
    }

    /// <summary>
    /// Each faulty row holds exactly one fault, since the test accepts exactly one line. Members
    /// starting with an underscore count as notes and give no line, whereas a misspelt name does. A
    /// listed record is named in brackets only when its name could be read, so the part without one
    /// appears as plain "parts[0]".
    /// </summary>
    public static TheoryData<string, string?, string?> Cases => new()
    {
        // reason, file text (null: no such file), the one line expected (null: none)
        { "a clean file", """{ "parts": [ { "name": "a", "tags": ["creak"] } ], "weight": 3 }""", null },
        { "notes are allowed at any depth", """{ "_note": "x", "parts": [ { "name": "a", "_why": 1 } ], "main": { "name": "m", "_note": [] }, "prices": { "_note": "y" } }""", null },
        { "a typo in a member name", """{ "wieght": 3 }""", "content/shelf.json: unknown member 'wieght'" },
        { "a typo inside a listed record names the record", """{ "parts": [ { "name": "a" }, { "name": "b", "cuont": 2 } ] }""", "content/shelf.json: parts[1] (b): unknown member 'cuont'" },
        { "a typo inside a member record", """{ "main": { "name": "m", "tag": [] } }""", "content/shelf.json: main: unknown member 'tag'" },
        { "a required member left out", """{ "parts": [ { "count": 2 } ] }""", "content/shelf.json: parts[0]: required member 'name' is missing" },
        { "a text where a whole number belongs", """{ "parts": [ { "name": "a", "count": "2" } ] }""", "content/shelf.json: parts[0] (a): member 'count' should be a whole number, not a text" },
        { "a fraction where a whole number belongs", """{ "parts": [ { "name": "a", "count": 1.5 } ] }""", "content/shelf.json: parts[0] (a): member 'count' should be a whole number, not a number" },
        { "null for a number", """{ "weight": null }""", "content/shelf.json: member 'weight' should be a number, not null" },
        { "a record where a list belongs", """{ "parts": { "name": "a" } }""", "content/shelf.json: member 'parts' should be a list, not a record" },
        { "a wrong entry of a table", """{ "prices": { "nail": "cheap" } }""", "content/shelf.json: member 'prices[nail]' should be a whole number, not a text" },
        { "a wrong entry of a list", """{ "parts": [ { "name": "a", "tags": ["creak", 4] } ] }""", "content/shelf.json: parts[0] (a): member 'tags[1]' should be a text, not a number" },
        { "the record's own check against the index", """{ "parts": [ { "name": "a", "tags": ["bang"] } ] }""", "content/shelf.json: parts[0] (a): tags names an unknown sound 'bang'" },
        { "text that is not JSON", """{ "parts": [ """, "content/shelf.json: content file is not JSON: " },
        { "a list at the top level", """[ 1, 2 ]""", "content/shelf.json: content file does not hold a record at its top level" },
        { "a missing file", null, "content/shelf.json: content file is missing" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_loader_reports_each_fault_once_naming_file_record_and_member(string reason, string? text, string? expected)
    {
        var (_, lines) = Load(text);
        if (expected == null)
        {
            Assert.True(lines.Count == 0, reason + ": " + string.Join(" | ", lines));
            return;
        }
        // Fails on a second line too, so a fault that is reported twice, or that sets off a
        // follow-up fault, does not pass.
        var line = Assert.Single(lines);
        // Only the start is compared, because the line for text that is not JSON goes on with
        // further detail after the expected words.
        Assert.True(line.StartsWith(expected, StringComparison.Ordinal), $"{reason}: {line}");
    }

    [Fact]
    public void A_bad_value_keeps_its_default_and_a_bad_list_entry_is_left_out_while_the_rest_is_read()
    {
        // Five faults in one file: the text for weight, the text for count, the number 7 among the
        // tags, the bare 5 among the parts, and false as the price of bolt.
        var (shelf, lines) = Load("""
            { "weight": "heavy", "parts": [ { "name": "a", "count": "two", "tags": ["creak", 7, "creak"] }, 5, { "name": "b", "count": 3 } ],
              "prices": { "nail": 2, "bolt": false } }
            """);
        Assert.NotNull(shelf);
        Assert.Equal(5, lines.Count);
        Assert.Equal(2.5f, shelf!.weight);
        // Part "a" keeps its default count of 1 despite the bad text, and "b" moves up to second
        // place because the bare 5 is dropped without leaving a gap.
        Assert.Equal(new[] { ("a", 1), ("b", 3) }, shelf.parts.Select(p => (p.name, p.count)));
        Assert.Equal(new[] { "creak", "creak" }, shelf.parts[0].tags);
        Assert.Equal(new Dictionary<string, int> { ["nail"] = 2 }, shelf.prices);
    }

    [Fact]
    public void Files_under_a_prefix_load_in_name_order_and_an_unreadable_one_is_left_out_with_its_line()
    {
        // Listed out of order so that the sorting shows. The .txt file shares the prefix and
        // other.json lacks it; both are passed over without a report line.
        var library = new ContentLibrary(new Dictionary<string, string>
        {
            ["content/rows_b.json"] = """{ "weight": 2 }""",
            ["content/rows_a.json"] = """{ "weight": 1 }""",
            ["content/rows_c.json"] = "not json",
            ["content/rows_d.txt"] = """{ "weight": 4 }""",
            ["content/other.json"] = """{ "weight": 5 }""",
        });
        var report = new ContentReport();
        var files = new ContentLoader(library).LoadAll<Shelf>("content/rows_", report);
        Assert.Equal(new[] { "content/rows_a.json", "content/rows_b.json" }, files.Select(f => f.name));
        Assert.Equal(new[] { 1f, 2f }, files.Select(f => f.record.weight));
        Assert.StartsWith("content/rows_c.json: content file is not JSON", Assert.Single(report.Lines));
    }

    [Fact]
    public void Saved_files_still_ignore_members_they_do_not_know()
    {
        // The same misspelling that the content loader reports is accepted here, and the correctly
        // spelt weight is still read.
        Assert.True(JsonStore.TryFromJson<Shelf>("""{ "wieght": 3, "weight": 4 }""", out var shelf, out _));
        Assert.Equal(4f, shelf.weight);
    }
}
