/*
 * Decays items on the ground after some arrivals, in two steps. The arrival event only rolls and
 * sets doDecay; the after-frame callback then does the work through the storage manager, once the
 * location has been populated.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items.Storage;

namespace Quorvel.Game.Items.Decay;

/// <summary>On one arrival in five, food on the new location's ground rots and washed-away items go, unless the game is easy.</summary>
public sealed class StorageDecayManager : Component
{
    public StorageManager? storageManager;
    public DifficultyManager? difficultyManager;
    public bool doDecay;

    public override void OnStart() =>
        NotificationManager.Instance?.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION_AND_POPULATED_EVERYTHING.Add(OnArrivedToLocationAndPopulatedEverything);

    public void OnArrivedToLocationAndPopulatedEverything()
    {
        if (SharedRandom.Range(0, 100) >= 80) doDecay = true;
    }

    public override void OnAfterFrame() => DecayFoodAndRuinedOnGroundAfterFrame();

    public void DecayFoodAndRuinedOnGroundAfterFrame()
    {
        if (!doDecay) return;
        // Cleared before the difficulty test, so a roll made on easy is used up and does not take
        // effect if the difficulty changes later.
        doDecay = false;
        if (difficultyManager?.IsEasyDifficulty() == true) return;
        storageManager?.DecayFoodAndRuinedItemsInLocationStorageWhenArrivingToLocation();
    }
}
