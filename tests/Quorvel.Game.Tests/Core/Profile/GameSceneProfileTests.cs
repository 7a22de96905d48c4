/*
 * Checks how the game scene feeds the lifetime profile, and that its loading canvas stays up until
 * it is told to hide. Both tests enter the scene by way of the menu, through IntoGameScene, and
 * then act on the managers found there.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Tests.Core.Profile;

public class GameSceneProfileTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. Failing to reach the scene throws
    /// here, so a test does not go on in the menu.
    /// </summary>
    private static HeadlessHost IntoGameScene()
    {
        var host = MenuHosts.AtMainMenu();
        host.Find<NewGameManager>()!.StartNewGameUsingSelectedScenario();
        if (!host.RunUntil(() => host.scene.name == NewGameManager.SCENE_NAME, 2)) throw new InvalidOperationException("game scene not reached");
        host.Step();
        return host;
    }

    [Fact]
    public void The_game_scene_opens_under_its_loading_canvas_until_the_start_up_hides_it()
    {
        using var host = IntoGameScene();
        Assert.True(host.Visible("LoadingScreen"));
        host.Find<HideLoadingCanvas>()!.HideLoading();
        host.Advance(0.5);
        Assert.False(host.Visible("LoadingScreen"));
        Assert.Equal(0f, host.Find("LoadingScreen")!.GetComponent<CanvasGroup>()!.alpha);
    }

    [Fact]
    public void Arrivals_new_days_statistics_and_real_minutes_feed_the_lifetime_totals()
    {
        using var host = IntoGameScene();
        var hub = host.Find<NotificationManager>()!;
        var p = StaticPlayerManager.Instance!;

        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        hub.NOTIFICATION_NEW_DAY_BEGINS.Raise(2);
        hub.IncreaseGameStat("wood_gathering_attempts");
        hub.IncreaseGameStat("ab");

        // Two arrivals give two miles and one new day gives one day, while the two statistics add
        // a single experience point between them.
        Assert.Equal((2, 1, 1), (p.milesTraveledTotal, p.daysSurvivedTotal, p.survivalExp));

        // Play time counts real minutes, with the game clock paused as it is until the game starts.
        host.Advance(59);
        // 59 seconds are not yet a minute. With the next 61 the total is 120 seconds, which is
        // two.
        Assert.Equal(0, p.playtimeMinutesTotal);
        host.Advance(61);
        Assert.Equal(2, p.playtimeMinutesTotal);
        Assert.Equal(2, host.Find<PlayerStatsManager>()!.playtimeMinutes);
        Assert.Empty(host.log.Errors);
    }
}
