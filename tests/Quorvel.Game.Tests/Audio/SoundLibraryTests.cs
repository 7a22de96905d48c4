/*
 * Checks the sound library in its two modes. Headless, a clip has a name and a length but no
 * samples, and a player still runs for exactly that length; with rendering asked for, each
 * registered clip must hold samples that fit its length and can be heard.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;

namespace Quorvel.Game.Tests.Audio;

public class SoundLibraryTests
{
    [Fact]
    public void Shipped_clips_are_registered_by_name_and_keep_their_length_headless()
    {
        // Set while the scene is built, so it is null until the host has loaded it.
        GameAudioPlayer? footsteps = null;
        using var host = CoreHosts.Create(scene =>
            footsteps = SoundLibrary.AddGamePlayer(scene.CreateObject("Sounds"), "Footsteps", "step_dirt_1", "step_dirt_2", "step_dirt_3"));
        host.frameSeconds = 0.01;
        host.Load(CoreHosts.SceneName).Step();

        var fire = SoundLibrary.Clip("fire_crackle_loop")!;
        Assert.Equal(4.0, fire.length, 3);
        Assert.Null(fire.samples);
        Assert.Equal(3, footsteps!.clips.Count);
        footsteps.PlayFirstClip();
        var length = footsteps.clips[0]!.length;
        // Stops 0.02 seconds short of the end, then goes 0.02 past it: two frames of margin on
        // each side.
        host.Advance(length - 0.02);
        Assert.True(footsteps.IsPlaying());
        host.Advance(0.04);
        Assert.False(footsteps.IsPlaying());

        Assert.Null(SoundLibrary.Clip("no_such_clip"));
        Assert.True(host.log.Contains("no sound clip named no_such_clip"));
    }

    [Fact]
    public void Every_shipped_clip_renders_to_audible_samples_of_its_length()
    {
        using var host = CoreHosts.Create(_ => { });
        host.Load(CoreHosts.SceneName);
        SoundLibrary.RegisterAll(host.runtime, renderSamples: true);
        var clips = host.runtime.Audio.AllClips.ToList();
        Assert.True(clips.Count >= 100);
        foreach (var clip in clips)
        {
            Assert.NotNull(clip.samples);
            // At 44100 samples a second, a clip of 0.3 seconds must hold 13230.
            Assert.Equal((int)Math.Round(clip.length * 44100), clip.samples!.Length);
            // Widened to int first, because Abs of a short throws on -32768.
            var peak = clip.samples.Max(s => Math.Abs((int)s));
            Assert.True(peak > 1500, $"{clip.name} is nearly silent (peak {peak})");
        }
    }
}
