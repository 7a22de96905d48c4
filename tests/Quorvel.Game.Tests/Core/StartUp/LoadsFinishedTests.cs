/*
 * Follows App.loadsFinished through a new game begun from the main menu: it must rise by one by
 * the time the game scene is in place and by one more once the game has started.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Core.StartUp;

/// <summary>The window tidies its memory when the game says a load is over: the scene built, then the game started.</summary>
public sealed class LoadsFinishedTests
{
    [Fact]
    public void A_new_game_from_the_menu_tells_its_scene_built_and_then_its_game_started_once_each()
    {
        using var folder = new DataFolder();
        using var host = MenuHosts.AtMainMenu(folder.path);
        // Reaching the menu may already have counted loads, so the later checks are relative to
        // this value.
        var atMenu = host.runtime.App.loadsFinished;
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_01_PIKE_LAKE)));
        host.Step();
        Assert.True(host.Press("StartNewGameButton"));

        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name, 2));
        Assert.Equal(atMenu + 1, host.runtime.App.loadsFinished);
        Assert.True(host.RunUntil(() => host.Find<PlayGameManager>()!.HasStarted(), 3), "the game never started");
        Assert.Equal(atMenu + 2, host.runtime.App.loadsFinished);
        // Playing on must not count a third load.
        host.Advance(5);
        Assert.Equal(atMenu + 2, host.runtime.App.loadsFinished);
    }
}
