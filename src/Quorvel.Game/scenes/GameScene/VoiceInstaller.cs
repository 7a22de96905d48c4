using Quorvel.Engine;
using Quorvel.Game.Presentation.Voice;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The survivor's voices and the manager that decides when a line is spoken.</summary>
public static class VoiceInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var manager = ctx.AddManager<VoiceOverManager>("VoiceOverManager");
        manager.voices = VoiceSetup.BuildGameVoices(manager.sceneObject, manager, Runtime.Current.Log);
        ctx.Provide(manager);
    }
}
