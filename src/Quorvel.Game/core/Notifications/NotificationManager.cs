using System.Reflection;
using System.Text;
using Quorvel.Engine;

namespace Quorvel.Game.Core.Notifications;

/// <summary>
/// The in-scene event hub: the components of a scene tell each other what happened through its events,
/// and every text shown to the player goes through its message methods.
/// </summary>
public sealed partial class NotificationManager : Component
{
    public const string TEXT_UNDERSCORE = "_";
    public const string TEXT_EMPTY = " ";

    // The event fields in declaration order, found once per process; the type initializer makes it safe across threads.
    private static readonly FieldInfo[] eventFields = typeof(NotificationManager)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => typeof(IHubEvent).IsAssignableFrom(f.FieldType))
        .OrderBy(f => f.MetadataToken)
        .ToArray();

    private readonly IHubEvent[] allEvents;
    // One builder for the texts that append an item name; cleared at each use.
    private readonly StringBuilder _sb = new(128);

    /// <summary>Turns keys into the player's language; the key's display form until the text tables are wired.</summary>
    public ITranslator translator = LocaTranslator.Instance;

    /// <summary>The profile that earns a point per counted statistic; none means no profile to credit.</summary>
    public IExperienceSink? experienceSink;

    public NotificationManager() => allEvents = eventFields.Select(f => (IHubEvent)f.GetValue(this)!).ToArray();

    /// <summary>The live hub of the current game's scene, or none.</summary>
    public static NotificationManager? Instance => LiveInstance.Of<NotificationManager>();

    /// <summary>All events in declaration order.</summary>
    public IReadOnlyList<IHubEvent> Events => allEvents;

    // One hub per scene of a game; it is not kept across scene loads.
    public override void OnCreated() => LiveInstance.Claim(this);

    public override void OnDestroyed() => LiveInstance.Release(this);

    private string Translate(string? text) => translator.Translate(text ?? "");

    private static bool IsKey(string? text) => text != null && text.Contains(TEXT_UNDERSCORE, StringComparison.Ordinal);

    public void ShowMessage(string? message)
    {
        if (IsKey(message)) LocalizeMessage(message);
        else NOTIFICATION_MESSAGE.Raise(message ?? "");
    }

    public void LocalizeMessage(string? message) => NOTIFICATION_MESSAGE.Raise(Translate(message));

    public void ShowShortMessage(string? message)
    {
        if (IsKey(message)) LocalizeShortMessage(message);
        else NOTIFICATION_SHORT_MESSAGE.Raise(message ?? "");
    }

    public void LocalizeShortMessage(string? message) => NOTIFICATION_SHORT_MESSAGE.Raise(Translate(message));

    public void ShowWarning(string? warning) =>
        NOTIFICATION_WARNING_MESSAGE.Raise(IsKey(warning) ? Translate(warning) : warning ?? "");

    public void LocalizeMessageWithItem(string? message, IHubItem? itemTemplate) =>
        NOTIFICATION_MESSAGE.Raise(WithItem(message, itemTemplate));

    public void LocalizeShortMessageWithItem(string? message, IHubItem? itemTemplate) =>
        NOTIFICATION_SHORT_MESSAGE.Raise(WithItem(message, itemTemplate));

    public void ShowUnderWaterNotification(string? message) => NOTIFICATION_SHORT_MESSAGE.Raise(Translate(message));

    private string WithItem(string? message, IHubItem? itemTemplate)
    {
        if (itemTemplate == null) Runtime.Current.Log.Error($"message '{message}' names no item", this);
        // Some texts end in a blank of their own for callers that append a name directly; one blank either way.
        _sb.Clear();
        _sb.Append(Translate(message).TrimEnd(' ')).Append(' ').Append(itemTemplate?.GetItemName() ?? "");
        return _sb.ToString();
    }

    /// <summary>Announces an unlock: the banner gets title and description before the sound and profile hear the number.</summary>
    public void UnlockAchievement(IAchievementInfo achievement)
    {
        NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE.Raise(achievement.GetTitle());
        NOTIFICATION_ACHIEVEMENT_UNLOCKED_MESSAGE_DESCRIPTION.Raise(achievement.GetDescription());
        NOTIFICATION_ACHIEVEMENT_UNLOCKED.Raise(achievement.GetAchievementId());
    }

    /// <summary>Counts a statistic; keys of two characters or fewer are not statistics and change nothing.</summary>
    public void IncreaseGameStat(string? stat)
    {
        if (stat == null || stat.Length <= 2) return;
        experienceSink?.IncreaseActivityPointsByOne();
        NOTIFICATION_INCREASE_GAME_STATS.Raise(stat);
    }

    public void BroadcastStartGame()
    {
        NOTIFICATION_GAME_STARTS.Raise();
        NOTIFICATION_AFTER_GAME_STARTS_COMPLETED.Raise();
    }

    /// <summary>Run before leaving the scene, so nothing raised in its last frames reaches components about to go.</summary>
    public void GameOverSoNowWeRemoveListeners()
    {
        foreach (var e in allEvents) e.Clear();
    }
}
