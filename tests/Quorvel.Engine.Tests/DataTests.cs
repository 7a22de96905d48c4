/*
 * Covers the three layers that keep data: settings, files in the data folder, and JSON text. The
 * tests work on real temporary folders and check both the returned outcome and what is left on
 * disk. Faulty input is expected to give defaults or a failure result, not an exception.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class DataTests
{
    public sealed class Inner
    {
        public int n;
        public string label = "";
    }

    /// <summary>
    /// Initial values differ in kind (a number, an unset text, a list, a nested object) so that
    /// each default rule of the JSON store can be seen.
    /// </summary>
    public sealed class Sample
    {
        public int number = 4;
        public string? text;
        public List<int>? values = new();
        public Inner? inner = new();
        public bool flag;
    }

    [Fact]
    public void Settings_default_when_missing_and_survive_reopening()
    {
        using var host = Hosts.With(("s", _ => { }));
        var settings = host.runtime.Settings;
        Assert.Equal(7, settings.GetInt("k", 7));
        // Asking with a fallback of 7 must not store that 7.
        Assert.False(settings.HasKey("k"));
        settings.SetInt("k", 3);
        settings.SetString("name", "Ärni");
        Assert.True(settings.Save());

        // A second runtime on the same folder can know the values only from disk, which proves
        // that Save wrote them.
        var reopened = new Runtime(new SceneCatalog(), host.dataRoot);
        Assert.Equal(3, reopened.Settings.GetInt("k", 7));
        Assert.Equal("Ärni", reopened.Settings.GetString("name"));
        reopened.Settings.DeleteAll();
        Assert.False(reopened.Settings.HasKey("k"));
        // Creating the second runtime made it current, so the place is given back before the host
        // is closed.
        host.runtime.MakeCurrent();
    }

    [Fact]
    public void A_corrupt_settings_file_opens_empty_with_one_error_and_is_kept_aside()
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorvel-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "quorvel_settings.json"), "{ not json");
        using var host = new HeadlessHost(new SceneCatalog(), dir);
        Assert.Equal(1, host.runtime.Settings.GetInt("anything", 1));
        Assert.Single(host.log.Errors);
        // The unreadable bytes survive under the .bad name, so opening with empty settings does
        // not lose them.
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(dir, "quorvel_settings.json.bad")));
        Directory.Delete(dir, true);
    }

    [Fact]
    public void Names_with_a_leading_slash_land_inside_the_data_folder_and_escapes_are_refused()
    {
        using var host = Hosts.With(("s", _ => { }));
        var files = host.runtime.Files;
        Assert.True(files.WriteText("/quorvel_meta.json", "{}"));
        Assert.True(File.Exists(Path.Combine(host.dataRoot, "quorvel_meta.json")));
        // A leading slash means the data folder, not the root of the disk, but climbing out with
        // ".." gives no path at all, with or without that slash.
        Assert.Null(files.Resolve("/../outside.json"));
        Assert.False(files.WriteText("../outside.json", "x"));
        Assert.Equal(ReadOutcome.Missing, files.TryReadText("/nothing.json", out _));
    }

    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_bytes_unchanged()
    {
        using var host = Hosts.With(("s", _ => { }));
        var files = host.runtime.Files;
        files.WriteText("/save.json", "old contents");
        // Seven bytes are written before the exception, so a writer working directly on save.json
        // would already have damaged it.
        var ok = files.WriteAtomic("/save.json", stream =>
        {
            stream.Write("new con"u8);
            throw new IOException("disk full");
        });
        Assert.False(ok);
        Assert.Equal(ReadOutcome.Ok, files.TryReadText("/save.json", out var text));
        Assert.Equal("old contents", text);
        // The pattern also matches names such as save.json.tmp, so a single hit shows that no
        // partial file was left behind.
        Assert.Single(Directory.GetFiles(host.dataRoot, "save.json*"));
    }

    [Fact]
    public void Json_writes_unset_texts_as_empty_and_reads_missing_and_null_members_as_defaults()
    {
        var json = JsonStore.ToJson(new Sample());
        Assert.Equal("{\"number\":4,\"text\":\"\",\"values\":[],\"inner\":{\"n\":0,\"label\":\"\"},\"flag\":false}", json);

        // Explicit nulls, the absent number and the unknown member are all accepted: number stays
        // 4, and the nulls become an empty text, an empty list and a new Inner.
        Assert.True(JsonStore.TryFromJson<Sample>("{\"values\":null,\"inner\":null,\"text\":null,\"extra\":5}", out var s, out _));
        Assert.Equal(4, s.number);
        Assert.Equal("", s.text);
        Assert.Empty(s.values!);
        Assert.NotNull(s.inner);
        Assert.Equal("", s.inner!.label);
    }

    /// <summary>
    /// Covers empty text, valid JSON that is no object, a member of the wrong type, and an object
    /// cut off before its closing brace.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    [InlineData("{\"number\":\"four\"}")]
    [InlineData("{\"number\":4")]
    public void Json_that_is_not_a_matching_object_is_a_reported_failure(string text)
    {
        Assert.False(JsonStore.TryFromJson<Sample>(text, out var value, out var error));
        // Even on failure the caller receives an object, so the result has to be judged by the
        // returned flag and not by a null check.
        Assert.NotNull(value);
        Assert.NotEmpty(error);
    }
}
