/*
 * Starts the game on data folders holding damaged files, odd file system entries and planted
 * links, and checks what the player is told, what is kept and what stays untouched. Corpus pairs
 * each of the four data files with the cases that apply to it, and Plant puts one case on disk
 * before the host starts. The links lead to victim files in a sibling folder, whose unchanged text
 * shows that no write followed a link. Two further tests cover good files with a byte order mark
 * and a whole new game played past planted links.
 */
using System.Diagnostics;
using System.Text;
using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Save;

namespace Quorvel.Game.Tests.Core.DataFiles;

/// <summary>
/// Every data file, damaged or replaced in every way we know of, with links planted where the game writes its
/// temporary file and its copy: the game starts, keeps what was there, writes nothing outside its folder and tells the player.
/// </summary>
public sealed class HostileDataFolderTests
{
    /// <summary>
    /// These are the names on disk. They also serve as keys in the tables below and, with .tmp or
    /// .bad added, name the files beside them.
    /// </summary>
    private const string Settings = "quorvel_settings.json";
    private const string Player = "quorvel_player.json";
    private const string Meta = "quorvel_meta.json";
    private const string Save = "quorvelV2.json";

    /// <summary>
    /// The values are the names the notice shows to the player. The keys are also the list of files
    /// that the corpus and the last test walk through, so a file added here needs a record in Good
    /// too.
    /// </summary>
    private static readonly Dictionary<string, string> FileNames = new()
    {
        [Settings] = "Settings", [Player] = "Player profile", [Meta] = "Last game chosen", [Save] = "Saved game",
    };

    /// <summary>A good record of each file, for the cases that damage one value of it.</summary>
    private static readonly Dictionary<string, string> Good = new()
    {
        [Settings] = "{\"ints\":{\"approved_eula\":1,\"locale_id\":0,\"master_volume\":3}}",
        [Player] = "{\"voice\":2,\"survivorName\":\"Ann\",\"survivalExp\":40,\"unlockedAchievementIdsList\":[5,18]}",
        [Meta] = "{\"playScenarioId\":2,\"difficulty\":2}",
        [Save] = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3,\"timeHour\":8,\"survivorCoordinateX\":2},\"gameVersion\":880,\"mapWidth\":30,\"mapHeight\":1}",
    };

