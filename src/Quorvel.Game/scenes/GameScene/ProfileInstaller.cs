using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Presentation;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// The long-lived profile's part in the game scene: it takes the experience point of every counted statistic,
/// its lifetime totals are fed from the hub's events, and the loading canvas stays up until the start-up hides it.
/// </summary>
public static class ProfileInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var profile = StaticPlayerManager.Instance;
        if (profile != null) ctx.Provide<IExperienceSink>(profile);
        ctx.Provide<ISurvivorProfile>(PlayerProfile.Instance);
        ctx.Provide<ILoadoutProfile>(LiveLoadoutProfile.Instance);
        ctx.Provide<IEndingProfile>(LongLivedEndingProfile.Instance);
        ctx.Provide<IAchievementUnlocker>(LongLivedAchievements.Instance);
        ctx.Provide<IItemAchievements>(StaticItemAchievements.Instance);

        var stats = ctx.AddManager<PlayerStatsManager>("PlayerStatsManager");
        ctx.AfterInstall(() => stats.notificationManager = ctx.Find<NotificationManager>());

        var canvas = UiFactory.Canvas(ctx.scene, "LoadingCanvas", sortOrder: 100);
        // Until the start-up hides it, the pointer passes through to the screens the game builds beneath.
        var loading = LoadingScreenUi.Build(canvas, visible: true, blocksInput: false);
        ctx.Provide(loading.GetComponent<HideLoadingCanvas>()!);
    }
}
