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
        game.clock.AddMinutes(600);
        host.Step(40);

        Assert.Empty(host.log.Errors);
        Assert.Empty(host.log.Warnings);
        Assert.Equal(31, host.Find<AfflictionManager>()!.GetAllAfflictions().Length);
        Assert.Equal(57, host.Find<SurvivorManager>()!.perksList.Count);
        Assert.Equal(4, host.scene.FindAll<ShowLowAttributeWarning>().Count);
        Assert.NotNull(host.Find<StartingSkillManager>());
        Assert.False(host.Find(AfflictionsScreenUi.CanvasName)!.activeSelfFlag);
    }

    [Fact]
    public void The_tired_affliction_doubles_short_actions_on_the_clock()
    {
        using var game = new GameSceneFixture();
        var tired = game.host.Find<AfflictionManager>()!;
        tired.Initialize();
        var clock = game.StartClock(1, 10, 0);

        clock.AddMinutes(3);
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
        game.hub.NOTIFICATION_WARNING_MESSAGE.Add(warnings.Add);
        game.SetAll(5000);

        game.bodyHeat.SetCurrentValue(0);
        game.hydration.SetCurrentValue(0);
        game.host.Step(3);
        game.bodyHeat.SetCurrentValue(100);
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

    private static IAfflictionQuery CoreInstallerTired(SurvivorGame game) => game.clock.tiredAffliction;
}
