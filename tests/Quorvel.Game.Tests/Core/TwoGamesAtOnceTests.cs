/*
 * Proves that games sharing a process keep their static managers, settings and texts apart. One
 * test runs two players on separate threads, where Play drives a headless host frame by frame and
 * a Barrier holds both games at the same frame number. Within a frame PlayerSeen.Act presses a
 * button, the host steps, and PlayerSeen.Check compares what the static accessors and labels give
 * with what this player should see. Mismatches go into a shared concurrent queue that the test
 * thread reads after both threads have ended. The other test drives two hosts in turn on one
 * thread, where the static accessors answer for the host driven last.
 */
using System.Collections.Concurrent;
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Core;

/// <summary>
/// Two games in one process, each played on its own thread, frame for frame at the same time: from the
/// start scene through the menu into a game and its pause menu, neither ever sees the other's long-lived
/// managers, event hub, profile, language or texts.
/// </summary>
public sealed class TwoGamesAtOnceTests
{
    /// <summary>
    /// A full pause cycle takes at least 120 frames, 90 of play and 30 paused, so 1500 frames leave
    /// ample room for the three pause checks Play demands, even after the start scene and the menu.
    /// </summary>
    private const int Frames = 1500;
    private const int FramesBetweenPauses = 90;

    /// <summary>
    /// The language, name and scenario are fed into the game, while hatchet is the item name
    /// expected back in that language.
    /// </summary>
    private sealed record Player(string name, int language, int scenarioId, string hatchet);

    [Fact]
    public void Two_games_on_two_threads_in_different_languages_and_profiles_never_see_each_other()
    {
        // The players differ in every field, so a value leaking from one game into the other shows
        // up as a mismatch.
        var players = new[]
        {
            new Player("AINO", Loca.LANGUAGE_FINNISH, ScenarioManager.SCENARIO_01_PIKE_LAKE, "KIRVES"),
            new Player("BRUNO", Loca.LANGUAGE_SPANISH, ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, "HACHA DE MANO"),
        };
        using var turns = new Barrier(players.Length);
        var problems = new ConcurrentQueue<string>();
        // Background threads do not keep the process alive if a game hangs past the join limit.
        var threads = players.Select(p => new Thread(() => Play(p, turns, problems)) { IsBackground = true }).ToArray();
        foreach (var thread in threads) thread.Start();
        // Only a guard against a game that hangs; the games take a few seconds.
        foreach (var thread in threads) Assert.True(thread.Join(TimeSpan.FromMinutes(5)), "a game never finished its frames");

        Assert.True(problems.IsEmpty, string.Join("\n", problems.Take(20)));
    }

    [Fact]
    public void On_one_thread_each_game_keeps_its_own_managers_and_language_and_the_one_driven_last_is_answered()
    {
        using var first = MenuHosts.AtMainMenu();
        // The static accessor answers for the newest host here, so each profile has to be picked
        // up before the next host is created.
        var firstProfile = StaticPlayerManager.Instance!;
        using var second = MenuHosts.AtMainMenu();
        var secondProfile = StaticPlayerManager.Instance!;

        // The first game's managers do not make the second game's copies destroy themselves.
        Assert.NotSame(firstProfile, secondProfile);
        // Each scene must hold exactly one copy, which shows that the second game neither lost its
        // managers nor gained the first one's.
        Assert.Single(second.scene.FindAll<StaticPlayerManager>());
        Assert.Single(second.scene.FindAll<Loca>());

        // One press moves the second game from English to Spanish; the first game's language must
        // stay as it was.
        Assert.True(second.Press("LanguageButton"));
        Assert.Same(secondProfile, StaticPlayerManager.Instance);
        // Stepping a host makes it the one the static accessors answer for, so the same Translate
        // call gives English here and Spanish after second.Step.
        first.Step(6);
        Assert.Same(firstProfile, StaticPlayerManager.Instance);
        Assert.Equal("NEW GAME", Loca.Translate("new_game"));
        Assert.Equal("NEW GAME", first.LabelText("NewGameButtonLabel"));
        second.Step(6);
        Assert.Equal("NUEVA PARTIDA", Loca.Translate("new_game"));
        Assert.Equal("NUEVA PARTIDA", second.LabelText("NewGameButtonLabel"));
        Assert.Equal((Loca.LANGUAGE_ENGLISH, Loca.LANGUAGE_SPANISH), (firstProfile.GetLanguageId(), secondProfile.GetLanguageId()));
    }

