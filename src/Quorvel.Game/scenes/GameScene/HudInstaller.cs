using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The heads-up display and the camp's indicator panels beside the shelter and campfire menus: their canvases
/// at once, for whoever switches the game's screens; their content once every area has installed, since they
/// show the survivor, the clock, the afflictions, the carried wood and the location's counters.
/// </summary>
public static class HudInstaller
{
    /// <summary>Key under which the heads-up canvas is provided as a <see cref="SceneObject"/>.</summary>
    public const string HudCanvas = "hud_canvas";

    public const string TinderItem = "Tinder Template";
    public const string SoftwoodItem = "Softwood Template";
    public const string HardwoodItem = "Hardwood Template";

    public static void Install(GameSceneContext ctx)
    {
        var canvas = HudUi.CreateCanvas(ctx.scene);
        ctx.Provide(canvas, HudCanvas);
        var shelterIndicator = CampIndicatorsUi.CreateCanvas(ctx.scene, CampIndicatorsUi.ShelterCanvasName);
        var fireIndicator = CampIndicatorsUi.CreateCanvas(ctx.scene, CampIndicatorsUi.FireCanvasName);
        ctx.Provide(shelterIndicator, GameCanvasInstaller.ShelterIndicatorCanvas);
        ctx.Provide(fireIndicator, GameCanvasInstaller.FireIndicatorCanvas);
        ctx.AfterInstall(() =>
        {
            var counters = Counters(ctx);
            var bedItems = ctx.Require<IGreatBedItems>("HudInstaller");
            Fill(ctx, canvas, counters, bedItems);
            ShelterIndicatorPanel.Build(shelterIndicator, counters, bedItems);
            FireIndicatorPanel.Build(fireIndicator, FireParts(ctx));
        });
    }

    private static HudCampsitePanel.Counters Counters(GameSceneContext ctx)
    {
        var roles = ctx.Find<CounterRoles>();
        return new HudCampsitePanel.Counters
        {
            shelter = roles?.Get("totalShelterPercent"),
            bed = roles?.Get("bedPaddingsPercent"),
            rainCatcher = roles?.Get("installedRainCatcher"),
            rainCatcherWater = roles?.Get("raincatcherContainsWater"),
        };
    }

    private static void Fill(GameSceneContext ctx, SceneObject canvas, HudCampsitePanel.Counters counters, IGreatBedItems bedItems)
    {
        var parts = new HudUi.Parts
        {
            survivor = ctx.Find<SurvivorManager>(),
            clock = ctx.Find<GameTimeManager>(),
            afflictions = ctx.Find<AfflictionManager>(),
            counters = counters,
            bedItems = bedItems,
        };
        HudUi.Fill(canvas, parts);
    }

    private static FireIndicatorPanel.Parts FireParts(GameSceneContext ctx)
    {
        var log = Runtime.Current.Log;
        var roles = ctx.Find<CounterRoles>();
        var registry = ctx.Find<TemplateManager>();
        if (roles == null || registry == null) log.Error("the fire indicator found no location counters or no item registry");
        InventoryItemTemplate? Item(string objectName)
        {
            var template = registry?.GetByObjectName(objectName);
            if (template != null && !template.isNothing) return template;
            log.Error($"the fire indicator needs the item '{objectName}'");
            return null;
        }
        var shave = ctx.Find<ShaveWoodManager>();
        var campfire = roles?.Get("campfireMinutes");
        // Kept on an object that is always active, so it hears the game start while the panel is hidden.
        var minutes = ctx.AddManager<ShowCampfireMinutes>("FireIndicatorMinutes");
        minutes.campfireMinutes = campfire;
        return new FireIndicatorPanel.Parts
        {
            campfire = campfire,
            minutes = minutes,
            firewall = roles?.Get("firewallPercent"),
            tinder = Item(TinderItem),
            softwood = Item(SoftwoodItem),
            hardwood = Item(HardwoodItem),
            shave = shave != null ? shave.ShaveSoftwood : null,
        };
    }
}
