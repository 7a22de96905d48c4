/*
 * Plays the opening of the lake scenario through its real buttons and checks what the situation
 * card says and which controls are shown. Lake starts the scenario and opens the card from the
 * intro; the tests then raise notifications, press buttons or move the survivor between cells.
 * Expected texts are built from the same translation keys the card uses, so a change of wording
 * doesn't break them. The last test starts other scenarios directly and checks the buttons for
 * shelter and wood on a frozen lake.
 */
using Quorvel.Engine;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Items;
using Quorvel.Game.Items.Screen;
using Quorvel.Game.Items.Use;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Assess;
using Quorvel.Game.World.Locations;
using Quorvel.Game.World.Scenarios;
using Quorvel.Game.World.Travel;

namespace Quorvel.Game.Tests.World.Assess;

/// <summary>The lake's situation card and its tutorial, and the mountains' frozen lake, in games started from the menu.</summary>
public class SituationTests
{
    /// <summary>
    /// The null is waved through, so call this only when the scene has the card's label.
    /// </summary>
    private static string Text(HeadlessHost host) => host.LabelText(AssessScreenUi.TextLabel)!;

    private static string English(string key) => Quorvel.Game.Core.Loca.Translate(key);

    /// <summary>
    /// Returns with the situation card already opened from the intro card. The caller owns the host
    /// and has to dispose of it.
    /// </summary>
    private static HeadlessHost Lake(Action<GameSceneContext>? extra = null)
    {
        var host = PresentationGames.Started(ScenarioManager.SCENARIO_01_PIKE_LAKE, extra);
        // A second of running time comes before the press, and the press is asserted because Press
        // reports whether it worked.
        host.Advance(1);
        Assert.True(host.Press(IntroCardUi.AssessButton));
        host.Step();
        return host;
    }

    [Fact]
    public void The_lake_opens_on_the_situation_and_the_first_scavenge_turns_it_to_the_phone()
    {
        using var host = Lake();
        Assert.True(host.IsActive(AssessScreenUi.CanvasName));
        // The whole text is compared, blank lines included, so a paragraph added by mistake would
        // show. Each paragraph ends with its own blank line, even the last.
        Assert.Equal(English(AssessSituationManager.TEXT_INTRO) + "\n\n" + English(AssessSituationManager.TEXT_I_CAN_SCAVENGE_CAR) + "\n\n", Text(host));

        host.Find<NotificationManager>()!.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Raise();
        // Read with no frame in between: the notification itself must rewrite the card, putting
        // the phone's paragraph in place of the car's.
        Assert.Equal(English(AssessSituationManager.TEXT_INTRO) + "\n\n" + English(AssessSituationManager.TEXT_I_HAVE_CELLPHONE) + "\n\n", Text(host));

        // The card closes and the quick action opens it again.
        Assert.True(host.Press(AssessScreenUi.CloseButton));
        host.Step();
        Assert.False(host.IsActive(AssessScreenUi.CanvasName));
        Assert.True(host.Press(AssessScreenUi.QuickActionButton));
        host.Step();
        Assert.True(host.IsActive(AssessScreenUi.CanvasName));
    }

    [Fact]
    public void Dropping_the_phone_turns_the_situation_and_the_travel_objective_to_walking()
    {
        using var host = Lake();
        host.Find<NotificationManager>()!.NOTIFICATION_SCAVENGE_ATTEMPT_BEGINS.Raise();
        // Kept from before the drop and read again after it, so the new objective must reach this
        // same estimator.
        var estimate = host.Find<TravelScreen>()!.plainEstimator!;
        Assert.Equal(AssessSituationManager.OBJECTIVE_WITH_CELLPHONE, estimate.scenarioObjectiveText);

        Assert.True(host.Press(AssessScreenUi.CloseButton));
        Assert.True(host.Press(ActionBarUi.InventoryButton));
        host.Step();
        var actions = host.Find<InventoryActionManager>()!;
        var phone = host.Find<TemplateManager>()!.GetByObjectName(IntroInstaller.CellphoneItem);
        // The phone's row depends on what else is carried, so rows are pressed in turn until the
        // phone is the selected item. Pressing a row that can't be pressed fails the test.
        for (var row = 0; row < 20 && actions.selectedItem != phone; row++)
            Assert.True(host.Press(InventoryScreenUi.RowName(row)));
        Assert.True(host.Press(InventoryScreenUi.DropButtonName));
        host.Step();

        // Only the paragraph about the missing phone is looked for, since the rest of the card
        // isn't the point here.
        Assert.Contains(English(AssessSituationManager.TEXT_I_HAVE_NO_CELLPHONE), Text(host));
        Assert.Equal(AssessSituationManager.OBJECTIVE_WITHOUT_CELLPHONE, estimate.scenarioObjectiveText);
    }

