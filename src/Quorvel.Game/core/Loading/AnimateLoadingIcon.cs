using Quorvel.Engine;

namespace Quorvel.Game.Core;

/// <summary>Spins its object clockwise while a loading screen shows.</summary>
public sealed class AnimateLoadingIcon : Component
{
    public float speed = 500f;

    public override void OnFrame() => transform.rotationDegrees -= RealTime.DeltaF * speed;
}
