/*
 * Runs the flash as a timer over an Image: DoWoundEffect sets the end time and shows the object,
 * OnFrame fades it and hides it when time is up, and the object's active flag tells both OnFrame
 * and IsFlashing whether a flash is on.
 */
using Quorvel.Engine;
using Quorvel.Game.Activities.Hunting;

namespace Quorvel.Game.Presentation.Feedback;

/// <summary>A short red flash over the whole screen when the survivor is hurt.</summary>
public sealed class WoundManager : Component, IWoundEffect
{
    public const string TRIGGER_GOT_WOUND = "gotWound";
    public const float FLASH_SECONDS = 0.6f;
    public const byte FLASH_ALPHA = 150;

    public bool doDebug;
    public Animator? woundAnimator;
    /// <summary>The red veil the flash shows; it takes no pointer.</summary>
    public Image? woundImage;
    public double flashEndsTime;

    public override void OnStart()
    {
        if (woundImage != null) woundImage.sceneObject.SetActive(false);
        if (!doDebug) return;
        doDebug = false;
        DoWoundEffect();
    }

    public void DoWoundEffect()
    {
        woundAnimator?.SetTrigger(TRIGGER_GOT_WOUND);
        // A second wound during a flash only moves the end time, so the fade starts again from
        // full strength.
        flashEndsTime = RealTime.Now + FLASH_SECONDS;
        if (woundImage != null) woundImage.sceneObject.SetActive(true);
    }

    public bool IsFlashing() => woundImage != null && woundImage.sceneObject.activeSelfFlag;

    public override void OnFrame()
    {
        if (woundImage == null || !woundImage.sceneObject.activeSelfFlag) return;
        var left = flashEndsTime - RealTime.Now;
        if (left <= 0)
        {
            woundImage.sceneObject.SetActive(false);
            return;
        }
        // The fade is linear: with 0.3 seconds left the alpha is about 150 * 0.3 / 0.6 = 75.
        woundImage.color = woundImage.color.WithAlpha((byte)(FLASH_ALPHA * left / FLASH_SECONDS));
    }
}
