/*
 * Steps the game scene's start-up frame by frame on a headless host and checks what a new game, a
 * continue and the way back to the main menu leave behind. Each test builds a GameStartRun, may
 * swap services through its callback, and then either steps the host itself or calls UntilStarted.
 * The list run.heard collects the start announcements, so a count of two means both were raised.
 * The nested ScriptedLoader, EndedGame and SavedCells let a test decide whether a save loads,
 * whether its game is already over and which map it holds.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Creation;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Core.StartUp;

public sealed class GameStartStepTests
{
    [Fact]
    public void Half_a_second_after_the_scene_starts_one_step_runs_a_frame_and_the_game_begins_on_the_seventh()
    {
        using var run = GameStartRun.NewGame(1, 1);
        var host = run.host;
        var builtAt = host.now;
        var start = run.start;
        var loading = host.Find<HideLoadingCanvas>()!;
        var animator = loading.GetComponent<Animator>()!;
        Assert.True(host.RunUntil(() => start.startFunctionFinished, 1));
        // Stop one frame short of the deadline, so that the first step of the counted loop below
        // is the one that reaches it.
        while (host.now + host.frameSeconds < start.startGameAfterSmallDelay)
        {
            host.Step();
            Assert.False(start.initCoreManagersCompleted);
        }
        // The deadline is compared with the time the scene was built but is set a little later,
        // while the scene starts, hence up to two frames above half a second.
        Assert.InRange(start.startGameAfterSmallDelay - builtAt, 0.5, 0.5 + 2 * host.frameSeconds);

        var clock = host.Find<GameTimeManager>()!;
        var frames = 0;
        // The cap of 20 frames ends the loop if the start-up never completes; the check for
        // exactly seven frames then fails instead of the test hanging.
        while (!start.HasStarted() && frames < 20)
        {
            // The start-up tells the loading screen to hide on every one of its frames.
            animator.SetBool(ScreenFade.VISIBLE, true);
            // The flag was raised by hand just before, so finding it lowered after this step
            // proves that this very frame lowered it.
            host.Step();
            frames++;
            Assert.False(animator.GetBool(ScreenFade.VISIBLE), $"frame {frames}");
            // The loading screen's object stays active through frame five and is off from frame
            // six, one frame before the game begins.
            Assert.Equal(frames < 6, loading.sceneObject.activeSelfFlag);
            // Paused from the first step, running from the third.
            Assert.Equal(frames < 3, clock.isPaused);
            // Nothing is announced through frame six; the first announcement comes on frame seven,
            // the same frame on which HasStarted ends the loop.
            Assert.Equal(frames == 7, run.heard.Count > 0);
        }
        Assert.Equal(7, frames);

        // Ten further frames would expose an announcement repeated after the start; the count must
        // stay at two.
        host.Step(10);
        Assert.Equal(2, run.heard.Count);
    }

    [Fact]
    public void A_continue_without_a_save_loader_starts_a_new_game_of_the_saved_scenario_and_says_so()
    {
        // The null loader leaves the continue nothing to load from, so scenario 2 and difficulty 3
        // must come from the stored choice.
        using var run = GameStartRun.Continue(2, 3, ctx => ctx.Replace<ISavedGameLoader>(null!)).UntilStarted();
        var host = run.host;

        // The fallback leaves the player's choice alone: the manager still says continue, while
        // startsNewGame tells what was really done.
        Assert.True(StaticGameManager.Instance!.GetContinueExistingScenario());
        Assert.True(run.start.startsNewGame);
        Assert.Equal(2, host.Find<ScenarioManager>()!.GetCurrentScenario()!.scenarioId);
        Assert.Equal(3, host.Find<Quorvel.Game.Core.Difficulty.DifficultyManager>()!.GetDifficulty());
        Assert.True(host.Find<InfiniteWorldCreator>()!.AreaExists(0, 0));
        // Comparing the whole list requires this to be the only warning, not just one among
        // several.
        Assert.Equal(new[] { "continue: no save loader yet; starting a new game of scenario 2 instead" },
            host.log.Warnings.Select(w => w.message));
        Assert.Empty(host.log.Errors);
        Assert.Equal(2, run.heard.Count);
        Assert.True(run.clockRanAtGameStart);
    }

    [Fact]
    public void A_new_game_announces_itself_once_and_a_failing_listener_does_not_hold_the_start_up()
    {
        using var run = GameStartRun.NewGame(1, 0);
        var newGames = 0;
        // The listener has to be added before UntilStarted, because the announcement is raised
        // during the start-up. It counts before it throws, so a repeated call would show even
        // though each call fails.
        NotificationManager.Instance!.NOTIFICATION_NEW_GAME_HAS_BEEN_STARTED.Add(() =>
        {
            newGames++;
            throw new InvalidOperationException("listener fault");
        });
        run.UntilStarted();
        run.host.Step(5);

        Assert.Equal(1, newGames);
        Assert.Equal(2, run.heard.Count);
        // The exception ends up as one logged error, and the two start announcements still follow
        // it.
        Assert.Single(run.host.log.Errors, e => e.message.Contains("listener fault", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row gives the result of LoadGame, the game-over state and the text expected. A failed
    /// load is reported as corrupted; a save that loads but is already over gets its own text.
    /// </summary>
    public static TheoryData<bool, bool, string> SaveProblems => new()
    {
        { false, false, PlayGameManager.TEXT_CORRUPTED_SAVE },
        { true, true, PlayGameManager.TEXT_SAVE_IS_GAME_OVER },
    };

    [Theory]
    [MemberData(nameof(SaveProblems))]
    public void A_save_that_cannot_be_played_shows_its_problem_still_raises_the_start_and_keeps_the_clock_still(
        bool loads, bool gameOver, string text)
    {
        var loader = new ScriptedLoader { loads = loads };
        var ended = new EndedGame { gameOver = gameOver };
        using var run = GameStartRun.Continue(1, 1, ctx =>
        {
            ctx.Replace<ISavedGameLoader>(loader);
            ctx.Replace<IGameBegins>(ended);
        }).UntilStarted();
        var host = run.host;

        // One call only: a failed load is not tried again, and the next check shows that it does
        // not turn into a new game either.
        Assert.Equal(1, loader.loadCalls);
        Assert.False(run.start.startsNewGame);
        Assert.True(host.IsActive(StartUpInstaller.ProblemCanvasObject));
        Assert.Equal(text, host.LabelText(StartUpInstaller.ProblemTextObject));
        // Both announcements are raised and BeginGame runs even though the save cannot be played;
        // only the clock is held back.
        Assert.Equal(2, run.heard.Count);
        Assert.True(ended.begun);
        Assert.False(run.clockRanAtGameStart);
        // The loading screen is gone, so the problem canvas is what the player sees; its button leads back.
        Assert.False(host.Find<HideLoadingCanvas>()!.sceneObject.activeSelfFlag);
        Assert.Equal(Loca.Translate("generic_back"), host.LabelText(StartUpInstaller.ProblemButtonObject + "Label"));
        Assert.True(host.Press(StartUpInstaller.ProblemButtonObject));
        Assert.True(host.RunUntil(() => host.scene.name == MainMenuSceneBuilder.Name, 1));
    }

    [Fact]
    public void A_continued_desert_rebuilds_its_zones_and_loads_the_saved_map_once()
    {
        // The saved map is three cells wide and one high but holds only columns 0 and 2, so column
        // 1 is the neighbour that may be added later.
        var loader = new ScriptedLoader
        {
            loads = true,
            map = new SavedCells(3, 1, new SavedCell(0, 0, 9999, true, 0, null, null), new SavedCell(2, 0, 5, false, 0, null, null)),
        };
        using var run = GameStartRun.Continue(7, 1, ctx => ctx.Replace<ISavedGameLoader>(loader));
        // The loader puts the survivor where the save left them; the scenario is the saved one.
        run.start.locationManager!.LoadGameSetCoordinateX(0);
        run.start.locationManager!.LoadGameSetCoordinateY(0);
        // This hook runs inside LoadGame, so the scenario becomes the saved one during the load.
        // It is assigned after the run is built because it needs run.host.
        loader.onLoad = () => run.host.Find<ScenarioManager>()!.SetCurrentScenarioById(7);
        run.UntilStarted();
        var host = run.host;

        Assert.Equal(1, loader.desertRestores);
        var map = host.Find<InfiniteWorldCreator>()!;
        // Each saved cell is read once; the travel screen may add an unsaved neighbour when it checks a passage.
        Assert.Single(map.areaList, a => a.x == 0 && a.y == 0);
        Assert.Single(map.areaList, a => a.x == 2 && a.y == 0);
        Assert.Equal(5, map.GetArea(2, 0)!.areaSeed);
        // The survivor was put at 0, 0 above, and the current area must be the very object held by
        // the map, not an equal copy.
        Assert.Same(map.GetArea(0, 0), host.Find<LocationManager>()!.currentArea);
        Assert.True(run.clockRanAtGameStart);
        Assert.False(host.IsActive(StartUpInstaller.ProblemCanvasObject));
    }

    [Fact]
    public void Back_to_the_main_menu_shows_the_loading_screen_drops_every_hub_listener_and_loads_the_menu_half_a_second_later()
    {
        using var run = GameStartRun.NewGame(1, 1).UntilStarted();
        var host = run.host;
        // Take the hub and the loading screen before the button is used, since the scene that
        // holds the screen is replaced later in the test.
        var hub = NotificationManager.Instance!;
        var loading = host.Find<HideLoadingCanvas>()!.sceneObject;

        host.Find<BackToMainMenuManager>()!.GoBackToMainMenu();
        var pressedAt = host.now;

        Assert.True(loading.activeSelfFlag);
        // The handlers are gone as soon as GoBackToMainMenu returns, before the menu scene loads,
        // so nothing from the ended game can still answer the hub.
        Assert.All(hub.Events, e => Assert.Equal(0, e.handlerCount));
        Assert.True(host.RunUntil(() => host.scene.name == MainMenuSceneBuilder.Name, 2));
        // The tiny allowance below half a second absorbs floating-point rounding; the one above it
        // covers a delay that is noticed only on whole frames.
        Assert.InRange(host.now - pressedAt, 0.5 - 1e-9, 0.5 + 2.5 * host.frameSeconds);
    }

    /// <summary>
    /// Counts its calls, so that tests can prove a save is loaded and its desert restored once.
    /// </summary>
    private sealed class ScriptedLoader : ISavedGameLoader
    {
        public bool loads;
        public ISavedMap? map;
        public Action? onLoad;
        public int loadCalls;
        public int desertRestores;

        public ISavedMap? savedMap => map;

        public bool LoadGame()
        {
            loadCalls++;
            // The hook runs before the result is returned, so whatever it sets is in place when
            // the start-up looks at the outcome.
            onLoad?.Invoke();
            return loads;
        }

        public void RestoreDesertZones() => desertRestores++;
    }

    /// <summary>
    /// Supplies the game-over state from the test and records whether BeginGame was reached.
    /// </summary>
    private sealed class EndedGame : IGameBegins
    {
        public bool gameOver { get; set; }
        public bool begun;

        public void BeginGame() => begun = true;
    }

    private sealed class SavedCells : ISavedMap
    {
        private readonly int width;
        private readonly int height;
        private readonly SavedCell[] cells;

        public SavedCells(int width, int height, params SavedCell[] cells)
        {
            this.width = width;
            this.height = height;
            this.cells = cells;
        }

        public int GetLoadedMapWidth() => width;
        public int GetLoadedMapHeight() => height;
        public IEnumerable<SavedCell> GetLoadedLocationsData() => cells;
        /// <summary>
        /// Only the first list is filled, so a cell that appeared twice in the world could not come
        /// from this data.
        /// </summary>
        public IEnumerable<SavedCell> GetLoadedLocationsDataV2() => Array.Empty<SavedCell>();
    }
}
