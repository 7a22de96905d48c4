/*
 * Covers what opening, closing and leaving through the pause menu does to the clock, the save
 * files and the rest of the interface. Several tests delete the files first, so that a file found
 * later proves a new save and a missing one proves there was none. Saving the game spans frames,
 * so the tests settle it before they look. Other tests cover a menu opened during start-up, a lost
 * window focus, the Escape key and the blocking of buttons underneath.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Presentation.Pause;

public class PauseMenuTests
{
    [Fact]
    public void Opening_stops_the_clock_saves_the_game_and_the_player_file_and_writes_the_profile_copy()
    {
        using var game = new PauseGame();
        var time = (game.clock.currentDay, game.clock.currentHour, game.clock.currentMinute);
        // A value of its own and a cleared flag make sure that it is the opening that writes the
        // one and sets the other.
        game.profile.playtimeMinutesTotal = 4321;
        game.profile.hasSeenPauseTutorial = false;
        game.DeleteFiles();

        game.pause.TogglePauseMenu();
        Assert.True(game.clock.isPaused);
        Assert.True(game.host.IsActive(PauseMenuUi.CanvasName));
        Assert.True(game.profile.hasSeenPauseTutorial);
        Assert.Equal(4321, Settings.GetInt(PlayerStoreKeys.PLAYTIME_MINUTES_TOTAL));
        // The player file is there without a single frame having run, while the game save is
        // checked after it has settled.
        Assert.True(game.FilesWritten().player);

        game.SettleSaves();
        game.host.Step();
        Assert.Equal((true, true), game.FilesWritten());
        Assert.True(game.host.IsActive(PauseMenuUi.SavedName));
        Assert.False(game.host.IsActive(PauseMenuUi.SaveFailedName));

        // Real time goes on while the menu is open; game time does not.
        game.host.Advance(40);
        Assert.True(game.host.Press(PauseMenuUi.ResumeButtonName));
        Assert.False(game.clock.isPaused);
        Assert.False(game.host.IsActive(PauseMenuUi.CanvasName));
        Assert.False(game.pause.isPauseMenuOpen);
        Assert.Equal(time, (game.clock.currentDay, game.clock.currentHour, game.clock.currentMinute));
        Assert.Empty(game.host.log.Errors);
    }

    [Fact]
    public void A_second_opening_while_the_first_save_runs_starts_no_second_save_but_a_later_opening_saves_again()
    {
        using var game = new PauseGame();
        game.DeleteFiles();
        // Three toggles open, close and open again while the first save is still running.
        game.pause.TogglePauseMenu();
        game.pause.TogglePauseMenu();
        game.pause.TogglePauseMenu();
        Assert.True(game.save.saveGameProcessIsRunning);
        game.SettleSaves();
        Assert.True(game.FilesWritten().game);

        // With the files gone, a second save left waiting would show up as a new file within these
        // ten frames.
        game.DeleteFiles();
        game.host.Step(10);
        Assert.False(game.FilesWritten().game);

        // The pause menu's save is not held back by the throttle of hourly and action saves.
        game.pause.ResumeGame();
        game.pause.OpenPauseMenu();
        game.SettleSaves();
        Assert.Equal((true, true), game.FilesWritten());
    }

    [Fact]
    public void Before_the_game_has_begun_opening_saves_nothing_and_the_clock_waits_for_the_start_up()
    {
        using var game = new PauseGame(started: false);
        game.DeleteFiles();
        game.pause.OpenPauseMenu();
        Assert.Equal("PAUSED\n(initializing game)", game.host.LabelText(PauseMenuUi.StatsTextName));
        // Gives a wrongly started save the frames to write something; neither a file nor a failure
        // notice may appear.
        game.host.Step(5);
        Assert.Equal((false, false), game.FilesWritten());
        Assert.False(game.host.IsActive(PauseMenuUi.SaveFailedName));

        // Resumed before the start-up is done, the clock stays with the start-up.
        game.pause.ResumeGame();
        Assert.True(game.clock.isPaused);

        // Opened while the start-up finishes, the game begins paused until the menu is closed.
        game.pause.OpenPauseMenu();
        // The start-up would set the clock going, but the open menu must hold it until it is
        // closed.
        Assert.True(game.host.RunUntil(() => game.pause.gameHasBegun, 3));
        Assert.True(game.clock.isPaused);
        game.pause.ResumeGame();
        Assert.False(game.clock.isPaused);
        Assert.Empty(game.host.log.Errors);
    }

    [Theory]
    [InlineData(true, false, true)]    // begun, menu closed: saved
    [InlineData(true, true, false)]    // menu open: saved when it opened, not again
    [InlineData(false, false, false)]  // not begun: nothing to save
    public void Losing_focus_saves_once_the_game_has_begun_and_only_with_the_menu_closed(bool begun, bool menuOpen, bool saves)
    {
        using var game = new PauseGame(started: begun);
        if (menuOpen) game.pause.OpenPauseMenu();
        // Deleting first waits for a running save, so the one made by opening the menu cannot
        // write its file afterwards and be taken for a save on lost focus.
        game.DeleteFiles();

        game.host.runtime.SetFocus(false);
        // Eight frames let the save run to its end, or show that none came.
        game.host.Step(8);
        Assert.Equal((saves, saves), game.FilesWritten());

        // Coming back saves nothing.
        game.DeleteFiles();
        game.host.runtime.SetFocus(true);
        game.host.Step(8);
        Assert.Equal((false, false), game.FilesWritten());
    }

    [Fact]
    public void Save_and_exit_removes_every_hub_listener_at_once_saves_nothing_more_and_returns_to_the_main_menu()
    {
        using var game = new PauseGame();
        game.pause.OpenPauseMenu();
        // Kept in a variable because the property searches the scene on each access, and the
        // counts are read while the game is being left.
        var hub = game.hub;
        // Proves that there were listeners at all, without which the zero below would mean
        // nothing.
        Assert.True(hub.NOTIFICATION_GAME_STARTS.handlerCount > 0);
        game.DeleteFiles();

        Assert.True(game.host.Press(PauseMenuUi.ExitButtonName));
        // The second press in the same frame is still accepted and must do no harm.
        Assert.True(game.host.Press(PauseMenuUi.ExitButtonName));
        // No frame has run since the press, so the listeners have to be gone at once and not when
        // the scene is unloaded.
        Assert.Equal(0, hub.NOTIFICATION_GAME_STARTS.handlerCount);
        Assert.Equal(0, hub.NOTIFICATION_GAMETIME_HOUR_PASSED.handlerCount);
        Assert.Equal(0, hub.NOTIFICATION_GAME_OVER.handlerCount);

        // One frame before the leaving delay is over the game scene must still be there.
        game.host.Step(PauseManager.FRAMES_BEFORE_LEAVING - 1);
        Assert.Equal(GameSceneBuilder.Name, game.host.scene.name);
        Assert.True(game.host.RunUntil(() => game.host.scene.name == MainMenuSceneBuilder.Name, 1));
        game.host.Step(2);
        // The save was deleted before the exit, so a file here would mean that leaving had saved
        // again.
        Assert.False(game.host.HasData(Quorvel.Game.Save.SaveGameManager.TEXT_SAVE_GAME_FILE_V2));
        Assert.False(game.host.LoggedExceptions());
    }

    [Fact]
    public void The_open_menu_is_modal_over_every_other_button_of_the_game()
    {
        using var game = new PauseGame();
        var ui = game.host.runtime.Ui;
        var pauseCanvas = game.host.Find(PauseMenuUi.CanvasName)!;
        // Lists the buttons that can be clicked while the menu is closed. ToList fixes the list
        // now; a lazy query would be evaluated again under the open menu and come back empty, and
        // the check over it would pass without testing anything.
        var others = game.host.scene.FindAll<Button>()
            .Where(b => !Under(b.sceneObject, pauseCanvas) && ui.CanClick(b)).ToList();
        Assert.NotEmpty(others);

        game.pause.OpenPauseMenu();
        Assert.All(others, b => Assert.False(ui.CanClick(b), b.name));
        // The menu's own button must stay clickable, or blocking everything would pass too.
        Assert.True(ui.CanClick(game.host.Find(PauseMenuUi.ResumeButtonName)!.GetComponent<Button>()!));
    }

    [Fact]
    public void Escape_toggles_the_menu_in_a_game_and_does_nothing_in_the_main_menu()
    {
        using var game = new PauseGame();
        GameKeys.Escape(game.host.runtime);
        Assert.True(game.pause.isPauseMenuOpen);
        Assert.True(game.clock.isPaused);
        GameKeys.Escape(game.host.runtime);
        Assert.False(game.pause.isPauseMenuOpen);
        Assert.False(game.clock.isPaused);

        game.pause.SaveAndGoBackToMainMenu();
        Assert.True(game.host.RunUntil(() => game.host.scene.name == MainMenuSceneBuilder.Name, 1));
        // No pause menu is at hand in this scene, so the key press must go by without an error.
        GameKeys.Escape(game.host.runtime);
        game.host.Step();
        Assert.Empty(game.host.log.Errors);
    }

    /// <summary>
    /// Climbs from the object through its parents until it meets the root or runs out. The object
    /// itself is compared first, so the root counts as under itself, and null gives false.
    /// </summary>
    private static bool Under(SceneObject? obj, SceneObject root)
    {
        for (; obj != null; obj = obj.parent) if (obj == root) return true;
        return false;
    }
}
