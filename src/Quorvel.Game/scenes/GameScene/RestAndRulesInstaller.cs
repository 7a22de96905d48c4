/*
 * Sets up the affliction, rest and blackout managers in two passes. Install adds them to the
 * scene, gathers them in one Parts object and at once gives them afflictions, perks, counters and
 * the survivor's attributes. Link runs later, from the AfterInstall callback, and adds the clock,
 * the difficulty, the weather and other services that come from elsewhere. The lookup helpers log
 * an error and hand back null when a piece is missing, so one absent affliction leaves its field
 * null and the rest of the wiring goes on.
 */
using Quorvel.Game.World.Travel;
using Quorvel.Game.World.GameOver;
using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The rules that start and end afflictions from the survivor's state (with the death path), resting and
/// sleeping, and the blackout screen that covers the game while time passes in one block.
/// </summary>
public static class RestAndRulesInstaller
{
    /// <summary>
    /// The survivor, and the afflictions, perks and counters that WireRules and WireRest look up,
    /// must be registered before this is called. Those lookups happen immediately and the callback
    /// does not repeat them.
    /// </summary>
    public static void Install(GameSceneContext ctx)
    {
        var survivor = ctx.Find<SurvivorManager>();
        // Without a survivor the method leaves before any manager is added, so nothing is provided
        // and no callback is registered.
        if (survivor == null)
        {
            Runtime.Current.Log.Error("affliction rules and rest found no survivor to look after");
            return;
        }
        var p = new Parts
        {
            encumbered = ctx.AddManager<EncumberedManager>("EncumberedManager"),
            foodPoisoning = ctx.AddManager<FoodPoisoningManager>("FoodPoisoningManager"),
            blisters = ctx.AddManager<FootBlistersAfflictionManager>("FootBlistersAfflictionManager"),
            hungry = ctx.AddManager<HungryAfflictionManager>("HungryAfflictionManager"),
            organFailure = ctx.AddManager<OrganFailureManager>("OrganFailureManager"),
            scratches = ctx.AddManager<ScratchesManager>("ScratchesManager"),
            snakePoison = ctx.AddManager<SnakePoisonManager>("SnakePoisonManager"),
            thirst = ctx.AddManager<ThirstManager>("ThirstManager"),
            tired = ctx.AddManager<TiredAfflictionManager>("TiredAfflictionManager"),
            wetClothes = ctx.AddManager<WetClothesAfflictionManager>("WetClothesAfflictionManager"),
            coconut = ctx.AddManager<CoconutSicknessManager>("CoconutSicknessManager"),
            rest = ctx.AddManager<RestManager>("RestManager"),
            blackout = ctx.AddManager<BlackoutCanvasManager>("BlackoutCanvasManager"),
        };
        // Both wiring steps come before the interface is built and before anything is provided, so
        // the managers already hold their afflictions and attributes when others can look them up.
        WireRules(ctx, p, survivor);
        WireRest(ctx, p, survivor);
        BlackoutCanvasUi.Build(ctx.scene, p.blackout);
        RestButtonsUi.BuildQuickAction(ctx.scene, p.rest);

        ctx.Provide(p.blisters);
        ctx.Provide(p.organFailure);
        ctx.Provide(p.rest);
        ctx.Provide(p.blackout);
        // The two adapters wrap the managers built above, so users of IGameOverFade and
        // IFootBlisters reach the same instances that Link completes later.
        ctx.Provide<IGameOverFade>(new BlackoutGameOverFade(p.blackout));
        ctx.Provide<IFootBlisters>(new BlistersFromRules(p.blisters));

        ctx.AfterInstall(() =>
        {
            Link(ctx, p);
            PlaceSleepButton(ctx, p.rest);
        });
    }

    // The sleep button rides on the fire indicator's canvas: the switcher shows it exactly while the shelter or
    // the campfire menu is open, the two menus that offer sleep, so closing either takes the button with it.
    private static void PlaceSleepButton(GameSceneContext ctx, RestManager rest)
    {
        var canvas = ctx.Find<SceneObject>(GameCanvasInstaller.FireIndicatorCanvas);
        // A missing canvas costs only this button: the error is logged, and the quick action built
        // in Install is untouched.
        if (canvas == null)
        {
            Runtime.Current.Log.Error("the sleep button found no camp-menu canvas to sit on");
            return;
        }
        RestButtonsUi.BuildSleep(canvas, CampIndicatorsUi.SleepSlot, rest);
    }

