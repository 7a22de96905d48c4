using Raylib_cs;

namespace Quorvel.Bench.EmptyWindow;

/// <summary>
/// The window the game's is measured against: a bare raylib window, cleared every frame and, when asked,
/// drawing as many shapes and letters as the game's main menu, with no frame cap.
/// </summary>
public static class Program
{
    public const int Width = 1280;
    public const int Height = 720;
    private static readonly Color Clear = new(5, 7, 10, 255);

    public static int Main(string[] args)
    {
        var load = DrawLoad.Parse(args, out var error);
        if (load == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DrawLoad.Usage);
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (load.gameFlags) Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Quorvel bench: empty window");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("could not open a window");
            return 1;
        }
        Raylib.SetTargetFPS(0);

        var scene = load.drawsAnything ? new MenuLikeScene(load) : null;
        var timer = new FrameTimer(load.frames);
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Clear);
            scene?.Draw();
            Raylib.EndDrawing();
            if (timer.FrameShown()) break;
        }

        var written = timer.Report(load.report, out error);
        if (!written) Console.Error.WriteLine(error);
        scene?.Dispose();
        Raylib.CloseWindow();
        return written ? 0 : 1;
    }
}
