using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Hud;

/// <summary>Turns its object steadily about the view axis.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second; negative turns clockwise.</summary>
    public float rotatingSpeed = -0.1f;

    public override void OnFrame() => transform.rotationDegrees += rotatingSpeed * RealTime.DeltaF;
}
