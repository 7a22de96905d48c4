/*
 * Follows the beast through its hourly wandering, its attack, the survivor's single shot at it,
 * its place in the saved game and its button. The tests place it with SpawnApexPredator or
 * SetPredatorStartingLocationTo, queue rolls, then call ApexPredatorManager or raise the hour
 * notification. Position is read from predatorX and predatorY, where south lowers y, and
 * predatorCount tells whether a beast is alive. Two flags, weArrivedMomentAgo and movedRecently,
 * are reset in BeastHere so that a test can begin with an attack.
 */
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>The island's black panther and the mountains' grizzly, on their real maps.</summary>
public sealed class ApexPredatorTests
{
    private static double[] Zeros => Enumerable.Repeat(0.0, 40).ToArray();
    /// <summary>
    /// Rolls of 99 are the ones that let the attack go through in the maul tests, so there a
    /// survivor left unhurt owes it to something other than the dice.
    /// </summary>
    private static double[] Nineties => Enumerable.Repeat(99.0, 40).ToArray();

    /// <summary>A new island game with the beast where the survivor is, and neither having just moved.</summary>
    private static WildGame BeastHere(int scenario = ScenarioManager.SCENARIO_05_STRANDED_ISLE)
    {
        var g = new WildGame(scenario);
        g.predator.SpawnApexPredator(g.locations.currentX, g.locations.currentY);
        // Both flags are set after the spawn, because the spawn may write them itself.
        g.predator.weArrivedMomentAgo = false;
        g.predator.movedRecently = false;
        return g;
    }

    // A cell of the map with passable land around it and two rows south of it, so a wander from it can be followed.
    private static (int x, int y) OpenLand(WildGame g)
    {
        var map = g.Find<InfiniteWorldCreator>();
        // The bounds keep the tested block on the map: x stays one cell from either side, and y
        // starts at 2 so that y - 2 is never below 0.
        for (var x = 1; x < map.mapWidth - 1; x++)
        {
            for (var y = 2; y < map.mapHeight - 1; y++)
            {
                var open = true;
                for (var dx = -1; dx <= 1; dx++)
                {
                    // Twelve cells must be passable, three columns by four rows from y - 2 to y +
                    // 1. That covers two moves south with a west and an east step after each.
                    for (var dy = -2; dy <= 1; dy++) open &= g.locations.ApexPredatorCanMoveToArea(x + dx, y + dy);
                }
                if (open) return (x, y);
            }
        }
        // A map without such a cell stops the test here, instead of letting it fail later on a
        // position that means nothing.
        throw new InvalidOperationException("no open land");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_beast_never_moves_on_the_first_day(int day, bool moves)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        var (x, y) = OpenLand(g);
        g.predator.SpawnApexPredator(x, y);
        g.SetTime(day, 12);
        // Far from the survivor it wanders: every roll says south, then west and east again.
        g.Script(Zeros);
        g.predator.UpdateApexPredatorBehavior();
        g.host.runtime.Random.ClearScript();
        // South takes the beast from y to y - 1, and the west and east steps cancel out, so a
        // single row is the whole change. On day 1 the same rolls leave it where it was.
        Assert.Equal(moves ? (x, y - 1) : (x, y), (g.predator.predatorX, g.predator.predatorY));
    }

    [Fact]
    public void After_an_hour_in_which_it_moved_the_next_hour_is_skipped()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        var (x, y) = OpenLand(g);
        g.predator.SpawnApexPredator(x, y);
        // Cleared by hand so that the first hour raised below already counts as one in which the
        // beast may move.
        g.predator.weArrivedMomentAgo = false;
        g.SetTime(3, 12);

