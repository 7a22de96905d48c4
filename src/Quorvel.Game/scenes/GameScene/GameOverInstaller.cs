/*
 * Sets up everything a finished game needs in two steps. Install creates the log, the music, the
 * end manager and the exit, and provides them while the other installers are still running. Link
 * runs from the AfterInstall queue, when lookups can reach pieces of installers listed later, and
 * fills in the references the managers hold to each other and to other areas. The small private
 * classes wrap a manager behind a narrow interface and forward each call, so a reader of that
 * interface depends on none of the manager's other members.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Difficulty;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.Survivor.BlackoutCanvas;
using Quorvel.Game.World.GameOver;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Scenes.GameScene;

/// <summary>
/// How a game ends and what it counted: the game's statistics, the one end sequence with its music, and the
/// end screens with their summaries and the way back to the main menu.
/// </summary>
public static class GameOverInstaller
{
    public const string WinMusicClip = "win_music";
    public const string LoseMusicClip = "lose_music";

    public static void Install(GameSceneContext ctx)
    {
        var log = ctx.AddManager<GameLogManager>("GameLogManager");
        var obj = ctx.managers.CreateChild("GameOverManager");
        // The source, the music manager, the end manager and the exit all sit on this one object,
        // unlike the log, which gets its own through AddManager.
        obj.AddComponent(new AudioSource { channel = AudioChannel.Music });
        var music = obj.AddComponent(new GameOverMusicManager
        {
            winMusic = SoundLibrary.Clip(WinMusicClip),
            loseMusic = SoundLibrary.Clip(LoseMusicClip),
        });
        var gameOver = obj.AddComponent<GameOverManager>();
        gameOver.musicManager = music;
        var exit = obj.AddComponent<EndScreenExit>();
        var records = new SurvivorRecords(log);

        ctx.Provide(log);
        ctx.Provide(gameOver);
        // The context files a piece under the exact type argument, so this adapter can be found as
        // IGameOverQuery only, and the manager itself only as GameOverManager.
        ctx.Provide<IGameOverQuery>(new GameOverForSurvivor(gameOver));
        ctx.Provide<ISurvivorRecords>(records);
        // One object answers for both interfaces, so what the endings change and what the records
        // read stay in the same instance. It needs two Provide calls because a lookup does not
        // search the interfaces of a provided object.
        var raft = new RaftEndingsFromGameOver(gameOver, log);
        ctx.Provide<IRaftEndings>(raft);
        ctx.Provide<IDriftRecords>(raft);

        ctx.AfterInstall(() => Link(ctx, log, gameOver, exit, records));
    }

    // The rescues, the fade and the end-of-game awards are other areas' pieces; until they are installed the
    // game ends without them.
    private static void Link(GameSceneContext ctx, GameLogManager log, GameOverManager gameOver, EndScreenExit exit, SurvivorRecords records)
    {
        // Find gives null without a word when a piece is absent, while Require logs an error and
        // then gives null as well. Linking therefore carries on in both cases.
        var hub = ctx.Find<NotificationManager>();
        var clock = ctx.Find<GameTimeManager>();
        var scenarios = ctx.Find<ScenarioManager>();
        var locations = ctx.Find<LocationManager>();
        var survivor = ctx.Find<SurvivorManager>();
        var translator = ctx.Require<ITranslator>("GameOverInstaller");
        var achievements = ctx.Require<IAchievementUnlocker>("GameOverInstaller");
        var profile = ctx.Require<IEndingProfile>("GameOverInstaller");
        // Find stays silent, so the absence is logged here. The condition and the perished reason
        // further down are then left unset.
        if (survivor == null) Runtime.Current.Log.Error("the game's end has no survivor to read the condition from");

        log.notificationManager = hub;
        log.gameTimeManager = clock;
        log.achievements = achievements;
        // The adapter forwards without a null check, so it is made only when there is a location
        // manager to forward to.
        if (locations != null) log.safetyDistance = new SafetyFromLocation(locations);
        // Takes the place of the default the field starts with; unlocks made before this point go
        // to that default.
        records.achievements = achievements;

        gameOver.notificationManager = hub;
        gameOver.gameTimeManager = clock;
        gameOver.scenarioManager = scenarios;
        gameOver.locationManager = locations;
        gameOver.achievements = achievements;
        gameOver.profile = profile;
        // Both the survivor and its condition must exist, since the adapter calls the attribute
        // directly.
        if (survivor?.condition != null) gameOver.condition = new SurvivorCondition(survivor.condition);
        // Passing the manager instead of a string makes the error log name GameOverManager as the
        // user in need.
        gameOver.helicopterRescueManager = ctx.Require<IHelicopterSignal>(gameOver);
        gameOver.shipRescueManager = ctx.Require<IShipSignal>(gameOver);
        gameOver.blackoutCanvasManager = ctx.Require<IGameOverFade>(gameOver);
        gameOver.achievementUnlockManager = ctx.Require<IWonGameAchievements>(gameOver);
        exit.notificationManager = hub;

        // Has to come before the loop, which reads the win and lose screens from gameOver and
        // takes both to be set.
        GameOverScreenUi.Build(ctx.scene, gameOver, exit, translator);
        // Both screens get the same sources, so a summary reads alike whether the game was won or
        // lost.
        foreach (var show in new[] { gameOver.gameOverLogManagerWin!, gameOver.gameOverLogManagerLose! })
        {
            show.gameLogManager = log;
            show.scenarioManager = scenarios;
            show.difficultyManager = ctx.Find<DifficultyManager>();
            show.gameTimeManager = clock;
            show.travelManager = locations;
            // The ending profile obtained above also serves as the source of the player's name.
            show.playerNameManager = profile;
            if (survivor != null) show.survivorManager = new SurvivorPerished(survivor);
        }
    }

    /// <summary>
    /// Reads the manager's flags on each access and keeps no copy, so a change made late in the
    /// game is seen at once.
    /// </summary>
    private sealed class GameOverForSurvivor : IGameOverQuery
    {
        private readonly GameOverManager gameOver;

        public GameOverForSurvivor(GameOverManager gameOver) => this.gameOver = gameOver;

        public bool legendaryBoaAteMe => gameOver.legendaryBoaAteMe;
        public bool lostAtSea => gameOver.lostAtSea;
    }

    private sealed class SurvivorRecords : ISurvivorRecords
    {
        private readonly GameLogManager log;
        /// <summary>
        /// Gives unlocks a target from construction on, before Link assigns the required unlocker.
        /// </summary>
        public IAchievementUnlocker achievements = LongLivedAchievements.Instance;

        public SurvivorRecords(GameLogManager log) => this.log = log;

        public void AteEdibleMeat() => log.AteEdibleMeat();
        public void UnlockAchievementBoaTrouble() => achievements.UnlockAchievementById(StaticAchievementsManager.ACHIEVEMENT_BOA_TROUBLE);
    }

    /// <summary>
    /// Works in both directions: the end sequence can read the survivor's condition and also set
    /// it.
    /// </summary>
    private sealed class SurvivorCondition : IEndingCondition
    {
        private readonly SurvivorAttribute condition;

        public SurvivorCondition(SurvivorAttribute condition) => this.condition = condition;

        public int GetConditionValue() => condition.GetValue();
        public void SetConditionValue(int value) => condition.SetConditionValue(value);
    }

    private sealed class SurvivorPerished : IPerishedReason
    {
        private readonly SurvivorManager survivor;

        public SurvivorPerished(SurvivorManager survivor) => this.survivor = survivor;

        public string GetPerishedReasonTextLong() => survivor.GetPerishedReasonTextLong();
        public string GetPerishedReasonTextShort() => survivor.GetPerishedReasonTextShort();
    }

    /// <summary>
    /// Asks the location manager at each call, so the distance follows the survivor's travels.
    /// </summary>
    private sealed class SafetyFromLocation : ISafetyDistance
    {
        private readonly LocationManager locations;

        public SafetyFromLocation(LocationManager locations) => this.locations = locations;

        public int GetMilesToSafety() => locations.GetMilesToSafety();
    }
}
