/*
 * Checks one freshly created template for contradictions between its flags, numbers and linked
 * templates. OnCreated calls Run before the template id is made; Run walks through the rules from
 * top to bottom, hands the ground rule to VanishCheck and the category rule to HasType, and logs
 * through two local helpers. The rules are independent, so one template can log several lines.
 * Order matters only around the two mended fields: the description is trimmed and a missing name
 * replaced before their lengths are judged.
 */
using Quorvel.Engine;
using static Quorvel.Game.Items.ItemConditionTexts;

namespace Quorvel.Game.Items;

/// <summary>
/// The catalogue checks a template runs on itself when it is created. Each broken rule is one error line;
/// nothing stops, and only the description's trailing blanks and a missing name are mended.
/// </summary>
public static class ItemCreationChecks
{
    /// <summary>
    /// Expects the texts and lists to be non-null, because it reads their contents and lengths
    /// without asking. Linked templates may be null.
    /// </summary>
    public static void Run(InventoryItemTemplate t)
    {
        var name = t.sceneObject != null ? t.sceneObject.name : "";
        // Appends the object's name, so messages given to Fail end where the name should follow;
        // FailPlain logs a line that is already whole.
        void Fail(string message) => Log.Error(message + name, t);
        void FailPlain(string line) => Log.Error(line, t);

        // Works one way only: a ruined item whose name lacks the word is not reported. The search
        // respects case, so "ruined" in small letters is not found.
        if (t.itemName.Contains(TEXT_RUINED_VALIDATE, StringComparison.Ordinal) && !t.isRuined)
            Fail("item name contains 'ruined' but 'isRuined' flag is FALSE: ");

        // Done first so that the placeholder and length checks below see the trimmed text; a
        // description of blanks alone ends up with length 0 and is reported.
        t.itemDescription = t.itemDescription.TrimEnd();

        VanishCheck(t, Fail);

        // Points are hundredths of a percent step: 5000 shows as 50 in
        // GetIncreaseConditionPercentInt, and 5001 already as 51.
        if (t.increaseCondition > 5000) Fail("item is increasing condition more than 5000: ");
        // The template marked isNothing is exempt from this group, as it stands for no item at
        // all.
        if (!t.isNothing && t.isRuined && t.actionEat) Fail("'ruined' item should not be edible! ");
        if (!t.isNothing && t.isRuined && t.actionDrink) Fail("'ruined' item should not be edible! ");
        if (!t.isNothing && !t.isRuined && IsNothing(t.decayProduces))
            FailPlain("item is not 'ruined' but decayProduces nothing. decaying '" + name + "' should produce '" + name + "Broken'");
        // IsNothing is false for null, so a ruined item must point to a nothing template; leaving
        // decayProduces null is reported too.
        if (!t.isNothing && t.isRuined && !IsNothing(t.decayProduces))
            Fail("ruined items should produce NOTHING on decay. change this ruined item to produce nothing: ");
        // Catches the missing link; a link to a nothing template is caught further down, so one
        // item never logs both.
        if (t.producesSomethingAfterDrinkOrEat && t.drinkOrEatProduces == null)
            FailPlain("drink or eat produces is marked TRUE but drinkOrEatProduces is NULL!");
        // A fire starter that is neither used up nor worn would last forever, and is reported here
        // if it also has a drinkOrEatProduces link while the flag for it is off.
        if (!t.producesSomethingAfterDrinkOrEat && t.drinkOrEatProduces != null && t.isFireStarterTool
            && !t.fireStartingConsumesItem && !t.fireStartingDecaysItem)
            Fail("fire starting item should either decay or be consumed: ");
        // Only -1 counts as not set; odds of 0 pass.
        if (t.fireStartingDecaysItem && t.oddsOfDecayWhenStartingFire == -1)
            Fail("decaying firestarting item should have odds of decay more than -1: ");
        if (t.isFireAccelerant && t.fireStartingOddsBoost == 0)
            Fail("tool is fireAccelerant but fireStartingOddsBoost is 0. this is wrong. increase odds %. ");
        if (t.isFireStarterTool && t.fireStartingOddsBoost == 0)
            Fail("tool is isFireStarterTool but fireStartingOddsBoost is 0. this is wrong. increase odds %. ");
        // The reverse of the two rules above. Tinder may have a boost but need not; what it must
        // have is burning minutes, checked next.
        if (t.fireStartingOddsBoost > 0 && !t.isFireAccelerant && !t.isFireStarterTool && !t.isTinder)
            Fail("fireStartingOddsBoost is above zero but item is not accelerant nor firestartertool!! ");
        if (t.isTinder && t.increaseFireByMinutes == 0)
            Fail("increaseFireByMinutes is zero but should be MORE for this tinder material ");
        // A time saving of 0 and decay odds of 0 are valid for a crafting tool, but the condition
        // it can produce must be at least 1.
        if (t.isCraftingTool && t.reducesCraftingTimeMinutes < 0) Fail("craftingToolAddsMinutes is -1 for 'isCraftingTool': ");
        if (t.isCraftingTool && t.toolProducesMaxCondition < 1) Fail("toolProducesMaxQuality is less than 1 for 'isCraftingTool': ");
        if (t.isCraftingTool && t.oddsOfDecayWhenCrafting < 0) Fail("oddsOfDecayWhenCrafting is -1 for 'isCraftingTool': ");
        // Accuracy and damage are each checked both ways: a weapon needs them, and any other item
        // must not have them above 0.
        if (t.isHuntingWeapon && t.huntingWeaponAccuracy == 0) Fail("huntingWeaponQuality is 0: ");
        if (!t.isHuntingWeapon && t.huntingWeaponAccuracy > 0)
            Fail("item not marked as isHuntingWeapon but has huntingweaponquality over 0: ");
        if (t.isHuntingWeapon && t.huntingWeaponDamage == 0) Fail("GetHuntingWeaponDamage is 0: ");
        if (!t.isHuntingWeapon && t.huntingWeaponDamage > 0)
            Fail("item not marked as isHuntingWeapon but has GetHuntingWeaponDamage over 0: ");
        if (t.isFishingTool && t.fishingOddsSuccess == 0) Fail("fishingQuality is 0: ");
        // Case counts, so an object named "Knife template" is reported.
        if (!name.Contains("Template", StringComparison.Ordinal))
            Fail("the object's name is wrong: it must contain the word 'Template': ");
        // Without parts GetRepairNeeds would have nothing to list for a repairable item.
        if (t.canBeRepaired && t.repairingConsumes.Count == 0) Fail("repair action should consume/require something: ");
        // The name is taken from the object: "Old Knife Template" gives "Old Knife". This comes
        // before the length check, so an object called just "Template" is also reported as too
        // short.
        if (t.itemName == VALIDATE_ITEM_NAME)
        {
            FailPlain(name + " is missing itemName");
            t.itemName = name.Replace("Template", "", StringComparison.Ordinal).Trim();
        }
        if (t.itemDescription == VALIDATE_ITEM_DESCRIPTION) Fail(" is missing resourceDescription: ");
        // The same limit as in PickLanguage and GetItemName, where a text of one character counts
        // as missing.
        if (t.itemName.Length <= 1) FailPlain(name + " item name  is too short: " + name);
        if (t.itemDescription.Length <= 1) FailPlain(name + " item DESCRIPTION is too short: " + name);
        // The harvest flag and the product list must agree both ways. Null entries count here,
        // although GetHarvestYields skips them.
        if (!t.actionHarvest && t.harvestingProduces.Count > 0)
            FailPlain("item is NOT marked harvestable but harvesting produces something: " + t);
        if (t.actionHarvest && t.harvestingProduces.Count == 0)
            FailPlain("item is marked to be harvestable but harvesting produces nothing: " + t);
        if (t.weight == -1) Fail("missing item weight: ");
        if (t.increaseCalories > 0 && !t.actionEat && !t.actionDrink)
            Fail("eat and drink action is false but item provides calories, please fix: ");
        if (t.increaseHydration == 0 && t.actionDrink)
            Fail("drink action is TRUE but item provides zero hydration, please fix: ");
        // Unsafe, red or dirty water may carry hydration without a drink action, so these three
        // flags excuse it.
        if (t.increaseHydration > 0 && !t.actionDrink && !t.actionEat && !t.waterIsUnsafe && !t.waterIsRed && !t.waterIsDirty)
            Fail("drink and eat action is false but item provides hydration, please fix: ");
        if (t.itemDescription.Contains("excellent quality", StringComparison.Ordinal)) Fail("this item description is probably wrong :) ");
        if (!HasType(t)) Fail("this item needs a type: ");
        if (t.producesSomethingAfterDrinkOrEat && IsNothing(t.drinkOrEatProduces))
            Fail("this item is produces something after drink/eat but does not have drinkOrEatProduces");
        if (!t.producesSomethingAfterDrinkOrEat && t.drinkOrEatProduces != null && !t.drinkOrEatProduces.isNothing)
            Fail("this item is produces something after drink/eat but drinkOrEatProduces is NOTHING!! change this to what consuming should produce");
        if (t.sprite == VALIDATE_MISSING_SPRITE) Fail("missing sprite:");
        if (t.usesAmmo && t.ammo == null) Fail("item uses ammo but has ammo is null: ");
        if (t.usesFuel && IsNothing(t.fuel)) Fail("item uses fuel but has fuel is nothing: ");
        if (t.isPotentiallyPoisonous && t.producesAffliction.Length == 0) Fail("item is poisonous but produces no affliction:");
        // Flag and odds must agree, because the condition texts go by poisonousOdds alone: odds
        // without the flag would still hide the condition from the description.
        if (t.poisonousOdds > 0 && !t.isPotentiallyPoisonous) Fail("item is not poisonous but has poisonousOdds!?");
        if (t.poisonousOdds == 0 && t.isPotentiallyPoisonous) Fail("item is  poisonous but has no poisonousOdds!?");
        if (t.reduceAfflictionSeverityByHours > 0 && t.treatsAfflictions.Count == 0)
            Fail("item reduces affliction severity but treatsAfflictions length is zero? add hours or add treatsAfflictions");
    }

