/*
 * Puts the minimap on a canvas of its own, then, once installation is over, gives its manager the
 * locations, time, map and predators it works with.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Minimap;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The heads-up minimap, at the top beside the survivor's portrait.</summary>
public static class MinimapInstaller
{
    public const string CanvasName = "MinimapCanvas";

    public static void Install(GameSceneContext ctx)
    {
        var manager = ctx.AddManager<MinimapHUDManager>("MinimapHUDManager");
        var canvas = UiFactory.Canvas(ctx.scene, CanvasName, SortOrder);
        // Starts one grid step to the right of the portrait card, so moving or resizing the card
        // moves the minimap too.
        MinimapUi.Build(canvas, manager, PortraitInstaller.Left + PortraitInstaller.CardSize + UiStyle.Grid, UiStyle.Grid * 2);
        ctx.Provide(manager);
        ctx.AfterInstall(() =>
        {
            manager.locationManager = ctx.Find<LocationManager>();
            manager.gameTimeManager = ctx.Find<GameTimeManager>();
            manager.mapCreator = ctx.Find<InfiniteWorldCreator>();
            manager.apexPredatorManager = ctx.Require<IApexPredatorOnMap>(manager);
            // Registers the canvas among the campsite's companions; without a canvas manager this
            // step is skipped.
            ctx.Find<CanvasManager>()?.campsiteCompanions.Add(canvas);
        });
    }

    private const int SortOrder = 10;
}
