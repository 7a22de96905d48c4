/*
 * Runs wood gathering from the button to the inventory. OnStart copies the location's counters and
 * has the wood list rebuilt at the start of the game and on each arrival. DoGatherWood calls
 * Gather, which draws a first and perhaps a second find, builds the text, starts the timed action,
 * and only then adds the items and wears the hatchet. The finds stay in found, foundAlso and
 * howManyWoodThingsYouFound. Unlike foraging, a gathering does not lower the location's counters.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Skills;
using Quorvel.Game.World.Counters;
using static Quorvel.Game.Activities.Foraging.ForagingTexts;

namespace Quorvel.Game.Activities.Foraging;

/// <summary>
/// Finds tinder, softwood and hardwood at the location, sometimes two things at once; a hatchet or machete
/// and the wood perks make it quicker and more fruitful, the dark slower and poorer.
/// </summary>
public sealed class GatherWoodManager : Component
{
    public const int MINIMUM_MINUTES = 15;

    public SurvivorSkill? gatherWoodPerk, woodpeckerPerk, felineSightPerk;
    public InventoryItemTemplate? nothing, sticksAndSuch, tinder, softwood, hardwood, hatchet, machete;
    public LocationCampsiteManager? locationCampsiteManager;
    public List<CampsiteResource> campsiteResources = new();
    public List<InventoryItemTemplate> gatheringWoodMayFind = new();
    public InventoryItemTemplate? found, foundAlso;
    public int howManyWoodThingsYouFound;
    public string foundItemText = "";
    public bool hasGatheredWood;
    public int oddsOfDecay = 1;
    public DarknessManager? darknessManager;
    public WaitingManager? waitingManager;
    public SurvivorStaminaManager? survivorStaminaManager;
    public GameAudioPlayer? gatherWoodAudioPlayer;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        if (nothing == null) Log.Error("wood gathering needs the nothing item", this);
        if (locationCampsiteManager != null)
        {
            // Run before the copy below, which is made only once and would miss counters added
            // later.
            locationCampsiteManager.Initialize();
            campsiteResources = new List<CampsiteResource>(locationCampsiteManager.campsiteResources);
        }
        var hub = NotificationManager.Instance;
        if (hub == null)
        {
            Log.Error("wood gathering found no event hub", this);
            return;
        }
        hub.NOTIFICATION_GAME_STARTS.Add(RebuildWoodList);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(RebuildWoodList);
    }

    /// <summary>Sticks with the wood-gathering perk (else nothing) first, then the wood of each counter above 0.</summary>
    public void RebuildWoodList()
    {
        gatheringWoodMayFind = new List<InventoryItemTemplate>();
        // The perk is read when the list is built, so one gained during a stay changes the first
        // entry only at the next rebuild.
        var first = SurvivorSkill.Held(gatherWoodPerk) ? sticksAndSuch : nothing;
        if (first != null) gatheringWoodMayFind.Add(first);
        foreach (var counter in campsiteResources)
        {
            if (counter.HasSomething() && counter.HasGatherWoodProduces()) gatheringWoodMayFind.AddRange(counter.GetGatherWoodProduces());
        }
    }

    public bool HasGatheredWoodForTutorial() => hasGatheredWood;

    /// <summary>The gather-wood button.</summary>
    public void DoGatherWood()
    {
        hasGatheredWood = true;
        // Gather can return early when there is no wood, but the attempt is still counted and
        // stamina still spent.
        Gather();
        NotificationManager.Instance?.IncreaseGameStat(STAT_WOOD_GATHERING_ATTEMPTS);
        survivorStaminaManager?.ReduceStaminaDueWoodGathering();
    }

    private void Gather()
    {
        var hub = NotificationManager.Instance;
        if (gatheringWoodMayFind.Count == 0)
        {
            hub?.ShowMessage(T(NO_WOOD_TO_COLLECT));
            return;
        }

        howManyWoodThingsYouFound = 1;
        found = FindRandomThing();
        // At night there is no second find. By day it is rolled before an empty first find is
        // replaced, so moving it would change which rolls each one gets.
        foundAlso = IsNight() ? nothing : SecondFind();
        if (IsNothing(found)) found = ReplaceNothing();

        // If the first find is still nothing after the replacement, a second find is dropped too:
        // it is neither named here nor added below.
        if (IsNothing(found)) foundItemText = T(FOUND_NOTHING);
        else if (IsNothing(foundAlso)) foundItemText = T(FOUND_AND_EMPTY_SPACE) + found!.GetItemName();
        else if (found!.GetItemName() == foundAlso!.GetItemName())
        {
            // Two equal finds become one find with a count of 2. Clearing foundAlso keeps the
            // second from being added again below.
            foundAlso = nothing;
            howManyWoodThingsYouFound = 2;
            foundItemText = T(FOUND_TWO) + found.GetItemName();
        }
        else foundItemText = T(FOUND_AND_EMPTY_SPACE) + found.GetItemName() + T(FOUND_AND) + foundAlso.GetItemName();

        // The minutes are worked out before WearHatchet, so a hatchet that breaks in this
        // gathering still shortens it.
        waitingManager?.StartFastAction(foundItemText, GatheringMinutes());

        // A count of 0 also keeps the second sound below from playing.
        if (IsNothing(found)) howManyWoodThingsYouFound = 0;
        if (!IsNothing(found))
        {
            // The second find is added at good quality and the first at great; equal finds are
            // both added as great.
            if (!IsNothing(foundAlso)) foundAlso!.IncreaseGoodAmountBy(1);
            found!.IncreaseGreatAmountBy(howManyWoodThingsYouFound);
            hub?.NOTIFICATION_PICKED_UP_SOMETHING_TO_INVENTORY.Raise();
            WearHatchet(hub);
        }
        // The sounds draw their clips last, after every roll of the gathering.
        gatherWoodAudioPlayer?.PlayRandomClip();
        if (howManyWoodThingsYouFound > 0) gatherWoodAudioPlayer?.PlayRandomClip(true);
        hub?.NOTIFICATION_CAMPFIRE_WOOD_AMOUNTS_CHANGED.Raise();
    }

    private void WearHatchet(NotificationManager? hub)
    {
        if (hatchet == null || !hatchet.SurvivorHasNonRuinedItem()) return;
        // Taken anew from the best hatchet before each roll, so the field's starting value does
        // not affect wear.
        oddsOfDecay = hatchet.GetOddsOfDecayBasedOnBestCondition();
        // The roll runs from 1 to 99, so odds of 1 wear the hatchet one time in 99 and odds of 0
        // never do.
        if (SharedRandom.Range(1, 100) > oddsOfDecay) return;
        hub?.ShowWarning(T(HATCHET_DECAYS));
        hatchet.DecayItemQualityByOneLevelAndProduceRuinedIfNeeded(HATCHET_DECAYED_WHEN_GATHERED_WOOD);
    }

    /// <summary>Half the time a fixed wood roll (poorer in the dark), otherwise an entry of the wood list.</summary>
    public InventoryItemTemplate? FindRandomThing()
    {
        var night = IsNight();
        var light = HasLight();
        if (SharedRandom.Range(0, 100) < 50)
        {
            var r = SharedRandom.Range(0, 100);
            if (night)
            {
                if (r < 2) return hardwood;
                if (r < (light ? 20 : 45)) return softwood;
                return r < (light ? 60 : 85) ? tinder : nothing;
            }
            // By day this roll always yields wood: 5 percent hardwood, 30 softwood and 65 tinder.
            return r < 5 ? hardwood : r < 35 ? softwood : tinder;
        }
        if (gatheringWoodMayFind.Count == 0) return nothing;
        // The first entry of the list can come up only on a night without light or when it is the
        // sole entry.
        var from = (night && !light) || gatheringWoodMayFind.Count < 2 ? 0 : 1;
        return gatheringWoodMayFind[SharedRandom.Range(from, gatheringWoodMayFind.Count)];
    }

    /// <summary>Wood of the list as a second find on a lucky roll; the woodpecker's hardwood when no roll passes.</summary>
    private InventoryItemTemplate? SecondFind()
    {
        // Each roll is drawn only if the ones before it failed and its perk or tool is held. The
        // base chance is 5 percent; a hatchet alone makes it 24, since 1 - 0.95 x 0.8 = 0.24.
        if (SharedRandom.Range(0, 100) < 5
            || (SurvivorSkill.Held(gatherWoodPerk) && SharedRandom.Range(0, 100) < 20)
            || (HasTool(hatchet) && SharedRandom.Range(0, 100) < 20)
            || (HasTool(machete) && SharedRandom.Range(0, 100) < 20))
            return FindRandomThing();
        // Rolls 0 to 4 pass, which is 5 percent, and only after the rolls above have failed.
        if (SurvivorSkill.Held(woodpeckerPerk) && SharedRandom.Range(0, 100) <= 4) return hardwood;
        return nothing;
    }

    private InventoryItemTemplate? ReplaceNothing()
    {
        // Each roll happens only when the one before it failed, so the real chances are 10 percent
        // softwood, 9 hardwood and 8.1 tinder, leaving nothing at 72.9.
        if (SharedRandom.Range(0, 100) < 10) return softwood;
        if (SharedRandom.Range(0, 100) < 10) return hardwood;
        return SharedRandom.Range(0, 100) < 10 ? tinder : nothing;
    }

    /// <summary>30 minutes, 60 in the dark; halved by each wood perk and by a cutting tool; never under 15.</summary>
    public int GatheringMinutes()
    {
        // A night with a light source takes as long as the day.
        var minutes = IsNight() && !HasLight() ? 60 : 30;
        if (SurvivorSkill.Held(gatherWoodPerk)) minutes /= 2;
        if (SurvivorSkill.Held(woodpeckerPerk)) minutes /= 2;
        if (HasTool(hatchet) || HasTool(machete)) minutes /= 2;
        // By day one halving already reaches 15 and further ones gain nothing; in the dark 60
        // needs two. All three there would give 7, which is raised to 15.
        return Math.Max(MINIMUM_MINUTES, minutes);
    }

    /// <summary>
    /// Ruined tools do not count, so a broken hatchet gives neither the extra roll nor the shorter
    /// time.
    /// </summary>
    private static bool HasTool(InventoryItemTemplate? tool) => tool != null && tool.SurvivorHasNonRuinedItem();

    private bool IsNothing(InventoryItemTemplate? item) => item == null || item.IsNothing();

    private bool IsNight() => darknessManager != null && darknessManager.IsNight();

    /// <summary>
    /// Without a darkness manager both this and IsNight are false, and the code above then behaves
    /// as by day.
    /// </summary>
    private bool HasLight() => darknessManager != null && darknessManager.SurvivorHasLightSourceOtherThanSun();

    private string T(string text) => translator.Translate(text);
}
