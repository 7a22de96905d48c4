using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Message;
using Quorvel.Game.Core.Notifications;

namespace Quorvel.Game.Core.Actions;

/// <summary>
/// Runs every action that takes game time: queues its minutes on the clock at once, closes the shown message
/// and warning, and shows the two-second progress screen; a waited action's completion event is raised when
/// the bar ends, a plain action's result text shows a second after it starts, a fast action shows only its result.
/// </summary>
public sealed class WaitingManager : Component
{
    public const string TEXT_BLANK = "";
    public const string TEXT_EMPTY_RESULT = "";
    public const string TEXT_UNDERSCORE = "_";
    public const string TIRED_HINT_KEY = "tired_actions_take_longer";

    public GameTimeManager? gameTimeManager;
    public IAfflictionQuery tiredAffliction = null!;
    public SceneObject? tiredWarningGO;
    public MessageManager? messageManager;
    public SceneObject? progressCanvas;
    public Label? progressTitleUI;
    public Label? resultTextUI;
    public UpdateProgressbar? progressTimer;
    public ITranslator translator = LocaTranslator.Instance;

    public HubEvent? invokeEventAfterCompleted;
    public bool sendNotificationAfterWaitingEnds;
    public bool isWaiting;

    private readonly Wait waitMoment = Wait.Seconds(1);

    public override void OnStart()
    {
        if (gameTimeManager == null) Log.Error("game time manager should not be null", this);
        var hub = NotificationManager.Instance;
        if (hub == null) Log.Error("action runner found no event hub", this);
        else hub.NOTIFICATION_WAITING_COMPLETED.Add(OnWaitingCompleted);
    }

    /// <summary>A waited action: progress screen, then the action's completion event when the bar ends.</summary>
    public void StartWaiting(string actionTitle, int minutes, HubEvent? completionEvent)
    {
        var hub = NotificationManager.Instance;
        messageManager?.StartedActionSoLetsCloseWarning();
        hub?.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.RaiseGuarded(this);
        RefreshTiredHint();
        hub?.NOTIFICATION_MESSAGE_NEEDS_TO_DISAPPEAR.RaiseGuarded(this);
        invokeEventAfterCompleted = completionEvent;
        sendNotificationAfterWaitingEnds = true;
        gameTimeManager?.AddMinutes(minutes);
        SetTitle(actionTitle);
        if (resultTextUI != null) resultTextUI.text = TEXT_EMPTY_RESULT;
        ShowProgress();
    }

    /// <summary>A plain action: progress screen, and its result text one second after it starts.</summary>
    public void StartAction(string actionTitle, int minutes, string resultText)
    {
        messageManager?.StartedActionSoLetsCloseWarning();
        NotificationManager.Instance?.NOTIFICATION_STARTED_WAITING_OR_SOME_ACTION.RaiseGuarded(this);
        RefreshTiredHint();
        sendNotificationAfterWaitingEnds = false;
        gameTimeManager?.AddMinutes(minutes);
        SetTitle(actionTitle);
        ShowDelayedResultText(resultText);
        ShowProgress();
    }

    /// <summary>An action without progress screen: only its result message. It raises no start event.</summary>
    public void StartFastAction(string resultText, int minutes)
    {
        messageManager?.StartedActionSoLetsCloseWarning();
        gameTimeManager?.AddMinutes(minutes);
        NotificationManager.Instance?.ShowMessage(resultText);
    }

    public void ShowDelayedResultText(string resultText) => StartStep(ResultStep(resultText));

    private IEnumerator ResultStep(string resultText)
    {
        if (resultTextUI != null) resultTextUI.text = TEXT_EMPTY_RESULT;
        yield return waitMoment;
        if (resultTextUI != null) resultTextUI.text = resultText ?? "";
        NotificationManager.Instance?.ShowMessage(resultText);
    }

    private void SetTitle(string actionTitle)
    {
        if (progressTitleUI == null) return;
        progressTitleUI.text = actionTitle != null && actionTitle.Contains(TEXT_UNDERSCORE, StringComparison.Ordinal)
            ? translator.Translate(actionTitle)
            : actionTitle ?? TEXT_BLANK;
    }

    private void ShowProgress()
    {
        isWaiting = true;
        progressCanvas?.SetActive(true);
        progressTimer?.BeginTimer();
    }

    private void RefreshTiredHint()
    {
        if (tiredWarningGO == null) return;
        var tired = tiredAffliction.SurvivorHasAffliction();
        if (tiredWarningGO.activeSelfFlag == tired) return;
        // Translated as it appears, so the hint follows the language chosen since the last one.
        var hint = tiredWarningGO.GetComponent<Label>();
        if (tired && hint != null) hint.text = translator.Translate(TIRED_HINT_KEY);
        tiredWarningGO.SetActive(tired);
    }

    private void OnWaitingCompleted()
    {
        progressCanvas?.SetActive(false);
        progressTimer?.Reset();
        isWaiting = false;
        if (gameTimeManager == null) Log.Error("game time manager should not be null", this);
        else gameTimeManager.SetNormalSpeed();
        if (sendNotificationAfterWaitingEnds) invokeEventAfterCompleted?.Raise();
    }
}
