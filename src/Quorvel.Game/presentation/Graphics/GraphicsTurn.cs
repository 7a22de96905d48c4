using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Graphics;

/// <summary>
/// A decoration's turn about the upright axis, as the flat view shows it: facing away past half a turn
/// mirrors the picture, and a side-on turn makes it a little narrower.
/// </summary>
public static class GraphicsTurn
{
    public static void Apply(SceneObject obj, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var width = 0.85f + 0.15f * MathF.Abs(MathF.Cos(radians));
        obj.transform.rotationDegrees = 0f;
        obj.transform.scale = obj.transform.scale with { X = width };
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.flipX = degrees >= 180f;
    }
}
