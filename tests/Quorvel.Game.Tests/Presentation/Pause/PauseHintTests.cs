/*
 * Checks when the pause hint is on screen and where it stands. Whether it shows is settled at game
 * start from the scenario and the player's record of having opened the menu, so the tests set that
 * record at the loadout, before the start. Afterwards the hint goes with a passing hour or an
 * opened menu. The layout test reads the boxes that are drawn, not the scene objects.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Pause;

namespace Quorvel.Game.Tests.Presentation.Pause;

public class PauseHintTests
{
    [Theory]
    [InlineData(1, false, true)]   // the lake always shows it
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]   // elsewhere until the menu has been opened once
    [InlineData(2, true, false)]
    public void The_hint_shows_at_game_start_by_scenario_and_whether_the_menu_was_ever_opened(int scenarioId, bool seen, bool shown)
    {
        using var game = new PauseGame(scenarioId, atLoadout: _ => StaticPlayerManager.Instance!.hasSeenPauseTutorial = seen);
        Assert.Equal(shown, game.host.IsActive(PauseMenuUi.HintName));
    }

    [Fact]
    public void The_hint_goes_with_the_first_hour_that_passes_or_when_the_menu_opens()
    {
        using (var game = new PauseGame(1))
        {
            Assert.True(game.host.IsActive(PauseMenuUi.HintName));
            // Raising the notification directly spares the test from playing through an hour.
            game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
            Assert.False(game.host.IsActive(PauseMenuUi.HintName));
        }
        using (var game = new PauseGame(2, atLoadout: _ => StaticPlayerManager.Instance!.hasSeenPauseTutorial = false))
        {
            Assert.True(game.host.IsActive(PauseMenuUi.HintName));
            game.pause.OpenPauseMenu();
            // The menu is closed again before looking, so the hint must be gone for good and not
            // just hidden behind the open menu.
            game.pause.ResumeGame();
            Assert.False(game.host.IsActive(PauseMenuUi.HintName));
            Assert.True(game.profile.hasSeenPauseTutorial);
        }
    }

    [Fact]
    public void The_hint_stands_clear_of_the_banners_band_and_of_the_portrait_and_minimap_cards()
    {
        using var game = new PauseGame(1);
        var drawn = game.host.runtime.Ui.BuildDrawList();
        // First throws when nothing of that name is drawn, so a missing hint cannot pass as one
        // that stands clear.
        var hint = drawn.First(i => i.obj.name == PauseMenuUi.HintName).box;
        Assert.True(hint.y >= Quorvel.Game.Presentation.UiStyle.ScreenTop, $"the hint reaches up to {hint.y}");
        foreach (var card in new[] { Quorvel.Game.Scenes.GameScene.PortraitInstaller.HudPortraitName, Quorvel.Game.World.Minimap.MinimapUi.CardName })
        {
            var box = drawn.First(i => i.obj.name == card).box;
            // An overlap without area is allowed, so boxes may touch at an edge.
            Assert.True(box.Intersect(hint).width * box.Intersect(hint).height == 0, $"the hint covers {card}");
        }
    }
}