        g.Script(Zeros);
        g.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.Equal((x, y - 1), (g.predator.predatorX, g.predator.predatorY));
        // The rolls that moved it are queued again, so staying at y - 1 comes from the skipped
        // hour and not from the dice.
        g.Script(Zeros);
        g.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        Assert.Equal((x, y - 1), (g.predator.predatorX, g.predator.predatorY));
        g.Script(Zeros);
        g.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        g.host.runtime.Random.ClearScript();
        // The skip lasts one hour: the third hour moves it again, to y - 2, the lowest row that
        // OpenLand checked.
        Assert.Equal((x, y - 2), (g.predator.predatorX, g.predator.predatorY));
    }

    [Fact]
    public void A_step_into_the_sea_or_off_the_map_is_skipped_and_the_next_step_is_taken()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        var map = g.Find<InfiniteWorldCreator>();
        // Finds a passable cell whose west neighbour is barred and whose east neighbour is open.
        // Since x starts at 1, the west neighbour is still on the map, so it is the terrain that
        // refuses the step and not the edge.
        var shore = Enumerable.Range(1, map.mapWidth - 2).SelectMany(x => Enumerable.Range(1, map.mapHeight - 2).Select(y => (x, y)))
            .First(c => g.locations.ApexPredatorCanMoveToArea(c.x, c.y) && !g.locations.ApexPredatorCanMoveToArea(c.x - 1, c.y)
                && g.locations.ApexPredatorCanMoveToArea(c.x + 1, c.y));
        g.predator.SpawnApexPredator(shore.x, shore.y);

        g.predator.PredatorWantsToMoveWest();
        Assert.Equal(shore, (g.predator.predatorX, g.predator.predatorY));
        g.predator.PredatorWantsToMoveEast();
        Assert.Equal((shore.x + 1, shore.y), (g.predator.predatorX, g.predator.predatorY));

        // From the corner, south would give y = -1 and west x = -1, so here the map's edge is what
        // refuses both steps.
        g.predator.SpawnApexPredator(0, 0);
        g.predator.PredatorWantsToMoveSouth();
        g.predator.PredatorWantsToMoveWest();
        Assert.Equal((0, 0), (g.predator.predatorX, g.predator.predatorY));
    }

    [Theory]
    [InlineData(0, true, "I can hear a predator is near.... I need a RIFLE or FIRE for protection.")]
    [InlineData(60, true, "I need a bigger fire to keep the predator away.")]
    [InlineData(61, false, "Deadly predator is nearby. FIRE keeps it away, for now.")]
    public void Only_a_fire_of_more_than_an_hour_holds_the_beast_off_and_its_button_says_so(int fireMinutes, bool mauls, string warning)
    {
        using var g = BeastHere();
        // Counter 1001 holds the minutes the fire has left. The cases sit on either side of the
        // limit: 60 still lets the beast maul, 61 does not.
        g.Counter("1001").SetValue(fireMinutes);
        g.host.Advance(0.3);
        Assert.True(g.host.IsActive(ApexPredatorButtonsUi.IslandButton));

        Assert.True(g.host.Press(ApexPredatorButtonsUi.IslandButton));
        Assert.Equal(warning, g.warnings[^1]);

        // The same high rolls are queued in all three cases, so the fire alone decides between a
        // maul and none.
        g.Script(Nineties);
        g.predator.ApexPredatorPossiblyGoesForTheKill();
        g.host.runtime.Random.ClearScript();
        Assert.Equal(mauls, g.predator.SurvivorWasMauledByApexPredator());
    }

    [Fact]
    public void A_maul_wounds_and_knocks_the_survivor_out_once_with_its_award()
    {
        using var g = BeastHere();
        var before = g.survivor.GetCondition();
        g.Script(Nineties);
        g.predator.ApexPredatorPossiblyGoesForTheKill();
        g.host.runtime.Random.ClearScript();

        Assert.True(g.predator.SurvivorWasMauledByApexPredator());
        Assert.True(g.survivor.GetCondition() < before);
        Assert.True(g.Find<Quorvel.Game.Survivor.Afflictions.AfflictionManager>().FindAffliction("shoulder_gash")!.SurvivorHasAffliction());
        // The blackout is checked while its canvas is still animating, as no time is advanced
        // after the attack.
        Assert.True(g.Find<Quorvel.Game.Survivor.BlackoutCanvas.BlackoutCanvasManager>().isAnimatingFullyBlackCanvas);
        Assert.Equal(new[] { ApexPredatorManager.ACHIEVEMENT_MAULED }, g.achievements.unlocked);

        // Back where the survivor is, it does not maul again in this game.
        g.predator.SetPredatorStartingLocationTo(g.locations.currentX, g.locations.currentY);
        // These are the rolls that led to the first maul, so they would allow a second one if the
        // game did not remember the first.
        g.Script(Nineties);
        g.predator.ApexPredatorPossiblyGoesForTheKill();
        g.host.runtime.Random.ClearScript();
        Assert.Equal(new[] { ApexPredatorManager.ACHIEVEMENT_MAULED }, g.achievements.unlocked);
        Assert.Empty(g.Errors);
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE, false, 2, 11, 1)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, true, 3, 2, 44)]
    public void The_one_shot_kills_at_its_odds(int scenario, bool allPerks, int rifleQuality, int rounds, int odds)
    {
        // A shot lands when its roll is below the odds. With odds of 44, a roll of 43 kills and 44
        // misses; with odds of 1, just 0 kills.
        foreach (var (roll, kills) in new[] { (odds - 1, true), (odds, false) })
        {
            // Both rolls need a game of their own, because a kill removes the beast and a miss
            // moves it away.
            using var g = BeastHere(scenario);
            if (allPerks) g.Give("hunting", "primal_hunter", "alpha_wolf", "marksmanship", "grizzly_fury");
            g.Carry("Rifle Template", great: rifleQuality == 3 ? 1 : 0, good: rifleQuality == 2 ? 1 : 0);
            g.Carry("Rifle Ammo Template", great: rounds);
            g.Script(roll);

            // This is the survivor's shot at the beast, whatever the method's name suggests. It
            // spends a round, rolls against GetKillOdds, and then either removes the beast and
            // gives its carcass or drives it off.
            g.predator.TryKillPlayer();

            g.host.runtime.Random.ClearScript();
            // The round is spent on a hit and on a miss alike: 11 become 10, and 2 become 1.
            Assert.Equal(rounds - 1, g.Item("Rifle Ammo Template").totalAmount);
            Assert.Equal(odds, g.predator.GetKillOdds());
            Assert.Equal(kills ? 0 : 1, g.predator.predatorCount);
            if (kills)
            {
                Assert.Equal("SHOT LANDED! Pretty sure the beast is down...", g.LastMessage);
                var carcass = scenario == ScenarioManager.SCENARIO_05_STRANDED_ISLE ? "Dead Black Panther Template" : "Dead Grizzly Bear Template";
                Assert.Equal(1, g.Item(carcass).greatAmount);
            }
            else
            {
                Assert.Equal("MISSED! Beast ran away...", g.warnings[^1]);
                Assert.NotEqual((g.locations.currentX, g.locations.currentY), (g.predator.predatorX, g.predator.predatorY));
            }
        }
    }

    [Fact]
    public void The_beast_and_the_grizzly_mother_s_coming_are_kept_in_the_saved_game()
    {
        using var folder = new DataFolder();
        // The inner block disposes of the first game before the second one opens the same folder,
        // while the folder itself outlives both.
        using (var g = new WildGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE, dataRoot: folder.path))
        {
            // The two coordinates differ, so a save or load that swapped x and y would show.
            g.predator.SetPredatorStartingLocationTo(3, 4);
            g.predator.spawnedGrizzlyBear = true;
            Assert.True(g.Find<Quorvel.Game.Save.SaveGameManager>().SaveGameDataToFile());
        }
        using var host = GamesFromMenu.Continue(folder.path);
        var predator = host.Find<ApexPredatorManager>()!;
        Assert.Equal((1, 3, 4, true), (predator.predatorCount, predator.predatorX, predator.predatorY, predator.spawnedGrizzlyBear));
    }

    [Fact]
    public void The_beast_s_button_takes_its_own_place_in_the_quick_action_row_beside_the_raft_s()
    {
        using var g = BeastHere();
        // Counter 2236 makes the raft's button available, but it takes the visibility update that
        // follows to show it.
        g.Counter("2236").SetValue(1);
        g.Find<Quorvel.Game.World.Rescue.RaftManager>().UpdateRaftButtonVisiblity();
        g.host.Advance(0.3);

        var row = g.host.Find(Quorvel.Game.Presentation.QuickActions.QuickActionsUi.RowName)!;
        var shown = row.Children.Where(c => c.activeSelfFlag).Select(c => c.name).ToList();
        Assert.Contains(ApexPredatorButtonsUi.IslandButton, shown);
        Assert.Contains(Quorvel.Game.World.Rescue.RescueQuickActionsUi.RaftButton, shown);
        // The draw list is built once both buttons are showing, and the boxes are read after that.
        g.host.runtime.Ui.BuildDrawList();
        var boxes = shown.Select(n => g.host.Find(n)!.rect.box).ToList();
        for (var i = 0; i < boxes.Count; i++)
        {
            // Starting at i + 1 compares each pair once. The overlap's area must be 0, so buttons
            // that merely touch along an edge pass.
            for (var j = i + 1; j < boxes.Count; j++)
                Assert.True(boxes[i].Intersect(boxes[j]).width * boxes[i].Intersect(boxes[j]).height == 0, $"{shown[i]} covers {shown[j]}");
        }
        Assert.True(g.host.Press(ApexPredatorButtonsUi.IslandButton));
    }
}
