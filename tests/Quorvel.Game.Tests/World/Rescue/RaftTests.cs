/*
 * Plays the island raft through a headless game, from its status screen to both ends of a voyage.
 * OnTheBeach starts the scenario and lays down the beach, the raft's percentage and the survivor's
 * condition; a test then adds supplies with Carry, and OpenStatus reads the resulting text. The
 * sailing tests go on to the sail button or its handler and check the end screen, the award, the
 * profile counts or the beast. Supplies have to be carried before the status is opened or the raft
 * sails, since the chance is worked out from them.
 */
using Quorvel.Game.Activities.ApexPredators;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>The island raft's status screen, its chance of surviving at sea and its two voyages.</summary>
public sealed class RaftTests
{
    /// <summary>
    /// Id of the area counter that holds how much of the raft is built, from 0 to 100 percent.
    /// </summary>
    private const string Raft = "1026";
    private const string Status = RaftScreenUi.StatusTextName;

    /// <summary>
    /// The counters are set before the button's visibility is refreshed, so that the refresh sees
    /// the beach and the raft. The caller owns the returned game and disposes it.
    /// </summary>
    private static RescueGame OnTheBeach(int raftPercent, int condition = 9000)
    {
        var g = new RescueGame(ScenarioManager.SCENARIO_05_STRANDED_ISLE);
        g.Set("2236", 1);
        g.Set(Raft, raftPercent);
        g.Find<SurvivorManager>().condition.SetCurrentValue(condition);
        // Nothing of the starting gear counts: each test gives what it weighs.
        var raft = g.Find<RaftManager>();
        foreach (var item in raft.edibleFood.Append(raft.safeWater!).Append(raft.net!).Append(raft.sunHat!).Append(raft.coconutBuddy!))
            item.SetPoorGoodGreatAmounts(0, 0, 0);
        raft.UpdateRaftButtonVisiblity();
        g.host.Step();
        return g;
    }

    private static string OpenStatus(RescueGame g)
    {
        g.Press(RescueQuickActionsUi.RaftButton);
        Assert.True(g.host.IsActive(RaftScreenUi.CanvasName));
        return g.host.LabelText(Status)!;
    }

    /// <summary>
    /// The third row adds up as 5 for water + 5 for the net - 10 for the condition + 3 days of food
    /// = 3 %. The first row meets the upper limit, the second and fourth the lower one.
    /// </summary>
    [Theory]
    [InlineData(3, true, 9000, 90, "AS GOOD AS IT GETS", "60 in all, and a raft gives at most 50")]
    [InlineData(0, false, 0, 0, "MAYBE 1 %", "a critical condition alone is -45, raised to 1")]
    [InlineData(1, false, 5000, 10, "MAYBE 3 %", "water 5, a net 5, a condition not great -10, 10 food items make 3 days")]
    [InlineData(0, false, 9000, 2, "MAYBE 1 %", "2 food items make no day")]
    public void The_chance_at_sea_adds_water_gear_condition_and_days_of_food_and_stays_from_1_to_50(int water, bool allGear, int condition,
        int food, string odds, string why)
    {
        using var g = OnTheBeach(50, condition);
        g.Carry("Safe Water Template", good: water);
        g.Carry("Net Template", poor: water > 0 || allGear ? 1 : 0);
        g.Carry("Sun Hat Template", good: allGear ? 1 : 0);
        g.Carry("Coconut Buddy Template", good: allGear ? 1 : 0);
        g.Carry("Canned Beans Template", good: food);

        var status = OpenStatus(g);

        Assert.True(status.EndsWith(odds, StringComparison.Ordinal), why + ": " + status);
        // Whole-number division drops a started day: 10 items give 3 days, 2 give 0.
        Assert.Contains($"I HAVE FOOD FOR {food / 3} DAYS AND ", status, StringComparison.Ordinal);
    }

