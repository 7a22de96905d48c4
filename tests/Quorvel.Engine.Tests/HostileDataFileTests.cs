/*
 * Puts links, pipes, folders and oversized files where the data folder expects plain files, then
 * checks that reads refuse them and writes do not follow them. Each test plants entries directly
 * on disk, calls the file service, and inspects the disk again. A second folder outside the data
 * root acts as a tripwire: its contents must not change. The later tests cover the kept copies of
 * damaged files, which shift down one generation as newer ones arrive, and the decoding of plain
 * files.
 */
using System.Diagnostics;
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

/// <summary>What the data folder does with entries a player (or anyone) may have put there in place of a file.</summary>
public sealed class HostileDataFileTests : IDisposable
{
    private readonly HeadlessHost host = new(new SceneCatalog());
    private readonly string outside = Path.Combine(Path.GetTempPath(), "quorvel-outside-" + Guid.NewGuid().ToString("N"));

    public HostileDataFileTests()
    {
        Directory.CreateDirectory(outside);
    }

    /// <summary>
    /// xunit creates a new instance for each test case, so every case gets its own host and outside
    /// folder, and both are released here.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    private DataFileService files => host.runtime.Files;
    private string PathOf(string name) => Path.Combine(host.dataRoot, name);

    /// <summary>
    /// .NET has no call of its own for making a named pipe, so the system tool is run, and its exit
    /// code is checked lest a case go on without its pipe.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Entries that must never be opened or read whole: each is refused and moved aside as it stands.</summary>
    public static TheoryData<string> Irregular => new() { "fifo", "link to /dev/zero", "folder link", "dangling link", "1 GiB file" };

    [Theory]
    [MemberData(nameof(Irregular))]
    public void An_entry_that_is_not_a_plain_file_within_the_bound_is_refused_without_opening_it_and_moved_aside(string what)
    {
        // The pipe and /dev/zero need Linux; elsewhere the case returns early and counts as
        // passed.
        if (!OperatingSystem.IsLinux()) return;
        var path = PathOf("f.json");
        // Right for the three link cases; the pipe and the big file set their own kind.
        var kind = EntryKind.Link;
        switch (what)
        {
            case "fifo":
                MakeFifo(path);
                kind = EntryKind.Special;
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder link":
                File.CreateSymbolicLink(path, outside);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(outside, "nothing"));
                break;
            default:
                // Setting the length gives a file of 1,073,741,824 bytes without writing them. Its
                // kind is regular, so only its size can get it refused.
                using (var big = File.Create(path)) big.SetLength(1L << 30);
                kind = EntryKind.Regular;
                break;
        }

        Assert.Equal(ReadOutcome.Failed, files.TryReadText("/f.json", out var text, out var problem));
        Assert.Equal("", text);
        Assert.NotEmpty(problem);

