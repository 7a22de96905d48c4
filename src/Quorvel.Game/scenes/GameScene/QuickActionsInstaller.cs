/*
 * Sets up the quick-action manager in two stages. Install creates and provides it at once, so
 * other installers can find it, and leaves the rest to Link after installation. Link fills in the
 * counters, gear and action handlers, builds the buttons, and finally picks the reflector button
 * out of the campfire screen, which must exist by then.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Water;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.QuickActions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The heads-up display's quick actions and the manager that shows them where they apply. The heat reflector's
/// quick action is the campfire menu's own reflector button, which this manager shows only while none is built.
/// </summary>
public static class QuickActionsInstaller
{
    public const string DivingGearItem = "Scuba Diving Gear Template";

    public static void Install(GameSceneContext ctx)
    {
        var manager = ctx.AddManager<QuickActionManager>("QuickActionManager");
        ctx.Provide(manager);
        ctx.AfterInstall(() => Link(ctx, manager));
    }

    private static void Link(GameSceneContext ctx, QuickActionManager manager)
    {
        var log = Runtime.Current.Log;
        var roles = ctx.Find<CounterRoles>();
        if (roles == null) log.Error("quick actions found no location counters");
        // Without the roles all seven counters stay null; a single missing role is not logged
        // here.
        manager.oceanBeach = roles?.Get("oceanBeach");
        manager.lagoon = roles?.Get("lagoon");
        manager.waterDistiller = roles?.Get("waterDistiller");
        manager.smugglersRadioMast = roles?.Get("smugglersRadioMast");
        manager.swampBrokenRadioMast = roles?.Get("swampBrokenRadioMast");
        manager.smugglerBargeVessel = roles?.Get("smugglerBargeVessel");
        manager.firewall = roles?.Get("firewall");
        manager.scenarioManager = ctx.Find<ScenarioManager>();
        var gear = ctx.Find<BuiltItemTemplates>()?.Get(DivingGearItem);
        if (gear == null) log.Error("quick actions need the item " + DivingGearItem);
        manager.divingGear = gear;
        // Whatever the gear decays into is taken as its ruined form; without gear both fields are
        // null.
        manager.divingGearRuined = gear?.decayProduces;
        manager.diving = ctx.Require<IDiveQuickAction>(manager);
        manager.barge = ctx.Require<IBargeCodeQuickAction>(manager);
        manager.smugglerRadio = ctx.Require<ISmugglerRadioQuickAction>(manager);

        var distiller = ctx.Find<DistillSeaWaterManager>();
        // The dive, barge and radio callbacks read the manager's fields when pressed, not now. The
        // distiller's method is bound at once, which would throw on null, so a missing distiller
        // passes null instead.
        var built = QuickActionsUi.Build(ctx.scene, new QuickActionsUi.Parts
        {
            manager = manager,
            distill = distiller != null ? distiller.DoDistillSeaWater : null,
            dive = () => manager.diving.StartDiving(),
            bargeCode = () => manager.barge.OpenBargeKeypad(),
            smugglerRadio = () => manager.smugglerRadio.UseSmugglerRadio(),
        });
        // Handing over the method lets the button ask the distiller about refusal whenever it
        // needs to, instead of keeping today's answer.
        if (distiller != null) DimWhenRefused.Attach(built.distiller, distiller.WouldBeRefused);
        // Part of the campsite: it hides under the screens that cover it.
        ctx.Find<CanvasManager>()?.campsiteCompanions.Add(built.canvas);

        var campfire = ctx.Find<CampfireScreen>();
        manager.fireCanvas = campfire?.campfireCanvas;
        // The button is found by object name beneath the campfire canvas, so it has to keep the
        // name CampfireScreenUi gives it. A missing screen, canvas or button all end in the one
        // log line below.
        manager.quickActionFirewall = manager.fireCanvas?.SelfAndDescendants().FirstOrDefault(o => o.name == CampfireScreenUi.BuildReflectorButtonName);
        if (manager.quickActionFirewall == null) log.Error("quick actions found no heat reflector button on the campfire menu");
    }
}
