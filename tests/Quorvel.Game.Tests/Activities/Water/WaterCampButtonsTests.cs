/*
 * Presses the campsite's dig, filter and distiller buttons by name and checks when they show, when
 * they look refused and what they yield. Each test sets the scenario and counters on a
 * ForagingGame, then advances the host so that the buttons catch up before they are read or
 * tapped. A hidden button and a refused one are different states: a refused button can still be
 * pressed and answers with its reason. PressDig and Beach hold the timing and set-up that several
 * tests share.
 */
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Tests.Activities.Foraging;

namespace Quorvel.Game.Tests.Activities.Water;

/// <summary>Digging, the swamp's filter tripod and the island's distiller, pressed by name where each applies.</summary>
public sealed class WaterCampButtonsTests
{
    private const string Dig = CampActionsUi.DigForWaterButton;
    private const string Filter = CampActionsUi.FilterWaterButton;
    private const string Distill = QuickActionsUi.WaterDistillerButton;
    private const string Container = "Empty Metal Container Template";

    /// <summary>Presses the dig button and gives the result's draws once the clicks and the minutes are over.</summary>
    private static void PressDig(ForagingGame g, params double[] resultDraws)
    {
        g.host.Tap(Dig);
        g.host.Advance(1.9);
        // The draws are handed over just before the result is due, since a draw taken earlier in
        // the dig could use them up. The two waits make 3.4 seconds, enough for the result to
        // show.
        g.Script(resultDraws);
        g.host.Advance(1.5);
    }

    /// <summary>
    /// Each row changes one thing about the place. Any water or snow already there hides the
    /// button, and the mountains hide it even with no snow counter set.
    /// </summary>
    [Theory]
    [InlineData("no water here", null, false, true)]
    [InlineData("a lake is water enough", "1402_lake", false, false)]
    [InlineData("a puddle is water enough", "1403_puddle", false, false)]
    [InlineData("snow is dug with its own button", "2101_snow", false, false)]
    [InlineData("the mountains dig snow wherever they are", null, true, false)]
    public void The_dig_button_shows_only_where_a_dig_can_turn_up_water(string why, string? feature, bool mountains, bool shown)
    {
        using var g = new ForagingGame();
        g.scenario.grizzly = mountains;
        if (feature != null) g.Set(feature, 1);
        g.host.Advance(1);
        // Compared inside Assert.True because that overload takes a message, so a failure names
        // the row's reason.
        Assert.True(shown == g.host.IsActive(Dig), why);
    }

    [Fact]
    public void Digging_where_no_water_lies_can_find_a_puddle_which_the_get_water_button_then_fetches_from()
    {
        using var g = new ForagingGame();
        // The odds equal the first scripted draw, 60, and the dig still finds water.
        g.scenario.oddsOfDiggingWater = 60;
        g.Carry(Container, great: 1);
        g.host.Advance(1);
        // With no source yet there is nothing to fetch, so the button that appears after the dig
        // owes its place to the puddle.
        Assert.False(g.host.IsActive(CampActionsUi.GetWaterButton));
        Assert.False(g.host.LooksRefused(Dig));

        PressDig(g, 60, 2);

        Assert.Equal(WaterTexts.FOUND_WATER_AND_MUD, g.host.Message());
        // The puddle is now a source, so after this wait the dig button goes and the get-water
        // button takes over.
        g.host.Advance(1);
        Assert.False(g.host.IsActive(Dig));
        g.host.Tap(CampActionsUi.GetWaterButton);
        Assert.Equal(WaterTexts.TEXT_GOT_WATER_PUDDLE + "1" + WaterTexts.TEXT_UNSAFE_WATER, g.host.Message());
    }

    [Fact]
    public void After_three_fruitless_digs_the_button_is_dimmed_and_says_there_is_nothing_else_to_dig()
    {
        using var g = new ForagingGame();
        g.host.Advance(1);
        for (var i = 0; i < DigManager.MAX_WATER_DIGS; i++)
        {
            // Checked before each dig, the last one included, so the button must not dim too
            // early.
            Assert.False(g.host.LooksRefused(Dig), $"dig {i + 1}");
            PressDig(g, 90, 50, 50);
            Assert.Equal(WaterTexts.FOUND_NOTHING, g.host.Message());
        }
        g.host.Advance(0.3);
        Assert.True(g.host.LooksRefused(Dig));
        // Taken before the refused press so that the last assertion can show that it costs no game
        // time.
        var before = g.MinutesPassed;

        g.host.Tap(Dig);

        Assert.Equal(WaterTexts.TEXT_NOTHING_ELSE_TO_DIG, g.host.Message());
        // Lets any pending time pass first; otherwise minutes still to be added would be missed by
        // the comparison.
        g.Settle();
        Assert.Equal(before, g.MinutesPassed);
    }

