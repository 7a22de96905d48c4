/*
 * Checks how the rain catcher and the solar still gather water, how the campsite card shows and
 * hands it out, and how often the device may vibrate. Water lives in game counters, so the tests
 * set the counters for the collector and its content, then either let minutes pass or raise the
 * hub's notification by hand, and read the counter again. The rain catcher fills by the minute
 * while it rains, and the still by the hour in daylight. The vibration test stands apart and moves
 * only the host's own time.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation.Feedback;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Tests.Activities.Catching;

/// <summary>The rain catcher, the solar still and their card in games started from the menu, and the vibration's cooldown.</summary>
public sealed class WaterCollectorTests
{
    /// <summary>
    /// Puts the weather in one fixed state. The 600 minutes outlast the longest stretch a test lets
    /// pass, so the weather can't turn midway, and InitRainState makes the manager take up the new
    /// values.
    /// </summary>
    private static void Rain(CatchGame game, bool raining)
    {
        var rain = game.host.Find<RainManager>()!;
        rain.itWillRainAfterSomeMinutes = 0;
        rain.rainMinutes = raining ? 600 : 0;
        rain.clearSkyMinutes = raining ? 0 : 600;
        rain.InitRainState();
    }

    [Fact]
    public void Rain_fills_a_catcher_to_its_hundred_within_ten_minutes_and_none_gathers_without_one()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        Rain(game, true);
        // Either kind of catcher can hold water, so both are cleared for the case without one.
        game.Set("installedRainCatcher", 0);
        game.Set("rockRainCatcher", 0);
        game.PassMinutes(20);
        // Raised as well as letting minutes pass, so that neither the minute nor the hour step
        // gathers water without a catcher.
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.Equal(0, game.Counter("waterInRainCatcher").GetValue());

        game.Set("installedRainCatcher", 1);
        game.PassMinutes(4);
        // Ten for each rainy minute. Ten more minutes would make 140, but the catcher stops at
        // 100.
        Assert.Equal(40, game.Counter("waterInRainCatcher").GetValue());
        game.PassMinutes(10);
        Assert.Equal(100, game.Counter("waterInRainCatcher").GetValue());

        // Dry weather keeps what is there; taking the catcher down empties it.
        Rain(game, false);
        game.PassMinutes(20);
        Assert.Equal(100, game.Counter("waterInRainCatcher").GetValue());
        game.Set("installedRainCatcher", 0);
        game.PassMinutes(1);
        Assert.Equal(0, game.Counter("waterInRainCatcher").GetValue());
    }

    [Fact]
    public void A_rock_catcher_found_on_a_first_visit_starts_full()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        game.Set("rockRainCatcher", 1);
        game.Set("waterInRainCatcher", 0);
        // No rain is set and no time passes, so the water can come only from this arrival.
        game.hub.NOTIFICATION_ARRIVED_TO_UNVISITED_LOCATION.Raise();
        Assert.Equal(100, game.Counter("waterInRainCatcher").GetValue());
    }

    /// <summary>
    /// The gain is partly random and the dice are not scripted, so each row gives a range. Its two
    /// ends are equal where only one result is possible: 18 plus at least 5 would pass 20, so the
    /// still ends at exactly 20.
    /// </summary>
    [Theory]
    // difficulty, hour, water before, least after, most after
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 12, 0, 1, 2)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 12, 7, 8, 8)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 12, 20, 20, 20)]  // full at twenty
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 23, 5, 5, 5)]     // nothing by night
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 12, 3, 8, 12)]      // easy: 5 to 9 more, whatever it holds
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 12, 18, 20, 20)]    // up to what the still holds
    public void The_still_gathers_by_day_hour_by_hour(int difficulty, int hour, int before, int least, int most)
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE, difficulty);
        var clock = game.host.Find<GameTimeManager>()!;
        // The hour is written straight to the clock, so no hours pass on the way and the single
        // notification below is the only one that gathers.
        clock.currentHour = hour;
        game.Set("installedWaterStill", 1);
        game.Set("waterInSolarStill", before);
        game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.InRange(game.Counter("waterInSolarStill").GetValue(), least, most);
    }

    [Fact]
    public void The_card_names_the_collector_with_its_water_and_the_water_goes_only_into_a_container()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        Assert.False(game.host.IsActive(WaterCollectorsInstaller.CardName));
        game.Set("installedRainCatcher", 1);
        game.Set("waterInRainCatcher", 60);
        // The counters were set behind the card's back, and this notification brings it up to
        // date.
        game.hub.NOTIFICATION_BUILT_CAMPSITE.Raise();
        game.host.Advance(1);
        Assert.True(game.host.IsActive(WaterCollectorsInstaller.CardName));
        Assert.Equal(("RAIN CATCHER", "WATER 60 / 100"), (game.host.LabelText(WaterCollectorsInstaller.TitleName), game.host.LabelText(WaterCollectorsInstaller.AmountName)));

        var container = game.Item("Empty Metal Container Template");
        // Any container the scenario starts with would let the first press succeed.
        container.ReduceToZero();
        var safe = game.Item("Safe Water Template");
        var safeBefore = safe.totalAmount;
        game.host.Advance(1);
        Assert.True(game.host.Press(CampActionsUi.GetWaterButton));
        game.host.Step();
        // Without a container the press takes nothing from the catcher and adds no safe water.
        Assert.Equal((60, safeBefore), (game.Counter("waterInRainCatcher").GetValue(), safe.totalAmount));
        game.Give("Empty Metal Container Template");
        Assert.True(game.host.Press(CampActionsUi.GetWaterButton));
        game.host.Advance(1);
        // One fill takes 50 of the 60, uses up the empty container and adds one safe water.
        Assert.Equal((10, safeBefore + 1, 0), (game.Counter("waterInRainCatcher").GetValue(), safe.totalAmount, container.totalAmount));
        Assert.Equal("WATER 10 / 100", game.host.LabelText(WaterCollectorsInstaller.AmountName));

        // A still here, and no catcher: the still's water against its twenty.
        game.Set("installedRainCatcher", 0);
        game.Set("installedWaterStill", 1);
        game.Set("waterInSolarStill", 7);
        game.hub.NOTIFICATION_BUILT_CAMPSITE.Raise();
        game.host.Advance(1);
        Assert.Equal(("SOLAR STILL", "WATER 7 / 20"), (game.host.LabelText(WaterCollectorsInstaller.TitleName), game.host.LabelText(WaterCollectorsInstaller.AmountName)));
    }

    [Fact]
    public void Two_vibrations_30_seconds_apart_buzz_once_and_one_with_the_option_off_still_takes_the_minute()
    {
        using var game = new CatchGame(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        var vibrate = game.host.Find<VibrateManager>()!;
        var app = game.host.runtime.App;
        var on = true;
        // The option reads the local variable, so changing it below switches the vibration on or
        // off without touching the saved settings.
        vibrate.isVibrationOn = () => on;
        var start = app.vibrations;
        vibrate.DoDeviceVibrate();
        game.host.Advance(30);
        vibrate.DoDeviceVibrate();
        // Only 30 seconds have passed, so the second call is dropped. Counting from start leaves
        // out earlier vibrations.
        Assert.Equal(start + 1, app.vibrations);

        game.host.Advance(31);
        on = false;
        // This comes 61 seconds after the buzz, so the cooldown is over. The device stays still,
        // but a new minute begins here.
        vibrate.DoDeviceVibrate();
        on = true;
        game.host.Advance(30);
        vibrate.DoDeviceVibrate();
        // It is 91 seconds since the last real buzz but only 30 since the silent call, and the
        // silent call is what counts.
        Assert.Equal(start + 1, app.vibrations);
        game.host.Advance(31);
        vibrate.DoDeviceVibrate();
        // Now 61 seconds after the silent call. The dropped call 31 seconds ago did not start the
        // minute again, or this one would be dropped too.
        Assert.Equal(start + 2, app.vibrations);
    }
}