    /// <summary>
    /// Hands each rule manager the affliction it works with, by id, and the part of the survivor it
    /// needs. Encumbrance, hunger and tiredness take the whole survivor, while thirst takes only
    /// the hydration attribute. An id that matches no registered affliction is logged and leaves a
    /// null field.
    /// </summary>
    private static void WireRules(GameSceneContext ctx, Parts p, SurvivorManager s)
    {
        var afflictions = ctx.Find<AfflictionManager>();
        p.encumbered.survivor = s;
        p.encumbered.encumberedAffliction = Affliction(ctx, "encumbered");
        p.foodPoisoning.foodPoisoningAffliction = Affliction(ctx, "food_poisoning");
        p.foodPoisoning.conditionManager = ctx.Find<ConditionManager>();
        p.foodPoisoning.afflictionManager = afflictions;
        p.blisters.footBlistersAffliction = Affliction(ctx, "foot_blisters");
        p.hungry.hungryAffliction = Affliction(ctx, "hungry");
        p.hungry.survivor = s;
        p.tired.tiredAffliction = Affliction(ctx, "tired");
        p.tired.survivor = s;
        p.thirst.survivorAttribute = s.hydration;
        p.thirst.affliction = Affliction(ctx, "thirsty");

        // The death affliction comes from the ConditionManager when it has one. The lookup by id
        // runs only if that manager is absent or its field is null, so the error about
        // 'zero_condition' can appear only in that case.
        var death = p.organFailure;
        death.afflictionManager = afflictions;
        // The same affliction the condition rule starts at 0.
        death.zeroConditionAffliction = ctx.Find<ConditionManager>()?.deathDueZeroCondition ?? Affliction(ctx, "zero_condition");
        death.bodyHeat = s.coreTemp;
        death.hydration = s.hydration;
        death.survivor = s;

        p.scratches.scratches = Affliction(ctx, "scratches");
        p.scratches.infectedWound = Affliction(ctx, "infected_wound");
        p.scratches.bearsResiliencePerk = Perk(ctx, "bears_resilience");
        p.scratches.scarBearerPerk = Perk(ctx, "scarbearer");
        p.snakePoison.snakePoisoned = Affliction(ctx, "snake_poison");
        p.snakePoison.resilient = Perk(ctx, "resilient");
        p.wetClothes.wetClothesAffliction = Affliction(ctx, "wet_clothes");

        var c = p.coconut;
        c.coconutSicknessAffliction = Affliction(ctx, "coconut_sickness");
        c.conditionManager = ctx.Find<ConditionManager>();
        c.hydrationManager = ctx.Find<HydrationManager>();
        c.staminaManager = ctx.Find<SurvivorStaminaManager>();
    }

    private static void WireRest(GameSceneContext ctx, Parts p, SurvivorManager s)
    {
        var r = p.rest;
        r.blackoutCanvasManager = p.blackout;
        r.biteMarks = Affliction(ctx, "bite_marks");
        // One check covers the four counters below: without CounterRoles a single error is logged
        // and the ?. operator sets all four fields to null.
        var roles = ctx.Find<CounterRoles>();
        if (roles == null) Runtime.Current.Log.Error("rest found no location counters for the shelter");
        r.elevatedShelter = roles?.Get("elevatedShelter");
        r.totalShelter = roles?.Get("totalShelter");
        r.installedTarp = roles?.Get("installedTarp");
        r.snakes = roles?.Get("snakes");

        p.blackout.hydration = s.hydration;
        p.blackout.condition = s.condition;
        p.blackout.bodyheat = s.coreTemp;
    }

