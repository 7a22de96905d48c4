/*
 * Checks the three banners of the game scene: messages, warnings and unlocked achievements. A test
 * shows them through the notification hub of a GameSceneFixture and then moves real time on with
 * Advance to see when their containers go inactive. Messages and short messages share one
 * container and label, so they replace each other, while warnings and achievements have containers
 * and timers of their own.
 */
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Core;

public sealed class MessageBannerTests
{
    [Theory]
    [InlineData("message", "MessageContainer", 4.5)]
    [InlineData("short", "MessageContainer", 2)]
    [InlineData("warning", "WarningMessageContainer", 5)]
    [InlineData("achievement", "AchievementMessageContainer", 7)]
    public void Each_banner_stays_its_own_number_of_real_seconds(string kind, string container, double seconds)
    {
        using var game = new GameSceneFixture();
        var hub = game.hub;
        Assert.False(game.host.IsActive(container));

        // Messages and warnings have methods on the hub, but an achievement banner is shown by
        // raising its notification. An unknown kind would fall into this last case as well.
        switch (kind)
        {
            case "message": hub.ShowMessage("Found some berries."); break;
            case "short": hub.ShowShortMessage("Too dark."); break;
            case "warning": hub.ShowWarning("I am freezing."); break;
            default: hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE.Raise("FIRST FIRE"); break;
        }

        // The two checks lie 0.05 seconds on either side of the expected end, so a stay that is
        // off by more than that fails in one direction or the other.
        game.host.Advance(seconds - 0.05);
        Assert.True(game.host.IsActive(container));
        game.host.Advance(0.1);
        Assert.False(game.host.IsActive(container));
    }

    [Fact]
    public void An_empty_message_is_ignored_but_an_empty_warning_is_shown()
    {
        using var game = new GameSceneFixture();
        game.hub.ShowMessage("Found some berries.");
        game.hub.ShowWarning("I am freezing.");
        game.host.Advance(1);

        game.hub.ShowMessage("");
        game.hub.ShowWarning("");
        Assert.Equal("Found some berries.", game.host.LabelText("MessageText"));
        Assert.Equal("", game.host.LabelText("WarningMessageText"));

        // The message keeps the time of its own text; the empty warning got a full five seconds.
        game.host.Advance(3.6);
        // 1 and 3.6 seconds make 4.6, just past the 4.5 of the first text. Had the empty message
        // restarted the timer, the banner would be 3.6 seconds old and still showing.
        Assert.False(game.host.IsActive("MessageContainer"));
        Assert.True(game.host.IsActive("WarningMessageContainer"));
        game.host.Advance(1.5);
        Assert.False(game.host.IsActive("WarningMessageContainer"));
    }

    [Fact]
    public void A_short_message_replaces_a_message_and_goes_two_seconds_later()
    {
        using var game = new GameSceneFixture();
        game.hub.ShowMessage("Found some berries.");
        game.host.Advance(1);

        game.hub.ShowShortMessage("Too dark.");
        Assert.Equal("Too dark.", game.host.LabelText("MessageText"));
        // The banner ends between 1.95 and 2.05 seconds after the short text. That is about three
        // seconds after the first one, whose own 4.5 seconds would have kept it up longer, so the
        // shorter time must have replaced it.
        game.host.Advance(1.95);
        Assert.True(game.host.IsActive("MessageContainer"));
        game.host.Advance(0.1);
        Assert.False(game.host.IsActive("MessageContainer"));
    }

    [Fact]
    public void Leaving_for_another_location_hides_the_message_but_not_the_warning()
    {
        using var game = new GameSceneFixture();
        game.hub.ShowMessage("Found some berries.");
        game.hub.ShowWarning("I am freezing.");
        game.hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE.Raise("FIRST FIRE");

        // No frame passes between this and the checks, so the message has to be hidden by the
        // notification itself.
        game.hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Raise();

        Assert.False(game.host.IsActive("MessageContainer"));
        Assert.True(game.host.IsActive("WarningMessageContainer"));
        Assert.True(game.host.IsActive("AchievementMessageContainer"));
    }

    [Fact]
    public void Starting_an_action_removes_the_message_and_the_warning_at_the_next_frame()
    {
        using var game = new GameSceneFixture();
        game.StartClock(1, 9, 0);
        game.hub.ShowMessage("Found some berries.");
        game.hub.ShowWarning("I am freezing.");
        game.host.Step();

        // Just two frames pass in this test, far less than either banner's own time, so it must be
        // the started action that removes them.
        game.runner.StartWaiting("Crafting", 30, game.hub.NOTIFICATION_CRAFTING_COMPLETED);
        game.host.Step();

        Assert.False(game.host.IsActive("MessageContainer"));
        Assert.False(game.host.IsActive("WarningMessageContainer"));
    }

    [Fact]
    public void Banners_sit_centred_near_the_top_and_take_no_pointer()
    {
        using var game = new GameSceneFixture();
        game.hub.ShowMessage("Found some berries.");
        game.hub.ShowWarning("I am freezing.");
        game.hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE.Raise("FIRST FIRE");
        // The button is laid over the top 300 units of the screen as a target under the banners.
        // No frame is stepped in this test, so the draw list is built by hand before any box or
        // hit is read.
        var below = UiFactory.Button(UiFactory.Canvas(game.host.scene, "CampCanvas"), "MapButton", "MAP");
        below.sceneObject.rect.At(0, 0, 1280, 300);
        game.host.runtime.Ui.BuildDrawList();

        foreach (var name in new[] { "MessageContainer", "WarningMessageContainer", "AchievementMessageContainer" })
        {
            var box = game.host.Find(name)!.rect.box;
            // 640 is half of the 1280 width. Keeping the bottom edge within 300 also keeps the
            // banner's centre over the button, so the hit test must return that button if the
            // banner lets the pointer through.
            Assert.Equal(640, box.x + box.width / 2, 1);
            Assert.InRange(box.bottom, 0, 300);
            Assert.Same(below, game.host.runtime.Ui.HitTest(box.x + box.width / 2, box.y + box.height / 2));
        }
    }
}
