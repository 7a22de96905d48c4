/*
 * Hides the car's smoke on either of two events: a game starting with more than 20 hours already
 * passed, or any hour passing during play. Nothing here turns it on again.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>The broken car still smokes as a game begins; the smoke dies with the first full hour.</summary>
public sealed class VehicleParticleSmokeManager : Component
{
    public const int SMOKE_GONE_AFTER_HOURS = 20;

    public GameTimeManager? gameTimeManager;
    public SceneObject vehicleSmokeParticlesGO = null!;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_GAME_STARTS.Add(() =>
        {
            // Exactly 20 hours keeps the smoke, 21 hides it; without a time manager the hours
            // count as 0 and it stays.
            if ((gameTimeManager?.GetHoursSinceBeginningOfGame() ?? 0) > SMOKE_GONE_AFTER_HOURS) vehicleSmokeParticlesGO.SetActive(false);
        });
        hub.NOTIFICATION_GAMETIME_HOUR_PASSED.Add(() =>
        {
            // Later hours find it already hidden and do nothing.
            if (vehicleSmokeParticlesGO.activeSelfFlag) vehicleSmokeParticlesGO.SetActive(false);
        });
    }
}
