/*
 * Exercises sea-water distilling, hose breakage and the visibility of the water buttons inside a
 * ForagingGame. The distilling tests get a game from Distilling, which sets the clock, counters
 * and containers, then call the manager and read back messages, items and counters. Random results
 * are fixed by handing draws to Script before the call that uses them. The button test sets water
 * sources instead and lets time pass so that ShowWaterButton can react.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Tests.Activities.Foraging;

namespace Quorvel.Game.Tests.Activities.Water;

public sealed class DistillerAndButtonTests
{
    private const string Container = "Empty Metal Container Template";

    /// <summary>
    /// The defaults meet the distiller's limits (100 percent, a fire of 60, a beach, containers at
    /// hand), so a test that changes one argument meets one refusal. The day is left to the caller
    /// because it decides whether the hose can break.
    /// </summary>
    private static ForagingGame Distilling(int day, int percent = 100, int containers = 2, int fire = 60, bool beach = true)
    {
        var g = new ForagingGame();
        g.game.SetClock(day, 12);
        g.Set("1024_sea_water_distiller", percent);
        g.Set("1001_campfire_minutes", fire);
        if (beach) g.Set("2236_ocean_beach", 1);
        g.Carry(Container, great: containers);
        return g;
    }

    private static DistillSeaWaterManager Distiller(ForagingGame g) => g.game.Find<DistillSeaWaterManager>();

    [Theory]
    [InlineData(99, 2, 60, true, DistillSeaWaterManager.TEXT_NEED_FIX_DISTILLER)]
    [InlineData(100, 0, 60, true, DistillSeaWaterManager.TEXT_NEED_EMPTY_CANS)]
    [InlineData(100, 2, 59, true, DistillSeaWaterManager.TEXT_NEED_BIGGER_FIRE)]
    [InlineData(100, 2, 60, false, DistillSeaWaterManager.TEXT_DISTILLER_MUST_BE_AT_OCEAN_BEACH)]
    public void The_distiller_refuses_until_it_works_has_cans_a_big_fire_and_a_beach(int percent, int containers, int fire, bool beach,
        string text)
    {
        using var g = Distilling(day: 2, percent, containers, fire, beach);

        Distiller(g).DoDistillSeaWater();

        Assert.Equal(text, g.LastMessage);
        Assert.Equal(0, g.Item("Safe Water Template").totalAmount);
    }

    [Fact]
    public void Every_empty_container_becomes_safe_water_and_salt()
    {
        using var g = Distilling(day: 2, containers: 3);

        Distiller(g).DoDistillSeaWater();
        // The water and salt arrive when the action ends, so its time has to run out before the
        // items are read.
        g.host.Advance(3);

        Assert.Equal((3, 3, 0), (g.Item("Safe Water Template").greatAmount, g.Item("Salt Template").greatAmount,
            g.Item(Container).totalAmount));
        Assert.Equal(DistillSeaWaterManager.TEXT_DISTILLING_DONE, g.LastMessage);
    }

    [Fact]
    public void On_day_7_the_first_use_only_draws_the_break_day_and_the_hose_may_break_on_that_day()
    {
        using var g = Distilling(day: 7, containers: 3);
        var distiller = Distiller(g);
        // With the clock on day 7, a draw of 2 puts the break day at 7 + 2 = 9.
        g.Script(2);

        Assert.False(distiller.HoseBreaks());
        Assert.Equal(9, distiller.nextDayWhenDistillerCanBreak);

        g.game.SetClock(9, 12);
        g.Script(9, 1);
        distiller.DoDistillSeaWater();

        Assert.Equal(DistillSeaWaterManager.TEXT_DARNED_HOSE_BROKE, g.warnings[^1]);
        Assert.Equal(75, g.Counter("1024_sea_water_distiller").GetValue());
        Assert.Equal(1, distiller.ruinedHose!.ruinedAmount);
        Assert.Contains(DistillSeaWaterManager.ACHIEVEMENT_HOSE_BROKE, g.achievements.unlocked);
        // The break also sets a new break day, 10, which is one day after the clock's 9.
        Assert.Equal(10, distiller.nextDayWhenDistillerCanBreak);
        // All three containers are still empty: a broken hose ends the attempt before any water is
        // made.
        Assert.Equal(3, g.Item(Container).totalAmount);
    }

    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 30)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 6)]
    public void The_hose_never_breaks_on_easy_nor_before_day_7(int difficulty, int day)
    {
        using var g = Distilling(day);
        g.game.Find<DifficultyManager>().SetDifficulty(difficulty);

        Assert.False(Distiller(g).HoseBreaks());
        // A value of -1 shows that HoseBreaks returned before drawing a break day.
        Assert.Equal(-1, Distiller(g).nextDayWhenDistillerCanBreak);
    }

    /// <summary>
    /// A lake gives water to fetch but none to drink on the spot, while 10 units in the rain
    /// catcher allow both. In the last row both sources are present, yet the mountains show the
    /// snow button alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, false, false, false)]
    [InlineData(false, 1, 0, true, false, false)]
    [InlineData(false, 0, 10, true, true, false)]
    [InlineData(true, 1, 10, false, false, true)]
    public void The_water_buttons_follow_the_sources_here_and_the_mountains_collect_snow(bool grizzly, int lake, int catcher,
        bool getWater, bool drink, bool snow)
    {
        using var g = new ForagingGame();
        var buttons = g.game.Find<ShowWaterButton>();
        var root = g.host.runtime.scene!.CreateObject("WaterButtons");
        (buttons.getWaterButton, buttons.drinkWaterButton, buttons.collectSnowButton) =
            (root.CreateChild("Get"), root.CreateChild("Drink"), root.CreateChild("Snow"));
        g.scenario.grizzly = grizzly;
        g.Set("1402_lake", lake);
        g.Set("1014_rain_catcher_water", catcher);

        g.host.Advance(1);

        Assert.Equal((getWater, drink, snow),
            (buttons.getWaterButton.activeSelfFlag, buttons.drinkWaterButton.activeSelfFlag, buttons.collectSnowButton.activeSelfFlag));
    }
}
