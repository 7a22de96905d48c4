using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using static Quorvel.Game.Activities.Traps.TrapTexts;

namespace Quorvel.Game.Activities.Traps;

/// <summary>
/// The notice that a trap caught something: a sound and a card by the inventory button for eight seconds of
/// real time, gone sooner when an action or a wait starts or the inventory is opened or closed.
/// </summary>
public sealed class TrapTriggeredManager : Component
{
    public const float NOTICE_SECONDS = 8f;

    public SceneObject? trapNotificationCanvas;
    public GameAudioPlayer? trapTriggeredAudio;
    public bool inventoryIsOpen;
    public bool closeStepPending;
    public ITranslator translator = LocaTranslator.Instance;

    public override void OnStart()
    {
        Hide();
        var hub = NotificationManager.Instance;
        if (hub == null) return;
        hub.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.Add(Hide);
        hub.NOTIFICATION_OPEN_INVENTORY_MENU.Add(() =>
        {
            inventoryIsOpen = true;
            Hide();
        });
        hub.NOTIFICATION_CLOSED_INVENTORY_MENU.Add(() =>
        {
            inventoryIsOpen = false;
            Hide();
        });
    }

    public void TrapTriggered()
    {
        trapTriggeredAudio?.PlayRandomClip(true);
        trapNotificationCanvas?.SetActive(true);
        if (!closeStepPending)
        {
            closeStepPending = true;
            StartStep(CloseLater());
        }
        NotificationManager.Instance?.NOTIFICATION_TRAP_TRIGGERED.Raise();
    }

    /// <summary>Something ate the bait; nothing in the game calls it.</summary>
    public void SomethingAteBait() => NotificationManager.Instance?.ShowShortMessage(translator.Translate(LOST_TRAP_BAIT));

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(NOTICE_SECONDS);
        closeStepPending = false;
        Hide();
    }

    public void Hide()
    {
        if (trapNotificationCanvas != null && trapNotificationCanvas.activeSelfFlag) trapNotificationCanvas.SetActive(false);
    }
}
