/*
 * Resolves what a diver can do below the surface: fishing and searching the bottom. Both public
 * methods return at once unless isDiving, which DoScubaDive sets and DoGetBackToSurface clears.
 * Counters steer the outcome and are written back so that finds run out, and the result is shown
 * through a one-minute action on waitingManager. Some outcomes also spend stamina, which OnFrame
 * watches to end the dive.
 */
using Quorvel.Engine;
using Quorvel.Game.Survivor.Skills;
using static Quorvel.Game.Activities.Diving.DivingTexts;

namespace Quorvel.Game.Activities.Diving;

// What the survivor does under water: fishing by hand and searching the bottom.
public sealed partial class ScubaDiveManager
{
    public void DoTryFishingUnderWater()
    {
        if (!isDiving) return;
        underwaterMovementAudioPlayer?.PlayRandomClip(true);
        if (Above(fishInTheArea))
        {
            // One catch empties the counter, so the next try takes the no-luck path until
            // something raises it again.
            fishInTheArea!.SetValue(0);
            fishParticles?.Stop();
            // Range leaves out its upper bound, so each roll is 0 to 100. The first gives the
            // small fish on 50 of 101 values, about 49.5%; only a miss rolls again, where 25 of
            // 101 give tropicalFish, about 12.5% overall. The remaining 38% leaves fish null,
            // which means seaweed.
            var fish = SharedRandom.Range(0, 101) < 50 ? tropicalSmallFish
                : SharedRandom.Range(0, 101) < 25 ? tropicalFish
                : null;
            (fish ?? seaweed)?.IncreaseGreatAmountBy(1);
            Act(TEXT_FISHING_UNDERWATER, fish != null ? TEXT_GOT_FISH : TEXT_GOT_SEAWEED);
            return;
        }
        Act(TEXT_FISHING_UNDERWATER, TEXT_NO_FISH_HERE);
        fishParticles?.Stop();
        survivorStaminaManager?.ReduceStaminaDueDiving();
    }

    public void DoExploreUnderWater()
    {
        if (!isDiving) return;
        // The lagoon is tested first, so a place with both counters set is searched as a lagoon;
        // with neither, nothing happens.
        if (Above(lagoon)) ExploreLagoon();
        else if (Above(oceanBeach)) ExploreOcean();
    }

    private void ExploreLagoon()
    {
        underwaterMovementAudioPlayer?.PlayRandomClip(true);
        if (!Above(foundSomethingFromLagoon))
        {
            foundSomethingFromLagoon?.SetValue(1);
            netItem?.IncreaseGoodAmountBy(1);
            Act(TEXT_EXPLORING_UNDERWATER, TEXT_FOUND_NET);
            return;
        }
        Act(TEXT_EXPLORING_UNDERWATER, TEXT_NOTHING_USEFUL_HERE);
        survivorStaminaManager?.ReduceStaminaDueDiving();
    }

    private void ExploreOcean()
    {
        // Stamina goes before the outcome is known, so here a find costs it too, unlike in the
        // lagoon.
        divingAttempts?.IncreaseByOne();
        survivorStaminaManager?.ReduceStaminaDueDiving();
        underwaterMovementAudioPlayer?.PlayRandomClip(true);
        if (Above(sunkenShipIsHere))
        {
            if (Above(scavengedSunkenShip))
            {
                Act(TEXT_EXPLORING_UNDERWATER, TEXT_NOTHING_HERE);
                return;
            }
            achievementUnlockManager?.UnlockAchievementSunkenTreasure();
            scavengedSunkenShip?.SetValue(1);
            planeWingPart?.IncreaseGoodAmountBy(1);
            Act(TEXT_EXPLORING_UNDERWATER, TEXT_FOUND_WING_PANEL);
            return;
        }
        var searched = hasScavengedOceanArea?.GetValue() ?? 0;
        // With the skill, counts 0, 1 and 2 pass, so three searches are allowed; without it only 0
        // passes. A missing counter reads as 0 but is refused below, as the search could not be
        // recorded.
        var mayFind = searched == 0 || (SurvivorSkill.Held(ottersHaul) && searched <= OTTER_OCEAN_SEARCHES);
        if (!mayFind || hasScavengedOceanArea == null)
        {
            Act(TEXT_EXPLORING_UNDERWATER, TEXT_NOTHING_HERE);
            return;
        }
        // Counted before the draw, so drawing nothing uses up a search as well.
        hasScavengedOceanArea.IncreaseByOne();
        randomTreasure = GetRandomTreasure();
        if (randomTreasure == null || randomTreasure.isNothing)
        {
            Act(TEXT_EXPLORING_UNDERWATER, TEXT_NOTHING_HERE);
            return;
        }
        if (randomTreasure.isRuined) randomTreasure.IncreaseRuinedAmountBy(1);
        else randomTreasure.IncreasePoorAmountBy(1);
        waitingManager?.StartAction(T(TEXT_EXPLORING_UNDERWATER), ACTION_MINUTES, randomTreasure.GetTitle());
    }

    private void Act(string title, string result) => waitingManager?.StartAction(T(title), ACTION_MINUTES, T(result));
}
