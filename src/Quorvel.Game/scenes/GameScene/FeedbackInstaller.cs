using Quorvel.Game.Presentation.Feedback;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The feedback effects other areas call: the device's vibration with its cooldown.</summary>
public static class FeedbackInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var vibrate = ctx.AddManager<VibrateManager>("VibrateManager");
        ctx.Provide<IDeviceVibrate>(vibrate);
    }
}
