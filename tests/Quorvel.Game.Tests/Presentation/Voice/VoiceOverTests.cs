/*
 * Checks when VoiceOverManager lets a line be heard and how the loadout's voice choice carries
 * into the game. Tests raise speaking notifications or call PlayScript, then count clip names in
 * the audio history, which keeps growing, so the counts cover everything since launch. Ordinary
 * lines depend on a chance roll and a waiting time, and the tests are arranged so that neither can
 * decide the result.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Core.Notifications;
using Quorvel.Game.Presentation;
using Quorvel.Game.Presentation.Intro;
using Quorvel.Game.Presentation.Voice;
using Quorvel.Game.World.Scenarios;

namespace Quorvel.Game.Tests.Presentation.Voice;

/// <summary>When the survivor speaks in a game and how the player hears and chooses a voice in the menu.</summary>
public class VoiceOverTests
{
    /// <summary>
    /// Matches by clip name, which has the form voice/, the voice, the line and an underscore. The
    /// slash and underscore around the line keep one id from matching inside a longer one.
    /// </summary>
    private static int Spoken(HeadlessHost host, string line) =>
        host.runtime.Audio.history.Count(n => n.StartsWith("voice/", StringComparison.Ordinal) && n.Contains("/" + line + "_", StringComparison.Ordinal));

    private static int AllSpoken(HeadlessHost host) => host.runtime.Audio.history.Count(n => n.StartsWith("voice/", StringComparison.Ordinal));

    // The swamp says nothing as it opens, so every line heard comes from the test.
    private static HeadlessHost Game()
    {
        // With the clock at 2 this advances 4 seconds, and with it at 5.5 it still advances 1.
        var host = PresentationGames.Started(ScenarioManager.SCENARIO_03_BLACKWATER_SWAMP);
        // Past the first seconds after launch, before which even a find is not spoken.
        host.Advance(Math.Max(1, 6 - host.now));
        Assert.Equal(0, AllSpoken(host));
        return host;
    }

    [Fact]
    public void A_second_line_three_seconds_after_the_first_is_dropped_whatever_the_first_roll()
    {
        using var host = Game();
        var hub = host.Find<NotificationManager>()!;
        hub.NOTIFICATION_CHARACTER_SPEAKS.Raise(VoiceOverManager.VOICE_LETS_TRY);
        // The first request may or may not be spoken, depending on the roll, so the count is
        // stored rather than assumed to be 1.
        var first = AllSpoken(host);
        host.Advance(3);
        hub.NOTIFICATION_CHARACTER_SPEAKS.Raise(VoiceOverManager.VOICE_LETS_TRY);
        Assert.Equal(first, AllSpoken(host));
        // Whatever the rolls gave, the next allowed time must lie 1 to 15 seconds ahead.
        Assert.InRange(host.Find<VoiceOverManager>()!.nextSpeakingTime, host.now + 1, host.now + 15);
    }

    [Fact]
    public void Something_over_here_right_after_another_line_always_speaks()
    {
        using var host = Game();
        var hub = host.Find<NotificationManager>()!;
        var voice = host.Find<VoiceOverManager>()!;
        // One request can lose its roll, so it is repeated up to 20 times until heard. Clearing
        // nextSpeakingTime each time keeps the wait set by one try from blocking the next.
        for (var tries = 0; tries < 20 && AllSpoken(host) == 0; tries++)
        {
            voice.nextSpeakingTime = 0;
            hub.NOTIFICATION_CHARACTER_SPEAKS.Raise(VoiceOverManager.VOICE_COULD_BE_USEFUL);
        }
        Assert.Equal(1, AllSpoken(host));
        // Once the line has been said, the find is spoken at once, its waiting time notwithstanding.
        host.Advance(4);
        hub.NOTIFICATION_CHARACTER_SPEAKS.Raise(VoiceOverManager.VOICE_SOMETHING_OVER_HERE);
        Assert.Equal(1, Spoken(host, VoiceOverManager.VOICE_SOMETHING_OVER_HERE));
    }

    [Fact]
    public void A_delayed_line_asked_for_while_another_waits_is_lost()
    {
        using var host = Game();
        var hub = host.Find<NotificationManager>()!;
        // Only one delayed line can wait at a time: the first keeps its place and the second is
        // not queued behind it.
        hub.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Raise(VoiceOverManager.VOICE_SOMETHING_OVER_HERE);
        hub.NOTIFICATION_CHARACTER_SPEAKS_DELAYED.Raise(VoiceOverManager.VOICE_FOUND_WATER);
        // Together the two steps bracket the delay: still silent at 1.1 seconds, spoken by 1.4.
        host.Advance(1.1);
        Assert.Equal(0, AllSpoken(host));
        host.Advance(0.3);
        Assert.Equal(1, Spoken(host, VoiceOverManager.VOICE_SOMETHING_OVER_HERE));
        // A long wait shows that the second line is dropped for good and not merely late.
        host.Advance(20);
        Assert.Equal(0, Spoken(host, VoiceOverManager.VOICE_FOUND_WATER));
    }

    [Fact]
    public void A_line_without_clips_stays_silent_and_a_line_with_some_is_said()
    {
        using var host = Game();
        var voice = host.Find<VoiceOverManager>()!;
        var line = voice.currentVoice!.voiceOverScripts.First(s => s.scriptId == VoiceOverManager.VOICE_FOUND_WATER);
        // Emptying the clips leaves the script itself in place, so PlayScript finds the line but
        // has nothing to play.
        line.clipsByLanguage.Clear();
        voice.PlayScript(VoiceOverManager.VOICE_FOUND_WATER);
        Assert.Equal(0, AllSpoken(host));
        voice.PlayScript(VoiceOverManager.VOICE_LETS_TRY);
        Assert.Equal(1, Spoken(host, VoiceOverManager.VOICE_LETS_TRY));
    }

    [Fact]
    public void The_chosen_voice_is_heard_in_the_menu_and_no_voice_writes_0_into_the_profile_and_keeps_the_game_quiet()
    {
        using var host = PresentationGames.AtMainMenu();
        Assert.True(host.Press("NewGameButton"));
        host.Step();
        Assert.True(host.Press(ScenarioScreenUi.ButtonName(ScenarioManager.SCENARIO_01_PIKE_LAKE)));
        host.Step();
        Assert.Equal("DUNMO", host.LabelText("VoiceButtonLabel"));
        Assert.True(host.Press(LoadoutSlotsUi.VoiceTestButton));
        Assert.Equal(1, host.runtime.Audio.history.Count(n => n.StartsWith("voice/dunmo/test_", StringComparison.Ordinal)));

        Assert.True(host.Press("VoiceButton"));
        host.Step();
        Assert.Equal("MIRVALE", host.LabelText("VoiceButtonLabel"));
        Assert.True(host.Press(LoadoutSlotsUi.VoiceTestButton));
        Assert.Equal(1, host.runtime.Audio.history.Count(n => n.StartsWith("voice/mirvale/test_", StringComparison.Ordinal)));
        // The profile counts voices from 1, so the second voice is stored as 2 and 0 is left to
        // mean no voice.
        Assert.Equal(2, StaticPlayerManager.Instance!.voice);

        // From the second of four voices, three presses pass the third and fourth and reach the
        // "no voice" entry.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(host.Press("VoiceButton"));
            host.Step();
        }
        Assert.Equal("NO VOICE", host.LabelText("VoiceButtonLabel"));
        // The two test clips played earlier stay in the history, so silence from here on means
        // that this count does not grow.
        var heard = AllSpoken(host);
        Assert.True(host.Press(LoadoutSlotsUi.VoiceTestButton));
        Assert.Equal(heard, AllSpoken(host));
        Assert.Equal(0, StaticPlayerManager.Instance!.voice);

        Assert.True(host.Press("StartNewGameButton"));
        host.IntoGame();
        var voice = host.Find<VoiceOverManager>()!;
        // With 0 in the profile the manager still holds the first voice, so the silence checked
        // below does not come from a missing voice.
        Assert.Same(voice.voices[0], voice.currentVoice);
        host.Advance(1);
        Assert.True(host.Press(IntroCardUi.AssessButton));
        // This line is spoken without depending on the roll when a voice is chosen, so its silence
        // here must come from the profile and not from chance.
        host.Find<NotificationManager>()!.NOTIFICATION_CHARACTER_SPEAKS.Raise(VoiceOverManager.VOICE_SOMETHING_OVER_HERE);
        Assert.Equal(heard, AllSpoken(host));
    }
}
