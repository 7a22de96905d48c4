/*
 * Connects the scene's event hub to the achievement service and holds what the award conditions
 * read. OnStart attaches the handlers, which are written in the other half of this partial class,
 * and they call Unlock when a condition holds. Moments without a hub event come in through the
 * public one-line unlocks, and a won game through HandleWonGameAchievements. All of these end in
 * Unlock, so the service behind the achievements field decides what really happens.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core;

/// <summary>
/// Turns the game scene's events into awards, and gives other components one-line unlocks for the moments
/// only they see. Every unlock goes through the long-lived manager, which ignores one already unlocked in this
/// run, so the conditions may hold again and again.
/// </summary>
public sealed partial class AchievementUnlockManager : Component
{
    /// <summary>
    /// Both limits are in minutes: 10 x 60 = 600 and 100 x 60 = 6000. OnMinutesPassed compares with
    /// greater-than, so 600 minutes is not yet enough and 601 is.
    /// </summary>
    public const int TEN_HOURS = 600;
    public const int HUNDRED_HOURS = 6000;

    /// <summary>
    /// These numbers must equal the achievementId of the achievement objects. The long-lived
    /// manager looks for a locked achievement with the same id and does nothing when it finds none,
    /// so a wrong number loses the award without an error.
    /// </summary>
    public const int ACHIEVEMENT_GATOR_TRAPPED = 1;
    public const int ACHIEVEMENT_WOLF = 5;
    public const int ACHIEVEMENT_WINDBLOCK = 14;
    public const int ACHIEVEMENT_HEAVY_LOAD = 16;
    public const int ACHIEVEMENT_DEER_HUNTED = 17;
    public const int ACHIEVEMENT_DEER = 18;
    public const int ACHIEVEMENT_BIGFOOT_CAVE = 35;
    public const int ACHIEVEMENT_HUNDRED_CAMPFIRES = 36;
    public const int ACHIEVEMENT_MOOSE_KING = 38;
    /// <summary>
    /// One number with two ways to earn it: ten finished games, or eating an unknown mushroom.
    /// Whichever comes first unlocks it.
    /// </summary>
    public const int ACHIEVEMENT_TEN_GAMES_OR_UNKNOWN_MUSHROOM = 48;
    public const int ACHIEVEMENT_SCAVENGER = 64;
    public const int ACHIEVEMENT_HUNDRED_WINS = 72;
    public const int ACHIEVEMENT_STRONG_SIGNAL = 77;
    public const int ACHIEVEMENT_BOW_HUNT = 82;
    public const int ACHIEVEMENT_GUMBO_TREE_FORAGING = 140;
    public const int ACHIEVEMENT_GATOR_RANCH = 146;
    public const int ACHIEVEMENT_LEANING_RADIO_MAST = 148;
    public const int ACHIEVEMENT_SMUGGLERS_RADIO_MAST = 149;
    public const int ACHIEVEMENT_TWENTY_FIVE_GAMES = 154;
    public const int ACHIEVEMENT_HUNDRED_GAMES = 155;

    /// <summary>
    /// The fields set to null! must be assigned before the first event arrives, because the
    /// handlers use them without a null check.
    /// </summary>
    public IAfflictionQuery foodpoisoning = null!;
    public ICampsiteCounter mooseKingOfTheForest = null!;
    public ICampsiteCounter deer = null!;
    public ICampsiteCounter watchTower = null!;
    public ICampsiteCounter strongSignal = null!;
    public ICampsiteCounter wolf = null!;
    public ICampsiteCounter bigfootCave = null!;
    public ICampsiteCounter gatorRanch = null!;
    public ICampsiteCounter leaningRadioMastAtSwamp = null!;
    public ICampsiteCounter smugglersHiddenRadioMast = null!;
    /// <summary>
    /// Unlike the counters above, which only need to be over zero, this value is read as a
    /// percentage and has to reach 100.
    /// </summary>
    public ICampsiteCounter distillerPercent = null!;
    public IAchievementScenario scenarioManager = null!;
    public DifficultyManager difficultyManager = null!;
    public GameLogManager gameLogManager = null!;
    public IAchievementSurvivor survivorManager = null!;
    public IAchievementHunt huntingManager = null!;
    public IAchievementPerk lionsAuraPerk = null!;
    public IAchievementItems items = null!;
    /// <summary>
    /// May stay null, in which case OnStart takes the current hub. It is read only there, so a
    /// later change moves no handler.
    /// </summary>
    public NotificationManager? notificationManager;
    public IAchievementProfile profile = LongLivedAchievementProfile.Instance;
    /// <summary>
    /// The default looks up the running manager at each unlock, so it does not matter whether that
    /// manager existed when this component was made. With no manager running, the unlock is
    /// dropped.
    /// </summary>
    public IAchievementUnlocker achievements = LongLivedAchievements.Instance;

    /// <summary>The first arrival of this game scene has been counted.</summary>
    public bool firstStepChecked;

    public override void OnStart()
    {
        var hub = notificationManager ?? NotificationManager.Instance;
        if (hub == null)
        {
            // Without a hub only the event-driven awards are lost; the public unlock methods do
            // not use it and go on working.
            Log.Error("achievement triggers have no event hub in this scene", this);
            return;
        }
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(OnNewDay);
        hub.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Add(OnScavengeAttemptBegins);
        hub.NOTIFICATION_DROPPED_SOMETHING.Add(OnDroppedSomething);
        hub.NOTIFICATION_WON_SCENARIO.Add(OnWonScenario);
        hub.NOTIFICATION_HUNT_SUCCEEDED.Add(OnHuntSucceeded);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrived);
        hub.NOTIFICATION_CAMPFIRE_STARTED.Add(OnCampfireStarted);
        // Two handlers share this event. Neither changes anything the other reads, so their order
        // does not matter.
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(CheckDistiller);
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(CheckWindblock);
        hub.NOTIFICATION_GAME_OVER.Add(OnGameOver);
        hub.NOTIFICATION_GAMETIME_MINUTES_PASSED.Add(OnMinutesPassed);
        hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING_BAD.Add(OnAteOrDrankSomethingBad);
        hub.NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED.Add(OnNewGameStarted);
    }

    private void Unlock(int achievementId) => achievements.UnlockAchievementById(achievementId);

    /// <summary>
    /// These unlocks test nothing themselves: the caller must already know that the moment has
    /// come. Calling one again does no harm, as the manager only takes achievements that are still
    /// locked.
    /// </summary>
    public void UnlockAchievementFortification() => Unlock(StaticAchievementsManager.ACHIEVEMENT_FORTIFICATION);
    public void UnlockStrandedFishingAchievement() => Unlock(StaticAchievementsManager.ACHIEVEMENT_SPIKY_LESSON);
    public void UnlockCoconutSickness() => Unlock(StaticAchievementsManager.ACHIEVEMENT_COCONUT_SICKNESS);
    public void UnlockAchievementMarkerFlag() => Unlock(StaticAchievementsManager.ACHIEVEMENT_WILDERNESS_MARKER);
    public void UnlockAchievementShelterBuilder() => Unlock(StaticAchievementsManager.ACHIEVEMENT_MASTER_CAMPER);
    public void UnlockAchievementScubaDiver() => Unlock(StaticAchievementsManager.ACHIEVEMENT_DEEP_BREATH);
    public void UnlockAchievementSunkenTreasure() => Unlock(StaticAchievementsManager.ACHIEVEMENT_SUNKEN_TREASURE);
    public void UnlockHoseFromGatorAchievement() => Unlock(StaticAchievementsManager.ACHIEVEMENT_GATOR_TREASURE);
    public void UnlockAchievementMaskWorshippers() => Unlock(StaticAchievementsManager.ACHIEVEMENT_MASK_WORSHIPPERS);
    public void UnlockAchievementNuttyCompany() => Unlock(StaticAchievementsManager.ACHIEVEMENT_NUTTY_COMPANY);
    /// <summary>
    /// Some method names tell the moment and not the award, as here, where the bog gives the
    /// laundry day award; search by the constant to find who grants one.
    /// </summary>
    public void UnlockDeepWaterBogAchievement() => Unlock(StaticAchievementsManager.ACHIEVEMENT_LAUNDRY_DAY);
    public void UnlockAchievementBlackwaterRadioExtraction() => Unlock(StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_RADIO_EXTRACTION);
    public void UnlockAchievementBlackwaterSmugglerRoute() => Unlock(StaticAchievementsManager.ACHIEVEMENT_BLACKWATER_SMUGGLER_ROUTE);
    public void UnlockAchievementGumboTreeForaging() => Unlock(ACHIEVEMENT_GUMBO_TREE_FORAGING);

    /// <summary>The awards of a won game beyond its scenario's: no meat eaten, and the island without the lion's aura.</summary>
    public void HandleWonGameAchievements()
    {
        // Stands before the island check because it applies to a win in any scenario. A single
        // unit of meat in this game's stat rules it out.
        if (gameLogManager.GetGameStat(GameStatKeys.EDIBLE_MEAT_CONSUMED) == 0) Unlock(StaticAchievementsManager.ACHIEVEMENT_VEGAN_WAY);
        if (scenarioManager.GetScenarioId() != IslandScenarioId || lionsAuraPerk.SurvivorHasPerk()) return;
        // Each difficulty earns only its own level: a hard win gives II without I, and a
        // difficulty not listed gives nothing.
        switch (difficultyManager.currentDifficulty)
        {
            case DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR:
                Unlock(StaticAchievementsManager.ACHIEVEMENT_FEARLESS_I);
                break;
            case DifficultyManager.DIFFICULTY_HARD_ELITE_SURVIVOR:
                Unlock(StaticAchievementsManager.ACHIEVEMENT_FEARLESS_II);
                break;
            case DifficultyManager.DIFFICULTY_VERY_HARD_ULTIMATE_SURVIVOR:
                Unlock(StaticAchievementsManager.ACHIEVEMENT_FEARLESS_III);
                break;
        }
    }

    /// <summary>A lost game earns nothing of its own.</summary>
    public void HandleLostGameAchievements()
    {
    }
}
