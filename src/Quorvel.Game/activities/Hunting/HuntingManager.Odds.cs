using Quorvel.Game.Activities.Animals;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Activities.Hunting;

// The odds of a shot, in percent: the weapon's accuracy, its quality and the perks, then the animal's rules.
public sealed partial class HuntingManager
{
    public const int CAP_BEFORE_QUALITY = 85;

    public bool WeaponHasNoAmmo(InventoryItemTemplate weapon)
    {
        if (weapon.isBow) return BowArrowCount() == 0;
        return weapon.WeaponRequiresAmmo() && !weapon.SurvivorHasAmmo();
    }

    /// <summary>The quality bonus: 10 for a great weapon, else 5 for a good one; a bow gains 5 while metal arrows are held.</summary>
    private int QualityBonus(InventoryItemTemplate weapon)
    {
        var q = weapon.SurvivorHasGreatItem() ? 10 : weapon.SurvivorHasGoodItem() ? 5 : 0;
        if (weapon.isBow && metalArrow != null && metalArrow.SurvivorHasNonRuinedItem()) q += 5;
        return q;
    }

    public int GetHittingOdds()
    {
        var weapon = currentHuntingWeapon;
        var animal = GetAnimalToHunt();
        // With nothing here there is nothing to hit: the screen says 0 rather than the weapon's own odds.
        if (weapon == null || animal.IsNothing() || WeaponHasNoAmmo(weapon)) return 0;
        var bare = weapon.isBarehands;
        var q = bare ? 0 : QualityBonus(weapon);
        var p = 0;
        if (!bare)
        {
            if (SurvivorSkill.Held(huntingPerk)) p += 5;
            if (SurvivorSkill.Held(marksmanshipPerk) && weapon.isRangedWeapon) p += 10;
            if (SurvivorSkill.Held(primalHunter) && weapon.isCloseCombatWeapon) p += 10;
        }
        if (SurvivorSkill.Held(alphaWolfPerk)) p += 10;
        var extra = 0;
        if ((animal.info.isLandSnake || animal.info.isTreeBoa) && SurvivorSkill.Held(serpentWrangler)) extra += 25;
        if (scentMask != null && scentMask.SurvivorHasAffliction()) extra += 5;

        // No chance above 100 goes into the halvings; a tired survivor whose odds work out below 0 keeps 1.
        var odds = Math.Min(100, weapon.GetHuntingWeaponAccuracy() + q + p + extra);
        if (survivorManager.IsFatiguedStaminaZero())
        {
            odds /= 2;
            if (odds < 0) odds = 1;
        }
        odds = Math.Clamp(odds, 0, 100);

        if (animal.info.huntRequiresRangedWeapon && !weapon.isRangedWeapon) return 0;
        if (!animal.info.canBeHuntedWithBareHands && bare) return 0;
        if (animal.info.difficultToHuntSoHalveOdds) odds /= 2;
        if (animal.info.isVeryDifficultToHuntSoHalveOdds) odds /= 2;
        if (animal.info.isAlligator) odds /= 10;
        if (weapon.isBangstick && !animal.info.isAlligator && !animal.info.isShark) return 0;
        return Math.Clamp(odds, 0, CAP_BEFORE_QUALITY + q);
    }

    /// <summary>3 with the hunting perk, otherwise good or great with equal chance.</summary>
    public int GetKillQuality() => SurvivorSkill.Held(huntingPerk) ? CONDITION_GREAT : Quorvel.Engine.SharedRandom.Range(CONDITION_GOOD, CONDITION_GREAT + 1);
}