    /// <summary>
    /// Nine cans would make 3 days on a begun raft, yet at 0 % the text still says 0 days.
    /// </summary>
    [Fact]
    public void With_no_raft_begun_the_status_shows_no_chance_keeps_its_food_count_and_points_to_the_shelter_screen()
    {
        using var g = OnTheBeach(0);
        g.Carry("Canned Beans Template", good: 9);

        var status = OpenStatus(g);

        Assert.StartsWith("MY RAFT IS 0 % COMPLETE.\n\nI HAVE FOOD FOR 0 DAYS AND NO WATER.", status, StringComparison.Ordinal);
        Assert.DoesNotContain("CHANCES", status, StringComparison.Ordinal);
        Assert.Equal(Loca.Translate(RaftManager.TEXT_USE_SHELTER_MENU_TO_BUILD_RAFT), g.LastSaid);
        g.Press(RaftScreenUi.CloseButtonName);
        Assert.False(g.host.IsActive(RaftScreenUi.CanvasName));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_sail_button_shows_only_on_a_finished_raft(int percent, bool shown)
    {
        using var g = OnTheBeach(percent);

        OpenStatus(g);

        Assert.Equal(shown, g.host.IsActive(RaftScreenUi.SailAwayButtonName));
    }

    /// <summary>
    /// With condition 0 and no supplies the chance is the minimum of 1 %. No draw is scripted, so
    /// the loss rests on the game's default seed.
    /// </summary>
    [Fact]
    public void Sailing_at_a_poor_chance_ends_lost_at_sea()
    {
        using var g = OnTheBeach(100, condition: 0);
        var lostBefore = g.Profile.lostGamesTotal;
        OpenStatus(g);

        g.Press(RaftScreenUi.SailAwayButtonName);
        // The press alone lets only a short time run; the voyage needs longer to reach its end
        // screen.
        g.host.Advance(40);

        Assert.True(g.Find<RaftManager>().SurvivorLeftIsle());
        Assert.Equal("lost", g.EndScreen());
        Assert.True(g.gameOver.lostAtSea);
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_RAFT_LOST_AT_SEA, g.awards.unlocked);
        Assert.Equal(1, g.Profile.lostGamesTotal - lostBefore);
    }

    [Fact]
    public void A_draw_under_the_chance_sails_to_the_win_and_puts_the_fire_out()
    {
        using var g = OnTheBeach(100);
        g.Set("1001", 200);
        g.Carry("Safe Water Template", good: 3);

        // The clear sky's two draws come first: its hours and its minutes.
        g.Script(10, 20, 14);
        // The handler is called straight after scripting, with no status screen opened, so the
        // third draw, 14, is the one weighed against the chance. An extra draw before it would
        // shift the sequence.
        g.Find<RaftManager>().ClickSailAwayButton();
        g.host.Advance(40);

        Assert.Equal(0, g.Counter("1001").GetValue());
        Assert.Equal("won", g.EndScreen());
        Assert.Equal("RAFT ESCAPE", g.EndReason());
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_RAFT_ESCAPE, g.awards.unlocked);
        Assert.Equal(1, g.WonGamesSinceStart);
    }

    [Fact]
    public void Sailing_away_leaves_the_beast_behind_and_forgets_its_maul()
    {
        using var g = OnTheBeach(100);
        var beast = g.Find<ApexPredatorManager>();
        beast.SpawnApexPredator(g.locations.currentX, g.locations.currentY);
        beast.mauledByApexPredator = true;
        // Proves the beast shares the area before sailing; without this the last check could pass
        // with no beast there.
        Assert.True(beast.IsApexPredatorInTheSameArea());
        OpenStatus(g);

        g.Press(RaftScreenUi.SailAwayButtonName);

        Assert.False(beast.SurvivorWasMauledByApexPredator());
        Assert.False(beast.IsApexPredatorInTheSameArea(), "at sea the beast is never in the survivor's area");
    }
}
