/*
 * Resolves one press of the scavenge button from start to end. DoScavengeAction lets the animal
 * checks stop it first, then refreshes the feature to search, pays out one item and perhaps a
 * bonus, and hands the finished texts to the waiting manager. The attempts counter is both the
 * index into the feature's list and the measure of progress, so it is read for the item and for
 * the final-attempt test before it is raised. The drawn items and the odds stay in the class's
 * public fields after the press.
 */
using Quorvel.Engine;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using static Quorvel.Game.Activities.Scavenging.ScavengeTexts;

namespace Quorvel.Game.Activities.Scavenging;

// One search: the animals first, then the item of this attempt, the bonus, the texts and the minutes.
public sealed partial class ScavengeManager
{
    /// <summary>The scavenge button.</summary>
    public void DoScavengeAction()
    {
        CloseTravelCanvasesWhenScavenging();
        // The alligator goes first because its check changes the warning flag and may wound; when
        // it ends the attempt, the other animals are not looked at.
        if (!PassesAlligator() || BlockedByAnimal()) return;

        UpdateCurrentScavengingResource();
        var feature = currentScavengingResource;
        if (feature == null || feature.GetValue() <= 0)
        {
            Hub?.ShowShortMessage(T(NOTHING_TO_SCAVENGE));
            UpdateScavengeButton();
            return;
        }
        if (!AreaHasSomethingToScavenge())
        {
            Hub?.ShowShortMessage(T(NOTHING_MORE_TO_SCAVENGE));
            UpdateScavengeButton();
            return;
        }

        // Must be asked before the counter goes up: with four items and three attempts done, 3 + 1
        // equals 4 and this is the last one.
        var final = IsThisGoingToBeTheFinalScavengingAttempt();
        // The index is in range because AreaHasSomethingToScavenge has just found the attempts
        // below the list's length.
        scavengedItem = feature.scavengingProduces[Value(scavengingAttemptsDone)];
        scavengedBonusItem = DrawBonus(feature.scavengingPossiblyProduces, feature.scavengingRandomBonusOnFinalAttempt, final);
        var bonusText = "";
        if (scavengedBonusItem != null)
        {
            scavengedBonusItem.IncreaseGoodAmountBy(1);
            bonusText = TEXT_COMMA_DIVIDER + scavengedBonusItem.GetTitle();
        }

        scavengingAttemptsDone?.IncreaseByOne();
        scavengedItem.IncreaseGoodAmountBy(1);
        scavengeAudioPlayer?.PlayRandomClip(true);

        var title = T(TEXT_SCAVENGING) + " " + feature.GetDisplayName();
        // Two items of one template are told as "got 2 X" instead of "got X, X".
        var sameKind = scavengedBonusItem != null && scavengedBonusItem.GetTemplateId() == scavengedItem.GetTemplateId();
        var result = T(TEXT_SCAVENGED_GOT) + (sameKind
            ? TEXT_SPACE_AND_TEXT_TWO + scavengedItem.GetTitle()
            : " " + scavengedItem.GetTitle() + bonusText);
        waitingManager?.StartAction(title, SCAVENGE_MINUTES, result);
        Hub?.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Raise(VOICE_COULD_BE_USEFUL);

        // The raised counter now equals the list's length, so the button update hides the button
        // even if the feature itself stays.
        if (final)
        {
            scavengingCompleted?.SetValue(1);
            if (feature.finalAttemptRemovesThisScavengableResource) feature.SetValue(0);
            UpdateScavengeButton();
        }
        else
        {
            scavengingCompleted?.SetValue(0);
        }
        Hub?.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Raise();
    }

    /// <summary>The chance of a bonus on this attempt: 40, and 40 more for each of the two perks; the final attempt always has one.</summary>
    public int GetOddsOfBonus(bool finalAttempt)
    {
        if (finalAttempt) return FINAL_BONUS_ODDS;
        var odds = BASE_BONUS_ODDS;
        if (SurvivorSkill.Held(scavengerPerk)) odds += PERK_BONUS_ODDS;
        if (SurvivorSkill.Held(raccoonPerk)) odds += PERK_BONUS_ODDS;
        return odds;
    }

    /// <summary>
    /// Null means no bonus: the roll failed, the pool is empty or the drawn template is the nothing
    /// one.
    /// </summary>
    private InventoryItemTemplate? DrawBonus(List<InventoryItemTemplate> pool, List<InventoryItemTemplate> finalPool, bool final)
    {
        oddsOfScavengingBonusItem = GetOddsOfBonus(final);
        // The roll is 0 to 99, so odds of 40 win on 0 to 39, and 100 or more win on every roll.
        if (SharedRandom.Range(0, 100) >= oddsOfScavengingBonusItem) return null;
        var from = final ? finalPool : pool;
        if (from.Count == 0) return null;
        var bonus = from[SharedRandom.Range(0, from.Count)];
        return bonus.isNothing ? null : bonus;
    }

    // False when the alligator warned or bit, which ends this attempt.
    private bool PassesAlligator()
    {
        if (!Here(alligator)) return true;
        if (!warnedAboutNearbyAlligator)
        {
            warnedAboutNearbyAlligator = true;
            Hub?.ShowWarning(T(TEXT_GATOR_NEAR_WARNING));
            alligatorWarnSoundAudioPlayer?.PlayRandomClip(true);
            return false;
        }
        // Cleared before the roll, so whether the survivor passes or is bitten, the next press
        // near an alligator warns again.
        warnedAboutNearbyAlligator = false;
        var odds = Value(scavengingAttemptsDone) == 0 ? GATOR_ODDS_FRESH : GATOR_ODDS_SEARCHED;
        // A first search passes on 50 to 99, a later one only on 80 to 99.
        if (SharedRandom.Range(0, 100) >= odds) return true;
        alligatorAttackSoundAudioPlayer?.PlayRandomClip(true);
        Hub?.ShowWarning(T(TEXT_GATOR_ATTACKS));
        conditionManager?.AlligatorAttacksWhenScavenging();
        woundManager.DoWoundEffect();
        return false;
    }

    /// <summary>
    /// Names one animal only, the wolf before the bear and the bear before the boa.
    /// </summary>
    private bool BlockedByAnimal()
    {
        var text = Here(wolf) ? WOLF_NEARBY : Here(bear) ? BEAR_NEARBY : Here(boa) ? BOA_NEARBY : null;
        if (text == null) return false;
        Hub?.ShowShortMessage(T(text));
        return true;
    }
}
