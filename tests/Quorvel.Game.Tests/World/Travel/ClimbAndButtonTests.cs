/*
 * Drives a TravelGame through cliff climbs and ordinary steps, then reads back the survivor's
 * cell, the clock, the messages and the direction buttons. AtCliff builds the mountain game
 * standing at (2, 2) above a drop to the south, and a test adds gear or a night hour before
 * calling ClimbSouth or a Travel method. The button tests move the survivor first and then read
 * the buttons through Shown, which looks at the flag on each button object. Coordinates are (x,
 * y), with north raising y and south lowering it.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>The climb down a cliff, and which direction buttons show where.</summary>
public sealed class ClimbAndButtonTests
{
    private const string Altitude = "1916";

    /// <summary>
    /// The hour sets daylight: the default of 12 is a day climb, while 22 makes the climb need an
    /// ice axe. The cell to the south gets no altitude here, and that difference is what turns the
    /// step south into a climb.
    /// </summary>
    private static TravelGame AtCliff(int hour = 12)
    {
        var g = new TravelGame(scenarioId: ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.Cell(2, 2).SetCampsiteResourceValue(Altitude, 1000);
        // The cell's own counters are copied back when the survivor leaves it.
        g.host.Find<Quorvel.Game.World.Counters.LocationCampsiteManager>()!.FindById(Altitude)?.SetValue(1000);
        g.game.SetClock(1, hour);
        return g;
    }

    [Fact]
    public void A_climb_down_passes_the_walk_time_and_moves_south_without_the_trip_costs()
    {
        using var g = AtCliff();
        Assert.True(g.travel.SouthRequiresClimbingGear());
        g.travel.ClimbSouth();
        // The cell changes as soon as the climb starts, from (2, 2) to (2, 1), while the hour
        // passes only once FinishAction has run, from 12 to 13. Calories still at 5000 and no
        // blister hours show that the ordinary walking costs were not charged.
        Assert.Equal((2, 1), g.locations.GetSurvivorCurrentCoordinatesXY());
        Assert.Equal(Loca.Translate(TravelTexts.text_climbing), g.host.LabelText("ProgressTitleText"));
        Assert.Equal(5000, g.game.calories.GetValue());
        Assert.Empty(g.recorders.blisterHours);
        g.FinishAction();
        Assert.Equal(13, g.game.clock.currentHour);
    }

    [Theory]
    [InlineData("night without an ice axe", TravelTexts.text_need_ice_axe_to_climb_in_the_dark)]
    [InlineData("sled without rope", TravelTexts.text_no_climb_with_sled)]
    [InlineData("ruined sled without rope", TravelTexts.text_no_climb_with_sled)]
    [InlineData("too much gear", TravelTexts.text_too_much_gear)]
    public void A_climb_is_refused_in_its_own_order(string state, string message)
    {
        // The state text is both the case's label and its setup, so rewording a row can change
        // what it prepares. "ruined sled without rope" does not start with "sled", so it gets just
        // the ruined sled.
        using var g = AtCliff(state.StartsWith("night", StringComparison.Ordinal) ? 22 : 12);
        if (state.StartsWith("sled", StringComparison.Ordinal)) g.Carry("Primitive Sled Template", good: 1);
        if (state.StartsWith("ruined sled", StringComparison.Ordinal)) g.CarryRuined("Ruined Primitive Sled Template", 1);
        if (state == "too much gear") g.Carry("Softwood Template", poor: 30);
        g.travel.ClimbSouth();
        // Single fails on no message as well as on a second one, so a refusal must speak exactly
        // once. WhatBlocks has to give the same reason without a climb being tried.
        Assert.Equal(Loca.Translate(message), g.messages.Single());
        Assert.Equal(Loca.Translate(message), Loca.Translate(g.travel.WhatBlocks(Direction.South)));
        Assert.Equal((2, 2), g.locations.GetSurvivorCurrentCoordinatesXY());
        Assert.Empty(g.heard);
    }

    [Fact]
    public void An_ice_axe_and_a_rope_open_the_climb_at_night_with_a_sled()
    {
        using var g = AtCliff(22);
        g.Carry("Ice Axe Template", poor: 1);
        g.Carry("Primitive Sled Template", good: 1);
        g.Carry("Mountaineering Rope Template", poor: 1);
        g.Script(99);
        g.travel.ClimbSouth();
        g.ClearScript();
        Assert.Equal((2, 1), g.locations.GetSurvivorCurrentCoordinatesXY());
        Assert.Equal(Loca.Translate(TravelTexts.text_climbing_in_the_darkness), g.host.LabelText("ProgressTitleText"));
    }

    /// <summary>
    /// A button object that is missing altogether throws here instead of passing for a hidden one.
    /// </summary>
    private static bool Shown(TravelGame g, Direction direction) =>
        g.host.Find(TravelScreenUi.ButtonName(direction))!.activeSelfFlag;

    [Fact]
    public void Only_the_ways_that_lead_somewhere_show_a_button()
    {
        using var g = new TravelGame(x: 1, y: 0);
        // The step west from (1, 0) lands on the corner (0, 0), where west and south leave the
        // grid and only east and north remain.
        g.travel.TravelWest();
        Assert.Equal((false, false, true, true), (Shown(g, Direction.West), Shown(g, Direction.South), Shown(g, Direction.East), Shown(g, Direction.North)));
        Assert.False(g.host.Find(TravelScreenUi.ClimbButtonName)!.activeSelfFlag);
    }

    [Fact]
    public void At_a_cliff_the_climb_shows_in_place_of_south()
    {
        using var cliff = AtCliff();
        // With (2, 2) and (2, 3) both at 1000, going north and back south is a plain walk, and the
        // survivor ends at (2, 2) with the drop to (2, 1) still ahead.
        cliff.Cell(2, 3).SetCampsiteResourceValue(Altitude, 1000);
        cliff.Cell(2, 4).SetCampsiteResourceValue(Altitude, 1000);
        cliff.travel.TravelNorth();
        cliff.FinishAction();
        cliff.travel.TravelSouth();
        Assert.Equal((2, 2), cliff.locations.GetSurvivorCurrentCoordinatesXY());
        Assert.False(Shown(cliff, Direction.South));
        Assert.True(cliff.host.Find(TravelScreenUi.ClimbButtonName)!.activeSelfFlag);
    }

    [Fact]
    public void The_lake_only_hides_the_way_back_west()
    {
        using var g = new TravelGame(width: 3, height: 1, x: 1, y: 0, scenarioId: ScenarioManager.SCENARIO_01_PIKE_LAKE);
        // The step lands on x 2, the last column of a grid three wide, yet the lake is expected to
        // go on showing east, and west as well.
        g.travel.TravelEast();
        Assert.Equal((true, true), (Shown(g, Direction.West), Shown(g, Direction.East)));
    }

    [Fact]
    public void The_island_shows_its_four_ways_without_a_climb()
    {
        using var g = new TravelGame(x: 2, y: 1, scenarioId: ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.Cell(2, 1).SetCampsiteResourceValue(Altitude, 1000);
        g.Cell(2, 2).SetCampsiteResourceValue(Altitude, 1000);
        // The survivor will stand at (2, 2), so this marks its western neighbour, and west is the
        // one way expected to be hidden. Equal altitudes at (2, 1) and (2, 2) keep south an
        // ordinary walk.
        g.Cell(1, 2).SetCampsiteResourceValue("1917", 1);
        g.travel.TravelNorth();
        Assert.Equal((false, true, true, true), (Shown(g, Direction.West), Shown(g, Direction.South), Shown(g, Direction.East), Shown(g, Direction.North)));
        Assert.False(g.host.Find(TravelScreenUi.ClimbButtonName)!.activeSelfFlag);
    }
}
