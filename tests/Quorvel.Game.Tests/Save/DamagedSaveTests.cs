/*
 * Loads and saves against files that are damaged, foreign, missing or impossible to write, using a
 * scene built around the save manager. The checks cover the returned result, the load or save
 * state, the log and the bytes left on disk. The common rule is that a failed load hands nothing
 * to the game and that the player's file is not lost: it stays in place, or a copy ending in .bad
 * exists before it is replaced.
 */
using Quorvel.Game.Save;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Save;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// The rows fail in different ways: a file cut short, plain text, an array at the root, an
    /// empty file, a version that is not a number, and a null inside a list of numbers. The last
    /// two are well-formed JSON, so a syntax check alone would let them through.
    /// </summary>
    public static TheoryData<string> DamagedTexts => new()
    {
        "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":3},\"gameVersion\":880,\"locationsV2\":[{\"s\":5,\"x\":0,",
        "this is not a saved game",
        "[1, 2, 3]",
        "",
        "{\"gameVersion\":\"eight hundred\"}",
        "{\"locationsV2\":[{\"v\":[1,null]}]}",
    };

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void A_damaged_save_is_kept_aside_reported_and_never_written_over(string text)
    {
        using var folder = new DataFolder();
        var path = Path.Combine(folder.path, "quorvelV2.json");
        File.WriteAllText(path, text);
        using var game = new SaveGameScene(folder.path);

        Assert.False(game.save.LoadGame());

        Assert.Equal(SaveGameManager.LOADGAMESTATE_FAILED_TO_UNSERIALIZE_FILE, game.save.loadGameState);
        Assert.Equal(text, File.ReadAllText(path + ".bad"));
        // Not JSON, or JSON whose bad version the continue check refuses: either way the save is named in the log.
        Assert.Contains(game.log.Errors, e => e.message.Contains("quorvelV2.json", StringComparison.Ordinal));
        Assert.False(game.host.LoggedExceptions());
        // No half-read map may remain, as later code could take it for a loaded one.
        Assert.Null(game.save.savedMap);

        // What runs behind the problem canvas is not saved over the player's file, by any trigger.
        game.hub.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.Raise();
        // Two game events, the pause menu's request and the autosave timer are tried in turn. Each
        // could start a save, and one that slipped through would put a blank game over the file.
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.False(game.save.SaveGameRequestedFromPauseManager());
        game.host.frameSeconds = 0.5;
        game.host.Advance(SaveGameManager.AUTOSAVE_SECONDS + 5);
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void A_save_of_a_scenario_this_game_lacks_hands_out_nothing()
    {
        using var folder = new DataFolder();
        // This text parses without trouble and its version is accepted elsewhere, so only the
        // scenario number 42 can be the reason for refusing it.
        var text = "{\"scenarioData\":{\"scenarioId\":42,\"timeDay\":9},\"gameVersion\":880}";
        File.WriteAllText(Path.Combine(folder.path, "quorvelV2.json"), text);
        using var game = new SaveGameScene(folder.path);
        // The day is noted before the load. The save holds day 9, so a changed clock would show
        // that values were handed out before the scenario was checked.
        var day = game.clock.currentDay;

        Assert.False(game.save.LoadGame());

        Assert.Equal(SaveGameManager.LOADGAMESTATE_FAILED_TO_UNSERIALIZE_FILE, game.save.loadGameState);
        Assert.Equal(day, game.clock.currentDay);
        Assert.Contains(game.log.Errors, e => e.message.Contains("scenario 42", StringComparison.Ordinal));
    }

    [Fact]
    public void No_save_file_gives_state_11_and_hands_out_nothing()
    {
        using var folder = new DataFolder();
        using var game = new SaveGameScene(folder.path);
        var day = game.clock.currentDay;

        Assert.False(game.save.LoadGame());

        Assert.Equal(SaveGameManager.LOADGAMESTATE_NO_SAVE_GAME_FILE, game.save.loadGameState);
        Assert.Equal(day, game.clock.currentDay);
        // With no file there is nothing to keep, so no copy may appear either.
        Assert.False(File.Exists(Path.Combine(folder.path, "quorvelV2.json.bad")));
    }

    [Fact]
    public void A_new_game_keeps_an_unreadable_save_aside_before_its_first_write()
    {
        using var folder = new DataFolder();
        var path = Path.Combine(folder.path, "quorvelV2.json");
        File.WriteAllText(path, "{\"scenarioData\":{\"timeDay\":");
        using var game = new SaveGameScene(folder.path);
        game.NewGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);

        // Neither a load nor the menu has run, so the write itself must notice the unreadable file
        // and copy it before replacing it.
        Assert.True(game.save.SaveGameDataToFile());

        Assert.Equal("{\"scenarioData\":{\"timeDay\":", File.ReadAllText(path + ".bad"));
        Assert.True(Quorvel.Engine.JsonStore.TryFromJson<SaveGameData>(File.ReadAllText(path), out _, out _));
    }

    [Fact]
    public void Nothing_is_written_over_the_save_before_a_scenario_is_in_play()
    {
        using var folder = new DataFolder();
        var path = Path.Combine(folder.path, "quorvelV2.json");
        var good = "{\"scenarioData\":{\"scenarioId\":2,\"timeDay\":6},\"gameVersion\":880}";
        File.WriteAllText(path, good);
        using var game = new SaveGameScene(folder.path);

        // No scenario has been started, so a save now would replace a good file with an empty
        // game. The event and the request must both be turned away, and without logging an error.
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.False(game.save.SaveGameRequestedFromPauseManager());
        game.host.Step(10);

        Assert.Equal(good, File.ReadAllText(path));
        Assert.Empty(game.log.Errors);
    }

    [Fact]
    public void A_write_that_fails_is_reported_to_the_pause_menu_and_the_next_request_tries_again()
    {
        using var folder = new DataFolder();
        var path = Path.Combine(folder.path, "quorvelV2.json");
        // A folder where the file should be: the replace cannot happen.
        Directory.CreateDirectory(path);
        using var game = new SaveGameScene(folder.path);
        game.NewGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);

        game.save.SaveGame();
        game.host.Step(10);
        Assert.Equal(SaveGameManager.SAVEGAMESTATE_FAILED_TO_WRITE_FILE, game.save.saveGameState);
        // The request answers with the outcome of the last save while starting a new one. It
        // returns false here because the last write failed, and the new attempt fails too, as the
        // folder is still in the way.
        Assert.False(game.save.SaveGameRequestedFromPauseManager());

        game.host.Step(10);
        Directory.Delete(path);
        // Still false, since the last finished attempt failed, but the one begun here succeeds
        // during the next frames. Only the request after that returns true.
        Assert.False(game.save.SaveGameRequestedFromPauseManager());
        game.host.Step(10);
        Assert.Equal(SaveGameManager.SAVEGAMESTATE_COMPLETED_OK, game.save.saveGameState);
        Assert.True(game.save.SaveGameRequestedFromPauseManager());
        Assert.True(File.Exists(path));
    }
}
