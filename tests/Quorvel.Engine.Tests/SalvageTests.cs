/*
 * Feeds damaged JSON to the salvaging reader and checks what survives. Bad members fall back to a
 * default or are dropped, and the report lists their paths; only a text that is not a readable
 * JSON object fails as a whole. The last test follows the same path through a host that opens a
 * damaged settings file.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

/// <summary>Reading a record member by member: a bad value costs that value, never the file.</summary>
public sealed class SalvageTests
{
    public sealed class Cell
    {
        public int x;
        /// <summary>
        /// `k` and `v` are parallel lists: an entry in one belongs to the entry at the same index
        /// in the other.
        /// </summary>
        public List<string> k = new();
        public List<int> v = new();
    }

    public sealed class Record
    {
        /// <summary>
        /// A default other than zero lets the tests tell a kept default from a number that was
        /// merely zeroed.
        /// </summary>
        public int count = 7;
        public float weight = 1.5f;
        public string name = "";
        public bool flag;
        public Cell cell = new();
        public List<Cell> cells = new();
        [MaxEntries(3)] public List<int> ids = new();
        [MaxEntries(2)] public Dictionary<string, int> table = new();
    }

    /// <summary>Text, the members given their defaults, and what the record then holds.</summary>
    public static TheoryData<string, string[], string> Cases => new()
    {
        { "{\"count\":\"four\",\"name\":\"Ann\"}", ["count"], "7 Ann" },
        { "{\"count\":1e400,\"weight\":1e400,\"name\":5}", ["count", "weight", "name"], "7 " },
        { "{\"count\":4.5,\"flag\":1}", ["count", "flag"], "7 " },
        { "{\"count\":2147483648}", ["count"], "7 " },
        { "{\"count\":null,\"name\":null,\"cell\":null,\"cells\":null}", ["count"], "7 " },
        { "{\"cell\":{\"x\":\"far\",\"k\":[\"1001\",2],\"v\":[1,null,3]}}", ["cell.x", "cell.k[1]", "cell.v[1]"], "7 " },
        { "{\"cells\":[5,{\"x\":2}]}", ["cells[0]"], "7 " },
        { "{\"ids\":[1,2,3,4,5]}", ["ids (only the first 3 entries)"], "7 " },
        { "{\"table\":{\"a\":1,\"b\":\"x\",\"c\":3,\"d\":4}}", ["table.b", "table (only the first 2 entries)"], "7 " },
        { "{\"count\":3,\"count\":5}", [], "5 " },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_bad_member_keeps_its_default_and_is_named(string text, string[] replaced, string kept)
    {
        Assert.True(JsonStore.TrySalvageFromJson<Record>(text, out var r, out var report, out var error), error);

        Assert.Equal(replaced, report.replaced);
        // The expected text is the count, a space and the name, so "7 " means the default count
        // and an empty name.
        Assert.Equal(kept, r.count + " " + r.name);
        Assert.NotNull(r.cell);
        // A bad element, such as the 5 in `cells`, must leave a usable object in its place, so
        // callers can walk the list without null checks.
        Assert.All(r.cells, Assert.NotNull);
    }

    [Fact]
    public void Parallel_lists_keep_their_length_and_tables_drop_only_bad_entries()
    {
        Assert.True(JsonStore.TrySalvageFromJson<Record>(
            "{\"cell\":{\"k\":[\"a\",\"b\",\"c\"],\"v\":[1,\"two\",3]},\"table\":{\"a\":1,\"b\":false}}", out var r, out _, out _));

        // The unreadable "two" becomes 0 in its own place. Removing it would shift 3 to index 1
        // and pair it with "b". A table entry is found by its key, so there the bad one can simply
        // go.
        Assert.Equal(new[] { 1, 0, 3 }, r.cell.v);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1 }, r.table);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("42")]
    [InlineData("{\"count\":1")]
    [InlineData("{\"count\":NaN}")]
    public void Only_a_text_that_is_not_a_json_object_fails(string text)
    {
        Assert.False(JsonStore.TrySalvageFromJson<Record>(text, out var r, out _, out var error));
        Assert.NotEmpty(error);
        // Even on failure the caller gets a record with its defaults. The cut-off text holds a
        // count of 1, yet none of it leaks into the result.
        Assert.Equal(7, r.count);
    }

    [Fact]
    public void Nesting_deeper_than_any_record_fails_instead_of_recursing()
    {
        // A reader that recursed once per bracket could overflow the stack, which .NET does not
        // let code catch, so the depth has to be refused early.
        var deep = new string('[', 100_000) + new string(']', 100_000);
        Assert.False(JsonStore.TrySalvageFromJson<Record>("{\"cells\":" + deep + "}", out _, out _, out _));
    }

    [Fact]
    public void A_settings_file_with_one_bad_value_keeps_every_other_entry_and_a_copy()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorvel-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        const string content = "{\"ints\":{\"approved_eula\":1,\"master_volume\":4.5,\"locale_id\":3},\"texts\":{\"name\":\"Ann\",\"bad\":[1]}}";
        File.WriteAllText(Path.Combine(dir, "quorvel_settings.json"), content);
        // The block ends the host before the folder is deleted below.
        using (var host = new HeadlessHost(new SceneCatalog(), dir))
        {
            var settings = host.runtime.Settings;
            Assert.Equal((1, 3, "Ann"), (settings.GetInt("approved_eula"), settings.GetInt("locale_id"), settings.GetString("name")));
            // The bad entry is absent, not stored as zero, so a caller's check for the key still
            // works.
            Assert.False(settings.HasKey("master_volume"));
            Assert.Equal(content, File.ReadAllText(Path.Combine(dir, "quorvel_settings.json.bad")));
            var report = Assert.Single(host.runtime.Files.reports.list);
            Assert.Equal((DamageKind.Repaired, SettingsService.FileName), (report.kind, report.name));
            Assert.Equal(new[] { "ints.master_volume", "texts.bad" }, report.replaced);
            // A repair is told through the file reports and does not count as an error in the log.
            Assert.Empty(host.log.Errors);
        }
        Directory.Delete(dir, true);
    }
}
