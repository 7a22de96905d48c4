using Quorvel.Engine;
using Quorvel.Game.Scenes;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The window: runs the same frame loop as the tests and draws the UI tree.</summary>
public static class DesktopHost
{
    public static int Run(string[] args)
    {
        var runtime = new Runtime(GameScenes.Catalog());
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Quorvel");
        Raylib.SetTargetFPS(60);
        runtime.LoadSceneNow(GameScenes.First);
        while (!Raylib.WindowShouldClose())
        {
            runtime.RunFrame(Raylib.GetTime());
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return 0;
    }
}
