/*
 * Takes a game through the main menu, the start-up, a save and a second host that continues it,
 * using the same buttons as a player. Both tests share a helper that waits until play has begun.
 * The first compares the continued game with values noted before the save. The second damages the
 * file between the menu and the load, and checks the problem canvas, the kept copy and that
 * autosave leaves the file alone.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Save;

/// <summary>A game played, saved and continued as a player does it: through the main menu and the start-up both times.</summary>
public sealed class ContinueFromMenuTests
{
    /// <summary>
    /// Waits in two stages, first for the game scene and then for the game to report that it has
    /// started. The order matters because the second wait expects to find the manager in the scene.
    /// Returns the host it was given.
    /// </summary>
    private static HeadlessHost IntoGame(HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name, 2));
        Assert.True(host.RunUntil(() => host.Find<PlayGameManager>()!.HasStarted(), 3), "the game never started");
        return host;
    }

    [Fact]
    public void A_game_saved_from_play_is_continued_from_the_menu_where_it_was_left()
    {
        using var folder = new DataFolder();
        int day, minutes, distance;
        using (var first = MenuHosts.AtMainMenu(folder.path))
        {
            Assert.True(first.Press("NewGameButton"));
            first.Step();
            Assert.True(first.Press(ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_02_CANOE_RIVER)));
            first.Step();
            Assert.True(first.Press("StartNewGameButton"));
            IntoGame(first);
            // An unusual calorie value makes it clear later that the number came from the save and
            // not from a new game's defaults.
            first.Find<SurvivorManager>()!.SetCalories(4321);
            var clock = first.Find<Quorvel.Game.Core.GameTime.GameTimeManager>()!;
            (day, minutes) = (clock.currentDay, clock.currentMinute);
            distance = first.Find<ScenarioManager>()!.GetScenarioObjective()!.GetDistanceToSafety();
            // A true result does not mean that the file is complete. The following frames let the
            // save finish, and its state is checked before the host is disposed.
            Assert.True(first.Find<SaveGameManager>()!.SaveGameRequestedFromPauseManager());
            first.Step(10);
            Assert.Equal(SaveGameManager.SAVEGAMESTATE_COMPLETED_OK, first.Find<SaveGameManager>()!.saveGameState);
        }

        using var second = MenuHosts.AtMainMenu(folder.path);
        // Only the start of the label is compared, because this scenario's summary also carries
        // the miles after the day.
        Assert.StartsWith("ELK RIVER / DAY " + day, second.LabelText("ContinueInfoText"));
        Assert.True(second.Press("ContinueButton"));
        IntoGame(second);

        // A wrongly started new game could pass some of the later checks, so the kind of start is
        // checked first.
        Assert.False(second.Find<PlayGameManager>()!.startsNewGame);
        Assert.False(second.IsActive(StartUpInstaller.ProblemCanvasObject));
        Assert.Equal(ScenarioManager.SCENARIO_02_CANOE_RIVER, second.Find<ScenarioManager>()!.GetCurrentScenario()!.scenarioId);
        Assert.Equal(distance, second.Find<ScenarioManager>()!.GetScenarioObjective()!.GetDistanceToSafety());
        // The clock has run a few real seconds since the load.
        Assert.InRange(second.Find<SurvivorManager>()!.GetCalories(), 4200, 4321);
        Assert.Equal(day, second.Find<Quorvel.Game.Core.GameTime.GameTimeManager>()!.currentDay);
        Assert.Empty(second.log.Errors);
    }

    [Fact]
    public void A_save_damaged_after_the_menu_offered_it_shows_the_problem_canvas_and_is_kept()
    {
        using var folder = new DataFolder();
        // The save is valid while the menu starts, so the button is offered. The next write cuts
        // it off in the middle of a key, and the load has to cope with that.
        using var host = MenuHosts.AtMainMenu(folder.path, h =>
            h.WriteData("/quorvelV2.json", "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":2},\"gameVersion\":880}"));
        host.WriteData("/quorvelV2.json", "{\"scenarioData\":{\"scenarioId\":1,\"ti");
        Assert.True(host.Press("ContinueButton"));
        IntoGame(host);

        Assert.True(host.IsActive(StartUpInstaller.ProblemCanvasObject));
        // The message, then what became of the file and where its copy is.
        var problem = host.LabelText(StartUpInstaller.ProblemTextObject) ?? "";
        Assert.StartsWith(PlayGameManager.TEXT_CORRUPTED_SAVE, problem);
        Assert.Contains("A copy was kept as quorvelV2.json.bad.", problem);
        // Line breaks are taken out first, since the shown folder path may be broken over several
        // lines.
        Assert.Contains(host.dataRoot, problem.Replace("\n", "", StringComparison.Ordinal));
        host.frameSeconds = 0.5;
        // Runs past the autosave interval, in large frames to keep the count low, so that an
        // autosave has had its chance to replace the damaged file.
        host.Advance(SaveGameManager.AUTOSAVE_SECONDS + 5);
        Assert.Equal("{\"scenarioData\":{\"scenarioId\":1,\"ti", host.ReadData("/quorvelV2.json"));
        Assert.Equal("{\"scenarioData\":{\"scenarioId\":1,\"ti", host.ReadData("/quorvelV2.json.bad"));
        Assert.False(host.LoggedExceptions());
    }
}
