using Quorvel.Engine;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The heads-up display's quick actions and the manager that shows them where they apply.</summary>
public static class QuickActionsInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var manager = ctx.AddManager<QuickActionManager>("QuickActionManager");
        ctx.Provide(manager);
        ctx.AfterInstall(() => Link(ctx, manager));
    }

    private static void Link(GameSceneContext ctx, QuickActionManager manager)
    {
        var roles = ctx.Find<CounterRoles>();
        if (roles == null) Runtime.Current.Log.Error("quick actions found no location counters");
        manager.waterDistiller = roles?.Get("waterDistiller");

        var distiller = ctx.Find<DistillSeaWaterManager>();
        var canvas = QuickActionsUi.Build(ctx.scene, manager, distiller != null ? distiller.DoDistillSeaWater : null, out var button);
        if (distiller != null) DimWhenRefused.Attach(button, distiller.WouldBeRefused);
        // Part of the campsite: it hides under the screens that cover it.
        ctx.Find<CanvasManager>()?.campsiteCompanions.Add(canvas);
    }
}
