/*
 * Checks the card that covers the game at its start: when its name, text and button appear,
 * whether a voice line plays, and what it says for a continued game. The timing test steps the
 * host in tiny frames and looks just before and just after each moment. The continue test plays a
 * first game into a data folder, closes it and opens a second host on the same folder.
 */
using Quorvel.Engine;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Intro;

/// <summary>The card a new or continued game opens on, as the player sees it.</summary>
public class IntroCardTests
{
    /// <summary>
    /// Matches on the voice/ prefix in the audio history, so it does not matter which line was
    /// spoken.
    /// </summary>
    private static bool SpokeAVoiceLine(HeadlessHost host) => host.runtime.Audio.history.Any(n => n.StartsWith("voice/", StringComparison.Ordinal));

    [Fact]
    public void A_new_game_shows_the_name_after_a_tenth_of_a_second_and_the_button_after_half_a_second()
    {
        using var host = PresentationGames.AtIntro(ScenarioManager.SCENARIO_01_PIKE_LAKE);
        // Frames of a hundredth of a second are fine enough to tell 0.09 from 0.12 and 0.45 from
        // 0.55.
        host.frameSeconds = 0.01;
        var start = host.now;
        Assert.True(host.IsActive(IntroCardUi.CanvasName));
        Assert.Equal("", host.LabelText(IntroCardUi.NameLabel));

        // Each wait is reckoned from the start, so an overshoot in one step does not add to the
        // next.
        host.Advance(start + 0.09 - host.now);
        Assert.Equal("", host.LabelText(IntroCardUi.NameLabel));
        host.Advance(start + 0.12 - host.now);
        Assert.Equal("PIKE LAKE", host.LabelText(IntroCardUi.NameLabel));
        Assert.False(host.IsActive(IntroCardUi.LoadingLabel));

        host.Advance(start + 0.45 - host.now);
        Assert.False(host.IsActive(IntroCardUi.AssessButton));
        Assert.StartsWith("A weekend fishing trip to Pike Lake.", host.LabelText(IntroCardUi.TextLabel));
        host.Advance(start + 0.55 - host.now);
        Assert.True(host.IsActive(IntroCardUi.AssessButton));

        Assert.True(host.Press(IntroCardUi.AssessButton));
        host.Step();
        Assert.False(host.IsActive(IntroCardUi.CanvasName));
    }

    [Theory]
    [InlineData(ScenarioManager.SCENARIO_01_PIKE_LAKE, true)]
    // The swamp's intro names no spoken line.
    [InlineData(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP, false)]
    public void The_intro_speaks_only_a_script_that_is_an_intro(int scenario, bool speaks)
    {
        using var host = PresentationGames.AtIntro(scenario);
        host.Advance(0.6);
        Assert.Equal(speaks, SpokeAVoiceLine(host));
    }

    [Fact]
    public void A_continued_game_opens_on_the_day_reached()
    {
        using var folder = new DataFolder();
        // The first host is disposed at the end of this block, before the second one reads the
        // folder.
        using (var first = PresentationGames.AtMainMenu(dataRoot: folder.path))
        {
            Assert.True(first.Press("NewGameButton"));
            first.Step();
            Assert.True(first.Press(Quorvel.Game.Presentation.ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_01_PIKE_LAKE)));
            first.Step();
            Assert.True(first.Press("StartNewGameButton"));
            first.IntoGame();
            first.Advance(1);
            Assert.True(first.Press(IntroCardUi.AssessButton));
            first.Step();
            // Pausing saves the game, and the ten frames after it give that save time to be
            // written.
            Assert.True(first.Press(Quorvel.Game.Presentation.GameCanvas.ActionBarUi.PauseButton));
            first.Step(10);
        }
        using var host = GamesFromMenu.Continue(folder.path);
        host.Step();
        Assert.Equal("PIKE LAKE", host.LabelText(IntroCardUi.NameLabel));
        // The label that carries the story in a new game holds the day here, and the button is
        // there after one frame.
        Assert.Equal("DAY 1", host.LabelText(IntroCardUi.TextLabel));
        Assert.True(host.IsActive(IntroCardUi.AssessButton));
    }
}
