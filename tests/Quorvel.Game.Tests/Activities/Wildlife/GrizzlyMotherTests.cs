/*
 * Covers the two ways the grizzly mother appears: at the start of a rest, and at the killing of a
 * bear cub. Both depend on the counter for her tracks, and the rest also checks the day, the row
 * and whether a grizzly was killed before. The tests set these directly, raise the rest or shoot
 * through the hunting screen, then read her state from the predator.
 */
using Quorvel.Game.Activities.Hunting;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Activities.Wildlife;

/// <summary>The grizzly mother who comes in the mountains, and after a bear cub is killed comes for the survivor.</summary>
public sealed class GrizzlyMotherTests
{
    private const string GrizzlyTracks = "1138";

    [Theory]
    [InlineData("not before day 30", 29, 30, true, false, null)]
    [InlineData("at row 30 she comes two rows south", 30, 30, true, false, 28)]
    [InlineData("at row 2 she comes two rows north, there being no row 0 to come from", 30, 2, true, false, 4)]
    [InlineData("not beyond row 30", 30, 31, true, false, null)]
    [InlineData("only where her tracks are", 30, 30, false, false, null)]
    [InlineData("never once a grizzly has come and been killed", 30, 30, true, true, null)]
    public void She_comes_when_a_rest_begins_where_her_tracks_are(string why, int day, int row, bool tracks, bool killedBefore, int? comesTo)
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.SetTime(day, 12);
        g.locations.currentY = row;
        g.Counter(GrizzlyTracks).SetValue(tracks ? 1 : 0);
        if (killedBefore)
        {
            // Marks her as having come and then kills her, since the rule needs both to have
            // happened.
            g.predator.spawnedGrizzlyBear = true;
            g.predator.KillPredator();
        }
        var spawned = 0;
        g.hub.NOTIFICATION_SPAWNED_GRIZZLY_BEAR.Add(() => spawned++);

        g.hub.NOTIFICATION_REST_BEGINS.Raise();

        Assert.True((comesTo == null ? 0 : 1) == g.predator.predatorCount, why);
        // She comes from row - 2, as in 30 to 28. At row 2 that would be row 0, so she takes row +
        // 2, which is 4.
        if (comesTo != null) Assert.Equal((g.locations.currentX, comesTo.Value), (g.predator.predatorX, g.predator.predatorY));
        Assert.Equal(comesTo == null ? 0 : 1, spawned);
    }

    [Fact]
    public void A_bear_cub_killed_where_her_tracks_are_brings_her_hunting_the_survivor()
    {
        using var g = new WildGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        g.SetTime(30, 12);
        g.Counter(GrizzlyTracks).SetValue(1);
        // Keeps the survivor within the rows where she can appear, as she does not come beyond row
        // 30.
        g.locations.currentY = Math.Min(g.locations.currentY, 30);
        var spear = g.Carry("Wooden Spear Template", good: 1);
        // An accuracy of 200 lifts the odds to their cap, so the cub's death does not hang on the
        // dice.
        spear.huntingWeaponAccuracy = 200;
        g.Put("Bear Cub");
        g.hunting.EquipWeapon(spear);
        g.OpenHunting();

        Assert.True(g.host.Press(HuntingScreenUi.ShootButton));

        Assert.Equal(1, g.Item("Dead Bear Cub Template").totalAmount);
        Assert.Equal(1, g.predator.predatorCount);
        Assert.True(g.predator.predatorHuntsPlayer && g.predator.spawnedGrizzlyBear);
    }
}
