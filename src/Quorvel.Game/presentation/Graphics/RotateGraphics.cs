/*
 * Draws one angle at game start and after each arrival, and lets GraphicsTurn show it as width and
 * mirroring.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>Turns one decoration by the cell's seed, so it faces the same way at every visit.</summary>
public sealed class RotateGraphics : Component
{
    public SceneObject? graphicsTransform;
    public LocationManager? locationManager;
    public int locationSeed;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_AFTER_ARRIVED_TO_LOCATION.Add(Turn);
        hub.NOTIFICATION_GAME_STARTS.Add(Turn);
    }

    public void Turn()
    {
        locationSeed = LocationSeedQuery.Of(locationManager);
        using var seeded = DecorationSeed.Use(locationSeed);
        // The first draw after seeding, so components like this one get the same angle in the same
        // cell. An angle of 240 gives a width of 0.85 + 0.15 * 0.5 = 0.925 and a mirrored picture.
        var angle = SharedRandom.Range(0f, 360f);
        if (graphicsTransform != null) GraphicsTurn.Apply(graphicsTransform, angle);
    }
}
