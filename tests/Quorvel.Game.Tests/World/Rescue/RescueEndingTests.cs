using System.Text.RegularExpressions;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.Survivor;
using Quorvel.Game.Tests.Playthrough;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>
/// Each rescue played to its end from the main menu by pressing only what the screens offer, on a fixed
/// seed: one ending per game, its end screen, its award and, but at the lake, one won game on the profile.
/// What weeks of play would have brought (finds in the pack, the day, a long trek) is laid down and said.
/// </summary>
public sealed class RescueEndingTests
{
    private const int Seed = 1;
    private const int Swamp = ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP;
    private const int Mountains = ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS;
    private const int Island = ScenarioManager.SCENARIO_05_STRANDED_ISLE;

    private static void AssertWon(RescuePlayer p, string reason, int award = 0, int wonGames = 1)
    {
        Assert.Equal("won", p.Ending());
        Assert.Equal(reason, p.Reason);
        if (award > 0) Assert.Contains(award, p.game.awards.unlocked);
        Assert.Equal(wonGames, p.game.WonGamesSinceStart);
    }

    private static void Supplies(RescuePlayer p)
    {
        p.Pack("Safe Water Template", 3);
        p.Pack("Canned Beans Template", 3);
    }

    // Rests an hour at a time until the button shows.
    private static void RestUntil(RescuePlayer p, string button, int mostHours)
    {
        for (var hour = 0; hour < mostHours && !p.CanPress(button); hour++)
        {
            if (!p.chores.Rest()) p.hands.Wait(1);
        }
    }

    [Fact]
    public void The_lake_call_from_the_first_area_with_a_phone_signal()
    {
        using var p = new RescuePlayer(ScenarioManager.SCENARIO_01_PIKE_LAKE, RescueGame.Survivor, Seed);
        p.WalkTo(p.Nearest("1309"));

        p.Press(RescueQuickActionsUi.CallForHelpButton);

        // The lake's wins are not counted on the profile.
        AssertWon(p, "CALLED FOR HELP", wonGames: 0);
    }

    [Theory]
    [InlineData(Swamp, 40, 13)]
    [InlineData(Mountains, 365, 0)]
    public void The_helicopter_signalled_with_a_flare_gun(int scenario, int day, int award)
    {
        using var p = new RescuePlayer(scenario, RescueGame.Camper, Seed);
        // Weeks in, with a flare gun found on the way.
        p.SkipTo(day, 8);
        p.Pack("Flare Gun Template", 1);
        p.Pack("Flare Ammo Template", 2);
        Supplies(p);

        RestUntil(p, RescueQuickActionsUi.HelicopterButton, 60);
        p.Press(RescueQuickActionsUi.HelicopterButton);

        AssertWon(p, "HELICOPTER RESCUE", award);
        Assert.Equal(award == 0 ? 0 : 1, p.game.awards.unlocked.Count(a => a == 13));
    }

    [Fact]
    public void The_swamp_radio_from_a_mast_with_a_great_antenna()
    {
        using var p = new RescuePlayer(Swamp, RescueGame.Survivor, Seed);
        p.Pack("Military Radio Template", 1);
        p.Pack("Makeshift Antenna Template", 1, great: true);
        Supplies(p);
        p.WalkTo(p.Nearest("1750"));

        p.Press(QuickActionsUi.SmugglerRadioButton);

        AssertWon(p, "RADIO EXTRACTION", StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_RADIO_EXTRACTION);
    }

    [Fact]
    public void The_swamp_airboat_repaired_and_started()
    {
        using var p = new RescuePlayer(Swamp, RescueGame.Survivor, Seed, "NONE", "NONE", "BOAT REPAIR KIT");
        foreach (var (item, count) in new[] { ("Plastic Hose Template", 1), ("Metal Wire Template", 1), ("Metal Shard Template", 3), ("Primitive Glue Template", 3) })
            p.Pack(item, count);
        Supplies(p);
        // The swamp's damp ruins the kit's repair tools on the first day but on easy: sound ones are a find.
        var tools = p.game.Item("Repair Tools Template");
        Assert.Equal(0, tools.totalAmount);
        Assert.True(tools.decayProduces!.totalAmount > 0);
        p.Pack("Repair Tools Template", 1);

        p.Press(RescueQuickActionsUi.AirboatButton);
        foreach (var step in BoatStep.Names)
        {
            var button = BoatScreenUi.StepButtonName(step);
            for (var i = 0; i < 3 && p.CanPress(button); i++)
            {
                p.Press(button);
                p.hands.Wait(0.5);
            }
        }
        p.Press(BoatScreenUi.StartEngineButtonName);

        AssertWon(p, "FIXED BOAT", RepairSwampBoatManager.ACHIEVEMENT_BOAT_REPAIRED);
    }

