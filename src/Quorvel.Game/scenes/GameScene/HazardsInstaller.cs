/*
 * Creates the managers for sunburn, cold nights, the bog, accidents and the coconut companion, and
 * provides them during Install. Link then runs after all installers and gives each manager its
 * clock, rules, afflictions, items and queries from other areas. Game content is looked up by name
 * through one AreaLinks helper, while services come from the context by type. Several lookups are
 * made once and shared, so the managers work from the same clock and difficulty.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;
using Quorvel.Game.Save;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Companion;
using Quorvel.Game.Survivor.Hazards;
using Quorvel.Game.World;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// What the world does to the survivor: the sun, the night and its biting cold, the swamp's deep bog and the
/// odds of an accident; and the island companion the survivor talks to.
/// </summary>
public static class HazardsInstaller
{
    public const string BogClip = "water_splash";
    /// <summary>
    /// This and the other template names are passed to the item lookup in Link, so they must match
    /// the registered object names letter for letter.
    /// </summary>
    public const string SunHat = "Sun Hat Template";
    public const string Scarf = "Scarf Template";
    public const string CougarAgilityPerk = "cougar_agility";
    public const string CoconutBuddy = "Coconut Buddy Template";

    public static void Install(GameSceneContext ctx)
    {
        var sun = ctx.AddManager<SunburnManager>("SunburnManager");
        var night = ctx.AddManager<ColdNightManager>("ColdNightManager");
        var bog = ctx.AddManager<DeepWaterBogManager>("DeepWaterBogManager");
        var accidents = ctx.AddManager<NastyThingsHappenManager>("NastyThingsHappenManager");
        var buddy = ctx.AddManager<CoconutBuddyManager>("CoconutBuddyManager");
        // The player is attached to the bog manager's own object, so the manager has to be created
        // first.
        bog.fallIntoBog = SoundLibrary.AddGamePlayer(bog.sceneObject, "FallIntoBogSound", BogClip);
        // Builds one key per remark, in index order from 0 to REMARK_COUNT - 1; a count of 3 would
        // give the keys for 0, 1 and 2.
        buddy.coconutBuddyDescriptions = Enumerable.Range(0, CoconutBuddyTexts.REMARK_COUNT).Select(CoconutBuddyTexts.RemarkKey).ToList();

        ctx.Provide(sun);
        ctx.Provide(night);
        // The same manager is filed again under each interface, since a lookup matches only the
        // exact type it was provided as.
        ctx.Provide<IBitingColdQuery>(night);
        ctx.Provide<IColdNightSave>(night);
        ctx.Provide(bog);
        ctx.Provide(accidents);
        ctx.Provide(buddy);
        ctx.Provide<ICoconutBuddy>(buddy);
        ctx.AfterInstall(() => Link(ctx, sun, night, bog, accidents, buddy));
    }

    private static void Link(GameSceneContext ctx, SunburnManager sun, ColdNightManager night, DeepWaterBogManager bog,
        NastyThingsHappenManager accidents, CoconutBuddyManager buddy)
    {
        var find = new AreaLinks(ctx, "the hazards");
        // Fetched once for all five managers. A missing clock is therefore logged once, under the
        // sunburn manager's name, though the others lack it too.
        var clock = ctx.Require<GameTimeManager>(sun);
        var scenarios = ctx.Require<ScenarioManager>(night);
        var difficulty = ctx.Require<DifficultyManager>(night);
        var translator = ctx.Require<ITranslator>(bog);
        // Uses Find, so a missing survivor is not logged here and the reads below have to allow
        // for null.
        var survivor = ctx.Find<SurvivorManager>();

        sun.gameTimeManager = clock;
        sun.sunburnAffliction = find.Affliction("sunburn");
        // The sunburn manager takes the scenario through an interface, not the ScenarioManager
        // that the night and the bog receive.
        sun.scenarioManager = ctx.Require<ISurvivorScenario>(sun);
        sun.scarf = find.Item(Scarf);
        sun.sunHat = find.Item(SunHat);
        sun.shelterManager = ctx.Require<IShelterQuery>(sun);
        sun.vaultManager = ctx.Require<IVaultPlace>(sun);
        sun.rainManager = ctx.Require<IRainQuery>(sun);

        night.gameTimeManager = clock;
        night.difficultyManager = difficulty;
        night.bitingColdAffliction = find.Affliction("biting_cold");
        night.nightAffliction = find.Affliction("night");
        night.scenarioManager = scenarios;

        bog.deepWaterBog = find.Counter("deepWaterBog");
        bog.wetClothes = find.Affliction("wet_clothes");
        bog.deepBogAffliction = find.Affliction("deep_bog");
        bog.gameTimeManager = clock;
        // Required separately for the bog and for the buddy, so that a missing manager is logged
        // under each user's name.
        bog.achievementUnlockManager = ctx.Require<AchievementUnlockManager>(bog);
        bog.cougarAgility = find.Perk(CougarAgilityPerk);
        bog.survivorManager = survivor;
        bog.scenarioManager = scenarios;
        bog.huntingManager = ctx.Require<ILegendaryBoa>(bog);
        bog.difficultyManager = difficulty;
        // The list of gear at risk comes from the loaded places content, so changing it needs no
        // change here.
        bog.gearThatMightGetRuined = find.Items(PlacesContent.Load(Runtime.Current.Log).bogGear);
        bog.translator = translator;

        accidents.difficultyManager = difficulty;
        // Without a survivor, calories and stamina become null and linking goes on.
        accidents.calories = survivor?.calories;
        accidents.stamina = survivor?.stamina;
        accidents.gameTimeManager = clock;

        buddy.gameTimeManager = clock;
        buddy.coconutBuddy = find.Item(CoconutBuddy);
        buddy.conditionManager = ctx.Require<ConditionManager>(buddy);
        buddy.achievementUnlockManager = ctx.Require<AchievementUnlockManager>(buddy);
        // Each dead animal has its own field and is found by its template name; renaming a
        // template means changing the text here as well.
        buddy.deadIguana = find.Item("Dead Iguana Template");
        buddy.deadParrot = find.Item("Dead Parrot Template");
        buddy.deadMonkey = find.Item("Dead Monkey Template");
        buddy.deadBoa = find.Item("Dead Boa Template");
        buddy.deadHeron = find.Item("Dead Heron Template");
        buddy.deadBlackPanther = find.Item("Dead Black Panther Template");
        buddy.deadCoconutCrab = find.Item("Dead Coconut Crab Template");
        buddy.translator = translator;
    }
}
