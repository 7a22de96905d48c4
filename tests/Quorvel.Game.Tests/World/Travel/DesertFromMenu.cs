using Quorvel.Engine;
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.Survivor;
using Quorvel.Game.World.Generators;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Travel;

/// <summary>A desert game begun as a player begins it, through the main menu, with what its travel screen shows.</summary>
public sealed class DesertFromMenu : IDisposable
{
    public DesertFromMenu(string? dataRoot = null, bool continueGame = false)
    {
        host = MenuHosts.AtMainMenu(dataRoot);
        if (continueGame) Assert.True(host.Press("ContinueButton"));
        else
        {
            Assert.True(host.Press("NewGameButton"));
            host.Step();
            Assert.True(host.Press(ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_07_DESERT)));
            host.Step();
            Assert.True(host.Press("StartNewGameButton"));
        }
        Assert.True(host.RunUntil(() => host.scene.name == GameSceneBuilder.Name, 2));
        Assert.True(host.RunUntil(() => host.Find<Quorvel.Game.Core.PlayGameManager>()!.HasStarted(), 3), "the game never started");
        host.Step(3);
    }

    public HeadlessHost host { get; }
    public DesertGenerator desert => host.Find<DesertGenerator>()!;
    public GameTimeManager clock => host.Find<GameTimeManager>()!;

    public string? Text(string objectName) => host.LabelText(objectName);

    public bool Shown(char choice) => host.IsActive(DesertTravelScreenUi.ChoiceName(choice));

    public void OpenTravel() => Assert.True(host.Press(ActionBarUi.TravelButton), "the travel button could not be pressed");

    /// <summary>Presses a choice's button and lets the walk's progress screen and its hours run out.</summary>
    public void Walk(char choice)
    {
        Assert.True(host.Press(DesertTravelScreenUi.ButtonName(choice)), "the choice could not be pressed: " + choice);
        host.Advance(3);
    }

    /// <summary>Keeps the survivor fed, watered, rested and well, so a long walk tests the walk alone.</summary>
    public void KeepWell()
    {
        var s = host.Find<SurvivorManager>()!;
        foreach (var a in new[] { s.calories, s.hydration, s.stamina, s.coreTemp, s.condition }) a.SetCurrentValue(a.GetMaximumAmount());
    }

    public void Dispose() => host.Dispose();
}
