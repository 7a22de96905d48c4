/*
 * Walks the launch as a player meets it: the first scene hands over to the logo scene once the
 * managers are ready, the logo scene asks for the agreement, and accepting it leads to the main
 * menu. The tests step a headless host and read the scene name, the panel's state and the stored
 * option. Acceptance lives in the settings, so a second host on the same folder goes past the
 * agreement.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tests.Core.StartUp;

public class SceneFlowTests
{
    private static Animator Panel(HeadlessHost host) => host.Find("DisclaimerPanel")!.GetComponent<Animator>()!;

    [Fact]
    public void A_first_launch_reaches_the_logo_scene_once_with_every_manager_ready()
    {
        using var host = GameHosts.With();
        var statuses = new List<string>();
        host.Load(GameScenes.First);
        // Fetch the label before stepping, because that one step already replaces the scene; the
        // reference kept here still gives its last text.
        var status = host.Find("StatusText")!.GetComponent<Label>()!;

        host.Step();
        statuses.Add(status.text);

        Assert.Equal("WLDS VERSION 880", statuses[0]);
        Assert.Equal(LogoSceneBuilder.Name, host.scene.name);
        host.Step(30);
        Assert.Equal(LogoSceneBuilder.Name, host.scene.name);
        // The first scene and the logo scene make two loads; the 30 extra frames would reveal a
        // repeated one.
        Assert.Equal(2, host.runtime.scenesLoaded);
        Assert.Empty(host.log.Errors);
        Assert.Empty(host.log.Warnings);
    }

    [Fact]
    public void The_agreement_shows_until_accepted_and_two_presses_load_the_main_menu_once_after_a_pause()
    {
        using var host = GameHosts.With();
        // The first step ends in the logo scene, and the second lets that scene run so that its
        // panel has its state.
        host.Load(GameScenes.First).Step(2);
        Assert.Equal(LogoSceneBuilder.Name, host.scene.name);
        Assert.True(Panel(host).GetBool("Visible"));

        Assert.True(host.Press(LogoSceneBuilder.AcceptButton));
        var pressedAt = host.now;
        // Pressed again before a frame has passed. Its result is left unchecked, as either answer
        // is fine provided the menu loads once.
        host.Press(LogoSceneBuilder.AcceptButton);
        host.Step();
        // The second press, once the panel is closing, finds nothing to press.
        Assert.False(host.Press(LogoSceneBuilder.AcceptButton));

        Assert.Equal(1, StaticGameOptionsManager.GetApprovedEulaOption()!.GetValue());
        Assert.Equal(1, host.runtime.Settings.GetInt("approved_eula"));
        Assert.True(host.Find("LoadingScreen")!.GetComponent<Animator>()!.GetBool("Visible"));
        Assert.True(host.RunUntil(() => host.scene.name == MainMenuSceneBuilder.Name, 2));
        // The menu follows after a pause of 0.3 seconds; the extra frames allow for the pause and
        // the load falling on whole frames.
        Assert.InRange(host.now - pressedAt, 0.3, 0.3 + 2.5 * host.frameSeconds);
        host.Step(30);
        // First scene, logo and main menu make three; a load asked for by the second press would
        // make four.
        Assert.Equal(3, host.runtime.scenesLoaded);
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void Once_accepted_the_next_launch_goes_straight_to_the_main_menu()
    {
        using var folder = new DataFolder();
        using (var first = GameHosts.On(folder.path))
        {
            first.Load(GameScenes.First).Step(2);
            first.Press(LogoSceneBuilder.AcceptButton);
            // One second is well beyond the pause after accepting, so the menu is reached before
            // this host closes.
            first.Advance(1);
            Assert.Equal(MainMenuSceneBuilder.Name, first.scene.name);
        }

        using var second = GameHosts.On(folder.path);
        second.Load(GameScenes.First).Step(2);
        Assert.Equal(LogoSceneBuilder.Name, second.scene.name);
        Assert.False(Panel(second).GetBool("Visible"));
        Assert.True(second.RunUntil(() => second.scene.name == MainMenuSceneBuilder.Name, 1));
    }

    [Fact]
    public void Approving_the_agreement_stores_it_and_its_message_needs_no_listener()
    {
        using var host = GameHosts.With();
        host.Load(GameScenes.First).Step(2);
        var eula = host.Find<AcceptEulaManager>()!;
        Assert.False(eula.HasApprovedEula());

        // Called directly instead of through the button, so the approval itself must store the
        // option.
        eula.ApproveEula();

        Assert.True(eula.HasApprovedEula());
        Assert.Equal(1, host.runtime.Settings.GetInt("approved_eula"));
        Assert.Empty(host.log.Errors);
    }

    [Fact]
    public void The_smoke_run_presses_accept_then_the_buttons_it_was_given_as_a_player_would()
    {
        using var host = GameHosts.With();
        host.Load(GameScenes.First);
        // The accept button is not in the list, as the run presses it by itself.
        var smoke = new SmokeRun(new[] { "ExtrasButton", "PerksButton" });
        var presses = 0;
        for (var i = 0; i < 150; i++)
        {
            host.Step();
            if (smoke.Step(host.runtime)) presses++;
        }
        // One press for accept and one for each of the two named buttons; a button pressed again
        // would raise the count.
        Assert.Equal(3, presses);
        Assert.Equal(MainMenuSceneBuilder.Name, host.scene.name);
        // The perks screen must have finished fading in, not merely have been asked to show.
        Assert.True(host.Find("PerksScreen")!.GetComponent<CanvasGroup>()!.alpha > 0.99f);
    }
}
