using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Save;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Bench;

/// <summary>
/// A new game started through the main menu on easy, as a player starts one, and played on headless: the
/// queued minutes pass a full batch a frame through the real game scene.
/// </summary>
public sealed class LivingGame : IDisposable
{
    private const double MenuSeconds = 10;

    private LivingGame(HeadlessHost host)
    {
        this.host = host;
        clock = Required<GameTimeManager>();
        survivor = Required<SurvivorManager>();
        ending = Required<GameOverManager>();
        saving = Required<SaveGameManager>();
        // The day begins at dawn, apart from the date turning at midnight; each is a new day's frame.
        Required<NotificationManager>().NOTIFICATION_NEW_DAY_BEGINS.Add(_ => dayBegan = true);
    }

    private bool dayBegan;

    public HeadlessHost host { get; }
    public GameTimeManager clock { get; }
    public SurvivorManager survivor { get; }
    public GameOverManager ending { get; }
    public SaveGameManager saving { get; }
    /// <summary>What the frames played allocated, saves and new days apart, since the tally was last cleared.</summary>
    public AllocationTally allocations { get; } = new();

    /// <summary>Game minutes since day 0, 00:00, as the clock shows them.</summary>
    public long minutesShown => clock.currentDay * 1440L + clock.currentHour * 60 + clock.currentMinute;

    /// <summary>Through the agreement, the scenario's card, easy on the loadout screen and the start button.</summary>
    public static LivingGame Start(int scenarioId = ScenarioManager.SCENARIO_01_PIKE_LAKE, string? dataRoot = null)
    {
        var host = new HeadlessHost(GameScenes.Catalog(), dataRoot);
        try
        {
            host.Load(GameScenes.First).Step(2);
            if (host.scene.name == LogoSceneBuilder.Name) Press(host, LogoSceneBuilder.AcceptButton);
            Until(host, () => host.scene.name == MainMenuSceneBuilder.Name, "the main menu");
            host.Step(2);
            Press(host, "NewGameButton");
            Press(host, ScenarioScreenUi.ButtonName(scenarioId));
            var loadout = host.Find<LoadoutManager>() ?? throw new BenchFailedException("the main menu has no loadout screen");
            for (var i = 0; i < LoadoutManager.DIFFICULTY_COUNT && loadout.difficulty != 0; i++) Press(host, "DifficultyButton");
            if (loadout.difficulty != 0) throw new BenchFailedException("the loadout screen never showed easy");
            Press(host, "StartNewGameButton");
            Until(host, () => host.scene.name == GameSceneBuilder.Name, "the game scene");
            Until(host, () => host.Find<PlayGameManager>()?.HasStarted() == true, "the start of the game");
            return new LivingGame(host);
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>The survivor's five attributes back to their maxima, as food, water, warmth and rest would bring them.</summary>
    public void TopUp()
    {
        foreach (var attribute in new[] { survivor.calories, survivor.hydration, survivor.stamina, survivor.coreTemp, survivor.condition })
            attribute.SetCurrentValue(attribute.GetMaximumAmount());
    }

    /// <summary>
    /// Queues the minutes and runs frames until they have all passed. A game that ends, a clock that stops or
    /// minutes that are dropped fail the bench: a figure from a game that no longer plays would be a false one.
    /// </summary>
    public void Play(int minutes)
    {
        Alive("before its minutes were queued");
        var expected = minutesShown + minutes;
        clock.AddMinutes(minutes);
        while (clock.targetMinutesToAdd > 0)
        {
            var wasSaving = saving.saveGameProcessIsRunning;
            var day = clock.currentDay;
            dayBegan = false;
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before, wasSaving, saving.saveGameProcessIsRunning,
                clock.currentDay != day || dayBegan);
            Alive("while its minutes passed");
        }
        if (minutesShown < expected)
        {
            throw new BenchFailedException(string.Create(CultureInfo.InvariantCulture,
                $"the clock dropped {expected - minutesShown} of {minutes} queued minutes on day {clock.currentDay}"));
        }
    }

    private void Alive(string when)
    {
        string? ended = null;
        if (host.scene.name != GameSceneBuilder.Name) ended = "the scene changed to " + host.scene.name;
        else if (ending.gameOver || clock.gameOver) ended = ending.wonGame ? "the game was won" : "the game was lost";
        else if (clock.isPaused) ended = "the clock was paused";
        if (ended != null)
        {
            throw new BenchFailedException(string.Create(CultureInfo.InvariantCulture,
                $"the game stopped playing {when}: {ended} on day {clock.currentDay} at {clock.currentHour:00}:{clock.currentMinute:00}"));
        }
    }

    private T Required<T>() where T : class =>
        host.Find<T>() ?? throw new BenchFailedException($"the game scene has no {typeof(T).Name}");

    private static void Press(HeadlessHost host, string button)
    {
        if (!host.RunUntil(() => host.Press(button), MenuSeconds)) throw new BenchFailedException($"{button} could not be pressed");
        host.Step();
    }

    private static void Until(HeadlessHost host, Func<bool> reached, string what)
    {
        if (!host.RunUntil(reached, MenuSeconds)) throw new BenchFailedException($"{what} was not reached");
    }

    public void Dispose() => host.Dispose();
}