    /// <summary>One value of each file made bad in a named way; the rest of the record stays good.</summary>
    private static readonly Dictionary<(string file, string kind), string> OneBadValue = new()
    {
        [(Settings, "wrong types")] = "{\"ints\":{\"approved_eula\":1,\"master_volume\":4.5,\"locale_id\":\"en\"},\"texts\":[]}",
        [(Player, "wrong types")] = "{\"voice\":\"loud\",\"survivorName\":7,\"unlockedAchievementIdsList\":{\"a\":1}}",
        [(Meta, "wrong types")] = "{\"playScenarioId\":\"four\",\"difficulty\":[2]}",
        [(Save, "wrong types")] = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3,\"calories\":\"lots\",\"isBitingCold\":1},\"gameVersion\":880,\"locationsV2\":[{\"x\":\"a\",\"v\":[null]}]}",
        [(Settings, "1e400")] = "{\"ints\":{\"approved_eula\":1,\"master_volume\":1e400}}",
        [(Player, "1e400")] = "{\"voice\":2,\"survivalExp\":1e400}",
        [(Meta, "1e400")] = "{\"playScenarioId\":2,\"difficulty\":1e400}",
        [(Save, "1e400")] = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3,\"hydration\":1e400},\"gameVersion\":880}",
        [(Settings, "negative counts")] = "{\"ints\":{\"approved_eula\":1,\"master_volume\":-3}}",
        [(Player, "negative counts")] = "{\"voice\":2,\"wonGamesTotal\":-4,\"milesTraveledTotal\":-1}",
        [(Meta, "negative counts")] = "{\"playScenarioId\":2,\"difficulty\":-1}",
        [(Save, "negative counts")] = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3,\"rainMinutes\":-30},\"gameVersion\":880,\"survivorInventoryItemsV2\":[{\"i\":1,\"a\":-5}]}",
        [(Settings, "unknown ids")] = "{\"ints\":{\"approved_eula\":1,\"locale_id\":99}}",
        [(Meta, "unknown ids")] = "{\"playScenarioId\":9,\"difficulty\":2}",
        [(Save, "unknown ids")] = "{\"scenarioData\":{\"scenarioId\":42,\"timeDay\":3},\"gameVersion\":880}",
        [(Save, "far coordinates")] = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3,\"survivorCoordinateX\":2147483647,\"survivorCoordinateY\":-2147483648},\"gameVersion\":880,\"mapWidth\":30,\"mapHeight\":1,\"locationsV2\":[{\"x\":99999999,\"y\":-5,\"s\":1}]}",
        [(Save, "impossible time")] = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":2147483647,\"timeHour\":99,\"timeMinute\":-61},\"gameVersion\":880}",
        [(Save, "negative version")] = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3},\"gameVersion\":-5}",
    };

    /// <summary>Saves that keep being offered once their bad values are given defaults or brought into range.</summary>
    private static readonly HashSet<string> SaveStillOffered = new() { "wrong types", "1e400", "negative counts", "far coordinates" };

    /// <summary>
    /// Some of these are labels that Plant turns into content, and others, such as "null", "[]" and
    /// "42", are the content itself. A new label without an arm in Plant would be written out as
    /// plain text.
    /// </summary>
    private static readonly string[] WholeFileCases =
    [
        "empty", "NUL", "invalid UTF-8", "null", "[]", "\"text\"", "42", "{}", "truncated", "deep nesting", "NaN",
        "1 GiB", "link to /dev/zero", "FIFO",
    ];

    /// <summary>
    /// Gives 14 whole-file cases for each of 4 files, which is 56, plus the 18 entries of
    /// OneBadValue: 74 rows.
    /// </summary>
    public static TheoryData<string, string> Corpus()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in FileNames.Keys)
        {
            foreach (var kind in WholeFileCases) data.Add(file, kind);
            // Takes only the kinds this file has an entry for; the player profile, for one, has no
            // "unknown ids".
            foreach (var (key, _) in OneBadValue.Where(p => p.Key.file == file)) data.Add(file, key.kind);
        }
        return data;
    }

    /// <summary>Writes the case in place of the file; returns the bytes written, or none for an entry that is not a plain file.</summary>
    private static byte[]? Plant(string path, string file, string kind)
    {
        // GetBytes adds no byte order mark, so a case holds exactly the text given.
        byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
        // The order of the arms matters: fixed labels first, then the bad values looked up by file
        // and kind, and last the kind's own text. "truncated" keeps the first half of the good
        // record, which leaves its braces open.
        var bytes = kind switch
        {
            "empty" => [],
            "NUL" => [0],
            "invalid UTF-8" => [0xC3, 0x28, 0xFF, 0x7B],
            "truncated" => Text(Good[file][..(Good[file].Length / 2)]),
            "deep nesting" => Text("{\"a\":" + new string('[', 100_000) + new string(']', 100_000) + "}"),
            "NaN" => Text("{\"x\":NaN}"),
            "1 GiB" or "link to /dev/zero" or "FIFO" => null,
            _ when OneBadValue.TryGetValue((file, kind), out var text) => Text(text),
            _ => Text(kind),
        };
        // Only the three special kinds leave bytes null. They are made below, and the caller then
        // has no content to compare.
        if (bytes != null)
        {
            File.WriteAllBytes(path, bytes);
            return bytes;
        }
        if (kind == "1 GiB")
        {
            using var big = File.Create(path);
            // Sets the length to 1073741824 bytes without writing them, so the case stays quick.
            big.SetLength(1L << 30);
        }
        else if (kind == "FIFO")
        {
            // Waiting for the command makes sure the pipe exists before the game looks for the
            // file.
            using var mkfifo = Process.Start("mkfifo", path);
            mkfifo.WaitForExit();
        }
        else File.CreateSymbolicLink(path, "/dev/zero");
        return null;
    }

    /// <summary>
    /// Plants one case, starts the game as far as the main menu, then checks the notice, the kept
    /// copy, the folder outside and, for the save, the Continue button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corpus))]
    public void The_game_starts_keeps_the_file_writes_nothing_outside_and_tells_the_player(string file, string kind)
    {
        var special = kind is "1 GiB" or "link to /dev/zero" or "FIFO";
        // These kinds need Linux; elsewhere the row returns early and counts as passed.
        if (special && !OperatingSystem.IsLinux()) return;
        using var folder = new DataFolder();
        var data = Path.Combine(folder.path, "data");
        var outside = Path.Combine(folder.path, "outside");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        // Stands in the folder the links lead to. Its text changes if a write goes through a link.
        var victim = Path.Combine(outside, "victim.txt");
        File.WriteAllText(victim, "untouched");
        var path = Path.Combine(data, file);
        var planted = Plant(path, file, kind);
        // Whatever the game writes or keeps for this file meets a link out of its folder first.
        if (OperatingSystem.IsLinux())
        {
            File.CreateSymbolicLink(path + ".tmp", victim);
            File.CreateSymbolicLink(path + ".bad", victim);
        }

        // The game is given only the data folder, so whatever appears in the sibling folder got
        // there through a link.
        using var host = MenuHosts.AtMainMenu(data);

        Assert.False(host.LoggedExceptions());
        Assert.True(host.IsActive(DataFileNoticeUi.CanvasName), $"{file} {kind}: no notice");
        // A missing label becomes empty text, so the next check fails with a readable message.
        var told = host.LabelText(DataFileNoticeUi.BodyName) ?? "";
        Assert.Contains(FileNames[file] + ": ", told);
        // The wording tells the two treatments apart: a special entry is moved, and an ordinary
        // file is copied.
        Assert.Contains(special ? "It was moved aside, as it stood, to " + file + ".bad." : "A copy was kept as " + file + ".bad.", told);
        // A plain file is copied into a new file; anything else is moved aside as it stands, never opened.
        var kept = path + ".bad";
        // The entry itself is classed, not what it points to, so a link to /dev/zero counts as a
        // link. The size is used only for the 1 GiB case.
        var keptKind = FileEntry.Of(kept, out var size);
        // Compares byte for byte, so even an empty or badly encoded file must be kept exactly.
        // Special entries are left out, as reading a pipe could block and /dev/zero has no end.
        if (planted != null) Assert.Equal(planted, File.ReadAllBytes(kept));
        if (kind == "1 GiB") Assert.Equal(1L << 30, size);
        Assert.Equal(kind switch { "FIFO" => EntryKind.Special, "link to /dev/zero" => EntryKind.Link, _ => EntryKind.Regular }, keptKind);
        // The planted link went down one generation, still a link.
        if (OperatingSystem.IsLinux()) Assert.Equal(EntryKind.Link, FileEntry.Of(DataFileService.CopyName(path, 1), out _));
        Assert.Equal("untouched", File.ReadAllText(victim));
        // The victim must still be the only entry, which also rules out a new file made beside it.
        Assert.Single(Directory.GetFileSystemEntries(outside));
        if (file == Save)
        {
            // Whole-file cases are not in the set, so for them Continue must be disabled, and
            // likewise for unknown ids, an impossible time and a negative version.
            var offered = SaveStillOffered.Contains(kind);
            Assert.Equal(offered, host.Find("ContinueButton")!.GetComponent<Button>()!.interactable);
        }
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_reads_as_the_same_file_and_is_not_reported()
    {
        using var folder = new DataFolder();
        // Puts the three bytes of the UTF-8 mark before each good record, so any difference in
        // reading comes from the mark alone.
        foreach (var (file, text) in Good) File.WriteAllBytes(Path.Combine(folder.path, file), [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(text)]);

        using var host = MenuHosts.AtMainMenu(folder.path);

        Assert.False(host.IsActive(DataFileNoticeUi.CanvasName));
        Assert.Empty(host.runtime.Files.reports.list);
        // An absent notice could also mean that defaults were used, so one value is read back from
        // the settings, the player and the save. Scenario 1, day 3 and coordinate 2 give the
        // Continue line.
        Assert.Equal(3, host.runtime.Settings.GetInt("master_volume"));
        Assert.Equal("Ann", Quorvel.Game.Core.StaticPlayerManager.Instance!.GetPlayerName());
        Assert.Equal("PIKE LAKE / DAY 3 / MILES 2", host.LabelText("ContinueInfoText"));
    }

    [Fact]
    public void Every_write_of_a_played_game_goes_past_links_planted_as_its_temporary_files()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var folder = new DataFolder();
        var data = Path.Combine(folder.path, "data");
        var outside = Path.Combine(folder.path, "outside");
        Directory.CreateDirectory(data);
        Directory.CreateDirectory(outside);
        // Only the settings exist beforehand. The other three files must be made during play,
        // which the last loop confirms.
        File.WriteAllText(Path.Combine(data, Settings), Good[Settings]);
        foreach (var file in FileNames.Keys)
        {
            var victim = Path.Combine(outside, file);
            File.WriteAllText(victim, "untouched");
            // Each link takes the name the game uses for that file's temporary copy, and each has
            // its own victim, so a failure shows which write went astray.
            File.CreateSymbolicLink(Path.Combine(data, file + ".tmp"), victim);
        }

        // The block closes the host before the files are checked, so writes made while it shuts
        // down are covered as well.
        using (var host = GamesFromMenu.NewGame(data, Quorvel.Game.World.Scenarios.ScenarioManager.SCENARIO_01_PIKE_LAKE))
        {
            Assert.True(host.Press(Quorvel.Game.Presentation.GameCanvas.ActionBarUi.PauseButton));
            // Pausing starts a save, so the test waits for it to end; running out of time returns
            // false and fails here.
            Assert.True(host.RunUntil(() => !host.Find<SaveGameManager>()!.saveGameProcessIsRunning, 2));
            host.Step();
            Assert.True(host.IsActive(Quorvel.Game.Presentation.Pause.PauseMenuUi.SavedName));
        }

        foreach (var file in FileNames.Keys)
        {
            Assert.Equal("untouched", File.ReadAllText(Path.Combine(outside, file)));
            // The data file must be a plain file in its own right. Had the planted link been
            // renamed into place, it would show up here as a link.
            Assert.Equal(EntryKind.Regular, FileEntry.Of(Path.Combine(data, file), out _));
            // No temporary name may be left behind, neither the planted link nor a file of the
            // game's own.
            Assert.Equal(EntryKind.Missing, FileEntry.Of(Path.Combine(data, file + ".tmp"), out _));
        }
    }
}
