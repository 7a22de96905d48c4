/*
 * Presses buttons on the campfire and shelter screens in a headless game and checks what the
 * player sees: the looksRefused flag of a button's DimWhenRefused component, the message after a
 * press and the labels of the chosen items. Each test builds its own game, hands over items with
 * Carry and opens the screen before looking. A dimmed button must still take the press, so Press
 * has to return true and a message has to follow.
 */
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Presentation;
using Quorvel.Game.Tests.Activities.Campfire;
using Quorvel.Game.Tests.Activities.Shelter;

namespace Quorvel.Game.Tests.Presentation.Canvases;

/// <summary>START FIRE and BUILD look dimmed while the screen knows they would be refused, and still say why when pressed.</summary>
public sealed class RefusedLookTests
{
    /// <summary>
    /// Both lookups are null-forgiven, so a wrong button name or a button without DimWhenRefused
    /// ends the test with an exception instead of passing as "not refused".
    /// </summary>
    private static bool LooksRefused(Engine.HeadlessHost host, string button) =>
        host.Find(button)!.GetComponent<DimWhenRefused>()!.looksRefused;

    [Fact]
    public void Start_fire_is_dimmed_without_tinder_says_so_on_press_and_brightens_once_tinder_is_chosen()
    {
        using var g = new CampfireGame();
        g.Carry("Matches Template", great: 2);
        g.OpenScreen();
        Assert.True(LooksRefused(g.host, CampfireScreenUi.StartFireButtonName));
        Assert.True(g.host.Press(CampfireScreenUi.StartFireButtonName));
        g.host.Step();
        Assert.Equal("I need TINDER.", g.host.LabelText("MessageText"));

        g.Carry("Tinder Template", great: 1);
        // The tinder is only carried, not picked with an arrow, so reopening the screen has to be
        // enough for the button to brighten.
        g.OpenScreen();
        Assert.False(LooksRefused(g.host, CampfireScreenUi.StartFireButtonName));
    }

    [Fact]
    public void The_accelerant_and_tinder_arrows_each_have_an_opposite_that_steps_back()
    {
        using var g = new CampfireGame();
        g.Carry("Matches Template", great: 2);
        g.Carry("Kerosene Template", great: 1);
        // Two kinds of tinder are carried so that the tinder arrows have another entry to move to;
        // with nowhere to go, the NotEqual checks in the loop would fail.
        g.Carry("Tinder Template", great: 1);
        g.Carry("Birch Bark Template", great: 1);
        g.OpenScreen();
        var accelerant = g.host.LabelText(CampfireScreenUi.AccelerantTextName);
        var tinder = g.host.LabelText(CampfireScreenUi.TinderTextName);

        foreach (var (next, previous, label, shown) in new[]
                 {
                     (CampfireScreenUi.NextAccelerantButtonName, CampfireScreenUi.PreviousAccelerantButtonName, CampfireScreenUi.AccelerantTextName, accelerant),
                     (CampfireScreenUi.NextTinderButtonName, CampfireScreenUi.PreviousTinderButtonName, CampfireScreenUi.TinderTextName, tinder),
                 })
        {
            Assert.True(g.host.Press(next));
            Assert.NotEqual(shown, g.host.LabelText(label));
            Assert.True(g.host.Press(previous));
            Assert.Equal(shown, g.host.LabelText(label));
            // Back from the first entry wraps to the last, as the tool's arrows do.
            Assert.True(g.host.Press(previous));
            Assert.NotEqual(shown, g.host.LabelText(label));
        }
    }

    [Fact]
    public void Build_is_dimmed_while_materials_are_missing_says_what_is_needed_and_brightens_with_them()
    {
        using var g = new ShelterGame();
        g.Show("pike_lake", "debris_shelter");
        g.screen.OpenShelterCanvas();
        g.host.Advance(0.5);
        Assert.True(LooksRefused(g.host, ShelterScreenUi.BuildButtonName));
        Assert.True(g.host.Press(ShelterScreenUi.BuildButtonName));
        Assert.StartsWith("Missing materials", g.LastMessage);

        g.Carry("Sticks And Such Template", great: 10);
        // The shelter screen stays open while the sticks are added, so the look has to change by
        // itself within this half second.
        g.host.Advance(0.5);
        Assert.False(LooksRefused(g.host, ShelterScreenUi.BuildButtonName));
    }
}
