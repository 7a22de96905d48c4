using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests;

/// <summary>A scene holding only the long-lived managers, without the start-up gate, so tests stay on it.</summary>
public static class ProfileScenes
{
    public const string Managers = "test_managers";

    public static readonly (string, Action<Scene>) ManagersScene = (Managers, StartSceneBuilder.AddLongLivedManagers);

    /// <summary>Builds the managers on the host's data folder and runs their start.</summary>
    public static HeadlessHost StartManagers(string? dataRoot = null, Action<HeadlessHost>? beforeStart = null)
    {
        var host = GameHosts.On(dataRoot, ManagersScene);
        beforeStart?.Invoke(host);
        host.Load(Managers).Step();
        return host;
    }

    public static StaticPlayerManager Profile(this HeadlessHost host) => host.Find<StaticPlayerManager>()!;

    public static StaticGameManager GameManager(this HeadlessHost host) => host.Find<StaticGameManager>()!;
}
