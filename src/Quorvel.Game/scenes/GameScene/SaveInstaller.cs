/*
 * Registers one SaveGameManager and fills its references in the AfterInstall callback. The delay
 * matters because the managers it saves belong to other areas, and a lookup made during Install
 * could miss one that is added later. Each reference comes from Find without a check, so an absent
 * piece means a null field and no error.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.StartingGear;
using Quorvel.Game.Save;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.Afflictions;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Weather;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>The game save: written on its timer and triggers, and read back when a game is continued.</summary>
public static class SaveInstaller
{
    public static void Install(GameSceneContext ctx)
    {
        var save = ctx.AddManager<SaveGameManager>("SaveGameManager");
        ctx.Provide(save);
        // The same instance is provided a second time under the interface, so code that only loads
        // a game gets the very manager that Link fills.
        ctx.Provide<ISavedGameLoader>(save);
        ctx.AfterInstall(() => Link(ctx, save));
    }

    // Pieces not in this game leave their saved fields at the record's defaults.
    private static void Link(GameSceneContext ctx, SaveGameManager save)
    {
        save.notificationManager = ctx.Find<NotificationManager>();
        save.scenarioManager = ctx.Find<ScenarioManager>();
        save.locationManager = ctx.Find<LocationManager>();
        save.survivorManager = ctx.Find<SurvivorManager>();
        save.rainManager = ctx.Find<RainManager>();
        save.windManager = ctx.Find<WindManager>();
        save.gameTimeManager = ctx.Find<GameTimeManager>();
        save.difficultyManager = ctx.Find<DifficultyManager>();
        save.gameOverManager = ctx.Find<GameOverManager>();
        save.templateManager = ctx.Find<TemplateManager>();
        save.inventoryManager = ctx.Find<Inventory>();
        save.statsManager = ctx.Find<GameLogManager>();
        save.gameSeedManager = ctx.Find<GameSeedManager>();
        save.afflictionManager = ctx.Find<AfflictionManager>();
        save.locationCampsiteManager = ctx.Find<LocationCampsiteManager>();
        save.apexPredatorManager = ctx.Find<IApexPredatorSave>();
        save.coldNightManager = ctx.Find<IColdNightSave>();
        save.loadoutGearInGameManager = ctx.Find<LoadoutGearInGameManager>();
        save.storageManager = ctx.Find<IStorageSave>();
        save.bargeBoatPinCodeManager = ctx.Find<IBargeCodeSave>();
        // The lookup is by interface but the field needs the concrete class. The as cast therefore
        // gives null, without an exception, both when no generator is registered and when the
        // registered one is another implementation.
        save.desertGenerator = ctx.Find<IDesertGenerator>() as DesertGenerator;
    }
}
