/*
 * Walks through quitting from the main menu: the question opens, cancelling leads back, and
 * confirming asks the app to quit after a delay.
 */
using Quorvel.Game.Presentation.Pause;

namespace Quorvel.Game.Tests.Presentation.Pause;

public class ExitGameTests
{
    [Fact]
    public void Quit_asks_first_back_returns_to_the_menu_and_confirming_quits_after_the_sound()
    {
        using var host = MenuHosts.AtMainMenu();
        Assert.True(host.Press("QuitButton"));
        host.Advance(0.5);
        Assert.True(host.Visible(ExitPanelUi.ScreenName));
        Assert.False(host.Visible("MainScreen"));
        // The panel is modal: the menu under it cannot be pressed.
        Assert.False(host.Press("NewGameButton"));

        Assert.True(host.Press(ExitPanelUi.CancelButtonName));
        host.Advance(0.5);
        Assert.False(host.Visible(ExitPanelUi.ScreenName));
        Assert.True(host.Visible("MainScreen"));
        // Cancelling must leave no quit request behind, or the later checks would prove nothing.
        Assert.False(host.runtime.App.quitRequested);

        Assert.True(host.Press("QuitButton"));
        host.Advance(0.5);
        Assert.True(host.Press(ExitPanelUi.ConfirmButtonName));
        host.Step();
        Assert.False(host.Visible(ExitPanelUi.ScreenName));
        // Stops 0.2 seconds short of the delay; the 0.3 seconds that follow pass it by about 0.1,
        // so the request is pinned between the two.
        host.Advance(ExitGameManager.QUIT_DELAY_SECONDS - 0.2);
        Assert.False(host.runtime.App.quitRequested);
        host.Advance(0.3);
        Assert.True(host.runtime.App.quitRequested);
        Assert.Empty(host.log.Errors);
    }
}
