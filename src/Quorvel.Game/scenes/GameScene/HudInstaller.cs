using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The heads-up display: its canvas at once, for whoever switches the game's screens; its content once
/// every area has installed, since it shows the survivor, the clock, the afflictions and the location's counters.
/// </summary>
public static class HudInstaller
{
    /// <summary>Key under which the heads-up canvas is provided as a <see cref="SceneObject"/>.</summary>
    public const string HudCanvas = "hud_canvas";

    public static void Install(GameSceneContext ctx)
    {
        var canvas = HudUi.CreateCanvas(ctx.scene);
        ctx.Provide(canvas, HudCanvas);
        ctx.AfterInstall(() => Fill(ctx, canvas));
    }

    private static void Fill(GameSceneContext ctx, SceneObject canvas)
    {
        var roles = ctx.Find<CounterRoles>();
        var parts = new HudUi.Parts
        {
            survivor = ctx.Find<SurvivorManager>(),
            clock = ctx.Find<GameTimeManager>(),
            afflictions = ctx.Find<AfflictionManager>(),
            counters = new HudCampsitePanel.Counters
            {
                shelter = roles?.Get("totalShelterPercent"),
                bed = roles?.Get("bedPaddingsPercent"),
                rainCatcher = roles?.Get("installedRainCatcher"),
                rainCatcherWater = roles?.Get("raincatcherContainsWater"),
            },
            bedItems = ctx.FindOr<IGreatBedItems>(new CarriedGreatBedItems(ctx.Find<TemplateManager>())),
        };
        HudUi.Fill(canvas, parts);
    }
}
