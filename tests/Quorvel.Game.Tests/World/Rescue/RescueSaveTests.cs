/*
 * Plays a Blackwater Swamp game started from the menu, quits it and continues from the same data
 * folder, to tell what the rescues save from what they start afresh. The first game is disposed
 * before the second opens, so the second starts from what the first left in the folder.
 */
using Quorvel.Game.Items;
using Quorvel.Game.World.Counters;
using Quorvel.Game.World.Rescue;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.World.Rescue;

/// <summary>What a continued swamp game keeps of its rescues.</summary>
public sealed class RescueSaveTests
{
    [Fact]
    public void A_continued_game_keeps_the_barge_code_and_the_helicopter_over_its_area_but_may_see_it_turn_up_once_more()
    {
        using var folder = new DataFolder();
        int code;
        using (var first = GamesFromMenu.NewGame(folder.path, ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP))
        {
            first.Advance(3);
            code = first.Find<BargeBoatPinCodeManager>()!.correctBargeCodeFirstMiddleOrLast;
            first.Find<LocationCampsiteManager>()!.FindById("1050")!.SetValue(1);
            // Counter 1050 and this flag are both set before quitting, but only the counter is
            // expected back: the helicopter button is active again while the flag reads false.
            first.Find<HelicopterRescueManager>()!.helicopterhasAlreadyAppearedInOneLocation = true;
            first.Quit();
        }

        using var second = GamesFromMenu.Continue(folder.path);
        second.Advance(1);

        var barge = second.Find<BargeBoatPinCodeManager>()!;
        Assert.Equal(code, barge.correctBargeCodeFirstMiddleOrLast);
        Assert.EndsWith(barge.GetCorrectBargeCodeAsString(),
            second.Find<TemplateManager>()!.GetByObjectName("Smuggler Note Template").GetDescription(), StringComparison.Ordinal);
        Assert.True(second.IsActive(RescueQuickActionsUi.HelicopterButton));
        Assert.False(second.Find<HelicopterRescueManager>()!.helicopterhasAlreadyAppearedInOneLocation);
    }
}
