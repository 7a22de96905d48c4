using Quorvel.Engine;
using Quorvel.Game.Scenes.GameScene;

namespace Quorvel.Game.Scenes;

/// <summary>Every scene of the game by name; hosts and tests build from this one catalogue.</summary>
public static class GameScenes
{
    public const string First = StartSceneBuilder.Name;

    public static SceneCatalog Catalog() =>
        new SceneCatalog()
            .Add(StartSceneBuilder.Name, StartSceneBuilder.Build)
            .Add(LogoSceneBuilder.Name, LogoSceneBuilder.Build)
            .Add(MainMenuSceneBuilder.Name, MainMenuSceneBuilder.Build)
            .Add(GameSceneBuilder.Name, GameSceneBuilder.Build);
}
