/*
 * Compares the cell's seed with the last one used after each frame, and moves the line only when
 * they differ, so no arrival event is needed.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.World.Locations;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>Slides the distant power line sideways by the cell's seed, once per cell, after the game has started.</summary>
public sealed class UpdatePowerLinesGraphics : Component
{
    public Vector3 initialPosition = new(0f, -0.4f, 50f);
    public Vector3 newPosition = new(0f, -0.4f, 50f);
    public LocationManager? locationManager;
    public SceneObject? powerlinesGraphics;
    public int powerlinesSeed = -1;
    public bool gameStarted;

    public override void OnStart() => NotificationManager.Instance?.NOTIFICATION_GAME_STARTS.Add(() => gameStarted = true);

    public override void OnAfterFrame()
    {
        if (!gameStarted) return;
        var seed = LocationSeedQuery.Of(locationManager);
        if (seed == powerlinesSeed) return;
        powerlinesSeed = seed;
        using var seeded = DecorationSeed.Use(seed);
        // Measured from the initial position, so shifts do not add up: a draw of -12 and then -3
        // in the next cell puts the line at -3, not -15.
        var x = initialPosition.X + SharedRandom.Range(-20f, 0f);
        newPosition = new Vector3(x, initialPosition.Y, initialPosition.Z);
        if (powerlinesGraphics != null) powerlinesGraphics.transform.position = newPosition;
    }
}
