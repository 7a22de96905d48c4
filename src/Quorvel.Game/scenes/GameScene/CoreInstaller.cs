using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Message;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The game scene's heartbeat: the event hub, the clock with its seed and state, the action runner with its
/// progress screen, difficulty, the night test and view, and the message banners.
/// </summary>
public static class CoreInstaller
{
    /// <summary>Key under which the survivor's tired affliction is provided as an <see cref="IAfflictionQuery"/>.</summary>
    public const string TiredAffliction = "tired";
    /// <summary>Key under which the campfire's minutes counter is provided as an <see cref="ICampsiteCounter"/>.</summary>
    public const string CampfireMinutes = "campfire_minutes";

    public static void Install(GameSceneContext ctx)
    {
        // The hub comes first, so its events exist before any other component is created.
        var hub = ctx.AddManager<NotificationManager>("NotificationManager");
        var clock = ctx.AddManager<GameTimeManager>("GameTimeManager");
        var seed = ctx.AddManager<GameSeedManager>("GameSeedManager");
        var state = ctx.AddManager<GameStateManager>("GameStateManager");
        var difficulty = ctx.AddManager<DifficultyManager>("DifficultyManager");
        var messages = ctx.AddManager<MessageManager>("MessageManager");
        var runner = ctx.AddManager<WaitingManager>("WaitingManager");
        var actions = ctx.AddManager<ActionManager>("ActionManager");
        var darkness = ctx.AddManager<DarknessManager>("DarknessManager");

        runner.gameTimeManager = clock;
        runner.messageManager = messages;
        darkness.gameTimeManager = clock;

        NightViewUi.Build(ctx.scene, ctx.world, darkness);
        ProgressScreenUi.Build(ctx.scene, runner);
        MessageBannersUi.Build(ctx.scene, messages);

        ctx.Provide(hub);
        ctx.Provide(clock);
        ctx.Provide(seed);
        ctx.Provide(state);
        ctx.Provide(difficulty);
        ctx.Provide(messages);
        ctx.Provide(runner);
        ctx.Provide(actions);
        ctx.Provide(darkness);
        ctx.Provide<ITranslator>(LocaTranslator.Instance);

        ctx.AfterInstall(() => Link(ctx, hub, clock, runner, darkness));
    }

    // Pieces other areas build reach the core here.
    private static void Link(GameSceneContext ctx, NotificationManager hub, GameTimeManager clock, WaitingManager runner,
        DarknessManager darkness)
    {
        var translator = ctx.Require<ITranslator>("CoreInstaller");
        hub.translator = translator;
        runner.translator = translator;
        hub.experienceSink = ctx.Find<IExperienceSink>();

        var tired = ctx.Require<IAfflictionQuery>(clock, TiredAffliction);
        clock.tiredAffliction = tired;
        runner.tiredAffliction = tired;
        clock.scenarioManager = ctx.Require<IScenarioHours>(clock);

        darkness.scenarioManager = ctx.Require<IScenarioQuery>(darkness);
        darkness.graphicsManager = ctx.Require<IGraphicsQuality>(darkness);
        darkness.lightSources = ctx.Require<ILightSources>(darkness);
        darkness.campfireMinutes = ctx.Find<ICampsiteCounter>(CampfireMinutes);
    }
}