    // Pieces other areas build reach these rules here.
    private static void Link(GameSceneContext ctx, Parts p)
    {
        var translator = ctx.Require<ITranslator>("RestAndRulesInstaller");
        // The clock and the difficulty are looked up once and shared by several managers. Find
        // results go in unchecked: with no GameTimeManager, the clock fields of organ failure, wet
        // clothes, coconut sickness, rest and blackout all become null and nothing is logged here.
        var clock = ctx.Find<GameTimeManager>();
        var difficulty = ctx.Find<DifficultyManager>();
        var ruleAchievements = ctx.Require<IRuleAchievements>("RestAndRulesInstaller");
        var campfire = ctx.Require<ICampfireQuery>("RestAndRulesInstaller");

        p.blisters.difficultyManager = difficulty;
        p.organFailure.gameTimeManager = clock;
        p.organFailure.achievements = ruleAchievements;

        var w = p.wetClothes;
        w.campfireMinutes = campfire;
        w.rainManager = ctx.Require<IRainQuery>("RestAndRulesInstaller");
        w.shelterManager = ctx.Require<IShelterQuery>("RestAndRulesInstaller");
        w.poncho = Item(ctx, SurvivorItems.PONCHO);
        w.gameTimeManager = clock;
        w.difficultyManager = difficulty;
        w.achievements = ruleAchievements;

        p.coconut.difficultyManager = difficulty;
        p.coconut.gameTimeManager = clock;
        p.coconut.achievementUnlockManager = ruleAchievements;

        var r = p.rest;
        r.waitingManager = ctx.Find<WaitingManager>();
        r.gameTimeManager = clock;
        r.difficultyManager = difficulty;
        var scenarios = ctx.Find<ScenarioManager>();
        r.scenarioManager = ctx.Require<ISwampScenario>(r);
        r.apexPredatorManager = ctx.Require<IRestPredator>(r);
        r.achievements = ctx.Require<IRestAchievements>(r);
        r.translator = translator;

        var b = p.blackout;
        b.gameTimeManager = clock;
        b.gameOverManager = ctx.Require<IRaftEndings>(b);
        b.gameLogManager = ctx.Require<IDriftRecords>(b);
        b.translator = translator;
    }

    /// <summary>
    /// Returns the result even when it is null, and the log line is then the only sign of the gap.
    /// For example, with no affliction registered as "tired", the log says "affliction rules need
    /// the affliction 'tired'" and tiredAffliction is null.
    /// </summary>
    private static SurvivorAffliction? Affliction(GameSceneContext ctx, string id)
    {
        var affliction = ctx.Find<SurvivorAffliction>(id);
        if (affliction == null) Runtime.Current.Log.Error($"affliction rules need the affliction '{id}'");
        return affliction;
    }

    private static SurvivorSkill? Perk(GameSceneContext ctx, string loadoutId)
    {
        var perk = ctx.Find<SurvivorSkill>(loadoutId);
        if (perk == null) Runtime.Current.Log.Error($"affliction rules need the perk '{loadoutId}'");
        return perk;
    }

    /// <summary>
    /// Rejects two kinds of miss: no template at all, which through ?. includes an absent registry,
    /// and the registry's own 'nothing' template. Both are logged and returned as null, so callers
    /// never receive the placeholder. The registry! holds because a non-null template can only have
    /// come from an existing registry.
    /// </summary>
    private static InventoryItemTemplate? Item(GameSceneContext ctx, string objectName)
    {
        var registry = ctx.Find<TemplateManager>();
        var template = registry?.GetByObjectName(objectName);
        if (template != null && template != registry!.nothing) return template;
        Runtime.Current.Log.Error($"affliction rules need the item '{objectName}'");
        return null;
    }

    /// <summary>
    /// Carries the managers from Install to the wiring methods and into the callback. The fields
    /// are declared non-null but start as null!, so the initializer in Install must fill all of
    /// them; a field added here and not there would fail when the wiring first sets something on
    /// it.
    /// </summary>
    private sealed class Parts
    {
        public EncumberedManager encumbered = null!;
        public FoodPoisoningManager foodPoisoning = null!;
        public FootBlistersAfflictionManager blisters = null!;
        public HungryAfflictionManager hungry = null!;
        public OrganFailureManager organFailure = null!;
        public ScratchesManager scratches = null!;
        public SnakePoisonManager snakePoison = null!;
        public ThirstManager thirst = null!;
        public TiredAfflictionManager tired = null!;
        public WetClothesAfflictionManager wetClothes = null!;
        public CoconutSicknessManager coconut = null!;
        public RestManager rest = null!;
        public BlackoutCanvasManager blackout = null!;
    }
}