    private static void Play(Player p, Barrier turns, ConcurrentQueue<string> problems)
    {
        try
        {
            using var host = GameHosts.On(null);
            // Language and profile are stored before the first scene loads, so that the managers
            // find them when they start.
            host.runtime.Settings.SetInt(PlayerStoreKeys.LOCALE_ID, p.language);
            host.WriteData(StaticPlayerManager.PLAYER_FILE, "{\"survivorName\":\"" + p.name + "\"}");
            // The expected texts are built apart from the running game, with log services of their
            // own, so a wrong language in the game cannot also alter what it is compared with.
            var texts = LocaleTables.Build(TextContent.LoadBuiltIn(new LogService()), TextContent.LoadRows(new LogService()), p.language);
            var seen = new PlayerSeen(p, host, texts, problems);
            host.Load(GameScenes.First);
            for (var frame = 0; frame < Frames; frame++)
            {
                seen.frame = frame;
                seen.Act();
                host.Step();
                seen.Check();
                // Waiting after each frame keeps the two games overlapping from start to end;
                // without it one could finish before the other reached its menu.
                turns.SignalAndWait();
            }
            // Without this count a game that never got as far as its pause menu would pass with
            // those checks never run.
            if (seen.pausesChecked < 3) problems.Enqueue($"{p.name}: the pause menu was checked {seen.pausesChecked} times, not at least 3");
            foreach (var error in host.log.Errors.Take(3)) problems.Enqueue($"{p.name}: logged {error.message}");
        }
        catch (Exception ex)
        {
            // An exception leaving a thread's entry method would end the whole test process, so it
            // is reported through the queue instead.
            problems.Enqueue($"{p.name}: {ex}");
        }
        finally
        {
            // A game that stopped early no longer holds the other one back.
            turns.RemoveParticipant();
        }
    }

    /// <summary>One thread's player: presses what a player presses, then checks what this game sees.</summary>
    private sealed class PlayerSeen
    {
        private readonly Player p;
        private readonly HeadlessHost host;
        private readonly LocaleTables texts;
        private readonly ConcurrentQueue<string> problems;
        /// <summary>
        /// Buttons that lead from the main menu into the chosen scenario, in the order they must be
        /// pressed.
        /// </summary>
        private readonly Queue<string> menuPresses;
        /// <summary>
        /// The frame on which pause was pressed, or -1 while the game is not paused.
        /// </summary>
        private int pausedAt = -1;
        /// <summary>
        /// Starting at 0 means the first pause can come as soon as the game has started, provided
        /// frame 90 has been reached.
        /// </summary>
        private int resumedAt;
        public int frame;
        public int pausesChecked;

        public PlayerSeen(Player p, HeadlessHost host, LocaleTables texts, ConcurrentQueue<string> problems)
        {
            this.p = p;
            this.host = host;
            this.texts = texts;
            this.problems = problems;
            menuPresses = new Queue<string>(new[] { "NewGameButton", ScenarioScreenUi.ButtonName(p.scenarioId), "StartNewGameButton" });
        }

        /// <summary>
        /// The scene name alone is not enough, because the scene can be loaded before its manager
        /// has started. A manager that is not found counts as not started.
        /// </summary>
        private bool InGame => host.scene.name == GameSceneBuilder.Name && host.Find<PlayGameManager>()?.HasStarted() == true;

