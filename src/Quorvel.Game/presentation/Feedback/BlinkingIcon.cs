using Quorvel.Engine;

namespace Quorvel.Game.Presentation.Feedback;

/// <summary>An icon that pulses between faint and half seen while it must draw the eye.</summary>
public sealed class BlinkingIcon : Component
{
    public const float MIN_ALPHA = 0.2882f;
    public const float MAX_ALPHA = 0.5882f;

    public Image? icon;
    public float blinkSpeed = 0.45f;
    public float direction = -0.3f;
    public bool mustBlink;
    /// <summary>The alpha as a fraction; the image keeps it in whole steps of its colour.</summary>
    public float alpha = MAX_ALPHA;

    public void SetMustBlink(bool blink) => mustBlink = blink;

    public bool GetMustBlink() => mustBlink;

    public override void OnFrame()
    {
        if (!mustBlink || icon == null) return;
        alpha += direction * RealTime.DeltaF / blinkSpeed;
        if (alpha < MIN_ALPHA)
        {
            alpha = MIN_ALPHA;
            direction = 0.3f;
        }
        else if (alpha > MAX_ALPHA)
        {
            alpha = MAX_ALPHA;
            direction = -0.3f;
        }
        icon.color = icon.color.WithAlpha((byte)Math.Round(alpha * 255));
    }
}
