using Quorvel.Desktop.Audio;
using Quorvel.Game.Core;
using Quorvel.Desktop.Input;
using Quorvel.Desktop.Rendering;
using Quorvel.Desktop.Rendering.World;
using Quorvel.Desktop.Text;
using Quorvel.Engine;
using Quorvel.Game;
using Quorvel.Game.Presentation;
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

        var catalog = GameScenes.Catalog();
        if (options.scene != null && !catalog.Contains(options.scene))
        {
            Console.Error.WriteLine($"no scene named {options.scene}; the scenes are: {string.Join(", ", catalog.Names)}");
            return 2;
        }
        var runtime = new Runtime(catalog, options.dataDir);
        LogEcho.Attach(runtime.Log);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Quorvel");
        if (!Raylib.IsWindowReady())
        {
            runtime.Log.Error("could not open the game window");
            return 1;
        }
        Raylib.SetWindowMinSize(320, 180);
        // Escape belongs to the game's menus, not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);

        var fonts = FontLibrary.Load(runtime.Log);
        var painter = new TextPainter(fonts.regular, fonts.bold);
        runtime.Ui.measurer = painter.measurer;
        var renderer = new UiRenderer(painter);
        var input = new InputRouter(runtime.Ui);
        var windowMode = new WindowMode();

        var sound = RaylibAudioBackend.TryOpen(runtime.Audio);
        if (sound != null) runtime.Audio.backend = sound;
        else runtime.Log.Warning("no sound device found: the game plays silently");
        SoundLibrary.RegisterAll(runtime);

        var exitCode = RunLoop(runtime, options, renderer, new WorldRenderer(), input, windowMode);

        runtime.Settings.Save();
        sound?.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
        return exitCode;
    }

    private static int RunLoop(Runtime runtime, DesktopOptions options, UiRenderer renderer, WorldRenderer world, InputRouter input,
        WindowMode windowMode)
    {
        runtime.LoadSceneNow(options.scene ?? GameScenes.First);
        var frameRate = runtime.App.targetFrameRate;
        Raylib.SetTargetFPS(frameRate);
        var focused = true;
        var frames = 0;
        var smoke = new SmokeRun(options.smokePresses);
        var exitCode = 0;
        while (!Raylib.WindowShouldClose() && !runtime.App.quitRequested)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) windowMode.ToggleFullscreen();
            var nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused)
            {
                focused = nowFocused;
                runtime.SetFocus(focused);
            }

            var view = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Poll(view);
            runtime.RunFrame(Raylib.GetTime());
            // A smoke run accepts the agreement as a player would, so it ends on the main menu.
            if (options.smokeFrames != null) smoke.Step(runtime);
            if (runtime.App.targetFrameRate != frameRate)
            {
                frameRate = runtime.App.targetFrameRate;
                Raylib.SetTargetFPS(frameRate);
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Bars);
            world.Draw(runtime.scene, view, (float)Raylib.GetTime());
            renderer.skip = world.nightOverlay;
            renderer.time = Raylib.GetTime();
            renderer.Draw(runtime.Ui.BuildDrawList(), view);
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
            Raylib.EndDrawing();
            if (last) break;
        }
        return exitCode;
    }
}
