/*
 * Plays the camp's indicator panels inside a full shelter game, through the same buttons a player
 * presses. The tests set counters and carried items, open a menu from the action bar, and compare
 * the exact English texts and active flags of the panels beside it. One follows the panels through
 * opening, live changes and closing; the other follows the shave button from its refusals to
 * success. Both end by checking that the game logged no errors.
 */
using Quorvel.Game.Activities.Campfire;
using Quorvel.Game.Activities.Shelter;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Hud;
using Quorvel.Game.Tests.Activities.Shelter;
using F = Quorvel.Game.Presentation.Hud.FireIndicatorPanel;
using S = Quorvel.Game.Presentation.Hud.ShelterIndicatorPanel;

namespace Quorvel.Game.Tests.Presentation.Hud;

/// <summary>The camp's indicator panels beside the shelter and campfire menus, opened from the action bar.</summary>
public class CampIndicatorTests
{
    private static bool Shelter(ShelterGame g) => g.host.IsActive(CampIndicatorsUi.ShelterCanvasName);
    private static bool Fire(ShelterGame g) => g.host.IsActive(CampIndicatorsUi.FireCanvasName);

    /// <summary>
    /// The steps build on each other: the values are set while the panels are closed, read after
    /// opening, changed while open, and finally the panels are closed and reopened through the
    /// other menu.
    /// </summary>
    [Fact]
    public void The_shelter_menu_shows_the_camp_and_the_fire_beside_it_and_the_campfire_menu_only_the_fire()
    {
        using var g = new ShelterGame();
        g.Counter("1002_shelter_total").SetValue(55);
        g.Counter("1012_bed_paddings").SetValue(80);
        g.Counter("1001_campfire_minutes").SetValue(150);
        g.Carry("Softwood Template", good: 3);
        Assert.False(Shelter(g) || Fire(g));

        Assert.True(g.host.Press(ActionBarUi.ShelterButton));
        g.host.Advance(0.5);
        Assert.True(Shelter(g) && Fire(g));
        Assert.Equal("CAMP", g.host.LabelText(S.TitleName));
        // Texts follow the counters set above: 55 is a partial shelter, 80 is enough for great
        // paddings, and 150 minutes reads as 2 h 30 min.
        Assert.Equal("PARTIAL SHELTER 55 %", g.host.LabelText(S.ShelterName));
        Assert.Equal("GREAT BED PADDINGS", g.host.LabelText(S.BedName));
        // No rain catcher has been set yet, so its line is hidden, not shown as zero.
        Assert.False(g.host.IsActive(S.RainCatcherName), "no rain catcher here");
        Assert.Equal("CAMPFIRE", g.host.LabelText(F.TitleName));
        Assert.Equal("2 h 30 min", g.host.LabelText(F.TimeName));
        Assert.False(g.host.IsActive(F.NoFireName));
        Assert.Equal("NO HEAT REFLECTOR", g.host.LabelText(F.ReflectorName));
        Assert.Equal("TINDER 0\nSOFTWOOD 3\nHARDWOOD 0\n", g.host.LabelText(F.WoodName));

        // What changes while the menu is open shows at once.
        g.Counter("1013_rain_catcher").SetValue(4);
        g.Counter("1014_rain_catcher_water").IncreaseBy(2);
        g.Counter("1010_heat_reflector").SetValue(100);
        g.Counter("1001_campfire_minutes").SetValue(0);
        g.host.Advance(0.5);
        Assert.Equal("RAIN CATCHER WATER 2/4", g.host.LabelText(S.RainCatcherName));
        Assert.True(g.host.IsActive(S.RainCatcherName));
        Assert.Equal("HEAT REFLECTOR", g.host.LabelText(F.ReflectorName));
        Assert.True(g.host.IsActive(F.NoFireName));
        Assert.False(g.host.IsActive(F.TimeName));
        Assert.Equal("NO FIRE", g.host.LabelText(F.NoFireName));

        // Closing the shelter menu must take both panels with it; otherwise the fire panel seen
        // after the next press could be a leftover.
        Assert.True(g.host.Press(ShelterScreenUi.CloseButtonName));
        Assert.False(Shelter(g) || Fire(g));
        Assert.True(g.host.Press(ActionBarUi.FireButton));
        Assert.True(Fire(g));
        Assert.False(Shelter(g));
        Assert.True(g.host.Press(CampfireScreenUi.CloseButtonName));
        Assert.False(Shelter(g) || Fire(g));
        Assert.Empty(g.game.Errors);
    }

    /// <summary>
    /// The refusals come in a fixed order. With neither knife nor softwood the message asks for the
    /// knife; with the knife alone it asks for softwood; with both, the shaving goes through.
    /// </summary>
    [Fact]
    public void Shave_tinder_beside_the_campfire_needs_a_knife_and_softwood_and_then_the_tinder_is_ready_to_light()
    {
        using var g = new ShelterGame();
        var host = g.host;
        Assert.True(host.Press(ActionBarUi.FireButton));
        host.Advance(0.5);
        Assert.Equal("NONE", host.LabelText(CampfireScreenUi.TinderTextName));

        Assert.True(host.Press(F.ShaveButton));
        Assert.Equal("I need a KNIFE or something to SHAVE tinder.", host.LabelText("MessageText"));
        g.Carry("Knife Template", great: 1);
        Assert.True(host.Press(F.ShaveButton));
        Assert.Equal("I need SOFTWOOD. I could try GET WOOD.", g.LastMessage);

        // One of the two softwood pieces is used up and gives two tinder, so the panel goes from 0
        // and 2 to "TINDER 2" and "SOFTWOOD 1". The campfire menu must show the same two tinder
        // without being reopened.
        g.Carry("Softwood Template", good: 2);
        g.game.Script(99);
        Assert.True(host.Press(F.ShaveButton));
        host.Advance(0.5);
        Assert.Equal("Shaved TINDER from SOFTWOOD", g.LastMessage);
        Assert.Equal("Shaved TINDER from SOFTWOOD", host.LabelText("MessageText"));
        Assert.Equal("TINDER 2\nSOFTWOOD 1\nHARDWOOD 0\n", host.LabelText(F.WoodName));
        Assert.Equal("TINDER (2)", host.LabelText(CampfireScreenUi.TinderTextName));
        // The accident odds must be 0 after shaving with the great knife.
        Assert.Equal(0, host.Find<ShaveWoodManager>()!.oddsOfAccident);
        Assert.Empty(g.game.Errors);
    }
}
