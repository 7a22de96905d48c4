using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests;

/// <summary>
/// New games started from the main menu as a player does, on a game scene that may hold a test's own pieces
/// (a screen another area has not built yet), stopped either when the intro begins or once the game has begun.
/// </summary>
public static class PresentationGames
{
    public static HeadlessHost AtMainMenu(Action<GameSceneContext>? extra = null, string? dataRoot = null)
    {
        var host = extra == null
            ? GameHosts.On(dataRoot)
            : GameHosts.On(dataRoot, (GameSceneBuilder.Name, scene => GameSceneBuilder.Build(scene, extra)));
        host.Load(GameScenes.First).Step(2);
        if (host.scene.name == LogoSceneBuilder.Name) host.Press(LogoSceneBuilder.AcceptButton);
        Assert.True(host.RunUntil(() => host.scene.name == MainMenuSceneBuilder.Name, 3), "main menu not reached");
        host.Step(2);
        return host;
    }

    /// <summary>Runs the menu to a new game of the scenario and stops on the frame the intro begins.</summary>
    public static HeadlessHost AtIntro(int scenarioId, Action<GameSceneContext>? extra = null)
    {
        var host = AtMainMenu(extra);
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(scenarioId)));
        host.Step();
        Assert.True(host.Press("StartNewGameButton"));
        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name, 2));
        Assert.True(host.RunUntil(() => host.Find<PlayGameManager>()!.initIntroCompleted, 3), "the intro never began");
        return host;
    }

    public static HeadlessHost Started(int scenarioId, Action<GameSceneContext>? extra = null)
    {
        var host = AtIntro(scenarioId, extra);
        Assert.True(host.RunUntil(() => host.Find<PlayGameManager>()!.HasStarted(), 3), "the game never started");
        host.Step();
        return host;
    }
}
