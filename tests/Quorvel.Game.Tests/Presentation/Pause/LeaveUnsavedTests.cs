/*
 * Covers leaving through the pause menu, depending on how the save made on opening went.
 * OpenWithFailedSave brings a game to the point where the menu reports a failure; from there exit
 * must raise a question whose answers either keep the game or go to the main menu. After a good
 * save exit goes straight there. The last test measures the question's text in each language.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Presentation.Pause;

/// <summary>The pause menu's exit after the save it made on opening failed: the player is asked before anything is lost.</summary>
public sealed class LeaveUnsavedTests
{
    private static readonly WindowFontMeasurer Measurer = WindowFontMeasurer.Load();

    // A folder where the save goes: the pause menu's save fails and says so.
    private static void OpenWithFailedSave(PauseGame game)
    {
        // The save file has to go first, since a directory cannot be created where a file of that
        // name exists.
        game.DeleteFiles();
        Directory.CreateDirectory(game.host.PathOf(SaveGameManager.TEXT_SAVE_GAME_FILE_V2));
        game.pause.OpenPauseMenu();
        // The failure is known when the save process ends, and one more frame lets the menu show
        // it.
        game.SettleSaves();
        game.host.Step();
        Assert.True(game.host.IsActive(PauseMenuUi.SaveFailedName));
    }

    [Fact]
    public void After_a_failed_save_the_exit_asks_first_and_stay_keeps_the_game_while_leave_goes()
    {
        using var game = new PauseGame();
        OpenWithFailedSave(game);

        Assert.True(game.host.Press(PauseMenuUi.ExitButtonName));
        // Waits two frames longer than leaving takes to begin, so still being in the game scene
        // shows that exit has not started to leave.
        game.host.Step(PauseManager.FRAMES_BEFORE_LEAVING + 2);
        Assert.Equal(GameSceneBuilder.Name, game.host.scene.name);
        Assert.True(game.host.IsActive(LeaveUnsavedUi.CanvasName));
        Assert.Equal("The game could not be saved. Leave anyway? What happened since the last save will be lost.",
            game.host.LabelText(LeaveUnsavedUi.QuestionName));
        // Modal over the pause menu.
        Assert.False(game.host.Press(PauseMenuUi.ResumeButtonName));

        Assert.True(game.host.Press(LeaveUnsavedUi.StayButtonName));
        // Checked without a frame in between: the question closes within the press, and the pause
        // menu under it stays open.
        Assert.False(game.host.IsActive(LeaveUnsavedUi.CanvasName));
        Assert.True(game.host.IsActive(PauseMenuUi.CanvasName));
        Assert.False(game.pause.isLeaving);

        // Having stayed once must not count as an answer; the question comes up again and can be
        // answered in the same frame.
        Assert.True(game.host.Press(PauseMenuUi.ExitButtonName));
        Assert.True(game.host.Press(LeaveUnsavedUi.LeaveButtonName));
        Assert.True(game.host.RunUntil(() => game.host.scene.name == MainMenuSceneBuilder.Name, 2));
        Assert.False(game.host.LoggedExceptions());
    }

    [Fact]
    public void After_a_good_save_the_exit_leaves_without_asking()
    {
        using var game = new PauseGame();
        game.pause.OpenPauseMenu();
        game.SettleSaves();
        game.host.Step();
        Assert.True(game.host.IsActive(PauseMenuUi.SavedName));

        Assert.True(game.host.Press(PauseMenuUi.ExitButtonName));
        // The question would open within the press, so looking right away is enough to see that it
        // did not.
        Assert.False(game.host.IsActive(LeaveUnsavedUi.CanvasName));
        Assert.True(game.host.RunUntil(() => game.host.scene.name == MainMenuSceneBuilder.Name, 2));
    }

    [Theory]
    [InlineData(Loca.LANGUAGE_ENGLISH)]
    [InlineData(Loca.LANGUAGE_SPANISH)]
    [InlineData(Loca.LANGUAGE_PORTUGUESE)]
    [InlineData(Loca.LANGUAGE_FINNISH)]
    public void The_question_fits_its_panel_in_every_language(int language)
    {
        // The language is put into the settings at the loadout, so the game starts up with it.
        using var game = new PauseGame(atLoadout: h => h.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, language));
        OpenWithFailedSave(game);
        Assert.True(game.host.Press(PauseMenuUi.ExitButtonName));
        game.host.Step();

        var spills = new SortedSet<string>(StringComparer.Ordinal);
        LabelFit.Walk(game.host.Find(LeaveUnsavedUi.CanvasName)!, new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight), spills, Measurer);
        // The spills are the failure message, one per line.
        Assert.True(spills.Count == 0, string.Join("\n", spills));
    }
}
