/*
 * Holds the authored values of one item kind as plain public fields. ItemTemplateBuilder reads
 * these fields by reflection and copies them by name into a fresh template, so a field's name and
 * type must agree with the template's. A string or string list here whose counterpart there is a
 * template or a list of templates is treated as objectNames and linked after every record has been
 * read. Validate covers the names that point at other content, while rules between fields, such as
 * a repairable item needing repair inputs, are tested later by ItemFirstFrameChecks.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Survivor.Afflictions;

namespace Quorvel.Game.Items;

/// <summary>
/// One item kind as authored in content/items/*.json: the template's configured fields under their own
/// names, with the template's defaults. References to other kinds are objectNames; afflictions are
/// display names, the perk a loadout id, the location counter a four-digit id, sounds and pictures names.
/// The loader turns each record into one <see cref="InventoryItemTemplate"/>.
/// </summary>
public class ItemDefinition : IContentRecord
{
    /// <summary>The scene object's name; contains "Template", and the string id is made from it.</summary>
    [ContentRequired] public string objectName = "";

    // Identity and names
    public int uniqueId;
    /// <summary>
    /// A record that omits the name keeps this literal default, since nothing here marks the field
    /// as required.
    /// </summary>
    public string itemName = "itemName";
    /// <summary>
    /// The suffixes FI, ES and PTBR must match RuinedTwinConvention.Languages, which builds the
    /// member names by joining "itemName" and the suffix. When a twin's text is filled in, a
    /// translated name of one character or less is replaced by itemName.
    /// </summary>
    public string itemNameFI = "";
    public string itemNameES = "";
    public string itemNamePTBR = "";
    public string itemDescription = "itemDescription";
    public string itemDescriptionFI = "";
    public string itemDescriptionES = "";
    public string itemDescriptionPTBR = "";
    /// <summary>
    /// A ruined twin takes this picture too. If it is empty the twin's is made from the objectName,
    /// so "Safe Water Template" gives "safe_water".
    /// </summary>
    public string sprite = "";
    public string useActionLocale = "USE";

    // Weight and capacity
    public int weight = -1;
    /// <summary>
    /// Must stay at zero or below on a ruined item, or the first-frame checks report it.
    /// </summary>
    public int increasesCarrySpaceBy;

    // Ruin and repair links
    public string decayProduces = "";
    /// <summary>
    /// A usable kind names itself here, and its ruined twin names the usable kind. For example,
    /// "Knife Template" decays into "Ruined Knife Template", and both repair into "Knife Template".
    /// An empty name is not linked, so the template keeps its own starting value.
    /// </summary>
    public string repairProduces = "";
    /// <summary>
    /// Derived twins get true. It switches the first-frame checks to the opposite set of rules:
    /// decayNever must be set, decay must lead to nothing and repair must lead to a usable kind.
    /// </summary>
    public bool isRuined;
    public string itemDecayReasonText = "";

    // Decay rules
    public bool decayFood;
    /// <summary>
    /// When false, at least one of decayAfterTravel, decayWhenResting, decayEveryNight,
    /// decayEveryFewNights or decayWhenUsing must be true. The food and hunting flags do not
    /// satisfy that check.
    /// </summary>
    public bool decayNever;
    public bool decayAfterTravel;
    public bool decayWhenResting;
    public bool decayEveryNight;
    public bool decayEveryFewNights;
    public bool decayWhenHunting;
    public bool decaysVeryLikelyWhenHunting;
    public bool decayWhenUsing;
    /// <summary>
    /// For a derived twin this is worked out unless overridden: true only if the twin can be
    /// neither repaired nor harvested.
    /// </summary>
    public bool vanishFromGroundAfterTravel;
    public bool vanishFromGroundHasBeenChecked;

    // Repair and sharpening
    public bool canBeRepaired;
    /// <summary>
    /// Must hold something exactly when canBeRepaired is true. Each entry is resolved on its own,
    /// so a name listed twice puts the same template in the list twice. A twin of a repairable kind
    /// inherits a copy.
    /// </summary>
    public List<string> repairingConsumes = new();
    public bool sewingTools;
    public bool isPatch;
    /// <summary>
    /// Needs sharpeningRequiresKnife or sharpeningRequiresWhetstone as well, and is reported if
    /// canBeRepaired is also set.
    /// </summary>
    public bool canBeSharpened;
    public bool sharpeningRequiresKnife;
    public bool sharpeningRequiresWhetstone;

    // Harvest
    public bool actionHarvest;
    /// <summary>
    /// A name that matches no kind is logged and dropped, which leaves the template's list shorter
    /// than this one.
    /// </summary>
    public List<string> harvestingProduces = new();
    public List<string> harvestPossiblyProduces = new();
    public int harvestBonusOdds = 25;
    public bool harvestingPerkCanHelp;
    public string usefulHarvestingPerk = "";
    public bool harvestResultIsUnknown;
    public bool harvestRequiresBreachingTool;

    // Categories
    public bool isFoodOrDrink;
    /// <summary>
    /// The flags of this group are also spelled out as strings in
    /// RuinedTwinConvention.CategoryFlags. Rename or add one here without changing that list and
    /// derived twins no longer pick up the category.
    /// </summary>
    public bool isGear;
    public bool isTrap;
    public bool isLightSource;
    public bool isFirstAid;
    public bool isWildlife;
    public bool isNature;
    public bool isSignaling;
    public bool isOther;
    public bool isHuntingWeaponOrAmmo;
    public bool isAnimalCarcass;
    public bool isFirecraft;
    public bool isFishingCategory;
    public bool isBait;
    public bool isClothingCategory;

    // Weapons, ammunition, bait and fuel
    public bool usesAmmo;
    public string ammo = "";
    public bool usesBait;
    public bool usesFuel;
    public string fuel = "";
    public bool isHuntingWeapon;
    public bool isRangedWeapon;
    public bool isCloseCombatWeapon;
    public bool isUnderWaterWeapon;
    /// <summary>
    /// Like isAtlatl and isBlowpipe, this does not imply isHuntingWeapon; the record must set both.
    /// </summary>
    public bool isBow;
    public bool isAtlatl;
    public bool isBlowpipe;
    public bool isBangstick;
    public bool isRifle;
    public int huntingWeaponAccuracy;
    public int huntingWeaponDamage;
    public string huntAudioHit = "";
    public string huntAudioMiss = "";

    // Tools
    public bool isCraftingTool;
    public int reducesCraftingTimeMinutes = -1;
    public int toolProducesMaxCondition = -1;
    public int oddsOfDecayWhenCrafting = 5;
    public bool isFishingTool;
    public int fishingOddsSuccess;
    public bool isKnife;
    public int digOddsOfFindingSomething;
    public int diggingTakesTime = 15;

    // Fire
    public bool isFireAccelerant;
    /// <summary>
    /// Requires a non-empty startFireClip, which the first-frame checks test.
    /// </summary>
    public bool isFireStarterTool;
    public bool isTinder;
    public int fireStartingOddsBoost;
    public bool fireStartingConsumesItem;
    public bool fireStartingDecaysItem;
    public int oddsOfDecayWhenStartingFire = -1;
    public int increaseFireByMinutes;
    public string startFireClip = "";
    public bool isEmptyBirdNest;
    public bool isStormproofMatches;
    public bool isBirchBark;

    // Eating, drinking and cooking
    public bool actionDrink;
    public bool actionEat;
    public int increaseHydration;
    public int reduceHydration;
    public int increaseCalories;
    public int increaseStamina;
    public int increaseCondition;
    public bool producesSomethingAfterDrinkOrEat;
    public string drinkOrEatProduces = "";
    /// <summary>
    /// Stays a list of names in the template too if the types match there; the builder then hands
    /// each template its own copy of the list.
    /// </summary>
    public List<string> treatsAfflictions = new();
    public int reduceAfflictionSeverityByHours;
    public bool actionCook;
    public string cookingProduces = "";
    public bool isEdibleMeat;

    // Water, coconut and poison
    public bool waterIsSafe;
    public bool waterIsDirty;
    public bool waterIsUnsafe;
    public bool waterIsRed;
    public bool isCoconutWater;
    public bool isFullCoconut;
    public string coconutMalaiseAffliction = "";
    public int oddsOfCoconutMalaiseAffliction;
    public bool isPotentiallyPoisonous;
    public int poisonousOdds;
    public string producesAffliction = "";
    public int reduceConditionMin = 1000;
    public int reduceConditionMax = 5000;
    public bool isUnknownMushroom;

    // Generic use
    public bool actionUse;
    /// <summary>
    /// Names the counter that useReducesResourceBy is meant for; Validate looks it up among the
    /// counters.
    /// </summary>
    public string useReducesResource = "";
    public int useReducesResourceBy;
    public string useTreatsAffliction = "";
    /// <summary>
    /// A positive amount needs useTreatsAffliction to be filled in, just as
    /// useIncreaseAfflictionHoursBy needs useIncreasesAffliction.
    /// </summary>
    public int useReducesSeverityBy;
    public string useIncreasesAffliction = "";
    public int useIncreaseAfflictionHoursBy;
    public int useIncreasesConditionBy;
    public int useIncreasesAttributeBy;
    public bool useConsumesThisItem;
    public bool useBenefitsFromPerk;
    public string useAudioClip = "";

    // Special use flags, in the order the item panel tests them
    public bool useWaterFilter;
    public bool useWaterPurification;
    public bool useBandage;
    public bool useBoilWater;
    public bool useDig;
    public bool useCollectWater;
    public bool useHealBlisters;
    public bool useLightTorch;
    public bool useHarmonica;
    public bool useBoneTrinket;
    public bool useHuntingLicence;
    public bool useFlareGun;
    public bool useSurvivalHandbook;
    public bool useBuryHead;
    public bool useRadio;
    public bool useBigfootJournal;
    public bool useIsleJournalShipRoutes;
    public bool useIsleJournalMonkeyInfo;
    public bool useIsleJournalWeatherNotes;
    public bool useIsleJournalPirates;
    public bool useSmugglerJournal;
    public bool usePoacherJournal;
    public bool useExpeditionJournalPartOne;
    public bool useExpeditionJournalPartTwo;
    public bool useExpeditionJournalPartThree;
    public bool useGlueToCraftTape;
    public bool useAdrenalineStimulant;
    public bool useFrog;
    public bool useTouchFrog;
    public bool useSalt;
    public bool useMud;
    public bool useWildHerb;
    public bool useSuitcase;
    public bool useBraidFiber;
    public bool useCoconutBuddy;
    public bool useDistillRedWater;
    public bool useZeroSightsOnRifle;

    // Achievement
    public bool unlocksAchievement;
    public int howManyMustHaveToUnlockAchievement = 1;
    /// <summary>
    /// A negative number counts as no achievement, so a record that sets unlocksAchievement or
    /// useItemToUnlockAchievement must give zero or more.
    /// </summary>
    public int unlocksAchievementId = -1;
    public bool useItemToUnlockAchievement;

    // Kind markers
    public bool isNothing;
    /// <summary>
    /// The builder publishes the first template with this flag as the bare-hands placeholder, and
    /// does the same for isNothing. Both kinds are excused from several decay and repair rules.
    /// </summary>
    public bool isBarehands;
    public bool isUnknown;
    public string foragerMayRecognizePlantAs = "";
    public bool isSaplingTree;
    public bool isBeardLichen;
    public bool isBamboo;
    public bool isTreeResin;
    public bool isBurningTorch;
    /// <summary>
    /// Reported when a kind with this flag turns up among another kind's repair inputs or harvest
    /// products.
    /// </summary>
    public bool isStrongRope;
    public bool isMud;
    public bool isDeadAnimal;
    public bool isDeadAlligator;
    public bool isFishingRod;
    public bool isSpikyFish;
    public bool isFrog;
    public bool isPlasticHose;
    public bool isProvidingLightNow;

    // Sound clips
    public string drinkOrEatClip = "";
    public string harvestAudioClip = "";
    public string selectAudioClip = "";
    public string cookingAudioClip = "";
    public string dropItemClip = "";
    public string repairItemClip = "";
    public string addToFireClip = "";

    /// <summary>
    /// Checks the names the kind takes from other content: sounds, the counter a use draws on, the perk that
    /// helps harvesting and the afflictions it treats or causes. Its references to other item kinds are
    /// resolved, and reported, when the templates are built.
    /// </summary>
    public void Validate(ContentIndex index, ContentReport report)
    {
        // Each clip travels with its field name so that a report can say which member is wrong. A
        // new clip field must be added to this list, or its name goes unchecked.
        foreach (var (member, clip) in new[]
        {
            (nameof(huntAudioHit), huntAudioHit), (nameof(huntAudioMiss), huntAudioMiss), (nameof(startFireClip), startFireClip),
            (nameof(useAudioClip), useAudioClip), (nameof(drinkOrEatClip), drinkOrEatClip), (nameof(harvestAudioClip), harvestAudioClip),
            (nameof(selectAudioClip), selectAudioClip), (nameof(cookingAudioClip), cookingAudioClip), (nameof(dropItemClip), dropItemClip),
            (nameof(repairItemClip), repairItemClip), (nameof(addToFireClip), addToFireClip),
        })
        {
            index.Check(report, ContentKinds.Sound, clip, member);
        }
        index.Check(report, ContentKinds.Counter, useReducesResource, nameof(useReducesResource));
        index.Check(report, ContentKinds.Perk, usefulHarvestingPerk, nameof(usefulHarvestingPerk));
        AfflictionIds.Check(index, report, treatsAfflictions, nameof(treatsAfflictions));
        // The affliction check takes a sequence, so each single name is wrapped in an array of
        // one.
        AfflictionIds.Check(index, report, new[] { producesAffliction }, nameof(producesAffliction));
        AfflictionIds.Check(index, report, new[] { coconutMalaiseAffliction }, nameof(coconutMalaiseAffliction));
        AfflictionIds.Check(index, report, new[] { useTreatsAffliction }, nameof(useTreatsAffliction));
        AfflictionIds.Check(index, report, new[] { useIncreasesAffliction }, nameof(useIncreasesAffliction));
    }
}
