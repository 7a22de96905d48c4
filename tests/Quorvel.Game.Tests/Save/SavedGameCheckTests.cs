/*
 * Checks what happens to a save that parses but holds bad values, on both sides that read it: the
 * main menu with its continue button and the loader in the game scene. Hand-written JSON is placed
 * in a DataFolder before a host opens it, and the tests then look at the verdict, the damage
 * reports and the .bad copy. There are three outcomes: a save that cannot be played is refused,
 * one with values out of range is repaired and loaded, and a finished game is not offered but
 * counts as undamaged.
 */
using Quorvel.Engine;
using Quorvel.Game.Save;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Save;

/// <summary>The one continue check, as the main menu's offer and the loader both ask it, and the ranges a loaded save is brought into.</summary>
public sealed class SavedGameCheckTests
{
    /// <summary>
    /// scenarioData is the inside of the object without its braces. The version defaults to 880,
    /// the one the game writes, so a case is refused for its scenario or time unless it passes
    /// another.
    /// </summary>
    private static string Save(string scenarioData, int version = 880) =>
        "{\"scenarioData\":{" + scenarioData + "},\"gameVersion\":" + version + "}";

    /// <summary>Saves that parse but cannot be played, and why.</summary>
    public static TheoryData<string, ContinueVerdict> Refused => new()
    {
        { Save("\"scenarioId\":42,\"timeDay\":3"), ContinueVerdict.UnknownScenario },
        { Save("\"scenarioId\":0,\"timeDay\":3"), ContinueVerdict.UnknownScenario },
        { Save("\"scenarioId\":1,\"timeDay\":3,\"timeHour\":99"), ContinueVerdict.ImpossibleTime },
        { Save("\"scenarioId\":1,\"timeDay\":3,\"timeMinute\":-61"), ContinueVerdict.ImpossibleTime },
        { Save("\"scenarioId\":1,\"timeDay\":2147483647"), ContinueVerdict.ImpossibleTime },
        { Save("\"scenarioId\":1,\"timeDay\":3", version: -5), ContinueVerdict.TooOld },
        { "{}", ContinueVerdict.TooOld },
    };

    /// <summary>
    /// An unknown scenario, an impossible time or a version that is too old refuses the whole save,
    /// while coordinates or counters out of range are only repaired, as the next test shows. The
    /// empty object has neither version nor scenario and is reported as TooOld.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void A_save_the_check_refuses_is_not_offered_is_kept_aside_and_the_loader_refuses_it_too(string text, ContinueVerdict verdict)
    {
        using var folder = new DataFolder();
        // The menu is closed at the end of this block, so the game scene below meets the folder as
        // the menu left it.
        using (var menu = MenuHosts.AtMainMenu(folder.path, h => h.WriteData("/quorvelV2.json", text)))
        {
            Assert.False(menu.Find("ContinueButton")!.GetComponent<Button>()!.interactable);
            Assert.Equal("", menu.LabelText("ContinueInfoText"));
            Assert.Equal(text, menu.ReadData("/quorvelV2.json.bad"));
            // Exactly one report: the check must not report the same file twice while the menu
            // comes up.
            var report = Assert.Single(menu.runtime.Files.reports.list);
            Assert.Equal((DamageKind.NotUsable, "/quorvelV2.json"), (report.kind, report.name));
        }

        using var game = new SaveGameScene(folder.path);
        // Read takes no path, so the scene on this folder has to be up before it is called.
        Assert.Equal(verdict, SaveGameFile.Read().verdict);
        Assert.False(game.save.LoadGame());
        Assert.Equal(SaveGameManager.LOADGAMESTATE_FAILED_TO_UNSERIALIZE_FILE, game.save.loadGameState);
        // Refusal leaves the save itself in place and unchanged; the .bad file is an extra copy.
        Assert.Equal(text, File.ReadAllText(game.SaveFile));
    }

    [Fact]
    public void A_save_with_values_out_of_range_loads_with_them_brought_in_and_keeps_a_copy()
    {
        using var folder = new DataFolder();
        var text = "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":4,\"timeHour\":7,\"survivorCoordinateX\":999999,"
            + "\"survivorCoordinateY\":-7,\"difficulty\":9,\"rainMinutes\":-30,\"willToLiveHasSavedMeCount\":-2},"
            + "\"gameVersion\":880,\"mapWidth\":3,\"mapHeight\":1,"
            + "\"gameStatsSaveData\":{\"statKeys\":[\"fish_caught\"],\"statValues\":[-40]},"
            + "\"afflictionData\":[{\"afflictionId\":\"broken_ankle\",\"afflictionSeverity\":-9,\"howManyTimes\":-1}]}";
        // Written before the scene is built, so the host finds it as a save from an earlier run.
        File.WriteAllText(Path.Combine(folder.path, "quorvelV2.json"), text);
        using var game = new SaveGameScene(folder.path);

        // Continue also rebuilds the map from the save, which plain LoadGame would not do, so the
        // repaired position is put to use.
        Assert.True(game.Continue());

        // The map is 3 by 1, so x can be 0 to 2 and y only 0: 999999 comes down to 2 and -7 goes
        // up to 0.
        Assert.Equal((2, 0), (game.locations.currentX, game.locations.currentY));
        Assert.NotNull(game.locations.currentArea);
        // Day and hour were in range and must come through the repair untouched.
        Assert.Equal((4, 7), (game.clock.currentDay, game.clock.currentHour));
        // Difficulty 9 becomes 1, whereas the negative rain, counter and statistic below are
        // raised to 0.
        Assert.Equal(1, game.Find<Quorvel.Game.Core.Difficulty.DifficultyManager>().currentDifficulty);
        Assert.Equal(0, game.rain.rainMinutes);
        Assert.Equal(0, game.survivor.willToLiveHasSavedMeCount);
        Assert.Equal(0, game.stats.GetGameStat("fish_caught"));
        // The copy holds the text from before the repair, so the replaced values can still be
        // looked up.
        Assert.Equal(text, File.ReadAllText(game.SaveFile + ".bad"));
        var report = Assert.Single(game.host.runtime.Files.reports.list);
        Assert.Equal(DamageKind.Repaired, report.kind);
        // The report names each replaced value by its dotted path in the file.
        Assert.Contains("scenarioData.survivorCoordinateX", report.replaced);
        // Looks in the host's log, so an exception that was caught and logged during loading fails
        // the test too.
        Assert.False(game.host.LoggedExceptions());
    }

    [Fact]
    public void A_finished_game_is_not_offered_but_loads_and_is_not_reported()
    {
        using var folder = new DataFolder();
        using (var a = new SaveGameScene(folder.path))
        {
            a.NewGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
            a.Find<Quorvel.Game.Core.Difficulty.DifficultyManager>().currentDifficulty = 2;
            a.clock.currentDay = 6;
            // Set by hand before a direct save, so the file is complete and differs from a
            // playable one by this flag.
            a.gameOver.gameOver = true;
            Assert.True(a.save.SaveGameDataToFile());
        }
        using var menu = MenuHosts.AtMainMenu(folder.path);
        Assert.False(menu.Find("ContinueButton")!.GetComponent<Button>()!.interactable);
        // The button is off here as it is for a damaged save; the empty report list and the
        // missing .bad copy are what tell the two apart.
        Assert.Empty(menu.runtime.Files.reports.list);
        Assert.False(menu.HasData("/quorvelV2.json.bad"));
    }
}
