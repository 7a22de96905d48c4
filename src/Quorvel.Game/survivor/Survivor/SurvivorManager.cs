/*
 * Keeps the state that the capacity, dice, food, perk and cause-of-death methods of this class
 * share, and ties it to the game's events. OnCreated reports missing attributes, then OnStart
 * subscribes to the notification hub. The handlers just request a capacity refresh, except that
 * the game-start one also sets gameHasBegun, without which OnAfterFrame does nothing. Attribute
 * getters, setters and questions pass straight to the SurvivorAttribute objects, which do the
 * clamping.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Survivor;

/// <summary>
/// The survivor as the rest of the game sees it: the five attributes, the perks and which are held, the
/// carrying capacity, the shared dice, eating and drinking, the per-game counters the save keeps and the
/// cause of death.
/// </summary>
public sealed partial class SurvivorManager : Component
{
    /// <summary>
    /// GetAttributeByName lowercases its input before matching, so "coreTemp" finds the core
    /// temperature although its case there is written "coretemp".
    /// </summary>
    public const string ATTRIBUTE_CALORIES = "calories";
    public const string ATTRIBUTE_HYDRATION = "hydration";
    public const string ATTRIBUTE_STAMINA = "stamina";
    public const string ATTRIBUTE_CORE_TEMP = "coreTemp";
    public const string ATTRIBUTE_CONDITION = "condition";

    /// <summary>
    /// Copies of the location taken at each capacity refresh, so they can lag behind the real
    /// position; GetSurvivorX and GetSurvivorY ask the location manager directly.
    /// </summary>
    public int debugCurrentX = -1;
    public int debugCurrentY = -1;
    public bool debugIsHighAltitude;
    public ISurvivorLocation locationManager = null!;
    public IGameOverQuery gameOverManager = null!;
    public DifficultyManager? difficultyManager;
    public SurvivorSkill? chefPerk;
    public SurvivorSkill? packMulePerk;
    public SurvivorAffliction? brokenAnkle;
    public SurvivorAffliction? brokenRibs;
    public SurvivorAffliction? poisonAffliction;
    public bool gameHasBegun;
    public KnifeManager? knifeManager;
    /// <summary>
    /// Shared by both dice: a failed fire roll also helps the next eating roll, and a success on
    /// either sets it back to 0. On normal, three failures in a row take 15 off the next
    /// low-is-good roll or add 30 to the next high-is-good one.
    /// </summary>
    public int consecutiveFailuresCount;
    public ISurvivorRecords gameLogManager = null!;
    public SurvivorSkill? bushcraftPerk;
    /// <summary>
    /// The last low-is-good roll after the streak bonus, so it can be 0 or negative; the eating
    /// roll does not store its result here.
    /// </summary>
    public int diceRoll;
    public int bushCraftDiceRoll;
    public readonly List<SurvivorSkill> perksList = new();
    /// <summary>
    /// Reused by GetIdsOfPerksThatSurvivorHas, which clears and refills it and returns this same
    /// list. A caller that keeps the result sees it change on the next call.
    /// </summary>
    public readonly List<string> perkIds = new();
    public Inventory? survivorInventory;
    public string playerPerkTitles = "";
    /// <summary>
    /// -1 marks both capacity values as not yet counted.
    /// </summary>
    public int cachedCapacityUsed = -1;
    public int cachedMaximumCapacity = -1;
    public int startingMaximumCapacity = 100;
    /// <summary>
    /// Load allowed above the maximum before walking is refused; IsCarryingTooMuch ignores it.
    /// </summary>
    public int allowExtraCapacityForWalk = 20;
    public bool isInventoryOpen;
    public bool mustUpdateImmediately;
    public float nextUpdateTime;
    public string debugUpdateInfo = "";
    public int packMuleBonus = 50;
    /// <summary>
    /// Taken off once for each of the two injuries, so an ankle and ribs broken together cost 50 by
    /// default.
    /// </summary>
    public int afflictionReducesMaxCapacityBy = 25;
    public SurvivorAttribute calories = null!;
    public SurvivorAttribute hydration = null!;
    public SurvivorAttribute stamina = null!;
    public SurvivorAttribute coreTemp = null!;
    public SurvivorAttribute condition = null!;
    public int mauledByPredatorCount;
    public int willToLiveHasSavedMeCount;
    public int playedHarmonicaCount;
    /// <summary>
    /// 0 means not drawn yet; GetShipArrivalDayAndRandomizeIfNeeded fills it on first use.
    /// </summary>
    public int shipArrivalDay;
    public int dayWhenGearBrokeByAccident = -1;
    public int craftedTrinketCount;
    public int dayWhenGotRadioSignalWorking;
    public bool hasContactedRescueOperationsCenterViaRadio;
    public bool hasBeenAttackedByGrizzlyBear;
    public IApexPredatorQuery apexPredatorManager = null!;
    public ISurvivorProfile profile = null!;
    public ITranslator translator = LocaTranslator.Instance;

    public const int SHIP_ARRIVAL_DAY_MIN = 15;
    /// <summary>
    /// An exclusive bound for SharedRandom.Range, which is why the latest day drawn is 49.
    /// </summary>
    public const int SHIP_ARRIVAL_DAY_MAX = 50;

    public override void OnCreated()
    {
        // This only logs; the component carries on, and a later call that uses the missing
        // attribute would throw.
        if (calories == null || hydration == null || stamina == null || coreTemp == null || condition == null)
            Log.Error("survivor manager is missing one of its five attributes", this);
    }

    public override void OnStart()
    {
        // Without the hub no handler is registered, so gameHasBegun is not set from here and the
        // capacity refresh stays idle.
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("survivor manager found no event hub", this);
            return;
        }
        // These events can change the load or come just before the player looks at it. Handlers
        // only raise a flag, so several events in one frame cost a single recount.
        hub.NOTIFICATION_HARVESTING_PRODUCED_SOMETHING.Add(_ => NeedToUpdateInventoryCapacityUsed());
        hub.NOTIFICATION_DROPPED_SOMETHING.Add(_ => NeedToUpdateInventoryCapacityUsed());
        hub.NOTIFICATION_OPEN_INVENTORY_MENU.Add(NeedToUpdateInventoryCapacityUsed);
        hub.NOTIFICATION_CLOSED_INVENTORY_MENU.Add(NeedToUpdateInventoryCapacityUsed);
        hub.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Add(NeedToUpdateInventoryCapacityUsed);
        hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING.Add(_ => NeedToUpdateInventoryCapacityUsed());
        hub.NOTIFICATION_GAME_STARTS.Add(OnGameStarts);
        hub.NOTIFICATION_BUILT_CAMPSITE.Add(NeedToUpdateInventoryCapacityUsed);
        hub.NOTIFICATION_DISMANTLED_SHELTER.Add(NeedToUpdateInventoryCapacityUsed);
        hub.NOTIFICATION_HUNT_SUCCEEDED.Add(NeedToUpdateInventoryCapacityUsed);
        hub.NOTIFICATION_OPEN_TRAVEL_MENU.Add(NeedToUpdateInventoryCapacityUsed);
        hub.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Add(NeedToUpdateInventoryCapacityUsed);
    }

    private void OnGameStarts()
    {
        // Requests raised before this point are kept, because OnAfterFrame returns before clearing
        // the flag while the game has not begun.
        gameHasBegun = true;
        NeedToUpdateInventoryCapacityUsed();
    }

    /// <summary>One of the five attributes by its content name ("calories", "hydration", "stamina", "coreTemp", "condition").</summary>
    public SurvivorAttribute? GetAttributeByName(string attributeName) =>
        attributeName.ToLowerInvariant() switch
        {
            "calories" => calories,
            "hydration" => hydration,
            "stamina" => stamina,
            "coretemp" or "bodyheat" => coreTemp,
            "condition" => condition,
            _ => null,
        };

    public int GetHydration() => hydration.GetValue();
    public int GetCalories() => calories.GetValue();
    public int GetStamina() => stamina.GetValue();
    public int GetCoretemp() => coreTemp.GetValue();
    public int GetCondition() => condition.GetValue();
    /// <summary>
    /// The setters clamp to 0 .. maximum, so with the default maximum 12000 is stored as 10000 and
    /// -5 as 0.
    /// </summary>
    public void SetHydration(int value) => hydration.SetCurrentValue(value);
    public void SetCalories(int value) => calories.SetCurrentValue(value);
    public void SetStamina(int value) => stamina.SetCurrentValue(value);
    public void SetCoreTemp(int value) => coreTemp.SetCurrentValue(value);
    public void SetCondition(int value) => condition.SetCurrentValue(value);

    public bool IsThirsty() => hydration.IsZero();
    public bool HasZeroHydration() => hydration.IsZero();
    public bool HasHydration() => hydration.IsMoreThanZero();
    public bool IsColdBodyHeatZero() => coreTemp.IsZero();
    public bool HasZeroBodyHeat() => coreTemp.IsZero();
    public bool HasCoreTemp() => coreTemp.IsMoreThanZero();
    public bool IsFatiguedStaminaZero() => stamina.IsZero();
    public bool HasMoreThanZeroStamina() => stamina.IsMoreThanZero();
    public bool HasStamina() => stamina.IsMoreThanZero();
    public bool HasCalories() => calories.IsMoreThanZero();
    /// <summary>
    /// Low includes the threshold itself and zero: with the default 2000, a value of 2000 is low
    /// and 2001 is not.
    /// </summary>
    public bool HasLowCalories() => calories.IsLow();
    public bool IsConditionZero() => condition.IsZero();
    public bool HasZeroCondition() => condition.IsZero();
    public bool IsConditionMoreThanZero() => condition.IsMoreThanZero();
    public bool HasCondition() => condition.IsMoreThanZero();
    public bool IsConditionLow() => condition.IsLow();

    /// <summary>
    /// No difficulty manager counts as not easy.
    /// </summary>
    public bool IsEasyDifficulty() => difficultyManager != null && difficultyManager.IsEasyDifficulty();

    public bool HasKnife() => knifeManager != null && knifeManager.SurvivorHasKnife();

    public int GetSurvivorX() => locationManager.currentX;
    public int GetSurvivorY() => locationManager.currentY;
    public (int x, int y) GetCurrentLocationAsVector() => (locationManager.currentX, locationManager.currentY);
    public int GetMilesTraveledTotal() => profile.GetMilesTraveledTotal();

    /// <summary>The island ship's day, drawn once from 15 to 49 and kept; a stored day of 0 or less is drawn again.</summary>
    public int GetShipArrivalDayAndRandomizeIfNeeded()
    {
        // The drawn day is stored in the field, so later calls return the same day for as long as
        // it stays above 0.
        if (shipArrivalDay <= 0) shipArrivalDay = SharedRandom.Range(SHIP_ARRIVAL_DAY_MIN, SHIP_ARRIVAL_DAY_MAX);
        return shipArrivalDay;
    }

    public void SetMauledByPredatorCount(int count) => mauledByPredatorCount = count;
    public int GetMauledByPredatorCount() => mauledByPredatorCount;
    public void SetWillToLiveHasSavedMeCount(int count) => willToLiveHasSavedMeCount = count;
    public int GetWillToLiveHasSavedMeCount() => willToLiveHasSavedMeCount;
    public bool HasBeenAttackedByGrizzlyBear() => hasBeenAttackedByGrizzlyBear;
    public void SetGrizzlyBearAttackHappened() => hasBeenAttackedByGrizzlyBear = true;
}
