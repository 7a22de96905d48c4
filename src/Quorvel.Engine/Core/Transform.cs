using System.Numerics;

namespace Quorvel.Engine;

/// <summary>Plain position, rotation and scale of a scene object; the desktop host reads it when drawing.</summary>
public sealed class Transform
{
    public Vector3 position;
    public float rotationDegrees;
    public Vector3 scale = Vector3.One;
}
