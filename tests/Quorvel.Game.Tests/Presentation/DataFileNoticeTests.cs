/*
 * Writes damaged JSON into a data folder of its own, starts the game at the main menu over that
 * folder and reads the notice's labels and buttons. The first test checks the wording and the
 * closing, then launches again on the same folder to see that nothing is told twice. The two
 * theories use a long folder path and four languages, and expect LabelFit to find no text outside
 * its space. In the last one the save is damaged only after the menu is up, so the game scene's
 * problem canvas has to tell of it instead of the notice.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Presentation;

/// <summary>The notice that tells the player, once, which data files were damaged and where their copies are.</summary>
public sealed class DataFileNoticeTests
{
    /// <summary>
    /// Static, so the font is loaded once; xUnit makes a new instance of the class for every test
    /// case.
    /// </summary>
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    // All four files damaged in the four ways the notice tells apart.
    private static void DamageEveryFile(string folder, int language)
    {
        // Nine entries hold a string where the "ints" group needs a number. The notice names the
        // first three and counts the others, hence "and 6 more" in the expected text.
        var bad = string.Join(",", Enumerable.Range(1, 9).Select(i => "\"option_number_" + i + "\":\"x\""));
        // The two good entries stand beside the bad ones and must survive the reset: locale_id
        // decides the language in which the notice is shown.
        File.WriteAllText(Path.Combine(folder, "quorvel_settings.json"),
            "{\"ints\":{\"approved_eula\":1,\"locale_id\":" + language + "," + bad + "}}");
        // Cut off inside a key, so this is not valid JSON and the file is lost as a whole, unlike
        // the settings, where single values are reset.
        File.WriteAllText(Path.Combine(folder, "quorvel_player.json"), "{\"voice\":2,\"survivorNa");
        // Valid JSON whose two values are both turned down: 9 as the scenario and a word as the
        // difficulty. The notice lists the two names in the reverse of their order here.
        File.WriteAllText(Path.Combine(folder, "quorvel_meta.json"), "{\"playScenarioId\":9,\"difficulty\":\"hard\"}");
        // This parses as well, but 77 names a scenario the game does not have, so the save is
        // refused for its content.
        File.WriteAllText(Path.Combine(folder, "quorvelV2.json"), "{\"scenarioData\":{\"scenarioId\":77,\"timeDay\":3},\"gameVersion\":880}");
    }

    [Fact]
    public void Damaged_files_are_told_once_on_the_main_menu_and_the_button_closes_the_notice()
    {
        using var folder = new DataFolder();
        DamageEveryFile(folder.path, Loca.LANGUAGE_ENGLISH);
        // The block disposes the first host before the second launch below, which must see only
        // what the first one left on disk.
        using (var host = MenuHosts.AtMainMenu(folder.path))
        {
            Assert.True(host.IsActive(DataFileNoticeUi.CanvasName));
            Assert.Equal("SOME DATA FILES WERE DAMAGED", host.LabelText(DataFileNoticeUi.TitleName));
            var body = host.LabelText(DataFileNoticeUi.BodyName) ?? "";
            Assert.Contains("Settings: Some values could not be read and were reset: ints.option_number_1, ints.option_number_2, ints.option_number_3 and 6 more. A copy was kept as quorvel_settings.json.bad.", body);
            Assert.Contains("Player profile: The file could not be read, so the defaults are used. A copy was kept as quorvel_player.json.bad.", body);
            Assert.Contains("Last game chosen: Some values could not be read and were reset: difficulty, playScenarioId.", body);
            Assert.Contains("Saved game: The game cannot be continued. It names a scenario this game does not have. A copy was kept as quorvelV2.json.bad.", body);
            // The folder's path comes last, on lines of its own: it has no blanks to wrap at.
            var folderAt = body.LastIndexOf("\n\nFolder:\n", StringComparison.Ordinal);
            // LastIndexOf gives -1 when the heading is missing; passing the body as the message
            // then prints the whole notice.
            Assert.True(folderAt > 0, body);
            // The path is broken over several lines to fit the panel, so the line breaks are taken
            // out before it is compared with the real folder.
            Assert.Equal(host.dataRoot, body[(folderAt + "\n\nFolder:\n".Length)..].Replace("\n", "", StringComparison.Ordinal));
            // Modal: what lies below cannot be pressed until the notice is closed.
            Assert.False(host.Press("NewGameButton"));

            Assert.True(host.Press(DataFileNoticeUi.OkButtonName));
            host.Step(3);
            Assert.False(host.IsActive(DataFileNoticeUi.CanvasName));
            Assert.True(host.Press("OptionsButton"));
        }

        // The next launch finds the settings, profile and meta written afresh and the save's copy already kept.
        using var again = MenuHosts.AtMainMenu(folder.path);
        Assert.False(again.IsActive(DataFileNoticeUi.CanvasName));
        // The empty list shows that the second launch found nothing to report, not merely that the
        // notice stayed closed.
        Assert.Empty(again.runtime.Files.reports.list);
    }

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void The_notice_fits_its_panel_with_every_file_damaged_in_a_deep_folder(int language)
    {
        using var outer = new DataFolder();
        var folder = Path.Combine(outer.path, "home", "someone-with-a-long-name", ".local", "share", "quorvel");
        Directory.CreateDirectory(folder);
        DamageEveryFile(folder, language);
        using var host = MenuHosts.AtMainMenu(folder);

        Assert.True(host.IsActive(DataFileNoticeUi.CanvasName));
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        // The walk starts from the full reference screen as the outer box and gathers the misfits
        // in the set, which is printed in sorted order if the check below fails.
        LabelFit.Walk(host.Find(DataFileNoticeUi.CanvasName)!, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills, Measurer);
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void The_problem_canvas_tells_where_the_damaged_saves_copy_is_and_fits_in_every_language(int language)
    {
        using var outer = new DataFolder();
        var folder = Path.Combine(outer.path, "home", "someone-with-a-long-name", ".local", "share", "quorvel");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "quorvel_settings.json"), "{\"ints\":{\"approved_eula\":1,\"locale_id\":" + language + "}}");
        // A readable save at first, because the menu has to offer Continue before the file is
        // spoilt.
        File.WriteAllText(Path.Combine(folder, "quorvelV2.json"), "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":2},\"gameVersion\":880}");
        using var host = MenuHosts.AtMainMenu(folder);
        // Damaged after the menu offered it: the loader is the first to find out.
        host.WriteData("/quorvelV2.json", "{\"scenarioData\":{\"scenarioId\":1,\"ti");
        Assert.True(host.Press("ContinueButton"));
        host.IntoGame();

        Assert.True(host.IsActive(Quorvel.Game.Scenes.GameScene.StartUpInstaller.ProblemCanvasObject));
        // The same damage must not be told twice, so the notice has to stay closed while the
        // problem canvas is up.
        Assert.False(host.IsActive(DataFileNoticeUi.CanvasName));
        Assert.Contains("quorvelV2.json.bad", host.LabelText(Quorvel.Game.Scenes.GameScene.StartUpInstaller.ProblemTextObject));
        var spills = new SortedSet<string>(StringComparer.Ordinal);
        LabelFit.Walk(host.Find(Quorvel.Game.Scenes.GameScene.StartUpInstaller.ProblemCanvasObject)!,
            new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills, Measurer);
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }
}
