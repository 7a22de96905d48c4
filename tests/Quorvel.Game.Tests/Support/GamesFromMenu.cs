using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Tests;

/// <summary>Games started and continued as a player does it, from the main menu on a given data folder.</summary>
public static class GamesFromMenu
{
    public static HeadlessHost NewGame(string dataRoot, int scenarioId)
    {
        var host = MenuHosts.AtMainMenu(dataRoot);
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(scenarioId)));
        host.Step();
        Assert.True(host.Press("StartNewGameButton"));
        return host.IntoGame();
    }

    public static HeadlessHost Continue(string dataRoot)
    {
        var host = MenuHosts.AtMainMenu(dataRoot);
        Assert.True(host.Press("ContinueButton"));
        return host.IntoGame();
    }

    /// <summary>Runs until the game scene has been built and its start-up has begun the game.</summary>
    public static HeadlessHost IntoGame(this HeadlessHost host)
    {
        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name, 2));
        Assert.True(host.RunUntil(() => host.Find<PlayGameManager>()!.HasStarted(), 3), "the game never started");
        return host;
    }
}
