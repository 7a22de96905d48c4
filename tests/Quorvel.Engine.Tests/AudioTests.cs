/*
 * Drives the headless host frame by frame to check clip timing and volume without real sound.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void The_silent_back_end_still_keeps_each_clip_playing_for_its_length()
    {
        AudioSource? source = null;
        using var host = Hosts.With(("s", scene => source = scene.CreateObject("Fire").AddComponent(new AudioSource())));
        host.frameSeconds = 0.1;
        host.Load("s");
        source!.clip = new AudioClip("crackle", 0.5);
        source.Play();
        // Four frames of 0.1 s reach 0.4 s of the 0.5 s clip; two more pass its end.
        host.Step(4);
        Assert.True(source.isPlaying);
        host.Step(2);
        Assert.False(source.isPlaying);
        Assert.Equal(new[] { "crackle" }, host.runtime.Audio.history);

        host.runtime.Audio.volume = 0.6f;
        source.volume = 0.5f;
        // 0.6 times 0.5, compared to three decimals.
        Assert.Equal(0.3f, host.runtime.Audio.EffectiveVolume(source), 3);
    }
}
