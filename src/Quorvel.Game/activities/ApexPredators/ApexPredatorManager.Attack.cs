/*
 * Settles what happens when the predator and the survivor share an area. Two entry points, one for
 * the hourly check and one for smoke signals, roll for an attack and hand over to TryKillPlayer.
 * That mauls the survivor, or with a loaded rifle fires one shot that ends in a kill or in the
 * beast walking off. A full maul sets hasKilledPlayer, which keeps both entry points from
 * attacking again, and a kill sets predatorCount to 0.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using static Quorvel.Game.Activities.ApexPredators.ApexPredatorTexts;

namespace Quorvel.Game.Activities.ApexPredators;

// The attack: a maul, unless a working rifle with a round fires once and kills the beast or drives it off.
public sealed partial class ApexPredatorManager
{
    public const int ODDS_WOUND_IN_MAUL = 80;
    public const int ODDS_RUINED_IN_MAUL = 50;
    public const int ODDS_WOUND_IN_LIGHT_MAUL = 30;
    public const int ODDS_RUINED_IN_LIGHT_MAUL_AT_MOST = 9;

    /// <summary>
    /// The lion's presence perk sends the beast away in place of an attack. The roll is drawn even
    /// when no attack can follow, so each call takes one number from the shared random source. A
    /// roll of 50 attacks, 49 does not.
    /// </summary>
    public void ApexPredatorPossiblyGoesForTheKill()
    {
        var mayAttack = false;
        if (SurvivorSkill.Held(lionsPresencePerk)) WalkOffLikeALion();
        else mayAttack = IsApexPredatorInTheSameArea() && !FireKeepsPredatorAway();
        var roll = Roll();
        if (mayAttack && !hasKilledPlayer && roll >= ODDS_ATTACK_AT_LEAST) TryKillPlayer();
    }

    /// <summary>The beast comes while a smoke signal is being made; fire does not hold it off. Whether it attacked.</summary>
    public bool CheckIfPredatorAttacksWhileTryingToMakeSmokeSignal()
    {
        if (!IsApexPredatorInTheSameArea()) return false;
        var lion = SurvivorSkill.Held(lionsPresencePerk);
        if (lion) WalkOffLikeALion();
        var roll = Roll();
        if (hasKilledPlayer || lion || predatorCount == 0 || roll < ODDS_ATTACK_AT_LEAST) return false;
        TryKillPlayer();
        // True says that TryKillPlayer was called, not how it ended: the survivor may have been
        // mauled or may have shot the beast.
        return true;
    }

    public bool SurvivorHasRifleWithAmmo() => rifle != null && rifle.SurvivorHasNonRuinedItem() && rifle.SurvivorHasAmmo();

    public void TryKillPlayer()
    {
        // KillPlayer repeats this check because it is public too and can be called directly.
        if (!IsApexPredatorInTheSameArea() || SurvivorHasHutSafePlace()) return;
        if (!SurvivorHasRifleWithAmmo())
        {
            KillPlayer();
            return;
        }
        // The round is spent before the odds are worked out, and GetKillOdds relies on that when
        // it looks at the ammo left.
        rifle!.Shoot();
        if (rifle.HasHuntingAudioHitClip()) shootAudioPlayer?.PlayClip(Core.SoundLibrary.Clip(rifle.huntAudioHit), true);
        var hub = NotificationManager.Instance;
        if (DoesSurvivorKillApexPredator())
        {
            PredatorIsKilledAfterShot();
            SurvivorKillsApexPredator();
            hub?.LocalizeShortMessage(TEXT_HIT_THE_BEAST);
        }
        else
        {
            WalkOffAfterMissedShot();
            hub?.ShowWarning(translator.Translate(TEXT_MISSED_MY_SHOT_BUT_BEAST_RAN_AWAY));
        }
        // The beast has just died or walked off, so the warning is brought up to date now and does
        // not wait for its next move.
        UpdateWarningAffliction();
    }

    /// <summary>The odds in percent that the one shot kills: 1 to 14, or 31 to 44 in the grizzly mountains.</summary>
    public int GetKillOdds()
    {
        // With the hunter and marksmanship perks, a great rifle and three rounds left, the odds
        // are 1 + 2 + 2 = 5, or 35 in the grizzly mountains.
        var odds = SurvivorSkill.Held(grizzlyFuryPerk) ? 6 : 1;
        foreach (var perk in new[] { hunterPerk, primalHunterPerk, alphaWolfPerk, marksmanshipPerk })
        {
            if (SurvivorSkill.Held(perk)) odds++;
        }
        if (rifle != null && rifle.SurvivorHasGreatItem()) odds += 2;
        // Counted after the shot just fired.
        if (rifle?.ammo != null && rifle.ammo.totalAmount == 1) odds += 2;
        if (scenarioManager.IsGrizzlyMountainsScenario()) odds += 30;
        return odds;
    }

    /// <summary>
    /// The debug flag is tested first, so no roll is drawn when it is on.
    /// </summary>
    public bool DoesSurvivorKillApexPredator() => debugSurvivorKillsPredator || Roll() < GetKillOdds();

    /// <summary>
    /// The full maul takes condition, hydration and stamina, may wound and ruin items, and forces a
    /// rest. The beast then walks off and stops hunting, and hasKilledPlayer bars further attacks.
    /// </summary>
    public void KillPlayer()
    {
        if (!IsApexPredatorInTheSameArea() || SurvivorHasHutSafePlace()) return;
        mauledByApexPredator = true;
        PlayKillSounds();
        conditionManager?.ApexPredatorAttacks();
        hydrationManager?.ApexPredatorAttack();
        staminaManager?.ApexPredatorAttack();
        Wounds(ODDS_WOUND_IN_MAUL, r => r < ODDS_RUINED_IN_MAUL);
        blackoutManager?.StartForcedRestingDueApexPredatorAttack(MAUL_REST_MINUTES);
        WalkOffAfterMaul();
        predatorHuntsPlayer = false;
        hasKilledPlayer = true;
        achievements.UnlockAchievementById(ACHIEVEMENT_MAULED);
    }

    // A lighter maul: the shot beast still got its claws in before it fell.
    public void PredatorIsKilledAfterShot()
    {
        mauledByApexPredator = true;
        PlayKillSounds();
        conditionManager?.ApexPredatorAttacksHalfDamage();
        staminaManager?.ApexPredatorAttack();
        Wounds(ODDS_WOUND_IN_LIGHT_MAUL, r => r <= ODDS_RUINED_IN_LIGHT_MAUL_AT_MOST);
        blackoutManager?.StartForcedRestingDueApexPredatorAttackWhileKilledIt(LIGHT_MAUL_REST_MINUTES);
        // A count of 0 stops UpdateApexPredatorMovement, which needs exactly 1. Unlike the full
        // maul, this path costs no hydration and leaves hasKilledPlayer alone.
        predatorCount = 0;
    }

    public void SurvivorKillsApexPredator()
    {
        if (scenarioManager.IsGrizzlyMountainsScenario())
        {
            deadGrizzlyBear?.IncreaseGreatAmountBy(1);
            achievements.UnlockAchievementById(ACHIEVEMENT_KILLED_GRIZZLY);
        }
        else if (scenarioManager.IsStrandedIsleScenario())
        {
            deadBlackPanther?.IncreaseGreatAmountBy(1);
            achievements.UnlockAchievementById(ACHIEVEMENT_KILLED_PANTHER);
        }
        else if (scenarioManager.IsWolfshadeCreekScenario()) deadWolf?.IncreaseGreatAmountBy(1);
        // Raised whatever the scenario, even when no carcass was added.
        NotificationManager.Instance?.NOTIFICATION_KILLED_APEX_PREDATOR.Raise();
    }

    private void PlayKillSounds()
    {
        var player = scenarioManager.IsGrizzlyMountainsScenario() ? grizzlyPredatorKillAudioPlayer : apexPredatorKillAudioPlayer;
        player?.PlayAllClips();
    }

    // The gash where no hide vest was worn, each wound on its own roll, and each listed item ruined on its own roll.
    private void Wounds(int woundOdds, Func<int, bool> ruins)
    {
        // The vest guards against this gash only; the wounds and ruined items below are rolled
        // with or without it. A vest that is not set counts as not owned.
        if (hideVest == null || !hideVest.SurvivorHasItem()) shoulderGashAffliction?.ProduceAffliction();
        foreach (var wound in woundAfflictions)
        {
            if (Roll() < woundOdds) wound.ProduceAffliction();
        }
        foreach (var item in predatorRuinsItems)
        {
            // The test is passed in because the two mauls compare differently: the full one ruins
            // on rolls 0 to 49, the light one on 0 to 9, its limit included.
            if (ruins(Roll())) item.RemovePoorGoodGreatAndProduceRuinedItems();
        }
    }
}
