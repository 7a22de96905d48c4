/*
 * Wears down the campsite's fire and shelter. Each new day takes a random amount off the shelter,
 * while DecayCampsiteResources, called through ICampsiteDecay with the minutes passed, reduces
 * both; a resource that is not set is skipped.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Items.Decay;

/// <summary>The debris shelter wears down each day; a revisited cell's fire and shelter catch up on the time away.</summary>
public sealed class DecayManager : Component, ICampsiteDecay
{
    public const int MINUTES_PER_SHELTER_POINT = 600;

    public CampsiteResource? debrisShelterPercent;
    public CampsiteResource? campfireMinutes;
    public GameTimeManager? gameTimeManager;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_NEW_DAY_BEGINS.Add(OnNewDayBegins);

    public void OnNewDayBegins(int day) => debrisShelterPercent?.ReduceBy(SharedRandom.Range(50, 70));

    public void DecayCampsiteResources(int minutesPassed)
    {
        if (gameTimeManager == null || gameTimeManager.isPaused || gameTimeManager.gameOver) return;
        if (minutesPassed <= 0) return;
        campfireMinutes?.ReduceBy(minutesPassed);
        // Whole division: 1500 minutes take 2 points off the shelter, 599 take none. The fire
        // loses every minute passed.
        if (minutesPassed >= MINUTES_PER_SHELTER_POINT) debrisShelterPercent?.ReduceBy(minutesPassed / MINUTES_PER_SHELTER_POINT);
    }
}