    [Fact]
    public void The_swamp_barge_started_with_the_code_read_from_the_smugglers_note()
    {
        using var p = new RescuePlayer(Swamp, RescueGame.Survivor, Seed);
        p.Pack("Smuggler Note Template", 1);
        Supplies(p);
        var barge = p.Nearest("1751");
        p.WalkTo(barge);
        p.Press(QuickActionsUi.BargeCodeButton);
        Assert.Equal(BargeBoatPinCodeManager.TEXT_BIG_BOA_BLOCKING_THE_WAY, p.game.LastSaid);
        // The boa guarding the barge has been hunted.
        p.game.Set("1145", 0);

        var code = ReadNote(p);
        p.Press(QuickActionsUi.BargeCodeButton);
        foreach (var digit in code) p.Press(BargeKeypadUi.KeyName(digit - '0'));
        p.Press(BargeKeypadUi.StartEngineButtonName);

        AssertWon(p, "BARGE VESSEL ESCAPE", StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_SMUGGLER_ROUTE);
    }

    // The note's description ends with the pair written on it, "07-19".
    private static string ReadNote(RescuePlayer p)
    {
        p.chores.LookInInventory();
        p.hands.Tap(PlayerButtons.OpenInventory);
        p.hands.Tap(PlayerButtons.AllItemsTab);
        p.hands.Wait(0.4);
        var row = p.chores.inventory.RowOf("SMUGGLER'S NOTE");
        Assert.NotNull(row);
        p.hands.Tap(PlayerButtons.Row(row.Value));
        var match = Regex.Match(p.hands.view.Text(InventoryScreenUi.DescriptionTextName), @"(\d\d)-(\d\d)\s*$");
        Assert.True(match.Success, p.hands.view.Text(InventoryScreenUi.DescriptionTextName));
        p.chores.ToCampsite();
        return match.Groups[1].Value + match.Groups[2].Value;
    }

    [Fact]
    public void The_mountain_road_south()
    {
        using var p = new RescuePlayer(Mountains, RescueGame.Camper, Seed);
        var road = p.Nearest("2112");
        // The days of walking south end three areas short of the road; the last of it is walked here.
        p.TrekTo(p.StepsShortOf(road, 3));
        p.WalkTo(road);

        p.Press(RescueQuickActionsUi.RoadSouthButton);

        AssertWon(p, "REACHED SAFETY");
    }

    [Fact]
    public void The_island_ship_signalled_with_a_flare_from_its_beach()
    {
        using var p = new RescuePlayer(Island, RescueGame.Camper, Seed);
        p.Pack("Emergency Flare Template", 1);
        p.WalkTo(p.Nearest("2218"));
        p.SkipTo(p.game.Find<SurvivorManager>().GetShipArrivalDayAndRandomizeIfNeeded(), 9);
        p.chores.Rest();
        p.Press(RescueQuickActionsUi.LookForShipButton);
        Assert.True(p.chores.Consume("EMERGENCY FLARE", InventoryScreenUi.UseButtonName));

        AssertWon(p, "SHIP RESCUE", StaticAchievementsManager.ACHIEVEMENT_SHIP_RESCUE);
    }

    [Fact]
    public void The_island_smoke_signal_from_the_plane_tyres_while_the_ship_passes()
    {
        using var p = new RescuePlayer(Island, RescueGame.Camper, Seed, "FIRE STARTER KIT", "HATCHET");
        p.Pack("Softwood Template", 4);
        p.Pack("Hardwood Template", 6);
        Supplies(p);
        var tyres = p.Nearest("2211");
        p.TrekTo(p.StepsShortOf(tyres, 2));
        p.WalkTo(tyres);
        // Held out until the week the supply ship passes.
        p.SkipTo(p.game.Find<SurvivorManager>().GetShipArrivalDayAndRandomizeIfNeeded(), 9);

        Assert.True(p.chores.TendFire(130).minutes >= 120, "the fire never reached two hours");
        p.Press(RescueQuickActionsUi.SmokeSignalButton);

        AssertWon(p, "SMOKE SIGNALED THE SHIP", WreckedTiresSmokeSignalManager.ACHIEVEMENT_SMOKE_SIGNAL);
    }

