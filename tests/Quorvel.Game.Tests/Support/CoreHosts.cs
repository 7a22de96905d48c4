using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests;

/// <summary>Hosts with one test scene built from the real set-up code plus what a test adds.</summary>
public static class CoreHosts
{
    public const string SceneName = "test";

    /// <summary>A host on a fresh data folder; the scene is built when the test calls Load.</summary>
    public static HeadlessHost Create(Action<Scene> build) =>
        new HeadlessHost(new SceneCatalog().Add(SceneName, build));

    /// <summary>The translator, the localization manager and the eight options, as the first scene has them.</summary>
    public static void AddCore(Scene scene)
    {
        LocalizationSetup.AddTo(scene);
        OptionsSetup.AddTo(scene);
    }

    public static HeadlessHost Started(Action<Scene>? extra = null, Action<Runtime>? beforeLoad = null)
    {
        var host = Create(scene =>
        {
            AddCore(scene);
            extra?.Invoke(scene);
        });
        beforeLoad?.Invoke(host.runtime);
        host.Load(SceneName).Step();
        return host;
    }

    public static Label AddLabel(Scene scene, string objectName, string text)
    {
        var obj = scene.CreateObject(objectName);
        return obj.AddComponent(new Label { text = text });
    }

    /// <summary>Records every broadcast of the given names, in order.</summary>
    public static List<string> Listen(params string[] messages)
    {
        var heard = new List<string>();
        foreach (var m in messages) Messenger.AddListener(m, () => heard.Add(m));
        return heard;
    }
}
