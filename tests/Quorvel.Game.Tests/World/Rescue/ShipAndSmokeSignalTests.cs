/*
 * Drives the ship rescue and the tyre smoke signal through the on-screen buttons of a Stranded
 * Isle game. Two helpers set the stage: one puts the survivor on a marked beach at noon, the other
 * beside the tyres with a given number of minutes of fire. Both fix the ship's arrival day first,
 * then set counters and clock, and only then call the manager that refreshes the buttons or the
 * smoke. The tests then press, pass hours or move, and read back what was said, which pictures
 * show and how the game ended.
 */
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>The island's supply ship off the marked beaches, and the tyres' black smoke that signals it.</summary>
public sealed class ShipAndSmokeSignalTests
{
    private const int Island = ScenarioManager.SCENARIO_05_STRANDED_ISLE;
    private const string OceanBeach = "2236";
    private const string ShippingLaneBeach = "2218";
    private const string Tires = "2211";
    private const string Fire = "1001";

    /// <summary>
    /// Leaves the survivor at noon on the given day with both beach counters at 1. The binoculars
    /// check comes last because it has to see the finished area and clock. The caller disposes the
    /// game.
    /// </summary>
    private static RescueGame OnShippingLaneBeach(int day, int shipDay = 20)
    {
        var g = new RescueGame(Island);
        g.Find<SurvivorManager>().shipArrivalDay = shipDay;
        g.Set(OceanBeach, 1);
        g.Set(ShippingLaneBeach, 1);
        g.SetClock(day, 12);
        g.Find<ShipRescueManager>().ShowBinocularsButton();
        return g;
    }

    /// <summary>
    /// The ship stays for three days: with arrival on day 20, days 20, 21 and 22 have it, while 19
    /// is too early and 23 too late.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    [InlineData(22, true)]
    [InlineData(23, false)]
    public void A_ship_due_on_day_20_lies_off_the_marked_beaches_on_days_20_to_22(int day, bool there)
    {
        using var g = OnShippingLaneBeach(day);

        g.Press(RescueQuickActionsUi.LookForShipButton);

        Assert.Equal(there ? ShipRescueManager.TEXT_SHIP_RIGHT_THERE : ShipRescueManager.TEXT_NO_SHIP, g.LastSaid);
        // The spoken answer comes with the press, whereas the picture and the ship's sound are
        // checked after an hour has passed.
        g.PassHour();
        Assert.Equal(there, g.host.IsActive(RescueInstaller.ShipPicture));
        Assert.Equal(there, g.Find<ShipRescueManager>().shipAudioSource!.isPlaying);
    }

    [Fact]
    public void The_ship_is_told_once_per_visit_and_its_picture_leaves_with_the_survivor()
    {
        using var g = OnShippingLaneBeach(21);
        var beach = (x: g.locations.currentX, y: g.locations.currentY);
        // Two hours on the same beach give the ship a second chance to be announced, and the line
        // must still have been said just once.
        g.PassHour();
        g.PassHour();
        Assert.Single(g.said, ShipRescueManager.TEXT_A_SHIP);

        g.MoveTo(beach.x + 1, beach.y);

        Assert.False(g.host.IsActive(RescueInstaller.ShipPicture));
        Assert.False(g.host.IsActive(RescueQuickActionsUi.LookForShipButton));
    }

    /// <summary>
    /// A stored day of zero or below counts as not drawn yet. The second call must return the same
    /// number, which shows that the drawn day is stored and not drawn anew on every request.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void A_ship_day_of_0_or_less_is_drawn_again_from_15_to_49_and_then_kept(int stored)
    {
        using var g = new RescueGame(Island);
        var survivor = g.Find<SurvivorManager>();
        survivor.shipArrivalDay = stored;

        var day = survivor.GetShipArrivalDayAndRandomizeIfNeeded();

        Assert.InRange(day, 15, 49);
        Assert.Equal(day, survivor.GetShipArrivalDayAndRandomizeIfNeeded());
    }