    [Fact]
    public void On_the_island_the_dig_button_never_runs_out()
    {
        using var g = new ForagingGame();
        g.scenario.island = true;
        // Five attempts are already past the limit of three that dims the button elsewhere.
        g.Set("1035_dig_attempts", 5);
        g.host.Advance(1);
        Assert.True(g.host.IsActive(Dig));
        Assert.False(g.host.LooksRefused(Dig));

        g.Script(99);
        g.host.Tap(Dig);
        g.host.FinishAction();

        // Just the opening of the text is compared, as the rest depends on what was found.
        Assert.StartsWith(WaterTexts.TEXT_FOUND, g.host.Message());
    }

    /// <summary>
    /// The button needs both conditions: a swamp without a tripod hides it, and so does a tripod
    /// outside the swamp.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void The_filter_button_stands_with_an_installed_tripod_in_the_swamp(bool swamp, int tripod, bool shown)
    {
        using var g = new ForagingGame();
        g.scenario.swamp = swamp;
        g.Set("1025_water_filter_tripod", tripod);
        g.host.Advance(1.5);
        Assert.Equal(shown, g.host.IsActive(Filter));
    }

    [Fact]
    public void The_tripod_filters_all_dirty_water_and_then_looks_refused_until_there_is_more()
    {
        using var g = new ForagingGame();
        g.scenario.swamp = true;
        g.Set("1701_swamp_water", 1);
        g.Set("1025_water_filter_tripod", 1);
        // One great and one poor dirty water both come out as great unsafe water, giving the 2
        // below, so the quality is not carried over.
        g.Carry("Dirty Water Template", great: 1, poor: 1);
        g.host.Advance(1.5);
        Assert.False(g.host.LooksRefused(Filter));

        g.host.Tap(Filter);

        Assert.Equal(WaterTexts.TEXT_FILTERED_DIRTY_WATER_GOT_UNSAFE, g.host.Message());
        Assert.Equal((0, 2), (g.Item("Dirty Water Template").totalAmount, g.Item("Unsafe Water Template").greatAmount));
        // The tap leaves no dirty water, but the dimmed look follows after a short wait.
        g.host.Advance(0.3);
        Assert.True(g.host.LooksRefused(Filter));
        g.host.Tap(Filter);
        Assert.Equal(WaterTexts.TEXT_NO_WATER_TO_FILTER, g.host.Message());
    }

    /// <summary>An island beach with a distiller of the given state, seen as an arrival would show it.</summary>
    private static ForagingGame Beach(int distiller, int fire, int containers = 2)
    {
        var g = new ForagingGame();
        g.scenario.island = true;
        g.Set("1024_sea_water_distiller", distiller);
        g.Set("2236_ocean_beach", 1);
        g.Set(WaterScreens.Fire, fire);
        g.Carry(Container, great: containers);
        // Raised after the counters and containers are set, so that whatever reacts to the arrival
        // sees the finished beach.
        g.game.hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Raise();
        g.host.Advance(0.3);
        return g;
    }

    /// <summary>
    /// 99 is one percent short of a working distiller, and that is enough to hide the button.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_distiller_quick_action_shows_only_for_a_working_distiller(int distiller, bool shown)
    {
        using var g = Beach(distiller, fire: 60);
        Assert.Equal(shown, g.host.IsActive(Distill));
    }

    [Fact]
    public void The_distiller_quick_action_turns_every_empty_container_into_safe_water_and_salt_over_a_big_fire()
    {
        // 59 is one minute under the limit. The fire dims the button without hiding it, unlike a
        // broken distiller.
        using var g = Beach(100, fire: 59);
        Assert.True(g.host.LooksRefused(Distill));
        g.host.Tap(Distill);
        Assert.Equal(DistillSeaWaterManager.TEXT_NEED_BIGGER_FIRE, g.host.Message());

        g.Set(WaterScreens.Fire, 60);
        g.host.Advance(0.3);
        Assert.False(g.host.LooksRefused(Distill));
        g.host.Tap(Distill);
        g.host.FinishAction();

        Assert.Equal(DistillSeaWaterManager.TEXT_DISTILLING_DONE, g.host.Message());
        // Beach carries two containers by default, and each gives one safe water and one salt,
        // leaving none empty.
        Assert.Equal((2, 2, 0), (g.Item("Safe Water Template").greatAmount, g.Item("Salt Template").greatAmount,
            g.Item(Container).totalAmount));
        g.host.Advance(0.3);
        Assert.True(g.host.LooksRefused(Distill), "no empty cans are left");
    }
}