    // An item that can only be thrown away vanishes from the ground; one that can still be used must stay.
    private static void VanishCheck(InventoryItemTemplate t, Action<string> fail)
    {
        // A template can opt out by having this flag set beforehand; the method only reads it.
        if (t.vanishFromGroundHasBeenChecked) return;
        if (!t.vanishFromGroundAfterTravel)
        {
            // Only ruined items are asked to vanish, and only if no use is left: no repair,
            // harvest, eating, drinking or decayFood. Frogs are exempt in both directions.
            if (t.isRuined && !t.canBeRepaired && !t.actionHarvest && !t.decayFood && !t.actionDrink && !t.actionEat && !t.isFrog)
                fail("item that cannot be repaired AND should vanish from ground, change vanishFromGroundAfterTravel... to TRUE: ");
        }
        else if ((t.canBeRepaired || t.actionHarvest) && !t.isFrog)
        {
            // Holds for ruined and whole items alike, since one that vanished could no longer be
            // repaired or harvested.
            fail("item that can be repaired or harvested should NOT vanish from ground, change vanishFromGroundAfterTravel... to FALSE: ");
        }
    }

    /// <summary>
    /// Null is not nothing: the answer is false for a missing link, so callers that must catch null
    /// test for it themselves.
    /// </summary>
    internal static bool IsNothing(InventoryItemTemplate? t) => t != null && t.isNothing;

    /// <summary>Whether the kind falls in at least one list or screen tab (clothing alone does not count).</summary>
    public static bool HasType(InventoryItemTemplate t) =>
        t.isTrap || t.isHuntingWeapon || t.isFishingTool || t.isBait || t.isFoodOrDrink || t.isFirecraft || t.isGear
        || t.isLightSource || t.isFirstAid || t.isWildlife || t.isNature || t.isOther || t.isAnimalCarcass
        || t.isSignaling || t.isHuntingWeaponOrAmmo || t.isFishingCategory;
}
