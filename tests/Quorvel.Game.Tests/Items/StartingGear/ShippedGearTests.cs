/*
 * Checks the shipped gear data rather than the rules that hand it out: slot lists, set ids, items,
 * translated names, and a full new game per scenario and difficulty. The tests read components
 * from a running GearGame, and one also loads the gear file and the text tables directly. The
 * scenario tests also want an empty error log, since the gear code logs problems such as an
 * unknown id instead of throwing.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.World.Scenarios;
using Gear = Quorvel.Game.Items.StartingGear.StartingGear;

namespace Quorvel.Game.Tests.Items.StartingGear;

public sealed class ShippedGearTests
{
    [Fact]
    public void Every_scenario_has_its_third_slot_sets_and_its_gear_for_each_difficulty()
    {
        using var game = new GearGame();
        foreach (var scenario in game.scenarios.scenarios)
        {
            var slot = scenario.GetComponent<StartingGearRandomizer>();
            Assert.True(slot != null && slot.startingGears.Count >= 2, scenario.name);
            // These lists are what a random third choice draws from, so the two special sets must
            // stay out of them.
            Assert.DoesNotContain(slot!.startingGears, s => s.isNone || s.isRandom);
            var gear = scenario.GetComponent<ScenarioRandomStartingGear>()!;
            Assert.NotEmpty(gear.startingGearAlways);
            Assert.NotEmpty(gear.eliteSurvivorAlwaysGets);
            Assert.NotEmpty(gear.ultimateSurvivorAlwaysGets);
            Assert.True(gear.randomStartingGear.Count > 0 && gear.eliteSurvivorRandomGear.Count > 0, scenario.name);
        }
        Assert.Empty(game.ErrorLines);
    }

    [Fact]
    public void Gear_sets_have_their_ids_real_items_and_names_in_all_four_languages()
    {
        using var game = new GearGame();
        var sets = game.game.host.scene.FindAll<Gear>();
        Assert.Equal("templatenone", game.Set("None").GetLoadoutGearId());
        Assert.Equal("templaterandom", game.Set("Random").GetLoadoutGearId());
        Assert.Equal("templatediverskit", game.Set("Divers Kit").GetLoadoutGearId());
        // Loadouts refer to a set by this id, which comes from its name without spaces or
        // capitals, so two names that differ only there would clash.
        Assert.Equal(sets.Count, sets.Select(s => s.GetLoadoutGearId()).Distinct().Count());
        var tables = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), 0);
        foreach (var set in sets)
        {
            Assert.All(set.produceStartingGear, g => Assert.True(g.template != null && !g.template.isRuined && g.amount >= 1, set.name));
            foreach (var table in new[] { tables.langEN, tables.langES, tables.langPTBR, tables.langFI })
                Assert.True(table.TryGetValue(set.localeText, out var text) && text.Length > 0, set.localeText);
        }
        var file = StartingGearBuilder.LoadShipped(new LogService());
        Assert.All(game.scenarios.scenarios, s => Assert.True(file.loadoutSlots.gearC.ContainsKey(s.GetStartingGearRandomizer()), s.name));
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE)]
    [InlineData(ScenarioManager.SCENARIO_02_CANOE_RIVER)]
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP)]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS)]
    [InlineData(ScenarioManager.SCENARIO_05_STRANDED_ISLE)]
    [InlineData(ScenarioManager.SCENARIO_06_WOLFSHADE_CREEK)]
    [InlineData(ScenarioManager.SCENARIO_07_DESERT)]
    public void A_new_game_on_every_difficulty_starts_with_gear_and_a_clean_log(int scenarioId)
    {
        for (var difficulty = DifficultyManager.DIFFICULTY_EASY_CAMPER; difficulty <= DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR; difficulty++)
        {
            // A fresh game for each level, since carried units add up and the random draws are
            // used up by a run.
            using var game = new GearGame(scenarioId, difficulty);
            game.loadout.gear1 = game.loadout.gear2 = game.loadout.gear3 = StartingGearManager.ID_RANDOM;

            game.manager.AddNewGameGear();

            // On Pike Lake at the hardest level the difficulty gear alone gives 2 units, so 3
            // needs something from the loadout too.
            Assert.True(game.UnitsCarried() >= 3, $"{scenarioId}/{difficulty}");
            Assert.Empty(game.ErrorLines);
        }
    }
}
