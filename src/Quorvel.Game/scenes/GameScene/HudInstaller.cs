using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The heads-up display: built once every area has installed, since it shows the survivor, the clock,
/// the afflictions and the location's counters.
/// </summary>
public static class HudInstaller
{
    public static void Install(GameSceneContext ctx) => ctx.AfterInstall(() => Build(ctx));

    private static void Build(GameSceneContext ctx)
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
        HudUi.Build(ctx.scene, parts);
    }
}
