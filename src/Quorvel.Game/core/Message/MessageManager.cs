/*
 * Runs three banners, each with a container, a visible flag and an end time on the real-time
 * clock. OnStart subscribes the handlers to the hub and hides the containers. A handler that shows
 * a banner fills its text, activates the container and sets the end time; OnFrame takes the banner
 * down once that time has passed. Setting an end time to 0 closes a banner early by leaving the
 * hiding to OnFrame.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.Message;

/// <summary>
/// Shows the texts the hub carries on three banners (message, warning, achievement), each for a fixed
/// number of real seconds; a newer text replaces the shown one and restarts its time.
/// </summary>
public sealed class MessageManager : Component
{
    public const double MESSAGE_SECONDS = 4.5;
    public const double SHORT_MESSAGE_SECONDS = 2;
    public const double WARNING_SECONDS = 5;
    public const double ACHIEVEMENT_SECONDS = 7;

    /// <summary>
    /// Each end time counts only while its visible flag is set, so the initial 0 hides nothing.
    /// </summary>
    public double showUntilSeconds;
    public double showWarningUntilSeconds;
    public double showAchievementUntilSeconds;
    public bool warningIsVisible;
    public bool achievementIsVisible;
    public bool isVisible;

    public Label? messageText;
    public SceneObject? messageContainer;
    public Label? warningMessageText;
    public SceneObject? warningMessageContainer;
    public Label? achievementMessageText;
    public Label? achievementMessageTextDescription;
    public SceneObject? achievementMessageContainer;

    public override void OnStart()
    {
        var hub = NotificationManager.Instance;
        if (hub == null) Log.Error("message banners found no event hub", this);
        else
        {
            hub.NOTIFICATION_WARNING_MESSAGE.Add(ShowWarning);
            hub.NOTIFICATION_MESSAGE.Add(ShowMessage);
            hub.NOTIFICATION_SHORT_MESSAGE.Add(ShowShortMessage);
            hub.NOTIFICATION_MESSAGE_NEEDS_TO_DISAPPEAR.Add(MessageNeedsToDisappear);
            hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE.Add(ShowAchievementTitle);
            hub.NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE_DESCRIPTION.Add(ShowAchievementDescription);
            hub.NOTIFICATION_BEFORE_ARRIVED_TO_LOCATION.Add(HideMessageOnLeaving);
        }
        // Runs with or without a hub, so the banners start hidden either way.
        messageContainer?.SetActive(false);
        warningMessageContainer?.SetActive(false);
        achievementMessageContainer?.SetActive(false);
    }

    /// <summary>An action is starting: message and warning go at the next frame.</summary>
    public void StartedActionSoLetsCloseWarning()
    {
        // The achievement's end time is left alone, so an unlock stays up for its full time.
        showUntilSeconds = 0;
        showWarningUntilSeconds = 0;
    }

    private void ShowMessage(string text) => Show(text, MESSAGE_SECONDS);

    private void ShowShortMessage(string text) => Show(text, SHORT_MESSAGE_SECONDS);

    private void Show(string text, double seconds)
    {
        // An empty text changes nothing: a message already up keeps its text and its end time.
        if (string.IsNullOrEmpty(text)) return;
        if (messageText != null) messageText.text = text;
        messageContainer?.SetActive(true);
        isVisible = true;
        // The newest text decides the end, even an earlier one: a message at 10.0 ends at 14.5,
        // but a short one at 11.0 moves the end to 13.0.
        showUntilSeconds = RealTime.Now + seconds;
    }

    // Unlike a message, an empty warning is still shown: it clears the warning text for its time.
    private void ShowWarning(string text)
    {
        if (warningMessageText != null) warningMessageText.text = text ?? "";
        warningMessageContainer?.SetActive(true);
        warningIsVisible = true;
        showWarningUntilSeconds = RealTime.Now + WARNING_SECONDS;
    }

    private void ShowAchievementTitle(string title)
    {
        if (achievementMessageText != null) achievementMessageText.text = title ?? "";
        achievementMessageContainer?.SetActive(true);
        achievementIsVisible = true;
        showAchievementUntilSeconds = RealTime.Now + ACHIEVEMENT_SECONDS;
    }

    /// <summary>
    /// Sets the text only; the title handler raises the banner and starts its time, so a
    /// description alone neither shows nor prolongs it.
    /// </summary>
    private void ShowAchievementDescription(string description)
    {
        if (achievementMessageTextDescription != null) achievementMessageTextDescription.text = description ?? "";
    }

    private void MessageNeedsToDisappear() => showUntilSeconds = 0;

    // The old place's message does not belong to the new one; a warning stays.
    private void HideMessageOnLeaving() => messageContainer?.SetActive(false);

    public override void OnFrame()
    {
        var now = RealTime.Now;
        if (isVisible && now > showUntilSeconds)
        {
            // The container may already be inactive here, because HideMessageOnLeaving leaves
            // isVisible and the end time as they were.
            messageContainer?.SetActive(false);
            isVisible = false;
        }
        if (warningIsVisible && now > showWarningUntilSeconds)
        {
            warningMessageContainer?.SetActive(false);
            warningIsVisible = false;
        }
        if (achievementIsVisible && now > showAchievementUntilSeconds)
        {
            achievementMessageContainer?.SetActive(false);
            achievementIsVisible = false;
        }
    }
}
