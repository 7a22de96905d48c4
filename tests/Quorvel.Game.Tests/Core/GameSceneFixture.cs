using Quorvel.Engine;
using Quorvel.Game.Core.Actions;
using Quorvel.Game.Core.Darkness;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Message;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Core;

/// <summary>The real game scene, loaded headless and run one frame so every component has started.</summary>
public sealed class GameSceneFixture : IDisposable
{
    public GameSceneFixture(bool runFirstFrame = true)
    {
        host = new HeadlessHost(GameScenes.Catalog()).Load(GameSceneBuilder.Name);
        if (runFirstFrame) host.Step();
    }

    public HeadlessHost host { get; }
    public NotificationManager hub => host.Find<NotificationManager>()!;
    public GameTimeManager clock => host.Find<GameTimeManager>()!;
    public WaitingManager runner => host.Find<WaitingManager>()!;
    public MessageManager messages => host.Find<MessageManager>()!;
    public DarknessManager darkness => host.Find<DarknessManager>()!;

    /// <summary>Sets the clock and runs it with the real-time ticks held off, so only queued minutes pass.</summary>
    public GameTimeManager StartClock(int day, int hour, int minute, int dayBegins = 6, int nightBegins = 20)
    {
        var c = clock;
        c.currentDay = day;
        c.currentHour = hour;
        c.currentMinute = minute;
        c.dayBeginsHour = dayBegins;
        c.nightBeginsHour = nightBegins;
        c.InitMinutesPassedSinceBeginning();
        c.StartGameTimeWhenGameBegins();
        c.nextMinutePassesTime = double.MaxValue;
        return c;
    }

    public string Time => $"{clock.currentDay}/{clock.currentHour:00}:{clock.currentMinute:00}";

    public IEnumerable<LogEntry> Errors => host.log.Errors;

    public void Dispose() => host.Dispose();
}

/// <summary>An affliction a test switches on and off.</summary>
public sealed class StubAffliction : IAfflictionQuery
{
    public bool active;

    public bool SurvivorHasAffliction() => active;
}

/// <summary>A translator with a few rows; a missing key reads as its display form.</summary>
public sealed class TableTranslator : ITranslator
{
    private readonly Dictionary<string, string> rows;

    public TableTranslator(params (string key, string text)[] rows) =>
        this.rows = rows.ToDictionary(r => r.key, r => r.text);

    public string Translate(string localeKey) =>
        rows.TryGetValue(localeKey, out var text) ? text : KeyFormTranslator.Instance.Translate(localeKey);
}

public sealed class NamedItem : IHubItem
{
    private readonly string name;

    public NamedItem(string name) => this.name = name;

    public string GetItemName() => name;
}
