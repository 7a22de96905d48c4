/*
 * Checks that the survivor's parts are linked properly inside the whole scene, where
 * SurvivorManagerTests looks at single rules. The first three tests use GameSceneFixture and have
 * to initialise the afflictions, and the perks where needed, themselves. The last two use
 * SurvivorGame, which arrives already running. Between them they cover content counts and a clean
 * log, the random start of each scenario, the link from tiredness to the clock, the low-attribute
 * warnings, and lookups made while the scene is being put together.
 */
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Survivor;

/// <summary>The shipped game scene with the survivor in it, its stand-ins in place of the areas still to come.</summary>
public sealed class SurvivorSceneTests
{
    [Fact]
    public void The_shipped_scene_builds_the_survivor_from_content_and_logs_nothing_wrong()
    {
        using var game = new GameSceneFixture();
        var host = game.host;
        host.Find<AfflictionManager>()!.Initialize();
        host.Find<SurvivorManager>()!.InitSurvivorPerks();
        game.hub.BroadcastStartGame();
        game.StartClock(1, 10, 0);
        // Ten hours are queued and 40 frames run; at 20 minutes a frame the queue is empty after
        // 30.
        game.clock.AddMinutes(600);
        host.Step(40);

        Assert.Empty(host.log.Errors);
        Assert.Empty(host.log.Warnings);
        // These counts pin the shipped content, so adding or removing an affliction or perk means
        // changing them here.
        Assert.Equal(32, host.Find<AfflictionManager>()!.GetAllAfflictions().Length);
        Assert.Equal(57, host.Find<SurvivorManager>()!.perksList.Count);
        Assert.Equal(4, host.scene.FindAll<ShowLowAttributeWarning>().Count);
        Assert.NotNull(host.Find<StartingSkillManager>());
        Assert.False(host.Find(AfflictionsScreenUi.CanvasName)!.activeSelfFlag);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Every_scenarios_new_game_draws_its_starting_values_and_afflictions_by_name(int scenarioId)
    {
        using var game = new GameSceneFixture();
        var host = game.host;
        host.Find<AfflictionManager>()!.Initialize();
        // Scenario and difficulty are both chosen before the draws below, which depend on them.
        host.Find<Quorvel.Game.World.Scenarios.ScenarioManager>()!.SetCurrentScenarioById(scenarioId);
        host.Find<Quorvel.Game.Core.Difficulty.DifficultyManager>()!.SetDifficulty(3);
        var record = host.Find<Quorvel.Game.World.Scenarios.ScenarioManager>()!.GetCurrentScenario()!.tuning;

        host.Find<StartingAttributeManager>()!.RandomizeSurvivorStartingAttributes();
        host.Find<StartingAfflictionManager>()!.AddStartingAfflictions();

        var condition = host.Find<SurvivorManager>()!.condition.GetValue();
        // Scenario 4 has a fixed range of its own. Elsewhere the modifier shifts 5000 to 6999, so
        // a modifier of -1000 would allow 4000 to 5999; the lower end stops at zero.
        if (scenarioId == 4) Assert.InRange(condition, 2000, 3899);
        else Assert.InRange(condition, Math.Max(0, 5000 + record.scenarioStartingConditionModifier), 6999 + record.scenarioStartingConditionModifier);
        var active = host.Find<AfflictionManager>()!.GetAllAfflictions().Where(a => a.SurvivorHasAffliction()).ToList();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(active);
        // The content lists afflictions by name, so the names are normalised to the form of
        // uniqueId before they are compared.
        var pools = record.randomStartingAffliction.Concat(record.randomStartingAfflictionOnHigherDifficulties)
            .Select(AfflictionIds.Normalize).ToHashSet();
        // Scratches drawn twice may pile up past the point where they turn into an infected wound.
        if (pools.Contains("scratches")) pools.Add("infected_wound");
        Assert.All(active, a => Assert.Contains(a.uniqueId, pools));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void The_tired_affliction_doubles_short_actions_on_the_clock()
    {
        using var game = new GameSceneFixture();
        var tired = game.host.Find<AfflictionManager>()!;
        tired.Initialize();
        var clock = game.StartClock(1, 10, 0);

        clock.AddMinutes(3);
        // No frame has run, so the queue still holds what was asked for. Once tired, the next 3
        // minutes go in as 6, while the 3 already queued stay as they were, which makes 9.
        Assert.Equal(3, clock.targetMinutesToAdd);
        tired.FindAffliction("Tired")!.SetSeverity(1);
        clock.AddMinutes(3);
        Assert.Equal(3 + 6, clock.targetMinutesToAdd);
    }

    [Fact]
    public void Each_attribute_warns_once_when_it_reaches_zero()
    {
        using var game = new SurvivorGame();
        var warnings = new List<string>();
        // Subscribed after the game has started, so only warnings raised from here on are
        // collected.
        game.hub.NOTIFICATION_WARNING_MESSAGE.Add(warnings.Add);
        game.SetAll(5000);

        game.bodyHeat.SetCurrentValue(0);
        game.hydration.SetCurrentValue(0);
        // Three frames at zero must still give one warning for each attribute, with body heat
        // ahead of hydration.
        game.host.Step(3);
        game.bodyHeat.SetCurrentValue(100);
        // One frame at 100 ends the first spell at zero, so the next drop counts as a new one and
        // warns again. Hydration stays at zero and keeps quiet.
        game.host.Step();
        game.bodyHeat.SetCurrentValue(0);
        game.host.Step();

        Assert.Equal(new[]
        {
            "My BODY HEAT is very low. Need to get warm.", "My HYDRATION is very low. Need to drink something.",
            "My BODY HEAT is very low. Need to get warm.",
        }, warnings);
    }

    [Fact]
    public void Other_areas_find_the_survivors_pieces_by_name_while_the_scene_links()
    {
        SurvivorAffliction? ankle = null;
        SurvivorSkill? bushcraft = null;
        SurvivorAttribute? stamina = null;
        // The callback runs during construction, before game is assigned, so it stores what it
        // finds in locals. They are compared afterwards by reference: a lookup at link time must
        // give the very objects the running game uses.
        using var game = new SurvivorGame(extra: ctx => ctx.AfterInstall(() =>
        {
            ankle = ctx.Find<SurvivorAffliction>("broken_ankle");
            bushcraft = ctx.Find<SurvivorSkill>("bushcraft");
            stamina = ctx.Find<SurvivorAttribute>("Stamina");
        }));

        Assert.Same(game.Affliction("Broken Ankle"), ankle);
        Assert.Same(game.Perk("bushcraft"), bushcraft);
        Assert.Same(game.stamina, stamina);
        Assert.IsType<SurvivorAffliction>(CoreInstallerTired(game));
    }

    /// <summary>
    /// Typed as the interface the clock sees, so the exact type check in the caller tells which
    /// implementation the scene linked.
    /// </summary>
    private static IAfflictionQuery CoreInstallerTired(SurvivorGame game) => game.clock.tiredAffliction;
}
