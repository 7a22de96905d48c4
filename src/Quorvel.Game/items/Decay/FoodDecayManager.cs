/*
 * Decays carried items at night, driven by two events. A rest that ends at night runs the food or
 * resting rules over the templates, guarded by decayedThisNightAlready; an arrival at night may
 * run the travel rule, which neither reads nor sets that flag. Both passes refresh the inventory's
 * cached lists afterwards.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Decay;

/// <summary>Carried items decay once per night when a rest ends, and on some arrivals at night.</summary>
public sealed class FoodDecayManager : Component
{
    public TemplateManager? templateManager;
    public GameTimeManager? gameTimeManager;
    public Inventory? inventory;
    public bool decayedThisNightAlready;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_REST_ENDS.Add(OnRestEnds);
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(OnArrivedToLocation);
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(OnNewDayBegins);
    }

    public void OnRestEnds() => UpdateDecayAfterRestAtNightTime();

    public void OnArrivedToLocation() => UpdateDecayAfterTravel();

    public void OnNewDayBegins(int day) { }

    public void UpdateDecayAfterRestAtNightTime()
    {
        if (gameTimeManager == null || templateManager == null) return;
        if (gameTimeManager.IsDay())
        {
            // A rest that ends by day decays nothing but clears the flag, so the next rest ending
            // at night counts again.
            decayedThisNightAlready = false;
            return;
        }
        if (decayedThisNightAlready) return;
        decayedThisNightAlready = true;
        foreach (var t in templateManager.inventoryItemTemplates)
        {
            if (!t.SurvivorHasNonRuinedItem()) continue;
            // Food takes only the food rule, even when a resting flag is set on it as well.
            if (t.decayFood) TemplateDecayRules.HandleFoodDecayDuringNight(t);
            else if (t.decayWhenResting || t.decayEveryNight || t.decayEveryFewNights) TemplateDecayRules.HandleDecayWhenRestingAtNight(t);
        }
        inventory?.UpdateCachedInventoryLists();
    }

    public void UpdateDecayAfterTravel()
    {
        if (gameTimeManager == null || templateManager == null) return;
        if (gameTimeManager.IsDay()) return;
        // A roll below 80 ends the pass, so most night arrivals leave the items as they were.
        if (SharedRandom.Range(0, 100) < 80) return;
        foreach (var t in templateManager.inventoryItemTemplates)
        {
            if (t.SurvivorHasNonRuinedItem() && t.decayAfterTravel) TemplateDecayRules.HandleDecayAfterTravel(t);
        }
        inventory?.UpdateCachedInventoryLists();
    }
}
