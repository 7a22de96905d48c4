/*
 * Plays out one cast of the line and the making of an ice hole. DoFishing first turns away casts
 * that cannot be made, then settles the outcome by dice, wears the tool and starts the timed
 * action with the result text already written. A catch is kept in caughtSomething, and the
 * PlayCatch coroutine adds it to the inventory a moment later, takes fish from the water and
 * raises the completion events. The rules draw through DiceRoll in a fixed order, so moving a draw
 * changes what a scripted dice produces.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using static Quorvel.Game.Activities.Fishing.FishingTexts;

namespace Quorvel.Game.Activities.Fishing;

public sealed partial class FishingManager
{
    public const int FISHING_MINUTES = 20;
    public const int FISHING_MINUTES_IN_THE_DARK = 60;
    /// <summary>
    /// With a perk a cast takes 20 - 15 = 5 minutes, or 60 - 15 = 45 in the dark.
    /// </summary>
    public const int PERK_SAVES_MINUTES = 15;
    /// <summary>
    /// The constants ending in BELOW are compared with a roll of 0 to 99, so each reads as a
    /// percentage.
    /// </summary>
    public const int LOSE_BAIT_BELOW = 50;
    public const int LEECH_BELOW = 10;
    public const int MAX_LEECHES = 10;
    public const int ICE_HOLE_MINUTES = 30;
    public const int ICE_HOLE_LASTS_MINUTES = 1440;
    public const int PIKE_WITH_LEGENDARY_LURE_BELOW = 20;
    public const int PIKE_BELOW = 5;
    public const int PIKE_AFTER_CATCHES = 50;
    public const int PIKE_AFTER_MEDIUM_FISH = 50;
    public const int PIKE_AFTER_SMALL_FISH = 70;
    public const int PIKE_AFTER_BIG_FISH = 20;
    public const float WAIT_LONG = 0.3f;
    public const float WAIT_SHORT = 0.1f;

    /// <summary>The rules' draws, whole numbers with an exclusive upper bound; a test may script them.</summary>
    public Func<int, int, int> dice = SharedRandom.Range;

    public int DiceRoll(int min, int max) => dice(min, max);

    /// <summary>The fish button.</summary>
    public void DoFishing()
    {
        var hub = NotificationManager.Instance;
        var tool = currentFishingTool;
        if (tool.usesBait && !HasNonRuined(bait) && !HasNonRuined(lure) && !HasNonRuined(legendaryLure))
        {
            hub?.ShowShortMessage(T(TEXT_NEED_BAIT_OR_LURE));
            return;
        }
        var swamp = scenarioManager.IsBlackwaterSwampScenario();
        var mountains = scenarioManager.IsGrizzlyMountainsScenario();
        // Value turns a missing counter into 0, so a place without one counts as having no hole.
        if (mountains && Value(iceFishingHoleMinutes) <= 0)
        {
            hub?.ShowMessage(T(TEXT_I_NEED_MAKE_HOLE));
            return;
        }
        // Eels stand in for fish in the swamp only; elsewhere an empty fish counter ends the cast.
        if (Value(fish) <= 0 && (!swamp || Value(eels) <= 0))
        {
            hub?.ShowMessage(T(TEXT_NO_FISH_MOVING));
            return;
        }

        CheckCurrentTool();
        // Read again because CheckCurrentTool may just have swapped a lost or ruined tool for bare
        // hands.
        tool = currentFishingTool;
        var defaultScenario = !swamp && !mountains && !scenarioManager.IsPikeLakeScenario() && !scenarioManager.IsStrandedIsleScenario();
        var lureHeld = HasNonRuined(lure) || (defaultScenario && HasNonRuined(legendaryLure));
        var baitNote = !tool.usesBait ? "" : lureHeld ? T(TEXT_USING_LURE) : HasNonRuined(bait) ? T(TEXT_USING_BAIT) : "";

        var minutes = FISHING_MINUTES;
        var darkness = "";
        if (gameTimeManager.IsNight() && !darknessManager.SurvivorHasLightSourceOtherThanSun())
        {
            minutes = FISHING_MINUTES_IN_THE_DARK;
            darkness = T(TEXT_IN_THE_DARKNESS);
        }
        if (HasFishingOrOspreyPerk()) minutes -= PERK_SAVES_MINUTES;
        var title = T(TEXT_FISHING) + darkness + T(TEXT_WITH) + tool.GetItemName() + baitNote;
        var result = T(TEXT_CAUGHT_NOTHING);

        // Cleared first, so a miss leaves null and no catch is played at the end.
        caughtSomething = null;
        // Odds of 30 succeed on rolls 0 to 29, and odds of 0 never do.
        if (DiceRoll(0, 100) < GetFishingOdds())
        {
            // May be null when the table is missing or empty; the cast then reads as caught
            // nothing, and the bait roll below is skipped.
            caughtSomething = DrawCatch(swamp, mountains, tool);
            if (caughtSomething != null)
            {
                result = T(TEXT_CAUGHT) + caughtSomething.GetItemName();
                hub?.IncreaseGameStat(STAT_FISH_CAUGHT);
            }
        }
        else if (!HasNonRuined(lure) && tool.usesBait && DiceRoll(0, 100) < LOSE_BAIT_BELOW && HasNonRuined(bait))
        {
            // Reached on a miss with a bait tool, no usable ordinary lure and a roll under 50. The
            // roll comes before the check for bait, so a draw is spent even when none is held.
            bait.ReduceSurvivorAmountByOneStartingFromPoorest();
            result += T(TEXT_LOST_BAIT);
            UpdateFishingUI();
        }

        WearTool(tool);
        // Leeches come with a hit or a miss alike, and the dice are rolled only once the other
        // conditions hold.
        if (swamp && !difficultyManager.IsEasyDifficulty() && leeches.totalAmount < MAX_LEECHES && DiceRoll(0, 100) < LEECH_BELOW)
            leeches.IncreaseGoodAmountBy(1);
        hub?.IncreaseGameStat(STAT_FISHING_ATTEMPTS);

        // The sounds draw from the shared dice too, so they come after every draw of the rules.
        waitingManager.StartAction(title, minutes, result);
        fishingAudioPlayer?.PlayRandomClip(true);
        // Passes on the tool that made the cast, since WearTool may already have changed the
        // current one.
        if (caughtSomething != null) StartStep(PlayCatch(caughtSomething, tool));
    }

    private InventoryItemTemplate? DrawCatch(bool swamp, bool mountains, InventoryItemTemplate tool)
    {
        // The order of these checks matters: the first scenario that matches decides the table,
        // and fresh water is what remains.
        if (swamp) return Table(tool.isBarehands ? FishingContent.SWAMP_BARE_HANDS : FishingContent.SWAMP_WITH_TOOL);
        if (mountains) return Table(FishingContent.GRIZZLY_MOUNTAINS);
        if (scenarioManager.IsPikeLakeScenario()) return DrawPikeLakeCatch(tool);
        if (scenarioManager.IsStrandedIsleScenario() || fishingSpotManager.IsTropicalOceanFishingSpot())
            return Table(Value(lagoonResource) > 0 ? FishingContent.TROPICAL_LAGOON : FishingContent.TROPICAL_OCEAN);
        return Table(FishingContent.FRESH_WATER);
    }

    // The lake hides one legendary pike a game: only a rod can land it, once the survivor has fished a lot.
    private InventoryItemTemplate? DrawPikeLakeCatch(InventoryItemTemplate tool)
    {
        // DrawCatch runs only after the odds roll succeeds, so this counts successful casts at the
        // lake and not every try.
        legendaryPikeFishingAttempts++;
        var seasoned = mediumFish.totalAmount > PIKE_AFTER_MEDIUM_FISH || smallFish.totalAmount > PIKE_AFTER_SMALL_FISH
            || bigFish.totalAmount > PIKE_AFTER_BIG_FISH || legendaryPikeFishingAttempts >= PIKE_AFTER_CATCHES;
        if (!caughtLegendaryPike && legendaryPike.totalAmount == 0 && seasoned && tool.isFishingRod)
        {
            var caught = false;
            // The legendary lure adds a first chance of 20 percent, and the plain 5 percent
            // follows if it fails: 20 + 80 × 0.05 = 24 percent in all. The lure is ruined only
            // when its own roll lands the pike.
            if (HasNonRuined(legendaryLure) && DiceRoll(0, 100) < PIKE_WITH_LEGENDARY_LURE_BELOW)
            {
                caught = true;
                legendaryLure.DecayAnyQualityToRuined(TEXT_LURE_RUINED_BY_PIKE);
            }
            if (!caught) caught = DiceRoll(0, 100) < PIKE_BELOW;
            if (caught)
            {
                // Set at the draw, before the pike reaches the inventory, and it bars a second one
                // even after the first is gone.
                caughtLegendaryPike = true;
                return legendaryPike;
            }
        }
        return Table(FishingContent.PIKE_LAKE);
    }

    private InventoryItemTemplate? Table(string name)
    {
        // Rolled before the lookup, so a missing table uses up a draw as well.
        var roll = DiceRoll(0, 100);
        if (catchTables.TryGetValue(name, out var table)) return table.Draw(roll);
        Log.Error("fishing has no catch table " + name, this);
        return null;
    }

    // A tool wears by its best quality held; ruined ones and bare hands never do.
    private void WearTool(InventoryItemTemplate tool)
    {
        // Gives 1 to 99, as the upper bound is exclusive, and is drawn for bare hands too. Decay
        // odds of 5 wear the tool on rolls 1 to 5.
        var roll = DiceRoll(1, 100);
        if (tool.isRuined || tool.isBarehands || roll > tool.GetOddsOfDecay()) return;
        tool.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(T(TEXT_GOT_RUINED_WHILE_FISHING));
        CheckCurrentTool();
        UpdateFishingUI();
    }

    // The line goes tight a moment after the cast; only then is the catch in hand.
    private IEnumerator PlayCatch(InventoryItemTemplate caught, InventoryItemTemplate tool)
    {
        // The waits add up to between 0.6 and 0.9 seconds. Their coin tosses use SharedRandom
        // directly, so they take nothing from a scripted dice.
        yield return Wait.Seconds(WAIT_LONG);
        if (SharedRandom.Range(0, 100) < 50) yield return Wait.Seconds(WAIT_SHORT);
        if (SharedRandom.Range(0, 100) >= 50)
        {
            fishingAudioPlayer?.PlayRandomClip(true);
            yield return Wait.Seconds(WAIT_LONG);
        }
        else
        {
            yield return Wait.Seconds(WAIT_SHORT);
            fishingAudioPlayer?.PlayRandomClip(true);
            yield return Wait.Seconds(WAIT_LONG);
        }
        if (SharedRandom.Range(0, 100) < 50) yield return Wait.Seconds(WAIT_SHORT);

        deviceVibrateManager.DoDeviceVibrate();
        fishingAudioPlayerGotSomething?.PlayRandomClip(true);
        caught.IncreaseGreatAmountBy(1);
        fish?.ReduceBy(1);
        // Only a usable ordinary lure spares the bait on a catch.
        if (tool.usesBait && !HasNonRuined(lure)) bait.ReduceSurvivorAmountByOneStartingFromPoorest();
        if (tool.isBarehands && caught.isSpikyFish)
        {
            conditionManager.CaughtSpikyTropicalFishBareHandedAndGotHurt();
            achievementUnlockManager.UnlockStrandedFishingAchievement();
        }
        // Without a perk none or one more fish leaves, so a catch costs the water one or two.
        if (!HasFishingOrOspreyPerk()) fish?.ReduceBy(DiceRoll(0, 2));
        UpdateFishingUI();
        var hub = NotificationManager.Instance;
        hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
        // FishingManager listens to this itself and checks the current tool again.
        hub?.NOTIFICATION_FISHING_COMPLETED.Raise();
    }

    /// <summary>The ice-hole button: a hatchet or an ice axe opens a hole in the frozen lake for a day.</summary>
    public void MakeIceHole()
    {
        if (!HasNonRuined(iceAxe) && !HasNonRuined(hatchet))
        {
            NotificationManager.Instance?.ShowShortMessage(T(TEXT_HATCHET_OR_ICE_AXE));
            return;
        }
        waitingManager.StartAction(T(TEXT_MAKING_HOLE), ICE_HOLE_MINUTES, T(TEXT_MADE_HOLE));
        // Adds to the minutes left instead of setting them; OnMinutesPassed counts them down.
        iceFishingHoleMinutes?.IncreaseBy(ICE_HOLE_LASTS_MINUTES);
    }

    private static bool HasNonRuined(InventoryItemTemplate? item) => item != null && item.SurvivorHasNonRuinedItem();

    private static int Value(Quorvel.Game.World.Counters.CampsiteResource? counter) => counter?.GetValue() ?? 0;
}
