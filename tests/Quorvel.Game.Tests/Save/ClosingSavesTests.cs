/*
 * Runs the whole game in a headless host, closes it at awkward moments and checks what the close
 * left on disk. Each test gets its own data folder, and what one host writes there is read back as
 * file text or by a second host started on the same folder. One test proves that a last-moment
 * drop is kept. Others prove that a finished, unreadable or not yet begun game leaves the save
 * file as it was, and that a death is recorded even when the close follows at once. The last one
 * leaves for the main menu, quits there and looks at the profile instead of the save.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

using Quorvel.Game.Tests.Items.InventoryScreen;

namespace Quorvel.Game.Tests.Save;

/// <summary>Closing the application, however it is asked, keeps the game in play and the profile, and nothing else.</summary>
public sealed class ClosingSavesTests
{
    private const string SaveFile = SaveGameManager.TEXT_SAVE_GAME_FILE_V2;

    [Fact]
    public void Closing_in_play_keeps_what_was_carried_and_dropped_the_moment_before()
    {
        using var folder = new DataFolder();
        string name;
        int uniqueId, carried, experience;
        // The first host lives in its own block so that it is disposed before the second one opens
        // the same folder. The values to compare are copied into locals because they must outlive
        // it.
        using (var first = GamesFromMenu.NewGame(folder.path, ScenarioManager.SCENARIO_02_CANOE_RIVER))
        {
            Assert.True(first.Press(ActionBarUi.InventoryButton));
            first.Step();
            Assert.True(first.Press(InventoryScreenUi.RowName(0)));
            var item = first.Find<InventoryActionManager>()!.selectedItem;
            (name, uniqueId) = (item.GetItemName(), item.uniqueId);
            // The same item object is read before and after the drop. Its total must fall, or the
            // later comparison with the reloaded count would not show that the drop was saved.
            var before = item.totalAmount;
            Assert.True(first.Press(InventoryScreenUi.DropButtonName));
            carried = item.totalAmount;
            Assert.True(carried < before);
            experience = StaticPlayerManager.Instance!.survivalExp;
            // No frame runs between the drop and the close.
            first.Quit();
        }

        // The comma after the number is part of the match, so an experience of 12 is not satisfied
        // by a file that holds 120.
        Assert.Contains("\"survivalExp\":" + experience + ",", File.ReadAllText(Path.Combine(folder.path, "quorvel_player.json")));
        using var again = GamesFromMenu.Continue(folder.path);
        var templates = again.Find<TemplateManager>()!;
        // The template is looked up by unique id in the new host, so its count can only have come
        // from the files in the folder.
        Assert.Equal(carried, templates.GetInventoryItemTemplateByUniqueId(uniqueId).totalAmount);
        Assert.True(again.Press(ActionBarUi.InventoryButton));
        again.Step();
        // The dropped part is checked as well as the carried part: the item's name must end one of
        // the lines in the ground view.
        Assert.True(again.Press(InventoryScreenUi.GroundButtonName));
        Assert.Contains(again.GroundLines(), line => line.EndsWith(name, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("finished")]
    [InlineData("unreadable")]
    [InlineData("still starting")]
    public void Closing_writes_no_game_that_is_over_could_not_be_loaded_or_has_not_begun(string which)
    {
        using var folder = new DataFolder();
        using var host = GameToLeave(folder.path, which);
        // The file is read after the setup, so writes made while reaching the state are part of
        // the expected text. Only what the close itself writes can make a difference.
        var before = host.ReadData(SaveFile);
        // Changes the live survivor so that a wrongly made save would differ from the file. The
        // survivor may not be present in each of the three states, hence the null check.
        host.Find<SurvivorManager>()?.SetCalories(1);

        host.Quit();

        Assert.Equal(before, host.ReadData(SaveFile));
        Assert.False(host.LoggedExceptions());
    }

    /// <summary>
    /// Brings a host to one of three states in which closing must not save, and hands it over still
    /// running. The caller disposes it. Any name other than the first two gives the state that is
    /// still starting.
    /// </summary>
    private static HeadlessHost GameToLeave(string folder, string which)
    {
        switch (which)
        {
            case "finished":
                var ended = GamesFromMenu.NewGame(folder, ScenarioManager.SCENARIO_02_CANOE_RIVER);
                ended.Find<GameOverManager>()!.OnPlayerDied();
                // The death starts a save that runs over several frames. Waiting for it to end
                // matters, as otherwise the caller could read the file too early and mistake this
                // write for one made by the close.
                Assert.True(ended.RunUntil(() => !ended.Find<SaveGameManager>()!.saveGameProcessIsRunning, 1));
                Assert.Contains("\"gameOverState\":true", ended.ReadData(SaveFile));
                return ended;
            case "unreadable":
                // The menu must first see a readable save, or the continue button would refuse the
                // press. The file is cut short only after the menu is up, so the damage is met
                // when the game loads.
                var damaged = MenuHosts.AtMainMenu(folder, h =>
                    h.WriteData(SaveFile, "{\"scenarioData\":{\"scenarioId\":1,\"timeDay\":2},\"gameVersion\":880}"));
                damaged.WriteData(SaveFile, "{\"scenarioData\":{\"scenarioId\":1,\"ti");
                Assert.True(damaged.Press("ContinueButton"));
                damaged.IntoGame();
                Assert.True(damaged.IsActive(StartUpInstaller.ProblemCanvasObject));
                return damaged;
            default:
                // Plays and quits once so that a real save exists for the continue button to
                // offer.
                using (var played = GamesFromMenu.NewGame(folder, ScenarioManager.SCENARIO_02_CANOE_RIVER)) played.Quit();
                var starting = MenuHosts.AtMainMenu(folder);
                Assert.True(starting.Press("ContinueButton"));
                // The saved game is being handed out, but the start-up has not begun it yet.
                Assert.True(starting.RunUntil(() => starting.Find<PlayGameManager>()?.populateNewOrContinueGameWorldCompleted == true, 3));
                // Pins the narrow moment under test: the world has been filled, yet the game does
                // not count as started. If the start-up finished earlier, the case would test an
                // ordinary close in play.
                Assert.False(starting.Find<PlayGameManager>()!.HasStarted());
                return starting;
        }
    }

    [Fact]
    public void Closing_while_the_end_of_the_game_is_being_saved_still_records_the_end()
    {
        using var folder = new DataFolder();
        using (var first = GamesFromMenu.NewGame(folder.path, ScenarioManager.SCENARIO_02_CANOE_RIVER))
        {
            first.Find<GameOverManager>()!.OnPlayerDied();
            // No frame runs between the death and the close, so the save of the end cannot have
            // finished by itself. The close has to see it through.
            first.Quit();
            Assert.Contains("\"gameOverState\":true", first.ReadData(SaveFile));
        }

        // A menu opened on the same folder must refuse to continue, which shows that the recorded
        // end is also understood when read back.
        using var menu = MenuHosts.AtMainMenu(folder.path);
        Assert.False(menu.Press("ContinueButton"));
    }

    [Fact]
    public void Quitting_from_the_main_menu_after_leaving_a_game_writes_the_profile_with_the_minutes_played_since()
    {
        using var folder = new DataFolder();
        using var host = GamesFromMenu.NewGame(folder.path, ScenarioManager.SCENARIO_02_CANOE_RIVER);
        var profile = StaticPlayerManager.Instance!;
        Assert.True(host.Press(ActionBarUi.PauseButton));
        host.Step();
        var minutesWhenPaused = profile.playtimeMinutesTotal;
        // Play time counts real minutes, also with the menu open; the menu saved the profile as it opened.
        host.frameSeconds = 0.5;
        // At half a second a frame, 61 seconds take about 122 frames and pass one full minute but
        // not two, so the total grows by exactly one.
        host.Advance(61);
        host.frameSeconds = 1.0 / 60.0;
        Assert.Equal(minutesWhenPaused + 1, profile.playtimeMinutesTotal);
        Assert.True(host.Press(PauseMenuUi.ExitButtonName));
        Assert.True(host.RunUntil(() => host.scene.name == Scenes.MainMenuSceneBuilder.Name, 2));
        host.Step(2);

        Assert.True(host.Press("QuitButton"));
        host.Advance(0.5);
        Assert.True(host.Press(ExitPanelUi.ConfirmButtonName));
        // Runs a tenth of a second past the quit delay, since the confirm button does not end the
        // application at once.
        host.Advance(ExitGameManager.QUIT_DELAY_SECONDS + 0.1);

        Assert.True(host.runtime.App.hasQuit);
        // The minute was counted after the pause menu had saved the profile, so finding it in the
        // file proves a later write.
        Assert.Contains("\"playtimeMinutesTotal\":" + (minutesWhenPaused + 1) + ",", host.ReadData(StaticPlayerManager.PLAYER_FILE));
    }
}
