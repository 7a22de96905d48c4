/*
 * Polls one attribute after each frame and sends a warning on the frame it is first seen at 0. The
 * zeroWarningShown flag stops repeats until a later frame sees the value above 0.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Survivor;

/// <summary>Warns once when its attribute reaches 0, and again only after it has risen above 0.</summary>
public sealed class ShowLowAttributeWarning : Component
{
    public SurvivorAttribute? attribute;
    public bool zeroWarningShown;
    public string warningText = "My BODY HEAT is very low. Need to get warm.";

    public override void OnCreated()
    {
        if (attribute == null) Log.Error("zero-value warning has no attribute to watch", this);
    }

    public override void OnAfterFrame()
    {
        if (attribute == null) return;
        if (attribute.IsMoreThanZero())
        {
            zeroWarningShown = false;
            return;
        }
        if (zeroWarningShown) return;
        // Set before sending, so the warning counts as shown even without a notification manager.
        zeroWarningShown = true;
        NotificationManager.Instance?.ShowWarning(warningText);
    }
}
