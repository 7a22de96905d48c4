/*
 * Renders presets through SynthRenderer and judges the raw 16-bit samples by measurement instead
 * of against stored audio. Tone supplies a sine with a near-flat envelope that single tests then
 * bend, and ZeroCrossings stands in for a pitch meter. Sample positions are seconds times 44100,
 * so each window below can be turned back into a time.
 */
using Quorvel.Engine;

namespace Quorvel.Engine.Tests;

public class SynthTests
{
    /// <summary>
    /// Sustain 1 with no decay holds the level flat between the short fades, so the peak should be
    /// near 0.5 × 32767 = 16383.
    /// </summary>
    private static SynthPreset Tone(float pitch = 441f, float length = 1f) => new()
    {
        waveform = "sine", length = length, startPitch = pitch, attack = 0.01f, decay = 0f, sustain = 1f, release = 0.05f, volume = 0.5f,
    };

    private static int ZeroCrossings(short[] s, int from, int to)
    {
        var n = 0;
        for (var i = from + 1; i < to; i++)
        {
            // Zero counts as positive, so a run of silent samples adds no crossings.
            if ((s[i - 1] < 0) != (s[i] < 0)) n++;
        }
        return n;
    }

    [Fact]
    public void A_tone_renders_its_length_at_its_pitch_within_its_volume_and_fades_at_both_ends()
    {
        var samples = SynthRenderer.Render(Tone());
        Assert.Equal(44100, samples.Length);
        // 441 Hz crosses zero twice a cycle: about 882 times a second.
        Assert.InRange(ZeroCrossings(samples, 0, samples.Length), 870, 890);
        Assert.InRange(samples.Max(s => Math.Abs((int)s)), 15000, 16500);
        Assert.True(Math.Abs((int)samples[0]) < 200);
        Assert.True(Math.Abs((int)samples[^1]) < 200);
    }

    [Fact]
    public void A_pitch_slide_ends_higher_than_it_starts()
    {
        var preset = Tone(200f);
        preset.endPitch = 800f;
        var s = SynthRenderer.Render(preset);
        // Compares the last tenth of a second with the first (44100 − 4410 = 39690). Both windows
        // have the same length, so crossing counts compare as pitches do.
        Assert.True(ZeroCrossings(s, 39690, 44100) > 3 * ZeroCrossings(s, 0, 4410));
    }

    [Fact]
    public void Notes_sound_only_where_they_are_placed()
    {
        var preset = Tone();
        preset.notes = new() { new SynthNote { pitch = 660f, start = 0.5f, length = 0.4f } };
        var s = SynthRenderer.Render(preset);
        // The note runs from 0.5 s (sample 22050) to 0.9 s (sample 39690); the windows stop short
        // of both edges so rounding there can't fail the test.
        Assert.All(s.Take(22000), v => Assert.Equal(0, v));
        Assert.True(s.Skip(23000).Take(10000).Max(v => Math.Abs((int)v)) > 10000);
        Assert.All(s.Skip(40000), v => Assert.Equal(0, v));
    }

    [Fact]
    public void The_low_pass_smooths_noise_and_a_seed_always_gives_the_same_samples()
    {
        var open = new SynthPreset { waveform = "noise", length = 0.5f, sustain = 1f, volume = 0.5f, seed = 3 };
        var filtered = new SynthPreset { waveform = "noise", length = 0.5f, sustain = 1f, volume = 0.5f, seed = 3, lowPass = 300f };
        // Mean step between neighbouring samples: a low-pass removes fast changes, so this falls
        // even where loudness alone would prove little.
        static double Roughness(short[] s) => s.Zip(s.Skip(1), (a, b) => Math.Abs(a - b)).Average();
        Assert.True(Roughness(SynthRenderer.Render(filtered)) * 10 < Roughness(SynthRenderer.Render(open)));
        Assert.Equal(SynthRenderer.Render(open), SynthRenderer.Render(open));
        Assert.NotEqual(SynthRenderer.Render(open), SynthRenderer.Render(new SynthPreset { waveform = "noise", length = 0.5f, sustain = 1f, volume = 0.5f, seed = 4 }));
    }

    [Fact]
    public void Repeats_restart_the_envelope_across_the_length()
    {
        var preset = new SynthPreset { waveform = "square", length = 1f, startPitch = 200f, attack = 0.001f, decay = 0.05f, sustain = 0f, release = 0.01f, repeats = 4 };
        var s = SynthRenderer.Render(preset);
        for (var k = 0; k < 4; k++)
        {
            // Four repeats in 44100 samples start 11025 apart. Attack and decay last 0.051 s,
            // about 2249 samples, and sustain is 0, so each repeat is loud in its first 1000
            // samples and silent from 4000 to 10000.
            var start = k * 11025;
            Assert.True(s.Skip(start).Take(1000).Max(v => Math.Abs((int)v)) > 10000, $"repeat {k}");
            Assert.All(s.Skip(start + 4000).Take(6000), v => Assert.Equal(0, v));
        }
    }

    [Theory]
    [InlineData("hum", 1f, 0.5f, "unknown waveform")]
    [InlineData("sine", 0f, 0.5f, "length")]
    [InlineData("sine", 1f, 1.5f, "volume")]
    public void A_faulty_preset_names_its_fault_and_renders_silence(string waveform, float length, float volume, string fault)
    {
        var preset = new SynthPreset { waveform = waveform, length = length, volume = volume };
        Assert.Contains(preset.Problems(), p => p.Contains(fault, StringComparison.Ordinal));
        var s = SynthRenderer.Render(preset);
        // Silence keeps the requested length; for the zero-length row that is an empty array,
        // which the check below passes trivially.
        Assert.Equal((int)Math.Round(length * 44100), s.Length);
        Assert.All(s, v => Assert.Equal(0, v));
    }
}
