/*
 * Checks when the rescue helicopter turns up, how long it stays over an area and how signalling it
 * ends the game. Tests set the day and hour with SetClock, fix the next draw with Script and then
 * call OnHourPassed themselves, since the helicopter's arrival is decided in that hourly call. Its
 * arrival shows in counter 1050, the signal button, the sound and an affliction. The last tests
 * then signal with a flare gun or an emergency flare and read the end screen or the spoken line.
 */
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

public sealed class HelicopterRescueTests
{
    private const int Swamp = ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP;
    private const int Mountains = ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS;
    private const string Button = RescueQuickActionsUi.HelicopterButton;
    /// <summary>
    /// Holds 1 while the helicopter is over the survivor's current area and 0 otherwise.
    /// </summary>
    private const string Patrol = "1050";

    private static HelicopterRescueManager Helicopter(RescueGame g) => g.Find<HelicopterRescueManager>();

    [Theory]
    [InlineData(Swamp, 40, 25)]
    [InlineData(Mountains, 365, 50)]
    public void Inside_its_window_the_helicopter_turns_up_on_a_draw_below_the_scenarios_odds(int scenario, int day, int odds)
    {
        using var g = new RescueGame(scenario);
        var h = Helicopter(g);
        Assert.Equal(odds, h.oddsOfHelicopterAppearing);
        g.SetClock(day, 12);

        // The draw must be strictly below the odds: in the swamp, with odds of 25, a draw of 25
        // brings nothing and 24 brings the helicopter.
        g.Script(odds);
        h.OnHourPassed();
        Assert.Equal(0, g.Counter(Patrol).GetValue());
        Assert.False(g.host.IsActive(Button));

        g.Script(odds - 1);
        h.OnHourPassed();
        g.host.Step();
        Assert.Equal(1, g.Counter(Patrol).GetValue());
        Assert.True(g.host.IsActive(Button), "the signal button shows under the helicopter");
        Assert.True(h.audioSource!.isPlaying);
        Assert.True(g.Find<AfflictionManager>().FindAffliction("helicopter_nearby")!.SurvivorHasAffliction());
    }

