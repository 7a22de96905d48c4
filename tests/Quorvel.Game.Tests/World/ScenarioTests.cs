/*
 * Tests how scenarios check their setup, draw their goals and answer questions about which one is
 * current. The first tests build a single scenario from a record on a small headless host, so one
 * fault can be planted at a time and read from the error log. The later ones use the world fixture
 * with the shipped scenarios, chosen by id. Distances and days of -1 mean that nothing was drawn.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Tests.Core;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World;

public sealed class ScenarioTests
{
    /// <summary>
    /// A record that passes the setup checks as long as the id and name belong together. The faulty
    /// setups start from it and spoil one thing.
    /// </summary>
    private static ScenarioRecord Valid(int id, string name) => new()
    {
        scenarioId = id,
        scenarioNameLocale = name,
        gearRandomizer = "gear",
        shelterRecipeCollection = "shelters",
        scenarioItemCraftingRecipes = "recipes",
        worldCreationRules = { new WorldCreationRulesRecord() },
    };

    /// <summary>
    /// Builds a scene with one scenario object and loads it, which runs the setup checks. The
    /// objective component shares the record's own objective, so a test can change the limits
    /// afterwards and the next draw sees them. Intro and rules can be left out to provoke their
    /// errors. The caller must dispose the host.
    /// </summary>
    private static (HeadlessHost host, Scenario scenario) Build(ScenarioRecord record, bool withIntro = true, bool withRules = true)
    {
        // Assigned inside the scene callback, so it holds the component only once the scene has
        // been built.
        Scenario? scenario = null;
        var host = CoreHosts.Create(scene =>
        {
            var obj = scene.CreateObject("ScenarioUnderTest");
            scenario = obj.AddComponent(new Scenario { tuning = record });
            obj.AddComponent(new ScenarioObjective { objective = record.scenarioObjective });
            if (withIntro) obj.AddComponent(new ScenarioIntro());
            if (withRules) scenario.worldCreationRules.Add(obj.CreateChild("rule").AddComponent(new WorldCreationRules()));
        });
        host.Load(CoreHosts.SceneName);
        return (host, scenario!);
    }

    /// <summary>
    /// Columns are the expected error, the record, and whether the intro and the rules are added.
    /// Names match regardless of case, as "PIKE LAKE" passes for id 1, while id 2 named "Pike Lake"
    /// does not. The property builds new records on every read, so changes made to one never leak
    /// into another read.
    /// </summary>
    public static TheoryData<string, ScenarioRecord, bool, bool> Setups => new()
    {
        { "", Valid(1, "PIKE LAKE"), true, true },
        { "", Valid(4, "Grizzly Mountains"), true, false }, // a grid scenario needs no rules
        { "world creation rules are empty, please add rules for scenario: ScenarioUnderTest", Valid(2, "Elk River"), true, false },
        { "scenario id and name do not match, expected 'elk river'", Valid(2, "Pike Lake"), true, true },
        { "scenario id is zero, this is not correct. see ScenarioManager for correct ids", Valid(0, "Nowhere"), true, true },
        { "this scenario id is not in use yet... so yeah, check out Scenario for details", Valid(9, "Moon"), true, true },
        { "scenario intro is null: ScenarioUnderTest", Valid(3, "Blackwater Swamp"), false, true },
        { "gearRandomizer is null: ScenarioUnderTest", With(Valid(5, "Stranded Isle"), r => r.gearRandomizer = ""), true, true },
        {
            "scenario is missing shelter recipes... it's GetShelterRecipeCount is zero: ScenarioUnderTest",
            With(Valid(6, "Wolfshade Creek"), r => r.shelterRecipeCollection = ""), true, true
        },
        {
            "scenario scenarioItemCraftingRecipes is null: ScenarioUnderTest",
            With(Valid(7, "Red Dust Desert"), r => r.scenarioItemCraftingRecipes = ""), true, true
        },
        {
            "scenarioobject mustWalktosafety has issues, check it out:ScenarioUnderTest",
            With(Valid(1, "Pike Lake"), r => r.scenarioObjective = new ScenarioObjectiveRecord { mustWalkToSafety = true, distanceToSafetyMin = 10 }),
            true, true
        },
        {
            "must survive n days has issues on scenario objective: ScenarioUnderTest",
            With(Valid(6, "Wolfshade Creek"), r => r.scenarioObjective = new ScenarioObjectiveRecord { mustSurviveNDays = true }),
            true, true
        },
    };

    /// <summary>
    /// Changes the record in place and hands the same one back, so it fits inside a row of the
    /// table.
    /// </summary>
    private static ScenarioRecord With(ScenarioRecord record, Action<ScenarioRecord> change)
    {
        change(record);
        return record;
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void A_scenario_checks_its_setup_when_it_is_created(string expected, ScenarioRecord record, bool withIntro, bool withRules)
    {
        var (host, _) = Build(record, withIntro, withRules);
        using (host)
        {
            var errors = host.log.Errors.Select(e => e.message).ToArray();
            // An expected text of length zero stands for no error. Otherwise the log must hold
            // that one message and nothing else, so a fault that sets off a second check fails
            // too.
            Assert.Equal(expected.Length == 0 ? Array.Empty<string>() : new[] { expected }, errors);
        }
    }

    [Fact]
    public void An_unknown_scenario_id_is_reported_and_no_scenario_becomes_current()
    {
        using var world = new WorldFixture();
        var scenarios = world.scenarios;

        // Id 8 belongs to no scenario. The failed choice must leave the manager able to answer: it
        // says it is still loading, denies being the swamp and shows a loading label, where a
        // missing null check would throw.
        scenarios.SetCurrentScenarioById(8);

        Assert.Equal(new[] { "failed to set current scenario by id, did not find given id:8" }, world.Errors);
        Assert.False(scenarios.HasLoadedScenario());
        Assert.True(scenarios.IsLoadingScenarioInProgress());
        Assert.False(scenarios.IsBlackwaterSwampScenario());
        Assert.Equal("LOADING SCENARIO", scenarios.GetLocalizedScenarioName());
    }

    [Fact]
    public void The_distance_to_safety_is_drawn_with_its_maximum_excluded()
    {
        var record = Valid(1, "Pike Lake");
        record.scenarioObjective = new ScenarioObjectiveRecord { mustWalkToSafety = true, distanceToSafetyMin = 20, distanceToSafetyMax = 30 };
        var (host, scenario) = Build(record);
        using (host)
        {
            // Four hundred seeds over ten possible values make it practically certain that each
            // value turns up, and fixed seeds make the run repeatable. The expected set is 20 to
            // 29, so 30 appearing would mean that the maximum is included.
            var drawn = new HashSet<int>();
            for (var seed = 0; seed < 400; seed++)
            {
                host.runtime.Random.InitState(seed);
                scenario.scenarioObjective!.RandomizeDistanceToSafety(1, 100);
                drawn.Add(scenario.GetDistanceToSafety());
            }
            Assert.Equal(Enumerable.Range(20, 10), drawn.Order());
            Assert.Empty(host.log.Errors);

            // The arguments are the scenario id and the map's length in miles. A maximum of 100 on
            // a map of 100 miles is already reported, so it has to stay below the map's length.
            scenario.scenarioObjective!.objective.distanceToSafetyMax = 100;
            scenario.scenarioObjective.RandomizeDistanceToSafety(1, 100);
            Assert.Equal(new[] { "scenario objective cannot have higher distance to safety than what the map size miles are" },
                host.log.Errors.Select(e => e.message));
            // The error does not leave the distance unusable: it still lies in the range with 100
            // excluded.
            Assert.InRange(scenario.GetDistanceToSafety(), 20, 99);
        }
    }

    [Fact]
    public void The_desert_always_draws_its_distance_and_other_scenarios_only_for_a_walk_to_safety()
    {
        var record = Valid(7, "Red Dust Desert");
        // With the maximum excluded, 60 to 61 leaves 60 as the only possible draw. The walk to
        // safety is deliberately not switched on, so the draw can come only from the desert's id.
        record.scenarioObjective = new ScenarioObjectiveRecord { distanceToSafetyMin = 60, distanceToSafetyMax = 61 };
        var (host, scenario) = Build(record);
        using (host)
        {
            // A map length of 0 is accepted for the desert without an error, although the maximum
            // of 61 is above it.
            scenario.scenarioObjective!.RandomizeDistanceToSafety(7, 0);
            Assert.Equal(60, scenario.GetDistanceToSafety());

            // Reset to -1 so that a draw for id 4 would be noticed. The id passed in decides, not
            // the id of the scenario the component sits on.
            scenario.scenarioObjective.objective.distanceToSafety = -1;
            scenario.scenarioObjective.RandomizeDistanceToSafety(4, 100);
            Assert.Equal(-1, scenario.GetDistanceToSafety());
            scenario.scenarioObjective.RandomizeDaysToSurvive();
            Assert.Equal(-1, scenario.scenarioObjective.GetDaysToSurvive());
            Assert.Empty(host.log.Errors);
        }
    }

    /// <summary>
    /// The two strip scenarios, 1 and 2, are the ones that do not use the infinite map.
    /// </summary>
    [Theory]
    [InlineData(1, "pike", false)]
    [InlineData(2, "river", false)]
    [InlineData(3, "swamp", true)]
    [InlineData(4, "mountains", true)]
    [InlineData(5, "isle", true)]
    [InlineData(6, "creek", true)]
    [InlineData(7, "desert", true)]
    public void Each_shipped_scenario_answers_exactly_its_own_test(int id, string test, bool grid)
    {
        using var world = new WorldFixture();
        var s = world.scenarios;
        s.SetCurrentScenarioById(id);

        // The seven answers are gathered together so that a second scenario wrongly answering yes
        // shows up in the comparison, not just a missing yes.
        var answers = new Dictionary<string, bool>
        {
            ["pike"] = s.IsPikeLakeScenario(), ["river"] = s.IsElkRiverScenario(), ["swamp"] = s.IsBlackwaterSwampScenario(),
            ["mountains"] = s.IsGrizzlyMountainsScenario(), ["isle"] = s.IsStrandedIsleScenario(),
            ["creek"] = s.IsWolfshadeCreekScenario(), ["desert"] = s.IsDesertScenario(),
        };
        Assert.Equal(new[] { test }, answers.Where(a => a.Value).Select(a => a.Key));
        Assert.Equal(grid, s.IsScenarioUsingInfiniteMap());
        Assert.Equal(id, s.GetCurrentScenario()!.GetScenarioId());
    }

    [Fact]
    public void The_current_scenario_gives_the_clock_its_hours_the_night_view_its_swamp_and_the_label_its_name()
    {
        // The translator is replaced before the world is built. Its entry is keyed by the name as
        // written in the scenario, and the label is put in capitals after translation.
        using var world = new WorldFixture(ctx => ctx.Replace<ITranslator>(new TableTranslator(("Blackwater Swamp", "Pantano negro"))));
        var s = world.scenarios;
        s.SetCurrentScenarioById(3);
        // Has to follow the choice of scenario, because the clock takes its hours from the current
        // one.
        world.clock.InitDayBeginsNightBegins();

        Assert.Equal((7, 20), (world.clock.dayBeginsHour, world.clock.nightBeginsHour));
        // Asked through the darkness manager's own reference, to show that it sees the same
        // current scenario.
        Assert.True(world.host.Find<DarknessManager>()!.scenarioManager.IsBlackwaterSwampScenario());
        Assert.Equal("PANTANO NEGRO", s.GetLocalizedScenarioName());
        Assert.Equal("BLACKWATER SWAMP", s.GetCurrentScenario()!.GetScenarioName());
        Assert.Equal("I NEED TO REPAIR THE AIRBOAT OR SIGNAL FOR RESCUE", s.GetObjectiveTextForTravelScreen());
        Assert.True(s.GetObjectiveUsesHelicopterRescue());
    }

    [Fact]
    public void The_creek_draws_its_days_to_survive_and_a_continue_restores_the_saved_ones()
    {
        using var world = new WorldFixture();
        world.NewGame(6);
        Assert.InRange(world.scenarios.GetScenarioObjective()!.GetDaysToSurvive(), 30, 45);

        // The setters are called directly with numbers such as a save would hold, and must replace
        // the drawn ones. The distance comes back as the final location's miles.
        world.scenarios.SetDaysToSurvive(41);
        world.scenarios.SetDistanceToSafety(3);
        Assert.Equal((41, 3), (world.scenarios.GetScenarioObjective()!.GetDaysToSurvive(), world.scenarios.GetFinalLocationMiles()));
    }
}
