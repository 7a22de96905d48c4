/*
 * Checks movement over the world grid through `world.locations`: the events a move raises and
 * their order, the decay on a return visit, refused moves, which cells can be entered, and when
 * safety is reached. Each test builds and disposes its own WorldFixture, then places the survivor,
 * sets the clock and counters, moves, and compares the state with what was recorded. `world.heard`
 * collects event names from setup moves too, so tests that compare the sequence clear it just
 * before the move under test.
 */
using Quorvel.Game.Core.Message;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Creation;

namespace Quorvel.Game.Tests.World;

public sealed class MovingTests
{
    [Fact]
    public void A_first_visit_raises_every_arrival_event_in_order_with_the_new_cell_in_place_and_no_decay()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(3, 1);
        // The survivor's fire counter (45) and the next cell's stored value (5) differ, so a
        // reading of the counter tells which cell's resources are loaded at that moment.
        world.Counter("1001").SetValue(45);
        world.creator.GetArea(1, 0)!.SetCampsiteResourceValue("1001", 5);
        var seen = new List<string>();
        var hub = NotificationManager.Instance!;
        // The text is built when the event fires, not when the handler is added, so it captures
        // position and counter at that point: still x 0 and 45 before the move, already x 1 and 5
        // after it.
        hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(() => seen.Add($"before at {world.locations.currentX} fire {world.Counter("1001").currentValue}"));
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() => seen.Add($"after at {world.locations.currentX} fire {world.Counter("1001").currentValue}"));
        world.SetMinutes(2000);
        world.heard.Clear();

        world.locations.MoveEast();

        Assert.Equal(new[] { "predator started", "before", "animals", "after", "unvisited", "populated", "predator ended" }, world.heard);
        Assert.Equal(new[] { "before at 0 fire 45", "after at 1 fire 5" }, seen);
        var left = world.creator.GetArea(0, 0)!;
        var entered = world.creator.GetArea(1, 0)!;
        // Leaving stamps the old cell with the current minute, 2000, and writes the live counter,
        // 45, back into it.
        Assert.Equal((true, 2000, 45), (left.hasVisited, left.lastVisitOccurredAtMinutes, left.campsiteResources["1001"]));
        // A first visit counts as 0 minutes since the last one, although the clock stands at 2000.
        Assert.Equal((true, 2000, 0), (entered.hasVisited, entered.lastVisitOccurredAtMinutes, entered.minutesPassedSinceLastVisit));
        Assert.Equal(entered, world.locations.currentArea);
        Assert.Equal((1, 0, 1, 0), (world.locations.currentX, world.locations.currentY, world.locations.debugCurrentX, world.locations.debugCurrentY));
    }

    [Fact]
    public void Coming_back_after_ninety_minutes_decays_the_cell_first_and_raises_no_unvisited_event()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(3, 1);
        world.Counter("1001").SetValue(45);
        // The clock is at 1000 when the cell is left and at 1090 on the return, which gives the 90
        // minutes of decay expected below.
        world.SetMinutes(1000);
        world.locations.MoveEast();
        world.SetMinutes(1090);
        world.heard.Clear();

        world.locations.MoveWest();

        Assert.Equal(new[] { "predator started", "before", "animals", "decay 90", "after", "populated", "predator ended" }, world.heard);
        // The 45 stored in the cell on leaving is back in the live counter after the return.
        Assert.Equal(45, world.Counter("1001").currentValue);
        Assert.Equal(90, world.locations.currentArea!.GetMinutesPassedSinceLastVisit());
    }

    [Fact]
    public void Moving_to_the_cell_one_stands_in_runs_the_whole_sequence_with_a_decay_of_no_minutes()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(2, 1);
        world.SetMinutes(500);
        world.locations.MoveEast();
        world.heard.Clear();

        // The clock has stayed at 500 since this cell was entered, hence a decay of 0. The cell
        // already counts as visited, so "unvisited" is absent while the other events still run.
        world.locations.TeleportSurvivorToArea(1, 0);

        Assert.Equal(new[] { "predator started", "before", "animals", "decay 0", "after", "populated", "predator ended" }, world.heard);
    }

    [Fact]
    public void Leaving_a_location_takes_its_message_off_the_screen()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(2, 1);
        NotificationManager.Instance!.ShowMessage("Found some berries");
        world.host.Step();
        var banner = world.host.Find<MessageManager>()!.messageContainer!;
        // Proves the banner was showing first; without this the final check would also pass if the
        // message had never appeared.
        Assert.True(banner.activeSelfFlag);

        world.locations.MoveEast();

        Assert.False(banner.activeSelfFlag);
    }

    [Fact]
    public void A_move_off_the_map_is_reported_and_nothing_moves()
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(2, 1);
        world.heard.Clear();

        // The survivor stands at x 0 of a grid two cells wide, so west leads to x -1 and (2, 0)
        // lies one past the eastern edge. Each refused move logs one error.
        world.locations.MoveWest();
        world.locations.MoveToArea(2, 0);

        Assert.Empty(world.heard);
        Assert.Equal(2, world.log.Errors.Count());
        Assert.Equal((0, 0), (world.locations.currentX, world.locations.currentY));
        // Even the departure bookkeeping is skipped: the cell one stands in isn't marked as
        // visited by a refused move.
        Assert.False(world.creator.GetArea(0, 0)!.hasVisited);
    }

    /// <summary>
    /// On a grid of 4 by 2 the valid cells run from (0, 0) to (3, 1), so x 4 and y 2 are the first
    /// values outside. For resource "1917" a value of 1 blocks the cell and 2 does not.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, null, false)]
    [InlineData(4, 0, null, false)]
    [InlineData(0, 2, null, false)]
    [InlineData(3, 1, null, true)]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 0, 2, true)]
    public void Cells_can_be_entered_on_the_map_unless_impassable(int x, int y, int? impassable, bool expected)
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(4, 2);
        // Rows off the map pass null, so no cell is looked up where none exists.
        if (impassable != null) world.creator.GetArea(x, y)!.SetCampsiteResourceValue("1917", impassable.Value);

        Assert.Equal(expected, world.locations.CanMoveTo(x, y));
    }

    /// <summary>
    /// South is y - 1. At y 0 there is no cell to the south, and at y 1 a height difference still
    /// needs no gear. At y 2 a difference either way needs it, while two high or two low cells do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, false, true)]
    [InlineData(2, false, true, true)]
    [InlineData(2, true, true, false)]
    [InlineData(2, false, false, false)]
    public void Climbing_gear_is_needed_going_south_between_high_ground_and_low(int y, bool hereHigh, bool southHigh, bool expected)
    {
        using var world = new WorldFixture();
        world.PlaceOnGrid(1, 4, 0, y);
        if (hereHigh) world.locations.currentArea!.SetIsHighAltitude();
        if (southHigh && y > 0) world.creator.GetArea(0, y - 1)!.SetIsHighAltitude();

        Assert.Equal(expected, world.locations.SouthRequiresClimbingGear());
    }

    [Fact]
    public void The_seed_before_the_survivor_is_placed_is_the_default_cell_s_and_42_without_any_cell()
    {
        using var world = new WorldFixture();
        // A new fixture already has a current cell, whose seed is 0; the fallback of 42 appears
        // once currentArea is null.
        Assert.Equal(0, world.locations.GetCurrentLocationSeed());
        world.locations.currentArea = null;
        Assert.Equal(42, world.locations.GetCurrentLocationSeed());
    }

    [Fact]
    public void Walking_east_along_the_strip_reaches_safety_at_the_drawn_distance()
    {
        using var world = new WorldFixture();
        world.NewGame(1);
        // The distance is drawn for each new game, so it is read back here and the rest of the
        // test is measured against it.
        var distance = world.scenarios.GetFinalLocationMiles();
        Assert.InRange(distance, 15, 20);
        Assert.Same(world.creator.GetArea(distance, 0), world.locations.GetFinalLocation());

        // -1 means not reached yet. The handler stores just the first match, because the walk goes
        // on past the goal.
        var reachedAt = -1;
        NotificationManager.Instance!.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(() =>
        {
            if (reachedAt < 0 && world.locations.HasReachedFinalLocation()) reachedAt = world.locations.currentX;
        });
        while (world.locations.CanMoveToNextLocation() && world.locations.currentX < distance + 2) world.locations.MoveToNextLocation();

        Assert.Equal(distance, reachedAt);
        // The value goes negative beyond the goal: with a distance of 17 and the survivor at x 19,
        // it is -2.
        Assert.Equal(distance - world.locations.currentX, world.locations.GetMilesToSafety());
        Assert.Empty(world.Errors);
    }

    private sealed class DesertMiles : IDesertGenerator
    {
        public int miles;

        public int GetMilesTraveled() => miles;
        public void Init(InfiniteWorldCreator creator) { }
        public void GenerateDesertAreasOnNewGame() { }
        public void PopulateDesertAreas() { }
    }

    [Fact]
    public void The_desert_reaches_safety_by_the_miles_walked_since_its_cell_never_changes()
    {
        var desert = new DesertMiles();
        using var world = new WorldFixture(ctx => ctx.Replace<IDesertGenerator>(desert));
        world.NewGame(7);
        var distance = world.scenarios.GetFinalLocationMiles();
        Assert.InRange(distance, 60, 90);

        // One mile short leaves 1 to go. Overshooting by 3 still counts as reached, so the rule is
        // "at least the distance", not an exact match.
        desert.miles = distance - 1;
        Assert.False(world.locations.HasReachedFinalLocation());
        Assert.Equal(1, world.locations.GetMilesToSafety());
        desert.miles = distance + 3; // a zone walk covers several miles at once
        Assert.True(world.locations.HasReachedFinalLocation());
        Assert.Equal((0, 0), (world.locations.currentX, world.locations.currentY));
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    public void Scenarios_without_a_walk_to_safety_never_reach_a_final_location(int scenarioId)
    {
        using var world = new WorldFixture();
        world.scenarios.SetCurrentScenarioById(scenarioId);
        world.PlaceOnGrid(3, 1);
        // With a distance of 0 the starting cell would already satisfy a walk to safety, so the
        // false result comes from the scenario.
        world.scenarios.SetDistanceToSafety(0);

        Assert.False(world.locations.HasReachedFinalLocation());
    }
}