        // Moved rather than copied, because copying would mean opening the entry. The kind checked
        // next shows that a link is still a link under its new name.
        Assert.Equal(new KeptCopy(KeepOutcome.Kept, "f.json.bad", moved: true), files.KeepAside("/f.json"));
        Assert.Equal(kind, FileEntry.Of(PathOf("f.json.bad"), out _));
        Assert.Equal(EntryKind.Missing, FileEntry.Of(path, out _));
        // With the entry out of the way, the name is free again and takes an ordinary file.
        Assert.True(files.WriteText("/f.json", "{}"));
        Assert.Equal("{}", File.ReadAllText(path));
        // Writing through the dangling link or the folder link would have left something here.
        Assert.Empty(Directory.GetFileSystemEntries(outside));
    }

    [Fact]
    public void A_planted_temporary_link_is_removed_not_written_through()
    {
        if (!OperatingSystem.IsLinux()) return;
        var victim = Path.Combine(outside, "victim.txt");
        File.WriteAllText(victim, "untouched");
        // The temporary name that an atomic write goes through first; following the link would
        // overwrite the victim.
        File.CreateSymbolicLink(PathOf("save.json.tmp"), victim);

        Assert.True(files.WriteText("/save.json", "saved"));

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal("saved", File.ReadAllText(PathOf("save.json")));
        Assert.Equal(EntryKind.Regular, FileEntry.Of(PathOf("save.json"), out _));
        Assert.False(File.Exists(PathOf("save.json.tmp")));
    }

    [Fact]
    public void A_planted_copy_link_moves_down_as_a_link_and_the_copy_is_a_new_file()
    {
        if (!OperatingSystem.IsLinux()) return;
        var victim = Path.Combine(outside, "victim.txt");
        File.WriteAllText(victim, "untouched");
        // Occupies the name that the newest copy takes, so keeping the damaged file must first
        // shift the link to p.json.1.bad. Copying onto the link instead would change the victim.
        File.CreateSymbolicLink(PathOf("p.json.bad"), victim);
        File.WriteAllText(PathOf("p.json"), "damaged");

        Assert.True(files.KeepAside("/p.json").kept);

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal(EntryKind.Regular, FileEntry.Of(PathOf("p.json.bad"), out _));
        Assert.Equal("damaged", File.ReadAllText(PathOf("p.json.bad")));
        Assert.Equal(EntryKind.Link, FileEntry.Of(PathOf("p.json.1.bad"), out _));
        // The damaged file itself stays where it was until a write replaces it.
        Assert.Equal("damaged", File.ReadAllText(PathOf("p.json")));
    }

    [Fact]
    public void Copies_keep_a_handful_of_generations_newest_first_and_the_same_bytes_are_kept_once()
    {
        // Seven different contents go through five places, so "damaged 1" and "damaged 2" drop off
        // the end.
        for (var i = 1; i <= 7; i++)
        {
            File.WriteAllText(PathOf("s.json"), "damaged " + i);
            Assert.Equal(KeepOutcome.Kept, files.KeepAside("/s.json").outcome);
        }
        // The file still holds "damaged 7", equal to the newest copy, so no generation is used up
        // by keeping it again.
        Assert.Equal(KeepOutcome.AlreadyKept, files.KeepAside("/s.json").outcome);

        var kept = Enumerable.Range(0, DataLimits.KeptCopies)
            .Select(g => File.ReadAllText(PathOf(DataFileService.CopyName("s.json", g)))).ToArray();
        Assert.Equal(new[] { "damaged 7", "damaged 6", "damaged 5", "damaged 4", "damaged 3" }, kept);
        // The extra one is s.json itself, which stays in place when it is copied.
        Assert.Equal(DataLimits.KeptCopies + 1, Directory.GetFiles(host.dataRoot, "s.json*").Length);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_kept_is_not_written_over_until_it_is_gone()
    {
        File.WriteAllText(PathOf("m.json"), "damaged");
        // A folder in the oldest copy's place cannot be moved or removed, so no room is made for a copy.
        Directory.CreateDirectory(PathOf(DataFileService.CopyName("m.json", DataLimits.KeptCopies - 1)));

        Assert.Equal(KeepOutcome.Failed, files.KeepAside("/m.json").outcome);
        // The failed keep blocks this write, since it would destroy the only copy of the damaged
        // bytes.
        Assert.False(files.WriteText("/m.json", "fresh"));
        Assert.Equal("damaged", File.ReadAllText(PathOf("m.json")));

        // Once the file is gone there is nothing left to lose, and the same write succeeds
        // although the folder still blocks the copies.
        File.Delete(PathOf("m.json"));
        Assert.True(files.WriteText("/m.json", "fresh"));
    }

    [Fact]
    public void A_plain_file_reads_as_the_framework_decodes_it_byte_order_mark_and_all()
    {
        // The first three bytes are the UTF-8 byte order mark, which must not appear in the text;
        // a JSON parser could stumble over it.
        File.WriteAllBytes(PathOf("t.json"), [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);
        File.WriteAllBytes(PathOf("e.json"), []);
        Assert.Equal(ReadOutcome.Ok, files.TryReadText("/t.json", out var text));
        Assert.Equal("{}", text);
        // An empty file is a successful read of no text, distinct from a missing or refused one.
        Assert.Equal(ReadOutcome.Ok, files.TryReadText("/e.json", out var empty));
        Assert.Equal("", empty);
    }
}
