using System.Numerics;
using Quorvel.Engine;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering.World;

/// <summary>
/// Where one picture of the campsite view lands in window pixels: its foot (bottom centre), its size, which
/// way it faces, its tint and the light of the hour; painters place their shapes by fractions of it.
/// </summary>
public readonly struct ArtBox
{
    public readonly Vector2 foot;
    public readonly float width;
    public readonly float height;
    /// <summary>1 facing right, -1 mirrored.</summary>
    public readonly float facing;
    public readonly Color32 tint;
    public readonly Vector3 light;
    public readonly float alpha;
    public readonly float time;
    /// <summary>A fixed number per placed picture, so copies of one kind differ a little.</summary>
    public readonly int variant;

    public ArtBox(Vector2 foot, float width, float height, float facing, Color32 tint, Vector3 light, float alpha, float time, int variant)
    {
        this.foot = foot;
        this.width = width;
        this.height = height;
        this.facing = facing;
        this.tint = tint;
        this.light = light;
        this.alpha = alpha;
        this.time = time;
        this.variant = variant;
    }

    public float left => foot.X - width / 2;
    public float top => foot.Y - height;

    /// <summary>u from -0.5 (left) to 0.5 (right) across, mirrored when facing left; v from 0 (foot) to 1 (top).</summary>
    public Vector2 P(float u, float v) => new(foot.X + u * facing * width, foot.Y - v * height);

    /// <summary>A box between two corners given as fractions, mirrored with the picture.</summary>
    public void Box(float u0, float v0, float u1, float v1, Color color) => Paint.Quad(P(u0, v0), P(u1, v0), P(u1, v1), P(u0, v1), color);

    public float W(float u) => u * width;
    public float H(float v) => v * height;

    /// <summary>A base colour under the picture's tint and the hour's light.</summary>
    public Color C(byte r, byte g, byte b, byte a = 255) =>
        new((byte)Math.Clamp(r * tint.r / 255f * light.X, 0, 255), (byte)Math.Clamp(g * tint.g / 255f * light.Y, 0, 255),
            (byte)Math.Clamp(b * tint.b / 255f * light.Z, 0, 255), (byte)Math.Clamp(a * alpha * tint.a / 255f, 0, 255));

    /// <summary>A colour that gives its own light (flames, embers): not darkened by the hour.</summary>
    public Color Glow(byte r, byte g, byte b, byte a = 255) => new(r, g, b, (byte)Math.Clamp(a * alpha, 0, 255));

    public float Hash(int salt) => Paint.Hash01(variant, salt);
}
