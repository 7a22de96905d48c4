/*
 * Tests how the gear manager turns loadout choices and the difficulty into carried items.
 * AddNewGameGear covers both halves; AddStartingGearSelectedByPlayer and AddGearBasedOnDifficulty
 * are also called alone, so that one half's units do not blur the other's. A choice is a set id,
 * which is looked up, and a record of the set then gets one rolled quality for its whole amount.
 * Script fixes the draws in the order the code asks for them, so a change in that order changes
 * the results here.
 */
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.World.Scenarios;
using Gear = Quorvel.Game.Items.StartingGear.StartingGear;

namespace Quorvel.Game.Tests.Items.StartingGear;

public sealed class StartingGearTests
{
    // Poor, good, great and ruined units after one set record of the amount, with the die showing the roll.
    [Theory]
    [InlineData(1, 1, false, true, 3, 3, 0, 0, 0)]
    [InlineData(1, 2, false, true, 3, 0, 3, 0, 0)]
    [InlineData(1, 3, false, true, 3, 0, 0, 3, 0)]
    [InlineData(0, 6, true, false, 2, 0, 0, 2, 0)]
    [InlineData(2, 1, false, true, 3, 3, 0, 0, 0)]
    [InlineData(2, 1, false, false, 3, 0, 0, 0, 1)]
    [InlineData(2, 3, false, true, 3, 0, 3, 0, 0)]
    [InlineData(2, 4, false, true, 3, 0, 0, 3, 0)]
    [InlineData(3, 6, true, true, 3, 3, 0, 0, 0)]
    [InlineData(3, 6, true, false, 3, 0, 0, 0, 1)]
    public void A_record_gives_its_amount_at_one_rolled_quality(int difficulty, int roll, bool ruinedOnElite, bool atLeastPoor, int amount,
        int poor, int good, int great, int ruined)
    {
        // At level 1 rolls of 1, 2 and 3 give poor, good and great; at level 2, with the
        // at-least-poor flag set, rolls of 1, 3 and 4 do. The ruined-on-elite flag changes nothing
        // at level 0, but at level 3 it beats even a roll of 6. The at-least-poor flag then
        // decides the outcome: with it all 3 units come as poor, without it the 3 shrink to a
        // single ruined one.
        using var game = new GearGame(difficulty: difficulty);
        var rope = game.Item("Rope");
        var set = game.game.host.scene.CreateObject("Test Set").AddComponent(new Gear
        {
            localeText = "gear_none",
            produceStartingGear =
            {
                new ProduceStartingGear
                {
                    template = rope, amount = amount, isRuinedOnEliteAndUltimateDifficulty = ruinedOnElite,
                    isAtLeastPoorOnUltimateDifficulty = atLeastPoor,
                },
            },
        });
        Assert.Equal("templatetestset", set.GetLoadoutGearId());
        game.loadout.gear1 = "templatetestset";
        // AddGear gets only the id, so the new set must be in the manager's list to be found.
        game.manager.gears.Add(set);
        game.Script(roll);

        game.manager.AddGear(game.loadout.gear1, null);

        // Ruined units are counted on the template the rope decays into, not on the rope.
        Assert.Equal((poor, good, great, ruined), (rope.poorAmount, rope.goodAmount, rope.greatAmount, rope.decayProduces!.ruinedAmount));
    }

