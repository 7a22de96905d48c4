/*
 * Prepares a started game for the end-of-game tests and gives short access to the objects they
 * use. The constructor builds the recorder, swaps it in for six services while the world is being
 * set up, starts the scenario and then holds the clock. From there a test triggers an ending and
 * reads either the shared list, for the order of events, or the recorder's fields, for totals and
 * unlocked awards.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameLog;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.GameOver;

namespace Quorvel.Game.Tests.World.GameOver;

/// <summary>
/// The real game scene with a world, whose profile, awards, rescues and fade are recorders writing one
/// ordered list with the hub's won and game-over events.
/// </summary>
public sealed class GameOverFixture : IDisposable
{
    /// <summary>
    /// The one list shared by the recorder and the two hub handlers. Its order is what the tests
    /// compare, so a new entry or a changed wording breaks their expected lists.
    /// </summary>
    public readonly List<string> heard = new();
    public readonly Recorder recorder;
    public readonly WorldFixture world;

    /// <summary>
    /// One object plays all six services, which lets their calls fall into a single sequence.
    /// </summary>
    public sealed class Recorder : IAchievementUnlocker, IEndingProfile, IHelicopterSignal, IShipSignal, IGameOverFade, IWonGameAchievements
    {
        private readonly List<string> heard;

        public Recorder(List<string> heard) => this.heard = heard;

        public string playerName = "ASTRID";
        /// <summary>
        /// Set by a test before the death event, to say that a rescue was already on its way.
        /// </summary>
        public bool helicopterSignalled;
        public bool shipSignalled;
        public int won;
        public int lost;
        public readonly List<int> unlocked = new();

        /// <summary>
        /// Recorded twice: the number for tests that compare awards, the text for tests that
        /// compare the order.
        /// </summary>
        public void UnlockAchievementById(int achievementId)
        {
            unlocked.Add(achievementId);
            heard.Add("achievement " + achievementId);
        }

        public void IncreaseWonGamesByOne()
        {
            won++;
            heard.Add("won total");
        }

        public void IncreaseLostGamesByOne()
        {
            lost++;
            heard.Add("lost total");
        }

        public void Save() => heard.Add("profile saved");
        public string GetPlayerName() => playerName;
        public bool IsRescueHelicopterSignaledOK() => helicopterSignalled;
        public bool IsRescueShipSignaledOK() => shipSignalled;
        public void StartGameOver(bool wonGame) => heard.Add("fade " + (wonGame ? "won" : "lost"));
        public void HandleWonGameAchievements() => heard.Add("won-game awards");
    }

    public GameOverFixture(int scenarioId = 2, int seed = 7, ITranslator? translator = null)
    {
        // Has to exist before the world, because the callback below hands it over while the world
        // is being built.
        recorder = new Recorder(heard);
        world = new WorldFixture(ctx =>
        {
            ctx.Replace<IAchievementUnlocker>(recorder);
            ctx.Replace<IEndingProfile>(recorder);
            ctx.Replace<IHelicopterSignal>(recorder);
            ctx.Replace<IShipSignal>(recorder);
            ctx.Replace<IGameOverFade>(recorder);
            ctx.Replace<IWonGameAchievements>(recorder);
            // Without a translator from the caller, the world keeps its own.
            if (translator != null) ctx.Replace(translator);
        });
        world.NewGame(scenarioId, seed);
        world.clock.StartGameTimeWhenGameBegins();
        // Puts the next minute out of reach, so that advancing the host through delays does not
        // also move game time.
        world.clock.nextMinutePassesTime = double.MaxValue;
        // Added after the new game has begun, so the list starts with what the test itself causes.
        hub.NOTIFICATION_WON_SCENARIO.Add(() => heard.Add("won event"));
        hub.NOTIFICATION_GAME_OVER.Add(() => heard.Add("game over event"));
    }

    /// <summary>
    /// These properties look their object up on each access and keep no reference of their own. The
    /// null-forgiving marks mean that a missing object shows up as a failure in the test that uses
    /// it.
    /// </summary>
    public HeadlessHost host => world.host;
    public NotificationManager hub => host.Find<NotificationManager>()!;
    public GameOverManager gameOver => host.Find<GameOverManager>()!;
    public GameLogManager stats => host.Find<GameLogManager>()!;
    public SurvivorManager survivor => host.Find<SurvivorManager>()!;
    public SurvivorAttribute condition => survivor.condition;
    public ShowEndOfGameLogsText winSummary => gameOver.gameOverLogManagerWin!;
    public ShowEndOfGameLogsText loseSummary => gameOver.gameOverLogManagerLose!;

    /// <summary>
    /// A missing object, an object without a canvas and a canvas that is switched off all read as
    /// not shown.
    /// </summary>
    public bool CanvasShown(string name) => host.Find(name)?.GetComponent<Canvas>()?.isActiveAndEnabled ?? false;

    /// <summary>Walks the survivor east along the strip to the given column.</summary>
    public void WalkTo(int x) => world.locations.MoveToArea(x, world.locations.currentY);

    public void Dispose() => world.Dispose();
}
