/*
 * Plays dives from the island's beach and checks what they yield, what they cost and how they end.
 * A test prepares the beach, goes under with the dive button, then explores, fishes or surfaces
 * with the buttons of the diving screen and reads the banner, messages and awards. Stamina matters
 * throughout, because a dive ends as soon as it runs out.
 */
using Quorvel.Game.Activities.Diving;
using Quorvel.Game.Activities.Lightsources;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation.Places;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Places;

/// <summary>Diving from the island's beach by the dive button and the buttons under water, in games started from the menu.</summary>
public sealed class DivingTests
{
    /// <summary>
    /// The beach role comes first and a test adds others, such as a wreck or fish. Stamina and
    /// condition are filled so that a dive starts from full strength.
    /// </summary>
    private static PlacesGame OnBeach(params (string role, int value)[] more)
    {
        var g = new PlacesGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.Carry(DivingInstaller.DivingGear, good: 1);
        g.StandAt(more.Prepend(("oceanBeach", 1)).ToArray());
        foreach (var a in new[] { g.survivor.stamina, g.survivor.condition }) a.SetCurrentValue(a.GetMaximumAmount());
        return g;
    }

    private static void Dive(PlacesGame g)
    {
        g.host.Advance(0.5);
        g.Press(QuickActionsUi.DiveButton);
        Assert.True(g.Find<ScubaDiveManager>().isDiving);
        Assert.True(g.Shown(DivingScreenUi.CanvasName));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_ocean_floor_gives_one_treasure_or_three_with_the_otters_haul(bool otter, int treasures)
    {
        using var g = OnBeach();
        if (otter) g.Give(DivingInstaller.OttersHaulPerk);
        var dive = g.Find<ScubaDiveManager>();
        // The treasures are emptied first, so the total at the end counts only what this dive
        // found.
        foreach (var t in dive.oceanFloorTreasures) t.RemoveAll();
        Dive(g);

        var found = 0;
        // Four tries are one more than the highest haul of three, so the limit is reached in both
        // cases.
        for (var i = 0; i < 4; i++)
        {
            g.Press(DivingScreenUi.ExploreButton);
            g.Settle();
            if (g.Banner != "Nothing here...") found++;
            g.host.Advance(2);
            // Without the refill, low stamina could end the dive before the fourth try.
            g.survivor.stamina.SetCurrentValue(g.survivor.stamina.GetMaximumAmount());
        }
        Assert.Equal(treasures, found);
        // Distinct keeps an item that is listed more than once from being counted twice.
        Assert.Equal(treasures, dive.oceanFloorTreasures.Distinct().Sum(t => t.totalAmount));
    }

    [Fact]
    public void A_dive_ends_when_stamina_runs_out_with_its_message_and_the_minutes_under_water_pass()
    {
        using var g = OnBeach();
        Dive(g);
        var minutes = g.clock.minutesPassedSinceBeginning;
        // The scripted draw fixes the time under water at 40 minutes, which the clock must gain
        // once the dive is over.
        g.Script(40);
        g.survivor.stamina.SetCurrentValue(0);
        g.host.Step();

        Assert.False(g.Find<ScubaDiveManager>().isDiving);
        Assert.Contains("My STAMINA is too low. Needed to get back to the surface.", g.messages);
        Assert.False(g.Shown(DivingScreenUi.CanvasName));
        g.host.Step(5);
        Assert.Equal(minutes + 40, g.clock.minutesPassedSinceBeginning);
    }

    [Fact]
    public void Going_under_takes_the_sunburn_off_puts_the_torch_out_and_unlocks_the_dive_and_the_wreck_awards()
    {
        using var g = OnBeach(("sunkenShipIsHere", 1));
        g.Affliction("sunburn").ProduceAffliction();
        var torches = g.Find<BurningTorchManager>();
        // One torch in good condition counts as a lit torch, so there is something for the water
        // to put out.
        torches.burningTorch!.SetPoorGoodGreatAmounts(0, 1, 0);
        Dive(g);

        Assert.False(g.Affliction("sunburn").SurvivorHasAffliction());
        Assert.False(torches.SurvivorHasLitTorch());
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_DEEP_BREATH, g.achievements);

        // The wreck's award comes from exploring it; diving alone gave the award checked above.
        g.Press(DivingScreenUi.ExploreButton);
        g.Settle();
        Assert.Equal("Found a ruined WING PANEL...", g.Banner);
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_SUNKEN_TREASURE, g.achievements);

        g.host.Advance(2);
        g.Press(DivingScreenUi.SurfaceButton);
        Assert.False(g.Find<ScubaDiveManager>().isDiving);
        Assert.True(g.Shown(Quorvel.Game.Presentation.QuickActions.QuickActionsUi.CanvasName));
    }

    [Fact]
    public void Fishing_under_water_catches_once_and_then_finds_no_fish_at_a_stamina_cost()
    {
        using var g = OnBeach(("fishInTheArea", 1));
        Dive(g);
        var stamina = g.survivor.stamina.GetValue();
        // The scripted 0 makes the first attempt a catch.
        g.Script(0);
        g.Press(DivingScreenUi.FishButton);
        g.Settle();
        Assert.Equal("Hey... got a FISH!", g.Banner);
        // Only the minute's own drain: a catch costs no diving stamina.
        var afterCatch = g.survivor.stamina.GetValue();
        Assert.InRange(afterCatch, stamina - 100, stamina);

        g.host.Advance(2);
        g.Press(DivingScreenUi.FishButton);
        g.Settle();
        Assert.Equal("No luck...", g.Banner);
        // The failed attempt costs at least 500 stamina, far above the 100 at most allowed for the
        // catch.
        Assert.True(g.survivor.stamina.GetValue() <= afterCatch - 500);
    }
}
