using Quorvel.Desktop.Audio;
using Quorvel.Game.Core;
using Quorvel.Desktop.Input;
using Quorvel.Desktop.Rendering;
using Quorvel.Desktop.Rendering.World;
using Quorvel.Desktop.Text;
using Quorvel.Engine;
using Quorvel.Game;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Pause;
using Quorvel.Game.Scenes;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The window: runs the same frame loop as the tests, draws the UI tree and feeds it the mouse and keys.</summary>
public static class DesktopHost
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    private static readonly Color Bars = new(5, 7, 10, 255);

    public static int Run(string[] args)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            return 2;
        }
        if (options.help)
        {
            Console.WriteLine(DesktopOptions.Usage);
            return 0;
        }

        ScreenTour? tour = null;
        if (options.tour != null)
        {
            tour = ReadTour(options.tour);
            if (tour == null) return 2;
        }

        SceneCatalog? catalog = null;
        if (options.scene != null)
        {
            catalog = GameScenes.Catalog();
            if (!catalog.Contains(options.scene))
            {
                Console.Error.WriteLine($"no scene named {options.scene}; the scenes are: {string.Join(", ", catalog.Names)}");
                return 2;
            }
        }
        var tidy = new MemoryTidy();
        // From here on the system's requests to end close the game as the window's close button does, saving first.
        using var closeSignals = new CloseSignals();
        // The game's own start-up, the font files, the icons' index, the sound device and compiling the drawing
        // code need no window, so they get ready while the window opens; nothing else touches the game until it
        // is done.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        JitWarmUp.Start();
        GameContent.ReadAhead();
        var starting = Task.Run(() => StartGame(catalog ?? GameScenes.Catalog(), options, tidy));
        var soundOpening = Task.Run(RaylibAudioBackend.OpenDevice);

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Quorvel");
        var (runtime, faces, icons) = starting.GetAwaiter().GetResult();
        var soundOpened = soundOpening.GetAwaiter().GetResult();
        runtime.MakeCurrent();
        LogEcho.Attach(runtime.Log);
        if (!Raylib.IsWindowReady())
        {
            runtime.Log.Error("could not open the game window");
            return 1;
        }
        Raylib.SetWindowMinSize(320, 180);
        // Escape belongs to the game's menus, not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);

        var fonts = FontLibrary.From(faces);
        var painter = new TextPainter(fonts.regular, fonts.bold);
        runtime.Ui.measurer = painter.measurer;
        var renderer = new UiRenderer(painter, icons);
        var input = new InputRouter(runtime.Ui);
        var windowMode = new WindowMode();

        var sound = RaylibAudioBackend.Over(soundOpened, runtime.Audio);
        if (sound != null) runtime.Audio.backend = sound;
        else runtime.Log.Warning("no sound device found: the game plays silently");

        var world = new WorldRenderer();
        var exitCode = RunLoop(runtime, options, tour, renderer, world, input, windowMode, closeSignals, tidy);

        // Every way out ends here, with the window still open: the game saves what it keeps before anything closes.
        runtime.Quit();
        sound?.Dispose();
        renderer.Dispose();
        world.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
        return exitCode;
    }

    // The runtime with the game's sounds known and its first scene built, the font faces read with its labels'
    // text rasterised, and the icons' index read.
    private static (Runtime runtime, (FontFace? regular, FontFace? bold) faces, IconPictures? icons) StartGame(SceneCatalog catalog,
        DesktopOptions options, MemoryTidy tidy)
    {
        var runtime = new Runtime(catalog, options.dataDir);
        runtime.betweenScenes = () => tidy.Tidy(runtime.App);
        // Each launch plays its own luck; the game itself never seeds its draws from the clock.
        runtime.Random.InitState(unchecked((int)DateTime.UtcNow.Ticks));
        SoundLibrary.RegisterAll(runtime);
        runtime.LoadSceneNow(options.scene ?? GameScenes.First);
        var faces = FontLibrary.ReadFiles(runtime.Log);
        TextAhead.Prepare(runtime.scene, faces, Letterbox.For(DefaultWidth, DefaultHeight).scale);
        var icons = IconPictures.Load(runtime.Log);
        // Done here, while the window is still opening, so the first frame does not wait for it.
        tidy.Tidy(runtime.App);
        return (runtime, faces, icons);
    }

    private static ScreenTour? ReadTour(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not read the tour {path}: {ex.Message}");
            return null;
        }
        var tour = ScreenTour.Parse(text, out var errors);
        foreach (var error in errors) Console.Error.WriteLine($"{path}: {error}");
        return errors.Count == 0 ? tour : null;
    }

    private static int RunLoop(Runtime runtime, DesktopOptions options, ScreenTour? tour, UiRenderer renderer, WorldRenderer world,
        InputRouter input, WindowMode windowMode, CloseSignals closeSignals, MemoryTidy tidy)
    {
        var shotsTaken = 0;
        var bench = options.benchFrames is { } timed ? new BenchRun(timed, options.benchReport, options.benchScene) : null;
        // A bench run times the frames themselves, so nothing holds them back.
        var frameRate = runtime.App.targetFrameRate;
        Raylib.SetTargetFPS(bench != null ? 0 : frameRate);
        var focused = true;
        var frames = 0;
        var smoke = new SmokeRun(options.smokePresses);
        var exitCode = 0;
        while (!Raylib.WindowShouldClose() && !runtime.App.quitRequested && !closeSignals.requested)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) windowMode.ToggleFullscreen();
            if (Raylib.IsKeyPressed(KeyboardKey.Escape)) GameKeys.Escape(runtime);
            var nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused)
            {
                focused = nowFocused;
                runtime.SetFocus(focused);
            }

            var view = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // A tour takes no pointer, so no button shows as hovered in its pictures.
            if (tour == null) input.Poll(view);
            runtime.RunFrame(Raylib.GetTime());
            // Smoke and bench runs accept the agreement as a player would, so they end on the main menu.
            if (options.smokeFrames != null || bench != null) smoke.Step(runtime);
            var shot = tour?.Advance(runtime);
            if (bench == null && runtime.App.targetFrameRate != frameRate)
            {
                frameRate = runtime.App.targetFrameRate;
                Raylib.SetTargetFPS(frameRate);
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Bars);
            var items = runtime.Ui.BuildDrawList();
            world.Draw(runtime.scene, view, (float)Raylib.GetTime(), UiRenderer.HidesView(items, view));
            renderer.skip = world.nightOverlay;
            renderer.time = Raylib.GetTime();
            renderer.Draw(items, view);
            frames++;
            var last = options.smokeFrames is { } n && frames >= n;
            if (last && options.screenshot != null)
            {
                if (Screenshot.Save(options.screenshot, out var error)) Console.WriteLine($"screenshot: {Path.GetFullPath(options.screenshot)}");
                else
                {
                    runtime.Log.Error(error);
                    exitCode = 1;
                }
            }
            if (shot != null)
            {
                shotsTaken++;
                var file = Path.Combine(options.shots!, $"{shotsTaken:D2}_{shot}.png");
                if (!Screenshot.Save(file, out var error))
                {
                    runtime.Log.Error(error);
                    exitCode = 1;
                }
            }
            Raylib.EndDrawing();
            tidy.AfterFrame(runtime.App);
            if (last) break;
            if (tour is { finished: true })
            {
                foreach (var problem in tour.problemsSeen) runtime.Log.Warning("tour: " + problem);
                Console.WriteLine($"tour: {shotsTaken} pictures in {Path.GetFullPath(options.shots!)}");
                if (tour.problemsSeen.Count > 0) exitCode = 1;
                break;
            }
            if (bench != null && bench.FrameShown(runtime))
            {
                if (!bench.Report(out var error))
                {
                    runtime.Log.Error(error);
                    exitCode = 1;
                }
                break;
            }
        }
        return exitCode;
    }
}
