/*
 * Works out the chance of lighting a fire with the chosen items and carries an attempt from button
 * press to outcome. StartFire checks the set, recomputes the odds, rolls, and stores both the
 * result and the items used before handing the wait to the progress bar. When the bar's
 * notification arrives, OnAttemptDone applies the stored result: it consumes items, adds burning
 * time or reports the failure, then rebuilds the lists and odds. The attempt fields tie the two
 * halves together, so they must be filled before the wait begins.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;

namespace Quorvel.Game.Activities.Campfire;

// The odds of the chosen set, the attempt and its outcome.
public sealed partial class StartFireManager
{
    /// <summary>
    /// Bonuses are percentage points added to the sum before any halving, so strong wind turns
    /// these 15 into roughly 7.
    /// </summary>
    public const int FIRECRAFT_ODDS_BONUS = 15;
    public const int EASY_ODDS_BONUS = 20;
    public const int NORMAL_ODDS_BONUS = 10;
    public const int MINUTES_WITH_FIRECRAFT = 10;
    public const int MINUTES_WITHOUT_FIRECRAFT = 20;
    public const float START_FIRE_CLIP_DELAY_SECONDS = 1.5f;
    /// <summary>
    /// Compared with a roll from 0 up to 100: 49 keeps the tinder, 50 loses it.
    /// </summary>
    public const int KEEP_TINDER_ON_FAILURE_BELOW = 50;
    public const int ACHIEVEMENT_FIRST_FIRE = 23;
    public const int ACHIEVEMENT_WITHOUT_STORMPROOF_MATCHES = 44;
    public const int ACHIEVEMENT_BIRCH_BARK = 7;
    public const int ACHIEVEMENT_EMPTY_BIRD_NEST = 65;

    /// <summary>
    /// The empty choice fails on isNothing, so callers need no separate test for it.
    /// </summary>
    private bool TinderIsAvailable() =>
        currentTinderMaterial != null && !currentTinderMaterial.isNothing && !currentTinderMaterial.isRuined
        && currentTinderMaterial.totalAmount >= 1;

    /// <summary>
    /// An item that has run out gives 0 even while it is still the chosen one.
    /// </summary>
    private static int BoostOf(InventoryItemTemplate? item) =>
        item != null && !item.isNothing && item.totalAmount >= 1 ? item.fireStartingOddsBoost : 0;

    /// <summary>Recomputes the odds of the chosen set and shows them; 0 without a tool or without tinder.</summary>
    public int GetOddsOfSuccess()
    {
        // Without this exit the skill and difficulty bonuses alone would show a chance for a set
        // that StartFire refuses.
        if (!TinderIsAvailable() || fireStartingTools.Count == 0)
        {
            oddsOfSuccess = 0;
            SetOddsText(translator.Translate(fireStartingTools.Count > 0 ? CampfireTexts.NEEDS_TINDER : CampfireTexts.NEEDS_TOOL));
            return oddsOfSuccess;
        }
        var odds = SurvivorSkill.Held(firecraftSkill) ? FIRECRAFT_ODDS_BONUS : 0;
        odds += BoostOf(currentAccelerant);
        odds += BoostOf(currentTinderMaterial);
        odds += BoostOf(currentFireStarter);
        // A missing difficulty manager gives null here, which falls to the last arm and adds
        // nothing, like the other difficulties.
        odds += difficultyManager?.GetDifficulty() switch
        {
            DifficultyManager.DIFFICULTY_EASY_CAMPER => EASY_ODDS_BONUS,
            DifficultyManager.DIFFICULTY_NORMAL_SURVIVOR => NORMAL_ODDS_BONUS,
            _ => 0,
        };
        // Each hardship halves what the previous one left, in whole numbers: 75 becomes 37 in
        // strong wind, 18 with rain as well and 9 when stamina is also at zero.
        if (windManager.IsStrongWind()) odds /= 2;
        if (rainManager.IsRaining()) odds /= 2;
        if (survivorManager != null && survivorManager.IsFatiguedStaminaZero()) odds /= 2;
        // Clamping comes after the halving, so a sum of 130 in rain gives 65; clamping first would
        // give 50.
        oddsOfSuccess = Math.Clamp(odds, 0, 100);
        SetOddsText(oddsOfSuccess.ToString(CultureInfo.InvariantCulture) + CampfireTexts.ODDS_ENDING);
        return oddsOfSuccess;
    }

    private void SetOddsText(string text)
    {
        newText = text;
        // The label is written when the text differs from the last one, so frequent refreshes with
        // equal odds leave it alone.
        if (newText == cachedText) return;
        cachedText = newText;
        if (oddsText != null) oddsText.text = newText;
    }

    /// <summary>The start-fire button: the outcome is rolled now and applied when the progress bar ends.</summary>
    /// <summary>Whether a start would be refused now for want of a tool or of tinder.</summary>
    public bool StartWouldBeRefused() =>
        fireStartingTools.Count == 0 || currentFireStarter == null || currentFireStarter.isNothing || !TinderIsAvailable();

    /// <summary>
    /// Refusals return before anything is rolled or stored. The items stay in the inventory until
    /// OnAttemptDone, so starting the wait costs none of them.
    /// </summary>
    public void StartFire()
    {
        var hub = NotificationManager.Instance;
        if (fireStartingTools.Count == 0 || currentFireStarter == null || currentFireStarter.isNothing)
        {
            hub?.LocalizeMessage(CampfireTexts.I_NEED_SOME_TOOL);
            return;
        }
        if (!TinderIsAvailable())
        {
            hub?.LocalizeMessage(CampfireTexts.I_NEED_TINDER);
            return;
        }
        if (!string.IsNullOrEmpty(currentFireStarter.startFireClip))
            gameAudioPlayer?.PlayClipDelayed(Core.SoundLibrary.Clip(currentFireStarter.startFireClip), START_FIRE_CLIP_DELAY_SECONDS);
        hub?.NOTIFICATION_CHARACTER_SPEAKS.Raise(CampfireTexts.VOICE_LETS_TRY);

        // The displayed odds may date from before a change in weather or items, so they are
        // computed afresh for the roll.
        GetOddsOfSuccess();
        // Without a survivor manager there is no roll and the attempt counts as failed.
        fireStartingWillBeSuccess = survivorManager != null && survivorManager.RollEqualOrLowerToSucceed(oddsOfSuccess);
        startingFireTakesMinutes = SurvivorSkill.Held(firecraftSkill) ? MINUTES_WITH_FIRECRAFT : MINUTES_WITHOUT_FIRECRAFT;
        // Must be set before the wait starts or OnAttemptDone is called directly, since that
        // method ignores a call with no attempt pending.
        attemptInProgress = true;
        attemptTool = currentFireStarter;
        attemptAccelerant = currentAccelerant;
        attemptTinder = currentTinderMaterial;
        if (waitingManager == null)
        {
            Log.Error("fire starting has no action runner", this);
            // With no progress bar to wait for, the outcome is applied at once instead of leaving
            // the attempt pending.
            OnAttemptDone();
            return;
        }
        waitingManager.StartWaiting(CampfireTexts.STARTING_FIRE, startingFireTakesMinutes, hub?.NOTIFICATION_CAMPFIRE_START_ATTEMPT_DONE);
    }

    private void OnAttemptDone()
    {
        if (!attemptInProgress) return;
        // Cleared before the outcome is applied, so a repeated notification cannot consume the
        // items or add minutes twice.
        attemptInProgress = false;
        var hub = NotificationManager.Instance;
        if (fireStartingWillBeSuccess)
        {
            if (attemptAccelerant != null && !attemptAccelerant.isNothing) attemptAccelerant.UnlockAchievementWhenUsing();
            achievements.UnlockAchievementById(ACHIEVEMENT_FIRST_FIRE);
            // Burning time comes from the tinder alone; the tool and accelerant affect the odds,
            // not the minutes.
            var minutes = attemptTinder?.increaseFireByMinutes ?? 0;
            // Has to run before the achievement checks below, because it sets the stormproof and
            // birch bark flags they read; earlier, they would still describe the previous attempt.
            ConsumeUsedItems(loseTinder: true);
            campfireMinutes?.IncreaseBy(minutes);
            hub?.NOTIFICATION_CAMPFIRE_MINUTES_UPDATED.Raise();
            hub?.IncreaseGameStat(CampfireTexts.STAT_CAMPFIRES_CREATED);
            hub?.NOTIFICATION_CAMPFIRE_STARTED.Raise();
            if (!isUsingStormproofMatches) achievements.UnlockAchievementById(ACHIEVEMENT_WITHOUT_STORMPROOF_MATCHES);
            if (isUsingBirchBark) achievements.UnlockAchievementById(ACHIEVEMENT_BIRCH_BARK);
        }
        else
        {
            loseTinderOnFailure = SharedRandom.Range(0, 100) >= KEEP_TINDER_ON_FAILURE_BELOW;
            ConsumeUsedItems(loseTinderOnFailure);
            // FailureText reads loseTinderOnFailure, so the roll above must come first.
            hub?.LocalizeMessage(FailureText());
        }
        ForceRebuildLists();
        RefreshNameLabels();
        GetOddsOfSuccess();
        hub?.NOTIFICATION_CAMPFIRE_WOOD_AMOUNTS_CHANGED.Raise();
    }

    // Read when the bar ends, so the message tells the weather the survivor gave up in.
    private string FailureText()
    {
        if (!loseTinderOnFailure) return CampfireTexts.TINDER_REMAINED;
        var rain = rainManager.IsRaining();
        var wind = windManager.IsStrongWind();
        return rain && wind ? CampfireTexts.NO_LUCK_RAIN_WIND
            : rain ? CampfireTexts.NO_LUCK_RAIN
            : wind ? CampfireTexts.NO_LUCK_WIND
            : CampfireTexts.NO_LUCK;
    }

    private void ConsumeUsedItems(bool loseTinder)
    {
        var accelerant = attemptAccelerant;
        if (accelerant != null && !accelerant.isNothing && accelerant.totalAmount >= 1)
        {
            accelerant.ReduceSurvivorAmountByOne();
            // The choice is cleared if it is still the item that ran out; if the player moved to
            // another accelerant during the wait, that one stays chosen.
            if (accelerant.totalAmount == 0 && currentAccelerant == accelerant) ResetCurrentAccelerant();
        }

        var tool = attemptTool;
        isUsingStormproofMatches = tool != null && tool.isStormproofMatches;
        // Birch bark counts in whichever of the three roles it was used.
        isUsingBirchBark = (tool?.isBirchBark ?? false) || (accelerant?.isBirchBark ?? false) || (attemptTinder?.isBirchBark ?? false);
        if (tool != null && !tool.isNothing)
        {
            // Being consumed takes precedence: a tool marked both ways loses one piece and is not
            // rolled for decay.
            if (tool.fireStartingConsumesItem) tool.ReduceSurvivorAmountByOne();
            // A roll below the odds, as every chance of the game: odds of 0 never wear the tool.
            else if (tool.fireStartingDecaysItem && SharedRandom.Range(0, 100) < tool.oddsOfDecayWhenStartingFire)
                tool.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(CampfireTexts.TOOL_RUINED_REASON);
        }

        if (loseTinder && attemptTinder != null && !attemptTinder.isNothing)
        {
            // Tied to losing the nest, so a failed attempt that burns it unlocks this too, while
            // one that keeps it does not.
            if (attemptTinder.isEmptyBirdNest) achievements.UnlockAchievementById(ACHIEVEMENT_EMPTY_BIRD_NEST);
            attemptTinder.ReduceSurvivorAmountByOne();
        }
        ForceRebuildLists();
        RefreshNameLabels();
    }
}
