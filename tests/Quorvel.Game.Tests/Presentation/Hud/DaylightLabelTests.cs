/*
 * Checks the daylight label on the very first frame of play, for a new game and for a continued
 * one. Both go through the real menus: NewLakeGame presses its way to a started game, and
 * UntilPlayBegins stops at the frame in which play begins, so a label filled in later would be
 * caught. The continued case saves in one host and loads in a second one that shares its data
 * folder.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Hud;

/// <summary>The hours of light or darkness left, as the heads-up display shows them from the first frame of play.</summary>
public class DaylightLabelTests
{
    private static string Daylight(HeadlessHost host) => host.LabelText(HudClockPanel.DaylightName)!;

    // Runs frames up to and including the one in which the game begins.
    private static void UntilPlayBegins(HeadlessHost host)
    {
        // The scene is awaited first because PlayGameManager is looked up without a null check,
        // and only the game scene is expected to hold it.
        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name, 2));
        Assert.True(host.RunUntil(() => host.Find<PlayGameManager>()!.HasStarted(), 3), "the game never started");
    }

    /// <summary>
    /// Leaves the host running at the first frame of play; the caller must dispose it. A step
    /// follows each of the first two presses so the next screen is up before its button is pressed.
    /// </summary>
    private static HeadlessHost NewLakeGame(string? dataRoot = null)
    {
        var host = MenuHosts.AtMainMenu(dataRoot);
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_01_PIKE_LAKE)));
        host.Step();
        Assert.True(host.Press("StartNewGameButton"));
        UntilPlayBegins(host);
        return host;
    }

    [Fact]
    public void A_new_game_shows_the_daylight_left_at_its_start_hour_on_its_first_frame()
    {
        using var host = NewLakeGame();
        var clock = host.Find<GameTimeManager>()!;
        // The lake starts between 09:00 and 11:59 and night falls at 22:00.
        Assert.InRange(clock.GetCurrentHour(), 9, 11);
        // Only the hour counts, not the minutes: a start at 09:40 would read 22 - 9 = 13 hours.
        Assert.Equal((22 - clock.GetCurrentHour()) + " HOURS DAYLIGHT REMAINING", Daylight(host));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void A_continued_game_shows_the_darkness_left_at_its_saved_hour_on_its_first_frame()
    {
        // Declared before the hosts so that it is disposed after them and the save outlives the
        // first game.
        using var folder = new DataFolder();
        using (var first = NewLakeGame(folder.path))
        {
            // The clock's fields are set directly, which reaches a night hour without playing up
            // to it.
            var clock = first.Find<GameTimeManager>()!;
            (clock.currentDay, clock.currentHour, clock.currentMinute) = (3, 23, 10);
            Assert.True(first.Find<SaveGameManager>()!.SaveGameRequestedFromPauseManager());
            // The request only starts the save; the following frames carry it out, so its
            // completed state is checked before the host is closed.
            first.Step(10);
            Assert.Equal(SaveGameManager.SAVEGAMESTATE_COMPLETED_OK, first.Find<SaveGameManager>()!.saveGameState);
        }

        using var second = MenuHosts.AtMainMenu(folder.path);
        Assert.True(second.Press("ContinueButton"));
        UntilPlayBegins(second);
        Assert.Equal(23, second.Find<GameTimeManager>()!.GetCurrentHour());
        // Morning comes at 06:00: seven hours from 23:10, counted in whole hours.
        Assert.Equal("7 HOURS DARKNESS REMAINING", Daylight(second));
        Assert.Empty(second.log.Errors);
    }
}
