using Quorvel.Engine;
using Quorvel.Game.Core.Message;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Tests.Core;

/// <summary>The banners share one band: one drawn at a time, in the order they came up, clear of the HUD and the screens' titles.</summary>
public sealed class BannerBandTests
{
    private static readonly string[] Banners = { "MessageContainer", "WarningMessageContainer", "AchievementMessageContainer" };

    private static string[] Drawn(GameSceneFixture game) =>
        game.host.runtime.Ui.BuildDrawList().Where(i => i.alpha > 0 && Banners.Contains(i.obj.name)).Select(i => i.obj.name).ToArray();

    [Fact]
    public void A_second_banner_waits_for_the_first_a_newer_text_replaces_the_drawn_one_in_place_and_time_runs_while_waiting()
    {
        using var game = new GameSceneFixture();
        game.hub.ShowWarning("I am freezing.");
        game.host.Step();
        game.host.Advance(1);
        game.hub.ShowMessage("Found some berries.");
        game.hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE.Raise("FIRST FIRE");
        game.host.Step();
        Assert.Equal(new[] { "WarningMessageContainer" }, Drawn(game));

        // The warning's five seconds end; the message, up for four of its four and a half, follows it.
        game.host.Advance(4.1);
        Assert.Equal(new[] { "MessageContainer" }, Drawn(game));
        game.hub.ShowMessage("Found more berries.");
        game.host.Step();
        Assert.Equal(new[] { "MessageContainer" }, Drawn(game));
        Assert.Equal("Found more berries.", game.host.LabelText("MessageText"));

        // The achievement's seven seconds ran out while it waited behind the message: it is not drawn late.
        game.host.Advance(4.6);
        Assert.Empty(Drawn(game));
    }

    [Fact]
    public void An_emptied_warning_keeps_its_time_but_draws_nothing_and_holds_no_message_back()
    {
        using var game = new GameSceneFixture();
        game.hub.ShowWarning("");
        game.host.Step();
        game.hub.ShowMessage("Found some berries.");
        game.host.Step();
        Assert.True(game.host.IsActive("WarningMessageContainer"));
        Assert.Equal(new[] { "MessageContainer" }, Drawn(game));
    }

    [Fact]
    public void The_band_lies_between_the_hud_columns_and_above_every_game_screen()
    {
        using var game = new GameSceneFixture();
        game.host.runtime.Ui.BuildDrawList();
        var hud = new[] { "HudAttributes", "HudClock", "HudAfflictions" }
            .Select(n => game.host.Find(n)).Where(o => o != null).Select(o => o!.rect.box).ToList();
        Assert.NotEmpty(hud);
        foreach (var name in Banners)
        {
            var banner = game.host.Find(name)!.rect.Resolve(new UiBox(0, 0, UiService.ReferenceWidth, UiService.ReferenceHeight));
            Assert.All(hud, box => Assert.Equal(0, box.Intersect(banner).width * box.Intersect(banner).height));
            Assert.True(banner.bottom < UiStyle.ScreenTop);
        }
    }
}
