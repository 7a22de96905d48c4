/*
 * Turns a plant to and fro by a sine of real time. Wind changes only the pace; maxRotation limits
 * the angle to 2 degrees either way by default.
 */
using Quorvel.Engine;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Presentation.Ambience;

/// <summary>A plant that sways, faster in a strong wind, each in its own direction and pace.</summary>
public sealed class AnimateFoliage : Component, IFoliageSway
{
    public float mildWindSpeed = 3;
    public float strongWindSpeed = 8;
    public float speed = 3;
    public float maxRotation = 2;

    public override void OnCreated()
    {
        speed = mildWindSpeed;
        AdjustSpeed();
    }

    public void SetWindSpeedStrong()
    {
        speed = strongWindSpeed;
        AdjustSpeed();
    }

    public void SetWindSpeedMild()
    {
        speed = mildWindSpeed;
        AdjustSpeed();
    }

    /// <summary>
    /// Callers reset speed first, so the random factors never pile up. A mild 3 with a roll of 80
    /// and a factor of 1.1 becomes -3.3; the minus sign mirrors the sway.
    /// </summary>
    private void AdjustSpeed()
    {
        var dice = CosmeticDice.Current;
        if (dice.Range(0, 100) > 50) speed = -speed;
        speed *= dice.Range(0.9f, 1.1f);
    }

    public override void OnFrame() => transform.rotationDegrees = maxRotation * MathF.Sin((float)RealTime.Now * speed);
}
