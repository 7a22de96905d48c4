using Quorvel.Engine;

namespace Quorvel.Game.World.Weather;

/// <summary>Foliage in the campsite view that sways faster in a strong wind.</summary>
public interface IFoliageSway
{
    void SetWindSpeedStrong();
    void SetWindSpeedMild();
}

/// <summary>
/// The push of the wind on one particle effect (the campfire's smoke and flames), as plain state beside
/// its emitter that the view may draw.
/// </summary>
public sealed class ParticleWindForce : Component
{
    public bool on;
}