    [Fact]
    public void A_flare_fired_at_the_ship_from_its_beach_wins_with_the_ship_rescue_award()
    {
        using var g = OnShippingLaneBeach(20);
        // The flare rescue is built directly from the two managers and asked for the ship first,
        // so a failure there is not mistaken for a failed win.
        var flare = new FlareRescue(g.Find<ShipRescueManager>(), g.Find<HelicopterRescueManager>());
        Assert.True(flare.ShipInThisLocation());

        flare.SignalShipWithFlare();

        Assert.Equal("won", g.EndScreen());
        Assert.Equal("SHIP RESCUE", g.EndReason());
        Assert.Contains(107, g.awards.unlocked);
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    /// <summary>
    /// Without a ship, 0 minutes of fire only gets the tyres noticed, 119 asks for a bigger fire
    /// and 120 makes smoke nobody sees. With a ship, 119 minutes still falls one short, so the ship
    /// is mentioned but the game goes on.
    /// </summary>
    [Theory]
    [InlineData(false, 0, WreckedTiresSmokeSignalManager.TEXT_SEE_TIRES)]
    [InlineData(false, 119, WreckedTiresSmokeSignalManager.TEXT_NEED_BIGGER_FIRE)]
    [InlineData(false, 120, WreckedTiresSmokeSignalManager.TEXT_MAKING_SMOKE)]
    [InlineData(true, 119, WreckedTiresSmokeSignalManager.TEXT_SHIP_PASSING)]
    public void The_smoke_signal_needs_a_passing_ship_and_two_hours_of_fire(bool shipPasses, int fire, string said)
    {
        using var g = AtTheTires(shipPasses, fire);

        g.Press(RescueQuickActionsUi.SmokeSignalButton);

        Assert.Equal(said, g.LastSaid);
        Assert.False(g.gameOver.IsEnding());
    }

    [Fact]
    public void Two_hours_of_fire_signal_a_passing_ship_for_the_win_without_yet_showing_the_smoke()
    {
        using var g = AtTheTires(shipPasses: true, fire: 120);
        // At exactly 120 minutes the signal already works, yet the smoke picture is still off; it
        // takes 121 to switch it on.
        Assert.False(g.host.IsActive(RescueInstaller.TiresSmokePicture));

        g.Press(RescueQuickActionsUi.SmokeSignalButton);

        Assert.Equal("won", g.EndScreen());
        Assert.Equal("SMOKE SIGNALED THE SHIP", g.EndReason());
        Assert.Contains(WreckedTiresSmokeSignalManager.ACHIEVEMENT_SMOKE_SIGNAL, g.awards.unlocked);
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    [Fact]
    public void The_smoke_rises_over_two_hours_of_fire_keeps_its_state_below_and_stops_without_fire()
    {
        using var g = AtTheTires(shipPasses: false, fire: 121);
        var smoke = g.Find<WreckedTiresSmokeSignalManager>();
        bool Smoking() => g.host.IsActive(RescueInstaller.TiresSmokePicture);
        Assert.True(Smoking());

        // The order matters, since the middle range keeps the previous state. Smoke from 121
        // minutes stays on at 60, goes out at 0, and stays out at 120 because 120 is not over two
        // hours.
        foreach (var (minutes, smoking) in new[] { (60, true), (0, false), (120, false) })
        {
            g.Set(Fire, minutes);
            smoke.OnCampfireUpdated();
            Assert.True(smoking == Smoking(), $"{minutes} minutes of fire");
        }

        // The smoke is lit again so that there is something to leave behind. After the move the
        // button is gone, while the smoke object's own active flag remains set.
        g.Set(Fire, 121);
        smoke.OnCampfireUpdated();
        g.MoveTo(g.locations.currentX + 1, g.locations.currentY);
        Assert.False(g.host.IsActive(RescueQuickActionsUi.SmokeSignalButton));
        Assert.True(smoke.wreckedTiresSmokeGO!.activeSelfFlag, "leaving the tyres leaves their smoke as it was");
    }

    [Fact]
    public void The_beast_at_the_tyres_mauls_the_survivor_making_smoke_and_the_ship_sails_on()
    {
        // A passing ship and 150 minutes of fire would be enough to win, so the beast alone is
        // what prevents it here.
        using var g = AtTheTires(shipPasses: true, fire: 150);
        var beast = g.Find<ApexPredatorManager>();
        beast.SpawnApexPredator(g.locations.currentX, g.locations.currentY);
        // The button's click sound draws first; then a high roll makes the beast strike, which no fire holds off here.
        g.Script(0, 99);

        g.Press(RescueQuickActionsUi.SmokeSignalButton);

        Assert.Contains(WreckedTiresSmokeSignalManager.TEXT_BEAST_IS_HERE, g.said);
        Assert.True(beast.SurvivorWasMauledByApexPredator());
        Assert.False(g.gameOver.IsEnding());
        Assert.DoesNotContain(WreckedTiresSmokeSignalManager.ACHIEVEMENT_SMOKE_SIGNAL, g.awards.unlocked);
        Assert.Empty(g.host.log.Errors);
    }

    /// <summary>
    /// The clock stands at day 30, noon. A ship due on day 30 is passing, and one due on day 40 is
    /// still ten days off. The campfire update runs after the counters are set, so the smoke starts
    /// out matching the fire.
    /// </summary>
    private static RescueGame AtTheTires(bool shipPasses, int fire)
    {
        var g = new RescueGame(Island);
        g.Find<SurvivorManager>().shipArrivalDay = shipPasses ? 30 : 40;
        g.SetClock(30, 12);
        g.Set(Tires, 1);
        g.Set(Fire, fire);
        g.Find<WreckedTiresSmokeSignalManager>().OnCampfireUpdated();
        g.host.Step();
        return g;
    }
}
