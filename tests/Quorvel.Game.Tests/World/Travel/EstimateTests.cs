/*
 * Checks the text that the travel screen's estimators write and what the swamp's estimator
 * remembers about its boat. Most tests build a TravelGame for one scenario, change the survivor's
 * state or gear, and compare the whole text from Estimate, which opens the menu afresh. The boat
 * tests call OnOpenedTravel directly, because that is when the estimator notes a boat in the
 * survivor's cell. The last test makes sure that the estimator chosen for the scenario is the one
 * that writes.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>The travel screen's estimates: durations, the problems that slow a walk, and the swamp's boat.</summary>
public sealed class EstimateTests
{
    /// <summary>
    /// The rows sit on and beside the limits. Plain durations round up to the next half hour, so 30
    /// stays half an hour, 31 becomes 1 hour and 61 becomes one and a half, until 181 passes the
    /// last step. The leading spaces belong to the texts and are missing from some, so they must be
    /// kept as they are.
    /// </summary>
    [Theory]
    [InlineData(30, " HALF AN HOUR", " LESS THAN AN HOUR")]
    [InlineData(31, " 1 HOUR", " LESS THAN AN HOUR")]
    [InlineData(45, " 1 HOUR", " AN HOUR OR SO")]
    [InlineData(60, " 1 HOUR", " AN HOUR OR SO")]
    [InlineData(61, " 1 AND A HALF HOURS", " AN HOUR OR SO")]
    [InlineData(80, " 1 AND A HALF HOURS", " 1-2 HOURS")]
    [InlineData(120, "2 HOURS", " 2-3 HOURS")]
    [InlineData(150, "2 AND A HALF HOURS", " 2-3 HOURS")]
    [InlineData(180, "3 HOURS", "3-4 HOURS")]
    [InlineData(181, " MORE THAN 3 HOURS", "3-4 HOURS")]
    public void Durations_read_in_half_hours_and_in_the_creek_in_rough_spans(int minutes, string plain, string creek)
    {
        using var g = new TravelGame();
        Assert.Equal(plain, g.screen.plainEstimator!.GetTravelMinutesOrHoursText(minutes));
        Assert.Equal(plain, g.screen.swampEstimator!.GetTravelMinutesOrHoursText(minutes));
        Assert.Equal(creek, g.screen.wolfshadeEstimator!.GetTravelMinutesOrHoursText(minutes));
    }

    private static string Estimate(TravelGame g)
    {
        // Opening the menu again rewrites the estimate, so a second call in the same test sees
        // gear or calories changed since the first.
        g.screen.OpenTravelMenu();
        return g.host.LabelText(TravelScreenUi.EstimateTextName)!;
    }

    [Fact]
    public void The_plain_estimate_tells_the_objective_the_miles_and_the_walk_a_tired_survivor_really_takes()
    {
        using var g = new TravelGame(scenarioId: ScenarioManager.SCENARIO_01_PIKE_LAKE);
        g.game.Affliction("tired").SetSeverity(3);
        // The two spaces before "1 HOUR" are one from the sentence and one from the duration text
        // itself.
        Assert.Equal("MY CAR BROKE DOWN... I NEED TO FIND AN AREA WITH CELLPHONE SIGNAL.\n\nMILES TRAVELED: 2\n\nTRAVEL TAKES:  1 HOUR\nFATIGUED\n",
            Estimate(g));
        Assert.Equal(Estimate(g), g.screen.plainEstimator!.notificationText);
    }

    [Fact]
    public void The_island_lists_missing_sandals_and_machete_beside_the_walk_it_takes()
    {
        using var g = new TravelGame(scenarioId: ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.game.calories.SetCurrentValue(0);
        g.game.stamina.SetCurrentValue(0);
        // With no stamina left the tired rule sets in; let it, so both estimates list it.
        g.host.Advance(2);
        Assert.Equal("Walking takes\n2 HOURS.\n\nNO CALORIES\nFATIGUED\nNO SANDALS\nNO MACHETE\n", Estimate(g));
        // One poor item of each kind is enough to drop its line; the walk stays at 2 hours.
        g.Carry("Sandals Template", poor: 1);
        g.Carry("Machete Template", poor: 1);
        Assert.Equal("Walking takes\n2 HOURS.\n\nNO CALORIES\nFATIGUED\n", Estimate(g));
    }

    [Fact]
    public void The_mountains_list_every_problem_in_order()
    {
        using var g = new TravelGame(scenarioId: ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.game.SetClock(1, 22);
        // Calories have several grades: 400 reads as low here, 9000 as high further down, and 0 as
        // none in the island test.
        g.game.calories.SetCurrentValue(400);
        g.game.Give("hiking");
        foreach (var id in new[] { "encumbered", "tired", "sprained_ankle" }) g.game.Affliction(id).SetSeverity(5);
        // The ankle's line is the affliction's own title, so it is read from there instead of
        // being written out in the expected text.
        var ankle = g.game.Affliction("sprained_ankle").GetTitle();
        Assert.Equal("Walking takes\n3 HOURS.\n\nDARKNESS\nLOW CALORIES\nHIKING PERK\nENCUMBERED\nFATIGUED\n" + ankle + "\nNO SNOWSHOES\n", Estimate(g));
        g.game.calories.SetCurrentValue(9000);
        g.Carry("Snowshoes Template", poor: 1);
        Assert.Contains("HIGH CALORIES\n", Estimate(g));
        Assert.DoesNotContain("NO SNOWSHOES", Estimate(g));
    }

    [Fact]
    public void The_creek_and_the_swamp_tell_the_walk_in_their_own_words()
    {
        // The creek's rough span and the swamp's plain duration both bring their leading space
        // into the sentence.
        using (var creek = new TravelGame(scenarioId: ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK))
            Assert.Equal("Walking takes\n AN HOUR OR SO.\n\n", Estimate(creek));
        using var swamp = new TravelGame(scenarioId: ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        Assert.Equal("travel takes\n\n 1 HOUR\n\n", Estimate(swamp));
    }

    [Fact]
    public void The_swamp_remembers_the_wrecked_boat_and_its_distance()
    {
        using var g = new TravelGame(scenarioId: ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        var swamp = g.screen.swampEstimator!;
        swamp.OnOpenedTravel();
        Assert.False(swamp.KnowsBoatLocation());

        g.Counter("1716").SetValue(1);
        // Setting the counter is not enough by itself: the boat becomes known when travel is
        // opened in its cell, here (2, 2).
        swamp.OnOpenedTravel();
        Assert.True(swamp.KnowsBoatLocation());
        Assert.Equal((2, 2), g.scenarios.GetSwampBoatLocation());
        Assert.True(swamp.SurvivorIsAtSwampBoat());

        g.travel.TravelNorth();
        // The first walk has to finish before the next can begin.
        g.FinishAction();
        g.travel.TravelEast();
        swamp.OnOpenedTravel();
        Assert.Equal((2, 2), swamp.GetSwampBoatLocation());
        // One step north and one east lead to (3, 3), and the distance adds the two: 1 + 1 = 2
        // miles, not the diagonal.
        Assert.Equal(2, swamp.GetSwampBoatDistanceMiles());
        Assert.False(swamp.SurvivorIsAtSwampBoat());
    }

    [Fact]
    public void A_boat_at_the_corner_cell_counts_as_not_found()
    {
        using var g = new TravelGame(x: 0, y: 0, scenarioId: ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        g.Counter("1716").SetValue(1);
        g.screen.swampEstimator!.OnOpenedTravel();
        // Standing on the boat is still recognised at (0, 0), but that pair also reads as no
        // location known, so KnowsBoatLocation stays false.
        Assert.True(g.screen.swampEstimator.SurvivorIsAtSwampBoat());
        Assert.False(g.screen.swampEstimator.KnowsBoatLocation());
    }

    [Fact]
    public void Only_the_scenario_estimate_writes_the_screen()
    {
        using var g = new TravelGame(scenarioId: ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        Assert.Same(g.screen.strandedEstimator, g.screen.chosenEstimator);
        // Kept to show that the estimator not chosen leaves its own text alone when the screen
        // opens and when the events below are raised.
        var plainBefore = g.screen.plainEstimator!.notificationText;
        Assert.StartsWith("Walking takes", Estimate(g));
        // An hour passing and a rest ending are moments when an estimate could be rewritten, so
        // both are raised after the island's text is in place.
        g.game.hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Raise();
        g.game.hub.NOTIFICATION_REST_ENDS.Raise();
        Assert.StartsWith("Walking takes", g.host.LabelText(TravelScreenUi.EstimateTextName));
        Assert.Equal(plainBefore, g.screen.plainEstimator.notificationText);
    }
}
