using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>
/// A boat on the water: it rises and sinks with the swell and rolls and pitches a little. The view draws the
/// side of the boat, so the roll and pitch (turns about the axes across and along the view) are kept for the
/// drawing side and the turn in the picture's own plane stays as set.
/// </summary>
public sealed class RockingBoat : Component
{
    public float bobbingSpeed = 0.025f;
    public float bobbingAmount = 0.5f;
    public float rotationAmount = 2;
    public Vector3 defaultPosition;
    public float defaultRotation;
    public float bobbingMotion;
    public float rotationY;
    public float rotationZ;

    public override void OnStart()
    {
        defaultPosition = transform.position;
        defaultRotation = transform.rotationDegrees;
    }

    public override void OnFrame()
    {
        var t = (float)RealTime.Now;
        bobbingMotion = bobbingAmount * MathF.Sin(t * bobbingSpeed);
        transform.position = defaultPosition + new Vector3(0, bobbingMotion, 0);
        rotationY = rotationAmount * MathF.Sin(t * bobbingSpeed);
        rotationZ = rotationAmount * MathF.Cos(t * bobbingSpeed);
    }
}