        /// <summary>
        /// At most one button takes a press in a frame. A press that is refused changes no state,
        /// so the same step is tried again on the next frame. Pausing at frame 200, for example,
        /// allows resuming from 230 and the next pause from 320.
        /// </summary>
        public void Act()
        {
            if (host.scene.name == LogoSceneBuilder.Name)
            {
                host.Press(LogoSceneBuilder.AcceptButton);
            }
            else if (host.scene.name == MainMenuSceneBuilder.Name && menuPresses.Count > 0)
            {
                // The entry is only peeked at until the press succeeds, since its screen may not
                // be open yet.
                if (host.Press(menuPresses.Peek())) menuPresses.Dequeue();
            }
            else if (InGame && pausedAt < 0 && frame - resumedAt >= FramesBetweenPauses)
            {
                if (host.Press(ActionBarUi.PauseButton)) pausedAt = frame;
            }
            else if (pausedAt >= 0 && frame - pausedAt >= 30 && host.Press(PauseMenuUi.ResumeButtonName))
            {
                pausedAt = -1;
                resumedAt = frame;
            }
        }

        /// <summary>
        /// Runs after the step on the same thread, so the static accessors must answer for this
        /// thread's host. The ownership, profile, language and text checks run in every scene,
        /// those after the InGame test only once play has begun.
        /// </summary>
        public void Check()
        {
            Owned(StaticGameManager.Instance);
            Owned(StaticGameOptionsManager.Instance);
            Owned(StaticLocalizationManager.Instance);
            Owned(StaticAchievementsManager.Instance);
            Owned(Loca.Instance);
            Owned(NotificationManager.Instance);
            var profile = StaticPlayerManager.Instance;
            Owned(profile);
            if (profile == null) Problem("profile", "missing", "held");
            else Same("profile name", profile.GetPlayerName(), p.name);
            Same("language", Loca.CurrentLanguageId, p.language);
            Same("translated text", Loca.Translate("new_game"), texts.Translate("new_game", p.language));
            if (host.scene.name == MainMenuSceneBuilder.Name && frame % 10 == 0)
            {
                Same("player name label", host.LabelText("PlayerNameText"), p.name);
                Same("new game label", host.LabelText("NewGameButtonLabel"), texts.Translate("new_game", p.language));
            }
            if (!InGame) return;
            // The manager's choice and the running scenario are compared separately, as the first
            // is carried over from the menu and the second belongs to the game scene. A missing
            // manager yields null, which is also reported as a mismatch.
            Same("scenario chosen", StaticGameManager.Instance?.GetScenarioId(), p.scenarioId);
            Same("scenario played", host.Find<ScenarioManager>()?.GetCurrentScenario()?.scenarioId, p.scenarioId);
            Same("item name", host.Find<TemplateManager>()?.GetByObjectName("Hatchet Template").GetItemName(), p.hatchet);
            // Five frames after the press give the menu time to fill its labels, and lie well
            // before the earliest resume at 30, so each pause is checked once.
            if (pausedAt >= 0 && frame == pausedAt + 5)
            {
                var stats = host.LabelText(PauseMenuUi.StatsTextName) ?? "";
                // The name is matched together with its colour tags, so a change to that markup
                // has to be made here as well.
                if (!stats.Contains("<color=white>" + p.name + "</color>", StringComparison.Ordinal)) Problem("pause stats", stats, p.name);
                if (!stats.Contains(texts.Translate(PauseTexts.PERKS, p.language), StringComparison.Ordinal)) Problem("pause stats", stats, "its own perks heading");
                Same("resume label", host.LabelText(PauseMenuUi.ResumeButtonName + "Label"), texts.Translate(PauseTexts.RESUME, p.language));
                pausesChecked++;
            }
        }

        /// <summary>
        /// Ownership is decided by the runtime behind the instance's scene. A null instance passes,
        /// which is why Check tests the profile for null itself.
        /// </summary>
        private void Owned(Component? instance)
        {
            if (instance != null && instance.scene.runtime != host.runtime) Problem(instance.GetType().Name, "the other game's", "its own");
        }

        private void Same<T>(string what, T seen, T wanted)
        {
            if (!EqualityComparer<T>.Default.Equals(seen, wanted)) Problem(what, seen, wanted);
        }

        private void Problem(string what, object? seen, object? wanted) =>
            problems.Enqueue($"{p.name}, frame {frame} on {host.scene.name}: {what} is '{seen}', not '{wanted}'");
    }
}
