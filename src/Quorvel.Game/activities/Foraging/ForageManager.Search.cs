/*
 * DoForage carries one search from the button press to its result, and the other methods are its
 * steps. It relies on RebuildFindList having filled foragingMayFind. After the attempt is counted,
 * a spider or snake can end the search before StartFastAction and ReduceStamina are reached, while
 * a leech or thorns let it go on. TakeFind adds the item and leaves its text in foundItemText,
 * which DoForage puts after the thorn text and hands to waitingManager with the minutes. The rolls
 * share one random source, so reordering steps changes which roll each step gets.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor.Skills;
using static Quorvel.Game.Activities.Foraging.ForagingTexts;

namespace Quorvel.Game.Activities.Foraging;

// One search: the hazards first, then the find, its text and its minutes.
public sealed partial class ForageManager
{
    /// <summary>The forage button: one search of the location, unless the button is still locked from the last press.</summary>
    public void DoForage()
    {
        // Set before the lock and the empty-list check, so a press that leads to no search still
        // counts for HasForagedForTutorial.
        hasForaged = true;
        if (RealTime.Now < buttonLockedUntil) return;
        buttonLockedUntil = RealTime.Now + BUTTON_LOCK_SECONDS;
        canClickButton = false;
        var hub = NotificationManager.Instance;
        if (foragingMayFind.Count == 0)
        {
            hub?.ShowMessage(T(NOTHING_TO_FORAGE));
            return;
        }

        // Kept from before the increase, so the end of the method can tell the search that reaches
        // the maximum from later ones.
        var attemptsBefore = Value(foragingAttempts);
        foragingAttempts?.IncreaseByOne();
        hub?.IncreaseGameStat(STAT_FORAGING_ATTEMPTS);
        RefreshDepletedMark();

        // The || stops at the first hazard that strikes: after a spider bite the snakes are not
        // rolled. The attempt stays counted, but no resource is used up.
        if (SpidersBite(hub) || SnakesStrike(hub)) return;
        MaybePickUpLeech();
        var (stung, glovesRuined) = WalkThroughThorns();

        foundItemText = T(FOUND_NOTHING_KEY);
        // While a plant counter is above 0 the odds are not rolled at all and the find is certain.
        // Otherwise the text set above stands when the roll fails.
        if (HasPlantCounter() || FoundSomething()) TakeFind();

        foundItemText = ThornText(stung, glovesRuined) + foundItemText;
        if (stung)
        {
            // Gloves that wore down in this search take the harm of the sting; the achievement
            // unlocks either way.
            if (!glovesRuined) survivorConditionManager?.SpikyThornsStungSurvivor();
            achievementUnlockManager.UnlockAchievementById(ACHIEVEMENT_OUCH);
        }

        showForageTime = ForagingMinutes();
        waitingManager?.StartFastAction(foundItemText, showForageTime);
        forageAudioPlayer?.PlayRandomClip();

        // Each search that gets this far uses one unit, even if it found nothing, and the great
        // resources go first. A value above 0 also proves the counter is not null, which makes the
        // ! valid.
        if (Value(greatForagingResources) > 0) greatForagingResources!.ReduceBy(1);
        else if (Value(foragingResources) > 0) foragingResources!.ReduceBy(1);
        ReduceStamina();

        // True only for the search that crosses from 19 to 20 attempts, so the message does not
        // repeat on each later search.
        if (attemptsBefore < MAX_FORAGING_ATTEMPTS && Value(foragingAttempts) >= MAX_FORAGING_ATTEMPTS)
            hub?.ShowMessage(T(DEPLETED));
    }

    private bool SpidersBite(NotificationManager? hub)
    {
        // Each spider adds 5 percent: 3 spiders bite on rolls 0 to 14. With no spiders or no
        // counter the limit is 0 and the method returns here, so spiders is not null below.
        if (SharedRandom.Range(0, 100) >= 5 * Value(spiders)) return false;
        survivorConditionManager?.SpiderBites();
        hub?.ShowWarning(T(SOMETHING_BITE));
        spiders!.ReduceBy(1);
        return true;
    }

    private bool SnakesStrike(NotificationManager? hub)
    {
        if (SharedRandom.Range(0, 100) >= 10 * Value(snakes)) return false;
        // The first strike after an arrival only warns, though it still ends the search; OnArrived
        // clears the flag. Later strikes bite, and add 5 to 24 hours of poison unless
        // blackWidowPerk is held.
        if (!hasShownSnakeWarning)
        {
            hub?.ShowWarning(T(SNAKES_WARNING_BEFORE_FIRST_BITE));
            snakeWarningAudioPlayer?.PlayRandomClip(true);
            hasShownSnakeWarning = true;
            return true;
        }
        hub?.ShowWarning(T(SNAKE_BITE));
        survivorConditionManager?.SnakeAttacks();
        if (!SurvivorSkill.Held(blackWidowPerk)) snakePoisonAffliction?.IncreaseSeverityHoursBy(SharedRandom.Range(5, 25));
        snakeAttackAudioPlayer?.PlayRandomClip(true);
        return true;
    }

    private void MaybePickUpLeech()
    {
        // Needs swamp water and a survivor without leeches, so this step cannot add to leeches
        // already held.
        if (Value(swampWater) <= 0 || leeches == null || leeches.SurvivorHasItem()) return;
        if (SharedRandom.Range(0, 100) < 3) leeches.IncreaseGreatAmountBy(1);
    }

    /// <summary>Gloves may wear on the thorns; bare hands are stung one time in ten, poor gloves one in twenty.</summary>
    private (bool stung, bool glovesRuined) WalkThroughThorns()
    {
        if (Value(thornyBushes) <= 0) return (false, false);
        // Read before the gloves can wear, so the sting roll below uses the quality they had on
        // entering the thorns.
        var quality = gloves?.GetQualityLevelOfBestItem() ?? 0;
        var ruined = false;
        if (gloves != null && gloves.SurvivorHasNonRuinedItem())
        {
            oddsOfRuiningGloves = gloves.GetOddsOfDecayBasedOnBestCondition();
            if (SharedRandom.Range(0, 100) < oddsOfRuiningGloves)
            {
                gloves.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(RUINED_WHILE_FORAGING);
                // Means that the gloves lost a quality level in this search, which need not have
                // been their last.
                ruined = true;
            }
        }
        // Quality 0 gives 10 percent, 1 gives 5, and 2 or more gives 0 or less, which no roll can
        // be under.
        var stung = SharedRandom.Range(0, 100) < 10 - 5 * quality;
        return (stung, ruined);
    }

    private string ThornText(bool stung, bool glovesRuined)
    {
        if (glovesRuined) return RED + T(SPIKY_THORNS_RUIN_MY_GLOVES) + COLOR_END;
        return stung ? RED + T(SPIKY_THORNS_STING_NEED_GLOVES) + COLOR_END : "";
    }

    private void TakeFind()
    {
        found = FindRandomThing();
        var limit = HasPlantCounter() ? PLANT_FIND_LIMIT : DEFAULT_FIND_LIMIT;
        // The limit itself still passes: with a limit of 10, a total of 10 is taken as found and
        // 11 is replaced.
        if (found != null && found.totalAmount > limit) found = ReplaceOverLimitFind(limit);
        if (found != null && treeResin != null && found.IsMatching(treeResin) && Value(gumboLimboTree) > 0)
            achievementUnlockManager.UnlockAchievementById(ACHIEVEMENT_GUMBO_TREE_FORAGING);

        if (found == null || found.IsNothing())
        {
            foundItemText = T(FORAGED_KEY) + (nothing?.GetItemName() ?? "");
            return;
        }

        // Only item changes when the plant is recognized. found keeps what was drawn, because the
        // counter checks below must match that.
        var item = found;
        if (item.IsUnknown() && item.ForagerRecognizesThisPlantAs() is { } known
            && SharedRandom.Range(0, 100) < (SurvivorSkill.Held(foragingPerk) ? 25 : 5))
            item = known;
        item.IncreaseGreatAmountBy(1);
        if (found.IsMatching(beardLichen)) beardLichenResource?.ReduceBy(1);
        else if (found.IsMatching(saplingTree))
        {
            saplingTreeResource?.ReduceBy(1);
            NotificationManager.Instance?.NOTIFICATION_COLLECTED_SAPLING_TREE.Raise();
        }
        else if (found.IsMatching(bamboo)) bambooResource?.ReduceBy(1);
        NotificationManager.Instance?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
        foundItemText = T(FORAGED_KEY) + item.GetItemName();
    }

    /// <summary>Too many of a find already held: tinder while tinder is not over the limit, else a small wood roll.</summary>
    private InventoryItemTemplate? ReplaceOverLimitFind(int limit)
    {
        // Tinder is tested against the same limit, so it cannot pile up as the stand-by for other
        // finds.
        if (tinder != null && tinder.totalAmount <= limit) return tinder;
        return GetRandomWoodOrNothing();
    }

    /// <summary>A roll 0..99: below 3 hardwood, below 10 softwood, below 25 tinder, else nothing.</summary>
    public InventoryItemTemplate? GetRandomWoodOrNothing()
    {
        var roll = SharedRandom.Range(0, 100);
        return roll < 3 ? hardwood : roll < 10 ? softwood : roll < 25 ? tinder : nothing;
    }

    /// <summary>Lichen, saplings and bamboo while their counters last; otherwise a random entry of the find list.</summary>
    public InventoryItemTemplate? FindRandomThing()
    {
        // The order is fixed: saplings wait until the lichen counter is 0, and bamboo until both
        // are. TakeFind lowers the matching counter by one per find, which moves the search along.
        if (Value(beardLichenResource) > 0) return beardLichen;
        if (Value(saplingTreeResource) > 0) return saplingTree;
        if (Value(bambooResource) > 0) return bamboo;
        if (foragingMayFind.Count == 0) return GetRandomWoodOrNothing();
        // The leading nothing can only come up at night or from a list of one.
        var from = IsNight() || foragingMayFind.Count < 2 ? 0 : 1;
        return foragingMayFind[SharedRandom.Range(from, foragingMayFind.Count)];
    }

    /// <summary>15 minutes with a basket, else 30; halved by the chipmunk's dash, doubled in the dark.</summary>
    public int ForagingMinutes()
    {
        var minutes = basket != null && basket.SurvivorHasNonRuinedItem() ? 15 : 30;
        // Integer division drops the half: with basket and dash 15 becomes 7, and the dark then
        // makes it 14. Doubling first would give 15.
        if (SurvivorSkill.Held(chipmunksDash)) minutes /= 2;
        if (IsDarkWithoutLight()) minutes *= 2;
        return minutes;
    }
}