    // A crafting screen of the test's own, so the bar has a crafting button for the lake to show and hide.
    [Fact]
    public void The_lake_hides_crafting_at_the_car_shows_it_two_miles_on_and_leaves_it_alone_in_between()
    {
        using var host = Lake();
        var locations = host.Find<LocationManager>()!;
        Assert.False(host.IsActive(ActionBarUi.CraftingButton));
        Assert.True(host.IsActive(AssessScreenUi.QuickActionButton));

        // One mile out, crafting keeps the state it had, which is hidden on the way out. The card
        // and its quick action go away.
        locations.MoveToArea(1, 0);
        host.Step();
        Assert.False(host.IsActive(ActionBarUi.CraftingButton));
        Assert.False(host.IsActive(AssessScreenUi.QuickActionButton));
        Assert.False(host.IsActive(AssessScreenUi.CanvasName));

        // At two miles crafting appears and the card opens without a press.
        locations.MoveToArea(2, 0);
        host.Step();
        Assert.True(host.IsActive(ActionBarUi.CraftingButton));
        Assert.True(host.IsActive(AssessScreenUi.CanvasName));
        // The text speaks of the cell arrived at, not of the one left behind.
        Assert.Contains(English(AssessSituationManager.TEXT_I_SAW_ANIMALS_HERE), Text(host));

        // The same cell as before, but reached from the far side: crafting now stays visible. So
        // the button depends on where the survivor has been as well as on the present cell.
        locations.MoveToArea(1, 0);
        host.Step();
        Assert.True(host.IsActive(ActionBarUi.CraftingButton));
        Assert.False(host.IsActive(AssessScreenUi.QuickActionButton));
        Assert.DoesNotContain(English(AssessSituationManager.TEXT_I_SAW_ANIMALS_HERE), Text(host));
    }

    [Fact]
    public void The_fox_pulses_until_it_first_opens_its_help_page_and_then_closes_it()
    {
        using var host = Lake();
        var blink = host.Find(AssessScreenUi.FoxButton)!.GetComponent<Quorvel.Game.Presentation.Feedback.BlinkingIcon>()!;
        var seen = new List<float>();
        // 300 frames have to cover at least one full pulse. The ends are compared exactly, so the
        // alpha must really reach both limits and not just come near them.
        for (var i = 0; i < 300; i++)
        {
            host.Step();
            seen.Add(blink.alpha);
        }
        Assert.Equal(Quorvel.Game.Presentation.Feedback.BlinkingIcon.MIN_ALPHA, seen.Min());
        Assert.Equal(Quorvel.Game.Presentation.Feedback.BlinkingIcon.MAX_ALPHA, seen.Max());
        Assert.False(host.IsActive(AssessScreenUi.HelpPage));
        Assert.True(host.Press(AssessScreenUi.FoxButton));
        Assert.True(host.IsActive(AssessScreenUi.HelpPage));
        Assert.True(host.IsActive(AssessScreenUi.TapToClose));
        // Opening the help shows the fox at full strength at once, without waiting for a frame.
        Assert.Equal(255, host.Find(AssessScreenUi.FoxButton)!.GetComponent<Image>()!.color.a);
        Assert.True(host.Press(AssessScreenUi.FoxButton));
        // The second press closes the page, and the checks follow ten frames later. By then the
        // pulse has stopped for good and the fox rests at a faint 26 of 255.
        host.Step(10);
        Assert.False(host.IsActive(AssessScreenUi.HelpPage));
        Assert.False(blink.GetMustBlink());
        Assert.Equal(26, host.Find(AssessScreenUi.FoxButton)!.GetComponent<Image>()!.color.a);
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_04_GRIZZLY_MOUNTAINS, false)]
    // Anywhere else the ice rule never applies, whatever the cell holds.
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, true)]
    public void On_a_frozen_lake_only_the_mountains_cross_out_shelter_and_wood(int scenario, bool usable)
    {
        using var host = PresentationGames.Started(scenario);
        var locations = host.Find<LocationManager>()!;
        var (x, y) = (locations.currentX, locations.currentY);
        var target = (x: x, y: y);
        // Takes the first neighbouring cell that can be entered, since which ones are open depends
        // on the scenario's map.
        foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            if (!locations.CanMoveTo(x + dx, y + dy)) continue;
            target = (x + dx, y + dy);
            break;
        }
        // If no neighbour were open, target would still be the starting cell and the test would
        // prove nothing.
        Assert.NotEqual((x, y), target);
        // Written before the move, so the value is there when the survivor arrives and the buttons
        // are worked out.
        host.Find<Quorvel.Game.World.Creation.InfiniteWorldCreator>()!.GetArea(target.x, target.y)!.SetCampsiteResourceValue("1407", 1);
        locations.MoveToArea(target.x, target.y);
        host.Step();
        Assert.Equal(usable, host.Find(ActionBarUi.ShelterButton)!.GetComponent<Button>()!.interactable);
        Assert.Equal(usable, host.Find(CampActionsUi.GatherWoodButton)!.GetComponent<Button>()!.interactable);
        // The cross-out mark is an object of its own, named after the button plus a suffix, and it
        // has to show exactly when the button can't be used.
        Assert.Equal(!usable, host.IsActive(ActionBarUi.ShelterButton + IntroInstaller.DisabledMarkSuffix));
    }
}
