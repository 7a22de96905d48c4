/*
 * Turns the eating, drinking and dropping notifications into short messages by subscribing one
 * handler to each on start. The handlers keep using the hub found then, so it must exist before
 * this component starts.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Items.Use;

/// <summary>Shows the result texts of eating, drinking and dropping, with the item's name.</summary>
public sealed class InventoryMessageManager : Component
{
    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        // Without a hub nothing is subscribed.
        if (hub == null)
        {
            Log.Error("inventory messages found no hub", this);
            return;
        }
        hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING.Add(item => hub.LocalizeShortMessageWithItem(ItemPanelTexts.TEXT_CONSUMED, item));
        hub.NOTIFICATION_ATE_OR_DRANK_SOMETHING_BAD.Add(item => hub.LocalizeShortMessageWithItem(ItemPanelTexts.TEXT_TASTED_BAD, item));
        hub.NOTIFICATION_DROPPED_SOMETHING.Add(item => hub.LocalizeShortMessageWithItem(ItemPanelTexts.TEXT_DROPPED, item));
    }
}
