/*
 * Drives the campsite's action buttons through a headless host, in games begun with
 * GameStartRun.NewGame and run on until play has started. Buttons are pressed by name, and the
 * results are read back from the clock, button visibility, label text and the error log. One class
 * compares what the lake and the mountains offer; the other moves a coop's counter up and down and
 * watches its button follow. Host time has to move on after a counter changes before the button is
 * checked again.
 */
using Quorvel.Game.Core.GameTime;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Tests.Core.StartUp;
using Quorvel.Game.World.Counters;

namespace Quorvel.Game.Tests.Presentation.Canvases;

/// <summary>The campsite's own actions, pressed by name in a game started from the menu.</summary>
public class CampsiteActionsTests
{
    [Fact]
    public void At_the_lake_the_survivor_forages_gathers_wood_and_gets_water_from_the_campsite()
    {
        using var run = GameStartRun.NewGame(1, 1).UntilStarted();
        var host = run.host;
        host.Advance(2);
        var clock = host.Find<GameTimeManager>()!;

        var before = clock.GetMinutesPassedSinceBeginning();
        Assert.True(host.Press(CampActionsUi.ForageButton));
        Assert.True(clock.GetMinutesPassedSinceBeginning() > before);

        host.Advance(1);
        // Read again because foraging has already moved the clock. Against the first reading, the
        // assertion after this press would hold even if gathering wood took no time.
        before = clock.GetMinutesPassedSinceBeginning();
        Assert.True(host.Press(CampActionsUi.GatherWoodButton));
        Assert.True(clock.GetMinutesPassedSinceBeginning() > before);

        // The lake is a water source; snow is for the mountains only.
        Assert.True(host.IsActive(CampActionsUi.GetWaterButton));
        Assert.False(host.IsActive(CampActionsUi.CollectSnowButton));
        Assert.True(host.Press(CampActionsUi.GetWaterButton));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void In_the_mountains_the_campsite_offers_snow_instead_of_water()
    {
        using var run = GameStartRun.NewGame(4, 1).UntilStarted();
        run.host.Advance(2);
        Assert.True(run.host.IsActive(CampActionsUi.CollectSnowButton));
        Assert.False(run.host.IsActive(CampActionsUi.GetWaterButton));
        Assert.True(run.host.Press(CampActionsUi.CollectSnowButton));
        Assert.Empty(run.host.log.Errors);
    }
}

/// <summary>The chicken coop's button on the campsite of the island, where coops are built.</summary>
public class ChickenCoopButtonTests
{
    [Fact]
    public void The_coop_button_shows_once_a_coop_is_started_here_and_tells_what_it_still_lacks()
    {
        using var run = GameStartRun.NewGame(5, 1).UntilStarted();
        var host = run.host;
        host.Advance(1);
        var coop = host.Find("1020_chicken_coop")!.GetComponent<CampsiteResource>()!;
        Assert.False(host.IsActive(CampActionsUi.ChickenCoopButton));
        // Press reports false for a button that is not showing, so the hidden coop button is
        // checked for input as well as for sight.
        Assert.False(host.Press(CampActionsUi.ChickenCoopButton));

        // The counter picks the message: at 40 the coop is begun but unfinished and the survivor
        // is sent to the shelter screen, at 100 only the chicken is lacking, and at 0 the button
        // hides.
        coop.SetValue(40);
        host.Step();
        Assert.True(host.IsActive(CampActionsUi.ChickenCoopButton));
        Assert.Equal("CHICKEN COOP", host.LabelText(CampActionsUi.ChickenCoopButton + "Label"));
        Assert.True(host.Press(CampActionsUi.ChickenCoopButton));
        Assert.Equal("I need to build CHICKEN COOP... let's check SHELTER...", host.LabelText("MessageText"));

        coop.SetValue(100);
        host.Advance(4);
        Assert.True(host.Press(CampActionsUi.ChickenCoopButton));
        Assert.Equal("I need to capture a CHICKEN...", host.LabelText("MessageText"));

        // Where no coop stands the button is gone again.
        coop.SetValue(0);
        host.Step();
        Assert.False(host.IsActive(CampActionsUi.ChickenCoopButton));
        Assert.Empty(host.log.Errors);
    }
}