    [Fact]
    public void The_players_choices_give_their_sets_and_the_scenarios_gear_follows()
    {
        using var game = new GearGame();
        game.loadout.gear1 = "templatefirestarterkit";
        game.loadout.gear2 = "templateoutdoorknife";
        game.loadout.gear3 = "templatelakeangler";

        game.manager.AddNewGameGear();

        var carried = game.Carried();
        // Pike Lake's own gear always brings one box of matches as well.
        Assert.Equal(6, carried["Matches Template"]);
        Assert.Equal(3, carried["Tinder Template"]);
        Assert.Equal(2, carried["Fire Starter Cubes Template"]);
        Assert.Equal(1, carried["Knife Template"]);
        Assert.Equal(1, carried["Fishing Rod Template"]);
        Assert.Equal(3, carried["Bait Template"]);
        Assert.Equal(1, carried["Cellphone Template"]);
        // Fire starter kit 5 + 3 + 2, knife 1, lake angler 1 + 3, then the scenario's 4 fixed
        // items and 2 draws: 21 in all. One of those 4 is the sixth box of matches.
        Assert.Equal(5 + 3 + 2 + 1 + 1 + 3 + 4 + 2, game.UnitsCarried());
        Assert.Equal("templatelakeangler", game.game.Find<LoadoutGearInGameManager>().loadoutStarterGear03);
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void Three_none_choices_give_no_loadout_gear_but_the_difficulty_gear_still_comes()
    {
        using var game = new GearGame();
        game.loadout.gear1 = game.loadout.gear2 = game.loadout.gear3 = StartingGearManager.ID_NONE;

        game.manager.AddNewGameGear();

        // Pike Lake on normal: four items always, two random draws.
        Assert.Equal(6, game.UnitsCarried());
        // Four fixed items leave 2 of the 6 units for the unscripted draws, so only a minimum is
        // checked per item.
        Assert.All(new[] { "Cellphone", "Matches", "Canned Beans", "Safe Water" }, i => Assert.True(game.Item(i).totalAmount >= 1, i));
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void An_unknown_choice_is_logged_and_gives_nothing_while_the_others_still_come()
    {
        using var game = new GearGame();
        game.loadout.gear1 = "templategoneforever";
        game.loadout.gear2 = "templatehatchet";

        // Only the player's half runs, so no scenario gear appears in the exact comparison below.
        game.manager.AddStartingGearSelectedByPlayer();

        Assert.Equal(new[] { "could not find loadoutId: templategoneforever" }, game.ErrorLines);
        Assert.Equal(new Dictionary<string, int> { ["Hatchet Template"] = 1 }, game.Carried());
    }

    [Fact]
    public void A_random_choice_gives_the_set_drawn_for_its_slot_from_that_slots_sets()
    {
        using var game = new GearGame(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS);
        game.loadout.gear3 = StartingGearManager.ID_RANDOM;
        var slot = game.manager.GetScenarioRandomStarterList()!;
        // Order matters, because the scripted draw of 1 picks the second entry.
        Assert.Equal(new[] { "Cold Weather Kit", "Climbing Gear" }, slot.startingGears.Select(s => s.name));
        // Slots one and two draw their sets too, then the third draws the climbing gear; every item rolls great.
        game.Script(0, 0, 1, 6, 6);

        game.manager.AddStartingGearSelectedByPlayer();

        Assert.Equal(new Dictionary<string, int> { ["Ice Axe Template"] = 1, ["Mountaineering Rope Template"] = 1 }, game.Carried());
        Assert.Equal(1, game.Item("Ice Axe").greatAmount);
    }

    [Theory]
    [InlineData(DifficultyManager.DIFFICULTY_EASY_CAMPER, 6)]
    [InlineData(DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR, 6)]
    [InlineData(DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR, 4)]
    [InlineData(DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR, 2)]
    public void Difficulty_gear_is_the_always_list_and_its_draws_which_are_used_up(int difficulty, int units)
    {
        using var game = new GearGame(difficulty: difficulty);
        var difficultyManager = game.game.Find<DifficultyManager>();

        game.manager.AddGearBasedOnDifficulty(difficultyManager);
        Assert.Equal(units, game.UnitsCarried());
        var always = game.scenarios.GetCurrentScenario()!.GetComponent<ScenarioRandomStartingGear>()!;
        // The second call adds the fixed list again but no draws. On normal the first gives 4 + 2
        // = 6 and the second 4, so 10 in all.
        game.manager.AddGearBasedOnDifficulty(difficultyManager);

        // Levels 0 and 1 share one list. Entries are counted as units, which holds only while each
        // fixed entry gives one.
        var alwaysCount = difficulty switch
        {
            <= 1 => always.startingGearAlways.Count,
            2 => always.eliteSurvivorAlwaysGets.Count,
            _ => always.ultimateSurvivorAlwaysGets.Count,
        };
        Assert.Equal(units + alwaysCount, game.UnitsCarried());
        if (difficulty == DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR)
            Assert.Equal(2, game.Item("Flashlight").decayProduces!.ruinedAmount);
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void A_difficulty_outside_the_four_is_logged_and_gives_nothing()
    {
        using var game = new GearGame();
        var difficulty = game.game.Find<DifficultyManager>();
        // The 7 is stored as given, so the level is rejected only when gear is handed out.
        difficulty.SetDifficulty(7);

        game.manager.AddGearBasedOnDifficulty(difficulty);

        Assert.Equal(new[] { "add gear based on difficulty failed, no such difficulty exists: 7" }, game.ErrorLines);
        Assert.Equal(0, game.UnitsCarried());
    }
}
