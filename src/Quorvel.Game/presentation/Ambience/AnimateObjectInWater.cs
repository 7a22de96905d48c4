/*
 * Moves an object along a sine of real time around the height it had at start.
 */
using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>Something afloat that bobs up and down on the water.</summary>
public sealed class AnimateObjectInWater : Component
{
    public float bobbingSpeed = 0.2f;
    public float bobbingAmount = 0.2f;
    public float defaultY;

    public override void OnStart() => defaultY = transform.position.Y;

    public override void OnFrame()
    {
        var p = transform.position;
        // Measured from defaultY, not the current height, so it cannot drift: by default it stays
        // within 0.2 of the start. X and Z remain free for other code to move.
        transform.position = new Vector3(p.X, defaultY + bobbingAmount * MathF.Sin((float)RealTime.Now * bobbingSpeed), p.Z);
    }
}
