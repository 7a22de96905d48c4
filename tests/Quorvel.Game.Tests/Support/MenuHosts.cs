using Quorvel.Engine;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests;

/// <summary>Hosts that start the game as a player does and stop on the main menu.</summary>
public static class MenuHosts
{
    /// <summary>Through the start scene and the agreement to the main menu, on a fresh data folder unless one is given.</summary>
    public static HeadlessHost AtMainMenu(string? dataRoot = null, Action<HeadlessHost>? beforeStart = null)
    {
        var host = GameHosts.On(dataRoot);
        beforeStart?.Invoke(host);
        host.Load(GameScenes.First).Step(2);
        if (host.scene.name == LogoSceneBuilder.Name) host.Press(LogoSceneBuilder.AcceptButton);
        if (!host.RunUntil(() => host.scene.name == MainMenuSceneBuilder.Name, 3)) throw new InvalidOperationException("main menu not reached");
        host.Step(2);
        return host;
    }

    public static bool Visible(this HeadlessHost host, string screen) =>
        host.Find(screen)?.GetComponent<Animator>()?.GetBool(ScreenFade.VISIBLE) ?? false;

    public static MainMenuNavigatorManager Navigator(this HeadlessHost host) => host.Find<MainMenuNavigatorManager>()!;
}