    [Fact]
    public void The_island_raft_built_on_a_beach_and_sailed_at_a_critical_condition_is_lost_at_sea()
    {
        using var p = RaftVoyage(Seed, wellSupplied: false);
        var lostBefore = p.game.Profile.lostGamesTotal;

        p.Press(RaftScreenUi.SailAwayButtonName);

        Assert.Equal("lost", p.Ending());
        Assert.True(p.game.gameOver.lostAtSea);
        Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_RAFT_LOST_AT_SEA, p.game.awards.unlocked);
        Assert.Equal(1, p.game.Profile.lostGamesTotal - lostBefore);
    }

    [Fact]
    public void The_island_raft_at_its_best_chance_escapes_in_about_every_other_game()
    {
        // At its best a raft gives one chance in two, so the player sails again in new games until one escapes.
        var endings = new List<string>();
        for (var seed = 1; seed <= 8 && !endings.Contains("won"); seed++)
        {
            using var p = RaftVoyage(seed, wellSupplied: true);
            Assert.EndsWith("AS GOOD AS IT GETS", p.hands.view.Text(RaftScreenUi.StatusTextName), StringComparison.Ordinal);
            p.Press(RaftScreenUi.SailAwayButtonName);
            var ending = p.Ending();
            endings.Add(ending);
            if (ending != "won")
            {
                Assert.True(p.game.gameOver.lostAtSea);
                continue;
            }
            Assert.Equal("RAFT ESCAPE", p.Reason);
            Assert.Contains(StaticAchievementsManager.ACHIEVEMENT_RAFT_ESCAPE, p.game.awards.unlocked);
            Assert.Equal(1, p.game.WonGamesSinceStart);
        }
        Assert.Contains("won", endings);
    }

    // Walks to the nearest ocean beach, builds the raft on the shelter screen and opens its status.
    private static RescuePlayer RaftVoyage(int seed, bool wellSupplied)
    {
        var p = new RescuePlayer(Island, RescueGame.Camper, seed);
        p.WalkTo(p.Nearest("2236"));
        // What the weeks on the isle gathered, brought to the beach.
        foreach (var (item, count) in new[] { ("Bamboo Template", 8), ("Vines Template", 6), ("Rope Template", 2), ("Softwood Template", 6), ("Palm Leaves Template", 4) })
            p.Pack(item, count);
        var condition = p.game.Find<SurvivorManager>().condition;
        if (wellSupplied)
        {
            foreach (var item in new[] { "Net Template", "Sun Hat Template", "Coconut Buddy Template" }) p.Pack(item, 1);
            p.Pack("Safe Water Template", 3);
            p.Pack("Canned Beans Template", 90);
            condition.SetCurrentValue(9000);
        }
        else condition.SetCurrentValue(0);
        BuildRaft(p);
        p.Press(RescueQuickActionsUi.RaftButton);
        return p;
    }

    private static void BuildRaft(RescuePlayer p)
    {
        p.Press(PlayerButtons.OpenShelter);
        for (var i = 0; i < 12 && p.hands.view.Text(ShelterScreenUi.RecipeTitleName) != "RAFT"; i++) p.hands.Tap(ShelterScreenUi.NextButtonName);
        for (var step = 0; step < 5; step++)
        {
            p.Press(ShelterScreenUi.BuildButtonName);
            p.hands.Wait(0.5);
        }
        Assert.Equal("100 %", p.hands.Look().Text(ShelterScreenUi.PercentName));
        p.Press(ShelterScreenUi.CloseButtonName);
    }

    [Fact]
    public void The_creeks_survivor_found_by_the_search_after_holding_on()
    {
        using var p = new RescuePlayer(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK, RescueGame.Camper, Seed);
        Supplies(p);
        // Held out until the evening before the drawn day.
        p.SkipTo(p.game.Find<SurviveDaysRescueManager>().RescueDay() - 1, 20);

        for (var hour = 0; hour < 30 && !Hands.IsOver(p.hands.Look()); hour++)
        {
            if (!p.chores.Rest()) p.hands.Wait(1);
        }

        AssertWon(p, "HELICOPTER RESCUE");
    }
}
