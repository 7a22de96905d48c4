/*
 * Follows the chosen face from the loadout into the game, and checks how CharacterPortraitViewer
 * steps through its faces. AtLoadout drives the real menus up to the loadout screen, while Viewer
 * builds a bare scene holding one viewer with face sets of any size. A face is named by style and
 * a number counted from 0, and the tests compare that name with the sprite on the Image.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.GameCanvas;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.Presentation.Portrait;
using Quorvel.Game.Scenes.GameScene;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Portrait;

/// <summary>The survivor's portrait as the loadout, the pause menu and the heads-up display show it.</summary>
public class PortraitTests
{
    private static string Sprite(HeadlessHost host, string name) => host.Find(name)!.GetComponent<Image>()!.sprite;

    /// <summary>
    /// The profile change runs once the main menu is up but before the loadout opens, so the
    /// loadout starts from the changed values. The caller owns the returned host and must dispose
    /// it.
    /// </summary>
    private static HeadlessHost AtLoadout(Action<StaticPlayerManager>? profile = null)
    {
        var host = PresentationGames.AtMainMenu();
        profile?.Invoke(StaticPlayerManager.Instance!);
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_01_PIKE_LAKE)));
        host.Step(2);
        return host;
    }

    [Fact]
    public void The_loadout_steps_through_45_faces_of_each_style_and_the_game_shows_the_one_chosen()
    {
        using var host = AtLoadout();
        Assert.Equal(PortraitSprites.Name(1, 0), Sprite(host, LoadoutSlotsUi.PortraitName));
        Assert.True(host.Press("PortraitIdPreviousButton"));
        host.Step();
        Assert.Equal(PortraitSprites.Name(1, 44), Sprite(host, LoadoutSlotsUi.PortraitName));
        // The label counts from 1 while the face number counts from 0, so face 44 reads "45".
        Assert.Equal("45", host.LabelText("PortraitIdButtonLabel"));
        // From face 44 the first press wraps to 0 and the second goes on to 1. Changing the style
        // then keeps the number, which gives style 2, face 1.
        Assert.True(host.Press("PortraitIdNextButton"));
        Assert.True(host.Press("PortraitIdNextButton"));
        Assert.True(host.Press("PortraitStyleButton"));
        host.Step();
        Assert.Equal(PortraitSprites.Name(2, 1), Sprite(host, LoadoutSlotsUi.PortraitName));

        Assert.True(host.Press("StartNewGameButton"));
        host.IntoGame();
        // The choice must survive the change from menu to game, so the same name is expected on
        // the heads-up display here and in the pause menu below.
        Assert.Equal(PortraitSprites.Name(2, 1), Sprite(host, PortraitInstaller.HudPortraitName));
        host.Advance(1);
        Assert.True(host.Press(IntroCardUi.AssessButton));
        host.Step();
        Assert.True(host.Press(ActionBarUi.PauseButton));
        host.Step();
        Assert.Equal(PortraitSprites.Name(2, 1), Sprite(host, PortraitInstaller.PausePortraitName));
    }

    [Fact]
    public void A_profile_number_beyond_the_faces_is_reset_to_the_first_and_written_back()
    {
        // Valid numbers run from 0 to 44, so 50 lies past the end. Both the picture shown and the
        // stored profile must come back to 0.
        using var host = AtLoadout(p => p.portraitId = 50);
        Assert.Equal(PortraitSprites.Name(1, 0), Sprite(host, LoadoutSlotsUi.PortraitName));
        Assert.Equal(0, StaticPlayerManager.Instance!.portraitId);
    }

    /// <summary>
    /// The viewer is created inside the scene's build callback, so it is set only once the scene
    /// has loaded. The two counts size the style 1 and style 2 sets separately, which allows
    /// unequal and empty sets.
    /// </summary>
    private static (HeadlessHost host, CharacterPortraitViewer viewer) Viewer(int male, int female)
    {
        CharacterPortraitViewer? viewer = null;
        var host = GameHosts.With(("portrait", scene =>
        {
            var obj = scene.CreateObject("Viewer");
            viewer = obj.AddComponent(new CharacterPortraitViewer
            {
                maleImages = PortraitSprites.Names(1, male),
                femaleImages = PortraitSprites.Names(2, female),
                selectedPortraitImageUI = obj.AddComponent(new Image()),
            });
        })).Load("portrait").Step();
        return (host, viewer!);
    }

    [Theory]
    // From the first face back to the last, and from the last on to the first.
    [InlineData(0, false, 44)]
    [InlineData(44, true, 0)]
    [InlineData(20, true, 21)]
    public void Stepping_wraps_at_both_ends(int from, bool next, int to)
    {
        var (host, viewer) = Viewer(45, 45);
        // The host arrives in a tuple, so this extra variable exists only to dispose it when the
        // test ends.
        using var _ = host;
        viewer.portraitId = from;
        if (next) viewer.NextPortrait();
        else viewer.PreviousPortrait();
        Assert.Equal(to, viewer.portraitId);
        Assert.Equal(PortraitSprites.Name(1, to), viewer.selectedPortraitImageUI.sprite);
    }

    [Fact]
    public void Sets_of_unequal_length_are_reported_and_show_their_first_face_and_an_empty_set_shows_none()
    {
        var (host, viewer) = Viewer(45, 10);
        using (host)
        {
            Assert.Contains(host.log.Errors, e => e.message == CharacterPortraitViewer.LENGTH_ERROR + "Viewer");
            // Face 30 exists among the 45 of style 1 but not among the 10 of style 2, so the
            // toggle must fall back to face 0 instead of reading past the set.
            viewer.portraitId = 30;
            viewer.ToggleStyle();
            Assert.Equal(PortraitSprites.Name(2, 0), viewer.selectedPortraitImageUI.sprite);
        }
        var (empty, none) = Viewer(0, 0);
        using (empty)
        {
            // With no faces there is nothing to wrap around to, so each of the three calls must
            // leave the sprite empty and log no exception.
            none.NextPortrait();
            none.PreviousPortrait();
            none.ToggleStyle();
            Assert.Equal("", none.selectedPortraitImageUI.sprite);
            Assert.False(empty.LoggedExceptions());
        }
    }
}
