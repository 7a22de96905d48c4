/*
 * Drops one coconut on the ground when a rest ends at night, on day 3 or earlier, while both the
 * beach and the palm counters are above zero. OnStart subscribes to two notifications: the end of
 * a rest runs OnRestEnds, and a new day sets the flag that OnRestEnds clears after a drop. Without
 * a notification hub nothing is subscribed.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Storage;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.World.ScenarioSpecific;

/// <summary>In the first three nights on the beach a coconut may drop from a palm while the survivor rests: one a day at most.</summary>
public sealed class CoconutFallingFromTreeSpawner : Component
{
    public const int LAST_DAY = 3;

    public CampsiteResource? oceanBeach, palmTrees;
    public GameTimeManager? gameTimeManager;
    public int oddsOfDailySpawn = 90;
    public GameAudioPlayer? coconutFallsAudioPlayer;
    public bool coconutMayFallOnBeachToday = true;
    public StorageManager? storageManager;
    public InventoryItemTemplate? coconut;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_REST_ENDS.Add(OnRestEnds);
        hub.NOTIFICATION_NEW_DAY_BEGINS.Add(_ => coconutMayFallOnBeachToday = true);
    }

    public void OnRestEnds()
    {
        var clock = gameTimeManager;
        if (clock == null || clock.IsDay() || clock.GetCurrentDay() > LAST_DAY || !coconutMayFallOnBeachToday) return;
        if (oceanBeach == null || oceanBeach.GetValue() <= 0 || palmTrees == null || palmTrees.GetValue() <= 0) return;
        coconutFallsAudioPlayer?.PlayRandomClip(true);
        storageManager?.WantsToDropItemOnGround(coconut, InventoryItemTemplate.GREAT_QUALITY);
        // Cleared only past the checks, so a rest by day or away from the palms leaves the day's
        // coconut still to come.
        coconutMayFallOnBeachToday = false;
    }
}
