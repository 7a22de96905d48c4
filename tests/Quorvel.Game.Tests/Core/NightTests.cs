/*
 * Covers what DarknessManager decides: whether it is night, whether the survivor has light, how
 * dark the overlay is and whether the night water shows. Most tests take the manager from a
 * GameSceneFixture, replace the sources it asks with small fakes and set the clock to a chosen
 * time. The graphics quality test goes through the real menu instead, to show that the player's
 * choice reaches the manager in the game scene.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Tests.Core;

public sealed class NightTests
{
    /// <summary>
    /// The fields start as false, so a test states just the light it wants and the rest counts as
    /// absent.
    /// </summary>
    private sealed class Lights : ILightSources
    {
        public bool torch, lanternFuel, flashlightFuel;

        public bool SurvivorHasTorch() => torch;
        public bool LanternHasFuel() => lanternFuel;
        public bool FlashlightHasFuel() => flashlightFuel;
    }

    private sealed class Counter : ICampsiteCounter
    {
        public int value;

        public int GetValue() => value;
    }

    private sealed class Scenario : IScenarioQuery
    {
        public bool loading, swamp;

        public bool IsLoadingScenarioInProgress() => loading;
        public bool IsBlackwaterSwampScenario() => swamp;
    }

    /// <summary>
    /// The night runs across midnight, so it cannot be tested as one rising range: 23:30 and 5:59
    /// are both night. The night hour itself belongs to the night and the morning hour to the day.
    /// </summary>
    [Theory]
    [InlineData(19, 59, false)]
    [InlineData(20, 0, true)]
    [InlineData(23, 30, true)]
    [InlineData(5, 59, true)]
    [InlineData(6, 0, false)]
    public void It_is_night_from_the_night_hour_until_the_morning_hour(int hour, int minute, bool night)
    {
        using var game = new GameSceneFixture();
        game.StartClock(2, hour, minute, dayBegins: 6, nightBegins: 20);

        Assert.Equal(night, game.darkness.IsNight());
        Assert.Equal(!night, game.darkness.IsDay());
    }

    [Theory]
    [InlineData(false, false, false, null, false)]
    [InlineData(false, false, false, 1, false)]
    [InlineData(false, false, false, 2, true)]
    [InlineData(true, false, false, 0, true)]
    [InlineData(false, true, false, 0, true)]
    [InlineData(false, false, true, 0, true)]
    public void Light_comes_from_a_torch_a_fuelled_lantern_or_flashlight_or_a_fire_of_two_minutes(
        bool torch, bool lanternFuel, bool flashlightFuel, int? campfire, bool hasLight)
    {
        using var game = new GameSceneFixture();
        var darkness = game.darkness;
        darkness.lightSources = new Lights { torch = torch, lanternFuel = lanternFuel, flashlightFuel = flashlightFuel };
        // No counter at all and a counter at 0 are different cases, and the manager must accept
        // null as a missing fire. One minute left gives no light, two minutes do.
        darkness.campfireMinutes = campfire == null ? null : new Counter { value = campfire.Value };

        Assert.Equal(hasLight, darkness.SurvivorHasLightSourceOtherThanSun());
    }

    /// <summary>
    /// At high quality the overlay is at 0 by 19:30 and 0.25 by 19:45, so halfway to the night hour
    /// it is well below half and the rise is not even. Medium is already at 0.75 by 19:30, and low
    /// stays at 0 until night and then jumps to 1.
    /// </summary>
    [Theory]
    [InlineData(FixedGraphicsQuality.HIGH, 19, 30, 0)]
    [InlineData(FixedGraphicsQuality.HIGH, 19, 45, 0.25)]
    [InlineData(FixedGraphicsQuality.HIGH, 19, 59, 0.95)]
    [InlineData(FixedGraphicsQuality.HIGH, 20, 0, 1)]
    [InlineData(FixedGraphicsQuality.HIGH, 12, 0, 0)]
    [InlineData(FixedGraphicsQuality.MEDIUM, 19, 30, 0.75)]
    [InlineData(FixedGraphicsQuality.MEDIUM, 2, 0, 1)]
    [InlineData(FixedGraphicsQuality.LOW, 19, 45, 0)]
    [InlineData(FixedGraphicsQuality.LOW, 20, 0, 1)]
    public void The_night_overlay_darkens_by_the_hour_and_the_graphics_quality(int quality, int hour, int minute, double opacity)
    {
        using var game = new GameSceneFixture();
        game.darkness.graphicsManager = new FixedGraphicsQuality(quality);
        game.StartClock(1, hour, minute, dayBegins: 6, nightBegins: 20);

        game.host.Advance(0.25);

        Assert.Equal(opacity, game.darkness.OverlayOpacity(), 2);
        // The overlay object stays active even in the rows where its opacity is 0, so the opacity
        // alone decides what is seen.
        Assert.True(game.host.IsActive("NightOverlay"));
    }

    [Theory]
    [InlineData(FixedGraphicsQuality.LOW)]
    [InlineData(FixedGraphicsQuality.HIGH)]
    public void The_night_view_follows_the_graphics_quality_the_player_chose(int quality)
    {
        using var host = MenuHosts.AtMainMenu();
        // The option is set in the menu, before the game scene exists, so the choice has to
        // survive the scene change.
        StaticGameOptionsManager.GetGraphicsOption()!.SetValue(quality);
        host.Find<NewGameManager>()!.StartNewGameUsingSelectedScenario();
        Assert.True(host.RunUntil(() => host.scene.name == NewGameManager.SCENE_NAME, 2));
        host.Step();

        var graphics = host.Find<DarknessManager>()!.graphicsManager;
        Assert.Equal(quality == FixedGraphicsQuality.LOW, graphics.IsUsingLowGraphics());
        Assert.Equal(quality == FixedGraphicsQuality.HIGH, graphics.IsUsingHighGraphics());
    }

    /// <summary>
    /// The first row has every condition met, and each of the others changes one of them: the hour,
    /// the swamp or the loading state.
    /// </summary>
    [Theory]
    [InlineData(22, false, false, true)]
    [InlineData(12, false, false, false)]
    [InlineData(22, true, false, false)]
    [InlineData(22, false, true, false)]
    public void The_night_water_shows_at_night_except_in_the_swamp(int hour, bool swamp, bool loading, bool shown)
    {
        // The first frame is held back so that the fake scenario and the clock are in place before
        // anything in the scene runs.
        using var game = new GameSceneFixture(runFirstFrame: false);
        game.darkness.scenarioManager = new Scenario { swamp = swamp, loading = loading };
        game.StartClock(1, hour, 0, dayBegins: 6, nightBegins: 20);

        game.host.Advance(0.25);

        Assert.Equal(shown, game.host.IsActive("NightWater"));
    }
}