    /// <summary>
    /// Each row breaks one condition. The swamp needs days 31 to 59, an hour after 6 and before 20,
    /// and a place near the boat; the mountains open after day 364.
    /// </summary>
    [Theory]
    [InlineData(Swamp, 30, 12, 0, "the swamp's window opens on day 31")]
    [InlineData(Swamp, 60, 12, 0, "and closes after day 59")]
    [InlineData(Swamp, 40, 6, 0, "before the swamp's morning")]
    [InlineData(Swamp, 40, 20, 0, "from the swamp's nightfall")]
    [InlineData(Swamp, 40, 12, 5, "five miles from the wrecked airboat is too far")]
    [InlineData(Mountains, 364, 12, 0, "the mountains' window opens anywhere after day 364")]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE, 400, 12, 0, "no helicopter comes to the island")]
    public void Outside_its_window_or_daylight_no_draw_brings_the_helicopter(int scenario, int day, int hour, int milesFromBoat, string why)
    {
        using var g = new RescueGame(scenario);
        var here = (g.locations.currentX, g.locations.currentY);
        // With no boat stored every area counts as near it.
        if (milesFromBoat > 0) g.Find<ScenarioManager>().boatLocation = (here.currentX + milesFromBoat, here.currentY);
        g.SetClock(day, hour);

        // 0 is the luckiest draw, so a helicopter that stays away is held back by the conditions
        // and not by chance.
        g.Script(0);
        Helicopter(g).OnHourPassed();

        Assert.True(g.Counter(Patrol).GetValue() == 0, why);
        Assert.False(g.host.IsActive(Button), why);
    }

    /// <summary>
    /// Radio contact opens a far earlier chance than day 365. It takes more than two days since
    /// contact, so 3 pass and 2 do not; day 20 is enough and 19 is not; and the area must have a
    /// strong signal.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 1, true)]
    [InlineData(20, 2, 1, false)]
    [InlineData(19, 3, 1, false)]
    [InlineData(30, 5, 0, false)]
    public void In_the_mountains_a_strong_signal_area_calls_it_more_than_two_days_after_the_first_radio_contact(int day,
        int daysSinceContact, int strongSignal, bool comes)
    {
        using var g = new RescueGame(Mountains);
        var survivor = g.Find<SurvivorManager>();
        survivor.hasContactedRescueOperationsCenterViaRadio = true;
        // Counted back from the tested day: day 20 with 3 days since contact gives day 17.
        survivor.dayWhenGotRadioSignalWorking = day - daysSinceContact;
        g.Set("2117", strongSignal);
        g.SetClock(day, 12);

        g.Script(0);
        Helicopter(g).OnHourPassed();

        Assert.Equal(comes ? 1 : 0, g.Counter(Patrol).GetValue());
    }

    [Fact]
    public void It_turns_up_over_one_area_only_while_the_scene_stays_loaded_and_is_still_there_when_the_survivor_comes_back()
    {
        using var g = new RescueGame(Swamp);
        var h = Helicopter(g);
        var home = (x: g.locations.currentX, y: g.locations.currentY);
        var away = (x: home.x + 1, y: home.y);
        g.SetClock(40, 12);
        g.Script(0);
        h.OnHourPassed();
        Assert.Equal(1, g.Counter(Patrol).GetValue());

        g.MoveTo(away.x, away.y);
        Assert.False(g.host.IsActive(Button), "the button leaves with the survivor, before the next hour");
        Assert.False(h.audioSource!.isPlaying);
        // Even the luckiest draw brings no second helicopter to the new area while the first one
        // waits over its own.
        g.Script(0);
        h.OnHourPassed();
        Assert.Equal(0, g.Counter(Patrol).GetValue());

        // Hour 23 is after nightfall, when no new helicopter would come, so the button on return
        // shows that the earlier one is still there.
        g.SetClock(41, 23);
        g.MoveTo(home.x, home.y);
        Assert.True(g.host.IsActive(Button), "it waits over its area, at any hour");
        // Two more hours over the same area must not repeat the approach line; the check below
        // finds it once in everything said.
        h.OnHourPassed();
        h.OnHourPassed();
        Assert.Single(g.said, HelicopterRescueManager.TEXT_HELICOPTER_APPROACHING);
    }

    [Fact]
    public void Signalling_it_with_the_flare_gun_wins_the_game_once_with_the_swamps_award()
    {
        using var g = new RescueGame(Swamp);
        g.SetClock(40, 12);
        g.Script(0);
        Helicopter(g).OnHourPassed();
        // The flare gun is carried together with its ammunition, and this pair wins without a
        // scripted draw.
        g.Carry("Flare Gun Template", good: 1);
        g.Carry("Flare Ammo Template", good: 1);
        g.host.Step();

        g.Press(Button);

        Assert.Equal("won", g.EndScreen());
        Assert.Equal("HELICOPTER RESCUE", g.EndReason());
        Assert.True(g.gameOver.rescuedByHelicopter);
        Assert.Contains(13, g.awards.unlocked);
        // A second ending changes nothing: the game is counted once.
        g.gameOver.CompleteScenarioByShipRescue();
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    /// <summary>
    /// A draw below 50 fizzles and 50 or more wins, so 49 and 50 sit on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void An_emergency_flare_alone_fizzles_half_the_time_and_ruins_every_flare(int draw, bool wins)
    {
        using var g = new RescueGame(Mountains);
        g.SetClock(365, 12);
        g.Script(0);
        var h = Helicopter(g);
        h.OnHourPassed();
        // One great and two poor flares make three. On a fizzle all three turn into the item they
        // decay to, not just the one that was lit.
        var flares = g.Carry("Emergency Flare Template", great: 1, poor: 2);

        g.Script(draw);
        h.DoHelicopterQuickAction();
        g.Settle();

        Assert.Equal(wins, g.gameOver.IsEnding());
        if (wins) return;
        Assert.Equal((0, 3), (flares.totalAmount, flares.decayProduces!.totalAmount));
        Assert.Equal(HelicopterRescueManager.TEXT_FLARES_RUINED, g.LastSaid);
        // Ruined flares no longer count as a signal, so another try asks for a flare.
        g.Press(Button);
        Assert.Equal(HelicopterRescueManager.TEXT_NEED_FLARE, g.LastSaid);
        Assert.False(g.gameOver.IsEnding());
    }
}
