/*
 * Covers the rescues that need no ship: the phone call at Pike Lake, the road south in the Grizzly
 * Mountains and the search that reaches Wolfshade Creek on a drawn day. The tests set an area
 * counter or the clock, have the responsible manager look again, and then press the button or pass
 * an hour. Wins are read from the end screen, its reason and the profile's count of won games.
 */
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>The lake's phone call, the mountain road and the help that finds the creek's survivor.</summary>
public sealed class SignalTests
{
    private const int Lake = ScenarioManager.SCENARIO_01_PIKE_LAKE;
    private const string PhoneSignal = "1309";
    private const string Call = RescueQuickActionsUi.CallForHelpButton;

    /// <summary>
    /// Starts a lake game at the given difficulty in an area with phone signal. The call button
    /// must be hidden before the counter is set, so its later appearance can only come from the
    /// signal. The manager has to check again after the change, and the step lets the screen
    /// follow.
    /// </summary>
    private static RescueGame AtSignal(string difficulty)
    {
        var g = new RescueGame(Lake, difficulty);
        Assert.False(g.host.IsActive(Call));
        g.Set(PhoneSignal, 1);
        g.Find<SignalManager>().CheckForSignalStrength();
        g.host.Step();
        return g;
    }

    [Theory]
    [InlineData(RescueGame.Camper)]
    [InlineData(RescueGame.Survivor)]
    public void On_easy_or_normal_a_call_from_a_signal_area_with_a_good_phone_wins_the_lake(string difficulty)
    {
        using var g = AtSignal(difficulty);
        Assert.True(g.host.IsActive(RescueQuickActionsUi.PhoneSignalIndicator));
        Assert.Equal(SignalManager.TEXT_STRONG_SIGNAL, g.Item("Cellphone Template").GetDescription());

        g.Press(Call);

        Assert.Equal("won", g.EndScreen());
        Assert.Equal("CALLED FOR HELP", g.EndReason());
        Assert.True(g.gameOver.calledForHelp);
        // The lake's wins are not counted on the profile.
        Assert.Equal(0, g.WonGamesSinceStart);
    }

    [Fact]
    public void On_hard_the_call_kills_the_battery_loses_the_signal_and_does_not_win()
    {
        using var g = AtSignal(RescueGame.Elite);
        var phone = g.Item("Cellphone Template");

        g.Press(Call);

        // The working phone is used up and one of the item it decays into takes its place, so the
        // amounts go from one item to the other.
        Assert.Equal((0, 1), (phone.totalAmount, phone.decayProduces!.totalAmount));
        // The area's signal counter drops to 0 too, which is why both the button and the indicator
        // disappear.
        Assert.Equal(0, g.Counter(PhoneSignal).GetValue());
        Assert.False(g.host.IsActive(Call));
        Assert.False(g.host.IsActive(RescueQuickActionsUi.PhoneSignalIndicator));
        Assert.False(g.gameOver.IsEnding());
    }

    [Fact]
    public void Without_a_phone_the_call_says_so_and_leaving_the_signal_takes_the_button_away()
    {
        using var g = AtSignal(RescueGame.Survivor);
        g.Carry("Cellphone Template");
        // The signal has to be checked again after the change of items. The indicator then goes,
        // but the call button stays, because it follows the area and not the phone.
        g.Find<SignalManager>().CheckForSignalStrength();
        Assert.False(g.host.IsActive(RescueQuickActionsUi.PhoneSignalIndicator));

        g.Press(Call);
        Assert.Equal(SignalManager.TEXT_NO_WORKING_CELLPHONE, g.LastSaid);

        g.MoveTo(g.locations.currentX + 1, g.locations.currentY);
        Assert.False(g.host.IsActive(Call));
        Assert.Equal(SignalManager.TEXT_NO_SIGNAL, g.Item("Cellphone Template").GetDescription());
    }

    [Fact]
    public void The_road_south_takes_the_survivor_home_from_any_area_where_it_starts()
    {
        using var g = new RescueGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        Assert.False(g.host.IsActive(RescueQuickActionsUi.RoadSouthButton));
        // The road is marked on the area the survivor already stands in, so the win depends on the
        // counter and not on a particular place.
        g.Set("2112", 1);
        g.Find<SignalManager>().CheckForRoadToSafety();
        g.host.Step();

        g.Press(RescueQuickActionsUi.RoadSouthButton);

        Assert.Equal("won", g.EndScreen());
        Assert.Equal("REACHED SAFETY", g.EndReason());
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    [Fact]
    public void Holding_on_at_the_creek_until_the_drawn_day_brings_the_search_helicopter_in_daylight()
    {
        using var g = new RescueGame(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK);
        var holdOn = g.Find<SurviveDaysRescueManager>();
        var day = holdOn.RescueDay();
        Assert.InRange(day, 30, 45);

        // Two near misses: noon on the day before, which is too early by date, and 7 o'clock on
        // the right day, which is too early by hour. Neither may end the game.
        foreach (var (d, hour) in new[] { (day - 1, 12), (day, 7) })
        {
            g.SetClock(d, hour);
            holdOn.CheckIfHelpHasFoundTheSurvivor();
            Assert.False(g.gameOver.IsEnding(), $"day {d} at {hour}");
        }
        // Here the check is not called directly: the hour passing from 11 has to trigger it, as in
        // play.
        g.SetClock(day, 11);
        g.PassHour();

        // First throws when the line was never said, so the search for it is the real check and
        // the comparison only confirms it.
        Assert.Equal(SurviveDaysRescueManager.TEXT_FOUND_BY_SEARCH, g.said.First(s => s == SurviveDaysRescueManager.TEXT_FOUND_BY_SEARCH));
        Assert.Equal("won", g.EndScreen());
        Assert.Equal("HELICOPTER RESCUE", g.EndReason());
        Assert.Equal(1, g.Counter("1050").GetValue());
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    /// <summary>
    /// A scenario without a goal of surviving a number of days answers -1 as its rescue day. Day
    /// 400 lies far beyond the 30 to 45 the creek draws from, so a wrongly applied rule would show
    /// as an ending.
    /// </summary>
    [Theory]
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE)]
    public void Only_a_scenario_of_holding_on_ends_by_the_day(int scenario)
    {
        using var g = new RescueGame(scenario);
        g.SetClock(400, 12);

        g.PassHour();

        Assert.Equal(-1, g.Find<SurviveDaysRescueManager>().RescueDay());
        Assert.False(g.gameOver.IsEnding());
    }
}
