/*
 * Resolves one press of the shoot button, and also holds the separate fatal ending by the giant
 * boa. DoHuntAction asks ShotRefusal first, hands a nearby shark or a trapped alligator to its own
 * manager, and otherwise rolls against huntingOdds and goes on to HuntSucceeds or HuntFails.
 * Ammunition and weapon wear follow either result, and UpdateHuntingRelatedStuff comes last so
 * that the weapon choice and the screen match what the shot left behind. HuntingScreenUi also
 * calls ShotRefusal to dim the button, so that method must only answer and never act.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using static Quorvel.Game.Activities.Hunting.HuntingTexts;

namespace Quorvel.Game.Activities.Hunting;

// One shot: the refusals, the roll, the kill or the miss, then the ammunition and the weapon wear.
public sealed partial class HuntingManager
{
    /// <summary>
    /// The highest roll that still wears the weapon: WearWeapon rolls from 1, so 1 to 4 cost a
    /// quality level and 5 or more cost nothing.
    /// </summary>
    public const int WEAPON_WEARS_AT_MOST = 4;
    /// <summary>
    /// The factors are multiplied by the quality level in WearAmmunition, so a larger one makes
    /// ammunition last longer. At level 2 an arrow is spared on rolls below 20, a metal arrow below
    /// 40 and a dart below 50.
    /// </summary>
    public const int ARROW_FACTOR = 10;
    public const int METAL_ARROW_FACTOR = 20;
    public const int DART_FACTOR = 25;

    private NotificationManager? Hub => NotificationManager.Instance;

    /// <summary>
    /// What the shoot button would say instead of shooting: no animal here, no ammunition, or a bang stick
    /// aimed at what it does not work on; null when the shot would be taken.
    /// </summary>
    public string? ShotRefusal()
    {
        var weapon = currentHuntingWeapon ?? barehands;
        if (weapon == null) return null;
        // A trapped alligator is counted apart from GetAnimalToHunt, so without the second test it
        // could not be shot while no other animal is around.
        if (GetAnimalToHunt().IsNothing() && !TrappedAlligatorHere()) return TEXT_NO_ANIMALS_TO_HUNT;
        if (WeaponHasNoAmmo(weapon)) return TEXT_NO_AMMO;
        if (!weapon.isBangstick) return null;
        var island = scenarioManager.IsStrandedIsleScenario();
        if (island && !SharkNearby()) return text_bang_stick_works_only_on_sharks;
        if (!island && !TrappedAlligatorHere()) return text_bang_stick_works_only_on_trapped_alligators;
        return null;
    }

    private bool SharkNearby() => sharkManager != null && sharkManager.IsSharkSwimmingNearby();

    /// <summary>The shoot button.</summary>
    public void DoHuntAction()
    {
        var weapon = currentHuntingWeapon ?? barehands;
        var hub = Hub;
        if (weapon == null) return;
        var refusal = ShotRefusal();
        if (refusal != null)
        {
            hub?.ShowShortMessage(refusal);
            // Picks the animal again and requests new texts, so the screen catches up with the
            // fact that nothing is here.
            if (refusal == TEXT_NO_ANIMALS_TO_HUNT) UpdateHuntingRelatedStuff();
            return;
        }
        var sharkNearby = SharkNearby();
        // The shark and alligator branches return early and so skip the odds, the attempt
        // statistic and the wear below.
        if (sharkNearby)
        {
            sharkManager!.ShootSharkUsingBangStick(weapon);
            UpdateHuntingRelatedStuff();
            return;
        }
        if (TrappedAlligatorHere())
        {
            alligatorTrapManager.ShootTrappedAlligator(weapon);
            UpdateHuntingRelatedStuff();
            return;
        }
        var animal = GetAnimalToHunt();
        if (animal.IsNothing())
        {
            hub?.ShowShortMessage(TEXT_NO_ANIMALS_TO_HUNT);
            return;
        }

        canvasManager?.CloseHunting();
        // Worked out afresh because the number on the screen can be old: RefreshTexts is throttled
        // and runs only while the canvas is active.
        huntingOdds = GetHittingOdds();
        hub?.IncreaseGameStat(STAT_HUNTING_ATTEMPTS);
        // The comparison is strict and the roll starts at 0, so odds of 0 can't hit; with odds of
        // 30 a roll of 29 hits and 30 misses.
        if (SharedRandom.Range(0, 100) < huntingOdds) HuntSucceeds(animal, weapon);
        else
        {
            HuntFails(animal, weapon);
            if (weapon.HasHuntingAudioMissClip()) huntAudioPlayer?.PlayClip(SoundLibrary.Clip(weapon.huntAudioMiss), true);
            if (animal.info.willEscapeOnFailedHuntAttempt) hub?.ShowShortMessage(TEXT_MISSED);
        }
        // Ammunition is used on a hit as well as on a miss, after the outcome is settled, so its
        // wear can't change this shot.
        UseAmmunition(weapon);
        WearWeapon(weapon);
        UpdateHuntingRelatedStuff();
    }

    private bool TrappedAlligatorHere() => animalManager.alligatorTrapped != null && animalManager.alligatorTrapped.GetValue() > 0;

    // A kill whose carcass cannot be added still counts and is told as a plain success.
    private void HuntSucceeds(Animals.AnimalTemplate animal, InventoryItemTemplate weapon)
    {
        // Read before Death runs, so the message below does not depend on what Death does to the
        // animal.
        var carcass = animal.produceItemOnDeath;
        // Set before the success notification is raised, so its subscribers can already read which
        // animal was taken.
        lastAnimalHunted = animal;
        var added = animal.Death(GetKillQuality());
        var hub = Hub;
        hub?.NOTIFICATION_HUNT_SUCCEEDED.Raise();
        if (added && carcass != null) hub?.LocalizeMessageWithItem(sucess_inventory_now_has, carcass);
        else hub?.LocalizeMessage(TEXT_SUCCESS);
        if (weapon.HasHuntingAudioHitClip()) huntAudioPlayer?.PlayClip(SoundLibrary.Clip(weapon.huntAudioHit), true);
        hub?.IncreaseGameStat(STAT_HUNTING_SUCCESS);
        if (added) hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
    }

    /// <summary>
    /// Applies what a miss costs. Escaping is decided apart from fighting back, so an animal can do
    /// both; of the attack branches only the first matching flag counts. A ranged weapon spares the
    /// survivor from tree boas and land snakes, but not from alligators or bears. A missing hub
    /// silences the messages while the injuries still happen.
    /// </summary>
    public void HuntFails(Animals.AnimalTemplate animal, InventoryItemTemplate weapon)
    {
        var info = animal.info;
        var hub = Hub;
        if (info.willEscapeOnFailedHuntAttempt) animal.Escape();
        if (info.isTreeBoa)
        {
            if (weapon.isRangedWeapon) hub?.ShowShortMessage(TEXT_MISSED);
            else
            {
                hub?.ShowWarning(translator.Translate(TEXT_BOA_ATTACKS));
                survivorConditionManager?.BoaAttacks();
                boaAttacksAudioPlayer?.PlayRandomClip(true);
                woundManager.DoWoundEffect();
            }
        }
        else if (info.isLandSnake)
        {
            if (weapon.isRangedWeapon) hub?.ShowShortMessage(TEXT_MISSED);
            else
            {
                hub?.ShowWarning(translator.Translate(TEXT_SNAKE_BIT_ME));
                survivorConditionManager?.SnakeAttacks();
                woundManager.DoWoundEffect();
                boaAttacksAudioPlayer?.PlayRandomClip(true);
                // Each bite adds to the poison already present, so repeated bites build up.
                snakePoisonAffliction?.IncreaseSeverityHoursBy(SharedRandom.Range(25, 50));
            }
        }
        else if (info.isAlligator)
        {
            hub?.ShowWarning(translator.Translate(TEXT_ALLIGATOR_ATTACKS));
            survivorConditionManager?.AlligatorAttacks();
            woundManager.DoWoundEffect();
            alligatorAttackSoundAudioPlayer?.PlayRandomClip(true);
        }
        else if (info.isBear) apexPredatorManager?.DoGrizzlyBearAttack();
    }

    /// <summary>
    /// The bow, blowpipe and atlatl are tested before usesAmmo, so for them only the separate
    /// ammunition item can wear and Shoot is not called. A weapon matching none of the cases uses
    /// nothing.
    /// </summary>
    private void UseAmmunition(InventoryItemTemplate weapon)
    {
        if (weapon.isBow)
        {
            // Plain arrows go first; metal arrows are touched only when no usable plain one is
            // held.
            if (arrow != null && arrow.SurvivorHasNonRuinedItem()) WearAmmunition(arrow, ARROW_FACTOR);
            else if (metalArrow != null) WearAmmunition(metalArrow, METAL_ARROW_FACTOR);
        }
        else if (weapon.isBlowpipe) WearAmmunition(dartTemplate, DART_FACTOR);
        else if (weapon.isAtlatl) WearAmmunition(atlatlAmmoTemplate, DART_FACTOR);
        else if (weapon.usesAmmo) weapon.Shoot();
    }

    // Arrows and darts are picked up again; now and then the best of them is worse for it.
    private static void WearAmmunition(InventoryItemTemplate? ammo, int factor)
    {
        if (ammo == null || !ammo.SurvivorHasNonRuinedItem()) return;
        // The better the best item, the rarer the wear: a level 3 arrow gives 3 * 10 = 30, so a
        // roll of 29 spares it and 30 costs it a level.
        if (SharedRandom.Range(0, 100) >= ammo.GetQualityLevelOfBestItem() * factor)
            ammo.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(TEXT_WAS_RUINED_REASON);
    }

    private static void WearWeapon(InventoryItemTemplate weapon)
    {
        if (SharedRandom.Range(1, 100) <= WEAPON_WEARS_AT_MOST) weapon.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(TEXT_WEAPON_RUINED_REASON);
    }

    /// <summary>The swamp's giant boa takes the survivor in deep water: the game is over.</summary>
    public void LegendaryBoaAttacks()
    {
        // No roll or weapon is involved. The warning, sound and wound effect come before the death
        // is recorded and the game over is called.
        Hub?.ShowWarning(translator.Translate(TEXT_LEGENDARY_BOA_ATTACKS));
        boaAttacksAudioPlayer?.PlayRandomClip(true);
        woundManager.DoWoundEffect();
        survivorConditionManager?.LegendaryBoaAttacksAndKills();
        gameOverManager?.DieAtBlackwaterSwampByLegendaryBoa();
    }
}
