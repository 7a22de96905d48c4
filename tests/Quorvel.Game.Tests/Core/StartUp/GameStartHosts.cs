using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests.Core.StartUp;

/// <summary>A game started as a player starts one: main menu, scenario, difficulty, start, then the game scene.</summary>
public sealed class GameStartRun : IDisposable
{
    private GameStartRun(HeadlessHost host) => this.host = host;

    public HeadlessHost host { get; }
    /// <summary>The game-start events in the order heard.</summary>
    public List<string> heard { get; } = new();
    /// <summary>Whether the clock ran when the game-start event was heard.</summary>
    public bool clockRanAtGameStart { get; private set; }

    public PlayGameManager start => host.Find<PlayGameManager>()!;

    /// <summary>Through the menu to a new game of the scenario at the difficulty; stops as the game scene is built.</summary>
    public static GameStartRun NewGame(int scenarioId, int difficulty, Action<HeadlessHost>? atLoadout = null)
    {
        var run = new GameStartRun(AtMainMenu(Array.Empty<Action<GameSceneContext>>()));
        var h = run.host;
        Assert.True(h.Press("NewGameButton"));
        h.Step();
        Assert.True(h.Press(ScenarioScreenUi.ButtonName(scenarioId)));
        h.Step();
        // The loadout screen opens on normal; each press moves on one, after very hard comes easy.
        for (var i = 0; i < (difficulty + 3) % 4; i++) Assert.True(h.Press("DifficultyButton"));
        atLoadout?.Invoke(h);
        Assert.True(h.Press("StartNewGameButton"));
        run.EnterGameScene();
        return run;
    }

    /// <summary>Through the menu's continue button with a saved game on disk; the meta file names the scenario.</summary>
    public static GameStartRun Continue(int scenarioId, int difficulty, params Action<GameSceneContext>[] extra)
    {
        var run = new GameStartRun(AtMainMenu(extra, h =>
        {
            // A save the continue button offers: of this version and not over.
            h.WriteData("/quorvelV2.json", $"{{\"scenarioData\":{{\"scenarioId\":{scenarioId},\"timeDay\":1}},\"gameVersion\":880}}");
            h.WriteData(StaticGameManager.META_FILE,
                $"{{\"playScenarioId\":{scenarioId},\"difficulty\":{difficulty},\"saveGameExists\":true,\"gameVersion\":880}}");
        }));
        Assert.True(run.host.Press("ContinueButton"));
        run.EnterGameScene();
        return run;
    }

    private static HeadlessHost AtMainMenu(Action<GameSceneContext>[] extra, Action<HeadlessHost>? beforeStart = null)
    {
        var host = extra.Length == 0
            ? GameHosts.On(null)
            : GameHosts.On(null, (GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, extra)));
        beforeStart?.Invoke(host);
        host.Load(GameScenes.First).Step(2);
        if (host.scene.name == LogoSceneBuilder.Name) host.Press(LogoSceneBuilder.AcceptButton);
        Assert.True(host.RunUntil(() => host.scene.name == MainMenuSceneBuilder.Name, 3));
        host.Step(2);
        return host;
    }

    private void EnterGameScene()
    {
        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name, 2));
        var hub = NotificationManager.Instance!;
        hub.NOTIFICATION_GAME_STARTS.Add(() =>
        {
            heard.Add(nameof(hub.NOTIFICATION_GAME_STARTS));
            clockRanAtGameStart = !host.Find<Quorvel.Game.Core.GameTime.GameTimeManager>()!.isPaused;
        });
        hub.NOTIFICATION_AFTER_GAME_STARTS_COMPLETED.Add(() => heard.Add(nameof(hub.NOTIFICATION_AFTER_GAME_STARTS_COMPLETED)));
    }

    /// <summary>Runs frames until the start-up has raised its events.</summary>
    public GameStartRun UntilStarted()
    {
        Assert.True(host.RunUntil(() => start.HasStarted(), 3), "the game never started");
        return this;
    }

    public void Dispose() => host.Dispose();
}
