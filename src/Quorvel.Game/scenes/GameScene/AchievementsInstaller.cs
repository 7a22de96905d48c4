/*
 * Sets up the game scene's achievement triggers in two stages. Install creates the trigger and
 * audio managers and registers one AchievementsForAreas object under four interfaces, so other
 * areas can report their awards through it. Link runs later through AfterInstall and fills the
 * triggers' fields with counters, managers, perks and afflictions found in the context. The small
 * private classes at the end adapt those objects to the narrow interfaces the triggers read,
 * answering 0 or false when nothing lies behind them.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Afflictions.Rules;
using Quorvel.Game.Survivor.Rest;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The awards of the game scene: the triggers that earn them from its events, and the unlock sound.</summary>
public static class AchievementsInstaller
{
    public const string UnlockClip = "achievement_sting";
    public const string LionsAuraPerk = "lions_aura";
    public const string FoodPoisoning = "food_poisoning";

    public static void Install(GameSceneContext ctx)
    {
        var triggers = ctx.AddManager<AchievementUnlockManager>("AchievementUnlockManager");
        var audio = ctx.AddManager<AchievementAudioManager>("AchievementAudioManager");
        audio.achievementAudioPlayer = SoundLibrary.AddGamePlayer(audio.sceneObject, "AchievementAudioPlayer", UnlockClip);

        // One shared instance serves the four interfaces below, so the unlocker that Link puts
        // into it reaches every area that already holds it.
        var forAreas = new AchievementsForAreas(triggers);
        ctx.Provide(triggers);
        ctx.Provide<IWonGameAchievements>(forAreas);
        ctx.Provide<IRuleAchievements>(forAreas);
        ctx.Provide<IRestAchievements>(forAreas);
        ctx.Provide<IHoseFromGatorAchievement>(forAreas);

        // Only the lookups wait: what they find is provided by other installers, while the objects
        // provided above can already be found by those installers.
        ctx.AfterInstall(() => Link(ctx, triggers, audio, forAreas));
    }

    private static void Link(GameSceneContext ctx, AchievementUnlockManager t, AchievementAudioManager audio, AchievementsForAreas forAreas)
    {
        var hub = ctx.Find<NotificationManager>();
        // The same unlocker goes to the triggers and to the area awards, so both paths unlock
        // through one object.
        var achievements = ctx.Require<IAchievementUnlocker>(t);
        // The triggers and the unlock sound share one notification manager.
        t.notificationManager = audio.notificationManager = hub;
        t.achievements = forAreas.achievements = achievements;

        var roles = ctx.Find<CounterRoles>();
        // Linking goes on after this error; each Counter call below then yields NoCounter, so the
        // triggers read 0 instead of meeting null.
        if (roles == null) Runtime.Current.Log.Error("the achievement triggers found no location counters");
        // The cast gives both sides of the ?? a common type, since a campsite resource and
        // NoCounter share only the interface. A missing role and a missing CounterRoles end the
        // same way, in a counter of 0.
        ICampsiteCounter Counter(string role) => (ICampsiteCounter?)roles?.Get(role) ?? NoCounter.Instance;
        t.mooseKingOfTheForest = Counter("mooseKingOfTheForest");
        t.deer = Counter("deer");
        t.watchTower = Counter("watchTower");
        t.strongSignal = Counter("strongSignal");
        t.wolf = Counter("wolf");
        t.bigfootCave = Counter("bigfootCave");
        t.gatorRanch = Counter("gatorRanch");
        t.leaningRadioMastAtSwamp = Counter("leaningRadioMastAtSwamp");
        t.smugglersHiddenRadioMast = Counter("smugglersHiddenRadioMast");
        t.distillerPercent = Counter("distillerPercent");

        // Scenario, survivor and perk are wrapped rather than copied, so the triggers see their
        // state at the moment they ask and not as it was at linking.
        t.scenarioManager = new ScenarioForAchievements(ctx.Require<ScenarioManager>(t));
        t.difficultyManager = ctx.Require<DifficultyManager>(t);
        t.gameLogManager = ctx.Require<GameLogManager>(t);
        t.survivorManager = new SurvivorForAchievements(ctx.Require<SurvivorManager>(t));
        t.huntingManager = ctx.Require<IAchievementHunt>(t);
        t.lionsAuraPerk = new PerkForAchievements(ctx.Require<SurvivorSkill>(t, LionsAuraPerk));
        t.foodpoisoning = ctx.Require<SurvivorAffliction>(t, FoodPoisoning);
        t.items = ItemsForAchievements.Instance;
    }

    /// <summary>The awards other areas unlock, each passed on to the triggers or the long-lived manager.</summary>
    private sealed class AchievementsForAreas : IWonGameAchievements, IRuleAchievements, IRestAchievements, IHoseFromGatorAchievement
    {
        private readonly AchievementUnlockManager triggers;
        /// <summary>
        /// Starts as the long-lived manager so that an award reported before Link has run still has
        /// an unlocker to go to; Link then replaces it.
        /// </summary>
        public IAchievementUnlocker achievements = LongLivedAchievements.Instance;

        public AchievementsForAreas(AchievementUnlockManager triggers) => this.triggers = triggers;

        /// <summary>
        /// This award and the next two go through the triggers, which hold the linked counters and
        /// managers; the remaining ones need no such state and unlock directly by id.
        /// </summary>
        public void HandleWonGameAchievements() => triggers.HandleWonGameAchievements();
        public void UnlockCoconutSickness() => triggers.UnlockCoconutSickness();
        public void UnlockHoseFromGatorAchievement() => triggers.UnlockHoseFromGatorAchievement();
        public void UnlockAchievementCampfireFashion() => achievements.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_CAMPFIRE_FASHION);
        public void UnlockAchievementChillyCheckmate() => achievements.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_CHILLY_CHECKMATE);
        public void UnlockAchievementTheLastDrop() => achievements.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_THE_LAST_DROP);
        public void UnlockAchievementTasty() => achievements.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_TASTY);
        public void UnlockAchievementNapTime() => achievements.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_NAPTIME);
    }

    private sealed class ScenarioForAchievements : IAchievementScenario
    {
        private readonly ScenarioManager scenarios;

        public ScenarioForAchievements(ScenarioManager scenarios) => this.scenarios = scenarios;

        /// <summary>
        /// Looks up the current scenario on each call, so a scenario chosen after linking is seen.
        /// With no manager or no current scenario the id is 0.
        /// </summary>
        public int GetScenarioId() => scenarios?.GetCurrentScenario()?.scenarioId ?? 0;
    }

    private sealed class SurvivorForAchievements : IAchievementSurvivor
    {
        private readonly SurvivorManager survivor;

        public SurvivorForAchievements(SurvivorManager survivor) => this.survivor = survivor;

        /// <summary>
        /// Reads the capacity figure the survivor manager has cached, without recomputing it; 0
        /// without a survivor.
        /// </summary>
        public int GetUsedCapacity() => survivor?.cachedCapacityUsed ?? 0;
    }

    private sealed class PerkForAchievements : IAchievementPerk
    {
        private readonly SurvivorSkill perk;

        public PerkForAchievements(SurvivorSkill perk) => this.perk = perk;

        /// <summary>
        /// Asked afresh on each call, so a perk gained during play counts from then on; a missing
        /// perk reads as not held.
        /// </summary>
        public bool SurvivorHasPerk() => perk != null && perk.survivorHasPerk;
    }

    private sealed class ItemsForAchievements : IAchievementItems
    {
        /// <summary>
        /// It holds no state, so one instance is enough.
        /// </summary>
        public static readonly ItemsForAchievements Instance = new();

        /// <summary>
        /// The pattern tests type and flag together: null or another kind of hub item gives false
        /// without a cast that could throw.
        /// </summary>
        public bool IsFrog(IHubItem item) => item is InventoryItemTemplate { isFrog: true };
        public bool IsUnknownMushroom(IHubItem item) => item is InventoryItemTemplate { isUnknownMushroom: true };
    }

    // A role no scenario's counters fill reads as absent; CounterRoles has logged it.
    private sealed class NoCounter : ICampsiteCounter
    {
        /// <summary>
        /// Shared by all unfilled roles, which is possible because its value cannot change.
        /// </summary>
        public static readonly NoCounter Instance = new();

        public int GetValue() => 0;
    }
}
