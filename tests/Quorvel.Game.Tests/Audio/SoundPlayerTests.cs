/*
 * Checks how the two sound players choose, space and refuse clips. With puts a player beside an
 * audio source in a small headless scene; the tests then make requests, advance the clock and
 * compare the audio history, which lists clip names in the order they started. Where the choice
 * matters, the random draws are scripted, and the number left over shows how many were taken.
 * Frames last 0.01 seconds, so the times checked lie a little to either side of each expected
 * change.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Audio;

public class SoundPlayerTests
{
    /// <summary>
    /// These clips are told apart in the history by name, and at 0.3 seconds they are still playing
    /// when a second request follows at once.
    /// </summary>
    private static readonly AudioClip Short1 = new("a", 0.3);
    private static readonly AudioClip Short2 = new("b", 0.3);
    private static readonly AudioClip Short3 = new("c", 0.3);

    /// <summary>
    /// Takes a player already filled by the test, so its clips are in place before it joins the
    /// scene. The source is added first, and one frame is run before the host is handed back.
    /// </summary>
    private static HeadlessHost With<T>(T player) where T : Component
    {
        var host = CoreHosts.Create(scene =>
        {
            var obj = scene.CreateObject("Player");
            obj.AddComponent(new AudioSource());
            obj.AddComponent(player);
        });
        host.frameSeconds = 0.01;
        host.Load(CoreHosts.SceneName).Step();
        return host;
    }

    private static List<string> Played(HeadlessHost host) => host.runtime.Audio.history;

    private static AudioSource Source(HeadlessHost host) => host.Find("Player")!.GetComponent<AudioSource>()!;

    [Fact]
    public void A_player_with_one_clip_plays_it_on_every_random_request()
    {
        var player = new GameAudioPlayer { clips = new() { Short1 } };
        using var host = With(player);
        // No time passes between the requests, so they must be forced to play over the clip
        // before. With a single clip, the rule against repeats must give way.
        for (var i = 0; i < 5; i++) player.PlayRandomClip(forceNewClip: true);
        Assert.Equal(Enumerable.Repeat("a", 5), Played(host));
    }

    /// <summary>
    /// The last roll was 0, so a 0 is a repeat. One draw of 1 is taken at once; 0, 1 and 0, 0, 1
    /// reach b by one and two further draws; after 0, 0, 0 the third draw stands and a is repeated.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 1 }, "b")]
    [InlineData(new double[] { 0, 1 }, "b")]
    [InlineData(new double[] { 0, 0, 1 }, "b")]
    [InlineData(new double[] { 0, 0, 0 }, "a")]
    public void A_random_clip_equal_to_the_last_one_is_drawn_again_up_to_twice(double[] draws, string expected)
    {
        var player = new GameAudioPlayer { clips = new() { Short1, Short2 }, previousRoll = 0 };
        using var host = With(player);
        host.runtime.Random.Script(draws);
        player.PlayRandomClip();
        Assert.Equal(new[] { expected }, Played(host));
        // Nothing left over proves that each scripted draw was needed.
        Assert.Equal(0, host.runtime.Random.scriptedRemaining);
    }

    [Fact]
    public void The_click_player_draws_again_only_once()
    {
        var player = new ButtonClickPlayer { clips = new() { Short1, Short2 }, previousRandomClip = 0 };
        using var host = With(player);
        // The first 0 repeats the last clip, the second 0 is accepted all the same, and the 1 is
        // never drawn.
        host.runtime.Random.Script(0, 0, 1);
        player.PlayAudio();
        Assert.Equal(new[] { "a" }, Played(host));
        Assert.Equal(1, host.runtime.Random.scriptedRemaining);
    }

    [Fact]
    public void An_unforced_request_while_playing_does_nothing_and_a_forced_one_restarts()
    {
        var player = new GameAudioPlayer { clips = new() { Short1, Short2 } };
        using var host = With(player);
        // One draw for the first request and one for the forced one. If the two ignored requests
        // took a draw, the 1 would be gone before the forced one.
        host.runtime.Random.Script(0, 1);
        player.PlayRandomClip();
        player.PlayRandomClip();
        player.StartPlaying();
        Assert.Equal(new[] { "a" }, Played(host));
        player.PlayRandomClip(forceNewClip: true);
        Assert.Equal(new[] { "a", "b" }, Played(host));
        Assert.True(player.IsPlaying());
        player.StopPlaying();
        Assert.False(player.IsPlaying());
    }

    [Fact]
    public void A_random_sequence_plays_no_more_clips_than_the_player_has_about_every_half_second()
    {
        var player = new GameAudioPlayer { clips = new() { Short1, Short2, Short3 } };
        using var host = With(player);
        // A fixed seed keeps the run repeatable; the checks below are on count and spacing, not on
        // which clip comes when.
        host.runtime.Random.InitState(7);
        player.PlayMultipleRandomClipsInSequence();
        // Asked again while the sequence runs, the player starts nothing more.
        player.PlayMultipleRandomClipsInSequence();
        Assert.Single(Played(host));
        // Still one clip at 0.45 seconds, and the second by 0.55.
        host.Advance(0.45);
        Assert.Single(Played(host));
        host.Advance(0.1);
        Assert.Equal(2, Played(host).Count);
        // Three more seconds leave room for further clips, so the count of three is a limit and
        // not a matter of time.
        host.Advance(3);
        Assert.Equal(3, Played(host).Count);
        Assert.Equal(3, player.howManyClipsToPlay);
        Assert.False(player.sequenceIsPlaying);
        // No clip follows itself.
        for (var i = 1; i < 3; i++) Assert.NotEqual(Played(host)[i - 1], Played(host)[i]);
        Assert.Equal(player.adjustVolumeTo, Source(host).volume);
    }

    [Fact]
    public void All_clips_play_in_order_each_after_the_last_has_ended()
    {
        // The first clip lasts longer than the half second of a random sequence, which shows that
        // here the wait follows the clip's length: b is not yet heard at 1.05 seconds and has
        // started by 1.15.
        var longer = new AudioClip("long", 1.0);
        var player = new GameAudioPlayer { clips = new() { longer, Short2 } };
        using var host = With(player);
        player.PlayAllClips();
        host.Advance(1.05);
        Assert.Equal(new[] { "long" }, Played(host));
        host.Advance(0.1);
        Assert.Equal(new[] { "long", "b" }, Played(host));
        host.Advance(1);
        Assert.False(player.sequenceIsPlaying);
        Assert.Equal(2, player.howManyClipsToPlay);
    }

    [Fact]
    public void The_swell_rises_to_three_tenths_falls_to_silence_and_stops()
    {
        var engine = new AudioClip("engine", 10);
        var player = new GameAudioPlayer { clips = new() { engine } };
        using var host = With(player);
        Source(host).clip = engine;
        player.PlayRaisingThenLoweringAudio();
        // Each time falls midway between two changes, which come 0.1 seconds apart on the way up
        // and down; the top of 0.3 is held for about a second in between.
        var expected = new (double at, float volume)[]
        {
            (0.05, 0.05f), (0.15, 0.1f), (0.25, 0.2f), (0.35, 0.3f), (1.25, 0.3f), (1.35, 0.2f), (1.45, 0.1f), (1.55, 0f),
        };
        var start = host.now;
        foreach (var (at, volume) in expected)
        {
            // Advances to a time counted from the start, so small overshoots do not add up from
            // one check to the next.
            host.Advance(start + at - host.now);
            Assert.Equal(volume, Source(host).volume, 3);
        }
        Assert.False(Source(host).isPlaying);
        Assert.False(player.timedStepIsRunning);
        Assert.Equal(new[] { "engine" }, Played(host));
    }

    [Fact]
    public void A_delayed_clip_asked_twice_within_its_delay_plays_once()
    {
        var player = new GameAudioPlayer { clips = new() { Short1 } };
        using var host = With(player);
        // This request is due at 1.5 seconds. The two made at 0.5 would be due at 2.0 and 0.7, but
        // they are dropped while the first is waiting. The checks at 1.6 and 3.6 cover both times.
        player.PlayClipDelayed(Short2, 1.5f);
        host.Advance(0.5);
        player.PlayClipDelayed(Short3, 1.5f);
        player.PlayOneClipDelayed(0.2f);
        host.Advance(1.1);
        Assert.Equal(new[] { "b" }, Played(host));
        host.Advance(2);
        Assert.Equal(new[] { "b" }, Played(host));
    }

    [Fact]
    public void A_delayed_clip_is_skipped_when_the_source_is_playing_at_its_time()
    {
        // Five seconds long, so it is still playing when the delayed clip falls due at 1 second.
        // That clip is then given up, not put off, and the timed step ends.
        var loop = new AudioClip("loop", 5);
        var player = new GameAudioPlayer { clips = new() { loop } };
        using var host = With(player);
        player.PlayFirstClip();
        player.PlayOneClipDelayed(1f);
        host.Advance(1.2);
        Assert.Equal(new[] { "loop" }, Played(host));
        Assert.False(player.timedStepIsRunning);
    }

    [Fact]
    public void An_empty_player_is_reported_when_created_and_plays_nothing()
    {
        var player = new GameAudioPlayer();
        var clicks = new ButtonClickPlayer();
        using var host = With(player);
        // Added to the same object, so both players report under the name Player, which accounts
        // for the two equal errors below.
        host.Find("Player")!.AddComponent(clicks);
        player.PlayRandomClip(true);
        player.PlayMultipleRandomClipsInSequence();
        player.PlayAllClips();
        player.PlayOneClipDelayed(0.1f);
        clicks.PlayRandomGameSoundMultipleTimes();
        host.Advance(2);
        Assert.Empty(Played(host));
        Assert.Equal(2, host.log.Errors.Count(e => e.message == "audioplayer clips is empty, add some audio clips! Player"));
        // Beyond the report, empty lists must not lead to an exception in any of the requests
        // above.
        Assert.DoesNotContain(host.log.Errors, e => e.message.Contains("Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void Repeated_clicks_play_three_times_seven_tenths_apart()
    {
        var player = new ButtonClickPlayer { clips = new() { Short1 } };
        using var host = With(player);
        // Plays at about 0, 0.7 and 1.4 seconds. One is heard by 0.65 and three by 2.15; the
        // second call is ignored while the first is running.
        player.PlayRandomGameSoundMultipleTimes();
        player.PlayRandomGameSoundMultipleTimes();
        host.Advance(0.65);
        Assert.Single(Played(host));
        host.Advance(1.5);
        Assert.Equal(3, Played(host).Count);
        Assert.False(player.isPlayingMultipleTimes);
    }

    [Fact]
    public void A_given_clip_plays_only_over_silence_unless_forced()
    {
        var player = new GameAudioPlayer { clips = new() { Short1 } };
        using var host = With(player);
        player.PlayClip(Short2);
        // Dropped, because b is still playing; the forced request after it cuts in. PlayFirstClip
        // needs no force and plays over c.
        player.PlayClip(Short3);
        player.PlayClip(Short3, forcePlayEvenIfIsPlayingAlready: true);
        player.PlayFirstClip();
        Assert.Equal(new[] { "b", "c", "a" }, Played(host));
    }
}
