using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;

namespace Quorvel.Game.Activities.Campfire;

// Embers and the screen's own fuel buttons.
public sealed partial class StartFireManager
{
    public void StartFireWithGlowingEmber()
    {
        if (addWoodManager == null) Quorvel.Engine.Log.Error("fire starting has no fuel buttons to rekindle with", this);
        addWoodManager?.StartFireUsingGlowingEmberAndSomething(currentEmberMaterial);
        needsUpdate = true;
    }

    /// <summary>The wood shaver made tinder: with no tinder chosen, the new one is offered.</summary>
    public void AfterShavedTinderFromSoftwood()
    {
        needsUpdate = true;
        if (currentTinderMaterial == null || currentTinderMaterial.isNothing)
        {
            ForceRebuildLists();
            // The rebuilt list may already offer the shavings where the empty choice stood; moving on would pass them.
            if (currentTinderMaterial == null || currentTinderMaterial.isNothing) MoveTinderChoice();
        }
    }

    public void PlayAddTinderClip() => addTinderAudio?.PlayAudio();

    public void AddTinderToFire() => Feed(tinder, CampfireTexts.I_NEED_TINDER, CampfireTexts.ADDED_TINDER, addTinderAudio);

    public void AddSoftwoodToFire() => Feed(softwood, CampfireTexts.NO_SOFTWOOD, CampfireTexts.ADDED_SOFTWOOD, addSoftwoodAudio);

    public void AddHardwoodToFire() => Feed(hardwood, CampfireTexts.NO_HARDWOOD, CampfireTexts.ADDED_HARDWOOD, addHardwoodAudio);

    // These feed a fire that burns; a dead one has to be started or rekindled first.
    private void Feed(InventoryItemTemplate? fuel, string noneLeft, string added, ButtonClickPlayer? sound)
    {
        var hub = NotificationManager.Instance;
        if (fuel == null || !fuel.SurvivorHasNonRuinedItem())
        {
            hub?.LocalizeShortMessage(noneLeft);
            return;
        }
        if (!IsFireBurning())
        {
            hub?.LocalizeShortMessage(CampfireTexts.FIRE_IS_OUT);
            return;
        }
        campfireMinutes?.IncreaseBy(fuel.increaseFireByMinutes);
        fuel.ReduceSurvivorAmountByOne();
        sound?.PlayAudio();
        hub?.LocalizeShortMessage(added);
        hub?.NOTIFICATION_CAMPFIRE_MINUTES_UPDATED.Raise();
        needsUpdate = true;
    }
}
