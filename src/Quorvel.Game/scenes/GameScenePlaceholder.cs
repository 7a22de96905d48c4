using Quorvel.Engine;
using Quorvel.Game.Presentation;

namespace Quorvel.Game.Scenes;

/// <summary>Stands for the game scene until its own builder is in: the loading canvas over the backdrop.</summary>
public static class GameScenePlaceholder
{
    public const string Name = "04_scenario";

    public static void Build(Scene scene)
    {
        var canvas = UiFactory.Canvas(scene, "GameLoadingCanvas", sortOrder: 100);
        LoadingScreenUi.Build(canvas, visible: true);
    }
}
