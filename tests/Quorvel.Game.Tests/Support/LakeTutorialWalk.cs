using Quorvel.Engine;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests;

/// <summary>
/// At the lake the hunt, the traps and the crafting show two miles from the car, where its tutorial speaks of
/// animals: a lake game that needs them walks there first and closes the situation card it meets.
/// </summary>
public static class LakeTutorialWalk
{
    public static void ToTheWildlife(HeadlessHost host)
    {
        if (host.Find<ScenarioManager>()?.IsPikeLakeScenario() != true) return;
        if (host.IsActive(IntroCardUi.AssessButton)) host.Press(IntroCardUi.AssessButton);
        host.Find<LocationManager>()!.MoveToArea(PikeLakeTutorialManager.TUTORIAL_WILDLIFE_X, 0);
        host.Step();
        if (host.IsActive(AssessScreenUi.CloseButton)) host.Press(AssessScreenUi.CloseButton);
        host.Step();
        Assert.True(host.IsActive(ActionBarUi.FishHuntButton));
    }
}
