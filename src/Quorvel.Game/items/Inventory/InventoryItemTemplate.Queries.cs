/*
 * Answers questions about one item kind from its stored counts, flags and links, working each
 * answer out at the moment of the call. Counts by quality and totalAmount must agree first, which
 * is why the methods that change counts finish with RecountTotal. A ruined twin is a template of
 * its own with isRuined set, so tests for a usable item refuse it before they look at the total.
 * The best-quality lookup feeds both wear-odds tables here as well as harvesting and wear after
 * use. Nearly everything only reads; the weight and sort-key methods also store their last result
 * in a field.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Items;

// What a template answers about itself: presence, qualities, wear odds, the actions it allows,
// ammunition and fuel, poison rolls, weight and the plain accessors.
public sealed partial class InventoryItemTemplate
{
    // Presence.
    public bool SurvivorHasItem() => totalAmount > 0;
    /// <summary>
    /// Looks at the total alone, so a twin with items passes here while SurvivorHasNonRuinedItem
    /// turns it down.
    /// </summary>
    public bool SurvivorHasItemCanBeRuinedOrNot() => totalAmount > 0;
    public bool SurvivorHasMoreThanZeroRemaining() => totalAmount > 0;
    public bool SurvivorHasZeroRemaining() => totalAmount == 0;
    /// <summary>The usual test for holding a usable item.</summary>
    public bool SurvivorHasNonRuinedItem() => !isRuined && totalAmount > 0;
    public bool HasGreatRemaining() => greatAmount > 0;
    public bool SurvivorHasGreatItem() => greatAmount > 0;
    public bool HasGoodRemaining() => goodAmount > 0;
    public bool SurvivorHasGoodItem() => goodAmount > 0;
    public bool HasPoorRemaining() => poorAmount > 0;
    public bool SurvivorHasPoorItem() => poorAmount > 0;
    public bool HasRuinedItemRemaining() => ruinedAmount > 0;
    public bool HasPoorOrGoodRemaining() => goodAmount > 0 || poorAmount > 0;
    /// <summary>
    /// Ruined items are not looked at; 2 great with no good or poor passes, 2 great and 1 poor does
    /// not.
    /// </summary>
    public bool HasOnlyGreatRemaining() => greatAmount > 0 && goodAmount == 0 && poorAmount == 0;

    // Quality.
    public int GetQualityLevelOfBestItem() =>
        greatAmount > 0 ? GREAT_QUALITY : goodAmount > 0 ? GOOD_QUALITY : poorAmount > 0 ? POOR_QUALITY : RUINED_QUALITY;

    public int GetHighestQualityRemaining() => GetQualityLevelOfBestItem();

    /// <summary>
    /// Checks in the same order as TakePoorestNonRuined, so it names the quality that the next
    /// poorest-first removal will take. With none of the three held it gives RUINED_QUALITY, which
    /// here means nothing found.
    /// </summary>
    public int GetWorstCondition() =>
        poorAmount > 0 ? POOR_QUALITY : goodAmount > 0 ? GOOD_QUALITY : greatAmount > 0 ? GREAT_QUALITY : RUINED_QUALITY;

    /// <summary>
    /// Foretells what DropOnePoorest gives while something is held; on an empty stack this says
    /// RUINED_QUALITY where the drop itself reports -1.
    /// </summary>
    public int GetConditionOfItemThatWillBeDropped() => isRuined ? RUINED_QUALITY : GetWorstCondition();

    public int GetQualityLevelOfWorstItem()
    {
        if (isRuined) return RUINED_QUALITY;
        var worst = GetWorstCondition();
        // An empty normal template counts as poor, so RUINED_QUALITY from this method can only
        // mean a twin.
        return worst == RUINED_QUALITY ? POOR_QUALITY : worst;
    }

    // Wear odds in percent by the best quality held.
    /// <summary>Fishing tools: great 3, good 6, poor 10.</summary>
    public int GetOddsOfDecay() => GetQualityLevelOfBestItem() switch
    {
        GREAT_QUALITY => 3,
        GOOD_QUALITY => 6,
        POOR_QUALITY => 10,
        _ => 0,
    };

    /// <summary>Foraging and wood tools and the whetstone: great 1, good 2, poor 5.</summary>
    public int GetOddsOfDecayBasedOnBestCondition() => GetQualityLevelOfBestItem() switch
    {
        GREAT_QUALITY => 1,
        GOOD_QUALITY => 2,
        POOR_QUALITY => 5,
        _ => 0,
    };

    // Action tests.
    public bool ActionCanDrink() => !isRuined && totalAmount > 0 && actionDrink;
    public bool ActionCanEat() => !isRuined && totalAmount > 0 && actionEat;
    public bool ActionCanUse() => !isRuined && totalAmount > 0 && actionUse;
    public bool ActionCanCook() => !isRuined && totalAmount > 0 && actionCook;
    /// <summary>
    /// Twins pass, unlike in the eat, drink, use and cook tests: ruined items can still be thrown
    /// away.
    /// </summary>
    public bool ActionCanDrop() => !isNothing && totalAmount > 0;
    public bool CanBeDropped() => !isNothing;
    public bool CanBeConsumed() => !isRuined && totalAmount > 0 && (actionDrink || actionEat);
    /// <summary>
    /// Says nothing about the count, so an empty normal template passes; the night and travel rules
    /// use a stricter test of their own.
    /// </summary>
    public bool CanDecay() => !isRuined;
    public bool ActionCanSharpen() => canBeSharpened;
    public bool ActionCanRepair() => canBeRepaired;
    /// <summary>
    /// Only the kind's flag. Harvest makes its products without checking that an item was there to
    /// remove, so a caller has to test the count separately.
    /// </summary>
    public bool ActionCanHarvest() => actionHarvest;
    public bool CanBeHarvested() => actionHarvest;
    public bool CanBeRepaired() => canBeRepaired;
    public bool CanBeCooked() => actionCook;

    // Ammunition and fuel.
    public int GetAmmoCount() => usesAmmo && ammo != null ? ammo.totalAmount : 0;
    public bool SurvivorHasAmmo() => !isRuined && usesAmmo && ammo != null && ammo.SurvivorHasNonRuinedItem();
    public bool WeaponRequiresAmmo() => !isRuined && usesAmmo;
    /// <summary>
    /// Also true for a weapon that uses no ammunition, so it means that ammunition does not stand
    /// in the way of a shot. SurvivorHasAmmo is false for that same weapon.
    /// </summary>
    public bool WeaponRequiresAmmoAndSurvivorHasAmmo() => !usesAmmo || (ammo != null && ammo.SurvivorHasNonRuinedItem());

    public bool SurvivorCanUseLightsource() =>
        SurvivorHasNonRuinedItem() && (!usesFuel || (fuel != null && fuel.SurvivorHasNonRuinedItem()));

    /// <summary>
    /// Ignores usesFuel and accepts a linked fuel that is a twin; SurvivorCanUseLightsource is the
    /// stricter test.
    /// </summary>
    public bool HasFuel() => fuel != null && fuel.totalAmount > 0;
    public bool HasHuntingAudioHitClip() => !string.IsNullOrEmpty(huntAudioHit);
    public bool HasHuntingAudioMissClip() => !string.IsNullOrEmpty(huntAudioMiss);

    // Poison.
    public bool RollForPoisonous() => SharedRandom.Range(1, 100) < poisonousOdds;
    /// <summary>
    /// The upper bound is exclusive: a range of 5 to 10 gives 5 to 9.
    /// </summary>
    public int RollForPoisonConditionReduction() => SharedRandom.Range(reduceConditionMin, reduceConditionMax);

    // Matching.
    public bool IsMatching(InventoryItemTemplate? other) => other != null && other.uniqueId == uniqueId;
    public bool IsMatchingUniqueId(int id) => uniqueId == id;

    // Weight.
    public int GetUsedCapacity()
    {
        usedCapacity = weight * totalAmount;
        return usedCapacity;
    }

    public int GetTotalWeight() => GetUsedCapacity();
    /// <summary>
    /// Twins give 0, which keeps them out of the inventory's list of capacity items, since that
    /// takes only values above 0.
    /// </summary>
    public int GetIncreasesCapacity() => isRuined ? 0 : increasesCarrySpaceBy;

    /// <summary>The inventory's sort key: 999 for a kind not held, else the weight of the stack.</summary>
    public int GetSortingWeight()
    {
        // The sort is descending, so a kind not held lands between stacks: five items of weight
        // 200 (1000) come before it, three (600) after it.
        var key = totalAmount == 0 ? 999 : GetUsedCapacity();
        debugSortingWeight = key;
        return key;
    }

    // Plain accessors.
    public int GetWeight() => weight;
    public int GetUniqueId() => uniqueId;
    public int GetTotalAmount() => totalAmount;
    public int GetSurvivorHasAmount() => totalAmount;
    public int GetGreatAmount() => greatAmount;
    public int GetGoodAmount() => goodAmount;
    public int GetPoorAmount() => poorAmount;
    public int GetRuinedAmount() => ruinedAmount;
    public string GetSprite() => sprite;
    public InventoryItemTemplate? GetAmmo() => ammo;
    public InventoryItemTemplate? GetFuel() => fuel;
    public bool GetUsesAmmo() => usesAmmo;
    public bool GetUsesFuel() => usesFuel;
    public bool IsTinder() => isTinder;
    public int GetIncreaseFireByMinutes() => increaseFireByMinutes;
    public int GetFireStartingOddsBoost() => fireStartingOddsBoost;
    public bool GetFireStartingConsumesItem() => fireStartingConsumesItem;
    public bool GetFireStartingDecaysItem() => fireStartingDecaysItem;
    public int GetFishingOdds() => fishingOddsSuccess;
    public int GetHuntingWeaponAccuracy() => huntingWeaponAccuracy;
    public int GetHuntingWeaponDamage() => huntingWeaponDamage;
    public int GetProducedItemMaxCondition() => toolProducesMaxCondition;
    public int GetReducesCraftingMinutes() => reducesCraftingTimeMinutes;
    public int OddsOfDecayWhenCrafting() => oddsOfDecayWhenCrafting;
    public int GetIncreaseCalories() => increaseCalories;
    /// <summary>
    /// Hands out the list that Harvest walks, not a copy, so a caller that edits it changes what
    /// later harvests produce.
    /// </summary>
    public List<InventoryItemTemplate> GetHarvestingProduces() => harvestingProduces;
    public bool HasDrinkOrEatProduces() => producesSomethingAfterDrinkOrEat;
    public bool IsRuined() => isRuined;
    public bool GetIsRuined() => isRuined;
    public bool IsNotRuined() => !isRuined;
    public bool IsBurningTorch() => isBurningTorch;
    public bool IsSaplingTree() => isSaplingTree;
    public bool IsBeardLichen() => isBeardLichen;
    public bool IsBamboo() => isBamboo;
    public bool IsNothing() => isNothing;
    public bool IsBarehands() => isBarehands;
    public bool IsUnknown() => isUnknown;
    public InventoryItemTemplate? ForagerRecognizesThisPlantAs() => foragerMayRecognizePlantAs;
    public bool IsClothing() => isClothingCategory;
    public bool IsKnife() => isKnife;
    public bool IsPotentiallyPoisonous() => isPotentiallyPoisonous;
    /// <summary>
    /// Returns the stored number without counting anything, so it is only as fresh as the last
    /// write to that field; the text below is a separate field that has to be kept in step.
    /// </summary>
    public int GetGroundHasAmount() => cachedGrountAmount;
    public string GetGroundHasAmountAsText() => cachedGroundAmountText;
}
